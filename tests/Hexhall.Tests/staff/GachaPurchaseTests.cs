using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.Staff;

/// <summary>
/// The pay order of a gacha press: box 1's free draw, then the box's tickets, then gems (boxes 2 to 4) or a rewarded ad
/// (box 1, a few a day with a rest between them), and the day's count that box 1's ad limit reads.
/// </summary>
public class GachaPurchaseTests : EconomyFixture
{
    public GachaPurchaseTests()
    {
        Rows(new PZB_GachaBox_Property { AwardId = 1, show3 = 3, teacherNum = 1, itemNum = 1 },
            new PZB_GachaBox_Property { AwardId = 2, diamond = 30, teacherNum = 1, itemNum = 2 });
        Data.GachaData = new Gacha();
    }

    private static Gacha Gacha => Data.GachaData!;

    [Fact]
    public void Box_one_draws_free_first_then_on_its_tickets_and_each_ticket_leaves_one_ad_draw_fewer_today()
    {
        Gacha.GachaNum[0] = 2;
        Assert.Equal(GachaPay.Free, GachaPurchase.Pay(1));
        Assert.Equal([0, 0, 0, 0], Gacha.dayGachaNum);
        Assert.Equal(GachaPay.Ticket, GachaPurchase.Pay(1));
        Assert.Equal(GachaPay.Ticket, GachaPurchase.Pay(1));
        Assert.Equal((0, 2), (Gacha.GachaNum[0], Gacha.dayGachaNum[0]));
        Assert.Equal(1, Gacha.AdDrawsLeft(3));
        Assert.Equal(GachaPay.Ad, GachaPurchase.Pay(1));
        GachaPurchase.TakeAdDraw();
        // The last ad draw of the day is used; its cooldown then has no more to wait for.
        Assert.Equal(GachaPay.CoolingDown, GachaPurchase.Pay(1));
        Gacha.ADTime = Gacha.dayTime;
        Assert.Equal(GachaPay.AdsUsedUp, GachaPurchase.Pay(1));
    }

    [Fact]
    public void Three_ad_draws_a_day_each_rest_half_an_hour_and_the_fourth_press_is_refused()
    {
        Gacha.IsFree = false;
        for (var draw = 1; draw <= 3; draw++)
        {
            Assert.Equal(GachaPay.Ad, GachaPurchase.Pay(1));
            GachaPurchase.TakeAdDraw();
            Assert.Equal(GachaPay.CoolingDown, GachaPurchase.Pay(1));
            Hexhall.Engine.EngineHost.ManualClock.Advance(TimeSpan.FromMinutes(30));
        }
        Assert.Equal(GachaPay.AdsUsedUp, GachaPurchase.Pay(1));
        Assert.Equal(3, Gacha.dayGachaNum[0]);
    }

    [Fact]
    public void A_ticket_pays_before_gems_and_gems_count_towards_the_gacha_total()
    {
        Data.magicStone = 100;
        Gacha.GachaNum[1] = 1;
        Assert.Equal(GachaPay.Ticket, GachaPurchase.Pay(2));
        Assert.Equal(100, Data.magicStone);
        Assert.Equal(GachaPay.Gems, GachaPurchase.Pay(2));
        Assert.Equal(GachaPay.Gems, GachaPurchase.Pay(2));
        Assert.Equal((40, 60, 3), (Data.magicStone, Gacha.allDiamond, Gacha.dayGachaNum[1]));
    }

    [Fact]
    public void Too_few_gems_take_and_count_nothing()
    {
        Data.magicStone = 29;
        Assert.Equal(GachaPay.NotEnoughGems, GachaPurchase.Pay(2));
        Assert.Equal((29, 0, 0), (Data.magicStone, Gacha.allDiamond, Gacha.dayGachaNum[1]));
    }

    [Fact]
    public void A_save_without_a_gacha_record_gets_one_at_the_first_press()
    {
        Data.GachaData = null;
        Assert.Equal(GachaPay.Free, GachaPurchase.Pay(1));
        Assert.False(Data.GachaData!.IsFree);
    }
}
