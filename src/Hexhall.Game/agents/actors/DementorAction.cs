using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>
/// The scene monster: it walks the scene on its navigator, idles facing one way, and shows which icon it carries
/// (the monster's or the ordinary one). Only the object named "Dementor_3" sets itself up.
/// </summary>
public class DementorAction : Behaviour
{
    public SimpleNavigate? simpleNavigate;
    public bool m_isInit;
    public AiActionState _aiActionState = AiActionState.None;
    public int m_arrivedActionCount;
    public AiDir _aiDir = AiDir.None;
    public Queue<Action<DementorAction>> arrivedActionList = new();
    public FacingCopies copies = new();
    public GameObject? Icon1;
    public GameObject? Icon4;

    public const string ActorName = "Dementor_3";

    public void Init()
    {
        if (Name != ActorName) return;
        simpleNavigate = GetComponent<SimpleNavigate>();
        copies = FacingCopies.Of(Transform.ChildCount > 0 ? Transform.GetChild(0) : null);
        FacingCopies.SetShown(copies.Down, true);
        copies.DownClips?.CrossFade("idle");
        m_isInit = true;
    }

    /// <summary>Idles facing a way; facing down shows the down copy without hiding the others.</summary>
    public void SetAi_Idle(AiDir dir)
    {
        switch (dir)
        {
            case AiDir.None: return;
            case AiDir.Down:
                FacingCopies.SetShown(copies.Down, true);
                copies.DownClips?.CrossFade("idle");
                break;
            default:
                copies.Show(dir)?.CrossFade("idle");
                break;
        }
        _aiActionState = AiActionState.Idle;
        _aiDir = dir;
    }

    /// <summary>The monster's icon for a monster, the ordinary one otherwise (when the actor has the monster's icon).</summary>
    public void SetIcon(bool isDementor)
    {
        if (Icon4 is null) return;
        Icon4.SetActive(isDementor);
        Icon1?.SetActive(!isDementor);
    }

    public void MoveToTarget(IReadOnlyList<Vector3>? points, Action<DementorAction>? action)
    {
        if (points is null) return;
        _aiActionState = AiActionState.Walk;
        simpleNavigate?.MoveToPointList(points);
        EnqueueArrivedAction(action);
    }

    public void EnqueueArrivedAction(Action<DementorAction>? action) =>
        m_arrivedActionCount = ArrivalActions.Enqueue(arrivedActionList, action);

    public void DequeueArrivedAction() =>
        m_arrivedActionCount = ArrivalActions.RunNext(arrivedActionList, this, Name);

    public void TeleporToTarget(Vector3 position) => Transform.Position = position;

    protected override void Update()
    {
        if (!m_isInit) return;
        if (simpleNavigate is { } nav && nav.IsMoving()) return;
        if (m_arrivedActionCount > 0) DequeueArrivedAction();
    }
}

/// <summary>The flower creature: it acts as the scene monster does.</summary>
public class FlowerAction : DementorAction
{
}
