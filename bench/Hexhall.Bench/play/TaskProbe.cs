/*
 * Keeps, for the current chapter, the time at which each candidate check first passes. Look drives
 * the work: when the chapter id differs from the last one it saw, Fill rebuilds the candidates
 * from fixed thresholds and the chapter's data tables, and then the checks not yet met are run.
 * Lines turns the result into text. A chapter change discards the earlier results, so Lines has to
 * be read to its end before the first Look in the next chapter.
 */
using System.Globalization;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Bench.Play;

/// <summary>
/// For tuning the task lists (`play --task-probe`): a wide set of possible tasks of the chapter, each tested with the
/// game's own task checks every look, and the simulated second each first holds. Sorted, they give the order in
/// which a player meets those goals, from which the task tables are written.
/// </summary>
public sealed class TaskProbe
{
    private readonly List<(int Check, int[] Args)> _candidates = new();
    /// <summary>
    /// Keyed by index into _candidates, so the two must be cleared together and the list must not
    /// be reordered between fills.
    /// </summary>
    private readonly Dictionary<int, double> _firstMet = new();
    private readonly TaskDecideCheck _check = new();
    private int _chapter = -1;

    /// <summary>
    /// The caller's time is stored as given, so results are only as fine as the gap between looks:
    /// a goal reached at 62 with looks at 60 and 75 is recorded as 75.
    /// </summary>
    public void Look(double seconds)
    {
        if (PlayerDataMgr.g_playerData is null) return;
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter != _chapter) Fill(chapter);
        // A recorded index is skipped before its check runs, so the first time stands even if the
        // condition later stops holding.
        for (var i = 0; i < _candidates.Count; i++)
            if (!_firstMet.ContainsKey(i) && _check.Run(_candidates[i].Check, _candidates[i].Args)) _firstMet[i] = seconds;
    }

    /// <summary>
    /// The query is deferred and reads the fields when enumerated, not when called. Equal times
    /// fall back to the order of Fill, so of two thresholds met in one look the one added first is
    /// printed first.
    /// </summary>
    public IEnumerable<string> Lines() =>
        _firstMet.OrderBy(p => p.Value).ThenBy(p => p.Key)
            .Select(p => string.Create(CultureInfo.InvariantCulture,
                $"probe {p.Value:0} check {_candidates[p.Key].Check} [{string.Join(",", _candidates[p.Key].Args)}]"))
            .Concat(Enumerable.Range(0, _candidates.Count).Where(i => !_firstMet.ContainsKey(i))
                .Select(i => $"probe never check {_candidates[i].Check} [{string.Join(",", _candidates[i].Args)}]"));

    private void Fill(int chapter)
    {
        _chapter = chapter;
        _candidates.Clear();
        _firstMet.Clear();
        void Add(int check, params int[] args) => _candidates.Add((check, args));
        int[] levels = [5, 10, 15, 20, 30, 40, 50, 75, 100];
        foreach (var c in new[] { 1, 2, 3, 4, 21, 31, 35 }) Add(c, 1);
        // A null table counts as empty and simply adds no candidates.
        var plots = ClassRoomPlot_DataBase.GetArray(0, chapter) ?? [];
        foreach (var plot in plots)
        {
            foreach (var id in plot.ClassRoomID) Add(5, id);
            foreach (var l in levels) Add(6, plot.PlotID, l);
            foreach (var t in new[] { 2, 3, 5, 8, 12, 20 }) Add(7, plot.PlotID, t);
            foreach (var s in new[] { 3, 4, 6, 8, 12, 16 }) Add(9, plot.PlotID, s);
        }
        for (var g = 2; g <= 8; g++) Add(8, g);
        foreach (var row in Advancer_DataBase.GetArray(0, chapter) ?? [])
        {
            foreach (var m in row.CanAdvancerMagcian)
                foreach (var n in new[] { 1, 3, 5, 10 }) Add(10, m, n);
            // Five values by three checks give 15 candidates per row.
            for (var l = 2; l <= 6; l++)
            {
                Add(15, row.ID, l);
                Add(16, row.ID, l);
                Add(17, row.ID, l);
            }
        }
        for (var n = 2; n <= 3; n++) Add(11, n);
        for (var n = 2; n <= 5; n++) Add(13, n);
        for (var k = 1; k <= 3; k++)
            foreach (var l in new[] { 3, 5, 10, 20 })
            {
                Add(12, k, l);
                Add(14, k, l);
            }
        var dorms = LiveRoomBase_DataBase.GetArray(0, chapter) ?? [];
        // Bounded by the chapter's own rows: three dorms give 1, 2 and 3, none gives no candidate.
        for (var n = 1; n <= dorms.Length; n++) Add(18, n);
        foreach (var d in dorms)
            foreach (var n in new[] { 1, 2, 3, 4, 6, 8 })
            {
                Add(19, d.LiveRoomID, n);
                Add(20, d.LiveRoomID, n);
            }
        foreach (var n in new[] { 2, 3, 4, 6 }) Add(22, n);
        foreach (var n in new[] { 4, 6, 8, 12, 16 }) Add(23, n);
        foreach (var l in new[] { 2, 3, 5, 10, 20 }) Add(24, l);
        foreach (var shop in Shops_DataBase.GetArray(0, chapter) ?? [])
        {
            Add(25, shop.ID);
            foreach (var l in new[] { 2, 3, 5, 10 })
            {
                Add(26, shop.ID, l);
                Add(27, shop.ID, l);
                Add(28, shop.ID, l);
            }
        }
        foreach (var s in new[] { 20, 30, 40, 60, 80, 100, 120, 150, 200, 250, 300 }) Add(29, s);
        foreach (var l in new[] { 2, 3, 5, 10, 20 })
        {
            Add(32, 1, l);
            Add(33, 1, l);
            Add(34, 1, l);
            Add(36, 1, l);
        }
    }
}
