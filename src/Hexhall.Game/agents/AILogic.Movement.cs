using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

// Walks and the arrival-action queue: every walk queues the action to run when the navigator stops.
public partial class AILogic
{
    public void MoveToTarget(IReadOnlyList<Vector3>? pointList, Action<AILogic>? action)
    {
        if (pointList is null) return;
        _aiActionState = AiActionState.Walk;
        _aiDir = AiDir.None;
        simpleNavigate?.MoveToPointList(pointList);
        EnqueueArrivedAction(action);
    }

    public void MoveToTarget(Vector3 point, Action<AILogic>? action)
    {
        _aiActionState = AiActionState.Walk;
        _aiDir = AiDir.None;
        simpleNavigate?.MoveToPoint(point);
        EnqueueArrivedAction(action);
    }

    public void MoveToPointListByTime(Vector3 point, float time, Action<AILogic>? action)
    {
        if (simpleNavigate is null) return;
        simpleNavigate.MoveToPointListByTime(point, time);
        EnqueueArrivedAction(action);
    }

    public void MoveToPointListByTime(IReadOnlyList<Vector3> pointList, float time, Action<AILogic>? action)
    {
        if (simpleNavigate is null) return;
        simpleNavigate.MoveToPointListByTime(pointList, time);
        EnqueueArrivedAction(action);
    }

    public void TeleporToTarget(Vector3 point) => Transform.Position = point;

    public void StopMove() => simpleNavigate?.Stop();

    public void EnqueueArrivedAction(Action<AILogic>? action)
    {
        if (action is null) return;
        arrivedActionList.Enqueue(action);
        m_arrivedActionCount = arrivedActionList.Count;
    }

    public void DequeueArrivedAction()
    {
        if (!arrivedActionList.TryDequeue(out var action))
        {
            Log.Error(Name + ": 移动逻辑出错-1");
            return;
        }
        try
        {
            action(this);
        }
        catch (Exception ex)
        {
            m_arrivedActionCount = arrivedActionList.Count;
            FailedArrivalStep(ex);
            return;
        }
        m_arrivedActionCount = arrivedActionList.Count;
    }

    /// <summary>
    /// A step that threw is dropped, said once. The student goes on with the steps still queued; with none
    /// left it would stand there for good, so it leaves its line and goes back to the pool where it is: a
    /// walk out from wherever the broken step left it could cross the campus through walls, and the pool
    /// is the one way out every room already copes with.
    /// </summary>
    private void FailedArrivalStep(Exception ex)
    {
        Log.Error(Name + ": arrival step failed and is dropped: " + ex);
        if (m_arrivedActionCount > 0) return;
        queueLine?.ReMoveAiToQueue(this);
        Despawn();
    }

    public void ClearAllAiActions()
    {
        arrivedActionList.Clear();
        m_arrivedActionCount = 0;
    }

    /// <summary>Walking speed from a bonus in percent: the navigator and the walk clips speed up together.</summary>
    public void SetAiSpeed(float speed)
    {
        if (simpleNavigate is null) return;
        var factor = 1f + speed / 100f;
        simpleNavigate.MoveSpeed = 2f * factor;
        if (HasClip(walkUpAnim, "walk") && HasClip(walkRightAnim, "walk") && HasClip(walkDownAnim, "walk") && HasClip(walkLeftAnim, "walk"))
        {
            walkUpAnim!["walk"]!.Speed = factor;
            walkRightAnim!["walk"]!.Speed = factor;
            walkDownAnim!["walk"]!.Speed = factor;
            walkLeftAnim!["walk"]!.Speed = factor;
        }
    }

    /// <summary>The speed-up boost: at most one second of lesson left, and the running figure re-timed to reach its point with it.</summary>
    public void ResetMoveByTimeSpeed(float time)
    {
        if (m_studyCDTime > 1f) m_studyCDTime = 1f;
        simpleNavigate?.ResetMoveByTimeSpeed(m_studyCDTime);
    }

    private static bool HasClip(ClipAnimation? player, string clip) => player is not null && player[clip] is not null;
}
