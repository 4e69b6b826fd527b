/*
 * Checks the formulas by which room and station records turn levels into prices, times, income and
 * offers. Helpers write config rows with round numbers, then a test creates a record or sets its
 * level and compares the result with the value worked out from those rows. Rows must be in place
 * before a record is constructed, since several constructors compute from them. Upgrades made
 * through PlayerDataMgr find a record by its key in the chapter's dictionary, so it is added there
 * first; chapter -1 means the current one.
 */
using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Records;

public class RecordFormulaTests : StoreFixture
{
    /// <summary>
    /// Writes station 1 and its price row. UpClerkCountCoudGold holds one cost for each capacity
    /// level from 1 to 4.
    /// </summary>
    private void Station(AdvanceLevel kind, int[] all, int[] specific)
    {
        Rows(new Advancer_1_Property { ID = 1, level = (int)kind, CanAdvancerMagcian = all, SpecificMagcian = specific, UpClerkCountCoudGold = [10, 20, 30, 40] });
        Rows(new AdcancerUpMsg_1_Property
        {
            id = 1, BaseFee = 100, FeeUp = 10, FeeUpCoudGold = 1000, FeeUpAddGold = 100, FeeUpAddFactor = 0.5f,
            BaseExp = 10, ExpUpRote = 3, BaseTime = 30f, TimeReduse = 2f, TimeUpBaseCoudGold = 500, TimeUpAddGold = 50, TimeUpAddFactor = 0.25f,
        });
    }

