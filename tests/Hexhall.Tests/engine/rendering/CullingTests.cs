using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Rendering;

/// <summary>
/// The world pass leaves out what its camera cannot see before working anything of it out: a shape beside the
/// view is not drawn (unless its shadow falls into it), and a figure beside the view is not posed until a camera
/// sees it, when it takes the pose of that moment. What no camera looks at at all is posed as before.
/// </summary>
public class CullingTests : EngineTestBase
{
    private static readonly AnimationClip Swing = new AnimationClip("swing", 1f, WrapMode.Loop)
        .Curve("arm", ClipProperty.LocalEulerAngles, new ClipKey(0f, Vector3.Zero), new ClipKey(1f, new Vector3(0, 0, 90)));

    private HeadlessGraphics Graphics => (HeadlessGraphics)Platform.Graphics;

    // An orthographic camera on the z axis looking along +z: it sees x in ±2.8 (a 1080x1920 window) and y in ±5.
    private static Camera LookingCamera()
    {
        var cam = new GameObject("Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 0, -10);
        var camera = cam.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        return camera;
    }

    // The headless backend counts each frame's draws from its start.
    private int DrawsOfOneFrame()
    {
        EngineHost.Step();
        return Graphics.DrawCalls;
    }

    [Theory]
    [InlineData(0f, 0f, false, true)]
    // A unit cube reaches 0.87 past its centre: just beside the view's edge it still shows.
    [InlineData(3.5f, 0f, false, true)]
    [InlineData(3.8f, 0f, false, false)]
    [InlineData(0f, 6f, false, false)]
    [InlineData(40f, 0f, false, false)]
    // Raised off the ground, a shape's shadow falls far beside it, into the view.
    [InlineData(4.5f, 3f, true, true)]
    [InlineData(4.5f, 3f, false, false)]
    public void A_shape_beside_the_view_is_not_drawn_unless_its_shadow_falls_into_it(float x, float y, bool shadow, bool drawn)
    {
        LookingCamera();
        var empty = DrawsOfOneFrame();
        var shape = new GameObject("shape").AddComponent<ShapeRenderer>();
        shape.Transform.Position = new Vector3(x, y, 0);
        shape.Shadow = shadow;

        Assert.Equal(drawn ? 1 : 0, DrawsOfOneFrame() - empty);
    }

    [Fact]
    public void A_shape_moved_or_grown_is_culled_where_it_is_now()
    {
        LookingCamera();
        var empty = DrawsOfOneFrame();
        var shape = new GameObject("shape").AddComponent<ShapeRenderer>();
        Assert.Equal(1, DrawsOfOneFrame() - empty);

        shape.Transform.Position = new Vector3(10, 0, 0);
        Assert.Equal(0, DrawsOfOneFrame() - empty);
        // Big enough to reach back into the view.
        shape.Size = new Vector3(16, 1, 1);
        Assert.Equal(1, DrawsOfOneFrame() - empty);
        shape.Size = Vector3.One;
        Assert.Equal(0, DrawsOfOneFrame() - empty);
        // Moved by its parent.
        var holder = new GameObject("holder");
        shape.Transform.SetParent(holder.Transform, true);
        holder.Transform.Position = new Vector3(-10, 0, 0);
        Assert.Equal(1, DrawsOfOneFrame() - empty);
    }

    private static (ClipAnimation Clips, Transform Arm) Figure(Vector3 at)
    {
        var figure = new GameObject("figure");
        figure.Transform.Position = at;
        var arm = new GameObject("arm");
        arm.Transform.SetParent(figure.Transform, false);
        arm.Transform.LocalPosition = new Vector3(0, 1, 0);
        arm.AddComponent<ShapeRenderer>();
        var clips = figure.AddComponent<ClipAnimation>();
        clips.AddClip(Swing);
        clips.Play("swing");
        return (clips, arm.Transform);
    }

    private static float Swung(Transform arm) => MathUtil.ToEuler(arm.LocalRotation).Z;

    [Fact]
    public void A_figure_beside_the_view_is_not_posed_until_a_camera_sees_it_and_then_takes_the_pose_of_that_moment()
    {
        LookingCamera();
        var (clips, arm) = Figure(new Vector3(30, 0, 0));
        EngineHost.Step(30);

        // Half a second in, the pose is still the one the clip started with.
        Assert.Equal(0f, Swung(arm), 3);
        Assert.True(clips["swing"]!.Time > 0.45f, "the clip's clock runs on");

        clips.Transform.Position = Vector3.Zero;
        EngineHost.Step();
        Assert.Equal(clips["swing"]!.LocalTime * 90f, Swung(arm), 1);
        Assert.True(Swung(arm) > 40f);
    }

    [Theory]
    // Seen, the figure is posed every frame; with no camera nobody culls it, and it is posed as before.
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_in_view_or_with_no_camera_at_all_is_posed_every_frame(bool camera)
    {
        if (camera) LookingCamera();
        var (clips, arm) = Figure(Vector3.Zero);
        for (var i = 0; i < 20; i++)
        {
            EngineHost.Step();
            Assert.Equal(clips["swing"]!.LocalTime * 90f, Swung(arm), 1);
        }
    }

    [Fact]
    public void A_figure_whose_clip_moves_a_part_far_out_is_seen_by_where_its_clip_can_take_it()
    {
        LookingCamera();
        var figure = new GameObject("dragon");
        figure.Transform.Position = new Vector3(12, 0, 0);
        var body = new GameObject("body");
        body.Transform.SetParent(figure.Transform, false);
        body.AddComponent<ShapeRenderer>();
        var fly = new AnimationClip("fly", 2f, WrapMode.Loop)
            .Curve("body", ClipProperty.LocalPosition, new ClipKey(0f, Vector3.Zero), new ClipKey(1f, new Vector3(-12, 0, 0)), new ClipKey(2f, Vector3.Zero));
        var clips = figure.AddComponent<ClipAnimation>();
        clips.AddClip(fly);
        clips.Play("fly");

        EngineHost.Step(60);

        // A second in, the clip has flown the body over the camera: the figure was posed though it stood beside the view.
        Assert.InRange(body.Transform.Position.X, -1f, 1f);
    }
}
