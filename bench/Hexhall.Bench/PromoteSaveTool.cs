using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench;

using Hexhall.PlayerData;
using Hexhall.Progression;
using Hexhall.Rooms.Campus;

/// <summary>
/// Writes a save folder for looking at the promotion stations in the window: chapter 1 past the first tutorial with
/// its first four classrooms open (so station 1 is open) and gold for the station's upgrades. Not a measurement.
/// </summary>
public sealed class PromoteSaveTool : IBenchMode
{
    public string Name => "promotesave";
    public string Description => "DIR: a chapter-1 save with four classrooms and promotion station 1 (for window screenshots)";

    public void Run(string[] args)
    {
        if (args.Length == 0) throw new ArgumentException("promotesave needs a folder");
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
        for (var b = 2; b <= 4; b++)
        {
            ClassRoomMgr.Instance.UnLockClassRoom(b, b);
            EngineHost.RunFor(8f);
        }
        PlayerDataMgr.SetGold(5_000_000, -1);
        save.chapterDic![1].offlineRevenueSave!.LastOfflineTime = DateTime.Now;
        PlayerDataMgr.SaveData();
        Console.WriteLine($"stations: {save.chapterDic[1].promoteSaveDic?.Count ?? 0}, classrooms: {save.chapterDic[1].classRoomSaveDic?.Count ?? 0}");
        EngineHost.Reset();
        Console.WriteLine($"save written to {args[0]}");
    }
}
