using System.Runtime.CompilerServices;
namespace Hexhall.Engine;

/// <summary>
/// Loads scenes by name. A load requested during a frame happens at the end of that frame: the old
/// scene's objects (all but the persistent ones) are destroyed, the new scene is built from its
/// source, and the scene-loaded listeners run in the order they subscribed.
/// </summary>
public static class SceneManager
{
    private static readonly List<ISceneSource> Sources = new();
    private static Scene _active = new("Untitled");
    private static readonly Scene Persistent = new("DontDestroyOnLoad");
    private static string? _pending;
    private static readonly List<Action<Scene>> LoadedListeners = new();

    public static Scene ActiveScene => _active;
    public static Scene PersistentScene => Persistent;
    public static IEnumerable<Scene> LoadedScenes { get { yield return _active; yield return Persistent; } }
    public static string? PendingSceneName => _pending;

    /// <summary>Listeners run after a scene is built, in subscription order.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => LoadedListeners.Add(value);
        remove => LoadedListeners.Remove(value);
    }

    public static void AddSource(ISceneSource source) => Sources.Add(source);

    /// <summary>Registers a scene built by code.</summary>
    public static void RegisterBuilder(string name, Action<Scene> build) => Sources.Insert(0, new CodeSceneSource(name, build));

    public static bool HasScene(string name) => Sources.Any(s => s.Has(name));

    /// <summary>Requests a scene; it loads at the end of the current frame.</summary>
    public static void LoadScene(string name)
    {
        if (!HasScene(name))
        {
            Log.Error($"scene \"{name}\" does not exist");
            return;
        }
        _pending = name;
    }

    /// <summary>Loads a scene at once (start-up and tests).</summary>
    public static void LoadSceneNow(string name)
    {
        _pending = null;
        var source = Sources.FirstOrDefault(s => s.Has(name));
        if (source is null)
        {
            Log.Error($"scene \"{name}\" does not exist");
            return;
        }
        var old = _active;
        old.IsLoaded = false;
        foreach (var root in old.RootObjectsSnapshot()) root.DestroyNow();
        _active = new Scene(name);
        source.Build(name, _active);
        foreach (var listener in LoadedListeners.ToArray()) listener(_active);
    }

    /// <summary>Loads the scene asked for, if any; true when one was loaded.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    internal static bool ProcessPending()
    {
        if (_pending is not { } name) return false;
        LoadSceneNow(name);
        return true;
    }

    internal static void AddNewRoot(GameObject go) => _active.AddRoot(go);

    internal static void MoveToPersistent(GameObject root)
    {
        if (root.SceneRef == Persistent) return;
        Persistent.AddRoot(root);
    }

    internal static void Reset()
    {
        foreach (var root in _active.RootObjectsSnapshot()) root.DestroyNow();
        foreach (var root in Persistent.RootObjectsSnapshot()) root.DestroyNow();
        _active = new Scene("Untitled");
        _pending = null;
        LoadedListeners.Clear();
        Sources.Clear();
    }
}

/// <summary>Where scenes come from: code builders, scene files, bundles.</summary>
public interface ISceneSource
{
    bool Has(string name);
    void Build(string name, Scene into);
}

internal sealed class CodeSceneSource(string name, Action<Scene> build) : ISceneSource
{
    public bool Has(string n) => n == name;
    public void Build(string n, Scene into) => build(into);
}
