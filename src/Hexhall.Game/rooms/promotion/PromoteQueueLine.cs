using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;

namespace Hexhall.Rooms;

/// <summary>
/// The waiting line in front of a promotion station: students who found the station full wait here and move in,
/// half a second apart, when a batch leaves places free; the last of a full line loses patience.
/// </summary>
public class PromoteQueueLine : QueueLineBase
{
    public Promote? m_promoteBase;
    /// <summary>The entry point of students who do not come from a classroom.</summary>
    public Transform? m_linePoint_Down;
    public List<AILogic> moveInPromoteAiList = new(5);

    public override void Init()
    {
        base.Init();
        // Only the slot children count as places; the entry point is not one.
        m_maxQueueCount = Math.Min(5, Math.Max(1, QueuePosArray.Length - (Transform.Find("LineCheck") is null ? 0 : 1)));
        timeOutAiIndex = m_maxQueueCount;
        moveInPromoteAiList.Clear();
    }

    public void SetPromote(Promote promote) => m_promoteBase = promote;

    public Vector3 GetLinePos(bool fromClassRoom) => fromClassRoom ? lineCheckPoint : m_linePoint_Down?.Position ?? lineCheckPoint;

    /// <summary>Only the patience of the last student runs here; the station itself times the service.</summary>
    protected override void Update() => CheckAiTimeOut(Time.DeltaTime);

    public override void OnAiTimeOut(AILogic student)
    {
        var id = m_promoteBase?.m_promoteID ?? 0;
        student.ShowBubbleBox(E_BubbleSituation.E_Stage_TimeOut, id);
        if (m_promoteBase is { } station) station.MoveToDestroy(student);
        else student.MoveToDestroyPos_1();
    }

    /// <summary>A batch left: the first waiting students take the free places.</summary>
    public override void PromoteQueueOut()
    {
        if (m_curQueueCount == 0) return;
        StartCoroutine(LateMoveIn());
    }

    private IEnumerator LateMoveIn()
    {
        if (m_promoteBase?.promoteUpgradeLine is not { } line) yield break;
        moveInPromoteAiList.Clear();
        var free = line.m_maxAiCount - line.m_curAiCount;
        for (var i = 0; i < free && i < inQueueAiList.Count; i++) moveInPromoteAiList.Add(inQueueAiList[i]);
        foreach (var student in moveInPromoteAiList)
        {
            // A student still walking up its slot drops that walk's arrival: its next stop is the station's step.
            student.ClearAllAiActions();
            line.EnterToPromote(student);
            ReMoveAiToQueue(student);
            LateMoveInNext(0);
            yield return leaveWaitForSecond ??= new WaitForSeconds(leaveWaitTime);
        }
        moveInPromoteAiList.Clear();
    }
}
