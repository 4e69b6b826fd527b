/*
 * Exercises PlayerDataMgr's progress accessors: special events, scene monsters, tap boosts,
 * evaluations, tasks, lottery, gacha tickets, divination, the black market and wish time. The
 * constructor fixes the random draws and registers the event rows; each test then edits the save
 * through Chapter(1) or Data, calls an accessor, and compares the save, the answer or the logged
 * text. Passing -1 as the chapter reaches chapter 1 here, so a test reads back what it stored
 * there.
 */
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests;

public class ProgressAccessorTests : StoreFixture
{
    /// <summary>Draws the lowest value of every range, so a drawn index or strength is predictable.</summary>
    private sealed class LowestRolls() : GameRandom(0)
    {
        /// <summary>
        /// Ignores max, so a draw over row indexes that starts at 0 gives 0.
        /// </summary>
        public override int Range(int min, int max) => min;
    }

    public ProgressAccessorTests()
    {
        // The generator is shared static state, so it must be replaced before an accessor draws
        // from it.
        GameRandom.Shared = new LowestRolls();
        // Three rows make 2 the last index, which the first daily paper is expected to take.
        Rows(new EventType1_1_Property(), new EventType1_1_Property(), new EventType1_1_Property());
        Rows(new EventType2_1_Property(), new EventType2_1_Property());
        Rows(new EventType3_1_Property());
        // Each row has its own MaintainTime, so the wait a test reads back tells which row was
        // used.
        Rows(new SpecialEvent_1_Property { MaintainTime = 100 }, new SpecialEvent_1_Property { MaintainTime = 200 }, new SpecialEvent_1_Property { MaintainTime = 300 });
    }

    /// <summary>
    /// ST_Start is left once; after ST_CollageEchange the cycle returns to ST_DailyPaper. Index 2
    /// shows the first paper is not drawn, because LowestRolls would have given 0.
    /// </summary>
    [Theory]
    [InlineData(SpecialEventType.ST_Start, SpecialEventType.ST_DailyPaper, 2, 100)]
    [InlineData(SpecialEventType.ST_DailyPaper, SpecialEventType.ST_ClearMonster, 0, 200)]
    [InlineData(SpecialEventType.ST_ClearMonster, SpecialEventType.ST_CollageEchange, 0, 300)]
    [InlineData(SpecialEventType.ST_CollageEchange, SpecialEventType.ST_DailyPaper, 2, 100)]
    public void Special_events_cycle_and_the_first_daily_paper_is_the_last_row(SpecialEventType from, SpecialEventType to, int index, float wait)
    {
        var save = Chapter(1).specialEventSave!;
        save.eventType = from;
        // A leftover value, so that the -1 below proves the change of event resets it.
        save.RewardRand_new = 77;
        PlayerDataMgr.ChangeSpecialEvent(-1);
        Assert.Equal((to, index, wait), (save.eventType, save.eventIndex, save.waitDisposeTime));
        Assert.Equal(-1, save.RewardRand_new);
        Assert.Equal([-1, -1], save.RewardRand2_new);
    }

    [Fact]
    public void Later_daily_papers_are_drawn()
    {
        var save = Chapter(1).specialEventSave!;
        // With the flag off the index comes from a draw: LowestRolls gives 0 instead of the fixed
        // last row, 2.
        save.frist = false;
        save.eventType = SpecialEventType.ST_CollageEchange;
        PlayerDataMgr.ChangeSpecialEvent(-1);
        Assert.Equal(0, save.eventIndex);
    }

    /// <summary>
    /// Six is the boundary: five monsters are replaced by a new set, six are kept, and eight are
    /// not trimmed.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(8, false)]
    public void Too_few_scene_monsters_are_rebuilt_to_six(int kept, bool rebuilt)
    {
        var list = Chapter(1).NewSceneEventSaveList!;
        // Ids from 40 upwards cannot be confused with the rebuilt ids 1 to 6.
        for (var i = 0; i < kept; i++) list.Add(new SceneMonsterEvent { monsterID = 40 + i });
        var result = PlayerDataMgr.GetScenEventSave(-1)!;
        if (rebuilt) Assert.Equal([1, 2, 3, 4, 5, 6], result.Select(m => m.monsterID));
        else Assert.Equal(kept, result.Count);
    }

