/*
 * Checks components that take their object off the screen after a set time. Each test starts a
 * countdown by OnShow, by activation or by a pool spawn, then runs the frames to just before and
 * just after the moment it should end. Showing again, or hiding midway, tests whether the
 * countdown restarts, goes on or blocks the next show.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Widgets;

public class SelfHidingTests : EngineTestBase
{
    [Fact]
    public void A_show_again_restarts_the_full_time()
    {
        var hide = new GameObject("hint").AddComponent<AutoHide>();
        hide.OnShow();
        EngineHost.RunFor(0.5f);
        hide.OnShow();
        // Now 1.45 s after the first show but 0.95 s after the second: a one-second countdown left
        // from the first would have hidden it already.
        EngineHost.RunFor(0.95f);
        Assert.True(hide.GameObject.ActiveSelf);
        EngineHost.RunFor(0.1f);
        Assert.False(hide.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_alpha_hide_that_was_hidden_mid_countdown_stays_hidden_until_cleared()
    {
        var hide = new GameObject("hint").AddComponent<AutoHide_Alpha>();
        hide.OnShow();
        Assert.Equal(1f, hide.alpha!.Alpha);
        EngineHost.RunFor(1f);
        // Switches the object off behind the component's back, without OnHide, so its countdown
        // still counts as running and the next OnShow is ignored.
        hide.GameObject.SetActive(false);
        hide.OnShow();
        Assert.False(hide.GameObject.ActiveSelf);
        hide.OnHide();
        hide.OnShow();
        Assert.True(hide.GameObject.ActiveSelf);
        EngineHost.RunFor(3.1f);
        Assert.False(hide.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_guide_tag_hides_its_parent_two_seconds_after_it_appears()
    {
        var parent = new GameObject("arrow");
        var tag = new GameObject("tag");
        tag.Transform.SetParent(parent.Transform, false);
        tag.AddComponent<GuideTagAnim>();
        // The tag itself is off from here on, yet its countdown must still reach the parent.
        tag.SetActive(false);
        EngineHost.RunFor(1.9f);
        Assert.True(parent.ActiveSelf);
        EngineHost.RunFor(0.2f);
        Assert.False(parent.ActiveSelf);
    }

    [Fact]
    public void A_guide_tag_shown_again_stays_two_seconds_from_its_new_showing()
    {
        var parent = new GameObject("arrow");
        var tag = new GameObject("tag");
        tag.Transform.SetParent(parent.Transform, false);
        tag.AddComponent<GuideTagAnim>();
        EngineHost.RunFor(1.5f);
        parent.SetActive(false);
        parent.SetActive(true);
        // 2.5 s after the first appearance but 1 s after the new one, so the old countdown must
        // have been dropped.
        EngineHost.RunFor(1f);
        Assert.True(parent.ActiveSelf);
        EngineHost.RunFor(1.1f);
        Assert.False(parent.ActiveSelf);
    }

    [Fact]
    public void A_pooled_object_goes_back_after_its_time()
    {
        var template = new GameObject("Coin");
        // The time is set on the template before the pool is made, and the spawned coin has to
        // carry it.
        template.AddComponent<AutoDespawn>().DespawnTime = 1f;
        PoolMgr.Instance.CreatePool(template.Transform, PoolPolicy.Little);
        var coin = PoolMgr.Instance.Pool.Spawn("Coin")!;
        EngineHost.RunFor(0.9f);
        Assert.True(coin.GameObject.ActiveSelf);
        EngineHost.RunFor(0.2f);
        Assert.False(coin.GameObject.ActiveSelf);
    }
}
