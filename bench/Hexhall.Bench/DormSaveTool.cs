using Hexhall.Engine;
using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder of a chapter whose dormitories and canteen are busy, for looking at them in the window:
/// the classrooms that bring them open, the chapter's dormitories open with every bed, the canteen open with
/// five foods (its decorations show) and four tables, and the magicians owned whose sleepers fill half the beds
/// at the start, so that students wake and walk to the canteen within the first minute. Not a measurement.
/// </summary>
public sealed class DormSaveTool : IBenchMode
{
    public string Name => "dormsave";
    public string Description => "DIR N [SEED]: chapter N with its dormitories full of beds and a busy canteen (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "dormsave");
        var chapter = args.Length > 1 && int.TryParse(args[1], out var c) ? c : 1;
        var seed = args.Length > 2 && int.TryParse(args[2], out var s) ? s : 7;
        DormSave.Write(folder, chapter, seed, DateTime.Now);
        Console.WriteLine($"save of chapter {chapter} with busy dormitories and canteen written to {folder}");
    }
}
