using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench;

using Hexhall.PlayerData;
using Hexhall.Progression;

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
        if (args.Length == 0) throw new ArgumentException("homesave needs a folder");
        var minutes = args.Length > 1 && int.TryParse(args[1], out var m) ? m : 60;
        Directory.CreateDirectory(args[0]);
        Application.PersistentDataPath = args[0];
        EngineHost.BootHeadless(540, 960, 1f / 60f);
        GameLauncher.Launch(7);
        if (GameLauncher.Failure is { } f) throw f;
        for (var i = 0; SceneManager.ActiveScene.Name != "Capter_1"; i++)
        {
            EngineHost.Step();
            if (i > 5_000) throw new InvalidOperationException("chapter 1 not reached");
        }
        var save = PlayerDataMgr.g_playerData!;
        save.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;
        PlayerDataMgr.SetGold(123_456, -1);
        // The window runs on the machine's clock, not the headless one this tool ran on.
        save.chapterDic![1].offlineRevenueSave!.LastOfflineTime = DateTime.Now.AddMinutes(-minutes);
        PlayerDataMgr.SaveData();
        EngineHost.Reset();
        Console.WriteLine($"save written to {args[0]}, last seen {minutes} min ago");
    }
}
