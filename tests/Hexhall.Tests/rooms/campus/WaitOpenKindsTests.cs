/*
 * Drives the fixture's build sign through the room kinds other than the classroom and checks
 * price, stars, displays and tap result. The constructor gives each config table the wanted row
 * beside a decoy of 1 star and 1 gold, so a lookup by the wrong key shows up as a price of 1. Each
 * test sets the chapter's balances, calls InitWaitOpen, reads the sign, then taps the screen's
 * middle and looks at the tip bar and the gold.
 */
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>
/// The other room kinds: each reads its own table row (by id, by build index or the first row), so
/// only the right row's 6 stars and 600 gold make the sign read 600 and come up gold short at 599.
/// </summary>
public class WaitOpenKindsTests : WaitOpenFixture
{
    public WaitOpenKindsTests()
    {
        // Dormitories are looked up by id: the theory passes build index 2 and id 3, and row 3
        // alone holds 600.
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, Preconditio = 1, BuildGold = 1 }, new LiveRoomBase_1_Property { LiveRoomID = 3, Preconditio = 6, BuildGold = 600 });
        Rows(new Office_1_Property { OfficeID = 1, BuildNeedStarCount = 6, BuildNeedGoldCount = 600, OfficeName = [3, 2] }, new Office_1_Property { OfficeID = 2, BuildNeedStarCount = 1, BuildNeedGoldCount = 1 });
        // Shops go by build index instead: index 2 finds the 600 row, while id 3 matches no row
        // here.
        Rows(new Shops_1_Property { ID = 1, Preconditio = 1, BuildGold = 1 }, new Shops_1_Property { ID = 2, Preconditio = 6, BuildGold = 600 });
        Rows(new CanTingBase_1_Property { ID = 1, Preconditio = 6, BuildGold = 600 }, new CanTingBase_1_Property { ID = 2, Preconditio = 1, BuildGold = 1 });
        Rows(new LibraryRoomBasic_Property { ID = 1, RequireLv = 6, CostGold = 600 }, new LibraryRoomBasic_Property { ID = 2, RequireLv = 1, CostGold = 1 });
        Rows(new SpecShops_2_Property { ID = 1, Preconditio = 6, BuildGold = 600 }, new SpecShops_2_Property { ID = 2, Preconditio = 1, BuildGold = 1 });
    }

    [Theory]
    [InlineData(TagType.LiveRoom, 2, 3, 1, "Build dormitory", "dormitory")]
    [InlineData(TagType.OfficeRoom, 0, 0, 1, "Build office", "Staff room")]
    [InlineData(TagType.ShopRoom, 2, 3, 1, "Build shop", "shop")]
    [InlineData(TagType.CanTingRoom, 1, 1, 1, "Build canteen", "canteen")]
    [InlineData(TagType.LibrayRoom, 0, 0, 1, "Build library", "library")]
    [InlineData(TagType.SpecShopRoom, 1, 1, 2, "Build curio shop", "curio shop")]
    public void Each_kind_is_priced_by_its_own_row_and_a_tap_short_of_gold_says_so(TagType kind, int buildIndex, int id, int chapter, string label, string roomName)
    {
        if (chapter != 1) AddChapter(chapter);
        Data.curChapterID = chapter;
        // Written to the given chapter directly, because the Balances helper reaches only chapter
        // 1 and the curio shop case runs in chapter 2.
        Chapter(chapter).schoolStar = 6;
        Chapter(chapter).new_gold = 599;
        Sign.InitWaitOpen(kind, buildIndex, id);
        Assert.Equal((label, "600", "6"), (Label("NameText"), Label("PriceText"), Sign.Unlock_LVShort!.Text));
        Assert.Equal(["CoinShort"], StatesShown);

        TapSign();

        Assert.Equal((true, "Not enough gold", roomName), (TipBar!.IsCoinShort, TipBar.TipText, TipBar.ClassName));
        Assert.Equal(599, Chapter(chapter).new_gold);
    }

    [Theory]
    [InlineData(TagType.ShopRoom, 2, 3)]
    public void A_kind_that_cannot_open_its_room_yet_takes_no_gold_for_it(TagType kind, int buildIndex, int id)
    {
        Balances(6, 1000);
        Sign.InitWaitOpen(kind, buildIndex, id);
        Assert.Equal(["CanUnLock"], StatesShown);

        TapSign();

        // The row costs 600, so a tap that charged for the shop would leave 400 here.
        Assert.Equal(1000, Gold);
        Assert.Null(TipBar);
    }

    [Fact]
    public void A_dormitory_without_its_row_offers_nothing_and_a_tap_does_nothing()
    {
        Balances(6, 1000);
        // Neither 8 nor 9 is a dormitory row (only 1 and 3 exist), so whichever key is tried finds
        // nothing.
        Sign.InitWaitOpen(TagType.LiveRoom, 8, 9);

        TapSign();

        Assert.Null(Sign.RoomUnLockCallBack);
        Assert.Null(TipBar);
        Assert.Equal(1000, Gold);
    }
}
