using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Rooms;

namespace Hexhall.Tests.Agents;

/// <summary>A student at the vending machine: it waits facing the machine, the machine sells, and its chapter sends it on.</summary>
public class VendingStandWalkTests : WalkFixture
{
    private const string Out = "Despawn-Out-2 > Despawn-Out-1 > despawn";

    [Theory]
    // chapter, on to a shop, what stands (shop, special shop) and what the student has (bag), the walk after the sale
    [InlineData(1, false, "shop", "ShopToClass-1-4 > " + Out)]
    [InlineData(1, true, "", "ShopToClass-1-4 > " + Out)]
    [InlineData(2, true, "shop", "ShopRoom_Stair_Up_1 > ShopInPath[0]")]
    [InlineData(2, true, "", "MoveOutFromAutoSell-Chapter2 > " + Out)]
    [InlineData(3, true, "special shop", "Shop-Out[0] > @SpecShopMgr/AreaCheck")] // a shopper there goes on to study
    [InlineData(3, true, "bag", "ShopToClass-5-8 > Live-CanTing-MoveIn > Live-MoveIn-1 > Live-MoveOut-1 > Live-CanTing-MoveOut > CashCheck2-MoveOut > " + Out)]
    [InlineData(3, false, "special shop", "ShopToClass-1-4 > " + Out)]
    public void A_student_at_the_vending_machine_waits_facing_it_buys_and_walks_on_by_its_chapter(int chapter, bool toShop, string state, string walk)
    {
        EnterSchool(chapter, chapter == 2 ? 5 : 7, c =>
        {
            if (state == "shop") OpenShop(c);
            if (state == "special shop") OpenSpecialShop(c);
            if (state == "bag") OpenDormitory(c);
        });
        ShopRoomGoldUIMgr.Instance.OnInit(ShopIndexKey.ID_Vending, 1, ShopType.Ty_Vending);
        var marker = ShopRoomGoldUIMgr.Instance.shopRoomUIDic![ShopIndexKey.ID_Vending]!;
        var sold = marker.CurGoldCount;
        var student = StudentAt(Roads.GetAutoSellStandPos());
        if (state == "bag")
        {
            LiveRoomMgr.Instance.ReserveBed(1, student);
            student.SetHaveLiveRoomBag(true);
        }

        student.OnStandAutoSell(toShop);
        var waited = Follow(student, 1.4f);

        Assert.Single(waited);
        // Idle in its up-facing copy, the machine before it.
        Assert.Equal((AiActionState.Idle, true, false, false, false), (student._aiActionState,
            student.dirUpObj!.ActiveSelf, student.dirRightObj!.ActiveSelf, student.dirDownObj!.ActiveSelf, student.dirLeftObj!.ActiveSelf));
        Assert.Equal(sold, marker.CurGoldCount);
        EngineHost.Step(12);
        Assert.True(marker.CurGoldCount > sold, "the machine made no sale");
        var intoSpecialShop = walk.EndsWith("AreaCheck", StringComparison.Ordinal);
        var trace = Follow(student, 300f, () => intoSpecialShop && AtEnd(student, walk));
        AssertWalked(trace, walk);
        if (!intoSpecialShop) AssertBackInPool(student, trace);
    }
}
