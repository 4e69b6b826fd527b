/*
 * Plays the three kinds of special event through button presses and frame steps, then checks the
 * screens, the event record and the player's currencies. A test that plays an event begins with
 * Offer, which raises it and opens its screen from the home button. The paper's choice takes
 * Record.eventState straight to ES_Over, while the hunt and the visit pass through
 * ES_SettlementIng and ES_SettlementOver before SpecialEventRewardPanel pays. Long waits are cut
 * by writing 0.001 into Record.DisposeDownTime and stepping a few frames. The grading, ranking and
 * reward formulas are also called directly, with fixed numbers.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Staff;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Activities;

/// <summary>The special events' screens in the window: each answer pays or settles as the event says, and the campus answers taps after.</summary>
public class SpecialEventScreensTests : SpecialEventFixture
{
    private HomePagePanel Home => UIMgr.GetUI<HomePagePanel>()!;

    /// <summary>Offers the given kind on its given row, then opens it from the home button.</summary>
    private T Offer<T>(SpecialEventType kind, int row = 0) where T : UIBase
    {
        // The event has to be up before the press, because the home button opens the screen of the
        // kind and row then in the record.
        StartEvent(kind, row);
        Press(Home.SpecialEvent_btn);
        // GetUI can also hand back a panel that is hidden, so being shown is asserted separately
        // before the panel is returned.
        Assert.True(Shown<T>());
        return UIMgr.GetUI<T>()!;
    }

    [Theory]
    [InlineData(1, 0f)]   // gold on a plain choice
    [InlineData(1, 20f)]  // the fruit skill's bonus raises it
    [InlineData(2, 20f)]  // magic stones take no bonus
    [InlineData(3, 20f)]  // holy water takes it
    public void A_paper_choice_pays_what_it_shows_and_ends_the_event(int kind, float w)
    {
        var panel = Offer<SpecialEvent_Type1_Panel>(SpecialEventType.ST_DailyPaper);
        // The screen wrote its texts when it opened, before this bonus and the reward below were
        // planted, so InitText has to run again for the label to match what the press will pay.
        Save.skillBonusCount!.WatchAdsGold27 = w;
        var reward = panel.eventType1!.RewardType1;
        // The first slot selects the currency (1 gold, 2 magic stones, 3 holy water) and the
        // second holds the amount. The test overwrites the event's own row, so the draw made on
        // opening stays in force.
        reward[0] = kind;
        reward[1] = 10;
        panel.InitText();
        var shown = panel.Chose1GoldCount_Text!.text;
        Assert.True(Record.RewardRand_new > 0);
        // The balances are taken before the press, because the payment is measured as a difference
        // and not read from the screen.
        var (gold, stones, water) = (PlayerDataMgr.GetGold(-1), Save.magicStone, Save.holyWater);

        Press(panel.Chose1_btn);
        BigInteger paid = kind switch { 1 => PlayerDataMgr.GetGold(-1) - gold, 2 => Save.magicStone - stones, _ => Save.holyWater - water };
        // The bonus on gold is shown after the amount and paid before it, each step through the fixed point, so
        // the two may differ in the last digits; without a bonus they are the same.
        var b = Record.RewardRand_new;
        // Repeats the label's order of steps: the drawn base times 10, then times 1.2 for a bonus
        // of 20. Doing the bonus first could round differently and fail on the last digits.
        var shownGold = w > 0 ? GlobeFunction.Multiplication(GlobeFunction.Multiplication(b, 10), 1 + w / 100) : GlobeFunction.Multiplication(b, 10);
        Assert.Equal(kind == 1 ? GlobeFunction.Instance.NumberExtension(shownGold) : GlobeFunction.Instance.NumberExtension(paid), shown);
        // Gold scales the drawn base by the amount, stones pay the flat 10 even with a bonus of
        // 20, and holy water multiplies bonus, amount and its own drawn share, then drops the
        // fraction. With a share of 2 and a bonus of 20 that is 1.2 * 20 = 24.
        var expected = kind switch
        {
            1 => w > 0 ? GlobeFunction.Multiplication(GlobeFunction.Multiplication(b, 1 + w / 100), 10) : GlobeFunction.Multiplication(b, 10),
            2 => 10,
            _ => (BigInteger)(int)((1 + w / 100) * (10 * Record.RewardRand2_new[0])),
        };
        Assert.Equal(expected, paid);
        Assert.False(Shown<SpecialEvent_Type1_Panel>());
        // The paper has no settlement stage: the choice pays and finishes in one press, and the
        // home button goes with it.
        Assert.Equal(EventState.ES_Over, Record.eventState);
        Assert.False(Home.SpecialEvent_btn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_ad_gated_paper_choice_passes_the_gateway_and_the_pets_may_double_it()
    {
        var panel = Offer<SpecialEvent_Type1_Panel>(SpecialEventType.ST_DailyPaper);
        // With this rate set, the 30 stones planted below are expected to arrive as 60.
        PetManager.petAddRate[PetAddType.AdReward] = 0.99f;
        var row = panel.eventType1!;
        // Index 2 is the third choice, here put behind the ad, and its reward is replaced by 30
        // magic stones so that the payment is a known number.
        row.IsPlayAd[2] = 1;
        row.RewardType3[0] = 2;
        row.RewardType3[1] = 30;
        var stones = Save.magicStone;
        Press(panel.Chose3_btn);
        Assert.Equal(stones + 60, Save.magicStone);
        Assert.Equal(EventState.ES_Over, Record.eventState);

        // With the screen gone the campus answers taps: the fortune teller's sign opens its screen.
        SetClassRooms(1, APPConst.unlockDailyDivin + 1, APPConst.unlockDailyDivin + 1);
        // The room counts were just raised one past the unlock constant. The divination time is
        // computed after that and before the tap, which needs uiObj to exist.
        DailyDivinationMgr.Instance.ComputeDivinationTime();
        TapScene(DailyDivinationMgr.Instance.uiObj!, 0f);
        Assert.True(Shown<DailyDivinationPanel>());
    }

    [Fact]
    public void Reopening_the_paper_shows_the_same_amounts_after_the_fountain_grew()
    {
        var panel = Offer<SpecialEvent_Type1_Panel>(SpecialEventType.ST_DailyPaper);
        // These three draws are what the labels are built from, so they are compared as well as
        // the texts: equal texts alone could hide a new draw behind rounded digits.
        var bases = (Record.RewardRand_new, Record.RewardRand2_new[0], Record.RewardRand2_new[1]);
        var texts = (panel.Chose1GoldCount_Text!.text, panel.Chose2GoldCount_Text!.text);
        Press(panel.Close_Btn);
        PlayerDataMgr.SetGold(1_000_000, -1);
        // Gold and the fountain's level, set to the length of its table, both change while the
        // screen is closed. Amounts worked out afresh on reopening would then come out different.
        Save.fountainSave!.level = Fountain_DataBase.GetArrayLenth(-1);
        Press(Home.SpecialEvent_btn);
        Assert.Equal(bases, (Record.RewardRand_new, Record.RewardRand2_new[0], Record.RewardRand2_new[1]));
        // The texts are read through the panel fetched before closing, so this relies on reopening
        // showing that same instance.
        Assert.Equal(texts, (panel.Chose1GoldCount_Text.text, panel.Chose2GoldCount_Text.text));
    }

    [Theory]
    [InlineData(0f, "200%")]
    [InlineData(15f, "215%")]
    public void The_hunt_draws_its_bounds_and_reward_once_and_labels_the_ad_answer(float w, string label)
    {
        var panel = Offer<SpecialEvent_Type2_Panel>(SpecialEventType.ST_ClearMonster);
        Save.skillBonusCount!.WatchAdsGold27 = w;
        panel.InitText();
        // The ad answer's label is 200 plus the bonus, so 15 gives 215%. It is the same factor
        // that grade SS pays at settlement.
        Assert.Equal(label, panel.Chose1GoldCount_Text!.text);
        Assert.Equal("20%~100%", panel.Chose2GoldCount_Text!.text);
        var power = SpecialEvent_Type2_Panel.FullPower();
        var row = panel.eventType2!;
        // The lower bound is the full power plus an offset from the row, held at zero or above: a
        // power of 10 with an offset of -30 gives 0, not -20.
        Assert.InRange(Record.NeedCombatLowe, Math.Max(0, power + row.NeedCombatLowe[0]), Math.Max(0, power + row.NeedCombatLowe[1]));
        // One is taken off the top because the row's second offset is the exclusive end of the
        // draw.
        Assert.InRange(Record.NeedCombatUpper, power + row.NeedCombatUpper[0], power + row.NeedCombatUpper[1] - 1);
        Assert.True(Record.RewardRand_new > 0);
        var drawn = (Record.NeedCombatLowe, Record.NeedCombatUpper, Record.RewardRand_new);
        // The closing and reopening must not draw again, or a player could reopen the screen until
        // the bounds and reward suited.
        Press(panel.Close_Btn);
        Press(Home.SpecialEvent_btn);
        Assert.Equal(drawn, (Record.NeedCombatLowe, Record.NeedCombatUpper, Record.RewardRand_new));
    }

    /// <summary>
    /// The grade follows the power's distance from the lower bound as a percentage of the range.
    /// Against 0 to 100 a power of 45 is 45% and gives B, while 5 against 100 to 200 lies 95 away
    /// and gives S. Equal bounds leave no range to divide by and give A.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 5, RewardGrade.A)]    // equal bounds
    [InlineData(0, 100, 10, RewardGrade.C)]
    [InlineData(0, 100, 45, RewardGrade.B)]
    [InlineData(0, 100, 75, RewardGrade.A)]
    [InlineData(0, 100, 95, RewardGrade.S)]
    [InlineData(0, 100, 500, RewardGrade.S)]    // capped at 100
    [InlineData(100, 200, 5, RewardGrade.S)]    // below the lower bound counts by its distance
    public void The_plain_answer_grades_the_magicians_power_within_the_bounds(int lower, int upper, int power, RewardGrade grade)
    {
        EnterChapter();
        // Grade takes the power first, whereas the rows above list the bounds first.
        Assert.Equal(grade, SpecialEvent_Type2_Panel.Grade(power, lower, upper));
    }

    [Fact]
    public void The_ad_answer_settles_for_the_hit_time_and_halves_what_is_left_a_moment_later()
    {
        var panel = Offer<SpecialEvent_Type2_Panel>(SpecialEventType.ST_ClearMonster);
        var hit = panel.eventType2!.hitTime;
        Press(panel.Chose1_btn);
        Assert.False(Shown<SpecialEvent_Type2_Panel>());
        Assert.Equal(EventState.ES_SettlementIng, Record.eventState);
        // The ad answer fixes the grade at SS at once, without comparing the magicians' power with
        // the bounds.
        Assert.Equal(RewardGrade.SS, Record.rewardGrade);
        // The wait ends just past the delayed halving. A hit time of 103.5 would have 100 left at
        // that moment, be cut to 50, and read between 49.5 and 49.7 here.
        EngineHost.RunFor(SpecialEvent_Type2_Panel.AdSpeedUpDelay + 0.1f);
        // Halved 3.5 s after the answer; the press's frames and the tenth of a second since have run on.
        Assert.InRange(Record.DisposeDownTime, (hit - 3.5f) / 2 - 0.5f, (hit - 3.5f) / 2 - 0.3f);

        // Reopened while it settles, the screen shows the time instead of the answers.
        Press(Home.SpecialEvent_btn);
        Assert.True(panel.DownTime_obj!.ActiveSelf);
        Assert.False(panel.Chose1_btn!.GameObject.ActiveSelf);
        // The answers' shares go with their buttons: left shown, they stood under the settling line.
        Assert.DoesNotContain(new[] { panel.Chose1Reward_Text, panel.Chose1GoldCount_Text, panel.Chose2Reward_Text, panel.Chose2GoldCount_Text },
            t => t!.GameObject.ActiveInHierarchy);
        Assert.Empty(ScreenBox.CoveringTexts(panel.Transform));
        Record.DisposeDownTime = 0.001f;
        EngineHost.Step(3);
        Assert.Equal(EventState.ES_SettlementOver, Record.eventState);
        // Nothing is pressed in these frames: the open hunt screen has to give way to the reward
        // screen by itself once the settlement is over.
        EngineHost.Step(40);
        Assert.False(Shown<SpecialEvent_Type2_Panel>());
        Assert.True(Shown<SpecialEventRewardPanel>());
    }

    [Fact]
    public void A_chapter_switch_before_the_halving_leaves_every_record_as_it_was()
    {
        var panel = Offer<SpecialEvent_Type2_Panel>(SpecialEventType.ST_ClearMonster);
        Press(panel.Chose1_btn);
        // Record looks up the current chapter's save on each use, so the first chapter's record is
        // kept in a variable before the switch.
        var hunt = Record;
        SpecialEventMgr.Instance.ChangeScene();
        Save.AddChapter(2);
        Save.SetNewChapterData(2);
        // After the switch the same property yields the second chapter's record. It is set up as a
        // hunt already settling, which is just what a late halving could hit by mistake.
        var other = Record;
        other.eventType = SpecialEventType.ST_ClearMonster;
        other.eventState = EventState.ES_SettlementIng;
        other.DisposeDownTime = 100;
        SpecialEventMgr.Instance.Init();
        var left = hunt.DisposeDownTime;
        // Four seconds pass, so the new chapter's 100 should read about 96. Had the old answer's
        // halving reached it, it would read about 48.
        EngineHost.RunFor(SpecialEvent_Type2_Panel.AdSpeedUpDelay + 0.5f);
        Assert.Equal(left, hunt.DisposeDownTime);
        Assert.InRange(other.DisposeDownTime, 95f, 97f);
    }

    [Fact]
    public void The_plain_answer_settles_for_the_whole_hit_time_and_the_settlement_pays_the_graded_share_even_on_close()
    {
        var panel = Offer<SpecialEvent_Type2_Panel>(SpecialEventType.ST_ClearMonster);
        Press(panel.Chose2_btn);
        Assert.Equal(EventState.ES_SettlementIng, Record.eventState);
        // The half second of tolerance covers the frames that ran during the press; the time is
        // otherwise the whole hit time, with no halving to follow.
        Assert.Equal(panel.eventType2!.hitTime, Record.DisposeDownTime, 0.5f);
        Record.DisposeDownTime = 0.001f;
        EngineHost.Step(3);
        Assert.Equal(EventState.ES_SettlementOver, Record.eventState);

        // The magicians stand at the lower bound: the lowest share.
        Record.NeedCombatLowe = SpecialEvent_Type2_Panel.MagicianPower();
        // A lower bound equal to the current power puts the distance at zero, and a range of 100
        // keeps the equal-bounds case out of the way.
        Record.NeedCombatUpper = Record.NeedCombatLowe + 100;
        Record.rewardGrade = RewardGrade.C;
        var base_ = Record.RewardRand_new;
        // AdRewardProb is a percentage, turned into a factor by 0.01: a value of 20 would pay a
        // fifth of the base.
        var share = GlobeFunction.Multiplication(base_, AppConst_Data.DataArray.AdRewardProb * 0.01f);
        Press(Home.SpecialEvent_btn);
        var settlement = UIMgr.GetUI<SpecialEventRewardPanel>()!;
        // The hunt's reward appears only after MonsterDelay, so its text is read once that has
        // passed.
        EngineHost.RunFor(SpecialEventRewardPanel.MonsterDelay + 0.2f);
        Assert.True(settlement.MonterReward_obj!.ActiveSelf);
        Assert.Equal(GlobeFunction.Instance.NumberExtension(share), settlement.MonterRewardGold_Text!.text);

        var gold = PlayerDataMgr.GetGold(-1);
        // Closing the settlement collects the plain share, so leaving by this button loses nothing
        // and ends the event.
        Press(settlement.Close_btn);
        Assert.Equal(gold + share, PlayerDataMgr.GetGold(-1));
        Assert.Equal(EventState.ES_Over, Record.eventState);
        Assert.False(Shown<SpecialEventRewardPanel>());
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(15f, 2.15f)]
    public void Grade_SS_pays_two_times_the_base_and_the_bonus(float w, float factor)
    {
        EnterChapter();
        var save = new SpecialEventSave { rewardGrade = RewardGrade.SS, RewardRand_new = 1000, NeedCombatLowe = 5, NeedCombatUpper = 5 };
        // SS pays 2 plus the bonus as a fraction whatever the power is, here 0: a base of 1000
        // becomes 2000, or about 2150 with a bonus of 15.
        Assert.Equal(GlobeFunction.Multiplication(1000, factor), SpecialEventRewardPanel.MonsterAmount(save, 0, w));
        // Below SS the ad bonus no longer counts, so the same 1000 is expected for both values of
        // w.
        save.rewardGrade = RewardGrade.B;
        // Equal bounds divide by one: any power above the bound takes the whole reward.
        Assert.Equal(new BigInteger(1000), SpecialEventRewardPanel.MonsterAmount(save, 6, w));
    }

    /// <summary>
    /// The rank falls in a straight line from 200 at the lower bound to 1 at the upper, and is held
    /// within those ends. Stars of 15 between 10 and 20 are halfway, so 200 - 100 = 100. Equal
    /// bounds give first place.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 20, 200)]
    [InlineData(20, 10, 20, 1)]
    [InlineData(40, 10, 20, 1)]
    [InlineData(15, 10, 20, 100)]
    [InlineData(0, 10, 20, 200)]
    [InlineData(12, 12, 12, 1)]
    public void The_visit_ranks_the_school_among_two_hundred_by_its_stars(int stars, int lower, int upper, int rank)
    {
        Assert.Equal(rank, SpecialEventRewardPanel.Rank(stars, lower, upper));
    }

    /// <summary>
    /// The full factor needs stars of at least the upper bound plus the range: for 10 and 20 that
    /// is 30, so 25 still gets 0.3 * 40 = 12. Equal bounds give the full 40 even to stars below
    /// them.
    /// </summary>
    [Theory]
    [InlineData(19, 10, 20, 40f, 12f)]   // below the upper bound
    [InlineData(25, 10, 20, 40f, 12f)]   // above it by less than a range
    [InlineData(30, 10, 20, 40f, 40f)]   // a whole range above it
    [InlineData(90, 10, 20, 40f, 40f)]
    [InlineData(7, 15, 15, 40f, 40f)]    // equal bounds
    public void The_visits_reward_is_three_tenths_until_the_stars_pass_the_upper_bound_by_a_range(int stars, int lower, int upper, float r, float f)
    {
        Assert.Equal(f, SpecialEvent_Type3_Panel.RewardFactor(stars, lower, upper, r), 3);
    }

    [Fact]
    public void The_visit_takes_its_fee_only_when_the_gold_covers_it_and_follows_the_gold_while_open()
    {
        var panel = Offer<SpecialEvent_Type3_Panel>(SpecialEventType.ST_CollageEchange);
        var fee = Record.joinFree_new;
        Assert.True(fee > 0);
        // SetGold adds to the balance, so taking away all the gold and adding the fee less one
        // leaves the player exactly one coin short.
        PlayerDataMgr.SetGold(-PlayerDataMgr.GetGold(-1) + fee - 1, -1);
        // No frame has run since the gold changed, so the check is called by hand here; further
        // down a single step is enough for the open screen to notice by itself.
        panel.JudgeGoldIsSufficient();
        Assert.False(panel.Chose2_btn!.GameObject.ActiveSelf);
        Assert.True(panel.Chose2Gray_btn!.GameObject.ActiveSelf);
        Assert.Equal(panel.Chose2GoldCount_Text!.text, panel.Chose2GrayGoldCount_Text!.text);
        // A tap on the greyed join does nothing.
        Press(panel.Chose2Gray_btn);
        Assert.Equal(EventState.ES_Start, Record.eventState);

        // One coin more: the fee is exactly the gold, and the live join shows at once.
        PlayerDataMgr.SetGold(1, -1);
        EngineHost.Step();
        Assert.True(panel.Chose2_btn.GameObject.ActiveSelf);
        Press(panel.Chose2_btn);
        // A balance of zero shows both that gold equal to the fee is accepted and that the fee is
        // taken once, on joining.
        Assert.Equal(BigInteger.Zero, PlayerDataMgr.GetGold(-1));
        Assert.Equal(EventState.ES_SettlementIng, Record.eventState);
        Assert.Equal(AppConst_Data.DataArray.SpecialEvenType3JoinDuration, Record.DisposeDownTime, 0.5f);
        Assert.False(Shown<SpecialEvent_Type3_Panel>());
    }

    [Fact]
    public void Declining_the_visit_closes_it_and_the_event_keeps_waiting()
    {
        var panel = Offer<SpecialEvent_Type3_Panel>(SpecialEventType.ST_CollageEchange);
        var gold = PlayerDataMgr.GetGold(-1);
        // On the visit Chose1 is the refusal and Chose2 the join, unlike the hunt, where both
        // answers start the settlement.
        Press(panel.Chose1_btn);
        Assert.False(Shown<SpecialEvent_Type3_Panel>());
        Assert.Equal(EventState.ES_Start, Record.eventState);
        Assert.Equal(gold, PlayerDataMgr.GetGold(-1));
        Assert.False(SpecialEventMgr.Instance.isPause);
    }

    [Fact]
    public void The_first_visit_shows_its_rank_then_the_next_showing_compares_and_the_ad_pays_six_times_with_the_pets()
    {
        var panel = Offer<SpecialEvent_Type3_Panel>(SpecialEventType.ST_CollageEchange);
        // Adding a whole fee on top of the present gold makes the join affordable whatever the
        // chapter started with; the step then lets the live button replace the grey one.
        PlayerDataMgr.SetGold(Record.joinFree_new, -1);
        EngineHost.Step();
        Press(panel.Chose2_btn);
        PetManager.petAddRate[PetAddType.AdReward] = 0.99f;
        Record.DisposeDownTime = 0.001f;
        EngineHost.Step(3);
        Assert.Equal(EventState.ES_SettlementOver, Record.eventState);
        Assert.True(Home.SpecialEventTip_btn!.GameObject.ActiveSelf);

        Press(Home.SpecialEvent_btn);
        var settlement = UIMgr.GetUI<SpecialEventRewardPanel>()!;
        Assert.True(settlement.CommentReward_obj!.ActiveSelf);
        Assert.True(settlement.FristImage_obj!.ActiveSelf);
        Assert.False(settlement.UpRewardimg_obj!.ActiveSelf);
        // The first showing stores the rank in the record, so it is read only after the screen has
        // opened.
        var rank = Record.Ranked;
        Assert.InRange(rank, 1, 200);
        Assert.Equal(rank.ToString(), settlement.FristRankingNum_text!.text);

        // Shown again before collecting, it compares with the rank it stored: equal, no arrow.
        UIMgr.HideUI<SpecialEventRewardPanel>();
        // Hiding the screen directly leaves the reward uncollected, which a press on its close
        // button might not. The frames let the hiding finish before the next press.
        EngineHost.Step(20);
        Press(Home.SpecialEvent_btn);
        Assert.True(settlement.UpRewardimg_obj.ActiveSelf);
        Assert.False(settlement.UpArrow_obj!.ActiveSelf);
        Assert.False(settlement.DownArrow_obj!.ActiveSelf);
        Assert.Equal(rank.ToString(), settlement.LastRankingNum_text!.text);

        var reward = Record.RewardRand_new;
        var gold = PlayerDataMgr.GetGold(-1);
        Press(settlement.DoubleReward_btn);
        // Six is the ad's three times doubled by the pets, so a reward of 100 would pay 600.
        Assert.Equal(gold + GlobeFunction.Multiplication(reward, 6f), PlayerDataMgr.GetGold(-1));
        Assert.Equal(EventState.ES_Over, Record.eventState);
        Assert.False(Shown<SpecialEventRewardPanel>());
        Assert.Empty(Errors);
    }
}
