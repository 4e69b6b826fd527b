namespace Hexhall.DataGen;

/// <summary>
/// Every asset one run writes, by data name, with the texts they name. The room tables come first;
/// <see cref="Rooms"/> then reads the classrooms, dormitories and shops from them, so the side tables
/// (relics, teachers, tasks, room counts) always follow the rooms of the same run.
/// </summary>
public sealed class TableSet
{
    /// <summary>The JSON text of each asset by data name ("Office_1_Data"), as it goes into data/tables.</summary>
    public SortedDictionary<string, string> Files { get; } = new(StringComparer.Ordinal);

    /// <summary>Texts of the room tables (TEXTS.md, rows 201 and up, ten to a row).</summary>
    internal Texts RoomTexts { get; } = new();

    /// <summary>Texts of the side tables (TEXTS-2.md, one topic a row from row 400).</summary>
    public TextBook Texts { get; } = new();

    /// <summary>Texts that several side tables name, by a key such as "pet:1001" or "magician:50001".</summary>
    public Dictionary<string, int[]> Shared { get; } = new(StringComparer.Ordinal);

    private RoomFacts? _rooms;

    /// <summary>What the side tables need of the room tables; read once the room tables are in the set.</summary>
    public RoomFacts Rooms => _rooms ??= RoomFacts.Read(this);

    public static readonly int[] Chapters = [1, 2, 3];
    public static readonly int[] LateChapters = [2, 3];
    /// <summary>
    /// Every chapter whose school runs: classrooms, the sign-up desk, the changing room, the reception, the
    /// vending machine, relics and the wish house. Chapter 4's school is that core alone; the other room kinds
    /// (dormitories, canteen, shops, office, stations) are those of <see cref="Chapters"/>.
    /// </summary>
    public static readonly int[] SchoolChapters = [1, 2, 3, 4];

    public void Add<T>(string dataName, IEnumerable<T> rows) where T : notnull =>
        Files.Add(dataName, TableOutput.Rows(rows.Cast<object>()));

    public void AddChapter<T>(int chapter, string family, IEnumerable<T> rows) where T : notnull =>
        Add($"{family}_{chapter}_Data", rows);

    /// <summary>A per-chapter table: one asset per chapter, each built by the same recipe.</summary>
    public void AddPerChapter(string family, IEnumerable<int> chapters, Func<int, IEnumerable<object>> rows)
    {
        foreach (var c in chapters)
            AddChapter(c, family, rows(c));
    }

    public void AddRecord(string dataName, object record) => Files.Add(dataName, TableOutput.Record(record));
}
