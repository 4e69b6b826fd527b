using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What the changing room's screen buys: a cubicle's next level and the next cubicle. A level at its cap, or a room
// with all its cubicles, takes nothing.
public partial class ChangeClothMgr
{
    private static ChangeClothUpgrade_PropertyBase? Prices => ChangeClothUpgrade_DataBase.GetPropertyByIndex(0, -1);

    /// <summary>Room 1's cubicles, in order.</summary>
    public static List<ChangeClothItemSave> Cubicles() => PlayerDataMgr.GetChangeClothData(1, -1, -1)?.changeClothItemSaveList ?? [];

    /// <summary>The level cap of a cubicle.</summary>
    public static int MaxLevel => ChangeClothBasic_DataBase.GetPropertyByID(1, -1)?.MaxLev ?? CashCheckMgr.MaxServerLevel;

    /// <summary>The upgrade price of cubicle <paramref name="line"/> (from 1) at its level.</summary>
    public static BigInteger CubiclePrice(int line, int level)
    {
        if (Prices is not { } row || line is < 1 or > 3) return BigInteger.Zero;
        var k = LevelCoefficients.Locker(AppConst_Data.DataArray, PlayerDataMgr.GetGameChaperId(), level);
        return ServiceLinePrice.Upgrade(row, line, level, k);
    }

    /// <summary>The price of opening cubicle <paramref name="line"/> (from 1); only cubicles 2 and 3 are sold.</summary>
    public static BigInteger NewCubiclePrice(int line) => Prices is { } row && line is 2 or 3 ? row.UnLockCost(line) : BigInteger.Zero;

    /// <summary>A cubicle's next level (from 0) for its price; the table's top level may finish the chapter's buildings.</summary>
    public bool TryUpgradeCubicle(int cubicle)
    {
        var cubicles = Cubicles();
        if (cubicle < 0 || cubicle >= cubicles.Count || cubicles[cubicle].serverTimeLev >= Math.Min(MaxLevel, CashCheckMgr.MaxServerLevel)) return false;
        if (!PlayerDataMgr.TrySpendGold(CubiclePrice(cubicle + 1, cubicles[cubicle].serverTimeLev))) return false;
        UpgradeServerTime(cubicle);
        if (cubicles[cubicle].serverTimeLev >= MaxLevel && GlobeFunction.CheckChangeCloth()) GlobeFunction.CheckBuildRote();
        return true;
    }

    /// <summary>The next cubicle of room <paramref name="id"/> for its price.</summary>
    public bool TryAddCubicle(int id)
    {
        var count = Cubicles().Count;
        if (count >= ChangeCloth.MaxCubicles || !PlayerDataMgr.TrySpendGold(NewCubiclePrice(count + 1))) return false;
        UnLockOneLine(id);
        return true;
    }
}
