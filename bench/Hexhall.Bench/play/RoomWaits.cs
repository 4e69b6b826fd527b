using System.Globalization;

namespace Hexhall.Bench.Play;

/// <summary>
/// The waits from one room to the next in each chapter of a play run, read from its milestones: the classrooms and
/// the library, the rooms priced on the classroom's scale, whose signs stand one after another on the map (chapter
/// 2's library before its third classroom). The dormitories, shops and the canteen are priced in minutes of the
/// income when they open and bought in runs between two classrooms, so they are no step of their own. Each wait
/// counts from the room before (the chapter's first classroom, or the arrival), and its ratio to the wait before is
/// what a player feels as the pace: a little longer each time.
/// </summary>
public static class RoomWaits
{
    public readonly record struct Step(string Room, double Wait, double? Ratio);

    /// <summary>Chapter to its rooms in the order built, each with its wait and the ratio to the wait before.</summary>
    public static SortedDictionary<int, List<Step>> Of(IEnumerable<(string Name, double Seconds)> milestones)
    {
        var all = milestones.GroupBy(m => m.Name).Select(g => g.First()).ToList();
        var arrivals = new Dictionary<int, double> { [1] = 0 };
        foreach (var (name, seconds) in all)
            if (name.StartsWith("chapter-", StringComparison.Ordinal) && int.TryParse(name["chapter-".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var left))
                arrivals[left + 1] = seconds;
        var result = new SortedDictionary<int, List<Step>>();
        foreach (var group in all.Select(m => (m.Name, m.Seconds, Room: Room(m.Name))).Where(m => m.Room is not null)
                     .GroupBy(m => m.Room!.Value.Chapter))
        {
            var from = arrivals.GetValueOrDefault(group.Key, group.Min(m => m.Seconds));
            var steps = new List<Step>();
            double? previous = null;
            foreach (var m in group.OrderBy(m => m.Seconds))
            {
                var wait = Math.Max(0, m.Seconds - from);
                from = m.Seconds;
                // The chapter's first classroom opens with it: the start of the sequence, not a wait.
                if (m.Room!.Value.First) continue;
                steps.Add(new Step(m.Room.Value.Label, wait, previous is > 0 ? wait / previous : null));
                previous = wait;
            }
            result[group.Key] = steps;
        }
        return result;
    }

    /// <summary>"classroom-3@2" as chapter 2's classroom 3; null for the rooms that are not in the sequence.</summary>
    private static (int Chapter, string Label, bool First)? Room(string name)
    {
        var at = name.IndexOf('@', StringComparison.Ordinal);
        var chapter = 1;
        if (at >= 0 && !int.TryParse(name[(at + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out chapter)) return null;
        var label = at >= 0 ? name[..at] : name;
        if (!label.StartsWith("classroom-", StringComparison.Ordinal) && !label.StartsWith("library-", StringComparison.Ordinal)) return null;
        return (chapter, label, label == "classroom-1");
    }

    /// <summary>One line a chapter: "room-waits chapter 2: classroom-2 579 s, library-1 2771 s (4.79x), ...".</summary>
    public static IEnumerable<string> Lines(IEnumerable<(string Name, double Seconds)> milestones) =>
        Of(milestones).Where(c => c.Value.Count > 0).Select(c => $"room-waits chapter {c.Key}: " + string.Join(", ",
            c.Value.Select(s => string.Create(CultureInfo.InvariantCulture, $"{s.Room} {s.Wait:0} s") +
                (s.Ratio is { } r ? string.Create(CultureInfo.InvariantCulture, $" ({r:0.00}x)") : ""))));
}
