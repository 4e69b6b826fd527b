using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>
/// Walks its object along a list of points, at its own speed or in a given time. Callers poll
/// <see cref="IsMoving"/> to learn of arrival; the path is copied in, so callers may reuse their lists.
/// </summary>
public class SimpleNavigate : Behaviour
{
    private const string NoPathMessage = "请先使用 SetPath() 去设置路径点！";

    public float MoveSpeed = 5f;
    public bool EnableRotation = true;
    public float RotationSpeed = 0.5f;
    public bool IsLoop;
    public float StopDistanc = 0.1f;

    // Owned and refilled in place, so a figure that walks all day allocates nothing once its list has grown.
    private readonly List<Vector3> m_pointList = new(16);
    private int m_pointCount;
    private int m_curIndex;
    private int m_endIndex = -1;
    private bool _moving;
    // A figure standing still has nothing to do a frame: its updates doze until it walks again (most of a
    // school's students stand in a line, sit in a room or sleep at any time). Its student is woken only when
    // a walk stops: a new path given on the way changes nothing the student's update answers.
    private bool m_isMoving
    {
        get => _moving;
        set
        {
            var stops = _moving && !value;
            _moving = value;
            UpdatesWanted = value;
            if (stops) Walker?.Rouse();
        }
    }

    /// <summary>The student walked by this navigator, woken when the walk stops (it dozes while it walks unseen).</summary>
    internal AILogic? Walker;
    public SimpleNavigateMoveModel simpleNavigateMoveModel = SimpleNavigateMoveModel.MoveBySpeed;
    private Vector3 m_nextPoint;
    private Vector3 newRotatinForward;
    private float m_moveByTime_Speed;

    /// <summary>The points of the current walk (read only; the component owns them).</summary>
    public IReadOnlyList<Vector3> PointList => m_pointList;
    public int PointCount => m_pointCount;
    public int CurIndex => m_curIndex;
    public int EndIndex => m_endIndex;
    public float MoveByTimeSpeed => m_moveByTime_Speed;

    public bool IsMoving() => m_isMoving;

    protected override void Awake() => UpdatesWanted = _moving;

    public void MoveToPoint(Vector3 targetPos)
    {
        SetSinglePoint(targetPos);
        simpleNavigateMoveModel = SimpleNavigateMoveModel.MoveBySpeed;
        m_isMoving = true;
    }

    public void MoveToPointList(IReadOnlyList<Vector3>? pointList)
    {
        if (pointList is null) return;
        CopyPath(pointList);
        simpleNavigateMoveModel = SimpleNavigateMoveModel.MoveBySpeed;
        m_isMoving = HasPath;
    }

    // A walk along no points has arrived where it began: walking it headed for the world's origin for ever, a
    // warning each frame, and its arrival step never came.
    private bool HasPath => m_pointList.Count > 0;

    public void MoveToPointListByTime(Vector3 targetPos, float time)
    {
        SetSinglePoint(targetPos);
        simpleNavigateMoveModel = SimpleNavigateMoveModel.MoveByTime;
        m_moveByTime_Speed = Vector3.Distance(Transform.Position, targetPos) / time;
        m_isMoving = true;
    }

    public void MoveToPointListByTime(IReadOnlyList<Vector3> pointList, float time)
    {
        CopyPath(pointList);
        simpleNavigateMoveModel = SimpleNavigateMoveModel.MoveByTime;
        m_moveByTime_Speed = GetTotalDistanc(pointList) / time;
        m_isMoving = HasPath;
    }

    /// <summary>Re-times a walk under way so that it reaches its last point in <paramref name="time"/> seconds.</summary>
    public void ResetMoveByTimeSpeed(float time) =>
        m_moveByTime_Speed = Vector3.Distance(Transform.Position, GetTargetPoint()) / time;

    public void Stop() => m_isMoving = false;
    public void StartMove() => m_isMoving = true;

    public void MoveToIndex(int index)
    {
        m_endIndex = index;
        m_isMoving = true;
    }

    public void MoveToEnd()
    {
        m_endIndex = m_pointList.Count - 1;
        m_isMoving = true;
    }

