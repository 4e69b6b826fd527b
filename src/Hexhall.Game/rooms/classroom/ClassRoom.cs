/*
 * Runs a classroom slot from a student's arrival to its exit. MoveToAreaCheckPoint leads to
 * OnArrivedAtAreaCheck, which chooses between EnterRoom, MoveToQueueLine and turning away;
 * AiStartToStudy starts the countdown, and LeaveSit undoes the seating, settles the result and
 * hands over to OnExitRoom. Init has to run before students arrive. Capacity rests on
 * aiEnterRoomList with its count in curAiCount, on emptySitArray and on maxAiCount, which have to
 * change together as students come and go.
 */
using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// One classroom slot: lets an arriving student in, queues it or turns it away, seats it, starts its
/// lesson in one of four modes, and at the lesson's end frees the seat, lets the next student in,
/// settles the result and pays the tuition.
/// </summary>
public partial class ClassRoom : Behaviour
{
    /// <summary>Seats a classroom can ever have.</summary>
    public const int MaxSeats = 12;

    /// <summary>
    /// The slot's place in the school, used to find this room again and to read its save.
    /// m_classRoomID instead selects the configured properties of the classroom that stands in the
    /// slot.
    /// </summary>
    public int m_buildIndex;
    public int m_classRoomID;
    public ClassRoomQueueLine? queueLine;
    public Transform? areaCheckTrans_Down;
    public Vector3 areaCheckPoint_Down;
    public Transform? areaCheckTrans_Up;
    public Vector3 areaCheckPoint_Up;
    public List<AILogic> aiEnterRoomList = new(MaxSeats);
    public int maxAiCount = 9;
    /// <summary>
    /// Mirrors aiEnterRoomList.Count. AddAiToList and RemoveAiFromList keep the two equal, so
    /// change the list through them.
    /// </summary>
    public int curAiCount;
    /// <summary>
    /// True means free. Seats from maxAiCount upward are also true, which is why the searches stop
    /// at maxAiCount.
    /// </summary>
    public bool[] emptySitArray = Enumerable.Repeat(true, MaxSeats).ToArray();
    public bool canMoveInClassRoom;
    public ClassRoomPrefabBind? m_classRoomPrefabBind;
    public ClassRoomQueueLine? queueLine2;
    public Transform? areaCheckTrans_Down2, areaCheckTrans_Up2;
    public Vector3 areaCheckPoint_Down2, areaCheckPoint_Up2;
    public int m_chapterID;
    public WaitForSeconds lateShowBubbleBoxWTF = new(0.8f);
    public WaitForSeconds lateLevForSeconds = new(0.5f);

    // Arrival actions capture nothing: the room is found from the build index the student carries.
    private static readonly Action<AILogic> ArrivedAtAreaCheck = ai => RoomOf(ai.m_moveToClassIndex)?.OnArrivedAtAreaCheck(ai);
    /// <summary>
    /// The queue index is read on arrival at the line's entry, so a change made during the walk is
    /// respected. A student that has lost its line by then is left alone.
    /// </summary>
    private static readonly Action<AILogic> ArrivedAtLineEntry = ai =>
    {
        if (ai.queueLine is not ClassRoomQueueLine line) return;
        ai.m_isPassedLineCheck = true;
        ai.MoveToTarget(line.GetQueuePos(ai.m_queueIndex), ArrivedAtLineSlot);
    };

    private static ClassRoom? RoomOf(int buildIndex) => ClassRoomMgr.Instance.GetClassRoom(buildIndex);

