using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// Rectangle layout: the size follows the anchors inside the parent rectangle plus the size delta;
/// the anchored position is measured from the anchor point (the anchors mixed by the pivot). UI
/// space is in canvas units with y up; a canvas maps it to screen pixels.
/// </summary>
public partial class RectTransform
{
    /// <summary>The rectangle in local space: its pivot sits at (0, 0).</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Width and height: the parent's size times the anchor spread, plus the size delta.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = ParentRect is { } pr ? pr.Size : Vector2.Zero;
            return parentSize * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    private RectTransform? ParentRect => Parent as RectTransform;

    internal override Vector3 LayoutOffset()
    {
        if (ParentRect is not { } parent) return Vector3.Zero;
        var pr = parent.Rect;
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return new Vector3(pr.X + pr.Width * anchor.X, pr.Y + pr.Height * anchor.Y, 0f);
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + SizeDelta * Pivot;
        }
    }

    public Vector3 AnchoredPosition3D
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }

    /// <summary>Sets the size along one axis so that it is exactly <paramref name="size"/> whatever the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentRect is { } pr ? pr.Size : Vector2.Zero;
        var sd = SizeDelta;
        if (axis == Axis.Horizontal) sd.X = size - parentSize.X * (AnchorMax.X - AnchorMin.X);
        else sd.Y = size - parentSize.Y * (AnchorMax.Y - AnchorMin.Y);
        SizeDelta = sd;
    }

    /// <summary>Stretches over the whole parent with no margins.</summary>
    public void StretchFull()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Vector3[] corners) => GetWorldCorners(corners.AsSpan());

    /// <summary>The same into a span: a frame's draw asks for corners on the stack, not in a new array.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = LocalToWorldMatrix;
        corners[0] = MatrixRows.TransformPoint(new Vector3(r.X, r.Y, 0), m);
        corners[1] = MatrixRows.TransformPoint(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = MatrixRows.TransformPoint(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = MatrixRows.TransformPoint(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>True when the world point lies inside the rectangle (its z ignored).</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        if (!Matrix4x4.Invert(LocalToWorldMatrix, out var inv)) return false;
        var local = Vector3.Transform(new Vector3(world, 0), inv);
        var r = Rect;
        return local.X >= r.X && local.X <= r.XMax && local.Y >= r.Y && local.Y <= r.YMax;
    }
}

public enum Axis { Horizontal = 0, Vertical = 1 }
