using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The line at the canteen's entry: up to five students wait for a seat and a free counter; the canteen pulls
/// the head in itself, so the line only moves the others up. A student out of patience goes on elsewhere.
/// </summary>
public class CanTingQueueLine : QueueLineBase
{
    public override void Init()
    {
        base.Init();
        m_maxQueueCount = 5;
        timeOutAiIndex = 5;
        m_isUseQueueLineCD = false;
        m_idleDir = PlayerDataMgr.GetGameChaperId() == 3 ? AiDir.Down : AiDir.Left;
    }

    public override void CanTingQueueOut() => LateMoveInNext(0);

    public override void OnAiTimeOut(AILogic student)
    {
        student.ShowBubbleBox(E_BubbleSituation.E_CanTing_TimeOut, 1);
        student.ClearAllAiActions();
        CanTingMgr.Instance.MoveToClassOrPromote(student);
    }
}
