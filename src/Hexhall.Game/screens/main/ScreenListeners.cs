using Hexhall.Activities;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using static Hexhall.PlayerRecords.NoticeHooks;

namespace Hexhall.Screens.Main;

/// <summary>
/// The screens' side of the store's <see cref="ScreenNotices"/>: each notice refreshes the screen it concerns when
/// that screen is loaded (shown or not), or opens one. Hooked up by <see cref="UIMgr.Init"/>; hooking up again
/// replaces the listeners instead of adding a second set.
/// </summary>
public static class ScreenListeners
{
    // The rating prompt waits until only the main screens and passing tips are shown.
    private static readonly Type[] ReviewConditionScreens =
        [typeof(HeadPanel), typeof(HomePagePanel), typeof(AddGoldAnimPanel), typeof(TipsPanel), typeof(MagicTreeTipsPanel)];

    public static void Attach()
    {
        CoveringPanel.KeptInFront = () => UIMgr.GetUI<HangUpPanel>()?.Transform;
        SaveNoticeView.OfflineEarningsOpen = () => UIMgr.GetUI<OfflineRevenuePanel>() is { GameObject.ActiveSelf: true };
        Hook(ScreenNotices.GoldSpent, OnGoldSpent);
        Hook(ScreenNotices.SchoolStarRising, OnSchoolStarRising);
        Hook(ScreenNotices.SchoolStarGained, OnSchoolStarGained);
        Hook(ScreenNotices.MagicStoneGained, OnMagicStoneGained);
        Hook(ScreenNotices.HolyWaterChanged, OnHolyWaterChanged);
        Hook(ScreenNotices.MagiciansChanged, OnMagiciansChanged);
        Hook(ScreenNotices.MagicianChanged, OnMagicianChanged);
        Hook(ScreenNotices.ChessAttackGained, OnChessAttackGained);
        Hook(ScreenNotices.GemGained, OnGemGained);
        Hook(ScreenNotices.WeaponGained, OnWeaponGained);
        Hook(ScreenNotices.AchievementProgressed, OnAchievementProgressed);
        Hook(ScreenNotices.SpecialEventBegun, OnSpecialEventBegun);
        Hook(ScreenNotices.IllicitMarketRenewed, OnIllicitMarketRenewed);
        Hook(ScreenNotices.IdleScreenDue, OnIdleScreenDue);
        Hook(ScreenNotices.ReviewPromptDue, OnReviewPromptDue);
        Hook(ScreenNotices.AdventureUnlocked, OnAdventureUnlocked);
        Hook(ScreenNotices.RankTowerUnlocked, OnRankTowerUnlocked);
        Hook(ScreenNotices.AdventureMagicianCopyGained, OnAdventureMagicianCopyGained);
        Hook(ScreenNotices.FocusRegained, OnFocusRegained);
        Hook(ScreenNotices.OfflineEarningsComing, OnOfflineEarningsComing);
        Hook(ScreenNotices.OfflineEarningsDue, OnOfflineEarningsDue);
    }

    private static void OnGoldSpent() => UIMgr.GetUI<HeadPanel>()?.RenewalText_Gold();

    private static void OnSchoolStarRising() => UIMgr.GetUI<HeadPanel>()?.PlaySchoolStorEff();

    // The home screen looks for a newly reachable scene only when the top bar is there to show the stars.
    private static void OnSchoolStarGained()
    {
        if (UIMgr.GetUI<HeadPanel>() is not { } head)
            return;
        head.RenewalText_SchoolStar();
        UIMgr.GetUI<HomePagePanel>()?.ComputeChangeNewScene();
    }

    private static void OnMagicStoneGained() => UIMgr.GetUI<HeadPanel>()?.RenewalText_MagicStone();

    private static void OnHolyWaterChanged() => UIMgr.GetUI<HomePagePanel>()?.ComputeTechTreeUp();

    private static void OnMagiciansChanged() => UIMgr.GetUI<HomePagePanel>()?.ComputeMagicianUpStar();

    private static void OnMagicianChanged(int magicianId) => UIMgr.GetUI<HomePagePanel>()?.ComputeMagicianUpStar(magicianId);

    private static void OnChessAttackGained(bool announce)
    {
        if (announce) UIMgr.ShowPanel<AddChessAtkPanel>(null, 0f, []);
        UIMgr.GetUI<HomePagePanel>()?.UpdateChessAtkText();
        UIMgr.GetUI<MagicChessPanel>()?.UpdateAtkNum();
    }

    private static void OnGemGained() => UIMgr.GetUI<HomePagePanel>()?.SetMagicianTipsObj();

    private static void OnWeaponGained() => UIMgr.GetUI<HomePagePanel>()?.SetMagicianTipsObj_weapon();

    private static void OnAchievementProgressed(int index)
    {
        if (UIMgr.GetUI<AchievementPanel>() is { IsActiveAndEnabled: true } panel)
            panel.updateItem(index);
    }

    private static void OnSpecialEventBegun() => UIMgr.GetUI<HomePagePanel>()?.BeginSpecialEvent(false);

    private static void OnIllicitMarketRenewed() => UIMgr.GetUI<HomePagePanel>()?.SetIllicitMarketTips();

    private static void OnIdleScreenDue() => UIMgr.ShowPanel<HangUpPanel>(null, 0f, []);

    private static void OnReviewPromptDue() => UIMgr.ShowPanel<ReviewPanel>(null, 0f, ReviewConditionScreens);

    private static void OnAdventureUnlocked()
    {
        if (UIMgr.GetUI<HomePagePanel>() is not { } home)
            return;
        home.GetTowerUnlock()?.InitUnlockFeature(UnlockNewFeature.E_Adventrue);
        home.OpenMagicianTowerIcon();
    }

    private static void OnRankTowerUnlocked()
    {
        UIMgr.GetUI<HomePagePanel>()?.GetTowerUnlock()?.InitUnlockFeature(UnlockNewFeature.E_TowerRank);
    }

    private static void OnFocusRegained() => UIMgr.GetUI<HomePagePanel>()?.RefreshBtn();

    private static void OnOfflineEarningsComing() => UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);

    // An earnings screen still open from the last absence shows the new sum instead of opening twice.
    private static void OnOfflineEarningsDue()
    {
        UIMgr.HideUI<CoveringPanel>();
        UIMgr.GetUI<MagicianTowerPanel>()?.OfflineRevenue();
        var panel = UIMgr.GetUI<OfflineRevenuePanel>();
        if (panel != null && panel.GameObject.ActiveSelf) panel.AgainShow();
        else UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);
    }

    // A player who never opened the adventure screen hears of the adventure again with the next copy.
    private static void OnAdventureMagicianCopyGained()
    {
        if (UIMgr.GetUI<MagicianTowerPanel>() is null)
            UISpineAnimaMgr.Instance.SetAction(ScreenNotices.AdventureUnlocked.Invoke);
    }
}
