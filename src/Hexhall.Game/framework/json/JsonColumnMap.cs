using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Hexhall.Framework;

/// <summary>One column of a row type mapped by reflection: reads the current JSON value into the row's property.</summary>
internal abstract class JsonColumn<T>(string name)
{
    public string Name { get; } = name;
    public abstract void Read(ref TableTextReader reader, T row);
}

/// <summary>
/// The columns of a row type without a generated reader (the constants record, rows declared by
/// hand), from its public read-write properties, by JSON member name (case-sensitive, as the assets
/// spell them).
/// </summary>
internal static class JsonColumnMap<T>
{
    public static TableColumnSet Build()
    {
        var columns = new List<JsonColumn<T>>();
        foreach (var p in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var set = p.GetSetMethod();
            if (set is null || p.GetIndexParameters().Length > 0)
                continue;
            columns.RemoveAll(c => c.Name == p.Name);
            columns.Add(Create(p, set));
        }
        var byNumber = columns.ToArray();
        return new TableColumnSet([.. byNumber.Select(c => c.Name)], (object row, int column, ref TableTextReader reader) => byNumber[column].Read(ref reader, (T)row));
    }

    private static JsonColumn<T> Create(PropertyInfo p, MethodInfo set)
    {
        var t = p.PropertyType;
        if (t == typeof(int)) return new Column<int>(p.Name, set, JsonValues.ReadInt);
        if (t == typeof(long)) return new Column<long>(p.Name, set, JsonValues.ReadLong);
        if (t == typeof(float)) return new Column<float>(p.Name, set, JsonValues.ReadFloat);
        if (t == typeof(string)) return new Column<string?>(p.Name, set, JsonValues.ReadString);
        if (t == typeof(BigInteger)) return new Column<BigInteger>(p.Name, set, JsonBigInteger.Read);
        if (t == typeof(int[])) return new Column<int[]?>(p.Name, set, JsonValues.ReadInts);
        if (t == typeof(float[])) return new Column<float[]?>(p.Name, set, JsonValues.ReadFloats);
        if (t == typeof(string[])) return new Column<string[]?>(p.Name, set, JsonValues.ReadStrings);
        if (t == typeof(BigInteger[])) return new Column<BigInteger[]?>(p.Name, set, JsonValues.ReadBigIntegers);
        if (t == typeof(List<BigInteger>)) return new Column<List<BigInteger>?>(p.Name, set, JsonValues.ReadBigIntegerList);
        throw new NotSupportedException($"column {typeof(T).Name}.{p.Name} has type {t.Name}, which the table reader does not map");
    }

    private sealed class Column<TValue>(string name, MethodInfo set, JsonValues.Reader<TValue> read) : JsonColumn<T>(name)
    {
        private readonly Action<T, TValue> _set = set.CreateDelegate<Action<T, TValue>>();

        // A JSON null keeps the column's default (empty text, empty list), as an absent member does.
        public override void Read(ref TableTextReader reader, T row)
        {
            var value = read(ref reader);
            if (value is not null)
                _set(row, value);
        }
    }
}

/// <summary>The JSON forms of the column types (the generated column readers call them too).</summary>
public static class JsonValues
{
    public delegate TValue Reader<out TValue>(ref TableTextReader reader);

    public static int ReadInt(ref TableTextReader r)
    {
        if (r.TokenType == JsonTokenType.Number && r.TryGetInt32(out var v)) return v;
        throw new JsonException("expected a 32-bit integer, found " + Describe(ref r));
    }

    public static long ReadLong(ref TableTextReader r)
    {
        if (r.TokenType == JsonTokenType.Number && r.TryGetInt64(out var v)) return v;
        throw new JsonException("expected a 64-bit integer, found " + Describe(ref r));
    }

    // A JSON integer is a number too: float columns take 5 as 5.0.
    public static float ReadFloat(ref TableTextReader r)
    {
        if (r.TokenType == JsonTokenType.Number && r.TryGetSingle(out var v) && float.IsFinite(v)) return v;
        throw new JsonException("expected a number, found " + Describe(ref r));
    }

    public static string? ReadString(ref TableTextReader r) => r.TokenType switch
    {
        JsonTokenType.String => r.GetString(),
        JsonTokenType.Null => null,
        _ => throw new JsonException("expected a string, found " + Describe(ref r)),
    };

    // A null inside a text list reads as an empty text, so readers of the list never meet a null entry.
    public static string ReadStringEntry(ref TableTextReader r) => ReadString(ref r) ?? "";

