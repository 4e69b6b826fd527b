using System.Runtime.CompilerServices;
using System.Collections.Concurrent;
using System.Reflection;

namespace Hexhall.Engine;

/// <summary>
/// One frame, in order: posted work, input, Start of new behaviours, Update, delayed calls,
/// routines, LateUpdate, a requested scene load, drawing.
/// </summary>
/// <remarks>
/// Behaviours are called in the order they woke. Each hook has its own list of the enabled
/// behaviours whose class overrides it, kept up as behaviours are enabled, disabled and destroyed,
/// so a behaviour without a per-frame hook, or one dozing (<see cref="Behaviour.UpdatesWanted"/>),
/// costs nothing a frame. A frame calls only behaviours that woke before it began; one enabled during the frame joins in at its place in the order.
/// A frame allocates nothing once the scene stands still.
/// </remarks>
public sealed partial class EngineLoop
{
    [Flags]
    internal enum Hooks : byte { None = 0, Update = 1, LateUpdate = 2 }

    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private readonly List<Behaviour> _all = new();
    private readonly List<Behaviour> _starting = new();
    private readonly List<Behaviour> _updates = new();
    private readonly List<Behaviour> _lateUpdates = new();
    private int _live;
    private long _nextOrder;
    private long _frameOrder;
    private bool _startingDirty;
    // Behaviours gone since the list of all was last closed up. A grown school holds tens of thousands (the pools'
    // figures), and a crowd destroys a few most frames: closing it up each time walked all of them for one or two.
    private int _goneFromAll;
    // Behaviours in the hook lists that doze, are switched off or gone. They stay in place, skipped by the
    // walks, until they make a fair share of the lists: a crowd switches a few figures' clip players off every
    // frame, and closing up a list of a thousand each time cost more than the rest. Each is counted once, and
    // no longer once it wants its hooks again in place: a walker given a new path dozes and wakes in the same
    // call, and counting each time closed the lists up every few frames, dropping every dozer, each of which
    // then went back in (a search and a shift of thousands) when it woke a moment later.
    private int _staleHooks;
    // The hook list being walked and where: an insertion before the walk's place moves the place on.
    private List<Behaviour>? _walking;
    private int _cursor;

    /// <summary>Told when each behaviour's hook and each later step of a frame begins and ends (a bench's
    /// profiler); null in play, when the walks ask nothing more.</summary>
    public IFrameProbe? Probe { get; set; }

    public InvokeScheduler Scheduler { get; } = new();
    public CoroutineRunner Coroutines { get; } = new();
    internal OrderedRefSet<Camera> Cameras { get; } = new();
    internal OrderedRefSet<WorldRenderer> WorldRenderers { get; } = new();
    /// <summary>What the world pass reads of each member of <see cref="WorldRenderers"/>, in the set's order.</summary>
    internal WorldDrawList WorldDraw { get; } = new();
    internal OrderedRefSet<ScreenRenderer> ScreenRenderers { get; } = new();
    internal ClipClocks Clocks { get; } = new();
    private readonly InputState _polled = new();

    public int BehaviourCount => _live;

    internal void Register(Behaviour b)
    {
        if (b.Registered) return;
        b.Registered = true;
        b.WakeOrder = _nextOrder++;
        b.HookSet = HooksOf(b.GetType());
        _live++;
        _all.Add(b);
        b.InStarting = true;
        _starting.Add(b);
    }

    internal void Unregister(Behaviour b)
    {
        if (!b.Registered) return;
        b.Registered = false;
        _live--;
        _goneFromAll++;
        _startingDirty = true;
        CountStale(b);
    }

    /// <summary>A behaviour was enabled (OnEnable is about to run): it joins the lists of its hooks.</summary>
    internal void Enabled(Behaviour b)
    {
        if (!b.Registered) return;
        if (!b.Started && !b.InStarting) { b.InStarting = true; Insert(_starting, b); }
        if (!b.Dozing) JoinHookLists(b);
    }

    private void CountStale(Behaviour b)
    {
        if (b.CountedStale || !(b.InUpdates || b.InLateUpdates)) return;
        b.CountedStale = true;
        _staleHooks++;
    }

