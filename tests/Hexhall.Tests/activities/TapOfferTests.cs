using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Activities;

/// <summary>
/// When the tap-to-claim offers come and go: each kind cools down after it ends, is offered when its condition holds
/// and few others are, waits on the home screen for its time (five frames' worth of it a frame served) and is
/// withdrawn unless its screen is open.
/// </summary>
public class TapOfferTests : HomeScreensFixture
{
    private static TouchAdMgr Offers => TouchAdMgr.Instance;

    private static TouchAdSave Record(TouchAdType kind) => PlayerDataMgr.GetAllTouchAdSaveList(-1)![kind];

    private static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>()!;

    private static Button Icon(TouchAdType kind) =>
        kind switch
        {
            TouchAdType.T_UpSpeed => Home.item1_btn!,
            TouchAdType.T_AddStudent => Home.item2_btn!,
            TouchAdType.T_ShopReward => Home.item3_btn!,
            TouchAdType.T_recruitStuden => Home.item4_Btn!,
            _ => Home.item5_Btn!,
        };

    /// <summary>Chapter 1 with six open classrooms, the fifth of which lets the celebration be offered.</summary>
    private void EnterSchool()
    {
        EnterChapter();
        SetClassRooms(1, 6, 6);
    }

    /// <summary>The kind ended long enough ago for its cool-down to have passed.</summary>
    private static void CooledDown(TouchAdType kind) => Record(kind).OverTime = TimeHelp.GetNowTime().AddHours(-2);

    [Theory]
    // open classrooms, those with nobody queuing, the row's percent: the carriage comes when the idle share is above it
    [InlineData(4, 2, 49f, true)]
    [InlineData(4, 2, 50f, false)]
    [InlineData(4, 0, 0f, false)]
    [InlineData(4, 1, 0f, true)]
    [InlineData(4, 4, 99f, true)]
    [InlineData(0, 0, 0f, false)]
    public void The_carriage_is_offered_when_the_share_of_idle_classrooms_is_above_the_rows_percent(int open, int idle, float percent, bool offered) =>
        Assert.Equal(offered, TouchAdMgr.RecruitingPays(open, idle, percent));

    [Fact]
    public void A_kind_is_offered_only_once_its_cool_down_has_passed_and_its_icon_shows()
    {
        EnterSchool();
        var party = Record(TouchAdType.T_SchoolCelebration);
        Assert.Equal(TouchAdState.Over, party.touchAdState);

        // Just ended: it cools down first.
        party.OverTime = TimeHelp.GetNowTime();
        Offers.EventPrecond(party);
        Assert.Equal(TouchAdState.Over, party.touchAdState);

        CooledDown(TouchAdType.T_SchoolCelebration);
        Offers.EventPrecond(party);
        Assert.Equal(TouchAdState.Start, party.touchAdState);
        Assert.Equal(TouchAdMgr.RowOf(TouchAdType.T_SchoolCelebration)!.EventKeepTime, party.OverDownTime);
        Assert.True(Icon(TouchAdType.T_SchoolCelebration).GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_fourth_offer_may_come_but_not_a_fifth(int offeredAlready, bool offered)
    {
        EnterSchool();
        TouchAdType[] others = [TouchAdType.T_UpSpeed, TouchAdType.T_AddStudent, TouchAdType.T_ShopReward, TouchAdType.T_recruitStuden];
        foreach (var kind in others.Take(offeredAlready))
        {
            Record(kind).touchAdState = TouchAdState.Start;
            Record(kind).OverDownTime = 600f;
        }
        CooledDown(TouchAdType.T_SchoolCelebration);

        Offers.EventPrecond(Record(TouchAdType.T_SchoolCelebration));

        Assert.Equal(offered ? TouchAdState.Start : TouchAdState.Over, Record(TouchAdType.T_SchoolCelebration).touchAdState);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Chapter_1_offers_a_transfer_student_only_once_it_has_a_promotion_station(int stations, bool offered)
    {
        EnterSchool();
        var rooms = Save.chapterDic![1];
        rooms.promoteSaveDic = new();
        for (var i = 1; i <= stations; i++) rooms.promoteSaveDic[i] = new PromoteSave(i);
        CooledDown(TouchAdType.T_AddStudent);

        Offers.EventPrecond(Record(TouchAdType.T_AddStudent));

        // The offer waits for its student to reach the school before its icon shows.
        Assert.Equal(offered ? TouchAdState.Start : TouchAdState.Over, Record(TouchAdType.T_AddStudent).touchAdState);
        Assert.False(Icon(TouchAdType.T_AddStudent).GameObject.ActiveSelf);
    }

    [Fact]
    public void An_offer_left_unclaimed_is_withdrawn_but_not_while_its_screen_is_open()
    {
        EnterSchool();
        CooledDown(TouchAdType.T_ShopReward);
        Offers.StartEvent(TouchAdType.T_ShopReward);
        var shop = Record(TouchAdType.T_ShopReward);
        shop.OverDownTime = 1f;
        Tap(Icon(TouchAdType.T_ShopReward));
        EngineHost.RunFor(0.5f);
        Assert.True(UIMgr.GetUI<TouchAdPanel>() is { GameObject.ActiveSelf: true });

        // One kind served a frame: a second of its time lasts five; open, it does not run at all.
        EngineHost.RunFor(8f);
        Assert.Equal(TouchAdState.Start, shop.touchAdState);

        Tap(UIMgr.GetUI<TouchAdPanel>()!.Close_btn!);
        EngineHost.RunFor(3f);
        Assert.Equal(TouchAdState.Start, shop.touchAdState);
        EngineHost.RunFor(3f);
        Assert.Equal(TouchAdState.Over, shop.touchAdState);
        Assert.False(Icon(TouchAdType.T_ShopReward).GameObject.ActiveSelf);
        Assert.True((TimeHelp.GetNowTime() - shop.OverTime).TotalSeconds < 2);
    }

    [Fact]
    public void At_start_up_an_offer_past_its_time_ends_without_a_new_cool_down_and_one_still_on_offer_shows_its_icon_again()
    {
        EnterSchool();
        var keep = TouchAdMgr.RowOf(TouchAdType.T_ShopReward)!.EventKeepTime;
        var stale = Record(TouchAdType.T_ShopReward);
        var ended = TimeHelp.GetNowTime().AddHours(-3);
        (stale.touchAdState, stale.StartTime, stale.OverTime) = (TouchAdState.Start, TimeHelp.GetNowTime().AddSeconds(-keep - 1), ended);
        var fresh = Record(TouchAdType.T_UpSpeed);
        (fresh.touchAdState, fresh.StartTime, fresh.OverDownTime) = (TouchAdState.Start, TimeHelp.GetNowTime(), 60f);
        Offers.ChangeScene();

        Offers.Init();

        Assert.Equal((TouchAdState.Over, ended), (stale.touchAdState, stale.OverTime));
        Assert.Equal(TouchAdState.Start, fresh.touchAdState);
        Assert.True(Icon(TouchAdType.T_UpSpeed).GameObject.ActiveSelf);
        Assert.False(Icon(TouchAdType.T_ShopReward).GameObject.ActiveSelf);
    }
}
