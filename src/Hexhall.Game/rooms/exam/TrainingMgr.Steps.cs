using System.Collections;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The students' way through the three exams. The arrival actions capture nothing: the place a student holds
// travels on the student (its seat and slot), so every student shares these few delegates.
public partial class TrainingMgr
{
    private static TrainingMgr Mgr => Instance;
    private static RoadPathMgr Roads => RoadPathMgr.Instance;

    private static readonly Action<AILogic> ToStep_1 = ai => Mgr.MoveToStep_1(ai);
    private static readonly Action<AILogic> ToStep_2 = ai => Mgr.MoveToStep_2(ai);
    private static readonly Action<AILogic> ToStep_3 = ai => Mgr.MoveToStep_3(ai);
    private static readonly Action<AILogic> AtStep_1_Check = ai => Mgr.DecideAtCheck(ai, 1);
    private static readonly Action<AILogic> AtStep_3_Check = ai => Mgr.DecideAtCheck(ai, 3);
    private static readonly Action<AILogic> AtLineEntry_1 = ai => Mgr.OnLineEntry(ai, 1);
    private static readonly Action<AILogic> AtLineEntry_3 = ai => Mgr.OnLineEntry(ai, 3);
    private static readonly Action<AILogic> AtLineSlot_1 = ai => ai.SetAi_Idle(AiDir.Left);
    private static readonly Action<AILogic> AtLineSlot_3 = ai => ai.SetAi_Idle(AiDir.Up);
    private static readonly Action<AILogic> AtChair = ai => Mgr.StartCurseExam(ai);
    private static readonly Action<AILogic> AtCircle = ai => Mgr.StartPromotion(ai);
    private static readonly Action<AILogic> Flying = _ => { };
    private static readonly Action<AILogic> LeaveFromClass = ai => ai.MoveBackToDestroyPosFromClass(ai, ai.m_studyClassIndex, BackReason.None);
    private static readonly Action<AILogic> LeaveFromClass4 = ai => ai.MoveBackToDestroyPosFromClass(ai, 4, BackReason.None);
    private static readonly Action<AILogic> ToSpecShop = ai => SpecShopMgr.Instance.MoveIn(ai);
    private static readonly Action<AILogic> ShopRouteThenSpecShop = ai => ai.MoveToTarget(Roads.Class_4_To_ShopRoom, ToSpecShop);
    private static readonly Action<AILogic> TrainOutThenShopRoute = ai => ai.MoveToTarget(Mgr.TrainOut_1_PathList, ShopRouteThenSpecShop);
    private static readonly Action<AILogic> TrainOutThenLeave = ai => ai.MoveToTarget(Mgr.TrainOut_1_PathList, LeaveFromClass);
    private static readonly Action<AILogic> ToStep_1_Fail = ai => Mgr.Step_1_Fail(ai);
    private static readonly Action<AILogic> ToStep_3_Fail = ai => Mgr.OnStep_3_Fail(ai);
    private static readonly Action<AILogic> ClassRoom4RouteThenLeave4 = ai => ai.MoveToTarget(Roads.ShopRoom_To_ClassRoom4, LeaveFromClass4);
    private static readonly Action<AILogic> ToTakeBag = ai => LiveRoomMgr.Instance.TakeBag(ai.m_targetLiveRoomID, ai);
    private static readonly Action<AILogic> LiveRoomRouteThenBag = ai => ai.MoveToTarget(Roads.Class_4_To_LiveRoom, ToTakeBag);
    private static readonly Action<AILogic> FailPathThenBag = ai => ai.MoveToTarget(Mgr.Step_1_FailPathList, LiveRoomRouteThenBag);
    private static readonly Action<AILogic> LeaveOrFetchBag = ai =>
    {
        if (ai.m_liveRoomBag) FailPathThenBag(ai);
        else LeaveFromClass4(ai);
    };
    private static readonly Action<AILogic> LeaveOrBagRoute = ai =>
    {
        if (ai.m_liveRoomBag) LiveRoomRouteThenBag(ai);
        else LeaveFromClass4(ai);
    };

    /// <summary>A roll of the curse and flight exams: an integer from 1 to 99, passed when the rate is above it.</summary>
    public static bool ExamRollPasses(float ratePercent) => ratePercent > GameRandom.Shared.Range(1, 100);

    // ---- entering ----

