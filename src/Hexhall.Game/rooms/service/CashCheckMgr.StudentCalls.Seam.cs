using Hexhall.Engine;

namespace Hexhall.Rooms.Service;

using Hexhall.Agents;

// How a new student reaches its cashier desk before the desks land.
public partial class CashCheckMgr
{
    private static readonly Action<AILogic> ArrivedAtDeskEntry = ai =>
    {
        ai.SetIsInQueuePos(true);
        if (FindLine(ai.tagetCashIndex) is { } line) ai.MoveToTarget(line.GetQueuePos(ai.m_queueIndex), ArrivedAtDeskSlot);
    };

    private static readonly Action<AILogic> ArrivedAtDeskSlot = ai =>
    {
        if (FindLine(ai.tagetCashIndex) is not { } line) return;
        ai.SetAi_Idle(line.GetAiLineDir());
        if (ai.m_queueIndex == 0 && line.GetFirstQueueAi() == ai)
        {
            ai.m_queueIndex = -1;
            line.StartCD(ai);
        }
        else if (ai.m_queueIndex == 4)
        {
            ai.QueueLineTime = PlayerData.PlayerDataMgr.GetAIPatience();
            ai.StartCountQueueLineTime = true;
        }
    };

    /// <summary>Stand-in: the desk's queue line found by a scene search; the cashier will keep its own lines.</summary>
    private static CashCheckQueueLine? FindLine(int deskID)
    {
        foreach (var line in FindObjectsOfType<CashCheckQueueLine>())
            if (line.deskID == deskID) return line;
        return null;
    }

    /// <summary>
    /// Stand-in: the student joins the desk's queue line when the scene has one (turned away with a
    /// complaint when it is full), else walks to the gate and leaves.
    /// </summary>
    public void MoveToCashCheck(int deskID, AILogic student)
    {
        student.tagetCashIndex = deskID;
        if (FindLine(deskID) is not { } line)
        {
            student.MoveToDestroyPos_1();
            return;
        }
        if (line.IsCurLineQueueFull())
        {
            student.ShowBubbleBox(E_BubbleSituation.E_CashCheck_Full, deskID);
            student.MoveToDestroyPos_1();
            return;
        }
        student.m_queueIndex = line.GetQueueCount();
        line.AddAiToQueue(student);
        student.MoveToTarget(line.GetLineCheckPoint(), ArrivedAtDeskEntry);
    }
}
