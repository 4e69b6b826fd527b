/*
 * Checks that SaveSnapshot.Of makes a deep copy which encodes to the same bytes, shares no
 * changeable object with its source and keeps shared records and cycles intact. Image turns a
 * graph into its file bytes and Reachable collects its objects by reference, so a copy can be
 * judged on both content and identity. The later tests send graphs through SaveFileByThread, whose
 * writer works in the background, and compare the file with the bytes taken at the request. The
 * small classes at the end supply graph shapes and a type that cannot be saved.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Serialization;

/// <summary>The copy a save request takes on the main thread: what the writer encodes later must be the graph of that moment.</summary>
public sealed class SaveSnapshotTests : IDisposable
{
    private static readonly SaveTypeRegistry Registry = SaveRecordTypes.Registry;
    private readonly string _folder = Directory.CreateTempSubdirectory("hexhall-snapshot-").FullName;

    /// <summary>
    /// The hook is static and would reach into other tests, so it is cleared first. The pending
    /// writes must end before the folder is deleted, or the writer could still be using a file in
    /// it.
    /// </summary>
    public void Dispose()
    {
        SaveFileByThread.ChunkWritten = null;
        SaveFileByThread.WaitForPendingWrites();
        Directory.Delete(_folder, recursive: true);
    }

    private static byte[] Image(object root) => SaveSerializer.Serialize(root, Registry);

    public static TheoryData<string, object> Graphs() => new()
    {
        { "late game", SaveGraphSample.LateGame() },
        { "late game, another seed", SaveGraphSample.LateGame(seed: 7) },
        { "rival schools", SaveGraphSample.LateGameRivals() },
        { "small, empty collections", new SaveGraphSample(3) { DefaultCount = 0 }.Build<PlayerData>() },
        { "new game", new PlayerData() },
    };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void The_copy_encodes_to_the_same_file_and_shares_nothing_that_can_change(string what, object root)
    {
        var copy = SaveSnapshot.Of(root);

        // Neither check is enough alone: returning the root itself would pass the byte comparison,
        // and an empty copy would pass the identity one. The set compares by reference, so equal
        // but separate records do not count as shared.
        Assert.Equal(Image(root), Image(copy));
        var originals = new HashSet<object>(Reachable(root), ReferenceEqualityComparer.Instance);
        Assert.DoesNotContain(Reachable(copy), originals.Contains);
        Assert.True(what.Length > 0);
    }

    [Fact]
    public void Records_shared_between_fields_stay_shared_in_the_copy()
    {
        var data = SaveGraphSample.LateGame();
        var chapters = data.chapterDic!.Values.ToArray();
        var room = chapters[0].classRoomSaveDic!.Values.First();
        // One room now hangs in two chapters, under its own key and under 99. The sample must have
        // at least two chapters and a room in the first.
        chapters[1].classRoomSaveDic![99] = room;

        var copy = SaveSnapshot.Of(data);

        var copied = copy.chapterDic!.Values.ToArray();
        Assert.Same(copied[0].classRoomSaveDic!.Values.First(), copied[1].classRoomSaveDic![99]);
        Assert.NotSame(room, copied[1].classRoomSaveDic![99]);
        // The writer stores a repeated record as a reference, so a copy that had split the room in
        // two would give different bytes.
        Assert.Equal(Image(data), Image(copy));
    }

    // A record of a derived type where its base is declared keeps the derived part's own copy, and a
    // record reached again through its own collections is the copy, not the original.
    [Fact]
    public void Derived_records_are_copied_whole_and_a_record_met_again_inside_itself_is_its_copy()
    {
        var root = new SnapshotNode();
        var derived = new SnapshotLeafNode();
        // A fresh leaf starts with marks of 3, so the 4 proves that the contents were copied and
        // not merely set again by the constructor.
        var listed = new SnapshotLeafNode { marks = [4] };
        root.next = derived;
        root.items.Add(listed);
        // The root sits in its own list, dictionary and array. Its copy has to be known before
        // those are filled, or the walk would never end.
        root.items.Add(root);
        root.byId[1] = root;
        root.array = [derived, root, listed];

        var copy = SaveSnapshot.Of(root);

        // The field is declared as the base type; IsType demands the exact runtime type, so a copy
        // cut down to SnapshotNode fails.
        var next = Assert.IsType<SnapshotLeafNode>(copy.next);
        Assert.NotSame(derived, next);
        Assert.NotSame(derived.marks, next.marks);
        Assert.Equal([3], next.marks);
        var inList = Assert.IsType<SnapshotLeafNode>(copy.items[0]);
        Assert.NotSame(listed.marks, inList.marks);
        Assert.Equal([4], inList.marks);
        Assert.Same(copy, copy.items[1]);
        Assert.Same(copy, copy.byId[1]);
        // SnapshotNode defines no equality of its own, so this compares references: the array must
        // hold the very copies found through next and items.
        Assert.Equal([next, copy, inList], copy.array);
        Assert.NotSame(root.items, copy.items);
    }

    // The start works the plans out on a worker, each collection kind copied once blank; the copies the
    // saves take afterwards must be what they were. The fixture's kinds are planned by nothing else.
    [Fact]
    public async Task Plans_made_ahead_on_a_worker_leave_the_copies_as_they_were()
    {
        // SnapshotStranger, which cannot be saved, is planned along with the others; awaiting the
        // task would rethrow an exception, so planning has to get past it.
        await Task.Run(() => SaveSnapshot.PlanAhead(typeof(PlannedAhead), typeof(PlayerData), typeof(PlayerSubData), typeof(SnapshotStranger)));
        var item = new PlannedItem { marks = [1, 2], name = "a" };
        var root = new PlannedAhead();
        // The same item goes into a list, an array and a struct, so that its copy must be one
        // object in three places. The array also carries a null, and byPair a tuple key.
        root.byKind[PlannedKind.B] = [item, new PlannedItem()];
        root.byName["x"] = [item, null];
        root.byPair[(3, "p")] = 4;
        root.pairs.Add(new PlannedPair { item = item, n = 5 });

        var copy = SaveSnapshot.Of(root);

        var copied = copy.byKind[PlannedKind.B][0];
        Assert.NotSame(item, copied);
        Assert.NotSame(item.marks, copied.marks);
        Assert.Equal([1, 2], copied.marks);
        Assert.Equal("a", copied.name);
        Assert.Same(copied, copy.byName["x"][0]);
        Assert.Null(copy.byName["x"][1]);
        // Copying the list's structs by value would leave their item pointing at the original
        // record; this shows that the reference inside was replaced.
        Assert.Same(copied, copy.pairs[0].item);
        Assert.Equal(5, copy.pairs[0].n);
        Assert.Equal(4, copy.byPair[(3, "p")]);
        var data = SaveGraphSample.LateGame();
        Assert.Equal(Image(data), Image(SaveSnapshot.Of(data)));
    }

    [Fact]
    public void A_request_the_writer_reaches_late_still_writes_the_graph_of_the_moment_it_was_made()
    {
        var data = SaveGraphSample.LateGame();
        var blocker = Path.Combine(_folder, "first.data");
        var path = Path.Combine(_folder, PlayerDataMgr.PlayerDataFileName);
        using var release = new ManualResetEventSlim();
        // The writer's temporary path begins with the target path, so just the first request is
        // held here. The second stays queued behind it until release is set, which leaves time to
        // change the graph.
        SaveFileByThread.ChunkWritten = (temp, _) =>
        {
            if (temp.StartsWith(blocker, StringComparison.Ordinal)) release.Wait();
        };
        SaveFileByThread.SaveByBinary(blocker, new PlayerSubData());
        SaveFileByThread.SaveByBinary(path, data);
        var expected = Image(data);

        // The game goes on while the writer is still busy with the request before.
        var chapter = data.chapterDic!.Values.First();
        // The changes touch different depths: a number in a nested record, a dictionary's entries,
        // a list's length and a string of the root. A copy sharing any of these levels would write
        // the changed state.
        chapter.new_gold += BigInteger.Pow(10, 40);
        chapter.classRoomSaveDic!.Clear();
        data.gemSaveList!.Add(data.gemSaveList[0]);
        data.RunesteadName = "changed";
        release.Set();
        Assert.True(SaveFileByThread.WaitForPendingWrites());

        Assert.Equal(expected, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_graph_holding_what_no_save_can_hold_is_not_written_and_says_why()
    {
        var path = Path.Combine(_folder, "odd.data");
        using var log = Log.Capture();

        // The refusal does not reach the caller as an exception: the wait still succeeds, and the
        // failure shows in the log and in the absence of the file.
        SaveFileByThread.SaveByBinary(path, new SnapshotStranger());
        Assert.True(SaveFileByThread.WaitForPendingWrites());

        Assert.False(File.Exists(path));
        Assert.Contains(log.Texts, t => t.StartsWith("Save of " + path + " not written", StringComparison.Ordinal));
    }

    /// <summary>Every object reachable from the root that a change could alter (strings and boxed values left out).</summary>
    private static List<object> Reachable(object root)
    {
        // Walks the graph with its own stack, so depth is no concern, and remembers visited
        // objects by reference, so cycles end. Strings and value types are dropped when popped,
        // without a look inside.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var found = new List<object>();
        var stack = new Stack<object>([root]);
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            var type = item.GetType();
            if (type == typeof(string) || type.IsValueType || !seen.Add(item)) continue;
            // A System.Tuple cannot be changed once built, so original and copy may share it.
            if (type.IsGenericType && type.GetGenericTypeDefinition().Name.StartsWith("Tuple`", StringComparison.Ordinal)) continue;
            found.Add(item);
            if (item is IEnumerable sequence and not string)
            {
                foreach (var element in sequence)
                {
                    if (element is null) continue;
                    var elementType = element.GetType();
                    // A dictionary yields its entries as KeyValuePair structs, which the value
                    // type test above would drop; key and value are therefore pushed separately.
                    if (elementType.IsGenericType && elementType.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
                    {
                        stack.Push(elementType.GetProperty("Key")!.GetValue(element)!);
                        if (elementType.GetProperty("Value")!.GetValue(element) is { } value) stack.Push(value);
                    }
                    else stack.Push(element);
                }
                // Arrays and library collections are done once their elements are pushed. Reading
                // their private fields would reach internals such as comparers, which separate
                // collections may rightly share.
                if (type.IsArray || type.Namespace == "System.Collections.Generic") continue;
            }
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (field.GetValue(item) is { } value) stack.Push(value);
        }
        return found;
    }
}

public class SnapshotStranger
{
    public HashSet<int> ids = [1, 2];
}

/// <summary>
/// Each field is another way to reach a node: directly, through a list, as a dictionary value and
/// through an array.
/// </summary>
public class SnapshotNode
{
    public SnapshotNode? next;
    public List<SnapshotNode> items = [];
    public Dictionary<int, SnapshotNode> byId = [];
    public SnapshotNode[] array = [];
}

public sealed class SnapshotLeafNode : SnapshotNode
{
    public List<int> marks = [3];
}

public enum PlannedKind { A, B }

public class PlannedItem
{
    public int[] marks = [];
    public string? name;
}

/// <summary>
/// A struct holding a reference, for the case where copying the value alone is not enough.
/// </summary>
public struct PlannedPair
{
    public PlannedItem item;
    public int n;
}

public class PlannedAhead
{
    public OrderedDictionary<PlannedKind, List<PlannedItem>> byKind = new();
    public Dictionary<string, PlannedItem?[]> byName = new();
    public Dictionary<(int, string), int> byPair = new();
    public List<PlannedPair> pairs = [];
}
