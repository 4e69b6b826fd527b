using System.Numerics;
using Hexhall.Bench.Play;

namespace Hexhall.Tests.Play;

/// <summary>
/// While a room's sign waits for gold the scripted player spends on upgrades only what the saving leaves: a twentieth
/// of the room while it is far, and for a player who saves outright (here within ten minutes of the income) nothing
/// of the room's price once the income brings it near (a reward's lump then pays the room, not another upgrade), and
/// only the gold above its price once it can be built, which every player keeps for the room.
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
    [InlineData(95_000L, 100_000L, 20, 0)]
    // The room can be built: only what stands above its price.
    [InlineData(100_000L, 100_000L, 0, 0)]
    [InlineData(130_000L, 100_000L, 10, 30_000)]
    public void Upgrades_get_what_the_saving_leaves(long gold, long? price, double perSecond, long expected) =>
        Assert.Equal(new BigInteger(expected), SavingBudget.Of(gold, price is { } p ? new BigInteger(p) : null, perSecond, 600));

    [Theory]
    // The player who never saves outright keeps buying small things however near the room is.
    [InlineData(95_000L, 5_000)]
    [InlineData(3_000L, 3_000)]
    public void Without_saving_outright_small_buys_go_on(long gold, long expected) =>
        Assert.Equal(new BigInteger(expected), SavingBudget.Of(gold, 100_000, 20, null));

    [Theory]
    // A room it can pay is built first by every player: a room screen still open spent its price on upgrades.
    [InlineData(100_000L, 0)]
    [InlineData(130_000L, 30_000)]
    [InlineData(99_999L, 5_000)]
    public void A_room_that_can_be_built_keeps_its_price(long gold, long expected) =>
        Assert.Equal(new BigInteger(expected), SavingBudget.Of(gold, 100_000, 0, null));

    [Theory]
    // Under the limit (upgrades took 90,000 of a room of 100,000, at one share): small buys go on.
    [InlineData(40_000L, 90_000L, 1.0, 5_000)]
    // At the limit the player saves outright: nothing while the room is short, the rest once it can be built.
    [InlineData(40_000L, 100_000L, 1.0, 0)]
    [InlineData(120_000L, 250_000L, 1.0, 20_000)]
    // A larger share lets more small buys through.
    [InlineData(40_000L, 150_000L, 2.0, 5_000)]
    public void Upgrades_stop_once_they_took_their_share_of_the_room(long gold, long spent, double share, long expected) =>
        Assert.Equal(new BigInteger(expected), SavingBudget.Of(gold, 100_000, 10, null, spent, share));

    [Theory]
    // A task's upgrade takes the whole purse while the room is short of gold, a reward's lump too, so the list's
    // upgrades come at the same point with or without the side screens.
    [InlineData(95_000L, 100_000L, 95_000)]
    [InlineData(5_000L, null, 5_000)]
    // A room it can build now keeps its price from the task's screen: the room is built first.
    [InlineData(100_000L, 100_000L, 0)]
    [InlineData(130_000L, 100_000L, 30_000)]
    public void A_task_takes_the_purse_but_a_room_it_can_build(long gold, long? price, long expected) =>
        Assert.Equal(new BigInteger(expected), SavingBudget.ForTask(gold, price is { } p ? new BigInteger(p) : null));
}
