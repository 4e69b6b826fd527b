using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>
/// The real game with the shipped scenes, bundles and screens; taps on campus fixtures go through the main
/// camera like a player's finger, taps on screens through the pointer.
/// </summary>
public abstract class CampusScreensFixture : HomeScreensFixture
{
    /// <summary>A tap on a scene object: the camera is first slid over the ground so the object is in the middle of the screen.</summary>
    protected void TapScene(Transform target, float lift = 0.5f)
    {
        var cam = Camera.Main!;
        var centre = new Vector2(Platform.ScreenWidth / 2f, Platform.ScreenHeight / 2f);
        var ray = cam.ScreenPointToRay(centre);
        var ground = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        var aim = target.Position + new Vector3(0, lift, 0);
        cam.Transform.Position += new Vector3(aim.X - ground.X, 0, aim.Z - ground.Z);
        // The camera keeps to the campus's bounds: the tap goes where the object is once it has settled.
        EngineHost.Step();
        var p = cam.WorldToScreenPoint(aim);
        var at = new Vector2(p.X, p.Y);
        Input.PointerOverUIQuery = _ => false;
        Touch(TouchPhase.Began, at);
        Touch(TouchPhase.Ended, at);
        Input.PointerOverUIQuery = null;
        // The screen's show tween.
        EngineHost.Step(20);
    }

    private void Touch(TouchPhase phase, Vector2 at)
    {
        Platform.Input.Touches.Clear();
        Platform.Input.Touches.Add(new Touch(0, at, Vector2.Zero, phase));
        EngineHost.Step();
        Platform.Input.Touches.Clear();
    }

    /// <summary>A tap on a screen's button, then the frames of its effects.</summary>
    protected void Press(Component? button)
    {
        Assert.NotNull(button);
        Assert.True(button!.GameObject.ActiveInHierarchy, button.GameObject.Name + " is not shown");
        Tap(button);
        EngineHost.Step(20);
    }

    protected static bool Shown<T>() where T : UIBase => UIMgr.GetUI<T>() is { GameObject.ActiveSelf: true };
}
