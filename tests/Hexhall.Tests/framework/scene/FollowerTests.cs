/*
 * Checks how interface elements follow objects in the world. The constructor builds a main camera,
 * a canvas with two layers and the ScreenToWorldMgr that scales those layers with the camera's
 * zoom. AIHpBind places an element over its object within the first layer, so its local position
 * depends on both the camera's view and the layer's scale. Changes take effect in an engine step,
 * so the tests step before they compare. BubbleUI is checked on its own for its offsets and its
 * icons.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Scene;

public class FollowerTests : EngineTestBase
{
    private readonly Camera _camera;
    private readonly ScreenToWorldMgr _layers;

    /// <summary>
    /// Parents are set with false, so the layers keep their local values instead of being adjusted
    /// to hold a world position. The manager gets its layers by hand, before any engine step runs.
    /// </summary>
    public FollowerTests()
    {
        _camera = TapFixture.NewMainCamera();

        var canvas = new GameObject("UIRoot", rect: true);
        canvas.AddComponent<Canvas>();
        var layer1 = new GameObject("Follow", rect: true);
        layer1.Transform.SetParent(canvas.Transform, false);
        layer1.RectTransform!.StretchFull();
        var layer2 = new GameObject("Follow2", rect: true);
        layer2.Transform.SetParent(canvas.Transform, false);
        _layers = new GameObject("ScreenToWorldMgr").AddComponent<ScreenToWorldMgr>();
        _layers.FollowParentTrans = layer1.Transform;
        _layers.FollowParentTrans_2 = layer2.Transform;
    }

    /// <summary>
    /// The scale is 11.5 × 1.5 / size, or 17.25 / size: 17.25 / 5.75 = 3 and 17.25 / 23 = 0.75.
    /// Both layers take it on all three axes.
    /// </summary>
    [Theory]
    [InlineData(11.5f, 1.5f)]
    [InlineData(5.75f, 3f)]
    [InlineData(23f, 0.75f)]
    public void Followers_grow_as_the_camera_zooms_in(float size, float scale)
    {
        _camera.OrthographicSize = size;
        EngineHost.Step();
        Assert.Equal(scale, _layers.cameraRate, 5);
        Assert.Equal(new Vector3(scale), _layers.FollowParentTrans!.LocalScale);
        Assert.Equal(new Vector3(scale), _layers.FollowParentTrans_2!.LocalScale);
    }

    /// <summary>
    /// With the reference at 10 and the camera unzoomed, the rate stays at 1.5 over three frames.
    /// The first zoom switches to the fixed 11.5: size 5 gives 17.25 / 5 = 3.45. Going back to size
    /// 10 then gives 1.725 and not the earlier 1.5.
    /// </summary>
    [Fact]
    public void A_reference_size_from_the_scene_holds_until_the_first_zoom()
    {
        _layers.CarmerOriginalOrthographicSize = 10f;
        EngineHost.Step(3);
        Assert.Equal(1.5f, _layers.cameraRate, 5);
        _camera.OrthographicSize = 5f;
        EngineHost.Step();
        Assert.Equal(11.5f * 1.5f / 5f, _layers.cameraRate, 5);
        _camera.OrthographicSize = 10f;
        EngineHost.Step();
        Assert.Equal(1.725f, _layers.cameraRate, 5);
    }

    [Fact]
    public void A_bound_element_sits_over_its_object_and_a_hidden_one_stays_put()
    {
        var figure = new GameObject("student");
        figure.Transform.Position = new Vector3(2, 1, 0);
        var bubble = new GameObject("BubbleUI", rect: true);
        // Init also moves the element under the first follower layer, which is why its local
        // position is measured in that layer's scale.
        figure.AddComponent<AIHpBind>().Init(bubble.Transform, true);
        Assert.Same(_layers.FollowParentTrans, bubble.Transform.Parent);

        EngineHost.Step();
        // Where the camera shows the figure, in the layer (scaled 1.5 × 11.5 / 10) around the screen centre, y up.
        var layerScale = 11.5f * 1.5f / 10f;
        var screen = _camera.WorldToScreenPoint(figure.Transform.Position);
        // The view is 20 units high over 1920 pixels, so one unit is 96 pixels and the figure at x
        // = 2 stands 192 from the centre at 540. Abs leaves open to which side.
        Assert.Equal(96f * 2, MathF.Abs(screen.X - 540f), 2);
        Assert.Equal((screen.X - 540f) / layerScale, bubble.Transform.LocalPosition.X, 2);
        // Screen y is subtracted from the centre at 960 because it grows downwards while the
        // layer's y grows upwards. One unit up gives 96 / 1.725, about 55.7.
        Assert.Equal((960f - screen.Y) / layerScale, bubble.Transform.LocalPosition.Y, 2);
        Assert.Equal(96f / layerScale, bubble.Transform.LocalPosition.Y, 2);

        var before = bubble.Transform.LocalPosition;
        // While the element is inactive its position is not updated, though the figure moves. Once
        // active again it catches up in one step, and the figure's y of 0 puts it at the centre
        // height.
        bubble.SetActive(false);
        figure.Transform.Position = new Vector3(-3, 0, 0);
        EngineHost.Step();
        Assert.Equal(before, bubble.Transform.LocalPosition);
        bubble.SetActive(true);
        EngineHost.Step();
        Assert.Equal(0f, bubble.Transform.LocalPosition.Y, 2);
    }

    // A standing element is left as it is; whatever moved since the last frame, it is over its object again.
    [Theory]
    [InlineData("nothing")]
    [InlineData("the figure walked")]
    [InlineData("the camera moved")]
    [InlineData("the camera zoomed in")]
    [InlineData("the camera zoomed in and back")]
    [InlineData("the element was moved by something else")]
    public void A_bound_element_is_over_its_object_after_any_change(string change)
    {
        var figure = new GameObject("student");
        figure.Transform.Position = new Vector3(2, 1, 0);
        var bubble = new GameObject("BubbleUI", rect: true);
        figure.AddComponent<AIHpBind>().Init(bubble.Transform, true);
        // Two steps let the element settle, so the change below meets one that is already standing
        // still.
        EngineHost.Step(2);

        // The case "nothing" matches no label and leaves all as it is.
        switch (change)
        {
            case "the figure walked": figure.Transform.Position = new Vector3(-1.5f, 0.5f, 0); break;
            case "the camera moved": _camera.Transform.Position += new Vector3(1, 0.5f, 0); break;
            case "the camera zoomed in": _camera.OrthographicSize = 6f; break;
            case "the camera zoomed in and back":
                var size = _camera.OrthographicSize;
                _camera.OrthographicSize = 6f;
                // The step in between makes the element follow the zoomed view first; without it
                // the size would be back before any frame saw the change.
                EngineHost.Step();
                _camera.OrthographicSize = size;
                break;
            case "the element was moved by something else": bubble.Transform.LocalPosition = new Vector3(40, -30, 0); break;
        }
        EngineHost.Step();

        // The expected place is worked out afresh from the camera as it stands after the change.
        var screen = _camera.WorldToScreenPoint(figure.Transform.Position);
        var ui = Canvas.ScreenToUI(new Vector2(screen.X, screen.Y));
        Assert.Equal(ui.X, bubble.Transform.Position.X, 2);
        Assert.Equal(ui.Y, bubble.Transform.Position.Y, 2);
        // And at the size the zoom gives it.
        Assert.Equal(ScreenToWorldMgr.ReferenceOrthographicSize * 1.5f / _camera.OrthographicSize, bubble.Transform.LossyScale.X, 4);
    }

    [Fact]
    public void Without_a_main_camera_positions_are_zero()
    {
        // With its camera destroyed the scene has no main camera, and the conversion answers zero
        // instead of throwing.
        SceneObject.Destroy(_camera.GameObject);
        Assert.Equal(Vector2.Zero, _layers.GetUILocalPostion(new Vector3(5, 5, 0)));
    }

    /// <summary>
    /// Height over width is about 1.78, 2.22 and 5. The icon's offset does not simply grow with it:
    /// it goes 92, 107, then 103.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 92f)]
    [InlineData(1080, 2400, 130f, 107f)]
    [InlineData(200, 1000, 131f, 103f)]
    public void Bubbles_clear_the_head_by_screen_shape(int width, int height, float textY, float iconY)
    {
        var bubble = new GameObject("bubble").AddComponent<BubbleUI>();
        bubble.BubbleContent = new GameObject("content");
        bubble.Emoj = new GameObject("emoj");
        bubble.LayOut(width, height);
        Assert.Equal(textY, bubble.BubbleContent.Transform.LocalPosition.Y);
        Assert.Equal(iconY, bubble.Emoj.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Moods 0 and 5 lie outside the known range and show no icon, while the text or emoji part is
    /// still switched.
    /// </summary>
    [Theory]
    [InlineData(1, "happy")]
    [InlineData(4, "guide")]
    [InlineData(0, "")]
    [InlineData(5, "")]
    public void A_bubble_shows_only_the_icon_of_its_mood(int mood, string shown)
    {
        var bubble = new GameObject("bubble").AddComponent<BubbleUI>();
        // The text icons and the emoji icons share names, so one expected string serves both
        // halves of the test.
        GameObject Part(string name) => new(name);
        bubble.BubbleContent = Part("content");
        bubble.Emoj = Part("emoj");
        bubble.HappyImg = Part("happy");
        bubble.SadImg = Part("sad");
        bubble.AngryImg = Part("angry");
        bubble.Guide_Emoj = Part("guide");
        bubble.HappyEmoj = Part("happy");
        bubble.SadEmoj = Part("sad");
        bubble.AngryEmoj = Part("angry");

        bubble.ShowBubbleContent("hello", mood);
        var textIcons = new[] { bubble.HappyImg, bubble.SadImg, bubble.AngryImg, bubble.Guide_Emoj };
        // Joining the names of all active icons exposes a second one: happy and sad together would
        // give "happysad".
        Assert.Equal(shown, string.Concat(textIcons.Where(g => g.ActiveSelf).Select(g => g.Name)));
        Assert.False(bubble.Emoj.ActiveSelf);

        bubble.ShowBubbleEmoj(mood);
        // Guide_Emoj belongs to both sets, so it has to answer to either call.
        var icons = new[] { bubble.HappyEmoj, bubble.SadEmoj, bubble.AngryEmoj, bubble.Guide_Emoj };
        Assert.Equal(shown, string.Concat(icons.Where(g => g.ActiveSelf).Select(g => g.Name)));
        Assert.False(bubble.BubbleContent.ActiveSelf);
    }
}
