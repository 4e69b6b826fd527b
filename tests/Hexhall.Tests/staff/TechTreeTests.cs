/*
 * Tests the tech tree from two sides: by pressing buttons on the screen opened from the home page,
 * and by asking the tree's rules directly. A test sets holy water, fruit levels and classroom
 * levels in the save, opens the panel and then compares a fruit's row with the save. What the save
 * holds when the panel opens decides which button a row offers, so changes made behind its back
 * show only once it is opened or filled again. Plant sets up a fruit at a given level without
 * paying for it.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Staff;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Staff;

/// <summary>
/// The tech tree opened from the home screen: a row per fruit, planted and raised for holy water while its premises
/// hold, with its level bar and what the next level adds.
/// </summary>
public class TechTreeTests : CampusScreensFixture
{
    /// <summary>
    /// A panel that exists but is hidden counts as closed, because closing keeps the object for
    /// later use.
    /// </summary>
    private static TechtreePanel? Screen => UIMgr.GetUI<TechtreePanel>() is { GameObject.ActiveSelf: true } p ? p : null;

    private TechtreePanel OpenFromHome()
    {
        Press(UIMgr.GetUI<HomePagePanel>()!.Science_btn);
        return Screen ?? throw new Xunit.Sdk.XunitException("the home button opened no tech tree");
    }

    /// <summary>
    /// Takes the rows to be in id order, starting at 1 without gaps.
    /// </summary>
    private static FruitItem RowOf(TechtreePanel panel, int fruitId) => panel.fruitItemList[fruitId - 1];

    /// <summary>
    /// Null counts as off, so a part that is missing and one that is hidden give the same answer.
    /// </summary>
    private static bool On(Component? c) => c is { GameObject.ActiveSelf: true };

    private static bool On(GameObject? go) => go is { ActiveSelf: true };

    private static int Lit(FruitItem row) => row.LvFilled_arr.Count(On);

    /// <summary>
    /// Bypasses price and premises. The skill is worked out after the fruit is stored in the save,
    /// so that its bonus is in place before a test reads it.
    /// </summary>
    private static void Plant(int fruitId, int level)
    {
        Save.TechTreeFruitDic![fruitId] = new TechTreeSave(fruitId) { TruitLevl = level };
        Save.TechTreeFruitDic[fruitId].CompcutSkill();
    }

    [Fact]
    public void The_home_button_opens_the_tree_where_a_fruit_is_planted_and_raised_for_holy_water()
    {
        EnterChapter();
        Save.holyWater = 100;
        var panel = OpenFromHome();
        Assert.Equal(TechTreeFruit_Data.DataArray.Length, panel.fruitItemList.Count);
        Assert.Equal("100", panel.WaterCount_Text!.text);
        var row = RowOf(panel, 1);
        var fruit = TechTreeRules.Fruit(1)!;
        Assert.Equal(("0", LanguageMgr.GetTranstion(fruit.Name)), (row.fruitLevel_text!.text, row.fruitName_text!.text));
        Assert.True(On(row.OrangeBtn_Btn));
        Assert.Equal(0, Lit(row));
        // An unplanted fruit shows its present gain as zero.
        Assert.Contains("+0%", row.probAndCondText_text!.PlainText);

        // Taps on the row's name and icon buy nothing.
        Press(row.fruitName_text);
        Press(row.FruitIcon_img);
        Assert.Null(TechTreeRules.Planted(1));

        Press(row.OrangeBtn_Btn);
        Assert.Equal(100 - fruit.UnlockNeedWater, Save.holyWater);
        Assert.Equal(1, TechTreeRules.Planted(1)!.TruitLevl);
        Assert.Equal((100 - fruit.UnlockNeedWater).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.WaterCount_Text.text);
        Assert.Equal("1", row.fruitLevel_text.text);
        Assert.Equal(1, Lit(row));
        Assert.False(On(row.OrangeBtn_Btn));
        Assert.True(On(row.GreenBtn_Btn));
        // The row of level 1 holds the price of the step from 1 to 2, so the price is read from
        // the level the fruit has, not the one it will reach.
        var step = PlayerDataMgr.GetFruitLevelData(1, 1)!.UpNeedWater;
        Assert.Equal(step.ToString(System.Globalization.CultureInfo.InvariantCulture), row.GreenBtnCount_Text!.text);

        Press(row.GreenBtn_Btn);
        Assert.Equal(2, TechTreeRules.Planted(1)!.TruitLevl);
        Assert.Equal(100 - fruit.UnlockNeedWater - step, Save.holyWater);
        Assert.Equal(2, Lit(row));

        // Closed, the screen comes back from the home button with the same rows.
        Press(panel.CloseBtn_Btn);
        Assert.Null(Screen);
        // The same panel object must come back, and its row count must not have grown, which it
        // would if opening added the rows again.
        Assert.Same(panel, OpenFromHome());
        Assert.Equal(TechTreeFruit_Data.DataArray.Length, panel.fruitItemList.Count);
        Assert.DoesNotContain(Errors, e => e.StartsWith("加载", StringComparison.Ordinal));
    }

    /// <summary>
    /// Level 2 is one short of the level 3 that fruit 2 asks of fruit 1.
    /// </summary>
    [Theory]
    // fruit 1's level (0: not planted) -> fruit 2 shows its lock and premise
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_fruit_waits_until_its_premise_fruit_reaches_the_level_it_names(int premiseLevel, bool locked)
    {
        EnterChapter();
        // Far more water than is needed, so that a grey button here comes from the premise and not
        // from the price.
        Save.holyWater = 10_000;
        var premise = TechTreeRules.Fruit(2)!.UnLockPremise1;
        // Makes the data rows' assumption explicit: a change of this config fails here and not in
        // a puzzling way below.
        Assert.Equal([1, 3], premise);
        if (premiseLevel > 0) Plant(1, premiseLevel);
        var row = RowOf(OpenFromHome(), 2);
        Assert.Equal(locked, On(row.lock_Obj));
        Assert.Equal(!locked, On(row.OrangeBtn_Btn));
        Assert.Equal(locked, On(row.GrayBtn_Btn));
        if (locked)
        {
            var sentence = row.probAndCondText_text!.PlainText;
            Assert.Contains(LanguageMgr.GetTranstion(TechTreeRules.Fruit(1)!.Name), sentence);
            Assert.Contains(premise[1].ToString(System.Globalization.CultureInfo.InvariantCulture), sentence);
            // The grey button plants nothing.
            Press(row.GrayBtn_Btn);
            Assert.Null(TechTreeRules.Planted(2));
            Assert.False(TechTreeRules.TryPlant(2));
        }
        else Assert.Equal(TechTreeRules.Fruit(2)!.UnlockNeedWater.ToString(System.Globalization.CultureInfo.InvariantCulture), row.OrangeBtnCount_Text!.text);
    }

    /// <summary>
    /// Level and state must both fit: 9 is one below the level asked, and a classroom at level 10
    /// still fails while it waits to open.
    /// </summary>
    [Theory]
    // the classroom of id 4: its state and level -> the premise {4, 10} holds
    [InlineData(RoomState.Open, 10, true)]
    [InlineData(RoomState.Open, 9, false)]
    [InlineData(RoomState.WaitOpen, 10, false)]
    public void A_classroom_premise_needs_an_open_classroom_of_that_id_at_its_level(RoomState state, int level, bool met)
    {
        EnterChapter();
        Save.chapterDic![1].classRoomSaveDic![4] = new ClassRoomSave(4, state) { classRoomLev = level };
        // A first premise of [0, 0] asks for no fruit, so the answer depends on the classroom
        // alone.
        var fruit = new TechTreeFruit_PropertyBase { UnLockPremise1 = [0, 0], UnLockPremise2 = [4, 10] };
        Assert.Equal(met, TechTreeRules.PlantPremiseMet(fruit));
    }

    [Fact]
    public void Raising_a_fruit_past_its_classroom_gate_waits_for_the_classroom()
    {
        EnterChapter();
        Save.holyWater = 10_000;
        // Finds the first step gated by a classroom instead of naming a level. The search ends at
        // MaxLevel - 1, as no step leads on from the top, and First throws if the config has no
        // such gate.
        var gated = Enumerable.Range(1, TechTreeRules.Fruit(1)!.MaxLevel - 1)
            .Select(l => PlayerDataMgr.GetFruitLevelData(1, l)!).First(r => r.Premise2ClassRoom[0] != 0);
        Plant(1, gated.level);
        var room = Save.chapterDic![1].classRoomSaveDic![gated.Premise2ClassRoom[0]];
        // One level short of the gate: the screen shows the grey button, and the rule refuses too
        // when called directly.
        room.classRoomLev = gated.Premise2ClassRoom[1] - 1;
        var panel = OpenFromHome();
        var row = RowOf(panel, 1);
        Assert.True(On(row.GrayBtn_Btn));
        Press(row.GrayBtn_Btn);
        Assert.Equal(gated.level, TechTreeRules.Planted(1)!.TruitLevl);
        Assert.False(TechTreeRules.TryLevelUp(1));

        // Closing and opening again lets the row take in the classroom's new level, after which
        // the green button is there to press.
        Press(panel.CloseBtn_Btn);
        room.classRoomLev = gated.Premise2ClassRoom[1];
        Press(RowOf(OpenFromHome(), 1).GreenBtn_Btn);
        Assert.Equal(gated.level + 1, TechTreeRules.Planted(1)!.TruitLevl);
    }

    [Fact]
    public void The_level_bar_lights_its_share_and_a_fruit_at_its_top_shows_the_learned_mark()
    {
        EnterChapter();
        Save.holyWater = 10_000;
        var five = TechTreeFruit_Data.DataArray.First(f => f.MaxLevel == 5);
        // Picks another fruit that needs no fruit planted before it, so the two rows do not affect
        // each other.
        var top = TechTreeFruit_Data.DataArray.First(f => f.ID != five.ID && f.UnLockPremise1[0] == 0);
        Plant(five.ID, 3);
        Plant(top.ID, top.MaxLevel);
        var panel = OpenFromHome();
        // 3 of 5 lights segments 0 to 5 (3 / 5 x 10 = 6).
        Assert.Equal(6, Lit(RowOf(panel, five.ID)));
        var row = RowOf(panel, top.ID);
        Assert.Equal(10, Lit(row));
        Assert.True(On(row.learned_Obj));
        // At the top there is nothing left to buy, so no button and no price icon may remain.
        Assert.False(On(row.GreenBtn_Btn) || On(row.GrayBtn_Btn) || On(row.OrangeBtn_Btn) || On(row.GoldIcon_Img));
        Assert.False(TechTreeRules.TryLevelUp(top.ID));
        Assert.Equal(10_000, Save.holyWater);
    }

    [Fact]
    public void A_planted_fruit_whose_top_level_is_0_shows_neither_level_bar_nor_buttons()
    {
        EnterChapter();
        Save.holyWater = 10_000;
        var fruit = TechTreeRules.Fruit(1)!;
        var max = fruit.MaxLevel;
        // This config row is shared with other tests, so the old top level is put back in the
        // finally block even if an assertion fails.
        fruit.MaxLevel = 0;
        try
        {
            Plant(1, 1);
            var row = RowOf(OpenFromHome(), 1);
            Assert.False(On(row.LvBar_obj));
            Assert.False(On(row.GreenBtn_Btn) || On(row.GrayBtn_Btn) || On(row.OrangeBtn_Btn));
            // The level bar's share is level / MaxLevel, so a top of 0 must be caught and logged
            // instead of divided by.
            Assert.Contains("除数为0-2", Errors);
            Assert.False(TechTreeRules.TryLevelUp(1));
        }
        finally
        {
            fruit.MaxLevel = max;
        }
    }

    /// <summary>
    /// Both cast numbers, 0 and 29, must count as plain values, so an id that is not a known share
    /// gets no percent sign.
    /// </summary>
    [Theory]
    // the first skill's kind -> its value is a share, shown with "%"
    [InlineData(E_TreeFruitSkill.Skl_StudProb_f, true)]
    [InlineData(E_TreeFruitSkill.Skl_SchoolBenefit_f, true)]
    [InlineData(E_TreeFruitSkill.Skl_OfflineWatchAdsGold28_f, true)]
    [InlineData(E_TreeFruitSkill.Skl_SignUpFree_i, false)]
    [InlineData(E_TreeFruitSkill.Skl_UpStudyTime_i, false)]
    [InlineData(E_TreeFruitSkill.Skl_DoubleTime_i, false)]
    [InlineData(E_TreeFruitSkill.Skl_OfflineTime25_i, false)]
    [InlineData((E_TreeFruitSkill)0, false)]
    [InlineData((E_TreeFruitSkill)29, false)]
    public void Only_the_skills_that_are_shares_show_a_percent_sign(E_TreeFruitSkill skill, bool percent) =>
        Assert.Equal(percent, TechTreeRules.IsPercent(new FruitLevelData_PropertyBase { FruitSkill1ID = (int)skill }));

    [Fact]
    public void A_fruit_of_school_income_planted_and_raised_on_the_screen_raises_what_the_classrooms_take()
    {
        EnterChapter();
        Save.holyWater = 10_000;
        Save.chapterDic![1].classRoomSaveDic![1].classRoomLev = 90;
        // The fruit is looked up by the kind of its first skill, then its premise fruit is planted
        // at the level asked, so that the orange button is offered.
        var pear = TechTreeFruit_Data.DataArray.First(f => PlayerDataMgr.GetFruitLevelData(f.ID, 1)!.FruitSkill1ID == (int)E_TreeFruitSkill.Skl_SchoolBenefit_f);
        Plant(pear.UnLockPremise1[0], pear.UnLockPremise1[1]);
        var tuition = PlayerDataMgr.GetClassRoomTuition(1, 1);
        // Benefit and revenue are taken at three moments: before planting, at level 1 and at level
        // 2. The first benefit must be 0, so the premise fruit may not add to it.
        var fees = new List<(float Benefit, System.Numerics.BigInteger Tuition)> { (Save.skillBonusCount!.SchoolBenefitProb, FruitSkillMgr.Instance.GetClassRoomRevenue(1, 1)) };
        var panel = OpenFromHome();
        Press(RowOf(panel, pear.ID).OrangeBtn_Btn);
        fees.Add((Save.skillBonusCount.SchoolBenefitProb, FruitSkillMgr.Instance.GetClassRoomRevenue(1, 1)));
        Press(RowOf(panel, pear.ID).GreenBtn_Btn);
        fees.Add((Save.skillBonusCount.SchoolBenefitProb, FruitSkillMgr.Instance.GetClassRoomRevenue(1, 1)));

        float Value(int level) => TechTreeRules.ShownValue(PlayerDataMgr.GetFruitLevelData(pear.ID, level));
        Assert.Equal([0f, Value(1), Value(2)], fees.Select(f => f.Benefit));
        // The tuition is the base raised by the fruit's percent (to three decimals, cut off).
        Assert.Equal(GlobeFunction.Multiplication(tuition, Value(2) * 0.01f + 1f), fees[2].Tuition);
        // The comparison is strict, so a raise lost in rounding down would also fail.
        Assert.True(fees[0].Tuition < fees[1].Tuition && fees[1].Tuition < fees[2].Tuition, string.Join(", ", fees));
    }

    /// <summary>
    /// A longer list begins with ids, followed by as many values. In these rows the value shown
    /// stands at index length / 2: 0 for one entry, 2 for four, 3 for six. An empty list shows 0.
    /// </summary>
    [Theory]
    // a level row's first effect list -> the value its row shows
    [InlineData(new[] { 15f }, 15f)]
    [InlineData(new[] { 50001f, 60001f, 2.5f, 3f }, 2.5f)]     // two magicians, then their values: the first value
    [InlineData(new[] { 50001f, 60001f, 70001f, 1f, 2f, 3f }, 1f)]
    [InlineData(new float[0], 0f)]
    public void A_row_shows_the_first_value_of_its_first_skill(float[] effect, float shown) =>
        Assert.Equal(shown, TechTreeRules.ShownValue(new FruitLevelData_PropertyBase { Skill1Effect = effect }));

    [Fact]
    public void Planting_with_too_little_holy_water_shows_the_grey_button_and_buys_nothing()
    {
        EnterChapter();
        var price = TechTreeRules.Fruit(1)!.UnlockNeedWater;
        // One unit short of the price, the closest case that must still be refused.
        Save.holyWater = price - 1;
        var panel = OpenFromHome();
        var row = RowOf(panel, 1);
        Assert.True(On(row.GrayBtn_Btn));
        Assert.True(On(row.GrayAll_Obj));
        Press(row.GrayBtn_Btn);
        Assert.Null(TechTreeRules.Planted(1));
        Assert.Equal(price - 1, Save.holyWater);
        // A press the screen still offers after the water went elsewhere is refused too.
        Save.holyWater = price;
        // The row is redrawn while the water suffices, so it offers the orange button. The water
        // then drops without a redraw, and the press must be refused because the balance is
        // checked again at that moment.
        panel.InitFruit();
        Save.holyWater = price - 1;
        Press(row.OrangeBtn_Btn);
        Assert.Null(TechTreeRules.Planted(1));
        Assert.Equal(price - 1, Save.holyWater);
    }
}
