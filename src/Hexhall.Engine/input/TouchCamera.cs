using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hexhall.Engine;

/// <summary>
/// Lets the player look around the scene: one finger (or the left mouse button) drags the camera
/// over the ground, the wheel and a two-finger pinch zoom an orthographic camera towards the pointer
/// (the midpoint of the fingers), so the ground under it stays put, and a released drag glides on and
/// slows down by <see cref="AutoScrollDamping"/>. A touch that begins over the UI moves nothing.
/// </summary>
public class TouchCamera : Behaviour
{
    /// <summary>Height of the ground plane the drag holds under the finger.</summary>
    public float GroundHeight;
    public float MinOrthographicSize = 3f;
    public float MaxOrthographicSize = 20f;
    /// <summary>Share of the size one wheel notch zooms.</summary>
    public float WheelZoomStep = 0.1f;
    /// <summary>Slowing of the glide after a drag, in screen pixels per second per second.</summary>
    public float AutoScrollDamping = 300f;
    /// <summary>Fastest glide, in screen pixels per second.</summary>
    public float MaxGlideSpeed = 4000f;
    public bool CanMove = true;
    public bool CanZoom = true;
    /// <summary>Optional limits of the camera's x and z in the world.</summary>
    public bool UseBounds;
    public Vector2 BoundsMin = new(-100f, -100f);
    public Vector2 BoundsMax = new(100f, 100f);

    private Camera? _camera;
    private int _dragFinger = -1;
    private bool _blocked;
    private Vector2 _last;
    private Vector2 _velocity;
    private float _pinchDistance = -1f;

    public Camera? Camera => _camera ??= GetComponent<Camera>();
    public bool IsDragging => _dragFinger >= 0;
    /// <summary>The glide speed left from the last drag, in screen pixels per second.</summary>
    public Vector2 GlideVelocity => _velocity;

    /// <summary>Stops a drag or glide in progress (for scripted camera moves).</summary>
    public void StopMotion()
    {
        _dragFinger = -1;
        _velocity = Vector2.Zero;
        _pinchDistance = -1f;
    }

    protected override void Update()
    {
        var cam = Camera;
        if (cam is null) return;
        var dt = Time.UnscaledDeltaTime;
        if (TwoFingersDown(out var first, out var second)) Pinch(cam, first, second);
        else
        {
            _pinchDistance = -1f;
            Drag(cam, dt);
        }
        if (_dragFinger < 0 && Input.TouchCount == 0) Glide(cam, dt);
        if (CanZoom && Input.MouseScrollDelta != 0f && !Input.IsPointerOverUI())
            ZoomAt(cam, cam.OrthographicSize * (1f - WheelZoomStep * Input.MouseScrollDelta), Input.MousePosition);
    }

    /// <summary>The first two fingers on the screen, in touch order (without a list: this runs every frame).</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private static bool TwoFingersDown(out Vector2 first, out Vector2 second)
    {
        first = second = default;
        var found = 0;
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count && found < 2; i++)
        {
            if (touches[i].Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            if (found++ == 0) first = touches[i].Position; else second = touches[i].Position;
        }
        return found == 2;
    }

    // Run every frame (a glide eases the camera with the library's vector maths, which the image cannot hold).
    [MethodImpl(AheadCompiled.CannotBe)]
    private void Drag(Camera cam, float dt)
    {
        if (Input.TouchCount == 0) { _dragFinger = -1; _blocked = false; return; }
        var t = Input.GetTouch(0);
        switch (t.Phase)
        {
            case TouchPhase.Began:
                _blocked = Input.IsPointerOverUI(t.FingerId);
                _dragFinger = _blocked ? -1 : t.FingerId;
                _last = t.Position;
                _velocity = Vector2.Zero;
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                if (_blocked) break;
                if (_dragFinger != t.FingerId)
                {
                    // A pinch just ended or another finger took over: start from here, without a jump.
                    _dragFinger = t.FingerId;
                    _last = t.Position;
                    break;
                }
                if (CanMove) PanScreen(cam, _last, t.Position);
                var step = dt > 0f ? (t.Position - _last) / dt : Vector2.Zero;
                _velocity = Vector2.Lerp(_velocity, step, 0.5f);
                if (_velocity.Length() > MaxGlideSpeed) _velocity = Vector2.Normalize(_velocity) * MaxGlideSpeed;
                _last = t.Position;
                break;
            default:
                if (t.Phase == TouchPhase.Canceled || _blocked) _velocity = Vector2.Zero;
                _dragFinger = -1;
                _blocked = false;
                break;
        }
    }

    [MethodImpl(AheadCompiled.InCaller)]
    private void Glide(Camera cam, float dt)
    {
        var speed = _velocity.Length();
        if (speed <= 0f || !CanMove) { _velocity = Vector2.Zero; return; }
        var center = new Vector2(Camera.ScreenWidth * 0.5f, Camera.ScreenHeight * 0.5f);
        PanScreen(cam, center, center + _velocity * dt);
        var slower = MathF.Max(0f, speed - AutoScrollDamping * dt);
        _velocity = slower <= 0f ? Vector2.Zero : _velocity * (slower / speed);
    }

    private void Pinch(Camera cam, Vector2 a, Vector2 b)
    {
        _dragFinger = -1;
        _velocity = Vector2.Zero;
        var distance = Vector2.Distance(a, b);
        if (_pinchDistance > 0f && distance > 0f && CanZoom) ZoomAt(cam, cam.OrthographicSize * _pinchDistance / distance, (a + b) * 0.5f);
        _pinchDistance = distance;
    }

    /// <summary>Sets the size within the limits and slides the camera so the ground point seen at <paramref name="focus"/> stays there.</summary>
    private void ZoomAt(Camera cam, float size, Vector2 focus)
    {
        var before = GroundPoint(cam, focus);
        cam.OrthographicSize = Math.Clamp(size, MinOrthographicSize, MaxOrthographicSize);
        if (!CanMove || before is not { } held || GroundPoint(cam, focus) is not { } now) return;
        MoveBy(cam, held - now);
    }

    /// <summary>Moves the camera so that the ground point seen at <paramref name="from"/> is seen at <paramref name="to"/>.</summary>
    private void PanScreen(Camera cam, Vector2 from, Vector2 to)
    {
        if (from == to) return;
        Vector3 delta;
        if (GroundPoint(cam, from) is { } a && GroundPoint(cam, to) is { } b) delta = a - b;
        else
        {
            // Looking along the ground: slide in the view plane instead.
            var perPixel = cam.OrthographicSize * 2f / Math.Max(1, Camera.ScreenHeight);
            var d = to - from;
            delta = (-cam.Transform.Right * d.X + cam.Transform.Up * d.Y) * perPixel;
        }
        MoveBy(cam, delta);
    }

    private void MoveBy(Camera cam, Vector3 delta)
    {
        var p = cam.Transform.Position + delta;
        if (UseBounds)
            p = new Vector3(Math.Clamp(p.X, BoundsMin.X, BoundsMax.X), p.Y, Math.Clamp(p.Z, BoundsMin.Y, BoundsMax.Y));
        cam.Transform.Position = p;
    }

    private Vector3? GroundPoint(Camera cam, Vector2 screen)
    {
        var ray = cam.ScreenPointToRay(screen);
        if (MathF.Abs(ray.Direction.Y) < 1e-4f) return null;
        var t = (GroundHeight - ray.Origin.Y) / ray.Direction.Y;
        return ray.GetPoint(t);
    }
}
