/*
 * Routes a student onward once its lesson is settled. OnExitRoom picks the chapter's method, which
 * reads m_studySuccess and the flags on the student and either sends it on, gives it a second try
 * or calls Leave. Longer walks are chains of static actions, where each arrival starts the next
 * leg through MoveToTarget. These actions hold no room, so whatever they need, such as
 * m_studyClassIndex or m_targetLiveRoomID, has to be set on the student before the walk starts.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// Where a student goes after its lesson: by chapter, the classroom's build index, the result and the
// second-chance flags it carries between classrooms.
public partial class ClassRoom
{
    private static RoadPathMgr Roads => RoadPathMgr.Instance;

    /// <summary>The student has walked out of the classroom.</summary>
    public virtual void OnExitRoom(AILogic student)
    {
        switch (PlayerDataMgr.GetGameChaperId())
        {
            case 1: ExitClass_Chapter_1(student); break;
            case 2: ExitClass_Chapter_2(student); break;
            case 3: ExitClass_Chapter_3(student); break;
            case 4: ExitClass_Chapter_4(student); break;
        }
    }

    /// <summary>On to a classroom if it is open; otherwise out of the school as from that classroom.</summary>
    public static void MoveToClassRoom(int buildIndex, AILogic student)
    {
        if (PlayerDataMgr.IsClassRoomOpened(buildIndex, -1, -1)) ClassRoomMgr.Instance.MoveToClassRoom(buildIndex, student);
        else student.MoveBackToDestroyPosFromClass(student, buildIndex, BackReason.NoClassRoom);
    }

    /// <summary>
    /// Starts the way out from this room's own index, whereas MoveToClassRoom passes the index of
    /// the room that was closed.
    /// </summary>
    private void Leave(AILogic student, BackReason reason) => student.MoveBackToDestroyPosFromClass(student, m_buildIndex, reason);

    // ---- chapter 1 ----

    private void ExitClass_Chapter_1(AILogic student)
    {
        var b = m_buildIndex;
        if (student.m_studySuccess)
        {
            // Promotion is asked first, since classrooms 4 and 8 would otherwise send the student
            // straight on to b + 1.
            if (MoveToPromote_1(out var station)) PromoteMgr.Instance.MoveToPromote(station, student, true);
            else MoveToClassRoom(b + 1, student);
            return;
        }
        // A first failure in classroom 5 leads to the dormitory and a second one out of the
        // school. Success in this chapter's exit doesn't clear studyed, so a student that used its
        // second try in 5 and fails in 6 leaves too.
        if (student.studyed || student.m_studyClassIndex <= 4) Leave(student, BackReason.StudyFail);
        else
        {
            student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
            MoveToLiveRoom(student);
        }
        student.studyed = true;
    }

    /// <summary>Chapter 1's promotion stations: 1 after classroom 4, 2 after classroom 8, or after 7 while 8 is closed.</summary>
    public bool MoveToPromote_1(out int station)
    {
        station = m_buildIndex switch
        {
            4 => 1,
            8 => 2,
            7 when !PlayerDataMgr.IsClassRoomOpened(8, -1, -1) => 2,
            _ => 0,
        };
        // 0 stands for no station: classroom 7 with 8 open ends here with false, and the caller
        // sends the student to classroom 8.
        return station != 0;
    }

    /// <summary>
    /// The next action is named inside the lambda body and read when the lambda runs, so it may be
    /// declared further down. Passed directly in a field initializer it could still be null.
    /// </summary>
    private static readonly Action<AILogic> Dorm_AfterFromClass = ai =>
    {
        TryReserveBed(ai);
        ai.MoveToTarget(Roads.Live_CanTing_MoveIn, Dorm_AtMoveIn);
    };

    /// <summary>
    /// -1 means that no bed was free when the student set out, so it walks a little further and
    /// asks once more.
    /// </summary>
    private static readonly Action<AILogic> Dorm_AtMoveIn = ai =>
    {
        if (ai.m_targetLiveRoomID != -1) LiveRoomMgr.Instance.MoveInLiveRoom(ai.m_targetLiveRoomID, ai);
        else ai.MoveToTarget(Roads.Live_MoveIn1, Dorm_SecondTry);
    };

    private static readonly Action<AILogic> Dorm_SecondTry = ai =>
    {
        if (TryReserveBed(ai))
        {
            if (ai.m_targetLiveRoomID == 1) LiveRoomMgr.Instance.MoveToBedPoint(1, ai);
            else LiveRoomMgr.Instance.MoveInLiveRoom(ai.m_targetLiveRoomID, ai);
            return;
        }
        ai.ShowBubbleBox(E_BubbleSituation.E_Dorm_Full, -1);
        // isHaveDinner limits this detour to one canteen visit. With the canteen not shown, or
        // dinner already had, the student walks back to the classroom it failed in, where studyed
        // is already set and another failure sends it out.
        if (!CanTingMgr.Instance.IsCanTingShowInScene() || ai.isHaveDinner)
            ai.MoveToTarget(Roads.Live_CanTing_MoveOut, Dorm_BackToClass);
        else
        {
            ai.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
            CanTingMgr.Instance.MoveInCanTing(1, ai);
            ai.isHaveDinner = true;
        }
    };

    private static readonly Action<AILogic> Dorm_BackToClass = ai => ai.MoveToTarget(Roads.Live_CanTingMoveToClass, BackToOwnClass);
    private static readonly Action<AILogic> BackToOwnClass = ai => ClassRoomMgr.Instance.MoveToClassRoom(ai.m_studyClassIndex, ai);

    /// <summary>
    /// The result is written to the student even when it is -1, because Dorm_AtMoveIn reads it
    /// after the walk. A free bed is reserved at once, so it is held while the student is still on
    /// its way.
    /// </summary>
    private static bool TryReserveBed(AILogic ai)
    {
        var d = LiveRoomMgr.Instance.GetEmptyLiveRoomID_Chapter_1();
        ai.m_targetLiveRoomID = d;
        if (d == -1) return false;
        LiveRoomMgr.Instance.ReserveBed(d, ai);
        return true;
    }

    /// <summary>Chapter 1's second chance after a first failure from classroom 5 on: a night in a dormitory.</summary>
    public void MoveToLiveRoom(AILogic student)
    {
        student.m_targetLiveRoomID = -1;
        student.MoveToTarget(Roads.Live_CanTingMoveFromClass, Dorm_AfterFromClass);
    }

    // ---- chapter 2 ----

    private static readonly Action<AILogic> StairUpThenDesk3 = ai => ai.MoveToTarget(Roads.Class_4_To_LiveRoom, ToDesk3);
    private static readonly Action<AILogic> ToDesk3 = ai => CashCheckMgr.Instance.MoveToCashCheck(3, ai);
    private static readonly Action<AILogic> StairUpThenSpecShop = ai => ai.MoveToTarget(Roads.Class_4_To_ShopRoom, ToSpecShop);
    private static readonly Action<AILogic> ToSpecShop = ai =>
    {
        ai.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
        SpecShopMgr.Instance.MoveIn(ai);
    };

    private void ToLibrary(AILogic student)
    {
        // A closed library sends even a successful student out of the school.
        if (LibraryRoomMgr.Instance.m_canMoveIn) LibraryRoomMgr.Instance.MoveIn(student);
        else Leave(student, BackReason.NoClassRoom);
    }

    private void ExitClass_Chapter_2(AILogic student)
    {
        var success = student.m_studySuccess;
        switch (m_buildIndex)
        {
            case 1:
                if (success) MoveToClassRoom(2, student);
                else Leave(student, BackReason.NoClassRoom);
                break;
            case 2:
                if (success)
                {
                    ToLibrary(student);
                    // HandleStudyReslut called this with true for the won lesson, and the exit
                    // calls it with false. After a failure it was already called with false there.
                    student.Class2SuccessYinSheng(false);
                }
                else Leave(student, BackReason.NoClassRoom);
                break;
            case 3:
                if (success)
                {
                    var r = GameRandom.Shared.RollPercentFromZero();
                    // The rate itself counts as a hit: with a rate of 30, a roll of 30 goes up to
                    // desk 3 and a roll of 31 goes to the library.
                    if (AppConst_Data.DataArray.Class3ToThirdCasherRate_C2 >= r) student.MoveToTarget(Roads.Class_4_5_Stair_Up, StairUpThenDesk3);
                    else ToLibrary(student);
                }
                else if (SpecShopMgr.Instance.IsShowInScene && !student.studyed) student.MoveToTarget(Roads.Class_4_5_Stair_Up, StairUpThenSpecShop);
                else Leave(student, BackReason.NoClassRoom);
                break;
            default:
                if (success)
                {
                    if (m_buildIndex == 4) MoveToClassRoom(5, student);
                    else TrainingMgr.Instance.MoveIn(student, 1);
                }
                else if (student.studyed) Leave(student, BackReason.NoClassRoom);
                else student.MoveToTarget(Roads.Class_4_To_ShopRoom, ToSpecShop);
                break;
        }
        // Set after the switch, because the cases above still need the value from the earlier
        // lesson. A failure in 3 marks the student, a second one there sends it out, and a success
        // clears the mark so that classroom 4 gives a new second try.
        student.studyed = !success;
    }

    // ---- chapter 4 ----

    /// <summary>Chapter 4's school is its classrooms: a success goes on to the next one, a failure leaves.</summary>
    private void ExitClass_Chapter_4(AILogic student)
    {
        if (student.m_studySuccess) MoveToClassRoom(m_buildIndex + 1, student);
        else Leave(student, BackReason.StudyFail);
    }

    // ---- chapter 3 ----

    private static readonly Action<AILogic> ToCanteenForSecondTry = ai =>
    {
        // The target is the classroom just failed, so the second try is for the same lesson.
        // studyed then closes the canteen way for the next failure.
        ai.SetAiMoveTarget(AiMoveTaget.ClassRoom, ai.m_studyClassIndex);
        CanTingMgr.Instance.MoveInCanTing(1, ai);
        ai.studyed = true;
    };
    private static readonly Action<AILogic> ShopWayThenCanteen = ai =>
    {
        // The pattern fails for a null list as well as an empty one, and the student then heads
        // for the canteen directly.
        if (Roads.ShopOut is { Count: > 0 } shopOut) ai.MoveToTarget(shopOut[0], ToCanteenForSecondTry);
        else ToCanteenForSecondTry(ai);
    };
    private static readonly Action<AILogic> BagRule = ai => TakeBagOrLeave(ai);
    private static readonly Action<AILogic> CanTingInThenBag = ai => ai.MoveToTarget(Roads.Live_CanTing_MoveIn, FetchBagThenLeave);
    private static readonly Action<AILogic> FetchBagThenLeave = ai =>
    {
        ai.SetAiMoveTarget(AiMoveTaget.Despwan, 0);
        LiveRoomMgr.Instance.TakeBag(ai.m_targetLiveRoomID, ai);
    };

    /// <summary>
    /// Without a bag in the dormitory the student leaves at once. With one it walks to the living
    /// area, gets Despwan as its target and fetches the bag through TakeBag.
    /// </summary>
    private static void TakeBagOrLeave(AILogic ai)
    {
        if (!ai.m_liveRoomBag) ai.MoveBackToDestroyPosFromClass(ai, ai.m_studyClassIndex, BackReason.StudyFail);
        else ai.MoveToTarget(Roads.Live_CanTingMoveFromClass, CanTingInThenBag);
    }

    private void ExitClass_Chapter_3(AILogic student)
    {
        var b = m_buildIndex;
        if (student.m_studySuccess)
        {
            student.studyed = false;
            // 4 and 7 go to promotion stations 1 and 2, while 1 to 3, 5 and 6 go on to the next
            // classroom.
            switch (b)
            {
                case 4: PromoteMgr.Instance.MoveToPromote(1, student, true); break;
                case 7: PromoteMgr.Instance.MoveToPromote(2, student, true); break;
                case <= 6: MoveToClassRoom(b + 1, student); break;
                default: Log.Error("错误"); break;
            }
            return;
        }
        switch (b)
        {
            case <= 4: Leave(student, BackReason.StudyFail); break;
            // The guard covers both 5 and 6. If the second try is used up or the canteen is
            // closed, the next case applies the bag rule instead.
            case 5 or 6 when !student.studyed && PlayerDataMgr.CanTingRoomOpen(1, -1):
                student.MoveToTarget(Roads.ClassToShop_5_8, ShopWayThenCanteen);
                break;
            case 5 or 6: TakeBagOrLeave(student); break;
            // trainged marks that classroom 7's second try has been used. It is a separate flag
            // from studyed, which a student may already have set in 5 or 6.
            case 7 when student.trainged:
                var seats = ClassRoomPathMgr.Instance.GetClassRoomChairPoint(b, m_classRoomID);
                student.MoveToTarget(seats?.GetSpecOutPathList(student.m_sitIndex), BagRule);
                break;
            case 7:
                student.trainged = true;
                student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 7);
                // The seat's parity picks the path: seat 3 takes the one ending in _2, seat 4 the
                // one ending in _1.
                student.MoveToTarget(student.m_sitIndex % 2 == 1 ? Roads.Class7_To_SpecShop_Chpater3_2 : Roads.Class7_To_SpecShop_Chpater3_1, ToSpecShop);
                break;
        }
    }
}
