using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Progression;

/// <summary>
/// What keeps a guide after the opening from holding the player: a step whose target is missing ends, chapter 2's
/// opening does not wait for ever on the first desk, and a guide screen left with nothing to read or tap ends its step.
/// </summary>
public partial class GameBeginGuide
{
    /// <summary>Seconds a guide screen after the opening may show nothing to read or tap before its step is ended.</summary>
    public const float IdleLimit = 25f;
    /// <summary>
    /// Seconds chapter 2's opening waits for the first desk to start serving before it goes on to the classroom
    /// by itself: the guided students reach the desk in about 7 s.
    /// </summary>
    public const float DeskWaitLimit = 15f;
    /// <summary>The dialog counter at which chapter 2's opening waits for the first desk.</summary>
    public const int DeskWaitCounter = 47;

    private float _idleFor;

    /// <summary>Whether a step's script exists; the steps that have none (13, 17 and the resting steps) show nothing.</summary>
    public static bool HasScript(GuideStep step) =>
        step is not (GuideStep.Guide_Chaper1_Over or GuideStep.Guide_Chaper2_Over or GuideStep.Guide_ContinOver
            or GuideStep.over or GuideStep.Guide_Null);

    /// <summary>
    /// A chapter-2 desk started serving at step 15: the classroom part of the opening begins, once. Later desks
    /// find it begun; started again, each would skip one of its texts.
    /// </summary>
    public void BeginChapter2ClassRoom()
    {
        if (GuideDescCount != DeskWaitCounter) return;
        PlayGame_Chaper2_BuildClassRoom();
    }

    protected override void Update()
    {
        var step = PlayerDataMgr.GetNowGuidePro();
        // The opening's own waits are its script's; the later steps are watched.
        if (GuidePanel is null || (int)step < (int)GuideStep.Guide_ContinOver || SomethingToDo())
        {
            _idleFor = 0f;
            return;
        }
        _idleFor += Time.DeltaTime;
        if (step == GuideStep.Guide_Chaper2_BuildClass && GuideDescCount == DeskWaitCounter && _idleFor >= DeskWaitLimit)
        {
            Log.Warning("Chapter 2's first desk has not started serving; the opening goes on to the classroom without it");
            _idleFor = 0f;
            BeginChapter2ClassRoom();
            return;
        }
        if (_idleFor < IdleLimit) return;
        _idleFor = 0f;
        EndHeldStep($"nothing to read or tap for {IdleLimit:0} s");
    }

    /// <summary>A dialog to read, or a target the player can reach on the screen.</summary>
    private bool SomethingToDo()
    {
        if (GuidePanel?.DialogBox_obj is { ActiveInHierarchy: true }) return true;
        if (OnClickBtn is not { GameObject.ActiveInHierarchy: true }) return false;
        var at = Canvas.UIToScreen(OnClickBtn.Transform.Position);
        return at.X >= 0f && at.X < Screen.Width && at.Y >= 0f && at.Y < Screen.Height;
    }

    /// <summary>
    /// Ends the running step as its last tap would, for a step that cannot go on: a player is never left under a
    /// guide screen that waits for nothing.
    /// </summary>
    private void EndHeldStep(string why)
    {
        var step = PlayerDataMgr.GetNowGuidePro();
        var office = GuidePanel?.guideType == GuideType._new;
        Log.Warning($"Guide step {(int)step}{(office ? " (the office)" : "")} cannot go on ({why}); it ends here");
        RemoveBg();
        RemoveTargetListeners();
        HideDialog();
        HideHand();
        ShowTarget(false);
        GuideDescCount = 0;
        switch (step)
        {
            case GuideStep.Guide_Chaper2_BeginGame or GuideStep.Guide_Chaper2_BuildClass:
                EndChapter2Start();
                break;
            case GuideStep.Guide_Chaper3_GameStart:
                EndChapter3Start();
                break;
            default:
                CameraExcursion.Instance.IsShowMoveCamera(true);
                UIMgr.ShowPanel<HeadPanel>(null, 0f, NoConditions);
                UIMgr.ShowPanel<HomePagePanel>(null, 0f, NoConditions);
                if (office) NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_Office);
                else if (HasScript(step)) NoviceGuideMgr.Instance.TouchGuideOver(step);
                else UIMgr.HideUI<NoviceGuidePanel>();
                break;
        }
    }
}
