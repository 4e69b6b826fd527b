/*
 * Plays the relic purchase through real taps: the save is prepared, OpenRelic goes through the
 * classroom screen to the relic screen, and the checks compare its texts and buttons with the room
 * and purse after a tap. Expected prices and bonuses come from the same config row the game reads,
 * so the tests hold when the table's numbers change. Some tests swap that shared row's stages and
 * must put them back. The price rule and the refusal at the top level are also called directly,
 * without a button.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;
using Hexhall.Tests.Rooms.Classroom;

namespace Hexhall.Tests.Staff;

/// <summary>
/// Classroom 1's relic on its own screen, opened from the classroom screen's relic button: a closed relic opens at
/// the last stage its classroom has reached for the steps it skips, an open one rises a level a step, paid in magic
/// stones (less the fruits' relic discount) or, once the adventure is open, in soul fragments.
/// </summary>
public class MagicRelicTests : ClassRoomScreenFixture
{
    /// <summary>
    /// A panel the manager still holds but has hidden counts as closed, so null means that no relic
    /// screen is showing.
    /// </summary>
    private static MagicRelicPanel? RelicScreen => UIMgr.GetUI<MagicRelicPanel>() is { GameObject.ActiveSelf: true } p ? p : null;

    private static Artifact_PropertyBase Relic => MagicRelicRules.Row(1)!;

    private static bool On(Component? c) => c is { GameObject.ActiveSelf: true };

    private static bool On(GameObject? go) => go is { ActiveSelf: true };

    private static string Num(long n) => GlobeFunction.Instance.NumberExtension(n);

    /// <summary>
    /// Set the purse, discount and relic state before calling this, since the tests read the screen
    /// as it was drawn on opening. The 20 steps give the screen time to appear after the tap.
    /// </summary>
    private MagicRelicPanel OpenRelic(int classRoomLevel)
    {
        var classRoom = Open(classRoomLevel);
        TapButton(classRoom.MagicRelic_Btn!);
        EngineHost.Step(20);
        return RelicScreen ?? throw new Xunit.Sdk.XunitException("the relic button opened no relic screen");
    }

    /// <summary>Classroom 1's relic with the stages {10, 30, 60} for the length of a test.</summary>
    private static IDisposable Stages()
    {
        // The row is shared config, not a copy, so without the restore later tests would run on
        // these stages. Callers hold the result in a using declaration, which restores it even
        // when an assertion fails.
        var old = Relic.ClassLevStage;
        Relic.ClassLevStage = [10, 30, 60];
        return new Restore(() => Relic.ClassLevStage = old);
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    [Fact]
    public void A_closed_relic_past_two_stages_opens_at_the_second_for_both_steps_less_the_fruit_discount()
    {
        using var _ = Stages();
        Save.skillBonusCount!.GetWeaponProb = 25;
        // Level 45 has passed stages 10 and 30 but not 60, so opening leads to level 2 and costs
        // the first two prices together. The discount is taken from the sum and the fraction cut
        // once, and the 3 spare stones must be left afterwards.
        var price = (long)((Relic.UpgradeCostDiamonds[0] + Relic.UpgradeCostDiamonds[1]) * 0.75f);
        Save.magicStone = price + 3;
        var panel = OpenRelic(45);
        Assert.Equal("Lv.2", TextOf(panel.relicLv_Text));
        // Bonus arrays count from zero, so level 2 reads index 1.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "+{0}%", Relic.ArtMainSkill[1]), TextOf(panel.benefitNewAdd_Text).Trim());
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "+{0}%", Relic.ArtSecSkill[1]), TextOf(panel.successNewAdd_Text).Trim());
        Assert.Equal(Num(price), TextOf(panel.MagicRelicCost_Text));
        Assert.Equal((true, 2), panel.HandleUnlockTip);
        Assert.False(On(panel.OldLevGroup_Obj));

        // A tap on the description buys nothing.
        TapButton(panel.MagicRelicDesc_Text!);
        Assert.False(Room(1).IsOpenMagicRelic);

        TapButton(panel.MagicRelic_Btn!);
        Assert.Equal((true, 2), (Room(1).IsOpenMagicRelic, Room(1).MagicRelcLev));
        Assert.Equal(3, Save.magicStone);
        // Once open, the relic offers level 3 although the classroom is still below stage 60:
        // stages decide only the level at which a closed relic opens.
        Assert.Equal(("Lv.2", "Lv.3"), (TextOf(panel.oldRelicLv_Text), TextOf(panel.relicLv_Text)));
        Assert.True(panel.isPlayRelicEff);

        // Back on the classroom screen the relic shows open, and both screens close to a campus that answers taps.
        TapButton(panel.MagicRelicClose_Btn!);
        EngineHost.Step(20);
        Assert.Null(RelicScreen);
        Assert.Null(Shown.MagicRelic_Img!.Material);
        TapButton(Shown.CloseBtn_Btn!);
        EngineHost.Step(400);
        Assert.Null(Panel);
        TapClassRoom(1);
        Assert.NotNull(Panel);
        Assert.DoesNotContain(Errors, e => e.StartsWith("加载", StringComparison.Ordinal));
    }

    /// <summary>
    /// With stages 10, 30 and 60, classroom level 5 is below the first stage yet still opens the
    /// relic at level 1, and level 60 reaches the third stage exactly and counts. The open relic at
    /// level 3 goes to 4 and pays only index 3, because its current level is the index of its next
    /// price.
    /// </summary>
    [Theory]
    // classroom level, relic open and level -> level shown, steps paid (indexes of the prices), level after the step
    [InlineData(5, false, 0, "Lv.1", 0, 0, 1)]
    [InlineData(45, false, 0, "Lv.2", 0, 1, 2)]
    [InlineData(60, false, 0, "Lv.3", 0, 2, 3)]
    [InlineData(45, true, 3, "Lv.4", 3, 3, 4)]
    public void Each_step_shows_the_level_it_reaches_and_charges_the_steps_it_takes(int level, bool open, int relicLevel, string shown, int from, int to, int after)
    {
        using var _ = Stages();
        Room(1).IsOpenMagicRelic = open;
        Room(1).MagicRelcLev = relicLevel;
        // The end of a range is exclusive, hence the plus one: 0 to 1 sums two prices. The purse
        // gets exactly this sum, so any other charge would not leave zero.
        var price = Relic.UpgradeCostDiamonds[from..(to + 1)].Sum(p => (long)p);
        Save.magicStone = price;
        var panel = OpenRelic(level);
        Assert.Equal(shown, TextOf(panel.relicLv_Text));
        Assert.Equal(open, On(panel.benefitOldAdd_Obj));
        if (open) Assert.Equal(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", relicLevel), TextOf(panel.oldRelicLv_Text));
        Assert.Equal(price, panel.GetCostStone());
        TapButton(panel.MagicRelic_Btn!);
        Assert.Equal((true, after, 0L), (Room(1).IsOpenMagicRelic, Room(1).MagicRelcLev, Save.magicStone));
    }

    [Fact]
    public void At_its_top_the_relic_shows_its_level_as_max_and_the_complete_mark_only()
    {
        Room(1).IsOpenMagicRelic = true;
        // A level equal to the number of prices has no next price to pay, which is what makes it
        // the top.
        Room(1).MagicRelcLev = Relic.UpgradeCostDiamonds.Length;
        Save.magicStone = 1_000_000;
        var panel = OpenRelic(90);
        Assert.EndsWith(" Max", TextOf(panel.relicLv_Text), StringComparison.Ordinal);
        Assert.True(On(panel.Complete_Btn));
        Assert.False(On(panel.MagicRelic_Btn) || On(panel.soulUpgrade_Btn));
        Assert.False(MagicRelicRules.TryStepWithStones(1));
        Assert.Equal(1_000_000, Save.magicStone);
    }

    /// <summary>
    /// The result is cut down, not rounded: 1001 less 25 percent is 750.75 and costs 750. At 150
    /// percent the price would be negative and is held at 0.
    /// </summary>
    [Theory]
    // price, relic discount in percent -> stones paid
    [InlineData(1001, 25f, 750)]
    [InlineData(1001, 0f, 1001)]
    [InlineData(60, 10f, 54)]
    [InlineData(60, 150f, 0)]   // a discount past the whole price makes the step free, never a gain
    public void The_fruit_discount_cuts_the_stone_price_to_a_whole_number(int price, float discount, long paid)
    {
        Save.skillBonusCount!.GetWeaponProb = discount;
        // The single stage limits opening to the first step, so the second price of 5 would show
        // up in the result if it were wrongly added. The soul price must ignore the discount.
        var relic = new Artifact_PropertyBase { UpgradeCostDiamonds = [price, 5], UpgradeCostSoul = [price, 5], ClassLevStage = [1] };
        var room = new ClassRoomSave(1, RoomState.Open);
        Assert.Equal(paid, MagicRelicRules.StonePrice(relic, room));
        Assert.Equal(price, MagicRelicRules.SoulPrice(relic, room));
    }

    [Fact]
    public void Without_the_adventure_there_is_no_soul_button_and_short_stones_leave_the_stone_button_dead()
    {
        Save.haveWizardGuideDic?.Remove(MagicRelicPanel.AdventureMagician);
        // One stone short, so the later change of 1 reaches the price exactly and the change of -1
        // falls below it again. SetMagicStone takes a difference, not a new total.
        Save.magicStone = Relic.UpgradeCostDiamonds[0] - 1;
        var panel = OpenRelic(5);
        Assert.False(On(panel.soulUpgrade_Btn));
        Assert.True(On(panel.MagicRelicShortGold_Img));
        Assert.False(panel.MagicRelic_Btn!.Interactable);
        TapButton(panel.MagicRelic_Btn);
        Assert.False(Room(1).IsOpenMagicRelic);

        // Stones gained while the screen is open wake the button; spent again, it sleeps.
        PlayerDataMgr.SetMagicStone(1);
        Assert.True(panel.MagicRelic_Btn.Interactable);
        Assert.False(On(panel.MagicRelicShortGold_Img));
        PlayerDataMgr.SetMagicStone(-1);
        Assert.False(panel.MagicRelic_Btn.Interactable);
    }

    [Fact]
    public void Short_soul_fragments_show_the_tip_with_what_is_missing_and_enough_of_them_pay_the_step()
    {
        Save.haveWizardGuideDic ??= new();
        Save.haveWizardGuideDic.TryAdd(MagicRelicPanel.AdventureMagician, new HaveWizardGuideSave(MagicRelicPanel.AdventureMagician, 0));
        // With no stones at all, only soul fragments can pay for the step.
        Save.magicStone = 0;
        var souls = Relic.UpgradeCostSoul[0];
        Save.soulFragment = souls - 4;
        var panel = OpenRelic(5);
        // Unlike the stone button, this one still answers when the purse is short, because its tap
        // has to open the tip.
        Assert.True(On(panel.soulUpgrade_Btn));
        TapButton(panel.soulUpgrade_Btn!);
        Assert.True(On(panel.soulTips_Obj));
        Assert.Equal("X4", TextOf(panel.soulTipsNum_Text));
        Assert.False(On(panel.MagicBlingEffect_Image));
        Assert.Equal((false, souls - 4L), (Room(1).IsOpenMagicRelic, Save.soulFragment));
        TapButton(panel.soulTipsClose_Btn!);
        Assert.False(On(panel.soulTips_Obj));

        // Adds the four missing fragments, so the same button now pays the exact price and leaves
        // zero.
        PlayerDataMgr.SetSoulFragment(4);
        TapButton(panel.soulUpgrade_Btn!);
        Assert.Equal((true, 1, 0L), (Room(1).IsOpenMagicRelic, Room(1).MagicRelcLev, Save.soulFragment));
        Assert.False(On(panel.soulTips_Obj));
    }
}
