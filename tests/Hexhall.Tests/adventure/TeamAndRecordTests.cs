/*
 * Checks the adventure rules on plain records, without a screen: the defaults of a new
 * AdventureSave and CombatState, which levels count as first clears, the party's power, the
 * opening of team slots and the progress figure. Most tests build a record or use the inherited
 * Magician and Map helpers to set up what the player owns, call one rule and read the record back.
 * Slots are pairs whose first item is -1 for locked, 0 for empty or else a magician's id. The last
 * test moves a RunMap component on an engine object instead.
 */
using System.Reflection;
using Hexhall.Adventure;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Adventure;

/// <summary>The adventure record's defaults and levels, the party's power and slots, and the progress figure.</summary>
public class TeamAndRecordTests : AdventureRulesFixture
{
    /// <summary>
    /// Reads the private field because the battleLevel property does not show everything it holds:
    /// after the last level is cleared the property still gives 46 while the field holds 47. The
    /// field is found by its name in a string, so renaming it breaks this helper at run time and
    /// not at compile time.
    /// </summary>
    private static int RawLevel(AdventureSave save) =>
        (int)typeof(AdventureSave).GetField("_battleLevel", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(save)!;

    [Fact]
    public void A_new_record_starts_on_level_one_with_full_counts_no_countdown_and_every_slot_locked()
    {
        var save = new AdventureSave(2);

        Assert.Equal((2, 1, 1, MaxCounts), (save.chapterID, save.cureLevel, save.battleLevel, save.curCanBattleCount));
        Assert.Equal((-1f, -1f), (save.battleRegain_TimeDown, save.beginTraining_TimeDown));
        Assert.Equal((Now, Now, Now), (save.battleRegainTime, save.beginTrainingTime, save.OfflineTime));
        Assert.False(save.IsBattleing || save.IsTraining || save.isPlayAd);
        Assert.Equal([(-1, 1), (-1, 1), (-1, 1)], save.MateIDArr!);
        var state = save.CombatState!;
        Assert.Equal((PlayerBattaleState.none, -1, -1, -1f), (state.playerState, state.surplusHp, state.monsterSurplusHp, state.timer));
        // The bag starts with an entry for each award kind, in enum order, while the older-style
        // awardDic stays null.
        Assert.Equal(Enum.GetValues<AwardType>(), state.awardDic_new!.Keys);
        Assert.Null(state.awardDic);
    }

    [Fact]
    public void Emptying_the_bag_keeps_the_last_gem_and_weapon_named()
    {
        var state = new CombatState();
        state.Award(AwardType.weapon).count = 2;
        state.Award(AwardType.weapon).id = 7;
        state.Award(AwardType.weapon).level = 3;
        state.Award(AwardType.Jewel).count = 9;
        state.playerState = PlayerBattaleState.over;

        state.Init();

        // Init sets the counts to 0 in place and leaves id and level alone, so the weapon still
        // reads 7 and 3 afterwards.
        Assert.All(state.awardDic_new!.Values, a => Assert.Equal(0, a.count));
        Assert.Equal((7, 3), (state.Award(AwardType.weapon).id, state.Award(AwardType.weapon).level));
        Assert.Equal(PlayerBattaleState.none, state.playerState);
    }

    [Fact]
    public void A_battle_state_saved_without_an_award_kind_gets_it_when_the_battle_asks()
    {
        var state = new CombatState();
        state.awardDic_new!.Remove(AwardType.fruit);
        // Award adds the missing entry to the dictionary and returns that same object, which is
        // why the += shows up in awardDic_new below.
        state.Award(AwardType.fruit).count += 3;
        Assert.Equal(3, state.awardDic_new[AwardType.fruit].count);
    }

    [Fact]
    public void Only_the_next_level_to_fight_is_a_first_clear_and_the_last_one_is_cleared_once()
    {
        var save = new AdventureSave(1);
        Assert.True(save.IsFirstClear(1));
        Assert.False(save.IsFirstClear(2));
        // Level 1 is the next to fight, so clearing level 2 out of turn must leave the record
        // where it is.
        save.ClearLevel(2);
        Assert.Equal(1, save.battleLevel);

        save.battleLevel = 46;
        Assert.True(save.IsFirstClear(46));
        save.ClearLevel(46);
        // The step from 46 to 47 in the field is what marks the last level as done:
        // IsFirstClear(46) turns false, and clearing it again does not push the field to 48.
        Assert.Equal((46, 47), (save.battleLevel, RawLevel(save)));
        Assert.False(save.IsFirstClear(46));
        save.ClearLevel(46);
        Assert.Equal(47, RawLevel(save));
    }

    [Theory]
    // captain, mate 1, mate 2 (-1 locked, 0 empty, else a magician of power 500) -> party power
    [InlineData(50001, 60001, -1, 1200)]
    [InlineData(50001, 60001, 70001, 1400)]
    [InlineData(50001, 0, -1, 1000)]
    [InlineData(0, 60001, -1, 0)]
    public void The_party_power_is_the_captain_and_a_share_of_each_seated_mate(int captain, int mate1, int mate2, int power)
    {
        Magician(50001, 1000);
        Magician(60001, 500);
        Magician(70001, 500);
        // A seated mate of power 500 adds 200, two fifths of its own power: 1000 + 200 = 1200, and
        // with two mates 1400. With the captain's place empty the result is 0, whatever the mates
        // could add.
        Assert.Equal(power, AdventureTeam.Power([(captain, 1), (mate1, 1), (mate2, 1)]));
    }

    [Fact]
    public void Slots_open_with_the_maps_magicians_owned_and_a_map_with_none_loses_its_record()
    {
        Magician(50001, 10);
        Magician(60001, 10);
        var map1 = Map(1);
        map1.MateIDArr = [(50001, 1), (-1, 1), (-1, 1)];
        Map(2);

        AdventureTeam.ComputelockMagician();

        // Two of map 1's magicians are owned, so two places are open: the second goes from -1 to
        // 0, the third stays locked and the seated captain is kept.
        Assert.Equal([(50001, 1), (0, 1), (-1, 1)], map1.MateIDArr);
        Assert.Null(PlayerDataMgr.GetMagicianTowerSave(2));
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(23, 49, true)]
    [InlineData(46, 100, true)]
    [InlineData(60, 100, true)]
    public void The_progress_counts_cleared_levels_out_of_45_and_the_first_star_lights_past_level_14(int level, int percent, bool star)
    {
        // battleLevel is the next level to fight, so the cleared ones are one fewer: at 23 that is
        // 22 of 45, or 48.9, shown as 49. Level 60 still gives 100 because the figure stops at the
        // full 45.
        var save = new AdventureSave(1) { battleLevel = level };
        Assert.Equal(percent, AdventureTeam.ProgressPercent(save));
        Assert.Equal(star, AdventureTeam.ProgressStar(save, 0));
    }

    [Fact]
    public void The_battle_background_starts_in_its_first_half_and_wraps_back_to_its_start()
    {
        var go = new Hexhall.Engine.GameObject("Background", rect: true);
        go.RectTransform!.AnchoredPosition = new System.Numerics.Vector2(1224f, 0f);
        var map = go.AddComponent<RunMap>();
        map.OnInit(true);
        Assert.InRange(go.RectTransform.AnchoredPosition.X, 0f, 612f);

        // Half a unit from the left end, one move is enough to pass it, and X is put back to
        // exactly 1224. Once SetAttack(true) is called the next move leaves X there, so the
        // background stands still during an attack.
        go.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0.5f, 0f);
        Hexhall.Engine.EngineHost.Step();
        map.LoopMoveBG();
        Assert.Equal(1224f, go.RectTransform.AnchoredPosition.X);
        map.SetAttack(true);
        map.LoopMoveBG();
        Assert.Equal(1224f, go.RectTransform.AnchoredPosition.X);
    }
}
