/*
 * Routes students out of a station once their roll is settled. The batch code enters at MoveToShop
 * for station 2, whatever the outcome, and at OnPromote_1_SuccessChapter3 or MoveToCashCheck2 for
 * the promoted of other stations. Stops are chained by callback: Walk takes a route and the step
 * to run on arrival, so a journey of several legs is a nest of such steps.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// Where a student goes after its promotion: the canteen or the cashier for its bag, a shop, the vending machine or out.
public partial class PromoteUpgradeLine
{
    /// <summary>
    /// Looked up at each use, so the static steps below hold no road manager of their own.
    /// </summary>
    private static RoadPathMgr Roads => RoadPathMgr.Instance;

    /// <summary>Walks a route and then goes on; a scene without the route goes on at once rather than leave the student standing.</summary>
    private static void Walk(AILogic student, List<Vector3>? route, Action<AILogic> then)
    {
        // The next step may run before Walk returns, so whatever it relies on must be set before
        // the call.
        if (route is { Count: > 0 }) student.MoveToTarget(route, then);
        else then(student);
    }

    public void OnPromote_1_SuccessChapter3(AILogic student)
    {
        if (CanGotoCanting()) MoveToCaTing(student);
        else MoveToCashCheck2(student);
    }

    /// <summary>
    /// Draws only while the canteen is open, and anew on each call; a rate of 30 sends about 30
    /// percent there.
    /// </summary>
    public bool CanGotoCanting() =>
        PlayerDataMgr.CanTingRoomOpen(1, -1) && GameRandom.Shared.Range(0f, 100f) <= AppConst_Data.DataArray.MoveToCantingOnPromote1_Rate_C3;

    private static readonly Action<AILogic> IntoCanTing = ai => CanTingMgr.Instance.MoveInCanTing(1, ai);

    public void MoveToCaTing(AILogic student)
    {
        student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
        Walk(student, Roads.PromoteMoveForward_2_Right, IntoCanTing);
    }

    private static readonly Action<AILogic> IntoCashCheck2 = ai => CashCheckMgr.Instance.MoveToCashCheck(2, ai);
    private static readonly Action<AILogic> CashCheck2MoveIn = ai => Walk(ai, Roads.CashCheck2_MoveIn, IntoCashCheck2);
    private static readonly Action<AILogic> IntoCashCheck3 = ai => CashCheckMgr.Instance.MoveToCashCheck(3, ai);

    /// <summary>To the cashier desk that hands out the bags: desk 2 on the left, desk 3 on the right.</summary>
    public void MoveToCashCheck2(AILogic student)
    {
        switch (CashCheckMgr.Instance.GetTargetCashCheckID())
        {
            case 2: Walk(student, Roads.PromoteMoveForward_2_Left, CashCheck2MoveIn); break;
            case 3: Walk(student, Roads.PromoteMoveForward_2_Right, IntoCashCheck3); break;
        }
    }

    public void MoveToShop(AILogic student, bool isPromoteSuccess)
    {
        var reason = isPromoteSuccess ? BackReason.promote_success : BackReason.PromoteFail;
        Walk(student, Roads.GetPromoteBack_2, ai => DecideShopping(ai, reason));
    }

    private void DecideShopping(AILogic student, BackReason reason)
    {
        // Both answers are taken before branching: the vending machine goes first, and the wish to
        // shop travels on to OnStandAutoSell. Shop true and vending false leads to the shop if the
        // scene shows it, otherwise out.
        var shop = student.IsMoveToShop(reason);
        var vending = student.MoveToAutoSell();
        if (vending)
        {
            Walk(student, Roads.ClassToShop_5_8, a => Walk(a, Roads.LiveAutoRight,
                b => b.MoveToTarget(Roads.GetAutoSellStandPos(), c => c.OnStandAutoSell(shop))));
            return;
        }
        var chapter3 = m_chapterID == 3;
        if (shop && (chapter3 ? SpecShopMgr.Instance.IsShowInScene : ShopRoomMgr.Instance.IsShopShowInScene()))
        {
            Walk(student, Roads.ClassToShop_5_8, chapter3 ? IntoSpecShop : IntoShop);
            return;
        }
        MoveOut(student);
    }

    private static readonly Action<AILogic> IntoShop = ai => ShopRoomMgr.Instance.MoveToShop(ai);
    private static readonly Action<AILogic> IntoSpecShop = ai =>
    {
        ai.SetAiMoveTarget(AiMoveTaget.Despwan, 0);
        // Walks the way out backwards, C, B, A for a route A, B, C. ToList builds a new list, so
        // ShopOut keeps its order; a missing route goes straight to MoveIn.
        var back = Roads.ShopOut is { } route ? Enumerable.Reverse(route).ToList() : null;
        Walk(ai, back, SpecShopMgr.Instance.MoveIn);
    };

    private void MoveOut(AILogic student)
    {
        if (m_chapterID == 3) MoveToDespawnPos(student);
        else student.MoveToDestroyPos_3();
    }

    public void MoveToDespawnPos(AILogic student)
    {
        student.SetAi_Walk();
        student.MoveBackToDestroyPosFromPromote(StationID);
    }
}
