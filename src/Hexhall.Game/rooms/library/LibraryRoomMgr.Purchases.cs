using System.Numerics;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What the library's screen buys, paid in gold: the level (bands of ten, every tenth step a promotion that raises the
// stage), the reading time and the seats. The prices are worked out here and every purchase changes the record here.
public partial class LibraryRoomMgr
{
    public const int MaxLevel = 100;

    private static LibraryRoomBasic_PropertyBase? Basic => LibraryRoomBasic_DataBase.GetPropertyByIndex(0);
    private static ClassSeat_Columns? SeatRow => LibraryRoomSeat_DataBase.GetPropertyByIndex(0);

    public static LibraryRoomSave? Record(int buildIndex) => PlayerDataMgr.FindChapter(-1)?.libraryRoomSaveDic?.GetValueOrDefault(buildIndex);

    /// <summary>The next level's gold: the stage's promotion price at a level ending in 9, else the band sums.</summary>
    public static BigInteger LevelPrice(int level, int stage) =>
        level % 10 == 9 ? LibraryRoomStage_DataBase.GetPropertyByIndex(stage - 1)?.ProteClassCost ?? 0 : LevelCost(level);

    /// <summary>A plain step's price from level L: the basic cost, nine steps of every band passed, L % 10 of the current one.</summary>
    public static BigInteger LevelCost(int level)
    {
        BigInteger IC(int s) => LibraryRoomStage_DataBase.GetPropertyByIndex(s)?.IncreaseCost ?? 0;
        var cost = Basic?.BasicCost ?? 0;
        if (level < 10) return cost + (level % 10) * IC(0);
        cost += 9 * IC(0);
        for (var s = 1; s <= level / 10 - 1; s++) cost += 9 * IC(s);
        if (level < MaxLevel) cost += (level % 10) * IC(level / 10);
        return cost;
    }

    /// <summary>The next reading-time level's gold at time level T, with the chapter's price factor.</summary>
    public static BigInteger TimePrice(int t)
    {
        var row = LibraryRoomStudyTime_DataBase.GetPropertyByIndex(0);
        var k = ClassRoomMgr.StudyCostCoefficient(PlayerDataMgr.GetGameChaperId(), t);
        var first = (row?.BasicStudyCost ?? 0) + (t - 1) * (row?.Increase ?? 0);
        return GlobeFunction.Multiplication(GlobeFunction.Multiplication(first, (row?.IncreaseRate ?? 0) * (t - 1) + 1f), k);
    }

    public static int MaxSeatCount => SeatRow?.MaxSitCount ?? 0;

    /// <summary>The gold of the next seat with <paramref name="seats"/> open.</summary>
    public static BigInteger SeatPrice(int seats) =>
        SeatRow?.UnlockCost is { } costs && seats - 1 >= 0 && seats - 1 < costs.Count ? costs[seats - 1] : 0;

    /// <summary>
    /// The next level for its price; a level opening a new band of ten (short of the top) grants the stage's stars,
    /// and the top level may finish the chapter's buildings.
    /// </summary>
    public bool TryUpgradeLevel(int buildIndex)
    {
        if (Record(buildIndex) is not { } record || !PlayerDataMgr.TrySpendGold(LevelPrice(record.level, record.Stage))) return false;
        PlayerDataMgr.UnlockOrUpGradeLibraryProp(buildIndex, -1);
        var level = record.level;
        if (level % 10 == 0 && level != MaxLevel) PlayerDataMgr.SetSchoolStar(Basic?.StageUpAddStart ?? 0, -1);
        if (level >= MaxLevel && GlobeFunction.CheckLibraryRoom()) GlobeFunction.CheckBuildRote();
        return true;
    }

    /// <summary>
    /// The next reading-time level for its price. Each quarter mark of the track pays its stars once, and so does
    /// the track's end, which may also finish the chapter's buildings.
    /// </summary>
    public bool TryUpgradeReadingTime(int buildIndex)
    {
        if (Record(buildIndex) is not { } record || !PlayerDataMgr.TrySpendGold(TimePrice(record.ServiceTimeLevel))) return false;
        PlayerDataMgr.UpGradeLibraryServerTime(buildIndex, -1);
        var (t, max) = (record.ServiceTimeLevel, record.ServiceTimeMaxLev);
        var stars = Basic?.UpTimeAddStar ?? 0;
        if (t >= max)
        {
            PlayerDataMgr.SetSchoolStar(stars, -1);
            if (GlobeFunction.CheckLibraryRoom()) GlobeFunction.CheckBuildRote();
        }
        else if (ReadingTimeMark(t, max) >= 0) PlayerDataMgr.SetSchoolStar(stars, -1);
        return true;
    }

    /// <summary>The quarter mark (0 to 2) that time level T of a track of <paramref name="max"/> levels has just passed, or −1.</summary>
    public static int ReadingTimeMark(int t, int max)
    {
        for (var i = 0; i < 3; i++)
        {
            var mark = max * 0.25f * (i + 1);
            if (mark > t - 1 && mark <= t) return i;
        }
        return -1;
    }

    /// <summary>The next seat for its price, with its stars; the last seat may finish the chapter's buildings.</summary>
    public bool TryAddSeat(int buildIndex)
    {
        if (Record(buildIndex) is not { } record || !PlayerDataMgr.TrySpendGold(SeatPrice(record.unlockSeatCount))) return false;
        PlayerDataMgr.UpGradeLibrarySeatCount(buildIndex, -1);
        PlayerDataMgr.SetSchoolStar(Basic?.UnlockSitAddStart ?? 0, -1);
        if (record.unlockSeatCount >= MaxSeatCount && GlobeFunction.CheckLibraryRoom()) GlobeFunction.CheckBuildRote();
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.UpSeat);
        return true;
    }
}
