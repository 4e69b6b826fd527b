/*
 * Checks SaveSerializer by writing fixture graphs to bytes and either loading them again or
 * reading the bytes with the platform's NRBF decoder. Most tests share one registry of known
 * types. The tests of older or foreign layouts write with a second registry, which puts another
 * class under a stored name or a known class under a strange one, and then read with the shared
 * registry. Refusals are told apart by exception type: NotSupportedException when writing,
 * SaveFormatException or SaveRootMismatchException when reading.
 */
using System.Formats.Nrbf;
using System.Numerics;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Serialization;

public class SaveSerializerTests
{
    private static readonly SaveTypeRegistry Registry = SaveFixtures.Registry();

    /// <summary>
    /// The same registry serves both directions, so a mistake made alike in writing and reading
    /// would cancel out here; the tests that go through NrbfDecoder look at the bytes themselves.
    /// </summary>
    private static T RoundTrip<T>(T root) where T : class =>
        SaveSerializer.Deserialize<T>(SaveSerializer.Serialize(root, Registry), Registry);

    [Fact]
    public void A_rich_graph_loads_back_equal_field_by_field()
    {
        var saved = SaveFixtures.Rich();
        var loaded = RoundTrip(saved);

        SaveGraphAssert.Equal(saved, loaded);
        Assert.Equal(17, loaded.BattleLevel);
        Assert.Equal("kept", loaded.Secret);
        // The keys are deliberately out of numeric order: the comparison follows the sequence, so
        // a loader that sorted them to 1, 2, 3, 9 would fail.
        Assert.Equal([1, 2, 9, 3], loaded.rooms!.Keys);
        Assert.Equal(33, loaded.rooms[3].id);
        Assert.Equal([FixtureKind.Third, FixtureKind.First], loaded.boosts!.Keys);
    }

    [Fact]
    public void Shared_records_stay_shared_and_a_cycle_closes_on_itself()
    {
        var loaded = RoundTrip(SaveFixtures.Rich());

        // Equal copies would satisfy a comparison by value, so reference identity is asserted for
        // one record reached through a field, an array or list, a dictionary and a nested list.
        // The last check needs the root to be referable while its own fields are still being
        // filled.
        Assert.Same(loaded.first, loaded.alsoFirst);
        Assert.Same(loaded.first, loaded.inners![0]);
        Assert.Same(loaded.first, loaded.rooms![1]);
        Assert.Same(loaded.first, loaded.innerLists![0][0]);
        Assert.Same(loaded, loaded.self);
    }

    [Fact]
    public void Equal_strings_are_written_once()
    {
        var bytes = SaveSerializer.Serialize(SaveFixtures.Rich(), Registry);
        // The out map holds the records that have an id. A string's text stands in a
        // BinaryObjectString record at its first use and later uses only refer to that id, so a
        // text found twice here was written twice.
        NrbfDecoder.Decode(new MemoryStream(bytes), out var records);

        var strings = records.Values.Where(r => r.RecordType == SerializationRecordType.BinaryObjectString)
            .Select(r => (string)((PrimitiveTypeRecord)r).Value).ToList();
        Assert.Single(strings, s => s == "Blue Owl School");
        Assert.Single(strings, s => s == "x");
    }

