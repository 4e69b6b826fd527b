using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// A student's visit: the check point in front, the line or a seat, the reading countdown, the way out and on.
public partial class LibraryRoomMgr
{
    // Arrival actions capture nothing: the library is the one singleton, the seat travels on the student.
    private static readonly Action<AILogic> ArrivedAtAreaCheck = ai => Instance.OnArrivedAtAreaCheck(ai);
    private static readonly Action<AILogic> ArrivedAtLineEntry = ai =>
    {
        if (Instance.libraryRoomQueueLine is not { } line) return;
        ai.m_isPassedLineCheck = true;
        ai.MoveToTarget(line.GetQueuePos(ai.m_queueIndex), ArrivedAtLineSlot);
    };
    private static readonly Action<AILogic> ArrivedAtLineSlot = ai => ai.SetAi_Idle(AiDir.Up);
    private static readonly Action<AILogic> ArrivedInside = ai => Instance.MoveToSeat(ai);
    private static readonly Action<AILogic> ArrivedAtSeat = ai => Instance.OnSeated(ai);
    private static readonly Action<AILogic> ArrivedAtFirstOutPoint = ai => Instance.OnLeftSeat(ai);
    private static readonly Action<AILogic> ArrivedOutside = ai => Instance.RouteOn(ai);

    /// <summary>A classroom sends a student: it walks to the nearer of the two check points in front.</summary>
    public void MoveIn(AILogic student) => MoveToAreaCheckPoint(student);

    public void MoveToAreaCheckPoint(AILogic student)
    {
        student.m_isPassedLineCheck = false;
        var at = student.Transform.Position;
        var up = m_checkArc_Up?.Position ?? at;
        var down = m_checkArc_Down?.Position ?? at;
        student.MoveToTarget(Vector3.Distance(at, up) < Vector3.Distance(at, down) ? up : down, ArrivedAtAreaCheck);
    }

    private void OnArrivedAtAreaCheck(AILogic student)
    {
        // A library that stopped taking readers sends the student on its way out, as a full one does.
        if (!PlayerDataMgr.IsLibraryRoomOpened(-1) || !m_canMoveIn)
        {
            student.MoveBackToDestroyPosFromClass(student, 3, BackReason.None);
            return;
        }
        var queued = libraryRoomQueueLine?.GetQueueCount() ?? 0;
        if (m_curAiCount < m_maxAiCount && queued <= 0) EnterRoom(student);
        else if (libraryRoomQueueLine is null || libraryRoomQueueLine.IsCurLineQueueFull())
        {
            student.MoveBackToDestroyPosFromClass(student, 3, BackReason.None);
            student.ShowBubbleBox(E_BubbleSituation.E_Library_Full, 0);
        }
        else MoveToQueueLine(student);
    }

    public void MoveToQueueLine(AILogic student)
    {
        var line = libraryRoomQueueLine!;
        student.m_queueIndex = line.GetQueueCount();
        line.AddAiToQueue(student);
        var up = m_checkArc_Up is not null && student.Transform.Position.Z < m_checkArc_Up.Position.Z;
        student.MoveToTarget(line.GetLineCheckPoint(up), ArrivedAtLineEntry);
    }

    /// <summary>A student takes the lowest free seat and walks in.</summary>
    public void EnterRoom(AILogic student)
    {
        student.m_isPassedLineCheck = true;
        if (!inRoomAiList.Contains(student)) inRoomAiList.Add(student);
        m_curAiCount = inRoomAiList.Count;
        var seat = GetEmptySeatIndex();
        SetEmptySeatIndex(seat, false);
        student.libraryChairSeatIndex = seat;
        student.MoveToTarget(RoadPathMgr.Instance.LibraryRoomIn, ArrivedInside);
    }

    private void MoveToSeat(AILogic student)
    {
        var seat = SeatPoint(student.libraryChairSeatIndex, chair: false);
        var path = LibraryRoomPathMgr.Instance.GetMoveToStandPosPathList(student.Transform.Position, seat);
        path.Add(seat);
        student.MoveToTarget(path, ArrivedAtSeat);
    }

