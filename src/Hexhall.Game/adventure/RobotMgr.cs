using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// The rival schools of the rank tower: made 500 at a time, kept best first, the best-placed named without
/// repeats, and advanced once a calendar day by floor bands that depend on where the player stands.
/// </summary>
public partial class RobotMgr : CSingleton<RobotMgr>
{
    public const int RobotCount = 500;
    /// <summary>Equal floors are ordered by power over this many places only.</summary>
    public const int PowerSortedPlaces = 150;
    /// <summary>Names are checked this many places beyond the shown ones, and taken away from there on.</summary>
    public const int NameMargin = 10;

    private readonly List<int> nameRandList = new();
    private readonly List<RankingRobotData> tempRoboList = new();

    private static Tower_RankingList_PropertyBase? Settings => Tower_RankingList_Data.DataArray is { Length: > 0 } s ? s[0] : null;
    private static int RenderCount => Settings?.RenderCount ?? 0;
    private static List<RankingRobotData>? Robots => PlayerDataMgr.g_playerSubData?.robotList;

    /// <summary>
    /// Makes the 500 rivals anew, sorted and named, and saves them. Any rivals already there are replaced: adding
    /// to them would leave a second school list behind the first and push the player's place past 500.
    /// </summary>
    public void OnInit()
    {
        if (PlayerDataMgr.g_playerSubData is not { } sub) return;
        var robots = new List<RankingRobotData>(RobotCount);
        for (var i = 0; i < RobotCount; i++) robots.Add(new RankingRobotData(0));
        sub.robotList = robots;
        CompareToRobot_floos();
        NameShownPlaces();
        PlayerDataMgr.SaveSubData();
    }

    /// <summary>The ranking record of a save that has none: the rivals first, then the player's place among them.</summary>
    public static WizardTower_RankingSave EnsureRankingRecord()
    {
        var data = PlayerDataMgr.g_playerData;
        if (data?.wizardTower_RankingSave is { } kept) return kept;
        Instance.OnInit();
        var record = WizardTower_RankingSave.Fresh();
        if (data is not null) data.wizardTower_RankingSave = record;
        record.GetPlayerRanking();
        return record;
    }

    /// <summary>The daily advance, when a later calendar day has come since the last; the rivals are saved in every case.</summary>
    public void RenovateRankingLing()
    {
        if (IsAdvanceDue(out var record)) Advance(record);
        PlayerDataMgr.SaveSubData();
    }

    private static bool IsAdvanceDue(out WizardTower_RankingSave record)
    {
        record = PlayerDataMgr.g_playerData?.wizardTower_RankingSave!;
        if (PlayerDataMgr.g_playerData?.chapterDic is not { Count: >= 2 } || record is null || Robots is not { Count: > 0 }) return false;
        return DayNumber(TimeHelp.GetNowTime()) > DayNumber(record.RecRankingTime);
    }

    private static long DayNumber(DateTime t) => t.Ticks / TimeSpan.TicksPerDay;

    private void Advance(WizardTower_RankingSave record)
    {
        Log.Info("刷新一次排行");
        var settings = Settings!;
        var player = PlayerDataMgr.GetPlayerFloos();
        var robots = Robots!;
        foreach (var robot in robots)
        {
            if (GainOf(settings, robot.floos, player) is { Length: >= 2 } gain)
                robot.floos = robot.floos + GameRandom.Shared.Range(gain[0], gain[1]);
        }
        foreach (var robot in robots) robot.ComputeCambatPor();
        CompareToRobot_floos();
        foreach (var robot in robots)
            if (robot.floos > settings.MaxFloor) robot.floos = settings.MaxFloor;
        for (var i = RenderCount + NameMargin - 1; i < robots.Count; i++)
            if (i >= 0) robots[i].nameIndex = -1;
        NameShownPlaces();
        record.SetRecRankingTime();
        record.GetPlayerRanking();
    }

