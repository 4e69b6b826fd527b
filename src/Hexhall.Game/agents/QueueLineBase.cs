using System.Runtime.CompilerServices;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Agents;

/// <summary>
/// The queue line in front of a room: the students in order (index 0 is the front), the slot positions
/// read from the line object's children, the move-up after the front student leaves, the patience of the
/// last student of a full line, and a service countdown for the student at the front. The rooms' lines
/// derive from it and decide where a student who ran out of patience goes.
/// </summary>
public class QueueLineBase : Behaviour
{
    public bool m_isUseQueueLineCD;
    public List<AILogic> inQueueAiList = new(5);
    public Vector3[] QueuePosArray = [];
    public int m_maxQueueCount = 5;
    public int m_curQueueCount;
    public Vector3 lineCheckPoint;
    public float leaveWaitTime = 0.5f;
    public float m_cdTime;
    public bool m_isShowCD;
    public AiDir m_idleDir = AiDir.Up;
    public AILogic? m_aiLogic;
    public WaitForSeconds? leaveWaitForSecond;
    public bool isQueueLineTimeOut = true;
    public int timeOutAiIndex = 5;
    public bool[]? queueLineIndexArray;

    // Arrival actions of the move-up; the line and the slot travel on the student, so they capture nothing.
    protected static readonly Action<AILogic> ArrivedAfterMoveUp = ai => ai.queueLine?.OnMovedUp(ai);
    private static readonly Action<AILogic> ArrivedAtEntryDuringMoveUp = ai => ai.queueLine?.OnEntryDuringMoveUp(ai);
    private static readonly Action<AILogic> ArrivedFromEntryDuringMoveUp = ai => ai.queueLine?.OnSlotFromEntry(ai);

    public virtual void Init()
    {
        inQueueAiList.Clear();
        var t = Transform;
        QueuePosArray = new Vector3[t.ChildCount];
        for (var i = 0; i < t.ChildCount; i++) QueuePosArray[i] = t.GetChild(i).Position;
        if (t.Find("LineCheck") is { } check) lineCheckPoint = check.Position;
        leaveWaitForSecond = new WaitForSeconds(leaveWaitTime);
        m_curQueueCount = 0;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (m_isShowCD)
        {
            m_cdTime -= dt;
            if (m_cdTime < 0f)
            {
                CD_QueueOut();
                m_isShowCD = false;
            }
        }
        CheckAiTimeOut(dt);
    }

    // ---- membership ----

    public void AddAiToQueue(AILogic student)
    {
        student.m_isPassedLineCheck = false;
        student.queueLine = this;
        inQueueAiList.Add(student);
        m_curQueueCount = inQueueAiList.Count;
        GlobeFunction.Instance.ModifyAllOfStudentInLine(1);
    }

    public void ReMoveAiToQueue(AILogic student)
    {
        if (!inQueueAiList.Remove(student)) return;
        if (student.queueLine == this) student.queueLine = null;
        m_curQueueCount = inQueueAiList.Count;
        GlobeFunction.Instance.ModifyAllOfStudentInLine(-1);
    }

    public bool IsCurLineQueueFull() => m_curQueueCount >= m_maxQueueCount;
    public int GetQueueCount() => m_curQueueCount;
    public void SetMaxQueueCount(int count) => m_maxQueueCount = count;
    public Vector3 GetLineCheckPoint() => lineCheckPoint;
    public AILogic? GetFirstQueueAi() => inQueueAiList.Count > 0 ? inQueueAiList[0] : null;
    public List<AILogic> GetInQueueLineAiList() => inQueueAiList;
    public AiDir GetAiLineDir() => m_idleDir;

    public Vector3 GetQueuePos(int index)
    {
        if (QueuePosArray.Length == 0) return Transform.Position;
        if (index < 0)
        {
            Log.Error("错误：" + index);
            index = 0;
        }
        else if (index >= m_maxQueueCount) index = m_maxQueueCount - 1;
        return QueuePosArray[Math.Min(index, QueuePosArray.Length - 1)];
    }

    public void SetQueueLineIndex(int index, bool free)
    {
        if (queueLineIndexArray is not null && index >= 0 && index < queueLineIndexArray.Length) queueLineIndexArray[index] = free;
    }

    public int GetQueueLineIndex()
    {
        if (queueLineIndexArray is not null)
            for (var i = 0; i < queueLineIndexArray.Length; i++)
                if (queueLineIndexArray[i]) return i;
        Log.Error("BUG：排队错误");
        return -1;
    }

    // ---- the hooks the rooms' lines fill in ----

    /// <summary>The student ran out of patience: by default it leaves through the changing-room way out.</summary>
    public virtual void OnAiTimeOut(AILogic student) =>
        student.MoveToTarget(RoadPathMgr.Instance.MoveOutClothChange_1, ai => ai.MoveToDestroyPos_1());

    /// <summary>The front student's service: five seconds on the line's own countdown.</summary>
    public virtual void StartCD(AILogic student)
    {
        m_aiLogic = student;
        m_cdTime = 5f;
        m_isShowCD = true;
    }

    public virtual void CD_QueueOut() { }
    public virtual void ClassRoomQueueOut(Rooms.ClassRoom classRoom) { }
    public virtual void PromoteQueueOut() { }
    public virtual void CanTingQueueOut() { }

