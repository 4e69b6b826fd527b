using System.Text.Json;

namespace Hexhall.SideTables;

/// <summary>
/// What the side tables need to know of the room tables: which classrooms, dormitories and shops each
/// chapter has. Read from the room tables in data/tables when they are there, so the relics, teachers,
/// tasks and room counts follow the rooms; the defaults stand in while a room table is still missing,
/// and the data check compares the two once both exist.
/// </summary>
public sealed class RoomFacts
{
    public int[][] ClassRoomIds { get; } = new int[4][];
    public int[][] LiveRoomIds { get; } = new int[4][];
    public int[][] ShopIds { get; } = new int[4][];
    public int[][] SpecShopIds { get; } = new int[4][];
    /// <summary>Classroom plots per chapter: the number of classrooms a chapter can really build.</summary>
    public int[] PlotCounts { get; } = new int[4];

    /// <summary>Stand-ins while a room table is missing, per chapter 1 to 3 (index 0 unused).</summary>
    private static readonly int[] DefaultClassRooms = [0, 10, 8, 10];
    private static readonly int[] DefaultLiveRooms = [0, 2, 3, 3];
    private static readonly int[] DefaultShops = [0, 4, 4, 4];
    private static readonly int[] DefaultSpecShops = [0, 0, 1, 1];
    private static readonly int[] DefaultPlots = [0, 8, 5, 7];

    public static RoomFacts Read(string tablesFolder)
    {
        var facts = new RoomFacts();
        for (var c = 1; c <= 3; c++)
        {
            facts.ClassRoomIds[c] = FirstColumn(tablesFolder, $"ClassRoomBasic_{c}_Data", "ClassRoomID") ?? Range(DefaultClassRooms[c]);
            facts.LiveRoomIds[c] = FirstColumn(tablesFolder, $"LiveRoomBase_{c}_Data", "LiveRoomID") ?? Range(DefaultLiveRooms[c]);
            facts.ShopIds[c] = FirstColumn(tablesFolder, $"Shops_{c}_Data", "ID") ?? Range(DefaultShops[c]);
            facts.SpecShopIds[c] = c == 1 ? [] : FirstColumn(tablesFolder, $"SpecShops_{c}_Data", "ID") ?? Range(DefaultSpecShops[c]);
            facts.PlotCounts[c] = FirstColumn(tablesFolder, $"ClassRoomPlot_{c}_Data", "PlotID")?.Length ?? DefaultPlots[c];
        }
        return facts;
    }

    public int ClassRoomCount(int chapter) => ClassRoomIds[chapter].Length;

    /// <summary>How many classrooms a chapter holds at once: one per plot, whatever kinds a plot offers.</summary>
    public int PlotCount(int chapter) => PlotCounts[chapter];

    private static int[] Range(int count) => Enumerable.Range(1, count).ToArray();

    private static int[]? FirstColumn(string folder, string dataName, string column)
    {
        var path = Path.Combine(folder, dataName + ".json");
        if (!File.Exists(path)) return null;
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var ids = new List<int>();
        foreach (var row in doc.RootElement.EnumerateArray())
        {
            if (row.TryGetProperty(column, out var v) && v.TryGetInt32(out var id))
                ids.Add(id);
        }
        return ids.Count > 0 ? ids.ToArray() : null;
    }
}
