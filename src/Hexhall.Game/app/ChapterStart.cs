using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;

namespace Hexhall.App;

/// <summary>
/// The chapter scene's first moves, once the chapter has been prepared and the saves know the scene: either the
/// chapter's tutorial restarts, or (past the first guide) the offline earnings are offered, the timed events start and
/// the camera goes to the newest classroom or the gate.
/// </summary>
public static class ChapterStart
{
    public static void AfterSceneLoaded(SaveMgr saves)
    {
        StartupTrace.Run("CameraExcursion.OnInit", CameraExcursion.Instance.OnInit);
        var c = PlayerDataMgr.GetGameChaperId();
        var g = (int)PlayerDataMgr.GetNowGuidePro();
        var s = PlayerDataMgr.GetNowGuideSave();
        var restart = SaveMgr.TutorialRestartStep(c, g, s?.Chaper2_BeginGame ?? false, s?.Chaper3_GameStart ?? false);
        if (restart != SaveMgr.NoTutorialRestart)
        {
            StartupTrace.Note("TutorialRestart(" + restart + ")");
            PlayerDataMgr.SetNowGuidePro((GuideStep)restart);
            NoviceGuideMgr.Instance.PlayGameBeginGuide();
            CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_Door, 0);
            return;
        }

        StartupTrace.Run("GlobeFunction.ResFruitSkill", GlobeFunction.Instance.ResFruitSkill);
        if (g > 5)
        {
            StartupTrace.Run("SaveMgr.ShowOfflinePanel", saves.ShowOfflinePanel);
            StartupTrace.Run("SpecialEventMgr.Init", SpecialEventMgr.Instance.Init);
            StartupTrace.Run("TouchAdMgr.Init", TouchAdMgr.Instance.Init);
            StartupTrace.Run("SceneEventMgr.Init", SceneEventMgr.Instance.Init);
        }

        var openClassRooms = 0;
        foreach (var room in PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Values ?? Enumerable.Empty<ClassRoomSave>())
            if (room.roomState == RoomState.Open) openClassRooms++;
        if (g < 6) return;
        if (openClassRooms >= 1)
        {
            StartupTrace.Run("EffectMgr.OnItinSceneEffPos", EffectMgr.Instance.OnItinSceneEffPos);
            StartupTrace.Note("CameraToClassRoom(" + openClassRooms + ")");
            CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, openClassRooms, true, null);
        }
        else
        {
            StartupTrace.Run("CameraToDoor", () => CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_Door, 0, false, null));
        }
    }
}
