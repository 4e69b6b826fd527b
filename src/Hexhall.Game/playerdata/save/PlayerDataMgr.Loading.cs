using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Start-up loading: the main file, else the backup, else a new game; the rival schools' file, else an
/// empty one; then the version migration. A file that exists but cannot be read, or reads but does not
/// hold a playable game, is copied aside before anything is written over it, and a save of a newer
/// version is copied aside under that version's name before the migration stamps it with ours, so no
/// save this build cannot use is ever lost. Only ordinary files are opened: a device, a pipe or a link to
/// one in a save's place is named and passed over. Each of these leaves a notice for the screen.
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
        var backupPath = GetSaveFilePath(BackUpDataFileName);
        if (!File.Exists(mainPath))
        {
            var lone = ReadBackUp(out var loneRepairable);
            if (lone != null)
            {
                // The main file goes to disk before the backup, so a backup without it means the main save was lost.
                SaveNotices.Raise(SaveNoticeKind.BackupUsed, SaveFolder);
                Take(lone, backupPath);
                return;
            }
            if (TakeRepaired(loneRepairable, backupPath)) return;
            Log.Info("没有存档，创建新的玩家数据！");
            CreateNewData();
            return;
        }

        Log.Info("找到玩家存档位置");
        var main = ReadPlayable(mainPath);
        if (main.Playable)
        {
            Take(main, mainPath);
            Log.Info("读取玩家存档成功！");
            return;
        }
        Log.Error("读取玩家数据失败,尝试加载备份存档");
        KeepUnreadable(mainPath);
        var backup = ReadBackUp(out var backupRepairable);
        if (backup != null)
        {
            SaveNotices.Raise(SaveNoticeKind.BackupUsed, SaveFolder);
            Take(backup, backupPath);
            Log.Info("读取玩家存档成功！");
            return;
        }
        if (TakeRepaired(main, mainPath) || TakeRepaired(backupRepairable, backupPath)) return;
        Log.Error("读取玩家备份数据失败");
        CreateNewData();
    }

    /// <summary>
    /// A save whose only fault is values out of their ranges, when there is no playable one to take instead:
    /// kept aside as it was, it plays on with them brought back into range rather than giving way to a new game.
    /// </summary>
    private static bool TakeRepaired(Candidate? candidate, string path)
    {
        if (candidate is not { Problem.Repairable: true, Data: { } data }) return false;
        Log.Error($"No usable save to take instead: {Path.GetFileName(path)} is loaded with its values repaired");
        SaveValueRanges.Repair(data);
        Take(candidate, path);
        return true;
    }

    /// <summary>A save read for loading: its root, the version it was written by, and why it cannot be played (null when it can).</summary>
    private sealed record Candidate(PlayerData? Data, string? WrittenBy, bool Migrated, SaveProblem? Problem)
    {
        public bool Playable => Data != null && Problem == null;
    }

    private static readonly SaveProblem Unreadable = new("it could not be read", Repairable: false);

    /// <summary>Makes a playable save the store's root: a newer version's file is kept first, then the rival schools load and a migration is saved.</summary>
    private static void Take(Candidate candidate, string path)
    {
        g_playerData = candidate.Data!;
        KeepIfNewer(path, candidate.WrittenBy);
        LoadSubData();
        if (!candidate.Migrated) return;
        Log.Error("处理版本号不一致：存档版本号" + candidate.WrittenBy + "，当前版本号" + Application.Version);
        SaveData();
    }

    /// <summary>The backup root, or null when the backup is missing, unreadable or not playable. Replaces the main root in memory only.</summary>
    public static PlayerData? LoadBackUpData() => ReadBackUp(out _)?.Data;

    /// <summary>The playable backup, or null; <paramref name="repairable"/> is the backup when only its values are out of range.</summary>
    private static Candidate? ReadBackUp(out Candidate? repairable)
    {
        repairable = null;
        var path = GetSaveFilePath(BackUpDataFileName);
        if (!File.Exists(path)) return null;
        var backup = ReadPlayable(path);
        if (!backup.Playable)
        {
            KeepUnreadable(path);
            if (backup.Problem is { Repairable: true }) repairable = backup;
            return null;
        }
        Log.Error("加载备份存档成功");
        return backup;
    }

    /// <summary>
    /// Reads a player save and checks that it holds a playable game. Only an ordinary file is opened. A save of
    /// another version is brought up to date first (in memory: nothing is written before it is taken), and
    /// records later builds added are given to it, so that only what the save should hold and does not counts.
    /// A graph that decodes but misses what every screen relies on, or holds values no game writes (a damaged
    /// file, a hand edit), counts as unreadable: taking it would let the next timed saves write the damage over
    /// the main file and the good backup alike.
    /// </summary>
    private static Candidate ReadPlayable(string path)
    {
        var name = Path.GetFileName(path);
        var kind = OrdinaryFile.Check(path, SaveFileKeeper.MaxFileBytes);
        if (kind.Kind == FileKind.NotOrdinary)
        {
            Log.Error($"Save {name} is {kind.What}: not read");
            return new Candidate(null, null, false, Unreadable);
        }
        // The start may have decoded the main save on a worker already.
        var data = SaveReadAhead.Take(path);
        var loaded = data != null;
        if (data == null) data = SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerData>(path, out loaded);
        if (!loaded || data == null) return new Candidate(null, null, false, Unreadable);
        var writtenBy = data.gameVersion;
        var migrate = !string.Equals(writtenBy, Application.Version, StringComparison.Ordinal);
        var required = RequiredRecords.ForLoading();
        var held = g_playerData;
        SaveProblem? problem;
        try
        {
            // The migration reads the store's root.
            g_playerData = data;
            if (migrate) DiffGameVersion.HandleDiffGameVersion(data);
            DiffGameVersion.AddRecordsOfLaterBuilds(data, required);
            problem = SaveGraphCheck.Problem(data, required);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A graph the migration cannot walk: the check names what it lacks when it can.
            problem = SafeProblem(data, required) ?? new SaveProblem("it could not be brought up to date: " + e.Message, Repairable: false);
        }
        finally
        {
            g_playerData = held;
        }
        if (problem != null)
        {
            Log.Error($"Save {name} does not hold a playable game: {problem}");
            return new Candidate(problem.Repairable ? data : null, writtenBy, migrate, problem);
        }
        return new Candidate(data, writtenBy, migrate, null);
    }

    private static SaveProblem? SafeProblem(PlayerData data, RequiredRecords required)
    {
        try
        {
            return SaveGraphCheck.Problem(data, required);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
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
        if (OrdinaryFile.Check(path, SaveFileKeeper.MaxFileBytes).Kind == FileKind.NotOrdinary)
        {
            // Not the player's data: it is named, not copied, and the next save puts an ordinary file there.
            SaveNotices.Raise(SaveNoticeKind.NotAFile, folder, Path.GetFileName(path));
            return;
        }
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
    private static void KeepIfNewer(string path, string? writtenBy)
    {
        if (!IsNewerThanRunning(writtenBy)) return;
        var version = SafeName(writtenBy!);
        var (name, saved, folder) = (Path.GetFileName(path), writtenBy, SaveFolder);
        Log.Error($"Save {name} comes from the newer version {saved}");
        SaveFileKeeper.KeepOrHold(path, NewerVersionSuffix + version, NewerVersionSuffix + version, (copy, _) =>
        {
            Log.Error($"Save {name} of version {saved} kept as {Path.GetFileName(copy)}");
            SaveNotices.Raise(SaveNoticeKind.NewerVersion, folder, Path.GetFileName(copy));
        });
    }

    /// <summary>
    /// True unless the saved version text is ours or clearly older: both plain dotted numbers ("2.1.9" before
    /// "2.2.0"). Any other text that differs ("2.2.1", "1.1.0-beta", "1.0.1b", "v2.0.0", "1.0.0-rc1", "2.2")
    /// may come from a build this one does not know, so its save is kept aside before the migration stamps it.
    /// A save without a version text predates version texts and is older.
    /// </summary>
    public static bool IsNewerThanRunning(string? savedVersion)
    {
        var running = Application.Version;
        if (string.IsNullOrEmpty(savedVersion) || string.Equals(savedVersion, running, StringComparison.Ordinal)) return false;
        return !(PlainVersion(savedVersion) is { } saved && PlainVersion(running) is { } ours && Compare(saved, ours) < 0);
    }

    // The numbers of a text made only of digits and single dots between them, at most four; null for any other text.
    private static long[]? PlainVersion(string text)
    {
        var parts = text.Split('.');
        if (parts.Length > 4) return null;
        var numbers = new long[4];
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length is 0 or > 9 || !parts[i].All(char.IsAsciiDigit)) return null;
            numbers[i] = long.Parse(parts[i], System.Globalization.CultureInfo.InvariantCulture);
        }
        return numbers;
    }

    private static int Compare(long[] a, long[] b)
    {
        for (var i = 0; i < a.Length; i++)
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return 0;
    }

    private static string SafeName(string text)
    {
        var invalid = Path.GetInvalidFileNameChars();
        var chars = text.Select(c => invalid.Contains(c) || c is '\\' or '/' or ':' || char.IsControl(c) ? '_' : c).ToArray();
        var name = new string(chars);
        return name.Length > 40 ? name[..40] : name;
    }
}
