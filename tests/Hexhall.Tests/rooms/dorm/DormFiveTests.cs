using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>Chapter 3's second dormitory of the other wing: its sign after the fourth, its build, its beds and its way in.</summary>
public class DormFiveTests : DormAndCanteenFixture
{
    [Fact]
    public void Building_the_fourth_dormitory_of_chapter_three_puts_up_the_fifth_which_builds_and_takes_a_sleeper()
    {
        EnterChapter(3, filled: true);
        AIGenerator.Instance?.SetDonGenAi();
        var rules = LiveRoomMgr.Instance;
        rules.AddOneLiveRoom(4);
        rules.UnlockLiveRoom(4);

        Assert.Equal(RoomState.WaitOpen, Dorm(5)!.roomState);
        Assert.NotNull(rules.GetLiveRoom(5));
        Assert.Equal(1, LocalMgr.Instance.GetLiveRoomPrefabParentTrans(5, 0)!.ChildCount);
        Assert.NotNull(LiveRoomBase_DataBase.GetPropertyByID(5, -1));

        rules.UnlockLiveRoom(5);
        EngineHost.Step(2);

        Assert.Equal(RoomState.Open, Dorm(5)!.roomState);
        // The wing holds two: building the fifth puts up no sixth.
        Assert.False(PlayerDataMgr.GetLiveRoomDataList(-1, -1)!.ContainsKey(6));
        var room = rules.GetLiveRoom(5)!;
        Assert.NotNull(room.m_liveRoomPrefabBind!.GetBed(0));
        Assert.Equal("live_E", LocalMgr.Instance.GetLiveRoomPrefabParentTrans(5, 0)!.GetChild(0).Name);
        Assert.DoesNotContain(Errors, e => e.StartsWith("找不到宿舍", StringComparison.Ordinal) || e.StartsWith("找不到床", StringComparison.Ordinal));

        // A student checked into the fifth walks in by its own way and lies down in its bed.
        var student = AIGenerator.Instance!.GeneraOneAI(120001, 0)!;
        student.Transform.Position = new System.Numerics.Vector3(-3, 0, -21);
        room.AddAiToLiveRoom(student);
        var bed = room.GetEmptySeat();
        room.SetEmptySeat(bed, false);
        student.m_targetLiveRoomID = 5;
        student.m_liveRoomSeatIndex = bed;
        rules.MoveInLiveRoom(5, student);
        Assert.True(RunUntil(() => room.m_liveRoomPrefabBind.GetBed(bed)!.m_handleAILogic == student, 60f), "the student never reached its bed");
    }
}
