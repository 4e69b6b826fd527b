using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What a dormitory's screen buys: its dress items (unlocked in order, then levelled), its beds and its sleep time.
// The prices are read here from the dormitory's tables, and each purchase changes the record here.
public partial class LiveRoomMgr
{
    private static LiveRoomSave? Record(int liveRoomID) => PlayerDataMgr.GetLiveRoomData(liveRoomID, -1, -1);
    private static LiveRoomBase_PropertyBase? Basic(int liveRoomID) => LiveRoomBase_DataBase.GetPropertyByID(liveRoomID, -1);

    /// <summary>The dress item of slot <paramref name="key"/> (from 1) of a dormitory.</summary>
    public static int DressItemId(int liveRoomID, int key) =>
        Basic(liveRoomID)?.PropsId is { } ids && key >= 1 && key <= ids.Length ? ids[key - 1] : 0;

    /// <summary>An item slot's row at a level, as the screen shows it.</summary>
    public static RoomItemRow? DressItemRow(int liveRoomID, int key, int level)
    {
        var id = DressItemId(liveRoomID, key);
        foreach (var r in LiveRoom_DressItem_DataBase.GetArray(0, -1) ?? [])
            if (r.LiveRoomDressItemID == id && r.PropLv == level)
                return new RoomItemRow(id, level, r.DressItemIcon, r.PropName, r.PropDesc, r.GoldIncome, r.GoldCost, r.UnlockNeedStar, r.UpgradeNeedStar);
        return null;
    }

    public static BigInteger DressItemUnlockPrice(int liveRoomID, int key) =>
        LiveRoom_DressConfig_DataBase.GetPropertyByID(DressItemId(liveRoomID, key), -1)?.UnlockCost ?? BigInteger.Zero;

    /// <summary>The price of the next bed after <paramref name="bought"/> beds.</summary>
    public static BigInteger BedPrice(int liveRoomID, int bought) =>
        LiveRoomSeat_DataBase.GetPropertyByID(liveRoomID, -1)?.UnlockSeatCost is { } costs && bought >= 1 && bought - 1 < costs.Count ? costs[bought - 1] : BigInteger.Zero;

    public static RoomTimeTrack SleepTrack(int liveRoomID)
    {
        var t = LiveRoomServerTime_DataBase.GetPropertyByID(liveRoomID, -1);
        var basic = Basic(liveRoomID);
        return new RoomTimeTrack(t?.ServerTime1 ?? 0f, t?.ReduceTime1 ?? 0f, basic?.LimitSleepTime ?? 0f, t?.BasicCost ?? 0, t?.Increase ?? 0, t?.IncreaseRate ?? 0f, basic?.UpTimeAddStar ?? 0);
    }

    public bool TryUnlockDressItem(int liveRoomID, int key)
    {
        if (!PlayerDataMgr.TrySpendGold(DressItemUnlockPrice(liveRoomID, key))) return false;
        UnLockItem(liveRoomID, key);
        return true;
    }

    /// <summary>The item's next level for the price of the level it stands at.</summary>
    public bool TryUpgradeDressItem(int liveRoomID, int key)
    {
        var level = Record(liveRoomID)?.liveRoomItemDic?.GetValueOrDefault(key)?.itemLevel ?? 0;
        if (!PlayerDataMgr.TrySpendGold(DressItemRow(liveRoomID, key, level)?.UpCost ?? BigInteger.Zero)) return false;
        UpgradeItem(liveRoomID, key);
        CheckBuildsComplete();
        return true;
    }

    public bool TryAddBed(int liveRoomID)
    {
        if (Record(liveRoomID) is not { } record || !PlayerDataMgr.TrySpendGold(BedPrice(liveRoomID, record.unlockSitCount))) return false;
        UnlockeLiveRoomSitCount(liveRoomID);
        if (record.unlockSitCount >= (Basic(liveRoomID)?.MaxSeatCount ?? int.MaxValue)) CheckBuildsComplete();
        return true;
    }

    /// <summary>The next sleep-time level for its price, with the stars of the track's marks.</summary>
    public bool TryUpgradeSleepTime(int liveRoomID)
    {
        if (Record(liveRoomID) is not { } record) return false;
        var track = SleepTrack(liveRoomID);
        if (!PlayerDataMgr.TrySpendGold(track.Price(record.liveTimeLevel))) return false;
        UpgradeServerTime(liveRoomID);
        track.CreditStars(record.liveTimeLevel);
        if (record.liveTimeLevel >= track.Levels) CheckBuildsComplete();
        return true;
    }

    // A purchase that may have finished the last dormitory may finish the chapter's buildings.
    private static void CheckBuildsComplete()
    {
        if (GlobeFunction.CheckLiveRoom()) GlobeFunction.CheckBuildRote();
    }
}
