namespace Hexhall.Engine;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    // Every new object starts as a root and most move under a parent at once, so taking a root out
    // must not scan the list.
    private readonly OrderedRefSet<GameObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public int RootCount => _roots.Count;

    public GameObject[] GetRootGameObjects()
    {
        var list = new List<GameObject>(_roots.Count);
        foreach (var r in _roots)
            if (!r.IsDestroyed) list.Add(r);
        return list.ToArray();
    }

    internal GameObject[] RootObjectsSnapshot() => _roots.ToArray();

    internal void AddRoot(GameObject go)
    {
        if (go.SceneRef == this) return;
        go.SceneRef?.RemoveRoot(go);
        _roots.Add(go);
        go.SceneRef = this;
    }

    internal void RemoveRoot(GameObject go)
    {
        if (_roots.Remove(go) && go.SceneRef == this) go.SceneRef = null;
    }

    internal int IndexOfRoot(GameObject go) => _roots.IndexOf(go);

    public override string ToString() => Name;
}
