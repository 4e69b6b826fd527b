using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

using Hexhall.PlayerData;
using Hexhall.Rooms;

/// <summary>
/// A shop's cashier line of three places. A browser done with the stands walks the shop floor to the line and
/// waits; the first in line is served for the shop's clerk time and pays. A student who finds the line full
/// says so and leaves the school.
/// </summary>
public class ShopQueueLine : QueueLineBase
{
    public const int Places = 3;
    /// <summary>The service time when the slot has no record.</summary>
    public const float DefaultClerkTime = 20f;

    private ShopRoomTypePoint? _point;

    private static readonly Action<AILogic> AtEntry = ai => (ai.queueLine as ShopQueueLine)?.OnEntry(ai);
    private static readonly Action<AILogic> AtPlace = ai => (ai.queueLine as ShopQueueLine)?.OnPlace(ai);

    public override void Init()
    {
        base.Init();
        // The line's places are its numbered children; the entry point is not a place.
        QueuePosArray = QueuePosArray.Where((_, i) => Transform.GetChild(i).Name != "LineCheck").ToArray();
        m_maxQueueCount = Places;
        isQueueLineTimeOut = false;
        m_isUseQueueLineCD = true;
    }

    public void MoveToQueueLine(AILogic student, ShopRoomTypePoint point)
    {
        _point = point;
        if (IsCurLineQueueFull())
        {
            student.ShowBubbleBox(E_BubbleSituation.E_Shop_Full, student.targetShopIndex);
            student.isInShop = false;
            (student.recordShopRoom ?? ShopRoomMgr.Instance.GetShopRoom(student.targetShopIndex))?.MoveOut(student);
            return;
        }
        AddAiToQueue(student);
        student.m_queueIndex = m_curQueueCount - 1;
        student.MoveToTarget(point.GetMoveToQueueLinePathList(student.Transform.Position, lineCheckPoint), AtEntry);
    }

    private void OnEntry(AILogic student)
    {
        student.m_isPassedLineCheck = true;
        student.queueTargetSlot = inQueueAiList.IndexOf(student);
        student.MoveToTarget(GetQueuePos(student.queueTargetSlot), AtPlace);
    }

    private void OnPlace(AILogic student)
    {
        student.SetAi_Idle(m_idleDir);
        if (GetFirstQueueAi() == student && m_aiLogic is null) StartCD(student);
    }

    /// <summary>The head of the line is served on its own bar, for the slot's clerk time.</summary>
    public override void StartCD(AILogic student)
    {
        if (m_aiLogic == student) return;
        m_aiLogic = student;
        student.m_queueIndex = -1;
        var shopIndex = student.targetShopIndex;
        var time = PlayerDataMgr.GetShopRoomData(shopIndex, -1, 0)?.clerkTime ?? DefaultClerkTime;
        student.ShowShopingServerCD(time);
    }

    /// <summary>A student leaves the line: served, or sent out by a destroy (then nobody moves up).</summary>
    public void Leave(AILogic student, bool moveUp)
    {
        var wasHead = GetFirstQueueAi() == student;
        ReMoveAiToQueue(student);
        if (m_aiLogic == student) m_aiLogic = null;
        if (moveUp && wasHead && m_curQueueCount > 0) LateMoveInNext(0);
    }
}
