using Hexhall.Engine;

namespace Hexhall.PlayerData;

using Hexhall.App;
using Hexhall.Activities;
using Hexhall.Framework;
using Hexhall.Presentation;
using Hexhall.Progression;

public partial class SaveMgr
{
    /// <summary>No restart of the tutorial.</summary>
    public const int NoTutorialRestart = -1;

    /// <summary>
    /// The step a chapter's tutorial restarts at when its scene loads, or <see cref="NoTutorialRestart"/>:
    /// chapter 1 from the start while the first guide is not done (step 5 or less); chapters 2 and 3
    /// at their own opening steps until their start flag is set, unless the tutorial is over (21).
    /// </summary>
    public static int TutorialRestartStep(int chapter, int guideStep, bool chaper2BeginGame, bool chaper3GameStart) => chapter switch
    {
        1 when guideStep <= (int)GuideStep.Guide_Task => (int)GuideStep.start,
        2 when !chaper2BeginGame && guideStep != (int)GuideStep.Guide_Null => (int)GuideStep.Guide_Chaper2_BeginGame,
        3 when !chaper3GameStart && guideStep != (int)GuideStep.Guide_Null => (int)GuideStep.Guide_Chaper3_GameStart,
        _ => NoTutorialRestart,
    };

    /// <summary>
    /// Runs after the chapter has been prepared: either restarts the chapter's tutorial, or (past
    /// the first guide) offers the offline earnings, starts the timed events and moves the camera
    /// to the newest classroom or the gate.
    /// </summary>
    public void SceneManager_sceneLoaded(Scene scene)
    {
        m_isLoadingScene = scene.Name is GameMgr.LoadingSceneName or GameMgr.JumpSceneName;
        GlobeFunction.IsOpenOfflineUI = false;
        if (m_isLoadingScene) return;

        StartupTrace.Run("CameraExcursion.OnInit", CameraExcursion.Instance.OnInit);
        var c = PlayerDataMgr.GetGameChaperId();
        var g = (int)PlayerDataMgr.GetNowGuidePro();
        var s = PlayerDataMgr.GetNowGuideSave();
        var restart = TutorialRestartStep(c, g, s?.Chaper2_BeginGame ?? false, s?.Chaper3_GameStart ?? false);
        if (restart != NoTutorialRestart)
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
            StartupTrace.Run("SaveMgr.ShowOfflinePanel", ShowOfflinePanel);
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
