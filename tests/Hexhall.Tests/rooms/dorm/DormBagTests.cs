using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>
/// Bags in the shipped chapters 2 and 3: a student back for its bag gives its locker or bed back and walks out,
/// and the dormitory desks of chapter 2 fill the lockers and the bedrooms each from its own rooms, a student
/// refused at a full one taking the next place that frees.
/// </summary>
public class DormBagTests : LaterChapterDormFixture
{
    /// <summary>A student holding bed or locker 2 of dormitory 1 whose bag waits there, as after its sleep.</summary>
    private static AILogic BagLeftInDormOne(List<AILogic> others)
    {
        for (var i = 0; i < 2; i++)
        {
            var other = NewStudent();
            LiveRoomMgr.Instance.ReserveBed(1, other);
            others.Add(other);
        }
        var student = NewStudent();
        LiveRoomMgr.Instance.ReserveBed(1, student);
        student.SetHaveLiveRoomBag(true);
        student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
        return student;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_student_back_for_its_bag_frees_its_place_leaves_the_residents_and_walks_out_of_the_dormitory(int chapter)
    {
        EnterChapterWithDormsAndCanteen(chapter);
        var others = new List<AILogic>();
        var student = BagLeftInDormOne(others);
        var bed = Bed(1, 2);
        // The store room's locker shows its lock while it holds a bag; a chapter-3 bed shows the bag itself.
        if (chapter == 2) bed.ShowLockPartic(true);
        else bed.SetBagState(true);
        var room = Dorm(1);
        var free = room.GetEmptySeatCount();
        var bedIn = LiveRoomPathMgr.Instance.GetBedInPath(1, 2);
        student.Transform.Position = chapter == 3 ? room.GetLiveRoomInPath()![0] : bedIn[0];
        var walks = new WalkLog(student);

        LiveRoomMgr.Instance.TakeBag(1, student);
        Assert.True(walks.RunUntil(() => room.GetEmptySeatCount() == free + 1, 30f), $"the place was not freed: {walks}");

        Assert.False(student.m_liveRoomBag);
        Assert.DoesNotContain(student, room.InLiveRoomAiList);
        Assert.Equal(2, room.GetCurAiCount());
        // The others keep their places; the freed one is the student's own.
        Assert.Equal(2, room.GetEmptySeat());
        Assert.False(chapter == 2 ? bed.lockParticObj!.ActiveSelf : bed.HaveBag);
        // Outside chapter 3 a student with its bag heads for the shops.
        Assert.Equal(chapter == 3 ? AiMoveTaget.ClassRoom : AiMoveTaget.Shop, student.GetAiMoveTarget(out _));
        Assert.True(walks.RunUntil(() => walks.WalkedInOrder(LiveRoomPathMgr.Instance.GetBedOutPath(1, 2), room.GetLiveRoomOutPath()), 30f),
            $"the student did not walk out of the dormitory: {walks}");
        if (chapter == 3) Assert.True(walks.WalkedInOrder(room.GetLiveRoomInPath(), bedIn));
    }

    [Fact]
    public void In_chapter_two_a_bed_taken_after_the_locker_leaves_the_bag_in_its_own_locker()
    {
        EnterChapterWithDormsAndCanteen(2);
        var others = new List<AILogic>();
        var student = BagLeftInDormOne(others);
        // Upstairs the student takes bedroom 2's first bed, whose number is a locker another student holds.
        LiveRoomMgr.Instance.ReserveBed(2, student);
        Assert.Equal(0, student.m_liveRoomSeatIndex);
        var lockers = Dorm(1);
        student.Transform.Position = LiveRoomPathMgr.Instance.GetBedInPath(1, 2)[0];
        var walks = new WalkLog(student);

        LiveRoomMgr.Instance.TakeBag(1, student);
        Assert.True(walks.RunUntil(() => !lockers.InLiveRoomAiList.Contains(student), 30f), $"the bag was not fetched: {walks}");

        // Its own locker is free again and the others' are still taken, so the next newcomer finds locker 2.
        Assert.Equal(2, lockers.GetEmptySeat());
        Assert.All(others, o => Assert.Contains(o, lockers.InLiveRoomAiList));
        Assert.Equal(lockers.GetSeatCount() - 2, lockers.GetEmptySeatCount());
    }

    [Theory]
    // chapter, then the dormitory whose bed the student holds instead (0: none at all)
    [InlineData(2, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void A_student_back_for_a_bag_it_never_left_frees_nobodys_place_and_walks_on_out(int chapter, int bedRoom)
    {
        EnterChapterWithDormsAndCanteen(chapter);
        var others = new List<AILogic>();
        for (var i = 0; i < 3; i++)
        {
            var other = NewStudent();
            LiveRoomMgr.Instance.ReserveBed(1, other);
            others.Add(other);
        }
        // A newcomer that carried its bag from the gate but was turned away at the full cloakroom: it never took a
        // locker, though a bedroom desk may have given it a bed (whose number is then a locker someone else holds).
        var student = NewStudent(30001);
        student.SetHaveLiveRoomBag(true);
        if (bedRoom > 0) LiveRoomMgr.Instance.ReserveBed(bedRoom, student);
        student.m_targetLiveRoomID = bedRoom > 0 ? bedRoom : -1;
        var lockers = Dorm(1);
        var free = lockers.GetEmptySeatCount();
        var walks = new WalkLog(student);

        LiveRoomMgr.Instance.TakeBag(chapter == 3 ? 1 : student.m_targetLiveRoomID, student);
        var way = chapter == 3 ? Roads.Live_CanTing_MoveOut : Roads.LiveRoom_Stair_Down_2;
        Assert.True(walks.RunUntil(() => walks.WalkedInOrder(way), 30f), $"the student did not walk on out: {walks}");

        Assert.False(student.m_liveRoomBag);
        Assert.Equal(free, lockers.GetEmptySeatCount());
        Assert.All(others, o => Assert.Contains(o, lockers.InLiveRoomAiList));
        Assert.Equal(3, lockers.GetCurAiCount());
        Assert.DoesNotContain(Errors, e => e.Contains("arrival step failed"));
    }

    [Fact]
    public void In_chapter_three_a_student_that_leaves_the_school_with_its_bag_still_on_the_bed_gives_the_bed_back_and_the_desk_serves_the_next()
    {
        EnterChapterWithDormsAndCanteen(3);
        var others = new List<AILogic>();
        var student = BagLeftInDormOne(others);
        var room = Dorm(1);
        var free = room.GetEmptySeatCount();

        student.Despawn();

        Assert.Equal(free + 1, room.GetEmptySeatCount());
        Assert.Equal(2, room.GetEmptySeat());
        Assert.DoesNotContain(student, room.InLiveRoomAiList);
        Assert.Contains("FixBag", Errors);
    }

    [Theory]
    // desk, then whether the lockers (else the bedrooms) are all taken
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_chapter_two_desk_fills_only_its_own_rooms_and_a_student_refused_at_full_ones_takes_the_next_place_that_frees(int desk, bool lockers)
    {
        EnterChapterWithDormsAndCanteen(2);
        var mgr = LiveRoomMgr.Instance;
        var rooms = lockers ? new[] { 1 } : new[] { 2, 3 };
        var holders = new List<AILogic>();
        foreach (var id in rooms)
            for (var b = Dorm(id).GetEmptySeatCount(); b > 0; b--)
            {
                var holder = NewStudent();
                mgr.ReserveBed(id, holder);
                holders.Add(holder);
            }
        Assert.All(rooms, id => Assert.True(Dorm(id).IsLiveRoomFull()));
        var line = CashCheckMgr.Instance.GetCashCheck(desk)!.GetCashCheckQueueLineByIndex(0)!;
        var waiting = NewStudent();
        waiting.Transform.Position = line.GetLineCheckPoint();

        CashCheckMgr.Instance.MoveToCashCheck(desk, waiting);
        Assert.True(RunUntil(() => waiting.m_firstQueueAndArrived, 30f), "the student did not reach the front of the desk");
        EngineHost.Step(30);

        // The other kind of room has every place free, yet the desk does not send the student there.
        Assert.All(new[] { 1, 2, 3 }, id => Assert.DoesNotContain(waiting, Dorm(id).InLiveRoomAiList));
        var marker = desk == 2 ? LocalMgr.Instance.BedFullShowImg : LocalMgr.Instance.BedFullShowImg2;
        Assert.True(marker!.ActiveSelf);

        var leaver = holders[1];
        var freed = (leaver.m_targetLiveRoomID, leaver.m_liveRoomSeatIndex);
        if (lockers)
        {
            leaver.Transform.Position = LiveRoomPathMgr.Instance.GetBedInPath(1, freed.m_liveRoomSeatIndex)[0];
            mgr.TakeBag(1, leaver);
        }
        else Dorm(freed.m_targetLiveRoomID).LeaveSeat(leaver, freed.m_liveRoomSeatIndex);

        Assert.True(RunUntil(() => Dorm(freed.m_targetLiveRoomID).InLiveRoomAiList.Contains(waiting), 30f), "the waiting student was not given the freed place");
        Assert.Equal(freed, (waiting.m_targetLiveRoomID, waiting.m_liveRoomSeatIndex));
        // Only a locker keeps a bag.
        Assert.Equal(lockers, waiting.m_liveRoomBag);
        Assert.False(marker.ActiveSelf);
    }
}
