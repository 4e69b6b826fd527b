/*
 * Runs the horse's departure as a timed coroutine, then a flight along a route with queued arrival
 * actions. GoOut starts the coroutine, which after both waits (1.8 + 1.9 = 3.7 s by default) calls
 * MoveToTarget; Update then waits for the navigator to stop moving and runs what was queued. Until
 * Awake has looked up the components, Update does nothing.
 */
using System.Collections;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>
/// The flying horse: told to go, it stands 1.8 s, spreads its wings, and 1.9 s later flies off along the horse's
/// route, vanishing at its end. Its navigator, tap box and clip player are those of its own object.
/// </summary>
public class FlyHorseAction : Behaviour
{
    public SimpleNavigate? simpleNavigate;
    public BoxCollider? boxCollider;
    public bool m_isInit;
    public int m_arrivedActionCount;
    public Queue<Action<FlyHorseAction>> arrivedActionList = new();
    public ClipAnimation? animation;
    public float lateMoveAwakyForSeconds_1 = 1.8f;
    public float lateMoveAwakyForSeconds_2 = 1.9f;

    protected override void Awake()
    {
        simpleNavigate ??= GetComponent<SimpleNavigate>();
        boxCollider ??= GetComponent<BoxCollider>();
        animation ??= GetComponent<ClipAnimation>() ?? GetComponentInChildren<ClipAnimation>(true);
        m_isInit = true;
    }

    public void GoOut() => StartCoroutine(LeaveRoutine());

    private IEnumerator LeaveRoutine()
    {
        yield return new WaitForSeconds(lateMoveAwakyForSeconds_1);
        animation?.CrossFade("fly_begain");
        yield return new WaitForSeconds(lateMoveAwakyForSeconds_2);
        animation?.CrossFade("fly");
        MoveToTarget(RoadPathMgr.Instance.FlyHorse_3, h => h.GameObject.SetActive(false));
    }

    public void OpenCollider(bool open)
    {
        if (boxCollider is not null) boxCollider.Enabled = open;
    }

    public void MoveToTarget(Vector3 point, Action<FlyHorseAction>? action)
    {
        simpleNavigate?.MoveToPoint(point);
        m_arrivedActionCount = ArrivalActions.Enqueue(arrivedActionList, action);
    }

    public void MoveToTarget(IReadOnlyList<Vector3>? points, Action<FlyHorseAction>? action)
    {
        // A null route neither moves the horse nor queues the action, so the callback does not
        // run.
        if (points is null) return;
        simpleNavigate?.MoveToPointList(points);
        m_arrivedActionCount = ArrivalActions.Enqueue(arrivedActionList, action);
    }

    protected override void Update()
    {
        // With no navigator the horse counts as arrived, so a queued action runs on the next
        // update.
        if (!m_isInit || simpleNavigate is { } nav && nav.IsMoving()) return;
        if (m_arrivedActionCount > 0) m_arrivedActionCount = ArrivalActions.RunNext(arrivedActionList, this, Name);
    }

    /// <summary>
    /// Disabling the horse during either wait cancels the departure; enabling it again does not
    /// resume it.
    /// </summary>
    protected override void OnDisable() => StopAllCoroutines();
}
