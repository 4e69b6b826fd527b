using Hexhall.Engine;

namespace Hexhall.Rooms.Service;

using Hexhall.Agents;

/// <summary>
/// The queue line of a cashier desk. Stand-in until the cashier desks land: the line is the desk's
/// "CashCheckLine" points with its "AreaCheckPoint" as the entry; the front student is served on the
/// line's own five-second countdown and then leaves the school; a student who runs out of patience
/// complains and leaves.
/// </summary>
public class CashCheckQueueLine : QueueLineBase
{
    /// <summary>The desk this line belongs to (1 for the desk new students go to).</summary>
    public int deskID = 1;

    private static readonly Action<AILogic> ServedThenLeave = ai => ai.MoveToDestroyPos_2();

    /// <summary>Stand-in: the desk's "CashCheckLine" points are the slots and its "AreaCheckPoint" the entry.</summary>
    public override void Init()
    {
        base.Init();
        var slots = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Name.StartsWith("CashCheckLine", StringComparison.Ordinal)) slots++;
        if (slots > 0) m_maxQueueCount = Math.Min(slots, 5);
        timeOutAiIndex = m_maxQueueCount;
        m_isUseQueueLineCD = true;
        if (Transform.Find("AreaCheckPoint") is { } entry) lineCheckPoint = entry.Position;
    }

    /// <summary>Stand-in: the served student walks out past the desk and leaves; the line moves up.</summary>
    public override void CD_QueueOut()
    {
        if (m_aiLogic is not { } served) return;
        m_aiLogic = null;
        ReMoveAiToQueue(served);
        served.ClearAllAiActions();
        served.MoveToTarget(RoadPathMgr.Instance.MoveOutCashCheckList_1, ServedThenLeave);
        if (GetQueueCount() > 0) LateMoveInNext(0);
    }

    /// <summary>Stand-in: the complaint, then the exit.</summary>
    public override void OnAiTimeOut(AILogic student)
    {
        student.ShowBubbleBox(E_BubbleSituation.E_CashCheck_TimeOut, deskID);
        student.ClearAllAiActions();
        student.MoveToDestroyPos_1();
    }
}
