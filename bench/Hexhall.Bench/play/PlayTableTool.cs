namespace Hexhall.Bench.Play;

/// <summary>
/// `play-table [--with-without] FILE...`: the chapter times of play runs whose output was kept in files (runs
/// taken side by side in several processes), as one table: with `--with-without` the first file with the side
/// systems and the second without, and what they saved; otherwise each file a seed, and their spread. Then each
/// file's waits from room to room.
/// </summary>
public sealed class PlayTableTool : IBenchMode
{
    public string Name => "play-table";
    public string Description => "[--with-without] FILE...: each chapter's time in the play runs printed to FILEs, as a table";

    public void Run(string[] args)
    {
        var compare = args.Contains("--with-without");
        var runs = args.Where(a => !a.StartsWith("--", StringComparison.Ordinal))
            .Select(f => (Path.GetFileNameWithoutExtension(f), ChapterTimes.Of(ChapterTimes.Read(File.ReadLines(f))))).ToList();
        foreach (var line in ChapterTimes.Table(runs, compare)) Console.WriteLine(line);
        foreach (var file in args.Where(a => !a.StartsWith("--", StringComparison.Ordinal)))
            foreach (var line in RoomWaits.Lines(ChapterTimes.Read(File.ReadLines(file))))
                Console.WriteLine(Path.GetFileNameWithoutExtension(file) + " " + line);
    }
}
