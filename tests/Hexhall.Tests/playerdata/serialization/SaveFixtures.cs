/*
 * Supplies record types, a registry naming them and one fully filled graph, for tests of the save
 * stream that should not depend on the game's own classes. FixtureRoot gathers the field shapes
 * and Rich gives each a telling value, including nulls, shared references and a cycle. The smaller
 * roots cover what a single graph cannot show: a different root, an older layout, an unregistered
 * type and a field typed as object.
 */
using System.Numerics;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Serialization;

// Small record types standing in for the game's save records: every kind of field a record may hold.

public enum FixtureKind { First, Second, Third }

/// <summary>
/// Backed by long, and 1L &lt;&lt; 40 does not fit in 32 bits, so reading the flag as an int would
/// lose it.
/// </summary>
public enum FixtureFlag : long { None = 0, Huge = 1L << 40 }

public class FixtureRoot
{
    public int level;
    public bool open;
    public float speed;
    public double ratio;
    public long stone;
    public short small;
    public byte tiny;
    public string? name;
    /// <summary>
    /// Filled with the same text as name but from a separate string object, so equal strings are
    /// met that are not one reference.
    /// </summary>
    public string? sameName;
    /// <summary>
    /// Left unset by Rich, to show that a null string comes back as null and not as empty.
    /// </summary>
    public string? nothing;
    public BigInteger gold;
    public BigInteger debt;
    /// <summary>
    /// Three dates, one for each DateTimeKind, because the kind has to survive along with the
    /// ticks.
    /// </summary>
    public DateTime localTime;
    public DateTime utcTime;
    public DateTime plainTime;
    public TimeSpan span;
    public FixtureKind kind;
    public FixtureFlag flag;
    public int[]? numbers;
    public float[]? rates;
    public bool[]? flags;
    public byte[]? blob;
    public string?[]? words;
    public FixtureKind[]? kinds;
    public int[][]? jagged;
    /// <summary>
    /// A true two-dimensional array, unlike the array of arrays above it: its rank and both lengths
    /// have to be stored.
    /// </summary>
    public int[,]? grid;
    public List<int>? rewardList;
    public List<Inner>? inners;
    public List<Inner>[]? innerLists;
    public List<int[]>? praise;
    public OrderedDictionary<int, Inner>? rooms;
    public OrderedDictionary<FixtureKind, Inner>? boosts;
    public Dictionary<int, bool>? unlocked;
    public Tuple<bool, bool, int>? setting;
    public (DateTime, long) towerTime;
    public (bool, bool, bool, bool) chapters;
    public (int, int)[]? mates;
    public List<(int, int)>? pairs;
    /// <summary>
    /// Rich points this and alsoFirst at one object, so after loading they must again be the same
    /// instance and not two equal ones.
    /// </summary>
    public Inner? first;
    public Inner? alsoFirst;
    /// <summary>
    /// Refers back to the root itself; a reader that finishes an object before registering it could
    /// not resolve this.
    /// </summary>
    public FixtureRoot? self;
    public FixtureSlot slot;
    /// <summary>
    /// Stored as a private field under this name; the property of similar name only wraps it and is
    /// not a member of the stream.
    /// </summary>
    private int _battleLevel;
    /// <summary>
    /// Being readonly, it can be assigned in C# only by an initializer or constructor, so a loader
    /// has to set it some other way.
    /// </summary>
    private readonly string _secret = "kept";

    public int BattleLevel { get => _battleLevel; set => _battleLevel = value; }
    public string Secret => _secret;

    public class Inner
    {
        public int id;
        public string? label;
        public List<string>? tags;
        public BigInteger price;
    }
}

/// <summary>A record kept inline, as structs are.</summary>
public struct FixtureSlot
{
    public int magicianId;
    public int head;
}

/// <summary>Another root, to check one root is never read as the other.</summary>
public class FixtureOtherRoot
{
    public List<int>? robotList;
}

/// <summary>The fixture root as an older build saved it: fewer fields, one since removed.</summary>
public class FixtureOldRoot
{
    /// <summary>
    /// Only level and name exist in FixtureRoot as well. Reading such a save must cope with
    /// removedField, which has no target, and with the many fields that are absent. This type is
    /// not in Registry, so a test has to register it itself.
    /// </summary>
    public int level;
    public string? name;
    public int removedField;
}

/// <summary>Not in any registry.</summary>
public class FixtureStranger
{
    public int x;
}

