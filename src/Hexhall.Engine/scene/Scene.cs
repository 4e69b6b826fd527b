namespace Hexhall.Engine;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public int RootCount => _roots.Count;
    public GameObject[] GetRootGameObjects() => _roots.Where(r => !r.IsDestroyed).ToArray();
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
