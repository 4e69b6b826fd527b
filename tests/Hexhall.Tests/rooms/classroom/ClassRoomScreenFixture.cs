using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>
/// The real chapter 1 past the tutorial with the shipped screens: classrooms 1 and 2 open, 3 waiting to be built,
/// and a player who taps the campus and the screen's buttons with the mouse.
/// </summary>
public abstract class ClassRoomScreenFixture : HomeScreensFixture
{
    protected ClassRoomScreenFixture()
    {
        EnterChapter();
        SetClassRooms(1, 3, 2);
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
    }

    protected static PlayerData.Chapter Chapter => Save.chapterDic![1];

    protected static ClassRoomSave Room(int buildIndex) => Chapter.classRoomSaveDic![buildIndex];

    /// <summary>The chapter's gold; setting it tells the screens, as every change of the store does.</summary>
    protected static BigInteger Gold
    {
        get => Chapter.new_gold;
        set
        {
            Chapter.new_gold = value;
            GlobeFunction.GameGoldChangeEvent.Invoke("", value);
        }
    }

    protected static int Stars
    {
        get => Chapter.schoolStar;
        set => Chapter.schoolStar = value;
    }

    protected static ClassRoomUpgradePanel? Panel => UIMgr.GetUI<ClassRoomUpgradePanel>() is { GameObject.ActiveSelf: true } p ? p : null;

    protected static ClassRoomUpgradePanel Shown => Panel ?? throw new Xunit.Sdk.XunitException("the classroom screen is not up");

    /// <summary>A mouse click on the campus where the slot of that classroom stands.</summary>
    protected void TapClassRoom(int buildIndex)
    {
        var slot = GameObject.Find("ClassRoom_" + buildIndex) ?? throw new Xunit.Sdk.XunitException("no classroom slot " + buildIndex);
        var p = Camera.Main!.WorldToScreenPoint(slot.Transform.Position);
        var at = new Vector2(p.X, p.Y);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step(2);
        // The screen's show tween.
        EngineHost.Step(20);
    }

    /// <summary>Opens classroom 1's screen from the campus with the room at the given level, seats and time level.</summary>
    protected ClassRoomUpgradePanel Open(int level = 1, int seats = 1, int timeLevel = 1, int buildIndex = 1)
    {
        var room = Room(buildIndex);
        room.classRoomLev = level;
        room.unLockSitCount = seats;
        room.classRoomServerTimeLev = timeLevel;
        TapClassRoom(buildIndex);
        return Shown;
    }

    protected void TapButton(Component button)
    {
        Tap(button);
        EngineHost.Step();
    }

    protected static string TextOf(Text? label) => label?.PlainText ?? "";

    protected static int ActiveSeats(ClassRoomUpgradePanel panel) =>
        Enumerable.Range(0, panel.SitLayout_Trans!.Transform.ChildCount).Select(i => panel.SitLayout_Trans.Transform.GetChild(i))
            .Count(c => c.GameObject.ActiveSelf && c.Name.StartsWith("Sit_", StringComparison.Ordinal) && c.Find("WaitOpen") is { GameObject.ActiveSelf: false });

    protected static ClassRoomStage_PropertyBase[] StageRows(int classRoomId) => ClassRoomLevels.StageRows(classRoomId, 1);

    protected static EffectMgr Effects => EffectMgr.Instance;
}