    // The lists read into an array that grows in place, each element by a reader struct: a List<T> of a
    // value type and a delegate per element type would be framework code compiled at run time, on the
    // start's wait, while these forms are compiled ahead with the game.
    public static int[]? ReadInts(ref TableTextReader r) => ReadList<IntEntry, int>(ref r, NoInts);
    public static float[]? ReadFloats(ref TableTextReader r) => ReadList<FloatEntry, float>(ref r, NoFloats);

    // Texts and big integers have loops of their own: the shared form of the generic one over texts,
    // and its big-integer form, would be compiled at run time.
    public static string[]? ReadStrings(ref TableTextReader r)
    {
        if (!StartArray(ref r)) return null;
        var items = new string[8];
        var n = 0;
        for (; Element(ref r); n++)
        {
            if (n == items.Length) items = Grown(items);
            try { items[n] = ReadStringEntry(ref r); }
            catch (JsonException e) { throw Entry(n, e); }
        }
        return Exact(items, n, NoStrings);
    }

    private interface IEntry<T>
    {
        static abstract T Read(ref TableTextReader r);
    }

    private struct IntEntry : IEntry<int>
    {
        public static int Read(ref TableTextReader r) => ReadInt(ref r);
    }

    private struct FloatEntry : IEntry<float>
    {
        public static float Read(ref TableTextReader r) => ReadFloat(ref r);
    }

    private static T[]? ReadList<TEntry, T>(ref TableTextReader r, T[] empty) where TEntry : struct, IEntry<T>
    {
        if (!StartArray(ref r)) return null;
        var items = new T[8];
        var n = 0;
        for (; Element(ref r); n++)
        {
            if (n == items.Length) items = Grown(items);
            try { items[n] = TEntry.Read(ref r); }
            catch (JsonException e) { throw Entry(n, e); }
        }
        return Exact(items, n, empty);
    }

    public static BigInteger[]? ReadBigIntegers(ref TableTextReader r)
    {
        if (!StartArray(ref r)) return null;
        var items = new BigInteger[8];
        var n = 0;
        for (; Element(ref r); n++)
        {
            if (n == items.Length)
            {
                var grown = new BigInteger[n * 2];
                for (var i = 0; i < n; i++) grown[i] = items[i];
                items = grown;
            }
            try { items[n] = JsonBigInteger.Read(ref r); }
            catch (JsonException e) { throw Entry(n, e); }
        }
        var exact = new BigInteger[n];
        for (var i = 0; i < n; i++) exact[i] = items[i];
        return exact;
    }

    public static List<BigInteger>? ReadBigIntegerList(ref TableTextReader r)
    {
        if (ReadBigIntegers(ref r) is not { } items) return null;
        var list = new List<BigInteger>(items.Length);
        foreach (var item in items) list.Add(item);
        return list;
    }

    // False for a JSON null (the column keeps its default); an error for anything but an array.
    private static bool StartArray(ref TableTextReader r)
    {
        if (r.TokenType == JsonTokenType.Null) return false;
        if (r.TokenType != JsonTokenType.StartArray)
            throw new JsonException("expected an array, found " + Describe(ref r));
        return true;
    }

    private static bool Element(ref TableTextReader r) => r.Read() && r.TokenType != JsonTokenType.EndArray;

    private static JsonException Entry(int n, JsonException e) => new("entry " + n + ": " + e.Message, e);

    private static T[] Grown<T>(T[] items)
    {
        var grown = new T[items.Length * 2];
        for (var i = 0; i < items.Length; i++) grown[i] = items[i];
        return grown;
    }

    // An empty list is one shared array, as before; made here since the framework's shared empty float
    // array is compiled at run time.
#pragma warning disable CA1825
    private static readonly int[] NoInts = new int[0];
    private static readonly float[] NoFloats = new float[0];
    private static readonly string[] NoStrings = new string[0];
#pragma warning restore CA1825

    private static T[] Exact<T>(T[] items, int n, T[] empty)
    {
        if (n == 0) return empty;
        var exact = new T[n];
        for (var i = 0; i < n; i++) exact[i] = items[i];
        return exact;
    }

    private static string Describe(ref TableTextReader r) => r.TokenType switch
    {
        JsonTokenType.Number or JsonTokenType.String => r.TokenType + " " + System.Text.Encoding.UTF8.GetString(r.ValueSpan),
        _ => r.TokenType.ToString(),
    };
}
