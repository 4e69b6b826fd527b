using System.Collections;

namespace Hexhall.Engine;

/// <summary>
/// A component with life-cycle hooks, called by the frame loop in this order: Awake (when the
/// object is first active), OnEnable, Start (before the first Update), Update, LateUpdate,
/// OnDisable, OnDestroy. Focus and quit hooks reach every live behaviour.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    // The frame loop's bookkeeping: registered, wake order, the per-frame hooks the class overrides
    // and whether the behaviour sits in those hooks' lists and in the list of those waiting to start.
    internal bool Registered;
    internal long WakeOrder;
    internal EngineLoop.Hooks HookSet;
    internal bool InUpdates, InLateUpdates, InStarting;
    // Set while the behaviour has said its per-frame hooks have nothing to do (see UpdatesWanted).
    internal bool Dozing;
    // Set while it sits in a hook list dozing, switched off or gone and counts once toward closing the lists up.
    internal bool CountedStale;
    // Set when the routine runner lists routines of this behaviour, cleared when it forgets them.
    internal bool MayOwnRoutines;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsAttached || IsDestroyed) return;
            if (value) TryEnable(); else TryDisable();
        }
    }

    /// <summary>
    /// Whether the frame loop calls this behaviour's Update and LateUpdate (true unless set otherwise). One that has
    /// nothing to do for a while (a walker standing still) sets it false and costs the frame nothing until it sets it
    /// true again; it keeps its place in the order, so when woken during a frame it runs that frame only if its place
    /// comes later in the walk, as one switched on would.
    /// </summary>
    protected bool UpdatesWanted
    {
        get => !Dozing;
        set
        {
            if (Dozing != value) return;
            if (value) EngineHost.Loop.Woken(this); else EngineHost.Loop.Dozed(this);
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && IsAttached && !IsDestroyed && ObjectActive;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Engine bookkeeping (render lists and the like) that must not depend on overrides calling base.</summary>
    internal virtual void OnEnabledInternal() { }
    internal virtual void OnDisabledInternal() { }

    /// <summary>
    /// The behaviour walk's asks ahead of a behaviour it will soon update (see <see cref="Prefetch"/>): stage 0 a few
    /// behaviours ahead, stage 1 closer, once what stage 0 asked for is in. A class whose update reads further objects
    /// of its own asks for them here.
    /// </summary>
    internal virtual void PrefetchForUpdate(int stage)
    {
        if (stage == 0) PrefetchParts();
    }

    internal void EnabledRaw(bool value) => _enabled = value;
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallStart() { Started = true; Start(); }

    internal override void OnAttached()
    {
        if (GameObject.ActiveInHierarchy) { DoAwake(); TryEnable(); }
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active) { if (!Awoken) DoAwake(); TryEnable(); }
        else TryDisable();
    }

    internal override void OnRemoved()
    {
        TryDisable();
        EngineHost.Loop.Unregister(this);
        EngineHost.Loop.Scheduler.CancelAll(this);
        EngineHost.Loop.Coroutines.StopAll(this);
        if (Awoken) OnDestroy();
    }

    private void DoAwake()
    {
        Awoken = true;
        EngineHost.Loop.Register(this);
        Awake();
    }

    private void TryEnable()
    {
        if (EnabledCalled || !_enabled || IsDestroyed || !GameObject.ActiveInHierarchy) return;
        EnabledCalled = true;
        EngineHost.Loop.Enabled(this);
        OnEnabledInternal();
        OnEnable();
    }

    private void TryDisable()
    {
        if (!EnabledCalled) return;
        EnabledCalled = false;
        EngineHost.Loop.Disabled(this);
        // Deactivating an object stops its routines, as a player would expect of a hidden thing.
        if (!GameObject.ActiveInHierarchy || IsDestroyed) EngineHost.Loop.Coroutines.StopAll(this);
        OnDisabledInternal();
        OnDisable();
    }

    // ---- routines and delayed calls -------------------------------------------------------

    public Coroutine StartCoroutine(IEnumerator routine) => EngineHost.Loop.Coroutines.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) { if (routine is not null) EngineHost.Loop.Coroutines.Stop(routine); }
    public void StopAllCoroutines() => EngineHost.Loop.Coroutines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action action, float delay) => EngineHost.Loop.Scheduler.Schedule(this, action, delay, -1f, false);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds and then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float rate) =>
        EngineHost.Loop.Scheduler.Schedule(this, action, delay, Math.Max(rate, 0.0001f), false);

    public void CancelInvoke() => EngineHost.Loop.Scheduler.CancelAll(this);
    public void CancelInvoke(Action action) => EngineHost.Loop.Scheduler.Cancel(this, action);
    public bool IsInvoking(Action action) => EngineHost.Loop.Scheduler.IsScheduled(this, action);
}
