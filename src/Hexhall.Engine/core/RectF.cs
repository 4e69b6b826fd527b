/*
 * Stores a corner and a size, and derives the far edges from them for hit tests and clipping.
 */
using System.Numerics;

namespace Hexhall.Engine;

/// <summary>An axis-aligned rectangle in screen or canvas units (y grows downwards on screen).</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// All four edges count as inside, so rectangles that touch both contain a point on their
    /// shared edge.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public RectF Intersect(RectF o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var xm = Math.Min(XMax, o.XMax);
        var ym = Math.Min(YMax, o.YMax);
        // Without overlap the size becomes 0, not negative: spans 0..10 and 20..25 give x 20,
        // width 0.
        return new RectF(x, y, Math.Max(0, xm - x), Math.Max(0, ym - y));
    }
}
