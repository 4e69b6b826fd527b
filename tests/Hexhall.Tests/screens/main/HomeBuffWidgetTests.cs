/*
 * Covers what the home screen shows for timed rewards: the divination buff, the rank tower's dot
 * and special rewards, the celebration hint and the experience badges. Most tests write a record
 * into the save first, with its times set back from the test clock, and then make the home screen
 * read it, by ReActivate for the divination buff or by calling the widget's own method. Stepping
 * frames afterwards runs the countdowns, whose results are read both from the widgets and from the
 * saved records.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

/// <summary>The home screen's divination and rank-tower widgets and the magicians' experience badges.</summary>
public class HomeBuffWidgetTests : HomeScreensFixture
{
    /// <summary>
    /// Turns seconds of game time into frames for EngineHost.Step.
    /// </summary>
    private const int FramesPerSecond = 60;

    /// <summary>
    /// Fetched anew at each use and throws when the screen is missing, so a failed setup is named
    /// here and not met as a null further on.
    /// </summary>
    private static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>() ?? throw new Xunit.Sdk.XunitException("no home screen");

    // The screen layer goes off while a chapter loads and on again after it.
    private static void ReActivate()
    {
        // Switching off and on runs the screen's activation, which is where a saved buff is taken
        // up, cleared or paid. Changes to the save must therefore be made before this call.
        Home.GameObject.SetActive(false);
        Home.GameObject.SetActive(true);
    }

    /// <summary>
    /// Null until a record exists, so DrawBuff has to create it before this is used.
    /// </summary>
    private static DivinationSave Divination => Save.dailyDivinationSave!;

    /// <summary>A buff of the first table row of that kind, drawn <paramref name="minutesAgo"/> minutes ago.</summary>
    private static DailyDivination_PropertyBase DrawBuff(DivinationType kind, double minutesAgo)
    {
        var row = DailyDivination_Data.DataArray.First(r => r.buffType == (int)kind);
        // An existing record is kept and its fields are overwritten, doubleReve included, so
        // nothing from an earlier draw leaks into the test.
        Save.dailyDivinationSave ??= new DivinationSave();
        Divination.awardID = row.ID;
        Divination.diviType = kind;
        Divination.buffProb = row.buffProp;
        Divination.doubleReve = false;
        // The buff's remaining time follows from this moment and the row's buffTime in minutes, so
        // moving it back ages the buff without stepping frames.
        Divination.LastTime = EngineHost.Clock.Now.AddMinutes(-minutesAgo);
        return row;
    }

    /// <summary>
    /// Eight classrooms are the first count that passes. The other divination tests enter with two
    /// chapters, where this limit does not stand in their way.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void With_only_chapter_one_the_buff_shows_once_it_has_more_than_seven_classrooms(int classRooms, bool shown)
    {
        EnterChapter();
        SetClassRooms(1, classRooms, classRooms);
        DrawBuff(DivinationType.ZB_ClassRoom, 1);
        ReActivate();
        Assert.Equal(shown, Home.DivinationAward_obj!.ActiveSelf);
        Assert.Equal(shown, Home.beginDivinationBuff);
    }

    [Fact]
    public void A_half_hour_buff_drawn_ten_minutes_ago_counts_down_from_twenty_minutes()
    {
        EnterChapter(2);
        var row = DailyDivination_Data.DataArray.First(r => r.buffTime == 30f && r.buffType >= 3);
        DrawBuff((DivinationType)row.buffType, 10);
        // DrawBuff takes the first row of the kind, which need not be the thirty-minute row found
        // above, so the chosen row's ID is put back.
        Divination.awardID = row.ID;
        ReActivate();
        Assert.Equal(1200f, Divination.BuffDownTime);
        // Thirty minutes less ten leave 1200 seconds. Half a second later the remainder is below
        // 1200, and the text already reads 19:59 because fractions are dropped.
        EngineHost.Step(FramesPerSecond / 2);
        Assert.Equal("00:19:59", Home.DivinationAwardTime_Text!.text);
    }

    [Fact]
    public void A_buff_that_ran_out_while_the_game_was_closed_is_cleared_without_a_speed_change()
    {
        EnterChapter(2);
        var row = DrawBuff(DivinationType.ZB_studtyMoveSpeed, 0);
        // One minute past the buff's full length, so it is over before the screen looks at it.
        Divination.LastTime = EngineHost.Clock.Now.AddMinutes(-row.buffTime - 1);
        var speeds = new List<float>();
        // Listens before the activation, since that is when a speed change would be announced.
        GlobeFunction.aiSpeedChangeEven.AddListener(speeds.Add);
        ReActivate();
        Assert.False(Home.DivinationAward_obj!.ActiveSelf);
        Assert.Equal(DivinationType.ZB_none, Divination.diviType);
        Assert.Empty(speeds);
    }

    [Fact]
    public void The_speed_buff_ending_on_screen_gives_the_students_their_plain_speed_back_once()
    {
        EnterChapter(2);
        var row = DrawBuff(DivinationType.ZB_studtyMoveSpeed, 0);
        // Leaves two seconds of the buff, enough for the activation to start it and for the end to
        // fall within the three seconds stepped below.
        Divination.LastTime = EngineHost.Clock.Now.AddSeconds(-(row.buffTime * 60 - 2));
        var speeds = new List<float>();
        GlobeFunction.aiSpeedChangeEven.AddListener(speeds.Add);
        ReActivate();
        var plain = PlayerDataMgr.GetSkillBonusCount().StudentMoveSpeedProb;
        // Taking up a running buff announces the raised speed at once: the plain speed plus the
        // row's buffProp.
        Assert.Equal([plain + row.buffProp], speeds);

        EngineHost.Step(FramesPerSecond * 3);
        // Comparing the whole list also shows that the plain speed is announced once and not on
        // every frame after the end.
        Assert.Equal([plain + row.buffProp, plain], speeds);
        Assert.False(Home.DivinationAward_obj!.ActiveSelf);
        Assert.Equal(DivinationType.ZB_none, Divination.diviType);
    }

    [Fact]
    public void A_stone_result_left_untaken_is_credited_once_on_the_next_activation()
    {
        EnterChapter(2);
        // Drawn a full day ago and never taken. This kind is paid out on activation instead of
        // counting down.
        var row = DrawBuff(DivinationType.ZB_Jewel, 60 * 24);
        var stones = PlayerDataMgr.GetMagicStone();
        ReActivate();
        Assert.Equal(stones + (long)row.buffProp, PlayerDataMgr.GetMagicStone());
        Assert.Equal(DivinationType.ZB_none, Divination.diviType);
        Assert.False(Home.DivinationAward_obj!.ActiveSelf);
        // The first activation paid and set the kind to ZB_none, so the second finds nothing left
        // to pay.
        ReActivate();
        Assert.Equal(stones + (long)row.buffProp, PlayerDataMgr.GetMagicStone());
    }

    [Fact]
    public void A_tap_on_the_buff_names_it_with_its_strength_and_time_left()
    {
        EnterChapter(2);
        var row = DrawBuff(DivinationType.ZB_ShopRoom, 0);
        ReActivate();
        EngineHost.Step(2);
        Tap(Home.DivinationAward_Btn!);
        Assert.True(Home.DivinationAwardTips_obj!.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(row.Name), Home.DivinationAwardTipsHead_text!.text);
        var body = Home.DivinationAwardTips_text!.text;
        Assert.Contains(LanguageMgr.GetTranstion(2, 6), body, StringComparison.Ordinal);
        Assert.Contains("<color=#00FF66>" + row.buffProp.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%</color>", body, StringComparison.Ordinal);
        // The last digit is left open because frames pass between the activation and the tap; from
        // one hour, anything from 00:59:50 to 00:59:59 is accepted.
        Assert.Contains("<color=#FF8E2A>00:59:5", body, StringComparison.Ordinal);
    }

    [Fact]
    public void A_fresh_buff_flies_to_its_widget_behind_a_dark_backdrop_and_then_counts_down()
    {
        EnterChapter(2);
        DrawBuff(DivinationType.ZB_CanTing, 0);
        Home.ShowDalyDivianationSpine();
        Assert.True(Home.blackPanel_obj!.ActiveSelf);
        Assert.Equal(0f, Home.DivinationIcon_alpha!.Alpha);
        // The countdown waits while the buff is in flight, and the icon stays invisible until the
        // flight has ended.
        Assert.False(Home.beginDivinationBuff);

        EngineHost.Step(FramesPerSecond * 2);
        Assert.False(Home.blackPanel_obj.ActiveSelf);
        Assert.False(Home.DivinationSpine_Trans!.GameObject.ActiveSelf);
        Assert.Equal(1f, Home.DivinationIcon_alpha.Alpha);
        Assert.True(Home.beginDivinationBuff);
    }

    /// <summary>
    /// Returns the same object it puts in the save, so a test can read the countdowns and flags the
    /// home screen writes to it.
    /// </summary>
    private static WizardTower_RankingSave RankingRecord(DateTime rewardTaken)
    {
        PlayerDataMgr.g_playerSubData.robotList.Add(new RankingRobotData());
        var q = Save.wizardTower_RankingSave = new WizardTower_RankingSave { getRewardTime = rewardTaken, RewardTime = 3600 };
        return q;
    }

    /// <summary>
    /// Say a reward is due after N days. Taken at 23:59 N days ago, it is due at 00:01 today,
    /// although two minutes less than N-1 full days, plus four, have to be counted as N by the
    /// calendar. Taken N-1 days ago it is not due even at 23:59.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, false)]
    [InlineData(-1, 23 * 60 + 59, false)]
    [InlineData(0, 1, true)]
    [InlineData(3, 12 * 60, true)]
    public void The_ranking_dot_counts_calendar_days_since_the_last_reward(int daysPastDue, int minutesAfterMidnight, bool dot)
    {
        EnterChapter();
        var today = EngineHost.Clock.Now.Date;
        // The clock is set before the record is made and the dot computed, as the result hangs on
        // the day it shows.
        EngineHost.ManualClock.Set(today.AddMinutes(minutesAfterMidnight));
        // Taken a minute before midnight: what counts is the day number, not the hours between.
        var daysAgo = Tower_RankingList_Data.DataArray[0].AwardDayTime + daysPastDue;
        var q = RankingRecord(today.AddDays(-daysAgo).AddHours(23).AddMinutes(59));
        Home.ComputeReceiveAward_rankingList();
        Assert.Equal(dot, Home.TowerRankingTips_obj!.ActiveSelf);
        Assert.Equal(dot, q.isCanReceive);
    }

    [Fact]
    public void Special_rewards_run_one_at_a_time_in_their_order_and_the_widget_goes_after_the_last()
    {
        EnterChapter();
        var q = RankingRecord(EngineHost.Clock.Now);
        // Just the canting reward is named as running, but both have two seconds left, so the shop
        // room's has to be started by the first one's end.
        q.SpecRewardType = RankingSpecAwardType.canting;
        q.specAward_canting_DownTime = 2;
        q.specAward_shopRoom_DownTime = 2;
        Home.BeginRankingDownTime();
        Assert.True(Home.RankingSpecSkill_obj!.ActiveSelf);

        EngineHost.Step(FramesPerSecond);
        Assert.InRange(q.specAward_canting_DownTime, 0.9f, 1.1f);
        // The waiting reward must not lose time while the one before it runs.
        Assert.Equal(2f, q.specAward_shopRoom_DownTime);
        EngineHost.Step(FramesPerSecond * 2);
        Assert.True(q.specAward_canting_DownTime <= 0);
        // After three seconds in all, the first reward has used two and the second one, which
        // leaves about one second.
        Assert.InRange(q.specAward_shopRoom_DownTime, 0.9f, 1.1f);
        Assert.True(Home.RankingSpecSkill_obj.ActiveSelf);
        EngineHost.Step(FramesPerSecond * 2);
        Assert.False(Home.RankingSpecSkill_obj.ActiveSelf);
        Assert.False(Home.rankingSkillDown);
    }

    [Fact]
    public void The_ranking_hint_names_the_rooms_the_reward_raises_and_its_time_left()
    {
        EnterChapter();
        var q = RankingRecord(EngineHost.Clock.Now);
        q.SpecRewardType = RankingSpecAwardType.all;
        q.RewardProb_f = 12.5f;
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds. The text is matched without its last
        // digit, so a few seconds may pass before the tap.
        q.specAward_All_DownTime = 3725;
        Home.BeginRankingDownTime();
        Tap(Home.RankingSpecSkilAward_Btn!);
        Assert.True(Home.RankingSpecSkilTips_obj!.ActiveSelf);
        var body = Home.RankingSpecSkilAwardTips_text!.text;
        Assert.Contains("<color=#00FF66>12.5%</color>", body, StringComparison.Ordinal);
        Assert.Contains("<color=#FF8E2A>01:02:0", body, StringComparison.Ordinal);
        Assert.Contains(LanguageMgr.GetTranstion(85, 29), body, StringComparison.Ordinal);
    }

    [Fact]
    public void The_celebration_hint_gives_the_extra_income_and_the_boost_time_in_minutes_and_seconds()
    {
        EnterChapter();
        var celebration = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_SchoolCelebration];
        // The record is filled before the widget is opened, so the hint has both the percentage
        // and the time to show.
        celebration.AddRevenue_f = 15f;
        celebration.upSpeedDownTime = 3725.8f;
        Home.OpenSchoolCelebrationUI(true);
        Tap(Home.UpRevenueAward_Btn!);
        Assert.True(Home.UpRevenueTips_obj!.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(TouchAd_DataBase.GetArray(0, 1)![4].Name), Home.UpRevenueTipsHead_text!.text);
        var body = Home.UpRevenueTipsDesc_text!.text;
        Assert.Contains("<color=#11FF68>15%</color>", body, StringComparison.Ordinal);
        Assert.Contains("<color=#11FF68>02:05</color>", body, StringComparison.Ordinal);
    }

    [Fact]
    public void Magicians_who_gained_experience_get_a_badge_each_half_a_second_apart()
    {
        EnterChapter();
        var ids = WizardGuide_Data.DataArray.Take(4).Select(r => r.ID).ToArray();
        // The gain of 0 gets no badge and takes no turn: the second badge reads +7, and four
        // magicians make three badges.
        var gains = new Dictionary<int, int> { [ids[0]] = 40, [ids[1]] = 0, [ids[2]] = 7, [ids[3]] = 1200 };
        Home.PlayEff(gains);
        int Shown() => Home.expEffItemList.Count(b => b.GameObject.ActiveSelf);
        Assert.Equal(1, Shown());
        Assert.Equal("+40", Home.expEffItemList[0].exp!.text);
        // One frame more than half a second, so the next badge is surely due; the first appears
        // within PlayEff itself.
        EngineHost.Step(FramesPerSecond / 2 + 1);
        Assert.Equal(2, Shown());
        Assert.Equal("+7", Home.expEffItemList[1].exp!.text);
        EngineHost.Step(FramesPerSecond / 2 + 1);
        Assert.Equal(3, Home.expEffItemList.Count);
        Assert.Equal("+1200", Home.expEffItemList[2].exp!.text);
        EngineHost.Step(FramesPerSecond * 3);
        // Faded badges are switched off but stay in the list.
        Assert.Equal(0, Shown());

        // The next return reuses the badges.
        Home.PlayEff(gains);
        EngineHost.Step(FramesPerSecond * 2);
        Assert.Equal(3, Home.expEffItemList.Count);
    }

    [Fact]
    public void No_badges_show_while_the_home_screen_is_away()
    {
        EnterChapter();
        UIMgr.HideUI<HomePagePanel>();
        EngineHost.Step(30);
        // The hidden screen can still be fetched and called, so PlayEff itself has to turn the
        // gains away; the list stays empty rather than holding hidden badges.
        Home.PlayEff(new Dictionary<int, int> { [WizardGuide_Data.DataArray[0].ID] = 5 });
        Assert.Empty(Home.expEffItemList);
    }
}
