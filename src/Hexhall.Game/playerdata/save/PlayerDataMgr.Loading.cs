using Hexhall.Engine;

namespace Hexhall.PlayerData;

using Hexhall.Framework;
using Hexhall.Services;

/// <summary>
/// Start-up loading: the main file, else the backup, else a new game; the rival schools' file, else an
/// empty one; then the version migration. A file that exists but cannot be read, or reads but does not
/// hold a playable game, is copied aside before anything is written over it, and a save of a newer
/// version is copied aside under that version's name before the migration stamps it with ours, so no
/// save this build cannot use is ever lost. Each of these leaves a notice for the screen.
/// </summary>
public partial class PlayerDataMgr
{
    /// <summary>Suffix of the copies of unreadable saves, followed by the time they were set aside.</summary>
    public const string UnreadableSuffix = ".unreadable-";

    /// <summary>Suffix of the copy of a save written by a newer version, followed by that version.</summary>
    public const string NewerVersionSuffix = ".version-";

    public void InitPlayerData()
    {
        LoadPlayerData();
        // Save requests copy the graph on the main thread: the first copy's set-up is paid here instead.
        SaveSnapshot.Prepare(g_playerData);
        SaveSnapshot.Prepare(g_playerSubData);
    }

    public static void LoadPlayerData()
    {
        // No write of this process has been asked for yet: any temporary file here is a killed write's.
        SaveFileKeeper.RemoveStaleTemporaries(AB_ResFilePath.PlayerDataSavePath);
        var mainPath = GetSaveFilePath(PlayerDataFileName);
        if (!File.Exists(mainPath))
        {
            g_playerData = LoadBackUpData()!;
            if (g_playerData != null)
            {
                // The main file goes to disk before the backup, so a backup without it means the main save was lost.
                SaveNotices.Raise(SaveNoticeKind.BackupUsed, SaveFolder);
                KeepIfNewer(GetSaveFilePath(BackUpDataFileName), g_playerData);
                LoadSubData();
                HandleDiffGameVersion();
                return;
            }
            Log.Info("没有存档，创建新的玩家数据！");
            CreateNewData();
            return;
        }

        Log.Info("找到玩家存档位置");
        g_playerData = ReadPlayable(mainPath, out var loaded)!;
        var loadedFrom = mainPath;
        if (!loaded)
        {
            Log.Error("读取玩家数据失败,尝试加载备份存档");
            KeepUnreadable(mainPath);
            g_playerData = LoadBackUpData()!;
            if (g_playerData == null)
            {
                Log.Error("读取玩家备份数据失败");
                CreateNewData();
                return;
            }
            loadedFrom = GetSaveFilePath(BackUpDataFileName);
            SaveNotices.Raise(SaveNoticeKind.BackupUsed, SaveFolder);
        }
        KeepIfNewer(loadedFrom, g_playerData);
        LoadSubData();
        HandleDiffGameVersion();
        Log.Info("读取玩家存档成功！");
    }

    /// <summary>The backup root, or null when the backup is missing, unreadable or not playable. Replaces the main root in memory only.</summary>
    public static PlayerData? LoadBackUpData()
    {
        var path = GetSaveFilePath(BackUpDataFileName);
        if (!File.Exists(path)) return null;
        var backup = ReadPlayable(path, out var loaded);
        if (!loaded || backup == null)
        {
            KeepUnreadable(path);
            return null;
        }
        Log.Error("加载备份存档成功");
        return backup;
    }

    /// <summary>
    /// Reads a player save and checks that it holds a playable game. A graph that decodes but misses what
    /// every screen relies on (a damaged file, a hand edit) counts as unreadable: taking it would let the
    /// next timed saves write the damage over the main file and the good backup alike.
    /// </summary>
    private static PlayerData? ReadPlayable(string path, out bool loaded)
    {
        var data = SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerData>(path, out loaded);
        if (!loaded || data == null) return null;
        if (SaveGraphCheck.Problem(data) is { } problem)
        {
            Log.Error($"Save {Path.GetFileName(path)} does not hold a playable game: {problem}");
            loaded = false;
            return null;
        }
        return data;
    }

