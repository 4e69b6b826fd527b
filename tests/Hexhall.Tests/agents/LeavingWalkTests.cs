using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Tests.Agents;

/// <summary>
/// The ways out of a classroom, a promotion station and the dormitory, by chapter: which routes a leaving student
/// walks, where a shop visit or the vending machine turns it aside, and that every way ends in the pool.
/// </summary>
public class LeavingWalkTests : WalkFixture
{
    private const string Out = "Despawn-Out-2 > Despawn-Out-1 > despawn";

    private static int ClassroomsOf(int chapter) => chapter switch { 1 => 8, 2 => 5, _ => 7 };

    /// <summary>Every shop rate of every chapter at one value and every vending rate at another (0 never, 100 always).</summary>
    private static void Rates(int shop, int vending)
    {
        var c = AppConst_Data.DataArray;
        c.MoveToShop_NoClassRoom_Rate = c.MoveToShop_PromoteFail_Rate = c.MoveToShop_StudyFail_Rate = c.MoveToShop_QueueFull_Rate = shop;
        c.MoveToShop_NoclassRooom_Rate_C3 = c.MoveToShop_PromoteFail_Rate_C3 = c.MoveToShop_QueueFull_Rate_C3 = c.MoveToShop_StudyFail_Rate_C3 = shop;
        c.MoveToShopRate_C2 = shop;
        c.MoveToAutoSellRate = c.MoveToAutoSellRate_C2 = vending;
        c.MoveToAutoSellRate_C3 = vending;
    }

    private static void Leave(AILogic student, string leaving)
    {
        var parts = leaving.Split(' ');
        switch (parts[0])
        {
            case "class": student.MoveBackToDestroyPosFromClass(student, int.Parse(parts[1]), BackReason.StudyFail); break;
            case "promote": student.MoveBackToDestroyPosFromPromote(int.Parse(parts[1])); break;
            default: student.MoveOutFromLiveRoom(); break;
        }
    }

