/*
 * Checks how TouchCamera drags, glides and zooms an orthographic camera. TopDownCamera sets the
 * camera 20 units above the ground, and GroundUnder tells which ground point lies under a screen
 * position, so tests can compare that point before and after a gesture. Pointer, wheel and touches
 * are scripted on Platform and read at the next EngineHost.Step. A gesture therefore needs one
 * step to register its start before the steps that move it.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Physics;

public class TouchCameraTests : EngineTestBase
{
    private static (Camera cam, TouchCamera touch) TopDownCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0, 20, 0);
        go.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = 10f;
        return (cam, go.AddComponent<TouchCamera>());
    }

    /// <summary>
    /// Solves Origin.Y + t * Direction.Y = 0 for t: looking straight down from height 20, t is 20.
    /// The ray must not run parallel to the ground, or this divides by zero.
    /// </summary>
    private static Vector3 GroundUnder(Camera cam, Vector2 screen)
    {
        var ray = cam.ScreenPointToRay(screen);
        return ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
    }

    [Fact]
    public void A_drag_keeps_the_ground_point_under_the_finger()
    {
        var (cam, _) = TopDownCamera();
        var start = new Vector2(540, 960);
        var grabbed = GroundUnder(cam, start);
        Platform.SetPointer(start, true);
        EngineHost.Step();
        var end = new Vector2(740, 660);
        // Each step moves the pointer by (50, -75) pixels, and the fourth lands exactly on the end
        // point.
        for (var i = 1; i <= 4; i++) { Platform.SetPointer(Vector2.Lerp(start, end, i / 4f), true); EngineHost.Step(); }

        var now = GroundUnder(cam, end);
        Assert.Equal(grabbed.X, now.X, 2);
        Assert.Equal(grabbed.Z, now.Z, 2);
        Assert.Equal(20f, cam.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_released_drag_glides_and_comes_to_rest()
    {
        var (cam, touch) = TopDownCamera();
        // The glide has to die out within the 5 seconds run below, and this damping decides how
        // soon it does.
        touch.AutoScrollDamping = 600f;
        Platform.SetPointer(new Vector2(500, 900), true);
        EngineHost.Step();
        Platform.SetPointer(new Vector2(520, 900), true);
        EngineHost.Step();
        // The pointer is still moving 20 pixels a frame when released, so there is motion for the
        // glide to carry on.
        Platform.SetPointer(new Vector2(540, 900), false);
        EngineHost.Step();
        var released = cam.Transform.Position;
        EngineHost.Step(5);
        Assert.NotEqual(released, cam.Transform.Position);
        EngineHost.RunFor(5f);
        // The velocity must reach exactly zero, not just become small, or the camera would keep
        // creeping and the position check below could fail.
        Assert.Equal(Vector2.Zero, touch.GlideVelocity);
        var rest = cam.Transform.Position;
        EngineHost.Step(10);
        Assert.Equal(rest, cam.Transform.Position);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_the_limits()
    {
        var (cam, touch) = TopDownCamera();
        touch.MinOrthographicSize = 4f;
        touch.MaxOrthographicSize = 12f;
        Platform.Input.ScrollDelta = 1f;
        EngineHost.Step();
        Assert.Equal(9f, cam.OrthographicSize, 3);
        // Zooming out by thirty notches would go far past the limit, so the size stops at 12,
        // where the pinch below starts.
        Platform.Input.ScrollDelta = -30f;
        EngineHost.Step();
        Assert.Equal(12f, cam.OrthographicSize, 3);

        Platform.Input.Touches.Add(new Touch(0, new Vector2(400, 900), Vector2.Zero, TouchPhase.Began));
        Platform.Input.Touches.Add(new Touch(1, new Vector2(600, 900), Vector2.Zero, TouchPhase.Began));
        // This step only records the starting spread of 200 pixels. The next one sees 400, giving
        // 12 * 200 / 400 = 6, inside the limits of 4 and 12.
        EngineHost.Step();
        Platform.Input.Touches[0] = new Touch(0, new Vector2(300, 900), Vector2.Zero, TouchPhase.Moved);
        Platform.Input.Touches[1] = new Touch(1, new Vector2(700, 900), Vector2.Zero, TouchPhase.Moved);
        EngineHost.Step();
        // The fingers went twice as far apart: half the size.
        Assert.Equal(6f, cam.OrthographicSize, 3);
    }

    [Theory]
    [InlineData(90f, 1f)]
    [InlineData(90f, -2f)]
    [InlineData(50f, 1f)]
    [InlineData(50f, -1f)]
    public void The_wheel_zooms_towards_the_pointer_keeping_the_ground_under_it(float pitch, float notches)
    {
        var (cam, _) = TopDownCamera();
        // The half turn in yaw makes screen right and world +x point opposite ways, so a shift
        // worked out in world axes alone would fail.
        cam.Transform.LocalEulerAngles = new Vector3(pitch, 180, 0);
        // Well away from the window's centre, since a point at the centre stays put under an
        // orthographic zoom even without any correction.
        var pointer = new Vector2(160, 300);
        var held = GroundUnder(cam, pointer);
        Platform.SetPointer(pointer, false);
        Platform.Input.ScrollDelta = notches;
        EngineHost.Step();
        Platform.Input.ScrollDelta = 0f;

        Assert.NotEqual(10f, cam.OrthographicSize);
        var now = GroundUnder(cam, pointer);
        Assert.Equal(held.X, now.X, 2);
        Assert.Equal(held.Z, now.Z, 2);
        // The correction has to slide the camera level, even when it is pitched at 50 degrees.
        Assert.Equal(20f, cam.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_pinch_zooms_towards_the_middle_of_the_fingers()
    {
        var (cam, _) = TopDownCamera();
        cam.Transform.LocalEulerAngles = new Vector3(50, 180, 0);
        var middle = new Vector2(800, 1400);
        var held = GroundUnder(cam, middle);
        // The fingers spread evenly from 200 to 300 pixels apart, so their middle stays still and
        // only the zoom can shift the ground under it.
        Platform.Input.Touches.Add(new Touch(0, middle - new Vector2(100, 0), Vector2.Zero, TouchPhase.Began));
        Platform.Input.Touches.Add(new Touch(1, middle + new Vector2(100, 0), Vector2.Zero, TouchPhase.Began));
        EngineHost.Step();
        Platform.Input.Touches[0] = new Touch(0, middle - new Vector2(150, 0), Vector2.Zero, TouchPhase.Moved);
        Platform.Input.Touches[1] = new Touch(1, middle + new Vector2(150, 0), Vector2.Zero, TouchPhase.Moved);
        EngineHost.Step();

        Assert.True(cam.OrthographicSize < 10f, $"size {cam.OrthographicSize}");
        var now = GroundUnder(cam, middle);
        Assert.Equal(held.X, now.X, 2);
        Assert.Equal(held.Z, now.Z, 2);
    }

    [Fact]
    public void A_touch_that_begins_over_the_UI_moves_nothing()
    {
        var (cam, _) = TopDownCamera();
        Input.PointerOverUIQuery = _ => true;
        Platform.SetPointer(new Vector2(500, 900), true);
        EngineHost.Step();
        // The pointer counts as off the UI before it moves, yet the camera must stay: what matters
        // is where the touch began.
        Input.PointerOverUIQuery = _ => false;
        Platform.SetPointer(new Vector2(700, 900), true);
        EngineHost.Step();
        Assert.Equal(new Vector3(0, 20, 0), cam.Transform.Position);
    }
}
