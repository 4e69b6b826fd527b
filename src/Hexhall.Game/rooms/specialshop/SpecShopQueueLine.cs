using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The special shop's counter queue of three places. A student done browsing walks the shop floor to the queue
/// and joins it if there is a place; the head is served for the shop's clerk time. A student who finds the three
/// places taken says so and leaves without paying.
/// </summary>
public class SpecShopQueueLine : QueueLineBase
{
    public const int Places = 3;

    private static readonly Action<AILogic> AtQueue = ai => SpecShopMgr.Instance.specShopQueueLine?.OnQueueReached(ai);
    private static readonly Action<AILogic> AtPlace = ai => SpecShopMgr.Instance.specShopQueueLine?.OnPlace(ai);

    public override void Init()
    {
        base.Init();
        // The places are the numbered children; the entry point is not one of them.
        QueuePosArray = QueuePosArray.Where((_, i) => Transform.GetChild(i).Name != "LineCheck").ToArray();
        m_maxQueueCount = Places;
        m_isUseQueueLineCD = true;
    }

    private Vector3 ApproachPlace => GetQueuePos(Math.Clamp(m_curQueueCount - 1, 0, Places - 1));

    public void MoveToQueueLine(AILogic student) =>
        student.MoveToTarget(SpecShopMgr.Instance.GetMoveToQueueLinePathList(student, ApproachPlace), AtQueue);

    // Whether a place is free is seen on arrival: a full queue sends the student out unpaid.
    private void OnQueueReached(AILogic student)
    {
        if (IsCurLineQueueFull())
        {
            student.ShowBubbleBox(E_BubbleSituation.E_SpcShop_TimeOut, -1);
            SpecShopMgr.Instance.MoveOut(student);
            return;
        }
        AddAiToQueue(student);
        student.m_isPassedLineCheck = true;
        student.queueTargetSlot = Math.Clamp(m_curQueueCount - 1, 0, Places - 1);
        student.m_queueIndex = student.queueTargetSlot;
        student.MoveToTarget(GetQueuePos(student.queueTargetSlot), AtPlace);
    }

    private void OnPlace(AILogic student)
    {
        student.SetAi_Idle(m_idleDir);
        if (GetFirstQueueAi() == student) StartCD(student);
    }

    /// <summary>The head is served on its own bar for the clerk time of the shop.</summary>
    public override void StartCD(AILogic student)
    {
        if (m_aiLogic == student) return;
        m_aiLogic = student;
        student.m_queueIndex = -1;
        var time = PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(SpecShopMgr.ShopKey)?.clerkTime ?? 0f;
        student.ShowSpecShopingServerCD(time);
    }

    /// <summary>The served student leaves the queue and the rest step up a place each, the new head to the counter.</summary>
    public void Leave(AILogic student)
    {
        ReMoveAiToQueue(student);
        if (m_aiLogic == student) m_aiLogic = null;
        if (m_curQueueCount > 0) LateMoveInNext(0);
    }
}
