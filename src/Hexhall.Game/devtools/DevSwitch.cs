using Hexhall.Engine;
using Hexhall.App;

namespace Hexhall.DevTools;

/// <summary>
/// The developers' switch (the desktop's --dev). Off, nothing of the tools is made: no panel, no console, no key
/// or gesture that opens them. On, the first chapter scene that loads brings up the cheat panel and the log
/// console, hidden until their key or gesture.
/// </summary>
public static class DevSwitch
{
    private static bool _enabled;

    static DevSwitch() => EngineHost.OnReset(() => Enabled = false);

    public static bool Enabled
    {
        get => _enabled;
        set
        {
            if (value && !_enabled) SceneManager.SceneLoaded += LoadWithChapter;
            if (!value && _enabled) SceneManager.SceneLoaded -= LoadWithChapter;
            _enabled = value;
        }
    }

    private static void LoadWithChapter(Scene scene)
    {
        if (!scene.Name.StartsWith("Capter_", StringComparison.Ordinal)) return;
        // Once: both tools stay across the later scene loads.
        SceneManager.SceneLoaded -= LoadWithChapter;
        GameMgr.LoadDebugPanel();
        DebugMgr.Create();
    }
}
