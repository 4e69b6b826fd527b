using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Agents;

/// <summary>What a carrier dragon is doing.</summary>
public enum FlyDrganState
{
    None = 0,
    FlyTo = 1,
    FlyBack = 2,
    Idle = 3,
}

/// <summary>
/// A carrier dragon of chapter 4: it flies a student out along a route by time and back, or idles. It shows one of
/// its three poses (flying there with its rider on its back, flying back, idling), and the rider's model on its back.
/// </summary>
public class FlyDragonAction : Behaviour
{
    public SimpleNavigate? simpleNavigate;
    public AiDir _aiDir = AiDir.None;
    public AiActionState _aiActionState = AiActionState.None;
    public FlyDrganState flyDrganState = FlyDrganState.None;
    public int m_arrivedActionCount;
    public bool m_isInit;
    public Queue<Action<FlyDragonAction>> arrivedActionList = new();
    public GameObject? flyToObj, flyBackObj, idleObj;
    public ClipAnimation? flyToAnim, flyBackAnim, idleAnim;
    /// <summary>The pose that carries the rider models.</summary>
    public Transform? BackTrans;
    public int m_modleID = -1;
    public Transform? targetModelTrans;

    private Transform? Model => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;

    public void Init()
    {
        simpleNavigate = GetComponent<SimpleNavigate>();
        var poses = Model?.Find("UpAndRight");
        flyToObj = poses?.Find("back")?.GameObject;
        BackTrans = flyToObj?.Transform;
        flyBackObj = poses?.Find("front_fly")?.GameObject;
        idleObj = poses?.Find("front_idle")?.GameObject;
        flyToAnim = FacingCopies.ClipsOf(flyToObj);
        flyBackAnim = FacingCopies.ClipsOf(flyBackObj);
        idleAnim = FacingCopies.ClipsOf(idleObj);
        m_isInit = true;
    }

    /// <summary>The speed of the fly clip for a flying speed: faster flights flap faster, within 1 to 2.5.</summary>
    public static float FlyClipSpeed(float speed) => Math.Clamp((speed + 0.7f) * 1.3f, 1f, 2.5f);

    public void SetAiFlyTo(float speed, int modelID, AILogic? student, int chairLev)
    {
        m_modleID = modelID;
        flyDrganState = FlyDrganState.FlyTo;
        Only(flyToObj, flyToAnim, "fly", FlyClipSpeed(speed));
        ShowFlyAi(modelID, true, student, chairLev);
    }

    public void SetAiFlyBack(float speed)
    {
        flyDrganState = FlyDrganState.FlyBack;
        Only(flyBackObj, flyBackAnim, "fly", FlyClipSpeed(speed));
    }

    public void SetAiIdle()
    {
        flyDrganState = FlyDrganState.Idle;
        Only(idleObj, idleAnim, "idle", 1f);
    }

    /// <summary>Replays the clip of the current state.</summary>
    public void SetCurAnim()
    {
        switch (flyDrganState)
        {
            case FlyDrganState.FlyTo: flyToAnim?.Play("fly"); break;
            case FlyDrganState.FlyBack: flyBackAnim?.Play("fly"); break;
            case FlyDrganState.Idle: idleAnim?.Play("idle"); break;
        }
    }

    /// <summary>Shows one pose playing its clip and stops the other two.</summary>
    private void Only(GameObject? pose, ClipAnimation? clips, string clip, float clipSpeed)
    {
        foreach (var (obj, anim) in new[] { (flyToObj, flyToAnim), (flyBackObj, flyBackAnim), (idleObj, idleAnim) })
        {
            FacingCopies.SetShown(obj, obj == pose);
            if (obj != pose) anim?.Stop();
        }
        if (clips is null) return;
        clips.Play(clip);
        if (clips[clip] is { } state) state.Speed = clipSpeed;
    }

    /// <summary>The rider model's name for a student's model id; every id past the known eight rides as "10014".</summary>
    public static string GetModelName(int modelID) => modelID switch
    {
        10006 => "1010",
        10007 => "1008",
        10008 => "1009",
        10009 => "1007",
        10010 => "1011",
        10011 => "10011",
        10012 => "10012",
        10013 => "10013",
        _ => "10014",
    };

    private Transform? RiderModel(int modelID) => BackTrans?.Find("student_" + GetModelName(modelID) + "_back");

    /// <summary>Puts a rider model on the dragon's back; a shown rider brings its student's body along as the dragon's last child.</summary>
    public void ShowFlyAi(int modelID, bool show, AILogic? student, int chairLev)
    {
        targetModelTrans?.GameObject.SetActive(false);
        if (RiderModel(modelID) is not { } rider) return;
        targetModelTrans = rider;
        rider.GameObject.SetActive(show);
        if (!show || student is null) return;
        student.Transform.SetParent(Transform, true);
        student.Transform.SetAsLastSibling();
        student.SetChapter4_Class6_DragonHigh(chairLev);
        student.ShowCDObj();
    }

    public void ShowTargetAiObj()
    {
        if (m_modleID == -1 || RiderModel(m_modleID) is not { } rider) return;
        targetModelTrans = rider;
        rider.GameObject.SetActive(true);
    }

    /// <summary>A new dragon model for a chair level; a student riding along is told the new height.</summary>
    public void ChangeModel(int level)
    {
        if (Model is { } old)
        {
            // Out of the body first: the new model must be the first child before the old one is gone.
            old.SetParent(null, true);
            Destroy(old.GameObject);
        }
        var name = level is 9 or 5 ? FlyDragonMgr.ModelName(level) : "";
        if (name.Length > 0 && AssetMgr.Instance.LoadGameobj(name) is { } model)
        {
            model.SetParent(Transform, false);
            model.SetAsFirstSibling();
            model.LocalPosition = Vector3.Zero;
            AssetMgr.Instance.UnloadAsset(name);
        }
        GetComponentInChildren<AILogic>(true)?.SetChapter4_Class6_DragonHigh(level);
    }

    public void MoveToPointListByTime(Vector3 point, float time, Action<FlyDragonAction>? action)
    {
        simpleNavigate?.MoveToPointListByTime(point, time);
        m_arrivedActionCount = ArrivalActions.Enqueue(arrivedActionList, action);
    }

    public void MoveToPointListByTime(IReadOnlyList<Vector3> points, float time, Action<FlyDragonAction>? action)
    {
        simpleNavigate?.MoveToPointListByTime(points, time);
        m_arrivedActionCount = ArrivalActions.Enqueue(arrivedActionList, action);
    }

    public void ResetChapter4FlyTimeSpeed(float time) => simpleNavigate?.ResetMoveByTimeSpeed(time);

    public void Stop() => simpleNavigate?.Stop();

    protected override void Update()
    {
        if (!m_isInit || simpleNavigate is { } nav && nav.IsMoving() || m_arrivedActionCount <= 0) return;
        if (!arrivedActionList.TryDequeue(out var action))
        {
            Log.Error(Name + ": 移动逻辑出错-1");
            m_arrivedActionCount = 0;
            return;
        }
        try
        {
            action(this);
            m_arrivedActionCount = arrivedActionList.Count;
        }
        catch (Exception e)
        {
            Log.Error(Name + ": 移动逻辑出错-2:" + e.Message);
            m_arrivedActionCount = 0;
        }
    }
}
