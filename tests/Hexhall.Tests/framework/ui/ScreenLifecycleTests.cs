/*
 * Follows single screens through load, show, hide and reload, mostly with the show and hide tweens
 * running. Each test drives UIMgr or the panel itself, then reads three things: the hooks recorded
 * in RecordingPanel.Hooks, the shown names in Shown, and the state of the panel's object. These
 * can differ for a while, since a hide's tween takes time, so engine time is advanced between the
 * steps. The base class builds the bundles and empties the hook list before each test.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.UI;

public class ScreenLifecycleTests : ScreenTestBase
{
    [Fact]
    public void A_screen_is_loaded_once_stretched_under_its_layer_and_named_after_its_class()
    {
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);
        var first = UIMgr.GetUI<ReviewPanel>()!;
        UIMgr.HideUI<ReviewPanel>();
        EngineHost.Step();
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);

        Assert.Same(first, UIMgr.GetUI<ReviewPanel>());
        Assert.Equal("ReviewPanel", first.GameObject.Name);
        Assert.Same(Manager.DialogTrans, first.Transform.Parent);
        var rt = first.GameObject.RectTransform!;
        // Anchors from zero to one with no size delta make the screen exactly as large as its
        // layer.
        Assert.Equal((Vector2.Zero, Vector2.One, Vector2.Zero), (rt.AnchorMin, rt.AnchorMax, rt.SizeDelta));
        // OnInit appears once although the screen was shown twice: the second show reuses the
        // cached instance and runs only OnShow.
        Assert.Equal(["ReviewPanel.OnInit", "ReviewPanel.OnShow", "ReviewPanel.OnHide", "ReviewPanel.OnShow"], RecordingPanel.Hooks);
        Assert.Null(UIMgr.GetUI<GuidePanel>());
    }

    [Fact]
    public void A_shown_screen_whose_object_was_destroyed_is_loaded_again_on_its_next_show()
    {
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);
        var first = UIMgr.GetUI<ReviewPanel>()!;
        // No hide comes first, so the manager is not told that the screen went away. The next show
        // must notice the dead object itself instead of treating the screen as already shown.
        SceneObject.Destroy(first.GameObject);
        EngineHost.Step();

        UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);

        var again = UIMgr.GetUI<ReviewPanel>();
        Assert.NotNull(again);
        Assert.NotSame(first, again);
        Assert.True(again!.GameObject.ActiveSelf);
        Assert.Equal(["reviewpanel"], Shown);
    }

    [Fact]
    public void A_preloaded_screen_is_cached_hidden_and_runs_its_init_at_its_first_show()
    {
        // The base constructor has already called UIMgr.Init, so the flag and the name are set
        // here and Init is called again to act on them.
        Manager.PreloadUIPanel = true;
        Manager.PreLoadPanelName[0] = nameof(GuidePanel);
        UIMgr.Init();
        // As start-up does: the screens hear the store from here on.
        Hexhall.Screens.Main.ScreenListeners.Attach();
        EngineHost.Step(2);
        // The exact list proves that preloading ran OnPreLoad alone; OnInit and OnShow wait for
        // the first real show below.
        Assert.Equal(["GuidePanel.OnPreLoad"], RecordingPanel.Hooks);
        Assert.False(UIMgr.GetUI<GuidePanel>()!.GameObject.ActiveSelf);
        Assert.Empty(Shown);

        UIMgr.ShowPanel<GuidePanel>(null, 0f, []);

        Assert.Equal(["GuidePanel.OnPreLoad", "GuidePanel.OnInit", "GuidePanel.OnShow"], RecordingPanel.Hooks);
    }

    /// <summary>
    /// Each case breaks at a different point: MissingPanel has no bundle, NoScriptPanel's template
    /// names no script, and PlainRootPanel's root is built without a rectangle. The messages are
    /// compared in order, from the innermost failure out to the screen's name.
    /// </summary>
    [Theory]
    [InlineData(typeof(MissingPanel), new[] { "加载 missingpanel.ab 出错！", "加载:missingpanel:missingpanel错误！！", "加载:missingpanel失败!", "加载MissingPanel失败！" })]
    [InlineData(typeof(NoScriptPanel), new[] { "请在noscriptpanel上挂载脚本！", "加载NoScriptPanel失败！" })]
    [InlineData(typeof(PlainRootPanel), new[] { "加载plainrootpanel失败！", "加载PlainRootPanel失败！" })]
    public void A_broken_screen_template_logs_why_and_nothing_is_shown_or_cached(Type panel, string[] errors)
    {
        using var log = Log.Capture();

        // The panel type is known only at run time, so the generic method is closed by reflection.
        // Finding it by name alone works only while UIMgr has one public ShowPanel; an overload
        // would make GetMethod throw. Invoke also needs every argument spelled out.
        typeof(UIMgr).GetMethod(nameof(UIMgr.ShowPanel))!.MakeGenericMethod(panel).Invoke(null, [null, 0f, Array.Empty<Type>()]);

        Assert.Equal(errors, log.Messages.Where(m => m.Level == LogLevel.Error).Select(m => m.Text));
        Assert.Empty(Shown);
        Assert.Empty(Manager.dicAllUI);
    }

    [Fact]
    public void Hide_tweens_finish_with_the_time_scale_at_zero_while_show_tweens_wait_at_their_start()
    {
        Time.TimeScale = 0f;
        UIMgr.ShowPanel<ShopPanel>(null, 0f, []);
        var shop = UIMgr.GetUI<ShopPanel>()!;
        EngineHost.RunFor(1f);
        Assert.True(shop.GameObject.ActiveSelf);
        // A whole second has passed, yet the scale is still the tween's starting value of zero,
        // because the show tween follows the scaled clock.
        Assert.Equal(Vector3.Zero, shop.Transform.LocalScale);

        var callbacks = new List<string>();
        shop.HideCompleteCallBack = () => callbacks.Add("callback");
        UIMgr.HideUI<ShopPanel>(() => callbacks.Add("action"));
        EngineHost.RunFor(1f);

        Assert.False(shop.GameObject.ActiveSelf);
        // The action given to the hide runs before HideCompleteCallBack, and the callback is
        // cleared afterwards, so it serves one hide only.
        Assert.Equal(["action", "callback"], callbacks);
        Assert.Null(shop.HideCompleteCallBack);
    }

    [Fact]
    public void A_fading_screen_fades_its_content_and_backdrop_in_over_its_play_time()
    {
        UIMgr.ShowPanel<FadePanel>(null, 0f, []);
        var panel = UIMgr.GetUI<FadePanel>()!;
        var content = panel.GameObject.GetComponent<CanvasGroup>()!;
        var backdrop = panel.UIBackGround!.GameObject.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, content.Alpha);

        EngineHost.RunFor(0.1f);
        // The range is wide because only a fade in progress matters here; by 0.3 s both groups
        // must have reached exactly 1.
        Assert.InRange(content.Alpha, 0.3f, 0.95f);
        EngineHost.RunFor(0.2f);

        Assert.Equal((1f, 1f), (content.Alpha, backdrop.Alpha));
    }

    // A hide-all while a hide with an action still runs takes that hide over; left running, its end
    // would switch the screen off after the show.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_screen_shown_again_while_its_hide_tween_runs_ends_up_shown(bool hideWithAction, bool thenHideAll)
    {
        UIMgr.ShowPanel<ShopPanel>(null, 0f, []);
        EngineHost.RunFor(0.3f);
        var shop = UIMgr.GetUI<ShopPanel>()!;
        var actions = 0;
        if (hideWithAction) UIMgr.HideUI<ShopPanel>(() => actions++);
        else UIMgr.HideUI<ShopPanel>();
        // The wait is short so that the hide tween is still running when the next call comes. With
        // the hide-all, the show follows about 0.15 s after the first hide, otherwise after 0.05
        // s.
        EngineHost.RunFor(thenHideAll ? 0.1f : 0.05f);
        if (thenHideAll)
        {
            UIMgr.HideAllUI(true);
            EngineHost.RunFor(0.05f);
        }

        UIMgr.ShowPanel<ShopPanel>(null, 0f, []);
        // Long enough for a leftover hide tween to reach its end, which would switch the object
        // off or leave its scale below one.
        EngineHost.RunFor(0.5f);

        Assert.True(shop.GameObject.ActiveSelf);
        Assert.Contains("shoppanel", Shown);
        Assert.Equal(Vector3.One, shop.Transform.LocalScale);
        // An interrupted hide still owes its caller the action, and exactly once, even when a
        // hide-all took it over.
        Assert.Equal(hideWithAction ? 1 : 0, actions);
    }

    [Fact]
    public void A_hide_that_takes_over_another_ends_once_with_both_actions()
    {
        UIMgr.ShowPanel<ShopPanel>(null, 0f, []);
        EngineHost.RunFor(0.3f);
        var shop = UIMgr.GetUI<ShopPanel>()!;
        var order = new List<string>();
        shop.HideCompleteCallBack = () => order.Add("callback");
        shop.Hide(() => order.Add("first"));
        EngineHost.RunFor(0.1f);
        shop.Hide(() => order.Add("second"));
        EngineHost.RunFor(0.1f);
        // At 0.2 s after the first hide nothing has run yet, neither the first action nor the
        // second, so taking over does not fire the earlier action early.
        Assert.Empty(order);

        EngineHost.RunFor(0.2f);
        Assert.False(shop.GameObject.ActiveSelf);
        // Actions run in the order the hides were asked for, and the panel's own callback follows
        // once, not once per hide.
        Assert.Equal(["first", "second", "callback"], order);
    }

    [Fact]
    public void A_special_hide_leaves_the_screen_active_and_processes_the_queue()
    {
        UIMgr.ShowPanel<TopBarPanel>(null, 0f, []);
        UIMgr.SpeacShowPanel<GuidePanel>(null, 0f, []);
        // The review prompt accepts only the top bar beside it, so it waits in the queue while the
        // guide is up.
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, [typeof(TopBarPanel)]);
        var order = new List<string>();

        UIMgr.SpeacHideUI<GuidePanel>(() => order.Add("action"));

        Assert.True(UIMgr.GetUI<GuidePanel>()!.GameObject.ActiveSelf);
        Assert.Equal(["action"], order);
        // No frame was run since the special hide: the guide left the shown list and the queue was
        // processed within that one call, which let the review prompt in.
        Assert.Equal(["reviewpanel", "topbarpanel"], Shown);
        Assert.Contains("GuidePanel.OnSpeacShow", RecordingPanel.Hooks);
    }
}
