using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// A window picture of the shops for review: the real game on a save folder (the "schoolsave" one has slot 1's
/// sign), shop 1 built with --build, then its screen (--screen shop), the vending machine's (--screen vending) or
/// the build screen of slot 2 (--screen build).
/// </summary>
public sealed class ShopScreenShotTool : IBenchMode
{
    public string Name => "shop-screen";
    public string Description => "--save-dir DIR --out FILE [--build] [--screen shop|vending|build]: picture of the shops in the window (run under xvfb-run)";

    public void Run(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        var shot = BenchArgs.Arg(args, "--out") ?? throw new ArgumentException("--out FILE is needed");
        GameWindow.OpenOn(dir);
        try
        {
            GameLauncher.Launch(1);
            EngineHost.Run(400, null, GameLauncher.ShowFailure);
            if (args.Contains("--build"))
            {
                ShopRoomMgr.Instance.BuildShop(1, 1, null, 0);
                EngineHost.Run(600, null, GameLauncher.ShowFailure);
            }
            switch (BenchArgs.Arg(args, "--screen"))
            {
                case "shop": UIMgr.ShowPanel<ShopUpgradePanel>(new ShopUpgradePanelData(1), 0f, []); break;
                case "vending": UIMgr.ShowPanel<VendingMachinePanel>(new VendingMachinePanelData(), 0f, []); break;
                case "build": UIMgr.ShowPanel<ShopBuildPanel>(new ShopBuildPanelData(2, null), 0f, []); break;
            }
            EngineHost.Run(60, null, GameLauncher.ShowFailure);
            WelcomeBack.Collect();
            EngineHost.RequestScreenshot(shot);
            EngineHost.Step();
            Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
        }
        finally { EngineHost.Reset(); }
    }
}
