using Hexhall.Engine;
using Hexhall.Agents;

namespace Hexhall.Rooms;

/// <summary>
/// The line in front of the library, shaped as a classroom's: up to five readers wait for a seat and a freed seat
/// lets the head in.
/// </summary>
public class LibraryRoomQueueLine : ClassRoomQueueLine
{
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
