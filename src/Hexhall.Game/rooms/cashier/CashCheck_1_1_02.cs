using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>
/// The dormitory desk: one cashier figure of its own; in chapter 2 the doors its students pass: the cloakroom's door
/// (desk 2), and at desk 3 a door per line into the dormitories and the door they come out by.
/// </summary>
public class CashCheck_1_1_02 : CashCheckBase
{
    /// <summary>Where a door stands: a node of that name under the desk's object in the scene.</summary>
    public const string LineDoorPoint = "DormDoor_";
    public const string ExitDoorPoint = "DormDoor_Out";

    public Transform? DormParent;
    public Transform? cashChecK_2_DormTrans;
    public Transform? cashChecK_3_1_DormTrans;
    public Transform? cashChecK_3_2_DormTrans;
    public Transform? cashChecK_3_Out_DormTrans;
    public Transform? noEntry;
    public float closeTimer;
    public float recordCloseTimer = 0.65f;
    public bool m_close;

    private static readonly Vector3 NoEntryAt = new(0f, 0.5f, 0.05f);

    /// <summary>
    /// Where a desk's cashier stands, each in a holder named "dorm" that places her: desk 2's on the campus's back
    /// area, desk 3's (chapter 2) behind its counter under its tap box, so each desk works its own cashier.
    /// </summary>
    public static string CasherPath(int cashCheckID) =>
        cashCheckID == 3 ? "ground/DaTingOther/ThirdCashCheckOther/dorm/Casher" : "ground/ground4/ground4_weiqiang/dorm/Casher";

    public override void Init()
    {
        base.Init();
        // Looked up below the campus's root, shown or hidden: chapters 1 and 3 set the desk up while the block her
        // holder stands in is still hidden, and she works once it shows. Her holder, with the desk's counters, waits
        // hidden in the scene until the desk opens, so no cashier works at a desk the school does not have yet.
        var path = CasherPath(m_cashCheckID);
        var root = path.IndexOf('/');
        if (GameObject.Find(path[..root])?.Transform.Find(path[(root + 1)..])?.GetComponent<Animator>() is { } figure)
        {
            figure.Transform.Parent?.GameObject.SetActive(true);
            chsherAnimationList.Add(figure);
            figure.Play("work", 0, 0f);
        }
        LoadDorm();
    }

    private void LoadDorm()
    {
        if (m_chapterID != 2) return;
        DormParent ??= (GameObject.Find("DormParent") ?? new GameObject("DormParent")).Transform;
        // A desk set up again (its record created after the chapter began) keeps its doors, listed once.
        dormAnimation.Clear();
        switch (m_cashCheckID)
        {
            case 3:
                cashChecK_3_1_DormTrans ??= LoadDoor("dorm2", LineDoorPoint + 0);
                cashChecK_3_2_DormTrans ??= LoadDoor("dorm2", LineDoorPoint + 1);
                cashChecK_3_Out_DormTrans ??= LoadDoor("dorm3", ExitDoorPoint);
                AddLineDoor(cashChecK_3_1_DormTrans);
                AddLineDoor(cashChecK_3_2_DormTrans);
                outDormAniation = cashChecK_3_Out_DormTrans?.GetComponent<ClipAnimation>();
                UpdateDorm2State();
                break;
            case 2:
                cashChecK_2_DormTrans ??= LoadDoor("dorm1", LineDoorPoint + 0);
                AddLineDoor(cashChecK_2_DormTrans);
                break;
        }
    }

    private void AddLineDoor(Transform? door)
    {
        if (door?.GetComponent<ClipAnimation>() is { } clips) dormAnimation.Add(clips);
    }

    // A door model where the scene marks its place; a scene without the mark, or bundles without the model, leave
    // the doorway open and the desk serves as before.
    private Transform? LoadDoor(string template, string point)
    {
        if (Transform.Find(point) is not { } at) return null;
        if (AssetMgr.Instance.LoadGameobj(template) is not { } door) return null;
        door.SetParent(DormParent, false);
        door.Position = at.Position;
        door.Rotation = at.Rotation;
        AssetMgr.Instance.UnloadAsset(template, false, true);
        return door;
    }

    /// <summary>
    /// With one line at desk 3 the second doorway is shut: its leaves hidden and a no-entry mark in it; once the
    /// second line opens the leaves come back and the mark goes.
    /// </summary>
    public void UpdateDorm2State()
    {
        if (m_chapterID != 2 || m_cashCheckID != 3 || cashChecK_3_2_DormTrans is not { } door) return;
        var shut = cashCheckCount == 1;
        door.Find("dorm2/men1")?.GameObject.SetActive(!shut);
        door.Find("dorm2/men2")?.GameObject.SetActive(!shut);
        if (shut)
        {
            if (noEntry is not null || AssetMgr.Instance.LoadGameobj("fx_tongxing") is not { } mark) return;
            mark.SetParent(door, false);
            mark.LocalPosition = NoEntryAt;
            mark.LocalScale = new Vector3(0.65f);
            noEntry = mark;
        }
        else if (noEntry is not null)
        {
            Destroy(noEntry.GameObject);
            noEntry = null;
        }
    }

    public override void UnLock_RenderModel()
    {
        base.UnLock_RenderModel();
        UpdateDorm2State();
    }

    public override void PlayDoorInAnimation(int index, bool open)
    {
        if (m_cashCheckID is not (2 or 3) || index < 0 || index >= dormAnimation.Count) return;
        dormAnimation[index].Play(open ? "open" : "close");
    }

    public override void PlayDoorOutAnimation()
    {
        if (m_cashCheckID != 3 || outDormAniation is null) return;
        if (!outDormAniation.IsPlayingClip("open")) outDormAniation.Play("open");
        closeTimer = 0f;
        m_close = true;
    }

    protected override void Update()
    {
        if (!m_close) return;
        closeTimer += Time.DeltaTime;
        if (closeTimer < recordCloseTimer) return;
        outDormAniation?.Play("close");
        closeTimer = 0f;
        m_close = false;
    }
}
