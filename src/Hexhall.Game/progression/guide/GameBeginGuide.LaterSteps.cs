using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Services;

namespace Hexhall.Progression;

/// <summary>
/// The tutorial steps after chapter 1's touch guides: the vending machine (11), the openings of chapters 2
/// and 3 with chapter 2's first classroom and shop (14, 15, 16, 18), and chapter 4's teachers (19).
/// </summary>
public partial class GameBeginGuide
{
    /// <summary>Scene paths of the vending machine and of its gold marker's holder.</summary>
    public string[] VendingPos = [];
    /// <summary>Scene path of chapter 1's office.</summary>
    public string OfficePosPos = "";
    /// <summary>Scene path of chapter 2's first classroom slot.</summary>
    public string Caper2_ClassRoomPos = "";
    /// <summary>Scene path of chapter 2's first shop slot.</summary>
    public string Caper2_BuildShopPos = "";
    /// <summary>Scene path of chapter 4's office, where its teachers are introduced.</summary>
    public string chapter4Teacher = "";

    /// <summary>Runs the script of a touch guide or a later opening, from the counter the guide screen set.</summary>
    public void PlayLaterStep(GuideStep step)
    {
        switch (step)
        {
            case GuideStep.Guide_BuideClassRoom2: PlayGuide_BuildClassRoom2(); break;
            case GuideStep.Guide_RecruitStudent: PlauGuide_RecuitStudent(); break;
            case GuideStep.Guide_TechTree: PlauGuide_TechTree(); break;
            case GuideStep.Guide_Promote: PlauGuide_Promote(); break;
            case GuideStep.Guide_VendingMachine: PlayGuide_Vending(); break;
            case GuideStep.Guide_Office: PlayGuide_Office(); break;
            case GuideStep.Guide_Chaper2_BeginGame: PlayGame_Chaper2(); break;
            case GuideStep.Guide_Chaper2_BuildShop: Chaper2_BuildShop(); break;
            case GuideStep.Guide_Chaper3_GameStart: PlayGuide_Chaper3Start(); break;
            case GuideStep.Guide_Chaper4_Teacher: PlayGuide_Chaper4Teacher(); break;
        }
    }

