/*
 * Opens the vending machine's screen in chapter 1 by a tap in the scene, then upgrades and unlocks
 * goods with taps on the panel. OpenByTap loads the chapter, lets the test alter the save and
 * returns the open panel, so it must come first in each test. Results are checked on the save
 * record, and Looks turns the row of goods into one line of words that can be compared whole.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Vending;

/// <summary>The shipped chapter 1 and its vending machine screen, opened and used with taps.</summary>
public class VendingMachinePanelTests : HomeScreensFixture
{
    /// <summary>
    /// The callback runs once the chapter is loaded, when the save exists, and before the tap, so
    /// the screen opens with the altered gold, stars or stones.
    /// </summary>
    private VendingMachinePanel OpenByTap(Action? before = null)
    {
        EnterChapter();
        before?.Invoke();
        // The machine takes taps once its campus block is open (at the fifth classroom).
        Hexhall.Rooms.BlockMgr.Instance.EnableAutoSellBoxClider(true);
        // Reports the pointer as off the UI so that the press reaches the scene; it is set back to
        // null before the panel is used.
        Input.PointerOverUIQuery = _ => false;
        var machine = GameObject.Find("AutoSell")!.Transform.Position + new Vector3(0, 0.8f, 0);
        var p = Camera.Main!.WorldToScreenPoint(machine);
        // Press and release fall in separate steps, so the engine sees the pointer down for a
        // frame before it goes up.
        Platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        Platform.SetPointer(new Vector2(p.X, p.Y), false);
        EngineHost.Step(2);
        Input.PointerOverUIQuery = null;
        var panel = UIMgr.GetUI<VendingMachinePanel>();
        Assert.True(panel is { GameObject.ActiveSelf: true }, "the machine's screen did not open");
        EngineHost.RunFor(0.3f);
        return panel!;
    }

    /// <summary>
    /// Fetched anew at each use, so checks after a tap read the current record.
    /// </summary>
    private static VendingMachineSave Machine => PlayerDataMgr.GetVendingMachineData(-1)!;

    /// <summary>
    /// The first match wins, so a good at its top level reads "max" even if its level label is
    /// showing. The label counts as visible by its parent object, and a good with none of the marks
    /// reads "closed".
    /// </summary>
    private static string Looks(VendingMachinePanel panel) => string.Join(" ", panel.itemList.Select(i =>
        i.MaxImage!.ActiveSelf ? "max" : i.Level_Text!.Transform.Parent!.GameObject.ActiveSelf ? "lv" + i.level
        : i.CanUnlockIconObj!.GameObject.ActiveSelf ? "next" : i.mask_Obj!.ActiveSelf ? "masked" : "closed"));

    [Fact]
    public void A_new_machine_shows_its_first_good_selected_the_next_to_unlock_three_masked_and_five_closed()
    {
        var panel = OpenByTap();
        Assert.Equal("lv1 next masked masked masked closed closed closed closed closed", Looks(panel));
        Assert.Equal(1001, panel.ChoseID);
        Assert.True(panel.itemList[0].lightObj!.ActiveSelf);
        Assert.Equal("Unlock five snacks to upgrade the machine", panel.UpGrade_Text!.text);
        // Every part the screen's code names is in its template.
        Assert.DoesNotContain(Errors, e => e.Contains("reference", StringComparison.Ordinal));
    }

    [Fact]
    public void Taps_upgrade_the_selected_good_and_unlock_the_next_for_gold_and_stars()
    {
        var panel = OpenByTap(() => (Save.chapterDic![1].new_gold, Save.chapterDic[1].schoolStar) = (1_000_000, 500));
        // Level 1's row holds the price of reaching level 2.
        var up = PlayerDataMgr.GetVendingPropData_Property(1001, 1)!.UpGold;
        var income = Machine.ShopIncome_new;

        Tap(panel.vendingPropMsg!.GreenBtn!);
        Assert.Equal(2, Machine.propDic[1001].level);
        Assert.Equal(1_000_000 - up, PlayerDataMgr.GetGold(1));
        Assert.True(Machine.ShopIncome_new > income);

        var unlock = VendingPropsUnlock_DataBase.GetPropertyByID(1002, -1)!;
        var stars = PlayerDataMgr.GetSchoolStar(1);
        Tap(panel.itemList[1].ChoseBtn!);
        Assert.Equal(1002, panel.ChoseID);
        Tap(panel.vendingPropMsg.UnlockBtn!);
        Assert.True(Machine.propDic.ContainsKey(1002));
        Assert.Equal(2, Machine.Level);
        Assert.Equal(stars + VendingMachine_DataBase.GetPropertyByIndex(0, -1)!.UnlockPropAddStar, PlayerDataMgr.GetSchoolStar(1));
        // Both purchases come off the starting 1,000,000, the upgrade first and the unlock after
        // it.
        Assert.Equal(1_000_000 - up - unlock.UnlockGold, PlayerDataMgr.GetGold(1));
        Assert.StartsWith("lv2 lv1 next masked", Looks(panel));
    }

    [Fact]
    public void With_five_goods_the_stone_upgrade_opens_the_other_five_and_its_effect_waits_for_the_close()
    {
        var panel = OpenByTap(() => Save.magicStone = 10_000);
        var ids = VendingMachine_DataBase.GetPropertyByIndex(0, -1)!.PropsId;
        // The first good is already owned, so skipping it and taking the next four makes five.
        foreach (var id in ids.Take(5).Skip(1)) PlayerDataMgr.VendingPropUpAndUnlock(id, 1, -1);
        // These goods were unlocked behind the open panel, so it is refreshed before its button is
        // read.
        panel.OnBegainStart();
        Assert.True(panel.CanUnlock_Btn!.GameObject.ActiveSelf);

        Tap(panel.CanUnlock_Btn);

        Assert.True(Machine.isUpgrade);
        Assert.Equal(10_000 - VendingMachine_DataBase.GetPropertyByIndex(0, -1)!.UpgradeNeedJewel, Save.magicStone);
        Assert.Equal("The machine is fully upgraded", panel.UpGrade_Text!.text);
        // The upgrade leaves no good closed: the sixth becomes the next to unlock and the last
        // four are masked.
        Assert.Equal("lv1 lv1 lv1 lv1 lv1 next masked masked masked masked", Looks(panel));
        // The effect is still pending under key 0 while the screen is open.
        Assert.True(EffectMgr.Instance.upgradeEff.Of(0)!.UnlockVending);

        Tap(panel.CloseBtn_Btn!);
        EngineHost.RunFor(0.5f);
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
