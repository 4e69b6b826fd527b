using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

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
    /// Runs after a scene has loaded: the loading and chapter-switch scenes hold the saves back; a chapter lets the
    /// offline earnings open again. What the chapter's scene does next (the tutorial's restart or the camera's first
    /// visit) is the chapter set-up's, which runs right after.
    /// </summary>
    public void SceneManager_sceneLoaded(Scene scene)
    {
        m_isLoadingScene = SceneNames.IsLoadingOrJump(scene.Name);
        GlobeFunction.IsOpenOfflineUI = false;
    }
}
