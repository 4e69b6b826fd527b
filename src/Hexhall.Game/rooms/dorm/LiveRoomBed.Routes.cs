/*
 * Walks a student who has just woken out of its dormitory and on to its next stop. ShowAiModel
 * calls MoveToOtherPlace, which chains the path from the bed and the path out of the room, then
 * hands the student to the method for the bed's chapter. From there each leg is a MoveToTarget
 * call whose callback starts the next one, until a canteen, classroom or promotion manager takes
 * over or the student leaves. The chapter methods are static and work from the student alone,
 * because the bed lets go of it as soon as the walk is set up.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// Where a woken student goes: out of its dormitory, then by chapter to the canteen, its next classroom or a
// promotion station.
public partial class LiveRoomBed
{
    private static RoadPathMgr Roads => RoadPathMgr.Instance;

    public void MoveToOtherPlace(AILogic student, int liveRoomID)
    {
        var outPath = LiveRoomMgr.Instance.GetLiveRoomOutPath(liveRoomID);
        // The room and seat are checked against the laid-out paths before the lookup, since a seat
        // index can be -1 or lie past the list; bedOut is then null.
        var bedOut = LiveRoomPathMgr.Instance.liveRoomPointArray.Length >= liveRoomID && liveRoomID >= 1
            && student.m_liveRoomSeatIndex >= 0 && student.m_liveRoomSeatIndex < LiveRoomPathMgr.Instance.GetLiveRoomPoint(liveRoomID).bedPathRevesList.Count
            ? LiveRoomPathMgr.Instance.GetBedOutPath(liveRoomID, student.m_liveRoomSeatIndex)
            : null;
        // Copied to locals so the callback works with the values from the moment of waking, not
        // with the bed's state when the first leg ends.
        var chapter = m_chapterID;
        var fromStore = LiveRoomMgr.IsStoreRoom(chapter, liveRoomID);
        student.MoveToTarget(bedOut, ai => ai.MoveToTarget(outPath, chapter switch
        {
            1 => MoveToOtherPlace_Chapter_1,
            2 => fromStore ? MoveToClassRoom_Chapter_2 : MoveToOtherPlace_Chapter_2,
            3 => MoveToOtherPlace_Chapter_3,
            _ => null,
        }));
    }

    private static void MoveToOtherPlace_Chapter_1(AILogic ai)
    {
        // A canteen in the scene takes precedence over the student's stored target, so Promote is
        // looked at only while none is shown.
        if (CanTingMgr.Instance.IsCanTingShowInScene())
        {
            MoveToCanTing(ai);
            return;
        }
        switch (ai.GetAiMoveTarget(out _))
        {
            case AiMoveTaget.Promote: ai.MoveToTarget(Roads.Live_CanTing_MoveOut, PromoteWayIn); break;
            case AiMoveTaget.ClassRoom: ai.MoveToTarget(Roads.Live_CanTing_MoveOut, ClassWayIn_Chapter_1); break;
            // Any other destination has no road from the dormitory; the student leaves rather than standing still.
            default: ai.MoveToDestroyPos_1(); break;
        }
    }

    private static void PromoteWayIn(AILogic ai) => ai.MoveToTarget(Roads.Live_CanTingMoveToClass, ToPromote);
    private static void ToPromote(AILogic ai) => PromoteMgr.Instance.MoveToPromote(2, ai, false);
    private static void ClassWayIn_Chapter_1(AILogic ai) => ai.MoveToTarget(Roads.Live_CanTingMoveToClass, ToNextClass_Chapter_1);

    /// <summary>
    /// The class index stays when studyed is set and otherwise goes up by one, capped at the room
    /// count: with 5 rooms, 3 becomes 4 and 5 stays 5.
    /// </summary>
    private static void ToNextClass_Chapter_1(AILogic ai) =>
        CanTingMgr.Instance.MoveToClassFromLive_CanTingPoint(ai, () =>
            ClassRoomMgr.Instance.MoveToClassRoom(Math.Min(ai.m_studyClassIndex + (ai.studyed ? 0 : 1), PlayerDataMgr.GetMaxRoomCount(RoomType.ClassRoom, -1)), ai));

    /// <summary>To supper before the next lesson (chapters 1 and 2 send only the residents of the left wing).</summary>
    public static void MoveToCanTing(AILogic ai)
    {
        ai.isHaveDinner = true;
        ai.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
        if (ai.m_targetLiveRoomID < 4) CanTingMgr.Instance.MoveInCanTing(1, ai);
        else ai.MoveToDestroyPos_1();
    }

    private static void MoveToOtherPlace_Chapter_2(AILogic ai)
    {
        if (CanTingMgr.Instance.IsCanTingShowInScene_Chapter2()) MoveToCanTing(ai);
        else MoveToClassRoom_Chapter_2(ai);
    }

    private static void MoveToClassRoom_Chapter_2(AILogic ai)
    {
        // Taken as it stands, without the step to the next index that chapters 1 and 3 make.
        var c = ai.m_studyClassIndex;
        var fromStore = ai.m_targetLiveRoomID == 1;
        Action<AILogic> toClass = next => ClassRoomMgr.Instance.MoveToClassRoom(c, next);
        // From room 1, indexes up to 3 need only the stairs down, and 4 or more add the Class_4_5
        // stairs up. From other rooms only indexes up to 1 go down that way; the rest cross the
        // midpoint, where 2 and 3 add the Class_4_5 stairs down and 4 goes straight to class.
        if (c <= 1 || (fromStore && c <= 3))
            ai.MoveToTarget(Roads.Route("LiveRoom_Stair_Down_2"), s => s.MoveToTarget(Roads.Route("LiveRoom_ToClassroom_1"), toClass));
        else if (fromStore)
            ai.MoveToTarget(Roads.Route("LiveRoom_Stair_Down_2"), s => s.MoveToTarget(Roads.Route("LiveRoom_ToClassroom_2"),
                t => t.MoveToTarget(Roads.Route("Class_4_5_Stair_Up"), toClass)));
        else
            ai.MoveToTarget(Roads.Route("LiveRoom_To_Classroom_4"), s =>
            {
                CashCheckMgr.Instance.GetCashCheck(3)?.PlayDoorOutAnimation();
                s.MoveToTarget(Roads.Route("LiveRoom_To_Classroom_MidPoint_Chapter2"),
                    c <= 3 ? t => t.MoveToTarget(Roads.Route("Class_4_5_Stair_Down"), toClass) : toClass);
            });
    }

    private static void MoveToOtherPlace_Chapter_3(AILogic ai)
    {
        ai.isHaveDinner = true;
        // The canteen test runs here, while the walk is being set up, not when the student reaches
        // the end of the road.
        ai.MoveToTarget(Roads.Live_CanTing_MoveOut, CanTingMgr.Instance.IsCanTingShowInScene() ? MoveToCanting_Chapter3 : MoveToClassRoom_Chapter_3);
    }

    private static void MoveToCanting_Chapter3(AILogic ai)
    {
        ai.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
        ai.MoveToTarget(Roads.LiveRoomToShop, s =>
        {
            // Only the first point of ShopOut is walked to; an empty or absent route skips this
            // leg.
            if (Roads.ShopOut is { Count: > 0 } shopOut) s.MoveToTarget(shopOut[0], CanteenOrClass_Chapter_3);
            else CanteenOrClass_Chapter_3(s);
        });
    }

    private static void CanteenOrClass_Chapter_3(AILogic ai)
    {
        // Asked on arrival and separate from the test that chose this road, so a student can come
        // this far and still be sent to class or promotion.
        if (PlayerDataMgr.CanTingRoomOpen(1, -1)) CanTingMgr.Instance.MoveInCanTing(1, ai);
        else CanTingMgr.Instance.MoveToClassOrPromote_Chapter_3(ai);
    }

    private static void MoveToClassRoom_Chapter_3(AILogic ai) => ai.MoveToTarget(Roads.Live_CanTingMoveToClass, next =>
    {
        // The last class repeats: with a limit of 6, index 5 goes to 6 and index 6 stays there.
        var limit = PlayerDataMgr.GetMaxRoomCount(RoomType.ClassRoom, -1);
        ClassRoomMgr.Instance.MoveToClassRoom(next.m_studyClassIndex == limit ? limit : next.m_studyClassIndex + 1, next);
    });
}