    [Fact]
    public void The_decoder_sees_our_class_names_and_members_in_declared_order()
    {
        var bytes = SaveSerializer.Serialize(SaveFixtures.Rich(), Registry);
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));

        Assert.Equal("Ombrel.FixtureRoot", root.TypeName.FullName);
        Assert.Equal(SaveTypeRegistry.GameLibrary, root.TypeName.AssemblyName!.FullName);
        // The expected names come from reflection, private fields included, so the list follows
        // the fixture by itself. The check on _battleLevel does not: it must stay last but one,
        // and a field appended to FixtureRoot would shift it.
        var declared = typeof(FixtureRoot).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly).Select(f => f.Name);
        Assert.Equal(declared, root.MemberNames);
        Assert.Equal("_battleLevel", root.MemberNames.ElementAt(root.MemberNames.Count() - 2));

        var inner = root.GetClassRecord("first")!;
        Assert.Equal("Ombrel.FixtureRoot+Inner", inner.TypeName.FullName);
        Assert.Equal(["id", "label", "tags", "price"], inner.MemberNames);
        Assert.Equal("Ombrel.FixtureKind", root.GetClassRecord("kind")!.TypeName.FullName);
        // An enum is a class record of its own, with its number in the member value__.
        Assert.Equal(2, root.GetClassRecord("kind")!.GetInt32("value__"));
        Assert.Equal(42, root.GetInt32("level"));
        Assert.Equal(DateTimeKind.Local, root.GetDateTime("localTime").Kind);
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    public void Date_times_keep_their_ticks_and_kind(DateTimeKind kind)
    {
        // The ticks end in 123, far below a millisecond (10,000 ticks), so rounding anywhere would
        // show. Ticks and kind are compared as a pair because DateTime equality ignores the kind.
        var time = new DateTime(638_000_000_000_000_123, kind);
        var loaded = RoundTrip(new FixtureRoot { localTime = time, towerTime = (time, 5) });

        Assert.Equal((time.Ticks, kind), (loaded.localTime.Ticks, loaded.localTime.Kind));
        Assert.Equal((time.Ticks, kind), (loaded.towerTime.Item1.Ticks, loaded.towerTime.Item1.Kind));
    }

    /// <summary>
    /// The values sit around the word limits: 2147483647 is the last that fits an int, 2147483648
    /// the first that does not, 4294967296 is 2^32 and the long negative one is -2^64.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("2147483648")]
    [InlineData("4294967296")]
    [InlineData("-18446744073709551616")]
    [InlineData("999999999999999999999999999999999999999999")]
    public void Big_integers_round_trip(string text)
    {
        var value = BigInteger.Parse(text);
        // The negated value goes into a nested record, so each number is tried with both signs;
        // -2147483648, for one, becomes 2147483648, which no longer fits an int.
        var loaded = RoundTrip(new FixtureRoot { gold = value, inners = [new FixtureRoot.Inner { price = -value }] });

        Assert.Equal(value, loaded.gold);
        Assert.Equal(-value, loaded.inners![0].price);
    }

    [Fact]
    public void A_member_typed_object_holds_only_known_types()
    {
        // The field is declared as object, so the value's runtime type decides: a registered
        // record and a boxed int pass, an unregistered class is refused while writing.
        var loaded = RoundTrip(new FixtureHolder { anything = new FixtureRoot.Inner { id = 5 } });
        Assert.Equal(5, Assert.IsType<FixtureRoot.Inner>(loaded.anything).id);
        Assert.Equal(12, RoundTrip(new FixtureHolder { anything = 12 }).anything);
        Assert.Throws<NotSupportedException>(() => SaveSerializer.Serialize(new FixtureHolder { anything = new FixtureStranger() }, Registry));
    }

    [Fact]
    public void A_type_outside_the_registry_is_not_written()
    {
        Assert.Throws<NotSupportedException>(() => SaveSerializer.Serialize(new FixtureStranger(), Registry));
    }

    public static TheoryData<string, byte[]> BrokenStreams()
    {
        var good = SaveSerializer.Serialize(SaveFixtures.Rich(), Registry);
        var random = new byte[4096];
        new Random(1234).NextBytes(random);
        // The NRBF header is 17 bytes long, one for the record type and four 32-bit numbers, so
        // this stream passes as a save until its first record after the header.
        var headerThenNoise = good.Take(17).Concat(random).ToArray();
        // Only the root gets an unknown name; the other types keep their usual ones, so nothing
        // else can cause the refusal.
        var renamed = SaveSerializer.Serialize(new FixtureRoot { level = 1 },
            new SaveTypeRegistry().Add<FixtureRoot>("Evil.Gadget").Add<FixtureRoot.Inner>("Ombrel.FixtureRoot+Inner").Add<FixtureKind>("Ombrel.FixtureKind")
                .Add<FixtureFlag>("FixtureFlag").Add<FixtureSlot>("FixtureSlot"));
        // Here the root's name is known and the nested one is not. The field first must be set, or
        // no Inner record would carry the foreign name.
        var innerRenamed = SaveSerializer.Serialize(new FixtureRoot { first = new FixtureRoot.Inner() },
            new SaveTypeRegistry().Add<FixtureRoot>("Ombrel.FixtureRoot").Add<FixtureRoot.Inner>("System.Diagnostics.Process")
                .Add<FixtureKind>("Ombrel.FixtureKind").Add<FixtureFlag>("FixtureFlag").Add<FixtureSlot>("FixtureSlot"));
        // Cutting at 10 bytes ends inside the header. Dropping the last byte removes just the
        // closing record, so the graph is complete and must still be refused.
        return new()
        {
            { "empty", [] },
            { "cut in the header", good[..10] },
            { "cut in half", good[..(good.Length / 2)] },
            { "end record missing", good[..^1] },
            { "random bytes", random },
            { "header then noise", headerThenNoise },
            { "unknown root type", renamed },
            { "unknown nested type", innerRenamed },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenStreams))]
    public void Broken_or_foreign_streams_are_refused(string what, byte[] bytes)
    {
        // Assert.Throws wants the exact type, so an unknown root name must not surface as
        // SaveRootMismatchException.
        var error = Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<FixtureRoot>(bytes, Registry));
        Assert.False(string.IsNullOrEmpty(error.Message), what);
    }

    [Fact]
    public void A_whole_stream_of_another_root_is_told_apart_from_a_broken_one()
    {
        // FixtureOtherRoot is itself registered, otherwise writing it would throw; the stream is
        // whole and just has a different root than the one asked for.
        var otherRoot = SaveSerializer.Serialize(new FixtureOtherRoot { robotList = [1] }, Registry);
        Assert.Throws<SaveRootMismatchException>(() => SaveSerializer.Deserialize<FixtureRoot>(otherRoot, Registry));
    }

    [Fact]
    public void An_older_layout_loads_with_new_fields_at_zero_and_dropped_ones_ignored()
    {
        // The reader goes by the stored name, so the old class passes for FixtureRoot. Its fields
        // are matched by name: level and name arrive, removedField finds no counterpart, and rooms
        // and gold keep their defaults.
        var old = new SaveTypeRegistry().Add<FixtureOldRoot>("Ombrel.FixtureRoot");
        var bytes = SaveSerializer.Serialize(new FixtureOldRoot { level = 12, name = "old", removedField = 99 }, old);

        var loaded = SaveSerializer.Deserialize<FixtureRoot>(bytes, Registry);

        Assert.Equal((12, "old"), (loaded.level, loaded.name));
        Assert.Null(loaded.rooms);
        Assert.Equal(BigInteger.Zero, loaded.gold);
    }

    [Fact]
    public void A_member_of_another_kind_than_ours_is_refused()
    {
        // "level" saved as a string where the record now holds an int32.
        var other = new SaveTypeRegistry().Add<FixtureLevelAsText>("Ombrel.FixtureRoot");
        var bytes = SaveSerializer.Serialize(new FixtureLevelAsText { level = "12" }, other);

        Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<FixtureRoot>(bytes, Registry));
    }

    /// <summary>
    /// The field name must stay equal to the one in FixtureRoot. Absent members are tolerated, so
    /// the clash of kinds on this one is what gets the stream refused.
    /// </summary>
    public class FixtureLevelAsText
    {
        public string? level;
    }
}
