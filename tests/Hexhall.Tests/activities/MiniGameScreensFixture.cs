using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Activities;

/// <summary>
/// The real game with the mini-games' screens: a chapter entered with enough classrooms open for the tarot and the
/// chess week (or a wheel chapter), and taps that go through the pointer as a player's would, held or off target.
/// </summary>
public abstract class MiniGameScreensFixture : HomeScreensFixture
{
    protected const int FramesPerSecond = 60;

    protected static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>() ?? throw new Xunit.Sdk.XunitException("no home screen");

    protected static bool Shown<T>() where T : UIBase => UIPanelManager.Instance.GetShowingUIDicIsHavePanel<T>();

    protected HeadlessPlatform Pointer => (HeadlessPlatform)EngineHost.Platform!;

    /// <summary>
    /// Chapter 1 with its eight classrooms open (which brings the tarot and the chess week), entered or another
    /// chapter entered with its first classrooms, past the notices the first show brings.
    /// </summary>
    protected void EnterWithMiniGames(int chapter = 1)
    {
        LaunchPastTheOpening();
        SetClassRooms(1, 8, 8);
        if (chapter != 1) SetClassRooms(chapter, 6, 2);
        EnterChapter(chapter);
        SetClassRooms(1, 8, 8);
        UIMgr.HideUI<HomePagePanel>();
        EngineHost.Step(30);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
        EngineHost.Step(FramesPerSecond * 3);
        if (Shown<MagicChessOpenPanel>()) UIMgr.HideUI<MagicChessOpenPanel>();
        EngineHost.Step(30);
    }

    /// <summary>The middle of a screen object, in screen pixels.</summary>
    protected static Vector2 Middle(Component target)
    {
        var corners = new Vector3[4];
        target.GameObject.RectTransform!.GetWorldCorners(corners);
        return Canvas.UIToScreen((corners[0] + corners[2]) / 2f);
    }

    /// <summary>Holds the pointer down on a button for <paramref name="seconds"/> of game time, then lets go.</summary>
    protected void Hold(Component target, float seconds)
    {
        var at = Middle(target);
        Pointer.SetPointer(at, true);
        EngineHost.Step((int)(seconds * FramesPerSecond));
        Pointer.SetPointer(at, false);
        EngineHost.Step();
    }

    /// <summary>A tap at the window's top left corner, where no button of the mini-game screens lies.</summary>
    protected void TapOffTarget() => TapAt(new Vector2(6f, 6f));

    /// <summary>
    /// After a screen has closed, a tap on classroom 1 (the camera slid over it first, away from the home screen's
    /// buttons) still opens its screen, which then closes again, and a drag still moves the camera.
    /// </summary>
    protected void AssertCampusAnswersTaps()
    {
        EngineHost.Step(30);
        var room = GameObject.Find("Rooms/ClassRooms/ClassRoom_1")!.Transform;
        var camera = CarmerMgr.Instance!.MainCamera!;
        var aim = room.TransformPoint(room.GameObject.GetComponent<BoxCollider>()!.Center);
        var ray = camera.ScreenPointToRay(new Vector2(Platform.ScreenWidth / 2f, Platform.ScreenHeight / 2f));
        var ground = ray.Origin + ray.Direction * ((aim.Y - ray.Origin.Y) / ray.Direction.Y);
        camera.Transform.Position += new Vector3(aim.X - ground.X, 0, aim.Z - ground.Z);
        EngineHost.Step();
        var p = camera.WorldToScreenPoint(aim);
        TapAt(new Vector2(p.X, p.Y));
        EngineHost.Step(5);
        Assert.True(Shown<ClassRoomUpgradePanel>(), "a tap on the campus opened nothing");
        UIMgr.HideUI<ClassRoomUpgradePanel>();
        EngineHost.Step(30);

        // A drag across the middle of the window still slides the camera.
        var before = camera.Transform.Position;
        var from = new Vector2(Platform.ScreenWidth / 2f, Platform.ScreenHeight / 2f);
        for (var i = 0; i <= 12; i++)
        {
            Pointer.SetPointer(from + new Vector2(0f, i * 20f), true);
            EngineHost.Step();
        }
        Pointer.SetPointer(from + new Vector2(0f, 240f), false);
        EngineHost.Step(10);
        Assert.True(Vector3.Distance(before, camera.Transform.Position) > 0.5f, "a drag on the campus did not move the camera");
    }

    protected static string Text(int row, int column) => LanguageMgr.GetTranstion(row, column);
}
