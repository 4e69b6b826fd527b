using System.Runtime.CompilerServices;
using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// Routes the pointer to the UI once a frame, right after input is read: the topmost graphic that
/// catches the pointer (last drawn, highest canvas first) receives down, up, click, enter, exit,
/// drag and scroll, through the first handler on its object or above it.
/// </summary>
public static class EventSystem
{
    /// <summary>Pixels the pointer must move while pressed before a drag begins.</summary>
    public static float DragThreshold = 10f;
    public static bool Enabled = true;

    private static PointerEventData? _press;
    private static readonly List<GameObject> Hovered = new();
    private static Vector2 _lastPosition;
    private static bool _wasDown;
    private static GameObject? _selected;

    public static GameObject? CurrentSelectedGameObject => SceneObject.IsAlive(_selected) ? _selected : null;

    static EventSystem() => EngineHost.OnReset(ResetState);

    private static void ResetState()
    {
        _press = null;
        _lastPosition = default;
        Hovered.Clear();
        _wasDown = false;
        _selected = null;
        Enabled = true;
        DragThreshold = 10f;
    }

    /// <summary>Where the pointer is: the first touch, else the mouse (screen pixels, y down).</summary>
    public static Vector2 PointerPosition => Input.TouchCount > 0 ? Input.GetTouch(0).Position : Input.MousePosition;

    private static bool PointerDown => Input.TouchCount > 0 ? Input.GetTouch(0).Phase is not (TouchPhase.Ended or TouchPhase.Canceled) : Input.GetMouseButton(0);

    /// <summary>True when the pointer is over a graphic that catches it.</summary>
    public static bool IsPointerOverGameObject() => Raycast(PointerPosition) is not null;

    /// <summary>True when the given screen point is over a graphic that catches the pointer.</summary>
    public static bool IsPointerOverUI(Vector2 screen) => Raycast(screen) is not null;

    /// <summary>The topmost graphic under a screen point, or null.</summary>
    public static Graphic? Raycast(Vector2 screen)
    {
        // Asked every frame the pointer is over the window: it reuses its lists (and is not re-entered).
        var ui = Canvas.ScreenToUI(screen);
        var canvases = RaycastCanvases;
        Canvas.DrawOrder(canvases);
        try
        {
            for (var i = canvases.Count - 1; i >= 0; i--)
                if (Topmost(canvases[i].Transform, ui, true) is { } hit) return hit;
            return null;
        }
        finally
        {
            canvases.Clear();
        }
    }

    private static readonly List<Canvas> RaycastCanvases = new();

    /// <summary>
    /// The graphic under the point drawn last in this subtree: the last that <see cref="CollectAll"/> would list, found
    /// by walking it backwards (the children from the last, each before its parent) and stopping at the first hit.
    /// The pointer is asked for every frame, and a screen's rows below the hit are never walked.
    /// </summary>
    private static Graphic? Topmost(Transform t, Vector2 ui, bool isRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return null;
        var node = UiNodeComponents.Of(go);
        if (!isRoot && node.Canvas is { Enabled: true, OverrideSorting: true, IsDestroyed: false }) return null;
        foreach (var g in node.Groups)
            if (g.Enabled && !g.BlocksRaycasts) return null;
        if (node.Mask is { IsActiveAndEnabled: true } && go.RectTransform is { } mrt && !mrt.ContainsWorldPoint(ui))
            return null;
        for (var i = t.ChildCount - 1; i >= 0; i--)
            if (Topmost(t.GetChild(i), ui, false) is { } hit) return hit;
        foreach (var graphic in node.Graphics)
            if (graphic.IsActiveAndEnabled && graphic.RaycastTarget && graphic.Raycast(ui)) return graphic;
        return null;
    }

