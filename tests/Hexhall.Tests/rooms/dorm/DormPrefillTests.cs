/*
 * Checks how GeneraFakeAi fills dormitory 1 with generated sleepers. Each case unlocks beds up to
 * a chosen count, sets whether wizard 40001 is owned, runs the generator once and compares the
 * room's resident list with its beds. The number of sleepers is half the free beds rounded down,
 * and none without that wizard.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>The sleepers chapter 1's first dormitory opens with, in the shipped scene.</summary>
public class DormPrefillTests : DormAndCanteenFixture
{
    /// <summary>
    /// Integer halving gives 5 / 2 = 2 and 4 / 2 = 2, while a single bed gives 1 / 2 = 0 and so
    /// stays empty even with the wizard owned.
    /// </summary>
    [Theory]
    [InlineData(5, true, 2)]
    [InlineData(4, true, 2)]
    [InlineData(1, true, 0)]
    [InlineData(5, false, 0)]
    public void Half_the_free_beds_get_a_fourth_or_fifth_classroom_sleeper_in_the_lowest_beds_once_the_magician_is_owned(
        int beds, bool ownsFirstMagician, int sleepers)
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        var room = LiveRoomMgr.Instance.GetLiveRoom(1)!;
        for (var s = room.m_maxAiCount + 1; s <= beds; s++) room.UnlockeLiveRoomSitCount(s);
        Assert.Equal(beds, room.GetEmptySeatCount());
        var magicians = Save.haveWizardGuideDic ??= new();
        magicians.Remove(50001);
        if (ownsFirstMagician) magicians[40001] = new HaveWizardGuideSave(40001, 1);
        else magicians.Remove(40001);

        LiveRoomMgr.Instance.GeneraFakeAi(1);

        var residents = room.InLiveRoomAiList.ToList();
        Assert.Equal(sleepers, residents.Count);
        Assert.Equal(beds - sleepers, room.GetEmptySeatCount());
        var sleep = PlayerDataMgr.GetLiveRoomSleepTime(1);
        for (var i = 0; i < residents.Count; i++)
        {
            var student = residents[i];
            // Resident i must hold bed i, so the list order and the bed order agree and no bed is
            // skipped.
            var bed = room.m_liveRoomPrefabBind!.GetBed(i)!;
            Assert.Same(student, bed.m_handleAILogic);
            Assert.Equal((1, i, i), (student.m_targetLiveRoomID, student.m_liveRoomSeatIndex, student.m_liveStoreSeatIndex));
            Assert.InRange(student.m_studyClassIndex, 4, 5);
            // Part of the night is already behind a generated sleeper: it wakes at most a full sleep later.
            Assert.InRange(bed.recordCdTime, 1f, Math.Max(1f, sleep));
        }
    }
}
