using System.Collections;
using System.Reflection;

namespace Hexhall.Engine;

/// <summary>
/// Copies an object tree: every object, every component with its fields. Fields that point at an
/// object or component inside the copied tree are pointed at the copy; lists, arrays, queues, stacks,
/// sets and dictionaries are copied so the clone never shares a mutable collection with its original,
/// and a delegate bound to a component of the tree is bound to its copy.
/// </summary>
internal static class ObjectCloner
{
    [ThreadStatic] internal static Dictionary<SceneObject, SceneObject>? LastMap;

    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays)
    {
        var map = new Dictionary<SceneObject, SceneObject>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, parent, map);
        var pairs = map.Where(kv => kv.Key is Component && kv.Key is not Transform).ToList();
        foreach (var (src, dst) in pairs) CopyFields((Component)src, (Component)dst, map);
        if (worldPositionStays) copy.Transform.Position = original.Transform.Position;
        // Wake the copies only now that every field is in place.
        copy.SetActive(original.ActiveSelf);
        LastMap = map;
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

    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static void CopyFields(Component src, Component dst, Dictionary<SceneObject, SceneObject> map)
    {
        foreach (var f in FieldsOf(src.GetType()))
        {
            if (f.IsInitOnly && f.FieldType.IsValueType) { f.SetValue(dst, f.GetValue(src)); continue; }
            f.SetValue(dst, Remap(f.GetValue(src), map));
        }
    }

    // The fields a copy takes over, per class, asked of reflection once: a pool that culls and refills
    // clones a figure's hundreds of components now and then, and every question made a new array.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    private static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            if (t.Assembly == typeof(Component).Assembly && t.Namespace == typeof(Component).Namespace && IsEngineBase(t)) continue;
            fields.AddRange(t.GetFields(Flags));
        }
        return fields.ToArray();
    });

    private static bool IsEngineBase(Type t) => t == typeof(Behaviour) || t == typeof(Component) || t == typeof(SceneObject);

    private static object? Remap(object? value, Dictionary<SceneObject, SceneObject> map)
    {
        switch (value)
        {
            case null: return null;
            case SceneObject so: return map.TryGetValue(so, out var m) ? m : so;
            case string: return value;
            // Run-time listeners belong to the original; a copy starts with none.
            case IFreshOnClone: return Activator.CreateInstance(value.GetType());
            case Array arr:
            {
                var copy = (Array)arr.Clone();
                if (!arr.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(arr.GetValue(i), map), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            }
            // A pooled figure's queue of arrival steps shared with every other copy of its template would
            // run one student's steps on another.
            case IEnumerable items when Collection(value.GetType()) is { } kind: return CopyCollection(items, kind, map);
            // A handler bound to the original (a figure's listener of the speed event) must reach the copy.
            case Delegate d: return Rebind(d, map);
            default: return value;
        }
    }

    private enum CollectionKind { Queue, Stack, Set, Map }

    private static CollectionKind? Collection(Type type)
    {
        if (!type.IsGenericType) return null;
        var def = type.GetGenericTypeDefinition();
        if (def == typeof(Queue<>)) return CollectionKind.Queue;
        if (def == typeof(Stack<>)) return CollectionKind.Stack;
        if (def == typeof(HashSet<>)) return CollectionKind.Set;
        if (def == typeof(Dictionary<,>)) return CollectionKind.Map;
        return null;
    }

    private static object CopyCollection(IEnumerable items, CollectionKind kind, Dictionary<SceneObject, SceneObject> map)
    {
        var type = items.GetType();
        switch (kind)
        {
            case CollectionKind.Map:
            {
                // Keys keep the original's comparer (ordinal names, object identity).
                var copy = (IDictionary)Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(items))!;
                foreach (DictionaryEntry e in (IDictionary)items) copy.Add(Remap(e.Key, map)!, Remap(e.Value, map));
                return copy;
            }
            case CollectionKind.Set:
            {
                var copy = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(items))!;
                var add = type.GetMethod("Add")!;
                foreach (var item in items) add.Invoke(copy, [Remap(item, map)]);
                return copy;
            }
            default:
            {
                var copy = Activator.CreateInstance(type)!;
                var put = type.GetMethod(kind == CollectionKind.Queue ? "Enqueue" : "Push")!;
                var list = new List<object?>();
                foreach (var item in items) list.Add(Remap(item, map));
                // A stack lists its top first: pushing the items back from the bottom keeps the order.
                if (kind == CollectionKind.Stack) list.Reverse();
                foreach (var item in list) put.Invoke(copy, [item]);
                return copy;
            }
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
