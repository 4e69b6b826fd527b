namespace Hexhall.Engine;

/// <summary>
/// The components of two kinds in the loaded scenes, in the order <see cref="SceneObject.FindObjectsOfTypes{T1,T2}"/>
/// gives them, looked for again only under the root objects whose subtree changed since the last look: something
/// shown, hidden, added, moved, destroyed or given other components. A player who looks over a grown campus every few
/// seconds walked tens of thousands of objects each time, most of which had stood still since.
/// </summary>
public sealed class SceneLookup<T1, T2> where T1 : class where T2 : class
{
    private sealed class Found(uint version)
    {
        public readonly uint Version = version;
        public readonly List<T1> First = new();
        public readonly List<T2> Second = new();
    }

    // What each root held at the last look; roots no longer there are dropped at the next.
    private Dictionary<GameObject, Found> _byRoot = new(), _seen = new();

    public (List<T1> First, List<T2> Second) Find()
    {
        var first = new List<T1>();
        var second = new List<T2>();
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.RootObjectsSnapshot())
            {
                var version = root.Transform.WalkVersion;
                if (!_byRoot.TryGetValue(root, out var found) || found.Version != version)
                {
                    found = new Found(version);
                    root.GetComponentsInChildren(false, found.First, found.Second);
                }
                _seen[root] = found;
                first.AddRange(found.First);
                second.AddRange(found.Second);
            }
        (_byRoot, _seen) = (_seen, _byRoot);
        _seen.Clear();
        return (first, second);
    }
}
