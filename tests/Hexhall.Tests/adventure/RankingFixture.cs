/*
 * Sets up the tables, constants and player sub-record shared by the ranking tests. xUnit builds
 * the class anew for each test, so the constructor has run before a test body starts, and a test
 * that needs other rows calls Rows again. Dispose drops the sub-record before the base class
 * cleans up.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Adventure;

/// <summary>A new game with small ranking tables: tower rows whose power is ten times the floor, and 80 rival names.</summary>
public abstract class RankingFixture : StoreFixture
{
    /// <summary>
    /// GainOf returns these very arrays and the tests compare by reference, so each band needs its
    /// own. The upper bound is excluded: [1, 2] can only give 1.
    /// </summary>
    protected static readonly int[] Gain1 = [1, 2], Gain2 = [2, 3], Gain3 = [3, 4], Gain4 = [4, 5], Gain5 = [5, 6];
    protected static readonly int[] Behind1 = [11, 12], Behind2 = [12, 13], Behind3 = [13, 14], Behind4 = [14, 15], Behind5 = [15, 16];

    protected RankingFixture()
    {
        Rows(Settings());
        // NeedCombat follows the index, not the ID: TowerID 1 needs 0 and TowerID 15 needs 140.
        Rows(Enumerable.Range(0, 320).Select(i => new RankTower_Property { TowerID = i + 1, NeedCombat = i * 10 }).ToArray());
        Rows(Enumerable.Range(0, 80).Select(i => new RankList_Property { EnglishName = "Rival" + i, ChineseName = "对手" + i, PlayerRandNameEN = "Random" + i }).ToArray());
        Rows(new PlayerRanking_Property { playerLevel = 0, ranking = 1000 }, new PlayerRanking_Property { playerLevel = 1, ranking = 995 });
        AppConst_Data.DataArray.MaxTowerUpcount = 10;
        AppConst_Data.DataArray.AddTowerUpCoutTime = 30;
        AppConst_Data.DataArray.RenameCost = 200;
        PlayerDataMgr.g_playerSubData = new PlayerSubData();
    }

    /// <summary>
    /// The field numbers do not follow the bands: band 4 is FloorsArr10 with AddFloors10 and
    /// AddFloors9, band 5 is FloorsArr4 with AddFloors4 and AddFloors8.
    /// </summary>
    protected static Tower_RankingList_Property Settings(int renderCount = 50) => new()
    {
        RenderCount = renderCount,
        FloorsArr1 = [1, 10], FloorsArr2 = [10, 20], FloorsArr3 = [20, 30], FloorsArr10 = [30, 40], FloorsArr4 = [40],
        AddFloors1 = Gain1, AddFloors2 = Gain2, AddFloors3 = Gain3, AddFloors10 = Gain4, AddFloors4 = Gain5,
        AddFloors5 = Behind1, AddFloors6 = Behind2, AddFloors7 = Behind3, AddFloors9 = Behind4, AddFloors8 = Behind5,
        RandomByWeight = [1, 1], RobotRandFloos = [10, 20], MaxFloor = 400, AwardDayTime = 3,
    };

    protected static List<RankingRobotData> Robots => PlayerDataMgr.g_playerSubData.robotList;

    protected static RankingRobotData Robot(int floor, int power = 0, int name = -1) => new() { floos = floor, cambatPower = power, nameIndex = name };

    protected static void SetNow(DateTime now) => EngineHost.ManualClock.Set(now);

    public override void Dispose()
    {
        PlayerDataMgr.g_playerSubData = null!;
        base.Dispose();
    }
}
