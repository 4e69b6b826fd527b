using System.Numerics;

namespace Hexhall.Bench.Play;

/// <summary>
/// What the player lets itself spend on upgrades while the next room's sign waits for gold. A room earns more for its
/// gold than any upgrade, but a room hours away is no reason to stop buying: far off, only what costs a small share
/// of it is bought. Once the room is within a few minutes of the income (or a reward's lump brings it there), the
/// player keeps the gold for it and buys upgrades only from what stands above its price, so a lump pays the room
/// first and the wait ends when the price is earned, not when the small buys run out.
/// </summary>
public static class SavingBudget
{
    /// <summary>A room whose missing gold the rooms earn in this long is saved for outright.</summary>
    public const double NearSeconds = 600;

    /// <summary>Far off, an upgrade is bought while saving only if it costs under 1/SmallShare of the room.</summary>
    public const int SmallShare = 20;

    /// <summary>The gold upgrades may take now; all of it when nothing is saved for.</summary>
    public static BigInteger Of(BigInteger gold, BigInteger? savingFor, double incomePerSecond)
    {
        if (savingFor is not { } price || price <= 0) return gold;
        var missing = price - gold;
        if (missing <= 0 || (double)missing <= Math.Max(0, incomePerSecond) * NearSeconds)
            return BigInteger.Max(BigInteger.Zero, gold - price);
        return BigInteger.Min(gold, price / SmallShare);
    }
}
