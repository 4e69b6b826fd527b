/*
 * Checks the dictionary extensions Find and FindAll and the read-only dictionary wrapper. The
 * tests start from the same three rooms and compare results by order of addition, by content and
 * by whether the source dictionary changed.
 */
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Helpers;

public class CollectionHelperTests
{
    /// <summary>
    /// The keys are added as 3, 1, 2, so a result sorted by key would differ from one in order of
    /// addition.
    /// </summary>
    private static Dictionary<int, string> Rooms() => new() { [3] = "A", [1] = "B", [2] = "C" };

    [Fact]
    public void Find_takes_the_first_or_the_last_match_in_the_order_of_addition()
    {
        var rooms = Rooms();
        Func<KeyValuePair<int, string>, bool> aOrC = p => p.Value is "A" or "C";
        Assert.Equal(new KeyValuePair<int, string>(3, "A"), rooms.Find(aOrC, true));
        Assert.Equal(new KeyValuePair<int, string>(2, "C"), rooms.Find(aOrC, false));
        // No match gives the default pair, key 0 with a null value, and not an exception.
        Assert.Equal(default, rooms.Find(p => p.Value == "Z", true));
        Assert.Equal(default, new Dictionary<int, string>().Find(_ => true, false));
    }

    [Fact]
    public void FindAll_keeps_the_order_and_leaves_the_source_alone()
    {
        var rooms = Rooms();
        var found = rooms.FindAll(p => p.Value != "B");
        Assert.Equal(new[] { 3, 2 }, found.Keys);
        Assert.Equal(3, rooms.Count);
        Assert.NotSame(rooms, found);
        Assert.Empty(new Dictionary<int, string>().FindAll(_ => true));
    }

    [Fact]
    public void A_read_only_view_shows_later_changes_and_refuses_writes()
    {
        var rooms = Rooms();
        var view = new ReadOnlyDictionary<int, string>(rooms);
        // Written to the source after the view was made; the view sees it because it wraps the
        // dictionary and holds no copy.
        rooms[9] = "D";
        Assert.Equal(4, view.Count);
        Assert.Equal("D", view[9]);
        Assert.True(view.IsReadOnly);

        // Covers the writes by key, by pair, through the indexer and by Clear, which must fail
        // with the same message.
        var writes = new Action[]
        {
            () => view.Add(5, "E"), () => view.Remove(3), () => view[3] = "X",
            () => view.Add(new KeyValuePair<int, string>(5, "E")), () => view.Clear(),
            () => view.Remove(new KeyValuePair<int, string>(3, "A")),
        };
        foreach (var write in writes)
            Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(write).Message);
        // Four are the three rooms plus key 9, so no refused write got through.
        Assert.Equal(4, rooms.Count);
        Assert.Equal("A", rooms[3]);
    }
}
