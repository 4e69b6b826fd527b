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

    private static readonly Action<AILogic> ArrivedAtDeskFront = ai =>
    {
        if (FindLine(ai.tagetCashIndex) is { } line) ai.MoveToTarget(line.GetLineCheckPoint(), ArrivedAtDeskEntry);
    };

    private static readonly List<CashCheckQueueLine> _lines = new(2);

    /// <summary>Stand-in: the desk lines found or made are forgotten with the engine that held them.</summary>
    static CashCheckMgr() => EngineHost.OnReset(_lines.Clear);

    /// <summary>Stand-in: the line of a desk, the scene's own or one made on the desk's queue points ("CashCheckMgr/CashCheck_N"); the cashier will keep its own lines.</summary>
    public static CashCheckQueueLine? FindLine(int deskID)
    {
        for (var i = _lines.Count - 1; i >= 0; i--)
        {
            if (!IsAlive(_lines[i])) { _lines.RemoveAt(i); continue; }
            if (_lines[i].deskID == deskID) return _lines[i];
        }
        foreach (var found in FindObjectsOfType<CashCheckQueueLine>())
            if (found.deskID == deskID && !_lines.Contains(found))
            {
                _lines.Add(found);
                return found;
            }
        if (GameObject.Find("CashCheckMgr/CashCheck_" + deskID) is not { } desk) return null;
        var line = desk.AddComponent<CashCheckQueueLine>();
        line.deskID = deskID;
        line.Init();
        _lines.Add(line);
        return line;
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
        student.MoveToTarget(RoadPathMgr.Instance.MoveInCashCheckList_1, ArrivedAtDeskFront);
    }
}
