using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Presentation;

/// <summary>
/// A chapter's look points (where the camera goes for each room) and effect points (what an unlock or upgrade
/// lights up). Every field points into the chapter's own template; the result list is reused by every call.
/// </summary>
public class SceneModelEffertPos : Behaviour
{
    public List<GameObject> ClassRoomList = new();
    public List<GameObject> ClassRoomChairList = new();
    public List<GameObject> LiveRoomList = new();
    public List<GameObject> LiveRoomChairList = new();
    public List<GameObject> ShopRoomList = new();
    public List<GameObject> LockerRoomList = new();
    public List<GameObject> PromoteList = new();
    public List<GameObject> CashCheckList = new();
    public List<GameObject> offliceList = new();
    public GameObject? CinTingRoom;
    public GameObject? magicRelic;
    public List<GameObject> CinTingChairList = new();
    public GameObject? SpecShopRoomList;
    public GameObject? vendingEffPos;
    public List<GameObject> EffPosList = new();

    public List<GameObject> ClassRoomsPosList = new();
    public List<GameObject> LookLiveRoomPos = new();
    public List<GameObject> LookOfficeRoomPos = new();
    public List<GameObject> LookCanTingRoomPos = new();
    public List<GameObject> LookShopRoomPos = new();
    public List<GameObject> LookPromotePos = new();
    public List<GameObject> LookCashCheckPos = new();
    public List<GameObject> LookReceptionPosList = new();
    public List<GameObject> LookLiExamPosList = new();
    public GameObject? LookLockerPos;
    public GameObject? LookTechTreePos;
    public GameObject? LookWishHousePos;
    public GameObject? LookFountainPos;
    public GameObject? LookVendingPos;
    public GameObject? LookDoorPos;
    public GameObject? LookLibraryPos;
    public GameObject? LookSpecShopPos;

    protected int m_chapterID;

    /// <summary>A classroom's stage decorations sit in groups of ten levels; stage 0 has none to light.</summary>
    protected const int LevelsPerStage = 10;
    /// <summary>A changing-room line's door changes every fifteen service levels.</summary>
    private const int LockerLevelStep = 15;

    protected override void Awake() => OnCreate();

    /// <summary>The creation hook: remembers the chapter.</summary>
    protected virtual void OnCreate() => m_chapterID = PlayerDataMgr.GetGameChaperId();

    public virtual void ClearList() => EffPosList.Clear();

    public virtual void AddBuildShopID(int buildID, int roomID) { }

    protected static IEnumerable<GameObject> ChildrenOf(GameObject? node)
    {
        if (node is null) yield break;
        for (var i = 0; i < node.Transform.ChildCount; i++) yield return node.Transform.GetChild(i).GameObject;
    }

    protected static GameObject? ChildAt(GameObject? node, int index) =>
        node is not null && index >= 0 && index < node.Transform.ChildCount ? node.Transform.GetChild(index).GameObject : null;

    protected void AddOnce(GameObject? go)
    {
        if (go is not null && !EffPosList.Contains(go)) EffPosList.Add(go);
    }

    protected void AddChildren(GameObject? node) => EffPosList.AddRange(ChildrenOf(node));

    protected static T? At<T>(List<T> list, int index) where T : class => index >= 0 && index < list.Count ? list[index] : null;

    protected static int UnlockedSeats(int buildId) => PlayerDataMgr.GetClassRoomData(buildId, -1, 0)?.unLockSitCount ?? 0;

    /// <summary>The stages a classroom's level went through (first and last), whose decorations light.</summary>
    protected static (int First, int Last) Stages(UpgradeEff eff) =>
        (eff.oldLevel / LevelsPerStage + 1, Math.Clamp(eff.newLevel / LevelsPerStage, 0, 9));

    protected void AddStageDecorations(UpgradeEff eff)
    {
        var (a, e) = Stages(eff);
        var room = At(ClassRoomList, eff.roomId - 1);
        for (var s = a; s <= e; s++) AddChildren(ChildAt(room, s));
    }

