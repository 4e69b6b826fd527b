/*
 * Strings walks together leg by leg: MoveToTarget starts one leg and queues a static delegate, and
 * DequeueArrivedAction runs that delegate on arrival to start the next. Choices that must outlast
 * a leg are kept on the student, in fields such as _autoSellToShop, _autoSellChapter2,
 * m_liveRoomBag and m_studyClassIndex. Exits branch on the chapter first, then on classroom index
 * or promotion station, and lead to DespawnNow or hand the student to a room manager. A null point
 * list starts no walk and queues nothing, so a chain ends there.
 */
using System.Collections;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Agents;

// The walks between rooms that no room is in charge of: ways out of classrooms and promotion stations,
// the vending machine and shop detours, the exit chain, and the first walks of the event figures.
// The links are arrival actions that capture nothing, so every student shares the same few delegates.
public partial class AILogic
{
    /// <summary>
    /// These shortcuts are properties, so chapter, roads and rates are looked up at each use, and a
    /// later leg sees the values of that moment.
    /// </summary>
    private static RoadPathMgr Roads => RoadPathMgr.Instance;
    private static AppConst_Property Consts => AppConst_Data.DataArray;
    private static int Chapter => PlayerDataMgr.GetGameChaperId();

    /// <summary>
    /// The links name one another inside lambdas, which read the fields only when run, so a link
    /// may refer to one declared further down, as ToAutoSellStand does.
    /// </summary>
    private static readonly Action<AILogic> ToDestroyPos_1 = ai => ai.MoveToDestroyPos_1();
    private static readonly Action<AILogic> ToDestroyPos_2 = ai => ai.MoveToDestroyPos_2();
    private static readonly Action<AILogic> ToDestroyPos_3 = ai => ai.MoveToDestroyPos_3();
    /// <summary>
    /// Without a generator the target is the student's own position, so it still reaches
    /// DespawnNow, right where it stands.
    /// </summary>
    private static readonly Action<AILogic> ToDespawnPoint = ai => ai.MoveToTarget(AIGenerator.Instance?.GetDispawnPoint() ?? ai.Transform.Position, DespawnNow);
    private static readonly Action<AILogic> DespawnNow = ai => ai.Despawn();
    private static readonly Action<AILogic> ToShop = ai => ShopRoomMgr.Instance.MoveToShop(ai);
    private static readonly Action<AILogic> ToTakeBag = ai => LiveRoomMgr.Instance.TakeBag(ai.m_targetLiveRoomID, ai);
    /// <summary>
    /// Reads _autoSellToShop when this leg starts, so the flag must be set before the student gets
    /// here.
    /// </summary>
    private static readonly Action<AILogic> ToAutoSellStand = ai => ai.MoveToTarget(Roads.GetAutoSellStandPos(), ai._autoSellToShop ? StandAutoSellToShop : StandAutoSellOnly);
    private static readonly Action<AILogic> StandAutoSellToShop = ai => ai.OnStandAutoSell(true);
    private static readonly Action<AILogic> StandAutoSellOnly = ai => ai.OnStandAutoSell(false);
    private static readonly Action<AILogic> LiveAutoRightThenStand = ai => ai.MoveToTarget(Roads.LiveAutoRight, ToAutoSellStand);
    private static readonly Action<AILogic> LiveRoomStairUpThenTakeBag = ai => ai.MoveToTarget(Roads.LiveRoom_Stair_Up_2, ToTakeBag);
    private static readonly Action<AILogic> ShopStairUpThenShop = ai => ai.MoveToTarget(Roads.ShopRoom_Stair_Up_1, ToShop);

    // Whether the student at the vending machine goes on to a shop; decided when its exit began.
    private bool _autoSellToShop;
    /// <summary>
    /// One wait object per student, used again for each visit to the machine.
    /// </summary>
    private readonly WaitForSeconds _autoSellWait = new(1.5f);

    // ---- rolls ----

    public bool MoveToAutoSell()
    {
        // A missing list counts as no rooms. Chapters 1 and 3 need more than five entries, so 5
        // rule the machine out and 6 allow it; chapter 2 needs one.
        var rooms = PlayerDataMgr.GetClassRoomDataList(-1, 0)?.Count ?? 0;
        return Chapter switch
        {
            1 => GameRandom.Shared.ChanceHits(Consts.MoveToAutoSellRate) && rooms > 5,
            2 => GameRandom.Shared.ChanceHits(Consts.MoveToAutoSellRate_C2) && rooms >= 1,
            3 => GameRandom.Shared.ChanceHits(Consts.MoveToAutoSellRate_C3) && rooms > 5,
            _ => false,
        };
    }

