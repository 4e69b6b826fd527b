using System.Collections;

namespace Hexhall.Engine;

/// <summary>Handle of a running routine.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Current = routine;
    }

    internal Behaviour? Owner { get; }
    // The routine running now, and the ones that yielded it (only a routine that nests has any): most
    // routines never nest, and a stack for each start was most of what starting one cost.
    internal IEnumerator? Current;
    internal Stack<IEnumerator>? Outer;
    internal object? Waiting;
    internal double WaitUntilTime;
    internal int ResumeFrame;
    public bool IsDone { get; internal set; }
}

/// <summary>Yield this to wait a number of seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield this to wait a number of real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>
/// Runs routines: a routine advances when started and then once a frame after the updates, as soon
/// as what it last yielded is satisfied (null = next frame).
/// </summary>
public sealed class CoroutineRunner
{
    // Stopped routines leave the list lazily (it is closed up after each frame's run), and each
    // owner knows its routines, so destroying thousands of owners does not scan the list for each.
    private readonly List<Coroutine> _running = new();
    private readonly Dictionary<Behaviour, List<Coroutine>> _byOwner = new(ReferenceEqualityComparer.Instance);
    // Owners' lists handed back when an owner is hidden or gone, for the next owner that starts one:
    // a figure going back to its pool stops its routines, and the next student on it starts new ones.
    private readonly Stack<List<Coroutine>> _freeLists = new();
    private int _live;
    private int _stopped;

    public int Count => _live;

    public Coroutine Start(Behaviour? owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        _running.Add(co);
        _live++;
        if (owner is not null)
        {
            if (!_byOwner.TryGetValue(owner, out var mine))
                _byOwner[owner] = mine = _freeLists.TryPop(out var free) ? free : new List<Coroutine>();
            owner.MayOwnRoutines = true;
            // An owner that keeps starting short routines forgets the finished ones now and then.
            if (mine.Count >= 8 && mine.Count == mine.Capacity) mine.RemoveAll(static c => c.IsDone);
            mine.Add(co);
        }
        Step(co);
        return co;
    }

    public void Stop(Coroutine co)
    {
        if (co.IsDone) return;
        Finish(co);
    }

    public void StopAll(Behaviour owner)
    {
        // Asked of every shape a figure hides when it turns round, and shapes never run routines.
        if (!owner.MayOwnRoutines) return;
        owner.MayOwnRoutines = false;
        if (!_byOwner.Remove(owner, out var mine)) return;
        foreach (var co in mine)
            if (!co.IsDone) Finish(co);
        mine.Clear();
        _freeLists.Push(mine);
    }

    private void Finish(Coroutine co)
    {
        // A routine that stopped itself may still run to its end in the same step: count it once.
        if (co.IsDone) return;
        co.IsDone = true;
        _live--;
        _stopped++;
        if (_stopped > 64 && _stopped * 2 > _running.Count) CloseUp();
    }

    internal void Run()
    {
        // Routines started meanwhile are appended and wait for the next frame (they already took their first step).
        var count = _running.Count;
        _walking = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var co = _running[i];
                if (co.IsDone) continue;
                if (co.Owner is not null && (co.Owner.IsDestroyed || !co.Owner.GameObject.ActiveInHierarchy)) { Finish(co); continue; }
                if (IsWaiting(co)) continue;
                Step(co);
            }
        }
        finally { _walking = false; }
        if (_stopped > 0) CloseUp();
    }

    private bool _walking;

    private void CloseUp()
    {
        if (_walking) return;
        _running.RemoveAll(static c => c.IsDone);
        _stopped = 0;
    }

    private static bool IsWaiting(Coroutine co)
    {
        if (co.ResumeFrame > Time.FrameCount) return true;
        return co.Waiting switch
        {
            WaitForSeconds => Time.GameTimeD < co.WaitUntilTime,
            WaitForSecondsRealtime => Time.UnscaledTimeD < co.WaitUntilTime,
            WaitUntil w => !w.Condition(),
            WaitWhile w => w.Condition(),
            Coroutine other => !other.IsDone,
            _ => false,
        };
    }

    private void Step(Coroutine co)
    {
        while (co.Current is { } top)
        {
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Error($"routine failed: {ex}");
                Stop(co);
                return;
            }
            if (!moved)
            {
                co.Current = co.Outer is { Count: > 0 } outer ? outer.Pop() : null;
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                (co.Outer ??= new Stack<IEnumerator>()).Push(top);
                co.Current = nested;
                continue;
            }
            co.Waiting = yielded;
            // Whatever was yielded, the routine resumes no earlier than the next frame.
            co.ResumeFrame = Time.FrameCount + 1;
            co.WaitUntilTime = yielded switch
            {
                WaitForSeconds w => Time.GameTimeD + w.Seconds,
                WaitForSecondsRealtime w => Time.UnscaledTimeD + w.Seconds,
                _ => 0,
            };
            return;
        }
        Finish(co);
    }

    internal void Clear()
    {
        _running.Clear();
        _byOwner.Clear();
        _freeLists.Clear();
        _live = _stopped = 0;
        _walking = false;
    }
}
