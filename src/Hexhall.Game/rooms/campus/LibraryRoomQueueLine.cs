using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Agents;

/// <summary>
/// The line in front of the library: up to five readers wait for a seat; a freed seat lets the head in. Its entries
/// are "LineCheck" and, for students coming from below the upper check point, "LineCheck_Up".
/// </summary>
public class LibraryRoomQueueLine : QueueLineBase
{
    public Vector3 lineCheckPoint_Up;

    public override void Init()
    {
        base.Init();
        m_maxQueueCount = 5;
        timeOutAiIndex = 5;
        // A seat, not a countdown, lets the head in.
        m_isUseQueueLineCD = true;
        lineCheckPoint_Up = Transform.Find("LineCheck_Up")?.Position ?? lineCheckPoint;
    }

    public Vector3 GetLineCheckPoint(bool up) => up ? lineCheckPoint_Up : lineCheckPoint;

    public override void StartCD(AILogic student) { }

    /// <summary>A seat freed: the head stops where it is and walks in; the line moves up.</summary>
    public void QueueOut()
    {
        if (GetFirstQueueAi() is not { } first) return;
        first.ClearAllAiActions();
        first.StopMove();
        first.StartCountQueueLineTime = false;
        ReMoveAiToQueue(first);
        LibraryRoomMgr.Instance.EnterRoom(first);
        LateMoveInNext(0);
    }

    /// <summary>Out of patience: the reader leaves the school as from classroom 3, the line being full.</summary>
    public override void OnAiTimeOut(AILogic student)
    {
        student.ClearAllAiActions();
        student.MoveBackToDestroyPosFromClass(student, 3, BackReason.QueueFull);
    }
}
