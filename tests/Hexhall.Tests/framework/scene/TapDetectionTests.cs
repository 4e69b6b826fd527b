using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Framework.Scene;

public class TapDetectionTests : TapFixture
{
    private int Taps(LogCapture log) => log.Texts.Count(t => t == "点击接待处");

    public static TheoryData<float[], bool> Paths => new()
    {
        // x, y offsets from the start, pairwise: the last pair is where the finger leaves.
        { new float[] { 0, 0 }, true },
        { new float[] { 12, 16 }, true },                 // exactly 20 px away
        { new float[] { 12, 16, 0, 0 }, true },
        { new float[] { 20.1f, 0, 0, 0 }, false },        // out past 20 px and back
        { new float[] { 0, 25, 0, 10 }, false },
        { new float[] { 15, 0 }, true },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_tap_is_a_touch_that_never_went_farther_than_20_pixels(float[] offsets, bool taps)
    {
        Tappable("Reception");
        using var log = Log.Capture();
        var points = new List<Vector2> { Centre };
        for (var i = 0; i < offsets.Length; i += 2) points.Add(Centre + new Vector2(offsets[i], offsets[i + 1]));
        Swipe(points.ToArray());
        Assert.Equal(taps ? 1 : 0, Taps(log));
    }

    [Theory]
    [InlineData(6, true)]   // 6 frames of 0.25 s: exactly 1.5 s
    [InlineData(7, false)]
    public void A_tap_lasts_at_most_one_and_a_half_seconds(int framesHeld, bool taps)
    {
        Platform.FrameTime = 0.25f;
        Tappable("Reception");
        using var log = Log.Capture();
        Finger(TouchPhase.Began, Centre);
        for (var i = 1; i < framesHeld; i++) Finger(TouchPhase.Stationary, Centre);
        Finger(TouchPhase.Ended, Centre);
        Assert.Equal(taps ? 1 : 0, Taps(log));
    }

    [Fact]
    public void The_tap_hits_what_lies_under_the_finger_where_it_leaves()
    {
        // The box's left edge is 192 px left of the centre; start 10 px outside it and move 15 px in.
        Tappable("Reception");
        using var log = Log.Capture();
        Swipe(Centre - new Vector2(202, 0), Centre - new Vector2(187, 0));
        Assert.Equal(1, Taps(log));

        Swipe(Centre - new Vector2(187, 0), Centre - new Vector2(202, 0));
        Assert.Equal(1, Taps(log));
    }

    [Fact]
    public void A_touch_that_begins_over_the_UI_never_taps_the_scene()
    {
        Tappable("Reception");
        using var log = Log.Capture();
        Input.PointerOverUIQuery = _ => true;
        Finger(TouchPhase.Began, Centre);
        Input.PointerOverUIQuery = _ => false;
        Finger(TouchPhase.Ended, Centre);
        Assert.Equal(0, Taps(log));

        // Begun off the UI and left over a screen: the scene under the end point is still tapped.
        Finger(TouchPhase.Began, Centre);
        Input.PointerOverUIQuery = _ => true;
        Finger(TouchPhase.Ended, Centre);
        Assert.Equal(1, Taps(log));
    }

    [Fact]
    public void Only_the_first_touch_counts_and_a_canceled_touch_does_nothing()
    {
        Tappable("Reception");
        using var log = Log.Capture();
        var far = new Vector2(50, 50);
        Finger(TouchPhase.Began, far);
        Finger(TouchPhase.Stationary, far, new Touch(1, Centre, Vector2.Zero, TouchPhase.Began));
        Finger(TouchPhase.Stationary, far, new Touch(1, Centre, Vector2.Zero, TouchPhase.Ended));
        Assert.Equal(0, Taps(log));

        Finger(TouchPhase.Began, Centre);
        Finger(TouchPhase.Canceled, Centre);
        Assert.Equal(0, Taps(log));
    }

    [Theory]
    [InlineData(40f, true)]    // about 89.5 units along the ray
    [InlineData(49f, true)]    // about 98.5
    [InlineData(51f, false)]   // about 100.5: out of reach
    [InlineData(60f, false)]
    public void Objects_beyond_a_hundred_units_are_out_of_reach(float z, bool taps)
    {
        Tappable("Reception", z: z);
        using var log = Log.Capture();
        Swipe(Centre);
        Assert.Equal(taps ? 1 : 0, Taps(log));
    }

    [Fact]
    public void The_nearest_object_along_the_ray_is_the_one_tapped()
    {
        Tappable("Fountain", z: 10f);
        Tappable("Reception", z: 5f);
        using var log = Log.Capture();
        Swipe(Centre);
        Assert.Equal(1, Taps(log));
        Assert.DoesNotContain("点击喷泉", log.Texts);
    }

    [Theory]
    [InlineData("WaitOpen", "等待开启")]
    [InlineData("ReceiveHolyWaterUI", "点击喷泉上面的UI")]
    public void A_sign_or_marker_inside_a_room_box_takes_the_tap_before_the_box(string inside, string line)
    {
        // The room's box is nearer the camera and wraps the sign standing in its slot.
        Tappable("ClassRoom", z: 0f, name: "ClassRoom_2").GetComponent<BoxCollider>()!.Size = new Vector3(8, 8, 8);
        Tappable(inside, z: 1f);
        using var log = Log.Capture();
        Swipe(Centre);
        Assert.Contains(line, log.Texts);
        Assert.DoesNotContain(log.Texts, t => t.StartsWith("点击教室", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_main_camera_nothing_happens()
    {
        Tappable("Reception");
        SceneObject.Destroy(MainCamera.GameObject);
        using var log = Log.Capture();
        Swipe(Centre);
        Assert.Equal(0, Taps(log));
    }

    [Fact]
    public void The_mouse_variant_taps_on_release_unless_the_mouse_moved()
    {
        Tappable("Reception");
        // Only the mouse path here: the router's own touch path would see the button as finger 0.
        Input.SimulateTouchWithMouse = false;
        using var log = Log.Capture();
        void Mouse(Vector2 p, bool down) { Platform.SetPointer(p, down); EngineHost.Step(); Router.ShootRay_Mouse(); }

        Mouse(Centre, true);
        Mouse(Centre, true);
        Mouse(Centre, false);
        Assert.Equal(1, Taps(log));

        // Half a pixel of travel is 0.05 on the mouse axis: past the 0.02 threshold.
        Mouse(Centre, true);
        Mouse(Centre + new Vector2(0.5f, 0), true);
        Mouse(Centre, false);
        Assert.Equal(1, Taps(log));
    }
}
