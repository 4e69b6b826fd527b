using Hexhall.Bench.Play;

namespace Hexhall.Tests.Play;

/// <summary>
/// The waits from room to room that the play run prints per chapter: counted from the room before (from the arrival
/// for a later chapter's first), the library in the sequence, the shops and dormitories not, and each chapter apart.
/// </summary>
public class RoomWaitsTests
{
    private static readonly string[] Run =
    [
        "milestone classroom-1 0",
        "milestone classroom-2 40",
        "milestone dormitory-1 50",
        "milestone classroom-3 140",
        "milestone classroom-4 290",
        "milestone chapter-1-done 6000",
        "milestone chapter-1 6300",
        "milestone classroom-1@2 6310",
        "milestone classroom-2@2 6900",
        "milestone shop-1@2 7000",
        "milestone library-1@2 7800",
        "milestone classroom-3@2 9000",
        "milestone classroom-3@2 9500",
    ];

    private static SortedDictionary<int, List<RoomWaits.Step>> Waits => RoomWaits.Of(ChapterTimes.Read(Run));

    [Theory]
    // The second classroom's wait has no wait before it; the dormitory between the second and third is no step.
    [InlineData(1, "classroom-2:40 classroom-3:100:2.50 classroom-4:150:1.50")]
    // From the chapter's own first classroom, the library a step between two classrooms, a milestone told twice once.
    [InlineData(2, "classroom-2:590 library-1:900:1.53 classroom-3:1200:1.33")]
    public void Each_room_waits_from_the_one_before(int chapter, string expected) =>
        Assert.Equal(expected, string.Join(" ", Waits[chapter].Select(s =>
            FormattableString.Invariant($"{s.Room}:{s.Wait:0}") + (s.Ratio is { } r ? FormattableString.Invariant($":{r:0.00}") : ""))));

    [Fact]
    public void The_printed_line_names_the_chapter_and_each_ratio()
    {
        var lines = RoomWaits.Lines(ChapterTimes.Read(Run)).ToList();

        Assert.Equal(2, lines.Count);
        Assert.Equal("room-waits chapter 2: classroom-2 590 s, library-1 900 s (1.53x), classroom-3 1200 s (1.33x)", lines[1]);
    }
}
