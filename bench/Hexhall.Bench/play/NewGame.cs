using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Bench.Play;

/// <summary>
/// The start the save tools share: a new game launched headless with its save in a folder, run into
/// chapter 1 and moved past the opening, ready for a tool to open rooms before it saves.
/// </summary>
public static class NewGame
{
    /// <summary>The folder a save tool was given, or a clear error naming the tool.</summary>
    public static string Folder(string[] args, string tool) =>
        args.Length > 0 ? args[0] : throw new ArgumentException($"{tool} needs a folder");

    public static PlayerData PastTheOpening(string folder, float frameTime = 1f / 60f, int seed = 7)
    {
        Directory.CreateDirectory(folder);
        Application.PersistentDataPath = folder;
        EngineHost.BootHeadless(540, 960, frameTime);
        GameLauncher.Launch(seed);
        if (GameLauncher.Failure is { } f) throw f;
        for (var i = 0; SceneManager.ActiveScene.Name != "Capter_1"; i++)
        {
            EngineHost.Step();
            if (i > 5_000) throw new InvalidOperationException("chapter 1 not reached");
        }
        var save = PlayerDataMgr.g_playerData!;
        save.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;
        return save;
    }

    /// <summary>Saves for a window run on the machine's clock (no offline screen at once) and forgets the engine.</summary>
    public static void SaveAndClose(PlayerData save, string folder, DateTime? lastSeen = null)
    {
        save.chapterDic![1].offlineRevenueSave!.LastOfflineTime = lastSeen ?? DateTime.Now;
        PlayerDataMgr.SaveData();
        EngineHost.Reset();
        Console.WriteLine($"save written to {folder}");
    }
}
