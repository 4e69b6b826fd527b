/*
 * Drives the started game through simulated input and checks what the player would see. Each test
 * launches through the base class, then feeds touches or wheel movement into Platform.Input, or
 * opens a panel, and steps the engine so that the game reacts. The launch must come first, because
 * the main camera and the scene's objects are looked up afterwards.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Scene;

/// <summary>The shipped chapter scene and screens, run by the real start-up on the headless engine.</summary>
public class ChapterSceneTests : StartupTestBase
{
    /// <summary>
    /// Follows the object through the main camera, so a tap lands on it wherever the scene places
    /// it.
    /// </summary>
    private Vector2 ScreenPointOf(string objectName)
    {
        var target = GameObject.Find(objectName)!;
        var p = Camera.Main!.WorldToScreenPoint(target.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The touch exists for exactly one engine step; clearing the list afterwards keeps it from
    /// being seen again in the next frame.
    /// </summary>
    private void Touch(TouchPhase phase, Vector2 at)
    {
        Platform.Input.Touches.Clear();
        Platform.Input.Touches.Add(new Touch(0, at, Vector2.Zero, phase));
        EngineHost.Step();
        Platform.Input.Touches.Clear();
    }

    [Fact]
    public void A_tap_on_a_room_of_the_campus_routes_to_its_handler()
    {
        LaunchIntoChapter();
        // Reports the pointer as never over the interface, so the touch counts for the scene.
        Input.PointerOverUIQuery = _ => false;
        using var log = Log.Capture();
        var at = ScreenPointOf("ClassRoom_1");
        Touch(TouchPhase.Began, at);
        Touch(TouchPhase.Ended, at);
        Assert.Contains("点击教室ClassRoom_1", log.Texts);
    }

    [Fact]
    public void Dragging_pans_the_camera_and_the_wheel_zooms_it()
    {
        LaunchPastTheOpening();
        Input.PointerOverUIQuery = _ => false;
        var cam = Camera.Main!;
        var before = cam.Transform.Position;
        var size = cam.OrthographicSize;
        var start = new Vector2(540, 900);
        Touch(TouchPhase.Began, start);
        // Five moves of 40 pixels reach the 200 at which the touch ends.
        for (var i = 1; i <= 5; i++) Touch(TouchPhase.Moved, start + new Vector2(0, 40 * i));
        Touch(TouchPhase.Ended, start + new Vector2(0, 200));
        Assert.NotEqual(before, cam.Transform.Position);
        // Panning must leave the camera's height alone.
        Assert.Equal(before.Y, cam.Transform.Position.Y, 3);

        Platform.Input.ScrollDelta = 1f;
        EngineHost.Step();
        Assert.True(cam.OrthographicSize < size);
        // The follower layers of the screen root grow as the camera zooms in.
        var layers = ScreenToWorldMgr.Instance;
        // At size 11.5 the scale is 1.5; a smaller size gives a larger scale.
        Assert.Equal(11.5f * 1.5f / cam.OrthographicSize, layers.FollowParentTrans!.LocalScale.X, 4);
        Assert.Same(layers.FollowParentTrans, layers.FollowParentRectTrans);
    }

    [Fact]
    public void The_toast_the_countdown_tip_and_the_popup_show_from_their_bundles()
    {
        LaunchIntoChapter();
        TipsMgr.Instance.OpenTipsUI(TipsType.CommonTips, "hello");
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.WishHouseCDing, 90.5);
        UICommonPopup.Show("saved");
        EngineHost.Step();
        Assert.Equal("hello", UIMgr.GetUI<TipsPanel>()!.Dec_Text!.text);
        Assert.True(UIMgr.GetUI<MagicTreeTipsPanel>()!.isRunTipsUI);
        Assert.Equal("saved", UIMgr.GetUI<UICommonPopup>()!.PopContent_Text!.text);
    }
}
