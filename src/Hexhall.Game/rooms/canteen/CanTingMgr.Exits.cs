/*
 * Walks a student out of the canteen once the meal is over. MoveToOtherPlace frees the seat, lets
 * the line advance and starts the walk; in chapter 3 a roll may first send the student to a drink
 * or game spot for a three-second stay. The walks are chains of MoveToTarget calls whose callbacks
 * start the next leg, and they lead to MoveToClassOrPromote, which picks the next destination by
 * chapter. A spot is claimed before the student walks to it and released by a coroutine after the
 * stay.
 */
using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// After the meal: the seat is freed, in chapter 3 some students linger at the drink or game zone, and every
// student leaving the canteen is routed on by chapter.
public partial class CanTingMgr
{
    /// <summary>
    /// True means free. Init refills both spot arrays; a claim lasts from ToDrinkSpot or
    /// LeaveSeat_Chapter_3 until the matching late coroutine releases it.
    /// </summary>
    public bool[] emptySeatArray_Drink = new bool[6];
    public bool[] emptySeatArray_Game = new bool[4];
    public int drinkDeskCount = 6;
    public readonly WaitForSeconds LateMoveToClassOrPromoteWFS = new(3f);

    private static RoadPathMgr Roads => RoadPathMgr.Instance;
    /// <summary>
    /// Null when the scene has no canteen path points. It is looked up anew at each use, because
    /// the manager outlives the chapter scene and the points may be gone after a wait.
    /// </summary>
    private static CanTingRoomPoint? Point => Paths?.GetCanTingRoomPoint(CanTingID);

    public void MoveToOtherPlace(AILogic ai)
    {
        ai.ShowBubbleBox(E_BubbleSituation.E_CanTing_EatComplete, 1);
        var seat = ai.m_canTingSeatIndex;
        // The seat and the head count must both be released before CanTingQueueOut, which looks
        // for a free seat at once. With seats 0 and 1 taken and 1 leaving, the head of the line
        // gets seat 1.
        SetEmptySeatIndex(seat, true);
        if (m_chapterID is 1 or 2)
        {
            ShowCanPang(seat, false);
            ai.ResetCirclePos();
        }
        RemoveAiFromList(ai);
        CanTingQueueOut();
        ai.ShowAiShader(true);
        switch (m_chapterID)
        {
            case 1 or 2:
                ai.MoveToTarget(Paths?.GetMoveOutPathList(CanTingID, seat), MoveOut);
                break;
            case 3:
                ai.SetCircleHight();
                LeaveSeat_Chapter_3(ai, seat);
                break;
        }
    }

    private static readonly Action<AILogic> MoveOut = ai => Instance.MoveToClassOrPromote(ai);

    private void LeaveSeat_Chapter_3(AILogic ai, int seat)
    {
        var outPath = Paths?.GetMoveOutPathList(CanTingID, seat);
        var gameOut = Point?.OutPath_Game_Chapter3_Dic.GetValueOrDefault(seat);
        switch (MoveToGameZoomOrDrinkZoom())
        {
            case 1:
                // The drink desk is not claimed yet; ToDrinkSpot picks one when the student
                // reaches the end of this path, by what is free at that moment.
                ai.MoveToTarget(outPath, next => ToDrinkSpot(next, outPath));
                break;
            case 2:
                // Up to level 6 only game spots 0 and 1 are handed out; from level 7 on it is
                // spots 0 to 3.
                var spots = (Record?.canTingLevel ?? 0) <= 6 ? 2 : 4;
                var g = GetEmptyGameIndex(spots);
                if (g == -1)
                {
                    ai.MoveToTarget(outPath, MoveOut);
                    return;
                }
                ai.canTingDrinkOrGameIndex = g;
                // Claimed before the walk, so a student who leaves another seat meanwhile is given
                // a different spot.
                SetEmptyGameIndex(g, false);
                ai.MoveToTarget(gameOut, next => ToGameSpot(next, g));
                break;
            default:
                ai.MoveToTarget(gameOut, MoveOut);
                break;
        }
    }

    private void ToDrinkSpot(AILogic ai, List<Vector3>? outPath)
    {
        var d = GetEmptyDrinkIndex();
        if (d == -1 || Point is not { } point)
        {
            ai.MoveToTarget(outPath, MoveOut);
            return;
        }
        ai.canTingDrinkOrGameIndex = d;
        SetEmptyDrinkIndex(d, false);
        ai.MoveToTarget(point.GetDrinkIn(d), a => a.MoveToTarget(point.GetDrinkPos(d), at =>
        {
            // This puts the student on the seat itself, off the walking point;
            // LateMoveToClassOrPromote_Drink sets the position back before the walk out.
            at.Transform.Position = point.GetSeatPos_Type2_Chapter3(d);
            at.SetAi_Drink(AiDir.Left);
            StartCoroutine(LateMoveToClassOrPromote_Drink(at));
        }));
    }