    /// <summary>A student enters at step 1 (from a classroom) or comes back to step 2 or 3 (from the special shop).</summary>
    public void MoveIn(AILogic aiLogic, int step)
    {
        // A save whose fifth classroom opened before the school had its exam room holds no room: its students
        // would wait in the yard's line for ever.
        if (Record is not { roomState: RoomState.Open })
        {
            if (step is >= 1 and <= 3) aiLogic.MoveToDestroyPos_2();
            return;
        }
        switch (step)
        {
            case 1: aiLogic.MoveToTarget(TrainIn_1_PathList, ToStep_1); break;
            case 2: MoveToStep_2(aiLogic); break;
            case 3: MoveToStep_3(aiLogic); break;
        }
    }

    public void MoveToStep_1(AILogic aiLogic)
    {
        aiLogic.traingStep = 1;
        aiLogic.MoveToTarget(Step_1_CheckAC?.Position ?? aiLogic.Transform.Position, AtStep_1_Check);
    }

    public void MoveToStep_3(AILogic aiLogic)
    {
        aiLogic.traingStep = 3;
        aiLogic.MoveToTarget(Step_3_CheckAC?.Position ?? aiLogic.Transform.Position, AtStep_3_Check);
    }

    /// <summary>
    /// At a step's check point: a free place with nobody waiting is taken, otherwise the student waits in the line,
    /// and with every place taken and the line full it leaves the school.
    /// </summary>
    private void DecideAtCheck(AILogic student, int step)
    {
        var line = step == 1 ? Step_1_QueueLine : Step_3_QueueLine;
        var (inUse, places) = step == 1 ? (curStep_1_TraingAiCount, Step_1_MaxTrainingAiCount) : (curStep_3_TraingAiCount, Step_3_MaxTraingingAiCount);
        var lineEmpty = line is null || line.GetQueueCount() == 0;
        if (inUse < places && lineEmpty)
        {
            if (step == 1) MoveToTrain_Step_1(student);
            else MoveToTrain_Step_3(student);
            return;
        }
        // A line with no free slot sends the student away as a full one does, rather than to a slot nobody has.
        if (line is null || line.IsCurLineQueueFull() || line.GetQueueLineIndex() < 0) LeaveFull(student, step);
        else if (step == 1) MoveToQueueLine_Step_1(student);
        else MoveToQueueLine_Step_3(student);
    }

    private void LeaveFull(AILogic student, int step)
    {
        if (step == 1) student.MoveToTarget(TrainOut_1_PathList, LeaveFromClass);
        else student.MoveToTarget(Roads.ShopRoom_To_ClassRoom4, LeaveFromClass);
    }

    // ---- waiting lines ----

    public void MoveToQueueLine_Step_1(AILogic aiLogic) => JoinLine(aiLogic, Step_1_QueueLine, AtLineEntry_1);

    public void MoveToQueueLine_Step_3(AILogic aiLogic) => JoinLine(aiLogic, Step_3_QueueLine, AtLineEntry_3);

    private static void JoinLine(AILogic student, TrainingQueueLine? line, Action<AILogic> atEntry)
    {
        if (line is null) return;
        var slot = line.GetQueueLineIndex();
        line.SetQueueLineIndex(slot, false);
        student.m_queueIndex = slot;
        line.AddAiToQueue(student);
        student.MoveToTarget(line.GetLineCheckPoint(), atEntry);
    }

    private void OnLineEntry(AILogic student, int step)
    {
        var line = step == 1 ? Step_1_QueueLine : Step_3_QueueLine;
        student.m_isPassedLineCheck = true;
        if (line is null) return;
        student.MoveToTarget(line.GetQueuePos(student.m_queueIndex), step == 1 ? AtLineSlot_1 : AtLineSlot_3);
    }

    // ---- step 1: the curse exam ----

    public void MoveToTrain_Step_1(AILogic aiLogic)
    {
        aiLogic.m_isPassedLineCheck = true;
        AddAiToList(aiLogic, 1);
        var chair = GetEmpeySeatIndex_Step_1();
        if (chair < 0 || Step_1_TraningStandPosArry is not { } stands || chair >= stands.Count)
        {
            // Cannot happen while chairs in service stay within the chairs placed; the student is not left standing.
            RemoveAiToList(aiLogic, 1);
            LeaveFull(aiLogic, 1);
            return;
        }
        aiLogic.traingSeatIndex = chair;
        SetEmpeySeatIndex_Step_1(chair, false);
        aiLogic.MoveToTarget(stands[chair], AtChair);
    }

