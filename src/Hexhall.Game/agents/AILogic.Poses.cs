/*
 * Shows a student's lesson, rest and training poses by switching to one facing copy and starting a
 * clip on its player. Most room methods choose a facing and clip from the chapter or seat and pass
 * them to Pose, which goes through SetAiDir. Longer shows run over time: PunchShow is a coroutine
 * that watches _aiActionState, and the running lesson is two timed walks linked by arrival
 * actions. LveUp swaps the whole model and has to rebuild the facing copies before heads, helmet
 * and look can be set on them.
 */
using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Agents;

// The poses rooms ask for when a student reaches its seat or place. A clip a model lacks is skipped
// (with the developer warning where the rooms rely on it), so a plain model still sits its lesson.
public partial class AILogic
{
    /// <summary>
    /// The running effect now out of the pool, or null; whoever returns it to the pool also
    /// replaces or clears this field, so it is not returned twice.
    /// </summary>
    private Transform? class2_RunTrans;
    private readonly WaitForSeconds waitBigFinish1 = new(1f);
    private readonly WaitForSeconds waitBigFinish2 = new(0.5f);
    /// <summary>
    /// Start point and leg time are kept on the student because RunBack and RunDone capture nothing
    /// and the return leg needs both.
    /// </summary>
    private Vector3 _runStart;
    private float _runHalfTime;

    private static readonly Action<AILogic> RunBack = ai => ai.OnRunLegDone();
    private static readonly Action<AILogic> RunDone = ai => ai.OnRunDone();

    /// <summary>Hides every copy, faces <paramref name="dir"/> and plays (or cross-fades) a clip, warning when it is missing.</summary>
    private void Pose(AiDir dir, string? clip, bool crossFade = false, bool warn = false, bool hide = true)
    {
        // Only None needs this call: for a real facing SetAiDir already hides the other three
        // copies.
        if (hide && dir == AiDir.None) HideAllWalkObj();
        var clips = SetAiDir(dir);
        // The facing has changed by now even when no clip follows, so a null clip means "turn this
        // way and leave the clips alone".
        if (clip is null || clips is null) return;
        if (clips[clip] is null)
        {
            if (warn) Log.Warning("动画片段 '" + clip + "' 不存在！");
            return;
        }
        if (crossFade) clips.CrossFade(clip); else clips.Play(clip);
    }

    public void PlayClassRoom_1_Animation()
    {
        switch (m_chapterID)
        {
            case 1: Pose(AiDir.Up, "stamina"); break;
            case 2: StartCoroutine(PunchShow()); break;
            case 3: Pose(AiDir.Up, "desk_t", crossFade: true); break;
            default: Pose(AiDir.Up, null); break;
        }
    }

    /// <summary>
    /// A three-step show: idle for 1 s, "big" for 0.5 s, then "punch" looping. Both waits are
    /// followed by a state check, so anything that changes _aiActionState meanwhile ends the show
    /// instead of having its pose overwritten.
    /// </summary>
    private IEnumerator PunchShow()
    {
        _aiActionState = AiActionState.Idle;
        Pose(AiDir.Up, "idle");
        // Set before the first wait, because this is the value both later checks compare with.
        _aiActionState = AiActionState.InClassAnimation;
        yield return waitBigFinish1;
        if (_aiActionState != AiActionState.InClassAnimation) yield break;
        // The bar holder's rise takes 0.5 s, the same as the wait below, so it arrives as the
        // punching starts.
        SetClassroomCirclePos_ClassRoom1();
        walkUpAnim?.Play("big");
        yield return waitBigFinish2;
        if (_aiActionState != AiActionState.InClassAnimation) yield break;
        // Looping is set before Play, since nothing here starts the clip a second time.
        if (walkUpAnim?["punch"] is { } punch) punch.WrapMode = WrapMode.Loop;
        walkUpAnim?.Play("punch");
    }

    public void PlayClassRoom_2_Animation(float studyTime, Vector3 startPoint)
    {
        _aiActionState = AiActionState.Run;
        switch (m_chapterID)
        {
            case 1: StartRunShow(studyTime, startPoint); break;
            case 3:
                Pose(AiDir.Up, "desk_p", warn: true);
                Student40001YinSheng(true);
                break;
            default: Pose(AiDir.Up, "invisible", crossFade: true, warn: true); break;
        }
    }

