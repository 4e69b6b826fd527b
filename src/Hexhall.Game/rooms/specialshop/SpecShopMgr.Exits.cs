using Hexhall.Agents;

namespace Hexhall.Rooms;

// Where students go from the special shop, per chapter: turned away at the door or by a full counter they go
// home or fetch their bag; served, they go back to a classroom or to the exam step they failed (chapter 2),
// or on to a classroom, their bag, the vending machine or out of the school (chapter 3).
public partial class SpecShopMgr
{
    private static RoadPathMgr Roads => RoadPathMgr.Instance;

    private static readonly Action<AILogic> LeaveFromClass4 = ai => ai.MoveBackToDestroyPosFromClass(ai, 4, BackReason.None);
    private static readonly Action<AILogic> LeaveFromClass4NoClassRoom = ai => ai.MoveBackToDestroyPosFromClass(ai, 4, BackReason.NoClassRoom);
    private static readonly Action<AILogic> TakeBag = ai => LiveRoomMgr.Instance.TakeBag(ai.m_targetLiveRoomID, ai);
    private static readonly Action<AILogic> BagStairUp = ai => ai.MoveToTarget(Roads.LiveRoom_Stair_Up_2, TakeBag);
    private static readonly Action<AILogic> BagToLiveRoom = ai => ai.MoveToTarget(Roads.Class_2_To_LiveRoom, BagStairUp);
    private static readonly Action<AILogic> BagStairDown = ai => ai.MoveToTarget(Roads.Class_4_5_Stair_Down, BagToLiveRoom);
    private static readonly Action<AILogic> HomeOrBag_Chapter_2 = ai =>
    {
        if (ai.m_liveRoomBag) BagStairDown(ai);
        else LeaveFromClass4(ai);
    };
    private static readonly Action<AILogic> CanTingThenBag = ai => ai.MoveToTarget(Roads.Live_CanTing_MoveIn, TakeBag);
    private static readonly Action<AILogic> ToOwnClassRoom = ai => ClassRoomMgr.Instance.MoveToClassRoom(ai.m_studyClassIndex, ai);
    private static readonly Action<AILogic> ToClassRoom3 = ai => ClassRoomMgr.Instance.MoveToClassRoom(3, ai);
    private static readonly Action<AILogic> BackToClass_Chapter_2 = ai =>
    {
        if (ai.m_studyClassIndex == 3) ai.MoveToTarget(Roads.Class_4_5_Stair_Down, ToClassRoom3);
        else ToOwnClassRoom(ai);
    };
    private static readonly Action<AILogic> ToExamStep1 = ai => TrainingMgr.Instance.MoveToStep_1(ai);
    private static readonly Action<AILogic> ToExamStep2 = ai => TrainingMgr.Instance.MoveIn(ai, 2);
    private static readonly Action<AILogic> ReTrainStep2Walk = ai => ai.MoveToTarget(TrainingMgr.Instance.ReTrainStep_2_PathList, ToExamStep2);
    private static readonly Action<AILogic> AutoSellStand = ai => ai.MoveToTarget(Roads.GetAutoSellStandPos(), AutoSellOnly);
    private static readonly Action<AILogic> AutoSellOnly = ai => ai.OnStandAutoSell(false);
    private static readonly Action<AILogic> ToDestroyPos_2 = ai => ai.MoveToDestroyPos_2();

    /// <summary>Chapter 2, turned away at the door or by a full counter: home past classroom 4, or first to the dormitory for the bag.</summary>
    public void HandFull_Chapter2(AILogic student) => student.MoveToTarget(Roads.ShopRoom_To_ClassRoom4, HomeOrBag_Chapter_2);

    public void MoveOut_Chapter_2(AILogic student) => HandFull_Chapter2(student);

    /// <summary>Chapter 3, turned away at the door: the bag from the dormitory, else out past the first classrooms.</summary>
    public void HandFull_Chapter3(AILogic student) => WalkShopOut(student, HandFullAfterShopOut_Chapter_3);

    private static readonly Action<AILogic> HandFullAfterShopOut_Chapter_3 = ai =>
    {
        if (ai.m_liveRoomBag) ai.MoveToTarget(Roads.ShopToClass_5_8, CanTingThenBag);
        else ai.MoveToTarget(Roads.ShopToClass_1_4, LeaveFromClass4NoClassRoom);
    };

    /// <summary>Chapter 3, after a full counter: back to class when that is where it was going, else the bag or home.</summary>
    public void MoveOut_Chapter_3(AILogic student) => WalkShopOut(student, MoveOutAfterShopOut_Chapter_3);

    private static readonly Action<AILogic> MoveOutAfterShopOut_Chapter_3 = ai =>
    {
        if (ai.m_AiMoveTaget == AiMoveTaget.ClassRoom) ai.MoveToTarget(Roads.ShopToClass_5_8, ToOwnClassRoom);
        else if (ai.m_liveRoomBag) ai.MoveToTarget(Roads.ShopToClass_5_8, CanTingThenBag);
        else ai.MoveToTarget(Roads.ShopToClass_1_4, LeaveFromClass4);
    };

    /// <summary>
    /// Chapter 2, served: by the exam step it carries, back to its classroom (step 0) or to retry the exam step it
    /// failed (steps 1 to 3).
    /// </summary>
    public void CdFinishThenMoveOut_Chapter_2(AILogic student)
    {
        switch (student.traingStep)
        {
            case 1: student.MoveToTarget(TrainingMgr.Instance.ReTrainStep_1_PathList, ToExamStep1); break;
            case 2: student.MoveToTarget(TrainingMgr.Instance.ReTrainStep_1_PathList, ReTrainStep2Walk); break;
            case 3: TrainingMgr.Instance.MoveIn(student, 3); break;
            default: student.MoveToTarget(Roads.ShopRoom_To_ClassRoom4, BackToClass_Chapter_2); break;
        }
    }

    /// <summary>
    /// Chapter 3, served: the promoted magicians leave the school; the others go to their classroom once, and the
    /// second time leave (the bag, the vending machine or the way out).
    /// </summary>
    public void CdFinishThenMoveOut_Chapter_3(AILogic student) => WalkShopOut(student, AfterSaleShopOut_Chapter_3);

    private static readonly Action<AILogic> AfterSaleShopOut_Chapter_3 = ai =>
    {
        if (ai.m_modelID is 130001 or 140001 or 150001)
        {
            ai.m_AiMoveTaget = AiMoveTaget.Despwan;
            Leave_Chapter_3(ai);
        }
        else if (ai.m_AiMoveTaget != AiMoveTaget.Despwan)
        {
            ai.m_AiMoveTaget = AiMoveTaget.Despwan;
            ai.MoveToTarget(Roads.ShopToClass_5_8, ToOwnClassRoom);
        }
        else Leave_Chapter_3(ai);
    };

    private static void Leave_Chapter_3(AILogic student)
    {
        if (student.m_liveRoomBag) student.MoveToTarget(Roads.ShopToClass_5_8, CanTingThenBag);
        else if (student.MoveToAutoSell()) student.MoveToTarget(Roads.LiveAutoRight, AutoSellStand);
        else student.MoveToTarget(Roads.ShopToClass_1_4, ToDestroyPos_2);
    }

    private static void WalkShopOut(AILogic student, Action<AILogic> then)
    {
        if (Roads.ShopOut is { Count: > 0 } shopOut) student.MoveToTarget(shopOut[0], then);
        else then(student);
    }
}
