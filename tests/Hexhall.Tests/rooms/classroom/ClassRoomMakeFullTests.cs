/*
 * Drives the make-full offers on the classroom screen from the gold held up to the finished
 * purchase. Each test sets the gold first and then opens the screen, because the offer depends on
 * how the gold compares with the price. Tapping an offer brings up the top-up screen, and paying
 * there in stone also buys the level or seat. Whether a level offer is running is also kept in
 * static fields of GlobeFunction, which the tests check beside the button itself.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>The make-full offer over the classroom screen's level and seat buttons, tapped through to the top-up.</summary>
public class ClassRoomMakeFullTests : ClassRoomScreenFixture
{
    public ClassRoomMakeFullTests()
    {
        // Offers start once chapter 2 has three open classrooms.
        SetClassRooms(2, 3, 3);
        // With 80 here, a price of 120 needs more than 96 gold for an offer, so 100 is enough and
        // 96 is not.
        AppConst_Data.DataArray.MakeFullGoldRote = 80;
        // SetMagicStone adds its argument to the stones held, so passing the difference brings the
        // total to exactly 1000.
        PlayerDataMgr.SetMagicStone(1000 - PlayerDataMgr.GetMagicStone());
        Stars = 1000;
    }

    private static bool Offered(MakeFullBtn? offer) => offer is { GameObject.ActiveInHierarchy: true };

    /// <summary>
    /// Throws when the top-up screen is missing or inactive, so a tap meant for it fails with a
    /// clear message.
    /// </summary>
    private static MakeFullPanel TopUp => UIMgr.GetUI<MakeFullPanel>() is { GameObject.ActiveSelf: true } s ? s : throw new Xunit.Sdk.XunitException("no top-up screen");

    [Theory]
    // level, gold held against its price, level offer shown (stage-advance steps only, and only above 80 % of the price)
    [InlineData(9, 100, true)]     // 100 of 120
    [InlineData(9, 96, false)]     // exactly 80 %: not above it
    [InlineData(9, 120, false)]    // nothing missing
    [InlineData(8, 55, false)]     // 55 of 60 on a plain step
    public void The_level_offer_is_made_on_a_stage_advance_step_a_little_short_of_gold(int level, long gold, bool offered)
    {
        Gold = gold;
        var panel = Open(level);

        Assert.Equal(offered, Offered(panel.MakeFullBtn3_UpRoomLev));
        Assert.Equal(offered, GlobeFunction.isBeginMakeFull);
    }

    [Fact]
    public void Tapping_the_level_offer_tops_up_the_gold_for_stone_and_buys_the_step()
    {
        // 100 of 120 lies above the 80 % mark; the top-up supplies the missing 20 and the step
        // spends all 120, which is why the gold ends at zero.
        Gold = 100;
        var uses = Save.makeFullCount;
        var panel = Open(9);
        var offer = panel.MakeFullBtn3_UpRoomLev!;
        Assert.Equal(("Advance", "120"), (offer.click_Text!.PlainText, offer.Gold_Text!.PlainText));

        TapButton(offer.makeClick_btn!);
        // Gives the top-up screen time to come up, since TopUp throws until it is active.
        EngineHost.RunFor(0.5f);
        TapButton(TopUp.jewel_btn!);

        Assert.Equal((10, BigInteger.Zero), (Room(1).classRoomLev, Gold));
        Assert.Equal(1000 - AppConst_Data.DataArray.MakeFullNeedJewel, PlayerDataMgr.GetMagicStone());
        Assert.Equal(uses - 1, Save.makeFullCount);
        Assert.False(GlobeFunction.isBeginMakeFull);
        Assert.False(Offered(offer));
    }

    [Fact]
    public void Short_of_the_stages_stars_no_level_offer_is_left_running()
    {
        // 300 of the 360 of the step at level 19, without its 9 stars.
        Gold = 300;
        // 300 of 360 is about 83 %, enough gold for an offer, so the one missing star is what
        // holds it back.
        Stars = 8;
        var panel = Open(19);

        Assert.False(Offered(panel.MakeFullBtn3_UpRoomLev));
        // The static field may hold some other button, so the check is only that it is not this
        // one.
        Assert.NotSame(panel.MakeFullBtn3_UpRoomLev, GlobeFunction.beginMakeFull_btn);
    }

    [Fact]
    public void The_seat_offer_is_made_at_any_count_and_its_top_up_buys_the_seat()
    {
        // With two seats bought, index 2 is the price of the third; one gold less leaves the seat
        // just out of reach.
        var price = ClassRoomSeat_DataBase.GetPropertyByID(1, 1)!.UnlockCost[2];
        Gold = price - 1;
        var panel = Open(seats: 2);
        var offer = panel.MakeFullBtn1_UpSit!;
        Assert.True(Offered(offer));
        Assert.False(Offered(panel.MakeFullBtn3_UpRoomLev));

        TapButton(offer.makeClick_btn!);
        EngineHost.RunFor(0.5f);
        TapButton(TopUp.jewel_btn!);

        Assert.Equal((3, BigInteger.Zero), (Room(1).unLockSitCount, Gold));
    }

    [Fact]
    public void A_running_offer_goes_once_the_gold_covers_the_price()
    {
        Gold = 100;
        var panel = Open(9);
        Assert.True(Offered(panel.MakeFullBtn3_UpRoomLev));

        // The setter raises the gold change event while the screen is open, and 130 now covers the
        // price of 120.
        Gold = 130;
        EngineHost.RunFor(2.5f);

        Assert.False(GlobeFunction.isBeginMakeFull);
        Assert.False(Offered(panel.MakeFullBtn3_UpRoomLev));
        Assert.True(panel.ClassUpGrade_Btn!.Interactable);
    }
}
