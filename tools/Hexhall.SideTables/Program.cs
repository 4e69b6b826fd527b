using System.Text;

namespace Hexhall.SideTables;

/// <summary>Writes the side-system tables and their texts into data/tables.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var folder = args.Length > 0 ? args[0] : Path.Combine(RepoRoot(), "data", "tables");
        var set = Build(RoomFacts.Read(folder));
        foreach (var (name, rows) in set.Tables)
            File.WriteAllText(Path.Combine(folder, name + ".json"), TableOutput.ToJson(rows), new UTF8Encoding(false));
        File.WriteAllText(Path.Combine(folder, "TEXTS-2.md"), set.Texts.ToMarkdown(), new UTF8Encoding(false));
        Console.WriteLine($"{set.Tables.Count} tables written to {folder}");
        return 0;
    }

    public static TableSet Build(RoomFacts rooms)
    {
        var set = new TableSet(rooms);
        TreeTables.Build(set);
        GearTables.Build(set);
        PetTables.Build(set);
        ItemTables.Build(set);
        StaffTables.Build(set);
        MagicianTables.Build(set);
        AdventureTables.Build(set);
        RankingTables.Build(set);
        MiniGameTables.Build(set);
        EventTables.Build(set);
        ProgressTables.Build(set);
        return set;
    }

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Hexhall.sln")))
            dir = dir.Parent;
        return dir?.FullName ?? Directory.GetCurrentDirectory();
    }
}

/// <summary>The rows of every asset being written, by data name, and the texts they name.</summary>
public sealed class TableSet(RoomFacts rooms)
{
    public RoomFacts Rooms { get; } = rooms;
    public TextBook Texts { get; } = new();
    public SortedDictionary<string, List<object>> Tables { get; } = new(StringComparer.Ordinal);

    /// <summary>Texts that several tables name, by a key such as "pet:1001" or "magician:50001".</summary>
    public Dictionary<string, int[]> Shared { get; } = new(StringComparer.Ordinal);

    public void Add(string dataName, IEnumerable<object> rows) => Tables.Add(dataName, rows.ToList());

    /// <summary>A per-chapter table: one asset per chapter, each built by the same recipe.</summary>
    public void AddPerChapter(string family, IEnumerable<int> chapters, Func<int, IEnumerable<object>> rows)
    {
        foreach (var c in chapters)
            Add($"{family}_{c}_Data", rows(c));
    }

    public static readonly int[] Chapters = [1, 2, 3];
    public static readonly int[] LateChapters = [2, 3];
}
