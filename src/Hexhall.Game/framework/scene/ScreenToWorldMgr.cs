using System.Runtime.CompilerServices;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Owns the two UI layers of elements that follow scene objects (bubbles, markers, countdown
/// bars) and scales them with the camera's zoom, so a follower keeps its size against the school.
/// </summary>
public partial class ScreenToWorldMgr : Singleton<ScreenToWorldMgr>
{
    /// <summary>The camera size at which followers have their reference scale 1.5.</summary>
    public const float ReferenceOrthographicSize = 11.5f;

    public Transform? FollowParentTrans;
    public Transform? FollowParentTrans_2;
    public RectTransform? FollowParentRectTrans;
    public float CarmerOriginalOrthographicSize;
    public Vector3 TargetScale;
    public bool isSetScale;
    public float cameraRate = 1f;
    public Vector3 screenPoint;
    public Vector2 uiLocalPostion;

    protected override void Start()
    {
        if (FollowParentTrans is RectTransform rect) FollowParentRectTrans = rect;
    }

    protected override void LateUpdate() => SetScale();

    [MethodImpl(AheadCompiled.InCaller)]
    public void SetScale()
    {
        // Without its layers (a manager made on first use, outside a chapter scene) there is nothing to scale.
        if (!IsAlive(FollowParentTrans) && !IsAlive(FollowParentTrans_2)) return;
        if (CarmerMgr.Instance?.MainCamera is not { } cam) return;
        if (!isSetScale && CarmerOriginalOrthographicSize != cam.OrthographicSize)
        {
            // Whatever the scene gave, the reference is 11.5 from the first zoom on.
            CarmerOriginalOrthographicSize = ReferenceOrthographicSize;
            isSetScale = true;
        }
        var factor = CarmerOriginalOrthographicSize * 1.5f / cam.OrthographicSize;
        cameraRate = factor;
        TargetScale = new Vector3(factor, factor, factor);
        // Every frame, mostly at the scale they have: only a change is written (see SteadyWrites).
        if (IsAlive(FollowParentTrans)) FollowParentTrans!.SetLocalScaleIfChanged(TargetScale);
        if (IsAlive(FollowParentTrans_2)) FollowParentTrans_2!.SetLocalScaleIfChanged(TargetScale);
    }

    /// <summary>Puts an element on layer 1 (true) or layer 2, at the layer's origin with unit scale.</summary>
    public void AddChild(Transform childTrans, bool isFirstLayer)
    {
        var layer = isFirstLayer ? FollowParentTrans : FollowParentTrans_2;
        childTrans.SetParent(layer, false);
        childTrans.LocalScale = Vector3.One;
        childTrans.LocalPosition = Vector3.Zero;
    }

    /// <summary>Where in layer 1's rectangle a world point is seen; (0, 0) without a main camera.</summary>
    public Vector2 GetUILocalPostion(Vector3 wolrdPos)
    {
        if (FollowParentRectTrans is not { } rect || !IsAlive(rect)) return uiLocalPostion = Vector2.Zero;
        if (CarmerMgr.Instance?.MainCamera is not { } cam) return Vector2.Zero;
        screenPoint = cam.WorldToScreenPoint(wolrdPos);
        // The UI lies over the screen with y up: turn the screen point into UI space, then into the layer.
        var ui = Canvas.ScreenToUI(new Vector2(screenPoint.X, screenPoint.Y));
        var local = rect.InverseTransformPoint(new Vector3(ui, 0f));
        uiLocalPostion = new Vector2(local.X, local.Y);
        return uiLocalPostion;
    }
}
