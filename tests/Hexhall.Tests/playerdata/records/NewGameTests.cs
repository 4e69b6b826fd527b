/*
 * Checks what a fresh player record contains, what entering later chapters adds, and that a played
 * record survives saving and loading. The store fixture supplies the config rows, the star
 * constants and a new game in Data; EnterChapter adds a chapter and makes it current. Key lists
 * are compared in order, because the order of rooms in a dictionary is part of the state and
 * decides which shop is offered next.
 */
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Records;

public class NewGameTests : StoreFixture
{
    [Fact]
    public void A_new_game_holds_chapter_one_with_its_starting_rooms()
    {
        var chapters = Data.chapterDic!;
        Assert.Equal([1], chapters.Keys);
        var c = Chapter(1);
        Assert.Equal([1, 2], c.classRoomSaveDic!.Keys);
        Assert.Equal(RoomState.Open, c.classRoomSaveDic[1].roomState);
        Assert.Equal(RoomState.WaitOpen, c.classRoomSaveDic[2].roomState);
        Assert.Equal([1], c.cashCheckSaveDic!.Keys);
        Assert.Equal([1], c.changeClothSaveDic!.Keys);
        // These collections have to exist and be empty; a null one would fail the check too.
        Assert.Empty(c.officeRoomSaveDic!);
        Assert.Empty(c.liveRoomSaveDic!);
        Assert.Empty(c.shopRoomSaveDic!);
        Assert.Empty(c.promoteSaveDic!);
        Assert.Empty(c.cantingRoomSaveDic!);
        Assert.Empty(c.libraryRoomSaveDic!);
        Assert.Empty(c.trainRoomSaveDic!);
        Assert.Empty(c.specShopRoomSaveDic!);
        Assert.Empty(c.classRoomSkillUnlock!);
        Assert.Empty(c.highLevAIList!);
        Assert.False(c.curBuildComplete);
        Assert.Equal([1001], c.VendingMachineSave!.propDic.Keys);
        Assert.Equal(11, c.VendingMachineSave.ShopIncome_new);
        Assert.Equal(
            [TouchAdType.T_UpSpeed, TouchAdType.T_AddStudent, TouchAdType.T_ShopReward, TouchAdType.T_recruitStuden, TouchAdType.T_SchoolCelebration],
            c.touchAdSave!.Keys);
        Assert.Equal([1, 2, 3], c.achievementProgerDic!.Keys);
        Assert.Equal(1000, c.new_gold);
        Assert.Equal(1, c.recruitInfo!.SchoolConceptGrade);
        Assert.Equal(1, c.CurRevenuePerMinute_Gold);
    }

    [Fact]
    public void A_new_game_starts_the_account_from_the_constants()
    {
        Assert.Equal(1, Data.curChapterID);
        Assert.Equal(50, Data.magicStone);
        Assert.Equal(7, Data.holyWater);
        Assert.Equal(5, Data.TowerUpCount);
        Assert.Equal(1, Data.TowerLayer);
        // The lottery count is kept both on the account and on the chapter, and both begin at -1.
        Assert.Equal(-1, Data.LotteryTimes);
        Assert.Equal(-1, Chapter(1).LotteryTimes);
        Assert.Equal(GuideStep.start, Data.NoviceGuide!.GuideProgres);
        Assert.Equal(3, Data.rankingTowerAds!.spurCount);
        Assert.True(Data.DialogueDisplay);
        Assert.True(Data.GachaData!.IsFree);
        Assert.Equal([0, 0, 0, 0], Data.GachaData.GachaNum);
    }

    [Fact]
    public void Chapter_one_stars_add_the_first_classroom_bonuses()
    {
        // Classroom 2 adds no stars here, as it is still waiting to be opened.
        Assert.Equal(Chapter1Stars + Classroom1RoomStars + Classroom1SeatStars, Chapter(1).schoolStar);
    }

    [Fact]
    public void The_first_stage_magicians_start_with_its_chances_and_the_rest_at_zero()
    {
        var chances = Data.MagicianAdvanceProbDic!;
        Assert.Equal([20001, 30001, 40001], chances.Keys);
        Assert.Equal(3f, chances[20001].prob);
        Assert.Equal(12.5f, chances[30001].prob);
        // Magicians outside the first stage get an entry with 0 rather than none, so a lookup by
        // id finds them.
        Assert.Equal(0f, chances[40001].prob);
    }

    [Fact]
    public void Achievements_read_their_precondition()
    {
        var a = Chapter(1).achievementProgerDic!;
        Assert.Equal((1, 4, 10, 0), (a[1].index, a[1].achId, a[1].maxCount, a[1].propId));
        Assert.Equal((2, 7, 25, 3), (a[2].index, a[2].achId, a[2].maxCount, a[2].propId));
        // An achievement without these values in its precondition reads as 0 for both.
        Assert.Equal((0, 0), (a[3].maxCount, a[3].propId));
        Assert.Equal(2, a[1].classRoomId.Length);
        Assert.Equal(3, a[1].shopRoomID.Length);
    }

