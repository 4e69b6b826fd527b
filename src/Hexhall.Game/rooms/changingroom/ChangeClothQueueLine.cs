/*
 * Runs the countdown of the student at the head of one cubicle's line and moves the others up
 * behind. StartCD takes the head into m_aiLogic and sets m_isShowCD; Update then counts m_cdTime
 * down and calls CD_QueueOut, which sends the student out and has the line move up. The next head
 * passes MoveUpInLine, the door and place 0, where StartCD begins again. Init must come before
 * SetDoorMask and StartCD, because it stores the chapter and resets the countdown's state. Update
 * also checks the patience of those who wait.
 */
using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Rooms;

/// <summary>
/// The line in front of one cubicle: the head student changes behind the door in a countdown, comes out
/// in uniform (model 20001) and walks to classroom 1; the sign-up desk is told a place freed.
/// </summary>
public class ChangeClothQueueLine : ServiceCircleLine
{
    /// <summary>The uniform every newcomer changes into.</summary>
    public const int UniformModel = 20001;

    public Vector3 backOffPoint;
    /// <summary>
    /// The head walks here before the jump to place 0, and the changed student reappears here on
    /// the way out.
    /// </summary>
    public Vector3 playDoorAnimPos;
    public int m_chapterID;
    public int LockerIndex;
    /// <summary>
    /// Full length of the running countdown and the divisor of the circle's fill; m_cdTime is what
    /// remains of it.
    /// </summary>
    public float m_recordCD;
    /// <summary>
    /// Set once the tutorial has paused this line, so the pause does not come back when
    /// ContinueGuideCD lets the countdown run on.
    /// </summary>
    public bool startGuide;
    public bool m_isShake;
    public bool isFirstGuide = true;
    public GameObject? doorMaskObj;
    public ParticleEffect? doorPartic;

    /// <summary>The changing room this line belongs to.</summary>
    public ChangeCloth? Room;

    private static readonly Action<AILogic> ToClassRoom1 = ai => ClassRoomMgr.Instance.MoveToClassRoom(1, ai);
    /// <summary>
    /// Second leg of the way out: from backOffPoint to the road point, and from there ToClassRoom1
    /// takes over.
    /// </summary>
    private static readonly Action<AILogic> BackedOff = ai => ai.MoveToTarget(RoadPathMgr.Instance.ClothChangeMoveToClassRoom_1, ToClassRoom1);
    private static readonly Action<AILogic> ToDestroyPos_1 = ai => ai.MoveToDestroyPos_1();
    private static readonly Action<AILogic> AtDoorDuringMoveUp = ai => (ai.queueLine as ChangeClothQueueLine)?.OnDoorDuringMoveUp(ai);
    private static readonly Action<AILogic> AtPlace0DuringMoveUp = ai => (ai.queueLine as ChangeClothQueueLine)?.OnPlace0DuringMoveUp(ai);

