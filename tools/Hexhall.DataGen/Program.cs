using System.Text;

namespace Hexhall.DataGen;

/// <summary>
/// Usage: write [folder]  — writes every authored table and its texts (default: the repository's data/tables)
///        pace            — prints the early-game pace that the balance sheet gives chapter 1
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var command = args.Length > 0 ? args[0] : "write";
        switch (command)
        {
            case "write":
                var folder = args.Length > 1 ? args[1] : RepoTables();
                var set = Tables.Build();
                Directory.CreateDirectory(folder);
                foreach (var (name, text) in Tables.Outputs(set))
                    File.WriteAllText(Path.Combine(folder, name), text, new UTF8Encoding(false));
                Console.WriteLine($"wrote {set.Files.Count} tables to {folder}");
                return 0;
            case "pace":
                Console.Write(Pace.Report());
                return 0;
            default:
                Console.Error.WriteLine("usage: write [folder] | pace");
                return 2;
        }
    }

    /// <summary>The repository's data/tables: found from the program's folder up, so it works from any working directory.</summary>
    public static string RepoTables()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Hexhall.sln")))
            dir = dir.Parent;
        return dir is null
            ? throw new InvalidOperationException("run inside the repository, or name the folder to write: write FOLDER")
            : Path.Combine(dir.FullName, "data", "tables");
    }
}

/// <summary>Every table this generator owns, in one set: the room tables first, the side tables after them.</summary>
public static class Tables
{
    public static TableSet Build()
    {
        var set = new TableSet();
        var texts = set.RoomTexts;
        Classrooms.Write(set, texts);
        Campus.Write(set, texts);
        CanteenDorms.Write(set, texts);
        CashierLocker.Write(set, texts);
        Shops.Write(set, texts);
        VendingPromotion.Write(set, texts);
        set.AddRecord("AppConst_Data", Constants.Build());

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

    /// <summary>Every file a run writes into data/tables, by file name: the assets, the two text lists and the pace report.</summary>
    public static IEnumerable<(string File, string Text)> Outputs(TableSet set)
    {
        foreach (var (name, json) in set.Files)
            yield return (name + ".json", json);
        yield return ("TEXTS.md", set.RoomTexts.Markdown());
        yield return ("TEXTS-2.md", set.Texts.ToMarkdown());
        yield return ("PACE.md", "# Pace of chapter 1 with these tables\n\nWritten by tools/Hexhall.DataGen (`pace`).\n\n```\n" + Pace.Report() + "```\n");
    }
}
