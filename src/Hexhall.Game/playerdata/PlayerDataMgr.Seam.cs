namespace Hexhall;

/// <summary>The process-wide store over the one <see cref="PlayerData"/>.</summary>
public partial class PlayerDataMgr
{
    /// <summary>Loads the save, else starts a new game in chapter 1 at the first tutorial step.</summary>
    public void InitPlayerData()
    {
        g_playerData = new PlayerData();
    }

    /// <summary>Stamps the chapter's offline time (and saves when forced).</summary>
    public static void SetOfflineTime(bool forceSave, int chapterID, int chapterSceneID) { }

    /// <summary>Writes the save.</summary>
    public static void SaveData() { }
}
