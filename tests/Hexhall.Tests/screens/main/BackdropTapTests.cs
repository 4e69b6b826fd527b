/*
 * Taps beside an open window and checks two things: whether the screen closes, and that nothing on
 * the campus below reacts. Openers holds one routine per screen, which opens it by its own button
 * and returns the screen, the window to measure and the close button; the single test runs the
 * same steps on whichever one its name picks. It ends by closing what is still open and tapping a
 * home button, which a leftover backdrop would block.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Tests.Activities;

namespace Hexhall.Tests.Screens.Main;

/// <summary>
/// A tap on the dimmed backdrop around a window: the settings and a boost's offer close on it, the gem mall and the
/// school ranking keep to their close buttons; either way the tap never reaches the campus under the dimming, and
/// the campus answers taps once the screen is closed.
/// </summary>
public class BackdropTapTests : MiniGameScreensFixture
{
    /// <summary>
    /// The routines are static and take the running test as their argument, because Tap and the
    /// save belong to the fixture's instance.
    /// </summary>
    private static readonly Dictionary<string, Func<BackdropTapTests, (UIBase Screen, Transform Window, Button Close)>> Openers = new()
    {
        ["settings"] = t =>
        {
            t.Tap(Home.Setting_Btn!);
            var s = UIMgr.GetUI<GameSettingPanel>()!;
            return (s, s.Transform.Find("Window")!, s.SettingClose_Btn!);
        },
        ["boost"] = t =>
        {
            // The event is started and given plenty of time before the tap, so the boost's button
            // has a running offer to open.
            TouchAdMgr.Instance.StartEvent(TouchAdType.T_UpSpeed);
            PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_UpSpeed].OverDownTime = 600f;
            t.Tap(Home.item1_btn!);
            var s = UIMgr.GetUI<TouchAdPanel>()!;
            return (s, s.Transform.Find("Window")!, s.Close_btn!);
        },
        ["gem mall"] = t =>
        {
            t.Tap(Home.JewelShop_Btn!);
            var s = UIMgr.GetUI<JewelMallPanel>()!;
            return (s, s.Transform.Find("Window")!, s.CloseBtn_Btn!);
        },
        ["school ranking"] = t =>
        {
            Save.haveWizardGuideDic![HomePagePanel.unlockRankTowerMagicianID] = new HaveWizardGuideSave(HomePagePanel.unlockRankTowerMagicianID, 1);
            PlayerDataMgr.SetSchoolName("Owlhall");
            // The home screen is hidden and shown again after the unlocking magician is put in the
            // save, so that it takes up the new state before the ranking button is tapped.
            UIMgr.HideUI<HomePagePanel>();
            EngineHost.Step(10);
            UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
            EngineHost.Step(30);
            t.Tap(Home.TowerRanking_Btn!);
            EngineHost.Step(20);
            var tower = UIMgr.GetUI<RankTowerPanel>()!;
            t.Tap(tower.RankList_Btn!);
            EngineHost.Step(5);
            var list = tower.RankListPanel!;
            // The window belongs to the list inside the tower screen, while the screen returned is
            // the tower itself; the test needs both, as they close separately.
            return (tower, list.Transform.Find("Window")!, list.close_btn!);
        },
    };

    [Theory]
    [InlineData("settings", true)]
    [InlineData("boost", true)]
    [InlineData("gem mall", false)]
    [InlineData("school ranking", false)]
    public void A_tap_on_the_backdrop_closes_only_a_screen_that_offers_it_and_never_reaches_the_campus(string name, bool closes)
    {
        EnterWithMiniGames();
        var (screen, window, close) = Openers[name](this);
        EngineHost.RunFor(0.5f);
        // Watches the window's object and not the panel type, because the ranking tower stays up
        // when its list closes.
        var shown = window.GameObject;
        Assert.True(shown.ActiveInHierarchy, $"the {name} did not open");

        // Below the window, over the campus and its bottom buttons: the dimming takes the tap.
        var box = new Vector3[4];
        window.GameObject.RectTransform!.GetWorldCorners(box);
        // Corners 0 and 2 are the bottom left and top right, so this is the middle of the bottom
        // edge. Screen y grows downwards, and 12 more puts the point just below the window.
        var below = Canvas.UIToScreen(new Vector3((box[0].X + box[2].X) / 2f, box[0].Y, 0f)) + new Vector2(0f, 12f);
        // Guards the test itself: a point still on the window would prove nothing about the
        // backdrop. Hitting nothing at all passes here.
        Assert.False(EventSystem.Raycast(below)?.GameObject.Transform.IsChildOf(window) ?? false, $"the point {below} is on the {name}'s window");
        TapAt(below);
        EngineHost.RunFor(0.6f);
        Assert.Equal(!closes, shown.ActiveInHierarchy);
        Assert.False(Shown<ClassRoomUpgradePanel>() || Shown<WizardGuidePanel>() || Shown<TechtreePanel>(), "the tap went through the dimming");

        if (!closes) Tap(close);
        EngineHost.RunFor(0.6f);
        // Closing the list leaves the tower open, and it would still cover the home button tapped
        // below.
        if (screen is RankTowerPanel tower) Tap(tower.Close_Btn!);
        EngineHost.RunFor(0.6f);
        Assert.False(shown.ActiveInHierarchy);
        Tap(Home.Wizar_btn!);
        EngineHost.RunFor(0.5f);
        Assert.True(Shown<WizardGuidePanel>(), "the home screen no longer answers taps");
    }
}
