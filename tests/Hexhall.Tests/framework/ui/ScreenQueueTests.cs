/*
 * Checks when a screen that was asked for with condition screens shows at once, waits in
 * UIPanelManager.WaitingShowList or is dropped, and what show modes and layers hide. A conditional
 * screen may show only while each shown screen is among its conditions. Hiding a screen processes
 * the queue, so the tests put a cover up, queue screens behind it, hide it and compare Shown with
 * the list. The waiting list is static, while the shown names come from the manager.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.UI;

public class ScreenQueueTests : ScreenTestBase
{
    // The review prompt waits until only the top bar, the home screen and the gold animation are shown.
    private static readonly Type[] QuietScreens = [typeof(TopBarPanel), typeof(HomeViewPanel), typeof(GoldAnimPanel)];

    /// <summary>
    /// Both screens belong to QuietScreens, so they never hold the review prompt back. They also
    /// keep the shown list from being empty, in which case a conditional show would be dropped.
    /// </summary>
    private void ShowHome()
    {
        UIMgr.ShowPanel<TopBarPanel>(null, 0f, []);
        UIMgr.ShowPanel<HomeViewPanel>(null, 0f, []);
    }

    [Fact]
    public void A_conditional_show_while_only_the_condition_screens_are_shown_shows_at_once()
    {
        ShowHome();

        UIMgr.ShowPanel<ReviewPanel>(new PanelArg(1), 0f, QuietScreens);

        Assert.Contains("reviewpanel", Shown);
        Assert.Empty(UIPanelManager.WaitingShowList);
    }

    [Fact]
    public void A_queued_screen_keeps_its_conditions_takes_the_latest_argument_and_shows_when_the_cover_hides()
    {
        ShowHome();
        UIMgr.ShowPanel<ShopPanel>(null, 0f, []);
        Assert.Equal(["homeviewpanel", "shoppanel", "topbarpanel"], Shown);

        UIMgr.ShowPanel<ReviewPanel>(new PanelArg(1), 0f, QuietScreens);
        // The second request adds no entry. It replaces argument 1 with 2, while its own condition
        // list is ignored in favour of the first one.
        UIMgr.ShowPanel<ReviewPanel>(new PanelArg(2), 0f, [typeof(TopBarPanel)]);
        var waiting = Assert.Single(UIPanelManager.WaitingShowList);
        Assert.Equal(new PanelArg(2), waiting.uiDataBase);
        Assert.Equal(QuietScreens, waiting.conditionPanelArray);
        Assert.DoesNotContain("reviewpanel", Shown);

        // Without an action the shop leaves the shown list at once, so the queue is processed
        // inside this call and the prompt is up without a frame being run.
        UIMgr.HideUI<ShopPanel>();

        Assert.Contains("reviewpanel", Shown);
        Assert.Equal(new PanelArg(2), UIMgr.GetUI<ReviewPanel>()!.LastData);
        Assert.Empty(UIPanelManager.WaitingShowList);
    }

    [Fact]
    public void A_hide_with_an_action_keeps_the_screen_counted_until_its_tween_ends_so_the_queue_waits_for_the_next_processing()
    {
        ShowHome();
        UIMgr.ShowPanel<ShopPanel>(null, 0f, []);
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, QuietScreens);
        var closed = 0;

        UIMgr.HideUI<ShopPanel>(() => closed++);
        // The hide has processed the queue while the shop still counted as shown, and the shop is
        // not one of the prompt's conditions.
        Assert.DoesNotContain("reviewpanel", Shown);
        Assert.Contains("shoppanel", Shown);

        EngineHost.RunFor(0.5f);
        Assert.Equal(1, closed);
        Assert.DoesNotContain("shoppanel", Shown);
        // The end of the tween removes the shop but does not process the queue, so the prompt
        // still waits although nothing blocks it.
        Assert.DoesNotContain("reviewpanel", Shown);

        UIMgr.ShowPanel<GoldAnimPanel>(null, 0f, []);
        // Any later hide will do to process the queue; the gold animation is used because it needs
        // no condition and covers nothing.
        UIMgr.HideUI<GoldAnimPanel>();
        Assert.Contains("reviewpanel", Shown);
    }

    [Fact]
    public void Queued_screens_come_back_in_queue_order_and_each_one_shown_counts_for_the_next()
    {
        ShowHome();
        UIMgr.ShowPanel<ShopPanel>(null, 0f, []);
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, QuietScreens);
        // The guide may show over the review prompt, but not over the shop.
        UIMgr.ShowPanel<GuidePanel>(null, 0f, [.. QuietScreens, typeof(ReviewPanel)]);
        // This one will not accept the review prompt being up.
        UIMgr.ShowPanel<GoldAnimPanel>(null, 0f, [typeof(TopBarPanel), typeof(HomeViewPanel)]);
        // Drops the hooks of the setup, so that the check below sees only what hiding the shop
        // sets off.
        RecordingPanel.Hooks.Clear();

        UIMgr.HideUI<ShopPanel>();

        // With the shop gone, the review prompt finds only the top bar and home. The guide accepts
        // those and the prompt, so it follows. The gold animation does not accept the prompt and
        // stays queued.
        Assert.Equal(["ReviewPanel.OnInit", "ReviewPanel.OnShow", "GuidePanel.OnInit", "GuidePanel.OnShow"],
            RecordingPanel.Hooks.Where(h => !h.StartsWith("ShopPanel")).ToArray());
        Assert.Equal(typeof(GoldAnimPanel), Assert.Single(UIPanelManager.WaitingShowList).panelType);
    }

    [Fact]
    public void A_conditional_show_while_no_screen_is_shown_is_dropped()
    {
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, QuietScreens);

        Assert.Empty(Shown);
        Assert.Empty(UIPanelManager.WaitingShowList);
    }

    [Fact]
    public void A_scene_load_empties_the_queue()
    {
        ShowHome();
        UIMgr.ShowPanel<ShopPanel>(null, 0f, []);
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, QuietScreens);
        // An empty builder is enough, since only the load itself matters.
        SceneManager.RegisterBuilder("Next", _ => { });

        SceneManager.LoadSceneNow("Next");
        // This hide would bring the queued prompt up, as it does without a scene load, so it shows
        // that the entry is really gone.
        UIMgr.HideUI<ShopPanel>();

        Assert.Empty(UIPanelManager.WaitingShowList);
        Assert.DoesNotContain("reviewpanel", Shown);
    }

    [Fact]
    public void Showing_a_shown_screen_only_logs_and_keeps_its_first_argument()
    {
        UIMgr.ShowPanel<HomeViewPanel>(new PanelArg(1), 0f, []);
        using var log = Log.Capture();

        UIMgr.ShowPanel<HomeViewPanel>(new PanelArg(2), 0f, []);

        Assert.Equal(["homeviewpanel:该面板已经显示出来了!"], log.Texts);
        Assert.Equal(new PanelArg(1), UIMgr.GetUI<HomeViewPanel>()!.LastData);
        // The second show runs no hook at all, which is why the panel never hears of argument 2.
        Assert.Equal(["HomeViewPanel.OnInit", "HomeViewPanel.OnShow"], RecordingPanel.Hooks);
    }

    [Theory]
    [InlineData(true, new[] { "storepanel" })]
    [InlineData(false, new[] { "homeviewpanel", "shoppanel", "topbarpanel" })]
    public void Show_modes_hide_every_screen_or_every_screen_but_the_bottom_layer(bool hideAll, string[] shownAfter)
    {
        ShowHome();
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);

        if (hideAll) UIMgr.ShowPanel<StorePanel>(null, 0f, []);
        else UIMgr.ShowPanel<ShopPanel>(null, 0f, []);

        // The store's show mode 1 clears all the others. The shop's mode 2 spares the top bar and
        // home on layer 1 but hides the review prompt on layer 3.
        Assert.Equal(shownAfter, Shown);
        // The shown list is right at once, but an object may be switched off only when its hide
        // tween ends, so time passes before the active flags are read.
        EngineHost.RunFor(0.5f);
        Assert.False(UIMgr.GetUI<ReviewPanel>()!.GameObject.ActiveSelf);
        Assert.Equal(!hideAll, UIMgr.GetUI<TopBarPanel>()!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Hide_level_hides_only_that_layer()
    {
        ShowHome();
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);

        UIMgr.HideUILevel(UILevel.Bottom);

        // The top bar and home are set up with level 1, the bottom layer, and the review prompt
        // with level 3.
        Assert.Equal(["reviewpanel"], Shown);
    }
}