    private void JoinHookLists(Behaviour b)
    {
        // Still in place from before: no longer one the lists are waiting to drop.
        if (b.CountedStale) { b.CountedStale = false; _staleHooks--; }
        if ((b.HookSet & Hooks.Update) != 0 && !b.InUpdates) { b.InUpdates = true; Insert(_updates, b); }
        if ((b.HookSet & Hooks.LateUpdate) != 0 && !b.InLateUpdates) { b.InLateUpdates = true; Insert(_lateUpdates, b); }
    }

    /// <summary>A behaviour has nothing to do a frame for now: passed over, and out of the hook lists when next closed up.</summary>
    internal void Dozed(Behaviour b)
    {
        b.Dozing = true;
        CountStale(b);
    }

    /// <summary>A dozing behaviour wants its hooks again: back at its place in the order if it had left the lists.</summary>
    internal void Woken(Behaviour b)
    {
        b.Dozing = false;
        if (b.Registered && b.EnabledCalled) JoinHookLists(b);
    }

    /// <summary>A behaviour was disabled: the walks pass it over, and it leaves the hook lists when they are next closed up.</summary>
    /// <remarks>Only one that sits in a hook list counts toward closing them up: a figure turning round switches
    /// dozens of shapes without a per-frame hook, and counting those closed up the lists every few frames.</remarks>
    internal void Disabled(Behaviour b) => CountStale(b);

    private void Insert(List<Behaviour> list, Behaviour b)
    {
        var lo = 0;
        var hi = list.Count;
        // Nearly always the newest behaviour: it goes at the end.
        if (hi > 0 && list[hi - 1].WakeOrder > b.WakeOrder)
        {
            while (lo < hi)
            {
                var mid = (lo + hi) >> 1;
                if (list[mid].WakeOrder < b.WakeOrder) lo = mid + 1; else hi = mid;
            }
        }
        else lo = hi;
        list.Insert(lo, b);
        if (ReferenceEquals(list, _walking) && lo <= _cursor) _cursor++;
    }

    internal void Frame(IPlatform platform, float realDt)
    {
        Time.Advance(realDt);
        _updatesWalked = false;
        Clocks.FrameBegan();
        MainThread.Drain();
        platform.PollInput(_polled);
        Input.NextFrame(_polled);
        UpdateFocus(platform.HasFocus);
        EventSystem.Process();

        Tidy();
        _frameOrder = _nextOrder;
        RunStarts();
        Walk(_updates, Hooks.Update);
        _updatesWalked = true;
        if (Probe is { } probe)
        {
            probe.Enter(FrameStep.Invokes); Scheduler.Run(); probe.Leave(FrameStep.Invokes);
            probe.Enter(FrameStep.Routines); Coroutines.Run(); probe.Leave(FrameStep.Routines);
            probe.Enter(FrameStep.Tweens); Tweens.Tick(); probe.Leave(FrameStep.Tweens);
        }
        else
        {
            Scheduler.Run();
            Coroutines.Run();
            Tweens.Tick();
        }
        Walk(_lateUpdates, Hooks.LateUpdate);

        var newScene = SceneManager.ProcessPending();
        platform.Audio.Update();
        _sinceDrawn += realDt;
        if (ShouldDraw(newScene))
        {
            _sinceDrawn = 0f;
            Probe?.Enter(FrameStep.Render);
            Render(platform);
            Probe?.Leave(FrameStep.Render);
        }
        else platform.EndUndrawnFrame();
        // Every frame, drawn or not, so that the looks set while nobody draws the world are not kept for later.
        WorldDraw.TakeChanges(WorldRenderers);
        Preferences.SaveIfDue();
    }

    // Real seconds since the last frame drawn.
    private float _sinceDrawn;

    /// <summary>Every frame is drawn but those of an unpaced stretch that come sooner than the target rate's frame time.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private bool ShouldDraw(bool newScene) =>
        !Application.RunUnpaced || newScene || ScreenshotPath is not null
        || _sinceDrawn >= 1f / Math.Max(1, Application.TargetFrameRate);