    /// <summary>The room's record is open: capacity from its seats, the lines set up, every seat free.</summary>
    public void Init(int classRoomID)
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        m_classRoomID = classRoomID;
        // Without a save record the room still gets one seat.
        maxAiCount = Record()?.unLockSitCount ?? 1;
        RefreshAreaCheckPoints();
        queueLine?.Init(m_buildIndex);
        queueLine2?.Init(m_buildIndex);
        curAiCount = 0;
        aiEnterRoomList.Clear();
        Array.Fill(emptySitArray, true);
        canMoveInClassRoom = true;
    }

    private ClassRoomSave? Record() => PlayerDataMgr.GetClassRoomData(m_buildIndex, -1, -1);

    /// <summary>
    /// A missing transform leaves its point at the last known value.
    /// </summary>
    private void RefreshAreaCheckPoints()
    {
        if (areaCheckTrans_Down is not null) areaCheckPoint_Down = areaCheckTrans_Down.Position;
        if (areaCheckTrans_Up is not null) areaCheckPoint_Up = areaCheckTrans_Up.Position;
        if (areaCheckTrans_Down2 is not null) areaCheckPoint_Down2 = areaCheckTrans_Down2.Position;
        if (areaCheckTrans_Up2 is not null) areaCheckPoint_Up2 = areaCheckTrans_Up2.Position;
    }

    // ---- arrival ----

    /// <summary>A student sent to this classroom walks to the nearer of its two check points.</summary>
    public void MoveToAreaCheckPoint(AILogic student)
    {
        // The points are read again for each student, so a moved check point is followed.
        RefreshAreaCheckPoints();
        student.m_isPassedLineCheck = false;
        // Has to be set before the walk, because ArrivedAtAreaCheck finds the room through this
        // index.
        student.m_moveToClassIndex = m_buildIndex;
        student.MoveToTarget(GetAreaCheckPos(student), ArrivedAtAreaCheck);
    }

    /// <summary>
    /// At equal distance the lower point wins, since the comparison is strict.
    /// </summary>
    public Vector3 GetAreaCheckPos(AILogic student) => IsUpLineCheckPos(student) ? areaCheckPoint_Up : areaCheckPoint_Down;

    /// <summary>The student is strictly nearer the upper check point.</summary>
    public bool IsUpLineCheckPos(AILogic student)
    {
        var at = student.Transform.Position;
        return Vector3.Distance(at, areaCheckPoint_Up) < Vector3.Distance(at, areaCheckPoint_Down);
    }

    private void OnArrivedAtAreaCheck(AILogic student)
    {
        // Checked on arrival and not only when the student was sent, as the room may have changed
        // during the walk.
        if (!PlayerDataMgr.IsClassRoomOpened(m_buildIndex, -1, -1) || !canMoveInClassRoom)
        {
            student.MoveBackToDestroyPosFromClass(student, m_buildIndex, BackReason.NoClassRoom);
            student.ShowBubbleBox(E_BubbleSituation.E_Class_Unlock, m_buildIndex);
            return;
        }
        var full = IsRoomFull();
        // This covers a full room with a full line. A room with a free seat but a full line gets
        // past here and is turned away in MoveToQueueLine, as is a student of a full room that has
        // no line.
        if (full && queueLine is not null && queueLine.IsCurLineQueueFull())
        {
            student.MoveBackToDestroyPosFromClass(student, m_buildIndex, BackReason.QueueFull);
            student.ShowBubbleBox(E_BubbleSituation.E_Class_Full, m_buildIndex);
            return;
        }
        // Newcomers never overtake the line.
        if (!full && (queueLine?.GetQueueCount() ?? 0) == 0) EnterRoom(student);
        else MoveToQueueLine(student);
    }

    public void MoveToQueueLine(AILogic student)
    {
        if (queueLine is null || queueLine.IsCurLineQueueFull())
        {
            student.MoveBackToDestroyPosFromClass(student, m_buildIndex, BackReason.QueueFull);
            return;
        }
        // Taken before the student is added, so the index counts from 0: behind three waiting
        // students it is 3.
        student.m_queueIndex = queueLine.GetQueueCount();
        queueLine.AddAiToQueue(student);
        student.MoveToTarget(queueLine.GetLineCheckPoint(IsUpLineCheckPos(student)), ArrivedAtLineEntry);
    }

    private static readonly Action<AILogic> ArrivedAtLineSlot = ai =>
    {
        if (ai.queueLine is not ClassRoomQueueLine line) return;
        ai.SetAi_Idle(line.GetAiLineDir());
        // Patience starts for a student that reaches index 4, the fifth place counted from 0.
        // Those arriving at places 0 to 3 start no countdown here.
        if (ai.m_queueIndex == 4)
        {
            ai.QueueLineTime = PlayerDataMgr.GetAIPatience();
            ai.StartCountQueueLineTime = true;
        }
    };

    // ---- residents and seats ----

    public void EnterRoom(AILogic student)
    {
        student.m_isPassedLineCheck = true;
        // The student counts as a resident before it reaches its seat. Otherwise others arriving
        // during that walk would find room and overfill the class.
        AddAiToList(student);
        // The exit rules read this later to know which classroom the student came from.
        student.m_studyClassIndex = m_buildIndex;
        if (ClassRoomPathMgr.Instance.GetClassRoomChairPoint(m_buildIndex, m_classRoomID) is { } seats) seats.EnterRoom(this, student);
        // A slot without its seat points seats the student where it stands, so the room still teaches.
        else
        {
            // The seat is -1 when none is free. SetEmptySit ignores that value, and the lesson
            // starts anyway.
            var seat = GetEmptySitIndex();
            SetEmptySit(seat, false);
            student.m_sitIndex = seat;
            AiStartToStudy(student, (float)PlayerDataMgr.GetClassRoomStudyTime(m_buildIndex, m_classRoomID));
        }
    }

    public void AddAiToList(AILogic student)
    {
        // Entering twice must not count twice, or the room would seem full too early.
        if (!aiEnterRoomList.Contains(student)) aiEnterRoomList.Add(student);
        curAiCount = aiEnterRoomList.Count;
    }

    public void RemoveAiFromList(AILogic student)
    {
        aiEnterRoomList.Remove(student);
        curAiCount = aiEnterRoomList.Count;
    }

    public virtual void SetEmptySit(int seatIndex, bool free)
    {
        // Indexes outside 0 to 11 are dropped, including the -1 that a failed seat search returns.
        if (seatIndex >= 0 && seatIndex < MaxSeats) emptySitArray[seatIndex] = free;
    }

    public virtual int GetEmptySitIndex()
    {
        // Gives the lowest free seat. The second bound matters because SetMaxAiCount accepts
        // values above MaxSeats, which would run past the array.
        for (var i = 0; i < maxAiCount && i < MaxSeats; i++)
            if (emptySitArray[i]) return i;
        Log.Error("找不到空闲的座位");
        return -1;
    }

    /// <summary>
    /// Left seats are the even indexes and right seats the odd ones: with a capacity of 5, left
    /// searches 0, 2, 4 and right searches 1, 3.
    /// </summary>
    public int GetEmptySitIndex_Chapter4(bool left)
    {
        for (var i = left ? 0 : 1; i < maxAiCount && i < MaxSeats; i += 2)
            if (emptySitArray[i]) return i;
        if (m_buildIndex == 6) Log.Error("找不到空闲的座位--无需处理");
        return -1;
    }

    // ---- lessons ----

    /// <summary>
    /// The student sat down with the room's lesson time: the mode is focus (the relic; half the time), nap
    /// (the constants' nap time) or a plain lesson, green or rainbow while the speed-up runs. Gives the
    /// lesson's time.
    /// </summary>
    public virtual float AiStartToStudy(AILogic student, float studyTime)
    {
        // Focus is tried first, so a lesson that becomes focused makes no nap roll. A 10 second
        // lesson takes 5 in focus, while a nap drops the room's time altogether. The time really
        // used is returned, so a caller shouldn't go on with the value it passed in.
        student.m_isStudying = true;
        if (IsFocus())
        {
            studyTime *= 0.5f;
            student.ShowStudyCD(studyTime, this, StudyCD_Color.Focus);
        }
        else if (IsNap())
        {
            studyTime = AppConst_Data.DataArray.napTs;
            student.ShowStudyCD(studyTime, this, StudyCD_Color.Nap);
        }
        else student.ShowStudyCD(studyTime, this, PlayerDataMgr.GetUpSpeedClassRoom(-1) ? StudyCD_Color.Rainbow : StudyCD_Color.Green);
        return studyTime;
    }

    private bool IsFocus()
    {
        if (Record() is not { } record) return false;
        var (open, level) = record.GetMagicRelicInfo();
        if (!open) return false;
        var relic = ClassRoomBasic_DataBase.GetPropertyByID(m_classRoomID, -1)?.Artifact ?? 0;
        var chances = Artifact_DataBase.GetPropertyByID(relic, -1)?.ArtSecSkill;
        // Levels count from 1 and the array from 0, so level 2 reads chances[1]. A missing table
        // or a level outside it means no focus.
        if (chances is null || level < 1 || level > chances.Length) return false;
        return GameRandom.Shared.Range(0f, 101f) < chances[level - 1];
    }

    /// <summary>Whether a lesson becomes a nap: never in chapter 1's second classroom nor under a teacher who keeps the class awake.</summary>
    public bool IsNap()
    {
        if (m_chapterID == 1 && m_buildIndex == 2)
        {
            Log.Info("第一章第二个教室不允许打盹");
            return false;
        }
        if (TeacherKeepsAwake()) return false;
        var p = AppConst_Data.DataArray.napOdds;
        // The two bounds settle the sure cases without a roll. This one is needed because the test
        // below includes equality, so a roll of exactly 0 would pass at odds of 0. At odds of 0.25
        // a roll of 0.2 is a nap and 0.3 is not.
        if (p <= 0f) return false;
        if (p >= 1f) return true;
        return GameRandom.Shared.Range(0f, 1f) <= p;
    }

    /// <summary>The lesson's countdown ended: the seat frees, the next student comes in, the result is settled.</summary>
    public virtual void LeaveSit(AILogic student, Transform? effectPos, bool? isFocus = null)
    {
        // A given isFocus value replaces the student's result, and null keeps it. The outcome is
        // written back because the exit rules read m_studySuccess from the student.
        var success = isFocus ?? student.m_studySuccess;
        student.m_studySuccess = success;
        // The seat is freed before the line moves, so that the student let in can be given it. The
        // leaving student is still in aiEnterRoomList at that moment and is removed right after.
        SetEmptySit(student.m_sitIndex, true);
        queueLine?.ClassRoomQueueOut(this);
        RemoveAiFromList(student);
        student.m_isStudying = false;
        HandClassRoomDeskState(student.m_sitIndex, false, student);
        HandleStudyReslut(student, effectPos, success);
        // A promoting classroom holds the student for half a second after the result, won or lost.
        // Seat and list entry are already released, so this delay doesn't hold up the next
        // student.
        if (IsInClassPromote()) StartCoroutine(ExitAfter(student, lateLevForSeconds));
        else ExitRoom(student);
    }

    private IEnumerator ExitAfter(AILogic student, WaitForSeconds wait)
    {
        yield return wait;
        ExitRoom(student);
    }

    private void ExitRoom(AILogic student)
    {
        // With seat points the exit goes through them; without them the student goes straight to
        // the chapter's routing.
        if (ClassRoomPathMgr.Instance.GetClassRoomChairPoint(m_buildIndex, m_classRoomID) is { } seats) seats.ExitRoom(this, student);
        else OnExitRoom(student);
    }

    public void HandleStudyReslut(AILogic student, Transform? effectPos, bool success)
    {
        if (!success)
        {
            // A promoting classroom shows its failure at once. Elsewhere FailBubbleLater shows
            // PlayStudyFailUI after 0.8 seconds, together with the bubble.
            if (IsInClassPromote()) student.PlayPromoteFailUI(false);
            StartCoroutine(FailBubbleLater(student));
            student.failStudyCount++;
            if (m_chapterID == 2 && m_buildIndex == 2) student.Class2SuccessYinSheng(false);
            return;
        }
        // The classroom's revenue is scaled by the day's factor. The amount is handed on to
        // PlayStudyGoldEff, and nothing else in this method books it.
        var payment = RevenueFactor.Apply(FruitSkillMgr.Instance.GetClassRoomRevenue(m_buildIndex, m_classRoomID), ComputeRevenueFactor());
        EffectMgr.Instance.PlayStudyGoldEff(effectPos, payment);
        PromoteInClass(student);
        if (m_chapterID == 2 && m_buildIndex == 2) student.Class2SuccessYinSheng(true);
        // Classroom IDs 1 to 10 map to consecutive guide points: ID 3 gives E_CLASSROOM_1 + 2.
        // Other IDs play no sound.
        if (m_classRoomID is >= 1 and <= 10) MusicSup.Instance.Play3DEffect(E_GuidePoint.E_CLASSROOM_1 + (m_classRoomID - 1), "getgold");
        student.ShowBubbleBox(E_BubbleSituation.E_Class_StudySuc, m_buildIndex);
    }

    private IEnumerator FailBubbleLater(AILogic student)
    {
        yield return lateShowBubbleBoxWTF;
        student.ShowBubbleBox(E_BubbleSituation.E_Class_Fail, m_buildIndex);
        if (!IsInClassPromote()) student.PlayStudyFailUI();
    }

    /// <summary>The classroom's income factor for the day, in single precision.</summary>
    public static float ComputeRevenueFactor() => RevenueFactor.ClassRoom();

    /// <summary>
    /// A PromoteWizardID of 0 means no promotion, and a classroom without properties counts as 0.
    /// </summary>
    public bool IsInClassPromote() => (ClassRoomBasic_DataBase.GetPropertyByID(m_classRoomID, -1)?.PromoteWizardID ?? 0) != 0;

    /// <summary>A classroom that promotes in class turns its successful student into its magician kind.</summary>
    public void PromoteInClass(AILogic student)
    {
        var w = ClassRoomBasic_DataBase.GetPropertyByID(m_classRoomID, -1)?.PromoteWizardID ?? 0;
        if (w == 0) return;
        // The guide entry is made from the student's model and head as they are before LveUp runs.
        PlayerDataMgr.AddWizarGuide_toClassRoom(student.m_modelID, w, m_buildIndex, student.m_headID);
        EffectMgr.Instance.PlayClassRoomPromoteEff(student.Transform);
        student.LveUp(w);
    }

    /// <summary>Seats bought on the screen: capacity grows one at a time and each step lets one queued student in.</summary>
    public void ClooseUIMoveWaitAiToRoom(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Capacity grows before the seats are searched, so the new seat can be found: going
            // from 4 to 5 opens index 4, a left seat.
            maxAiCount = Math.Clamp(maxAiCount + 1, 1, MaxSeats);
            if (IsChapter4_Class5())
            {
                var left = GetEmptySitIndex_Chapter4(true);
                var right = GetEmptySitIndex_Chapter4(false);
                // The two lines take turns at going first: left on steps 0 and 2, right on step 1.
                // A side needs both a waiting student and a free seat; if the first side lacks
                // either, the other gets the step, so at most one student comes in per step.
                var first = i % 2 == 0 ? (queueLine, left) : (queueLine2, right);
                var second = i % 2 == 0 ? (queueLine2, right) : (queueLine, left);
                if (first.Item1?.GetFirstQueueAi() is not null && first.Item2 != -1) first.Item1.ClassRoomQueueOut(this);
                else if (second.Item1?.GetFirstQueueAi() is not null && second.Item2 != -1) second.Item1.ClassRoomQueueOut(this);
            }
            else if (queueLine?.GetFirstQueueAi() is not null) queueLine.ClassRoomQueueOut(this);
        }
    }

    /// <summary>
    /// Despite the name this holds for classroom 6 as well as 5.
    /// </summary>
    public bool IsChapter4_Class5() => m_chapterID == 4 && m_buildIndex is 5 or 6;

    public virtual void HandClassRoomDeskState(int seatIndex, bool show, AILogic student) =>
        m_classRoomPrefabBind?.HandClassRoomDeskState(seatIndex, show, student);

    public void UnlockSpecWeapon() => m_classRoomPrefabBind?.ShowSpecWeapon(m_buildIndex, m_classRoomID, true);

    public void BindClassRoomPrefab(ClassRoomPrefabBind? bind) => m_classRoomPrefabBind = bind;

    public int GetClassRoomID() => m_classRoomID;
    public int GetClassRoomIndex() => m_buildIndex;
    public ClassRoomPrefabBind? GetClassRoomPrefabBind() => m_classRoomPrefabBind;
    public List<AILogic> GetAiEnterRoomList() => aiEnterRoomList;
    public ClassRoomQueueLine? GetAiQueueLine() => queueLine;
    public ClassRoomQueueLine? GetTargetQueueLine() => queueLine;
    public bool GetCanMoveInClassRoom() => canMoveInClassRoom;
    public void SetCanMoveInClassRoom(bool can) => canMoveInClassRoom = can;
    public void SetMaxAiCount(int count) => maxAiCount = count;
    /// <summary>
    /// Uses &gt;= because SetMaxAiCount can bring the capacity below the number already inside.
    /// </summary>
    public bool IsRoomFull() => curAiCount >= maxAiCount;
    /// <summary>
    /// Sums both lines, while the arrival checks above look at queueLine alone.
    /// </summary>
    public int GetAiQueueCount() => (queueLine?.GetQueueCount() ?? 0) + (queueLine2?.GetQueueCount() ?? 0);

    /// <summary>The speed-up boost in chapter 1's second classroom: every running lesson ends a second from now, seated.</summary>
    public void ReStudyClass2()
    {
        // Seat points are fetched for slot 2 with classroom ID 2, whichever room this is called
        // on, so call it on that room.
        var seats = ClassRoomPathMgr.Instance.GetClassRoomChairPoint(2, 2);
        foreach (var student in aiEnterRoomList)
        {
            // Students still walking to their seat have no running lesson and are passed over. The
            // loop must not add or remove residents, since changing the list while it is
            // enumerated throws.
            if (!student.m_isStudying) continue;
            // Pending actions and movement are stopped before the new countdown starts, so an old
            // arrival can't interfere with it. AiStartToStudy is bypassed, so focus and nap aren't
            // rolled again.
            student.ClearAllAiActions();
            student.StopMove();
            student.HideGreenCircle();
            student.ShowStudyCD(1f, this, StudyCD_Color.Rainbow);
            // Without seat points the student stays where it stands.
            var seat = seats?.GetSeatPos(student.m_sitIndex) ?? student.Transform.Position;
            student.TeleporToTarget(seat);
            student.PlayClassRoom_2_Animation(1f, seat);
        }
    }
}
