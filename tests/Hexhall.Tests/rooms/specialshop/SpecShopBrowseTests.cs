/*
 * Runs the game headless in chapter 2 and hands a student straight to the shop through
 * Shop.MoveIn. One test steps a frame at a time and records the groups the student marks as seen,
 * then checks that the last stand is freed and the counter reached. The other checks the refusal
 * at a shut or full shop. The chapter must be entered first, because the student is placed at a
 * point the shop supplies.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Specialshop;

/// <summary>Students in the shipped chapter 2's special shop: who gets in, the stands they browse and the counter after.</summary>
public class SpecShopBrowseTests : SpecShopFixture
{
    private static AILogic NewStudentAtTheDoor()
    {
        var student = AIGenerator.Instance!.GeneraOneAI(10000, 0)!;
        student.Transform.Position = Shop.areaCheckTrans!.Position;
        return student;
    }

    [Fact]
    public void A_browsing_student_stands_only_at_groups_it_has_not_seen_and_then_queues_at_the_counter()
    {
        EnterChapter2(shopBuilt: true, props: 5);
        Assert.Equal(5, Shop.GetStandPosCount());
        var student = NewStudentAtTheDoor();
        Shop.MoveIn(student);

        var visits = new List<int>();
        var left = false;
        // At the fixture's step of 1/60 s this allows 2400 frames, or 40 seconds of game time.
        for (var frame = 0; frame < 60 * 40 && !left; frame++)
        {
            EngineHost.Step();
            // Comparing the counts after each single step catches a new stand while the student
            // still holds it.
            if (student.shopedKeyList.Count > visits.Count)
            {
                visits.Add(student.shopedKeyList[^1]);
                // A group is marked seen only once its stand was found free, and the stand is then the student's.
                Assert.False(Shop.IsSeatEmpty(student.shopSeatKey, student.shopSeatIndex));
            }
            // The browsing flag alone could end the loop before the first stand, so at least one
            // visit is required too.
            left = visits.Count > 0 && !student.m_startSpecShoping;
        }
        Assert.True(left, "the browse never ended");
        // With five groups the first move on is certain, and no group is seen twice.
        Assert.True(visits.Count >= 2, $"groups seen: {string.Join(",", visits)}");
        Assert.Equal(visits.Count, visits.Distinct().Count());
        Assert.All(visits, g => Assert.InRange(g, 1, 5));
        Assert.True(Shop.IsSeatEmpty(student.shopSeatKey, student.shopSeatIndex), "the last stand was not given back");

        EngineHost.RunFor(10f);
        var line = Shop.specShopQueueLine!;
        Assert.True(line.inQueueAiList.Contains(student) || !Shop.inRoomAiList.Contains(student), "the student did not reach the counter");
    }

    [Theory]
    [InlineData(false, E_BubbleSituation.E_SpcShop_Lock)]
    [InlineData(true, E_BubbleSituation.E_SpcShop_Full)]
    public void A_student_is_turned_away_from_a_shut_or_full_shop_and_takes_the_way_home(bool built, E_BubbleSituation bubble)
    {
        EnterChapter2(shopBuilt: built);
        if (!built)
        {
            ClassRoomMgrOpensTheFourth();
            Assert.False(Shop.m_isSpecShopOpen);
        }
        else Shop.m_curAiCount = Shop.m_maxAiCount;
        var student = NewStudentAtTheDoor();
        // Cleared so that the bubble read below can only come from this refusal.
        student.bubbleData = null;
        Shop.MoveIn(student);
        EngineHost.RunFor(3f);

        Assert.Equal((int)bubble, student.bubbleData?.ReasonID);
        Assert.DoesNotContain(student, Shop.inRoomAiList);
        Assert.False(student.m_startSpecShoping);
    }

    /// <summary>
    /// Brings the shop's record into being in the WaitOpen state, so the shop has its sign but is
    /// not open.
    /// </summary>
    private static void ClassRoomMgrOpensTheFourth()
    {
        Hexhall.Rooms.ClassRoomMgr.Instance.UnLockClassRoom(4, 4);
        EngineHost.RunFor(6f);
        Assert.Equal(RoomState.WaitOpen, Record!.roomState);
    }
}
