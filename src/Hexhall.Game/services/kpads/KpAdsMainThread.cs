using Hexhall.Engine;

namespace Qorv.KpAds;

/// <summary>
/// Brings the ad SDK's callbacks, which a platform may make on threads of its own, back to the game's main thread:
/// through the main thread's synchronization context, captured when the SDK starts on it.
/// </summary>
public static class KpAdsMainThread
{
    private static SynchronizationContext? _ctx;
    private static bool _captured;

    static KpAdsMainThread() => EngineHost.OnReset(() =>
    {
        _ctx = null;
        _captured = false;
    });

    /// <summary>Keeps the calling thread's context; only the first capture counts.</summary>
    public static void Capture()
    {
        if (_captured) return;
        _ctx = SynchronizationContext.Current;
        _captured = true;
    }

    /// <summary>Runs <paramref name="action"/> at once on the main thread, or posts it there from any other.</summary>
    public static void Post(Action? action)
    {
        if (action is null) return;
        Capture();
        if (_ctx is null || SynchronizationContext.Current == _ctx)
        {
            Safe(action);
            return;
        }
        _ctx.Post(static state => Safe((Action)state!), action);
    }

    /// <summary>Runs an action; what it throws is logged and goes no further.</summary>
    public static void Safe(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error("[Qorv.KpAds] callback failed: " + e);
        }
    }
}
