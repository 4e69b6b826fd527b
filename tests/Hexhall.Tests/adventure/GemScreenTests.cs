/*
 * Drives the gem screen through presses and checks the save, the screen and the pages behind it
 * together. GemScreen fills the warehouse first and then opens the screen from the first
 * magician's page, because the screen reads the save when it opens; a test that changes the save
 * afterwards reopens the screen or fills the card again. A gem is known by its position in
 * gemSaveList: the magician's GemIndex, the card's curIndex and the slots use that number.
 * Position 0 is a real gem and -1 means none, so a check for "greater than zero" would lose the
 * first one.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Adventure;

/// <summary>
/// Gems and weapons in the window, by taps: from a magician's page the gem screen equips a free gem, takes one
/// from another magician and takes it off again; it upgrades for wizard chips, dismantles for chips (doubled for
/// magic stones) and opens more slots; the warehouse shows both kinds. The first gem of the warehouse works like
/// any other.
/// </summary>
public class GemScreenTests : MagicianScreensFixture
{
    /// <summary>The shipped gems used here: an attack gem of grade 1 and one of grade 2.</summary>
    private const int AttackShard = 1, FlameRuby = 5;

    /// <summary>
    /// The shipped row for a gem at a level. Prices, chips and names are read from here, so the
    /// tests follow the table when its numbers change.
    /// </summary>
    private static GemAttribute_PropertyBase GemRow(int id, int level) => PlayerDataMgr.GetGemLevelProper(id, level)!;

    /// <summary>The school with the gems given, in warehouse order, and the gem screen opened from the first magician's page.</summary>
    private (WizardGuidePanel Roster, WizardGuideInformation Page, ChoseGemPanel Gems) GemScreen(int[] also, params (int Id, int Level)[] gems)
    {
        // The first magician is present in every case; "also" adds those who may wear gems beside
        // it.
        School(true, [First, .. also]);
        // The order given here becomes the positions 0, 1 and so on that the tests compare with.
        foreach (var (id, level) in gems) Save.gemSaveList!.Add(new GemSave(id, level));
        var (roster, page) = OpenDetail(First);
        Press(page.ChoseGemBtn);
        var screen = roster.choseGemPanel!;
        Assert.True(screen.GameObject.ActiveSelf);
        return (roster, page, screen);
    }

    private static GemItem Slot(ChoseGemPanel screen, int index) => screen.gemList[index];

    [Fact]
    public void The_gem_screen_selects_the_best_free_gem_and_equips_it_and_then_the_first_gem_too()
    {
        // Positions: 0 is the grade 1 gem, 1 the grade 2 gem. Neither is worn, so the better one
        // at 1 is selected.
        var (roster, page, screen) = GemScreen([], (AttackShard, 1), (FlameRuby, 1));
        var m = PlayerDataMgr.GetHaveWizardGuide(First)!;
        Assert.Equal(1, screen.gemData!.curIndex);
        Assert.True(Slot(screen, 1).choose_obj!.ActiveSelf);
        Assert.True(screen.ChaneGem_Green_btn!.GameObject.ActiveSelf);
        Assert.StartsWith(LanguageMgr.GetTranstion(GemRow(FlameRuby, 1).Name) + "  (C)", screen.gemData.NameText!.text);
        var attack = m.GetAttackMagic();

        Press(screen.ChaneGem_Green_btn);
        Assert.Equal(1, m.GemIndex);
        Assert.True(m.GetAttackMagic() > attack);
        // Once the selected gem is worn by this magician, the take-off button replaces the equip
        // button.
        Assert.True(screen.ChaneGem_Gray_btn!.GameObject.ActiveSelf);
        Assert.True(Slot(screen, 1).EquippedIcon_btn!.GameObject.ActiveSelf);
        // Equipping also has to refresh the views behind: the magician's page here, and its card
        // in the roster below.
        Assert.Equal(m.GetAttackMagic().ToString(), page.attackMagic_text!.text);
        Assert.True(page.attackMagicAddIcon_obj!.ActiveSelf);
        Assert.Equal(m.GetConbatPower().ToString(), CardOf(roster, First).Text_ConbatPower!.text);

        // The first gem, at position 0, is chosen and worn like any other.
        Press(Slot(screen, 0).choseBtn);
        Assert.Equal(0, screen.gemData.curIndex);
        Press(screen.ChaneGem_Green_btn);
        Assert.Equal(0, m.GemIndex);
        // A magician wears one gem, so putting on the first clears the mark on the second.
        Assert.False(Slot(screen, 1).EquippedIcon_btn!.GameObject.ActiveSelf);
        Assert.True(Slot(screen, 0).EquippedIcon_btn!.GameObject.ActiveSelf);
        Assert.True(page.GemIcon!.GameObject.ActiveSelf);

        Press(screen.ChaneGem_Gray_btn);
        // Taking off must write -1; a 0 would mean the first gem is still worn.
        Assert.Equal(-1, m.GemIndex);
        Assert.False(page.GemIcon.GameObject.ActiveSelf);
        Assert.True(page.iconBg_gem!.ActiveSelf);
    }

    [Fact]
    public void A_gem_worn_by_another_magician_is_taken_from_it()
    {
        var (_, _, screen) = GemScreen([Second], (AttackShard, 1));
        var other = PlayerDataMgr.GetHaveWizardGuide(Second)!;
        PlayerDataMgr.SetEquippedMagicianWithGem(0, Second);
        // The gem was given to the other magician past the screen, which still shows it as free
        // until it is opened again.
        Press(screen.closeBtn);
        Press(UIMgr.GetUI<WizardGuidePanel>()!.Cardetails!.ChoseGemBtn);
        // The orange button takes the green one's place when the selected gem is worn by someone
        // else.
        Assert.True(screen.ChaneGem_Orange_btn!.GameObject.ActiveSelf);
        Assert.False(screen.ChaneGem_Green_btn!.GameObject.ActiveSelf);
        Press(screen.ChaneGem_Orange_btn);
        Assert.Equal(0, PlayerDataMgr.GetHaveWizardGuide(First)!.GemIndex);
        // The former wearer has to be cleared as well, or two magicians would point at one gem.
        Assert.Equal(-1, other.GemIndex);
    }

    [Fact]
    public void An_upgrade_costs_its_chips_and_stops_at_the_top_level()
    {
        // Level 9 is one below the top, so a single upgrade reaches both the price and the limit.
        var (_, _, screen) = GemScreen([], (AttackShard, 9));
        var price = GemRow(AttackShard, 9).UpgradeNeedChip;
        // One chip short: the grey button shows the price, and pressing it must leave the level at
        // 9.
        Save.WizardChip = price - 1;
        Press(screen.closeBtn);
        Press(UIMgr.GetUI<WizardGuidePanel>()!.Cardetails!.ChoseGemBtn);
        var card = screen.gemData!;
        Assert.True(card.Green_Gray!.GameObject.ActiveSelf);
        Assert.Equal(price.ToString(), card.BtnCount_gray!.text);
        Press(card.Green_Gray);
        Assert.Equal(9, Save.gemSaveList![0].level);

        Save.WizardChip = price + 4;
        // The chips were set directly in the save, so the card is filled again to swap its grey
        // button for the green one.
        card.OnInit(0, First, ChoseType.Gem);
        Press(card.Green_Btn);
        Assert.Equal(10, Save.gemSaveList[0].level);
        // Price + 4 minus the price leaves 4, the number the screen's chip display must contain
        // too.
        Assert.Equal(4, PlayerDataMgr.GetWizardChip());
        Assert.Equal("Lv.10", card.LevelText!.text);
        Assert.Equal("Lv.10", Slot(screen, 0).level!.text);
        Assert.True(card.maxLevel!.ActiveSelf);
        Assert.False(card.Green_Btn!.GameObject.ActiveSelf);
        Assert.Contains("4", screen.ChipCountText!.text);
    }

    [Fact]
    public void Dismantling_pays_the_chips_frees_the_wearer_and_moves_the_later_gems_down()
    {
        // Two gems of one kind, told apart by level: removing position 0 must leave the level 2
        // gem at position 0.
        var (_, page, screen) = GemScreen([Second], (AttackShard, 1), (AttackShard, 2));
        PlayerDataMgr.SetEquippedMagicianWithGem(0, First);
        PlayerDataMgr.SetEquippedMagicianWithGem(1, Second);
        Press(screen.closeBtn);
        Press(page.ChoseGemBtn);
        // The magician's own gem is on top and selected.
        Assert.Equal(0, screen.gemData!.curIndex);
        // From zero, the chips held afterwards are exactly the payout.
        Save.WizardChip = 0;
        Press(screen.FenJie_Btn);
        Assert.True(screen.FenJie_Obj!.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(97, 6), screen.fenjieTips_Text!.text);
        Assert.Equal("+" + GemRow(AttackShard, 1).DecompositionGetChip, screen.FenjiePanel_chipCount!.text);
        Press(screen.FenJieConfirm_btn);
        Assert.False(screen.FenJie_Obj.ActiveSelf);
        Assert.Equal(GemRow(AttackShard, 1).DecompositionGetChip, PlayerDataMgr.GetWizardChip());
        Assert.Single(Save.gemSaveList!);
        Assert.Equal(-1, PlayerDataMgr.GetHaveWizardGuide(First)!.GemIndex);
        // The second magician's gem slid from position 1 to 0, so its GemIndex has to follow. Left
        // at 1 it would point past the end of the list.
        Assert.Equal(0, PlayerDataMgr.GetHaveWizardGuide(Second)!.GemIndex);
        Assert.True(page.iconBg_gem!.ActiveSelf);
    }

    [Fact]
    public void The_doubled_dismantle_pays_twice_the_chips_for_its_stones_and_refuses_without_them()
    {
        var (_, _, screen) = GemScreen([], (AttackShard, 2));
        var price = AppConst_Data.DataArray.FenJieGemNeedJewel;
        var chips = GemRow(AttackShard, 2).DecompositionGetChip;
        Save.WizardChip = 0;
        // One stone short: the press must take neither the gem nor the stones.
        Save.magicStone = price - 1;
        Press(screen.FenJie_Btn);
        Press(screen.FenJieDouble_btn);
        Assert.Single(Save.gemSaveList!);
        Assert.Equal(price - 1, PlayerDataMgr.GetMagicStone());

        Save.magicStone = price + 7;
        // Pressed again without reopening the question, so the refusal has to leave it usable.
        Press(screen.FenJieDouble_btn);
        Assert.Empty(Save.gemSaveList!);
        Assert.Equal(2 * chips, PlayerDataMgr.GetWizardChip());
        Assert.Equal(7, PlayerDataMgr.GetMagicStone());
        // Nothing is left to select: the card is empty and only the take-off button stays.
        Assert.Equal(-1, screen.gemData!.curIndex);
        Assert.True(screen.gemData.null_obj!.ActiveSelf);
        Assert.True(screen.ChaneGem_Gray_btn!.GameObject.ActiveSelf);
        Assert.False(screen.ChaneGem_Green_btn!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The warnings have an order. A top-level gem that is also worn gets column 5, not the worn
    /// gem's 6; grade 3 gives 4, and a gem with nothing special to lose gives 9.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false, 97, 4)]
    [InlineData(2, 10, true, 97, 5)]
    [InlineData(1, 4, true, 97, 6)]
    [InlineData(1, 4, false, 97, 9)]
    public void The_dismantle_warning_names_the_first_loss_that_applies(int grade, int level, bool worn, int row, int column) =>
        Assert.Equal([row, column], ChoseGemPanel.DismantleWarning(true, grade, level, worn));

    [Fact]
    public void A_locked_slot_opens_the_next_slot_for_its_stones()
    {
        var (_, _, screen) = GemScreen([]);
        var open = PlayerDataMgr.GetGemWarehouseCount();
        // Rows count from zero, so the row at the number of open slots is the next one to open,
        // and its price is due.
        var price = GemWarehouse_DataBase.GetArray(0)[open].UnlockNeedJewel;
        Assert.True(price > 0);
        // A locked slot further on also opens the next one in order.
        var far = Slot(screen, open + 2);
        Assert.True(far.lock_obj!.ActiveSelf);
        Save.magicStone = price - 1;
        Press(far.unlockBtn);
        Assert.True(screen.Unlock_Obj!.ActiveSelf);
        Assert.Equal(price.ToString(), screen.UnlockPanel_jewelcount!.text);
        Assert.True(screen.UnlockConfirmGray_btn!.GameObject.ActiveSelf);
        // The grey confirm is shown for lack of stones and must open nothing.
        Press(screen.UnlockConfirmGray_btn);
        Assert.Equal(open, PlayerDataMgr.GetGemWarehouseCount());
        Press(screen.UnlockCancel_btn);

        // The question is cancelled and asked again after the stones change, since it picks its
        // confirm button when it opens.
        Save.magicStone = price + 1;
        Press(far.unlockBtn);
        Press(screen.UnlockConfirm_btn);
        Assert.Equal(open + 1, PlayerDataMgr.GetGemWarehouseCount());
        Assert.Equal(1, PlayerDataMgr.GetMagicStone());
        Assert.True(Slot(screen, open).null_obj!.ActiveSelf);
        // The slot pressed was two further on, yet the next one in order is opened and the one
        // after it stays locked.
        Assert.False(Slot(screen, open).lock_obj!.ActiveSelf);
        Assert.True(Slot(screen, open + 1).lock_obj!.ActiveSelf);
        Assert.False(screen.Unlock_Obj.ActiveSelf);
    }

    /// <summary>How far in from the gem screen's edge its frame ends (the kit's panel border).</summary>
    private const float PanelBorder = 24f;

    [Fact]
    public void The_warehouses_dismantle_button_stands_inside_the_screens_frame()
    {
        School(true, First);
        Save.weaponSaveList!.Add(new GemSave(1, 1));
        var roster = OpenRoster();
        Press(roster.Gem_Btn);
        var screen = roster.choseGemPanel!;
        var button = screen.FenJie2_btn!;
        // Checked first, because the place of a hidden button would say nothing about what the
        // player sees.
        Assert.True(button.GameObject.ActiveInHierarchy);
        var panel = (RectTransform)button.Transform.Parent!;
        var outer = ScreenBox.Of(panel);
        // The border is given in the panel's own units and the boxes in screen units, so it is
        // scaled by the panel's drawn width. A panel 600 wide drawn 900 wide turns 24 into 36.
        var border = PanelBorder * (outer.Right - outer.Left) / panel.Size.X;
        // Pulled in on all four sides; up is positive here, so the bottom rises and the top falls.
        var inner = new ScreenBox(outer.Left + border, outer.Bottom + border, outer.Right - border, outer.Top - border);
        Assert.True(ScreenBox.Of(button.Transform).Inside(inner), $"the dismantle button at {ScreenBox.Of(button.Transform)} leaves the frame {inner}");
    }

    [Fact]
    public void The_warehouse_opens_on_the_weapons_and_its_toggle_shows_the_gems_worn_ones_first()
    {
        School(true, First, Second);
        Save.gemSaveList!.Add(new GemSave(AttackShard, 1));
        Save.gemSaveList.Add(new GemSave(FlameRuby, 1));
        Save.weaponSaveList!.Add(new GemSave(1, 1));
        // The weaker gem is the worn one, so the order below can only come from the wearing and
        // not from the grade.
        PlayerDataMgr.SetEquippedMagicianWithGem(0, Second);
        var roster = OpenRoster();
        Press(roster.Gem_Btn);
        var screen = roster.choseGemPanel!;
        Assert.True(screen._toggleGroup!.ActiveSelf);
        Assert.True(screen.Weapon_ScrollView!.GameObject.ActiveSelf);
        Assert.False(screen.Gem_ScrollView!.GameObject.ActiveSelf);
        // The index counts within the list on show: here it is the first weapon, after the toggle
        // the first gem.
        Assert.Equal(0, screen.gemData!.curIndex);
        // Opened from the roster there is no magician to equip, and the screen shows its second
        // dismantle button instead of the group.
        Assert.False(screen.FenJieGroup!.ActiveSelf);
        Assert.True(screen.FenJie2_btn!.GameObject.ActiveSelf);

        Press(screen.gem_toggle);
        Assert.True(screen.Gem_ScrollView.GameObject.ActiveSelf);
        Assert.Equal(ChoseType.Gem, screen.choseType);
        // The worn gem (position 0) leads the list and is the selection.
        Assert.Equal(0, Slot(screen, 0).Transform.GetSiblingIndex());
        Assert.Equal(0, screen.gemData.curIndex);
        Assert.Equal(LanguageMgr.GetTranstion(97, 17), screen.HeadText!.text);

        // An empty slot and the card's picture select nothing.
        Press(Slot(screen, 5).choseBtn);
        Tap(screen.gemData.GemIcon!);
        Assert.Equal(0, screen.gemData.curIndex);
        Press(screen.closeBtn);
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.True(Shown<WizardGuidePanel>());
        // No logged error may mention 多语言 (languages) or 加载 (loading), which would point to a
        // missing text or asset.
        Assert.DoesNotContain(Errors, e => e.Contains("多语言") || e.Contains("加载"));
    }
}
