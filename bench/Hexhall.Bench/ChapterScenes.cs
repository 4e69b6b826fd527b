/*
 * Boots the engine headless, registers what a scene needs, then makes the chapter current and
 * loads its scene by name.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>Loads a shipped chapter scene on a freshly booted headless engine.</summary>
public static class ChapterScenes
{
    /// <summary>
    /// Replaces the global player data with a new record; chapter 2 loads "Capter_2", a spelling
    /// the scene name must match.
    /// </summary>
    public static void Load(int chapter)
    {
        EngineHost.BootHeadless();
        ComponentRegistry.RegisterAssembly(typeof(GameLauncher).Assembly);
        SceneManager.AddSource(new DirectorySceneSource(GameLauncher.ScenesFolder));
        GameLauncher.RegisterTemplates(Path.Combine(GameLauncher.ScenesFolder, "templates"));
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = chapter };
        SceneManager.LoadSceneNow("Capter_" + chapter);
    }
}
