using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Screens.Main;
using Hexhall.Services;

namespace Hexhall.Rooms;

/// <summary>
/// The classroom slots of the loaded chapter: shows each record of the save as its state says, opens a
/// classroom when it is built (and every room whose turn comes with it), applies upgrades and seat
/// purchases to the record, and seats students in the open classrooms when a chapter starts.
/// </summary>
public partial class ClassRoomMgr : Singleton<ClassRoomMgr>
{
    public ClassRoom[] ClassRoomArray = [];
    public Transform? specWeaponParent;
    public bool isShopClass5_Chapter4;

    /// <summary>Chapter start.</summary>
    public void Init()
    {
        specWeaponParent = new GameObject("SpecWeaponParent").Transform;
        ListenForUpgrades();
        ClassRoomArray = FindClassRooms();
        ShowClassRoom();
        if (PlayerDataMgr.GetGameChaperId() == 1 && (PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Count ?? 0) >= 6)
            StartVending(respectGuideFlag: true);
    }

    /// <summary>
    /// The classroom slots of the loaded scene, in child order under "ClassRoomQueueLines": a slot
    /// "ClassRoom_N" without its component gets one, with its line "QueueLine" and its two check points.
    /// </summary>
    public static ClassRoom[] FindClassRooms()
    {
        if (GameObject.Find("ClassRoomQueueLines") is not { } root) return [];
        var rooms = new List<ClassRoom>(root.Transform.ChildCount);
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var node = root.Transform.GetChild(i);
            var room = node.GetComponent<ClassRoom>();
            if (room is null)
            {
                room = node.GameObject.AddComponent<ClassRoom>();
                room.m_buildIndex = i + 1;
                room.areaCheckTrans_Up = node.Find("AreaCheck_Up");
                room.areaCheckTrans_Down = node.Find("AreaCheck_Down");
                if (node.Find("QueueLine") is { } line)
                    room.queueLine = line.GetComponent<ClassRoomQueueLine>() ?? line.GameObject.AddComponent<ClassRoomQueueLine>();
            }
            rooms.Add(room);
        }
        return rooms.ToArray();
    }

    public void ShowClassRoom()
    {
        var records = PlayerDataMgr.GetClassRoomDataList(-1, -1);
        if (records is null) return;
        foreach (var (buildIndex, record) in records) HandleClassRoomState(buildIndex, record);
    }

    public void HandleClassRoomState(int buildIndex, ClassRoomSave? record)
    {
        switch (record?.roomState)
        {
            case RoomState.Open: HandleOpenClassRoom(buildIndex, record); break;
            case RoomState.WaitOpen: HandleWaitOpen(buildIndex); break;
            case RoomState.Destroyed: HandleDestory(buildIndex); break;
        }
    }

    public void HandleOpenClassRoom(int buildIndex, ClassRoomSave record)
    {
        var c = record.classRoomID;
        var modelName = ClassRoomBasic_DataBase.GetPropertyByIndex(c - 1, -1)?.abName ?? "";
        var slot = LocalMgr.Instance.GetClassRoomPrefabParentTrans(buildIndex, 0);
        ClassRoomPrefabBind? bind = null;
        if (slot is not null)
        {
            // The sign that stood in the slot.
            if (slot.ChildCount > 0) Destroy(slot.GetChild(0).GameObject);
            // A model the bundles lack leaves the slot's own shell standing; the room still teaches.
            if (modelName.Length > 0 && AssetMgr.Instance.LoadGameobj(modelName) is { } model)
            {
                model.SetParent(slot, false);
                model.LocalPosition = Vector3.Zero;
                model.GameObject.SetActive(true);
                AssetMgr.Instance.UnloadAsset(modelName);
                // The binding keeps the model in step with the room's level and seats.
                bind = model.GetComponent<ClassRoomPrefabBind>() ?? model.GameObject.AddComponent<ClassRoomPrefabBind>();
            }
        }
        ClassRoomPathMgr.Instance.InitClassRoomAiPoint(buildIndex);
        if (GetClassRoom(buildIndex) is { } room) room.BindClassRoomPrefab(bind);
        bind?.Init(buildIndex, c, record.classRoomLev, record.IsOpenMagicRelic);
        InitClassRoomInsideData(buildIndex, c);
        OfficeRoomMgr.Instance.ShowTeacher(buildIndex, c);
    }

    public void HandleWaitOpen(int buildIndex)
    {
        var slot = LocalMgr.Instance.GetClassRoomPrefabParentTrans(buildIndex, 0);
        if (slot is null || AssetMgr.Instance.LoadGameobj("WaitOpen") is not { } sign) return;
        sign.SetParent(slot, false);
        sign.LocalPosition = Vector3.Zero;
        var plot = ClassRoomPlot_DataBase.GetPropertyByIndex(buildIndex - 1, -1)?.ClassRoomID;
        sign.GetComponent<WaitOpen>()?.InitWaitOpen(TagType.ClassRoom, buildIndex, plot is { Length: > 0 } ids ? ids[0] : 0);
        AssetMgr.Instance.UnloadAsset("WaitOpen");
    }

    public void HandleDestory(int buildIndex) => HandleWaitOpen(buildIndex);

    public void RenderOpenClassRoom(int buildIndex, ClassRoomSave record) => HandleClassRoomState(buildIndex, record);

    public void RenderWaitOpenClassRoom(int buildIndex, ClassRoomSave record)
    {
        if (buildIndex <= (ClassRoomPlot_DataBase.GetArray(0, -1)?.Length ?? 0)) HandleClassRoomState(buildIndex, record);
    }

    public ClassRoom? GetClassRoom(int buildIndex) =>
        buildIndex >= 1 && buildIndex <= ClassRoomArray.Length && SceneObject.IsAlive(ClassRoomArray[buildIndex - 1]) ? ClassRoomArray[buildIndex - 1] : null;

    public void InitClassRoomInsideData(int buildIndex, int classRoomID) => GetClassRoom(buildIndex)?.Init(classRoomID);

    public Transform? GetSpecWeaponParent() => specWeaponParent;

    public void UnLockSpecWeapon(int buildIndex) => GetClassRoom(buildIndex)?.UnlockSpecWeapon();

    /// <summary>Sends a student to a classroom; a slot the scene lacks turns it away as a closed room would.</summary>
    public void MoveToClassRoom(int buildIndex, AILogic student)
    {
        if (GetClassRoom(buildIndex) is { } room) room.MoveToAreaCheckPoint(student);
        else student.MoveBackToDestroyPosFromClass(student, buildIndex, BackReason.NoClassRoom);
    }

    /// <summary>Chapter 1 only: the running lessons of classroom 2 restart at once (the speed-up boost).</summary>
    public void ResetClasroom2_Study()
    {
        if (PlayerDataMgr.GetGameChaperId() == 1) GetClassRoom(2)?.ReStudyClass2();
    }

    // ---- opening ----

    public bool IsAllClassRoomUnlock() =>
        PlayerDataMgr.GetClassRoomUnlockCount(-1) >= PlayerDataMgr.GetMaxRoomCount(RoomType.ClassRoom, -1);

    /// <summary>
    /// Opens the classroom of build index <paramref name="b"/> teaching <paramref name="c"/>: the record
    /// opens and grants its stars, the next slot's record is added, then every other room kind checks
    /// whether its turn came with this many classrooms.
    /// </summary>
    public void UnLockClassRoom(int b, int c)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        // The analytics hear every build, refused or not.
        SDKManager.SendEvent(E_EventAnalysis.event_classroom, "classroom_num", $"classroom_{chapter}_{c}");
        TAEventDataHandle.Event_Room_Unlock(c);
        ADJustEventHandle.EventClassRoom(c);
        if (chapter == 1 && c == 4) SDKManager.SendEvent(E_EventAnalysis.ClassRoom_Fly, "classIndex", "cr_4");
        if (IsAllClassRoomUnlock())
        {
            Log.Info("教室已经全部解锁");
            return;
        }
        var records = PlayerDataMgr.GetClassRoomDataList(-1, -1);
        if (records?.GetValueOrDefault(b) is { } record)
        {
            record.classRoomID = c;
            record.roomState = RoomState.Open;
            var basic = ClassRoomBasic_DataBase.GetPropertyByID(c, -1);
            // The room's first seat is paid with the room.
            PlayerDataMgr.SetSchoolStar((basic?.UnlockRoomAddStart ?? 0) + (basic?.UnlockSitAddStart ?? 0), -1);
            var addNext = chapter switch
            {
                1 => true,
                2 => b <= 4 && ((0x1A >> b) & 1) == 1,
                _ => true,
            };
            if (chapter == 1)
            {
                if (b == 6) HomePagePanel.UnlockMagicChess();
                else if (b == 4) HomePagePanel.UnlockTarot();
            }
            if (addNext && !IsAllClassRoomUnlock() && !records.ContainsKey(b + 1))
                records.Add(b + 1, new ClassRoomSave(c + 1, RoomState.WaitOpen));
        }
        else Log.Error("该房间并未解锁");

        RoomUnlockCascade(b);
        PlayerDataMgr.SetClassRoomUpSetMagicianProb(c, 1);
        if (chapter == 1)
        {
            if (c == 3)
            {
                NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_TechTree);
                SceneEventMgr.Instance.Init();
            }
            if (c == 5)
            {
                BlockMgr.Instance.EnableAutoSellBoxClider(true);
                StartVending(respectGuideFlag: false);
            }
            if (c == 4 && PlayerDataMgr.GetNowGuideSave() is { office: false })
                NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_Office);
            if (c == APPConst.unlockDailyDivin) DailyDivinationMgr.Instance.ComputeDivinationTime();
        }
        if (chapter == 3 && c == 5) BlockMgr.Instance.EnableAutoSellBoxClider(true);
        // The changed records reach the save file with the next timed or focus-loss save.
    }

    /// <summary>Heard by tests and tools: the name of each cascade step as it runs.</summary>
    public static event Action<string>? CascadeStepRan;

    /// <summary>The rooms that open with the classroom count, in the order they are asked; by chapter.</summary>
    public static IReadOnlyList<(string Name, Action<int> Check)> CascadeSteps(int chapter)
    {
        var steps = new List<(string, Action<int>)>(11)
        {
            ("BlockMgr.UnLockBlock", n => BlockMgr.Instance.UnLockBlock(n)),
            ("PromoteMgr.CheckUnlockPromote", n => PromoteMgr.Instance.CheckUnlockPromote(n)),
            ("OfficeRoomMgr.CheckUnlockOffice", n => OfficeRoomMgr.Instance.CheckUnlockOffice(n)),
            ("LiveRoomMgr.CheckUnlockLiveRoom", n => LiveRoomMgr.Instance.CheckUnlockLiveRoom(n)),
        };
        switch (chapter)
        {
            case 1: steps.Add(("ShopRoomMgr.CheckUnlockShopRoom", n => ShopRoomMgr.Instance.CheckUnlockShopRoom(n))); break;
            case 2:
                steps.Add(("LibraryRoomMgr.CheckUnlockLibraryRoom", n => LibraryRoomMgr.Instance.CheckUnlockLibraryRoom(n)));
                steps.Add(("ShopRoomMgr.CheckUnlockShopRoom", n => ShopRoomMgr.Instance.CheckUnlockShopRoom(n)));
                steps.Add(("TrainingMgr.CheckUnlock", n => TrainingMgr.Instance.CheckUnlock(n)));
                steps.Add(("SpecShopMgr.CheckUnlockSpecShopRoom", n => SpecShopMgr.Instance.CheckUnlockSpecShopRoom(n)));
                break;
            case 3: steps.Add(("SpecShopMgr.CheckUnlockSpecShopRoom", n => SpecShopMgr.Instance.CheckUnlockSpecShopRoom(n))); break;
        }
        steps.Add(("CanTingMgr.CheckUnlockCanTingRoom", n => CanTingMgr.Instance.CheckUnlockCanTingRoom(n)));
        steps.Add(("CashCheckMgr.CheckUnLockCashCheck2", n => CashCheckMgr.Instance.CheckUnLockCashCheck2(n)));
        steps.Add(("FountainMgr.CheckTechTree_Fountain_WishHouse", n => FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(n)));
        return steps;
    }

    /// <summary>Every other room kind gets the number of open classrooms (the build index just opened).</summary>
    public void RoomUnlockCascade(int b)
    {
        foreach (var (name, check) in CascadeSteps(PlayerDataMgr.GetGameChaperId()))
        {
            CascadeStepRan?.Invoke(name);
            check(b);
        }
    }

    /// <summary>The vending machine's gold marker, and its guide once (or, from the opening of classroom 5, whenever).</summary>
    private static void StartVending(bool respectGuideFlag)
    {
        ShopRoomGoldUIMgr.Instance.OnInit(ShopIndexKey.ID_Vending, 1, ShopType.Ty_Vending);
        if (respectGuideFlag && PlayerDataMgr.GetNowGuideSave() is not { vending: false }) return;
        if (!EffectMgr.UpRoomEffIng && !NoviceGuideMgr.Instance.isBeginGuide)
            NoviceGuideMgr.Instance.PlayThouchGuide(GuideStep.Guide_VendingMachine);
        else if (!EffectMgr.UpRoomEffOverAction.Contains(GuideStep.Guide_VendingMachine))
            EffectMgr.UpRoomEffOverAction.Enqueue(GuideStep.Guide_VendingMachine);
    }

    // ---- upgrades ----

    /// <summary>One level up of the classroom's record with its stage's stars; false when there is no record or it is at the top.</summary>
    public bool UpgradeClassRoom(int b, int c)
    {
        if (PlayerDataMgr.GetClassRoomData(b, -1, -1) is not { } record) return false;
        if (record.classRoomLev >= 100)
        {
            Log.Info($"{c} 号教室满级了");
            return false;
        }
        var level = ++record.classRoomLev;
        if (level % 10 == 0)
        {
            PlayerDataMgr.SetSchoolStar(ClassRoomBasic_DataBase.GetPropertyByID(c, -1)?.StageUpAddStart ?? 0, -1);
            PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.UpBuild);
        }
        if (level % 10 == 1) PlayerDataMgr.SetClassRoomUpSetMagicianProb(c, level / 10 + 1);
        if (PlayerDataMgr.GetGameChaperId() != 1) return true;
        if (c == 1 && level >= 10) NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_RecruitStudent);
        if (PlayerDataMgr.GetNowGuideSave() is { office: false } && level >= 50) NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_Office);
        return true;
    }

    public bool IsClassRoomMaxLevel(int level) => level >= 100;

    /// <summary>One study-time level up; the screen stops selling them at the lesson time's floor.</summary>
    public void UpgradeStudyTime(int b, float studyTime)
    {
        if (PlayerDataMgr.GetClassRoomData(b, -1, -1) is { } record) record.classRoomServerTimeLev++;
    }

    public void UnlockClassRoomSit(int b, int c)
    {
        if (PlayerDataMgr.GetClassRoomData(b, -1, -1) is not { } record) return;
        if (IsMaxSitCount(record.unLockSitCount, c))
        {
            Log.Info($"{c} 号教室座椅个数已满");
            return;
        }
        record.unLockSitCount++;
        PlayerDataMgr.SetSchoolStar(ClassRoomBasic_DataBase.GetPropertyByID(c, -1)?.UnlockSitAddStart ?? 0, -1);
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.UpSeat);
    }

    public bool IsMaxSitCount(int seatCount, int classRoomID) => seatCount >= (ClassRoomSeat_DataBase.GetPropertyByID(classRoomID, -1)?.MaxSitCount ?? 0);
}