    // ---- patience ----

    [MethodImpl(AheadCompiled.InCaller)]
    public void CheckAiTimeOut(float dt)
    {
        if (!isQueueLineTimeOut || m_curQueueCount != timeOutAiIndex || inQueueAiList.Count == 0) return;
        var last = inQueueAiList[^1];
        if (!last.StartCountQueueLineTime) return;
        last.QueueLineTime -= dt;
        if (last.QueueLineTime >= 0f) return;
        AiTimeOut(last);
        last.StartCountQueueLineTime = false;
    }

    public void AiTimeOut(AILogic student)
    {
        if (student.m_queueIndex + 1 != timeOutAiIndex) return;
        ReMoveAiToQueue(student);
        OnAiTimeOut(student);
    }

    /// <summary>Arms the patience of a student standing at the last slot; any other slot disarms it.</summary>
    protected static void ArmPatienceAtLastSlot(AILogic student)
    {
        if (student.m_queueIndex == 4)
        {
            student.QueueLineTime = PlayerDataMgr.GetAIPatience();
            student.StartCountQueueLineTime = true;
        }
        else student.StartCountQueueLineTime = false;
    }

    // ---- move-up ----

    /// <summary>Moves the students from <paramref name="startIndex"/> on up one slot each, a wait before every move.</summary>
    /// <remarks>
    /// Each move-up is a delayed call that calls itself again for the next student, on a run kept for the
    /// next move-up once it ends: a busy desk's line moves up every few seconds all day, and a routine
    /// started each time left garbage behind. Runs overlap when students leave the front in quick succession.
    /// </remarks>
    public void LateMoveInNext(int startIndex)
    {
        if (m_curQueueCount == 0 || startIndex >= m_curQueueCount) return;
        var run = _freeRuns.TryPop(out var free) ? free : new MoveUpRun(this);
        run.Next = startIndex;
        Invoke(run.Step, MoveUpWait());
    }

    private float MoveUpWait() => (leaveWaitForSecond ??= new WaitForSeconds(leaveWaitTime)).Seconds;

    private sealed class MoveUpRun
    {
        public int Next;
        public readonly Action Step;
        public MoveUpRun(QueueLineBase line) => Step = () => line.StepMoveUp(this);
    }

    // Runs belong to their line: a copy of a line starts with none of its own.
    private sealed class FreeRuns : Stack<MoveUpRun>, IFreshOnClone;

    private readonly FreeRuns _freeRuns = new();

    private void StepMoveUp(MoveUpRun run)
    {
        var i = run.Next;
        // A hidden line stops moving up, as its routine would have; students may have joined or left during
        // the wait, so the line is read afresh.
        if (!GameObject.ActiveInHierarchy || m_curQueueCount == 0 || i >= m_curQueueCount)
        {
            _freeRuns.Push(run);
            return;
        }
        var student = inQueueAiList[i];
        student.StartCountQueueLineTime = false;
        student.queueTargetSlot = i;
        MoveUpOne(student, i);
        run.Next = i + 1;
        if (run.Next < m_curQueueCount) Invoke(run.Step, MoveUpWait());
        else _freeRuns.Push(run);
    }

    /// <summary>
    /// Sends one student of the line on to slot <paramref name="i"/> (its patience already stopped). A student still
    /// on its way to the line's entry is given the slot and goes on from the entry.
    /// </summary>
    private void MoveUpOne(AILogic student, int i)
    {
        if (student.m_isPassedLineCheck)
        {
            MoveUpInLine(student, i);
        }
        else
        {
            student.m_queueIndex = i;
            student.MoveToTarget(lineCheckPoint, ArrivedAtEntryDuringMoveUp);
        }
    }

    /// <summary>A student already in the line walks up to slot <paramref name="i"/>.</summary>
    protected virtual void MoveUpInLine(AILogic student, int i) => student.MoveToTarget(GetQueuePos(i), ArrivedAfterMoveUp);

    /// <summary>A student arrived at its new slot.</summary>
    protected virtual void OnMovedUp(AILogic student)
    {
        var i = student.queueTargetSlot;
        student.SetAi_Idle(m_idleDir);
        if (m_isUseQueueLineCD)
        {
            student.m_queueIndex = i;
            if (i == 0)
            {
                student.m_queueIndex = -1;
                StartCD(student);
            }
        }
        ArmPatienceAtLastSlot(student);
    }

    /// <summary>A student that was given its slot on the way reached the line's entry.</summary>
    protected virtual void OnEntryDuringMoveUp(AILogic student)
    {
        student.m_isPassedLineCheck = true;
        student.MoveToTarget(GetQueuePos(student.queueTargetSlot), ArrivedFromEntryDuringMoveUp);
    }

    /// <summary>A student that came in through the entry during the move-up reached its slot.</summary>
    protected virtual void OnSlotFromEntry(AILogic student)
    {
        var i = student.queueTargetSlot;
        student.SetAi_Idle(m_idleDir);
        if (!m_isUseQueueLineCD) return;
        student.m_queueIndex = i;
        if (i != 0) return;
        student.StartCountQueueLineTime = false;
        student.m_queueIndex = -1;
        StartCD(student);
    }
}
