using System.Numerics;

namespace Hexhall.Bench.Play;

/// <summary>
/// What the player lets itself spend on upgrades while the next room's sign waits for gold. A room earns more for its
/// gold than any upgrade, but a room hours away is no reason to stop buying: far off, only what costs a small share
/// of it is bought. A player who saves outright (`play --save-near S`) keeps the gold for the room once the rooms earn
/// what is missing within S seconds (or a reward's lump brings it there) and buys upgrades only from what stands
/// above its price, so a lump pays the room first and the wait ends when the price is earned, not when the small
/// buys run out.
/// </summary>
public static class SavingBudget
{
    /// <summary>Far off, an upgrade is bought while saving only if it costs under 1/SmallShare of the room.</summary>
    public const int SmallShare = 20;

    /// <summary>
    /// The gold upgrades may take now: all of it when nothing is saved for; only what stands above the price of a room
    /// that can be built now; otherwise, with <paramref name="nearSeconds"/> null, the small share (the player who
    /// never saves outright).
    /// </summary>
    /// <param name="spent">What upgrades took since the player began saving for this room.</param>
    /// <param name="spendShare">The most, in shares of the room's price, that upgrades may take while saving for it
    /// (null: no limit); past it the player saves outright.</param>
    public static BigInteger Of(BigInteger gold, BigInteger? savingFor, double incomePerSecond, double? nearSeconds, BigInteger spent = default, double? spendShare = null)
    {
        if (savingFor is not { } price || price <= 0) return gold;
        var missing = price - gold;
        // A room that can be built now is built before anything else is bought.
        if (missing <= 0 || (nearSeconds is { } near && (double)missing <= Math.Max(0, incomePerSecond) * near)
            || (spendShare is { } share && (double)spent >= share * (double)price))
            return BigInteger.Max(BigInteger.Zero, gold - price);
        return BigInteger.Min(gold, price / SmallShare);
    }

    /// <summary>
    /// The gold a task's upgrade may take: all of it, lumps included, so the list's upgrades come at the same point of
    /// a chapter with or without the side screens between them, except the price of a room that can be built now. A
    /// task sent the player to a screen seconds after a sign showed it could be built, and its upgrades took the
    /// room's gold, so the room waited for the income once more.
    /// </summary>
    public static BigInteger ForTask(BigInteger gold, BigInteger? savingFor) =>
        savingFor is { } price && price > 0 && gold >= price ? gold - price : gold;
}
