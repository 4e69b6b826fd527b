using System.Numerics;
using Hexhall.Bench.Play;

namespace Hexhall.Tests.Play;

/// <summary>
/// While a room's sign waits for gold the scripted player spends on upgrades only what the saving leaves: a twentieth
/// of the room while it is far, nothing of the room's price once the income brings it within minutes (a reward's lump
/// then pays the room, not another upgrade), and only the gold above its price once it can be built.
/// </summary>
public class SavingBudgetTests
{
    [Theory]
    // Nothing saved for: every coin may go on upgrades.
    [InlineData(5_000L, null, 10, 5_000)]
    // Far off (94,000 missing, 6,000 earned in the minutes that count): small things only, under a twentieth.
    [InlineData(6_000L, 100_000L, 10, 5_000)]
    [InlineData(3_000L, 100_000L, 10, 3_000)]
    // A chapter just entered, no income seen yet: still only small things, never the whole purse.
    [InlineData(50_000L, 100_000L, 0, 5_000)]
    // Within the minutes (a lump brought it there): the gold is kept for the room.
    [InlineData(95_000L, 100_000L, 10, 0)]
    // The room can be built: only what stands above its price.
    [InlineData(100_000L, 100_000L, 0, 0)]
    [InlineData(130_000L, 100_000L, 10, 30_000)]
    public void Upgrades_get_what_the_saving_leaves(long gold, long? price, double perSecond, long expected) =>
        Assert.Equal(new BigInteger(expected), SavingBudget.Of(gold, price is { } p ? new BigInteger(p) : null, perSecond));
}