    /// <summary>Every graphic under a screen point, topmost first.</summary>
    public static List<Graphic> RaycastAll(Vector2 screen)
    {
        var ui = Canvas.ScreenToUI(screen);
        var result = new List<Graphic>();
        var canvases = Canvas.DrawOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var hits = new List<Graphic>();
            CollectAll(canvases[i].Transform, ui, true, hits);
            hits.Reverse();
            result.AddRange(hits);
        }
        return result;
    }

    private static void CollectAll(Transform t, Vector2 ui, bool isRoot, List<Graphic> hits)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        var node = UiNodeComponents.Of(go);
        if (!isRoot && node.Canvas is { Enabled: true, OverrideSorting: true, IsDestroyed: false }) return;
        foreach (var g in node.Groups)
            if (g.Enabled && !g.BlocksRaycasts) return;
        if (node.Mask is { IsActiveAndEnabled: true } && go.RectTransform is { } mrt && !mrt.ContainsWorldPoint(ui))
            return;
        foreach (var graphic in node.Graphics)
            if (graphic.IsActiveAndEnabled && graphic.RaycastTarget && graphic.Raycast(ui)) { hits.Add(graphic); break; }
        for (var i = 0; i < t.ChildCount; i++) CollectAll(t.GetChild(i), ui, false, hits);
    }

    /// <summary>The first object from <paramref name="start"/> upwards with an enabled handler of type T.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    private static bool HasHandler<T>(GameObject go) where T : class
    {
        foreach (var c in go.Components)
            if (c is T && (c is not Behaviour b || b.IsActiveAndEnabled)) return true;
        return false;
    }

    private static IEnumerable<T> Handlers<T>(GameObject go) where T : class =>
        go.GetComponents<T>().Where(h => h is not Behaviour b || b.IsActiveAndEnabled);

    /// <summary>Sends an event to the handlers of one object; false when it has none.</summary>
    public static bool Execute<T>(GameObject? go, Action<T> call) where T : class, IEventSystemHandler
    {
        if (go is null || go.IsDestroyed) return false;
        var any = false;
        foreach (var h in Handlers<T>(go).ToArray())
        {
            any = true;
            try { call(h); }
            catch (Exception e) { Log.Error($"{h.GetType().Name} pointer handler on \"{go.Name}\": {e}"); }
        }
        return any;
    }

    /// <summary>Sends an event to the first handler on or above <paramref name="start"/>; returns the object that took it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, Action<T> call) where T : class, IEventSystemHandler
    {
        var target = FindHandler<T>(start);
        if (target is not null) Execute(target, call);
        return target;
    }

    /// <summary>Selects an object (text fields take the keyboard), deselecting the previous one.</summary>
    public static void SetSelectedGameObject(GameObject? go)
    {
        if (ReferenceEquals(go, _selected)) return;
        var old = _selected;
        _selected = go;
        if (SceneObject.IsAlive(old)) Execute<IDeselectHandler>(old, h => h.OnDeselect());
        if (go is not null) Execute<ISelectHandler>(go, h => h.OnSelect());
    }

    /// <summary>Run once a frame by the loop, after input.</summary>
    internal static void Process()
    {
        Canvas.FitAllToScreen();
        if (!Enabled) return;
        var pos = PointerPosition;
        var down = PointerDown;
        var hit = Input.MousePresent || Input.TouchCount > 0 || down ? Raycast(pos)?.GameObject : null;
        UpdateHover(hit, pos);

        if (down && !_wasDown) PressBegin(hit, pos);
        else if (down && _press is not null) PressMove(pos);
        else if (!down && _wasDown && _press is not null) PressEnd(hit, pos);

        if (Input.MouseScrollDelta != 0 && hit is not null)
        {
            var e = new PointerEventData { Position = pos, ScrollDelta = Input.MouseScrollDelta, PointerCurrentRaycast = hit };
            ExecuteHierarchy<IScrollHandler>(hit, h => h.OnScroll(e));
        }
        _wasDown = down;
        _lastPosition = pos;
    }

    private static readonly List<GameObject> HoverChain = new();

    [MethodImpl(AheadCompiled.InCaller)]
    private static void UpdateHover(GameObject? hit, Vector2 pos)
    {
        var chain = HoverChain;
        chain.Clear();
        for (var t = hit?.Transform; t is not null; t = t.Parent) chain.Add(t.GameObject);
        // The pointer resting where it was changes nothing: no events, nothing made.
        if (SameObjects(chain, Hovered)) { chain.Clear(); return; }
        SendHoverChanges(hit, pos, chain);
    }

    // Apart from UpdateHover: the handlers' closure is made only when there is something to send.
    private static void SendHoverChanges(GameObject? hit, Vector2 pos, List<GameObject> chain)
    {
        var e = new PointerEventData { Position = pos, PointerEnter = hit, PointerCurrentRaycast = hit };
        foreach (var old in Hovered.ToArray())
            if (!chain.Contains(old) && SceneObject.IsAlive(old)) Execute<IPointerExitHandler>(old, h => h.OnPointerExit(e));
        foreach (var now in chain.ToArray())
            if (!Hovered.Contains(now)) Execute<IPointerEnterHandler>(now, h => h.OnPointerEnter(e));
        Hovered.Clear();
        Hovered.AddRange(chain);
        chain.Clear();
    }

    [MethodImpl(AheadCompiled.InCaller)]
    private static bool SameObjects(List<GameObject> a, List<GameObject> b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!ReferenceEquals(a[i], b[i])) return false;
        return true;
    }

    private static void PressBegin(GameObject? hit, Vector2 pos)
    {
        var e = new PointerEventData
        {
            Position = pos, PressPosition = pos, RawPointerPress = hit, PointerCurrentRaycast = hit, EligibleForClick = true,
        };
        var pressed = ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(e));
        e.PointerPress = pressed ?? FindHandler<IPointerClickHandler>(hit);
        e.PointerDrag = FindHandler<IDragHandler>(hit);
        _press = e;
        var selectable = FindHandler<ISelectHandler>(hit);
        SetSelectedGameObject(selectable);
    }

    private static void PressMove(Vector2 pos)
    {
        var e = _press!;
        e.Delta = pos - _lastPosition;
        e.Position = pos;
        if (e.PointerDrag is null) return;
        if (!e.Dragging && Vector2.Distance(pos, e.PressPosition) >= DragThreshold)
        {
            e.Dragging = true;
            e.EligibleForClick = false;
            Execute<IBeginDragHandler>(e.PointerDrag, h => h.OnBeginDrag(e));
        }
        if (e.Dragging && e.Delta != Vector2.Zero) Execute<IDragHandler>(e.PointerDrag, h => h.OnDrag(e));
    }

    private static void PressEnd(GameObject? hit, Vector2 pos)
    {
        var e = _press!;
        e.Delta = pos - _lastPosition;
        e.Position = pos;
        e.PointerCurrentRaycast = hit;
        Execute<IPointerUpHandler>(e.PointerPress, h => h.OnPointerUp(e));
        var clickTarget = FindHandler<IPointerClickHandler>(hit);
        if (e.EligibleForClick && e.PointerPress is not null && ReferenceEquals(clickTarget, e.PointerPress))
        {
            e.ClickCount = 1;
            Execute<IPointerClickHandler>(e.PointerPress, h => h.OnPointerClick(e));
        }
        if (e.Dragging && e.PointerDrag is not null) Execute<IEndDragHandler>(e.PointerDrag, h => h.OnEndDrag(e));
        _press = null;
    }
}