    /// <summary>The seat-model levels of <paramref name="buildId"/> that the upgrade crossed: each relights every seat.</summary>
    protected static IEnumerable<int> ChairChangesCrossed(UpgradeEff eff)
    {
        var (a, e) = Stages(eff);
        // The very first stage of the first classroom changes no seat models.
        if (eff.newLevel / LevelsPerStage == 1 && eff.buildId == 1) return [];
        return (ClassRoomBasic_DataBase.GetPropertyByID(eff.buildId)?.ChairChangeLv ?? []).Where(level => level > a && level <= e + 1);
    }

    public virtual List<GameObject> GetClassRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        AddStageDecorations(eff);
        var seats = At(ClassRoomChairList, eff.roomId - 1);
        var n = UnlockedSeats(eff.buildId);
        // Chapter 1's classroom 2 has its seats in groups: each group's points light together.
        var grouped = m_chapterID == 1 && eff.roomId == 2;
        if (eff.isUpChair)
            for (var i = n - eff.UpChairCount; i < n; i++)
            {
                if (grouped) AddChildren(ChildAt(At(ClassRoomChairList, 1), i));
                else AddOnce(ChildAt(seats, i));
            }
        if (eff.magicRelic) AddOnce(ChildAt(magicRelic, eff.roomId - 1));
        foreach (var _ in ChairChangesCrossed(eff))
            for (var i = 0; i < n; i++)
            {
                if (eff.roomId == 2 && m_chapterID != 3) AddChildren(ChildAt(seats, i));
                else if (ChildAt(seats, i) is { } seat) EffPosList.Add(seat);
            }
        return EffPosList;
    }

    public virtual List<GameObject> GetCanTingRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        for (var i = eff.oldLevel; i < eff.newLevel; i++)
            if (At(CinTingChairList, i) is { } seat) EffPosList.Add(seat);
        foreach (var id in eff.UnlockPropId) AddChildren(ChildAt(CinTingRoom, id - 1));
        return EffPosList;
    }

    /// <summary>Bed <paramref name="i"/> of a dormitory's bed node, wrapping once past its end.</summary>
    protected static GameObject? Bed(GameObject? beds, int i)
    {
        if (beds is null) return null;
        var count = beds.Transform.ChildCount;
        return ChildAt(beds, i >= count ? i - count : i);
    }

    protected void AddUnlockedBeds(UpgradeEff eff)
    {
        var beds = At(LiveRoomChairList, eff.buildId - 1);
        var n = PlayerDataMgr.GetLiveRoomData(eff.buildId, -1, 0)?.unlockSitCount ?? 0;
        for (var i = 0; i < n; i++) AddOnce(Bed(beds, i));
    }

    protected void AddUpgradedItem(UpgradeEff eff, int k)
    {
        var item = PlayerDataMgr.GetLiveRoomData(eff.roomId, -1, 0)?.liveRoomItemDic?.GetValueOrDefault(k);
        var node = ChildAt(At(LiveRoomList, eff.roomId - 1), k - 1);
        if (item is null || node is null || node.Transform.ChildCount < item.itemLevel) return;
        AddChildren(ChildAt(node, item.itemLevel - 1));
    }

    protected void AddUnlockedItem(UpgradeEff eff, int k)
    {
        var item = PlayerDataMgr.GetLiveRoomData(eff.roomId, -1, 0)?.liveRoomItemDic?.GetValueOrDefault(k);
        var node = ChildAt(At(LiveRoomList, eff.roomId - 1), k - 1);
        if (item is not { itemLevel: > 0 } || node is null || node.Transform.ChildCount == 0) return;
        foreach (var go in ChildrenOf(ChildAt(node, 0))) AddOnce(go);
    }

    /// <summary>The beds the dormitory gained.</summary>
    protected void AddNewBeds(UpgradeEff eff)
    {
        var beds = At(LiveRoomChairList, eff.buildId - 1);
        for (var i = eff.oldLevel; i < eff.newLevel; i++)
            if (Bed(beds, i) is { } bed) EffPosList.Add(bed);
    }

    public virtual List<GameObject> GetLiveRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        AddNewBeds(eff);
        foreach (var k in eff.UpgradePropId)
            if (k is 1 or 3) AddUnlockedBeds(eff);
            else AddUpgradedItem(eff, k);
        foreach (var k in eff.UnlockPropId)
            if (k == 3) AddUnlockedBeds(eff);
            else AddUnlockedItem(eff, k);
        return EffPosList;
    }

    /// <summary>Unlocked prop slots, then the level steps each upgraded slot went through.</summary>
    protected void AddShopPoints(GameObject? shop, UpgradeEff eff, IReadOnlyDictionary<int, Hexhall.PlayerRecords.ShopPropsSave>? props, IEnumerable<int> unlockedSlots)
    {
        foreach (var i in unlockedSlots)
            if (ChildAt(shop, i) is { } slot && slot.Transform.ChildCount > 0) AddChildren(ChildAt(slot, 0));
        for (var j = 0; j < eff.UpgradeStoreIndex.Count && j < eff.UpgradePropId.Count; j++)
        {
            var slot = ChildAt(shop, eff.UpgradeStoreIndex[j]);
            var p = eff.UpgradePropId[j];
            var level = props is not null && props.TryGetValue(p, out var prop) ? prop.level : 0;
            for (var b = eff.StoreOldLevel.GetValueOrDefault(p); b < level; b++)
                if (slot is not null && slot.Transform.ChildCount >= b + 1)
                    foreach (var go in ChildrenOf(ChildAt(slot, b))) AddOnce(go);
        }
    }

    public virtual List<GameObject> GetShopRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        AddBuildShopID(eff.buildId, eff.roomId);
        var props = PlayerDataMgr.GetShopRoomData(eff.buildId, -1, 0)?.propDic;
        AddShopPoints(At(ShopRoomList, eff.roomId - 1), eff, props, eff.UnlockPropId);
        return EffPosList;
    }

    public virtual List<GameObject> GetOffectRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        foreach (var id in eff.UnlockPropId)
            if (At(offliceList, id - 1) is { } desk) EffPosList.Add(desk);
        return EffPosList;
    }

    public List<GameObject> GetLockerRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        foreach (var i in eff.UnlockPropId)
            if (At(LockerRoomList, i) is { } line) EffPosList.Add(line);
        var lines = PlayerDataMgr.GetChangeClothData(1, -1, 0)?.changeClothItemSaveList;
        for (var i = 0; lines is not null && i < lines.Count && i < 3; i++)
            if (eff.lockerOldLevel[i] / LockerLevelStep < lines[i].serverTimeLev / LockerLevelStep && At(LockerRoomList, i) is { } line)
                EffPosList.Add(line);
        return EffPosList;
    }

    public virtual List<GameObject> GetPromoteEffPos(UpgradeEff eff)
    {
        ClearList();
        if (eff.oldLevel < eff.newLevel && At(PromoteList, eff.roomId - 1) is { } station) EffPosList.Add(station);
        return EffPosList;
    }

    protected void CashCheckIndexError(int i) => Log.Error($"EffPosList下标越界:{i}_count:{CashCheckList.Count}");

    public virtual List<GameObject> GetCashCheckEffPos(UpgradeEff eff)
    {
        ClearList();
        foreach (var i in eff.UnlockPropId)
        {
            // The first cashier's desks come first in the list, the second cashier's from index 3.
            if (eff.buildId == 1 && i >= 0 && i < CashCheckList.Count) EffPosList.Add(CashCheckList[i]);
            else if (eff.buildId == 2 && i + 3 >= 0 && i + 3 < CashCheckList.Count) EffPosList.Add(CashCheckList[i + 3]);
            else CashCheckIndexError(i);
        }
        return EffPosList;
    }

    public virtual List<GameObject> GetLibraryRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        return EffPosList;
    }

    public virtual List<GameObject> GetSpecShopRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        var unlocked = Enumerable.Range(eff.oldLevel, Math.Max(0, eff.newLevel - eff.oldLevel));
        AddShopPoints(SpecShopRoomList, eff, PlayerDataMgr.GetSpecShopPropDic(1, -1), unlocked);
        return EffPosList;
    }

    public virtual List<GameObject> GetExamRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        return EffPosList;
    }

    public virtual List<GameObject> GetVendingEffPos(UpgradeEff eff)
    {
        ClearList();
        if (eff.UnlockVending && vendingEffPos is not null) EffPosList.Add(vendingEffPos);
        return EffPosList;
    }
}
