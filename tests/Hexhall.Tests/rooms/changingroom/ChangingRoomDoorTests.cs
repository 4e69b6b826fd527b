/*
 * Follows a cubicle's door from the saved service level to the model in the scene. Both theories
 * replace the saved cubicles before loading the chapter scene, step the engine two frames and read
 * the name of the first child under the cubicle's transform. One covers doors built on load, the
 * other doors swapped by an upgrade in a running room.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Changingroom;

/// <summary>The changing room's cubicle doors: a grander door every fifteen service levels, each chapter its own three.</summary>
public class ChangingRoomDoorTests : HomeScreensFixture
{
    private static string DoorOf(int cubicle) => LocalMgr.Instance.GetChangeClothTrans(cubicle)!.GetChild(0).Name;

    [Theory]
    // chapter, service level → door
    [InlineData(1, 1, "door1")]
    [InlineData(1, 14, "door1")]
    [InlineData(1, 15, "door2")]
    [InlineData(1, 29, "door2")]
    [InlineData(1, 30, "door3")]
    [InlineData(1, 50, "door3")]
    [InlineData(2, 1, "door4")]
    [InlineData(2, 15, "door5")]
    [InlineData(2, 45, "door6")]
    [InlineData(3, 30, "door9")]
    public void A_cubicle_shows_the_door_of_its_service_levels_stage_in_its_chapter(int chapter, int level, string door)
    {
        // The cases fit door = 3 × (chapter - 1) + min(level / 15, 2) + 1 in whole numbers:
        // chapter 2 at level 45 gives 3 + 2 + 1, door6.
        EnterChapter(chapter, filled: true);
        var cubicles = PlayerDataMgr.GetChangeClothData(1, -1, -1)!.changeClothItemSaveList;
        cubicles.Clear();
        cubicles.Add(new ChangeClothItemSave { serverTimeLev = level });
        SceneManager.LoadSceneNow("Capter_" + chapter);
        EngineHost.Step(2);

        Assert.StartsWith(door, DoorOf(0), StringComparison.Ordinal);
    }

    [Theory]
    // level before → after an upgrade: the door is rebuilt when a step of fifteen is passed
    [InlineData(14, "door2")]
    [InlineData(15, "door2")]
    [InlineData(29, "door3")]
    public void An_upgrade_past_a_step_of_fifteen_puts_up_the_next_door(int before, string door)
    {
        EnterChapter(1, filled: true);
        var cubicles = PlayerDataMgr.GetChangeClothData(1, -1, -1)!.changeClothItemSaveList;
        cubicles.Clear();
        cubicles.Add(new ChangeClothItemSave { serverTimeLev = before });
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        var room = ChangeClothMgr.Instance.GetChangeCloth(1)!;

        room.UpgradeServerTime(0);
        // The model change takes the level from before the upgrade: 14 to 15 goes from door1 to
        // door2, while 15 to 16 keeps door2.
        room.UpgradeServerTime_ChangeModel(0, before);
        EngineHost.Step();

        Assert.StartsWith(door, DoorOf(0), StringComparison.Ordinal);
    }
}
