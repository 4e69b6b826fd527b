using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// One line of a cashier desk: the head student is served in a countdown set by the line's level; when
/// it ends the student pays (the sign-up fee at desk 1, the rent at the dormitory desks), the gold pops
/// and is credited, the student is sent on and the line moves up.
/// </summary>
public class CashCheckQueueLine : ServiceCircleLine
{
    public CashCheckBase? m_cashCheckBase;
    public Vector3 backPos;
    public float recoedCD = 1f;
    public int m_chapterID;
    public int CashCheckID;
    public int CashIndex;
    public bool startGuide;
    public bool FristGuide = true;

    private static readonly Action<AILogic> ArrivedAtSlot = ai => (ai.queueLine as CashCheckQueueLine)?.OnArrivedAtSlot(ai);

    public override void Init()
    {
        base.Init();
        // The line object's children are its five places and its "LineCheck" entry.
        m_maxQueueCount = CashCheckBase.LinePlaces;
        timeOutAiIndex = CashCheckBase.LinePlaces;
        m_isShowCD = false;
        m_aiLogic = null;
        SetUpCircles();
        m_chapterID = PlayerDataMgr.GetGameChaperId();
    }

    public void SetCashCheck(CashCheckBase desk)
    {
        m_cashCheckBase = desk;
        backPos = GetQueuePos(0) + new Vector3(0f, 0f, 0.3f);
    }

    /// <summary>The desk's name for the green circle's fill.</summary>
    public Image? greendCD_Img { get => greenCD_Img; set => greenCD_Img = value; }

    public void SetCashCheckCircleColor(StudyCD_Color colour) => SetCircleColor(colour);

    public bool IsShowCD() => m_isShowCD;
    public int GetCashIndex() => CashIndex;

    /// <summary>The line's service time from its level: at least 1 s, to a tenth.</summary>
    public float ServiceTime() => (float)PlayerDataMgr.GetCashierEffiency(CashCheckID, CashIndex);

    // ---- arriving in line ----

    /// <summary>At the line's entry: on to the place the student holds now (the line may have moved up meanwhile).</summary>
    internal void OnArrivedAtEntry(AILogic ai)
    {
        ai.m_isPassedLineCheck = true;
        ai.MoveToTarget(GetQueuePos(ai.m_queueIndex), ArrivedAtSlot);
    }

    private void OnArrivedAtSlot(AILogic ai)
    {
        ai.SetAi_Idle(FacingAtSlot());
        switch (ai.m_queueIndex)
        {
            case 4:
                ai.QueueLineTime = PlayerDataMgr.GetAIPatience();
                ai.StartCountQueueLineTime = true;
                break;
            case 0:
                ai.m_firstQueueAndArrived = true;
                StartCD(ai);
                ai.StartCountQueueLineTime = false;
                if (m_chapterID == 1 && CashCheckID == 3) ai.SetAi_Idle(AiDir.Up);
                break;
            default:
                ai.StartCountQueueLineTime = false;
                break;
        }
    }

    /// <summary>How a student stands in this desk's line, by chapter and desk.</summary>
    public AiDir FacingAtSlot() => (m_chapterID, CashCheckID) switch
    {
        (_, 1) => AiDir.Up,
        (1, 2) or (3, 2) => AiDir.Left,
        (1, 3) => AiDir.Right,
        (2, 2) => AiDir.Up,
        (2, 3) => AiDir.Left,
        _ => m_idleDir,
    };

    // ---- service ----

    public override void StartCD(AILogic student)
    {
        switch (m_chapterID)
        {
            case 1: StartCD_Chapter_1(student); break;
            case 2 or 3 or 4: StartCD_Chapter_2_3(student); break;
        }
    }

    private void StartCD_Chapter_1(AILogic student)
    {
        if (CashCheckID == 1)
        {
            // The sign-up desk holds its head student while the changing room has no free place.
            if (ChangeClothMgr.Instance.IsAllLineFull())
            {
                ShowLodkerFullImage();
                return;
            }
            OnStartCD(student);
            m_cashCheckBase?.PlayCasherWorkAnimation(CashIndex);
            HideLodkerFullImage();
            return;
        }
        StartDormitoryCheckIn(student);
    }

