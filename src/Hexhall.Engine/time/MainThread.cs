using System.Runtime.CompilerServices;
using System.Collections.Concurrent;

namespace Hexhall.Engine;

/// <summary>
/// Work posted from other threads runs at the start of the next frame, on the main thread.
/// The loop also installs a synchronization context so awaited continuations come back here.
/// </summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();
    private static int _mainThreadId = Environment.CurrentManagedThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void BindToCurrentThread()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new MainThreadContext());
    }

    [MethodImpl(AheadCompiled.InCaller)]
    internal static void Drain()
    {
        // Only what was queued before this frame began; work that posts more work runs next frame.
        var n = Queue.Count;
        for (var i = 0; i < n && Queue.TryDequeue(out var a); i++)
        {
            try { a(); }
            catch (Exception ex) { Log.Error($"posted work failed: {ex}"); }
        }
    }

    internal static void Clear()
    {
        while (Queue.TryDequeue(out _)) { }
    }

    private sealed class MainThreadContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => Queue.Enqueue(() => d(state));

        public override void Send(SendOrPostCallback d, object? state)
        {
            if (IsMainThread) { d(state); return; }
            using var done = new ManualResetEventSlim();
            Queue.Enqueue(() => { try { d(state); } finally { done.Set(); } });
            done.Wait();
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
