using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at the promotion stations in the window: chapter 1 past the first tutorial with
/// its first four classrooms open (so station 1 is open), the first three raised to level 81 so their courses give
/// its magician a chance (a station promotes nobody without one), and gold for the station's upgrades. Not a measurement.
/// </summary>
public sealed class PromoteSaveTool : IBenchMode
{
    public string Name => "promotesave";
    public string Description => "DIR: a chapter-1 save with four classrooms and promotion station 1 (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "promotesave");
        var save = NewGame.PastTheOpening(folder);
        for (var b = 2; b <= 4; b++)
        {
            ClassRoomMgr.Instance.UnLockClassRoom(b, b);
            EngineHost.RunFor(8f);
        }
        for (var b = 1; b <= 3; b++)
            while (PlayerDataMgr.GetClassRoomData(b, -1, -1) is { classRoomLev: < 81 }) ClassRoomMgr.Instance.UpgradeClassRoom(b, b);
        EngineHost.RunFor(2f);
        PlayerDataMgr.SetGold(5_000_000, -1);
        var magician = PlayerDataMgr.GetPromoteData(1, -1, 0)?.PromoteMagician[0] ?? 0;
        Console.WriteLine($"stations: {save.chapterDic![1].promoteSaveDic?.Count ?? 0}, classrooms: {save.chapterDic[1].classRoomSaveDic?.Count ?? 0}, "
            + $"station 1 promotes into {magician} at {PlayerDataMgr.GetMagicianAdvanProb(magician):0.0} %");
        NewGame.SaveAndClose(save, folder);
    }
}
