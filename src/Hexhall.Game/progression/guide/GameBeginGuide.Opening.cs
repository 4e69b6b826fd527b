using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Progression;

/// <summary>The chapter-1 opening, steps 0 to 5: welcome, cashier desk, changing room, classroom, tasks.</summary>
public partial class GameBeginGuide
{
    private static readonly Type[] NoConditions = [];

    /// <summary>Steps 0 and 1: the welcome dialogs, then the three guided students walk in.</summary>
    public void OnPlay()
    {
        if (GuidePanel is null)
        {
            OnInit();
            UIMgr.HideUILevel(UILevel.View);
        }
        HideHand();
        RemoveBg();
        switch (GuideDescCount)
        {
            case 3:
                GuideDescCount = 4;
                Dialog(5, true, GuideExpression.GE_Surprised, () =>
                {
                    StartCoroutine(GeneraAIStudet());
                    HideDialog();
                    CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_Student, 0);
                    After(5f, () => CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_CashCheck, 0));
                    After(1f, OnPlay);
                    RemoveBg();
                });
                return;
            case 4:
                Dialog(6, true, GuideExpression.GE_Praise, () =>
                {
                    HideDialog();
                    RemoveBg();
                });
                return;
            case 1:
                UIMgr.HideUILevel(UILevel.View);
                Dialog(3, true, GuideExpression.GE_Ordinary, OnPlay);
                CameraExcursion.Instance.IsShowMoveCamera(false);
                break;
            case 2:
                Dialog(4, true, GuideExpression.GE_Ordinary, OnPlay);
                break;
            default:
                GuidePanel?.SetBgBtnClickEvent(() =>
                {
                    if (GuidePanel.StopPrintText()) OnPlay();
                });
                break;
        }
        GuideDescCount++;
    }

    /// <summary>Step 2: the cashier's first service is paused; the player opens the desk and upgrades it.</summary>
    public void BeginCashCheckGuide()
    {
        Dialog(7, true, GuideExpression.GE_Ordinary, () =>
        {
            OnPosIndex = 0;
            HideDialog();
            StartCashcheckUIGuide();
            RemoveBg();
        });
    }

    public void StartCashcheckUIGuide()
    {
        RemoveTargetListeners();
        switch (OnPosIndex)
        {
            case 0:
                SetHandPos(SceneTarget(CashcheckTargetPos, 0));
                OnTarget(() =>
                {
                    UIMgr.ShowPanel<HeadPanel>(null, 0f, NoConditions);
                    UIMgr.ShowPanel<CashCheckPanel>(new CashCheckPanelData { CashCheckID = 1 }, 0f, NoConditions);
                    HideDialog();
                    HideHand();
                    ShowTarget(false);
                    StartCashcheckUIGuide();
                });
                break;
            case 1:
                After(ScreenLayoutDelay, () =>
                {
                    // Without the desk's screen there is no button to teach: the step goes on to its dialogs.
                    if (ShownScreenTarget<CashCheckPanel>(p => p.GetGuideHandPos(1)) is not { } button)
                    {
                        UIMgr.HideUI<CashCheckPanel>();
                        OnPosIndex = 3;
                        StartCashcheckUIGuide();
                        return;
                    }
                    SetHandPos(button);
                    OnTarget(() =>
                    {
                        UIMgr.GetUI<CashCheckPanel>()?.GuideUpGrade(0);
                        ReportGuide(1);
                        HideHand();
                        ShowTarget(false);
                        StartCashcheckUIGuide();
                    });
                });
                break;
            case 2:
                After(ScreenLayoutDelay, () =>
                {
                    SetHandPos(UIMgr.GetUI<CashCheckPanel>()?.GetGuideHandPos(2));
                    OnTarget(() =>
                    {
                        MusicMgr.Instance.PlayMusicEff("return");
                        UIMgr.HideUI<CashCheckPanel>();
                        EffectMgr.Instance.ClearUpgradeEffDic();
                        HideHand();
                        ShowTarget(false);
                        StartCashcheckUIGuide();
                    });
                });
                break;
            case 3:
                Dialog(8, true, GuideExpression.GE_Ordinary, StartCashcheckUIGuide);
                break;
            case 4:
                Dialog(9, true, GuideExpression.GE_Ordinary, () =>
                {
                    HideDialog();
                    CashCheckMgr.Instance.GetCashCheck(1)?.GetCashCheckQueueLineByIndex(0)?.NoviceGuideOver();
                    After(0.5f, () =>
                    {
                        FirstAiSays(2);
                        CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_Locker, 0);
                    });
                    RemoveBg();
                });
                return;
        }
        OnPosIndex++;
    }

    /// <summary>Step 3: the changing room's first service waits for the player's tap on the dialog.</summary>
    public void StartLockerRoomGuide()
    {
        Dialog(10, true, GuideExpression.GE_Ordinary, () =>
        {
            OnPosIndex = 0;
            LockerLine()?.ContinueGuideCD();
            HideDialog();
            RemoveTargetListeners();
            RemoveBg();
        });
    }

    private static ChangeClothQueueLine? LockerLine() =>
        ChangeClothMgr.Instance.GetChangeCloth(1)?.changeClothQueueLineArray is { Length: > 0 } lines ? lines[0] : null;

    /// <summary>The first changing-room service has ended: praise, then the camera goes to classroom 1.</summary>
    public void OverLockerRoomGuide()
    {
        RemoveBg();
        switch (OnPosIndex)
        {
            case 0:
                FirstAiSays(3);
                HideDialog();
                After(1.5f, () => Dialog(11, true, GuideExpression.GE_Praise, OverLockerRoomGuide));
                break;
            case 1:
                Dialog(12, true, GuideExpression.GE_Ordinary, () =>
                {
                    OnPosIndex = 0;
                    CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_ClassRoom, 0);
                    HideDialog();
                    After(2.5f, () =>
                    {
                        NoviceGuideMgr.Instance.OnStartNextGuide();
                        RemoveBg();
                    });
                });
                break;
        }
        OnPosIndex++;
    }

    /// <summary>Step 4: classroom 1's upgrade screen, a level and a seat bought for free, then closed.</summary>
    public void StartClassRoomGuide()
    {
        if (OnPosIndex < ClassRoomTargetCount)
        {
            var target = OnPosIndex == 0
                ? SceneTarget(ClassRoomTargetPos, 0)
                : ShownScreenTarget<ClassRoomUpgradePanel>(p => p.GetGuideHandPos(OnPosIndex));
            if (target is null && OnPosIndex > 0)
            {
                // Without the upgrade screen's buttons the step ends as its close would.
                EndClassRoomGuide();
                return;
            }
            SetHandPos(target);
        }
        var index = OnPosIndex;
        OnTarget(() =>
        {
            switch (index)
            {
                case 0:
                    UIMgr.ShowPanel<ClassRoomUpgradePanel>(new ClassRoomUpgradePanelData(1, 1), 0f, NoConditions);
                    ExplainThenGoOn(13);
                    break;
                case 1:
                    UIMgr.GetUI<ClassRoomUpgradePanel>()?.UpgradeClassRoom_Guide();
                    ReportGuide(2);
                    ExplainThenGoOn(14);
                    break;
                case 2:
                    UIMgr.GetUI<ClassRoomUpgradePanel>()?.UpgradeSit_Guide();
                    RemoveTargetListeners();
                    ShowTarget(false);
                    StartClassRoomGuide();
                    break;
                default:
                    UIMgr.GetUI<ClassRoomUpgradePanel>()?.ClooseUI_Guide();
                    EndClassRoomGuide();
                    break;
            }
        });
        OnPosIndex++;
    }

    // The hand goes while a dialog says what the tap did; its tap goes on with the classroom step.
    private void ExplainThenGoOn(int column)
    {
        HideHand();
        Dialog(column, true, GuideExpression.GE_Ordinary, () =>
        {
            HideDialog();
            RemoveBg();
            StartClassRoomGuide();
        });
        RemoveTargetListeners();
        ShowTarget(false);
    }

    private void EndClassRoomGuide()
    {
        UIMgr.HideUI<ClassRoomUpgradePanel>();
        OnPosIndex = 0;
        HideHand();
        RemoveTargetListeners();
        ShowTarget(false);
        NoviceGuideMgr.Instance.OnStartNextGuide();
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, NoConditions);
    }

    /// <summary>Step 5: the task list, its first reward claimed.</summary>
    public void StartTaskGuide()
    {
        RemoveBg();
        switch (GuideDescCount)
        {
            case 13:
                Dialog(15, true, GuideExpression.GE_Praise, StartTaskGuide);
                break;
            case 14:
                Dialog(16, false, GuideExpression.GE_Ordinary, StartTaskGuide);
                break;
            case 15:
                if (TaskButton() is null)
                {
                    SkipToTheEndWithoutTasks();
                    break;
                }
                Dialog(17, true, GuideExpression.GE_Praise, () =>
                {
                    HideDialog();
                    RemoveBg();
                    OnPosIndex = 0;
                    StartTaskUIGuide();
                });
                break;
        }
        GuideDescCount++;
    }

    public void StartTaskUIGuide()
    {
        RemoveTargetListeners();
        switch (OnPosIndex)
        {
            case 0:
                // The task button shows once the chapter has its tasks; without it there is nothing to claim.
                if (TaskButton() is not { } taskButton)
                {
                    OnPosIndex = 0;
                    ContinGuideOver();
                    return;
                }
                SetHandPos(taskButton);
                OnTarget(() =>
                {
                    UIMgr.ShowPanel<TaskSystemPanel>(null, 0f, NoConditions);
                    RemoveTargetListeners();
                    ShowTarget(false);
                    HideHand();
                    // The claim button is pointed at once the screen has laid itself out; the target stays
                    // hidden meanwhile, so a quick second tap cannot land on the old spot.
                    After(ScreenLayoutDelay, () =>
                    {
                        // Without the task screen there is no reward to claim: the opening ends here.
                        if (ShownScreenTarget<TaskSystemPanel>(p => p.GetGuideHandPos(1)) is null)
                        {
                            UIMgr.HideUI<TaskSystemPanel>();
                            OnPosIndex = 0;
                            ContinGuideOver();
                            return;
                        }
                        StartTaskUIGuide();
                    });
                });
                break;
            case 1:
                SetHandPos(UIMgr.GetUI<TaskSystemPanel>()?.GetGuideHandPos(1));
                OnTarget(() =>
                {
                    UIMgr.GetUI<TaskSystemPanel>()?.TaskBtnEvent_Guide();
                    ReportGuide(3);
                    ShowTarget(false);
                    StartTaskUIGuide();
                });
                break;
            case 2:
                SetHandPos(UIMgr.GetUI<TaskSystemPanel>()?.GetGuideHandPos(2));
                OnTarget(() =>
                {
                    MusicMgr.Instance.PlayMusicEff("return");
                    UIMgr.HideUI<TaskSystemPanel>();
                    RemoveTargetListeners();
                    ShowTarget(false);
                    OnPosIndex = 0;
                    HideHand();
                    ContinGuideOver();
                });
                break;
        }
        OnPosIndex++;
    }

    /// <summary>The home screen's task button while it shows; null while the chapter has no task list to open.</summary>
    /// <summary>
    /// The home screen shows no task button only when every task is claimed: with nothing to send the player to and
    /// nothing to claim, the step leaves out its task dialog and goes straight to the opening's last dialog, rather
    /// than point at nothing and hold the player.
    /// </summary>
    private void SkipToTheEndWithoutTasks()
    {
        OnPosIndex = 0;
        ContinGuideOver();
    }

    private static Transform? TaskButton() =>
        UIMgr.GetUI<HomePagePanel>()?.Guide_GetTaskBtnPos() is { GameObject.ActiveInHierarchy: true } button ? button : null;

    /// <summary>The end of the opening: one last praise, and the school is the player's.</summary>
    public void ContinGuideOver()
    {
        RemoveBg();
        Dialog(18, true, GuideExpression.GE_Praise, () =>
        {
            NoviceGuideMgr.Instance.ContinGuideOver();
            RemoveBg();
        });
    }

    /// <summary>The element a shown screen offers the hand, or null while that screen is not up.</summary>
    private static Transform? ShownScreenTarget<T>(Func<T, Transform?> hook) where T : UIBase =>
        UIPanelManager.Instance.GetShowingUIDicIsHavePanel<T>() && UIMgr.GetUI<T>() is { } screen ? hook(screen) : null;
}
