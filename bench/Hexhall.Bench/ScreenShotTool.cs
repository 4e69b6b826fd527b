using Hexhall.Desktop;
using Hexhall.Engine;

namespace Hexhall.Bench;

using Hexhall.Framework;
using Hexhall.Rooms.Campus;

/// <summary>
/// A window picture of a room screen for review: the real game on a save folder, the chapter run for a moment, then
/// the classroom screen of a slot opened as a tap on it would (and its detail screen on top with --detail).
/// </summary>
public sealed class ScreenShotTool : IBenchMode
{
    public string Name => "classroom-screen";
    public string Description => "--save-dir DIR --out FILE [--build N] [--detail]: picture of a classroom's screen in the window (run under xvfb-run)";

    public void Run(string[] args)
    {
        var dir = Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        var shot = Arg(args, "--out") ?? throw new ArgumentException("--out FILE is needed");
        var build = int.TryParse(Arg(args, "--build"), out var b) ? b : 1;
        Application.PersistentDataPath = Path.GetFullPath(dir);
        EngineHost.Boot(new RaylibPlatform(false), new PlatformConfig(GameInfo.Title, 540, 960));
        try
        {
            GameLauncher.Launch(1);
            EngineHost.Run(400, null, GameLauncher.ShowFailure);
            if (PlayerData.PlayerDataMgr.GetClassRoomData(build, -1, 0) is not { } room)
                throw new InvalidOperationException("no classroom " + build + " in this save");
            UIMgr.ShowPanel<ClassRoomUpgradePanel>(new ClassRoomUpgradePanelData(build, room.classRoomID), 0f, []);
            EngineHost.Run(40, null, GameLauncher.ShowFailure);
            if (args.Contains("--detail"))
            {
                UIMgr.ShowPanel<ClassRoomDetailPanel>(new ClassRoomDetailPanelData(build, room.classRoomID), 0f, []);
                EngineHost.Run(40, null, GameLauncher.ShowFailure);
            }
            EngineHost.RequestScreenshot(shot);
            EngineHost.Step();
            Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
        }
        finally { EngineHost.Reset(); }
    }

    private static string? Arg(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
