using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The special shop of chapters 2 and 3: one room (record key 1) that comes as a build sign at the chapter's
/// threshold classroom and, once built, shows one display and one group of stands per unlocked prop. Students
/// browse stands of groups they have not seen, queue at the counter and pay the shop's income per sale.
/// </summary>
public partial class SpecShopMgr : Singleton<SpecShopMgr>
{
    /// <summary>The special shop's key in the chapter's records and its build index.</summary>
    public const int ShopKey = 1;
    public const string CashierTemplate = "ShopRoomCasher_Chapter_1";
    private const string BlockPath = "Rooms/SpecShopRoom_1";

    public SpecShopRoomPrefabBind? m_specShopRoomPrefabBind;
    public SpecShopQueueLine? specShopQueueLine;
    public readonly List<AILogic> inRoomAiList = new();
    public int m_curAiCount;
    public int m_maxAiCount;
    public Transform? areaCheckTrans;
    public List<Vector3> MoveInPathList = new();
    public List<Vector3> MoveOutPathList = new();
    public Transform? StandarPosTrans;
    public Transform? CircleOutTrans;
    public BFSNode[] BFSNodePosArray = [];
    public Transform? casherTransParent;
    public bool m_isSpecShopShowInScene;
    public bool m_isSpecShopOpen;
    public int m_chapterID;

    private Transform? _casher;

    /// <summary>Students walk to the special shop once it shows in the scene, sign or room.</summary>
    public bool IsShowInScene => m_isSpecShopShowInScene;

