using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>
/// What a walking teacher or creature does on each arrival, in order: every walk queues one action, and the
/// figure runs the next one in the frame its navigator has stopped.
/// </summary>
public static class ArrivalActions
{
    /// <summary>Queues an action; a missing one is not queued. Returns the count now waiting.</summary>
    public static int Enqueue<T>(Queue<Action<T>> queue, Action<T>? action)
    {
        if (action is not null) queue.Enqueue(action);
        return queue.Count;
    }

    /// <summary>
    /// Runs the next action with <paramref name="owner"/> and returns the count left. An empty queue is logged
    /// as the object's movement fault and reads as nothing left.
    /// </summary>
    public static int RunNext<T>(Queue<Action<T>> queue, T owner, string objectName)
    {
        if (!queue.TryDequeue(out var action))
        {
            Log.Error(objectName + ": 移动逻辑出错");
            return 0;
        }
        action(owner);
        return queue.Count;
    }
}
