using System.Numerics;

namespace Hexhall.Engine;

/// <summary>What a graphic needs while its canvas draws: the backend, the alpha of its groups and the window height.</summary>
public sealed class UIDrawContext(IGraphics g, float screenHeight)
{
    public IGraphics G { get; private set; } = g;
    public float ScreenHeight { get; private set; } = screenHeight;
    public float Alpha { get; internal set; } = 1f;

    /// <summary>
    /// Turns the drawn objects' world points into UI space (pixels, y up): nothing for a canvas over the
    /// window, whose objects live in UI space already; the way onto the screen for a canvas in the world.
    /// </summary>
    public Matrix4x4 Space { get; private set; } = Matrix4x4.Identity;
    private bool _hasSpace;

    /// <summary>Readies the context for another frame (a canvas keeps one rather than making one a frame).</summary>
    internal void Reset(IGraphics g, float screenHeight) => Reset(g, screenHeight, Matrix4x4.Identity);

    internal void Reset(IGraphics g, float screenHeight, in Matrix4x4 space)
    {
        G = g;
        ScreenHeight = screenHeight;
        Alpha = 1f;
        Space = space;
        _hasSpace = !space.IsIdentity;
    }

    /// <summary>An object's matrix into UI space.</summary>
    public Matrix4x4 MatrixOf(Transform t) => _hasSpace ? MatrixRows.Multiply(t.LocalToWorldMatrix, Space) : t.LocalToWorldMatrix;

    public Vector2 ToScreen(Vector3 world)
    {
        if (_hasSpace) world = MatrixRows.TransformPoint(world, Space);
        return new(world.X, ScreenHeight - world.Y);
    }

    /// <summary>Screen-space bounding box of a rectangle drawn by this context (pixels, y down).</summary>
    public RectF Bounds(RectTransform rt)
    {
        if (!_hasSpace) return ScreenBounds(rt, ScreenHeight);
        var m = MatrixOf(rt);
        var r = rt.Rect;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < 4; i++)
        {
            var p = MatrixRows.TransformPoint(new Vector3(i is 0 or 3 ? r.X : r.XMax, i < 2 ? r.Y : r.YMax, 0f), m);
            var sy = ScreenHeight - p.Y;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, sy); maxY = MathF.Max(maxY, sy);
        }
        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>Screen-space bounding box of a rectangle (pixels, y down).</summary>
    public static RectF ScreenBounds(RectTransform rt, float screenHeight)
    {
        // Every masked list asks this every frame it draws.
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in c)
        {
            var sy = screenHeight - p.Y;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, sy); maxY = MathF.Max(maxY, sy);
        }
        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>
    /// Where a local rectangle of <paramref name="rt"/> lands on screen: the destination box before
    /// rotation, the rotation origin inside it and the angle (degrees, clockwise on screen).
    /// </summary>
    public ScreenQuad Quad(RectTransform rt, RectF local)
    {
        var m = MatrixOf(rt);
        // The origin and the two axes are the matrix's fourth, first and second rows (see MatrixRows for why
        // not through the library's transforms).
        var origin = new Vector2(m.M41, m.M42);
        var xAxis = new Vector2(m.M11, m.M12);
        var yAxis = new Vector2(m.M21, m.M22);
        var sx = MathF.Sqrt(xAxis.X * xAxis.X + xAxis.Y * xAxis.Y);
        var sy = MathF.Sqrt(yAxis.X * yAxis.X + yAxis.Y * yAxis.Y);
        var angle = MathF.Atan2(xAxis.Y, xAxis.X) * MathUtil.Rad2Deg;
        var pivotScreen = new Vector2(origin.X, ScreenHeight - origin.Y);
        // Top-left corner of the local rectangle relative to the pivot, in screen pixels, before rotation.
        var left = local.X * sx;
        var top = local.YMax * sy;
        var w = local.Width * sx;
        var h = local.Height * sy;
        return new ScreenQuad(new RectF(pivotScreen.X, pivotScreen.Y, w, h), new Vector2(-left, top), -angle,
            new RectF(pivotScreen.X + left, pivotScreen.Y - top, w, h));
    }

    /// <summary>A triangle in the winding the backends draw (counter-clockwise as seen on screen).</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        if (Cross(a, b, c) > 0) (b, c) = (c, b);
        G.DrawTriangle(a, b, c, color);
    }

    public void TexturedTriangle(Texture tex, Vector2 a, Vector2 b, Vector2 c, Vector2 ua, Vector2 ub, Vector2 uc, Color tint)
    {
        if (Cross(a, b, c) > 0) { (b, c) = (c, b); (ub, uc) = (uc, ub); }
        G.DrawTexturedTriangle(tex, a, b, c, ua, ub, uc, tint);
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

/// <summary>
/// A rectangle on screen: <see cref="Destination"/> is placed at the rotation origin, as the
/// backends' rotated draws expect; <see cref="Bounds"/> is the same box unrotated (top-left based).
/// </summary>
public readonly record struct ScreenQuad(RectF Destination, Vector2 Origin, float Rotation, RectF Bounds)
{
    public bool IsAxisAligned => MathF.Abs(Rotation) < 0.01f || MathF.Abs(MathF.Abs(Rotation) - 360f) < 0.01f;
}