    private void StartCD_Chapter_2_3(AILogic student)
    {
        if (CashCheckID == 1)
        {
            if (m_chapterID == 2) m_cashCheckBase?.PlayCasherWorkAnimation(CashIndex);
            OnStartCD(student);
            return;
        }
        StartDormitoryCheckIn(student);
    }

    /// <summary>
    /// A dormitory desk reserves a bed before it serves; without a free bed the head student waits
    /// at the front, marked ready, until a bed frees. Chapter 2's desk 2 fills the store room's lockers and
    /// desk 3 the bedrooms; in chapter 3 every resident leaves its bag on its bed.
    /// </summary>
    private void StartDormitoryCheckIn(AILogic student)
    {
        var mgr = LiveRoomMgr.Instance;
        var dorm = (m_chapterID, CashCheckID) switch
        {
            (2, 2) => mgr.GetEmptyStoreRoomID_Chapter_2(),
            (2, _) => mgr.GetEmptyLiveRoomID_Chapter_2(),
            (3, _) => mgr.GetEmptyLiveRoomID_Chapter_3(),
            _ => mgr.GetEmptyLiveRoomID_Chapter_1(),
        };
        var marker = m_chapterID == 2 && CashCheckID == 3 ? LocalMgr.Instance.BedFullShowImg2 : LocalMgr.Instance.BedFullShowImg;
        if (dorm == -1)
        {
            marker?.SetActive(true);
            student.ShowBubbleBox(m_chapterID == 2 && CashCheckID == 2 ? E_BubbleSituation.E_cloak_Full : E_BubbleSituation.E_Dorm_Full, CashCheckID);
            student.m_firstQueueAndArrived = true;
            return;
        }
        // A desk already serving reserves nothing: a bed taken now would wait for a service that never starts.
        if (m_isShowCD) return;
        marker?.SetActive(false);
        if (m_chapterID == 1)
        {
            mgr.ReserveBed(dorm, student);
            student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
            OnStartCD(student);
            return;
        }
        if (mgr.GetLiveRoom(dorm) is { } room && room.InLiveRoomAiList.Contains(student)) return;
        if (mgr.KeepsBags(dorm))
        {
            student.SetHaveLiveRoomBag(true);
            student.m_targetStoreRoomID = dorm;
        }
        student.m_firstQueueAndArrived = false;
        mgr.ReserveBed(dorm, student);
        OnStartCD(student);
    }

    public void OnStartCD(AILogic student)
    {
        if (m_isShowCD) return;
        m_aiLogic = student;
        var t = ServiceTime();
        // The first tutorial serves its students quickly.
        if ((int)PlayerDataMgr.GetNowGuidePro() <= (int)GuideStep.Guide_Task) t = 2f;
        StudyCD_Color colour;
        if (PlayerDataMgr.GetUpSpeedClassRoom(-1))
        {
            t = APPConst.GetAddCDTime(t);
            colour = StudyCD_Color.Rainbow;
        }
        else colour = StudyCD_Color.Green;
        m_cdTime = recoedCD = t;
        SetCashCheckCircleColor(colour);
        m_isShowCD = true;
        curCD_Obj?.SetActive(true);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (m_isShowCD)
        {
            m_cdTime -= dt;
            var fill = 1f - m_cdTime / recoedCD;
            if (curCD_Img is not null) curCD_Img.FillAmount = fill;
            // The first tutorial stops the first service part way to explain the desk.
            if ((int)PlayerDataMgr.GetNowGuidePro() <= (int)GuideStep.Guide_GameBegin && fill > 0.4f && !startGuide)
            {
                NoviceGuideMgr.Instance.OnStartNextGuide();
                m_isShowCD = false;
                startGuide = true;
            }
            if (m_chapterID == 2 && PlayerDataMgr.GetNowGuidePro() == GuideStep.Guide_Chaper2_BuildClass
                && PlayerDataMgr.GetNowGuideSave() is { Chaper2_BeginGame: false } && FristGuide)
            {
                FristGuide = false;
                NoviceGuideMgr.Instance.BeginBuildClass_Chaper2();
            }
            if (m_isShowCD && m_cdTime < 0f)
            {
                PlayCashCheckEffect();
                CD_QueueOut();
                m_isShowCD = false;
            }
        }
        CheckAiTimeOut(dt);
    }

