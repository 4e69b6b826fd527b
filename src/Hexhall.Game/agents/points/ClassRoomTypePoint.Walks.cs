/*
 * Leads students in and out of a classroom: EnterRoom and ExitRoom pick a routine by type and
 * chapter, and the routine orders the first move with the later ones nested in callbacks. An entry
 * reserves a seat before the first step and ends in OnArrivedSit, which starts the lesson, the
 * animation and the desk state. An exit reads the seat back from m_sitIndex and finishes through
 * the room's OnExitRoom. The points come from Init in the other half of the class, which has to
 * run first.
 */
using System.Numerics;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Agents;

// How a student walks into a classroom of this type, sits down, starts studying and walks out again.
// Every walk queues the next step as the student's arrival action; a jump puts the student on a point at once.
public partial class ClassRoomTypePoint
{
    /// <summary>
    /// Set on entry, on exit and by FakeAiOnArrivedSit, and read again when a queued step runs. It
    /// is shared by all students of this point set, so a new value also applies to those still on
    /// their way.
    /// </summary>
    public ClassRoom? m_classRoom;

    /// <summary>
    /// Common routines go by the row's door points, Spec ones by a path per seat. Jump teleports
    /// between seat and floor, while Walk covers that stretch on foot.
    /// </summary>
    private enum Enter { None, CommonJump, CommonWalk, SpecJump, SpecPathEnd, Class2Chapter1, SitDown, Class3Chapter3, DoorAndSpec, Class7Chapter3 }
    private enum Exit { None, CommonJump, CommonWalk, SpecJump, SpecWalk, Class2Chapter1, SitDown, Class3Chapter3, SpecOut, Class7Chapter3 }

    // Rows: classroom type 1 to 9; columns: chapters 1, 2 and 3. Chapter 4's rooms are all laid out for twelve
    // seats in rows: its types 1 to 7 walk in and out the common way, 8 and 9 as chapter 1's.
    private static readonly Enter[,] EnterTable =
    {
        { Enter.CommonJump, Enter.CommonJump, Enter.SpecJump },
        { Enter.Class2Chapter1, Enter.CommonJump, Enter.SitDown },
        { Enter.CommonWalk, Enter.CommonWalk, Enter.Class3Chapter3 },
        { Enter.SpecJump, Enter.SpecJump, Enter.DoorAndSpec },
        { Enter.SpecPathEnd, Enter.SpecJump, Enter.CommonWalk },
        { Enter.CommonJump, Enter.None, Enter.SitDown },
        { Enter.CommonWalk, Enter.None, Enter.Class7Chapter3 },
        { Enter.CommonWalk, Enter.CommonWalk, Enter.CommonWalk },
        { Enter.DoorAndSpec, Enter.DoorAndSpec, Enter.DoorAndSpec },
    };

    /// <summary>
    /// Laid out like EnterTable, but the cells need not mirror each other: type 1 in chapter 3
    /// jumps onto its seat yet walks off it, and type 5 there comes in by CommonWalk and leaves by
    /// Class2Chapter1.
    /// </summary>
    private static readonly Exit[,] ExitTable =
    {
        { Exit.CommonJump, Exit.CommonJump, Exit.SpecWalk },
        { Exit.Class2Chapter1, Exit.CommonJump, Exit.SitDown },
        { Exit.CommonWalk, Exit.CommonWalk, Exit.Class3Chapter3 },
        { Exit.SpecJump, Exit.SpecJump, Exit.SpecOut },
        { Exit.SpecWalk, Exit.SpecJump, Exit.Class2Chapter1 },
        { Exit.CommonJump, Exit.None, Exit.SitDown },
        { Exit.CommonWalk, Exit.None, Exit.Class7Chapter3 },
        { Exit.CommonWalk, Exit.CommonWalk, Exit.CommonWalk },
        { Exit.SpecOut, Exit.SpecOut, Exit.SpecOut },
    };

    /// <summary>
    /// Ids and chapters count from 1 and the table from 0: type 4 in chapter 3 reads cell [3, 2],
    /// DoorAndSpec. In chapter 4, type 9 reads [8, 0] and type 2 gets CommonWalk. Values out of
    /// range give None, so the student gets no move instead of an index error.
    /// </summary>
    private Enter EnterRoutine => classRoomID is < 1 or > 9 ? Enter.None
        : m_chapterID is >= 1 and <= 3 ? EnterTable[classRoomID - 1, m_chapterID - 1]
        : m_chapterID == 4 ? classRoomID >= 8 ? EnterTable[classRoomID - 1, 0] : Enter.CommonWalk
        : Enter.None;

