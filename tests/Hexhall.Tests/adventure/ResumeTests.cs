/*
 * Brings a tower battle into a known state, makes the player absent and checks what reopening the
 * map settles. LeftRunning starts a battle through the fixture, overwrites its energy, monster
 * health and kill count and dates OfflineTime back; ShowTheMapAgain then calls OnBegin, which
 * settles the absence and carries the battle on. The tests compare the stored state with the
 * monster and the result panel on screen. The last test saves instead, restarts the engine at a
 * later time and lets the launcher load the battle.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Adventure;

/// <summary>
/// A battle left running: resumed when its map is shown again, with the time away settled in steps of ten seconds
/// (the first captain deals 7 a step, a small monster of level 1 has 25 HP and the boss 125, a step costs 1 energy),
/// and settled once.
/// </summary>
public class ResumeTests : AdventureFixture
{
    /// <summary>
    /// Worked out from the captain's power and the attack coefficient, so the expected health
    /// follows the configured values.
    /// </summary>
    private int Damage => PlayerDataMgr.GetHaveWizardGuide(50001)!.GetConbatPower() / AppConst_Data.DataArray.attackComputeCoe;

    /// <summary>A battle on its first monster, put in the given state and left <paramref name="away"/> seconds ago.</summary>
    private void LeftRunning(int energy, int monsterHp, int killed, int away, bool revived = false)
    {
        OpenAdventure();
        StartAndMeetTheFirstMonster();
        State.surplusHp = energy;
        State.monsterSurplusHp = monsterHp;
        State.CurMonsterCount = killed;
        Map1.isPlayAd = revived;
        // Dated from the clock once the battle is under way, so the absence is exact however long
        // the opening took.
        Map1.OfflineTime = EngineHost.Clock.Now.AddSeconds(-away);
    }

    private void ShowTheMapAgain() => Card.battlePanel!.OnBegin(1);

    [Fact]
    public void An_absence_shorter_than_a_minute_settles_nothing_and_the_attack_goes_on()
    {
        // One second under the limit; an absence of 60 seconds already settles six steps.
        LeftRunning(energy: 30, monsterHp: 20, killed: 1, away: 59);
        var time = State.combatTime;

        ShowTheMapAgain();

        Assert.Equal((30, 20, 1), (State.surplusHp, State.monsterSurplusHp, State.CurMonsterCount));
        Assert.Equal(time, State.combatTime);
        Assert.Equal(PlayerBattaleState.attack, State.playerState);
        // The monster on screen takes the stored 20, not the full 25.
        Assert.Equal(20, Battle.monster!.curHP);
    }

    [Fact]
    public void A_catch_up_that_empties_the_energy_ends_in_the_defeat_with_the_monster_left_standing()
    {
        // 120 seconds would allow twelve steps, but the third spends the last energy and ends the
        // catch-up: three hits of 7 leave 4 of the 25 health.
        LeftRunning(energy: 3, monsterHp: 25, killed: 0, away: 120);

        ShowTheMapAgain();

        Assert.Equal(0, State.surplusHp);
        Assert.Equal(25 - 3 * Damage, State.monsterSurplusHp);
        Assert.True(Result.LoseBg!.ActiveSelf && Result.GameObject.ActiveSelf);
        Assert.Equal(25 - 3 * Damage, Battle.monster!.curHP);
    }

    [Fact]
    public void A_catch_up_that_fells_the_last_monster_ends_in_the_victory_with_its_drops()
    {
        // The fifth monster is the last. One step fells it and costs one energy, and the rest of
        // the 600 seconds is not charged.
        LeftRunning(energy: 50, monsterHp: 1, killed: 4, away: 600);
        Battle.monster!.SetMonsterType(MonsterType.boss);

        ShowTheMapAgain();

        Assert.Equal(5, State.CurMonsterCount);
        Assert.Equal(49, State.surplusHp);
        Assert.True(State.Award(AwardType.Jewel).count > 0);
        Assert.True(Result.VictorBg!.ActiveSelf);
    }

    [Theory]
    // revived -> energy left after six steps
    [InlineData(false, 50 - 6)]
    [InlineData(true, 50 - 12)]
    public void A_battle_saved_just_after_a_kill_spends_its_first_step_placing_the_next_monster(bool revived, int energy)
    {
        // All six steps cost energy, the one that places the monster included. A revived battle
        // pays 2 a step, so 12 instead of 6.
        LeftRunning(energy: 50, monsterHp: 0, killed: 1, away: 60, revived);
        var time = State.combatTime;

        ShowTheMapAgain();

        // One step places the 25-HP monster; five deal 7 each: a kill on the fourth, a new monster hit once.
        Assert.Equal((2, 25 - Damage, energy), (State.CurMonsterCount, State.monsterSurplusHp, State.surplusHp));
        Assert.Equal(time + 60f, State.combatTime, 0.01f);
        Assert.Equal(PlayerBattaleState.attack, State.playerState);
    }

    [Fact]
    public void Showing_the_map_again_settles_the_same_absence_only_once()
    {
        // Thirty steps at 1 energy each cannot use up the 50, so a second settlement would still
        // have energy to spend and would show in the compared values.
        LeftRunning(energy: 50, monsterHp: 25, killed: 0, away: 300);
        ShowTheMapAgain();
        var settled = (State.surplusHp, State.monsterSurplusHp, State.CurMonsterCount, State.combatTime, State.Award(AwardType.exp).count);

        ShowTheMapAgain();
        Tower.OfflineRevenue();

        Assert.Equal(settled, (State.surplusHp, State.monsterSurplusHp, State.CurMonsterCount, State.combatTime, State.Award(AwardType.exp).count));
    }

    [Fact]
    public void A_battle_saved_in_its_opening_resumes_into_the_attack_of_its_first_monster()
    {
        OpenAdventure();
        Tap(Levels.GoBtn!);
        Assert.Equal(PlayerBattaleState.start, State.playerState);

        // Reopening cuts the opening short: the state goes straight from start to attack, with the
        // timer at a full attackTime.
        ShowTheMapAgain();

        Assert.Equal(PlayerBattaleState.attack, State.playerState);
        Assert.Equal(Battle.attackTime, State.timer);
    }

    [Fact]
    public void Closing_the_game_mid_battle_and_starting_it_an_hour_later_resumes_the_battle_with_the_hour_settled_once()
    {
        OpenAdventure();
        StartAndMeetTheFirstMonster();
        EngineHost.RunFor(5f);
        SetClassRooms(1, 5, 5);
        var time = State.combatTime;
        PlayerDataMgr.SaveData();
        // The save is written on another thread; without this wait the relaunch could read a file
        // from before the battle.
        Assert.True(Hexhall.PlayerRecords.SaveFileByThread.WaitForPendingWrites());
        // Taken before the reset, while the first run's clock can still be read.
        var later = EngineHost.Clock.Now.AddHours(1);

        EngineHost.Reset();
        EngineHost.BootHeadless(frameTime: 1f / 60f, now: later);
        GameLauncher.Launch();
        Assert.Null(GameLauncher.Failure);
        RunUntilScene("Capter_1");
        EngineHost.Step(3);

        // Fetched after the relaunch, so this is the battle loaded from the save and not the
        // object of the first run.
        var state = Map1.Combat;
        Assert.True(Map1.IsBattleing);
        // An hour is 360 steps, more than the battle lasts, so it is over by now. Victory and
        // defeat are both accepted; only the result panel must show.
        Assert.Equal(PlayerBattaleState.over, state.playerState);
        Assert.True(state.combatTime > time + 60f);
        Assert.True(Result.GameObject.ActiveSelf);
        var settled = (state.surplusHp, state.monsterSurplusHp, state.CurMonsterCount, state.combatTime);
        // Neither the direct call nor reopening the map may settle the hour again.
        Tower.OfflineRevenue();
        Card.battlePanel!.OnBegin(1);
        Assert.Equal(settled, (state.surplusHp, state.monsterSurplusHp, state.CurMonsterCount, state.combatTime));
    }
}
