using Hexhall.Engine;
using System.Numerics;
using Hexhall.Agents;

namespace Hexhall.Rooms;

/// <summary>
/// The line in front of a classroom: up to five students wait for a seat; a lesson's end lets the head in.
/// Its entries are "LineCheck" and, for students coming from above the room, "LineCheck_Up".
/// </summary>
public class ClassRoomQueueLine : QueueLineBase
{
    public Vector3 lineCheckPoint_Up;
    public int m_buildIndex;

    public void Init(int buildIndex)
    {
        m_buildIndex = buildIndex;
        Init();
    }

    public override void Init()
    {
        base.Init();
        m_maxQueueCount = 5;
        timeOutAiIndex = 5;
        // The head only moves up to the front; a seat, not a countdown, lets it in.
        m_isUseQueueLineCD = true;
        lineCheckPoint_Up = Transform.Find("LineCheck_Up")?.Position ?? lineCheckPoint;
    }

    /// <summary>The entry a student uses: the upper one when it comes from above the room.</summary>
    public Vector3 GetLineCheckPoint(bool up) => up ? lineCheckPoint_Up : lineCheckPoint;

    /// <summary>The head reached the front: it waits there until a seat frees.</summary>
    public override void StartCD(AILogic student) { }

    /// <summary>A seat freed: the head student stops where it is and walks in; the line moves up.</summary>
    public override void ClassRoomQueueOut(ClassRoom classRoom)
    {
        if (GetFirstQueueAi() is not { } first) return;
        first.ClearAllAiActions();
        first.StopMove();
        first.StartCountQueueLineTime = false;
        ReMoveAiToQueue(first);
        classRoom.EnterRoom(first);
        LateMoveInNext(0);
    }

    public override void OnAiTimeOut(AILogic student)
    {
        // The student turns to leave first and complains on its way.
        student.ClearAllAiActions();
        student.MoveBackToDestroyPosFromClass(student, m_buildIndex, BackReason.QueueFull);
        student.ShowBubbleBox(E_BubbleSituation.E_Class_TimeOut, m_buildIndex);
    }
}
