/*
 * Follows a tap offer from its home-screen icon to its end. EnterSchool prepares the campus,
 * OpenOffer puts a kind on offer and taps its icon, and Claim presses the ad button. All of them
 * work on the kind's live TouchAdSave, which goes from Start through inProgress to Over, or
 * straight to Over when there is nothing to run. Tests overwrite its amounts and times once the
 * screen has drawn them, to get round numbers and short waits. Two tests skip the screen and call
 * BeginDisposeIng on a record they have set up by hand.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Staff;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Activities;

/// <summary>
/// An offer's screen, opened from its home-screen icon, and the claim: the amounts the screen writes into the record,
/// the gold it pays and what each kind then does on the campus until it ends itself.
/// </summary>
public class TapOfferClaimTests : HomeScreensFixture
{
    private static TouchAdSave Record(TouchAdType kind) => PlayerDataMgr.GetAllTouchAdSaveList(-1)![kind];

    private static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>()!;

    /// <summary>
    /// Null both when there is no panel and when the panel exists but is hidden, so a test can use
    /// it to ask whether the screen is up.
    /// </summary>
    private static TouchAdPanel? Screen => UIMgr.GetUI<TouchAdPanel>() is { GameObject.ActiveSelf: true } s ? s : null;

    /// <summary>
    /// Each entry is a function and not a button, because the table is static and the home panel
    /// exists only once a chapter has been entered. A kind without an entry makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<TouchAdType, Func<HomePagePanel, Button?>> Icons = new()
    {
        [TouchAdType.T_UpSpeed] = h => h.item1_btn,
        [TouchAdType.T_AddStudent] = h => h.item2_btn,
        [TouchAdType.T_ShopReward] = h => h.item3_btn,
        [TouchAdType.T_recruitStuden] = h => h.item4_Btn,
        [TouchAdType.T_SchoolCelebration] = h => h.item5_Btn,
    };

    private void EnterSchool()
    {
        EnterChapter();
        SetClassRooms(1, 6, 6);
    }

    /// <summary>The kind on offer with its icon up, and its screen opened by a tap on the icon.</summary>
    private TouchAdPanel OpenOffer(TouchAdType kind)
    {
        var record = Record(kind);
        // This kind is put on offer by hand: the record is set to Start with time left before the
        // home panel is told to show the icon. The others go through the manager's StartEvent.
        if (kind == TouchAdType.T_AddStudent)
        {
            record.touchAdState = TouchAdState.Start;
            record.OverDownTime = 600f;
            Home.StartAdEvent(kind);
        }
        else TouchAdMgr.Instance.StartEvent(kind);
        // Ten minutes on offer keep it from running out during the waits that follow.
        record.OverDownTime = 600f;
        Tap(Icons[kind](Home)!);
        EngineHost.RunFor(0.5f);
        // Failing here names the kind, where a null screen would otherwise surface later as a bare
        // null reference.
        return Screen ?? throw new Xunit.Sdk.XunitException($"the {kind} offer's screen did not open");
    }

    private void Claim(TouchAdPanel screen)
    {
        Tap(screen.Ad_btn!);
        // The screen's exit runs its course.
        EngineHost.RunFor(0.3f);
    }

    /// <summary>
    /// The pair is the least and the most, both allowed: 1 is raised to 3, 11 is cut to 10, and 7
    /// passes through.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    [InlineData(7, 7)]
    [InlineData(10, 10)]
    [InlineData(11, 10)]
    public void A_count_is_held_within_its_least_and_most(int count, int held) => Assert.Equal(held, TouchAdPanel.Clamp(count, [3, 10]));

    [Fact]
    public void The_shop_trips_count_is_drawn_once_an_offer_and_shown()
    {
        EnterSchool();
        var screen = OpenOffer(TouchAdType.T_ShopReward);
        var record = Record(TouchAdType.T_ShopReward);
        Assert.InRange(record.surplusConsumersCount, 3, 10);
        Assert.Contains(record.surplusConsumersCount.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.RewardDesc_Text!.text, StringComparison.Ordinal);

        // A planted 9 stands in for the drawn count, so a second draw on reopening would show as
        // an overwritten value.
        record.surplusConsumersCount = 9;
        Tap(screen.Close_btn!);
        EngineHost.RunFor(0.5f);
        Tap(Icons[TouchAdType.T_ShopReward](Home)!);
        EngineHost.RunFor(0.5f);
        Assert.Equal(9, record.surplusConsumersCount);
    }

    [Theory]
    // the pets' lucky roll doubles what the fruit skills' fifth more makes of 1000
    [InlineData(false, 1200)]
    [InlineData(true, 2400)]
    public void A_transfer_claim_pays_its_gold_with_the_ad_bonus_and_ends_the_offer_at_once(bool lucky, int paid)
    {
        EnterSchool();
        Save.skillBonusCount!.WatchAdsGold27 = 20f;
        var screen = OpenOffer(TouchAdType.T_AddStudent);
        var record = Record(TouchAdType.T_AddStudent);
        // The label already includes the 20% bonus, while the record keeps the amount without it.
        Assert.Equal(GlobeFunction.Instance.NumberExtension(GlobeFunction.Multiplication(record.RevenuePerMin_new, 1.2f)), screen.StudyRewardGoldCount_Text!.text);
        // The base is replaced after the label is checked, and the claim reads it from the record:
        // 1000 * 1.2 = 1200, doubled to 2400 when the roll is lucky.
        record.RevenuePerMin_new = 1000;
        var gold = PlayerDataMgr.GetGold(1);
        if (lucky) PetManager.petAddRate[PetAddType.AdReward] = 1f;
        try
        {
            Claim(screen);
        }
        finally
        {
            // The rates are static and outlive the test, so the entry is taken out even when the
            // claim throws; otherwise later claims could be doubled.
            PetManager.petAddRate.Remove(PetAddType.AdReward);
        }

        Assert.Equal(gold + paid, PlayerDataMgr.GetGold(1));
        Assert.Null(Screen);
        Assert.Equal(TouchAdState.Over, record.touchAdState);
        // This kind has nothing to run after paying, so its end is stamped at the claim itself.
        Assert.True((TimeHelp.GetNowTime() - record.OverTime).TotalSeconds < 1);
        Assert.False(Icons[TouchAdType.T_AddStudent](Home)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_claim_tapped_after_the_offer_was_withdrawn_pays_and_starts_nothing()
    {
        EnterSchool();
        var screen = OpenOffer(TouchAdType.T_recruitStuden);
        var record = Record(TouchAdType.T_recruitStuden);
        // The offer ends while its screen is still open, leaving a claim button whose offer is no
        // longer valid.
        TouchAdMgr.Instance.StopEvent(TouchAdType.T_recruitStuden);
        var gold = PlayerDataMgr.GetGold(1);

        Claim(screen);

        Assert.Equal(gold, PlayerDataMgr.GetGold(1));
        Assert.Equal(TouchAdState.Over, record.touchAdState);
        // The refused claim does not start the screen's exit either, so the screen is still up.
        Assert.NotNull(Screen);
        Assert.False(TouchAdMgr.Instance.flyCarAnimation is { GameObject.ActiveSelf: true });
    }

    [Fact]
    public void The_speed_boost_runs_its_length_plus_the_fruit_seconds_with_the_school_in_boost_mode()
    {
        EnterSchool();
        Save.skillBonusCount!.AddAcceStudyTime = 30;
        var screen = OpenOffer(TouchAdType.T_UpSpeed);
        var record = Record(TouchAdType.T_UpSpeed);
        // Opening the screen writes the length into the record before any claim: the row's number,
        // taken as seconds, plus the 30 from the fruit skill.
        Assert.Equal(TouchAdMgr.RowOf(TouchAdType.T_UpSpeed)!.RweardNumCoe + 30, record.upSpeedDownTime);
        // Cut to 90 before the claim, so the clock starts at 01:30 and the whole run can be played
        // through.
        record.upSpeedDownTime = 90;

        Claim(screen);

        Assert.Equal(TouchAdState.inProgress, record.touchAdState);
        Assert.True(PlayerDataMgr.GetUpSpeedClassRoom(-1));
        Assert.True(Home.UpSpeed_obj!.ActiveSelf);
        Assert.Equal("01:30", Home.Time_text!.text);
        EngineHost.RunFor(0.75f);
        Assert.Equal("01:29", Home.Time_text.text);
        // With the 0.3 s inside Claim and the 0.75 s above, about 89.75 s of the 90 have passed
        // after this, so the boost must still be on. The next 1.1 s carry it over the end.
        EngineHost.RunFor(88.7f);
        Assert.Equal(TouchAdState.inProgress, record.touchAdState);
        EngineHost.RunFor(1.1f);
        Assert.Equal(TouchAdState.Over, record.touchAdState);
        Assert.False(PlayerDataMgr.GetUpSpeedClassRoom(-1));
        Assert.False(Home.UpSpeed_obj.ActiveSelf);
    }

    [Fact]
    public void The_speed_boost_claimed_before_the_first_station_is_built_speeds_the_school_without_asking_for_the_station()
    {
        EnterSchool();
        // Emptying the list gives the state before the first station is built; the null check
        // covers a list that does not exist.
        PlayerDataMgr.GetPromoteDataList(1, 0)?.Clear();
        var screen = OpenOffer(TouchAdType.T_UpSpeed);
        // Capturing starts after the screen has opened, so only what the claim logs is examined.
        using var log = Log.Capture();

        Claim(screen);

        Assert.True(PlayerDataMgr.GetUpSpeedClassRoom(-1));
        // The missing station's record was asked for and logged as a fault.
        Assert.DoesNotContain(log.Messages, m => m.Level == LogLevel.Error && m.Text.Contains("进阶台", StringComparison.Ordinal));
    }

    [Fact]
    public void A_shop_trip_of_5_sends_one_shopper_every_3_seconds_and_ends_after_the_last()
    {
        EnterSchool();
        var record = Record(TouchAdType.T_ShopReward);
        // The state is set to Start by hand because no offer was opened, and the manager is then
        // called as a claim would call it.
        record.touchAdState = TouchAdState.Start;
        record.surplusConsumersCount = 5;

        TouchAdMgr.Instance.BeginDisposeIng(TouchAdType.T_ShopReward);

        // Halfway between the shoppers.
        var left = new List<int>();
        // The samples fall at 1.5, 4.5, 7.5, 10.5 and 13.5 s, between departures at 0, 3, 6, 9 and
        // 12 s, so small timing drift cannot change a count.
        for (var s = 0; s < 5; s++)
        {
            EngineHost.RunFor(s == 0 ? 1.5f : 3f);
            left.Add(record.surplusConsumersCount);
        }
        Assert.Equal([4, 3, 2, 1, 0], left);
        // The trip ends one interval after the last shopper, at about 15 s: it is still running at
        // 14.5 s and over at 15.5 s.
        EngineHost.RunFor(1f);
        Assert.Equal(TouchAdState.inProgress, record.touchAdState);
        EngineHost.RunFor(1f);
        Assert.Equal(TouchAdState.Over, record.touchAdState);
    }

    [Fact]
    public void A_carriage_with_no_student_to_bring_ends_at_once_and_reports_nothing()
    {
        EnterSchool();
        var record = Record(TouchAdType.T_recruitStuden);
        record.touchAdState = TouchAdState.Start;
        record.surplusConsumersCount = 0;
        using var log = Log.Capture();

        TouchAdMgr.Instance.BeginDisposeIng(TouchAdType.T_recruitStuden);

        // No frame has run since the call, so a count of zero has to end the offer inside
        // BeginDisposeIng.
        Assert.Equal(TouchAdState.Over, record.touchAdState);
        Assert.DoesNotContain(log.Messages, m => m.Text.Contains(nameof(Hexhall.Services.E_EventAnalysis.ad_extraEnroll_1), StringComparison.Ordinal));
    }

    [Fact]
    public void The_claimed_carriage_flies_in_over_the_campus_drops_its_students_and_flies_off()
    {
        EnterSchool();
        var screen = OpenOffer(TouchAdType.T_recruitStuden);
        var record = Record(TouchAdType.T_recruitStuden);
        // The count is kept now because the record's own value runs down to zero as students are
        // dropped.
        var students = record.surplusConsumersCount;
        Assert.InRange(students, 3, 12);
        var gold = PlayerDataMgr.GetGold(1);
        using var log = Log.Capture();

        Claim(screen);

        // The check is for at least the offer's gold, as the frames run by the claim leave time
        // for other income.
        Assert.True(PlayerDataMgr.GetGold(1) >= gold + record.RevenuePerMin_new);
        var carriage = TouchAdMgr.Instance.flyCarAnimation!;
        Assert.True(carriage.GameObject.ActiveSelf);
        Assert.Equal(TouchAdMgr.CarriageAt_Chapter_1, carriage.Transform.Position);
        Assert.True(carriage.IsPlayingClip("fly"));
        Assert.Contains(log.Messages, m => m.Text.Contains(nameof(Hexhall.Services.E_EventAnalysis.ad_extraEnroll_1), StringComparison.Ordinal));

        // Runs in one-second slices until the offer ends, for 120 s at most. If it never ends, the
        // loop stops and the state check below fails instead of the test hanging.
        for (var t = 0; t < 120 && record.touchAdState != TouchAdState.Over; t++) EngineHost.RunFor(1f);

        Assert.Equal((TouchAdState.Over, 0), (record.touchAdState, record.surplusConsumersCount));
        Assert.False(carriage.GameObject.ActiveSelf);
        // Besides being hidden, the carriage has to be back at its resting position, not left over
        // the campus.
        Assert.Equal(TouchAdMgr.CarriageGone, carriage.Transform.Position);
    }

    [Fact]
    public void The_celebration_raises_the_income_while_it_runs_and_its_panel_counts_down()
    {
        EnterSchool();
        var screen = OpenOffer(TouchAdType.T_SchoolCelebration);
        var record = Record(TouchAdType.T_SchoolCelebration);
        var row = TouchAdMgr.RowOf(TouchAdType.T_SchoolCelebration)!;
        // For the celebration the row's number is in minutes, so 3 would give 180 s, while the
        // speed boost uses the same field as seconds.
        Assert.Equal((row.RweardNumCoe * 60f, row.ExtraGoldRevenue), (record.upSpeedDownTime, record.AddRevenue_f));
        // The record already holds the raise at this point, but it must not count until the offer
        // is claimed and running.
        Assert.Equal(0f, RevenueFactor.Celebration());

        Claim(screen);

        Assert.True(Home.UpRevenue_obj!.ActiveSelf);
        Assert.Equal(row.ExtraGoldRevenue, RevenueFactor.Celebration());
        // Shortened to 2 s once the raise is confirmed; the 2.5 s below then take it past its end,
        // where the raise and the panel must both go.
        record.upSpeedDownTime = 2f;
        EngineHost.RunFor(2.5f);
        Assert.Equal(TouchAdState.Over, record.touchAdState);
        Assert.Equal(0f, RevenueFactor.Celebration());
        Assert.False(Home.UpRevenue_obj.ActiveSelf);
    }
}