    private Exit ExitRoutine => classRoomID is < 1 or > 9 ? Exit.None
        : m_chapterID is >= 1 and <= 3 ? ExitTable[classRoomID - 1, m_chapterID - 1]
        : m_chapterID == 4 ? classRoomID >= 8 ? ExitTable[classRoomID - 1, 0] : Exit.CommonWalk
        : Exit.None;

    public void EnterRoom(ClassRoom classRoom, AILogic aiLogic)
    {
        m_classRoom = classRoom;
        aiLogic.SetClassroomCirclePos(classRoomID);
        switch (EnterRoutine)
        {
            case Enter.CommonJump: EnterCommonRoom(aiLogic, true, true); break;
            case Enter.CommonWalk: EnterCommonRoom(aiLogic, false, true); break;
            // The last false keeps each seat on its own row, even in chapter 3.
            case Enter.Class3Chapter3: EnterCommonRoom(aiLogic, false, false); break;
            case Enter.SpecJump: EnterSpecPathClass(aiLogic, true, true); break;
            case Enter.SpecPathEnd: EnterSpecPathClass(aiLogic, false, false); break;
            case Enter.Class2Chapter1: EnterClassRoom_2_Chapter_1(aiLogic); break;
            case Enter.SitDown: Enter_CommonSitDown(aiLogic); break;
            case Enter.DoorAndSpec: EnterClassRoom_9(aiLogic); break;
            case Enter.Class7Chapter3: EnterClassRoom_7_Chapter_3(aiLogic); break;
        }
    }

    public void ExitRoom(ClassRoom classRoom, AILogic aiLogic)
    {
        m_classRoom = classRoom;
        switch (ExitRoutine)
        {
            case Exit.CommonJump: ExitCommonRoom(aiLogic, true, true); break;
            case Exit.CommonWalk: ExitCommonRoom(aiLogic, false, true); break;
            case Exit.Class3Chapter3: ExitCommonRoom(aiLogic, false, false); break;
            case Exit.SpecJump: ExitSpecPathClass(aiLogic, true); break;
            case Exit.SpecWalk: ExitSpecPathClass(aiLogic, false); break;
            case Exit.Class2Chapter1: ExitClassRoom_2_Chapter_1(aiLogic); break;
            case Exit.SitDown: Exit_CommonSitDown(aiLogic); break;
            case Exit.SpecOut: ExitClassRoom_9(aiLogic); break;
            case Exit.Class7Chapter3: ExitClassRoom_7_Chapter_3(aiLogic); break;
        }
        // Called as soon as the routine returns, not from the walk's last callback.
        aiLogic.ResetCirclePos();
    }

    /// <summary>
    /// Starts a lesson without the walk. TakeSeat is not called, so this neither reserves the seat
    /// nor sets m_sitIndex.
    /// </summary>
    public void FakeAiOnArrivedSit(ClassRoom classRoom, AILogic aiLogic, int sitIndex)
    {
        m_classRoom = classRoom;
        OnArrivedSit(aiLogic, sitIndex);
    }

    public void OnExitRoom(AILogic aiLogic) => m_classRoom?.OnExitRoom(aiLogic);

    /// <summary>
    /// Needs m_classRoom to be set. The seat is marked taken before the student moves, so that
    /// another one entering meanwhile is not given the same seat; m_sitIndex keeps it for the exit.
    /// </summary>
    private int TakeSeat(AILogic ai)
    {
        var seat = m_classRoom!.GetEmptySitIndex();
        m_classRoom.SetEmptySit(seat, false);
        ai.m_sitIndex = seat;
        return seat;
    }

    /// <summary>The row a seat enters and leaves by; chapter 3's common rooms walk every seat by the first row.</summary>
    private int RowOf(int seat, bool firstRowInChapter3) => firstRowInChapter3 && m_chapterID == 3 ? 0 : seat / SeatsPerRow;

    /// <summary>
    /// Clamping lets rows share points: with 2 entry points, row 3 uses point 1, and index -1 uses
    /// point 0. The array must hold at least one point.
    /// </summary>
    private static Vector3 At(Vector3[] points, int index) => points[Math.Clamp(index, 0, points.Length - 1)];

    private void Sit(AILogic ai, int seat)
    {
        ai.TeleporToTarget(GetSeatPos(seat));
        OnArrivedSit(ai, seat);
    }

