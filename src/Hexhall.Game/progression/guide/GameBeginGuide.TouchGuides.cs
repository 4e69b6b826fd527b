using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Progression;

/// <summary>
/// The chapter-1 touch guides that follow the opening: classroom 2 built (7), the admission level raised (8),
/// holy water collected and the first fruit unlocked (9), and the first promotion station's service time
/// bought, then a short tour of the dormitory and the second cashier desk (10).
/// </summary>
public partial class GameBeginGuide
{
    /// <summary>Scene path of the reception, where the admission guide points.</summary>
    public string RecruitStudentPos = "";
    /// <summary>Scene path of the first promotion station.</summary>
    public string PromotePos = "";
    /// <summary>Scene path of the first dormitory, shown in the tour after the promotion.</summary>
    public string LiveRoomGuidePos = "";

    /// <summary>Step 7: the camera goes to classroom 2's sign; a tap there builds it and pays its price.</summary>
    public void PlayGuide_BuildClassRoom2()
    {
        OnInit();
        if (GuidePanel is null) return;
        GuidePanel.SetGuideText(Text(65, GuideDescCount + 2), false, GuideExpression.GE_Ordinary);
        HideHand();
        RemoveBg();
        switch (GuideDescCount)
        {
            case 17:
                UIMgr.HideUILevel(UILevel.View);
                CameraExcursion.Instance.IsShowMoveCamera(false);
                OnTypedTap(PlayGuide_BuildClassRoom2);
                break;
            case 18:
                CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_ClassRoom, 1);
                After(1.5f, () => GuidePanel.SetBgBtnClickEvent(() =>
                {
                    // This tap completes a text still typing and goes on at once.
                    GuidePanel.StopPrintText();
                    HideDialog();
                    SetHandPos(SceneTarget(ClassRoomTargetPos, ClassRoomTargetPos.Length - 1));
                    OnTarget(BuildClassRoom2);
                    RemoveBg();
                }));
                break;
        }
        GuideDescCount++;
    }

    private void BuildClassRoom2()
    {
        BuildGuidedClassRoom(2, paid: () => ReportGuide(4));
        NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_BuideClassRoom2);
    }

    /// <summary>
    /// The tap on a guided classroom's sign: it pays the room's price and builds it, and the camera is free again.
    /// <paramref name="paid"/> runs between the build and its effect.
    /// </summary>
    private void BuildGuidedClassRoom(int classRoom, Action? paid = null)
    {
        var cost = ClassRoomBasic_DataBase.GetPropertyByID(classRoom)?.CostGold ?? 0;
        // The trigger waited for this much gold; should it have gone meanwhile, nothing is built for free.
        PlayerDataMgr.TrySpendGold(cost, () =>
        {
            ClassRoomMgr.Instance.GetClassRoom(classRoom)?.SetCanMoveInClassRoom(false);
            ClassRoomMgr.Instance.UnLockClassRoom(classRoom, classRoom);
            paid?.Invoke();
            EffectMgr.Instance.PlayRoomListEff([[classRoom, classRoom]]);
        });
        CameraExcursion.Instance.IsShowMoveCamera(true);
        HideHand();
        ShowTarget(false);
    }

    /// <summary>Step 8: the reception's admission tab, its next level bought (the guide tops up the gold for it).</summary>
    public void PlauGuide_RecuitStudent()
    {
        OnInit();
        if (GuidePanel is null) return;
        switch (GuideDescCount)
        {
            case 19:
                UIMgr.HideUILevel(UILevel.View);
                HideHand();
                CameraExcursion.Instance.IsShowMoveCamera(false);
                Dialog(21, true, GuideExpression.GE_Ordinary, PlauGuide_RecuitStudent);
                break;
            case 20:
                Dialog(22, true, GuideExpression.GE_Ordinary, () =>
                {
                    HideDialog();
                    PlauGuide_RecuitStudent();
                });
                break;
            case 21:
                CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_Reception, 2, false, null);
                After(1f, () =>
                {
                    SetHandPos(GameObjectAt(RecruitStudentPos));
                    OnTarget(() =>
                    {
                        UIMgr.ShowPanel<ReceptionPanel>(new ReceptionPanelData(2), 0f, NoConditions);
                        EffectMgr.UpRoomEffIng = true;
                        HideHand();
                        ShowTarget(false);
                        After(ScreenLayoutDelay, PlauGuide_RecuitStudent);
                    });
                });
                break;
            case 22:
                if (Admission() is not { } admission)
                {
                    EndRecruitGuide();
                    return;
                }
                TopUpGold(admission.Guide_NeedUpGold());
                SetHandPos(admission.Guide_GetBtnTran());
                OnTarget(() =>
                {
                    Admission()?.Guide_MissionUpgrade();
                    ShowTarget(false);
                    PlauGuide_RecuitStudent();
                });
                break;
            case 23:
                SetHandPos(UIMgr.GetUI<ReceptionPanel>()?.Guide_GetClooseBtn());
                OnTarget(() =>
                {
                    MusicMgr.Instance.PlayMusicEff("return");
                    EndRecruitGuide();
                });
                break;
        }
        GuideDescCount++;
    }

    private static AdmissionPanel? Admission() => ShownScreenTarget<ReceptionPanel>(p => p.Transform) is null
        ? null
        : UIMgr.GetUI<ReceptionPanel>()?.Guide_GetAdmissionPanel();

    private void EndRecruitGuide()
    {
        UIMgr.HideUI<ReceptionPanel>();
        EffectMgr.UpRoomEffIng = false;
        HideHand();
        ShowTarget(false);
        CameraExcursion.Instance.IsShowMoveCamera(true);
        NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_RecruitStudent);
    }

    /// <summary>The guided purchase is always affordable: what is missing and one more is given.</summary>
    private static void TopUpGold(System.Numerics.BigInteger price)
    {
        var gold = PlayerDataMgr.GetGold(-1);
        if (gold < price) PlayerDataMgr.SetGold(price - gold + 1, -1);
    }

    /// <summary>Step 9: holy water from the fountain, then the tech tree's first fruit unlocked with it.</summary>
    public void PlauGuide_TechTree()
    {
        OnInit();
        if (GuidePanel is null) return;
        var counter = GuideDescCount;
        HideHand();
        RemoveBg();
        if (counter == 21)
        {
            UIMgr.HideUILevel(UILevel.View);
            CameraExcursion.Instance.IsShowMoveCamera(false);
        }
        Dialog(counter + 2, true, GuideExpression.GE_Ordinary, () =>
        {
            switch (counter)
            {
                case 23:
                    HideDialog();
                    CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_Fountain, 0, false, null);
                    After(1f, () =>
                    {
                        ReceiveHolyWaterUI.Instance.Guide_ReceiveHolyWater();
                        SetHandPosToFountain();
                        OnTarget(() =>
                        {
                            ReceiveHolyWaterUI.Instance.Guide_OnClickUI();
                            ShowTarget(false);
                            PlauGuide_TechTree();
                        });
                    });
                    break;
                case 26:
                    HideDialog();
                    SetHandPos(UIMgr.GetUI<HomePagePanel>()?.Guide_GetTrechTreeBtnPos());
                    OnTarget(() =>
                    {
                        UIMgr.ShowPanel<TechtreePanel>(null, 0f, NoConditions);
                        ShowTarget(false);
                        PlauGuide_TechTree();
                    });
                    break;
                case 27:
                    HideDialog();
                    if (ShownScreenTarget<TechtreePanel>(p => p.Guide_GetUpgradeBtn()) is not { } upgrade)
                    {
                        EndTechTreeGuide();
                        return;
                    }
                    SetHandPos(upgrade);
                    OnTarget(() =>
                    {
                        UIMgr.GetUI<TechtreePanel>()?.Guide_UnlockFruit();
                        ReportGuide(5);
                        ShowTarget(false);
                        PlauGuide_TechTree();
                    });
                    break;
                case 28:
                    HideDialog();
                    SetHandPos(UIMgr.GetUI<TechtreePanel>()?.Guide_CloseBtn()?.Transform);
                    OnTarget(() =>
                    {
                        MusicMgr.Instance.PlayMusicEff("return");
                        EndTechTreeGuide();
                    });
                    break;
                default:
                    PlauGuide_TechTree();
                    break;
            }
        });
        GuideDescCount++;
    }

    private void EndTechTreeGuide()
    {
        UIMgr.HideUI<TechtreePanel>();
        HideHand();
        ShowTarget(false);
        CameraExcursion.Instance.IsShowMoveCamera(true);
        NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_TechTree);
    }

    /// <summary>Puts the hand and the tap target over the fountain's holy-water bubble, as the camera sees it.</summary>
    public void SetHandPosToFountain() => SetHandPos(ReceiveHolyWaterUI.Instance.Transform);

    /// <summary>Step 10: the first promotion station's service time bought on its screen, then the tour.</summary>
    public void PlauGuide_Promote()
    {
        OnInit();
        if (GuidePanel is null) return;
        var counter = GuideDescCount;
        HideHand();
        if (counter == 29)
        {
            UIMgr.HideUILevel(UILevel.View);
            CameraExcursion.Instance.IsShowMoveCamera(false);
        }
        Dialog(counter + 2, true, GuideExpression.GE_Ordinary, () =>
        {
            switch (counter)
            {
                case 30:
                    HideDialog();
                    CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.Eff_Promote, 1, false, null);
                    After(1f, PlauGuide_Promote);
                    break;
                case 33:
                    HideDialog();
                    SetHandPos(GameObjectAt(PromotePos));
                    OnTarget(OpenPromotion);
                    break;
                case 34:
                    GuideDescCount = 59;
                    BeginLiveRoomGuide();
                    break;
                default:
                    PlauGuide_Promote();
                    break;
            }
        });
        GuideDescCount++;
    }

    private void OpenPromotion()
    {
        UIMgr.ShowPanel<AdvancePanel>(new AdvancePanelData(1), 0f, NoConditions);
        if (UIMgr.GetUI<AdvancePanel>() is { } screen) TopUpGold(screen.Guide_NeedUpGold());
        HideHand();
        ShowTarget(false);
        After(ScreenLayoutDelay, () =>
        {
            if (ShownScreenTarget<AdvancePanel>(p => p.Guide_GetBtn()) is not { } button)
            {
                UIMgr.HideUI<AdvancePanel>();
                PlauGuide_Promote();
                return;
            }
            SetHandPos(button);
            OnTarget(() =>
            {
                UIMgr.GetUI<AdvancePanel>()?.Guide_UpgradeLevel();
                ReportGuide(6);
                SetHandPos(UIMgr.GetUI<AdvancePanel>()?.Guide_CloseBtn());
                OnTarget(() =>
                {
                    UIMgr.GetUI<AdvancePanel>()?.Guide_Close();
                    UIMgr.HideUI<AdvancePanel>();
                    ShowTarget(false);
                    PlauGuide_Promote();
                });
            });
        });
    }

    /// <summary>The tour after the promotion: the first dormitory, then the second cashier desk.</summary>
    public void BeginLiveRoomGuide()
    {
        OnInit();
        if (GuidePanel is null) return;
        var counter = GuideDescCount;
        if (counter <= 58) return;
        if (counter == 59) UIMgr.HideUILevel(UILevel.View);
        Dialog(counter + 2, true, GuideExpression.GE_Ordinary, () =>
        {
            switch (counter)
            {
                case 60:
                    HideDialog();
                    CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_LiveRoom, 0);
                    After(1f, () =>
                    {
                        SetHandPos(GameObjectAt(LiveRoomGuidePos));
                        OnTarget(() =>
                        {
                            EffectMgr.Instance.PlayUnlockRoomEff(1, 1, Eff_Id.CamTo_LiveRoom, LocalMgr.Instance.GetLiveRoomPrefabParentTrans(1, 0));
                            HideHand();
                            ShowTarget(false);
                            After(1.5f, BeginLiveRoomGuide);
                        });
                    });
                    break;
                case 61:
                    HideDialog();
                    CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_CashCheck, 2, false, null);
                    After(1.5f, BeginLiveRoomGuide);
                    break;
                case 62:
                    HideDialog();
                    CameraExcursion.Instance.IsShowMoveCamera(true);
                    NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_Promote);
                    break;
                default:
                    BeginLiveRoomGuide();
                    break;
            }
        });
        GuideDescCount++;
    }

    /// <summary>A background tap that goes on once the text has finished typing.</summary>
    private void OnTypedTap(Action action) => GuidePanel?.SetBgBtnClickEvent(() =>
    {
        if (!GuidePanel.StopPrintText()) return;
        RemoveBg();
        action();
    });

    /// <summary>The scene object at a path, or null for an empty path or a missing object.</summary>
    private static Transform? GameObjectAt(string path) => path.Length > 0 ? GameObject.Find(path)?.Transform : null;
}
