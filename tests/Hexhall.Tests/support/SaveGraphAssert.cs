/*
 * Walks two object graphs in step by reflection and fails at the first difference, naming the path
 * to it, such as root.chapterDic{0}. Equal starts Compare with an empty set of visited pairs, and
 * Compare calls itself for elements, entries and fields. Simple values are compared directly,
 * collections in order, and other objects by their instance fields, private ones and those behind
 * auto-properties included.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Hexhall.Tests.Support;

/// <summary>Compares two save graphs field by field, dictionaries and lists in their order.</summary>
public static class SaveGraphAssert
{
    public static void Equal(object? expected, object? actual) =>
        Compare(expected, actual, "root", new HashSet<(object, object)>(new PairComparer()));

    private static void Compare(object? e, object? a, string path, HashSet<(object, object)> seen)
    {
        if (e is null || a is null)
        {
            Assert.True(e is null && a is null, $"{path}: expected {e ?? "null"}, got {a ?? "null"}");
            return;
        }
        var type = e.GetType();
        // Runtime types must match exactly, so an int 1 and a long 1 differ; the casts of the
        // actual side further down rely on this.
        Assert.True(type == a.GetType(), $"{path}: expected a {type}, got a {a.GetType()}");
        if (type.IsPrimitive || type.IsEnum || e is string || e is decimal || e is BigInteger || e is TimeSpan)
        {
            Assert.True(Equals(e, a), $"{path}: expected {e}, got {a}");
            return;
        }
        // DateTime.Equals looks at ticks alone, so the kind is checked separately: the same ticks
        // as Utc and as Local must not pass.
        if (e is DateTime de)
        {
            var da = (DateTime)a;
            Assert.True(de.Ticks == da.Ticks && de.Kind == da.Kind, $"{path}: expected {de:o} ({de.Kind}), got {da:o} ({da.Kind})");
            return;
        }
        // The pair is noted before going into it, so a cycle ends here instead of recursing
        // without end. Value types are left out because each reflection read boxes them anew, and
        // their references would never repeat.
        if (!type.IsValueType && !seen.Add((e, a))) return;
        if (e is Array ea)
        {
            var aa = (Array)a;
            Assert.True(ea.Rank == aa.Rank && ea.Length == aa.Length, $"{path}: array shape differs");
            // Equal length is not enough: 2x3 and 3x2 arrays both hold 6 items.
            for (var d = 0; d < ea.Rank; d++) Assert.Equal(ea.GetLength(d), aa.GetLength(d));
            var ei = ea.GetEnumerator();
            var ai = aa.GetEnumerator();
            var i = 0;
            while (ei.MoveNext() && ai.MoveNext()) Compare(ei.Current, ai.Current, $"{path}[{i++}]", seen);
            return;
        }
        if (e is IDictionary || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(OrderedDictionary<,>)))
        {
            // Entries are compared by position, not looked up by key, so the same keys in another
            // order fail. Each entry is a struct and goes through the field walk below, which
            // compares its key and value.
            var el = ((IEnumerable)e).Cast<object>().ToList();
            var al = ((IEnumerable)a).Cast<object>().ToList();
            Assert.True(el.Count == al.Count, $"{path}: expected {el.Count} entries, got {al.Count}");
            for (var i = 0; i < el.Count; i++) Compare(el[i], al[i], $"{path}{{{i}}}", seen);
            return;
        }
        if (e is IList el2)
        {
            var al2 = (IList)a;
            Assert.True(el2.Count == al2.Count, $"{path}: expected {el2.Count} items, got {al2.Count}");
            for (var i = 0; i < el2.Count; i++) Compare(el2[i], al2[i], $"{path}[{i}]", seen);
            return;
        }
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked for its own; DeclaredOnly keeps inherited fields from being compared twice.
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                Compare(f.GetValue(e), f.GetValue(a), $"{path}.{f.Name}", seen);
        }
    }

    /// <summary>
    /// Matches pairs by identity, since an Equals override on a save class could make a different
    /// object look visited and skip its comparison.
    /// </summary>
    private sealed class PairComparer : IEqualityComparer<(object, object)>
    {
        public bool Equals((object, object) x, (object, object) y) => ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);
        public int GetHashCode((object, object) p) => HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p.Item1), System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p.Item2));
    }
}
