namespace Hexhall.Rooms.Service;

using Hexhall.Agents;

/// <summary>
/// The queue line of a cashier desk. Stand-in until the cashier desks land: the front student is served
/// on the line's own five-second countdown and then leaves the school; a student who runs out of patience
/// complains and leaves.
/// </summary>
public class CashCheckQueueLine : QueueLineBase
{
    /// <summary>The desk this line belongs to (1 for the desk new students go to).</summary>
    public int deskID = 1;

    /// <summary>Stand-in: the served student leaves through the exit, and the line moves up.</summary>
    public override void CD_QueueOut()
    {
        if (m_aiLogic is not { } served) return;
        m_aiLogic = null;
        ReMoveAiToQueue(served);
        served.MoveToDestroyPos_1();
        if (GetQueueCount() > 0) LateMoveInNext(0);
    }

    /// <summary>Stand-in: the complaint, then the exit.</summary>
    public override void OnAiTimeOut(AILogic student)
    {
        student.ShowBubbleBox(E_BubbleSituation.E_CashCheck_TimeOut, deskID);
        student.MoveToDestroyPos_1();
    }
}
