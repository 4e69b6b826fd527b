using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;

namespace Hexhall.Rooms;

/// <summary>
/// The row of shop slots of the loaded chapter. Each slot shows its record: a build sign while it waits, a
/// working shop of one kind once built, a sign again where the player destroyed a shop. The first slot is
/// added at the chapter's classroom threshold; building a slot adds the next one.
/// </summary>
public partial class ShopRoomMgr : Singleton<ShopRoomMgr>
{
    /// <summary>The scene node whose children are the slots, in build-index order.</summary>
    public const string SlotsNode = "ShopRoomMgr";

    public ShopRoom[] shopRoomArray = [];
    public int m_chapterID;

    /// <summary>Chapter start: every slot is rendered from its record.</summary>
    public void Init()
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        shopRoomArray = FindShopRooms();
        EffectMgr.Instance.SetRoomRender(Eff_Id.CamTo_ShopRoom, ShowSceneProp);
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        foreach (var (buildIndex, record) in records ?? [])
        {
            ShopRoomPathMgr.Instance.InitShopRoomAiPoint(buildIndex, record.shopRoomID);
            GetShopRoom(buildIndex)?.Init(buildIndex, record);
        }
        BlockMgr.Instance.CheckShopRoomBlock(records?.Count ?? 0);
    }

    /// <summary>The slot components under the scene's slot node; a slot node without one gets it, numbered by its place.</summary>
    public static ShopRoom[] FindShopRooms()
    {
        var root = GameObject.Find(SlotsNode);
        if (root is null) return [];
        var rooms = new ShopRoom[root.Transform.ChildCount];
        for (var i = 0; i < rooms.Length; i++)
        {
            var node = root.Transform.GetChild(i);
            rooms[i] = node.GetComponent<ShopRoom>() ?? node.GameObject.AddComponent<ShopRoom>();
            if (rooms[i].m_buildIndex == 0) rooms[i].m_buildIndex = i + 1;
        }
        return rooms;
    }

    public ShopRoom? GetShopRoom(int buildIndex) =>
        buildIndex >= 1 && buildIndex <= shopRoomArray.Length && SceneObject.IsAlive(shopRoomArray[buildIndex - 1]) ? shopRoomArray[buildIndex - 1] : null;

    public int GetShopRoomUnlockCount() => PlayerDataMgr.GetShopRoomUnlockCount(-1);

    public bool IsShopRoomAllOpened() => GetShopRoomUnlockCount() >= PlayerDataMgr.GetMaxRoomCount(RoomType.ShopRoom, -1);

    /// <summary>True once slot 1 has a record, whatever its state: students then walk to the shops.</summary>
    public bool IsShopShowInScene() => PlayerDataMgr.GetShopRoomData(1, -1, 0) is not null;

    /// <summary>Some open shop has room for another shopper.</summary>
    public bool IsShopRoomEvenOpen()
    {
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (records is null) return false;
        foreach (var (b, r) in records)
            if (r.roomState == RoomState.Open && ShopRoomPathMgr.Instance.IsShopRoomEvenOpen(b, r.shopRoomID)) return true;
        return false;
    }

    // ---- opening ----

    /// <summary>A step of the classroom unlock cascade: the first slot's sign comes at the chapter's threshold.</summary>
    public void CheckUnlockShopRoom(int classRoomCount)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        if ((chapter == 1 && classRoomCount == 5) || (chapter == 2 && classRoomCount == 1)) AddFirstShopRoom(1, 1);
    }

    public void AddFirstShopRoom(int buildIndex, int shopRoomID)
    {
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (records is null || records.ContainsKey(buildIndex)) return;
        var record = GetNewWaitOpenShopRoom(buildIndex, shopRoomID);
        records.Add(buildIndex, record);
        GetShopRoom(buildIndex)?.UnLockShopRoom(buildIndex, record);
        BlockMgr.Instance.CheckShopRoomBlock(records.Count);
    }

    public static ShopRoomSave GetNewWaitOpenShopRoom(int buildIndex, int shopRoomID) =>
        new() { shopIndex = buildIndex, shopRoomID = shopRoomID, level = 1, roomState = RoomState.WaitOpen };

    /// <summary>
    /// Builds kind <paramref name="shopRoomID"/> into slot <paramref name="buildIndex"/>: the record opens with
    /// its build stars and the next slot gets its sign. Returns whether the slot opened; the scene changes when
    /// the caller's unlock effect ends.
    /// </summary>
    public bool UnlockShopRoom(int buildIndex, int shopRoomID)
    {
        if (IsShopRoomAllOpened())
        {
            Log.Info("所有商店都已解锁");
            return false;
        }
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter is 1 or 2 && shopRoomID is >= 1 and <= 3)
            SDKManager.SendEvent(E_EventAnalysis.event_store, "store_num", "store_" + ((chapter - 1) * 3 + shopRoomID));
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (records?.GetValueOrDefault(buildIndex) is not { } record)
        {
            Log.Error("解锁商店错误：" + buildIndex);
            BlockMgr.Instance.CheckShopRoomBlock(records?.Count ?? 0);
            return false;
        }
        record.InitShopRoomData(shopRoomID);
        record.roomState = RoomState.Open;
        var stars = Shops_DataBase.GetPropertyByID(shopRoomID, -1)?.BuildAddStar ?? 0;
        PlayerDataMgr.SetSchoolStar(stars, -1);
        record.AddSchoolStar += stars;
        if (buildIndex < PlayerDataMgr.GetMaxRoomCount(RoomType.ShopRoom, -1) && !records.ContainsKey(buildIndex + 1))
            records.Add(buildIndex + 1, GetNewWaitOpenShopRoom(buildIndex + 1, shopRoomID));
        BlockMgr.Instance.CheckShopRoomBlock(records.Count);
        return true;
    }

    /// <summary>The end of a shop's unlock effect: the shop shows, and so does the next slot's sign.</summary>
    public void RenderAfterUnlock(int buildIndex)
    {
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (records?.GetValueOrDefault(buildIndex) is { } record) RenderOpenShopRoom(buildIndex, record);
        if (records is not { Count: <= 3 }) return;
        foreach (var (key, waiting) in records)
            if (waiting.roomState == RoomState.WaitOpen)
            {
                RenderWaitOpenShopRoom(key, waiting);
                break;
            }
    }

    public void RenderOpenShopRoom(int buildIndex, ShopRoomSave save) => GetShopRoom(buildIndex)?.UnLockShopRoom(buildIndex, save);

    public void RenderWaitOpenShopRoom(int buildIndex, ShopRoomSave save) => GetShopRoom(buildIndex)?.UnLockShopRoom(buildIndex, save);

    // ---- goods ----

    /// <summary>A good was unlocked: the shop's level rises and it grants its stars (kind 5 more at levels 5 to 7).</summary>
    public void UnlockItem(int buildIndex, ShopRoomSave save)
    {
        save.level++;
        var stars = Shops_DataBase.GetPropertyByID(save.shopRoomID, -1)?.UnlockGodAddStar ?? 0;
        if (save.shopRoomID == 5 && save.level is 5 or 6 or 7) stars += 10;
        PlayerDataMgr.SetSchoolStar(stars, -1);
        save.AddSchoolStar += stars;
    }

    public void UpgradeItem(int buildIndex, int shopLv, int itemLv, int itemIndex) =>
        GetShopRoom(buildIndex)?.m_shopRoomPrefabBind?.UpgradeItem(buildIndex, shopLv, itemLv, itemIndex);

    /// <summary>The scene after an upgrade screen closed: new levels' parts and the upgraded goods' stands.</summary>
    public void ShowSceneProp(UpgradeEff eff)
    {
        var bind = GetShopRoom(eff.buildId)?.m_shopRoomPrefabBind;
        if (bind is null) return;
        for (var level = eff.oldLevel + 1; level <= eff.newLevel; level++) bind.UnLockItem(level);
        var props = PlayerDataMgr.GetShopRoomData(eff.buildId, -1, 0)?.propDic;
        for (var k = 0; k < eff.UpgradePropId.Count && k < eff.UpgradeStoreIndex.Count; k++)
        {
            var itemLv = props?.GetValueOrDefault(eff.UpgradePropId[k])?.level ?? 0;
            var ordinal = eff.UpgradeStoreIndex[k] + 1;
            bind.UpgradeItem(eff.buildId, ordinal, itemLv, ordinal);
        }
    }

    /// <summary>The record's part of a destroy; the slot empties its scene once the students are out.</summary>
    public void DestroyShopRoom(int buildIndex)
    {
        if (GetShopRoom(buildIndex) is { } room) room.DestoryShop();
        else MarkDestroyed(buildIndex);
    }

    /// <summary>The slot's record is Destroyed and every later slot not open waits to be built.</summary>
    public static ShopRoomSave? MarkDestroyed(int buildIndex)
    {
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (records?.GetValueOrDefault(buildIndex) is not { } record) return null;
        record.roomState = RoomState.Destroyed;
        foreach (var (key, shop) in records)
            if (key > buildIndex && key <= records.Count && shop.roomState != RoomState.Open) shop.roomState = RoomState.WaitOpen;
        return record;
    }

    public void AddMaxAiCount(int buildIndex, int count) => GetShopRoom(buildIndex)?.AddMaxAiCount(count);
}
