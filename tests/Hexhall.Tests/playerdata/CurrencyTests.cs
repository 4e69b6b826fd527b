/*
 * Exercises the PlayerDataMgr accessors for gold, stars, magic stone and the smaller currencies,
 * and for single values kept beside them, such as online time, settings and the language index.
 * The constructor subscribes to four static change events and the handlers record what they hear,
 * so a test can compare the stored balance, the events raised and the analytics reports in Events.
 * Tests that need gold to be spent, or counted for tasks, call PastTutorial first, because the
 * tutorial step alters both. Chapter id -1 stands for the current chapter.
 */
using System.Numerics;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests;

public class CurrencyTests : StoreFixture
{
    /// <summary>
    /// Holds the gold carried by each event, in order, since that amount can differ from the
    /// balance stored afterwards.
    /// </summary>
    private readonly List<BigInteger> _goldEvents = new();
    private int _starEvents, _stoneEvents;
    private readonly List<long> _soulEvents = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so the counts start at zero. The base constructor
    /// runs before this body, so events raised while the fixture sets up its save are not counted.
    /// </summary>
    public CurrencyTests()
    {
        GlobeFunction.GameGoldChangeEvent.AddListener(OnGold);
        GlobeFunction.GameStarChangeEvent.AddListener(OnStar);
        GlobeFunction.GameStoneChangeEvent.AddListener(OnStone);
        GlobeFunction.GameSoulFragmentChangeEvent.AddListener(OnSoul);
    }

    /// <summary>
    /// Besides recording the amount, this checks that the event's text argument is empty.
    /// </summary>
    private void OnGold(string text, BigInteger gold) { Assert.Equal("", text); _goldEvents.Add(gold); }
    private void OnStar() => _starEvents++;
    private void OnStone() => _stoneEvents++;
    private void OnSoul(long total) => _soulEvents.Add(total);

    /// <summary>
    /// The events are static and outlive the instance; a listener left on them would go on being
    /// called in later tests. They are taken off before the base class tears the fixture down.
    /// </summary>
    public override void Dispose()
    {
        GlobeFunction.GameGoldChangeEvent.RemoveListener(OnGold);
        GlobeFunction.GameStarChangeEvent.RemoveListener(OnStar);
        GlobeFunction.GameStoneChangeEvent.RemoveListener(OnStone);
        GlobeFunction.GameSoulFragmentChangeEvent.RemoveListener(OnSoul);
        base.Dispose();
    }

    // Chapter 1 starts with 1000 gold.
    [Theory]
    [InlineData(GuideStep.Guide_Task, -300, 1000, 0)]
    [InlineData(GuideStep.Guide_Task, 0, 1000, 0)]
    [InlineData(GuideStep.Guide_Task, 250, 1250, 0)]
    [InlineData(GuideStep.Guide_ContinOver, -300, 700, 0)]
    [InlineData(GuideStep.Guide_ContinOver, 250, 1250, 250)]
    [InlineData(GuideStep.over, 250, 1250, 250)]
    public void Gold_changes_follow_the_tutorial(GuideStep step, long amount, long gold, long taskGold)
    {
        // At Guide_Task a spend is ignored and a gain reaches the purse but not the task gold.
        // From Guide_ContinOver on, spends count and gains also add to the task gold; a spend
        // leaves that at 0. The event is raised once in every case, even when the balance did not
        // move.
        Data.NoviceGuide!.GuideProgres = step;
        PlayerDataMgr.SetGold(amount, -1);
        Assert.Equal(gold, PlayerDataMgr.GetGold(1));
        Assert.Equal(taskGold, PlayerDataMgr.GetTaskGold(-1));
        Assert.Equal([Big(gold)], _goldEvents);
    }

    [Fact]
    public void An_overspend_raises_the_shortfall_then_leaves_gold_at_zero()
    {
        PastTutorial();
        // The event carries 1000 - 1500 = -500, so a listener learns how much was missing, while
        // the stored balance is held at 0.
        PlayerDataMgr.SetGold(-1500, 1);
        Assert.Equal([Big(-500)], _goldEvents);
        Assert.Equal(0, PlayerDataMgr.GetGold(1));
        Assert.Contains("金币为负", Logs.Texts);
    }

