using System.Text.Json;

namespace Hexhall.DataGen;

/// <summary>
/// What the side tables need to know of the room tables: which classrooms, dormitories and shops each
/// chapter has. Read from the room tables of the same run, so the relics, teachers, tasks and room
/// counts follow the rooms; a room table missing from the run, or one without a single id, stops the
/// run rather than letting the side tables count rooms that are not there.
/// </summary>
public sealed class RoomFacts
{
    public int[][] ClassRoomIds { get; } = new int[5][];
    public int[][] LiveRoomIds { get; } = new int[5][];
    public int[][] ShopIds { get; } = new int[5][];
    public int[][] SpecShopIds { get; } = new int[5][];
    /// <summary>Classroom plots per chapter: the number of classrooms a chapter can really build.</summary>
    public int[] PlotCounts { get; } = new int[5];

    public static RoomFacts Read(TableSet set)
    {
        var facts = new RoomFacts();
        foreach (var c in TableSet.SchoolChapters)
        {
            facts.ClassRoomIds[c] = FirstColumn(set, $"ClassRoomBasic_{c}_Data", "ClassRoomID");
            facts.PlotCounts[c] = FirstColumn(set, $"ClassRoomPlot_{c}_Data", "PlotID").Length;
            // Chapter 4's school has neither dormitories nor shops.
            var rooms = TableSet.Chapters.Contains(c);
            facts.LiveRoomIds[c] = rooms ? FirstColumn(set, $"LiveRoomBase_{c}_Data", "LiveRoomID") : [];
            facts.ShopIds[c] = rooms ? FirstColumn(set, $"Shops_{c}_Data", "ID") : [];
            // Chapter 1 has no special shop.
            facts.SpecShopIds[c] = rooms && c != 1 ? FirstColumn(set, $"SpecShops_{c}_Data", "ID") : [];
        }
        return facts;
    }

    public int ClassRoomCount(int chapter) => ClassRoomIds[chapter].Length;

    /// <summary>How many classrooms a chapter holds at once: one per plot, whatever kinds a plot offers.</summary>
    public int PlotCount(int chapter) => PlotCounts[chapter];

    private static int[] FirstColumn(TableSet set, string dataName, string column)
    {
        if (!set.Files.TryGetValue(dataName, out var json))
            throw new InvalidOperationException($"the side tables read {dataName}, which this run did not write: write the room tables first");
        using var doc = JsonDocument.Parse(json);
        var ids = new List<int>();
        foreach (var row in doc.RootElement.EnumerateArray())
        {
            if (row.TryGetProperty(column, out var v) && v.TryGetInt32(out var id))
                ids.Add(id);
        }
        return ids.Count > 0 ? [.. ids] : throw new InvalidOperationException($"{dataName} has no {column} in any row");
    }
}