    /// <summary>
    /// Makes one roll per call and compares it with the rate for the reason; the comparison
    /// includes equality, so a rate of 40 hits on a roll of 40 and misses on 41. Reasons without an
    /// arm give false, and promote_success skips the table: certain in chapter 3, rolls up to 90
    /// elsewhere.
    /// </summary>
    public bool IsMoveToShop(BackReason backReason)
    {
        var roll = GameRandom.Shared.RollPercent();
        var c = Consts;
        if (Chapter == 3)
            return backReason switch
            {
                BackReason.NoClassRoom => c.MoveToShop_NoclassRooom_Rate_C3 >= roll,
                BackReason.PromoteFail => c.MoveToShop_PromoteFail_Rate_C3 >= roll,
                BackReason.QueueFull => c.MoveToShop_QueueFull_Rate_C3 >= roll,
                BackReason.StudyFail => c.MoveToShop_StudyFail_Rate_C3 >= roll,
                BackReason.promote_success => true,
                _ => false,
            };
        return backReason switch
        {
            BackReason.NoClassRoom => c.MoveToShop_NoClassRoom_Rate >= roll,
            BackReason.PromoteFail => c.MoveToShop_PromoteFail_Rate >= roll,
            BackReason.StudyFail => c.MoveToShop_StudyFail_Rate >= roll,
            BackReason.QueueFull => c.MoveToShop_QueueFull_Rate >= roll,
            BackReason.promote_success => roll <= 90,
            _ => false,
        };
    }

    /// <summary>
    /// Chapter 2 uses a single rate whatever the reason, which is why LeaveClass_Chapter_2 takes no
    /// BackReason.
    /// </summary>
    public bool IsMoveToShop_Chapter2() => GameRandom.Shared.ChanceHits(Consts.MoveToShopRate_C2);

    // ---- the exit chain ----

    public void MoveToDestroyPos_3() =>
        MoveToTarget(GameRandom.Shared.CoinFlip() == 1 ? Roads.PromoteMoveLeft_2 : Roads.PromoteMoveRight_Out_2, ToDestroyPos_2);

    /// <summary>
    /// The chain counts down and can be joined at any link: 3 leads to 2, 2 to 1, and 1 to the
    /// despawn point.
    /// </summary>
    public void MoveToDestroyPos_2() => MoveToTarget(Roads.Despawn_MoveOut_2, ToDestroyPos_1);

    public void MoveToDestroyPos_1() => MoveToTarget(Roads.Despawn_MoveOut_1, ToDespawnPoint);

    // ---- leaving a classroom ----

    public void MoveBackToDestroyPosFromClass(AILogic aiLogic, int classRoomBuildIndex, BackReason backReason)
    {
        // The walk starts on the student passed in, which need not be the one this is called on.
        // Only chapter 1 uses the reason.
        switch (Chapter)
        {
            case 1: aiLogic.LeaveClass_Chapter_1(classRoomBuildIndex, backReason); break;
            case 2: aiLogic.LeaveClass_Chapter_2(classRoomBuildIndex); break;
            case 3: aiLogic.LeaveClass_Chapter_3(classRoomBuildIndex); break;
            case 4: aiLogic.LeaveClass_Chapter_4(classRoomBuildIndex); break;
        }
    }

    /// <summary>Chapter 4 leaves by the campus's two ways out: the front classrooms' and the far side's.</summary>
    private void LeaveClass_Chapter_4(int index)
    {
        // Up to index 4 the chain is joined at link 2; higher indexes start at link 3, where a
        // coin flip picks the left or right way.
        if (index <= 4) MoveToDestroyPos_2();
        else MoveToDestroyPos_3();
    }

    private void LeaveClass_Chapter_1(int index, BackReason reason)
    {
        if (index <= 4)
        {
            MoveToDestroyPos_2();
            return;
        }
        // Only classrooms 5 to 8 get past this point to the shop and vending rolls.
        if (index > 8) return;
        // Both rolls are made before either is used, because a student who wins both visits the
        // machine first and the shop after it.
        var shop = IsMoveToShop(reason);
        var vending = MoveToAutoSell();
        if (vending)
        {
            // Stored for ToAutoSellStand, two legs later. Whether a shop is in the scene is asked
            // only after the stop at the machine.
            _autoSellToShop = shop;
            MoveToTarget(Roads.ClassToShop_5_8, LiveAutoRightThenStand);
        }
        else if (shop && ShopRoomMgr.Instance.IsShopShowInScene())
            MoveToTarget(Roads.ClassToShop_5_8, ToShop);
        else
            MoveToDestroyPos_3();
    }