    /// <summary>Step 11: the vending machine's screen, a product upgraded, then its first takings collected.</summary>
    public void PlayGuide_Vending()
    {
        OnInit();
        var counter = GuideDescCount;
        if (GuidePanel is null || counter is < 35 or > 41) return;
        switch (counter)
        {
            case 35:
                UIMgr.HideUILevel(UILevel.View);
                CameraExcursion.Instance.IsShowMoveCamera(false);
                ShowTarget(false);
                break;
            case 36:
                ShowTarget(false);
                CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_Vending, 0, false, null);
                break;
            case 37:
                ShowTarget(false);
                break;
        }
        Dialog(counter + 2, true, GuideExpression.GE_Ordinary, () =>
        {
            switch (counter)
            {
                case 38:
                    PointAt(SceneTarget(VendingPos, 0), () =>
                    {
                        HideHand();
                        UIMgr.ShowPanel<VendingMachinePanel>(null, 0f, NoConditions);
                        ShowTarget(false);
                        EffectMgr.Instance.ClearUpgradeEffDic();
                        After(ScreenLayoutDelay, PlayGuide_Vending);
                    });
                    break;
                case 39:
                    PointAt(ShownScreenTarget<VendingMachinePanel>(p => p.Guide_GetUpgradeBtn()), () =>
                    {
                        HideHand();
                        UIMgr.GetUI<VendingMachinePanel>()?.Guide_ItemUpgrade();
                        ShowTarget(false);
                        PlayGuide_Vending();
                    });
                    break;
                case 40:
                    PointAt(ShownScreenTarget<VendingMachinePanel>(p => p.Guide_GetCloseBtn()), CollectFirstTakings);
                    break;
                case 41:
                    HideDialog();
                    CameraExcursion.Instance.IsShowMoveCamera(true);
                    RemoveBg();
                    NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_VendingMachine);
                    GuideDescCount = 0;
                    break;
                default:
                    PlayGuide_Vending();
                    break;
            }
        });
        GuideDescCount++;
    }

    private void CollectFirstTakings()
    {
        ReportGuide(7);
        ADJustEventHandle.EventGuideEnd();
        HideHand();
        UIMgr.HideUI<VendingMachinePanel>();
        // A machine with nothing stored yet gets one sale, so the player has takings to collect.
        if ((PlayerDataMgr.GetVendingMachineData(-1)?.ShopSavedIncome_new ?? 0) <= 0)
            ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Vending, ShopType.Ty_Vending);
        var marker = ShopRoomGoldUIMgr.Instance.shopRoomUIDic?.GetValueOrDefault(ShopIndexKey.ID_Vending);
        PointAt(IsAlive(marker) ? marker!.Transform : SceneTarget(VendingPos, 1), () =>
        {
            HideHand();
            ShopRoomGoldUIMgr.Instance.ReceiveGold(ShopIndexKey.ID_Vending);
            ShowTarget(false);
            PlayGuide_Vending();
        });
    }

    /// <summary>
    /// Hides the dialog and points the hand and the tap target at <paramref name="target"/>; its tap runs
    /// <paramref name="action"/> once. Without a target to point at, the step ends rather than hold the player.
    /// </summary>
    private void PointAt(Transform? target, Action action)
    {
        HideDialog();
        if (target is null || !IsAlive(target))
        {
            EndHeldStep("its target is missing");
            return;
        }
        SetHandPos(target);
        OnTarget(action);
    }

    /// <summary>Step 14: chapter 2's welcome, then three students walk in while the camera follows them.</summary>
    public void PlayGame_Chaper2()
    {
        OnInit();
        var counter = GuideDescCount;
        if (GuidePanel is null || counter is < 42 or > 46) return;
        if (counter == 42)
        {
            UIMgr.HideUILevel(UILevel.View);
            CameraExcursion.Instance.IsShowMoveCamera(false);
        }
        var mood = counter == 43 ? GuideExpression.GE_Praise : GuideExpression.GE_Ordinary;
        Dialog(counter + 2, true, mood, () =>
        {
            switch (counter)
            {
                case 45:
                    StartCoroutine(GeneraAIStudet());
                    HideDialog();
                    CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_Student, 0);
                    After(2f, () => CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_CashCheck, 0));
                    After(1f, PlayGame_Chaper2);
                    break;
                case 46:
                    // The screen stays up with no listener: the player watches the students until the desk
                    // starts serving, which starts the classroom build.
                    HideDialog();
                    PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_Chaper2_BuildClass);
                    break;
                default:
                    PlayGame_Chaper2();
                    break;
            }
        });
        GuideDescCount++;
    }

    /// <summary>Step 15: chapter 2's first classroom, built by a tap on its slot; then the school is the player's.</summary>
    public void PlayGame_Chaper2_BuildClassRoom()
    {
        OnInit();
        var counter = GuideDescCount;
        if (GuidePanel is null || counter is < 47 or > 50) return;
        if (counter == 50)
        {
            HideHand();
            Dialog(55, true, GuideExpression.GE_Praise, EndChapter2Start);
            GuideDescCount++;
            return;
        }
        if (counter is 47 or 48) UIMgr.HideUILevel(UILevel.View);
        var mood = counter == 49 ? GuideExpression.GE_Praise : GuideExpression.GE_Ordinary;
        Dialog(counter + 2, true, mood, () =>
        {
            if (counter != 49)
            {
                PlayGame_Chaper2_BuildClassRoom();
                return;
            }
            HideDialog();
            CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, 1, false, null);
            After(1f, () =>
            {
                if (PlayerDataMgr.GetClassRoomUnlockCount(-1) != 0)
                {
                    Log.Error("第二章已有开放的教室，新手引导不再建造");
                    EndChapter2Start();
                    return;
                }
                PointAt(GameObjectAt(Caper2_ClassRoomPos), BuildChapter2ClassRoom);
            });
        });
        GuideDescCount++;
    }

    private void BuildChapter2ClassRoom()
    {
        BuildGuidedClassRoom(1);
        PlayGame_Chaper2_BuildClassRoom();
    }

    private void EndChapter2Start()
    {
        RemoveBg();
        HideDialog();
        HideHand();
        ShowTarget(false);
        CameraExcursion.Instance.IsShowMoveCamera(true);
        UIMgr.ShowPanel<HeadPanel>(null, 0f, NoConditions);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, NoConditions);
        NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_Chaper2_BeginGame);
        StartTimedEvents();
    }

    private static void StartTimedEvents()
    {
        SpecialEventMgr.Instance.Init();
        TouchAdMgr.Instance.Init();
        SceneEventMgr.Instance.Init();
    }

    /// <summary>Step 16: chapter 2's second shop slot built from its build screen.</summary>
    public void Chaper2_BuildShop()
    {
        OnInit();
        var counter = GuideDescCount;
        if (GuidePanel is null || counter is < 50 or > 52) return;
        if (counter == 52) UIMgr.HideUILevel(UILevel.View);
        Dialog(counter + 2, true, GuideExpression.GE_Praise, () =>
        {
            if (counter != 52)
            {
                Chaper2_BuildShop();
                return;
            }
            HideDialog();
            CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ShopRoom, 1, false, null);
            After(1f, () =>
            {
                PointAt(GameObjectAt(Caper2_BuildShopPos), OpenShopBuild);
            });
        });
        GuideDescCount++;
    }

    private void OpenShopBuild()
    {
        var parent = LocalMgr.Instance.GetShopRoomPrefabParentTrans(1, 0);
        UIMgr.ShowPanel<ShopBuildPanel>(new ShopBuildPanelData(1, parent), 0f, NoConditions);
        HideHand();
        ShowTarget(false);
        After(ScreenLayoutDelay, () =>
        {
            var button = ShownScreenTarget<ShopBuildPanel>(p => p.Guide_GetTrans());
            PointAt(button, () =>
            {
                // The build screen takes the slot's price itself, once, when the shop opens.
                UIMgr.GetUI<ShopBuildPanel>()?.SetBuildRoomList(1);
                UIMgr.HideUI<ShopBuildPanel>();
                HideHand();
                ShowTarget(false);
                NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_Chaper2_BuildShop);
            });
        });
    }

    /// <summary>Step 18: chapter 3's welcome; its last text's tap brings the students in and hands the school over.</summary>
    public void PlayGuide_Chaper3Start()
    {
        OnInit();
        var counter = GuideDescCount;
        if (GuidePanel is null || counter is < 65 or > 69) return;
        if (counter is 65 or 66) CameraExcursion.Instance.IsShowMoveCamera(false);
        guideExpression = counter switch
        {
            65 or 66 => GuideExpression.GE_Glad,
            67 => GuideExpression.GE_Praise,
            _ => GuideExpression.GE_Surprised,
        };
        if (counter < 69)
        {
            Dialog(counter, true, guideExpression, PlayGuide_Chaper3Start);
            GuideDescCount++;
            return;
        }
        RemoveBg();
        GuidePanel.SetGuideText(Text(65, 69), true, guideExpression);
        // This last text's first tap both completes it and starts the arrival.
        GuidePanel.SetBgBtnClickEvent(() =>
        {
            GuidePanel.StopPrintText();
            RemoveBg();
            StartCoroutine(GeneraAIStudet());
            HideDialog();
            CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_Student, 0);
            After(4f, () => CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_CashCheck, 0));
            After(15f, EndChapter3Start);
        });
        GuideDescCount++;
    }

    private static void EndChapter3Start()
    {
        UIMgr.ShowPanel<HeadPanel>(null, 0f, NoConditions);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, NoConditions);
        NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_Chaper3_GameStart);
        StartTimedEvents();
        CameraExcursion.Instance.IsShowMoveCamera(true);
        if (PlayerDataMgr.GetUnlockGemCon()) PlayerDataMgr.AddGem(1, 1);
    }

    /// <summary>Step 19: chapter 4's office, its teachers' tab opened by a tap there.</summary>
    public void PlayGuide_Chaper4Teacher()
    {
        OnInit();
        var counter = GuideDescCount;
        if (GuidePanel is null || counter is < 74 or > 75) return;
        if (counter == 74)
        {
            CameraExcursion.Instance.IsShowMoveCamera(false);
            Dialog(74, true, GuideExpression.GE_Ordinary, PlayGuide_Chaper4Teacher);
            GuideDescCount++;
            return;
        }
        RemoveBg();
        GuidePanel.SetGuideText(Text(65, 75), true, GuideExpression.GE_Ordinary);
        CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_OfficeRoom, 0);
        // Taps in the first half second, while the camera starts to move, do nothing.
        After(0.5f, () => OnTypedTap(() => PointAt(GameObjectAt(chapter4Teacher), () =>
        {
            HideHand();
            ShowTarget(false);
            UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, NoConditions);
            UIMgr.GetUI<WizardGuidePanel>()?.OnClickTeachers();
            CameraExcursion.Instance.IsShowMoveCamera(true);
            NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_Chaper4_Teacher);
            HideDialog();
            RemoveBg();
        })));
        GuideDescCount++;
    }
}
