/*
 * Exercises the daily divination from its due-time rules to the reward it pays. Most tests enter a
 * campus through EnterWithClassRooms, call ComputeDivinationTime so the manager decides whether a
 * draw is offered, and then either draw directly with ComputeAward or tap through the panel. State
 * lives in the manager singleton, the player's save and the static fortune table. Tests that
 * rewrite the table's weights put them back in a finally block, because the table outlives the
 * test. Time is steered by setting or advancing the manual clock, or by changing the stamps and
 * counters in the save.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Activities;

/// <summary>The daily divination: when it is due, the fortune teller's sign in the campus, the draw, and its screen's pay.</summary>
public class DailyDivinationTests : CampusScreensFixture
{
    /// <summary>
    /// Read through the singleton on each use, so a test gets the manager as it stands after the
    /// scene has loaded.
    /// </summary>
    private static DailyDivinationMgr Mgr => DailyDivinationMgr.Instance;
    /// <summary>
    /// Null before a game is loaded, and also while the school is too small: the record appears
    /// only once ComputeDivinationTime finds enough classrooms.
    /// </summary>
    private static DivinationSave? Record => PlayerDataMgr.g_playerData?.dailyDivinationSave;

    /// <summary>Chapter 1 with the given number of classroom records, past the tutorial, at the given time.</summary>
    private void EnterWithClassRooms(int records, DateTime? now = null)
    {
        LaunchPastTheOpening();
        // Classrooms and guide step are written before the scene loads, so the campus starts up
        // with them already in place.
        SetClassRooms(1, records, records);
        Save.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        // A school this size opens the chess week, whose notice comes up a moment later: it is put away first.
        EngineHost.RunFor(2.5f);
        UIMgr.HideUI<MagicChessOpenPanel>();
        EngineHost.Step(20);
        // The clock is moved last, so the test starts at exactly the given moment and not after
        // the frames spent on entering and closing the notice.
        if (now is { } t) EngineHost.ManualClock.Set(t);
    }

    /// <summary>
    /// The limit itself is not enough: with exactly unlockDailyDivin classrooms no record is made
    /// and the countdown stays at or below zero. One classroom more, and the same call creates the
    /// record, offers the draw and shows the sign, with no day to wait.
    /// </summary>
    [Fact]
    public void A_school_of_seven_classrooms_has_no_divination_and_the_eighth_offers_the_first_at_once()
    {
        EnterWithClassRooms(APPConst.unlockDailyDivin);
        Mgr.ComputeDivinationTime();
        Assert.Null(Record);
        Assert.False(Mgr.isCanDiv);
        Assert.True(Mgr.DivinationTimeDownTime <= 0);

        SetClassRooms(1, APPConst.unlockDailyDivin + 1, APPConst.unlockDailyDivin + 1);
        Mgr.ComputeDivinationTime();
        Assert.NotNull(Record);
        Assert.True(Mgr.isCanDiv);
        Assert.True(Mgr.uiObj!.GameObject.ActiveSelf);
        Assert.Equal(DailyDivinationMgr.ModelName, Mgr.uiObj.GameObject.Tag);
    }

    [Theory]
    // Reset hour 5: drawn before five, due again at five the same day; drawn after, due at five the next day.
    [InlineData(5, "2026-03-02 04:00", "2026-03-02 04:59", false)]
    [InlineData(5, "2026-03-02 04:00", "2026-03-02 05:00", true)]
    [InlineData(5, "2026-03-02 06:00", "2026-03-02 23:59", false)]
    [InlineData(5, "2026-03-02 06:00", "2026-03-03 04:59", false)]
    [InlineData(5, "2026-03-02 06:00", "2026-03-03 05:00", true)]
    [InlineData(5, "2026-03-02 06:00", "2026-03-05 01:00", true)]
    // Reset hour 0: the next calendar day.
    [InlineData(0, "2026-03-02 06:00", "2026-03-02 23:59", false)]
    [InlineData(0, "2026-03-02 23:59", "2026-03-03 00:00", true)]
    [InlineData(0, "2026-03-31 12:00", "2026-04-01 00:01", true)]
    [InlineData(-1, "2026-03-02 06:00", "2026-03-09 06:00", false)]
    public void A_divination_is_due_again_once_the_reset_hour_has_passed(int reset, string drawn, string now, bool due)
    {
        // IsDue takes the present first and the last draw second, the reverse of the data rows.
        // With reset hour 5, a draw at 06:00 on 2 March is still fresh at 04:59 on the 3rd and due
        // at 05:00; by 01:00 on the 5th a reset has long passed, so it is due although the hour is
        // below five. A reset hour of -1 is not due even a week later.
        Assert.Equal(due, DailyDivinationMgr.IsDue(DateTime.Parse(now), DateTime.Parse(drawn), reset));
    }

    /// <summary>
    /// Seconds until the reset hour next comes round. At 06:00 with reset hour 5 today's reset is
    /// gone, so 23 hours remain (82,800 s); at 04:00 it is one hour off; at 18:30 with reset hour
    /// 0, midnight is 5.5 hours away (19,800 s).
    /// </summary>
    [Theory]
    [InlineData(5, "2026-03-02 06:00", 23 * 3600)]
    [InlineData(5, "2026-03-02 04:00", 1 * 3600)]
    [InlineData(0, "2026-03-02 18:30", 5 * 3600 + 30 * 60)]
    public void The_countdown_runs_to_the_next_reset(int reset, string now, long seconds)
    {
        // The clock is set to the same moment as the argument, so the two cannot disagree while
        // the countdown is worked out.
        EngineHost.ManualClock.Set(DateTime.Parse(now));
        Assert.Equal(seconds, DailyDivinationMgr.GetTomorrowBegin(DateTime.Parse(now), reset));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_school_back_within_three_days_draws_only_fortunes_above_level_two_and_shops_wait_for_a_second_chapter(int daysAway, bool lowLevels)
    {
        EnterWithClassRooms(APPConst.unlockDailyDivin + 1);
        // The absence is faked after entering by moving the offline stamp back. Two days still
        // counts as a recent return; three full days is the first value that lets the low levels
        // in.
        Save.playerOfflineTime = EngineHost.Clock.Now.AddDays(-daysAway);
        Mgr.Candidates(false);
        var drawn = Mgr.awardID.Select(id => DailyDivinationMgr.Row(id)!).ToList();
        // An empty list would satisfy the two DoesNotContain checks below without proving
        // anything.
        Assert.NotEmpty(drawn);
        // Works in both directions: at three days at least one fortune of level two or lower must
        // be among the candidates, below that none may be.
        Assert.Equal(lowLevels, drawn.Any(r => r.Levl <= 2));
        Assert.DoesNotContain(drawn, r => r.buffType == (int)DivinationType.ZB_ShopRoom);
        Assert.DoesNotContain(drawn, r => r.weight <= 0);

        Save.AddChapter(2);
        // awardID holds the result of the last Candidates call, so it has to be rebuilt after the
        // chapter is added before the shop fortune can show up.
        Mgr.Candidates(false);
        Assert.Contains(Mgr.awardID, id => DailyDivinationMgr.Row(id)!.buffType == (int)DivinationType.ZB_ShopRoom);
    }

    [Fact]
    public void With_nothing_to_draw_no_divination_is_offered_and_the_draw_changes_nothing()
    {
        EnterWithClassRooms(APPConst.unlockDailyDivin + 1);
        // The weights are copied out before the loop overwrites them, since the table is shared
        // with the other tests.
        var weights = DailyDivination_Data.DataArray.Select(r => r.weight).ToArray();
        try
        {
            foreach (var row in DailyDivination_Data.DataArray) row.weight = 0;
            Mgr.ComputeDivinationTime();
            Assert.False(Mgr.isCanDiv);
            // With no candidate the draw returns 0 in place of a fortune id. The record itself
            // exists, but its draw count stays 0 and no fortune type is stored.
            Assert.Equal(0, Mgr.ComputeAward(false));
            Assert.Equal(0, Record!.Divination_Send);
            Assert.Equal(DivinationType.ZB_none, Record.diviType);
        }
        finally
        {
            for (var i = 0; i < weights.Length; i++) DailyDivination_Data.DataArray[i].weight = weights[i];
        }
    }

    [Fact]
    public void A_draw_keeps_the_fortune_hides_the_sign_and_waits_for_the_next_day()
    {
        EnterWithClassRooms(APPConst.unlockDailyDivin + 1, new DateTime(2026, 3, 2, 6, 0, 0));
        Mgr.ComputeDivinationTime();
        Assert.True(Mgr.isCanDiv);
        var id = Mgr.ComputeAward(false);
        var row = DailyDivinationMgr.Row(id)!;
        Assert.False(Mgr.isCanDiv);
        Assert.False(Mgr.uiObj!.GameObject.ActiveSelf);
        Assert.Equal((DivinationType)row.buffType, Record!.diviType);
        Assert.Equal(row.buffProp, Record.buffProb);
        // The table gives the duration in minutes and the record keeps whole seconds: 1.51 minutes
        // would be 90.6 seconds and is stored as 90.
        Assert.Equal(MathF.Truncate(row.buffTime * 60), Record.BuffDownTime);
        Assert.Equal(1, Record.Divination_Send);
        // From 06:00 to midnight is 18 hours, 64,800 seconds, so the game's own reset hour acts as
        // 0 here.
        var untilMidnight = 18 * 3600f;
        Assert.Equal(untilMidnight, Mgr.DivinationTimeDownTime, 1f);

        // The same day nothing more is offered; the next day is.
        Mgr.ComputeDivinationTime();
        Assert.False(Mgr.isCanDiv);
        // Eighteen hours on from 06:00 is midnight itself, and the draw is offered at that very
        // moment.
        EngineHost.ManualClock.Advance(TimeSpan.FromHours(18));
        Mgr.ComputeDivinationTime();
        Assert.True(Mgr.isCanDiv);
    }

    /// <summary>
    /// ComputeDivinationTime has to run before the tap, as it is what brings up the sign. Opening
    /// the panel draws nothing yet, so a caller can still change the weights before pressing the
    /// ball.
    /// </summary>
    private DailyDivinationPanel OpenFromTheSign()
    {
        EnterWithClassRooms(APPConst.unlockDailyDivin + 1);
        Mgr.ComputeDivinationTime();
        TapScene(Mgr.uiObj!, 0f);
        Assert.True(Shown<DailyDivinationPanel>());
        return UIMgr.GetUI<DailyDivinationPanel>()!;
    }

    /// <summary>Makes the next draw give the first fortune of a kind: the others weigh nothing for it.</summary>
    private static int[] OnlyKind(DivinationType kind)
    {
        // The old weights are handed back to the caller, who must pass them to Restore in a
        // finally block.
        var weights = DailyDivination_Data.DataArray.Select(r => r.weight).ToArray();
        // Levels one and two are passed over because a player who was not away for three days
        // cannot draw them. First throws if no row fits, and it does so before any weight has been
        // changed.
        var first = DailyDivination_Data.DataArray.First(r => r.buffType == (int)kind && r.Levl > 2);
        foreach (var row in DailyDivination_Data.DataArray) row.weight = row == first ? 1 : 0;
        return weights;
    }

    /// <summary>
    /// Puts weights back by position, so it relies on the table's rows keeping their order between
    /// the copy and this call.
    /// </summary>
    private static void Restore(int[] weights)
    {
        for (var i = 0; i < weights.Length; i++) DailyDivination_Data.DataArray[i].weight = weights[i];
    }

    [Fact]
    public void The_sign_opens_the_screen_the_ball_divines_and_a_doubled_stone_fortune_pays_twice_on_confirm()
    {
        var panel = OpenFromTheSign();
        var weights = OnlyKind(DivinationType.ZB_Jewel);
        try
        {
            Press(panel.Test_btn);
            // While the ball's animation runs, the award stays hidden and the panel cannot be
            // closed; both the award and its text are checked only after SpineWait has passed.
            Assert.False(panel.Award_obj!.ActiveSelf);
            Assert.False(panel.Close_Btn!.Interactable);
            EngineHost.RunFor(DailyDivinationPanel.SpineWait);
            Assert.True(panel.Award_obj.ActiveSelf);
            var row = panel.dailyDivination_prope!;
            Assert.Equal(row.Levl, panel.starList.Count(s => s.ActiveSelf));
            Assert.Contains(row.buffProp.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.AwardDesc_text!.text);

            // Doubling marks the record and removes its own button, so one fortune cannot be
            // doubled twice from this screen.
            Press(panel.ADs_btn);
            Assert.True(Record!.doubleReve);
            Assert.False(panel.ADs_btn!.GameObject.ActiveSelf);
            Assert.Contains((row.buffProp * 2).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.AwardDesc_text.text);

            var stones = Save.magicStone;
            Press(panel.ok_btn);
            // The amount is doubled first and cut to a whole number afterwards: a value of 2.5
            // would pay 5, not 4.
            Assert.Equal(stones + (long)(row.buffProp * 2), Save.magicStone);
            // Stones are paid out on confirming, so nothing is left to run and the record goes
            // back to no fortune.
            Assert.Equal(DivinationType.ZB_none, Record.diviType);
            Assert.False(Shown<DailyDivinationPanel>());
        }
        finally
        {
            Restore(weights);
        }
    }

    [Fact]
    public void A_buff_fortune_stays_in_the_record_and_raises_the_classrooms_until_it_ends()
    {
        var panel = OpenFromTheSign();
        var weights = OnlyKind(DivinationType.ZB_ClassRoom);
        try
        {
            Press(panel.Test_btn);
            EngineHost.RunFor(DailyDivinationPanel.SpineWait);
            var row = panel.dailyDivination_prope!;
            Press(panel.ok_btn);
            Assert.Equal(DivinationType.ZB_ClassRoom, Record!.diviType);
            // One second of tolerance leaves room for the countdown having already started.
            Assert.Equal(row.buffTime * 60, Record.BuffDownTime, 1f);
            Assert.Equal(row.buffProp, PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_ClassRoom));
            // The bonus belongs to the drawn kind only; asking for another kind gives 0.
            Assert.Equal(0f, PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_CanTing));
            Assert.True(UIMgr.GetUI<HomePagePanel>()!.DivinationAward_obj!.ActiveSelf);

            // When its minutes are up the buff ends and the classrooms are back to normal.
            EngineHost.RunFor(2f);
            // Cutting the remaining time to a hundredth of a second lets the next few frames end
            // the buff without playing through its minutes.
            Record.BuffDownTime = 0.01f;
            EngineHost.Step(3);
            Assert.Equal(0f, PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_ClassRoom));

            // The next day's sign answers a tap on the campus again.
            Record.LastTime = EngineHost.Clock.Now.AddDays(-1);
            Mgr.ComputeDivinationTime();
            TapScene(Mgr.uiObj!, 0f);
            Assert.True(Shown<DailyDivinationPanel>());
        }
        finally
        {
            Restore(weights);
        }
    }
}
