using System.Collections.Concurrent;
using System.Reflection;

namespace Hexhall.Engine;

/// <summary>
/// One frame, in order: posted work, input, Start of new behaviours, Update, delayed calls,
/// routines, LateUpdate, a requested scene load, drawing.
/// </summary>
public sealed class EngineLoop
{
    private readonly List<Behaviour> _behaviours = new();
    private readonly HashSet<Behaviour> _registered = new(ReferenceEqualityComparer.Instance);
    private bool _dirty;
    private static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();

    public InvokeScheduler Scheduler { get; } = new();
    public CoroutineRunner Coroutines { get; } = new();
    internal List<Camera> Cameras { get; } = new();
    internal List<WorldRenderer> WorldRenderers { get; } = new();
    internal List<ScreenRenderer> ScreenRenderers { get; } = new();
    private readonly InputState _polled = new();

    public int BehaviourCount => _registered.Count;

    internal void Register(Behaviour b)
    {
        if (_registered.Add(b)) _behaviours.Add(b);
    }

    internal void Unregister(Behaviour b)
    {
        if (_registered.Remove(b)) _dirty = true;
    }

    internal void Frame(IPlatform platform, float realDt)
    {
        Time.Advance(realDt);
        MainThread.Drain();
        platform.PollInput(_polled);
        Input.NextFrame(_polled);
        UpdateFocus(platform.HasFocus);
        EventSystem.Process();

        if (_dirty) { _behaviours.RemoveAll(b => !_registered.Contains(b)); _dirty = false; }
        var snapshot = _behaviours.ToArray();
        foreach (var b in snapshot)
            if (!b.Started && b.IsActiveAndEnabled) Safe(b, static x => x.CallStart(), "Start");
        foreach (var b in snapshot)
            if (b.Started && b.IsActiveAndEnabled && Overrides(b, "Update")) Safe(b, static x => x.CallUpdate(), "Update");
        Scheduler.Run();
        Coroutines.Run();
        Tweens.Tick();
        foreach (var b in snapshot)
            if (b.Started && b.IsActiveAndEnabled && Overrides(b, "LateUpdate")) Safe(b, static x => x.CallLateUpdate(), "LateUpdate");

        SceneManager.ProcessPending();
        platform.Audio.Update();
        Render(platform);
        Preferences.SaveIfDue();
    }

    private static void Safe(Behaviour b, Action<Behaviour> call, string hook)
    {
        // One broken component must not stop the whole game: log and go on with the others.
        try { call(b); }
        catch (Exception ex) { Log.Error($"{b.GetType().Name}.{hook} on \"{(b.IsDestroyed ? "?" : b.Name)}\": {ex}"); }
    }

    private static bool Overrides(Behaviour b, string method) =>
        OverrideCache.GetOrAdd((b.GetType(), method), static key =>
        {
            var m = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
        });

    private void UpdateFocus(bool hasFocus)
    {
        if (hasFocus == Application.IsFocused) return;
        Application.IsFocused = hasFocus;
        foreach (var b in _behaviours.ToArray())
            if (!b.IsDestroyed && _registered.Contains(b)) Safe(b, x => x.OnApplicationFocus(hasFocus), "OnApplicationFocus");
        // What the focus handlers noted (the time the game was left) is on disk before the game may be killed.
        if (!hasFocus) Preferences.Save();
    }

    internal void NotifyQuit()
    {
        foreach (var b in _behaviours.ToArray())
            if (!b.IsDestroyed && _registered.Contains(b)) Safe(b, static x => x.OnApplicationQuit(), "OnApplicationQuit");
        Preferences.Save();
    }

    /// <summary>Set to capture the frame being drawn to a PNG file before it is shown.</summary>
    internal string? ScreenshotPath;
    internal bool ScreenshotWritten;

    private void Render(IPlatform platform)
    {
        var g = platform.Graphics;
        var cameras = Cameras.Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).ToList();
        platform.BeginDraw(cameras.FirstOrDefault()?.BackgroundColor ?? new Color(30, 30, 36));
        foreach (var cam in cameras)
        {
            if (!cam.RenderWorld) continue;
            g.BeginWorld(cam.View);
            foreach (var r in WorldRenderers.ToArray())
                if (r.IsActiveAndEnabled) SafeDraw(r, () => r.Render(g, cam));
            g.EndWorld();
        }
        var screens = ScreenRenderers.Where(s => s.IsActiveAndEnabled).ToList();
        // Stable by sorting order: equal orders keep the order they were enabled in.
        foreach (var s in screens.Select((s, i) => (s, i)).OrderBy(p => p.s.SortingOrder).ThenBy(p => p.i).Select(p => p.s))
            SafeDraw(s, () => s.RenderScreen(g));
        if (ScreenshotPath is { } path)
        {
            ScreenshotWritten = platform.SaveScreenshot(path);
            ScreenshotPath = null;
        }
        platform.EndDraw();
    }

    private static void SafeDraw(Behaviour b, Action draw)
    {
        try { draw(); }
        catch (Exception ex) { Log.Error($"{b.GetType().Name} draw on \"{b.Name}\": {ex.Message}"); }
    }

    internal void Clear()
    {
        _behaviours.Clear();
        _registered.Clear();
        Scheduler.Clear();
        Coroutines.Clear();
        Cameras.Clear();
        WorldRenderers.Clear();
        ScreenRenderers.Clear();
    }
}