    private void ToGameSpot(AILogic ai, int g)
    {
        if (Point is not { } point)
        {
            MoveToClassOrPromote(ai);
            return;
        }
        var stand = point.GameStandPos(g);
        // The search starts from the student's present position and runs over the game zone's
        // nodes; the second move then heads for the stand point itself.
        ai.MoveToTarget(BFS_Mgr.GetMoveList(point.GetGameBfsNodes(), ai.Transform.Position, stand), a => a.MoveToTarget(stand, at =>
        {
            at.SetAi_Idle(g % 2 == 1 ? AiDir.Down : AiDir.Up);
            StartCoroutine(LateMoveToClassOrPromote_Game(at));
        }));
    }

    /// <summary>Chapter 3: -1 no zone, 1 the drink zone, 2 the game zone (only from the fourth food on).</summary>
    public int MoveToGameZoomOrDrinkZoom()
    {
        if (m_chapterID != 3) return -1;
        var r = GameRandom.Shared.Range(1, 101);
        // With a rate of 30, a roll of 30 goes on and 31 returns -1. Below level 4 those who pass
        // go to the drink zone; from level 4 on a second roll chooses between the two.
        if (AppConst_Data.DataArray.PlayGameRateChapter3 < r) return -1;
        if ((Record?.canTingLevel ?? 0) < 4) return 1;
        return GameRandom.Shared.Range(1, 3);
    }

    public int GetEmptyDrinkIndex() => FirstFree(emptySeatArray_Drink, drinkDeskCount);
    public void SetEmptyDrinkIndex(int index, bool free) => SetFree(emptySeatArray_Drink, index, free);
    public int GetEmptyGameIndex(int maxCount) => FirstFree(emptySeatArray_Game, maxCount);
    public void SetEmptyGameIndex(int index, bool free) => SetFree(emptySeatArray_Game, index, free);

    public IEnumerator LateMoveToClassOrPromote_Drink(AILogic ai)
    {
        yield return LateMoveToClassOrPromoteWFS;
        var d = ai.canTingDrinkOrGameIndex;
        // Released before the checks below, so a student who vanished during the wait does not
        // keep the desk taken.
        SetEmptyDrinkIndex(d, true);
        if (!IsAlive(ai) || !ai.m_isInit) yield break;
        ai.HideAiDrink();
        if (Point is not { } point)
        {
            MoveToClassOrPromote(ai);
            yield break;
        }
        ai.Transform.Position = point.GetDrinkPos(d);
        // Students from different desks leave through the first entry point of the list; with an
        // empty list the desk's own entry point serves instead.
        var common = point.DrinkIn_Chapter3_List.Count > 0 ? point.DrinkIn_Chapter3_List[0] : point.GetDrinkIn(d);
        ai.MoveToTarget(point.GetDrinkIn(d), a => a.MoveToTarget(common, MoveOut));
    }

    public IEnumerator LateMoveToClassOrPromote_Game(AILogic ai)
    {
        yield return LateMoveToClassOrPromoteWFS;
        SetEmptyGameIndex(ai.canTingDrinkOrGameIndex, true);
        if (!IsAlive(ai) || !ai.m_isInit) yield break;
        // The way back is searched to the canteen's entry point, where the onward routes are then
        // started.
        var path = Point is { } point ? BFS_Mgr.GetMoveList(point.GetGameBfsNodes(), ai.Transform.Position, canTingAreaCheckPos) : null;
        ai.MoveToTarget(path, MoveOut);
    }

    // ---- routing out ----

    public void MoveToClassOrPromote(AILogic ai)
    {
        // Students turned away at the entry come through here too, without ever having held a
        // seat.
        switch (PlayerDataMgr.GetGameChaperId())
        {
            case 1: MoveToClassOrPromote_Chapter_1(ai); break;
            case 2: MoveToClassOrPromote_Chapter_2(ai); break;
            case 3: MoveToClassOrPromote_Chapter_3(ai); break;
        }
    }

    private static int MaxClassRooms => PlayerDataMgr.GetMaxRoomCount(RoomType.ClassRoom, -1);

    /// <summary>Chapter 1's next classroom: the same one after a failure, else the next (a second try at 2 or 6 stays).</summary>
    public static int NextClassRoom_Chapter_1(AILogic ai)
    {
        // The call changes the student, because HigLevStudty is used up below. At index 2 with
        // that type and studyed false, the first call returns 2 and a second would return 3 if the
        // cap allows, so call it once per move.
        var i = ai.m_studyClassIndex;
        var candidate = i + 1;
        if (ai.studyType == StudyType.HigLevStudty)
        {
            ai.studyType = StudyType.None;
            candidate = i is 2 or 6 ? i : i + 1;
        }
        return Math.Min(ai.studyed ? i : candidate, MaxClassRooms);
    }

