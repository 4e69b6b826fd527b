using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>
/// Moves every clock of a save folder's save back by some minutes, as if the player had closed the game that much
/// earlier: the chapters' offline stamps, the adventure's battle, count and training clocks. For looking at what a
/// return after an absence shows in the window. Not a measurement.
/// </summary>
public sealed class AwaySaveTool : IBenchMode
{
    public string Name => "awaysave";
    public string Description => "DIR [--minutes M]: the save in DIR as if the game had been closed M minutes (60) earlier";

    public void Run(string[] args)
    {
        if (args.Length == 0) throw new ArgumentException("awaysave needs a folder");
        var minutes = double.TryParse(BenchArgs.Arg(args, "--minutes"), NumberStyles.Float, CultureInfo.InvariantCulture, out var m) ? m : 60;
        Application.PersistentDataPath = Path.GetFullPath(args[0]);
        EngineHost.BootHeadless();
        try
        {
            var path = PlayerDataMgr.GetSaveFilePath(PlayerDataMgr.PlayerDataFileName);
            var save = SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerData>(path, out var read);
            if (!read || save is null) throw new InvalidOperationException($"no save to read in {path}");
            var back = TimeSpan.FromMinutes(-minutes);
            save.playerOfflineTime += back;
            foreach (var chapter in save.chapterDic?.Values ?? Enumerable.Empty<PlayerData.Chapter>())
                if (chapter.offlineRevenueSave is { } stamp) stamp.LastOfflineTime += back;
            foreach (var adventure in save.WizardAdventureSaveDic?.Values ?? Enumerable.Empty<AdventureSave>())
            {
                adventure.OfflineTime += back;
                adventure.battleRegainTime += back;
                adventure.beginTrainingTime += back;
            }
            SerializHelp.SerializeFileWhitoutEncrypt(path, save);
            SaveFileByThread.WaitForPendingWrites();
            var battle = save.WizardAdventureSaveDic?.GetValueOrDefault(1);
            Console.WriteLine($"save moved {minutes:0} minutes back; map 1 battling {battle?.IsBattleing}, state {battle?.CombatState?.playerState}, "
                + $"energy {battle?.CombatState?.surplusHp}, kills {battle?.CombatState?.CurMonsterCount}");
        }
        finally
        {
            EngineHost.Reset();
        }
    }
}