    [MethodImpl(AheadCompiled.InCaller)]
    private void Tidy()
    {
        // The list of all is only walked for focus and quit, which pass over the gone: closed up once they are half of it.
        if (_goneFromAll > 32 && _goneFromAll * 2 > _all.Count)
        {
            _all.RemoveAll(static b => !b.Registered);
            _goneFromAll = 0;
        }
        if (_staleHooks > 32 && _staleHooks * 8 > _updates.Count + _lateUpdates.Count)
        {
            _updates.RemoveAll(static b => { if (b.Registered && b.EnabledCalled && !b.Dozing) return false; b.InUpdates = b.CountedStale = false; return true; });
            _lateUpdates.RemoveAll(static b => { if (b.Registered && b.EnabledCalled && !b.Dozing) return false; b.InLateUpdates = b.CountedStale = false; return true; });
            _staleHooks = 0;
        }
    }

    [MethodImpl(AheadCompiled.InCaller)]
    private void RunStarts()
    {
        if (_starting.Count == 0) return;
        var started = false;
        // Behaviours woken by a Start are appended and wait for the next frame, as do all that wake during one.
        for (var i = 0; i < _starting.Count; i++)
        {
            var b = _starting[i];
            if (b.WakeOrder >= _frameOrder) break;
            if (b.Started) continue;
            if (!b.IsActiveAndEnabled) { _startingDirty = true; continue; }
            started = true;
            try { b.CallStart(); }
            catch (Exception ex) { Fail(b, "Start", ex); }
        }
        if (!started && !_startingDirty) return;
        // Those hidden or switched off wait outside the list (a pool keeps hundreds of them) and come
        // back at their place in the order when enabled.
        _starting.RemoveAll(static b =>
        {
            if (!b.Started && b.Registered && b.IsActiveAndEnabled) return false;
            b.InStarting = false;
            return true;
        });
        _startingDirty = false;
    }

    private void Walk(List<Behaviour> list, Hooks hook)
    {
        _walking = list;
        // The parts an update reads beyond its behaviour (a clip player and its pose) are asked for ahead only while
        // the world is drawn: unseen, the figures do not pose, and asking cost a headless frame a tenth of its time.
        var deep = DrawWorld;
        _cursor = 0;
        while (_cursor < list.Count && WalkRun(list, hook, deep)) { }
        _walking = null;
    }

    // The walk goes in runs of this many behaviours, one call each, as the world pass goes in runs of shapes (see
    // WorldDrawList.RunLength): called twice a frame, its loop waited thousands of frames for its final code.
    private const int RunLength = 16;

    // False once it meets a behaviour woken during this frame: it and those after it wait for the next frame.
    private bool WalkRun(List<Behaviour> list, Hooks hook, bool deep)
    {
        for (var end = _cursor + RunLength; _cursor < end && _cursor < list.Count; _cursor++)
        {
            // A crowd's behaviours are thousands of objects in no order in memory: asked for ahead (see Prefetch).
            if (_cursor + 8 < list.Count) Prefetch.Object(list[_cursor + 8]);
            if (deep)
            {
                if (_cursor + 4 < list.Count) list[_cursor + 4].PrefetchForUpdate(0);
                if (_cursor + 2 < list.Count) list[_cursor + 2].PrefetchForUpdate(1);
            }
            var b = list[_cursor];
            if (b.WakeOrder >= _frameOrder) return false;
            // One switched off or dozing since the lists were closed up still sits in them until the next time.
            if (b.Dozing || !b.Started || !b.EnabledCalled || !b.IsActiveAndEnabled) continue;
            var probe = Probe;
            probe?.Enter(b);
            try
            {
                if (hook == Hooks.Update) b.CallUpdate(); else b.CallLateUpdate();
            }
            catch (Exception ex) { Fail(b, hook == Hooks.Update ? "Update" : "LateUpdate", ex); }
            probe?.Leave(b);
        }
        return true;
    }

    private bool _updatesWalked;

    /// <summary>Whether this frame's updates have come past the place of a behaviour of that wake order (its update done, or passed over).</summary>
    internal bool UpdatesPassed(long wakeOrder) =>
        _updatesWalked || (ReferenceEquals(_walking, _updates) && _cursor < _updates.Count && _updates[_cursor].WakeOrder > wakeOrder);

    private static void Fail(Behaviour b, string hook, Exception ex) =>
        // One broken component must not stop the whole game: log and go on with the others.
        Log.Error($"{b.GetType().Name}.{hook} on \"{(b.IsDestroyed ? "?" : b.Name)}\": {ex}");

