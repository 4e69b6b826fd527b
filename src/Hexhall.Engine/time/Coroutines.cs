using System.Collections;

namespace Hexhall.Engine;

/// <summary>Handle of a running routine.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    internal Behaviour? Owner { get; }
    internal Stack<IEnumerator> Stack { get; } = new();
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
    private readonly List<Coroutine> _running = new();

    public int Count => _running.Count;

    public Coroutine Start(Behaviour? owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        _running.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine co)
    {
        co.IsDone = true;
        _running.Remove(co);
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var co in _running.Where(c => c.Owner == owner).ToList()) Stop(co);
    }

    internal void Run()
    {
        foreach (var co in _running.ToArray())
        {
            if (co.IsDone) continue;
            if (co.Owner is not null && (co.Owner.IsDestroyed || !co.Owner.GameObject.ActiveInHierarchy)) { Stop(co); continue; }
            if (IsWaiting(co)) continue;
            Step(co);
        }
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
        while (co.Stack.Count > 0)
        {
            var top = co.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Error($"routine failed: {ex}");
                Stop(co);
                return;
            }
            if (!moved) { co.Stack.Pop(); continue; }
            var yielded = top.Current;
            if (yielded is IEnumerator nested) { co.Stack.Push(nested); continue; }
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
        co.IsDone = true;
        _running.Remove(co);
    }

    internal void Clear() => _running.Clear();
}
