/*
 * Drives the shop's upgrade and build screens as a player would, from the tap on a shop in the
 * scene to the buttons of the panel. Enter prepares the save and loads the chapter, and
 * OpenShopByTap brings up the panel of one slot. The tests then compare the panel with the save
 * records, the purse and the stars. Changes made in the panel also collect in EffectMgr's
 * upgradeEff, which is worked off when the panel closes.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Shop;

/// <summary>The shipped chapter 1 with shops 1 and 2 open (kinds 1 and 2) and slot 3's sign; the shop screens are used with taps.</summary>
public class ShopScreenTests : HomeScreensFixture
{
    /// <summary>
    /// The save is written before the scene is loaded, so that the shops stand in it. Without the
    /// third slot the save holds two open shops and no waiting sign, which changes how the arrows
    /// behave.
    /// </summary>
    private void Enter(bool third = true)
    {
        EnterChapter();
        var chapter = Save.chapterDic![1];
        chapter.shopRoomSaveDic = new OrderedDictionary<int, ShopRoomSave>();
        foreach (var (slot, kind) in new[] { (1, 1), (2, 2) })
        {
            var shop = ShopRoomMgr.GetNewWaitOpenShopRoom(slot, kind);
            shop.InitShopRoomData(kind);
            shop.roomState = RoomState.Open;
            chapter.shopRoomSaveDic[slot] = shop;
        }
        if (third) chapter.shopRoomSaveDic[3] = ShopRoomMgr.GetNewWaitOpenShopRoom(3, 3);
        // Round starting gold, enough for every purchase below, so that the tests can subtract
        // prices from it.
        chapter.new_gold = 10_000_000;
        chapter.schoolStar = 500;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
    }

    /// <summary>
    /// Taps a point above the shop's origin and returns its panel once the entrance has had time to
    /// end. The answer about the pointer being over the interface is overridden for the world tap
    /// only and cleared afterwards, so that later taps on buttons are judged normally.
    /// </summary>
    private ShopUpgradePanel OpenShopByTap(int slot)
    {
        Input.PointerOverUIQuery = _ => false;
        var p = Camera.Main!.WorldToScreenPoint(GameObject.Find("ShopRoom_" + slot)!.Transform.Position + new Vector3(0, 1.2f, 0));
        Platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        Platform.SetPointer(new Vector2(p.X, p.Y), false);
        EngineHost.Step(2);
        Input.PointerOverUIQuery = null;
        var panel = UIMgr.GetUI<ShopUpgradePanel>();
        Assert.True(panel is { GameObject.ActiveSelf: true }, "the shop's screen did not open");
        EngineHost.RunFor(0.3f);
        return panel!;
    }

    private static ShopRoomSave Shop(int slot) => PlayerDataMgr.GetShopRoomData(slot, -1, 0)!;

    [Fact]
    public void A_tapped_shop_opens_its_screen_with_the_first_good_owned_and_the_second_ready_to_unlock()
    {
        Enter();
        var panel = OpenShopByTap(1);

        Assert.Equal(1, panel.BuildIndex);
        Assert.Equal(LanguageMgr.GetTranstion(Shops_DataBase.GetPropertyByID(1, -1)!.ShopName), panel.Title_Text!.text);
        Assert.Equal(10, panel.propItemsList.Count);
        // Just the good after the owned ones can be unlocked; the third stays locked until its
        // turn.
        Assert.Equal([PropState.PS_Unlock, PropState.PS_WaitUnLock, PropState.PS_Lock], panel.propItemsList.Take(3).Select(t => t.propState));
        // The first good is owned from the first time its tab shows, free.
        Assert.True(Shop(1).propDic.ContainsKey(1001));
        Assert.Equal(10_000_000, PlayerDataMgr.GetGold(1));
        Assert.DoesNotContain(Errors, e => e.Contains("reference", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each purchase takes two taps, one to pick the good in the list and one on the green button
    /// of the detail panel. The picked good decides whether that button unlocks or upgrades.
    /// </summary>
    [Fact]
    public void Unlocking_and_upgrading_goods_by_taps_charges_them_raises_the_shop_and_its_scene_effect_plays_on_close()
    {
        Enter();
        var panel = OpenShopByTap(1);
        var stars = PlayerDataMgr.GetSchoolStar(1);

        Tap(panel.propItemsList[1].Msg_Btn!);
        Tap(panel.PropDataPanel!.GreenBtn!);
        Assert.True(Shop(1).propDic.ContainsKey(1002));
        // The shop's level is its number of goods, so the second good makes it 2.
        Assert.Equal(2, Shop(1).level);
        Assert.Equal(stars + Shops_DataBase.GetPropertyByID(1, -1)!.UnlockGodAddStar, PlayerDataMgr.GetSchoolStar(1));
        var afterUnlock = 10_000_000 - ShopProps_DataBase.GetPropertyByID(1002, -1)!.UnlockGold;
        Assert.Equal(afterUnlock, PlayerDataMgr.GetGold(1));

        Tap(panel.propItemsList[0].Msg_Btn!);
        Tap(panel.PropDataPanel.GreenBtn!);
        Assert.Equal(2, Shop(1).propDic[1001].level);
        // The upgrade from level 1 to 2 is charged from the row of level 1, while the income after
        // it comes from the row of level 2.
        Assert.Equal(afterUnlock - PlayerDataMgr.GetShopPropData_Property(1001, 1)!.UpGold, PlayerDataMgr.GetGold(1));
        Assert.Equal(Shop(1).ShopIncome_new, PlayerDataMgr.GetShopPropData_Property(1001, 2)!.Income + PlayerDataMgr.GetShopPropData_Property(1002, 1)!.Income);

        var pending = EffectMgr.Instance.upgradeEff.Of(1)!;
        // Both purchases are gathered into one pending effect for shop 1. The two lists do not use
        // the same numbers: the unlocked good 1002 is entered as 1, the upgraded one by its id
        // 1001.
        Assert.Equal((1, 2), (pending.oldLevel, pending.newLevel));
        Assert.Equal([1], pending.UnlockPropId);
        Assert.Equal([1001], pending.UpgradePropId);

        Tap(panel.CloseBtn_Btn!);
        // The effect runs after the panel has closed; its entry is gone when it is over, and the
        // eight seconds leave time for that.
        EngineHost.RunFor(8f);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
        // The new level's part stands in the scene.
        var bind = ShopRoomMgr.Instance.GetShopRoom(1)!.m_shopRoomPrefabBind!;
        // Parts count from 0, so index 1 belongs to level 2.
        Assert.True(bind.shopRoomPartArray[1].ActiveSelf);
    }

    [Fact]
    public void The_service_upgrade_and_the_arrows_work_by_taps_and_a_close_after_only_service_plays_nothing()
    {
        Enter();
        var panel = OpenShopByTap(1);
        // Cost and time are read before the tap, because the upgrade replaces both with those of
        // the next level.
        var cost = Shop(1).serviceUpGold_new;
        var time = Shop(1).serviceTime;

        Tap(panel.Service_Btn!);
        Assert.Equal(2, Shop(1).serviceLv);
        Assert.Equal(10_000_000 - cost, PlayerDataMgr.GetGold(1));
        Assert.True(Shop(1).serviceTime < time);

        // With records {1 open, 2 open, 3 waiting}: right goes to 2, right again stays, left comes back.
        Tap(panel.RightArrow_btn!);
        Assert.Equal(2, panel.BuildIndex);
        Tap(panel.RightArrow_btn!);
        Assert.Equal(2, panel.BuildIndex);
        Tap(panel.LeftArrow_btn!);
        Assert.Equal(1, panel.BuildIndex);
        // Showing a shop is enough to give it an entry, so both visited shops have one even though
        // no goods were bought. Closing clears them without an effect to wait for, hence the short
        // run below.
        Assert.Equal([1, 2], EffectMgr.Instance.upgradeEff.Keys.Order().ToArray());

        Tap(panel.CloseBtn_Btn!);
        EngineHost.RunFor(0.5f);
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The arrows need more than two records: here shop 2 is open as well, and still neither arrow
    /// leads to it.
    /// </summary>
    [Fact]
    public void With_only_two_shop_records_the_arrows_stay_on_the_shop_shown()
    {
        Enter(third: false);
        var panel = OpenShopByTap(1);

        Tap(panel.RightArrow_btn!);
        Assert.Equal(1, panel.BuildIndex);
        Tap(panel.LeftArrow_btn!);
        Assert.Equal(1, panel.BuildIndex);
    }

    [Fact]
    public void Destroying_a_shop_asks_first_and_the_confirmed_destroy_clears_the_slot()
    {
        Enter();
        var panel = OpenShopByTap(2);
        // The button says what it does beside its picture, and no text of the screen covers another.
        var label = panel.Destroy_Btn!.GetComponentsInChildren<Text>().Single();
        Assert.Equal(LanguageMgr.GetTranstion(21, 15), label.text);
        Assert.False(ScreenBox.Ink(label).Covers(ScreenBox.Of(panel.Destroy_Btn.Transform.Find("Mark")!)));
        var covering = ScreenBox.CoveringTexts(panel.Transform).ToList();
        Assert.True(covering.Count == 0, string.Join("\n", covering));

        // The first tap only opens the question. Refusing it must leave the shop open, and the
        // second round confirms and destroys.
        Tap(panel.Destroy_Btn!);
        Assert.True(panel.Destroy_Obj!.ActiveSelf);
        Tap(panel.AbolishDestry_Btn!);
        Assert.False(panel.Destroy_Obj.ActiveSelf);
        Assert.Equal(RoomState.Open, Shop(2).roomState);

        Tap(panel.Destroy_Btn!);
        Tap(panel.CloseDestry2_Btn!);
        // The slot's record stays, with its kind set to 0, and the waiting sign of slot 3 is not
        // affected.
        Assert.Equal((RoomState.Destroyed, 0), (Shop(2).roomState, Shop(2).shopRoomID));
        Assert.Equal(RoomState.WaitOpen, Shop(3).roomState);
        EngineHost.RunFor(0.5f);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// List items count from 0 and kinds from 1, so items 0 and 1 are the built kinds, item 2 is
    /// kind 3, which can be built, and item 3 is the locked kind 4.
    /// </summary>
    [Fact]
    public void The_build_screen_marks_open_kinds_as_built_locks_the_chapter_four_kinds_and_builds_the_picked_kind_at_the_slot_price()
    {
        Enter();
        Save.haveWizardGuideDic![60001] = new HaveWizardGuideSave(60001, 0);
        // Opened directly for slot 3 instead of by a tap on its sign, which would build at once.
        UIMgr.ShowPanel<ShopBuildPanel>(new ShopBuildPanelData(3, null), 0f, []);
        EngineHost.RunFor(0.3f);
        var panel = UIMgr.GetUI<ShopBuildPanel>()!;
        Assert.Equal(5, panel.itemList.Count);
        Assert.True(panel.itemList[0].Learned_trans!.ActiveSelf && panel.itemList[1].Learned_trans!.ActiveSelf);
        Assert.True(panel.itemList[3].Lock_Trans!.ActiveSelf);
        Assert.Contains("<color=red>", panel.itemList[3].NeedMagicianIDText!.text);
        Assert.True(panel.itemList[2].Green_Btn!.GameObject.ActiveSelf);

        Tap(panel.itemList[2].Green_Btn!);

        Assert.Equal((RoomState.Open, 3), (Shop(3).roomState, Shop(3).shopRoomID));
        Assert.Equal(10_000_000 - Shops_DataBase.GetPropertyByIndex(2, -1)!.BuildGold, PlayerDataMgr.GetGold(1));
        // A shop built from the screen starts with its kind's first good already in stock.
        Assert.True(Shop(3).propDic.ContainsKey(Shops_DataBase.GetPropertyByID(3, -1)!.PropsId[0]));
    }

    [Fact]
    public void A_little_short_of_a_goods_price_the_offer_over_its_button_tops_up_the_gold_and_unlocks_it()
    {
        Enter();
        // Offers start once chapter 2 has three open classrooms.
        SetClassRooms(2, 3, 3);
        AppConst_Data.DataArray.MakeFullGoldRote = 80;
        // The setter adds to the present amount, so the difference to 1000 leaves exactly 1000
        // stones.
        PlayerDataMgr.SetMagicStone(1000 - PlayerDataMgr.GetMagicStone());
        var price = ShopProps_DataBase.GetPropertyByID(1002, -1)!.UnlockGold;
        // Nine tenths of the price leaves the player a tenth short. It has to be set before the
        // panel opens, so that the good is shown with its offer.
        Save.chapterDic![1].new_gold = price * 9 / 10;
        var panel = OpenShopByTap(1);
        Tap(panel.propItemsList[1].Msg_Btn!);
        var offer = panel.PropDataPanel!.MakeFullBtn1_UpProp!;
        Assert.True(offer.GameObject.ActiveInHierarchy);

        // The offer's button only opens a second panel; the stones are spent by the button there,
        // which fills up the gold and unlocks the good in one go.
        Tap(offer.makeClick_btn!);
        EngineHost.RunFor(0.5f);
        Tap(UIMgr.GetUI<Hexhall.Screens.Main.MakeFullPanel>()!.jewel_btn!);

        Assert.True(Shop(1).propDic.ContainsKey(1002));
        Assert.Equal(1000 - AppConst_Data.DataArray.MakeFullNeedJewel, PlayerDataMgr.GetMagicStone());
    }
}
