using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>The first dormitory and the canteen of chapter 1, built from their signs and used by a student.</summary>
public class DormAndCanteenTests : DormAndCanteenFixture
{
    [Fact]
    public void The_fifth_classroom_leaves_the_first_dormitory_and_the_canteen_as_signs_that_build_for_their_price()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        Assert.Equal(RoomState.WaitOpen, Dorm(1)!.roomState);
        Assert.Null(Dorm(2));
        Assert.Equal((RoomState.WaitOpen, 1, 1, 1), (Canteen!.roomState, Canteen.canTingLevel, Canteen.unlockSitCount, Canteen.canTingTimeLevel));
        var price = LiveRoomBase_DataBase.GetPropertyByID(1, -1)!.BuildGold + CanTingBase_DataBase.GetPropertyByID(1, -1)!.BuildGold;
        var before = PlayerDataMgr.GetGold(-1);

        BuildDormAndCanteen();

        AssertGoldIsPlusSignUps(before - price);
        // Building the first dormitory puts up the second one's sign.
        Assert.Equal(RoomState.WaitOpen, Dorm(2)!.roomState);
        var room = LiveRoomMgr.Instance.GetLiveRoom(1)!;
        Assert.Equal(1, room.GetSeatCount());
        Assert.NotNull(room.m_liveRoomPrefabBind!.GetBed(0));
        Assert.Equal("live_A", LocalMgr.Instance.GetLiveRoomPrefabParentTrans(1, 0)!.GetChild(0).Name);
        Assert.Single(CanTingMgr.Instance.m_canTingRoomPrefabBind!.canTingRoomSeatList);
        Assert.Equal(2, CanTingMgr.Instance.m_MaxAiCount);
        Assert.DoesNotContain(Errors, e => e.StartsWith("找不到宿舍：", StringComparison.Ordinal) || e.StartsWith("找不到床", StringComparison.Ordinal) || e.StartsWith("找不到餐厅", StringComparison.Ordinal));
    }

    [Fact]
    public void A_student_sent_to_desk_two_pays_rent_sleeps_in_its_bed_then_eats_and_pays_for_its_meal()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        // Every draw answers its lowest value: the canteen's roll of 1 passes.
        GameRandom.Shared = new ScriptedRandom();
        var student = NewStudentBoundForDesk2();
        var rent = CashCheckQueueLine.ComputeLiveRoomRevenue(Staff.FruitSkillMgr.Instance.GetLiveRoomRevenue(1));
        var meal = CanTingMgr.MealPayment();
        var start = PlayerDataMgr.GetGold(-1);
        CashCheckMgr.Instance.MoveToCashCheck(2, student);
        var bed = LiveRoomMgr.Instance.GetLiveRoom(1)!.m_liveRoomPrefabBind!.GetBed(0)!;

        var slept = RunUntil(() => bed.m_handleAILogic == student, 120f);
        var woke = RunUntil(() => bed.m_handleAILogic is null, PlayerDataMgr.GetLiveRoomSleepTime(1) + 5f);
        var seated = RunUntil(() => student.m_startEatCD, 120f);
        var ate = RunUntil(() => !CanTingMgr.Instance.inCanTingAiList.Contains(student), PlayerDataMgr.GetCanTingSeverTime(1) + 5f);

        Assert.True(slept && woke && seated && ate, $"slept {slept}, woke {woke}, seated {seated}, ate {ate}");
        // Others about the school (a newcomer still on its way) may add theirs; the student's own are the least earned.
        Assert.True(PlayerDataMgr.GetGold(-1) >= start + rent + meal);
        // The bed and the seat are free again for the next student.
        Assert.Equal(0, LiveRoomMgr.Instance.GetLiveRoom(1)!.GetCurAiCount());
        Assert.Equal(0, CanTingMgr.Instance.m_CurAiCount);
    }
}
