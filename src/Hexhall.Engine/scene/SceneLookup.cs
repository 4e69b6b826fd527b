namespace Hexhall.Engine;

/// <summary>
/// The components of two kinds in the loaded scenes, in the order <see cref="SceneObject.FindObjectsOfTypes{T1,T2}"/>
/// gives them, looked for again only under the objects whose subtree changed since the last look: something shown,
/// hidden, added, moved, destroyed or given other components. A player who looks over a grown campus every few
/// seconds walked tens of thousands of objects each time, most of which had stood still since.
/// </summary>
/// <remarks>
/// What each object with children held is kept, not only each root's: a campus root changes at nearly every look (a
/// student walks into another room), and walking all of it again for that was a twentieth of a headless frame. Only
/// the changed objects' paths down are walked again; a subtree that stood is taken whole from the last look.
/// </remarks>
public sealed class SceneLookup<T1, T2> where T1 : class where T2 : class
{
    private sealed class Found
    {
        public uint Version;
        public int SeenAt;
        public readonly List<T1> First = new();
        public readonly List<T2> Second = new();
    }

    // What each object met at a look held, and the look that last met it. Those not met (gone, hidden, or below one
    // that stood) are dropped once they outnumber those met, so a look asks the map once an object, not twice.
    private readonly Dictionary<Transform, Found> _byObject = new(ReferenceEqualityComparer.Instance);
    private readonly List<Transform> _unmet = new();
    private int _look, _met;

    public (List<T1> First, List<T2> Second) Find()
    {
        var first = new List<T1>();
        var second = new List<T2>();
        _look++;
        _met = 0;
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.RootObjectsSnapshot())
                Collect(root, first, second);
        if (_byObject.Count > 2 * _met + 64) DropUnmet();
        return (first, second);
    }

    private void Collect(GameObject go, List<T1> first, List<T2> second)
    {
        // The same objects a fresh walk takes: alive and shown all the way up.
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;
        var t = go.Transform;
        if (t.ChildCount == 0)
        {
            go.GetOwnComponents(first, second);
            return;
        }
        var version = t.WalkVersion;
        if (!_byObject.TryGetValue(t, out var found) || found.Version != version)
        {
            // What it held before is only ever copied out, never shared: its lists are filled again in place.
            if (found is null) _byObject[t] = found = new Found();
            else { found.First.Clear(); found.Second.Clear(); }
            found.Version = version;
            go.GetOwnComponents(found.First, found.Second);
            for (var i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i).GameObject, found.First, found.Second);
        }
        found.SeenAt = _look;
        _met++;
        first.AddRange(found.First);
        second.AddRange(found.Second);
    }

    private void DropUnmet()
    {
        foreach (var (t, found) in _byObject)
            if (found.SeenAt != _look) _unmet.Add(t);
        foreach (var t in _unmet) _byObject.Remove(t);
        _unmet.Clear();
    }
}
