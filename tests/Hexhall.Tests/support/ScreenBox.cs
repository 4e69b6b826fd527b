using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>
/// Where a screen part is drawn on the canvas (y grows upwards), for layout checks: whether one part covers another
/// or leaves the panel it belongs to.
/// </summary>
internal readonly record struct ScreenBox(float Left, float Bottom, float Right, float Top)
{
    public static ScreenBox Of(Transform part)
    {
        var corners = new Vector3[4];
        ((RectTransform)part).GetWorldCorners(corners);
        return new(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    /// <summary>True when the two boxes share more than half a unit each way.</summary>
    public bool Covers(ScreenBox other) =>
        Math.Min(Right, other.Right) - Math.Max(Left, other.Left) > 0.5f && Math.Min(Top, other.Top) - Math.Max(Bottom, other.Bottom) > 0.5f;

    public bool Inside(ScreenBox outer) =>
        Left >= outer.Left - 0.5f && Right <= outer.Right + 0.5f && Bottom >= outer.Bottom - 0.5f && Top <= outer.Top + 0.5f;
}
