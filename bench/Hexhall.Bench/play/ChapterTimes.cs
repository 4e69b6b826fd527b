using System.Globalization;

namespace Hexhall.Bench.Play;

/// <summary>
/// How long each chapter took in a play run: from arriving in it (the start for chapter 1) to the moment the map
/// can open the next one, read from the run's milestones ("chapter-N" when the school moved on from chapter N,
/// "chapter-N-done" when chapter N + 1 could be opened).
/// </summary>
public static class ChapterTimes
{
    /// <summary>Chapter to seconds spent in it until done; a chapter not done is left out.</summary>
    public static SortedDictionary<int, double> Of(IEnumerable<(string Name, double Seconds)> milestones)
    {
        var all = milestones.GroupBy(m => m.Name).ToDictionary(g => g.Key, g => g.First().Seconds);
        var times = new SortedDictionary<int, double>();
        for (var chapter = 1; chapter <= 4; chapter++)
        {
            if (!all.TryGetValue($"chapter-{chapter}-done", out var done)) continue;
            var arrived = chapter == 1 ? 0 : all.GetValueOrDefault($"chapter-{chapter - 1}", double.NaN);
            if (double.IsNaN(arrived)) continue;
            times[chapter] = Math.Max(0, done - arrived);
        }
        return times;
    }

    /// <summary>The milestone lines a play run printed ("milestone NAME SECONDS").</summary>
    public static List<(string Name, double Seconds)> Read(IEnumerable<string> lines) =>
        lines.Select(l => l.Split(' '))
            .Where(p => p.Length == 3 && p[0] == "milestone" && double.TryParse(p[2], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            .Select(p => (p[1], double.Parse(p[2], CultureInfo.InvariantCulture)))
            .ToList();

    /// <summary>A table of each chapter's hours in each run, with the side systems' saving or the runs' spread.</summary>
    public static IEnumerable<string> Table(IReadOnlyList<(string Label, SortedDictionary<int, double> Times)> runs, bool withAgainstWithout)
    {
        var inv = CultureInfo.InvariantCulture;
        yield return "| chapter | " + string.Join(" | ", runs.Select(r => r.Label)) + (withAgainstWithout ? " | saved by the side systems |" : " | spread (max/min - 1) |");
        yield return "|---|" + string.Concat(runs.Select(_ => "---|")) + "---|";
        var chapters = runs.SelectMany(r => r.Times.Keys).Distinct().Order();
        foreach (var chapter in chapters)
        {
            var cells = runs.Select(r => r.Times.TryGetValue(chapter, out var s) ? string.Create(inv, $"{s / 3600:0.00} h") : "not done");
            var known = runs.Where(r => r.Times.ContainsKey(chapter)).Select(r => r.Times[chapter]).ToList();
            string last;
            if (withAgainstWithout)
                last = runs.Count >= 2 && runs[0].Times.TryGetValue(chapter, out var with) && runs[1].Times.TryGetValue(chapter, out var without) && without > 0
                    ? string.Create(inv, $"{(1 - with / without) * 100:0} %") : "—";
            else
                last = known.Count == runs.Count && known.Min() > 0 ? string.Create(inv, $"{(known.Max() / known.Min() - 1) * 100:0} %") : "—";
            yield return $"| {chapter} | " + string.Join(" | ", cells) + $" | {last} |";
        }
    }
}
