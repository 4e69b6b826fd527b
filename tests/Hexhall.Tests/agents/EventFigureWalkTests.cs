/*
 * Follows the students of timed events from where they appear to the shop, station, classroom or
 * exit that ends their walk. A test enters a chapter with EnterSchool, gets a student from the
 * spawner or places one with StudentAt, and starts its event. Follow then steps frames and
 * collects positions until its condition holds or its time limit is reached, and AssertWalked
 * compares that trace with a list of named roads. Students that leave must also be back in the
 * pool. The flying horse tests step frames themselves, because they need the exact frame of each
 * drop.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Agents;

/// <summary>
/// The students of the timed events, from the spawner's point to the room that takes them: the shopping
/// visitor, the transfer student (let pass or taken) and the recruits the flying horse drops.
/// </summary>
public class EventFigureWalkTests : WalkFixture
{
    private static int ClassroomsOf(int chapter) => chapter switch { 1 => 8, 2 => 5, _ => 7 };

    /// <summary>
    /// Counts the figures now out of the pool; a pool that does not exist yet counts as zero.
    /// </summary>
    private static int Bodies() => PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate)?.Spawned.Count ?? 0;

    /// <summary>
    /// Takes the last entry of the spawned list, so it must be called straight after a spawn and
    /// fails if no body is out.
    /// </summary>
    private static AILogic NewestStudent() =>
        PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate)!.Spawned[^1].GameObject.GetComponent<AILogic>()!;

    [Theory]
    // chapter, a shop built, the magicians owned, the candidate drawn, the visitor's model
    [InlineData(1, true, new int[0], 0, 20001)]
    [InlineData(1, true, new[] { 30001, 60001 }, 1, 60001)]
    [InlineData(2, false, new[] { 80001, 40001 }, 2, 20001)]
    [InlineData(3, false, new[] { 50001 }, 0, 50001)]
    public void The_shopping_visitor_is_an_owned_magician_who_walks_the_shopping_group_into_the_shops_and_leaves(
        int chapter, bool shopBuilt, int[] owned, int drawn, int model)
    {
        EnterSchool(chapter, ClassroomsOf(chapter), c => { if (shopBuilt) OpenShop(c); });
        foreach (var id in owned) Save.haveWizardGuideDic![id] = new HaveWizardGuideSave(id, 1);
        // Read before the visitor appears, so the difference at the end holds what it paid.
        var gold = PlayerDataMgr.GetGold(chapter);

        // Fixes the draw made while spawning, so the model can be known in advance.
        Decide(() => Spawner.GeneraShopAi(0), drawn);
        var visitor = NewestStudent();
        Assert.Equal(model, visitor.m_modelID);
        Assert.Equal(Spawner.ShopingPointTrans!.Position, visitor.Transform.Position);
        var trace = Follow(visitor, 300f);

        AssertWalked(trace, "ShopingGroup > ShopInPath[0]");
        // Holds even when no shop is built; only the payment check below depends on one.
        Assert.True(visitor.isShoppinged);
        AssertBackInPool(visitor, trace);
        if (shopBuilt)
            Assert.True(PlayerDataMgr.GetGold(chapter) - gold >= Hexhall.Staff.FruitSkillMgr.Instance.GetShopRoomSavedRevenue(1), "the visitor did not pay");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_transfer_student_comes_in_its_own_look_to_the_end_of_its_way_in_and_leaves_when_the_offer_passes(int chapter)
    {
        EnterSchool(chapter, ClassroomsOf(chapter));
        var offer = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_AddStudent];
        Spawner.GeneraPromoteAi(0);
        var student = NewestStudent();
        // The transfer student has no model number, only -1, so its look is checked by the model's
        // name.
        Assert.Equal((-1, "mugglespecial01", true), (student.m_modelID, student.m_modelTrans?.Name, student.isTransfer));
        Assert.Equal(Spawner.SpawnPointTrans!.Position, student.Transform.Position);

        // At the end of its way in it waits while the transfer is offered to the player...
        var trace = Follow(student, 120f, () => offer.touchAdState == TouchAdState.Start);
        Assert.Equal(TouchAdState.Start, offer.touchAdState);
        Assert.True(Vector3.Distance(trace[^1], Roads.MoveTransferIn![^1]) < Reach, $"it waits at {trace[^1]}");
        Assert.Same(student, Hexhall.Activities.TouchAdMgr.Instance.TransferAi);
        // ...and when the offer is withdrawn unclaimed (its last second left here) it leaves by the nearer exit.
        offer.OverDownTime = 1f;
        // Added to the first part, so the check below judges the way in and the way out as one
        // walk.
        trace.AddRange(Follow(student, 120f));
        Assert.Equal(TouchAdState.Over, offer.touchAdState);
        AssertWalked(trace, "TransferIn > Despawn-Out-1 > despawn");
        AssertBackInPool(student, trace);
    }

    [Theory]
    // chapter, promotion stations built, the walk once taken, the station it is sent to (0: none, it leaves)
    [InlineData(1, 2, "Manager_Round_In > TransferStudent > Promote-MoveRight-In-2", 2)]
    [InlineData(1, 1, "Manager_Round_In > TransferStudent", 1)]
    [InlineData(1, 0, "Manager_Round_In > TransferStudent > Despawn-Out-1 > despawn", 0)]
    [InlineData(2, 0, "Despawn-Out-1 > despawn", 0)]
    [InlineData(3, 1, "Manager_Round_In > TransferStudent", 1)]
    [InlineData(3, 0, "Despawn-Out-1 > despawn", 0)]
    public void A_transfer_student_taken_walks_to_its_promotion_station_or_leaves_without_one(int chapter, int stations, string walk, int station)
    {
        // Clears the saved stations, so the loop below decides how many there are.
        EnterSchool(chapter, ClassroomsOf(chapter), c => c.promoteSaveDic = null);
        for (var i = 0; i < stations; i++) PromoteMgr.Instance.UnlockOnePromote();
        var student = StudentAt(Roads.MoveTransferIn![^1]);
        // This student did not come from the spawner, so it has to be marked as a transfer by
        // hand.
        student.isTransfer = true;

        student.TranferSucess();
        // Station 0 means there is none to ask for a position. The condition below tests for it
        // first, so the student is then followed until it leaves.
        var target = station == 0 ? default : PromoteMgr.Instance.GetPromote(station)!.GetAreaCheckPos(true);
        var trace = Follow(student, 120f, () => station != 0 && Vector3.Distance(student.Transform.Position, target) < 0.15f);

        AssertWalked(trace, walk);
        if (station == 0) AssertBackInPool(student, trace);
        else
        {
            Assert.True(Vector3.Distance(trace[^1], target) < 0.15f, $"it never reached station {station}; it stands at {trace[^1]}");
            // The first station takes it as a student of the fourth classroom.
            if (station == 1) Assert.Equal(4, student.m_studyClassIndex);
        }
    }

    [Fact]
    public void A_transfer_student_let_pass_leaves_by_the_nearer_exit()
    {
        EnterSchool(1);
        // Starts where the way in ends, the place where a transfer student waits for the answer.
        var student = StudentAt(Roads.MoveTransferIn![^1]);
        student.TranferFail();
        var trace = Follow(student, 60f);
        AssertWalked(trace, "Despawn-Out-1 > despawn");
        AssertBackInPool(student, trace);
    }

    [Theory]
    // chapter, the recruit's classroom, its way from the principal's round to the classroom
    [InlineData(1, 6, "TransferStudent[0] > Promote-MoveRight-In-2 > PromoteBack_2[^1]")]
    [InlineData(1, 4, "")]
    [InlineData(2, 4, "Class_4_5_Stair_Up")]
    [InlineData(2, 3, "")]
    [InlineData(3, 5, "ShopingGroup[^1] > Promote-MoveRight-In-2")]
    [InlineData(3, 2, "")]
    public void A_recruit_of_the_flying_horse_walks_in_round_the_principal_to_its_classroom_and_sits_a_lesson(int chapter, int classroom, string onward)
    {
        EnterSchool(chapter, ClassroomsOf(chapter));
        var recruit = StudentAt(Roads.FlyHorseEvenMoveIn![0], AIGenerator.FlyHorseModel(chapter, classroom));
        // Given before the walk starts, since the classroom decides the way taken after the round.
        recruit.m_studyClassIndex = classroom;

        recruit.StartMove(AiInitMoveTaget.FlyHorseEven);
        // Ends as soon as the recruit is assigned to its classroom, so the trace holds the way in
        // and not the walk to a seat.
        var trace = Follow(recruit, 120f, () => recruit.m_moveToClassIndex == classroom);

        Assert.Equal(classroom, recruit.m_moveToClassIndex);
        AssertWalked(trace, "FlyHorseEvenMoveIn > Manager_Round_In" + (onward.Length > 0 ? " > " + onward : ""));
        // A second stretch with its own 120 s; only its outcome counts, so the positions are not
        // kept.
        Follow(recruit, 120f, () => recruit.m_isStudying);
        Assert.True(recruit.m_isStudying, "the recruit never sat a lesson");
        // Sitting down must not have moved the recruit to another classroom.
        Assert.Equal(classroom, recruit.m_moveToClassIndex);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_flying_horse_drops_its_remaining_recruits_a_second_and_a_half_apart_in_smoke_after_it_lands(int chapter)
    {
        var classrooms = ClassroomsOf(chapter);
        EnterSchool(chapter, classrooms);
        var recruits = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_recruitStuden];
        // One drop uses up one recruit, so this sets both the three drops expected and the zero
        // left at the end.
        recruits.surplusConsumersCount = 3;
        var start = Roads.FlyHorseEvenMoveIn![0];

        Spawner.GeneraFlyHorseAi(null);
        var dropped = new List<(int Frame, AILogic Recruit)>();
        var smoke = new List<Vector3>();
        // Nine seconds leave room after the last drop, due at 7.833 s, for an unwanted fourth to
        // show up at 9.333 s at the latest count of the next check.
        for (var frame = 1; frame <= 9 * 60; frame++)
        {
            // A rise in the count across a single step marks the frame of a drop.
            var before = Bodies();
            EngineHost.Step();
            if (Bodies() <= before) continue;
            var recruit = NewestStudent();
            dropped.Add((frame, recruit));
            // Checked in the frame of the drop itself, before the recruit has walked away from the
            // start point.
            Assert.Equal(start, recruit.Transform.Position);
            Assert.InRange(recruit.m_studyClassIndex, 1, classrooms);
            Assert.Equal(AIGenerator.FlyHorseModel(chapter, recruit.m_studyClassIndex), recruit.m_modelID);
            Assert.True(recruit.simpleNavigate!.IsMoving(), "the recruit does not walk in");
            // Gathered at each drop, because a puff does not last until the end; the pool may not
            // exist before the first one.
            smoke.AddRange(PoolMgr.Instance.Pool.GetPrefabPool("Eff_Smoke")?.Spawned.Select(t => t.Position) ?? []);
        }

        // 3.333 s after the horse lands, then one every 1.5 s.
        Assert.Equal(3, dropped.Count);
        // Counted from the call: 3.333 + 1.5 = 4.833 s for the first drop, then 6.333 and 7.833 s,
        // each within one frame.
        Assert.All(dropped.Zip([4.833f, 6.333f, 7.833f]), d => Assert.InRange(d.First.Frame / 60f, d.Second - 1 / 60f, d.Second + 1 / 60f));
        Assert.Equal(0, recruits.surplusConsumersCount);
        // The smoke rises one unit above the point where the recruits land.
        Assert.Contains(start + Vector3.UnitY, smoke);
        // Each puff goes back to its pool four seconds after it rose.
        EngineHost.Step(5 * 60);
        // The last puff, from about 7.833 s, ends near 11.833 s, and the clock now stands at 14 s.
        Assert.Empty(PoolMgr.Instance.Pool.GetPrefabPool("Eff_Smoke")!.Spawned);
    }

    [Fact]
    public void A_flying_horse_with_no_recruits_left_drops_no_one()
    {
        EnterSchool(1);
        PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_recruitStuden].surplusConsumersCount = 0;
        Spawner.GeneraFlyHorseAi(null);
        // Past 7.833 s, when a third recruit would have dropped, so even a late one would be seen.
        EngineHost.Step(10 * 60);
        Assert.Equal(0, Bodies());
    }
}
