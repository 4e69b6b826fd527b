namespace Hexhall.DataGen;

/// <summary>
/// Usage: write [folder]  — writes the tables of this generator (default: the repository's data/tables)
///        pace            — prints the early-game pace that the balance sheet gives chapter 1
/// </summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        var command = args.Length > 0 ? args[0] : "write";
        switch (command)
        {
            case "write":
                var folder = args.Length > 1 ? args[1] : Path.Combine(RepoRoot(), "data", "tables");
                var texts = new Texts();
                var set = Tables.Build(texts);
                Directory.CreateDirectory(folder);
                foreach (var (name, json) in set.Files)
                    File.WriteAllText(Path.Combine(folder, name + ".json"), json);
                File.WriteAllText(Path.Combine(folder, "TEXTS.md"), texts.Markdown());
                File.WriteAllText(Path.Combine(folder, "PACE.md"), "# Pace of chapter 1 with these tables\n\nWritten by tools/Hexhall.DataGen (`pace`).\n\n```\n" + Pace.Report() + "```\n");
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

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Hexhall.sln")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("run inside the repository");
    }
}

/// <summary>Every table this generator owns, in one set.</summary>
internal static class Tables
{
    public static TableSet Build(Texts texts)
    {
        var set = new TableSet();
        Classrooms.Write(set, texts);
        Campus.Write(set, texts);
        CanteenDorms.Write(set, texts);
        CashierLocker.Write(set, texts);
        Shops.Write(set, texts);
        VendingPromotion.Write(set, texts);
        set.AddRecord("AppConst_Data", Constants.Build());
        return set;
    }
}
