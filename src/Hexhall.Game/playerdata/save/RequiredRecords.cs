using System.Reflection;

namespace Hexhall.PlayerRecords;

/// <summary>
/// The records a playable save holds, learnt from the game rather than listed by hand: a field that every
/// record of its kind in a freshly made save fills is one every save of that kind must fill, and so is a field
/// the record's own declaration says is never empty (a reference field without "?", which its constructor
/// fills and the code reads without a check: a room the campus builds later than a new game, such as an
/// office with its teachers, is covered so). A record a later change adds to the new game, or declares never
/// empty, is asked for by itself. Fields a kind gained after
/// <see cref="SaveFormatBaseline"/> are told apart: a save written before them lacks them without being
/// damaged, and they are given their new-game value (<see cref="DiffGameVersion.AddRecordsOfLaterBuilds"/>)
/// before the check.
/// </summary>
public sealed partial class RequiredRecords
{
    private readonly Dictionary<Type, FieldInfo[]> _required;
    private readonly Dictionary<Type, FieldInfo[]> _later;
    private readonly Dictionary<Type, object> _examples;

    private RequiredRecords(Dictionary<Type, FieldInfo[]> required, Dictionary<Type, FieldInfo[]> later, Dictionary<Type, object> examples)
    {
        _required = required;
        _later = later;
        _examples = examples;
    }

    /// <summary>The new game's value of a later field, copied so each record that lacks it gets one of its own.</summary>
    public object? NewGameValue(Type record, FieldInfo field) =>
        _examples.TryGetValue(record, out var example) && field.GetValue(example) is { } value ? SaveSnapshot.Of(value) : null;

    /// <summary>The fields of the kind every save must fill; none for a kind a new game does not hold.</summary>
    public IReadOnlyList<FieldInfo> Of(Type record) => _required.TryGetValue(record, out var fields) ? fields : [];

    /// <summary>The fields of the kind a new game fills that came after the baseline: an older save may lack them.</summary>
    public IReadOnlyList<FieldInfo> LaterOf(Type record) => _later.TryGetValue(record, out var fields) ? fields : [];

    /// <summary>Every kind with required fields, and those fields.</summary>
    public IEnumerable<(Type Record, FieldInfo Field)> All =>
        _required.SelectMany(kind => kind.Value.Select(f => (kind.Key, f)));

    /// <summary>What a new game made now holds, measured against the baseline.</summary>
    public static RequiredRecords FromNewGame(IReadOnlyDictionary<string, string>? baseline = null) =>
        From(new PlayerData(), baseline ?? SaveFormatBaseline.LastFields);

    /// <summary>What <paramref name="fresh"/> holds, with the fields after each kind's last baseline field counted as later.</summary>
    public static RequiredRecords From(PlayerData fresh, IReadOnlyDictionary<string, string> baseline)
    {
        var census = new Census();
        census.Walk(fresh);
        var required = new Dictionary<Type, FieldInfo[]>();
        var later = new Dictionary<Type, FieldInfo[]>();
        var nullability = new NullabilityInfoContext();
        var kinds = census.Kinds.Keys.Concat(SaveRecordTypes.Registry.Types.Where(t => t.IsClass)).Distinct();
        foreach (var type in kinds)
        {
            var filled = new HashSet<FieldInfo>();
            if (census.Kinds.TryGetValue(type, out var counts) && counts.Instances > 0)
                filled.UnionWith(counts.Filled.Where(f => f.Value == counts.Instances).Select(f => f.Key));
            var fields = FieldsInOrder(type);
            filled.UnionWith(fields.Where(f => !f.FieldType.IsValueType && nullability.Create(f).WriteState == NullabilityState.NotNull));
            if (filled.Count == 0) continue;
            var last = type.GetCustomAttribute<SaveNameAttribute>() is { } name && baseline.TryGetValue(name.Name, out var lastName)
                ? Array.FindIndex(fields, f => f.Name == lastName)
                : -1;
            // A kind the baseline does not know is new since: every save holding it was written with all its fields.
            if (last < 0) last = fields.Length - 1;
            required[type] = fields.Take(last + 1).Where(filled.Contains).ToArray();
            later[type] = fields.Skip(last + 1).Where(filled.Contains).ToArray();
        }
        return new RequiredRecords(required, later, census.Examples);
    }

    private static FieldInfo[] FieldsInOrder(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);

    // Counts, per record kind, its records and how many of them fill each field that can be empty.
    private sealed class Census : SaveGraphWalk
    {
        public sealed class Counts
        {
            public int Instances;
            public readonly Dictionary<FieldInfo, int> Filled = new();
        }

        public readonly Dictionary<Type, Counts> Kinds = new();
        /// <summary>The first record of each kind met.</summary>
        public readonly Dictionary<Type, object> Examples = new();

        protected override object? Visit(object? value, Type declared, Type? owner, FieldInfo? field)
        {
            if (owner is not null && field is not null && !field.FieldType.IsValueType && value is not null)
            {
                var counts = Counted(owner);
                counts.Filled[field] = counts.Filled.GetValueOrDefault(field) + 1;
            }
            return value;
        }

        private Counts Counted(Type type)
        {
            if (!Kinds.TryGetValue(type, out var counts)) Kinds[type] = counts = new Counts();
            return counts;
        }

        protected override void Entered(object holder)
        {
            var type = holder.GetType();
            if (!type.IsClass || type.GetCustomAttribute<SaveNameAttribute>() is null) return;
            Counted(type).Instances++;
            Examples.TryAdd(type, holder);
        }
    }
}
