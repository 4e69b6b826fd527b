using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Support;

/// <summary>
/// Builds a save graph with every field of every record filled, for round-trip checks and save timing.
/// Collections get <see cref="DefaultCount"/> entries unless <see cref="Counts"/> names the field; then the second
/// key of each dictionary is removed and added again, so saved order differs from key order.
/// Constructors are not run (they read the tables); records are filled field by field.
/// The save-timing bench compiles this file too, so it uses nothing else of the tests.
/// </summary>
internal sealed class SaveGraphSample
{
    private readonly Random _random;
    private readonly string[] _words = ["north", "south", "owl", "ember", "frost", "", "Magic Hall 魔法", "tide"];

    public SaveGraphSample(int seed) => _random = new Random(seed);

    public int DefaultCount { get; init; } = 3;
    public Dictionary<string, int> Counts { get; init; } = new();
    public int MaxDepth { get; init; } = 12;

    public T Build<T>() => (T)Make(typeof(T), "root", 0)!;

    private object? Make(Type type, string field, int depth)
    {
        if (type == typeof(bool)) return true;
        if (type == typeof(byte)) return (byte)_random.Next(1, 256);
        if (type == typeof(short)) return (short)_random.Next(-500, 500);
        if (type == typeof(int)) return _random.Next(1, 100_000);
        if (type == typeof(long)) return _random.NextInt64(1, long.MaxValue);
        if (type == typeof(float)) return (float)_random.NextDouble() * 100f;
        if (type == typeof(double)) return _random.NextDouble() * 1e6;
        if (type == typeof(string)) return _words[_random.Next(_words.Length)];
        if (type == typeof(DateTime)) return new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local).AddSeconds(_random.Next(0, 30_000_000));
        if (type == typeof(TimeSpan)) return TimeSpan.FromSeconds(_random.Next(1, 100_000));
        if (type == typeof(BigInteger)) return BigInteger.Pow(_random.Next(2, 1000), _random.Next(1, 12)) * (_random.Next(2) == 0 ? 1 : -1);
        if (type.IsEnum)
        {
            var values = Enum.GetValues(type);
            return values.GetValue(_random.Next(values.Length));
        }
        if (depth > MaxDepth) return type.IsValueType ? RuntimeHelpers.GetUninitializedObject(type) : null;
        var count = Counts.TryGetValue(field, out var c) ? c : DefaultCount;
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            if (type.GetArrayRank() > 1)
            {
                var grid = Array.CreateInstance(element, 2, 3);
                for (var i = 0; i < 2; i++)
                for (var j = 0; j < 3; j++) grid.SetValue(Make(element, field, depth + 1), i, j);
                return grid;
            }
            var array = Array.CreateInstance(element, count);
            for (var i = 0; i < count; i++) array.SetValue(Make(element, field, depth + 1), i);
            return array;
        }
        if (type.IsGenericType)
        {
            var def = type.GetGenericTypeDefinition();
            var args = type.GetGenericArguments();
            if (def == typeof(List<>))
            {
                var list = (System.Collections.IList)Activator.CreateInstance(type)!;
                for (var i = 0; i < count; i++) list.Add(Make(args[0], field, depth + 1));
                return list;
            }
            if (def == typeof(OrderedDictionary<,>) || def == typeof(Dictionary<,>))
                return MakeDictionary(type, args[0], args[1], field, count, depth);
            if (type.FullName!.StartsWith("System.Tuple`", StringComparison.Ordinal) || type.FullName.StartsWith("System.ValueTuple`", StringComparison.Ordinal))
                return Activator.CreateInstance(type, args.Select(a => Make(a, field, depth + 1)).ToArray());
            throw new NotSupportedException(type.ToString());
        }
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            f.SetValue(record, Make(f.FieldType, f.Name, depth + 1));
        return record;
    }

    private object MakeDictionary(Type type, Type key, Type value, string field, int count, int depth)
    {
        var dictionary = (System.Collections.IDictionary)Activator.CreateInstance(type)!;
        var keys = new List<object>();
        if (key.IsEnum) keys.AddRange(Enum.GetValues(key).Cast<object>());
        else if (key == typeof(int)) for (var i = 1; i <= count; i++) keys.Add(i);
        else if (key == typeof(string)) for (var i = 1; i <= count; i++) keys.Add("k" + i);
        else throw new NotSupportedException(type.ToString());
        foreach (var k in keys) dictionary.Add(k, Make(value, field, depth + 1));
        // The second key removed and added again: it now comes last, out of key order.
        if (keys.Count > 2)
        {
            dictionary.Remove(keys[1]);
            dictionary.Add(keys[1], Make(value, field, depth + 1));
        }
        return dictionary;
    }

    /// <summary>A late game: four full chapters, 200 magicians, big gem and weapon stores.</summary>
    public static PlayerData LateGame(int seed = 1) => new SaveGraphSample(seed)
    {
        DefaultCount = 6,
        Counts = new()
        {
            ["chapterDic"] = 4,
            ["classRoomSaveDic"] = 30,
            ["haveWizardGuideDic"] = 200,
            ["MagicianAdvanceProbDic"] = 200,
            ["gemSaveList"] = 120,
            ["weaponSaveList"] = 120,
            ["achievementProgerDic"] = 60,
            ["GameTaskList"] = 40,
        },
    }.Build<PlayerData>();

    /// <summary>The rival-school file of a late game: 500 schools.</summary>
    public static PlayerSubData LateGameRivals(int seed = 2) => new SaveGraphSample(seed)
    {
        DefaultCount = 6,
        Counts = new() { ["robotList"] = 500 },
    }.Build<PlayerSubData>();
}
