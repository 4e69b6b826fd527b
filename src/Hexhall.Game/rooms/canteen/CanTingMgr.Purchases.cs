using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What the canteen's screen buys: its foods (unlocked in order, then levelled), its tables and its service time.
// The prices are read here from the canteen's tables, and each purchase changes the record here.
public partial class CanTingMgr
{
    private static CanTingBase_PropertyBase? Basic => CanTingBase_DataBase.GetPropertyByID(CanTingID, -1);

    /// <summary>The food of slot <paramref name="key"/> (from 1).</summary>
    public static int FoodId(int key) => Basic?.PropsId is { } ids && key >= 1 && key <= ids.Length ? ids[key - 1] : 0;

    /// <summary>A food slot's row at a level, as the screen shows it.</summary>
    public static RoomItemRow? FoodRow(int key, int level)
    {
        var id = FoodId(key);
        foreach (var r in CanTingPropsData_DataBase.GetArray(0, -1) ?? [])
            if (r.PropId == id && r.level == level)
                return new RoomItemRow(id, level, r.Icon, r.PropName, r.PropDesc, r.Income, r.UpGold, r.UnlockNeedStar, r.UpgradeNeedStar);
        return null;
    }

    public static BigInteger FoodUnlockPrice(int key) => CanTingProps_DataBase.GetPropertyByID(FoodId(key), -1)?.UnlockCost ?? BigInteger.Zero;

    /// <summary>The canteen's price list is read at the count of tables already open.</summary>
    public static BigInteger TablePrice(int bought) =>
        CanTingSeat_DataBase.GetPropertyByID(CanTingID, -1)?.UnlockSeatCost is { } costs && bought >= 0 && bought < costs.Count ? costs[bought] : BigInteger.Zero;

    public static RoomTimeTrack ServiceTrack()
    {
        var t = CanTingServiceData_DataBase.GetPropertyByID(CanTingID, -1);
        return new RoomTimeTrack(t?.ServerTime1 ?? 0f, t?.ReduceTime1 ?? 0f, Basic?.LimitSleepTime ?? 0f, t?.BasicCost ?? 0, t?.Increase ?? 0, t?.IncreaseRate ?? 0f, Basic?.UpTimeAddStar ?? 0);
    }

    public bool TryUnlockFood(int key)
    {
        if (!PlayerDataMgr.TrySpendGold(FoodUnlockPrice(key))) return false;
        UnLockItem(CanTingID, key);
        return true;
    }

    /// <summary>The food's next level for the price of the level it stands at.</summary>
    public bool TryUpgradeFood(int key)
    {
        var level = Record?.foodRoomItemDic?.GetValueOrDefault(key)?.itemLevel ?? 0;
        if (!PlayerDataMgr.TrySpendGold(FoodRow(key, level)?.UpCost ?? BigInteger.Zero)) return false;
        UpgradeItem(CanTingID, key);
        CheckBuildsComplete();
        return true;
    }

    /// <summary>A table for its price; the canteen takes no newcomers until the table is in, after the screen's close.</summary>
    public bool TryAddTable()
    {
        if (Record is not { } record || !PlayerDataMgr.TrySpendGold(TablePrice(record.unlockSitCount))) return false;
        canMoveInCanTing = false;
        UnlockeSitCount(CanTingID);
        if (record.unlockSitCount >= (Basic?.MaxSeatCount ?? int.MaxValue)) CheckBuildsComplete();
        return true;
    }

    /// <summary>The next service-time level for its price, with the stars of the track's marks.</summary>
    public bool TryUpgradeServiceTime()
    {
        if (Record is not { } record) return false;
        var track = ServiceTrack();
        if (!PlayerDataMgr.TrySpendGold(track.Price(record.canTingTimeLevel))) return false;
        UpgradeServerTime(CanTingID);
        track.CreditStars(record.canTingTimeLevel);
        if (record.canTingTimeLevel >= track.Levels) CheckBuildsComplete();
        return true;
    }

    // A purchase that may have finished the canteen may finish the chapter's buildings.
    private static void CheckBuildsComplete()
    {
        if (GlobeFunction.CheckCanTingRoom()) GlobeFunction.CheckBuildRote();
    }
}
