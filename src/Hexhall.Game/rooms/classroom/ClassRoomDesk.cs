using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The desk of one seat: while a student studies there it plays its classroom's theme (a clip of the chair, smoke,
/// lights or props, or a change of the student's figure), and it goes back to its idle look when the seat empties.
/// What a desk does depends on the chapter and the classroom; all desks share this flow.
/// </summary>
public partial class ClassRoomDesk : Behaviour
{
    public int m_classroomID;
    public AILogic? m_handleAiLogic;
    public Transform? modelTrans;
    public ClipAnimation? animation_1;
    public ParticleEffect? partic_1, partic_2, partic_3;
    public Transform? transform_1;
    public int m_chapterID;
    public int deskIndex = -1;
    public int deskLev;

    /// <summary>After every chair build: the seat, the chair level and whether a student already studies here.</summary>
    public void Init(int classRoomID, int index, int deskLv, bool isAiStuding)
    {
        m_classroomID = classRoomID;
        deskIndex = index;
        deskLev = deskLv;
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        UpdatesWanted = m_chapterID == 1;
        switch (m_chapterID)
        {
            case 1:
                if (classRoomID != 5 && Transform.ChildCount > 0) modelTrans = Transform.GetChild(0);
                Init_Chapter_1(classRoomID, deskLv, isAiStuding);
                break;
            case 2:
                Init_Chapter_2(classRoomID, deskLv, isAiStuding);
                break;
            case 3:
                Init_Chapter_3(classRoomID, deskLv, isAiStuding);
                break;
        }
    }

    /// <summary>A student sat down at the desk (show) or stood up from it.</summary>
    public void HandClassRoomDeskState(int classRoomID, int deskLv, bool show, AILogic? aiLogic)
    {
        m_handleAiLogic = aiLogic;
        deskLev = deskLv;
        switch (m_chapterID)
        {
            case 1:
                HandleClassRoom_Chapter_1(classRoomID, deskLv, show);
                break;
            case 2:
                HandleClassRoom_Chapter_2(classRoomID, deskLv, show);
                break;
            case 3:
                HandleClassRoom_Chapter_3(classRoomID, deskLv, show);
                break;
        }
    }

    // Only chapter 1's desks move a frame; the others doze.
    protected override void Awake() => UpdatesWanted = m_chapterID == 1;

    protected override void Update()
    {
        if (m_chapterID != 1) return;
        StepShape(Time.DeltaTime);
        StepSmoke();
    }

    // ---- the pieces a theme is made of ----

    /// <summary>Effects play and stop together with their children.</summary>
    private static void Play(ParticleEffect? fx, bool on)
    {
        if (fx is null) return;
        if (on) fx.Play(true);
        else fx.Stop(true);
    }

    /// <summary>The desk's own clip, looping: it plays while studying.</summary>
    private void BindOwnLoop(bool studying) => BindOwn(WrapMode.Loop, studying);

    private void BindOwn(WrapMode wrap, bool studying)
    {
        animation_1 = GameObject.GetComponent<ClipAnimation>();
        if (animation_1 is null || animation_1.ClipCount == 0) return;
        SetWrap(animation_1, wrap);
        PlayOwn(studying);
    }

    private static void SetWrap(ClipAnimation clips, WrapMode wrap)
    {
        foreach (var state in clips.States) state.WrapMode = wrap;
    }

    private void PlayOwn(bool on)
    {
        if (animation_1 is null || animation_1.ClipCount == 0) return;
        if (!on) animation_1.Stop();
        else if (!animation_1.IsPlaying) animation_1.Play(animation_1.States[0].Name);
    }

    private ParticleEffect? ParticleOf(string childName) => Transform.Find(childName)?.GetComponentInChildren<ParticleEffect>();



    private static ParticleEffect? FirstChildParticle(Transform? t) =>
        t is { ChildCount: > 0 } ? t.GetChild(0).GetComponentInChildren<ParticleEffect>() : null;

    /// <summary>A prop loaded under the desk at a local position; its bundle is let go once it stands.</summary>
    private Transform? LoadProp(string name, Vector3 at)
    {
        var prop = AssetMgr.Instance.LoadGameobj(name);
        if (prop is not null)
        {
            prop.SetParent(Transform, false);
            prop.LocalPosition = at;
            prop.LocalRotation = Quaternion.Identity;
            prop.LocalScale = Vector3.One;
            prop.GameObject.SetActive(true);
        }
        AssetMgr.Instance.UnloadAsset(name);
        return prop;
    }
}
