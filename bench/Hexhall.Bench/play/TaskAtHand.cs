using System.Numerics;

namespace Hexhall.Bench.Play;

/// <summary>
/// The task the player works on when its "go" led to a room's screen and left it undone: a player who follows the task
/// list buys what it asks for before a room the list has not come to, and goes back to it as soon as the purse covers
/// the cheapest price its screen showed, rather than a few minutes later. So the list's upgrades come at the same
/// point of a chapter whether the player spends the time between on the side systems or not; with them, a reward's
/// lump went on the next room while the list waited, and the upgrades fell into the following room's wait.
/// </summary>
public sealed class TaskAtHand
{
    /// <summary>
    /// A task undone for this long (a price far off, a stage waiting for stars) no longer holds the rooms back.
    /// </summary>
    public const double HoldSeconds = 600;

    private string? _task;
    private double _since;

    /// <summary>The cheapest price the task's screen showed that the purse did not cover, on the last visit.</summary>
    public BigInteger? Price { get; private set; }

    /// <summary>
    /// The player pressed "go" on <paramref name="task"/>; <paramref name="ledToScreen"/> when the arrow's room opened its
    /// screen (a build sign or a gold or star task holds nothing back).
    /// </summary>
    public void Went(string task, double now, bool ledToScreen)
    {
        if (!ledToScreen)
        {
            Done();
            return;
        }
        if (task != _task) _since = now;
        _task = task;
        Price = null;
    }

    /// <summary>A price on the task's screen the purse did not cover: the player comes back once it does.</summary>
    public void Saw(BigInteger price)
    {
        if (_task is not null && (Price is not { } p || price < p)) Price = price;
    }

    /// <summary>The task was claimed, or the school left the chapter.</summary>
    public void Done()
    {
        _task = null;
        Price = null;
    }

    /// <summary>Rooms wait while a task's upgrade is unbought, for a while.</summary>
    public bool HoldsRooms(double now) => _task is not null && now - _since < HoldSeconds;

    /// <summary>The purse covers what the task's screen asked for last time: time to go back to it.</summary>
    public bool Affordable(string? task, BigInteger gold) =>
        _task is not null && (task is null || task == _task) && Price is { } p && gold >= p;
}