public class FixtureHolder
{
    /// <summary>
    /// The declared type says nothing about the content, so the record in the stream must name the
    /// actual type.
    /// </summary>
    public object? anything;
}

public static class SaveFixtures
{
    /// <summary>
    /// Builds a fresh registry on each call, so a test may add to it without affecting others. The
    /// names are what goes into the stream: some carry a prefix and some do not, and a nested type
    /// is joined with a plus sign.
    /// </summary>
    public static SaveTypeRegistry Registry() => new SaveTypeRegistry()
        .Add<FixtureRoot>("Ombrel.FixtureRoot")
        .Add<FixtureRoot.Inner>("Ombrel.FixtureRoot+Inner")
        .Add<FixtureKind>("Ombrel.FixtureKind")
        .Add<FixtureFlag>("FixtureFlag")
        .Add<FixtureSlot>("FixtureSlot")
        .Add<FixtureOtherRoot>("Ombrel.FixtureOtherRoot")
        .Add<FixtureHolder>("FixtureHolder");

    /// <summary>
    /// Returns a new graph each time, so a test can alter its copy.
    /// </summary>
    public static FixtureRoot Rich()
    {
        // One object placed in inners, innerLists, rooms, first and alsoFirst, which tests
        // identity across different containers. Its price of 10 to the power 30 is beyond the
        // range of long.
        var shared = new FixtureRoot.Inner { id = 7, label = "shared", tags = ["a", "b"], price = BigInteger.Pow(10, 30) };
        var name = "Blue Owl School";
        // Concat is a call made at run time, so sameName is a different object from the literal in
        // name. The null entries and empty arrays among the lists are deliberate edge values and
        // must not be merged or dropped.
        var root = new FixtureRoot
        {
            level = 42,
            open = true,
            speed = 1.25f,
            ratio = -0.5,
            stone = 9_876_543_210,
            small = -3,
            tiny = 200,
            name = name,
            sameName = string.Concat("Blue Owl ", "School"),
            gold = BigInteger.Parse("123456789012345678901234567890"),
            debt = -BigInteger.Pow(2, 70),
            localTime = new DateTime(2026, 3, 4, 5, 6, 7, 89, DateTimeKind.Local),
            utcTime = new DateTime(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc),
            plainTime = new DateTime(2024, 6, 30, 23, 59, 59),
            span = TimeSpan.FromMinutes(95),
            kind = FixtureKind.Third,
            flag = FixtureFlag.Huge,
            numbers = [1, -2, int.MaxValue],
            rates = [0.1f, 2.5f],
            flags = [true, false, true],
            blob = [0, 255, 17],
            words = ["x", null, "x", ""],
            kinds = [FixtureKind.Second, FixtureKind.First],
            jagged = [[1, 2], null!, []],
            grid = new[,] { { 1, 2, 3 }, { 4, 5, 6 } },
            rewardList = [3, 1, 2],
            inners = [shared, new FixtureRoot.Inner { id = 8 }, null!],
            innerLists = [[shared], null!, []],
            praise = [[1, 0], [2, 1, 1]],
            rooms = new() { [3] = new FixtureRoot.Inner { id = 3 }, [1] = shared, [2] = new FixtureRoot.Inner { id = 2, label = "two" } },
            boosts = new() { [FixtureKind.Third] = new FixtureRoot.Inner { id = 30 }, [FixtureKind.First] = new FixtureRoot.Inner { id = 10 } },
            unlocked = new() { [5] = true, [6] = false },
            setting = Tuple.Create(true, false, 3),
            towerTime = (new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local), 3600L),
            chapters = (true, false, true, false),
            mates = [(50001, 1), (-1, 1), (-1, 1)],
            pairs = [(1, 2)],
            first = shared,
            alsoFirst = shared,
            slot = new FixtureSlot { magicianId = 90001, head = 2 },
            BattleLevel = 17,
        };
        // Can only be set here, as the variable is not yet assigned inside its own initializer.
        root.self = root;
        // Removals and a re-add: the saved order is the dictionary's order, not the key order.
        root.rooms.Remove(3);
        // The rooms start as 3, 1, 2; removing 3 leaves 1, 2, and the two additions give 1, 2, 9,
        // 3, with the new room 3 holding id 33. A loader that sorts keys or reuses freed places
        // gives another order.
        root.rooms.Add(9, new FixtureRoot.Inner { id = 9 });
        root.rooms.Add(3, new FixtureRoot.Inner { id = 33 });
        return root;
    }
}
