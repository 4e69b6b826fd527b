using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// A window picture of a room screen for review: the real game on a save folder, the chapter run for a moment, then
/// the classroom screen of a slot opened as a tap on it would (and its detail screen on top with --detail).
/// </summary>
public sealed class ScreenShotTool : IBenchMode
{
    public string Name => "classroom-screen";
    public string Description => "--save-dir DIR --out FILE [--build N] [--detail] [--offer] [--buildin PLOT]: picture of a classroom's screen in the window (run under xvfb-run); --offer: a little short of the next seat, so its make-full offer shows; --buildin: the chooser of a plot instead";

    public void Run(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        var shot = BenchArgs.Arg(args, "--out") ?? throw new ArgumentException("--out FILE is needed");
        var build = int.TryParse(BenchArgs.Arg(args, "--build"), out var b) ? b : 1;
        GameWindow.OpenOn(dir);
        try
        {
            GameLauncher.Launch(1);
            EngineHost.Run(400, null, GameLauncher.ShowFailure);
            if (int.TryParse(BenchArgs.Arg(args, "--buildin"), out var plot))
            {
                UIMgr.ShowPanel<ClassRoomBuildInPanel>(new ClassRoomBuildInPanelData(plot, plot), 0f, []);
                EngineHost.Run(40, null, GameLauncher.ShowFailure);
                WelcomeBack.Collect();
            EngineHost.RequestScreenshot(shot);
                EngineHost.Step();
                Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
                return;
            }
            if (PlayerRecords.PlayerDataMgr.GetClassRoomData(build, -1, 0) is not { } room)
                throw new InvalidOperationException("no classroom " + build + " in this save");
            if (args.Contains("--offer")) ShortOfTheNextSeat(room);
            UIMgr.ShowPanel<ClassRoomUpgradePanel>(new ClassRoomUpgradePanelData(build, room.classRoomID), 0f, []);
            EngineHost.Run(40, null, GameLauncher.ShowFailure);
            if (args.Contains("--detail"))
            {
                UIMgr.ShowPanel<ClassRoomDetailPanel>(new ClassRoomDetailPanelData(build, room.classRoomID), 0f, []);
                EngineHost.Run(40, null, GameLauncher.ShowFailure);
            }
            WelcomeBack.Collect();
            EngineHost.RequestScreenshot(shot);
            EngineHost.Step();
            Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
        }
        finally { EngineHost.Reset(); }
    }

    // Offers start once chapter 2 has three open classrooms; the gold is set to nine tenths of the next seat.
    private static void ShortOfTheNextSeat(PlayerRecords.ClassRoomSave room)
    {
        var save = PlayerRecords.PlayerDataMgr.g_playerData!;
        if (save.chapterDic?.ContainsKey(2) != true) save.AddChapter(2);
        var rooms = new OrderedDictionary<int, PlayerRecords.ClassRoomSave>();
        for (var i = 1; i <= 3; i++) rooms[i] = new PlayerRecords.ClassRoomSave(i, PlayerRecords.RoomState.Open);
        save.chapterDic![2].classRoomSaveDic = rooms;
        var price = Config.ClassRoomSeat_DataBase.GetPropertyByID(room.classRoomID, -1)!.UnlockCost[room.unLockSitCount];
        PlayerRecords.PlayerDataMgr.SetGold(price * 9 / 10 - PlayerRecords.PlayerDataMgr.GetGold(-1), -1);
    }
}