    /// <summary>
    /// Goes by the door path, the row's entry and the seat's second approach point. Seat 7 uses
    /// entry 7 / 3 = 2, or entry 0 in chapter 3 when firstRowInChapter3 is set.
    /// </summary>
    private void EnterCommonRoom(AILogic ai, bool teleToSit, bool firstRowInChapter3)
    {
        var seat = TakeSeat(ai);
        var row = RowOf(seat, firstRowInChapter3);
        ai.MoveToTarget(enterDoorPosArray, a => a.MoveToTarget(At(enterPosArray, row), b => b.MoveToTarget(At(presit_2_PosArray, seat), c =>
        {
            if (teleToSit) Sit(c, seat);
            else c.MoveToTarget(GetSeatPos(seat), d => OnArrivedSit(d, seat));
        })));
    }

    private void ExitCommonRoom(AILogic ai, bool tele, bool firstRowInChapter3)
    {
        var seat = ai.m_sitIndex;
        var row = RowOf(seat, firstRowInChapter3);
        // Shared end of both variants, which differ only in how the student reaches its first
        // approach point.
        void Out(AILogic a) => a.MoveToTarget(At(exitPosArray, row), b => b.MoveToTarget(exitDoorPosArray, OnExitRoom));
        if (tele)
        {
            ai.TeleporToTarget(At(presit_1_PosArray, seat));
            Out(ai);
        }
        else ai.MoveToTarget(At(presit_1_PosArray, seat), Out);
    }

    private void EnterSpecPathClass(AILogic ai, bool teleToSit, bool moveToSitPos)
    {
        var seat = TakeSeat(ai);
        ai.MoveToTarget(enterDoorPosArray, a => a.MoveToTarget(GetSpecInPathList(seat), b =>
        {
            // Jumps only when both flags are set; otherwise the student studies where its path
            // ends.
            if (teleToSit && moveToSitPos) b.TeleporToTarget(GetSeatPos(seat));
            OnArrivedSit(b, seat);
        }));
    }

    private void ExitSpecPathClass(AILogic ai, bool tele)
    {
        if (GetSpecOutPathList(ai.m_sitIndex) is not { } path) return;
        // The jump replaces only the stretch from the seat to the path; the whole path is still
        // walked.
        if (tele && path.Count > 0) ai.TeleporToTarget(path[0]);
        ai.MoveToTarget(path, a => a.MoveToTarget(exitDoorPosArray, OnExitRoom));
    }

    /// <summary>Seat 1 and every positive multiple of 3 sit down from the aisle; the others go round their row.</summary>
    private static bool ShortWay(int seat) => seat == 1 || (seat > 0 && seat % 3 == 0);

    private void Enter_CommonSitDown(AILogic ai)
    {
        var seat = TakeSeat(ai);
        var row = seat / SeatsPerRow;
        ai.MoveToTarget(enterDoorPosArray, a =>
        {
            // Seat 6 goes from the door straight to its third approach point; seat 7 first passes
            // entry 2 and its own first approach point. Both then jump onto the seat.
            if (ShortWay(seat)) a.MoveToTarget(At(presit_3_PosArray, seat), b => Sit(b, seat));
            else a.MoveToTarget(At(enterPosArray, row), b => b.MoveToTarget(At(presit_1_PosArray, seat),
                c => c.MoveToTarget(At(presit_3_PosArray, seat), d => Sit(d, seat))));
        });
    }

    /// <summary>
    /// Mirrors the way in: off the seat by a jump to the third approach point, then either straight
    /// to the door or round by the row's exit.
    /// </summary>
    private void Exit_CommonSitDown(AILogic ai)
    {
        var seat = ai.m_sitIndex;
        var row = seat / SeatsPerRow;
        ai.TeleporToTarget(At(presit_3_PosArray, seat));
        if (ShortWay(seat)) ai.MoveToTarget(exitDoorPosArray, OnExitRoom);
        else ai.MoveToTarget(At(presit_1_PosArray, seat), a => a.MoveToTarget(At(exitPosArray, row), b => b.MoveToTarget(exitDoorPosArray, OnExitRoom)));
    }

