using System.Numerics;

namespace Hexhall.Bench.Play;

/// <summary>
/// The task the player works on when its "go" led to a room's screen whose prices the purse did not cover: a player who
/// follows the task list goes back to it as soon as the purse covers the cheapest price that screen showed, rather
/// than a few minutes later. So the list's upgrades come at the same point of a chapter whether the player spends the
/// time between on the side systems or not; with them, a side screen's minutes (the adventure's battles run nine)
/// pushed the list's upgrades past the next room, and a reward's lump went on that room instead.
/// </summary>
public sealed class TaskAtHand
{
    private string? _task;

    /// <summary>The cheapest price the task's screen showed that the purse did not cover, on the last visit.</summary>
    public BigInteger? Price { get; private set; }

    /// <summary>
    /// The player pressed "go" on <paramref name="task"/>; <paramref name="ledToScreen"/> when the arrow's room opened its
    /// screen (a build sign or a gold or star task has no price to come back for).
    /// </summary>
    public void Went(string task, bool ledToScreen)
    {
        _task = ledToScreen ? task : null;
        Price = null;
    }

    /// <summary>A price on the task's screen the purse did not cover: the player comes back once it does.</summary>
    public void Saw(BigInteger price)
    {
        if (_task is not null && (Price is not { } p || price < p)) Price = price;
    }

    /// <summary>The task was claimed, or the school left the chapter.</summary>
    public void Done() => Went("", false);

    /// <summary>The purse covers what the task's screen asked for last time: time to go back to it.</summary>
    /// <param name="task">The task the screen shows now; null when only the home screen's task button is seen.</param>
    public bool Affordable(string? task, BigInteger gold) =>
        _task is not null && (task is null || task == _task) && Price is { } p && gold >= p;
}
