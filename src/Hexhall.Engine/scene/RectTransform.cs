using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// The transform of a UI element: anchors (fractions of the parent rectangle), a pivot, an
/// anchored position and a size delta. Layout and drawing live with the UI toolkit.
/// </summary>
public partial class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; RectChanged(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; RectChanged(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; RectChanged(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; RectChanged(); } }

    /// <summary>Position of the pivot relative to the anchor reference point (x right, y up).</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    private void RectChanged()
    {
        // The anchors and size move this rectangle and everything inside it.
        MarkDirty();
        OnRectChanged();
    }

    /// <summary>Hook for the UI toolkit to invalidate cached layout.</summary>
    partial void OnRectChangedPartial();

    protected virtual void OnRectChanged() => OnRectChangedPartial();
}
