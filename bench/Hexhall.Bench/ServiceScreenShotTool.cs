using Hexhall.Desktop;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// A window screenshot of one room screen over the running campus, for looking at the screens: the game starts on
/// the save folder (see homesave), plays a few seconds, opens the screen (the reception on a tab 0-3) and
/// writes the picture. Not a measurement; run under xvfb-run.
/// </summary>
public sealed class ServiceScreenShotTool : IBenchMode
{
    public string Name => "service-screen";
    public string Description => "DIR SCREEN OUT.png [TAB]: a window picture of cashier, dormdesk (the dormitory desk), locker or reception (tab 0-3) over the save in DIR";

    public void Run(string[] args)
    {
        if (args.Length < 3) throw new ArgumentException("screenshot needs a save folder, a screen and a file");
        Application.PersistentDataPath = Path.GetFullPath(args[0]);
        Log.Enabled = Environment.GetEnvironmentVariable("HEXHALL_LOG") == "1";
        EngineHost.Boot(new RaylibPlatform(false), new PlatformConfig("Hexhall screens", 540, 960));
        try
        {
            GameLauncher.Launch(7);
            EngineHost.Run(600);
            UIMgr.HideAllUI(false);
            switch (args[1])
            {
                case "cashier": UIMgr.ShowPanel<CashCheckPanel>(new CashCheckPanelData { CashCheckID = 1 }, 0f, []); break;
                case "dormdesk": UIMgr.ShowPanel<CashCheckPanel>(new CashCheckPanelData { CashCheckID = 2 }, 0f, []); break;
                case "locker": UIMgr.ShowPanel<LockerRoom>(null, 0f, []); break;
                default:
                    UIMgr.ShowPanel<ReceptionPanel>(new ReceptionPanelData(1), 0f, []);
                    if (args.Length > 3 && int.TryParse(args[3], out var tab)) UIMgr.GetUI<ReceptionPanel>()?.ButtonClickEffect(tab);
                    break;
            }
            EngineHost.Run(40);
            WelcomeBack.Collect();
            EngineHost.Run(20, Path.GetFullPath(args[2]));
            Console.WriteLine($"screenshot: {Path.GetFullPath(args[2])}");
        }
        finally
        {
            EngineHost.Reset();
        }
    }
}
