namespace Hexhall.Engine;

/// <summary>
/// Common base of everything that lives in a scene (objects and their components). Holds the
/// life flag and the static services the game reaches from anywhere: find, create, destroy, keep.
/// </summary>
public abstract class SceneObject
{
    public abstract string Name { get; set; }

    /// <summary>True once destroyed; a destroyed object counts as absent everywhere.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Null-or-destroyed test, the usual way to ask "is it still there".</summary>
    public static bool IsAlive(SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    public static void Destroy(SceneObject? obj)
    {
        switch (obj)
        {
            case null: return;
            case GameObject go: go.DestroyNow(); break;
            case Transform t: t.GameObject.DestroyNow(); break;
            case Component c: c.GameObject.RemoveComponent(c); break;
        }
    }

    /// <summary>Destroys after a delay of scaled game time.</summary>
    public static void Destroy(SceneObject? obj, float delay)
    {
        if (obj is null) return;
        if (delay <= 0f) { Destroy(obj); return; }
        EngineHost.Loop.Scheduler.Schedule(null, () => Destroy(obj), delay, -1f, false);
    }

    /// <summary>Keeps a root object (or the root of the given object) across scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        var go = obj switch { GameObject g => g, Component c => c.GameObject, _ => null };
        if (go is null || go.IsDestroyed) return;
        var root = go.Transform.Root.GameObject;
        SceneManager.MoveToPersistent(root);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.RootObjectsSnapshot())
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null) return found;
            }
        return null;
    }

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.RootObjectsSnapshot())
                root.GetComponentsInChildren(includeInactive, list);
        return list;
    }

    /// <summary>
    /// The components of two kinds, each list in the order <see cref="FindObjectsOfType{T}"/> gives, found in one
    /// walk of the scenes: a look over a grown school's tens of thousands of objects costs once, not twice.
    /// </summary>
    public static (List<T1> First, List<T2> Second) FindObjectsOfTypes<T1, T2>(bool includeInactive = false) where T1 : class where T2 : class
    {
        var first = new List<T1>();
        var second = new List<T2>();
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.RootObjectsSnapshot())
                root.GetComponentsInChildren(includeInactive, first, second);
        return (first, second);
    }

    /// <summary>Clones an object tree (components with their fields; references inside the tree follow the copy).</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool worldPositionStays = false)
    {
        var copy = ObjectCloner.Clone(original, parent, worldPositionStays, null, out _);
        return copy;
    }

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        ObjectCloner.Clone(original.GameObject, parent, false, original, out var copy);
        return (T)copy!;
    }

    public override string ToString() => Name;
}
