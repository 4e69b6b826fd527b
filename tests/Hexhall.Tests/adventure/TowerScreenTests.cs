/*
 * Drives the tower screen as a player would: OpenTower sets the owned magicians and opens it, Tap
 * presses its buttons, and the tests read labels, active objects and the saved records. Card and
 * Map1 are the card and the record of map 1, and 50001 is its captain from the start. Team picks
 * go into Tower.mateIDArr and reach Map1.MateIDArr only when the picker closes. Training tests end
 * a training by moving the manual clock and the record's countdown together and then stepping a
 * few frames.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Adventure;

/// <summary>
/// The tower screen by taps: its cards and background, the team picker (a copy written back on close, with a
/// captain), the training view with its trainee picker, start, collect and the experience bar's run, and the home
/// screen's mark when a training ends out of sight.
/// </summary>
public class TowerScreenTests : AdventureFixture
{
    /// <summary>
    /// Takes the expected wording from the same language table as the game, by row and column, so a
    /// change of text does not break the tests.
    /// </summary>
    private static string Text(int row, int column) => LanguageMgr.GetTranstion(row, column);

    /// <summary>
    /// Inactive entries stay out of the search, and Single throws unless exactly one active entry
    /// carries the magician, so a missing or doubled entry fails here.
    /// </summary>
    private MateItem Entry(int magician) => Tower.mateItemList.Single(e => e.GameObject.ActiveSelf && e.magicianID == magician);

    /// <summary>
    /// Uses ActiveInHierarchy, so an object under a hidden parent counts as not shown even if its
    /// own flag is on; null counts as not shown too.
    /// </summary>
    private bool Shown(GameObject? o) => o is not null && o.ActiveInHierarchy;

    [Fact]
    public void A_card_shows_for_each_map_with_a_magician_owned_with_one_line_between_and_the_background_sized_for_them()
    {
        OpenTower(90001);

        Assert.Equal(4, Tower.TowerPanelList.Count);
        // Four cards and three lines exist whatever is owned; 50001 and 90001 bring in maps 1 and
        // 2, so two cards and the one line between them are active.
        Assert.Equal([true, true, false, false], Tower.TowerPanelList.Select(c => c.GameObject.ActiveSelf));
        Assert.Equal([true, false, false], Tower.lineList.Select(l => l.ActiveSelf));
        Assert.Equal(730f, Tower.Bg_Rect!.SizeDelta.Y);
        Assert.Equal(BattlePanelState.startPanel, Tower.Card(2)!.battlePanelState);
        Assert.Equal(MagicianTowerItemPanel.MapName(2), Tower.Card(2)!.Head_Text!.text);
        Assert.Equal("(<color=#11ff68>5</color>/5)", Card.BeginFightCount_Text!.text);
        // One of map 1's magicians owned: only the captain's place is open.
        Assert.True(Shown(Card.Mate1Lock_obj) && Shown(Card.Mate2Lock_obj));
    }

    /// <summary>The faces of the kit's sprites a count can stand on (tools/Hexhall.Bundles/kit/Sprites.cs).</summary>
    private static readonly Dictionary<string, string> Face = new() { ["btn_green"] = "5DB79A", ["bar_bg"] = "6E6A64" };

    /// <summary>
    /// Relative luminance of a six-digit hex colour without its # sign, from 0 for black to 1 for
    /// white. Each pair of digits is scaled to 0..1, turned from sRGB into linear light and
    /// weighted, green counting most.
    /// </summary>
    private static double Luminance(string hex)
    {
        double Channel(int at)
        {
            var v = Convert.ToInt32(hex.Substring(at, 2), 16) / 255.0;
            return v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(0) + 0.7152 * Channel(2) + 0.0722 * Channel(4);
    }

    [Fact]
    public void The_fight_counts_green_and_white_read_against_what_stands_behind_them()
    {
        OpenTower(90001);
        var count = Card.BeginFightCount_Text!;
        var button = Card.BeginFight_Btn!.Transform;
        var ink = Support.ScreenBox.Ink(count);
        // What is drawn last under the count: a plate among the button's parts before it, else the button itself.
        var behind = button.GameObject.GetComponent<BundleSprite>()!.Sprite;
        // Children are drawn in order, so the walk stops at the count itself and a later plate
        // replaces an earlier one. A part counts only if it is active, has a sprite and encloses
        // the whole inked box of the text.
        for (var i = 0; i < button.ChildCount && button.GetChild(i) != count.Transform; i++)
            if (button.GetChild(i).GameObject is { ActiveSelf: true } part && part.GetComponent<BundleSprite>() is { } plate
                && ink.Inside(Support.ScreenBox.Of(part.Transform)))
                behind = plate.Sprite;
        // Fails with the sprite's name if a plate has no colour in Face; without this check the
        // lookup below would only throw a missing-key error.
        Assert.True(Face.ContainsKey(behind), $"the count stands on {behind}");
        foreach (var colour in new[] { "11FF68", "FFFFFF" })
        {
            var (a, b) = (Luminance(colour), Luminance(Face[behind]));
            // Lighter over darker, each raised by 0.05, so the order of the two colours does not
            // matter. White on btn_green gives 1.05 / 0.435, about 2.4, and would fail; on bar_bg
            // it gives 1.05 / 0.195, about 5.4. The count therefore needs the darker plate behind
            // it.
            var contrast = (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
            Assert.True(contrast >= 3.0, $"#{colour} on {behind} reads at {contrast:0.0}:1");
        }
    }

    [Fact]
    public void The_team_picker_edits_a_copy_needs_a_captain_to_close_and_fills_the_first_empty_place()
    {
        OpenTower(60001, 90001, 10001);
        Tap(Card.ChangeMagician_btn!);
        Assert.True(Shown(Tower.MatePicker_obj));
        Assert.True(Shown(Tower.CaptainSlot!.Filled_obj));
        Assert.True(Shown(Tower.Mate1Slot!.Prompt_obj));
        // Four magicians are owned, yet the third place stays locked: only 50001 and 60001 open
        // places on map 1, while 90001 and 10001 are merely listed.
        Assert.True(Shown(Tower.Mate2Slot!.Locked_obj));
        Assert.Equal([10001, 50001, 60001, 90001], Tower.mateItemList.Where(e => e.GameObject.ActiveSelf).Select(e => e.magicianID));

        // Map 2's captain is greyed: a tap only says where it leads.
        Tap(Entry(90001).chose_btn!);
        Assert.True(Shown(Tower.ScreenTip_obj));
        Assert.Equal(Text(82, 36), Tower.ScreenTip_Text!.text);

        // Without a captain the picker stays open and the team is untouched.
        Tap(Entry(50001).chose_btn!);
        Assert.True(Shown(Tower.CaptainSlot.Prompt_obj));
        Tap(Tower.MatePickerClose_Btn!);
        Assert.True(Shown(Tower.MatePicker_obj));
        Assert.Equal(Text(82, 34), Tower.ScreenTip_Text.text);
        // The saved team still has its captain because the refused close wrote nothing back.
        Assert.Equal(50001, Map1.MateIDArr![0].Item1);

        // The next pick takes the captain's place, though the mate's is empty too; then the mate's; then none is free.
        Tap(Entry(60001).chose_btn!);
        Assert.True(Shown(Entry(60001).Captain));
        Tap(Entry(50001).chose_btn!);
        Tap(Entry(10001).chose_btn!);
        Assert.False(Shown(Entry(10001).choseBG_obj));
        // The third place is -1, locked and not empty, so the pick of 10001 finds no room and
        // changes nothing.
        Assert.Equal([60001, 50001, -1], Tower.mateIDArr.Select(s => s.Item1));
        Assert.Equal(50001, Map1.MateIDArr[0].Item1);
        // The picker shows the power of the working copy, before anything is saved; after the
        // close the card shows the same figure through a different number format.
        var power = AdventureTeam.Power(Tower.mateIDArr);
        Assert.Equal(GlobeFunction.Instance.NumberExtension_CombatPrower(power), Tower.TeamPower_Text!.text);

        Tap(Tower.MatePickerClose_Btn!);
        Assert.False(Shown(Tower.MatePicker_obj));
        Assert.Equal([60001, 50001, -1], Map1.MateIDArr.Select(s => s.Item1));
        Assert.True(Shown(Card.Mate1_Img!.GameObject));
        Assert.Equal(GlobeFunction.Instance.NumberExtension(power), Card.Power_Text!.text);
    }

    [Fact]
    public void A_picked_magician_shows_in_the_look_it_wears_with_its_level_name_power_and_stars()
    {
        OpenTower(60001);
        var mate = PlayerDataMgr.GetHaveWizardGuide(60001)!;
        // Look and stars are set on the owned record before the picker opens, and the slot must
        // read them from there: the icon's name is built from the magician's id and this index,
        // giving wizard_small_60001_3.
        mate.curHeadIndex = 3;
        mate.StarLevel = 4;
        Tap(Card.ChangeMagician_btn!);
        Tap(Entry(60001).chose_btn!);

        var slot = Tower.Mate1Slot!;
        Assert.Equal("wizard_small_60001_3", slot.Icon_img!.Sprite!.Name);
        Assert.Equal("Lv.1", slot.Level_text!.text);
        Assert.Equal(GlobeFunction.Instance.NumberExtension_CombatPrower(mate.GetConbatPower()), slot.Power_text!.text);
        // Four stars: the second tier, one lit, and from three stars on no grey place.
        Assert.All(slot.Stars, s => Assert.Equal("star_level2", s.Sprite!.Name));
        Assert.Equal([true, false, false], slot.Stars.Select(s => s.Enabled));
        Assert.All(slot.GreyStars, g => Assert.False(g.Enabled));
    }

    [Fact]
    public void The_training_view_opens_past_its_level_and_trains_the_chosen_magician_and_its_collect_runs_the_bar_level_by_level()
    {
        OpenTower(60001);
        Tap(Card.Train_Btn!);
        // A new record is at level 1, so the tap leaves the card on its start panel and the tip
        // fills in 3 as the level that must be cleared first.
        Assert.Equal(BattlePanelState.startPanel, Card.battlePanelState);
        Assert.Equal(Text(82, 27).Replace("{0}", "3"), Card.Tips_Text!.text);

        // battleLevel names the next level to fight, so 4 means that level 3 has been cleared and
        // training is open.
        Map1.battleLevel = 4;
        // Clearing the trainee brings up the button for choosing one; otherwise the view opens
        // with a trainee already set, as the next test relies on.
        Map1.TrainMagicianID = 0;
        Tap(Card.Train_Btn!);
        Assert.Equal(BattlePanelState.TrainPanel, Card.battlePanelState);
        Assert.True(Shown(Card.ChoseTrain_Btn!.GameObject));
        Assert.Equal(Text(82, 38), Card.Head_Text!.text);

        Tap(Card.ChoseTrain_Btn);
        var picker = Card.changeTrainPanel!;
        Tap(picker.itemList.Single(e => e.magicianID == 60001).chose_btn!);
        Tap(picker.break_btn!);
        Assert.False(Shown(picker.GameObject));
        Assert.Equal(60001, Map1.TrainMagicianID);
        Assert.True(Shown(Card.TrainStart_Btn!.GameObject));
        // The label and the duration it announces stand apart.
        Assert.Matches(@"^Training time: \d", Card.TrainTotalTime_Text!.text);

        Tap(Card.TrainStart_Btn);
        Assert.True(Map1.IsTraining);
        Assert.True(Shown(Card.TimeRow_obj));
        Assert.False(Shown(Card.TrainStart_Btn.GameObject));
        // Two levels' worth: the bar fills to the end twice, the level counting up, then runs to the rest.
        var trainee = PlayerDataMgr.GetHaveWizardGuide(60001)!;
        // Replaces the reward fixed at the start with three times the need of the present level,
        // so that collecting raises the trainee by at least two levels.
        Map1.TrainRevene = trainee.upNeedExp * 3;
        // The clock goes past the full duration and the countdown is cut to almost nothing, so
        // time worked out from the clock and time ticked by frames both say the training is over.
        EngineHost.ManualClock!.Advance(TimeSpan.FromSeconds(Map1.trainTotalTime + 1));
        Map1.beginTraining_TimeDown = 0.01f;
        EngineHost.Step(3);
        Assert.True(Shown(Card.TrainOver_obj));
        Assert.Equal(Text(82, 6), Card.TrainStart_Text!.text);

        Tap(Card.TrainStart_Btn);
        Assert.False(Map1.IsTraining);
        // The record gains its levels at once on collection, while the label still starts from
        // Lv.1 and catches up as the bar runs.
        Assert.True(trainee.level >= 3);
        Assert.Equal("Lv.1", Card.ExpLevel_Text!.text);
        // Each full run of the bar takes about half a second: the label reads Lv.2 at 0.55 s and
        // Lv.3 at 1.05 s, and by 1.55 s the last partial run is over.
        EngineHost.RunFor(0.55f);
        Assert.Equal("Lv.2", Card.ExpLevel_Text.text);
        EngineHost.RunFor(0.5f);
        Assert.Equal("Lv.3", Card.ExpLevel_Text.text);
        EngineHost.RunFor(0.5f);
        // -1 means that no run is in progress. Only then does the bar's fill have to match the
        // trainee's real experience.
        Assert.Equal(-1f, Card.ExpFillAmount);
        Assert.False(Shown(Card.ExpGlow_Img!.GameObject));
        Assert.Equal((float)trainee.curExp / trainee.upNeedExp, Card.ExpFill_Img!.FillAmount, 0.01f);
    }

    [Fact]
    public void A_magician_training_on_another_map_is_greyed_in_the_trainee_picker_and_cannot_be_taken()
    {
        OpenTower(90001);
        var map2 = PlayerDataMgr.GetMagicianTowerSave(2)!;
        map2.battleLevel = 4;
        // Map 2 starts with 90001 although the test never chose it, which makes that magician busy
        // when map 1's picker opens.
        Assert.True(AdventureTraining.TryStart(map2));
        Map1.battleLevel = 4;
        Tap(Card.Train_Btn!);
        Tap(Card.ChangeTrain_Btn!);

        var entries = Card.changeTrainPanel!.itemList.Where(e => e.GameObject.ActiveSelf).ToList();
        Assert.True(Shown(entries.Single(e => e.magicianID == 50001).choseBG_obj));
        var busy = entries.Single(e => e.magicianID == 90001);
        Assert.True(Shown(busy.Combating_obj));
        Tap(busy.chose_btn!);
        // Tapping the busy magician only shows a tip; the asserts after the close check that both
        // maps keep the trainee they had.
        Assert.Equal(Text(82, 39), Card.Tips_Text!.text);
        Tap(Card.changeTrainPanel.break_btn!);
        Assert.Equal(50001, Map1.TrainMagicianID);
        Assert.Equal(90001, map2.TrainMagicianID);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_training_ending_marks_the_home_screens_adventure_button_only_while_the_tower_is_closed(bool open, bool marked)
    {
        OpenTower();
        Map1.battleLevel = 4;
        Tap(Card.Train_Btn!);
        Tap(Card.TrainStart_Btn!);
        // Closing the tower must not stop the countdown: the training has to end in both cases,
        // and only the mark on the home screen differs.
        if (!open) Tap(Tower.Close_Btn!);
        var home = UIMgr.GetUI<HomePagePanel>()!;
        // Clears the mark first, so that what is read at the end can only come from this training
        // ending.
        home.SetCambatTipPos(false);

        EngineHost.ManualClock!.Advance(TimeSpan.FromSeconds(Map1.trainTotalTime + 1));
        Map1.beginTraining_TimeDown = 0.01f;
        EngineHost.Step(3);

        Assert.False(AdventureTraining.IsRunning(Map1));
        Assert.Equal(marked, home.CambatTipPos_obj!.ActiveSelf);
    }
}
