using System.Collections.Concurrent;
using System.Reflection;

namespace Hexhall.Engine;

internal static partial class ObjectCloner
{
    private enum CollectionKind { List, Queue, Stack, Set, Map }

    // The copied kinds are the framework's own classes exactly; a class of the game's built on one (a pool of
    // runs marked fresh, a table marked shared) says for itself what a copy does with it.
    private static CollectionKind? Collection(Type type)
    {
        if (!type.IsGenericType) return null;
        var def = type.GetGenericTypeDefinition();
        if (def == typeof(List<>)) return CollectionKind.List;
        if (def == typeof(Queue<>)) return CollectionKind.Queue;
        if (def == typeof(Stack<>)) return CollectionKind.Stack;
        if (def == typeof(HashSet<>)) return CollectionKind.Set;
        if (def == typeof(Dictionary<,>)) return CollectionKind.Map;
        return null;
    }

    private delegate object Copier(object collection, Dictionary<SceneObject, SceneObject> map);

    // One typed copier per collection class: the items go across as themselves, never boxed one by one.
    private static readonly ConcurrentDictionary<Type, Copier?> Copiers = new();

    private static Copier? CopierOf(Type type) => Copiers.GetOrAdd(type, static type =>
    {
        if (Collection(type) is not { } kind) return null;
        var name = kind switch
        {
            CollectionKind.List => nameof(CopyList),
            CollectionKind.Queue => nameof(CopyQueue),
            CollectionKind.Stack => nameof(CopyStack),
            CollectionKind.Set => nameof(CopySet),
            _ => nameof(CopyMap),
        };
        var method = typeof(ObjectCloner).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type.GetGenericArguments());
        return method.CreateDelegate<Copier>();
    });

    /// <summary>An item of a copied collection: itself where it passes as is, else remapped like a field.</summary>
    private static T Item<T>(T item, Dictionary<SceneObject, SceneObject> map) =>
        Unchanged<T>.Value ? item : (T)Remap(item, map)!;

    private static class Unchanged<T>
    {
        public static readonly bool Value = PassesAsIs(typeof(T));
    }

    private static object CopyList<T>(object collection, Dictionary<SceneObject, SceneObject> map)
    {
        var src = (List<T>)collection;
        if (Unchanged<T>.Value) return new List<T>(src);
        var copy = new List<T>(src.Count);
        foreach (var item in src) copy.Add(Item(item, map));
        return copy;
    }

    private static object CopyQueue<T>(object collection, Dictionary<SceneObject, SceneObject> map)
    {
        var src = (Queue<T>)collection;
        var copy = new Queue<T>(src.Count);
        foreach (var item in src) copy.Enqueue(Item(item, map));
        return copy;
    }

    private static object CopyStack<T>(object collection, Dictionary<SceneObject, SceneObject> map)
    {
        // A stack lists its top first: pushing the items back from the bottom keeps the order.
        var items = ((Stack<T>)collection).ToArray();
        var copy = new Stack<T>(items.Length);
        for (var i = items.Length - 1; i >= 0; i--) copy.Push(Item(items[i], map));
        return copy;
    }

    private static object CopySet<T>(object collection, Dictionary<SceneObject, SceneObject> map)
    {
        // Same comparer (ordinal names, object identity) and the same order of adding, so the copy lists its
        // items as the original does and grows the same way afterwards.
        var src = (HashSet<T>)collection;
        var copy = new HashSet<T>(src.Comparer);
        foreach (var item in src) copy.Add(Item(item, map));
        return copy;
    }

    private static object CopyMap<TKey, TValue>(object collection, Dictionary<SceneObject, SceneObject> map) where TKey : notnull
    {
        var src = (Dictionary<TKey, TValue>)collection;
        var copy = new Dictionary<TKey, TValue>(src.Comparer);
        foreach (var (key, value) in src) copy.Add(Item(key, map), Item(value, map));
        return copy;
    }

    private static Array CopyArray(Array arr, Dictionary<SceneObject, SceneObject> map)
    {
        var copy = (Array)arr.Clone();
        var element = arr.GetType().GetElementType()!;
        if (PassesAsIs(element)) return copy;
        if (copy is object?[] refs)
            for (var i = 0; i < refs.Length; i++) refs[i] = Remap(refs[i], map);
        else
            // Several dimensions, or structs that want a fresh value: item by item as reflection hands them.
            for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(arr.GetValue(i), map), i);
        return copy;
    }
}
