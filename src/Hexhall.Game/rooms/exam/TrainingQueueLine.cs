using Hexhall.Engine;
using Hexhall.Agents;

namespace Hexhall.Rooms;

/// <summary>
/// A waiting line of the exam room: no patience and no moving up; each student keeps the slot it took, and the
/// first to come is the first called when a place frees.
/// </summary>
public class TrainingQueueLine : QueueLineBase
{
    public override void Init()
    {
        base.Init();
        // The entry point is a child of the line, not a slot.
        m_maxQueueCount = Math.Min(5, Math.Max(1, QueuePosArray.Length - (Transform.Find("LineCheck") is null ? 0 : 1)));
        queueLineIndexArray = Enumerable.Repeat(true, m_maxQueueCount).ToArray();
        isQueueLineTimeOut = false;
        m_isUseQueueLineCD = false;
    }

    protected override void Update() { }

    /// <summary>The first student to have come goes to the free chair (step 1) or circle (step 3).</summary>
    public void QueueOut(int step)
    {
        if (inQueueAiList.Count == 0) return;
        var student = inQueueAiList[0];
        student.m_isPassedLineCheck = false;
        student.ClearAllAiActions();
        SetQueueLineIndex(student.m_queueIndex, true);
        ReMoveAiToQueue(student);
        switch (step)
        {
            case 1: TrainingMgr.Instance.MoveToTrain_Step_1(student); break;
            case 3: TrainingMgr.Instance.MoveToTrain_Step_3(student); break;
        }
    }
}