    public void MoveToClassOrPromote_Chapter_1(AILogic ai)
    {
        switch (ai.GetAiMoveTarget(out var target))
        {
            case AiMoveTaget.ClassRoom:
                ai.MoveToTarget(Roads.Live_CanTing_MoveOut, a => a.MoveToTarget(Roads.Live_CanTingMoveToClass, ToNextClass_Chapter_1));
                break;
            case AiMoveTaget.Promote:
                ai.MoveToTarget(Roads.Live_CanTing_MoveOut, a => a.MoveToTarget(Roads.Live_CanTingMoveToClass, p => PromoteMgr.Instance.MoveToPromote(target, p, false)));
                break;
            // No road leads from the canteen to any other destination; the student leaves the school.
            default: ai.MoveToDestroyPos_1(); break;
        }
    }

    /// <summary>
    /// The next classroom is worked out on arrival, after both paths are walked, not when the
    /// student sets out.
    /// </summary>
    private static readonly Action<AILogic> ToNextClass_Chapter_1 = ai => ClassRoomMgr.Instance.MoveToClassRoom(NextClassRoom_Chapter_1(ai), ai);

    /// <summary>
    /// Chapter 2 asks for no destination: the student goes on to a classroom. Index 3 leads to 4,
    /// or stays 3 when studyed is set, and never exceeds MaxClassRooms.
    /// </summary>
    public void MoveToClassOrPromote_Chapter_2(AILogic ai) =>
        ai.MoveToTarget(Roads.LiveRoom_ToClassroom_4, a =>
        {
            CashCheckMgr.Instance.GetCashCheck(3)?.PlayDoorOutAnimation();
            a.MoveToTarget(Roads.LiveRoom_To_Classroom_MidPoint_Chapter2_Path, c =>
                ClassRoomMgr.Instance.MoveToClassRoom(Math.Min(c.m_studyClassIndex + (c.studyed ? 0 : 1), MaxClassRooms), c));
        });

    public void MoveToClassOrPromote_Chapter_3(AILogic ai)
    {
        switch (ai.GetAiMoveTarget(out _))
        {
            case AiMoveTaget.ClassRoom:
                // The cap here is the fixed index 7: index 6 leads to 7, and 7 stays at 7.
                ai.MoveToTarget(Roads.ShopOut, a => a.MoveToTarget(Roads.ShopToClass_5_8, c =>
                    ClassRoomMgr.Instance.MoveToClassRoom(Math.Min(c.m_studyClassIndex + (c.studyed ? 0 : 1), 7), c)));
                break;
            case AiMoveTaget.Promote:
                Log.Error("错误，没有进阶器");
                ai.MoveToDestroyPos_2();
                break;
            case AiMoveTaget.Shop:
                // Only the first point of ShopOut is walked before the choice; the count check
                // protects way[0] when the path is missing or empty.
                if (Roads.ShopOut is { Count: > 0 } way) ai.MoveToTarget(way[0], ToSpecShopOrOut);
                else ToSpecShopOrOut(ai);
                break;
            case AiMoveTaget.Despwan:
                ai.MoveToTarget(Roads.ShopOut, a =>
                {
                    // Unlike the Shop case, the whole path is walked first and entering the shop
                    // also depends on a roll.
                    if (CanMoveToSpecShop()) SpecShopMgr.Instance.MoveIn(a);
                    else VendingOrExit(a);
                });
                break;
            default: ai.MoveToDestroyPos_2(); break;
        }
    }

    private static readonly Action<AILogic> ToSpecShopOrOut = ai =>
    {
        if (SpecShopMgr.Instance.IsShowInScene)
        {
            ai.trainged = true;
            SpecShopMgr.Instance.MoveIn(ai);
        }
        else VendingOrExit(ai);
    };

    private static void VendingOrExit(AILogic ai)
    {
        // The answer of MoveToAutoSell decides: true leads to the selling stand, false along
        // ShopToClass_1_4 and out of the school.
        if (ai.MoveToAutoSell())
            ai.MoveToTarget(Roads.LiveAutoRight, a => a.MoveToTarget(Roads.GetAutoSellStandPos(), s => s.OnStandAutoSell(true)));
        else ai.MoveToTarget(Roads.ShopToClass_1_4, a => a.MoveToDestroyPos_2());
    }

    public static bool CanMoveToSpecShop() =>
        SpecShopMgr.Instance.IsShowInScene && GameRandom.Shared.Range(1, 100) <= AppConst_Data.DataArray.MoveToSpecShopRate;
}