    private static AiDir SeatFacing(int seat) => seat % 2 == 1 ? AiDir.Down : AiDir.Up;

    private void OnSeated(AILogic student)
    {
        var facing = SeatFacing(student.libraryChairSeatIndex);
        student.SetAi_Idle(facing);
        student.ShowLibraryCD(PlayerDataMgr.GetLibraryRoomData(-1)?.nowServerTime ?? 1f);
        student.ShowHelmet(facing);
        ShowDeskPartic(true, student.libraryChairSeatIndex);
    }

    /// <summary>The reading is over (and paid): the student leaves its seat; the seat frees at the first step out.</summary>
    public void MoveOut(AILogic student)
    {
        ShowDeskPartic(false, student.libraryChairSeatIndex);
        student.ShowBubbleBox(E_BubbleSituation.E_Library_Complete, 0);
        var outRoute = RoadPathMgr.Instance.LibraryRoomOut;
        var firstOut = outRoute is { Count: > 0 } ? outRoute[0] : student.Transform.Position;
        var path = LibraryRoomPathMgr.Instance.GetMoveToStandPosPathList(student.Transform.Position, firstOut);
        student.HideHelmet(SeatFacing(student.libraryChairSeatIndex));
        _outPaths[student] = path;
        student.MoveToTarget(path.Count > 0 ? path[0] : firstOut, ArrivedAtFirstOutPoint);
    }

    // The walk out of each leaving student, from its first step to the door.
    private readonly Dictionary<AILogic, List<Vector3>> _outPaths = new();

    private void OnLeftSeat(AILogic student)
    {
        SetEmptySeatIndex(student.libraryChairSeatIndex, true);
        inRoomAiList.Remove(student);
        m_curAiCount = inRoomAiList.Count;
        libraryRoomQueueLine?.QueueOut();
        _outPaths.Remove(student, out var path);
        var walk = new List<Vector3>(path ?? []);
        if (RoadPathMgr.Instance.LibraryRoomOut is { } route) walk.AddRange(route);
        student.MoveToTarget(walk, ArrivedOutside);
    }

    /// <summary>On from the library: classroom 2's readers to classroom 3, classroom 3's to desk 3 or classroom 4.</summary>
    private void RouteOn(AILogic student)
    {
        if (student.m_studyClassIndex != 3) MoveToClassRoom(student, student.m_studyClassIndex + 1);
        else if (MoveToLiveRoom()) MoveToThirdCashCaheck(student);
        else MoveToClassRoom(student, 4);
    }

    /// <summary>The dormitory roll: 0 to 99 against the chapter's rate.</summary>
    public bool MoveToLiveRoom() => AppConst_Data.DataArray.MoveToLiveRoomRate_C2 >= GameRandom.Shared.Range(0, 100);

    public void MoveToClassRoom(AILogic student, int nextClassIndex)
    {
        if (nextClassIndex < 4) ClassRoomMgr.Instance.MoveToClassRoom(nextClassIndex, student);
        else student.MoveToTarget(RoadPathMgr.Instance.Class_4_5_Stair_Up, ai => ClassRoomMgr.Instance.MoveToClassRoom(nextClassIndex, ai));
    }

    public void MoveToThirdCashCaheck(AILogic student) =>
        student.MoveToTarget(RoadPathMgr.Instance.Class_4_5_Stair_Up, ai => CashCheckMgr.Instance.MoveToCashCheck(3, ai));

    public void MoveToCanTing(AILogic student)
    {
        if (PlayerDataMgr.GetCanTingRoomData(1, -1) is null) return;
        student.MoveToTarget(RoadPathMgr.Instance.Class_4_5_Stair_Up, a =>
            a.MoveToTarget(RoadPathMgr.Instance.Class_4_To_LiveRoom, b =>
            {
                b.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
                CanTingMgr.Instance.MoveInCanTing(1, b);
            }));
    }
}
