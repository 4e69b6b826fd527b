using Hexhall.Activities;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;
using static Hexhall.PlayerRecords.NoticeHooks;

namespace Hexhall.App;

/// <summary>
/// The scene's side of <see cref="SceneNotices"/>: each notice of the store reaches the manager it concerns. Hooked
/// up at start-up with the screens' listeners; hooking up again replaces the listeners instead of adding a second set.
/// </summary>
public static class SceneListeners
{
    public static void Attach()
    {
        Hook(SceneNotices.SoundDue, PlaySound);
        Hook(SceneNotices.GuideConditionMet, TestGuide);
        Hook(SceneNotices.StationTimeChanged, RetimeStation);
        Hook(SceneNotices.StationRecruitsChanged, GrowStation);
        Hook(SceneNotices.ShopDestroyed, DestroyShop);
        Hook(SceneNotices.DementorsChanged, RenderDementors);
        Hook(SceneNotices.BuildingsComplete, ShowBuildingsComplete);
        Hook(SceneNotices.FocusReturned, RestartDivinationClock);
        Hook(SceneNotices.PlayFocusChanged, TellSpecialEvents);
    }

    private static void PlaySound(string name) => MusicMgr.Instance.PlayMusicEff(name);

    private static void TestGuide(GuideStep step) => NoviceGuideMgr.Instance.ComputeGuideCond(step);

    private static void RetimeStation(int id) => PromoteMgr.Instance.SetPromtoteTime(id);

    private static void GrowStation(int id) => PromoteMgr.Instance.UpGradeMaxPromoteCount(id);

    private static void DestroyShop(int buildIndex) => ShopRoomMgr.Instance.DestroyShopRoom(buildIndex);

    private static void RenderDementors() => SceneEventMgr.Instance.RecDementorRender();

    private static void ShowBuildingsComplete() => TipsMgr.Instance.OpenTipsUI(TipsType.buildComplete, "");

    private static void RestartDivinationClock() => DailyDivinationMgr.Instance.SetDownTine();

    private static void TellSpecialEvents(bool focus) => SpecialEventMgr.Instance.focus = focus;
}
