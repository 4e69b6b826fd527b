using System.Globalization;
using Hexhall.Engine;

namespace Hexhall.PlayerData;

using Hexhall.Framework;

/// <summary>
/// Start-up loading: the main file, else the backup, else a new game; the rival schools' file, else an
/// empty one; then the version migration. Files that exist but cannot be read are copied aside before
/// anything is written over them, so a save this build fails to read is never lost.
/// </summary>
public partial class PlayerDataMgr
{
    /// <summary>Suffix of the copies of unreadable saves, followed by the time they were set aside.</summary>
    public const string UnreadableSuffix = ".unreadable-";

    public void InitPlayerData() => LoadPlayerData();

    public static void LoadPlayerData()
    {
        var mainPath = GetSaveFilePath(PlayerDataFileName);
        if (!File.Exists(mainPath))
        {
            g_playerData = LoadBackUpData()!;
            if (g_playerData != null)
            {
                LoadSubData();
                HandleDiffGameVersion();
                return;
            }
            Log.Info("没有存档，创建新的玩家数据！");
            CreateNewData();
            return;
        }

        Log.Info("找到玩家存档位置");
        g_playerData = SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerData>(mainPath, out var loaded)!;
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
        }
        LoadSubData();
        HandleDiffGameVersion();
        Log.Info("读取玩家存档成功！");
    }

    /// <summary>The backup root, or null when the backup is missing or unreadable. Replaces the main root in memory only.</summary>
    public static PlayerData? LoadBackUpData()
    {
        var path = GetSaveFilePath(BackUpDataFileName);
        if (!File.Exists(path)) return null;
        var backup = SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerData>(path, out var loaded);
        if (!loaded || backup == null)
        {
            KeepUnreadable(path);
            return null;
        }
        Log.Error("加载备份存档成功");
        return backup;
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

    /// <summary>
    /// Copies a save that could not be read beside itself before the game writes over it: the player or
    /// a later build may still recover it. A failed copy is logged and loading goes on.
    /// </summary>
    internal static void KeepUnreadable(string path)
    {
        if (!File.Exists(path)) return;
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var copy = path + UnreadableSuffix + stamp;
        try
        {
            File.Copy(path, copy, overwrite: false);
            Log.Error($"Unreadable save kept as {Path.GetFileName(copy)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Unreadable save {Path.GetFileName(path)} could not be kept: {e.Message}");
        }
    }
}
