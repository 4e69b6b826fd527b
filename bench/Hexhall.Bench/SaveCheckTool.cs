using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>
/// Tells of each save of the folders given whether the game would take it: it reads, holds every record a new
/// game holds and keeps its values in their ranges, or the reason it would be refused. Not a measurement.
/// </summary>
public sealed class SaveCheckTool : IBenchMode
{
    public string Name => "savecheck";
    public string Description => "DIR...: whether each save in the folders would load, or why not";

    public void Run(string[] args)
    {
        EngineHost.BootHeadless(540, 960);
        TableLog.Info = _ => { };
        TableLog.Error = _ => { };
        JsonDataLoaderMgr.Instance.LoadGameData();
        foreach (var folder in args)
        {
            foreach (var name in new[] { PlayerDataMgr.PlayerDataFileName, PlayerDataMgr.BackUpDataFileName })
            {
                var path = Path.Combine(folder, name);
                if (!File.Exists(path)) continue;
                var data = Hexhall.Framework.SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerData>(path, out var read);
                if (read && data is not null)
                {
                    // As loading does: a save of another version is brought up to date first.
                    PlayerDataMgr.g_playerData = data;
                    if (data.gameVersion != Application.Version) DiffGameVersion.HandleDiffGameVersion(data);
                    DiffGameVersion.AddRecordsOfLaterBuilds(data, RequiredRecords.FromNewGame());
                }
                var clock = System.Diagnostics.Stopwatch.StartNew();
                var verdict = !read || data is null ? "does not read" : SaveGraphCheck.Problem(data) is { } problem ? "refused: " + problem : "playable";
                Console.WriteLine($"{path}: {verdict} (checked in {clock.Elapsed.TotalMilliseconds:0.0} ms)");
            }
        }
        EngineHost.Reset();
    }
}
