/*
 * Lets other threads hand callbacks to the main thread, and starts background work with a limit on
 * running workers. Both classes follow the same path: QueueOnMainThread adds to a locked list, and
 * Update moves the due entries to a second list under the lock, then runs them after releasing it.
 * RunAsync does not use those lists; it counts workers in a static counter and hands the work to
 * the thread pool.
 */
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Main-thread queues for work handed over by other threads, and a bounded worker runner.</summary>
public class ThreadHelp : Behaviour
{
    public static int maxThreads = 8;
    private static int numThreads;
    private static ThreadHelp? _current;
    private static bool initialized;

    /// <summary>
    /// Static fields outlive a host reset, so the reset puts each back to its starting value,
    /// including a changed maxThreads.
    /// </summary>
    static ThreadHelp() => EngineHost.OnReset(() => { _current = null; initialized = false; numThreads = 0; maxThreads = 8; });

    public struct NoDelayedQueueItem
    {
        public Action<object?> action;
        public object? param;
    }

    public struct DelayedQueueItem
    {
        /// <summary>
        /// The game time at which the item falls due, not a delay: a delay of 2 queued at game time
        /// 10 is stored as 12.
        /// </summary>
        public float time;
        public Action<object?> action;
        public object? param;
    }

    private readonly List<NoDelayedQueueItem> _actions = new();
    private readonly List<NoDelayedQueueItem> _currentActions = new();
    private readonly List<DelayedQueueItem> _delayed = new();
    private readonly List<DelayedQueueItem> _currentDelayed = new();

    public static ThreadHelp Instance
    {
        get
        {
            Initialize();
            return _current!;
        }
    }

    private static void Initialize()
    {
        // A destroyed component fails the alive test, so a new one is made even though initialized
        // is still true.
        if (initialized && SceneObject.IsAlive(_current)) return;
        if (!Application.IsPlaying) return;
        initialized = true;
        var go = new GameObject("ThreadHelp");
        _current = go.AddComponent<ThreadHelp>();
        DontDestroyOnLoad(go);
    }

    protected override void Awake()
    {
        _current ??= this;
        initialized = true;
    }

    protected override void OnDisable()
    {
        if (_current == this) _current = null;
    }

    public static int RunningWorkers => Volatile.Read(ref numThreads);

    public void QueueOnMainThread(Action<object?> taction, object? tparam) => QueueOnMainThread(taction, tparam, 0f);

    public void QueueOnMainThread(Action<object?> taction, object? tparam, float time)
    {
        if (time != 0f)
        {
            // Due times are game time, which only the main thread should read; workers use time 0.
            lock (_delayed) _delayed.Add(new DelayedQueueItem { time = Time.GameTime + time, action = taction, param = tparam });
        }
        else
        {
            lock (_actions) _actions.Add(new NoDelayedQueueItem { action = taction, param = tparam });
        }
    }

    /// <summary>
    /// Blocks the caller in 100 ms sleeps while maxThreads or more workers are counted, then queues
    /// the work on the pool. The result is null on every call, so there is no thread to join.
    /// </summary>
    public static Thread? RunAsync(Action a)
    {
        _ = Instance;
        while (Volatile.Read(ref numThreads) >= maxThreads) Thread.Sleep(100);
        // Counted before queueing, so work still waiting for a pool thread already takes up a
        // slot; the finally block gives it back even when the work throws.
        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try { a(); }
            catch { /* the worker's failure stays its own */ }
            finally { Interlocked.Decrement(ref numThreads); }
        });
        return null;
    }

    protected override void Update()
    {
        if (_actions.Count > 0)
        {
            // Copying and clearing under the lock, then running outside it, lets an action queue
            // more work without changing the list being walked; work it queues with time 0 waits
            // for the next Update.
            lock (_actions)
            {
                _currentActions.Clear();
                _currentActions.AddRange(_actions);
                _actions.Clear();
            }
            foreach (var item in _currentActions) item.action(item.param);
        }
        if (_delayed.Count > 0)
        {
            lock (_delayed)
            {
                _currentDelayed.Clear();
                // One reading of the clock serves both filters, so exactly the entries copied are
                // removed.
                var now = Time.GameTime;
                _currentDelayed.AddRange(_delayed.Where(d => d.time <= now));
                _delayed.RemoveAll(d => d.time <= now);
            }
            foreach (var item in _currentDelayed) item.action(item.param);
        }
    }
}

/// <summary>The same queues over parameterless work; the SDK start makes it exist early.</summary>
public class KilnThreadUtil : CSingletonMono<KilnThreadUtil>
{
    public const int MaxThreads = 8;
    private static int numThreads;

    static KilnThreadUtil() => EngineHost.OnReset(() => numThreads = 0);

    private struct DelayedQueueItem
    {
        public float time;
        public Action action;
    }

    private readonly List<Action> _actions = new();
    private readonly List<Action> _currentActions = new();
    private readonly List<DelayedQueueItem> _delayed = new();
    private readonly List<DelayedQueueItem> _currentDelayed = new();

    public override void Sign() { }

    public void QueueOnMainThread(Action action, float time)
    {
        if (time != 0f)
            lock (_delayed) _delayed.Add(new DelayedQueueItem { time = Time.GameTime + time, action = action });
        else
            lock (_actions) _actions.Add(action);
    }

    /// <summary>
    /// Waits in 1 ms sleeps while 8 or more workers are counted. A failure in the work is logged
    /// here rather than dropped, and the result is null on every call.
    /// </summary>
    public static Thread? RunAsync(Action a)
    {
        while (Volatile.Read(ref numThreads) > MaxThreads - 1) Thread.Sleep(1);
        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try { a(); }
            catch (Exception ex) { Log.Error(ex.ToString()); }
            finally { Interlocked.Decrement(ref numThreads); }
        });
        return null;
    }

    protected override void Update()
    {
        lock (_actions)
        {
            _currentActions.Clear();
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
        foreach (var a in _currentActions) a();
        lock (_delayed)
        {
            _currentDelayed.Clear();
            var now = Time.GameTime;
            _currentDelayed.AddRange(_delayed.Where(d => d.time <= now));
            _delayed.RemoveAll(d => d.time <= now);
        }
        foreach (var d in _currentDelayed) d.action();
    }
}
