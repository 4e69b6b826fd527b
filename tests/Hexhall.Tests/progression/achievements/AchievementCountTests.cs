/*
 * Checks how achievement progress is derived from a chapter's save. The constructor builds one
 * chapter with known classrooms, one claimed record and a second unlocked school; CountOf is then
 * asked for single kinds, and RefreshCounts for the whole record list. Expected numbers in the
 * tests follow directly from that setup, so changing it changes them too.
 */
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Tests.Progression.Achievements;

public class AchievementCountTests : StoreFixture
{
    public AchievementCountTests()
    {
        EnterChapter(1);
        var rooms = Chapter(1).classRoomSaveDic!;
        rooms.Clear();
        rooms[1] = new ClassRoomSave(1, RoomState.Open) { classRoomLev = 30 };
        rooms[2] = new ClassRoomSave(2, RoomState.Open) { classRoomLev = 12 };
        // Repeats kind 2 in another slot, so three open rooms make only two kinds.
        rooms[3] = new ClassRoomSave(2, RoomState.Open) { classRoomLev = 5 };
        // A classroom still to build counts for neither its kind nor its level.
        rooms[4] = new ClassRoomSave(4, RoomState.WaitOpen) { classRoomLev = 90 };
        // A count of -1 marks a claimed record, which gives the claims achievement its count of 1.
        Chapter(1).achievementProgerDic![1].count = -1;
        Data.AddChapter(3);
    }

    private static int? Count(EAchievemId kind, int propId = 0) =>
        AchievementMgr.CountOf(kind, propId, Chapter(1), Chapter(1).achievementProgerDic!);

    /// <summary>
    /// Best open level is 30, as the level 90 room is unbuilt. Schools held are 1 and 3: asking for
    /// 3 gives 1, for 2 gives 0, and 0 counts both.
    /// </summary>
    [Theory]
    [InlineData(EAchievemId.ID_ClassRoomType, 0, 2)]
    [InlineData(EAchievemId.ID_ClassRoomLevel, 0, 30)]
    [InlineData(EAchievemId.ID_UnlockSchoolId, 3, 1)]
    [InlineData(EAchievemId.ID_UnlockSchoolId, 2, 0)]
    [InlineData(EAchievemId.ID_UnlockSchoolId, 0, 2)]
    [InlineData(EAchievemId.ID_fulfillAchievementCount, 0, 1)]
    [InlineData(EAchievemId.ID_BuildShopRoomType, 0, 0)]
    public void A_kind_the_save_holds_counts_what_the_save_shows(EAchievemId kind, int propId, int expected) =>
        Assert.Equal(expected, Count(kind, propId));

    /// <summary>
    /// Null means the save cannot tell, which differs from a count of 0.
    /// </summary>
    [Theory]
    [InlineData(EAchievemId.ID_SignUpStudent)]
    [InlineData(EAchievemId.ID_TuitionFreeCount)]
    [InlineData(EAchievemId.ID_FountainGetWater)]
    public void A_kind_counted_as_it_happens_is_left_as_it_stands(EAchievemId kind) => Assert.Null(Count(kind));

    [Fact]
    public void Refreshing_raises_the_unclaimed_records_and_leaves_the_claimed_ones_claimed()
    {
        var records = Chapter(1).achievementProgerDic!;
        // An outdated count below 30, so the refresh has something to raise.
        records[3].count = 7;

        AchievementMgr.Instance.RefreshCounts(-1);

        // Rows 1 and 3 count the best classroom level (30); row 1 was claimed.
        Assert.Equal(-1, records[1].count);
        Assert.Equal(30, records[3].count);
    }
}
