using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Agents;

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

    // On the way the student is in no line yet: its line is the one of the shop it browses.
    private static readonly Action<AILogic> AtLine = ai =>
        ShopRoomPathMgr.Instance.GetShopRoomTypePoint(ai.targetShopIndex, PlayerDataMgr.GetShopRoomData(ai.targetShopIndex, -1, 0)?.shopRoomID ?? 0)?.queueLine?.OnLine(ai);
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

    /// <summary>The place of the line's last student (the head's when it is empty): where a newcomer walks first.</summary>
    public int GetTagetIndex() => Math.Clamp(m_curQueueCount - 1, 0, Places - 1);

    public void MoveToQueueLine(AILogic student, ShopRoomTypePoint point)
    {
        _point = point;
        student.queueTargetSlot = GetTagetIndex();
        student.m_queueIndex = student.queueTargetSlot;
        student.MoveToTarget(point.GetMoveToQueueLinePathList(student.Transform.Position, GetQueuePos(student.queueTargetSlot)), AtLine);
    }

    // Whether a place is free is seen on arrival: others may have joined or left on the way.
    private void OnLine(AILogic student)
    {
        if (IsCurLineQueueFull())
        {
            student.ShowBubbleBox(E_BubbleSituation.E_Shop_Full, BubbleIndex());
            student.isInShop = false;
            (student.recordShopRoom ?? ShopRoomMgr.Instance.GetShopRoom(student.targetShopIndex))?.MoveOut(student);
            return;
        }
        AddAiToQueue(student);
        student.m_isPassedLineCheck = true;
        student.queueTargetSlot = GetTagetIndex();
        student.m_queueIndex = student.queueTargetSlot;
        student.MoveToTarget(GetQueuePos(student.queueTargetSlot), AtPlace);
    }

    // The complaint names the first slot that sells this line's kind.
    private int BubbleIndex()
    {
        if (_point is { } point && PlayerDataMgr.GetShopRoomDataList(-1, 0) is { } shops)
            foreach (var (key, shop) in shops)
                if (shop.shopRoomID == point.shopID) return key;
        return 0;
    }

    private void OnPlace(AILogic student)
    {
        student.SetAi_Idle(m_idleDir);
        if (GetFirstQueueAi() == student && m_aiLogic is null) StartCD(student);
    }

    /// <summary>
    /// The head of the line is served on its own bar, for the clerk time of its slot. A shop index outside the
    /// chapter's slots is put right first (logged), so the sale goes to a slot that exists.
    /// </summary>
    public override void StartCD(AILogic student)
    {
        if (m_aiLogic == student) return;
        m_aiLogic = student;
        student.m_queueIndex = -1;
        student.targetShopIndex = SlotInRange(student.targetShopIndex);
        var time = PlayerDataMgr.GetShopRoomData(student.targetShopIndex, -1, 0)?.clerkTime ?? DefaultClerkTime;
        student.ShowShopingServerCD(time);
    }

    /// <summary>
    /// A shop index in 1 .. the chapter's slot count: below, the first slot; above, the open shop count when it
    /// is smaller, else the last slot.
    /// </summary>
    public static int SlotInRange(int index)
    {
        var slots = Math.Max(1, PlayerDataMgr.GetMaxRoomCount(RoomType.ShopRoom, -1));
        if (index >= 1 && index <= slots) return index;
        Log.Error("商店AI 越界：" + index);
        if (index < 1) return 1;
        var open = PlayerDataMgr.GetShopRoomUnlockCount(-1);
        return open < index && open >= 1 ? Math.Min(open, slots) : slots;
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
