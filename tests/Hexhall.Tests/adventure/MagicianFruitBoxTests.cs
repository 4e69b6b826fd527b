using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;

namespace Hexhall.Tests.Adventure;

/// <summary>
/// A star bought on the magician page with the fruit short: the box offers exactly the missing fruit for magic
/// stones, refuses a short purse, and once paid buys the star; taps beside it close it or do nothing.
/// </summary>
public class MagicianFruitBoxTests : MagicianScreensFixture
{
    private static int StonesPerFruit => AppConst_Data.DataArray.BuyFruit;

    /// <summary>The first magician at its level cap with <paramref name="short"/> fruit too few, its page open.</summary>
    private (WizardGuideInformation Page, HaveWizardGuideSave Magician, int Price) ShortOfFruit(int @short, int stones)
    {
        School(false, First);
        var m = AtLevelCap(First);
        var price = MagicianRules.StarUpPrice(m);
        Assert.True(price >= @short);
        Save.MagicFruit = price - @short;
        Save.magicStone = stones;
        var (_, page) = OpenDetail(First);
        return (page, m, price);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_star_short_of_fruit_opens_the_box_for_exactly_the_fruit_missing(int @short)
    {
        var (page, m, _) = ShortOfFruit(@short, 0);
        Press(page.UpStar_btn);
        var box = page.ExcInformation_obj!;
        Assert.True(box.IsOpen);
        Assert.True(box.fruit!.ActiveSelf);
        Assert.False(box.BuyTeachers!.ActiveSelf);
        Assert.Equal(" x" + @short, box.fruit_txt!.text);
        Assert.Equal((@short * StonesPerFruit).ToString(System.Globalization.CultureInfo.InvariantCulture), box.buyNum_txt!.text);
        Assert.Equal(0, m.StarLevel);
    }

    [Fact]
    public void Too_few_stones_say_so_keep_the_box_open_and_spend_nothing()
    {
        var (page, m, price) = ShortOfFruit(5, 0);
        Save.magicStone = 5 * StonesPerFruit - 1;
        Press(page.UpStar_btn);
        var box = page.ExcInformation_obj!;
        Press(box.buy_btn);
        Assert.True(box.IsOpen);
        Assert.Equal(LanguageMgr.GetTranstion(107, 19), UIMgr.GetUI<MagicTreeTipsPanel>()!.Dec_Text!.text);
        Assert.Equal((0, price - 5, 5 * StonesPerFruit - 1), (m.StarLevel, Save.MagicFruit, Save.magicStone));
    }

    [Fact]
    public void Enough_stones_buy_the_missing_fruit_and_the_star_at_once_and_the_page_shows_it()
    {
        var (page, m, price) = ShortOfFruit(5, 100);
        var power = m.GetConbatPower();
        Press(page.UpStar_btn);
        var box = page.ExcInformation_obj!;
        Press(box.buy_btn);
        Assert.False(box.IsOpen);
        Assert.Equal((1, 0, 100 - 5 * StonesPerFruit), (m.StarLevel, Save.MagicFruit, Save.magicStone));
        Assert.True(m.GetConbatPower() > power);
        // The next star waits for the next level cap: only the grey button shows, with that star's price.
        Assert.True(page.UpStarGray_btn!.GameObject.ActiveSelf);
        Assert.Equal(MagicianRules.StarUpPrice(m).ToString(System.Globalization.CultureInfo.InvariantCulture), page.UpStarCountGray_Text!.text);
        // A second press of the star button later asks for fruit again; nothing bought before runs twice.
        AtLevelCap(First);
        page.Init();
        Press(page.UpStar_btn);
        Assert.Equal(1, m.StarLevel);
        Assert.True(box.IsOpen);
    }

    [Fact]
    public void A_tap_on_the_box_window_does_nothing_a_tap_beside_it_closes_it_and_the_page_and_campus_still_answer()
    {
        var (page, m, price) = ShortOfFruit(3, 100);
        Press(page.UpStar_btn);
        var box = page.ExcInformation_obj!;
        TapCorner(box.buyTM_obj!.Transform.Parent!);
        Assert.True(box.IsOpen);
        TapCorner(box.exchangebg_btn!);
        Assert.False(box.IsOpen);
        Assert.Equal((0, price - 3, 100), (m.StarLevel, Save.MagicFruit, Save.magicStone));
        Assert.True(page.GameObject.ActiveSelf);

        Press(page.UpStar_btn);
        Press(box.closeEx_btn);
        Assert.False(box.IsOpen);
        Press(page.cloose_btn);
        Press(UIMgr.GetUI<WizardGuidePanel>()!.Close_Btn);
        TapScene(FountainMgr.Instance.Transform.Find("Fountain_1")!);
        Assert.True(Shown<FountainPanel>());
        Assert.Equal(100, Save.magicStone);
    }
}
