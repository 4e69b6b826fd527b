using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures PREFIX-NN-name.png of the room screens of a grown later chapter (a `latesave DIR 2` folder),
/// one after another over the running campus, for looking at their layout: the canteen, the library, the
/// training room, shop 1 and the build screen of a shop slot, the classroom screen at 1, 8 and 9 seats (classrooms 1, 3 and 5), the
/// bedroom desk, promotion station 1
/// and its list of the magicians' chances. Not a measurement; run under xvfb-run.
/// </summary>
public sealed class RoomScreensShotTool : IBenchMode
{
    public string Name => "room-screens";
    public string Description => "--save-dir DIR --out PREFIX: pictures PREFIX-NN-*.png of the canteen, library, training room, shop, shop build, classroom (1, 8, 9 seats) bedroom desk and promotion station screens (run under xvfb-run on a latesave of chapter 2)";

    public void Run(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        var prefix = BenchArgs.Arg(args, "--out") ?? throw new ArgumentException("--out PREFIX is needed");
        GameWindow.OpenOn(dir);
        try
        {
            GameLauncher.Launch(7);
            EngineHost.Run(600, null, GameLauncher.ShowFailure);
            WelcomeBack.Collect();
            var n = 0;
            void Shot(string name, Action show)
            {
                UIMgr.HideAllUI(false);
                EngineHost.Run(20, null, GameLauncher.ShowFailure);
                show();
                EngineHost.Run(60, null, GameLauncher.ShowFailure);
                var file = Path.GetFullPath($"{prefix}-{++n:00}-{name}.png");
                EngineHost.Run(1, file, GameLauncher.ShowFailure);
                Console.WriteLine($"screenshot: {file}");
            }
            Shot("canteen", () => UIMgr.ShowPanel<CanTingPanel>(null, 0f, []));
            Shot("library", () => UIMgr.ShowPanel<LibraryRoomPanel>(new LibraryRoomPanelData(1), 0f, []));
            Shot("training", () => UIMgr.ShowPanel<ExamRoomPanel>(new ExamRoomPanelData(1), 0f, []));
            Shot("shop", () => UIMgr.ShowPanel<ShopUpgradePanel>(new ShopUpgradePanelData(1), 0f, []));
            Shot("shop-build", () => UIMgr.ShowPanel<ShopBuildPanel>(new ShopBuildPanelData(2, null), 0f, []));
            // Classroom 1 down to its first seat; classrooms 3 and 5 hold 8 and 9 seats when full.
            foreach (var (classroom, seats) in new[] { (1, 1), (3, 8), (5, 9) })
                Shot($"classroom-{seats}", () =>
                {
                    if (PlayerDataMgr.GetClassRoomData(classroom, -1, -1) is { } room) room.unLockSitCount = seats;
                    UIMgr.ShowPanel<ClassRoomUpgradePanel>(new ClassRoomUpgradePanelData(classroom, classroom), 0f, []);
                });
            Shot("bedroom-desk", () => UIMgr.ShowPanel<CashCheckPanel>(new CashCheckPanelData { CashCheckID = 3 }, 0f, []));
            Shot("promotion-station", () => UIMgr.ShowPanel<AdvancePanel>(new AdvancePanelData(1), 0f, []));
            Shot("promotion-chances", () =>
            {
                UIMgr.ShowPanel<AdvancePanel>(new AdvancePanelData(1), 0f, []);
                if (UIMgr.GetUI<AdvancePanel>()?.magicianProbPanel is { } chances)
                {
                    chances.GameObject.SetActive(true);
                    chances.OnStart();
                }
            });
        }
        finally { EngineHost.Reset(); }
    }
}
