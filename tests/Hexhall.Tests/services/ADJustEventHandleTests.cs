/*
 * Checks which player milestones become attribution events (returning days, ads watched, gem mall
 * openings, room unlocks) and when an ad button reports its placement. The constructor puts a
 * player in chapter 1, starts the ad SDK and only then calls Sign, because the events go out
 * through that SDK. The tests move the manual clock or call an event method, then read the records
 * back by channel: milestones from "attribution", button shows from TAnalysticMgr.Channel.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Tests.Services;

public class ADJustEventHandleTests : ServicesFixture
{
    public ADJustEventHandleTests()
    {
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = 1 };
        StartAdSdk();
        ADJustEventHandle.Instance.Sign();
    }

    /// <summary>
    /// Steps one frame without focus and one with it, so that the game sees a change of focus;
    /// setting both values before a single step would hide the loss.
    /// </summary>
    private void RegainFocus()
    {
        Platform.HasFocus = false;
        EngineHost.Step();
        Platform.HasFocus = true;
        EngineHost.Step();
    }

    /// <summary>
    /// Whole 24-hour spans plus one give the day: 30 hours is day 2, 50 is day 3 and 150 is day 7,
    /// while 12 (day 1) and 96 (day 5) report nothing.
    /// </summary>
    [Theory]
    [InlineData(12, null)]
    [InlineData(30, "login_2")]
    [InlineData(50, "login_3")]
    [InlineData(96, null)]
    [InlineData(150, "login_7")]
    public void Coming_back_on_the_second_third_or_seventh_day_is_reported_once(int hoursAfterFirstEntry, string? reported)
    {
        EngineHost.ManualClock.Advance(TimeSpan.FromHours(hoursAfterFirstEntry));
        using var log = Log.Capture();
        RegainFocus();
        RegainFocus();
        Assert.Equal(reported is null ? [] : [reported], Events("attribution"));
        // The second try is stopped by the once-marker, and says so.
        Assert.Equal(reported is null ? 0 : 1, log.Texts.Count(t => t.Contains("was already reported", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_first_entry_is_kept_from_run_to_run()
    {
        var first = ADJustEventHandle.firstTime;
        EngineHost.ManualClock.Advance(TimeSpan.FromDays(3));
        // A second Sign three days later stands for a new run; it must keep the stored time, or
        // the day count would start again.
        ADJustEventHandle.Instance.Sign();
        Assert.Equal(first, ADJustEventHandle.firstTime);
    }

    [Fact]
    public void Early_ad_counts_are_reported_on_the_first_day_only()
    {
        // Of these counts 4 and 6 are no milestones; the 10 sent after 25 hours falls outside the
        // first day and adds nothing.
        foreach (var count in new[] { 4, 5, 6, 8, 40 }) ADJustEventHandle.EventWatchADNum(count);
        EngineHost.ManualClock.Advance(TimeSpan.FromHours(25));
        ADJustEventHandle.EventWatchADNum(10);
        Assert.Equal(["d0_ads5", "d0_ads8", "d0_ads40"], Events("attribution"));
    }

    [Fact]
    public void The_third_and_fifth_gem_mall_opening_are_reported_on_any_day()
    {
        EngineHost.ManualClock.Advance(TimeSpan.FromDays(10));
        // Seven openings give two events, at 3 and 5, ten days after the first entry in spite of
        // the d0 prefix.
        for (var i = 0; i < 7; i++) ADJustEventHandle.EventOpenStoreNum();
        Assert.Equal(["d0_go_store_3", "d0_go_store_5"], Events("attribution"));
    }

    [Theory]
    [InlineData(1, 2, "Map_room_a2")]
    [InlineData(1, 3, null)]
    [InlineData(1, 6, "Map_room_a6")]
    [InlineData(2, 1, "Map_room_b1")]
    [InlineData(2, 7, null)]
    [InlineData(3, 7, "Map_room_c7")]
    [InlineData(3, 1, null)]
    [InlineData(4, 2, null)]
    public void Chosen_room_unlocks_of_each_chapter_are_reported_each_time(int chapter, int room, string? reported)
    {
        PlayerDataMgr.g_playerData!.curChapterID = chapter;
        ADJustEventHandle.EventClassRoom(room);
        // The repeated unlock must give a second record: room events carry no once-marker, unlike
        // the login events.
        ADJustEventHandle.EventClassRoom(room);
        Assert.Equal(reported is null ? [] : [reported, reported], Events("attribution"));
    }

    [Fact]
    public void Every_event_has_its_own_token()
    {
        Assert.Equal(29, AttributionTokens.ByEvent.Count);
        Assert.Equal(29, AttributionTokens.ByEvent.Values.Distinct().Count());
        Assert.All(AttributionTokens.ByEvent.Values, t => Assert.Matches("^[a-z0-9]{6}$", t));
    }

    [Fact]
    public void An_ad_button_reports_its_placement_each_time_it_is_shown()
    {
        var button = new GameObject("Ad", rect: true).AddComponent<Button>();
        button.AddADJustADButtonShow(E_AdsNameEnum.ads_offline);
        EngineHost.Step();
        button.GameObject.SetActive(false);
        EngineHost.Step();
        button.GameObject.SetActive(true);
        EngineHost.Step();
        // The button is already visible and has its reporter, so this call adds neither a second
        // component nor a third record.
        button.AddADJustADButtonShow(E_AdsNameEnum.ads_stock);
        EngineHost.Step();

        var shows = Records(TAnalysticMgr.Channel).Where(r => r.Event == "AD_Button_Show").ToList();
        Assert.Equal(["ads_offline", "ads_offline"], shows.Select(r => r.Properties["ad_positon"]).ToList());
        Assert.All(shows, r => Assert.Equal("reward", r.Properties["ad_type"]));
        Assert.Single(button.GameObject.GetComponents<ADJustADButtonShow>());
    }

    [Fact]
    public void A_button_whose_placement_is_never_set_reports_unknow_after_five_seconds()
    {
        new GameObject("Ad", rect: true).AddComponent<ADJustADButtonShow>();
        // 4.9 seconds stay under the five-second wait; the next 0.2 bring the total to 5.1 and the
        // fallback placement goes out.
        EngineHost.RunFor(4.9f);
        Assert.Empty(Records(TAnalysticMgr.Channel));
        EngineHost.RunFor(0.2f);
        Assert.Equal("unknow", Assert.Single(Records(TAnalysticMgr.Channel)).Properties["ad_positon"]);
    }
}