    /// <summary>
    /// The daily gain of a rival on floor <paramref name="floor"/>: the first band holding it decides, and a rival at
    /// or below the player in the player's own band climbs by the band's second row. Null outside every band.
    /// </summary>
    public static int[]? GainOf(Tower_RankingList_PropertyBase s, int floor, int player)
    {
        (Func<int, bool> Holds, int[] Gain, int[] Behind)[] bands =
        [
            (f => Pair(s.FloorsArr1) is var (lo, hi) && lo <= f && f <= hi, s.AddFloors1, s.AddFloors5),
            (f => Pair(s.FloorsArr2) is var (lo, hi) && lo < f && f <= hi, s.AddFloors2, s.AddFloors6),
            (f => Pair(s.FloorsArr3) is var (lo, hi) && lo < f && f <= hi, s.AddFloors3, s.AddFloors7),
            (f => Pair(s.FloorsArr10) is var (lo, hi) && lo < f && f <= hi, s.AddFloors10, s.AddFloors9),
            (f => s.FloorsArr4.Length > 0 && s.FloorsArr4[0] < f, s.AddFloors4, s.AddFloors8),
        ];
        foreach (var (holds, gain, behind) in bands)
        {
            if (!holds(floor)) continue;
            return holds(player) && floor <= player ? behind : gain;
        }
        return null;
    }

    private static (int, int) Pair(int[] pair) => pair.Length >= 2 ? (pair[0], pair[1]) : (int.MaxValue, int.MinValue);

    /// <summary>Best floor first; equal floors in the first 150 places by power.</summary>
    public void CompareToRobot_floos()
    {
        if (Robots is not { } robots) return;
        var sorted = robots.OrderByDescending(r => r.floos).ToList();
        robots.Clear();
        robots.AddRange(sorted);
        CompareToRobot_combatPor();
    }

    /// <summary>
    /// Each run of equal floors that closes within the first 150 places is ordered by power; a run still open at
    /// place 150 keeps the floor sort's order.
    /// </summary>
    public void CompareToRobot_combatPor()
    {
        if (Robots is not { } robots) return;
        tempRoboList.Clear();
        var start = -1;
        for (var i = 0; i < PowerSortedPlaces && i + 1 < robots.Count; i++)
        {
            if (robots[i].floos == robots[i + 1].floos)
            {
                if (!tempRoboList.Contains(robots[i])) tempRoboList.Add(robots[i]);
                if (start < 0) start = i;
                continue;
            }
            if (tempRoboList.Count == 0) continue;
            if (!tempRoboList.Contains(robots[i])) tempRoboList.Add(robots[i]);
            var byPower = tempRoboList.OrderByDescending(r => r.cambatPower).ToList();
            for (var k = 0; k < byPower.Count; k++) robots[start + k] = byPower[k];
            tempRoboList.Clear();
            start = -1;
        }
    }

    private void NameShownPlaces()
    {
        if (Robots is not { } robots) return;
        for (var i = 0; i < RenderCount && i < robots.Count; i++) robots[i].nameIndex = SetName(i);
    }

    /// <summary>The name row for the rival at <paramref name="index"/>; place 0 starts a naming pass, which must then run in place order.</summary>
    public int SetName(int index)
    {
        var robots = Robots!;
        if (index == 0)
        {
            nameRandList.Clear();
            for (var i = 0; i < RankList_Data.DataArray.Length; i++) nameRandList.Add(i);
            for (var p = 0; p < RenderCount + NameMargin && p < robots.Count; p++)
            {
                var robot = robots[p];
                if (robot.nameIndex < 0) continue;
                if (!nameRandList.Remove(robot.nameIndex)) robot.nameIndex = -1;
            }
        }
        if (robots[index].nameIndex >= 0) return robots[index].nameIndex;
        if (nameRandList.Count == 0)
        {
            Log.Error("改名字出错:" + index);
            return 0;
        }
        var k = GameRandom.Shared.Range(0, nameRandList.Count);
        var name = nameRandList[k];
        nameRandList.RemoveAt(k);
        return name;
    }
}
