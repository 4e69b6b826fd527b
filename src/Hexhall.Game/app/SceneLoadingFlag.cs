using Hexhall.Framework;

namespace Hexhall.App;

/// <summary>
/// What the loading scene still has to create. Both start set; the loading scene clears them as it
/// creates the templates, and only a language reload sets the screen root's flag again, so the
/// managers are created once per process.
/// </summary>
public class SceneLoadingFlag : Singleton<SceneLoadingFlag>
{
    public bool LoadedGameMgr = true;
    public bool LoadedUIRoot = true;
}
