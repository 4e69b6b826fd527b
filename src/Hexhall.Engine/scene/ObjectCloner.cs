namespace Hexhall.Engine;

/// <summary>
/// Copies an object tree: every object, every component with its fields. Fields that point at an
/// object or component inside the copied tree are pointed at the copy; lists, arrays, queues, stacks,
/// sets and dictionaries are copied so the clone never shares a mutable collection with its original,
/// and a delegate bound to a component of the tree is bound to its copy. What marks itself shared
/// (<see cref="ISharedOnClone"/>) stays the same object; what marks itself fresh (<see cref="IFreshOnClone"/>)
/// is made anew, what copies itself (<see cref="ICopiedOnClone"/>) gives its copy; any other object (clips, table rows, objects outside the tree) is shared as it was.
/// </summary>
internal static partial class ObjectCloner
{
    // The original-to-copy map of the last copy, kept for the next: a figure of a few hundred parts grew a new
    // one step by step each time. Taken while a copy is made, so a copy made meanwhile (by a part waking up)
    // uses a map of its own.
    [ThreadStatic] private static Dictionary<SceneObject, SceneObject>? _reusedMap;

    /// <summary>Copies <paramref name="original"/>'s tree; <paramref name="copyOf"/> is the copy of <paramref name="wanted"/> when it is in the tree.</summary>
    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays, SceneObject? wanted, out SceneObject? copyOf)
    {
        var map = _reusedMap ?? new Dictionary<SceneObject, SceneObject>(ReferenceEqualityComparer.Instance);
        _reusedMap = null;
        GameObject copy;
        try
        {
            copy = CopyTree(original, parent, map);
            // Filling the fields only reads the map, so it is walked as it stands, in the order the tree was copied.
            foreach (var (src, dst) in map)
                if (src is Component c and not Transform) CopyFields(c, (Component)dst, map);
            copyOf = wanted is not null && map.TryGetValue(wanted, out var found) ? found : null;
        }
        finally
        {
            map.Clear();
            _reusedMap = map;
        }
        if (worldPositionStays) copy.Transform.Position = original.Transform.Position;
        // Wake the copies only now that every field is in place.
        copy.SetActive(original.ActiveSelf);
        return copy;
    }

    private static GameObject CopyTree(GameObject src, Transform? parent, Dictionary<SceneObject, SceneObject> map)
    {
        var go = new GameObject(src.Name, src.Transform is RectTransform);
        go.SetActive(false);
        if (parent is not null) go.Transform.SetParent(parent, false);
        go.Tag = src.Tag;
        go.Layer = src.Layer;
        go.Transform.LocalPosition = src.Transform.LocalPosition;
        go.Transform.LocalRotation = src.Transform.LocalRotation;
        go.Transform.LocalScale = src.Transform.LocalScale;
        if (src.Transform is RectTransform srt && go.Transform is RectTransform drt)
        {
            drt.AnchorMin = srt.AnchorMin;
            drt.AnchorMax = srt.AnchorMax;
            drt.Pivot = srt.Pivot;
            drt.SizeDelta = srt.SizeDelta;
            drt.AnchoredPosition = srt.AnchoredPosition;
        }
        map[src] = go;
        map[src.Transform] = go.Transform;
        foreach (var c in src.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var dst = (Component)Activator.CreateInstance(c.GetType())!;
            if (c is Behaviour sb) ((Behaviour)dst).EnabledRaw(sb.Enabled);
            go.AttachComponent(dst);
            map[c] = dst;
        }
        foreach (var child in src.Transform.ChildrenSnapshot())
        {
            var cc = CopyTree(child.GameObject, go.Transform, map);
            cc.SetActive(child.GameObject.ActiveSelf);
        }
        return go;
    }

    private static void CopyFields(Component src, Component dst, Dictionary<SceneObject, SceneObject> map) =>
        PlanOf(src.GetType())(src, dst, map);

    private static object? Remap(object? value, Dictionary<SceneObject, SceneObject> map)
    {
        switch (value)
        {
            case null: return null;
            case SceneObject so: return map.TryGetValue(so, out var m) ? m : so;
            case string: return value;
            // Game-wide tables a component was handed (which bubble kinds are on screen) are one for every copy.
            case ISharedOnClone: return value;
            // Run-time listeners belong to the original; a copy starts with none.
            case IFreshOnClone: return Activator.CreateInstance(value.GetType());
            // A copied figure animates on its own: sharing its original's skeleton ran both on one set of tracks.
            case ICopiedOnClone copied: return copied.CopyForClone();
            case Array arr: return CopyArray(arr, map);
            // A pooled figure's queue of arrival steps shared with every other copy of its template would
            // run one student's steps on another.
            case System.Collections.IEnumerable when CopierOf(value.GetType()) is { } copy: return copy(value, map);
            // A handler bound to the original (a figure's listener of the speed event) must reach the copy.
            case Delegate d: return Rebind(d, map);
            default: return value;
        }
    }

    private static Delegate? Rebind(Delegate d, Dictionary<SceneObject, SceneObject> map)
    {
        Delegate? result = null;
        foreach (var call in d.GetInvocationList())
        {
            var bound = call.Target is SceneObject so && map.TryGetValue(so, out var copy)
                ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
                : call;
            result = Delegate.Combine(result, bound);
        }
        return result;
    }
}
