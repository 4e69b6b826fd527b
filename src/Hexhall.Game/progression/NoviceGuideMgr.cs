using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Progression;

/// <summary>
/// The tutorial's controller: starts a chapter's scripted opening, moves it on, tests the triggers of the
/// touch guides, starts one or holds it back while a room sequence or another guide runs, and ends it.
/// What a step shows belongs to the guide screen and its script component.
/// </summary>
public partial class NoviceGuideMgr : Singleton<NoviceGuideMgr>
{
    /// <summary>A guide is running: touch guides that trigger meanwhile wait in the effect manager's queue.</summary>
    public bool isBeginGuide;

    /// <summary>Raised by the office guide: the next gacha draw of teachers contains teacher 1.</summary>
    public bool isOffice;

    /// <summary>The screens a touch guide may open over; any other screen makes its request wait.</summary>
    private static readonly Type[] TouchGuideConditions =
        [typeof(NoviceGuideMgr), typeof(HeadPanel), typeof(HomePagePanel), typeof(AddGoldAnimPanel), typeof(TipsPanel), typeof(MagicTreeTipsPanel)];

    private static readonly Type[] NoConditions = [];

    /// <summary>The seconds from the end of the opening to the first touch-guide test.</summary>
    public const float FirstTouchGuideDelay = 0.3f;

    /// <summary>Starts the scripted guide of the saved step on the guide screen.</summary>
    public void PlayGameBeginGuide()
    {
        // A step without a script would leave the player under a screen that waits for nothing.
        if (!GameBeginGuide.HasScript(PlayerDataMgr.GetNowGuidePro())) return;
        isBeginGuide = true;
        UIMgr.HideAllUI(true);
        UIMgr.ShowPanel<NoviceGuidePanel>(null, 0f, NoConditions);
    }

    /// <summary>The opening moves to its next step, and the guide screen shows it.</summary>
    public void OnStartNextGuide()
    {
        PlayerDataMgr.SetNowGuidePro(PlayerDataMgr.GetNowGuidePro() + 1);
        UIMgr.GetUI<NoviceGuidePanel>()?.OnStartNextGuide();
    }

    /// <summary>Starts a touch guide (or a later scripted step) unless its goal is met already.</summary>
    public void PlayThouchGuide(GuideStep step)
    {
        if (GoalAlreadyMet(step))
        {
            TouchGuideOver(step);
            return;
        }
        if (!GameBeginGuide.HasScript(step)) return;
        PlayerDataMgr.SetNowGuidePro(step);
        UIMgr.ShowPanel<NoviceGuidePanel>(null, 0f, TouchGuideConditions);
        isBeginGuide = true;
    }

    /// <summary>
    /// Whether what the touch guide of <paramref name="step"/> teaches is done already (the vending machine
    /// has no such test beyond its flag; its record counts its income again first).
    /// </summary>
    public static bool GoalAlreadyMet(GuideStep step)
    {
        switch (step)
        {
            case GuideStep.Guide_BuideClassRoom2:
                return ClassRoomTwoOpen();
            case GuideStep.Guide_RecruitStudent:
                return PlayerDataMgr.GetSchoolConceptGrade(-1) >= 2;
            case GuideStep.Guide_TechTree:
                return PlayerDataMgr.GetFruitSave(1) is not null;
            case GuideStep.Guide_Promote:
                return PlayerDataMgr.IsPromoteOpen(1, -1) && PlayerDataMgr.GetPromoteData(1, -1, 0) is { promoteLevel: >= 2 };
            case GuideStep.Guide_Office:
                return OfficeOpen();
            case GuideStep.Guide_VendingMachine:
                PlayerDataMgr.GetVendingMachineData(-1)?.ComputeShopIncome();
                // Classroom 5 starts this guide whenever it opens; a player who has had it is not shown it again.
                return PlayerDataMgr.GetNowGuideSave() is { vending: true };
            default:
                return false;
        }
    }

    internal static bool ClassRoomTwoOpen()
    {
        foreach (var room in PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Values ?? Enumerable.Empty<ClassRoomSave>())
            if (room.classRoomID == 2 && room.roomState == RoomState.Open) return true;
        return false;
    }

    internal static bool OfficeOpen() =>
        PlayerDataMgr.GetOfficeRoomDataList(-1, 0) is { Count: > 0 } && PlayerDataMgr.GetOfficeRoomData(1, -1, 0) is { roomState: RoomState.Open };

