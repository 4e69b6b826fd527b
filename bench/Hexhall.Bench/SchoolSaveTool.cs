using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench;

using Hexhall.PlayerData;
using Hexhall.Progression;
using Hexhall.Rooms.Campus;
using Hexhall.Rooms.Service;

/// <summary>
/// Writes a save folder for looking at the rooms of a running school in the window: chapter 1 past the first
/// tutorial with five classrooms, the first dormitory and the canteen open, and gold to spend. Not a measurement.
/// </summary>
public sealed class SchoolSaveTool : IBenchMode
{
    public string Name => "schoolsave";
    public string Description => "DIR: a chapter-1 save with five classrooms, the first dormitory and the canteen open (for window screenshots)";

    public void Run(string[] args)
    {
        if (args.Length == 0) throw new ArgumentException("schoolsave needs a folder");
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
        for (var b = 2; b <= 5; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        LiveRoomMgr.Instance.UnlockLiveRoom(1);
        CanTingMgr.Instance.UnLockCanTing();
        PlayerDataMgr.SetGold(10_000_000, -1);
        save.chapterDic![1].schoolStar += 200;
        save.chapterDic[1].offlineRevenueSave!.LastOfflineTime = DateTime.Now;
        PlayerDataMgr.SaveData();
        EngineHost.Reset();
        Console.WriteLine($"save written to {args[0]}");
    }
}
