using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Adventure;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.App;

public partial class GameMgr
{
    /// <summary>Saves and goes to another chapter through the chapter-switch scene.</summary>
    public void LoadJumpScene(int chapterID)
    {
        var data = PlayerDataMgr.g_playerData;
        if (data is null)
        {
            Log.Warning("LoadJumpScene: 没有玩家数据");
            return;
        }
        UIMgr.HideAllUI(true);
        KillAllTweens();
        PlayerDataMgr.SetOfflineTime(true, -1, -1);
        // No offline-earnings screen may open on the way to the other chapter.
        GlobeFunction.IsOpenOfflineUI = true;
        data.curChapterID = chapterID;
        PlayerDataMgr.SaveData();
        GameLauncher.LoadScene(JumpSceneName);
    }

    /// <summary>Creates the save data of a chapter entered for the first time; an existing chapter is left as it is.</summary>
    public void AddNewChapter(int chapterID)
    {
        var data = PlayerDataMgr.g_playerData;
        if (data is null || (data.chapterDic?.ContainsKey(chapterID) ?? false)) return;
        data.AddChapter(chapterID);
        data.curChapterID = chapterID;
        data.InitChapterData(chapterID);
    }

    /// <summary>
    /// Restarts from the loading scene after a language change. Managers, tables and the loaded
    /// save stay in memory: only the screen root is made again.
    /// </summary>
    public void ReloadGame()
    {
        AIGenerator.Instance?.SetDonGenAi();
        PoolMgr.Instance.DespawnAll(AILogic.StopInPool);
        UIMgr.HideAllUI(true);
        LanguageMgr.InitLanguage();
        if (LanguageMgr.LoadFailure is { } failure)
        {
            // The language picked cannot be shown: said by name, as at the start, not shown as placeholders.
            GameLauncher.ShowFailure(failure);
            return;
        }
        MusicMgr.Instance.RestartMusic();
        KillAllTweens();
        // The adventure's fights are made with the adventure; one never opened has no texts to change.
        if (CombatMgr.HasInstance) CombatMgr.Instance.ChangeLanguage();
        var uiRoot = GameObject.Find("UIRoot");
        if (uiRoot is not null)
        {
            Destroy(uiRoot);
            SceneLoadingFlag.Instance.LoadedUIRoot = true;
        }
        GameLauncher.LoadScene(LoadingSceneName);
    }

    // Running tweens finish at once (with their completions) so nothing animates into the next scene.
    private static void KillAllTweens() => Tweens.KillAll(complete: true);
}
