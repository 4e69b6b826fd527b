using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hexhall.PlayerRecords;

/// <summary>
/// A deep copy of a save graph, taken on the main thread when a save is requested, so the writer thread
/// can encode the graph as it was at that moment while the game goes on changing the original. Copying is
/// far cheaper than encoding: each record is copied whole in one block and only its reference fields are
/// followed. The copy keeps what the file depends on: the runtime type of every object, objects shared
/// between fields stay shared, and dictionaries and lists keep their order. Strings, big integers and
/// tuples of immutable values never change once made and are shared with the original.
/// </summary>
public sealed class SaveSnapshot
{
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    private readonly Dictionary<object, object> _copies;

    // The map from originals to their copies is kept between requests and emptied after each: a late-game
    // graph needs one of several thousand entries, large enough to land on the large-object heap, whose
    // every new allocation brings a full collection nearer. Copies are taken on one thread at a time per map.
    [ThreadStatic] private static Dictionary<object, object>? _reusedMap;

    private SaveSnapshot(Dictionary<object, object> copies) => _copies = copies;

    /// <summary>A deep copy of <paramref name="root"/>; throws <see cref="NotSupportedException"/> for a kind of object a save cannot hold.</summary>
    public static T Of<T>(T root) where T : class
    {
        var map = _reusedMap ?? new Dictionary<object, object>(256, ReferenceEqualityComparer.Instance);
        _reusedMap = null;
        try
        {
            return (T)new SaveSnapshot(map).Copy(root)!;
        }
        finally
        {
            map.Clear();
            _reusedMap = map;
        }
    }

    /// <summary>
    /// Works out how to copy every type reachable from the root's fields and copies the root once, so the
    /// first save request in the game does not pay for the set-up; run while the loading screen shows.
    /// </summary>
    public static void Prepare(object? root)
    {
        if (root is null) return;
        try
        {
            Of(root);
        }
        catch (NotSupportedException)
        {
            // The save request reports it.
        }
    }

    /// <summary>
    /// Works out the plans of the given root types and runs each kind of collection they hold through one
    /// copy of a blank sample, so that the copy's code for them is compiled. Needs no save graph, so it runs
    /// on a worker thread while the start reads its files; the first save of a new player, made on the main
    /// thread soon after, then finds the plans made and the code compiled. Failures are left to the saves.
    /// </summary>
    public static void PlanAhead(params Type[] roots)
    {
        foreach (var root in roots)
        {
            try
            {
                PlanOf(root);
            }
            catch (NotSupportedException)
            {
                // The save request reports it.
            }
        }
        foreach (var plan in Plans.Values)
        {
            if (plan.Collection?.Sample() is not { } sample) continue;
            try
            {
                new SaveSnapshot(new Dictionary<object, object>(ReferenceEqualityComparer.Instance)).Copy(sample, plan);
            }
            catch (NotSupportedException)
            {
            }
        }
    }

    // A save is requested once in minutes, never often enough for the runtime to optimise the copy on its
    // own: the methods that run per object are compiled optimised from their first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private object? Copy(object? value) => value is null ? null : Copy(value, PlanOf(value.GetType()));

