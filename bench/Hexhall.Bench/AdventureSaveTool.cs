using Hexhall.Engine;
using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at the adventure in the window: chapter 1 past the first tutorial with five
/// classrooms open (the home screen shows the adventure button) and magician 50001 owned (map 1's captain), with
/// magic stone to buy battle counts; with --level the map's levels are open up to that one (a lone captain loses
/// there from level 12 on). The adventure's clocks are set to the machine's. Not a measurement.
/// </summary>
public sealed class AdventureSaveTool : IBenchMode
{
    public string Name => "adventuresave";
    public string Description => "DIR [--level N]: a chapter-1 save with five classrooms and map 1's captain, its levels open up to N (1) (for the adventure in the window)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "adventuresave");
        var save = NewGame.PastTheOpening(folder);
        for (var b = 2; b <= 5; b++)
        {
            ClassRoomMgr.Instance.UnLockClassRoom(b, b);
            EngineHost.RunFor(8f);
        }
        var owned = save.haveWizardGuideDic ??= new OrderedDictionary<int, HaveWizardGuideSave>();
        owned[50001] = new HaveWizardGuideSave(50001, 1);
        PlayerDataMgr.AddMagicianTower(50001);
        if (int.TryParse(BenchArgs.Arg(args, "--level"), out var level)) PlayerDataMgr.GetMagicianTowerSave(1)!.battleLevel = level;
        PlayerDataMgr.SetMagicStone(200);
        var now = DateTime.Now;
        foreach (var adventure in PlayerDataMgr.GetAllMagicianTowerSave().Values)
        {
            adventure.battleRegainTime = adventure.beginTrainingTime = adventure.OfflineTime = now;
        }
        Console.WriteLine($"classrooms: {save.chapterDic![1].classRoomSaveDic?.Count ?? 0}, captain power {owned[50001].GetConbatPower()}");
        NewGame.SaveAndClose(save, folder);
    }
}