    public void SetMoveSpeed(float speed) => MoveSpeed = speed;
    public void SetLoop(bool loop) => IsLoop = loop;
    public void SetEnableRotate(bool enable) => EnableRotation = enable;

    public Vector3 GetTargetPoint()
    {
        if (m_pointList.Count == 0)
        {
            Log.Warning(NoPathMessage);
            return Vector3.Zero;
        }
        return m_pointList[^1];
    }

    public Vector3 GetCurIndexPostion(int index)
    {
        if (index < 0 || index >= m_pointList.Count)
        {
            Log.Warning("下标越界！");
            return Vector3.Zero;
        }
        return m_pointList[index];
    }

    /// <summary>Length of the path including the leg from the figure to its first point.</summary>
    public float GetTotalDistanc(IReadOnlyList<Vector3> pointList)
    {
        if (pointList.Count == 0) return 0f;
        var total = Vector3.Distance(Transform.Position, pointList[0]);
        for (var i = 1; i < pointList.Count; i++) total += Vector3.Distance(pointList[i - 1], pointList[i]);
        return total;
    }

    public Vector3 GetDesiredVelocity()
    {
        var d = m_nextPoint - Transform.Position;
        var len = d.Length();
        return len <= 1e-5f ? Vector3.Zero : d / len;
    }

    protected override void Update()
    {
        if (!m_isMoving)
        {
            UpdatesWanted = false;
            return;
        }
        Step(simpleNavigateMoveModel == SimpleNavigateMoveModel.MoveByTime ? m_moveByTime_Speed : MoveSpeed, Time.DeltaTime);
    }

    /// <summary>One frame of the walk at <paramref name="speed"/> over <paramref name="dt"/> seconds.</summary>
    internal void Step(float speed, float dt)
    {
        GetNextPoint();
        var t = Transform;
        var p0 = t.Position;
        var toNext = m_nextPoint - p0;
        var remaining = toNext.Length();
        var step = speed * dt;
        var p1 = remaining <= step || remaining == 0f ? m_nextPoint : p0 + toNext / remaining * step;
        t.Position = p1;

        if (EnableRotation)
        {
            newRotatinForward = m_nextPoint - p1;
            if (newRotatinForward.LengthSquared() >= 1e-10f)
            {
                var forward = Vector3.Lerp(t.Forward, newRotatinForward, Math.Clamp(dt * RotationSpeed, 0f, 1f));
                if (forward.LengthSquared() > 1e-12f) t.LookAt(p1 + forward);
            }
        }

        // Arrival is judged where the figure stood when the frame began, so a point reached in one step
        // is held for a frame before the walk heads on. (The distance from there is the one the step measured.)
        if (remaining < StopDistanc)
        {
            if (m_curIndex != m_endIndex) m_curIndex++;
            else if (IsLoop) m_curIndex = 0;
            else m_isMoving = false;
        }
    }

    private void GetNextPoint()
    {
        var count = m_pointList.Count;
        if (count == 0)
        {
            Log.Warning(NoPathMessage);
            m_nextPoint = Vector3.Zero;
            return;
        }
        if (m_curIndex < count)
        {
            m_nextPoint = m_endIndex != -1 && m_curIndex > m_endIndex ? m_pointList[0] : m_pointList[m_curIndex];
            return;
        }
        if (IsLoop)
        {
            m_curIndex = 0;
            m_nextPoint = m_pointList[0];
        }
        else
        {
            m_isMoving = false;
            m_nextPoint = m_pointList[Math.Min(m_curIndex, count) - 1];
        }
    }

    private void SetSinglePoint(Vector3 point)
    {
        m_pointList.Clear();
        m_pointList.Add(point);
        m_pointCount = 1;
        m_curIndex = 0;
        m_endIndex = 0;
    }

    private void CopyPath(IReadOnlyList<Vector3> pointList)
    {
        m_pointList.Clear();
        for (var i = 0; i < pointList.Count; i++) m_pointList.Add(pointList[i]);
        m_pointCount = m_pointList.Count;
        m_curIndex = 0;
        m_endIndex = m_pointCount - 1;
    }
}