    /// <summary>
    /// The copy of <paramref name="value"/>, whose plan the caller has found. Each object costs one look-up
    /// in the map: its place is taken there before its content is copied, so content that refers back to
    /// it finds the copy.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private object Copy(object value, Plan plan)
    {
        if (plan.Kind == PlanKind.Shared) return value;
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, value, out var done);
        if (done) return slot!;
        object copy;
        // The slot is written before anything else enters the map, which may move it.
        switch (plan.Kind)
        {
            case PlanKind.Record:
                slot = copy = ShallowCopy(value);
                FixFields(copy, plan);
                return copy;
            case PlanKind.FlatArray:
                slot = copy = ((Array)value).Clone();
                return copy;
            case PlanKind.Collection:
                slot = copy = plan.Collection!.Empty(value);
                plan.Collection.Fill(value, copy, this);
                return copy;
            default:
                throw new NotSupportedException($"{value.GetType()} cannot be part of a save");
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FixFields(object copy, Plan plan)
    {
        var fields = plan.ReferenceFields;
        for (var i = 0; i < fields.Length; i++)
        {
            var value = fields[i].GetValue(copy);
            if (value is null) continue;
            // A field almost always holds its declared type, whose plan was found with the record's.
            var type = value.GetType();
            fields[i].SetValue(copy, Copy(value, ReferenceEquals(type, plan.ReferenceTypes[i]) ? plan.ReferencePlans[i]! : PlanOf(type)));
        }
        foreach (var field in plan.StructFields) field.SetValue(copy, CopyStruct(field.GetValue(copy)!));
    }

    /// <summary>A boxed struct with its reference fields copied.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private object CopyStruct(object boxed)
    {
        var plan = PlanOf(boxed.GetType());
        if (plan.Kind == PlanKind.Shared) return boxed;
        FixFields(boxed, plan);
        return boxed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private T CopyItem<T>(T item)
    {
        if (Items<T>.Shared || item is null) return item;
        if (typeof(T).IsValueType) return (T)CopyStruct(item);
        var type = item.GetType();
        return (T)Copy(item, type == typeof(T) && Items<T>.Exact is { } exact ? exact : PlanOf(type));
    }

    /// <summary>Whether items of a type are kept as they are (values without references, immutable objects).</summary>
    private static class Items<T>
    {
        public static readonly bool Shared = typeof(T).IsValueType
            ? !RuntimeHelpers.IsReferenceOrContainsReferences<T>() || PlanOf(typeof(T)).Kind == PlanKind.Shared
            : IsImmutable(typeof(T));

        /// <summary>The plan of items whose type is exactly <typeparamref name="T"/>; null when a save cannot hold one (the item's own type is looked up then).</summary>
        public static readonly Plan? Exact = ExactPlan();

        private static Plan? ExactPlan()
        {
            if (typeof(T).IsValueType || Shared) return null;
            try
            {
                return PlanOf(typeof(T));
            }
            catch (NotSupportedException)
            {
                return null;
            }
        }
    }

    // ---- plans: what to do with each type, worked out once ----

    private enum PlanKind { Shared, Record, FlatArray, Collection }

    private sealed class Plan
    {
        public PlanKind Kind;
        public FieldInfo[] ReferenceFields = [];
        // The declared type of each reference field and its plan (null for a field typed object).
        public Type[] ReferenceTypes = [];
        public Plan?[] ReferencePlans = [];
        public FieldInfo[] StructFields = [];
        public CollectionCopier? Collection;
    }

    private static readonly object PlanGate = new();
    // Plans being worked out by the thread holding the gate; published together once the walk is done.
    private static readonly Dictionary<Type, Plan> Unfinished = new();

    private static Plan PlanOf(Type type)
    {
        if (Plans.TryGetValue(type, out var plan)) return plan;
        lock (PlanGate)
        {
            if (Plans.TryGetValue(type, out plan) || Unfinished.TryGetValue(type, out plan)) return plan;
            var outermost = Unfinished.Count == 0;
            // Entered before its fields are planned, so records that name each other end the walk.
            plan = new Plan { Kind = type.IsValueType ? PlanKind.Shared : PlanKind.Record };
            Unfinished.Add(type, plan);
            try
            {
                Fill(type, plan);
                if (outermost)
                    foreach (var (t, p) in Unfinished) Plans.TryAdd(t, p);
            }
            finally
            {
                if (outermost) Unfinished.Clear();
            }
            return plan;
        }
    }

    private static void Fill(Type type, Plan plan)
    {
        if (IsImmutable(type))
        {
            plan.Kind = PlanKind.Shared;
            return;
        }
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            if (type.GetArrayRank() > 1 || IsImmutable(element) || !ContainsReferences(element) && element.IsValueType)
            {
                plan.Kind = PlanKind.FlatArray;
                PlanOf(element);
                return;
            }
            plan.Kind = PlanKind.Collection;
            plan.Collection = CollectionCopier.Make(typeof(ArrayCopier<>), element);
            PlanOf(element);
            return;
        }
        if (type.IsGenericType && !IsTuple(type))
        {
            var definition = type.GetGenericTypeDefinition();
            var args = type.GetGenericArguments();
            if (definition == typeof(List<>)) plan.Collection = CollectionCopier.Make(typeof(ListCopier<>), args);
            else if (definition == typeof(Dictionary<,>)) plan.Collection = CollectionCopier.Make(typeof(DictionaryCopier<,>), args);
            else if (definition == typeof(OrderedDictionary<,>)) plan.Collection = CollectionCopier.Make(typeof(OrderedDictionaryCopier<,>), args);
            else throw new NotSupportedException($"{type} cannot be part of a save");
            plan.Kind = PlanKind.Collection;
            foreach (var arg in args) PlanOf(arg);
            return;
        }
        if (type.IsPointer || typeof(Delegate).IsAssignableFrom(type) || type == typeof(object) || type.IsInterface || type.IsAbstract)
            throw new NotSupportedException($"{type} cannot be part of a save");
        var references = new List<FieldInfo>();
        var referencePlans = new List<Plan?>();
        var structs = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var fieldType = field.FieldType;
                if (IsImmutable(fieldType)) continue;
                if (fieldType.IsValueType)
                {
                    if (!ContainsReferences(fieldType)) continue;
                    if (PlanOf(fieldType).Kind != PlanKind.Shared) structs.Add(field);
                    continue;
                }
                // Fields typed object (or an interface) are copied by what they hold at copy time.
                referencePlans.Add(fieldType != typeof(object) ? PlanOf(fieldType) : null);
                references.Add(field);
            }
        }
        plan.ReferenceFields = references.ToArray();
        plan.ReferenceTypes = references.Select(f => f.FieldType).ToArray();
        plan.ReferencePlans = referencePlans.ToArray();
        plan.StructFields = structs.ToArray();
        // A struct whose fields are all immutable needs nothing done; a class is always copied.
        plan.Kind = type.IsValueType && plan.ReferenceFields.Length == 0 && plan.StructFields.Length == 0 ? PlanKind.Shared : PlanKind.Record;
    }


    /// <summary>Values that never change once made: a copy may share them with the original.</summary>
    private static bool IsImmutable(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(BigInteger)
            || type == typeof(DateTime) || type == typeof(TimeSpan) || type == typeof(DateTimeOffset) || type == typeof(Guid))
            return true;
        // Tuple classes have read-only items; they are immutable when their items are.
        if (IsTuple(type) && !type.IsValueType) return type.GetGenericArguments().All(IsImmutable);
        return false;
    }

    private static bool ContainsReferences(Type type) =>
        !type.IsValueType
        || !type.IsPrimitive && !type.IsEnum
           && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Any(f => ContainsReferences(f.FieldType));

    private static bool IsTuple(Type type) =>
        type.IsGenericType && type.Namespace == "System"
        && (type.Name.StartsWith("Tuple`", StringComparison.Ordinal) || type.Name.StartsWith("ValueTuple`", StringComparison.Ordinal));

    // ---- collections, copied through their typed API ----

    /// <summary>Makes a collection's empty copy, which enters the map, then fills it, so content that refers back finds it.</summary>
    private abstract class CollectionCopier
    {
        public static CollectionCopier Make(Type definition, params Type[] args) =>
            (CollectionCopier)Activator.CreateInstance(definition.MakeGenericType(args))!;

        public abstract object Empty(object original);

        public abstract void Fill(object original, object copy, SaveSnapshot snapshot);

        /// <summary>A collection of this kind holding one blank item (no item where no blank key can be made).</summary>
        public abstract object Sample();

        protected static bool TryBlank<T>(out T blank)
        {
            blank = default!;
            if (typeof(T).IsValueType) return true;
            if (typeof(T) != typeof(string)) return false;
            blank = (T)(object)"";
            return true;
        }
    }

    private sealed class ArrayCopier<T> : CollectionCopier
    {
        public override object Empty(object original) => new T[((T[])original).Length];

        public override object Sample() => new T[1];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Fill(object original, object copy, SaveSnapshot snapshot)
        {
            var source = (T[])original;
            var target = (T[])copy;
            for (var i = 0; i < source.Length; i++) target[i] = snapshot.CopyItem(source[i]);
        }
    }

    private sealed class ListCopier<T> : CollectionCopier
    {
        public override object Empty(object original)
        {
            var source = (List<T>)original;
            return Items<T>.Shared ? new List<T>(source) : new List<T>(source.Count);
        }

        public override object Sample() => new List<T> { default! };

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Fill(object original, object copy, SaveSnapshot snapshot)
        {
            if (Items<T>.Shared) return;
            var target = (List<T>)copy;
            foreach (var item in (List<T>)original) target.Add(snapshot.CopyItem(item));
        }
    }

    /// <summary>Both dictionary kinds: a new one filled without removals enumerates in the order it was filled, the original's.</summary>
    private abstract class KeyedCopier<TDictionary, TKey, TValue> : CollectionCopier
        where TDictionary : IDictionary<TKey, TValue> where TKey : notnull
    {
        protected abstract TDictionary Empty(TDictionary source);

        protected abstract TDictionary New();

        public override object Sample()
        {
            var sample = New();
            if (TryBlank<TKey>(out var key)) sample.Add(key, default!);
            return sample;
        }

        public override object Empty(object original) => Empty((TDictionary)original);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Fill(object original, object copy, SaveSnapshot snapshot)
        {
            var target = (TDictionary)copy;
            foreach (var (key, value) in (TDictionary)original) target.Add(snapshot.CopyItem(key), snapshot.CopyItem(value));
        }
    }

    private sealed class DictionaryCopier<TKey, TValue> : KeyedCopier<Dictionary<TKey, TValue>, TKey, TValue> where TKey : notnull
    {
        protected override Dictionary<TKey, TValue> Empty(Dictionary<TKey, TValue> source) => new(source.Count, source.Comparer);

        protected override Dictionary<TKey, TValue> New() => new();
    }

    private sealed class OrderedDictionaryCopier<TKey, TValue> : KeyedCopier<OrderedDictionary<TKey, TValue>, TKey, TValue> where TKey : notnull
    {
        protected override OrderedDictionary<TKey, TValue> Empty(OrderedDictionary<TKey, TValue> source) => new(source.Count, source.Comparer);

        protected override OrderedDictionary<TKey, TValue> New() => new();
    }
}