    private static readonly Action<AILogic> StairDownThenClass2ToLiveRoom = ai => ai.MoveToTarget(Roads.Class_2_To_LiveRoom, LiveRoomStairUpThenTakeBag);
    /// <summary>
    /// AfterShopFloor_Chapter_2 is called when the stairs are done, so it reads the roll kept on
    /// the student at that time.
    /// </summary>
    private static readonly Action<AILogic> StairDownThenClass2ToShopRoom = ai => ai.MoveToTarget(Roads.Class_2_To_ShopRoom, ai.AfterShopFloor_Chapter_2());

    private void LeaveClass_Chapter_2(int index)
    {
        // The order of the tests sets the priority: a bag in the dormitory is fetched first, then
        // a student that has shopped leaves directly, and only the rest roll for machine and shop.
        if (m_liveRoomBag)
        {
            switch (index)
            {
                // Classrooms 2 and 3 share a road, 1 has its own, and 4 and 5 take their stairs
                // down first and then join the road of classroom 2.
                case 2 or 3: MoveToTarget(Roads.Class_2_To_LiveRoom, LiveRoomStairUpThenTakeBag); break;
                case 4 or 5: MoveToTarget(Roads.Class_4_5_Stair_Down, StairDownThenClass2ToLiveRoom); break;
                case 1: MoveToTarget(Roads.Class_1_To_LiveRoom, LiveRoomStairUpThenTakeBag); break;
                default: Log.Error("Bug"); break;
            }
            return;
        }
        if (isShoppinged)
        {
            // Classrooms 1 to 3 join the exit chain at once; the others come down the stairs
            // before it.
            if (index <= 3) MoveToDestroyPos_2();
            else MoveToTarget(Roads.Class_4_5_Stair_Down, ToDestroyPos_2);
            return;
        }
        m_AiMoveTaget = AiMoveTaget.Despwan;
        var vending = MoveToAutoSell();
        var shop = IsMoveToShop_Chapter2();
        // Both rolls are saved before the walk, since students of classrooms 4 and 5 have a whole
        // stair leg to go before the choice is read.
        _autoSellToShop = shop;
        _autoSellChapter2 = vending;
        switch (index)
        {
            case 2 or 3: MoveToTarget(Roads.Class_2_To_ShopRoom, AfterShopFloor_Chapter_2()); break;
            case 1: MoveToTarget(Roads.Class_1_To_ShopRoom, AfterShopFloor_Chapter_2()); break;
            default: MoveToTarget(Roads.Class_4_5_Stair_Down, StairDownThenClass2ToShopRoom); break;
        }
    }

    private bool _autoSellChapter2;

    /// <summary>
    /// Picks what follows the shop floor by the vending roll alone; the shop roll counts later, at
    /// the machine, through _autoSellToShop.
    /// </summary>
    private Action<AILogic> AfterShopFloor_Chapter_2() => _autoSellChapter2 ? LiveAutoRightThenStand : ShopStairUpThenShop;

    private void LeaveClass_Chapter_3(int index)
    {
        if (index <= 4)
        {
            MoveToDestroyPos_2();
            return;
        }
        // Classrooms 5 to 7 go on from here, to the bag if one is waiting and otherwise to the
        // exit chain; 8 and above start no walk.
        if (index >= 8) return;
        if (m_liveRoomBag) GoToTakeBag_Chapter_3(this);
        else MoveToDestroyPos_3();
    }

    private static readonly Action<AILogic> CanTingInThenTakeBag3 = ai => ai.MoveToTarget(Roads.Live_CanTing_MoveIn, TakeBagAsLeaving);
    private static readonly Action<AILogic> TakeBagAsLeaving = ai =>
    {
        // The target is set before TakeBag is called, so the dormitory code already deals with a
        // student marked as leaving.
        ai.SetAiMoveTarget(AiMoveTaget.Despwan, 0);
        LiveRoomMgr.Instance.TakeBag(ai.m_targetLiveRoomID, ai);
    };

    public void GoToTakeBag_Chapter_3(AILogic aiLogic) => aiLogic.MoveToTarget(Roads.Live_CanTingMoveFromClass, CanTingInThenTakeBag3);

