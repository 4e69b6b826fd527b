/*
 * Moves a content rectangle within a viewport in response to drags, the wheel, a glide after
 * release, or a normalised position set by code. Drag, wheel and glide go through MoveBy, which
 * shifts the content, pulls it back by Overshoot and then tells the listeners. Bounds are measured
 * in the viewport's local space on demand, so nothing cached can go stale. A drag sets _dragging
 * and builds up velocity; LateUpdate spends that velocity once the drag has ended.
 */
using System.Numerics;

namespace Hexhall.Engine;

public enum MovementType { Unrestricted = 0, Elastic = 1, Clamped = 2 }

/// <summary>
/// Drags (and wheels) its content inside its viewport, which clips it; the content is kept
/// covering the viewport, with a glide after a flick. Normalised positions: 0 = left / bottom,
/// 1 = right / top.
/// </summary>
public class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Clamped;
    public bool inertia = true;
    /// <summary>
    /// Share of the speed left after one second of gliding: at 0.135, 600 units per second drops to
    /// 81.
    /// </summary>
    public float decelerationRate = 0.135f;
    public float scrollSensitivity = 30f;
    public UIEvent<Vector2> onValueChanged { get; } = new();

    /// <summary>
    /// In viewport units per second, y up.
    /// </summary>
    public Vector2 velocity;
    private bool _dragging;

    /// <summary>
    /// Without a viewport set, the component's own transform serves, and the cast needs it to be a
    /// RectTransform.
    /// </summary>
    private RectTransform View => viewport ?? (RectTransform)Transform;

    protected override void Awake()
    {
        if (View.GameObject.GetComponent<RectMask2D>() is null) View.GameObject.AddComponent<RectMask2D>();
    }

    // Content bounds in the viewport's space.
    private (Vector2 Min, Vector2 Max) ContentBounds()
    {
        // Callers check content for null first.
        var c = content!;
        var m = c.LocalToWorldMatrix;
        Matrix4x4.Invert(View.LocalToWorldMatrix, out var inv);
        var r = c.Rect;
        var a = Vector3.Transform(Vector3.Transform(new Vector3(r.X, r.Y, 0), m), inv);
        var b = Vector3.Transform(Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m), inv);
        // Min and max are taken again because a negative scale swaps the corners.
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    /// <summary>How far the content must move (in viewport units) to cover the viewport again.</summary>
    private Vector2 Overshoot()
    {
        if (content is null || movementType == MovementType.Unrestricted) return Vector2.Zero;
        var (min, max) = ContentBounds();
        var v = View.Rect;
        var d = Vector2.Zero;
        // Content narrower than the view is pinned to its left edge; wider content moves only if a
        // gap shows.
        if (max.X - min.X <= v.Width) d.X = v.X - min.X;
        else if (min.X > v.X) d.X = v.X - min.X;
        else if (max.X < v.XMax) d.X = v.XMax - max.X;
        // Short content is pinned to the top instead. For tall content with the view's top at 0, a
        // content top at -20 gives a shift of 20.
        if (max.Y - min.Y <= v.Height) d.Y = v.YMax - max.Y;
        else if (max.Y < v.YMax) d.Y = v.YMax - max.Y;
        else if (min.Y > v.Y) d.Y = v.Y - min.Y;
        return d;
    }

    private float UnitsPerPixel()
    {
        var s = View.LossyScale;
        // A zero scale would divide by zero, so it counts as one unit per pixel.
        return s.Y != 0 ? 1f / s.Y : 1f;
    }

    private void MoveBy(Vector2 viewUnits)
    {
        if (content is null) return;
        if (!horizontal) viewUnits.X = 0;
        if (!vertical) viewUnits.Y = 0;
        if (viewUnits == Vector2.Zero) return;
        // Viewport units and the content's parent units are the same when the content sits in the viewport.
        content.AnchoredPosition += viewUnits;
        // Measured after the move, so listeners below see the corrected position; the mask keeps a
        // locked axis still.
        content.AnchoredPosition += Mask(Overshoot());
        onValueChanged.Invoke(normalizedPosition);
    }

    private Vector2 Mask(Vector2 d) => new(horizontal ? d.X : 0, vertical ? d.Y : 0);

    public void OnBeginDrag(PointerEventData e)
    {
        _dragging = true;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData e)
    {
        // Screen pixels are y down; the UI is y up.
        var d = new Vector2(e.Delta.X, -e.Delta.Y) * UnitsPerPixel();
        MoveBy(d);
        var dt = Time.UnscaledDeltaTime;
        // Averages the old speed with this frame's to smooth jitter: from rest, 10 units in 0.02 s
        // gives 250, not 500. A zero dt leaves it unchanged.
        if (dt > 0) velocity = Vector2.Lerp(velocity, d / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    public void OnScroll(PointerEventData e)
    {
        // The wheel drives one axis, vertical if enabled; a positive delta lowers the content,
        // revealing what is above.
        var d = vertical ? new Vector2(0, -e.ScrollDelta * scrollSensitivity) : new Vector2(e.ScrollDelta * scrollSensitivity, 0);
        MoveBy(d);
    }

    protected override void LateUpdate()
    {
        if (content is null || _dragging) return;
        var dt = Time.UnscaledDeltaTime;
        if (inertia && velocity.LengthSquared() > 1f)
        {
            // Raising to dt makes the slowdown independent of frame rate.
            velocity *= MathF.Pow(decelerationRate, dt);
            MoveBy(velocity * dt);
            if (Overshoot() != Vector2.Zero) velocity = Vector2.Zero;
        }
        else velocity = Vector2.Zero;
        // Runs without a glide too, so content resized while at rest is brought back; listeners
        // are not told.
        var o = Mask(Overshoot());
        if (o != Vector2.Zero) content.AnchoredPosition += o;
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float verticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public float horizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    // How far the content has moved along an axis, from 0 (left / bottom edges together) to 1.
    private float Normalized(int axis)
    {
        if (content is null) return 0;
        var (min, max) = ContentBounds();
        var view = View.Rect;
        var free = Along(max - min, axis) - Along(view.Size, axis);
        // Nothing to scroll: shorter content resting above the view's bottom reads as 1 (top),
        // otherwise 0.
        if (free <= 0) return axis == 1 && Along(min, axis) > view.Y ? 1 : 0;
        // Content 300 high in a view of 100 leaves 200 free; with its bottom 50 below the view's,
        // the result is 0.25.
        return Math.Clamp((Along(view.Position, axis) - Along(min, axis)) / free, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        if (content is null) return;
        var (min, max) = ContentBounds();
        var view = View.Rect;
        var free = Along(max - min, axis) - Along(view.Size, axis);
        if (free <= 0) return;
        // The inverse of Normalized: in that example, value 1 lowers the content by 150 so the
        // tops meet. Listeners are not called.
        var shift = Along(view.Position, axis) - Math.Clamp(value, 0f, 1f) * free - Along(min, axis);
        content.AnchoredPosition += axis == 0 ? new Vector2(shift, 0) : new Vector2(0, shift);
    }
}
