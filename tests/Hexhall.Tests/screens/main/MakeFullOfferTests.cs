/*
 * Tests the offer that tops up missing gold for an upgrade, from the button beside the upgrade to
 * the screen that charges magic stone. Setup fixes the gold, the stone and the gold share, and
 * clears the static offer state. A test then calls OnShow with the upgrade button, a name and a
 * cost of 1000, and may tap through to the screen. The running offer is held in GlobeFunction's
 * static fields, so one offer can block another. The last test opens the screen directly with a
 * callback in place of an upgrade button.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

public class MakeFullOfferTests : HomeScreensFixture
{
    private MakeFullBtn _offer = null!;
    private Button _upgrade = null!;
    private int _upgrades;

    /// <summary>
    /// Chapter 2 with three open classrooms, and a stand-in upgrade button with the offer beside it, placed
    /// on the home screen the way a room's upgrade screen places them.
    /// </summary>
    private void Setup(long gold, long stone = 1000)
    {
        EnterChapter(2);
        SetClassRooms(2, 3, 3);
        var home = UIMgr.GetUI<HomePagePanel>()!;
        var holder = new GameObject("Upgrade", rect: true);
        holder.Transform.SetParent(home.Transform, false);
        holder.RectTransform!.SizeDelta = new System.Numerics.Vector2(200, 80);
        holder.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, -300);
        holder.AddComponent<Image>();
        _upgrade = holder.AddComponent<Button>();
        // The press spends the full cost of 1000, so a final balance of zero proves that exactly
        // the missing gold was added.
        _upgrade.onClick.AddListener(() =>
        {
            _upgrades++;
            PlayerDataMgr.SetGold(-1000, -1);
        });
        var offer = AssetMgr.Instance.LoadGameobj("MakeFullBtn")!;
        offer.SetParent(home.Transform, false);
        offer.GameObject.RectTransform!.AnchoredPosition = new System.Numerics.Vector2(0, 300);
        _offer = offer.GameObject.GetComponent<MakeFullBtn>()!;
        // SetGold and SetMagicStone add an amount to the balance, so the difference from the
        // present balance is passed to land on the wanted figure.
        PlayerDataMgr.SetGold(gold - PlayerDataMgr.GetGold(-1), -1);
        PlayerDataMgr.SetMagicStone(stone - PlayerDataMgr.GetMagicStone());
        // These fields are static and outlive a test, so an offer left running by an earlier one
        // would block this one.
        GlobeFunction.isBeginMakeFull = false;
        GlobeFunction.beginMakeFull_btn = null;
        // Pins the share at 80 percent, so for a cost of 1000 the gold has to be above 800.
        AppConst_Data.DataArray.MakeFullGoldRote = 80;
    }

    /// <summary>
    /// Throws when the screen is missing or hidden, so a tap that failed to open it is reported as
    /// such.
    /// </summary>
    private static MakeFullPanel Screen => UIMgr.GetUI<MakeFullPanel>() is { GameObject.ActiveSelf: true } s ? s : throw new Xunit.Sdk.XunitException("no top-up screen");

    [Theory]
    // gold held, offer kept
    [InlineData(850, true)]
    [InlineData(800, false)]    // not above 80 %
    [InlineData(1000, false)]   // nothing missing
    public void The_offer_stays_only_while_the_gold_is_above_its_share_and_below_the_cost(long gold, bool kept)
    {
        Setup(gold);
        _offer.OnShow(_upgrade, "Classroom", 1000);
        // OnShow starts the offer in all three cases, even with too little gold or none missing;
        // it is CheckMakeFull that withdraws it.
        Assert.True(GlobeFunction.isBeginMakeFull);
        _offer.CheckMakeFull("Classroom", 1000);
        Assert.Equal(kept, GlobeFunction.isBeginMakeFull);
    }

    [Fact]
    public void A_top_up_charges_its_stone_adds_the_missing_gold_and_presses_the_upgrade()
    {
        Setup(850);
        var uses = Save.makeFullCount;
        _offer.OnShow(_upgrade, "Classroom", 1000);
        Tap(_offer.makeClick_btn!);
        EngineHost.RunFor(0.5f);
        Tap(Screen.jewel_btn!);

        Assert.Equal(1000 - AppConst_Data.DataArray.MakeFullNeedJewel, PlayerDataMgr.GetMagicStone());
        Assert.Equal(1, _upgrades);
        // 850 held and 150 added make 1000, and the upgrade press spends all of it.
        Assert.Equal(BigInteger.Zero, PlayerDataMgr.GetGold(-1));
        Assert.Equal(uses - 1, Save.makeFullCount);
    }

    [Fact]
    public void With_nothing_missing_a_top_up_takes_no_stone_no_use_and_gives_nothing_back()
    {
        Setup(850);
        var uses = Save.makeFullCount;
        _offer.OnShow(_upgrade, "Classroom", 1000);
        Tap(_offer.makeClick_btn!);
        EngineHost.RunFor(0.5f);
        // The gold reaches the cost while the screen is open.
        PlayerDataMgr.SetGold(150, -1);
        Tap(Screen.jewel_btn!);

        Assert.Equal(1000, PlayerDataMgr.GetMagicStone());
        // The upgrade is still pressed, and it spends the 1000 gold that is now held; only the
        // charge and the use are skipped.
        Assert.Equal(1, _upgrades);
        Assert.Equal(BigInteger.Zero, PlayerDataMgr.GetGold(-1));
        Assert.Equal(uses, Save.makeFullCount);
    }

    [Fact]
    public void Without_the_stone_the_grey_button_is_shown_and_nothing_is_topped_up()
    {
        Setup(850, stone: 5);
        _offer.OnShow(_upgrade, "Classroom", 1000);
        Tap(_offer.makeClick_btn!);
        EngineHost.RunFor(0.5f);
        Assert.False(Screen.jewel_btn!.GameObject.ActiveSelf);
        Assert.True(Screen.jewelGry_btn!.GameObject.ActiveSelf);
        Tap(Screen.jewelGry_btn);
        Assert.Equal(0, _upgrades);
        Assert.Equal(new BigInteger(850), PlayerDataMgr.GetGold(-1));
    }

    [Fact]
    public void A_second_offer_waits_until_the_first_expires_after_120_seconds()
    {
        Setup(850);
        _offer.OnShow(_upgrade, "Classroom", 1000);
        var second = AssetMgr.Instance.LoadGameobj("MakeFullBtn")!.GameObject.GetComponent<MakeFullBtn>()!;
        // While the first offer runs, this call hides the second button and leaves the first as
        // the registered one.
        second.OnShow(_upgrade, "Shop", 1000);
        Assert.False(second.GameObject.ActiveSelf);
        Assert.Same(_offer, GlobeFunction.beginMakeFull_btn);

        // Runs half a second past the 120 second limit, after which the flag is cleared and the
        // second offer can start.
        EngineHost.RunFor(120.5f);
        Assert.False(GlobeFunction.isBeginMakeFull);
        Assert.False(_offer.GameObject.ActiveSelf);
        second.OnShow(_upgrade, "Shop", 1000);
        Assert.Same(second, GlobeFunction.beginMakeFull_btn);
    }

    [Fact]
    public void Before_chapter_two_has_three_open_classrooms_no_offer_starts()
    {
        Setup(850);
        // Setup opened three classrooms; going back to two leaves the classroom count as the only
        // reason for refusing, since 850 gold would otherwise qualify.
        SetClassRooms(2, 3, 2);
        _offer.OnShow(_upgrade, "Classroom", 1000);
        Assert.False(GlobeFunction.isBeginMakeFull);
        Assert.False(_offer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_build_signs_top_up_runs_the_build_with_its_slot_and_room_and_presses_nothing()
    {
        Setup(850);
        (int, int)? built = null;
        // Built with a callback instead of an upgrade button: the screen hands it buildIndex as
        // the slot and roomId as the room, so 4 and 7 must arrive in that order.
        var data = new MakeFullPanelData((slot, room) => built = (slot, room), 1000) { buildIndex = 4, roomId = 7 };
        UIMgr.ShowPanel<MakeFullPanel>(data, 0f, []);
        EngineHost.RunFor(0.5f);
        Tap(Screen.jewel_btn!);
        Assert.Equal((4, 7), built);
        Assert.Equal(0, _upgrades);
    }
}
