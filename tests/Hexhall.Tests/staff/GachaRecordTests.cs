/*
 * Moves the engine's manual clock and checks what the gacha record answers, so no test waits in
 * real time. SetCD starts the cooldown that IsFreeCD and SetTimeShow measure against that clock,
 * while CheckDayReset goes by the date. The constructor must fill the shared language table first,
 * because the countdown takes its pattern from there.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Staff;

/// <summary>The gacha record's clock: box 1's ad cooldown and its countdown, and the daily reset of the counters.</summary>
public class GachaRecordTests : EconomyFixture
{
    public GachaRecordTests()
    {
        // The countdown pattern is read from row 119, column 28; the cells before it only have to
        // exist.
        var countdown = new string[29];
        Array.Fill(countdown, "");
        countdown[28] = "{0}:{1}";
        var rows = new string[120][];
        Array.Fill(rows, []);
        rows[119] = countdown;
        LanguageMgr.languageData.LanguageArray = rows;
    }

    private static ManualClock Clock => EngineHost.ManualClock!;

    /// <summary>
    /// Fractions of a second are cut, not rounded: 1492.2 of the 1800 seconds gone leave 307.8,
    /// shown as 05:07.
    /// </summary>
    [Theory]
    [InlineData(0.001, "29:59")]
    [InlineData(30 * 60 - 5 * 60 - 7.8, "05:07")]
    [InlineData(30 * 60 - 59.4, "00:59")]
    public void The_cooldown_countdown_shows_whole_minutes_and_seconds_in_two_digits(double secondsLater, string shown)
    {
        var gacha = new Gacha();
        gacha.SetCD();
        Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        var text = new GameObject("Countdown", rect: true).AddComponent<Text>();
        Assert.False(gacha.SetTimeShow(text));
        Assert.Equal(shown, text.text);
    }

    [Fact]
    public void The_ad_draw_is_back_at_the_very_moment_its_cooldown_ends_and_the_countdown_then_leaves_its_text()
    {
        var gacha = new Gacha();
        gacha.SetCD();
        // One tick is the smallest step of time, so an end time equal to now already counts as
        // over.
        Clock.Advance(TimeSpan.FromMinutes(30) - TimeSpan.FromTicks(1));
        Assert.False(gacha.IsFreeCD());
        Clock.Advance(TimeSpan.FromTicks(1));
        Assert.True(gacha.IsFreeCD());
        var text = new GameObject("Countdown", rect: true).AddComponent<Text>();
        text.text = "3/5";
        Assert.True(gacha.SetTimeShow(text));
        Assert.Equal("3/5", text.text);
    }

    [Theory]
    [InlineData(0, 23 * 60 + 59, false)]  // a minute to midnight
    [InlineData(0, 24 * 60, true)]        // midnight
    [InlineData(1, 9 * 60, true)]         // the same day of the next month
    [InlineData(12, 9 * 60, true)]        // the same date a year on
    public void The_daily_reset_comes_on_every_new_date_and_only_then(int months, int minutesIntoDay, bool resets)
    {
        var gacha = new Gacha { IsFree = false, dayGachaNum = [3, 1, 0, 2], GachaNum = [2, 0, 0, 1], allDiamond = 300, teacher_allDiamond = 95 };
        gacha.SetCD();
        gacha.AddTeacher(4, 6);
        // The clock has not moved since SetCD, so this is also the cooldown's start, from which
        // the ADTime check below counts.
        var start = gacha.dayTime;
        Clock.Set(start.Date.AddMonths(months).AddMinutes(minutesIntoDay));

        Assert.Equal(resets, gacha.CheckDayReset());
        Assert.Equal(resets, gacha.IsFree);
        Assert.Equal(resets ? [0, 0, 0, 0] : new List<int> { 3, 1, 0, 2 }, gacha.dayGachaNum);
        // The reset ends a running cooldown at once.
        Assert.Equal(resets ? Clock.Now : start + Gacha.AdCooldown, gacha.ADTime);
        // Tickets, cards and the gem totals outlive the day.
        Assert.Equal([2, 0, 0, 1], gacha.GachaNum);
        Assert.Equal((300, 95, 6), (gacha.allDiamond, gacha.teacher_allDiamond, gacha.GeTeacher(4)!.num));
    }

    [Fact]
    public void A_save_without_day_counts_gets_four_zeros_at_the_reset()
    {
        var gacha = new Gacha { dayGachaNum = [] };
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(gacha.CheckDayReset());
        Assert.Equal([0, 0, 0, 0], gacha.dayGachaNum);
    }

    [Fact]
    public void Placing_an_older_saves_teacher_recruits_its_card_at_that_level_and_keeps_the_cards_won()
    {
        var gacha = new Gacha();
        gacha.AddTeacher(2, 9);
        // Teacher 2 keeps its nine cards and takes level 4, while teacher 5, not held yet, is
        // created with a count of 0. GeTeachers filters by the third argument, so asking for 2
        // returns teacher 5 alone.
        gacha.VersionAddTeacher(2, 4, 1);
        gacha.VersionAddTeacher(5, 3, 2);
        Assert.Equal((4, 9, true), (gacha.GeTeacher(2)!.level, gacha.GeTeacher(2)!.num, gacha.GeTeacher(2)!.isActivation));
        var other = gacha.GeTeachers(2).Single();
        Assert.Equal((5, 3, 0, true), (other.id, other.level, other.num, other.isActivation));
    }
}