    public override void Init()
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        base.Init();
        m_maxQueueCount = CashCheckBase.LinePlaces;
        timeOutAiIndex = CashCheckBase.LinePlaces;
        m_isShowCD = false;
        m_aiLogic = null;
        SetUpCircles();
        // A line without its own door points uses its first place for both.
        backOffPoint = Transform.Find("BackOffPos")?.Position ?? GetQueuePos(0) + new Vector3(0f, 0f, 0.6f);
        playDoorAnimPos = Transform.Find("PlayDoorAnimPos")?.Position ?? GetQueuePos(0);
    }

    /// <summary>The cubicle's changing time from the level of the cubicle this line serves.</summary>
    public float ServiceTime() => (float)PlayerDataMgr.GetLockerEffiency(LockerIndex);

    /// <summary>
    /// Sets the time in steps whose order counts: the level's time, two seconds instead up to the
    /// step Guide_Task, then the speed-up on whichever came out. Both times start equal, so the
    /// circle starts empty.
    /// </summary>
    public override void StartCD(AILogic student)
    {
        m_aiLogic = student;
        m_cdTime = m_recordCD = ServiceTime();
        if ((int)PlayerDataMgr.GetNowGuidePro() <= (int)GuideStep.Guide_Task) m_cdTime = m_recordCD = 2f;
        var colour = StudyCD_Color.Green;
        if (PlayerDataMgr.GetUpSpeedClassRoom(-1))
        {
            m_cdTime = m_recordCD = APPConst.GetAddCDTime(m_recordCD);
            colour = StudyCD_Color.Rainbow;
        }
        SetCircleColor(colour);
        m_isShowCD = true;
        curCD_Obj?.SetActive(true);
        m_isShake = false;
        // Reads m_isShowCD, so it has to follow the assignment above.
        SyncDoor();
    }

    /// <summary>
    /// Leaves m_recordCD at the full length, so the circle starts partly filled: 4 seconds left of
    /// 10 show as 0.6.
    /// </summary>
    public void SetRandomCdTime() => m_cdTime = GameRandom.Shared.Range(1f, ServiceTime());

    public void SetCdTime_StarUpSpeed()
    {
        // A countdown with a second or less to go keeps its time, though the circle still takes
        // the new colour.
        if (m_isShowCD && m_cdTime > 1f) m_cdTime = APPConst.GetAddCDTime(m_cdTime);
        SetCircleColor(StudyCD_Color.Rainbow);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (m_isShowCD)
        {
            m_cdTime -= dt;
            // Guards the division below: a length of zero is replaced by 1.
            if (GlobeFunction.IsApproximatelyZero(m_recordCD))
            {
                Log.Error("除数为0");
                m_recordCD = 1f;
            }
            if (curCD_Img is not null) curCD_Img.FillAmount = 1f - m_cdTime / m_recordCD;
            // The first tutorial stops the first change to explain the changing room.
            if ((int)PlayerDataMgr.GetNowGuidePro() <= (int)GuideStep.Guide_CashierDesk && !startGuide)
            {
                NoviceGuideMgr.Instance.OnStartNextGuide();
                // Clearing the flag freezes the remaining time until ContinueGuideCD, and the else
                // keeps the change from ending in this same frame.
                m_isShowCD = false;
                startGuide = true;
            }
            else if (m_cdTime < 0f)
            {
                NoviceGuideOver();
                CD_QueueOut();
                m_isShowCD = false;
            }
        }
        // Stands outside the countdown check, so patience is also checked while the change is
        // paused or nobody is served.
        CheckAiTimeOut(dt);
    }

    /// <summary>
    /// Closes the tutorial's locker-room step when a change finishes during it, at most once for
    /// this line.
    /// </summary>
    public void NoviceGuideOver()
    {
        if (!isFirstGuide || PlayerDataMgr.GetNowGuidePro() != GuideStep.Guide_lockerRoom) return;
        isFirstGuide = false;
        NoviceGuideMgr.Instance.OverLockerRoomGuide();
    }

    /// <summary>The tutorial's locker-room step lets the paused change run on.</summary>
    public void ContinueGuideCD() => m_isShowCD = true;

    /// <summary>The change is over: the student comes out in uniform and walks to classroom 1.</summary>
    public override void CD_QueueOut()
    {
        HideCircle();
        if (m_aiLogic is { } served)
        {
            // Cleared at once, with the student kept in served, so nobody counts as being served
            // while the line moves up.
            m_aiLogic = null;
            if (m_chapterID is >= 1 and <= 3) served.LveUp(UniformModel);
            ReMoveAiToQueue(served);
            served.TeleporToTarget(playDoorAnimPos);
            served.MoveToTarget(backOffPoint, BackedOff);
        }
        LateMoveInNext(0);
        // Comes after the student has left the queue, so the freed place already counts when the
        // desk looks for one.
        if (m_chapterID is 1 or 3) CashCheckMgr.Instance.StartCashCheck1(1);
        // When Update calls this, m_isShowCD is still true and SyncDoor would show the mask, so it
        // is hidden directly.
        HideDoorMask();
    }

    public override void OnAiTimeOut(AILogic student)
    {
        student.ShowBubbleBox(E_BubbleSituation.E_Locker_TimeOut, -1);
        student.MoveToTarget(RoadPathMgr.Instance.MoveOutClothChange_1, ToDestroyPos_1);
    }

    // ---- the door ----

    public void SetDoorMask(Transform? doorIns, int stage)
    {
        if (doorIns is null) return;
        doorMaskObj = doorIns.Find("door_butou")?.GameObject;
        // Depends on the chapter stored by Init; a chapter other than 1 or 2 takes the third set
        // of effects.
        var (name, at) = DoorEffect(stage, m_chapterID);
        if (name is not null && AssetMgr.Instance.LoadGameobj(name) is { } effect)
        {
            effect.SetParent(doorIns, false);
            effect.LocalPosition = at;
            // The particles are looked for on the effect's first child; without one the door works
            // with its mask alone.
            doorPartic = effect.ChildCount > 0 ? effect.GetChild(0).GetComponent<ParticleEffect>() : null;
        }
        // A door replaced during a change takes on the running state at once instead of waiting
        // for the next countdown.
        SyncDoor();
    }

    /// <summary>The door effect of a stage by chapter, and where it sits under the door.</summary>
    public static (string? Name, Vector3 At) DoorEffect(int stage, int chapter) => (stage, chapter) switch
    {
        (1, 1) => ("tx_huanzhuangA", new Vector3(-0.518f, 1.486f, -0.39f)),
        (2, 1) => ("tx_huanzhuangB", new Vector3(-0.518f, 1.486f, -0.39f)),
        (3, 1) => ("tx_huanzhuangC", new Vector3(-0.42f, 1.47f, -0.4f)),
        (1, 2) => ("tx_huanzhuangA2", new Vector3(-0.43f, 1.38f, 0.68f)),
        (2, 2) => ("tx_huanzhuangB2", new Vector3(-0.837f, 1.799f, 1.01f)),
        (3, 2) => ("tx_huanzhuangC2", new Vector3(-0.43f, 1.38f, 0.68f)),
        (1, _) => ("tx_huanzhuangA3", new Vector3(-0.43f, 1.38f, 0.68f)),
        (2, _) => ("tx_huanzhuangB3", new Vector3(-0.837f, 1.799f, 1.01f)),
        (3, _) => ("tx_huanzhuangC3", new Vector3(-0.43f, 1.55f, 0.23f)),
        _ => (null, Vector3.Zero),
    };

    private void SyncDoor()
    {
        doorMaskObj?.SetActive(m_isShowCD);
        if (doorPartic is null) return;
        if (m_isShowCD) doorPartic.Play(true);
        else doorPartic.Stop(true);
    }

    /// <summary>
    /// Shows the mask as a student reaches the door, ahead of StartCD, while m_isShowCD may still
    /// be false.
    /// </summary>
    public void ShowDoorMask()
    {
        doorMaskObj?.SetActive(true);
        doorPartic?.Play(true);
    }

    public void HideDoorMask()
    {
        doorMaskObj?.SetActive(false);
        doorPartic?.Stop(true);
    }

    public Vector3 GetDoorAniPos() => playDoorAnimPos;

    // ---- moving up ----

    protected override void MoveUpInLine(AILogic s, int i)
    {
        // The next head goes to the door point first; the others walk straight to their new place.
        if (i > 0) s.MoveToTarget(GetQueuePos(i), ArrivedAfterMoveUp);
        else s.MoveToTarget(playDoorAnimPos, AtDoorDuringMoveUp);
    }

    // Reaching the entry only marks the student as in the line.
    protected override void OnEntryDuringMoveUp(AILogic s) => s.m_isPassedLineCheck = true;

    protected override void OnMovedUp(AILogic s)
    {
        s.SetAi_Idle(m_idleDir);
        // Storing the place just reached keeps m_queueIndex in step with the line after a move.
        if (m_isUseQueueLineCD) s.m_queueIndex = s.queueTargetSlot;
        ArmPatienceAtLastSlot(s);
    }

    private void OnDoorDuringMoveUp(AILogic s)
    {
        ShowDoorMask();
        s.TeleporToTarget(GetQueuePos(0));
        // The target is where the student already stands; the move is there for its arrival
        // callback, which starts the countdown.
        s.MoveToTarget(GetQueuePos(0), AtPlace0DuringMoveUp);
    }

    private void OnPlace0DuringMoveUp(AILogic s)
    {
        s.SetAi_Idle(m_idleDir);
        // Patience stops before the change begins, so the student cannot time out behind the door.
        s.StartCountQueueLineTime = false;
        if (!m_isUseQueueLineCD) return;
        // The student being changed holds no waiting place any more, and -1 matches none.
        s.m_queueIndex = -1;
        StartCD(s);
    }
}
