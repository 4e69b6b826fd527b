using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What students ask of the special shop: the classrooms, the canteen, the exam room, the promotion line and the
// student's own bag and vending routines all send a student in through MoveIn; the browse and the counter call the rest.
public partial class SpecShopMgr
{
    private static readonly Action<AILogic> AtAreaCheck = ai => Instance.OnAreaCheck(ai);
    private static readonly Action<AILogic> WalkedIn = ai =>
        ai.ShowSpecShopingCD(PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(ShopKey)?.serviceTime ?? 0f);
    private static readonly Action<AILogic> OutAfterFullQueue = ai => Instance.AfterFullQueue(ai);
    private static readonly Action<AILogic> OutAfterSale = ai => Instance.AfterSale(ai);

    /// <summary>The student walks to the shop's check point, where it is let in or turned away.</summary>
    public void MoveIn(AILogic student) => student.MoveToTarget(areaCheckTrans?.Position ?? Transform.Position, AtAreaCheck);

    // In while the shop is open and a stand is left for the student; else a bubble says why and it goes its way.
    private void OnAreaCheck(AILogic student)
    {
        if (m_curAiCount < m_maxAiCount && m_isSpecShopOpen)
        {
            AddAiToList(student);
            student.MoveToTarget(MoveInPathList.Count > 0 ? MoveInPathList[0] : Transform.Position, WalkedIn);
            return;
        }
        student.ShowBubbleBox(m_isSpecShopOpen ? E_BubbleSituation.E_SpcShop_Full : E_BubbleSituation.E_SpcShop_Lock, -1);
        if (m_chapterID == 3) HandFull_Chapter3(student);
        else HandFull_Chapter2(student);
    }

    public void AddAiToList(AILogic student)
    {
        if (!inRoomAiList.Contains(student)) inRoomAiList.Add(student);
        m_curAiCount = inRoomAiList.Count;
    }

    public void RemoveAiFromList(AILogic student)
    {
        inRoomAiList.Remove(student);
        m_curAiCount = inRoomAiList.Count;
    }

    public bool IsRoomFull() => m_curAiCount >= m_maxAiCount;

    /// <summary>The browse is over: the student goes to the counter.</summary>
    public void MoveToQueueLine(AILogic student)
    {
        if (specShopQueueLine is null)
        {
            // A scene without a counter serves the student where it stands, so it still pays and goes on.
            student.ShowSpecShopingServerCD(0f);
            return;
        }
        specShopQueueLine.MoveToQueueLine(student);
    }

    /// <summary>The counter's queue was full: the student walks out without paying.</summary>
    public void MoveOut(AILogic student)
    {
        RemoveAiFromList(student);
        student.MoveToTarget(MoveOutPathList, OutAfterFullQueue);
    }

    private void AfterFullQueue(AILogic student)
    {
        if (m_chapterID == 3) MoveOut_Chapter_3(student);
        else HandFull_Chapter2(student);
    }

    /// <summary>
    /// The counter is done with the student (its sale is paid by the caller): it says so, leaves the room and the
    /// queue, the next student steps up, and it walks out on the chapter's route.
    /// </summary>
    public void CdFinishThenMoveOut(AILogic student)
    {
        student.ShowBubbleBox(E_BubbleSituation.E_SpcShop_Complete, -1);
        RemoveAiFromList(student);
        specShopQueueLine?.Leave(student);
        student.MoveToTarget(MoveOutPathList, OutAfterSale);
    }

    private void AfterSale(AILogic student)
    {
        if (m_chapterID == 3) CdFinishThenMoveOut_Chapter_3(student);
        else CdFinishThenMoveOut_Chapter_2(student);
    }
}
