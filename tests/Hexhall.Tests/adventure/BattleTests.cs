/*
 * Plays battles through the real tower screen and checks what they leave in the save. A test opens
 * the adventure, taps Go or meets the first monster through the fixture, and steps the engine
 * until the battle state reaches over; the result view then pays the bag into the player's stock.
 * Some tests shorten the way by setting hit points, kills or bag contents directly, or by handing
 * the player a hit event. The battle state and its bag are live objects that the payout empties,
 * so amounts are copied before the tap that collects them.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.Adventure;

/// <summary>A battle on map 1 played in the tower screen by taps: its course, its end, the result and what it pays.</summary>
public class BattleTests : AdventureFixture
{
    /// <summary>
    /// The event a hit is recognised by, named after the first entry of the player's own tower
    /// data. Handing it to AnimationState_Event lands a hit at once, without waiting for the
    /// animation, but needs a battle whose player is already set up.
    /// </summary>
    private static SkeletonEventData HitEvent(Combat_Player player) => new() { Name = player.MagicianTowerData!.SpineUIName[0] };

    [Fact]
    public void Map_1_level_1_is_fought_monster_by_monster_and_its_win_pays_the_bag_into_the_stock()
    {
        OpenAdventure();
        Assert.True(Tower.uiIsOpen);
        Assert.True(Levels.GameObject.ActiveInHierarchy);
        var stones = PlayerDataMgr.GetMagicStone();
        var captain = PlayerDataMgr.GetHaveWizardGuide(50001)!;
        // Copied as numbers, because captain is the live record and changes with the payout.
        var (level, exp) = (captain.level, captain.curExp);

        Tap(Levels.GoBtn!);
        Assert.True(Map1.IsBattleing);
        Assert.Equal(AppConst_Data.DataArray.BattleMaxCount - 1, Map1.curCanBattleCount);
        var seen = new HashSet<PlayerBattaleState>();
        var t = 0f;
        // Stepping by hand records the states seen after each frame. The limit of 400 game seconds
        // makes a battle that hangs fail at the checks below instead of running forever.
        while (State.playerState != PlayerBattaleState.over && t < 400f)
        {
            EngineHost.Step();
            seen.Add(State.playerState);
            t += Time.DeltaTime;
        }

        // The first argument is the set that must be contained: these five states have to occur,
        // and others may.
        Assert.Superset(new HashSet<PlayerBattaleState> { PlayerBattaleState.walk, PlayerBattaleState.AppearMonter, PlayerBattaleState.attack, PlayerBattaleState.wait, PlayerBattaleState.over }, seen);
        Assert.Equal(Battle.MonsterCount, State.CurMonsterCount);
        Assert.True(Result.VictorBg!.ActiveSelf);
        Assert.Equal("(100%)", Result.Prob_text!.text);
        // Snapshot of the counts, since collecting empties the bag and the sums below still need
        // them.
        var bag = State.awardDic_new!.ToDictionary(a => a.Key, a => a.Value.count);
        Assert.True(bag[AwardType.Jewel] > 0 && bag[AwardType.exp] > 0);
        Assert.Equal(BattleingPanel.BagKinds(State).ToString(System.Globalization.CultureInfo.InvariantCulture), Battle.bagcount_text!.text);
        // An item's place in the list is the number of its award type, so the two orders must stay
        // in step.
        for (var k = 0; k < Result.awardItemList.Count; k++)
            Assert.Equal(bag[(AwardType)k] > 0, Result.awardItemList[k].GameObject.ActiveSelf);

        // The payout is read only after a further 0.6 seconds of running.
        Tap(Result.victor_Receive_Btn!);
        EngineHost.RunFor(0.6f);

        Assert.Equal(stones + bag[AwardType.Jewel], PlayerDataMgr.GetMagicStone());
        // A level-up changes what curExp is counted from, so the exact sum is only demanded when
        // the level stayed the same.
        Assert.True(captain.level > level || captain.curExp == exp + bag[AwardType.exp]);
        Assert.Equal(2, Map1.battleLevel);
        Assert.False(Map1.IsBattleing);
        Assert.True(Levels.GameObject.ActiveInHierarchy);
        Assert.Equal(0, BattleingPanel.BagKinds(State));
        Assert.Empty(BattleErrors);
    }

    [Fact]
    public void The_bag_opened_by_its_button_shows_a_tab_per_kind_over_a_filler_that_marks_no_pages()
    {
        OpenAdventure();
        StartAndMeetTheFirstMonster();
        // Clears what the fight may have dropped already, so that exactly two kinds are in the bag
        // and two tabs are expected.
        foreach (var kind in Enum.GetValues<AwardType>()) State.Award(kind).count = 0;
        State.Award(AwardType.water).count = 2;
        State.Award(AwardType.exp).count = 40;

        Tap(Battle.Bag_btn!);
        var bag = Battle.BagPanel!;
        Assert.True(bag.GameObject.ActiveInHierarchy);
        // The tabs come from two lists; joined in this order, the active ones must read water
        // first, then experience.
        Assert.Equal(["2", "40"], bag.bagItem.Concat(bag.GemItem).Where(t => t.GameObject.ActiveSelf).Select(t => t.count_text!.text));
        Assert.True(bag.awardBG!.ActiveInHierarchy);

        // The filler stands under the few tabs as one shape: a row of separate marks there reads as a page count,
        // and this bag has no pages.
        var sprite = bag.awardBG.GetComponent<BundleSprite>()!;
        var icons = AssetBundle.LoadFromFile(Path.Combine(AppContext.BaseDirectory, "StreamingAssets", "AllAssetBundles", "Andriod", sprite.Bundle + ".ab"), SerializHelp.GetKey())!;
        // The assertions inside may throw, and the finally still unloads the bundle together with
        // the assets read from it.
        try
        {
            var (w, h, rgba) = Support.PngPixels.Read(icons.LoadAsset<TextAsset>(sprite.Sprite + ".png")!.Bytes);
            for (var y = 0; y < h; y++)
            {
                var marks = 0;
                // A mark begins at a pixel with some alpha whose left neighbour has none, or at
                // the row's first pixel. Alphas 0, 9, 9, 0, 9 make two marks and fail; an empty
                // row makes none and passes. The pixels hold four bytes, alpha last.
                for (var x = 0; x < w; x++)
                    if (rgba[(y * w + x) * 4 + 3] > 0 && (x == 0 || rgba[(y * w + x - 1) * 4 + 3] == 0)) marks++;
                Assert.True(marks <= 1, $"the filler's row {y} draws {marks} separate marks");
            }
        }
        finally { icons.Unload(true); }

        Tap(bag.clooseBtn!);
        Assert.False(bag.GameObject.ActiveSelf);
        Assert.Empty(BattleErrors);
    }

    [Fact]
    public void A_party_too_weak_loses_and_gets_one_revive_after_which_every_attack_costs_double()
    {
        OpenAdventure();
        // Set before the battle starts, so the party goes in too weak to win.
        PlayerDataMgr.GetHaveWizardGuide(50001)!.conbatPower = 20;
        StartAndMeetTheFirstMonster();
        RunBattle();
        Assert.True(Result.LoseBg!.ActiveSelf);
        Assert.True(Result.loseADBtn_obj!.ActiveSelf);

        Tap(Result.lose_Ad_Btn!);

        Assert.True(Map1.isPlayAd);
        Assert.False(Result.GameObject.ActiveSelf);
        // The revive refills the energy completely and goes on with the same battle.
        Assert.Equal(Battle.player!.totalHP, State.surplusHp);
        // The revived price is the level's cost per attack times the configured factor, so a
        // changed factor does not break this test.
        var cost = Battle.BattleLevelData_proper!.EachAttackNeedPower * AppConst_Data.DataArray.playAdConsumeCoe;
        // Stepping up to the first change isolates a single attack; running for a fixed time could
        // take in several.
        var before = State.surplusHp;
        while (State.surplusHp == before) EngineHost.Step();
        Assert.Equal(before - cost, State.surplusHp);

        RunBattle();
        Assert.True(Result.LoseBg.ActiveSelf);
        // The revive is offered once per battle: after the second defeat its button is gone.
        Assert.False(Result.loseADBtn_obj.ActiveSelf);
        var stones = PlayerDataMgr.GetMagicStone();
        // A defeat still pays what the bag holds, so the amount is read before the exit empties
        // it.
        var bagStones = State.Award(AwardType.Jewel).count;
        Tap(Result.lose_Exit_Btn!);
        EngineHost.RunFor(0.6f);
        Assert.Equal(stones + bagStones, PlayerDataMgr.GetMagicStone());
        // A loss leaves the map on its level, and the revive mark is cleared for the next battle.
        Assert.Equal(1, Map1.battleLevel);
        Assert.False(Map1.isPlayAd);
    }

    [Fact]
    public void Leaving_through_the_dialog_credits_nothing_and_the_count_stays_spent()
    {
        OpenAdventure();
        StartAndMeetTheFirstMonster();
        // Gives the fight time to go on, so that leaving has something to discard.
        EngineHost.RunFor(8f);
        var stones = PlayerDataMgr.GetMagicStone();

        Tap(Battle.break_btn!);
        Assert.True(Battle.breakpanel_obj!.ActiveSelf);
        // Continue only closes the dialog and the battle stays on, which is why the dialog is
        // opened again before leaving.
        Tap(Battle.ContiueBtn_btn!);
        Assert.False(Battle.breakpanel_obj.ActiveSelf);
        Assert.True(Map1.IsBattleing);
        Tap(Battle.break_btn!);
        Tap(Battle.breakBtn_btn!);

        Assert.False(Map1.IsBattleing);
        Assert.Equal(PlayerBattaleState.none, State.playerState);
        Assert.Equal(0, BattleingPanel.BagKinds(State));
        Assert.Equal(stones, PlayerDataMgr.GetMagicStone());
        Assert.Equal(AppConst_Data.DataArray.BattleMaxCount - 1, Map1.curCanBattleCount);
        // A battle that was left must also be gone from the manager's list, or it would go on
        // being served.
        Assert.DoesNotContain(Battle, CombatMgr.Instance.battleList);
    }

    [Fact]
    public void A_monster_already_down_takes_no_further_hit_of_the_animation_that_felled_it()
    {
        OpenAdventure();
        StartAndMeetTheFirstMonster();
        var player = Battle.player!;
        var monster = Battle.monster!;
        // With 1 point left the first hit kills, which makes the second one the surplus hit.
        monster.curHP = 1;
        var energy = player.curHP;

        player.AnimationState_Event(null!, HitEvent(player));
        player.AnimationState_Event(null!, HitEvent(player));

        Assert.Equal(1, State.CurMonsterCount);
        // The energy is charged once for two events, so the ignored hit costs nothing either.
        Assert.Equal(energy - Battle.BattleLevelData_proper!.EachAttackNeedPower, player.curHP);
        Assert.Equal(0, monster.curHP);
    }

    /// <summary>
    /// From 4 kills the hit makes the fifth, which completes the level and wins although the energy
    /// is gone. From 1 kill it makes the second, and the empty energy loses the battle.
    /// </summary>
    [Theory]
    // kills before the hit -> whether it is won
    [InlineData(4, true)]
    [InlineData(1, false)]
    public void The_hit_that_empties_the_energy_still_counts_its_kill_and_its_drops(int killed, bool won)
    {
        OpenAdventure();
        StartAndMeetTheFirstMonster();
        var player = Battle.player!;
        State.CurMonsterCount = killed;
        // Past the small monsters the level expects its boss, so the monster standing there is
        // turned into one to match the kills set by hand.
        if (killed >= Battle.BattleLevelData_proper!.LittleMonsterCount) Battle.monster!.SetMonsterType(MonsterType.boss);
        Battle.monster!.curHP = 1;
        // Exactly one attack's price, so this hit brings the energy to zero.
        player.curHP = Battle.BattleLevelData_proper.EachAttackNeedPower;
        var exp = State.Award(AwardType.exp).count;

        player.AnimationState_Event(null!, HitEvent(player));

        Assert.Equal(killed + 1, State.CurMonsterCount);
        // The drops have to be in the bag before the battle is closed, in the lost case too.
        Assert.True(State.Award(AwardType.exp).count > exp);
        Assert.Equal(PlayerBattaleState.over, State.playerState);
        Assert.Equal(won, Result.VictorBg!.ActiveSelf);
    }

    [Fact]
    public void The_double_reward_pays_every_kind_twice()
    {
        OpenAdventure();
        Tap(Levels.GoBtn!);
        RunBattle();
        var stones = PlayerDataMgr.GetMagicStone();
        var water = PlayerDataMgr.GetHolyWater();
        // Taken before the tap, as the payout clears the bag it is compared with.
        var bag = State.awardDic_new!.ToDictionary(a => a.Key, a => a.Value.count);

        EngineHost.RunFor(1.1f);
        Tap(Result.victor_Double_Btn!);
        EngineHost.RunFor(0.6f);

        Assert.Equal(stones + 2 * bag[AwardType.Jewel], PlayerDataMgr.GetMagicStone());
        Assert.Equal(water + 2 * bag[AwardType.water], PlayerDataMgr.GetHolyWater());
        Assert.Equal(2, Map1.battleLevel);
    }

    /// <summary>
    /// The two bonuses multiply: with the pets' bonus the plain collect pays twice the bag and the
    /// double reward four times.
    /// </summary>
    [Theory]
    // the pets' ad bonus -> what one tap pays, the plain collect and the double reward
    [InlineData(false, 1, 2)]
    [InlineData(true, 2, 4)]
    public void The_pets_ad_bonus_doubles_the_collect_and_the_double_reward_again(bool petDouble, int plain, int doubled)
    {
        OpenAdventure();
        if (petDouble) PetManager.petAddRate[PetAddType.AdReward] = 0.99f;
        // Read once before both battles, so the expected sums have to add up over the two. With
        // the pets' bonus, bags of 30 and then 40 stones would make 2 * 30 + 4 * 40 = 220.
        var stones = PlayerDataMgr.GetMagicStone();
        var water = PlayerDataMgr.GetHolyWater();
        long paidStones = 0, paidWater = 0;
        foreach (var (button, times) in new[] { (0, plain), (1, doubled) })
        {
            Tap(Levels.GoBtn!);
            RunBattle();
            Assert.True(Result.VictorBg!.ActiveSelf);
            var (bagStones, bagWater) = (State.Award(AwardType.Jewel).count, State.Award(AwardType.water).count);
            EngineHost.RunFor(1.1f);
            Tap(button == 0 ? Result.victor_Receive_Btn! : Result.victor_Double_Btn!);
            EngineHost.RunFor(0.6f);
            paidStones += (long)times * bagStones;
            paidWater += (long)times * bagWater;
            Assert.Equal(stones + paidStones, PlayerDataMgr.GetMagicStone());
            Assert.Equal(water + paidWater, PlayerDataMgr.GetHolyWater());
        }
    }

    [Fact]
    public void The_last_level_pays_its_first_clear_stones_on_its_first_win_only()
    {
        OpenAdventure();
        var rows = BattleLevelData_Data.DataArray;
        // A level made for this test, with one small monster and one boss, and costs low enough
        // for the party to win it. It is added to the shipped rows, and the using keeps the
        // changed table for the length of the test.
        var last = new BattleLevelData_Property
        {
            ID = 1, Level = 46, recommendPower = 1, EachAttackNeedPower = 1, TotalHp = 9, LittleMonsterCount = 1, BossCount = 1,
            monsterExp = 1, bossExp = 1, BossDropProps = [1], BossDropPropsCount = [1], FristDropJewel = 50, levelName = [426, 0],
        };
        using var table = new TableRows().Set(rows.Append(last).ToArray());
        Map1.battleLevel = 46;
        var stones = PlayerDataMgr.GetMagicStone();
        for (var win = 0; win < 2; win++)
        {
            // The start is put together by hand instead of tapping Go: the map is marked as
            // fighting and the battle view shown before the spine is set and the level begun.
            Map1.IsBattleing = true;
            Battle.GameObject.SetActive(true);
            Levels.GameObject.SetActive(false);
            Battle.SetPlayerSpine(BattleingPanel.TowerRow(50001)!, 1);
            Battle.OnBeginBattle(46);
            RunBattle();
            Assert.True(Result.VictorBg!.ActiveSelf);
            // The first-clear mark belongs to the first win only, like the stones it stands for.
            Assert.Equal(win == 0, Result.awardItemList[0].FristUI!.ActiveSelf);
            EngineHost.RunFor(1.1f);
            Tap(Result.victor_Receive_Btn!);
            EngineHost.RunFor(0.6f);
        }

        // 50 stones for the first clear, paid once, and 1 stone from each of the two wins.
        Assert.Equal(stones + 50 + 2, PlayerDataMgr.GetMagicStone());
        // Winning the last level again does not move the map beyond it.
        Assert.Equal(46, Map1.battleLevel);
    }

    [Fact]
    public void Without_battle_counts_go_only_says_so_and_a_bought_count_opens_the_fight()
    {
        OpenAdventure();
        Map1.curCanBattleCount = 0;
        // Regeneration starts now, so no elapsed period can grant a count behind the test's back.
        Map1.battleRegainTime = EngineHost.Clock.Now;
        Tap(Levels.GoBtn!);
        Assert.False(Map1.IsBattleing);

        // Back on the card's start view the fight button gives way to the one that buys a battle.
        Tap(Levels.BreakBtn!);
        Assert.True(Card.NotcambatBtn_btn!.GameObject.ActiveInHierarchy);
        Assert.False(Card.BeginFight_Btn!.GameObject.ActiveInHierarchy);
        PlayerDataMgr.g_playerData!.magicStone = 25;
        Tap(Card.NotcambatBtn_btn);
        Tap(Tower.BuyConfirm_Btn!);
        Assert.Equal(25 - AppConst_Data.DataArray.addCombatCountNeedJeweel, PlayerDataMgr.GetMagicStone());
        Assert.False(Card.NotcambatBtn_btn.GameObject.ActiveInHierarchy);
        Tap(Card.BeginFight_Btn);
        Tap(Levels.GoBtn!);
        Assert.True(Map1.IsBattleing);
        // The bought count took the stock from 0 to 1 and this start spent it again.
        Assert.Equal(0, Map1.curCanBattleCount);
    }
    [Fact]
    public void Two_maps_battle_at_once_served_in_turn_each_on_its_own_card()
    {
        OpenTower(90001);
        Tap(Card.BeginFight_Btn!);
        Tap(Levels.GoBtn!);
        var map2 = Tower.Card(2)!;
        // The second card is below the first one's battle: the list is scrolled to it.
        var list = (RectTransform)Tower.CardParent!;
        // Taps land where things stand on the screen, so the list is moved and a frame stepped
        // before the button is tapped.
        list.AnchoredPosition = new System.Numerics.Vector2(0f, 700f);
        EngineHost.Step();
        Tap(map2.BeginFight_Btn!);
        list.AnchoredPosition = new System.Numerics.Vector2(0f, 1300f);
        EngineHost.Step();
        Tap(map2.battlePanel!.ChooseLevelPanel!.GoBtn!);
        var second = map2.battlePanel.battleingPanel!.State!;
        Assert.Equal(2, CombatMgr.Instance.battleList.Count);

        // The index is noted before each step. Two battles in the list must give 0, 1, 0, 1, so
        // that neither is served twice running.
        var served = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            served.Add(CombatMgr.Instance.index % 2);
            EngineHost.Step();
        }
        Assert.Equal([0, 1, 0, 1, 0, 1], served);

        // Every card lives in the list, so both battles go on to their end.
        RunBattle();
        // RunBattle follows the first map's state; the second battle may need longer and gets its
        // own limit of 24,000 frames.
        for (var frame = 0; frame < 400 * 60 && second.playerState != PlayerBattaleState.over; frame++) EngineHost.Step();
        Assert.Equal(PlayerBattaleState.over, State.playerState);
        Assert.Equal(PlayerBattaleState.over, second.playerState);
        // Both results are still uncollected, and until then the maps count as fighting.
        Assert.True(Map1.IsBattleing && PlayerDataMgr.GetMagicianTowerSave(2)!.IsBattleing);
        Assert.Empty(BattleErrors);
    }
}
