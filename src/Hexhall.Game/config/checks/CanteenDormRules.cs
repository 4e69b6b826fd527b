/*
 * Checks the canteen and dormitory tables of chapters 1 to 3, both on their own and against each
 * other. CanTingBase and LiveRoomBase are the reference tables: seat prices and service-time
 * tracks are measured against their seat counts and time floors. Item lists go through ItemRules,
 * which matches every listed item with its level rows. TrackProblem is shared by both service-time
 * tables and bounds how long a track may be.
 */
namespace Hexhall.Config;

/// <summary>What the canteen and dormitory readers rely on.</summary>
public sealed class CanteenDormRules : ITableRuleSet
{
    /// <summary>Canteen table places in the scene: 8 in chapters 1 and 2, 6 in chapter 3.</summary>
    public static int CanteenTablePlaces(int chapter) => chapter == 3 ? 6 : 8;

    public IEnumerable<TableRule> Rules()
    {
        var ch = Rows.Chapters123;
        // The conditions run in order and stop at the first problem. The empty-table test must
        // stay first, since every later branch reads rows[0]; the item levels are compared only
        // once the list has its ten well-placed ids.
        yield return Rows.Whole("CanTingBase", "one canteen, id 1, first; ten foods keyed by position", ch, c => CanTingBase_DataBase.GetArray(0, c), (rows, c) =>
            rows.Length == 0 ? [(-1, "needs the canteen row")]
            : rows[0].ID != 1 ? [(0, "the first row must be canteen 1")]
            : ItemRules.TenByPosition(rows[0].PropsId) is { } p ? [(0, p)]
            : rows[0].MaxSeatCount < 1 || rows[0].MaxSeatCount > CanteenTablePlaces(c) ? [(0, $"MaxSeatCount {rows[0].MaxSeatCount} must be 1..{CanteenTablePlaces(c)} (table places in the scene)")]
            : ItemRules.LevelsComplete(0, rows[0].PropsId,
                id => CanTingProps_DataBase.GetPropertyByID(id, c)?.MaxLevel,
                id => CanTingPropsData_DataBase.GetArray(0, c)!.Where(d => d.PropId == id).Select(d => d.level)));
        // Prices are indexed by the number of open tables, starting at 0, so 8 tables need 8
        // entries. Without a row for canteen 1 the needed count falls back to 0, and the
        // CanTingBase rule reports that absence instead.
        yield return Rows.Whole("CanTingSeat", "a price per table, indexed by the open tables", ch, c => CanTingSeat_DataBase.GetArray(0, c), (rows, c) =>
            rows.Length == 0 || rows[0].LiveRoomID != 1 ? [(-1, "needs a row for canteen 1")]
            : rows[0].UnlockSeatCost.Count < (CanTingBase_DataBase.GetPropertyByID(1, c)?.MaxSeatCount ?? 0) ? [(0, "UnlockSeatCost needs MaxSeatCount entries")] : []);
        // The floor comes from CanTingBase. If that row is absent the floor becomes 0, which
        // TrackProblem rejects, so the track cannot pass without its floor.
        yield return Rows.Whole("CanTingServiceData", "the canteen's time track, first row canteen 1", ch, c => CanTingServiceData_DataBase.GetArray(0, c), (rows, c) =>
            rows.Length == 0 || rows[0].CanTingID != 1 ? [(-1, "needs a first row for canteen 1")]
            : TrackProblem(rows[0].ServerTime1, rows[0].ReduceTime1, CanTingBase_DataBase.GetPropertyByID(1, c)?.LimitSleepTime ?? 0f) is { } p ? [(0, p)] : []);

        // Three groups of problems are joined: the number of dormitories, the shape of each row,
        // and the level rows of each decoration. All are collected, so one bad row does not hide
        // problems in another. The row index i is passed to LevelsComplete so that its messages
        // point to the dormitory listing the item.
        yield return Rows.Whole("LiveRoomBase", "dormitories 1..n (at most six), ten decorations keyed by position", ch, c => LiveRoomBase_DataBase.GetArray(0, c), (rows, c) =>
            (rows.Length > 6 ? [(-1, $"{rows.Length} dormitories; at most six")] : Array.Empty<(int, string)>())
            .Concat(Rows.Find(rows, (r, i) => Rows.IdIsPosition(r.LiveRoomID, i) ?? ItemRules.TenByPosition(r.PropsId)
                ?? (r.MaxSeatCount is < 1 or 12 ? $"MaxSeatCount {r.MaxSeatCount}: use 1..11 or 13 and more (12 beds have no settled layout)" : null)))
            .Concat(rows.SelectMany((r, i) => ItemRules.LevelsComplete(i, r.PropsId,
                id => LiveRoom_DressConfig_DataBase.GetPropertyByID(id, c)?.MaxLevel,
                id => LiveRoom_DressItem_DataBase.GetArray(0, c)!.Where(d => d.LiveRoomDressItemID == id).Select(d => d.PropLv)))));
        // The loop runs over the dormitories rather than the price rows, which is how a dormitory
        // without a price row is noticed. The index is the open beds minus one, so 5 beds need 4
        // prices, unlike the canteen's one price per table.
        yield return Rows.Whole("LiveRoomSeat", "a bed price list per dormitory, indexed by the open beds minus one", ch, c => LiveRoomSeat_DataBase.GetArray(0, c), (rows, c) =>
            Rows.Find(LiveRoomBase_DataBase.GetArray(0, c)!, (b, _) =>
                LiveRoomSeat_DataBase.GetPropertyByID(b.LiveRoomID, c) is not { } seat ? $"dormitory {b.LiveRoomID} has no row"
                : seat.UnlockSeatCost.Count < b.MaxSeatCount - 1 ? $"dormitory {b.LiveRoomID} needs {b.MaxSeatCount - 1} bed prices" : null));
        yield return Rows.Whole("LiveRoomServerTime", "the same dormitories in the same order, a track that ends", ch, c => LiveRoomServerTime_DataBase.GetArray(0, c), (rows, c) =>
        {
            var bases = LiveRoomBase_DataBase.GetArray(0, c)!;
            // Rows are compared with LiveRoomBase by position. The bounds test keeps surplus rows
            // from reading past the end of bases; they show up only in the count message.
            return (rows.Length != bases.Length ? [(-1, $"has {rows.Length} rows for {bases.Length} dormitories")] : Array.Empty<(int, string)>())
                .Concat(Rows.Find(rows, (r, i) => i < bases.Length && r.LiveRoomID != bases[i].LiveRoomID ? $"dormitory {r.LiveRoomID} stands where LiveRoomBase has {bases[i].LiveRoomID}"
                    : i < bases.Length ? TrackProblem(r.ServerTime1, r.ReduceTime1, bases[i].LimitSleepTime) : null));
        });
    }

    /// <summary>
    /// The step and floor are validated before the steps are counted, because a step of 0 would
    /// never bring the time down to the floor. A floor equal to ServerTime1 is rejected, and a
    /// track of exactly 200 steps is still accepted.
    /// </summary>
    private static string? TrackProblem(float serverTime1, float reduceTime1, float limit) =>
        reduceTime1 <= 0f ? "ReduceTime1 must be above 0"
        : limit <= 0f || limit >= serverTime1 ? $"the floor {limit} must lie between 0 and ServerTime1 {serverTime1}"
        : TimeTracks.ServiceSteps(serverTime1, reduceTime1, limit, TimeTracks.CompleteTolerance) > 200 ? "the time track is longer than 200 levels" : null;
}
