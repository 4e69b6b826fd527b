using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

public partial class PlayerDataMgr
{
    public const string PlayerDataFileName = "PlayerData.data";
    public const string BackUpDataFileName = "PlayerBackUpData.data";
    public const string SubDataFileName = "PlayerSubData.data";

    /// <summary>The save folder joined with the file name.</summary>
    public static string GetSaveFilePath(string fileName) => Path.Combine(AB_ResFilePath.PlayerDataSavePath, fileName);

    /// <summary>Requests a write of the save root to the main file; nothing while there is no root.</summary>
    public static void SaveData()
    {
        if (g_playerData == null) return;
        SerializHelp.SerializeFileWhitoutEncrypt(GetSaveFilePath(PlayerDataFileName), g_playerData);
    }

    /// <summary>Requests a write of the save root to the backup file; nothing while there is no root.</summary>
    public static void SaveBackUpData()
    {
        if (g_playerData == null) return;
        SerializHelp.SerializeFileWhitoutEncrypt(GetSaveFilePath(BackUpDataFileName), g_playerData);
    }

    /// <summary>Requests a write of the rival schools to their file; nothing while there is no root.</summary>
    public static void SaveSubData()
    {
        if (g_playerSubData == null) return;
        SerializHelp.SerializeFileWhitoutEncrypt(GetSaveFilePath(SubDataFileName), g_playerSubData);
    }
}
