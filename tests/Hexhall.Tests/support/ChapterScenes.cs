using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Support;

/// <summary>Loads a shipped chapter scene (with its templates) on the headless engine, for a save standing in that chapter.</summary>
public static class ChapterScenes
{
    public static void RegisterScenesAndTemplates()
    {
        ComponentRegistry.RegisterAssembly(typeof(GameLauncher).Assembly);
        SceneManager.AddSource(new DirectorySceneSource(GameLauncher.ScenesFolder));
        GameLauncher.RegisterTemplates(Path.Combine(GameLauncher.ScenesFolder, "templates"));
    }

    public static void Load(int chapter)
    {
        RegisterScenesAndTemplates();
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = chapter };
        SceneManager.LoadSceneNow("Capter_" + chapter);
    }
}