    [Fact]
    public void Gold_is_arbitrary_precision()
    {
        PastTutorial();
        // Far beyond 64 bits, so a narrowing anywhere on the way would show. The purse includes
        // the starting 1000; the task gold holds only the two gains.
        var huge = BigInteger.Pow(10, 40);
        PlayerDataMgr.SetGold(huge, -1);
        PlayerDataMgr.SetGold(huge, -1);
        Assert.Equal(2 * huge + 1000, PlayerDataMgr.GetGold(-1));
        Assert.Equal(2 * huge, PlayerDataMgr.GetTaskGold(-1));
    }

    /// <summary>
    /// Amounts are text because an attribute argument cannot be a BigInteger. 9223372036854775807
    /// is the largest long and passes unchanged; one more is held there instead of wrapping to a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData("12345", 12345L)]
    [InlineData("-12345", -12345L)]
    [InlineData("9223372036854775807", long.MaxValue)]
    [InlineData("9223372036854775808", long.MaxValue)]
    [InlineData("1000000000000000000000000000000", long.MaxValue)]
    [InlineData("-1000000000000000000000000000000", long.MinValue)]
    public void Gold_narrowed_to_64_bits_holds_at_the_bounds(string gold, long expected)
    {
        Assert.Equal(expected, PlayerDataMgr.GoldToInt64(BigInteger.Parse(gold, System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_chapter_without_a_record_changes_nothing_and_reads_the_fallbacks()
    {
        // Chapter 3 has no record, so each setter logs and returns without raising its event. Gold
        // then reads as 100000 and the others as 0. The log count is taken after the reads, so two
        // messages cover the writes and reads together.
        PlayerDataMgr.SetGold(100, 3);
        PlayerDataMgr.SetSchoolStar(-5, 3);
        Assert.Empty(_goldEvents);
        Assert.Equal(0, _starEvents);
        Assert.Equal(100000, PlayerDataMgr.GetGold(3));
        Assert.Equal(0, PlayerDataMgr.GetTaskGold(3));
        Assert.Equal(0, PlayerDataMgr.GetSchoolStar(3));
        Assert.Equal(2, Logs.Texts.Count(t => t == "未获取数据"));
    }

    [Fact]
    public void Task_gold_is_reset_by_the_task_list()
    {
        // Without this the 500 would not count as task gold, and the reset to 0 would prove
        // nothing. SetTaskGold replaces the value, unlike SetGold, which adds; the purse keeps its
        // 1500.
        PastTutorial();
        PlayerDataMgr.SetGold(500, -1);
        PlayerDataMgr.SetTaskGold(0, -1);
        Assert.Equal(0, PlayerDataMgr.GetTaskGold(-1));
        Assert.Equal(1500, PlayerDataMgr.GetGold(-1));
    }

    /// <summary>
    /// A report needs the gain to reach or pass a hundred: 299 + 2 does, 301 + 4 does not. 150 +
    /// 300 is cut to the cap of 400 and reports only 400, not the 200 and 300 it passed. Falling
    /// from 305 to 295 reports nothing. The star event is raised once in each case.
    /// </summary>
    [Theory]
    [InlineData(299, 2, 301, new[] { "glory_1_300" })]
    [InlineData(301, 4, 305, new string[0])]
    [InlineData(150, 300, 400, new[] { "glory_1_400" })]
    [InlineData(399, 5, 400, new[] { "glory_1_400" })]
    [InlineData(305, -10, 295, new string[0])]
    public void Stars_cap_and_report_each_new_hundred(int start, int add, int end, string[] glory)
    {
        Chapter(1).schoolStar = start;
        PlayerDataMgr.SetSchoolStar(add, 1);
        Assert.Equal(end, PlayerDataMgr.GetSchoolStar(1));
        Assert.Equal(glory.Select(g => Event("other_glory", "glory_lv", g)), Events);
        Assert.Equal(1, _starEvents);
    }

    [Fact]
    public void The_glory_report_names_the_chapter_that_minus_one_stands_for()
    {
        Chapter(1).schoolStar = 299;
        // The call passes -1, but the report must carry the real chapter id, glory_1_300.
        PlayerDataMgr.SetSchoolStar(2, -1);
        Assert.Equal([Event("other_glory", "glory_lv", "glory_1_300")], Events);
    }

    [Fact]
    public void A_chapter_at_its_cap_takes_no_more_stars_and_raises_nothing()
    {
        // Already at the cap, the call ends without a star event; a gain that is only partly cut
        // off by the cap still raises one.
        Chapter(1).schoolStar = Chapter1Cap;
        PlayerDataMgr.SetSchoolStar(10, -1);
        Assert.Equal(Chapter1Cap, PlayerDataMgr.GetSchoolStar(-1));
        Assert.Equal(0, _starEvents);
    }

    [Fact]
    public void A_full_current_chapter_does_not_cap_another_chapter()
    {
        Chapter(1).schoolStar = Chapter1Cap;
        EnterChapter(2);
        // Entering chapter 2 made it current, so chapter 1, which is full, is made current again.
        // The cap must come from the chapter passed in: checking the current one would refuse the
        // 15 stars.
        Data.curChapterID = 1;
        var stars = Chapter(2).schoolStar;
        PlayerDataMgr.SetSchoolStar(15, 2);
        Assert.Equal(stars + 15, PlayerDataMgr.GetSchoolStar(2));
        Assert.Equal(Chapter1Cap, PlayerDataMgr.GetSchoolStar(1));
    }

    [Fact]
    public void The_total_of_stars_spans_every_chapter()
    {
        EnterChapter(2);
        Assert.Equal(Chapter(1).schoolStar + Chapter(2).schoolStar, PlayerDataMgr.GetAllChaperSchoolStar());
    }

    [Fact]
    public void Spending_magic_stone_reports_each_crossed_milestone_and_keeps_the_total()
    {
        // The running total of spending goes from 0 to 600 in one step, passing 100 and 500 but
        // not 1000, so two reports come in rising order. The total lives in the player prefs,
        // apart from the balance.
        Data.magicStone = 1000;
        PlayerDataMgr.SetMagicStone(-600);
        Assert.Equal(400, PlayerDataMgr.GetMagicStone());
        Assert.Equal(600, GlobeFunction.GetPlayerPrefs_int("magicStoneExpend"));
        Assert.Equal(
            [Event("other_magicStoneExpend", "magicStoneExpend_count", "count_100"), Event("other_magicStoneExpend", "magicStoneExpend_count", "count_500")],
            Events);
        Assert.Equal(1, _stoneEvents);
    }

    [Fact]
    public void A_zero_change_counts_as_spending_and_reports_nothing()
    {
        // 450 lies past the 100 milestone and short of 500, so a zero change that reported
        // milestones already reached would show up in Events. The stone event is still raised.
        GlobeFunction.SetPlayerPrefs_int("magicStoneExpend", 450);
        PlayerDataMgr.SetMagicStone(0);
        Assert.Equal(1, _stoneEvents);
        Assert.Equal(450, GlobeFunction.GetPlayerPrefs_int("magicStoneExpend"));
        Assert.Empty(Events);
    }

    [Fact]
    public void Gaining_magic_stone_reports_once_per_milestone_over_several_gains()
    {
        // The gained total runs 90, 110, 2110. The second gain passes 100; the third passes 500,
        // 1000 and 2000 and must not repeat 100. The balance also includes the 50 stones the save
        // starts with.
        PlayerDataMgr.SetMagicStone(90);
        PlayerDataMgr.SetMagicStone(20);
        PlayerDataMgr.SetMagicStone(2000);
        Assert.Equal(
            new[] { "count_100", "count_500", "count_1000", "count_2000" }.Select(c => Event("other_magicStoneGain", "magicStoneGain_count", c)),
            Events);
        Assert.Equal(2110, GlobeFunction.GetPlayerPrefs_int("magicStoneGain"));
        Assert.Equal(50 + 2110, PlayerDataMgr.GetMagicStone());
    }

    [Theory]
    [InlineData(4294967396L, 150)]      // 2^32 + 100: only the low 32 bits count
    [InlineData(4294967295L, 49)]       // 2^32 - 1 is -1 as a 32-bit amount
    [InlineData(-100, 0)]
    public void Magic_stone_counts_the_low_32_bits_and_never_goes_below_zero(long add, long stone)
    {
        // From the starting 50, the rows give 50 + 100 = 150, 50 - 1 = 49, and 50 - 100 held at 0.
        PlayerDataMgr.SetMagicStone(add);
        Assert.Equal(stone, PlayerDataMgr.GetMagicStone());
    }

    [Fact]
    public void Soul_fragments_report_both_totals_and_may_go_negative()
    {
        // The returned pair is the total before and after the change, so the second call gives 30
        // and 30 - 50 = -20. The event carries only the new total.
        Assert.Equal((0L, 30L), PlayerDataMgr.SetSoulFragment(30));
        Assert.Equal((30L, -20L), PlayerDataMgr.SetSoulFragment(-50));
        Assert.Equal([30L, -20L], _soulEvents);
    }

    [Fact]
    public void Small_currencies_clamp_at_zero_with_their_messages()
    {
        PlayerDataMgr.SetMagicFruit(-3);
        PlayerDataMgr.SetWizardChip(-3);
        PlayerDataMgr.SetHolyWater(-30);
        Assert.Equal((0, 0, 0), (PlayerDataMgr.GetMagicFruit(), PlayerDataMgr.GetWizardChip(), PlayerDataMgr.GetHolyWater()));
        Assert.Contains("魔法果实为负", Logs.Texts);
        Assert.Contains("巫力为负", Logs.Texts);
        Assert.Contains("圣水为负", Logs.Texts);
        // Gains after the clamp start from 0, with no debt carried over: holy water reads 5, not 5
        // - 30 = -25.
        PlayerDataMgr.SetHolyWater(5);
        PlayerDataMgr.SetMagicFruit(2);
        Assert.Equal((2, 5), (PlayerDataMgr.GetMagicFruit(), PlayerDataMgr.GetHolyWater()));
    }

    [Fact]
    public void A_small_currency_gain_past_its_counters_top_stops_there_and_keeps_the_balance()
    {
        PlayerDataMgr.SetMagicFruit(int.MaxValue - 10);
        PlayerDataMgr.SetWizardChip(int.MaxValue - 10);
        PlayerDataMgr.SetHolyWater(int.MaxValue - 10);
        // Plain 32-bit addition would wrap these sums to negative numbers, which the zero clamp
        // would then turn into an empty purse. The result must stop at int.MaxValue, and no
        // "negative" message may be logged.
        PlayerDataMgr.SetMagicFruit(100);
        PlayerDataMgr.SetWizardChip(int.MaxValue);
        PlayerDataMgr.SetHolyWater(100);
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (PlayerDataMgr.GetMagicFruit(), PlayerDataMgr.GetWizardChip(), PlayerDataMgr.GetHolyWater()));
        Assert.DoesNotContain(Logs.Texts, t => t.EndsWith("为负", StringComparison.Ordinal));
        // The held balance can be spent as usual: int.MaxValue less int.MaxValue - 1 leaves 1.
        Assert.True(PlayerDataMgr.TrySpendWizardChip(int.MaxValue - 1));
        Assert.Equal(1, PlayerDataMgr.GetWizardChip());
    }

    [Fact]
    public void Before_a_save_exists_the_reads_give_their_neutral_values()
    {
        // With no save at all, gold gives the same 100000 as a chapter without a record, and
        // online time gives -1, which tells "no save" from zero minutes. The default tuple means
        // all four chapter flags are false.
        PlayerDataMgr.g_playerData = null!;
        Assert.Equal(0, PlayerDataMgr.GetGameChaperId());
        Assert.Equal(GuideStep.Guide_Null, PlayerDataMgr.GetNowGuidePro());
        Assert.Equal(0, PlayerDataMgr.GetHolyWater());
        Assert.Equal(0, PlayerDataMgr.GetSoulFragment());
        Assert.Equal(-1, PlayerDataMgr.GetUserOnlineTime());
        Assert.Equal(default, PlayerDataMgr.GetChapterUnlockTuple());
        Assert.Equal(100000, PlayerDataMgr.GetGold(-1));
    }

    [Fact]
    public void Before_a_save_exists_the_account_setters_change_nothing_and_do_not_fail()
    {
        PlayerDataMgr.g_playerData = null!;
        PlayerDataMgr.SetMagicStone(50);
        PlayerDataMgr.SetHolyWater(5);
        PlayerDataMgr.SetMagicFruit(5);
        PlayerDataMgr.SetWizardChip(5);
        PlayerDataMgr.SetOperaTeacherNum();
        PlayerDataMgr.SetLotteryTimes(2, -1);
        Assert.Equal((0L, 0, 0, 0, 0), (PlayerDataMgr.GetMagicStone(), PlayerDataMgr.GetHolyWater(), PlayerDataMgr.GetMagicFruit(),
            PlayerDataMgr.GetWizardChip(), PlayerDataMgr.GetLotteryTimes(-1)));
        Assert.Empty(Events);
        // With a save even a zero change raises the stone event, so a count of 0 shows that the
        // setter stopped before reaching it.
        Assert.Equal(0, _stoneEvents);
    }

    [Fact]
    public void Online_minutes_add_up()
    {
        // Despite its name the setter adds its minutes to the total, 5 + 5 = 10.
        PlayerDataMgr.SetUserOnlineTime(5);
        PlayerDataMgr.SetUserOnlineTime(5);
        Assert.Equal(10, PlayerDataMgr.GetUserOnlineTime());
    }

    [Fact]
    public void A_partial_setting_keeps_the_other_components()
    {
        // A null component means "leave as it is". The true in the middle is the starting value,
        // which neither call touched.
        PlayerDataMgr.SetGameSetting((false, null, null));
        PlayerDataMgr.SetGameSetting((null, null, 5));
        var s = PlayerDataMgr.GetGameSetting()!;
        Assert.Equal((false, true, 5), (s.Item1, s.Item2, s.Item3));
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    public void Chapter_first_entries_set_only_their_flag(int chapter, bool first, bool fourth)
    {
        // Chapter 1 sets the first flag and chapter 4 the fourth. Chapter 5 has no flag of its own
        // and must leave all four false.
        PlayerDataMgr.SetChapterUnlockData(chapter);
        var flags = PlayerDataMgr.GetChapterUnlockTuple();
        Assert.Equal((first, false, false, fourth), flags);
    }

    [Fact]
    public void Counters_report_their_new_count()
    {
        // The number in each report is the count after the increase, so the first call reports 1.
        // Teachers, buffs and wizard stars are counted separately.
        PlayerDataMgr.SetOperaTeacherNum();
        PlayerDataMgr.SetOperaTeacherNum();
        PlayerDataMgr.SetOperaBuffNum();
        PlayerDataMgr.SetWizardStarNum();
        Assert.Equal(
            [Event("other_teacher", "teacher_lv", "teacher_1"), Event("other_teacher", "teacher_lv", "teacher_2"),
             Event("other_BUFF", "Buff_lv", "Buff_1"), Event("other_wizard", "wizard_lv", "wizard_1")],
            Events);
    }

    /// <summary>
    /// The language part decides and a region such as CA changes nothing, except for Chinese, where
    /// TW or Hant gives 3 instead of 1. Russian and an empty name give 2, the same index as
    /// English.
    /// </summary>
    [Theory]
    [InlineData("fr", 5)]
    [InlineData("fr-CA", 5)]
    [InlineData("ru", 2)]
    [InlineData("en", 2)]
    [InlineData("zh", 1)]
    [InlineData("zh-Hans", 1)]
    [InlineData("zh-TW", 3)]
    [InlineData("zh-Hant-HK", 3)]
    [InlineData("ja", 8)]
    [InlineData("ko", 9)]
    [InlineData("th", 10)]
    [InlineData("id", 11)]
    [InlineData("vi", 12)]
    [InlineData("", 2)]
    public void Device_languages_map_to_setting_indexes(string culture, int index)
    {
        Assert.Equal(index, PlayerDataMgr.LanguageIndexOf(culture));
    }

    [Fact]
    public void A_malay_device_gets_index_13()
    {
        // The system language is a static setting, so it is put back in a finally block; a failed
        // assert would otherwise leave Malay set for the tests that follow.
        var old = Hexhall.Engine.Application.SystemLanguage;
        try
        {
            Hexhall.Engine.Application.SystemLanguage = "ms-MY";
            Assert.Equal(13, PlayerDataMgr.GetDefauleLaugaueIndex());
        }
        finally
        {
            Hexhall.Engine.Application.SystemLanguage = old;
        }
    }
}