    /// <summary>A new game, written to the main file at once; the rival schools start empty and are not written here.</summary>
    public static void CreateNewData()
    {
        g_playerData = new PlayerData();
        g_playerSubData = new PlayerSubData();
        SaveData();
    }

    public static void LoadSubData()
    {
        var path = GetSaveFilePath(SubDataFileName);
        if (!File.Exists(path))
        {
            g_playerSubData = new PlayerSubData();
            SaveSubData();
            return;
        }
        var sub = SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerSubData>(path, out var loaded);
        if (loaded && sub != null)
        {
            g_playerSubData = sub;
            return;
        }
        KeepUnreadable(path);
        g_playerSubData = new PlayerSubData();
        SaveSubData();
    }

    /// <summary>Migrates a save of any other version, older or newer, and saves it at once.</summary>
    public static void HandleDiffGameVersion()
    {
        var running = Application.Version;
        if (g_playerData == null || string.Equals(g_playerData.gameVersion, running, StringComparison.Ordinal)) return;
        Log.Error("处理版本号不一致：存档版本号" + g_playerData.gameVersion + "，当前版本号" + running);
        DiffGameVersion.HandleDiffGameVersion(g_playerData);
        SaveData();
    }

    /// <summary>The folder of the save files, as the notices name it.</summary>
    public static string SaveFolder => Path.GetFullPath(AB_ResFilePath.PlayerDataSavePath);

    /// <summary>
    /// Copies a save that could not be read beside itself before the game writes over it: the player or
    /// a later build may still recover it. A file kept once with the same content is not copied again.
    /// A failed copy is logged and loading goes on; the file is then held and never written over before
    /// the copy succeeds, and the player hears of the copy only once it exists.
    /// </summary>
    internal static void KeepUnreadable(string path)
    {
        if (!File.Exists(path)) return;
        var folder = SaveFolder;
        SaveFileKeeper.KeepOrHold(path, UnreadableSuffix + SaveFileKeeper.Stamp(), UnreadableSuffix, (copy, keptBefore) =>
        {
            Log.Error($"Unreadable save {(keptBefore ? "already kept" : "kept")} as {Path.GetFileName(copy)}");
            SaveNotices.Raise(SaveNoticeKind.KeptAside, folder, Path.GetFileName(copy));
        });
    }

    /// <summary>
    /// A save written by a newer version than this one would lose what this version does not know when the
    /// migration stamps it and saves it: it is copied aside under its version's name first, or held as an
    /// unreadable save is until the copy can be made.
    /// </summary>
    private static void KeepIfNewer(string path, PlayerData data)
    {
        if (!IsNewerThanRunning(data.gameVersion)) return;
        var version = SafeName(data.gameVersion!);
        var (name, saved, folder) = (Path.GetFileName(path), data.gameVersion, SaveFolder);
        Log.Error($"Save {name} comes from the newer version {saved}");
        SaveFileKeeper.KeepOrHold(path, NewerVersionSuffix + version, NewerVersionSuffix + version, (copy, _) =>
        {
            Log.Error($"Save {name} of version {saved} kept as {Path.GetFileName(copy)}");
            SaveNotices.Raise(SaveNoticeKind.NewerVersion, folder, Path.GetFileName(copy));
        });
    }

    /// <summary>True when the saved version text stands for a later version than the running one.</summary>
    public static bool IsNewerThanRunning(string? savedVersion)
    {
        var running = Application.Version;
        if (savedVersion is null || string.Equals(savedVersion, running, StringComparison.Ordinal)) return false;
        if (Version.TryParse(savedVersion, out var saved) && Version.TryParse(running, out var ours)) return saved > ours;
        // Texts that are not plain dotted numbers compare by the version codes the migration uses.
        return DiffGameVersion.GetVersionCode(savedVersion) > DiffGameVersion.GetVersionCode(running);
    }

    private static string SafeName(string text)
    {
        var invalid = Path.GetInvalidFileNameChars();
        var chars = text.Select(c => invalid.Contains(c) || c is '\\' or '/' or ':' || char.IsControl(c) ? '_' : c).ToArray();
        var name = new string(chars);
        return name.Length > 40 ? name[..40] : name;
    }
}
