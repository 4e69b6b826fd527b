using System.Runtime.CompilerServices;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

// The themes of chapter 1's classrooms: smoke over the charms desk, lights and a fan that come with better chairs,
// a laser from the student's hand, dishes, a shape change, glows.
public partial class ClassRoomDesk
{
    public Transform? jiGuangTrans_Class3;
    public bool playClassRoom_1_Partic;
    public bool m_startShape;
    public float shapeTime;
    public int m_class6_deskLev;
    public bool m_startCountNextShapeTime;
    public float nextShapeTime = 5f;
    public float curShapeTime;

    private void Init_Chapter_1(int classRoomID, int deskLv, bool studying)
    {
        switch (classRoomID)
        {
            case 1:
                BindOwnLoop(studying);
                partic_1 = ParticleOf("yanwu");
                Play(partic_1, false);
                break;
            case 2:
                InitClassRoomState2(deskLv, studying);
                break;
            case 4 when deskLv >= 8:
                partic_1 = Transform.ChildCount > 1 ? Transform.GetChild(1).GetComponentInChildren<ParticleEffect>() : null;
                Play(partic_1, studying);
                break;
            case 4 when deskLv >= 4:
                BindOwnLoop(studying);
                break;
            case 5:
                InitClassRoomState5(deskLv, studying);
                break;
            case 7:
                BindOwnLoop(studying);
                partic_1 = ParticleOf("guangshu");
                Play(partic_1, studying);
                if (!studying) m_startCountNextShapeTime = false;
                break;
            case 8:
                partic_1 = ParticleOf("guangyun");
                Play(partic_1, studying);
                break;
        }
    }

    // Better chairs bring a light, then a laser, then a fan; each is loaded once per desk.
    private void InitClassRoomState2(int deskLv, bool studying)
    {
        if (deskLv >= 2 && partic_1 is null)
            partic_1 = LoadProp("house_B_desk_4_light", new Vector3(0.649f, 0, 4.542f))?.Find("guangshu")?.GetComponent<ParticleEffect>();
        if (deskLv >= 4 && partic_2 is null)
            partic_2 = LoadProp("house_B_desk_4_JiGuang", new Vector3(0.508f, 0, 1.847f))?.Find("Glow2")?.GetComponent<ParticleEffect>();
        if (deskLv >= 8 && partic_3 is null)
            partic_3 = FirstChildParticle(LoadProp("house_B_desk_8_fengshan", new Vector3(-0.155f, 0.637f, 0)));
        Play(partic_1, studying);
        Play(partic_2, studying);
        Play(partic_3, studying);
    }

    // A dish by the chair level, loaded once per desk.
    private void InitClassRoomState5(int deskLv, bool studying)
    {
        if (transform_1 is null)
        {
            transform_1 = deskLv switch
            {
                < 4 => LoadProp("house_E_desk_1_dish", new Vector3(-0.1f, 1.078f, 0.162f)),
                < 8 => LoadProp("house_E_desk_4_dish", new Vector3(0, 0.02f, 0)),
                _ => LoadProp("house_E_desk_9_dish", new Vector3(-0.096f, 0.317f, 0.03f)),
            };
            partic_1 = FirstChildParticle(transform_1);
        }
        Play(partic_1, studying);
    }

    private void HandleClassRoom_Chapter_1(int classRoomID, int deskLv, bool show)
    {
        switch (classRoomID)
        {
            case 1:
                PlayOwn(show);
                break;
            case 2:
                Play(partic_1, show);
                Play(partic_2, show);
                Play(partic_3, show);
                break;
            case 3:
                HandClassRoom3(show);
                break;
            case 4 when deskLv >= 8:
                Play(partic_1, show);
                break;
            case 4 when deskLv >= 4:
                PlayOwn(show);
                break;
            case 5 or 8:
                Play(partic_1, show);
                break;
            case 6:
                HandClassRoom6(deskLv, show);
                break;
            case 7 when animation_1 is not null:
                PlayOwn(show);
                Play(partic_1, show);
                break;
        }
    }

    // A laser from the student's hand while it studies.
    private void HandClassRoom3(bool show)
    {
        if (!show)
        {
            if (jiGuangTrans_Class3 is not null) PoolMgr.Instance.DespawnOne(jiGuangTrans_Class3);
            jiGuangTrans_Class3 = null;
            return;
        }
        if (m_handleAiLogic?.m_modelTrans?.FindDeep("jiguang") is not { } hand) return;
        if (AssetMgr.Instance.LoadGameobjFromPool("Class3_JiGuang", PoolPolicy.None) is not { } laser) return;
        laser.SetParent(hand, false);
        laser.LocalScale = Vector3.One;
        laser.LocalPosition = Vector3.Zero;
        laser.Rotation = Quaternion.Identity;
        laser.GetComponentInChildren<ParticleEffect>()?.Play(true);
        jiGuangTrans_Class3 = laser;
    }

    // The student plays its shape clip and then turns into a clay shape; standing up ends the change and shows
    // the student's own figure again.
    private void HandClassRoom6(int deskLv, bool show)
    {
        if (!show)
        {
            m_startShape = false;
            m_startCountNextShapeTime = false;
            m_handleAiLogic?.ShowModel();
            m_handleAiLogic?.DispawnShapeModel();
            return;
        }
        if (m_handleAiLogic is not { } student) return;
        m_class6_deskLev = deskLv;
        student.PlayClassRoom_6_Animation();
        shapeTime = student.walkUpAnim?.GetClip("shape")?.Length ?? 0f;
        m_startShape = true;
    }

    /// <summary>
    /// The end of the shape clip, then a new shape every few seconds. The swap timer starts full, so the first shape
    /// gives way to another on the very next frame (and it counts before the clip's end is looked at, so not the
    /// same frame).
    /// </summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private void StepShape(float dt)
    {
        if (m_startCountNextShapeTime)
        {
            curShapeTime += dt;
            if (curShapeTime > nextShapeTime)
            {
                curShapeTime = 0f;
                m_handleAiLogic?.DispawnShapeModel();
                m_handleAiLogic?.LoadShapeModel(m_class6_deskLev);
            }
        }
        if (!m_startShape) return;
        shapeTime -= dt;
        if (shapeTime >= 0f) return;
        m_startShape = false;
        m_handleAiLogic?.HideModel();
        m_handleAiLogic?.LoadShapeModel(m_class6_deskLev);
        curShapeTime = 5f;
        m_startCountNextShapeTime = true;
    }

    // One puff of smoke each time the charms desk's clip passes a fifth of its way.
    [MethodImpl(AheadCompiled.InCaller)]
    private void StepSmoke()
    {
        if (partic_1 is null || m_classroomID != 1 || animation_1?["idle"] is not { } idle) return;
        var t = idle.NormalizedTime;
        if (t is < 0.2f or > 0.3f) playClassRoom_1_Partic = true;
        else if (playClassRoom_1_Partic && !partic_1.IsPlaying)
        {
            partic_1.Play(true);
            playClassRoom_1_Partic = false;
        }
        if (t >= 1f) idle.NormalizedTime = 0f;
    }
}
