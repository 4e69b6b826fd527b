using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// One shop slot of the scene: what it shows (a sign or the shop's model with its cashier), its capacity and
/// the students inside, their walks in and out, and the destroy that sends everyone out before the sign returns.
/// </summary>
public partial class ShopRoom : Behaviour
{
    public const string SignTemplate = "WaitOpen";
    public const string CashierTemplate = "ShopRoomCasher_Chapter_1";
    /// <summary>A little larger than the slot's own tap box (4 × 2.4 × 4).</summary>
    public static readonly Vector3 SignTapBox = new(4.4f, 2.6f, 4.4f);

    public int m_buildIndex;
    public int m_shopRoomID;
    public ShopRoomPrefabBind? m_shopRoomPrefabBind;
    public readonly List<AILogic> inShopAiList = new();
    public int m_curAiCount;
    public int m_maxAiCouunt;
    public bool m_opened;
    public bool andLessOneShopShowing;
    public Transform? areaCheckTrans;
    public readonly List<Vector3> moveInPath = new();
    public readonly List<Vector3> moveOutPath = new();
    public Transform? shopRoomPrefabParentTrans;
    public int m_chapterID = 1;
    public Transform? casherTrans;
    public ShopRoomSave? recordDestroyedShopRoomSave;
    public readonly WaitForSeconds waitAllAiLevSec = new(3f);

    /// <summary>The stand places of the kind this slot sells, as its browsers walk them.</summary>
    public IShopStandPoints? StandPoints => ShopRoomPathMgr.Instance.GetShopRoomTypePoint(m_buildIndex, m_shopRoomID);

