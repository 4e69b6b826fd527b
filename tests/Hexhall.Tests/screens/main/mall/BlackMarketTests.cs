/*
 * Drives the black-market tab of the mall in a headless game and compares the player's stored set
 * of goods with the widgets drawn from it. Except for the plain date comparison, a test first
 * enters a chapter and then opens the mall by taps, and that opening is when the day's set is
 * drawn. Table values, balances, the clock and a random seed therefore have to be in place before
 * the mall opens. Goods and widgets share one index, so a good found in the record is bought
 * through the widget at the same position. The random generator is static and is put back after
 * each test.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Screens.Main.Mall;

public class BlackMarketTests : HomeScreensFixture
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this holds the generator as it stood
    /// before the fixture started anything.
    /// </summary>
    private readonly GameRandom _saved = GameRandom.Shared;

    public override void Dispose()
    {
        // The generator is static, so a seeded or scripted one left in place would decide the
        // draws of later tests.
        GameRandom.Shared = _saved;
        base.Dispose();
    }

    /// <summary>
    /// Looked up at each use and accepted only while active, so a mall that failed to open ends the
    /// test with a clear message instead of a null reference.
    /// </summary>
    private static JewelMallPanel Mall => UIMgr.GetUI<JewelMallPanel>() is { GameObject.ActiveSelf: true } mall ? mall : throw new Xunit.Sdk.XunitException("the mall is not shown");

    private static IllicitMarket Market => PlayerDataMgr.GetIllicitMarket();

    /// <summary>A player in chapter 2 taps the mall button on the home screen and then the black-market tab.</summary>
    private JewelMallPanel OpenBlackMarket()
    {
        // The half second after this tap lets the mall come up; the tab belongs to it, and Mall
        // throws while it is not active.
        Tap(UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!);
        EngineHost.RunFor(0.5f);
        Tap(Mall.IllicitMarket_Tog!);
        return Mall;
    }

    private void EnterChapterTwo()
    {
        EnterChapter(2);
        // The button is switched on directly, so these tests do not depend on the conditions that
        // show it in play.
        UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!.GameObject.SetActive(true);
    }

    /// <summary>
    /// Throws when the table has no such ID, so a stored good without a row fails the test at once.
    /// </summary>
    private static IllicitMarket_PropertyBase Row(int id) => IllicitMarket_Data.DataArray.First(r => r.ID == id);

    [Fact]
    public void Without_chapter_two_the_mall_opens_without_a_black_market_and_draws_no_set()
    {
        EnterChapter(1);
        UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!.GameObject.SetActive(true);
        Tap(UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!);
        EngineHost.RunFor(0.5f);
        Assert.False(Mall.IllicitMarket_Tog!.GameObject.ActiveSelf);
        Assert.False(Mall.IllicitMarketPanel_obj!.ActiveSelf);
        Assert.True(Mall.JewelMallPanel_obj!.ActiveSelf);
        // Opening the mall is not enough to draw a set: with the tab hidden the record stays
        // empty.
        Assert.Empty(Market.Goods);
    }

    [Fact]
    public void The_days_set_has_the_slot_count_with_the_free_good_first_and_stays_the_same_all_day()
    {
        EnterChapterTwo();
        var mall = OpenBlackMarket();
        var n = AppConst_Data.DataArray.IllicitGoodCount;
        Assert.Equal(n, Market.Goods.Count);
        Assert.Equal(1, Row(Market.Goods[0].id).FreeProp);
        Assert.Equal(Market.Goods.Count, Market.Goods.Select(g => g.id).Distinct().Count());
        Assert.True(mall.IllicitMarketPanel_obj!.ActiveSelf);
        var ids = Market.Goods.Select(g => g.id).ToList();

        // Closing and reopening on the same day must find the stored set again; the ids are
        // compared in order, so a mere reshuffle would fail too.
        Tap(mall.CloseBtn_Btn!);
        EngineHost.RunFor(0.5f);
        OpenBlackMarket();
        Assert.Equal(ids, Market.Goods.Select(g => g.id));
    }

    [Fact]
    public void Buying_a_good_pays_its_price_credits_it_and_shows_it_bought()
    {
        EnterChapterTwo();
        PlayerDataMgr.SetMagicStone(1000);
        PlayerDataMgr.SetGold(BigInteger.Pow(10, 12), -1);
        // Seeded before the mall opens, because the set is drawn then; the search below needs a
        // paid currency good among those drawn.
        GameRandom.Shared = new GameRandom(7);
        var mall = OpenBlackMarket();
        // A currency good that is not free (gems and weapons go to their warehouses).
        var at = Market.Goods.FindIndex(g => Row(g.id).FreeProp != 1 && g.propID is >= 1 and <= 5);
        Assert.True(at >= 0);
        var goods = Market.Goods[at];
        var row = Row(goods.id);
        // Prices and amounts are kept per chapter at index chapter minus one, so chapter 2 reads
        // index 1.
        var price = goods.ExpendCount[1];
        var amount = goods.propCount[1];
        // Both balances are read before the tap, as the purchase changes them at once.
        var paid = JewelMallPanel.Balance(row.Expend);
        var gained = JewelMallPanel.Balance(GainCurrency(goods.propID));

        var widget = mall.illicitMarketiItem[at];
        Tap(widget.Buy_Btn!);

        Assert.True(goods.isBuy);
        Assert.False(widget.Buy_Btn!.GameObject.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(107, 5), widget.isBuy_Text!.text);
        // When price and gain are the same currency, both movements land in one balance: 1000 with
        // a price of 100 and a gain of 40 must end at 940. Checking them separately would fail
        // there.
        if (row.Expend == GainCurrency(goods.propID)) Assert.Equal(paid - price + amount, JewelMallPanel.Balance(row.Expend));
        else
        {
            Assert.Equal(paid - price, JewelMallPanel.Balance(row.Expend));
            Assert.Equal(gained + amount, JewelMallPanel.Balance(GainCurrency(goods.propID)));
        }
    }

    // What a good gives and what it costs share one numbering of the currencies.
    private static int GainCurrency(int propId) => propId switch { 1 => 1, 2 => 2, 3 => 3, 4 => 4, 5 => 5, _ => 0 };

    [Fact]
    public void A_good_dearer_than_the_balance_cannot_be_bought()
    {
        EnterChapterTwo();
        // These setters add their argument to the balance, so the negated balance brings it to
        // zero.
        PlayerDataMgr.SetMagicStone(-PlayerDataMgr.GetMagicStone());
        PlayerDataMgr.SetGold(-PlayerDataMgr.GetGold(-1), -1);
        GameRandom.Shared = new GameRandom(7);
        var mall = OpenBlackMarket();
        // Priced in gold or stone, both emptied above.
        var at = Market.Goods.FindIndex(g => Row(g.id).FreeProp != 1 && Row(g.id).Expend is 1 or 2);
        Assert.True(at >= 0);
        var widget = mall.illicitMarketiItem[at];
        Assert.False(widget.Buy_Btn!.Interactable);
        // The price icon has to use the shared grey material itself, hence the check by reference.
        Assert.Same(Material.Grey, widget.Expend_img!.Material);
        // The tap is sent although the button is disabled, to prove that the record stays unbought
        // as well.
        Tap(widget.Buy_Btn);
        Assert.False(Market.Goods[at].isBuy);
    }

    [Fact]
    public void One_second_before_midnight_the_countdown_shows_one_second_and_at_midnight_a_new_set_is_up()
    {
        EnterChapterTwo();
        var clock = EngineHost.ManualClock;
        var today = clock.Now.Date;
        clock.Set(today.AddDays(1).AddSeconds(-1.5));
        var mall = OpenBlackMarket();
        // Buying a good marks the old set: once the day turns, a set with nothing bought must be a
        // new one.
        Tap(mall.illicitMarketiItem[0].Buy_Btn!);
        Assert.True(Market.Goods[0].isBuy);
        // Set to exactly one second before midnight, whatever time opening and buying took, so the
        // countdown has a single right text.
        clock.Set(today.AddDays(1).AddSeconds(-1));
        EngineHost.Step();
        Assert.Contains("00:00:01", mall.IllicitMarketDTime_Text!.text);

        clock.Set(today.AddDays(1));
        EngineHost.Step();
        // At midnight itself the countdown already runs to the next midnight, so it reads a full
        // day and not zero.
        Assert.Contains("24:00:00", mall.IllicitMarketDTime_Text.text);
        Assert.Equal(today.AddDays(1), Market.refTime.Date);
        Assert.All(Market.Goods, g => Assert.False(g.isBuy));
        Assert.Equal(AppConst_Data.DataArray.IllicitGoodCount, Market.Goods.Count);
    }

    /// <summary>
    /// One greater part is enough. From 5 March back to 20 February counts as new because 20 is
    /// above 5, although the month is lower; from 20 March back to 5 March does not, as no part is
    /// greater.
    /// </summary>
    [Theory]
    // stored, now → a new day's set (day, month and year are each compared on their own)
    [InlineData("2026-03-10 08:00", "2026-03-10 23:59", false)]
    [InlineData("2026-03-10 23:59", "2026-03-11 00:00", true)]
    [InlineData("2026-01-31 12:00", "2026-02-01 00:00", true)]
    [InlineData("2025-12-31 12:00", "2026-01-01 00:00", true)]
    [InlineData("2026-02-20 12:00", "2026-03-05 00:00", true)]
    [InlineData("2026-03-20 12:00", "2026-03-05 00:00", false)]
    [InlineData("2026-03-05 12:00", "2026-02-20 00:00", true)]
    public void A_new_days_set_comes_once_the_day_the_month_or_the_year_is_past_the_stored_one(string stored, string now, bool newDay)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        // The current time is the first argument and the stored one the second, the reverse of the
        // order in the data rows.
        Assert.Equal(newDay, JewelMallPanel.IsNewDay(DateTime.Parse(now, inv), DateTime.Parse(stored, inv)));
    }

    /// <summary>
    /// From 31 January to 1 February the day number falls, so here the open page depends on the
    /// month being compared.
    /// </summary>
    [Fact]
    public void Past_midnight_at_a_month_end_the_open_black_market_puts_up_the_new_days_set()
    {
        EnterChapterTwo();
        var clock = EngineHost.ManualClock;
        clock.Set(new DateTime(2026, 1, 31, 23, 59, 58));
        var mall = OpenBlackMarket();
        Tap(mall.illicitMarketiItem[0].Buy_Btn!);
        Assert.True(Market.Goods[0].isBuy);

        clock.Set(new DateTime(2026, 2, 1, 0, 0, 1));
        EngineHost.Step(2);

        Assert.Equal(new DateTime(2026, 2, 1), Market.refTime.Date);
        Assert.All(Market.Goods, g => Assert.False(g.isBuy));
    }

    /// <summary>
    /// The button swaps the whole set at once, and the flag it leaves in the record keeps it
    /// disabled for the rest of the day.
    /// </summary>
    [Fact]
    public void The_replacement_is_used_once_a_day_and_brings_a_set_without_a_free_good()
    {
        EnterChapterTwo();
        var mall = OpenBlackMarket();
        Tap(mall.playAds_btn!);
        Assert.True(Market.Refresh);
        Assert.DoesNotContain(Market.Goods, g => Row(g.id).FreeProp == 1);
        Assert.False(mall.playAds_btn!.Interactable);
        Assert.EndsWith("(1/1)", mall.playAds_text!.text);
    }

    [Fact]
    public void An_extra_slot_costs_its_stones_adds_a_good_not_in_the_set_and_stays()
    {
        EnterChapterTwo();
        PlayerDataMgr.SetMagicStone(500);
        var mall = OpenBlackMarket();
        var n = Market.Goods.Count;
        var offer = mall.illicitMarketiItem[n];
        // Goods fill widgets 0 to n - 1, so widget n carries the offer and the one after it stays
        // locked until this slot is bought.
        Assert.True(offer.ExtendJewel_btn!.GameObject.ActiveSelf);
        Assert.True(mall.illicitMarketiItem[n + 1].lockobj!.ActiveSelf);
        var stone = PlayerDataMgr.GetMagicStone();

        Tap(offer.ExtendJewel_btn);
        Assert.Equal(n + 1, Market.Goods.Count);
        Assert.Equal(stone - AppConst_Data.DataArray.ExtendNeedJewelCount, PlayerDataMgr.GetMagicStone());
        Assert.Equal(Market.Goods.Count, Market.Goods.Select(g => g.id).Distinct().Count());
        Assert.Equal(1, Market.playAdsCount_extend);

        // The next day's set is one larger.
        EngineHost.ManualClock.Advance(TimeSpan.FromDays(1));
        EngineHost.Step();
        Assert.Equal(n + 1, Market.Goods.Count);
    }

    /// <summary>
    /// The first index above the slot count picks the number of certain goods: 4 is below 5 and
    /// gives 1, 5 and 6 are below 7 and give 2, and 7 is below neither, which gives 0.
    /// </summary>
    [Theory]
    // slot count, certain goods in the set: with IllicitMustGoodIndex [5, 7] and IllicitMustGoodCount [1, 2]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 0)]
    public void The_number_of_certain_goods_follows_the_slot_count(int slots, int certain)
    {
        EnterChapterTwo();
        // The tables are changed before opening, since the draw reads them then.
        AppConst_Data.DataArray.IllicitMustGoodIndex = [5, 7];
        AppConst_Data.DataArray.IllicitMustGoodCount = [1, 2];
        AppConst_Data.DataArray.IllicitGoodCount = slots;
        OpenBlackMarket();
        Assert.Equal(certain, Market.Goods.Count(g => Row(g.id).certain == 1));
        Assert.Equal(slots, Market.Goods.Count);
    }

    [Fact]
    public void Drawn_goods_come_before_the_certain_ones_after_the_free_good()
    {
        EnterChapterTwo();
        var mall = OpenBlackMarket();
        // The free arm comes first, so a row both free and certain counts as F.
        var kinds = Market.Goods.Select(g => Row(g.id) switch { { FreeProp: 1 } => 'F', { certain: 1 } => 'C', _ => 'W' });
        Assert.Matches("^F?W*C*$", string.Concat(kinds));
    }

    [Theory]
    // weights, draw, index: running sums {3, 8}
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 1)]
    public void The_weighted_draw_takes_the_first_entry_whose_range_holds_the_draw(int draw, int index)
    {
        EnterChapterTwo();
        var mall = OpenBlackMarket();
        // Replaced only after opening, or the draw of the day's set would use up the scripted
        // number.
        GameRandom.Shared = new ScriptedRandom(draw);
        // A draw equal to a running sum belongs to the next entry: 2 is below 3 and gives index 0,
        // while 3 gives index 1.
        Assert.Equal(index, mall.RandomByWeight([3, 5]));
    }

    [Fact]
    public void Changing_chapter_keeps_the_set_and_prices_it_for_the_new_chapter_never_below_its_floor()
    {
        EnterChapterTwo();
        OpenBlackMarket();
        var ids = Market.Goods.Select(g => g.id).ToList();
        // Minus one marks a chapter the good has no price for yet; index 2 is chapter 3, which has
        // not been entered.
        Assert.All(Market.Goods, g => Assert.Equal(BigInteger.MinusOne, g.ExpendCount[2]));

        Tap(Mall.CloseBtn_Btn!);
        EngineHost.RunFor(0.5f);
        if (Save.chapterDic?.ContainsKey(3) != true) Save.AddChapter(3);
        Save.curChapterID = 3;
        // The scene is looked up by this exact spelling.
        SceneManager.LoadSceneNow("Capter_3");
        EngineHost.Step(2);
        UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!.GameObject.SetActive(true);
        OpenBlackMarket();
        Assert.Equal(ids, Market.Goods.Select(g => g.id));
        foreach (var g in Market.Goods)
        {
            Assert.NotEqual(BigInteger.MinusOne, g.ExpendCount[2]);
            // The floor is checked only for goods paid in currency 1, again at index 2 for chapter
            // 3.
            if (Row(g.id).Expend == 1) Assert.True(g.ExpendCount[2] >= AppConst_Data.DataArray.IllWarkExtendMinGold[2]);
        }
    }

    [Fact]
    public void With_eight_goods_no_slot_is_offered_and_every_widget_shows_a_good()
    {
        EnterChapterTwo();
        // With as many goods as widgets, no widget is left over to offer or lock a slot.
        AppConst_Data.DataArray.IllicitGoodCount = JewelMallPanel.WidgetCount;
        var mall = OpenBlackMarket();
        Assert.Equal(JewelMallPanel.WidgetCount, mall.illicitMarketiItem.Count);
        Assert.All(mall.illicitMarketiItem, w => Assert.False(w.NotUnlock_Obj!.ActiveSelf));
    }

    [Fact]
    public void A_tap_on_a_gem_or_weapon_good_tells_what_it_does_for_three_seconds()
    {
        EnterChapterTwo();
        var gear = IllicitMarket_Data.DataArray.First(r => r.propId == 7);
        // The set is emptied but dated now, so opening must fill it although the day has not
        // changed; the replacement below needs a last entry.
        Market.Goods.Clear();
        Market.refTime = EngineHost.Clock.Now;
        var mall = OpenBlackMarket();
        Market.Goods[^1] = new IllicitGoods(gear.ID);
        // A good put into the record by hand has no values yet and no widget knows of it, so it is
        // filled in here and the page then redrawn.
        mall.SetGoods(Market.Goods[^1]);
        mall.DrawIllicitMarket();
        var widget = mall.illicitMarketiItem[Market.Goods.Count - 1];

        Tap(widget.data_btn!);
        Assert.True(mall.IllicitTop_obj!.ActiveSelf);
        var weapon = PlayerDataMgr.GetWeaponLevelProper((int)gear.count[0], (int)gear.count[1])!;
        Assert.Equal(LanguageMgr.GetTranstion(weapon.Name), mall.GemName_text!.text);
        // Runs slightly past the popup's time, so the check does not hang on the exact frame it
        // closes.
        EngineHost.RunFor(JewelMallPanel.PopupTime + 0.2f);
        Assert.False(mall.IllicitTop_obj.ActiveSelf);
    }
}
