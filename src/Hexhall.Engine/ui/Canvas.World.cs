using System.Numerics;

namespace Hexhall.Engine;

// A canvas that stands at a point of the world: progress rings over beds, bars over figures' heads.
// It faces the screen whatever way its object is turned, follows its object as it walks, and grows
// and shrinks with the main camera's zoom like the world around it. It draws after the world and,
// by default, under the window's UI; it never catches the pointer.
public partial class Canvas
{
    /// <summary>Where world canvases sort among the screen renderers unless told otherwise: under the screens.</summary>
    public const int WorldSortingOrder = -1000;

    private RenderMode _renderMode;

    /// <summary>
    /// Over the window (the default) or in the world. In the world the canvas' own object places it:
    /// one canvas unit is as long as one world unit scaled by the object's scale (0.01 makes a child
    /// of size 100 one world unit across); the children are laid out in canvas units around the object's point.
    /// </summary>
    public RenderMode RenderMode
    {
        get => _renderMode;
        set
        {
            _renderMode = value;
            if (value == RenderMode.WorldSpace && SortingOrder == 0) SortingOrder = WorldSortingOrder;
        }
    }

    public bool IsWorldSpace => _renderMode == RenderMode.WorldSpace;

    /// <summary>Pixels one canvas unit covers on screen in the last drawing (0 when it was not drawn).</summary>
    public float WorldPixelsPerUnit { get; private set; }

    /// <summary>
    /// Where the canvas' own point lands on screen (pixels, y down) and how many pixels one canvas unit
    /// covers there; false when no camera looks at it (none, or the point is behind it).
    /// </summary>
    public bool TryPlaceInWorld(out Vector2 screenPoint, out float pixelsPerUnit)
    {
        screenPoint = default;
        pixelsPerUnit = 0f;
        if (Camera.Main is not { } cam) return false;
        var at = Transform.Position;
        var p = cam.WorldToScreenPoint(at);
        if (float.IsNaN(p.X) || float.IsNaN(p.Y) || p.Z < 0f) return false;
        // One world unit up the screen at that depth, whatever the projection.
        var q = cam.WorldToScreenPoint(at + cam.Transform.Up);
        var perWorldUnit = new Vector2(q.X - p.X, q.Y - p.Y).Length();
        pixelsPerUnit = perWorldUnit * MathF.Abs(Transform.LossyScale.Y);
        screenPoint = new Vector2(p.X, p.Y);
        return pixelsPerUnit > 0f && !float.IsNaN(pixelsPerUnit) && !float.IsInfinity(pixelsPerUnit);
    }

    private void RenderInWorld(IGraphics g)
    {
        WorldPixelsPerUnit = 0f;
        // It stands in the world: no world drawn, nothing of it either.
        if (!EngineHost.Loop.DrawWorld) return;
        LayoutRebuilder.RebuildUnder(Transform, _layoutSteps ??= new LayoutSteps());
        if (!TryPlaceInWorld(out var point, out var pixels)) return;
        if (!Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var toCanvas)) return;
        var height = ScreenSize().Y;
        // World → canvas units (the object's turn and scale undone) → pixels around the point, y up.
        var space = toCanvas * Matrix4x4.CreateScale(pixels, pixels, 1f) * Matrix4x4.CreateTranslation(point.X, height - point.Y, 0f);
        WorldPixelsPerUnit = pixels;
        var ctx = _sharedContext ??= new UIDrawContext(g, 0f);
        ctx.Reset(g, height, space);
        DrawNode(Transform, ctx, 1f, true);
        ctx.Reset(g, height);
    }
}