    [Fact]
    public void Odd_monsters_take_their_strength_from_the_school_power()
    {
        // Both thresholds lie above the power of 150 set below, so this table takes the fallback
        // to its first row.
        Rows(new Dementor1_1_Property { NeedCombatLowe = 500, RewardGold = 9 }, new Dementor1_1_Property { NeedCombatLowe = 900, RewardGold = 19 });
        Rows(new Dementor3_1_Property { NeedCombatLowe = 0, DownFloating = 10, UpFloating = 20, RewardGold = 3 },
             new Dementor3_1_Property { NeedCombatLowe = 100, DownFloating = 30, UpFloating = 40, RewardGold = 4 });
        // The lower bound may be negative, which puts the monster under the school power: 150 - 5
        // = 145.
        Rows(new Dementor5_1_Property { NeedCombatLowe = 0, DownFloating = -5, UpFloating = 5, RewardGold = 5 });
        Data.haveWizardGuideDic!.Add(1, new HaveWizardGuideSave(1, 1) { conbatPower = 150 });

        PlayerDataMgr.InitSceneEvent(-1);
        // The list index is one less than the monster's number, so m[0], m[2] and m[4] are the odd
        // monsters 1, 3 and 5.
        var m = Chapter(1).NewSceneEventSaveList!;
        Assert.Equal((500, 9, true), (m[0].cambatCapacity, m[0].RewardType, m[0].isShow));   // below every row: row 0's threshold
        Assert.Equal((150 + 30, 4), (m[2].cambatCapacity, m[2].RewardType));                 // last row reached, plus its floor
        Assert.Equal((150 - 5, 5), (m[4].cambatCapacity, m[4].RewardType));
        // An even monster stays hidden, with no strength and no reward.
        Assert.Equal((0, false, 0), (m[1].cambatCapacity, m[1].isShow, m[1].RewardType));
    }

    [Fact]
    public void Tap_boosts_are_filled_in_for_every_kind()
    {
        // Starting from an empty list makes the getter itself create the five entries.
        Chapter(1).touchAdSave!.Clear();
        var boosts = PlayerDataMgr.GetAllTouchAdSaveList(-1)!;
        Assert.Equal(5, boosts.Count);
        Assert.All(boosts, b => Assert.Equal(b.Key, b.Value.touchAdType));
        Assert.Null(PlayerDataMgr.GetAllTouchAdSaveList(4));
        Assert.Contains("未找到点触广告:4", Logs.Texts);
    }

    [Fact]
    public void Evaluations_keep_the_newest_entries_within_their_limits()
    {
        // Odd ids are stored as not praised and even ids as praised, so the flags read back below
        // identify their entries.
        for (var i = 1; i <= 4; i++)
            PlayerDataMgr.SetEvaluaTionList(new EvaluationSystem { wizardID = i, headID = 10 + i, isPrise = i % 2 == 0, EvaluationTuple = ([i, 7], [8]) }, -1);
        var shown = PlayerDataMgr.GetPriseShowList(-1)!;
        Assert.Equal([2, 3, 4], shown.Select(e => e[0]));
        // Entry 4 flattened: wizardID 4, headID 14, praised as 1, then the tuple's 4, 7 and 8, and
        // a closing 0.
        Assert.Equal([4, 14, 1, 4, 7, 8, 0], shown[2]);
        // Only the two newest flags remain, oldest first: entry 3 false, entry 4 true.
        Assert.Equal([false, true], PlayerDataMgr.GetPlayerProseList(-1));
    }