    public void Init(int buildIndex, ShopRoomSave save)
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        m_shopRoomID = save.shopRoomID;
        UnLockShopRoom(buildIndex, save);
        andLessOneShopShowing = true;
        m_opened = save.roomState == RoomState.Open;
    }

    /// <summary>Renders the slot from its record.</summary>
    public void UnLockShopRoom(int buildIndex, ShopRoomSave save)
    {
        m_shopRoomID = save.shopRoomID;
        andLessOneShopShowing = true;
        switch (save.roomState)
        {
            case RoomState.Destroyed: HnadleDestory(buildIndex); break;
            case RoomState.WaitOpen: HandleWaitOpen(buildIndex); break;
            case RoomState.Open:
                ShopRoomPathMgr.Instance.InitShopRoomAiPoint(buildIndex, m_shopRoomID);
                HandleOpen(buildIndex, save);
                InitAraeTrans();
                m_opened = true;
                break;
        }
    }

    private Transform? Holder(int childIndex) => LocalMgr.Instance.GetShopRoomPrefabParentTrans(m_buildIndex, childIndex);

    private static void DestroyFirstChild(Transform? holder)
    {
        if (holder is { ChildCount: > 0 }) Destroy(holder.GetChild(0).GameObject);
    }

    public void HandleOpen(int buildIndex, ShopRoomSave save)
    {
        var holder = Holder(0);
        var name = GetShopRoomAbName();
        var model = name.Length > 0 ? AssetMgr.Instance.LoadGameobj(name) : null;
        DestroyFirstChild(holder);
        if (SceneObject.IsAlive(shopRoomPrefabParentTrans)) Destroy(shopRoomPrefabParentTrans!.GameObject);
        shopRoomPrefabParentTrans = null;
        if (model is not null)
        {
            model.SetParent(holder, false);
            model.LocalPosition = Vector3.Zero;
            model.GameObject.SetActive(true);
            AssetMgr.Instance.UnloadAsset(name);
            m_shopRoomPrefabBind = model.GetComponent<ShopRoomPrefabBind>() ?? model.GameObject.AddComponent<ShopRoomPrefabBind>();
            m_shopRoomPrefabBind.Init(buildIndex, save);
        }
        else m_shopRoomPrefabBind = null;

        if (SceneObject.IsAlive(casherTrans)) Destroy(casherTrans!.GameObject);
        casherTrans = AssetMgr.Instance.LoadGameobj(CashierTemplate);
        if (casherTrans is not null)
        {
            AssetMgr.Instance.UnloadAsset(CashierTemplate);
            casherTrans.SetParent(ShopRoomPathMgr.Instance.GetCasherTrans(m_buildIndex, m_shopRoomID), false);
            casherTrans.LocalPosition = Vector3.Zero;
            casherTrans.LocalScale = GetCashScale();
            casherTrans.LocalRotation = Quaternion.Identity;
        }
        ShopRoomGoldUIMgr.Instance.OnInit((ShopIndexKey)buildIndex, m_shopRoomID, ShopType.Ty_Shop);
    }

    public void HandleWaitOpen(int buildIndex)
    {
        var holder = Holder(0);
        DestroyFirstChild(holder);
        // The next kind in the table's order; counting the open shops would repeat a kind once one was destroyed.
        shopRoomPrefabParentTrans = NewSign(holder, buildIndex, ShopRoomMgr.FirstKindNotOpen());
    }

    /// <summary>
    /// The sign left where a shop was destroyed. It offers the first kind not open in another slot, so that a
    /// rebuilt slot never doubles a shop that still stands; the sign still prices the build by its slot.
    /// </summary>
    public void HnadleDestory(int buildIndex)
    {
        shopRoomPrefabParentTrans = NewSign(Holder(0), buildIndex, ShopRoomMgr.FirstKindNotOpen());
        if (SceneObject.IsAlive(casherTrans)) Destroy(casherTrans!.GameObject);
        casherTrans = null;
    }

    private static Transform? NewSign(Transform? holder, int buildIndex, int kind)
    {
        if (AssetMgr.Instance.LoadGameobj(SignTemplate) is not { } sign) return null;
        sign.SetParent(holder, false);
        sign.LocalPosition = Vector3.Zero;
        // The sign takes the taps on its plot: its box encloses the slot's own tap box, so it is hit first.
        var box = sign.GetComponent<BoxCollider>() ?? sign.GameObject.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 1.3f, 0);
        box.Size = SignTapBox;
        sign.GetComponent<WaitOpen>()?.InitWaitOpen(TagType.ShopRoom, buildIndex, kind);
        AssetMgr.Instance.UnloadAsset(SignTemplate);
        return sign;
    }

    /// <summary>The check point and the walks in and out, read once from the slot's children.</summary>
    public void InitAraeTrans()
    {
        areaCheckTrans ??= Transform.Find("AreaCheck");
        if (moveInPath.Count == 0) ReadPath("MoveInPath", moveInPath);
        if (moveOutPath.Count == 0) ReadPath("MoveOutPath", moveOutPath);
    }

    private void ReadPath(string name, List<Vector3> into)
    {
        if (Transform.Find(name) is not { } path) return;
        for (var i = 0; i < path.ChildCount; i++) into.Add(path.GetChild(i).Position);
    }

    public string GetShopRoomAbName() => Shops_DataBase.GetPropertyByID(m_shopRoomID, -1)?.ShopAbName ?? "";

    public Vector3 GetCashScale() => Vector3.One;

    // ---- students ----

    private static readonly Action<AILogic> ArrivedAtAreaCheck = ai => (ai.recordShopRoom ?? ShopRoomMgr.Instance.GetShopRoom(ai.targetShopIndex))?.OnAreaCheck(ai);
    private static readonly Action<AILogic> WalkedIn = ai => ai.recordShopRoom?.StartShopping(ai, ai.recordShopRoom);
    private static readonly Action<AILogic> WalkedOutWhenFull = ai => ai.recordShopRoom?.LeaveBySlotExit(ai);
    private static readonly Action<AILogic> ToShopToClass = ai => ai.MoveToTarget(RoadPathMgr.Instance.ShopToClass_1_4, DestroyPos2);
    private static readonly Action<AILogic> ToStairDown = ai => ai.MoveToTarget(RoadPathMgr.Instance.ShopRoom_Stair_Down_1, ToAutoSellOut);
    private static readonly Action<AILogic> ToAutoSellOut = ai => ai.MoveToTarget(RoadPathMgr.Instance.MoveOutFromAutoSell_Chapter2, DestroyPos2);
    private static readonly Action<AILogic> DestroyPos2 = ai => ai.MoveToDestroyPos_2();

    /// <summary>
    /// The way out of the school after the shops: back past the classrooms where the shops stand on the ground
    /// (chapters 1 and 3), down the stairs in chapter 2. Chapter 3 has no stairs, and a shopper sent down them
    /// would stand at the shop's exit for good.
    /// </summary>
    public static Action<AILogic> LeaveSchool => PlayerDataMgr.GetGameChaperId() is 1 or 3 ? ToShopToClass : ToStairDown;

    public void MoveToAreaCheck(AILogic student, ShopRoom shop)
    {
        if (areaCheckTrans is null) InitAraeTrans();
        student.recordShopRoom = shop;
        student.MoveToTarget(areaCheckTrans?.Position ?? Transform.Position, ArrivedAtAreaCheck);
    }

    // The capacity check at the door: in when a stand place is free, else on to the next shop.
    private void OnAreaCheck(AILogic student)
    {
        if (m_curAiCount < m_maxAiCouunt)
        {
            AddAiToList(student);
            student.MoveToTarget(moveInPath, WalkedIn);
            return;
        }
        student.ShowBubbleBox(E_BubbleSituation.E_Shop_MaxCapacity, m_buildIndex);
        RemoveAiFromList(student);
        ShopRoomMgr.Instance.MoveToNextShop(student);
    }

    public void StartShopping(AILogic student, ShopRoom shop)
    {
        var time = PlayerDataMgr.GetShopRoomData(m_buildIndex, -1, 0)?.serviceTime ?? 0f;
        student.ShowShopingCD(time, shop);
        student.isInShop = true;
    }

    /// <summary>The cashier line was full: the student walks out and leaves the school, skipping the other shops.</summary>
    public void MoveOut(AILogic student)
    {
        student.recordShopRoom = this;
        student.MoveToTarget(moveOutPath, WalkedOutWhenFull);
    }

    private void LeaveBySlotExit(AILogic student)
    {
        RemoveAiFromList(student);
        var exits = RoadPathMgr.Instance.ShopRoom_OutPath;
        if (exits is not { Count: > 0 })
        {
            LeaveSchool(student);
            return;
        }
        student.MoveToTarget(exits[Math.Clamp(m_buildIndex - 1, 0, exits.Count - 1)], LeaveSchool);
    }

    public void AddAiToList(AILogic student)
    {
        inShopAiList.Add(student);
        m_curAiCount = inShopAiList.Count;
    }

    public void RemoveAiFromList(AILogic student)
    {
        inShopAiList.Remove(student);
        m_curAiCount = inShopAiList.Count;
    }

    /// <summary>A shopper already inside when the chapter opens, part-way through its browse.</summary>
    public void AddFakeAI(AILogic student, ShopRoom shop)
    {
        AddAiToList(student);
        StartShopping(student, shop);
        student.SetRandomShopTime();
    }

    // ---- destroy ----

    /// <summary>The record becomes Destroyed; everyone inside leaves, and the sign shows once they are out.</summary>
    public void DestoryShop()
    {
        if (ShopRoomMgr.MarkDestroyed(m_buildIndex) is { } record) recordDestroyedShopRoomSave = record;
        MoveOutByDestory();
        StartCoroutine(WaitAllAiLeave(m_curAiCount > 0));
    }

    public void MoveOutByDestory()
    {
        andLessOneShopShowing = false;
        foreach (var student in inShopAiList.ToArray())
        {
            student.ClearAllAiActions();
            ShopRoomPathMgr.Instance.MoveOutByDestroy(m_buildIndex, m_shopRoomID, student, this);
        }
        // The count stays as it was: it decides whether the sign waits for the leavers.
        inShopAiList.Clear();
        m_maxAiCouunt = 0;
        ShopRoomPathMgr.Instance.RemoveStandPos(m_buildIndex, m_shopRoomID);
        ShopRoomPathMgr.Instance.MoveOutByDestroyQueueLine(m_buildIndex, m_shopRoomID);
        m_opened = false;
    }

    private IEnumerator WaitAllAiLeave(bool wait)
    {
        if (wait) yield return waitAllAiLevSec;
        DestroyFirstChild(Holder(0));
        DestroyFirstChild(Holder(1));
        m_shopRoomPrefabBind = null;
        if (recordDestroyedShopRoomSave is { } record) Init(m_buildIndex, record);
    }

    // ---- accessors ----

    public bool GetShopOpened() => m_opened;
    public void SetShopOpened(bool opened) => m_opened = opened;
    public bool GetAndLessOneShopShowing() => andLessOneShopShowing;
    public int GetCurAiCount() => m_curAiCount;
    public int GetMaxAiCount() => m_maxAiCouunt;
    public void AddMaxAiCount(int count) => m_maxAiCouunt += count;
    public void SetMaxAiCount(int count) => m_maxAiCouunt = count;
    public bool IsShopRoomFull() => m_curAiCount >= m_maxAiCouunt;
    public int GetShopRoomIndex() => m_buildIndex;
    public int GetShopRoomID() => m_shopRoomID;
    public List<Vector3> GetOutPath() => moveOutPath;
}