    /// <summary>The tutorial's desk step is over: the paused first student is served on the next frame.</summary>
    public void NoviceGuideOver()
    {
        if (PlayerDataMgr.GetNowGuidePro() != GuideStep.Guide_CashierDesk) return;
        m_cdTime = 0f;
        m_isShowCD = true;
    }

    /// <summary>An upgrade shortened the service: a longer running countdown is cut to it.</summary>
    public void SetCashCheckTime()
    {
        var t = ServiceTime();
        if (m_isShowCD && m_cdTime > t) m_cdTime = t;
    }

    /// <summary>Lines filled at chapter start are somewhere in their service already.</summary>
    public void SetRandomCdTime() => m_cdTime = GameRandom.Shared.Range(1f, ServiceTime());

    /// <summary>The classroom speed-up: a running countdown with more than a second left is cut by a quarter.</summary>
    public void SetCdTime_StarUpSpeed()
    {
        if (!m_isShowCD || m_cdTime <= 1f) return;
        m_cdTime = APPConst.GetAddCDTime(m_cdTime);
        SetCashCheckCircleColor(StudyCD_Color.Rainbow);
    }

    /// <summary>A bed freed in chapter 1: the ready head of a dormitory line is served.</summary>
    public void MoveIn()
    {
        if (GetFirstQueueAi() is { m_firstQueueAndArrived: true } first) StartCD(first);
    }

    // ---- payment ----

    /// <summary>The served student pays: the fee or rent with the day's factor, the pop, then the credit.</summary>
    public void PlayCashCheckEffect()
    {
        var (amount, key) = (m_chapterID, CashCheckID) switch
        {
            (1, 1) => (SignUpFee(), CashIndex),
            (1, 2) => (Rent(), 3),
            (1, _) => (Rent(), 4),
            (2, 1) => (SignUpFee(), CashIndex),
            (2, 2) => (Rent(), 4),
            (2, _) => (Rent(), CashIndex + 5),
            (_, 2) => (Rent(), 5),
            _ => (SignUpFee(), CashIndex),
        };
        if (CashCheckID == 1 && m_chapterID is 2 or 3) MusicSup.Instance.Play3DEffect(E_GuidePoint.E_CASHCHECK_1, "getgold");
        EffectMgr.Instance.PlayCashCheckGoldEff(key, curCD_Obj?.Transform ?? Transform, amount);
        if (amount < 0) amount = BigInteger.Zero;
        PlayerDataMgr.SetGold(amount, -1);
    }

    /// <summary>The sign-up fee: the base fee times the celebration and ranking factor (no divination).</summary>
    public static BigInteger SignUpFee() => RevenueFactor.Apply(FruitSkillMgr.Instance.GetSignUpRevenue(), RevenueFactor.SignUp());

    private BigInteger Rent()
    {
        MusicSup.Instance.Play3DEffect(E_GuidePoint.E_CASHCHECK_2, "getgold");
        var dorm = m_aiLogic?.m_targetLiveRoomID ?? -1;
        return ComputeLiveRoomRevenue(FruitSkillMgr.Instance.GetLiveRoomRevenue(dorm));
    }

    /// <summary>The rent with the dormitory's divination, the celebration and the ranking award.</summary>
    public static BigInteger ComputeLiveRoomRevenue(BigInteger addGold) => RevenueFactor.Apply(addGold, RevenueFactor.LiveRoom());

    // ---- release and routes ----

    public override void CD_QueueOut()
    {
        HideCircle();
        if (m_aiLogic is not { } served) return;
        m_aiLogic = null;
        served.m_firstQueueAndArrived = false;
        ReMoveAiToQueue(served);
        switch (m_chapterID)
        {
            case 1: QueueOut_Chapter_1(served); break;
            case 2: QueueOut_Chapter_2(served); break;
            case 3: QueueOut_Chapter_3(served); break;
            case 4: QueueOut_Chapter_4(served); break;
        }
        if (m_chapterID == 1) m_cashCheckBase?.PlayCasherRandomAnimation(CashIndex);
        LateMoveInNext(0);
    }

