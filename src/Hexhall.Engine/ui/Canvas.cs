using System.Runtime.CompilerServices;
using System.Numerics;

namespace Hexhall.Engine;

/// <summary>Where a canvas stands: over the whole window, or at a point of the world.</summary>
public enum RenderMode { ScreenSpaceOverlay = 0, WorldSpace = 2 }

/// <summary>
/// A root of UI drawn over the world. The root canvas covers the window: its rectangle is the
/// window divided by the scaler's factor, so children laid out in reference units fill any window.
/// UI world space is screen pixels with y up and the origin at the lower-left corner. A canvas
/// nested in another draws inline with its parent unless it overrides the sorting.
/// A world-space canvas stands at its object's point of the world instead (see <see cref="RenderMode"/>).
/// </summary>
public partial class Canvas : ScreenRenderer
{
    private static readonly List<Canvas> Active = new();

    /// <summary>A nested canvas with this set draws by its own sorting order instead of inline.</summary>
    public bool OverrideSorting;

    /// <summary>Scale from canvas units to pixels (set from the scaler of the root canvas).</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>True when this canvas draws itself rather than as a part of an enclosing canvas.</summary>
    public bool IsRootCanvas => OverrideSorting || ParentCanvas is null;

    public Canvas? ParentCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>();

    /// <summary>The canvas at the top of this one's chain.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>Enabled canvases that draw themselves, in the order they draw (last on top).</summary>
    public static IReadOnlyList<Canvas> DrawOrder()
    {
        var list = new List<Canvas>();
        DrawOrder(list);
        return list;
    }

    /// <summary>Fills <paramref name="into"/> with the draw order: by sorting order, equal orders as enabled.</summary>
    internal static void DrawOrder(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in Active)
        {
            // A canvas in the world only shows something (rings and bars over figures): it never
            // takes the pointer from the campus under it.
            if (!c.IsActiveAndEnabled || c.IsWorldSpace || !c.IsRootCanvas) continue;
            var i = into.Count;
            while (i > 0 && into[i - 1].SortingOrder > c.SortingOrder) i--;
            into.Insert(i, c);
        }
    }

    private static readonly List<Canvas> FitBuffer = new();
    // One context for all canvases (they draw one after the other), not one a frame.
    private static UIDrawContext? _sharedContext;

    static Canvas() => EngineHost.OnReset(() => Active.Clear());

    internal override void OnEnabledInternal()
    {
        base.OnEnabledInternal();
        if (!Active.Contains(this)) Active.Add(this);
        FitToScreen();
    }

    internal override void OnDisabledInternal()
    {
        base.OnDisabledInternal();
        Active.Remove(this);
    }

    /// <summary>Sizes every root canvas to the window; done before input is routed and before drawing.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    public static void FitAllToScreen()
    {
        // A copy, as fitting may enable or disable canvases; kept from frame to frame.
        FitBuffer.Clear();
        FitBuffer.AddRange(Active);
        foreach (var c in FitBuffer)
            if (c.IsActiveAndEnabled) c.FitToScreen();
        FitBuffer.Clear();
    }

    private static Vector2 ScreenSize()
    {
        var p = EngineHost.Platform;
        return p is null ? new Vector2(1080, 1920) : new Vector2(p.ScreenWidth, p.ScreenHeight);
    }

    /// <summary>Height of the window in pixels, for turning UI space (y up) into screen space (y down).</summary>
    public static float ScreenHeight => ScreenSize().Y;

    /// <summary>Places a root canvas over the window with its scaler's factor.</summary>
    public void FitToScreen()
    {
        if (IsWorldSpace || ParentCanvas is not null || RectTransform is not { } rt) return;
        var screen = ScreenSize();
        var scale = GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler ? scaler.ComputeScale(screen) : 1f;
        if (scale <= 0f || float.IsNaN(scale)) scale = 1f;
        ScaleFactor = scale;
        var size = screen / scale;
        if (rt.AnchorMin != rt.AnchorMax) rt.AnchorMax = rt.AnchorMin;
        if (rt.Pivot != new Vector2(0.5f, 0.5f)) rt.Pivot = new Vector2(0.5f, 0.5f);
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        var scale3 = new Vector3(scale, scale, 1f);
        if (rt.LocalScale != scale3) rt.LocalScale = scale3;
        var centre = new Vector3(screen.X / 2f, screen.Y / 2f, 0f);
        if (Vector3.DistanceSquared(rt.Position, centre) > 1e-6f) rt.Position = centre;
        if (rt.LocalRotation != Quaternion.Identity) rt.LocalRotation = Quaternion.Identity;
    }

    private LayoutSteps? _layoutSteps;

    public override void RenderScreen(IGraphics g)
    {
        // The bars over a crowd's heads are canvases in the world: with the world undrawn none of them does
        // anything (a root one would only clear a figure already clear), so they are passed over before the walk
        // up their parents that tells a root canvas.
        if (IsWorldSpace && !EngineHost.Loop.DrawWorld && WorldPixelsPerUnit == 0f) return;
        if (!IsRootCanvas) return;
        if (IsWorldSpace)
        {
            RenderInWorld(g);
            return;
        }
        FitToScreen();
        LayoutRebuilder.RebuildUnder(Transform, _layoutSteps ??= new LayoutSteps());
        if (!EngineHost.Loop.DrawScreens) return;
        var ctx = _sharedContext ??= new UIDrawContext(g, 0f);
        ctx.Reset(g, ScreenSize().Y);
        DrawNode(Transform, ctx, 1f, true);
    }

    private void DrawNode(Transform t, UIDrawContext ctx, float alpha, bool isSelf)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        var ui = UiNodeComponents.Of(go);
        if (!isSelf && ui.Canvas is { IsDestroyed: false } nested && nested.Enabled && nested.OverrideSorting) return;
        alpha = CanvasGroup.ApplyGroups(ui, alpha);
        if (alpha <= 0.001f) return;
        var clipped = false;
        if (ui.Mask is { IsActiveAndEnabled: true } && go.RectTransform is { } mrt)
        {
            ctx.G.PushClip(ctx.Bounds(mrt));
            clipped = true;
        }
        ctx.Alpha = alpha;
        foreach (var graphic in ui.Graphics)
            if (graphic.IsActiveAndEnabled) graphic.Draw(ctx);
        // Skeletons on screens have no pictures yet: their stand-in is their rectangle in the skeleton's colour.
        if (go.RectTransform is { } srt && ui.Skeleton is { IsActiveAndEnabled: true } skeleton)
        {
            var c = skeleton.Runtime.CurrentColor;
            if (alpha < 0.999f) c = c.Fade(alpha);
            var q = ctx.Quad(srt, srt.Rect);
            if (q.IsAxisAligned) ctx.G.DrawRect(q.Bounds, c);
            else ctx.G.DrawRectRotated(q.Destination, q.Origin, q.Rotation, c);
        }
        for (var i = 0; i < t.ChildCount; i++) DrawNode(t.GetChild(i), ctx, alpha, false);
        if (clipped) ctx.G.PopClip();
    }

    /// <summary>Turns a screen point (pixels, y down) into UI world space (y up).</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    public static Vector2 ScreenToUI(Vector2 screen) => new(screen.X, ScreenHeight - screen.Y);

    /// <summary>Turns a UI world point (y up) into a screen point (pixels, y down).</summary>
    public static Vector2 UIToScreen(Vector3 world) => new(world.X, ScreenHeight - world.Y);
}