    /// <summary>The chapter scene's start: the scene points, then the record's state.</summary>
    public void Init()
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        specShopQueueLine ??= Transform.Find("QueueLine") is { } line
            ? line.GetComponent<SpecShopQueueLine>() ?? line.GameObject.AddComponent<SpecShopQueueLine>()
            : null;
        specShopQueueLine?.Init();
        m_isSpecShopShowInScene = false;
        m_isSpecShopOpen = false;
        inRoomAiList.Clear();
        m_curAiCount = 0;
        m_maxAiCount = 0;
        Stands.Clear();
        GlobeFunction.Instance.GetChildPostion(Transform.Find("MoveInPath"), out List<Vector3>? moveIn);
        GlobeFunction.Instance.GetChildPostion(Transform.Find("MoveOutPath"), out List<Vector3>? moveOut);
        MoveInPathList = moveIn ?? new List<Vector3>();
        MoveOutPathList = moveOut ?? new List<Vector3>();
        StandarPosTrans = Transform.Find("StandarPos");
        CircleOutTrans = Transform.Find("Circle");
        casherTransParent = Transform.Find("CashChecker");
        areaCheckTrans = Transform.Find("AreaCheck");
        BFSNodePosArray = ScenePoints.ChildNodes(CircleOutTrans);
        EffectMgr.Instance.SetRoomRender(Eff_Id.CamTo_SpecShop, ShowSceneProp);
        foreach (var (_, record) in PlayerDataMgr.GetSpecShopRoomDataList(-1) ?? [])
        {
            HandleRoomState(record);
            m_isSpecShopShowInScene = true;
        }
    }

    public void HandleRoomState(SpecShopSave record)
    {
        switch (record.roomState)
        {
            case RoomState.Open: HandleOpen(record); break;
            case RoomState.WaitOpen: HandleWaitOpen(); break;
        }
    }

    private static Transform? Anchor => LocalMgr.Instance.GetSpecShopRoomPrefabParentTrans(0);

    /// <summary>The build sign on the room's plot; while it stands the room's own tap box is off, so no screen opens for a shop not built.</summary>
    public void HandleWaitOpen() => RoomBlock.PlaceSign(Anchor, TagType.SpecShopRoom, BlockPath, ShopKey, ShopKey);

    public string GetAbName() => m_chapterID == 3 ? "qijudian_B" : "shop_G";

    /// <summary>The open room: its model with one display per prop, the cashier at the counter.</summary>
    public void HandleOpen(SpecShopSave record)
    {
        if (Anchor is not { } anchor) return;
        RoomBlock.ClearSlot(anchor);
        var name = GetAbName();
        if (AssetMgr.Instance.LoadGameobj(name) is { } model)
        {
            model.SetParent(anchor, false);
            model.LocalPosition = Vector3.Zero;
            model.GameObject.SetActive(true);
            AssetMgr.Instance.UnloadAsset(name);
            m_specShopRoomPrefabBind = model.GetComponent<SpecShopRoomPrefabBind>() ?? model.GameObject.AddComponent<SpecShopRoomPrefabBind>();
            m_specShopRoomPrefabBind.Init(0, record);
        }
        else m_specShopRoomPrefabBind = null;
        RoomBlock.ShowModel(BlockPath);
        PlaceCashier();
        ShopRoomGoldUIMgr.Instance.OnInit(ShopIndexKey.Ty_SpecShop, ShopKey, ShopType.Ty_SpecShop);
        m_isSpecShopOpen = true;
    }

    private void PlaceCashier()
    {
        if (SceneObject.IsAlive(_casher)) Destroy(_casher!.GameObject);
        _casher = AssetMgr.Instance.LoadGameobj(CashierTemplate);
        if (_casher is null) return;
        AssetMgr.Instance.UnloadAsset(CashierTemplate);
        if (casherTransParent is null) Log.Error("`1111111111111111111112");
        _casher.SetParent(casherTransParent, false);
        _casher.LocalPosition = Vector3.Zero;
        _casher.LocalScale = Vector3.One;
        _casher.LocalRotation = Quaternion.Identity;
        if (m_chapterID != 3) return;
        _casher.LocalPosition = new Vector3(-0.6f, 0.42f, 0);
        _casher.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -45f * MathF.PI / 180f);
    }

    // ---- opening ----

    /// <summary>The classroom count at which the chapter offers the shop: the 4th classroom in chapter 2, the 6th in chapter 3.</summary>
    public bool IsUnlockSpecShopRoom(int classRoomCount) =>
        PlayerDataMgr.GetGameChaperId() switch
        {
            2 => classRoomCount == 4,
            3 => classRoomCount == 6,
            _ => false,
        };

    /// <summary>A step of the classroom unlock cascade: at the threshold the shop's record and its sign come.</summary>
    public void CheckUnlockSpecShopRoom(int classRoomCount)
    {
        if (!IsUnlockSpecShopRoom(classRoomCount)) return;
        AddSpecShopRoom();
        HandleWaitOpen();
        m_isSpecShopShowInScene = true;
    }

    /// <summary>The record waiting to be built, stocked with the first prop at level 1.</summary>
    public void AddSpecShopRoom()
    {
        if (PlayerDataMgr.FindChapter(-1) is not { } chapter) return;
        var records = chapter.specShopRoomSaveDic ??= new OrderedDictionary<int, SpecShopSave>();
        // A record already there (the cascade run again) keeps its props and levels.
        if (records.ContainsKey(ShopKey)) return;
        var record = new SpecShopSave(1);
        record.InitShopRoomData(1);
        record.unlockSeatCount = 1;
        record.level = 1;
        record.roomState = RoomState.WaitOpen;
        records[ShopKey] = record;
    }

    /// <summary>The sign was paid: the build stars, then the room opens and the game saves.</summary>
    public void UnlockSpecShopRoom()
    {
        PlayerDataMgr.SetSchoolStar(SpecShops_DataBase.GetPropertyByID(1, -1)?.BuildAddStar ?? 0, -1);
        if (PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(ShopKey) is not { } record) return;
        record.roomState = RoomState.Open;
        HandleOpen(record);
        SaveMgr.Instance.SaveGameData();
    }

    // ---- props in the scene ----

    /// <summary>The end of the upgrade effect: every prop unlocked since the screen opened shows with its stands.</summary>
    public void ShowSceneProp(UpgradeEff upgradeEff)
    {
        if (m_specShopRoomPrefabBind is not { } bind) return;
        for (var level = upgradeEff.oldLevel + 1; level <= upgradeEff.newLevel; level++) bind.UnLockItem(level);
    }

    public void UnLockItem(int level) => m_specShopRoomPrefabBind?.UnLockItem(level);

    public bool IsSpecShopRoomShowInScene() => m_isSpecShopShowInScene;

    public bool IsSpecShopOpen()
    {
        foreach (var (_, record) in PlayerDataMgr.GetSpecShopRoomDataList(-1) ?? [])
            if (record.roomState == RoomState.Open) return true;
        return false;
    }
}