    [Theory]
    // chapter, how it leaves, its state (bag: a bag in the dormitory; shopped: sent to a shop before; shop: a shop is built),
    // shop rate, vending rate, coin (also every roll, which a rate of 0 or 100 decides alike), the walk
    [InlineData(1, "class 4", "", 100, 100, 1, Out)]
    [InlineData(1, "class 6", "", 0, 0, 1, "Promote-MoveLeft-2 > " + Out)]
    [InlineData(1, "class 6", "", 100, 0, 0, "Promote-MoveRight-Out-2 > " + Out)] // no shop built
    [InlineData(1, "class 6", "shop", 100, 0, 0, "ClassToShop-5-8 > ShopInPath[0]")]
    [InlineData(1, "class 7", "", 0, 100, 0, "ClassToShop-5-8 > Live-AuotSell-Right > AutoSellStand[any] > ShopToClass-1-4 > " + Out)]
    [InlineData(1, "class 8", "shop", 100, 100, 0, "ClassToShop-5-8 > Live-AuotSell-Right > AutoSellStand[any] > ShopInPath[0]")]
    [InlineData(1, "promote 1", "", 100, 100, 1, Out)]
    [InlineData(1, "promote 2", "", 100, 100, 1, "Promote-MoveLeft-2 > " + Out)]
    [InlineData(2, "class 5", "bag", 0, 0, 1, "Class_4_5_Stair_Down > Class_2_To_LiveRoom > LiveRoom_Stair_Up_2 > Live-MoveOut-1 > LiveRoom_Stair_Down_2 > LiveRoom_ToClassroom_1 > " + Out)]
    [InlineData(2, "class 3", "bag", 0, 100, 1, "Class_2_To_LiveRoom > LiveRoom_Stair_Up_2 > Live-MoveOut-1 > LiveRoom_Stair_Down_2 > Live-AuotSell-Right > AutoSellStand[any] > MoveOutFromAutoSell-Chapter2 > " + Out)]
    [InlineData(2, "class 1", "bag", 0, 0, 1, "Class_1_To_LiveRoom > LiveRoom_Stair_Up_2 > Live-MoveOut-1")]
    [InlineData(2, "class 2", "shopped", 100, 100, 1, Out)]
    [InlineData(2, "class 4", "shopped", 100, 100, 1, "Class_4_5_Stair_Down > " + Out)]
    [InlineData(2, "class 1", "", 0, 100, 1, "Class_1_To_ShopRoom > Live-AuotSell-Right > AutoSellStand[any] > MoveOutFromAutoSell-Chapter2 > " + Out)]
    [InlineData(2, "class 2", "", 100, 100, 1, "Class_2_To_ShopRoom > Live-AuotSell-Right > AutoSellStand[any] > MoveOutFromAutoSell-Chapter2 > " + Out)] // no shop built
    [InlineData(2, "class 4", "", 0, 0, 1, "Class_4_5_Stair_Down > Class_2_To_ShopRoom > ShopRoom_Stair_Up_1 > ShopInPath[0]")]
    [InlineData(2, "class 1", "shop", 100, 0, 1, "Class_1_To_ShopRoom > ShopRoom_Stair_Up_1 > ShopInPath[0]")]
    [InlineData(2, "promote 2", "", 0, 0, 0, "Promote-MoveRight-Out-2 > " + Out)]
    [InlineData(2, "dorm", "", 0, 100, 1, "LiveRoom_Stair_Down_2 > Live-AuotSell-Right > AutoSellStand[any] > MoveOutFromAutoSell-Chapter2 > " + Out)]
    [InlineData(2, "dorm", "", 0, 0, 1, "LiveRoom_Stair_Down_2 > LiveRoom_ToClassroom_1 > " + Out)]
    [InlineData(2, "dorm", "shop", 0, 0, 1, "LiveRoom_Stair_Down_2 > ShopRoom_Stair_Up_1 > ShopInPath[0]")]
    [InlineData(3, "class 4", "bag", 100, 100, 1, Out)]
    [InlineData(3, "class 6", "bag", 100, 100, 1, "Live-CanTing-MoveFromClass > Live-CanTing-MoveIn > Live-MoveIn-1 > Live-MoveOut-1 > Live-CanTing-MoveOut > CashCheck2-MoveOut > " + Out)]
    [InlineData(3, "class 7", "", 100, 100, 0, "Promote-MoveRight-Out-2 > " + Out)]
    [InlineData(3, "promote 2", "bag", 100, 100, 1, "Live-CanTing-MoveFromClass > Live-CanTing-MoveIn > Live-MoveIn-1 > Live-MoveOut-1")]
    [InlineData(3, "promote 2", "", 100, 100, 1, "Promote-MoveLeft-2 > " + Out)]
    [InlineData(3, "dorm", "", 100, 100, 1, "Live-CanTing-MoveOut > CashCheck2-MoveOut > " + Out)]
    [InlineData(4, "class 2", "", 100, 100, 1, Out)]
    [InlineData(4, "class 6", "", 100, 100, 1, "Promote-MoveLeft-2 > " + Out)]
    [InlineData(4, "class 7", "", 0, 0, 0, "Promote-MoveRight-Out-2 > " + Out)]
    public void A_leaving_student_walks_its_chapters_way_out_and_ends_in_the_pool(
        int chapter, string leaving, string state, int shopRate, int vendingRate, int coin, string walk)
    {
        var bag = state.Contains("bag");
        EnterSchool(chapter, ClassroomsOf(chapter), c =>
        {
            if (state.Split(',').Contains("shop")) OpenShop(c);
            if (bag) OpenDormitory(c);
        });
        Rates(shopRate, vendingRate);
        // A little off the first route's start, as from a door, so that every point of the first route must be walked to.
        var student = StudentAt(Start(walk) + new System.Numerics.Vector3(0.5f, 0f, 0.5f));
        if (bag)
        {
            // As the dormitory desk leaves a student: a bed of the first dormitory with its bag on it.
            LiveRoomMgr.Instance.ReserveBed(1, student);
            student.SetHaveLiveRoomBag(true);
        }
        student.isShoppinged = state.Contains("shopped");

        Decide(() => Leave(student, leaving), coin, coin, coin);
        var trace = Follow(student, 300f);

        AssertWalked(trace, walk);
        AssertBackInPool(student, trace);
    }

    [Theory]
    // chapter, how it leaves, with a bag: ways out that lead nowhere leave the student standing
    [InlineData(1, "class 9", false)]
    [InlineData(3, "class 8", false)]
    [InlineData(2, "class 6", true)]
    [InlineData(1, "promote 3", false)]
    [InlineData(1, "dorm", false)]
    [InlineData(4, "promote 2", false)]
    public void A_way_out_the_chapter_does_not_have_leaves_the_student_where_it_stands(int chapter, string leaving, bool bag)
    {
        EnterSchool(chapter, 2);
        Rates(100, 100);
        var at = Spawner.GetDispawnPoint() + new System.Numerics.Vector3(3, 0, 3);
        var student = StudentAt(at);
        student.SetHaveLiveRoomBag(bag);

        Leave(student, leaving);
        var trace = Follow(student, 5f);

        Assert.True(student.m_isInit);
        Assert.Single(trace);
        Assert.Equal(0, student.m_arrivedActionCount);
        // A chapter-2 student with a bag from a classroom that chapter does not have is a fault of its caller.
        Assert.Equal(bag, Errors.Contains("Bug"));
    }

    [Fact]
    public void Over_many_exits_by_the_promotion_hall_the_two_sides_are_taken_about_equally_often()
    {
        EnterSchool(1);
        var student = StudentAt(Roads.PromoteMoveLeft_2![0]);
        var leftStart = Roads.PromoteMoveLeft_2![0];
        Assert.NotEqual(leftStart, Roads.PromoteMoveRight_Out_2![0]);
        GameRandom.Seed(11);
        var left = 0;
        for (var i = 0; i < 400; i++)
        {
            student.MoveToDestroyPos_3();
            if (student.simpleNavigate!.PointList[0] == leftStart) left++;
            student.ClearAllAiActions();
        }
        Assert.InRange(left, 160, 240);
    }
}