    [Fact]
    public void Entering_chapter_two_adds_its_rooms_and_leaves_chapter_one_alone()
    {
        var before = Chapter(1);
        var starsBefore = before.schoolStar;
        EnterChapter(2);

        // Same checks the identity of the record, so replacing chapter 1 by an equal copy would
        // fail.
        Assert.Same(before, Chapter(1));
        Assert.Equal(starsBefore, Chapter(1).schoolStar);
        Assert.Equal(2, Data.curChapterID);
        var c = Chapter(2);
        Assert.Equal([1, 2], c.cashCheckSaveDic!.Keys);
        Assert.Equal([1], c.classRoomSaveDic!.Keys);
        Assert.Equal(RoomState.WaitOpen, c.classRoomSaveDic[1].roomState);
        var office = Assert.Single(c.officeRoomSaveDic!).Value;
        Assert.Equal((1, RoomState.Open), (office.officeLevel, office.roomState));
        Assert.Empty(office.teacherDic);
        var dorm = Assert.Single(c.liveRoomSaveDic!).Value;
        Assert.Equal((RoomState.Open, 1, 1, 1), (dorm.roomState, dorm.liveRoomLevel, dorm.unlockSitCount, dorm.liveTimeLevel));
        Assert.Equal(1, dorm.liveRoomItemDic![1].itemLevel);
        // The dormitory starts open and brings its seat and room stars, while the classroom is
        // waiting and brings none.
        Assert.Equal(Chapter2Stars + DormSeatStars + DormRoomStars, c.schoolStar);
        Assert.Equal(2000, c.new_gold);
        Assert.Equal(21, c.VendingMachineSave!.ShopIncome_new);
        Assert.Equal(-1, c.LotteryTimes);
    }

    [Theory]
    [InlineData(3, new[] { 1 }, Chapter3Stars + 8)]
    [InlineData(4, new[] { 1 }, 40)]
    public void Later_chapters_get_their_classrooms_and_bonus(int chapter, int[] classrooms, int stars)
    {
        EnterChapter(chapter);
        var c = Chapter(chapter);
        Assert.Equal(classrooms, c.classRoomSaveDic!.Keys);
        Assert.Equal([1], c.cashCheckSaveDic!.Keys);
        Assert.Equal([1], c.changeClothSaveDic!.Keys);
        Assert.NotNull(c.VendingMachineSave);
        Assert.Equal(stars, c.schoolStar);
    }

    /// <summary>
    /// InitChapterData fills an existing record and does not create one, so a chapter's record has
    /// to be added before the call.
    /// </summary>
    [Fact]
    public void Filling_a_chapter_without_a_record_does_nothing()
    {
        Data.InitChapterData(3);
        Assert.False(Data.chapterDic!.ContainsKey(3));
    }
}

public class NewGameSaveTests : StoreFixture
{
    [Fact]
    public void A_played_new_game_comes_back_whole_from_its_save_with_the_room_order()
    {
        EnterChapter(2);
        // Chapter 3 is skipped on purpose of the key check below, which expects 1, 2, 4 and no gap
        // filled in.
        EnterChapter(4);
        Data.curChapterID = 1;
        var shops = Chapter(1).shopRoomSaveDic!;
        foreach (var key in new[] { 3, 1, 2 })
            shops.Add(key, new ShopRoomSave { shopIndex = key, roomState = RoomState.WaitOpen });
        // Removing and re-adding shop 1 moves it to the end, giving 3, 2, 1. An ordinary
        // Dictionary would in practice reuse the freed slot and list 3, 1, 2.
        shops.Remove(1);
        shops.Add(1, new ShopRoomSave { shopIndex = 1, roomState = RoomState.WaitOpen });
        // The null half of the tuple makes the save carry a missing value inside a filled one.
        PlayerDataMgr.SetEvaluaTionList(new EvaluationSystem { wizardID = 4, EvaluationTuple = ([1, 2], null) }, -1);

        var bytes = SaveSerializer.Serialize(Data, SaveRecordTypes.Registry);
        var loaded = SaveSerializer.Deserialize<PlayerData>(bytes, SaveRecordTypes.Registry);

        SaveGraphAssert.Equal(Data, loaded);
        // GetWaitOpenShop takes no player record, so the loaded one must be made current before it
        // is asked.
        PlayerDataMgr.g_playerData = loaded;
        Assert.Equal([1, 2, 4], loaded.chapterDic!.Keys);
        Assert.Equal([3, 2, 1], Chapter(1).shopRoomSaveDic!.Keys);
        // The three shops are all waiting, so the first in saved order wins: 3, not the lowest
        // key.
        Assert.Equal(3, PlayerDataMgr.GetWaitOpenShop(-1, 0)!.shopIndex);
    }
}
