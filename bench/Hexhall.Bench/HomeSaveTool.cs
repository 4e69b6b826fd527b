using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at the home screens in the window: a new game moved past the first
/// tutorial, its offline stamp the given number of minutes back (60 unless told), so the next start shows
/// the top bar, the home screen and the offline earnings. Not a measurement.
/// </summary>
public sealed class HomeSaveTool : IBenchMode
{
    public string Name => "homesave";
    public string Description => "DIR [MINUTES]: a save past the first tutorial, last seen MINUTES ago (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "homesave");
        var minutes = args.Length > 1 && int.TryParse(args[1], out var m) ? m : 60;
        var save = NewGame.PastTheOpening(folder);
        PlayerDataMgr.SetGold(123_456, -1);
        // The window runs on the machine's clock, not the headless one this tool ran on.
        NewGame.SaveAndClose(save, folder, DateTime.Now.AddMinutes(-minutes));
        Console.WriteLine($"last seen {minutes} min ago");
    }
}
