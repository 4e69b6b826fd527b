/*
 * Plays clicks whose press and release fall in the same frame against the started game and checks
 * which panels show afterwards. The OnScreen overloads turn a scene object or a UI rectangle into
 * a screen point, and QuickClick clicks there and steps the engine. The steps build on each other:
 * the home panel has to be up first, and the classroom's panel is closed again before the settings
 * button is clicked.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Framework.Scene;

/// <summary>A click pressed and released within one frame, as a light touchpad tap is, reaches the school and its screens.</summary>
public class QuickClickTapTests : StartupTestBase
{
    private void QuickClick(Vector2 at)
    {
        Platform.QuickClick(at);
        // The extra frames give the game time to handle the click and show or hide a panel before
        // the caller asserts.
        EngineHost.Step(25);
    }

    private static Vector2 OnScreen(Transform t)
    {
        // Aims at the collider's centre, since that box is what a ray can hit and it may sit away
        // from the object's origin; without a box the origin has to do.
        var world = t.GameObject.GetComponent<BoxCollider>() is { } box ? t.TransformPoint(box.Center) : t.Position;
        var p = CarmerMgr.Instance!.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private static Vector2 OnScreen(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites, so their midpoint is the rectangle's centre
        // wherever its pivot lies.
        return Canvas.UIToScreen((corners[0] + corners[2]) / 2f);
    }

    [Fact]
    public void A_quick_click_opens_the_classroom_under_it_and_presses_a_home_button()
    {
        LaunchPastTheOpening();
        // The opening's end leaves the home screen up, as a later start does.
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
        Hexhall.Presentation.CameraExcursion.Instance.UpdateChangeCamPos(Hexhall.Presentation.Eff_Id.CamTo_ClassRoom, 1, true, null);
        EngineHost.Step(30);

        QuickClick(OnScreen(GameObject.Find("Rooms/ClassRooms/ClassRoom_1")!.Transform));
        Assert.True(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<ClassRoomUpgradePanel>());
        var close = UIMgr.GetUI<ClassRoomUpgradePanel>()!.CloseBtn_Btn!;
        QuickClick(OnScreen(close.GameObject.RectTransform!));
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<ClassRoomUpgradePanel>());

        QuickClick(OnScreen(UIMgr.GetUI<HomePagePanel>()!.Setting_Btn!.GameObject.RectTransform!));
        Assert.True(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<GameSettingPanel>());
    }
}
