using Hexhall.Bench.Play;

namespace Hexhall.Tests.Play;

/// <summary>
/// A chapter's time in a play run counts from arriving in it to the moment the next one could be opened, from the
/// milestones as the run printed them: the with/without and seed tables are built on it.
/// </summary>
public class ChapterTimesTests
{
    private static readonly string[] Run =
    [
        "milestone classroom-2 43",
        "milestone chapter-1-done 6000",
        "milestone chapter-1 6300",
        "milestone task-3@2 6400",
        "milestone chapter-2-done 16300",
        "milestone chapter-2 16400",
        "wait-max 900",
    ];

    [Theory]
    [InlineData(1, 6000.0)]
    // From the arrival, not from the moment the first chapter was done: the map is opened a while later.
    [InlineData(2, 10000.0)]
    public void A_done_chapter_counts_from_its_arrival(int chapter, double seconds) =>
        Assert.Equal(seconds, ChapterTimes.Of(ChapterTimes.Read(Run))[chapter]);

    [Fact]
    public void A_chapter_entered_but_not_done_is_left_out() => Assert.False(ChapterTimes.Of(ChapterTimes.Read(Run)).ContainsKey(3));

    [Fact]
    public void The_with_and_without_table_tells_what_the_side_systems_saved()
    {
        var with = new SortedDictionary<int, double> { [1] = 7200, [2] = 9000 };
        var without = new SortedDictionary<int, double> { [1] = 9000 };

        var rows = ChapterTimes.Table([("with", with), ("without", without)], true).ToList();

        Assert.Equal("| 1 | 2.00 h | 2.50 h | 20 % |", rows[2]);
        Assert.Equal("| 2 | 2.50 h | not done | — |", rows[3]);
    }

    [Fact]
    public void The_seed_table_gives_the_spread_of_the_longest_over_the_shortest()
    {
        var runs = new[] { 3600.0, 4000, 4140 }.Select((s, i) => ($"seed {i + 1}", new SortedDictionary<int, double> { [1] = s })).ToList();

        Assert.Equal("| 1 | 1.00 h | 1.11 h | 1.15 h | 15 % |", ChapterTimes.Table(runs, false).ToList()[2]);
    }
}
