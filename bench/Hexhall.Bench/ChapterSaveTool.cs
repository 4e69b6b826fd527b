using Hexhall.Bench.Play;

namespace Hexhall.Bench;

/// <summary>
/// Writes the save the play run's chapter fixture starts from, for looking at a later chapter in the
/// window. Not a measurement.
/// </summary>
public sealed class ChapterSaveTool : IBenchMode
{
    public string Name => "chaptersave";
    public string Description => "DIR N [SEED]: a save at the start of chapter N, as `play --chapter N` starts (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "chaptersave");
        var chapter = args.Length > 1 && int.TryParse(args[1], out var c) ? c : 2;
        var seed = args.Length > 2 && int.TryParse(args[2], out var s) ? s : 1;
        ChapterStartSave.Write(folder, chapter, seed, DateTime.Now);
        Console.WriteLine($"save of chapter {chapter} written to {folder}");
    }
}
