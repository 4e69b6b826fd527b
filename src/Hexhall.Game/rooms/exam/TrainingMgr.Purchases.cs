using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What the exam room's screen buys: shorter exams (the time level) and a larger award (the income level), priced
// from the chapter-2 row of the station upgrade table.
public partial class TrainingMgr
{
    /// <summary>The price row of the room's upgrades.</summary>
    // Chapter 2's first row, whichever chapter is current: the exam room is priced as chapter 2's first station.
    public static AdcancerUpMsg_PropertyBase? PriceRow => AdcancerUpMsg_DataBase.GetPropertyByIndex(0, 2);

    public static TrainingSave? RoomRecord(int buildIndex) => PlayerDataMgr.GetTraningRoomDataList(-1)?.GetValueOrDefault(buildIndex);

    /// <summary>The next time level's gold from a time level.</summary>
    public static BigInteger TimePrice(int timeLevel)
    {
        if (PriceRow is not { } row) return BigInteger.Zero;
        var l = timeLevel - 1;
        return GlobeFunction.Multiplication(row.TimeUpBaseCoudGold + row.TimeUpAddGold * l, row.TimeUpAddFactor * l + 1f);
    }

    /// <summary>The next income level's gold from an income level.</summary>
    public static BigInteger IncomePrice(int incomeLevel)
    {
        if (PriceRow is not { } row) return BigInteger.Zero;
        var l = incomeLevel - 1;
        return GlobeFunction.Multiplication(row.FeeUpCoudGold + row.FeeUpAddGold * l, row.FeeUpAddFactor * l + 1f);
    }

    public bool TryUpgradeTime(int buildIndex)
    {
        if (RoomRecord(buildIndex) is not { } record
            || !PlayerDataMgr.TrySpendGold(TimePrice(record.TimeLevel), () => PlayerDataMgr.GUpExamRoomTimeLevel(buildIndex, -1))) return false;
        TestCompletion(record);
        return true;
    }

    public bool TryUpgradeIncome(int buildIndex)
    {
        if (RoomRecord(buildIndex) is not { } record || !PlayerDataMgr.TrySpendGold(IncomePrice(record.IncomeLevel))) return false;
        PlayerDataMgr.GUpExamRoomIncomeLevel(buildIndex, -1);
        TestCompletion(record);
        return true;
    }

    // A level at its cap may finish the chapter's buildings, once both of the room's levels are at theirs.
    private static void TestCompletion(TrainingSave record)
    {
        if (PriceRow is { } row && (record.TimeLevel >= row.MaxTimeLv || record.IncomeLevel >= row.MaxFeeLv) && GlobeFunction.CheckMaTraining())
            GlobeFunction.CheckBuildRote();
    }
}