    // The chapter-1 running lesson: along the room and back, each leg half the lesson.
    private void StartRunShow(float studyTime, Vector3 startPoint)
    {
        Pose(AiDir.Up, "run");
        // The configured lesson length of classroom 2; without a table or a matching row the given
        // time stands in, which makes the difference below zero.
        var full = ClassRoomStudyTime_DataBase.GetArray(0, -1) is { } rows ? Array.Find(rows, r => r.ClassRoomID == 2)?.StudyTime ?? studyTime : studyTime;
        // A lesson at full length runs the clip at speed 2, and each second cut from it adds 0.1:
        // 10 s shorter gives (3 + 3) / 3 + 1 = 3.
        var speed = ((full - studyTime) * 0.3f + 3f) / 3f + 1f;
        if (walkUpAnim?["run"] is { } up) up.Speed = speed;
        // The way back is played by the Down copy, so its clip needs the same speed as the Up
        // copy's.
        if (walkDownAnim?["run"] is { } down) down.Speed = speed;
        // An effect left from an earlier run goes back first; overwriting the field would lose the
        // only reference to it.
        if (class2_RunTrans is not null) PoolMgr.Instance.DespawnOne(class2_RunTrans);
        class2_RunTrans = AssetMgr.Instance.LoadGameobjFromPool("Class2_Run", PoolPolicy.None);
        if (class2_RunTrans is not null && m_modelTrans is not null)
        {
            class2_RunTrans.SetParent(m_modelTrans, false);
            class2_RunTrans.LocalPosition = new Vector3(0.245f, 1.285f, 0.245f);
            class2_RunTrans.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
            class2_RunTrans.GameObject.GetComponent<ParticleEffect>()?.Play(true);
        }
        _runStart = startPoint;
        _runHalfTime = studyTime * 0.5f;
        // The far end lies 7.716 along negative z, and a 10 s lesson gives each leg 5 s. Without a
        // navigator nothing is queued, so neither RunBack nor RunDone follows.
        MoveToPointListByTime(startPoint with { Z = startPoint.Z - 7.716f }, _runHalfTime, RunBack);
    }