    private static RoadPathMgr Roads => RoadPathMgr.Instance;

    private static readonly Action<AILogic> ToChangingRoom = ai => ChangeClothMgr.Instance.MoveIn(1, ai);
    private static readonly Action<AILogic> ChangingRoomWayIn = ai => ai.MoveToTarget(Roads.MoveInClothChange_1, ToChangingRoom);
    private static readonly Action<AILogic> ToOwnClassRoom = ai => ClassRoomMgr.Instance.MoveToClassRoom(ai.m_studyClassIndex, ai);
    private static readonly Action<AILogic> ToDesk2 = ai => CashCheckMgr.Instance.MoveToCashCheck(2, ai);
    private static readonly Action<AILogic> ToDormitory = ai => LiveRoomMgr.Instance.MoveInLiveRoom(ai.m_targetLiveRoomID, ai);
    private static readonly Action<AILogic> PromoteRightInThenClass = ai => ai.MoveToTarget(Roads.PromoteMoveRight_In_2, ToOwnClassRoom);
    private static readonly Action<AILogic> AfterWayToClass_Chapter_1 = ai => AfterWayToClass(ai, chapter3: false);
    private static readonly Action<AILogic> AfterWayToClass_Chapter_3 = ai => AfterWayToClass(ai, chapter3: true);

    private static void AfterWayToClass(AILogic ai, bool chapter3)
    {
        if (ai.m_studyClassIndex < 5) ToOwnClassRoom(ai);
        else if (chapter3 || ai.isHighLevStudyMoveToLiveRoom) ai.MoveToTarget(Roads.CashCheck1_To_CashCheck2, ToDesk2);
        else if (Roads.ClassToShop_1_4 is { Count: > 0 } way) ai.MoveToTarget(way[0], PromoteRightInThenClass);
        else PromoteRightInThenClass(ai);
    }

    /// <summary>Chapter 1: a newcomer goes to change, a returning student to its classroom or desk 2; desk 2 to the dormitory.</summary>
    public void QueueOut_Chapter_1(AILogic ai)
    {
        if (CashCheckID == 1)
        {
            if (ai.moveToClothChange) ai.MoveToTarget(backPos, ChangingRoomWayIn);
            else ai.MoveToTarget(Roads.CashCheckToClass, AfterWayToClass_Chapter_1);
        }
        else ai.MoveToTarget(Roads.Live_CanTing_MoveIn, ToDormitory);
    }

    public void QueueOut_Chapter_3(AILogic ai)
    {
        if (CashCheckID == 2)
        {
            ai.MoveToTarget(Roads.Live_CanTing_MoveIn, ToDormitory);
            return;
        }
        if (ai.moveToClothChange) ai.MoveToTarget(backPos, ChangingRoomWayIn);
        else ai.MoveToTarget(Roads.CashCheckToClass, AfterWayToClass_Chapter_3);
    }

    /// <summary>Chapter 4: a newcomer goes to change, a returning student straight to its classroom.</summary>
    public void QueueOut_Chapter_4(AILogic ai)
    {
        if (ai.moveToClothChange) ai.MoveToTarget(backPos, ChangingRoomWayIn);
        else ai.MoveToTarget(Roads.CashCheckToClass, ToOwnClassRoom);
    }

    private static readonly Action<AILogic> ByStudyType_Chapter_2 = ai =>
    {
        switch (ai.studyType)
        {
            case StudyType.HigLevStudty or StudyType.Mugua_1: ToDesk2(ai); break;
            case StudyType.Mugua_2: ai.MoveToTarget(Roads.CashCheckToClass, ToChangingRoom); break;
        }
    };