    private void StartCurseExam(AILogic student)
    {
        student.PlayTraingStap_1_Punch();
        ShowStep_1_Aim(student.traingSeatIndex, true);
        student.ShowTrainStep_1(Record?.CurseExamTime ?? 0f);
    }

    /// <summary>The curse exam's countdown ended: the roll sends the student on to the flight, or out.</summary>
    public void OnStep_1_Finished(AILogic aiLogic)
    {
        var chair = aiLogic.traingSeatIndex;
        SetEmpeySeatIndex_Step_1(chair, true);
        var passed = ExamRollPasses(Record?.CurseExamRate ?? 0f);
        if (passed)
        {
            aiLogic.MoveToTarget(Step_1_To_Step_2_PathList, ToStep_2);
            aiLogic.ShowBubbleBox(E_BubbleSituation.E_Exam_CurseSucceed, 0);
        }
        else
        {
            aiLogic.ShowBubbleBox(E_BubbleSituation.E_Exam_CurseFail, 0);
            aiLogic.PlayPromoteFailUI(false);
            if (aiLogic.trainged)
            {
                aiLogic.ClearAllAiActions();
                aiLogic.MoveToTarget(OutPath_Step_1_List, ToStep_1_Fail);
            }
            else
            {
                aiLogic.trainged = true;
                aiLogic.MoveToTarget(OutPath_Step_1_List, TrainOutThenShopRoute);
            }
        }
        ShowStep_1_Aim(chair, passed);
        StartCoroutine(LaterHideAim(chair));
        RemoveAiToList(aiLogic, 1);
        Step_1_QueueLine?.QueueOut(1);
    }

    /// <summary>A second failure: out of the yard, then home, or to the dormitory for the bag first.</summary>
    public void Step_1_Fail(AILogic aiLogic) => aiLogic.MoveToTarget(TrainOut_1_PathList, LeaveOrFetchBag);

    public void OnStep_1_WaitTimeOut(AILogic aiLogic) => Step_1_Fail(aiLogic);

    // ---- step 2: the flight ----

    /// <summary>The flight is rolled at take-off; a student bound to fail drops out of the air at a random moment.</summary>
    public void MoveToStep_2(AILogic aiLogic)
    {
        aiLogic.traingStep = 2;
        var t = Record?.FlighitExamTime ?? 0f;
        if (ExamRollPasses(Record?.FlighitExamRate ?? 0f)) aiLogic.ShowTrainStep_2(t, true, 0f);
        else
        {
            aiLogic.ClearAllAiActions();
            aiLogic.ShowTrainStep_2(t, false, GameRandom.Shared.Range(2f, t - 2f));
        }
        if (Step_2_SwimPathList is { Count: > 0 } course) aiLogic.MoveToPointListByTime(course, t, Flying);
        aiLogic.PlayTraingStap_2_Fly();
    }

    public void OnStep_2_Finished(AILogic aiLogic, bool success)
    {
        aiLogic.ClearAllAiActions();
        if (success)
        {
            aiLogic.SetAi_Walk();
            aiLogic.MoveToTarget(Step_2_To_Step_3_PathList, ToStep_3);
            aiLogic.ShowBubbleBox(E_BubbleSituation.E_Exam_FlighitSucceed, 0);
            return;
        }
        aiLogic.StopMove();
        aiLogic.StopPlayTraingStap_2_Fly();
        aiLogic.PlayTraingStap_2_FailDown();
        StartCoroutine(LateMoveToSpecShop_Step_2(aiLogic));
    }