    public void MoveBackToDestroyPosFromPromote(int promoteID)
    {
        // Station 1 joins the exit chain at link 2. Station 2 starts at link 3, except in chapter
        // 3 when a bag has to be fetched first.
        if (promoteID == 1)
        {
            MoveToDestroyPos_2();
            return;
        }
        if (promoteID != 2) return;
        switch (Chapter)
        {
            case 1 or 2: MoveToDestroyPos_3(); break;
            case 3:
                if (m_liveRoomBag) GoToTakeBag_Chapter_3(this);
                else MoveToDestroyPos_3();
                break;
        }
    }

    // ---- leaving the dormitory with the bag ----

    private static readonly Action<AILogic> AfterLiveStairDown_Chapter_2 = ai =>
    {
        if (ai.MoveToAutoSell())
        {
            // No shop roll here: a student leaving with its bag goes on to the shop after the
            // machine. The flag is set before the walk because ToAutoSellStand reads it on the
            // way.
            ai._autoSellToShop = true;
            // Calling the link directly starts its leg now; queueing it would leave it waiting for
            // an arrival with no walk under way.
            LiveAutoRightThenStand(ai);
        }
        else if (ShopRoomMgr.Instance.IsShopShowInScene()) ShopStairUpThenShop(ai);
        else ai.MoveToTarget(Roads.LiveRoom_ToClassroom_1, ToDestroyPos_2);
    };

    private static readonly Action<AILogic> CashCheck2OutThenLeave = ai => ai.MoveToTarget(Roads.CashCheck2_MoveOut, ToDestroyPos_2);

    public void MoveOutFromLiveRoom()
    {
        switch (Chapter)
        {
            case 3: MoveToTarget(Roads.Live_CanTing_MoveOut, CashCheck2OutThenLeave); break;
            case 2: MoveToTarget(Roads.LiveRoom_Stair_Down_2, AfterLiveStairDown_Chapter_2); break;
        }
    }

    // ---- the vending machine ----

    public void OnStandAutoSell(bool moveToShop)
    {
        SetAi_Idle(AiDir.Up);
        if (Chapter == 4) return;
        // The chapter is passed in, so the route after the wait belongs to the chapter in which
        // the student reached the machine.
        StartCoroutine(AutoSellThenLeave(moveToShop, Chapter));
    }

    private static readonly Action<AILogic> ToSpecShop = ai => SpecShopMgr.Instance.MoveIn(ai);
    private static readonly Action<AILogic> ShopToClass58ThenBag = ai => ai.MoveToTarget(Roads.Live_CanTing_MoveIn, ToTakeBag);