    private static void Safe(Behaviour b, Action<Behaviour> call, string hook)
    {
        try { call(b); }
        catch (Exception ex) { Fail(b, hook, ex); }
    }

    /// <summary>The per-frame hooks a behaviour class overrides (asked once per class).</summary>
    internal static Hooks HooksOf(Type type) => HooksByType.GetOrAdd(type, static t =>
        (Overrides(t, "Update") ? Hooks.Update : Hooks.None) | (Overrides(t, "LateUpdate") ? Hooks.LateUpdate : Hooks.None));

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }

    [MethodImpl(AheadCompiled.InCaller)]
    private void UpdateFocus(bool hasFocus)
    {
        if (hasFocus == Application.IsFocused) return;
        FocusChanged(hasFocus);
    }

    // Apart from UpdateFocus, which runs every frame: the handlers' closure is made only on a change.
    private void FocusChanged(bool hasFocus)
    {
        Application.IsFocused = hasFocus;
        foreach (var b in _all.ToArray())
            if (!b.IsDestroyed && b.Registered) Safe(b, x => x.OnApplicationFocus(hasFocus), "OnApplicationFocus");
        // What the focus handlers noted (the time the game was left) is on disk before the game may be killed.
        if (!hasFocus) Preferences.Save();
    }

    internal void NotifyQuit()
    {
        // Closing the window leaves the game as switching away from it does: the focus handlers save
        // and note the time first, so a quit loses nothing played since the last timed save.
        if (Application.IsFocused) FocusChanged(false);
        foreach (var b in _all.ToArray())
            if (!b.IsDestroyed && b.Registered) Safe(b, static x => x.OnApplicationQuit(), "OnApplicationQuit");
        Preferences.Save();
    }

    /// <summary>Set to capture the frame being drawn to a PNG file before it is shown.</summary>
    /// <summary>
    /// Whether the cameras draw the world. A headless run that plays hours of school with nobody looking
    /// turns it off; the screen layer still draws, so buttons keep their places for taps.
    /// </summary>
    /// <remarks>A change wakes every dozing behaviour: some doze only while nobody looks (a walker whose turns
    /// wait for a drawn frame), and each doze again in its next update if it still may.</remarks>
    public bool DrawWorld
    {
        get => _drawWorld;
        set
        {
            if (_drawWorld == value) return;
            _drawWorld = value;
            foreach (var b in _all)
                if (b.Dozing && b.Registered) Woken(b);
        }
    }

    private bool _drawWorld = true;

    /// <summary>
    /// Whether the screens are drawn. Off, a canvas still lays itself out every frame, so taps find
    /// its buttons where they would be drawn; only the drawing is left out.
    /// </summary>
    public bool DrawScreens { get; set; } = true;

    internal string? ScreenshotPath;
    internal bool ScreenshotWritten;

    // Drawing reuses these from frame to frame; the screen order is sorted again only when the set
    // of screen renderers or one of their sorting orders changed. World renderers draw in the order
    // they were enabled, straight from their set.
    private readonly List<Camera> _cameraOrder = new();
    private ScreenRenderer[] _screenOrder = [];
    private int[] _screenSorting = [];
    private int _screenCount;
    private int _screenVersion = -1;

    [MethodImpl(AheadCompiled.InCaller)]
    private void Render(IPlatform platform)
    {
        var g = platform.Graphics;
        SortCameras();
        RefreshScreenOrder();
        if (g.KeepsBackdrops)
        {
            RenderKeepingBackdrop(platform, g);
            return;
        }
        platform.BeginDraw(ClearColor);
        DrawWorldPasses(g);
        DrawScreenPass(g);
        TakeScreenshot(platform);
        platform.EndDraw();
    }

    private Color ClearColor => _cameraOrder.Count > 0 ? _cameraOrder[0].BackgroundColor : new Color(30, 30, 36);

    /// <summary>The frame whose world passes ran last (-1: none yet).</summary>
    internal int LastWorldFrame { get; private set; } = -1;

    /// <summary>Each camera's world pass, then the poses no pass saw beside its view.</summary>
    internal void DrawWorldPasses(IGraphics g)
    {
        if (DrawWorld && _cameraOrder.Count > 0) LastWorldFrame = Time.FrameCount;
        for (var c = 0; c < _cameraOrder.Count; c++)
        {
            var cam = _cameraOrder[c];
            if (!cam.RenderWorld || !DrawWorld) continue;
            cam.Cull = new CullView(cam, ++_worldPasses);
            g.BeginWorld(cam.View);
            // Walked in place, not copied: a crowd turning around changes the set every frame.
            var world = WorldRenderers;
            world.Pin();
            try { WorldDraw.Draw(g, cam, world); }
            finally { world.Unpin(); }
            g.EndWorld();
        }
        FinishPoses();
    }

    [MethodImpl(AheadCompiled.InCaller)]
    private void DrawScreenPass(IGraphics g)
    {
        for (var i = 0; i < _screenCount; i++)
        {
            var s = _screenOrder[i];
            if (!s.IsActiveAndEnabled) continue;
            try { s.RenderScreen(g); }
            catch (Exception ex) { DrawFailed(s, ex); }
        }
    }

    [MethodImpl(AheadCompiled.InCaller)]
    private void TakeScreenshot(IPlatform platform)
    {
        if (ScreenshotPath is not { } path) return;
        ScreenshotWritten = platform.SaveScreenshot(path);
        ScreenshotPath = null;
    }

    private long _worldPasses;

    /// <summary>Clip players whose pose came due in a drawn frame; the world passes pose those a camera sees.</summary>
    internal List<ClipPlayer> DuePoses { get; } = new();

    [MethodImpl(AheadCompiled.InCaller)]
    private void FinishPoses()
    {
        var due = DuePoses;
        for (var i = 0; i < due.Count; i++) due[i].FinishPose();
        due.Clear();
    }

    /// <summary>Enabled cameras by depth; equal depths keep the order they were enabled in.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private void SortCameras()
    {
        _cameraOrder.Clear();
        foreach (var cam in Cameras)
        {
            if (!cam.IsActiveAndEnabled) continue;
            var i = _cameraOrder.Count;
            while (i > 0 && _cameraOrder[i - 1].Depth > cam.Depth) i--;
            _cameraOrder.Insert(i, cam);
        }
    }

    /// <summary>Screen renderers by sorting order; equal orders keep the order they were enabled in.</summary>
    /// <remarks>The set changes in most frames of a grown school (labels over the crowd come and go), and the set's
    /// order is nearly the sorted one: an insertion in place of a general sort of keys and items.</remarks>
    [MethodImpl(AheadCompiled.InCaller)]
    private void RefreshScreenOrder()
    {
        var changed = _screenVersion != ScreenRenderers.Version;
        for (var i = 0; !changed && i < _screenCount; i++)
            changed = _screenOrder[i].SortingOrder != _screenSorting[i];
        if (!changed) return;
        var n = ScreenRenderers.Count;
        if (_screenOrder.Length < n)
        {
            var size = Math.Max(n, _screenOrder.Length * 2);
            _screenOrder = new ScreenRenderer[size];
            _screenSorting = new int[size];
        }
        var order = _screenOrder;
        var sorting = _screenSorting;
        var k = 0;
        foreach (var s in ScreenRenderers)
        {
            var key = s.SortingOrder;
            var j = k;
            // Stable: one goes after every one before it with the same order.
            while (j > 0 && sorting[j - 1] > key)
            {
                order[j] = order[j - 1];
                sorting[j] = sorting[j - 1];
                j--;
            }
            order[j] = s;
            sorting[j] = key;
            k++;
        }
        Array.Clear(order, k, order.Length - k);
        _screenCount = k;
        _screenVersion = ScreenRenderers.Version;
    }

    internal static void DrawFailed(Behaviour b, Exception ex) =>
        Log.Error($"{b.GetType().Name} draw on \"{b.Name}\": {ex.Message}");

    internal void Clear()
    {
        _all.Clear();
        _starting.Clear();
        _updates.Clear();
        _lateUpdates.Clear();
        _live = 0;
        _staleHooks = 0;
        _goneFromAll = 0;
        Scheduler.Clear();
        Coroutines.Clear();
        Cameras.Clear();
        DuePoses.Clear();
        WorldRenderers.Clear();
        WorldDraw.Clear();
        ScreenRenderers.Clear();
        _cameraOrder.Clear();
        _screenCount = 0;
        _screenVersion = -1;
    }
}
