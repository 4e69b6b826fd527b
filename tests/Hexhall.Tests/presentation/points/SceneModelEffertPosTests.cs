/*
 * Checks which scene objects an upgrade lights, using the real effect-point template of each
 * chapter. Each test starts in Points, which installs fresh global player data and instantiates
 * the template. It then writes the records its case needs, passes an UpgradeEff to one of the
 * component's getters and compares the returned list with objects found by their place in the
 * lists or the hierarchy. Records must be written after Points, since each call to it replaces the
 * player data.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation.Points;

/// <summary>Which scene points an unlock or upgrade lights, read from a chapter's effect-point template.</summary>
public class SceneModelEffertPosTests : StartupTestBase
{
    /// <summary>
    /// The player data holds the one chapter asked for. The log is captured just around the
    /// instantiation, so an error logged while the template is built fails the test here and not
    /// later as a missing point.
    /// </summary>
    private static T Points<T>(int chapter) where T : SceneModelEffertPos
    {
        ChapterScenes.RegisterScenesAndTemplates();
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = chapter };
        PlayerDataMgr.g_playerData.AddChapter(chapter);
        using var log = Log.Capture();
        var go = TemplateLibrary.Instantiate("scenemodeleffertpos_" + chapter)!;
        Assert.DoesNotContain(log.Messages, m => m.Level == LogLevel.Error);
        return go.GetComponent<T>()!;
    }

    private static Hexhall.PlayerRecords.PlayerData.Chapter Chapter(int chapter) => PlayerDataMgr.g_playerData!.chapterDic![chapter];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_chapter_template_has_a_look_point_for_each_room_and_the_single_places(int chapter)
    {
        // The cast gives the switch its type: its arms return different subclasses, and chapter
        // 2's arm then converts to the same base.
        var points = chapter == 2 ? Points<SceneModelEffertPos_2>(2) : (SceneModelEffertPos)(chapter switch
        {
            1 => Points<SceneModelEffertPos_1>(1),
            3 => Points<SceneModelEffertPos_3>(3),
            _ => Points<SceneModelEffertPos_4>(4),
        });
        Assert.NotEmpty(points.ClassRoomsPosList);
        Assert.All(points.ClassRoomsPosList, Assert.NotNull);
        Assert.NotEmpty(points.LookLiveRoomPos);
        // The camera visits each dormitory as it opens: one look point per dormitory of the chapter's table.
        var table = Path.Combine(Hexhall.Tests.Config.RepoTableSource.RepoTablesFolder, $"LiveRoomBase_{chapter}_Data.json");
        // A missing table counts as zero dormitories, which the next check accepts for chapter 4
        // alone. Without that check a lost table would let the comparison of counts pass with
        // nothing to compare.
        var dormitories = File.Exists(table) ? System.Text.Json.JsonDocument.Parse(File.ReadAllText(table)).RootElement.GetArrayLength() : 0;
        Assert.True(chapter == 4 || dormitories > 0, "no dormitory table for chapter " + chapter);
        // Spare look points are allowed; too few would leave a dormitory without one.
        Assert.True(points.LookLiveRoomPos.Count >= dormitories, $"{points.LookLiveRoomPos.Count} dormitory look points for {dormitories} dormitories");
        Assert.All(points.LookLiveRoomPos, Assert.NotNull);
        Assert.Single(points.LookOfficeRoomPos);
        Assert.Equal(5, points.LookShopRoomPos.Count);
        Assert.NotNull(points.LookDoorPos);
        Assert.NotNull(points.LookLockerPos);
        Assert.NotNull(points.LookVendingPos);
        Assert.Equal(chapter is 2 or 3, points.LookSpecShopPos is not null);
        Assert.Equal(chapter == 2, points.LookLibraryPos is not null);
    }

    [Fact]
    public void A_classroom_going_from_level_9_to_21_lights_the_decorations_of_stages_1_and_2_and_its_relic()
    {
        var points = Points<SceneModelEffertPos_1>(1);
        // Four seats are unlocked in the record and two of them are new, so the new ones are seats
        // 3 and 4, at indices 2 and 3. Ids count from 1 and lists from 0, which puts classroom 3
        // at index 2.
        Chapter(1).classRoomSaveDic![3] = new ClassRoomSave(3, RoomState.Open) { unLockSitCount = 4 };
        var eff = new UpgradeEff { buildId = 3, roomId = 3, oldLevel = 9, newLevel = 21, magicRelic = true, isUpChair = true, UpChairCount = 2 };
        var room = points.ClassRoomList[2].Transform;
        var list = points.GetClassRoomEffPos(eff);
        var stageOne = room.GetChild(1);
        var stageTwo = room.GetChild(2);
        // The order of the list is checked too: four decorations, then two seats, then the relic
        // at index 6.
        Assert.Equal(
            [stageOne.GetChild(0).GameObject, stageOne.GetChild(1).GameObject, stageTwo.GetChild(0).GameObject, stageTwo.GetChild(1).GameObject],
            list.Take(4));
        var seats = points.ClassRoomChairList[2].Transform;
        Assert.Equal([seats.GetChild(2).GameObject, seats.GetChild(3).GameObject], list.Skip(4).Take(2));
        Assert.Same(points.magicRelic!.Transform.GetChild(2).GameObject, list[6]);
        // Asking again empties and refills the same list, so everything about the first result has
        // to be asserted before this call.
        Assert.Same(list, points.GetPromoteEffPos(new UpgradeEff { roomId = 1, oldLevel = 2, newLevel = 2 }));
        Assert.Empty(list); // the result list is reused: a station whose level did not change lights nothing
    }

    /// <summary>
    /// A step is crossed when the level divided by 15, rounded down, changes: 14 to 15 goes from 0
    /// to 1, 15 to 29 stays at 1, and 29 to 31 goes from 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(14, 15, true)]
    [InlineData(15, 29, false)]
    [InlineData(29, 31, true)]
    public void A_changing_room_line_lights_when_its_service_level_crosses_a_step_of_fifteen(int before, int after, bool lit)
    {
        var points = Points<SceneModelEffertPos_1>(1);
        var locker = new ChangeClothSave();
        // The new level comes from the saved record and the old one from the UpgradeEff, so both
        // have to be set for the same line, here the first.
        locker.changeClothItemSaveList[0].serverTimeLev = after;
        Chapter(1).changeClothSaveDic![1] = locker;
        var list = points.GetLockerRoomEffPos(new UpgradeEff { lockerOldLevel = [before, 0, 0] });
        Assert.Equal(lit, list.Contains(points.LockerRoomList[0]));
    }

    [Fact]
    public void A_canteen_going_from_4_to_6_seats_with_item_2_unlocked_lights_seats_4_and_5_and_that_item()
    {
        var points = Points<SceneModelEffertPos_1>(1);
        // Going from 4 to 6 seats adds indices 4 and 5. Item 2 is the canteen's child at index 1,
        // and both objects under it light. The whole list is compared, so an extra object fails
        // too.
        var list = points.GetCanTingRoomEffPos(new UpgradeEff { oldLevel = 4, newLevel = 6, UnlockPropId = [2] });
        var item = points.CinTingRoom!.Transform.GetChild(1);
        Assert.Equal([points.CinTingChairList[4], points.CinTingChairList[5], item.GetChild(0).GameObject, item.GetChild(1).GameObject], list);
    }

    [Fact]
    public void A_cashier_desk_outside_the_list_is_named_and_skipped()
    {
        var points = Points<SceneModelEffertPos_1>(1);
        using var log = Log.Capture();
        // Item 1 of desk 2 lights entry 4. Item 7 has no entry, so it adds nothing to the result
        // and leaves a log line with its number and the list's size.
        var list = points.GetCashCheckEffPos(new UpgradeEff { buildId = 2, UnlockPropId = [1, 7] });
        Assert.Equal([points.CashCheckList[4]], list);
        Assert.Contains($"EffPosList下标越界:7_count:{points.CashCheckList.Count}", log.Texts);
    }
}