    private IEnumerator LateMoveToSpecShop_Step_2(AILogic aiLogic)
    {
        yield return lateMoveToSpecShop_Step_2_1;
        if (!IsAlive(aiLogic)) yield break;
        aiLogic.LaterStopFail();
        aiLogic.LoadTraingStap_2_FailDownPartic();
        yield return lateMoveToSpecShop_Step_2_2;
        if (!IsAlive(aiLogic)) yield break;
        var fallen = Step_2_FailPos?.Position ?? aiLogic.Transform.Position;
        aiLogic.TeleporToTarget(fallen);
        aiLogic.DispawnTraingStap_2_FailDownPartic();
        aiLogic.ShowBubbleBox(E_BubbleSituation.E_Exam_FlighitFail, 0);
        aiLogic.PlayPromoteFailUI(false);
        if (AssetMgr.Instance.LoadGameobjFromPool("ClassRoomPromote_Eff", PoolPolicy.None) is { } burst)
        {
            burst.Position = fallen + new System.Numerics.Vector3(0f, 1.41f, 0f);
            if (burst.ChildCount > 0) burst.GetChild(0).GetComponent<ParticleEffect>()?.Play(true);
        }
        aiLogic.SetAi_Walk();
        if (aiLogic.trainged) aiLogic.MoveToTarget(Step_1_FailPathList, LeaveOrBagRoute);
        else
        {
            aiLogic.trainged = true;
            aiLogic.MoveToTarget(Step_1_FailPathList, ShopRouteThenSpecShop);
        }
    }

    // ---- step 3: the promotion circles ----

    public void MoveToTrain_Step_3(AILogic aiLogic)
    {
        aiLogic.m_isPassedLineCheck = true;
        AddAiToList(aiLogic, 3);
        var circle = GetEmpeySeatIndex_Step_3();
        if (circle < 0 || Step_3_TraningStandPosArry is not { } stands || circle >= stands.Count)
        {
            Log.Error("BUG：训练场第三阶段没有空位");
            return;
        }
        aiLogic.traingSeatIndex = circle;
        SetEmpeySeatIndex_Step_3(circle, false);
        aiLogic.MoveToTarget(stands[circle], AtCircle);
    }

    private void StartPromotion(AILogic student)
    {
        ShowStep_3_FaZhen(student.traingSeatIndex, true);
        student.SetAi_Idle(AiDir.Up);
        student.ShowTrainStep_3(Record?.AdmissionRateTime ?? 0f);
    }

    /// <summary>The circle's countdown ended: the promotion roll makes the student the circle's magician, and pays.</summary>
    public void OnStep_3_Finished(AILogic aiLogic)
    {
        var circle = aiLogic.traingSeatIndex;
        ShowStep_3_FaZhen(circle, false);
        if (!PromoteMgr.Instance.GetPromoteIsSucceed(circle, aiLogic.m_modelID, false, aiLogic.m_headID, out var magician))
        {
            aiLogic.ShowBubbleBox(E_BubbleSituation.E_Exam_promoteFail, 0);
            aiLogic.PlayPromoteFailUI(false);
            EffectMgr.Instance.PlayFailEff(aiLogic.Transform);
            RemoveAiToList(aiLogic, 3);
            SetEmpeySeatIndex_Step_3(circle, true);
            if (aiLogic.trainged) aiLogic.MoveToTarget(OutPath_Step_3_List, ToStep_3_Fail);
            else
            {
                aiLogic.trainged = true;
                aiLogic.MoveToTarget(OutPath_Step_3_List, ToSpecShop);
            }
            Step_3_QueueLine?.QueueOut(3);
            return;
        }
        StartCoroutine(AiLevUp(aiLogic, magician));
        aiLogic.ShowBubbleBox(E_BubbleSituation.E_Exam_promoteSucceed, 0);
        EffectMgr.Instance.PlayPromoteEff(circle + 10, aiLogic.Transform);
        PayAward(aiLogic, circle, magician);
    }

    /// <summary>The student turns into its magician at once; half a second later it frees the circle and leaves.</summary>
    private IEnumerator AiLevUp(AILogic aiLogic, int modleID)
    {
        var circle = aiLogic.traingSeatIndex;
        aiLogic.LveUp(modleID);
        yield return m_lateWaitForSecond;
        RemoveAiToList(aiLogic, 3);
        SetEmpeySeatIndex_Step_3(circle, true);
        Step_3_QueueLine?.QueueOut(3);
        if (IsAlive(aiLogic)) aiLogic.MoveToTarget(OutPath_Step_3_List, ClassRoom4RouteThenLeave4);
    }

    public void OnStep_3_Fail(AILogic aiLogic) => aiLogic.MoveToTarget(Roads.ShopRoom_To_ClassRoom4, LeaveFromClass4);

    public void OnStep_3_WaitTimeOut(AILogic aiLogic) => aiLogic.MoveToTarget(Step_3_WaitTimeOutPathList, ToStep_3_Fail);
}
