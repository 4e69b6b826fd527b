using Hexhall.Desktop;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench;

/// <summary>The picture tools' start: the game's own window, at the phone size it is laid out for, on a save folder.</summary>
public static class GameWindow
{
    public static void OpenOn(string saveDir)
    {
        Application.PersistentDataPath = Path.GetFullPath(saveDir);
        EngineHost.Boot(new RaylibPlatform(false), new PlatformConfig(GameInfo.Title, 540, 960));
    }
}
