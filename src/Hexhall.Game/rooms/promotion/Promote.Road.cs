using Hexhall.Agents;

namespace Hexhall.Rooms;

// An arriving student's way from the check point in front of the station into it or into the waiting line.
public partial class Promote
{
    private Action<AILogic>? _arrivedFromClassRoom, _arrivedFromElsewhere, _atLine, _atQueueSlot;

    /// <summary>Walks to the check point on the side the student comes from and decides there.</summary>
    public void MoveToAreaCheckPoint(AILogic student, bool fromClassRoom)
    {
        student.m_isPassedLineCheck = false;
        var arrived = fromClassRoom
            ? _arrivedFromClassRoom ??= ai => OnArrivedAreaCheck(ai, true)
            : _arrivedFromElsewhere ??= ai => OnArrivedAreaCheck(ai, false);
        student.MoveToTarget(GetAreaCheckPos(fromClassRoom), arrived);
    }

    /// <summary>A full station sends the student to the line (or away when that is full too); a newcomer never overtakes those waiting.</summary>
    private void OnArrivedAreaCheck(AILogic student, bool fromClassRoom)
    {
        var line = promoteUpgradeLine;
        var queue = promoteQueueLine;
        if (line is null || line.IsPromoteFull())
        {
            if (queue is null || queue.IsCurLineQueueFull()) TurnAway(student);
            else MoveToQueueLine(student, fromClassRoom);
            return;
        }
        if (queue is null || queue.GetQueueCount() == 0) EnterPromote(student);
        else MoveToQueueLine(student, fromClassRoom);
    }

    private void TurnAway(AILogic student)
    {
        student.ShowBubbleBox(E_BubbleSituation.E_Stage_Full, m_promoteID);
        student.MoveBackToDestroyPosFromPromote(m_promoteID);
    }

    /// <summary>Joins the waiting line: its entry point first, then its slot, facing the station.</summary>
    public void MoveToQueueLine(AILogic student, bool fromClassRoom)
    {
        if (promoteQueueLine is not { } queue || queue.IsCurLineQueueFull())
        {
            TurnAway(student);
            return;
        }
        student.m_queueIndex = queue.GetQueueCount();
        queue.AddAiToQueue(student);
        student.MoveToTarget(queue.GetLinePos(fromClassRoom), _atLine ??= OnArrivedAtLine);
    }

    private void OnArrivedAtLine(AILogic student)
    {
        student.m_isPassedLineCheck = true;
        if (promoteQueueLine is not { } queue) return;
        student.MoveToTarget(queue.GetQueuePos(student.m_queueIndex), _atQueueSlot ??= ai => ai.SetAi_Idle(AiDir.Up));
    }

    public void EnterPromote(AILogic student)
    {
        student.m_isPassedLineCheck = true;
        promoteUpgradeLine?.EnterToPromote(student);
    }

    /// <summary>Out of patience in the line: the station's way out.</summary>
    public void MoveToDestroy(AILogic student) => student.MoveBackToDestroyPosFromPromote(m_promoteID);
}