    /// <summary>
    /// Like the common walk, except that every seat passes entry point 0, whatever its row.
    /// </summary>
    private void EnterClassRoom_2_Chapter_1(AILogic ai)
    {
        var seat = TakeSeat(ai);
        ai.MoveToTarget(enterDoorPosArray, a => a.MoveToTarget(At(enterPosArray, 0), b => b.MoveToTarget(At(presit_2_PosArray, seat),
            c => c.MoveToTarget(GetSeatPos(seat), d => OnArrivedSit(d, seat)))));
    }

    private void ExitClassRoom_2_Chapter_1(AILogic ai)
    {
        var seat = ai.m_sitIndex;
        ai.MoveToTarget(At(presit_1_PosArray, seat), a => a.MoveToTarget(At(exitPosArray, 0), b => b.MoveToTarget(exitDoorPosArray, OnExitRoom)));
    }

    private void EnterClassRoom_9(AILogic ai)
    {
        var seat = TakeSeat(ai);
        ai.MoveToTarget(enterDoorPosArray, a => a.MoveToTarget(GetSpecInPathList(seat), b => b.MoveToTarget(GetSeatPos(seat), c => OnArrivedSit(c, seat))));
    }

    private void ExitClassRoom_9(AILogic ai) =>
        ai.MoveToTarget(GetSpecOutPathList(ai.m_sitIndex), a => a.MoveToTarget(exitDoorPosArray, OnExitRoom));

    /// <summary>
    /// Uses no door path, so the seat's special path is the first stretch of the walk.
    /// </summary>
    private void EnterClassRoom_7_Chapter_3(AILogic ai)
    {
        var seat = TakeSeat(ai);
        ai.MoveToTarget(GetSpecInPathList(seat), a => a.MoveToTarget(GetSeatPos(seat), b => OnArrivedSit(b, seat)));
    }

    private void ExitClassRoom_7_Chapter_3(AILogic ai)
    {
        // A failed lesson leaves at once; a promoted student steps back from its seat and heads for the station.
        if (!ai.m_studySuccess)
        {
            m_classRoom?.OnExitRoom(ai);
            return;
        }
        var roads = RoadPathMgr.Instance;
        var backOff = roads.Promote_In_Chpater3_SeatBackOff;
        // Seats beyond the list share its last point. Without a list the target is the student's
        // own position, so the chain of callbacks still runs.
        var seatPoint = backOff is { Count: > 0 } ? backOff[Math.Min(ai.m_sitIndex, backOff.Count - 1)] : ai.Transform.Position;
        ai.MoveToTarget(seatPoint, a => a.MoveToTarget(roads.Promote_In_Chpater3_1, b => m_classRoom?.OnExitRoom(b)));
    }

    public void OnArrivedSit(AILogic aiLogic, int sitIndex)
    {
        var room = m_classRoom;
        if (room is null) return;
        var studyTime = (float)PlayerDataMgr.GetClassRoomStudyTime(room.m_buildIndex, classRoomID);
        // The speed-up comes before AiStartToStudy, so the room receives the adjusted time. What
        // the room returns replaces it and sets the length passed to type 2's animation.
        if (PlayerDataMgr.GetUpSpeedClassRoom(-1)) studyTime = APPConst.GetAddCDTime(studyTime);
        studyTime = room.AiStartToStudy(aiLogic, studyTime);
        // The chapter 3 cases have to stand above the plain case of the same type. Animation
        // numbers do not follow type numbers: type 4 plays 6 in chapter 3 and 4 elsewhere. Type 9
        // plays none here, nor does type 6 outside chapter 3.
        switch (classRoomID)
        {
            case 1 when m_chapterID == 3: aiLogic.PlayClassRoom_4_Animation(sitIndex); break;
            case 1: aiLogic.PlayClassRoom_1_Animation(); break;
            case 2: aiLogic.PlayClassRoom_2_Animation(studyTime, GetSeatPos(sitIndex)); break;
            case 3: aiLogic.PlayClassRoom_3_Animation(); break;
            case 4 when m_chapterID == 3: aiLogic.PlayClassRoom_6_Animation(sitIndex); break;
            case 4: aiLogic.PlayClassRoom_4_Animation(sitIndex); break;
            case 5: aiLogic.PlayClassRoom_5_Animation(sitIndex); break;
            case 6 when m_chapterID == 3: aiLogic.PlayClassRoom_1_Animation(); break;
            case 7: aiLogic.PlayClassRoom_7_Animation(sitIndex); break;
            case 8: aiLogic.PlayClassRoom_8_Animation(); break;
        }
        aiLogic.m_isStudying = true;
        room.HandClassRoomDeskState(sitIndex, true, aiLogic);
    }
}