    private IEnumerator AutoSellThenLeave(bool moveToShop, int chapter)
    {
        yield return _autoSellWait;
        // The sale is booked after the 1.5 s wait and before the route is chosen, so it counts
        // wherever the student goes next.
        ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Vending, ShopType.Ty_Vending);
        switch (chapter)
        {
            case 1:
                // The shop is looked for after the wait, so a student that meant to go there takes
                // the way out if none is in the scene.
                if (moveToShop && ShopRoomMgr.Instance.IsShopShowInScene()) ShopRoomMgr.Instance.MoveToShop(this);
                else MoveToTarget(Roads.ShopToClass_1_4, ToDestroyPos_2);
                break;
            case 2:
                if (moveToShop && ShopRoomMgr.Instance.IsShopShowInScene()) MoveToTarget(Roads.ShopRoom_Stair_Up_1, ToShop);
                else MoveToTarget(Roads.MoveOutFromAutoSell_Chapter2, ToDestroyPos_2);
                break;
            case 3:
                // Chapter 3 asks for the special shop instead of the ordinary one; failing that, a
                // waiting bag comes before the way out.
                if (moveToShop && SpecShopMgr.Instance.IsShowInScene)
                {
                    // Only the first point of the road is walked to, and the count check keeps
                    // that index in range.
                    if (Roads.ShopOut is { Count: > 0 } shopOut) MoveToTarget(shopOut[0], ToSpecShop);
                }
                else if (m_liveRoomBag) MoveToTarget(Roads.ShopToClass_5_8, ShopToClass58ThenBag);
                else MoveToTarget(Roads.ShopToClass_1_4, ToDestroyPos_2);
                break;
        }
    }

    // ---- event figures ----

    private void StartShoppingEvent() => MoveToTarget(Roads.ShopingGroup, ToShop);

    /// <summary>
    /// Queues no further step: the student stands idle until TranferSucess or TranferFail starts
    /// its next walk.
    /// </summary>
    private static readonly Action<AILogic> OfferTransfer = ai =>
    {
        ai.SetAi_Idle(AiDir.Up);
        TouchAdMgr.Instance.ShowTransferTouchAdUI(ai);
    };

    private void StartTransferEvent() => MoveToTarget(Roads.MoveTransferIn, OfferTransfer);

    private static readonly Action<AILogic> ToOwnClassRoom = ai => ClassRoomMgr.Instance.MoveToClassRoom(ai.m_studyClassIndex, ai);
    private static readonly Action<AILogic> PromoteBackEndThenClass = ai =>
    {
        // Walks straight to the last point of the road back, not along all of it.
        if (Roads.GetPromoteBack_2 is { Count: > 0 } back) ai.MoveToTarget(back[^1], ToOwnClassRoom);
    };
    private static readonly Action<AILogic> PromoteRightInThenBack = ai => ai.MoveToTarget(Roads.PromoteMoveRight_In_2, PromoteBackEndThenClass);
    private static readonly Action<AILogic> PromoteRightInThenClass = ai => ai.MoveToTarget(Roads.PromoteMoveRight_In_2, ToOwnClassRoom);

    /// <summary>
    /// Leads the figure to its classroom by _startChapter, not by the current chapter. Far
    /// classrooms need extra legs: in chapter 2, index 4 takes the stairs up while index 3 goes
    /// directly.
    /// </summary>
    private static readonly Action<AILogic> AfterManagerRound = ai =>
    {
        var index = ai.m_studyClassIndex;
        switch (ai._startChapter)
        {
            case 1 when index > 4:
                if (Roads.Transfer is { Count: > 0 } transfer) ai.MoveToTarget(transfer[0], PromoteRightInThenBack);
                break;
            case 2 when index > 3: ai.MoveToTarget(Roads.Class_4_5_Stair_Up, ToOwnClassRoom); break;
            case 3 when index > 4:
                if (Roads.ShopingGroup is { Count: > 0 } group) ai.MoveToTarget(group[^1], PromoteRightInThenClass);
                break;
            // Must stay below the guarded arms: it takes the classrooms whose index was too low
            // for them.
            case 1 or 2 or 3: ToOwnClassRoom(ai); break;
        }
    };

    private static readonly Action<AILogic> ManagerRoundThenOn = ai => ai.MoveToTarget(Roads.ManagerRoundIn, AfterManagerRound);

    private void StartFlyHorseEvent() => MoveToTarget(Roads.FlyHorseEvenMoveIn, ManagerRoundThenOn);

    // ---- the transfer student's answer ----

    private static readonly Action<AILogic> ToPromote2 = ai => PromoteMgr.Instance.MoveToPromote(2, ai, true);
    private static readonly Action<AILogic> ToPromote1AsClass4 = ai =>
    {
        // The student is given class index 4 before it is handed over, so PromoteMgr receives it
        // with that index already in place.
        ai.m_studyClassIndex = 4;
        PromoteMgr.Instance.MoveToPromote(1, ai, true);
    };
    private static readonly Action<AILogic> AfterTransferWalk_Chapter_1 = ai =>
    {
        // The number of promotion entries decides: two lead to station 2, one to station 1. Zero,
        // a missing list or any other count sends the student out.
        switch (PlayerDataMgr.GetPromoteDataList(-1, 0)?.Count ?? 0)
        {
            case 2: ai.MoveToTarget(Roads.PromoteMoveRight_In_2, ToPromote2); break;
            case 1: ToPromote1AsClass4(ai); break;
            default: ai.MoveToDestroyPos_1(); break;
        }
    };
    private static readonly Action<AILogic> TransferWalk_Chapter_1 = ai => ai.MoveToTarget(Roads.Transfer, AfterTransferWalk_Chapter_1);
    private static readonly Action<AILogic> TransferWalk_Chapter_3 = ai => ai.MoveToTarget(Roads.Transfer, ToPromote1AsClass4);

    /// <summary>
    /// Chapter 1 counts the stations only at the end of the walk, while chapter 3 checks that
    /// station 1 is open before setting off. Chapter 2 sends the student out even after a success.
    /// </summary>
    public void TranferSucess()
    {
        switch (Chapter)
        {
            case 1: MoveToTarget(Roads.ManagerRoundIn, TransferWalk_Chapter_1); break;
            case 3:
                if (PlayerDataMgr.IsPromoteOpen(1, -1)) MoveToTarget(Roads.ManagerRoundIn, TransferWalk_Chapter_3);
                else MoveToDestroyPos_1();
                break;
            case 2: MoveToDestroyPos_1(); break;
        }
    }

    /// <summary>
    /// Joins the exit chain at its last link, the same way out TranferSucess uses when there is no
    /// station to go to.
    /// </summary>
    public void TranferFail() => MoveToDestroyPos_1();
}
