using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What a desk's screen buys: a line's next level and the desk's next line. A level at its cap, or a desk with all
// its lines, takes nothing: the price is asked only for what the desk will really do.
public partial class CashCheckMgr
{
    private static CashCheckUpgrade_PropertyBase? Prices(int desk) => CashCheckUpgrade_DataBase.GetPropertyByID(desk, -1);
    private static CashCheckBasic_PropertyBase? Basic(int desk) => CashCheckBasic_DataBase.GetPropertyByID(desk, -1);

    /// <summary>The price of a line's next level at its level: line <paramref name="index"/> (from 0) of desk <paramref name="desk"/>.</summary>
    public static BigInteger LinePrice(int desk, int index, int level)
    {
        if (Prices(desk) is not { } row) return BigInteger.Zero;
        var k = LevelCoefficients.Cashcheck(AppConst_Data.DataArray, PlayerDataMgr.GetGameChaperId(), level);
        return ServiceLinePrice.Upgrade(row, index + 1, level, k);
    }

    /// <summary>The price of the line the unlock tile opens (its index from 0); only lines 1 to 4 are sold.</summary>
    public static BigInteger NewLinePrice(int desk, int index) =>
        Prices(desk) is { } row && index is >= 1 and <= 4 ? row.UnLockCost(index + 1) : BigInteger.Zero;

    /// <summary>A line's level at the cap of its desk's table and of the desk manager.</summary>
    public static bool LineAtTop(int desk, CashCheckItemSave line) =>
        line.serverTimeLev >= Math.Min(Basic(desk)?.MaxLev ?? MaxServerLevel, MaxServerLevel);

    /// <summary>A line's next level for its price; the table's top level may finish the chapter's buildings.</summary>
    public bool TryUpgradeLine(int desk, int index)
    {
        var lines = PlayerDataMgr.GetCashCheckDataList(desk, -1);
        if (lines is null || index < 0 || index >= lines.Count || LineAtTop(desk, lines[index])) return false;
        if (!PlayerDataMgr.TrySpendGold(LinePrice(desk, index, lines[index].serverTimeLev))) return false;
        UpgradeServerTime(desk, index);
        if (lines[index].serverTimeLev >= (Basic(desk)?.MaxLev ?? int.MaxValue) && GlobeFunction.CheckCashCheck()) GlobeFunction.CheckBuildRote();
        return true;
    }

    /// <summary>The desk's next line, the one the unlock tile shows at <paramref name="index"/>, for its price.</summary>
    public bool TryAddLine(int desk, int index)
    {
        if (IsAllLineUnlock(PlayerDataMgr.GetCashCheckDataList(desk, -1)?.Count ?? int.MaxValue)) return false;
        if (!PlayerDataMgr.TrySpendGold(NewLinePrice(desk, index))) return false;
        UnLockOneLine(desk);
        return true;
    }
}
