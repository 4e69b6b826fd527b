/*
 * Tests the shop rules on save records alone: what a sale pays, how the vending machine's marker
 * stores gold, and how slots are signed, built, destroyed and stocked. Shop sales go straight into
 * the chapter's gold, while vending sales gather in the marker until they are received. The
 * constructor lays down the tables and an empty set of slots, OpenShop and Marker add what a test
 * needs, and States prints the slots as text for comparison.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Shop;

/// <summary>
/// A chapter-1 save with hand-made shop records and the shop tables of three kinds (goods 1001-1010, 2001-2010,
/// 3001-3010, each at income 100 a level), four shop slots at most.
/// </summary>
public class ShopSaleTests : EconomyFixture
{
    public ShopSaleTests()
    {
        Rows(new ChapterMaxRoomCount_Property { ShopRoomMaxCount = 4 });
        Rows(Kind(1, 1000), Kind(2, 2000), Kind(3, 3000));
        var goods = new List<ShopPropsData_1_Property>();
        // Ninety rows, three kinds of ten goods at three levels; good 2003 at level 2, for
        // example, brings 200.
        for (var kind = 1; kind <= 3; kind++)
            for (var good = 1; good <= 10; good++)
                for (var level = 1; level <= 3; level++)
                    goods.Add(new ShopPropsData_1_Property { PropId = kind * 1000 + good, level = level, Income = 100 * level });
        Rows(goods.ToArray());
        Chapter(1).shopRoomSaveDic = new OrderedDictionary<int, ShopRoomSave>();
        Chapter(1).VendingMachineSave = new VendingMachineSave(1);
        Chapter(1).new_gold = 10_000;
    }

    /// <summary>
    /// The ten goods follow from the kind's number, so kind 2 sells 2001 to 2010. Each kind grants
    /// four stars when built and one for each good unlocked.
    /// </summary>
    private static Shops_1_Property Kind(int id, long gold) => new()
    {
        ID = id, BuildGold = gold, BuildAddStar = 4, UnlockGodAddStar = 1, ShopAbName = "Shop_1_" + id,
        PropsId = Enumerable.Range(id * 1000 + 1, 10).ToArray(),
    };

    private static OrderedDictionary<int, ShopRoomSave> Shops => Chapter(1).shopRoomSaveDic!;

    /// <summary>
    /// Puts an open shop straight into the save, past the build rules and without gold or stars
    /// changing. The shop's level is the number of goods given, and its income is computed only
    /// after the goods are in, since a sale pays from that sum.
    /// </summary>
    private static ShopRoomSave OpenShop(int slot, int kind, params (int Good, int Level)[] goods)
    {
        var shop = new ShopRoomSave { shopIndex = slot, shopRoomID = kind, level = goods.Length, roomState = RoomState.Open };
        foreach (var (good, level) in goods) shop.propDic[good] = new ShopPropsSave(good) { level = level };
        shop.ComputeShopIncome();
        Shops[slot] = shop;
        return shop;
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(3, 300)]
    public void A_shop_sale_pays_the_sum_of_its_goods_at_their_levels_into_the_gold_at_once(int level, long perGood)
    {
        // The second good stays at level 1 and adds a fixed 100, so a first good at level 3 makes
        // the sale 300 + 100 = 400.
        OpenShop(2, 1, (1001, level), (1002, 1));

        var paid = ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Shop2, ShopType.Ty_Shop);

        Assert.Equal(perGood + 100, paid);
        Assert.Equal(10_000 + perGood + 100, Chapter(1).new_gold);
    }

    [Fact]
    public void The_shop_ranking_award_raises_a_shop_sale_but_not_a_vending_sale_and_a_slot_without_a_record_pays_nothing()
    {
        OpenShop(1, 1, (1001, 1));
        // An award of 50 percent turns the shop's 100 into 150. The vending machine has the same
        // base income, so its unchanged 100 on the marker shows that the award passed it by.
        Data.wizardTower_RankingSave = new WizardTower_RankingSave { RewardProb_f = 50f, specAward_shopRoom_DownTime = 30f };
        Chapter(1).VendingMachineSave!.ShopIncome_new = 100;
        Constants.VendingMachineMaxTime = 10f;
        var marker = Marker();

        Assert.Equal(150, ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Shop1, ShopType.Ty_Shop));
        // Zero is what reaches the purse at once; the sale itself lands on the marker, as the next
        // line shows.
        Assert.Equal(BigInteger.Zero, ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Vending, ShopType.Ty_Vending));
        Assert.Equal(100, marker.CurGoldCount);
        Assert.Equal(BigInteger.Zero, ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Shop3, ShopType.Ty_Shop));
        // Only the shop's 150 was added to the starting 10,000.
        Assert.Equal(10_150, Chapter(1).new_gold);
    }

    // The machine's marker as the scene's template gives it, filed under the vending key.
    private static ShopRoomGoldClickUI Marker()
    {
        // The marker has to be both started and filed in the manager's dictionary, because a
        // vending sale without a filed marker is dropped.
        var marker = new GameObject("ShopRoomGoldUI").AddComponent<ShopRoomGoldClickUI>();
        marker.OnStart_shop(ShopIndexKey.ID_Vending, ShopType.Ty_Vending);
        (ShopRoomGoldUIMgr.Instance.shopRoomUIDic ??= new())[ShopIndexKey.ID_Vending] = marker;
        return marker;
    }

    [Fact]
    public void The_vending_marker_holds_at_most_ten_sales_of_the_last_size_so_a_smaller_sale_cuts_what_it_stored()
    {
        Constants.VendingMachineMaxTime = 10f;
        var machine = Chapter(1).VendingMachineSave!;
        var marker = Marker();
        Assert.False(marker.GameObject.ActiveSelf);

        // Makes one sale at the given income and returns what the marker holds afterwards, so that
        // each assertion below reads as a single step.
        BigInteger Sell(long income)
        {
            machine.ShopIncome_new = income;
            ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Vending, ShopType.Ty_Vending);
            return marker.CurGoldCount;
        }

        // Twelve sales of 100 would be 1200, but the limit is ten times the latest sale, so the
        // marker stops at 1000.
        for (var i = 0; i < 12; i++) Sell(100);
        Assert.Equal(1000, marker.CurGoldCount);
        Assert.True(marker.GameObject.ActiveSelf);
        // The larger sale lifts the limit to 1500, which leaves room for 1000 + 150 and then 1300.
        // The sale of 50 lowers it to 500, and the 1300 already stored is cut down to that.
        Assert.Equal(1150, Sell(150));
        Assert.Equal(1300, Sell(150));
        Assert.Equal(500, Sell(50));
        // The stored gold follows the marker, so a reload shows the same amount.
        Assert.Equal(500, machine.ShopSavedIncome_new);
        Assert.Equal(10_000, Chapter(1).new_gold);

        // Receiving is the step that moves the stored gold into the purse; until here the purse
        // still held its starting 10,000.
        ShopRoomGoldUIMgr.Instance.ReceiveGold(ShopIndexKey.ID_Vending);
        Assert.Equal(10_500, Chapter(1).new_gold);
        Assert.Equal(BigInteger.Zero, machine.ShopSavedIncome_new);
        Assert.False(marker.GameObject.ActiveSelf);

        // An empty marker's tap credits nothing and keeps it hidden.
        ShopRoomGoldUIMgr.Instance.ReceiveGold(marker);
        Assert.Equal(10_500, Chapter(1).new_gold);
        Assert.False(marker.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The two percentages are added before they are applied: 50 and 20 make a sale of 170 and a
    /// limit of 1700, where multiplying them would give 1800.
    /// </summary>
    [Theory]
    // celebration %, rank award % → what ten sales of the raised size hold
    [InlineData(50f, 0f, 1500)]
    [InlineData(0f, 20f, 1200)]
    [InlineData(50f, 20f, 1700)]
    public void The_vending_marker_holds_ten_sales_as_raised_by_the_days_factor_not_ten_of_the_machines_base_income(float celebration, float award, int held)
    {
        Constants.VendingMachineMaxTime = 10f;
        var party = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_SchoolCelebration];
        party.touchAdState = TouchAdState.inProgress;
        party.AddRevenue_f = celebration;
        if (award > 0f) Data.wizardTower_RankingSave = new WizardTower_RankingSave { specAward_All_DownTime = 60f, RewardProb_f = award };
        Chapter(1).VendingMachineSave!.ShopIncome_new = 100;
        var marker = Marker();

        // Twelve sales go past the limit of ten, so the amount read afterwards is the limit itself
        // and not a running sum.
        for (var i = 0; i < 12; i++) ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Vending, ShopType.Ty_Vending);

        Assert.Equal(held, marker.CurGoldCount);
    }

    /// <summary>
    /// No marker is filed here, and the sale must then leave the machine's stored gold untouched as
    /// well as pay nothing.
    /// </summary>
    [Fact]
    public void A_vending_sale_before_the_marker_exists_adds_nothing()
    {
        Chapter(1).VendingMachineSave!.ShopIncome_new = 100;
        Assert.Equal(BigInteger.Zero, ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Vending, ShopType.Ty_Vending));
        Assert.Equal(BigInteger.Zero, Chapter(1).VendingMachineSave!.ShopSavedIncome_new);
    }

    // ---- the slots' records ----

    private static string States => string.Join(" ", Shops.Select(p => $"{p.Key}:{p.Value.roomState}/{p.Value.shopRoomID}"));

    /// <summary>
    /// In chapter 1 the sign depends on the count being exactly five: four and six both add
    /// nothing. Chapter 2 has the same rule with a count of one.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "")]
    [InlineData(1, 5, "1:WaitOpen/1")]
    [InlineData(1, 6, "")]
    [InlineData(2, 1, "1:WaitOpen/1")]
    [InlineData(2, 5, "")]
    public void The_first_sign_comes_at_five_classrooms_in_chapter_one_and_at_the_first_in_chapter_two(int chapter, int classrooms, string expected)
    {
        if (chapter != 1)
        {
            // The new chapter needs its own empty slots and has to become the current one before
            // the check runs, as the check is given only a classroom count.
            AddChapter(chapter).shopRoomSaveDic = new OrderedDictionary<int, ShopRoomSave>();
            Data.curChapterID = chapter;
        }
        ShopRoomMgr.Instance.CheckUnlockShopRoom(classrooms);
        Assert.Equal(expected, string.Join(" ", Chapter(chapter).shopRoomSaveDic!.Select(p => $"{p.Key}:{p.Value.roomState}/{p.Value.shopRoomID}")));
    }

    [Fact]
    public void Building_opens_the_slot_with_its_stars_and_adds_the_next_sign_until_the_chapter_maximum()
    {
        ShopRoomMgr.Instance.CheckUnlockShopRoom(5);
        Chapter(1).schoolStar = 10;

        // The price is the caller's last argument, here 1000, so the later builds with 0 cost
        // nothing. Opening slot 1 also creates the sign in slot 2.
        Assert.True(ShopRoomMgr.Instance.BuildShop(1, 1, null, 1000));
        Assert.Equal("1:Open/1 2:WaitOpen/1", States);
        // Four build stars and one for the first good, which is stocked and priced.
        Assert.Equal(15, Chapter(1).schoolStar);
        Assert.Equal(5, Shops[1].AddSchoolStar);
        Assert.Equal([1001], Shops[1].propDic.Keys.ToArray());
        Assert.Equal(100, Shops[1].ShopIncome_new);
        Assert.Equal(9_000, Chapter(1).new_gold);

        // Each build relies on the sign left by the one before it, so the slots have to be built
        // in this order.
        ShopRoomMgr.Instance.BuildShop(2, 2, null, 0);
        ShopRoomMgr.Instance.BuildShop(3, 3, null, 0);
        ShopRoomMgr.Instance.BuildShop(4, 1, null, 0);
        // The slot at the chapter's maximum adds no further sign.
        Assert.Equal("1:Open/1 2:Open/2 3:Open/3 4:Open/1", States);
    }

    [Fact]
    public void A_build_the_shops_refuse_takes_no_gold_and_grants_nothing()
    {
        // With all four slots open, building on slot 4 meets a shop that is already there. The
        // gold and star checks at the end cover this refusal and the one for the missing record
        // together.
        for (var slot = 1; slot <= 4; slot++) OpenShop(slot, 1, (1001, 1));
        Chapter(1).schoolStar = 10;

        Assert.False(ShopRoomMgr.Instance.BuildShop(4, 2, null, 1000));
        Shops.Remove(4);
        // A slot without a record is refused as well.
        Assert.False(ShopRoomMgr.Instance.BuildShop(4, 2, null, 1000));

        Assert.Equal(10_000, Chapter(1).new_gold);
        Assert.Equal(10, Chapter(1).schoolStar);
        Assert.False(Shops.ContainsKey(4));
    }

    [Fact]
    public void Destroying_a_shop_takes_back_its_stars_and_later_slots_not_open_wait_while_a_rebuild_leaves_an_open_neighbour_alone()
    {
        // The stars a shop has granted are kept in its own record, and destroying it takes back
        // that amount: 20 - 5 = 15.
        OpenShop(1, 1, (1001, 1)).AddSchoolStar = 5;
        OpenShop(2, 2, (2001, 1));
        Shops[3] = ShopRoomMgr.GetNewWaitOpenShopRoom(3, 2);
        // Slot 3 is destroyed beforehand to show that destroying slot 1 turns it back to waiting
        // with its kind kept, while the open slot 2 is not touched.
        Shops[3].roomState = RoomState.Destroyed;
        Chapter(1).schoolStar = 20;

        PlayerDataMgr.DestroyShopRoom(1, -1);
        Assert.Equal("1:Destroyed/0 2:Open/2 3:WaitOpen/2", States);
        Assert.Equal(15, Chapter(1).schoolStar);
        Assert.Empty(Shops[1].propDic);

        // The destroyed slot's sign offers the first kind no slot has open: kind 1 again, not kind 2 a second time.
        Assert.Equal(1, ShopRoomMgr.FirstKindNotOpen());
        ShopRoomMgr.Instance.BuildShop(1, ShopRoomMgr.FirstKindNotOpen(), null, 0);
        Assert.Equal("1:Open/1 2:Open/2 3:WaitOpen/2", States);
    }

    [Fact]
    public void Unlocking_goods_raises_the_level_and_kind_five_gives_ten_more_stars_at_levels_five_to_seven()
    {
        // Starts with no goods, hence at level 0, so the n-th unlock brings the shop to level n.
        var shop = OpenShop(1, 5);
        Rows(new Shops_1_Property { ID = 5, UnlockGodAddStar = 2 });
        var stars = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            var before = Chapter(1).schoolStar;
            ShopRoomMgr.Instance.UnlockItem(1, shop);
            stars.Add(Chapter(1).schoolStar - before);
        }
        // The bonus goes by the level reached: the fifth, sixth and seventh unlocks give 2 + 10,
        // the others 2, which is 46 in all.
        Assert.Equal([2, 2, 2, 2, 12, 12, 12, 2], stars);
        Assert.Equal(8, shop.level);
        Assert.Equal(stars.Sum(), shop.AddSchoolStar);
    }
}
