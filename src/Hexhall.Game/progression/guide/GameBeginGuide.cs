using System.Collections;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;

namespace Hexhall.Progression;

/// <summary>
/// The scripts of the scripted tutorial steps, one routine per step, on the guide screen's template.
/// Each routine is entered again on every tap and branches on a counter: a dialog sub-step writes a
/// text and waits for a tap anywhere; a target sub-step puts the hand and the tap target on a room or a
/// screen's button and waits for a tap there, then does what the player is taught.
/// </summary>
public partial class GameBeginGuide : Behaviour
{
    /// <summary>Seconds a screen opened by a target tap gets to lay itself out before the hand moves onto it.</summary>
    public const float ScreenLayoutDelay = 0.2f;
    /// <summary>How many hand targets the classroom step walks: the room, then the upgrade screen's buttons 1 to 3.</summary>
    public const int ClassRoomTargetCount = 4;

    public NoviceGuidePanel? GuidePanel;
    /// <summary>The tap target, moved onto the marked object while the script waits for that tap.</summary>
    public Button? OnClickBtn;
    /// <summary>Scene paths of the cashier step's targets; entry 0 is the first cashier desk.</summary>
    public string[] CashcheckTargetPos = [];
    /// <summary>Scene paths of the classroom steps' targets; entry 0 is classroom 1, the last classroom 2's build sign.</summary>
    public string[] ClassRoomTargetPos = [];
    /// <summary>The three guided students' navigation.</summary>
    public SimpleNavigate?[] AiNavigate = new SimpleNavigate?[3];
    /// <summary>The pause between two guided students.</summary>
    public float generaStudte = 0.5f;
    public int GuideDescCount = 1;
    public int OnPosIndex;
    /// <summary>The first guided student; it speaks the bubbles.</summary>
    public AILogic? FirstAi;
    public GuideExpression guideExpression;
    public static bool isGachaTeachersTips;

    // The object the hand points at; a scene object is followed while the camera moves.
    private Transform? _target;

    static GameBeginGuide() => EngineHost.OnReset(() => isGachaTeachersTips = false);

    public void OnInit()
    {
        if (GuidePanel is null) GuidePanel = UIMgr.GetUI<NoviceGuidePanel>();
    }

    /// <summary>Moves the tap target onto the element and shows the hand there.</summary>
    public void SetHandPos(Transform? pos)
    {
        _target = pos;
        Follow();
        GuidePanel?.SetHandImagPos(pos);
    }

    protected override void LateUpdate()
    {
        if (_target is null) return;
        if (!IsAlive(_target)) { _target = null; return; }
        Follow();
        if (GuidePanel?.HandSpine_obj is { ActiveSelf: true }) GuidePanel.SetHandImagPos(_target);
    }

    private void Follow()
    {
        if (OnClickBtn is null || _target is null) return;
        OnClickBtn.Transform.Position = NoviceGuidePanel.UIPointOf(_target);
    }

    private void ShowTarget(bool show) => OnClickBtn?.GameObject.SetActive(show);

    private void RemoveTargetListeners() => OnClickBtn?.onClick.RemoveAllListeners();

    /// <summary>Shows the tap target with <paramref name="action"/> as its one listener, which runs once.</summary>
    private void OnTarget(Action action)
    {
        RemoveTargetListeners();
        ShowTarget(true);
        OnClickBtn?.onClick.AddListener(() =>
        {
            RemoveTargetListeners();
            action();
        });
    }

    private void HideHand()
    {
        _target = null;
        GuidePanel?.SetHandImagPos(null);
    }

    private void HideDialog() => GuidePanel?.GuideDialogBoxActive(false);

    private static string Text(int row, int column) => LanguageMgr.GetTranstion(row, column);

    /// <summary>
    /// A dialog of row 65; the first tap on a text still typing only completes it, the next runs
    /// <paramref name="onTap"/>, once. The dialog's tap is the background's only listener, and it is gone before
    /// its action runs: an action that moves the camera or waits before going on would otherwise run again on
    /// every further tap, and each run moves the story on by a step.
    /// </summary>
    private void Dialog(int column, bool isAid, GuideExpression mood, Action onTap)
    {
        if (GuidePanel is null) return;
        RemoveBg();
        GuidePanel.SetGuideText(Text(65, column), isAid, mood);
        GuidePanel.SetBgBtnClickEvent(() =>
        {
            if (!GuidePanel.StopPrintText()) return;
            RemoveBg();
            onTap();
        });
    }

    private void RemoveBg() => GuidePanel?.RemoveAllBgBtnClickEvent();

    private static void After(float seconds, Action action) => Tweens.Delay(seconds, action);

    /// <summary>Reports guide <paramref name="n"/> reached to both analytics channels.</summary>
    private static void ReportGuide(int n)
    {
        SDKManager.SendEvent(E_EventAnalysis.event_guide, "guide_num", "guide_" + n);
        TAEventDataHandle.Event_Guide_Completed(n);
    }

    /// <summary>The scene object a target path names, or null.</summary>
    private static Transform? SceneTarget(string[] paths, int index) =>
        index >= 0 && index < paths.Length && paths[index].Length > 0 ? GameObject.Find(paths[index])?.Transform : null;

    // ---- the guided students ------------------------------------------------------------------

    /// <summary>Brings in the three guided students, then lets the first one speak.</summary>
    public IEnumerator GeneraAIStudet()
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        for (var n = 0; n < 3; n++)
        {
            var student = AIGenerator.Instance?.GeneratorAI_ToGuide();
            if (student is not null)
            {
                if (n == 0) FirstAi = student;
                AiNavigate[n] = student.simpleNavigate;
                if (student.simpleNavigate is { } nav) nav.MoveSpeed = chapter switch { 2 => 3.6f, 3 => 3.8f, _ => 3f };
            }
            yield return new WaitForSeconds(generaStudte);
        }
        yield return new WaitForSeconds(0.7f);
        if (chapter is 1 or 2 && IsAlive(FirstAi)) FirstAi!.ShowBubbleBox_ToGuide(Text(72, chapter == 1 ? 1 : 4));
    }

    private void FirstAiSays(int column)
    {
        if (IsAlive(FirstAi)) FirstAi!.ShowBubbleBox_ToGuide(Text(72, column));
    }
}