    private void OnRunLegDone()
    {
        Pose(AiDir.Down, "run");
        if (class2_RunTrans is not null)
        {
            // The effect hangs on the model, not on a facing copy, so it must be moved by hand: x
            // and z change sign and the angle goes from 45 to -135 degrees, a half turn.
            class2_RunTrans.LocalPosition = new Vector3(-0.291f, 1.285f, -0.291f);
            class2_RunTrans.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -3f * MathF.PI / 4f);
        }
        MoveToPointListByTime(_runStart, _runHalfTime, RunDone);
    }

    private void OnRunDone()
    {
        // From here SetPlayDir plays "walk" again, which it does not do in the Run state.
        _aiActionState = AiActionState.Walk;
        if (class2_RunTrans is not null) PoolMgr.Instance.DespawnOne(class2_RunTrans);
        class2_RunTrans = null;
    }

    public void PlayClassRoom_3_Animation()
    {
        var clip = m_chapterID switch { 1 => "random", 3 => "desk_q", _ => "cure" };
        Pose(AiDir.Up, clip, warn: true);
    }

    /// <summary>
    /// Seat facings for classrooms 4 and 5: seat 0 looks up, odd seats 1 and 3 right, even seats 2
    /// and 4 left, and any other index down.
    /// </summary>
    private static AiDir SeatFacing(int seatIndex) => seatIndex switch
    {
        0 => AiDir.Up,
        1 => AiDir.Right,
        2 => AiDir.Left,
        3 => AiDir.Right,
        4 => AiDir.Left,
        _ => AiDir.Down,
    };

    public void PlayClassRoom_4_Animation(int seatIndex)
    {
        if (m_chapterID == 3)
        {
            // Chapter 3 has its own seating: seats 1 and 4 face opposite to SeatFacing, and seats
            // 2, 3 and 5 differ as well.
            var dir = seatIndex switch { 0 => AiDir.Up, 1 => AiDir.Left, 2 or 3 => AiDir.Down, 4 => AiDir.Right, 5 => AiDir.Up, _ => AiDir.Down };
            Pose(dir, "desk_o");
            return;
        }
        Pose(SeatFacing(seatIndex), m_chapterID == 1 ? "float" : "thunder", warn: m_chapterID == 1);
    }

    public void PlayClassRoom_5_Animation(int seatIndex)
    {
        switch (m_chapterID)
        {
            case 1: Pose(SeatFacing(seatIndex), "small_skill"); break;
            case 3: Pose(AiDir.Down, "desk_s", crossFade: true); break;
            default: Pose(AiDir.Up, null); break;
        }
    }

    public void PlayClassRoom_6_Animation(int seatIndex)
    {
        // Odd seats face up and even seats down; outside chapter 3 this overload leaves the pose
        // as it is.
        if (m_chapterID == 3) Pose(seatIndex % 2 == 1 ? AiDir.Up : AiDir.Down, "desk_r", crossFade: true, hide: false);
    }

    public void PlayClassRoom_6_Animation() => Pose(AiDir.Up, "shape");

    public void PlayClassRoom_7_Animation(int seatIndex)
    {
        if (PlayerDataMgr.GetGameChaperId() == 3)
        {
            Pose(AiDir.Up, null);
            return;
        }
        // The "psychic_s" clip starts at stage 5 of classroom 5; stage 4 still plays "psychic".
        Pose(AiDir.Up, PlayerDataMgr.GetClassRoomStage(5) > 4 ? "psychic_s" : "psychic", warn: true);
    }

    public void PlayClassRoom_8_Animation() => Pose(AiDir.Up, "fire");

    public void SetAi_TakeOffCloth() => Pose(AiDir.Left, "locker", crossFade: true);

    public void PlayLiveRoomSleep()
    {
        HideAllWalkObj();
        var clips = SetAiDir(AiDir.Right);
        if (clips?["sleep"] is null)
        {
            Log.Warning("sleep is null");
            return;
        }
        if (!clips.IsPlayingClip("sleep")) clips.Play("sleep");
    }

    /// <summary>The canteen seat's facing is mirrored in chapters 1 and 2; other facings sit without a clip.</summary>
    public void SetAi_Eat(AiDir aiDir)
    {
        HideAllWalkObj();
        if (m_chapterID is 1 or 2 && aiDir is AiDir.Right or AiDir.Left)
            SetAiDir(aiDir == AiDir.Right ? AiDir.Left : AiDir.Right)?.Play("eat");
        // With None, a later SetPlayDir turns the student without starting a walk or fly clip.
        _aiActionState = AiActionState.None;
    }

    public void SetAi_Drink(AiDir aiDir)
    {
        HideAllWalkObj();
        if (aiDir is AiDir.Left or AiDir.Down or AiDir.Up) Pose(aiDir, "drink", warn: true, hide: false);
    }

    public void HideAiDrink() => walkLeftAnim?.Play("walk");

    public void PlayTraingStap_1_Punch()
    {
        _aiActionState = AiActionState.Idle;
        SetAiDir(AiDir.Left)?.Play("punch");
    }

    public void PlayTraingStap_2_Fly()
    {
        HideAllWalkObj();
        // The state comes before SetPlayDir, which reads it to choose "fly" and also records the
        // facing that the failure pose looks up.
        _aiActionState = AiActionState.Fly;
        SetPlayDir(AiDir.Right);
    }

    public void StopPlayTraingStap_2_Fly() => _aiActionState = AiActionState.None;

    private ClipAnimation? recordFailDownAniation;

    public void PlayTraingStap_2_FailDown()
    {
        _aiActionState = AiActionState.None;
        // A turn held back while the world was not drawn leaves _aiDir out of date, so it is
        // settled before choosing the player. The state is already None, so this starts no walk
        // clip.
        if (_facingHeld) ShowHeldFacing();
        // The player is remembered so that LaterStopFail stops the clip where it was started, even
        // if the student has turned since.
        recordFailDownAniation = ClipsOf(_aiDir);
        recordFailDownAniation?.Play("fail");
    }

    public void LaterStopFail() => recordFailDownAniation?.Stop("fail");

    public void ResetClass1Big()
    {
        if (walkUpAnim is not null && walkUpAnim.IsPlayingClip("punch"))
        {
            _aiActionState = AiActionState.Idle;
            walkUpAnim.Play("idle");
        }
        // Done whether or not the punch was playing, so the scale is also reset when only the
        // earlier part of the show has run.
        if (dirUpObj?.Transform.Find("group1") is { } group) group.LocalScale = Vector3.One;
    }

    public void SetChapter4_Class6_DragonHigh(int chairLev) { }

    public void DisSpawnClass3_CurePartic() { }

    // ---- bar holder in the classrooms ----

    public void SetClassroomCirclePos(int classRoomID)
    {
        // Positions are absolute local offsets, not added to the old one; a room without a case
        // leaves the holder where it was.
        if (circleParentObj is null) return;
        var t = circleParentObj.Transform;
        switch (classRoomID)
        {
            case 2 when m_chapterID == 2: t.LocalPosition = new Vector3(0f, -0.3f, 0f); break;
            case 3: t.LocalPosition = new Vector3(-0.48f, 0.2f, 0f); break;
            case 4: t.LocalPosition = PlayerDataMgr.GetGameChaperId() == 3 ? Vector3.Zero : new Vector3(0f, 0.4f, 0f); break;
            case 5: t.LocalPosition = new Vector3(0f, -0.15f, 0f); break;
        }
    }

    public void SetClassroomCirclePos_ClassRoom1()
    {
        if (circleParentObj is { } holder) holder.Transform.LocalMoveTo(new Vector3(0f, 0.57f, 0f), 0.5f);
    }

    // ---- changing model ----

    /// <summary>The student becomes another magician (promotion, training): its old model goes back to the pool.</summary>
    public void LveUp(int modelID)
    {
        if (m_modelTrans is not null) PoolMgr.Instance.DespawnOne(m_modelTrans);
        // Set before InitHelm and Class2SuccessYinSheng below, which both act only on certain
        // model IDs.
        m_modelID = modelID;
        var model = AssetMgr.Instance.LoadGameobjFromPool(GetModelABName(modelID), PoolPolicy.Little);
        if (model is not null)
        {
            model.SetParent(Transform, false);
            model.LocalPosition = Vector3.Zero;
            model.LocalRotation = AIGenerator.Instance?.aiModelQuaternion ?? Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 4f);
        }
        else Log.Warning("AILogic: no model for " + modelID);
        // Runs even with a null model, which clears the references to the copies just returned to
        // the pool. It comes before InitHead and InitHelm because they search those copies.
        InitAiDirObj(model);
        InitHead(true);
        InitHelm();
        // InitHelm clears the see-through look of model 40001 only; model 50001 needs this call,
        // or a pooled copy could come back still faded.
        Class2SuccessYinSheng(false);
    }

    private Transform? TraingStap_2_FailDownParticTrans;

    public void LoadTraingStap_2_FailDownPartic()
    {
        // One particle at a time: a second call while it is out would overwrite the reference
        // needed to return it.
        if (TraingStap_2_FailDownParticTrans is not null) return;
        var particle = AssetMgr.Instance.LoadGameobjFromPool("fx_chuansong", PoolPolicy.None);
        if (particle is null) return;
        particle.SetParent(Transform, true);
        particle.SetAsLastSibling();
        // A world position 1.3 above the student, set after parenting, so the effect starts there
        // and then moves along with it.
        particle.Position = Transform.Position + new Vector3(0f, 1.3f, 0f);
        particle.GameObject.GetComponent<ParticleEffect>()?.Play(true);
        TraingStap_2_FailDownParticTrans = particle;
    }

    /// <summary>Returns the failure particle and lets go of it, so the next failure of this figure shows one again.</summary>
    public void DispawnTraingStap_2_FailDownPartic()
    {
        if (TraingStap_2_FailDownParticTrans is null) return;
        PoolMgr.Instance.DespawnOne(TraingStap_2_FailDownParticTrans);
        TraingStap_2_FailDownParticTrans = null;
    }
}