    [Fact]
    public void Clearing_the_tasks_leaves_the_chapter_without_a_list()
    {
        Chapter(1).GameTaskList = [new GameTask { TaskId = 3 }];
        PlayerDataMgr.ClearGameTaskList(-1);
        Assert.Null(PlayerDataMgr.GetGameTaskList(-1));
        // A cleared list is a normal state, so the getter returns null without logging, while the
        // lookup of a running task logs and answers 0.
        Assert.DoesNotContain("未找到任务列表列表", Logs.Texts);
        Assert.Equal(0, PlayerDataMgr.GetInprogressTaskID(3));
        Assert.Contains("未找到正在进行的任务", Logs.Texts);
    }

    /// <summary>
    /// The sum is clamped: 3 - 5 becomes 0 and 3 + 10 becomes 5. A count stored as -1 plus 1 gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 0)]
    [InlineData(3, 1, 4)]
    [InlineData(3, 10, 5)]
    [InlineData(-1, 1, 0)]
    public void Lottery_spins_stay_between_zero_and_the_daily_maximum(int spins, int add, int expected)
    {
        Data.LotteryTimes = spins;
        // Spins are kept on Data and not per chapter, so writing with 2 and reading with -1 reach
        // the same number.
        PlayerDataMgr.SetLotteryTimes(add, 2);
        Assert.Equal(expected, PlayerDataMgr.GetLotteryTimes(-1));
    }

    [Fact]
    public void A_lottery_reset_refills_and_forgets_the_prizes()
    {
        Data.LotteryHasRewardList!.Add(4);
        PlayerDataMgr.ResetLotteryTimes(-1);
        Assert.Equal(5, Data.LotteryTimes);
        Assert.Empty(PlayerDataMgr.GetLotteryHasRewardList(-1));
    }

    /// <summary>
    /// The box index is id - 6000, so 6003 fills index 3. Ids just outside 6000 to 6003 leave the
    /// boxes unchanged.
    /// </summary>
    [Theory]
    [InlineData(6003, 2, new[] { 0, 0, 0, 2 })]
    [InlineData(6000, 1, new[] { 1, 0, 0, 0 })]
    [InlineData(6004, 2, new[] { 0, 0, 0, 0 })]
    [InlineData(5999, 2, new[] { 0, 0, 0, 0 })]
    public void Gacha_tickets_go_to_their_box(int id, int num, int[] tickets)
    {
        PlayerDataMgr.AddGacha_6000_Num(id, num);
        Assert.Equal(tickets, Data.GachaData!.GachaNum);
    }

    /// <summary>
    /// Doubling turns 6 into 12, but a kind other than today's gets false and 0 even when doubling
    /// is on.
    /// </summary>
    [Theory]
    [InlineData(DivinationType.ZB_Gold, false, true, 6f)]
    [InlineData(DivinationType.ZB_Gold, true, true, 12f)]
    [InlineData(DivinationType.ZB_ShopRoom, true, false, 0f)]
    public void Todays_divination_boosts_only_its_kind(DivinationType asked, bool doubled, bool found, float prob)
    {
        Data.dailyDivinationSave = new DivinationSave { diviType = DivinationType.ZB_Gold, buffProb = 6f, doubleReve = doubled };
        Assert.Equal(found, PlayerDataMgr.GetDailyDicinationProb(asked, out var p));
        Assert.Equal(prob, p);
        Assert.Equal(prob, PlayerDataMgr.GetDailyDicinationProb(asked));
    }

    [Fact]
    public void The_black_market_is_created_empty_on_first_use()
    {
        var market = PlayerDataMgr.GetIllicitMarket();
        Assert.Same(market, Data.IllicitMarket);
        Assert.Empty(market.Goods);
        // A second call must return the stored market, or goods added to the first one would be
        // lost.
        Assert.Same(market, PlayerDataMgr.GetIllicitMarket());
    }

    [Fact]
    public void The_wish_time_of_a_missing_chapter_is_now()
    {
        // Arguments are evaluated left to right, so the upper bound is read after the accessor ran
        // and the clock may move on in between.
        var before = TimeHelp.GetNowTime();
        Assert.InRange(PlayerDataMgr.GetLastWishTime(3), before, TimeHelp.GetNowTime());
        Assert.Contains("未获取数据", Logs.Texts);
    }
}