    /// <summary>Chapter 2: the sign-up desk sends bag carriers to the cloakroom; the other desks lead upstairs.</summary>
    public void QueueOut_Chapter_2(AILogic ai)
    {
        switch (CashCheckID)
        {
            case 1:
                m_cashCheckBase?.PlayCasherRandomAnimation(CashIndex);
                ai.MoveToTarget(backPos, ByStudyType_Chapter_2);
                break;
            case 2:
                if (ai.studyType is not (StudyType.HigLevStudty or StudyType.Mugua_1))
                {
                    Log.Error("BUG：此处不应该进来");
                    return;
                }
                if (Roads.LiveRoom_Stair_Up_1 is { Count: > 0 } stair)
                {
                    m_cashCheckBase?.PlayDoorInAnimation(0, true);
                    ai.MoveToTarget(stair[0], StairFirstPointThenStore);
                }
                break;
            default:
                var door = CashIndex == 0 ? 0 : 1;
                m_cashCheckBase?.PlayDoorInAnimation(door, true);
                ai.MoveToTarget(door == 0 ? Roads.CashCheck_3_1_Chapter2Path : Roads.CashCheck_3_2_Chapter2Path, door == 0 ? Door0ClosedThenDorm : Door1ClosedThenDorm);
                break;
        }
    }

    private static void CloseDoor(AILogic ai, int door) =>
        CashCheckMgr.Instance.GetCashCheck(ai.tagetCashDeskID)?.PlayDoorInAnimation(door, false);

    private static readonly Action<AILogic> StairFirstPointThenStore = ai =>
    {
        CloseDoor(ai, 0);
        ai.MoveToTarget(Roads.LiveRoom_Stair_Up_1, StoreRoom);
    };
    private static readonly Action<AILogic> StoreRoom = ai => LiveRoomMgr.Instance.MoveInStoreRoom(1, ai);
    private static readonly Action<AILogic> Door0ClosedThenDorm = ai => { CloseDoor(ai, 0); ToDormitory(ai); };
    private static readonly Action<AILogic> Door1ClosedThenDorm = ai => { CloseDoor(ai, 1); ToDormitory(ai); };

    // ---- patience ----

    public override void OnAiTimeOut(AILogic student) =>
        m_cashCheckBase?.MoveToDespawn(student, m_chapterID == 2 && CashCheckID == 2 ? E_BubbleSituation.E_cloak_TimeOut : E_BubbleSituation.E_CashCheck_TimeOut);

    // ---- moving up ----

    protected override void MoveUpInLine(AILogic student, int i)
    {
        if (i == 0)
        {
            student.ClearAllAiActions();
            student.MoveToTarget(GetQueuePos(0), null);
        }
        student.MoveToTarget(GetQueuePos(i), ArrivedAfterMoveUp);
    }

    protected override void OnMovedUp(AILogic student)
    {
        var i = student.queueTargetSlot;
        student.SetAi_Idle(m_idleDir);
        if (!m_isUseQueueLineCD && CashCheckID != 2) return;
        student.m_queueIndex = i;
        switch (i)
        {
            case 4: student.StartCountQueueLineTime = true; break;
            case 0:
                student.m_queueIndex = -1;
                student.m_firstQueueAndArrived = true;
                StartCD(student);
                break;
            default: student.StartCountQueueLineTime = false; break;
        }
    }

    protected override void OnSlotFromEntry(AILogic student)
    {
        var i = student.queueTargetSlot;
        student.SetAi_Idle(m_idleDir);
        if (i == 0)
        {
            student.m_firstQueueAndArrived = true;
            student.StartCountQueueLineTime = false;
            student.m_queueIndex = -1;
        }
        else if (CashCheckID == 2)
        {
            student.StartCountQueueLineTime = false;
            student.m_queueIndex = -1;
        }
    }

    // ---- the changing-room-full sign of desk 1's lines ----

    public void ShowLodkerFullImage() => LockerFullImage()?.SetActive(true);
    public void HideLodkerFullImage() => LockerFullImage()?.SetActive(false);

    private GameObject? LockerFullImage() => CashIndex switch
    {
        0 => LocalMgr.Instance.LodkerFullShowImg_1,
        1 => LocalMgr.Instance.LodkerFullShowImg_2,
        2 => LocalMgr.Instance.LodkerFullShowImg_3,
        _ => null,
    };
}