    /// <summary>Ends a guide: back to the resting step, its flag set, and the next waiting guide started.</summary>
    public void TouchGuideOver(GuideStep step)
    {
        PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_ContinOver);
        var guide = PlayerDataMgr.GetNowGuideSave();
        if (guide is not null) SetDoneFlag(guide, step);
        if (EffectMgr.UpRoomEffOverAction.Count > 0)
        {
            var next = EffectMgr.UpRoomEffOverAction.Dequeue();
            // A waiting guide with nothing to show would leave the screen up over a game that waits for nothing.
            if (GameBeginGuide.HasScript(next) || GoalAlreadyMet(next))
            {
                PlayThouchGuide(next);
                // The new guide's show request waits behind the guide screen that is still up: run it there now.
                UIMgr.GetUI<NoviceGuidePanel>()?.OnStartNextGuide();
                return;
            }
        }
        isBeginGuide = false;
        UIMgr.HideUI<NoviceGuidePanel>();
        if (guide is { Chaper2_BeginGame: true, Chaper2_BuildShop: true, Promote: true, RecruitStudent: true, TechTree: true,
                buideClassRoom: true, vending: true, office: true, Chaper3_GameStart: true })
            PlayerDataMgr.SetNowGuidePro(GuideStep.over);
    }

    private static void SetDoneFlag(NoviceGuideSave guide, GuideStep step)
    {
        switch (step)
        {
            case GuideStep.Guide_BuideClassRoom2: guide.buideClassRoom = true; break;
            case GuideStep.Guide_RecruitStudent: guide.RecruitStudent = true; break;
            case GuideStep.Guide_TechTree: guide.TechTree = true; break;
            case GuideStep.Guide_Promote: guide.Promote = true; break;
            case GuideStep.Guide_VendingMachine: guide.vending = true; break;
            case GuideStep.Guide_Office: guide.office = true; break;
            case GuideStep.Guide_Chaper2_BeginGame: guide.Chaper2_BeginGame = true; break;
            case GuideStep.Guide_Chaper2_BuildShop:
                guide.Chaper2_BuildShop = true;
                GlobeFunction.Instance.CheckReview(RevieCheckType.Guide, 0);
                break;
            case GuideStep.Guide_Chaper3_GameStart: guide.Chaper3_GameStart = true; break;
            case GuideStep.Guide_Chaper4_Teacher: guide.Chaper4_Teacher = true; break;
        }
    }

    /// <summary>Starts the guide now when nothing else runs, else queues it once.</summary>
    public void StartOrQueue(GuideStep step)
    {
        if (!EffectMgr.UpRoomEffIng && !isBeginGuide) PlayThouchGuide(step);
        else if (!EffectMgr.UpRoomEffOverAction.Contains(step)) EffectMgr.UpRoomEffOverAction.Enqueue(step);
    }

    /// <summary>Tests the trigger of a touch guide in the current chapter and starts or queues it.</summary>
    public void ComputeGuideCond(GuideStep step)
    {
        if (PlayerDataMgr.GetNowGuidePro() == GuideStep.over) return;
        var guide = PlayerDataMgr.GetNowGuideSave();
        if (guide is null) return;
        var gold = PlayerDataMgr.GetGold(-1);
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        switch (PlayerDataMgr.GetGameChaperId(), step)
        {
            case (1, GuideStep.Guide_BuideClassRoom2 or GuideStep.Guide_RecruitStudent):
                if (!guide.buideClassRoom && gold >= (ClassRoomBasic_DataBase.GetPropertyByIndex(1)?.CostGold ?? MaxCost))
                    StartOrQueue(GuideStep.Guide_BuideClassRoom2);
                if (!guide.RecruitStudent && gold >= (InstituteOfPhilosophy_DataBase.GetPropertyByID(1)?.NeedGold ?? MaxCost)
                    && PlayerDataMgr.GetClassRoomData(1, -1, -1) is { classRoomLev: >= 10 })
                    StartOrQueue(GuideStep.Guide_RecruitStudent);
                break;
            case (1, GuideStep.Guide_TechTree):
                if (!guide.TechTree) StartOrQueue(GuideStep.Guide_TechTree);
                break;
            case (1, GuideStep.Guide_Promote):
                if (!guide.Promote) StartOrQueue(GuideStep.Guide_Promote);
                break;
            case (1, GuideStep.Guide_Office):
                if (guide.office) break;
                if (OfficeOpen())
                {
                    TouchGuideOver(GuideStep.Guide_Office);
                    break;
                }
                TestOfficeGuide(gold, stars);
                break;
            case (2, GuideStep.Guide_Chaper2_BuildShop):
                if (guide.Chaper2_BuildShop) break;
                var shops = PlayerDataMgr.GetShopCount(-1);
                if (shops == 1)
                {
                    if (stars < (ShopBuild_DataBase.GetPropertyByIndex(0)?.NeedSchoolStar ?? int.MaxValue)) break;
                    var shop = Shops_DataBase.GetPropertyByIndex(0);
                    if (shop is null || gold < shop.BuildGold) break;
                    for (var i = 0; i < shop.NeedMagicianID.Length; i++)
                    {
                        var magician = PlayerDataMgr.GetHaveWizardGuide(shop.NeedMagicianID[i]);
                        var need = i < shop.NeedMagicianLevel.Length ? shop.NeedMagicianLevel[i] : 0;
                        // A magician short of its level ends the test at once, the queue untouched.
                        if (magician is null || magician.level < need) return;
                    }
                    PlayThouchGuide(GuideStep.Guide_Chaper2_BuildShop);
                }
                else if (shops >= 2) guide.Chaper2_BuildShop = true;
                break;
            case (4, GuideStep.Guide_Chaper4_Teacher):
                if (!guide.Chaper4_Teacher) StartOrQueue(GuideStep.Guide_Chaper4_Teacher);
                break;
        }
        if (!isBeginGuide && !EffectMgr.UpRoomEffIng && EffectMgr.UpRoomEffOverAction.Count > 0)
            PlayThouchGuide(EffectMgr.UpRoomEffOverAction.Dequeue());
    }

    // A missing table row never makes a guide affordable.
    private static readonly BigInteger MaxCost = BigInteger.Pow(10, 400);

    private void TestOfficeGuide(BigInteger gold, int stars)
    {
        var rooms = PlayerDataMgr.GetClassRoomDataList(-1, -1);
        if (rooms is null || rooms.Count < 5) return;
        var office = Office_DataBase.GetPropertyByIndex(0);
        if (office is null) return;
        foreach (var room in rooms.Values)
        {
            if (room.roomState != RoomState.Open || room.classRoomLev < 50) continue;
            if (stars >= office.BuildNeedStarCount && gold >= office.BuildNeedGoldCount)
            {
                StartOrQueue(GuideStep.Guide_Office);
                return;
            }
        }
    }

    /// <summary>The end of the chapter-1 opening: the school is the player's from here on.</summary>
    public void ContinGuideOver()
    {
        UIMgr.HideUI<NoviceGuidePanel>();
        CameraExcursion.Instance.IsShowMoveCamera(true);
        PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_ContinOver);
        SpecialEventMgr.Instance.Init();
        TouchAdMgr.Instance.Init();
        SceneEventMgr.Instance.Init();
        Tweens.Delay(FirstTouchGuideDelay, () => ComputeGuideCond(GuideStep.Guide_BuideClassRoom2));
        UIMgr.GetUI<HomePagePanel>()?.ShowJewelShopBtn();
        isBeginGuide = false;
    }

    /// <summary>Seconds between looks for the home screens alone, while the office guide waits for its turn.</summary>
    public const float OfficeGuideRetry = 0.5f;

    /// <summary>
    /// Opens the office guide's second part outside the step machine (the office opened on its own). The guide
    /// screen takes every tap but its target's, so it waits, as a touch guide does, until the screens open at the
    /// start (the welcome back, a week's end) are closed: over them it would point at an office they cover, and
    /// their buttons would never hear a tap.
    /// </summary>
    public void ZUOffice()
    {
        if (!OnlyScreensShown(TouchGuideConditions))
        {
            Tweens.Delay(OfficeGuideRetry, _retryOffice ??= ZUOffice);
            return;
        }
        UIMgr.ShowPanel<NoviceGuidePanel>(null, 0f, NoConditions);
        UIMgr.GetUI<NoviceGuidePanel>()?.ZUOffice();
    }

    /// <summary>Whether every screen shown now is one of <paramref name="screens"/>.</summary>
    // Asked twice a second while the office guide waits behind a screen: plain loops, no closure over the screen.
    private static bool OnlyScreensShown(Type[] screens)
    {
        foreach (var shown in UIPanelManager.Instance.GetShowingUIDic().Values)
            if (SceneObject.IsAlive(shown) && !Named(screens, shown.GameObject.Name))
                return false;
        return true;
    }

    private static bool Named(Type[] screens, string name)
    {
        foreach (var t in screens)
            if (t.Name == name) return true;
        return false;
    }

    private Action? _retryOffice;

    /// <summary>The first changing-room service of the opening has ended.</summary>
    public void OverLockerRoomGuide() => UIMgr.GetUI<NoviceGuidePanel>()?.OverLockerRoomGuide();

    /// <summary>The chapter-2 cashier reached the point where the chapter-2 opening builds a classroom.</summary>
    public void BeginBuildClass_Chaper2() => UIMgr.GetUI<NoviceGuidePanel>()?.BeginBuildClass_Chaper2();
}