    /// <summary>
    /// Gives each listed magician a chance, both in the saved table and through a course in an open
    /// classroom. Call it before constructing a station, which ranks its magicians at that moment.
    /// AddSuccRate is an int, so a fractional chance would be cut.
    /// </summary>
    private void Chances(params (int Id, float Prob)[] chances)
    {
        var dic = Data.MagicianAdvanceProbDic!;
        dic.Clear();
        foreach (var (id, prob) in chances) dic[id] = new MagicianPromoteProbSave(id) { prob = prob };
        // The chance a station ranks by is the promotion bonus: here one open course per magician.
        var courses = chances.Select((_, i) => 900 + i).ToArray();
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, TriggerSkillStage = courses.Select(_ => 1).ToArray(), UnlockSkill = courses });
        Rows(chances.Select((c, i) => new SkillCourse_1_Property { CourseID = courses[i], AddWizardID = c.Id, AddSuccRate = (int)c.Prob }).ToArray());
        var rooms = Data.chapterDic![Data.curChapterID].classRoomSaveDic ??= new();
        rooms[1] = new ClassRoomSave(1, RoomState.Open);
    }

    /// <summary>
    /// 30001 and 40001 tie at 9 and the later one takes the single offer; the other two slots hold
    /// 0.
    /// </summary>
    [Fact]
    public void A_primary_station_offers_its_likeliest_magician_the_later_on_a_tie()
    {
        Chances((20001, 5f), (30001, 9f), (40001, 9f), (50001, 2f));
        Station(AdvanceLevel.AL_Primary, [20001, 30001, 40001, 50001], [0, 0]);
        var station = new PromoteSave(1);
        Assert.Equal([40001, 0, 0], station.PromoteMagician);
    }

    /// <summary>
    /// 70001 comes first despite its chance of 0, because it is specific, and the 0 in that list is
    /// skipped. 30001 and 20001 take the remaining slots by chance. The full list is ordered the
    /// other way, with the ranked magicians first and the specific one last.
    /// </summary>
    [Fact]
    public void An_intermediate_station_places_its_specific_magicians_then_the_likeliest()
    {
        Chances((20001, 5f), (30001, 9f), (40001, 1f), (70001, 0f));
        Station(AdvanceLevel.AL_Intermediate, [20001, 30001, 40001], [0, 70001]);
        var station = new PromoteSave(1);
        Assert.Equal([70001, 30001, 20001], station.PromoteMagician);
        Assert.Equal([30001, 20001, 40001, 70001], station.PromoteAllMagician);
    }

    [Fact]
    public void A_short_list_leaves_empty_offer_slots()
    {
        Chances((20001, 5f));
        Station(AdvanceLevel.AL_Intermediate, [20001], [0]);
        Assert.Equal([20001, 0, 0], new PromoteSave(1).PromoteMagician);
    }

    /// <summary>
    /// At level 1 the base values stand unchanged, since the additions count from level 2 on.
    /// </summary>
    [Fact]
    public void A_new_station_prices_its_first_levels()
    {
        Station(AdvanceLevel.AL_Primary, [20001], []);
        var s = new PromoteSave(1);
        Assert.Equal((AdvanceLevel.AL_Primary, 1, 1), (s.Level, s.Recruit_Count, s.promoteLevel));
        Assert.Equal(100, s.Fee_Count_new);
        Assert.Equal(1000, s.FeeUp_Gold_new);
        Assert.Equal(30f, s.Service_Time);
        Assert.Equal(500, s.ServiceUp_Gold_new);
        Assert.Equal(10, s.RecruitUp_Gold_new);
        Assert.Equal(10, s.AwardExp);
    }

    [Fact]
    public void Station_prices_grow_with_their_levels()
    {
        Station(AdvanceLevel.AL_Primary, [20001], []);
        var s = new PromoteSave(1);
        Chapter(1).promoteSaveDic!.Add(1, s);
        PlayerDataMgr.UpAdFeeSave(1, 3, -1);
        // Level 3 is two steps up: 100 + 2 * 10 = 120.
        Assert.Equal(120, s.Fee_Count_new);
        // The base grows to 1000 + 2 * 100 = 1200 and is then multiplied by 1 + 2 * 0.5 = 2.
        Assert.Equal(GlobeFunction.Multiplication(1200, 2f), s.FeeUp_Gold_new);
        PlayerDataMgr.UpAdTimeSave(1, 3, -1);
        // The time falls by 2 per step, 30 - 4 = 26, while its cost becomes 500 + 2 * 50 = 600
        // times 1 + 2 * 0.25.
        Assert.Equal(26f, s.Service_Time);
        Assert.Equal(GlobeFunction.Multiplication(600, 1.5f), s.ServiceUp_Gold_new);
    }

    [Theory]
    [InlineData(4, 40)]
    [InlineData(5, 40)]   // the top level has no next cost: the last one stays
    public void The_capacity_cost_stops_at_the_top_level(int level, int cost)
    {
        Station(AdvanceLevel.AL_Primary, [20001], []);
        var s = new PromoteSave(1);
        Chapter(1).promoteSaveDic!.Add(1, s);
        // Reaching level 4 first loads the cost 40, which level 5 must then leave alone; from a
        // new station the kept cost would be 10.
        PlayerDataMgr.UpAdPeopleNumSave(1, 4, -1);
        PlayerDataMgr.UpAdPeopleNumSave(1, level, -1);
        Assert.Equal((level, (BigInteger)cost), (s.Recruit_Count, s.RecruitUp_Gold_new));
    }

    [Fact]
    public void Promotion_experience_takes_the_fruit_bonus()
    {
        Station(AdvanceLevel.AL_Primary, [20001], []);
        Data.skillBonusCount!.MagicianExpProb = 50f;
        var s = new PromoteSave(1) { Fee_lv = 3 };
        s.SetExp_Count(-1);
        // Fee level 3 gives 10 + 2 * 3 = 16, and the 50 percent bonus raises it to 24.
        Assert.Equal(24, s.AwardExp);
    }

    /// <summary>
    /// Ten levels make a stage here. A level pays its stage's IncreaseTuition, and finishing the
    /// stage pays PromoteTuition on top.
    /// </summary>
    private void Library(int perStage = 10)
    {
        Rows(new LibraryRoomBasic_Property { ID = 1, BasicTuition = 1000, RequireUpgradeTimes = perStage });
        Rows(new LibraryRoomStage_Property { ID = 1, IncreaseTuition = 10, PromoteTuition = 500 },
             new LibraryRoomStage_Property { ID = 2, IncreaseTuition = 100, PromoteTuition = 5000 });
        Rows(new LibraryRoomStudyTime_Property { ClassRoomID = 1, StudyTime = 10f, ReduceTime = 0.5f, LimitTime = 6f });
    }

    /// <summary>
    /// Level 10 gives 1000 + 10 * 10 + 500 = 1600, and level 11 adds the second stage's 100 to make
    /// 1700. At stage 0 the level is ignored and the base 1000 remains.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1010)]
    [InlineData(9, 1, 1090)]
    [InlineData(10, 1, 1600)]
    [InlineData(11, 2, 1700)]
    [InlineData(5, 0, 1000)]
    public void Library_income_counts_the_levels_reached_stage_by_stage(int level, int stage, int income)
    {
        Library();
        var library = new LibraryRoomSave { level = level, Stage = stage };
        library.ComputeIncome();
        Assert.Equal(income, library.Income_new);
    }

    /// <summary>
    /// The time is 10 - 0.5 * level but at least 6. That floor is reached at level (10 - 6) / 0.5 =
    /// 8, which is also the highest level whatever the current one is.
    /// </summary>
    [Theory]
    [InlineData(1, 9.5f)]
    [InlineData(8, 6f)]
    [InlineData(30, 6f)]
    public void Library_service_time_never_goes_below_its_floor(int timeLevel, float time)
    {
        Library();
        var library = new LibraryRoomSave { ServiceTimeLevel = timeLevel };
        library.ComputeServerTime();
        Assert.Equal(time, library.nowServerTime);
        Assert.Equal(8, library.ServiceTimeMaxLev);
    }

    [Fact]
    public void A_reduction_too_small_to_reach_the_floor_does_not_hang()
    {
        // Near 10 a float cannot represent a step of 1e-9, so subtracting it leaves the value
        // unchanged and a loop waiting for the floor would not end.
        Rows(new LibraryRoomStudyTime_Property { StudyTime = 10f, ReduceTime = 1e-9f, LimitTime = 1f });
        var library = new LibraryRoomSave();
        Assert.True(library.ServiceTimeMaxLev > 1);
    }

    [Fact]
    public void Exam_times_shorten_with_the_time_level_to_a_tenth_of_a_second()
    {
        EnterChapter(2);
        Rows(new AdcancerUpMsg_2_Property { ReduceTime = 0.03f, magicExamBasETime = 100, FlyExamBaseTime = 50, AdcancerBaseTime = 11, BaseFee = 40, FeeUp = 4, BaseExp = 8, ExpUpRote = 2 });
        Rows(new Advancer_2_Property { ID = 1, CanAdvancerMagcian = [20001, 30001] });
        var room = new TrainingSave();
        // Level 1 already takes off 3 percent: 100 becomes 97 and 50 becomes 48.5, while 11
        // becomes 10.67 and is rounded to 10.7.
        Assert.Equal((97f, 48.5f, 10.7f), (room.CurseExamTime, room.FlighitExamTime, room.AdmissionRateTime));
        Assert.Equal([20001, 30001], room.AdmissionMagicianList);
        Assert.Equal((40, 8), ((int)room.IncomeCount_new, room.ExpAward));
        // Setting the level does not refresh the time; ComputeCurseExamTime does, giving 100 * (1
        // - 10 * 0.03) = 70.
        room.TimeLevel = 10;
        room.ComputeCurseExamTime();
        Assert.Equal(70f, room.CurseExamTime);
        Chapter(2).trainRoomSaveDic!.Add(1, room);
        PlayerDataMgr.GUpExamRoomIncomeLevel(1, -1);
        Assert.Equal((44, 10), ((int)room.IncomeCount_new, room.ExpAward));
        Assert.Equal(room.GetCurseExamRate(), room.GetFlighitExamRate());
    }

    [Fact]
    public void Shop_costs_and_times_follow_the_kind_and_an_empty_slot_keeps_them()
    {
        Rows(new ShopServiceData_1_Property
        {
            ShopId = 2, ServiceUpBaseGold = 100, ServiceUpAddGold = 10, ServiceUpAddFactor = 0.5f, ServiceBaseTime = 20, ServiceAddTime = 1.5f,
            ClerkUpGold = 200, ClerkUpAddGold = 20, ClerkUpUpAddFactor = 1f, CutOffBaseTime = 8f, CutOffTimeUp = 0.5f, MaxServiceLevel = 3, MaxClerkLv = 3,
        });
        var shop = new ShopRoomSave { roomState = RoomState.Open };
        shop.InitShopRoomData(2);
        Chapter(1).shopRoomSaveDic!.Add(1, shop);
        PlayerDataMgr.UpgradeShopSercice(1, -1, 0);
        PlayerDataMgr.UpgradeShopClerk(1, -1, 0);
        // Level 2 is one step up: (100 + 10) * 1.5 for the service cost and 20 - 1.5 = 18.5 for
        // its time. The clerk follows the same pattern with (200 + 20) * 2 and 8 - 0.5.
        Assert.Equal((GlobeFunction.Multiplication(110, 1.5f), 18.5f), (shop.serviceUpGold_new, shop.serviceTime));
        Assert.Equal((GlobeFunction.Multiplication(220, 2f), 7.5f), (shop.ClerkUpGold_new, shop.clerkTime));

        var cost = shop.serviceUpGold_new;
        // Kind 0 is the empty slot: both levels return to 1, but the last cost and time stay.
        shop.InitShopRoomData(0);
        Assert.Equal((1, 1, cost, 18.5f), (shop.serviceLv, shop.ClerkLv, shop.serviceUpGold_new, shop.serviceTime));
    }

    [Fact]
    public void An_opened_relic_of_level_zero_becomes_level_one()
    {
        var room = new ClassRoomSave(1, RoomState.Open) { IsOpenMagicRelic = true };
        // Reading the info also writes level 1 back to an opened relic, as the next check shows;
        // an unopened one reports 0.
        Assert.Equal((true, 1), room.GetMagicRelicInfo());
        Assert.Equal(1, room.MagicRelcLev);
        Assert.Equal((false, 0), new ClassRoomSave(2, RoomState.Open).GetMagicRelicInfo());
    }

    [Fact]
    public void New_event_records_hold_their_unset_markers()
    {
        var goods = new IllicitGoods(3);
        // The value -1 marks a slot as not filled yet, which keeps it apart from a real count of
        // 0.
        Assert.All(goods.propCount.Concat(goods.ExpendCount), c => Assert.Equal(BigInteger.MinusOne, c));
        Assert.Equal(5, goods.propCount.Length);
        var e = new SpecialEventSave();
        Assert.Equal((EventState.ES_Over, -1, true, -1, -1), (e.eventState, e.Ranked, e.frist, e.NeedCombatLowe, e.NeedStarUpper));
        var monster = new SceneMonsterEvent { monsterID = 2 };
        // Despite its name this is a command: it marks the monster dead and brings count to 1.
        monster.IsDeath();
        Assert.Equal((-1, true, 1), (monster.RewardType, monster.isDeath, monster.count));
    }
}
