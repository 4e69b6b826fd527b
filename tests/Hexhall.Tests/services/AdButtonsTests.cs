/*
 * Drives built game screens by tapping their buttons and checks the result in the save, the panels
 * and the analytics records. Three helpers each bring the game into the state where one ad button
 * is on screen and return that button; the theory then taps it and compares the gateway's press
 * count before and after. The rating test opens its prompt twice, checks layout and hit target,
 * and waits for the thank-you popup in each round. The chapter must be entered before a helper
 * runs, since the helpers use its save data and panels.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Services;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Services;

/// <summary>The ad buttons of the built screens, tapped as a player would: each pays at once, through the ad gateway.</summary>
public class AdButtonsTests : CampusScreensFixture
{
    /// <summary>
    /// Parses the log's in-memory records, so it also returns those of earlier steps; callers look
    /// for a matching record or compare counts.
    /// </summary>
    private static List<AnalyticsRecord> Tracked(string eventName) =>
        AnalyticsLog.Recent.Select(AnalyticsRecord.Parse).Where(r => r.Event == eventName).ToList();

    /// <summary>
    /// The gateway tracks a click for each rewarded press, so a difference of one between two
    /// readings means one tap went through it.
    /// </summary>
    private static int GatewayPresses() => Tracked("TrackRewardButtonClick").Count;

    private Button WishHouseAd()
    {
        // The last wish is dated a day back before the fountain is checked, so the house is set up
        // from a save whose last wish is not recent.
        Save.chapterDic![1].LastWishTime = TimeHelp.GetNowTime().AddDays(-1);
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(AppConst_Data.DataArray.WishHouseOpenLv);
        EngineHost.Step(40);
        // The tap goes to the house in the scene, which opens the panel; the panel is not shown
        // directly as the offline one is.
        TapScene(FountainMgr.Instance.Transform.Find("WishHouse_1")!, 1f);
        return UIMgr.GetUI<WishHousePanel>()!.Ad_btn!;
    }

    private Button OfflineAd()
    {
        // One hour away gives the offline panel a span to pay for. It must be set before the panel
        // is shown.
        Save.chapterDic![1].offlineRevenueSave!.LastOfflineTime = EngineHost.Clock.Now - TimeSpan.FromHours(1);
        UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);
        EngineHost.Step(30);
        return UIMgr.GetUI<OfflineRevenuePanel>()!.Ad_Btn!;
    }

    private Button BlackMarketReplacement()
    {
        // The shop button is switched on by hand, so the path does not depend on whether the
        // chapter's progress has revealed it.
        UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!.GameObject.SetActive(true);
        Tap(UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!);
        EngineHost.RunFor(0.5f);
        var mall = UIMgr.GetUI<JewelMallPanel>()!;
        // The ad button is reached on the illicit market's tab, so that tab has to be chosen
        // first.
        Tap(mall.IllicitMarket_Tog!);
        return mall.playAds_btn!;
    }

    [Theory]
    [InlineData(E_AdsNameEnum.ads_wish, 1)]
    [InlineData(E_AdsNameEnum.ads_offline, 1)]
    [InlineData(E_AdsNameEnum.ads_stock, 2)]
    public void Each_ad_button_shows_its_placement_and_pays_at_once_through_the_gateway(E_AdsNameEnum placement, int chapter)
    {
        EnterChapter(chapter);
        var button = placement switch
        {
            E_AdsNameEnum.ads_wish => WishHouseAd(),
            E_AdsNameEnum.ads_offline => OfflineAd(),
            _ => BlackMarketReplacement(),
        };
        // The show record is written by a later frame, not by opening the panel, so the check
        // needs these steps first.
        EngineHost.Step(2);
        Assert.Contains(Tracked("AD_Button_Show"), r => r.Properties["ad_positon"] == placement.ToString());
        // Both counts are taken after the setup, so that presses and errors from opening the
        // screens do not count against the tap.
        var presses = GatewayPresses();
        var errors = Errors.Count;

        Tap(button);
        EngineHost.Step(20);

        Assert.Equal(presses + 1, GatewayPresses());
        // The press count only proves that the gateway was asked; each placement is also checked
        // for its own reward.
        switch (placement)
        {
            case E_AdsNameEnum.ads_wish:
                // All three gifts are taken and the house closes.
                Assert.True(UIMgr.GetUI<WishHousePanel>()!.chooseAll);
                Assert.False(Shown<WishHousePanel>());
                break;
            case E_AdsNameEnum.ads_offline:
                Assert.Equal(AppConst_Data.DataArray.OfflineAdMuil, UIMgr.GetUI<OfflineRevenuePanel>()!.revenueMuil);
                break;
            default:
                Assert.True(PlayerDataMgr.GetIllicitMarket().Refresh);
                break;
        }
        // Besides the gateway's click, the first use of a placement leaves an event ending in _1
        // on the "event" channel.
        Assert.Contains(Tracked(placement switch
        {
            E_AdsNameEnum.ads_wish => "ad_wish_1",
            E_AdsNameEnum.ads_offline => "ad_offline_1",
            _ => "ad_stock_1",
        }), r => r.Channel == "event");
        Assert.Equal(errors, Errors.Count);
    }

    [Fact]
    public void Confirming_the_rating_prompt_shows_a_thank_you_message_every_time_and_marks_the_review_done()
    {
        EnterChapter();
        // The school's own draws (its arrivals, its offers) stay the same on every run, whatever ran before.
        GameRandom.Seed(1);
        // The second round proves that the message is shown again once the review is already
        // marked as done.
        for (var i = 0; i < 2; i++)
        {
            UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);
            EngineHost.Step(20);
            // The screen's template loads off the frame loop: a loaded machine may need more frames before it is up.
            for (var wait = 0; wait < 600 && UIMgr.GetUI<ReviewPanel>()?.Sure_Btn is null; wait++) EngineHost.Step();
            var review = UIMgr.GetUI<ReviewPanel>();
            Assert.True(review?.Sure_Btn is not null,
                $"round {i}: the rating screen {(review is null ? "never loaded" : $"has no button (active {review.GameObject.ActiveSelf})")}, "
                + $"showing: {string.Join(", ", UIPanelManager.Instance.dicShowingUI.Keys)}; errors: {string.Join(" | ", Errors)}");
            var sure = review!.Sure_Btn!;
            // The prompt stays inside the window, its two buttons side by side.
            var window = new ScreenBox(0, 0, Platform.ScreenWidth, Platform.ScreenHeight);
            var prompt = ScreenBox.Of(sure.Transform.Parent!);
            Assert.True(prompt.Inside(window), $"the rating prompt at {prompt} leaves the window");
            Assert.False(ScreenBox.Of(sure.Transform).Covers(ScreenBox.Of(review.Refuse_Btn!.Transform)), "the rating prompt's buttons cover each other");
            var corners = new System.Numerics.Vector3[4];
            sure.GameObject.RectTransform!.GetWorldCorners(corners);
            // Corners 0 and 2 lie diagonally opposite, so half their sum is the button's centre,
            // which is turned into a screen point for the raycast.
            var hit = EventSystem.Raycast(Canvas.UIToScreen((corners[0] + corners[2]) / 2f));
            // A hit on a child, such as the button's label, counts as well; anything else means
            // another element would take the tap.
            Assert.True(hit is not null && hit.Transform.IsChildOf(sure.Transform),
                $"round {i}: the rating button is covered by {hit?.GameObject.Name} of {hit?.GetComponentInParent<UIBase>()?.GetType().Name}");
            Tap(sure);
            EngineHost.Step(2);
            var popup = UIMgr.GetUI<UICommonPopup>();
            Assert.True(popup is { GameObject.ActiveSelf: true, isShow: true },
                $"round {i}: popup {(popup is null ? "never loaded" : $"active {popup.GameObject.ActiveSelf}, showing {popup.isShow}")}, "
                + $"review screen {(UIMgr.GetUI<ReviewPanel>()?.GameObject.ActiveSelf)}");
            Assert.Equal(LanguageMgr.GetTranstion(1, 32), popup!.PopContent_Text!.text);
            // Runs past the popup's hold time, so the next round has to show it anew and cannot
            // pass on the one still open.
            EngineHost.RunFor(UICommonPopup.HoldTime + 1.5f);
        }
        Assert.True(Save.reviewSaveData!.IsReview);
    }
}
