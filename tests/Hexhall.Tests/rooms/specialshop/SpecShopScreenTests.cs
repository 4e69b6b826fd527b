/*
 * Plays the special shop's screen in chapter 2 through taps and compares what the panel shows with
 * the save record and the data tables. Each test enters the chapter, adjusts the save where its
 * case needs it, and only then taps the room, so the panel opens on the prepared state. Purchases
 * reach the record and the gold at once, while new stands and displays appear in the scene after
 * the close. Expected prices, stars and incomes are read from the tables instead of being written
 * as numbers.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Specialshop;

/// <summary>The special shop's screen in the shipped chapter 2, used with taps: props, their prices and stars, the service upgrades and the scene on close.</summary>
public class SpecShopScreenTests : SpecShopFixture
{
    /// <summary>
    /// Prop ids in the order of the tabs. Index 0 comes with the shop, and the fixture unlocks
    /// further ones from index 1 on.
    /// </summary>
    private static int[] Props => SpecShops_DataBase.GetPropertyByIndex(0, 2)!.PropsId;

    [Fact]
    public void Unlocking_and_upgrading_props_by_taps_charges_them_and_the_new_display_and_stands_come_when_the_screen_closes()
    {
        EnterChapter2(shopBuilt: true);
        var panel = OpenScreenByTap();
        // Gold and stars are read before the first tap, and the later checks subtract or add every
        // purchase from these same starting values.
        var gold = PlayerDataMgr.GetGold(2);
        var stars = PlayerDataMgr.GetSchoolStar(2);
        var row = SpecShops_DataBase.GetPropertyByIndex(0, 2)!;

        Assert.Equal(LanguageMgr.GetTranstion(row.ShopName), panel.Title_Text!.text);
        // Ten tabs; the first prop is owned, the second may be unlocked, the third waits for the second.
        Assert.Equal(10, panel.propItemsList.Count);
        Assert.All(panel.propItemsList, t => Assert.IsType<SpecPropItem>(t));
        Assert.Equal([PropState.PS_Unlock, PropState.PS_WaitUnLock, PropState.PS_Lock], panel.propItemsList.Take(3).Select(t => t.propState));
        Assert.Equal(1, Shop.GetStandPosCount());
        var capacity = Shop.m_maxAiCount;

        Tap(panel.propItemsList[1].Msg_Btn!);
        Tap(panel.PropDataPanel!.GreenBtn!);
        var unlockGold = SpecShopProps_DataBase.GetPropertyByID(Props[1], 2)!.UnlockGold;
        Assert.True(Record!.propDic.ContainsKey(Props[1]));
        Assert.Equal(gold - unlockGold, PlayerDataMgr.GetGold(2));
        Assert.Equal(stars + row.UnlockGodAddStar, PlayerDataMgr.GetSchoolStar(2));
        Assert.Equal(row.UnlockGodAddStar, Record.AddSchoolStar);

        Tap(panel.propItemsList[0].Msg_Btn!);
        Tap(panel.PropDataPanel.GreenBtn!);
        // The row of the level being left holds the price, so going from level 1 to 2 costs level
        // 1's UpGold.
        var upGold = PlayerDataMgr.GetSpecShopPropData_Property(Props[0], 1)!.UpGold;
        Assert.Equal(2, Record.propDic[Props[0]].level);
        Assert.Equal(gold - unlockGold - upGold, PlayerDataMgr.GetGold(2));
        // Shop income is the sum over the owned props at their present levels, here the first prop
        // at level 2 plus the second at level 1.
        var income = PlayerDataMgr.GetSpecShopPropData_Property(Props[0], 2)!.Income + PlayerDataMgr.GetSpecShopPropData_Property(Props[1], 1)!.Income;
        Assert.Equal(income, Record.ShopIncome_new);
        Assert.Equal(ShopScreen.Short(income), panel.GoldCount_Text!.text);

        // The scene waits for the close: one group of stands, the second display hidden.
        var pending = EffectMgr.Instance.upgradeEff.Of(SpecShopMgr.ShopKey)!;
        // Both purchases are gathered in one pending entry under the shop's key. The unlock is
        // expected there as the number 1, the upgrade as the prop's id.
        Assert.Equal((Eff_Id.CamTo_SpecShop, 1, 2), (pending.effid, pending.oldLevel, pending.newLevel));
        Assert.Equal([1], pending.UnlockPropId);
        Assert.Equal([Props[0]], pending.UpgradePropId);
        Assert.Equal(1, Shop.GetStandPosCount());
        var parts = Shop.m_specShopRoomPrefabBind!.shopRoomPartArray;
        Assert.False(parts[1].ActiveSelf);

        Tap(panel.CloseBtn_Btn!);
        // The run gives the pending entry time to play out. Only after it do the second group of
        // stands, the larger capacity and the second display count as present; the third display
        // stays hidden because its prop is not owned.
        EngineHost.RunFor(8f);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
        Assert.Equal(2, Shop.GetStandPosCount());
        Assert.True(Shop.m_maxAiCount > capacity);
        Assert.True(parts[1].ActiveSelf);
        Assert.False(parts[2].ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_plot_before_the_shop_is_built_opens_no_screen()
    {
        EnterChapter2();
        var room = GameObject.Find("Rooms/SpecShopRoom_1")!.Transform.Position;
        LookAt(room);
        EngineHost.Step();
        // This is the same spot that OpenScreenByTap uses to open the screen, so a tap that opens
        // nothing here points to the unbuilt shop and not to a missed target.
        TapWorld(room + new Vector3(0, 0.7f, 0));
        Assert.False(UIMgr.GetUI<SpecShopUpgradePanel>() is { GameObject.ActiveSelf: true });
        Assert.Null(Record);
    }

    [Fact]
    public void A_prop_short_of_stars_shows_its_demand_in_red_and_its_button_cannot_be_pressed()
    {
        EnterChapter2(shopBuilt: true);
        // Set before the screen opens, so that the panel is filled with no stars at hand.
        Chapter.schoolStar = 0;
        var panel = OpenScreenByTap();
        var gold = PlayerDataMgr.GetGold(2);

        var tab = panel.propItemsList[1];
        // A lack of stars leaves the tab in the same state as an affordable prop; it shows in the
        // icon, the red figure and the disabled button.
        Assert.Equal(PropState.PS_WaitUnLock, tab.propState);
        Assert.True(tab.notlockIcon_obj!.ActiveSelf);
        Tap(tab.Msg_Btn!);
        var need = PlayerDataMgr.GetSpecShopPropData_Property(Props[1], 1)!.UnlockNeedStar;
        Assert.Equal($"<color=#ff0300>{need}</color>", panel.PropDataPanel!.NeedStar_Text!.text);
        Assert.False(panel.PropDataPanel.GreenBtn!.Interactable);

        // The disabled button is tapped all the same, to show that neither the record nor the gold
        // changes.
        Tap(panel.PropDataPanel.GreenBtn);
        Assert.False(Record!.propDic.ContainsKey(Props[1]));
        Assert.Equal(gold, PlayerDataMgr.GetGold(2));
    }

    [Fact]
    public void The_browse_and_counter_upgrades_shorten_their_times_by_taps_and_a_close_after_them_alone_plays_nothing()
    {
        EnterChapter2(shopBuilt: true);
        var panel = OpenScreenByTap();
        var gold = PlayerDataMgr.GetGold(2);
        // Times and costs are copied out before the taps, because each upgrade rewrites them on
        // the record.
        var (browse, counter) = (Record!.serviceTime, Record.clerkTime);
        var (serviceCost, clerkCost) = (Record.serviceUpGold_new, Record.ClerkUpGold_new);
        Assert.False(panel.Destroy_Btn!.GameObject.ActiveSelf);
        Assert.False(panel.RightArrow_btn!.GameObject.ActiveSelf);

        Tap(panel.Service_Btn!);
        Tap(panel.Train_Btn!);
        Assert.Equal((2, 2), (Record.serviceLv, Record.ClerkLv));
        Assert.Equal(gold - serviceCost - clerkCost, PlayerDataMgr.GetGold(2));
        Assert.True(Record.serviceTime < browse && Record.clerkTime < counter);
        Assert.Equal(Record.serviceTime.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), panel._ServiceItem!.Time_Text!.text);

        Tap(panel.CloseBtn_Btn!);
        EngineHost.RunFor(2f);
        Assert.False(panel.GameObject.ActiveSelf);
        // Service upgrades leave no pending entry, so the close has nothing to play, the covering
        // panel stays away and the stands remain at one.
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
        Assert.False(UIMgr.GetUI<CoveringPanel>() is { GameObject.ActiveSelf: true });
        Assert.Equal(1, Shop.GetStandPosCount());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_last_browse_level_tests_the_chapters_completion_only_when_the_props_and_the_counter_are_at_the_top(bool clerkAtTop, bool tested)
    {
        // The fixture caps the count at the length of the prop list, so int.MaxValue unlocks them
        // all.
        EnterChapter2(shopBuilt: true, props: int.MaxValue);
        var service = SpecShopServiceData_DataBase.GetPropertyByIndex(0, 2)!;
        foreach (var prop in Record!.propDic.Values) prop.level = SpecShopProps_DataBase.GetPropertyByID(prop.ID, 2)!.MaxLevel;
        // The false case leaves the counter one level short, which is the only difference between
        // the two runs.
        Record.ClerkLv = clerkAtTop ? service.MaxClerkLv : service.MaxClerkLv - 1;
        Record.serviceLv = service.MaxServiceLevel - 1;
        // The levels were written straight into the record, so the upgrade cost is worked out
        // again before the screen reads it.
        Record.ComputServiceUpGold();
        var panel = OpenScreenByTap();

        // Capture starts after the screen is open, so the log holds only what the tap and its
        // handling write.
        using var log = Log.Capture();
        Tap(panel.Service_Btn!);

        // Checked in both cases, so a missing log line cannot be put down to a tap that failed to
        // upgrade.
        Assert.Equal(service.MaxServiceLevel, Record.serviceLv);
        // The completion test stops at the first kind of room not finished: this chapter's classrooms.
        Assert.Equal(tested, log.Texts.Contains("教室没有升级完"));
    }
}
