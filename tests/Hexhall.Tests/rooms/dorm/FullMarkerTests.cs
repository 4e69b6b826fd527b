/*
 * Follows the bed-full marker through one cycle: hidden, shown while a student waits at desk 2
 * with dormitory 1 full, and hidden again once the bed is given up. The marker's state is sampled
 * along the way and asserted at the end.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>The marker over the dormitory desk of the shipped chapter 1 while no bed is free.</summary>
public class FullMarkerTests : DormAndCanteenFixture
{
    [Fact]
    public void With_every_bed_taken_the_bed_full_marker_stands_over_the_dormitory_desk_until_a_bed_frees()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        GameRandom.Shared = new ScriptedRandom();
        var dorms = LiveRoomMgr.Instance;
        var sleeper = NewStudent();
        // One reservation fills the room, as it has a single bed at this point; the sleeper need
        // not walk there.
        dorms.ReserveBed(1, sleeper);
        var marker = LocalMgr.Instance.BedFullShowImg!;
        var desk = GameObject.Find("CashCheckMgr/CashCheck_2")!.Transform.Position;
        var student = NewStudentBoundForDesk2();
        var hiddenBefore = !marker.ActiveSelf;
        CashCheckMgr.Instance.MoveToCashCheck(2, student);

        Assert.True(RunUntil(() => marker.ActiveSelf, 120f), "no marker while every bed is taken");
        var over = marker.Transform.Position - desk;
        dorms.GetLiveRoom(1)!.LeaveSeat(sleeper, sleeper.m_liveRoomSeatIndex);
        Assert.True(RunUntil(() => !marker.ActiveSelf, 30f), "the marker stayed after a bed freed");

        Assert.True(hiddenBefore);
        // Only the distance along the ground counts, height being left out: an offset of 2.4 by
        // 3.2 gives 4, the furthest allowed.
        Assert.InRange(MathF.Sqrt(over.X * over.X + over.Z * over.Z), 0f, 4f);
        Assert.Equal(1, student.m_targetLiveRoomID);
    }
}
