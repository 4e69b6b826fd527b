using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Adventure;

// A hit, a kill, and the ends of a battle: victory, defeat, the revive and leaving.
public partial class BattleingPanel
{
    /// <summary>
    /// One hit of the captain: its effect, the ultimate's damage factor, the monster's loss, then the energy the attack
    /// costs and what follows. A monster already down takes no further hit: the rest of the animation that killed it
    /// neither costs energy nor kills it again.
    /// </summary>
    public void MonsterHit(int hit)
    {
        if (State is not { playerState: PlayerBattaleState.attack } || monster is not { curHP: > 0 }) return;
        var ultimate = GetPlayerBigAttack();
        var effect = ultimate ? BigSkillEff : skillEff;
        if (effect is not null && MagicianTowerData is not null)
        {
            effect.Init(MagicianTowerData);
            effect.playEffSpine(magicianTowerSave?.MateIDArr);
        }
        monster.PlayHitSpine();
        if (ultimate && MagicianTowerData is not null) hit = (int)(MagicianTowerData.ultimateSkillHarmMult * hit);
        monster.BuckleBlood(hit, ultimate);
        MonsterHit();
    }

    /// <summary>The energy an attack costs (more after a revive) and the outcome of the hit just dealt.</summary>
    public void MonsterHit()
    {
        if (magicianTowerSave is not { } save || BattleLevelData_proper is not { } row || player is null || monster is null) return;
        var state = save.Combat;
        var cost = row.EachAttackNeedPower * (save.isPlayAd ? Config.AppConst_Data.DataArray.playAdConsumeCoe : 1);
        player.BuckleBlood(cost);
        state.monsterSurplusHp = monster.curHP;
        state.surplusHp = player.curHP;
        var killed = monster.curHP <= 0;
        if (player.curHP <= 0)
        {
            if (killed)
            {
                // The hit that emptied the energy still counts its kill and its drops.
                state.CurMonsterCount++;
                state.monsterSurplusHp = 0;
                monster.ReturnToStart();
                ComputeMonsterAward();
                monsterCount_text.Set(string.Format(Inv, "{0}/{1}", state.CurMonsterCount, MonsterCount));
                if (state.CurMonsterCount >= MonsterCount)
                {
                    PlayerVictory();
                    return;
                }
                state.timer = WalkTime;
            }
            PlayerLose();
            return;
        }
        if (!killed) return;
        MonsterDid();
        if (magicianID == 10017) player.PlayIdleSpine();
    }

    /// <summary>A kill: counted, its drops into the bag, and 1.5 s later the pause before the next monster (or the victory).</summary>
    public void MonsterDid()
    {
        if (State is not { } state) return;
        state.monsterSurplusHp = 0;
        state.timer = WalkTime;
        state.CurMonsterCount++;
        monster?.ReturnToStart();
        monsterCount_text.Set(string.Format(Inv, "{0}/{1}", state.CurMonsterCount, MonsterCount));
        ComputeMonsterAward();
        var serial = _battleSerial;
        CoroutineManager.Instance.DelayToDo(KillPause, () =>
        {
            if (serial != _battleSerial || !IsAlive(this) || State is not { playerState: PlayerBattaleState.attack } now) return;
            if (now.CurMonsterCount >= MonsterCount)
            {
                PlayerVictory();
                return;
            }
            now.playerState = PlayerBattaleState.wait;
            now.timer = monsterDeathTime;
        });
    }

    /// <summary>The battle is won; on the map's next level it is a first clear, which is reported.</summary>
    public void PlayerVictory()
    {
        if (magicianTowerSave is not { } save) return;
        var firstClear = save.IsFirstClear(save.cureLevel);
        if (firstClear) SendEvent();
        awardPanel?.OnBegain(true, firstClear);
        player?.PlayIdleSpine();
        EndBattle();
    }

    /// <summary>The energy ran out: the defeat screen, with the revive while the battle has not had one.</summary>
    public void PlayerLose()
    {
        player?.PlayIdleSpine();
        monster?.PlayIdleSpine();
        awardPanel?.OnBegain(false, false);
        EndBattle();
    }

    private void EndBattle()
    {
        if (State is { } state) state.playerState = PlayerBattaleState.over;
        runmap?.SetAttack(true);
        breakpanel_obj?.SetActive(false);
        BagPanel?.GameObject.SetActive(false);
        awardPanel?.GameObject.SetActive(true);
        battlePanel?.SetHomePageCambatTipPos();
    }

    /// <summary>The first clear of a level, as the magician tower reports it.</summary>
    public void SendEvent()
    {
        if (magicianTowerSave is not { } save) return;
        var next = save.battleLevel + 1;
        if (magicianID is >= 1 and <= 6)
            SDKManager.SendEvent(E_EventAnalysis.event_adventure1 + (magicianID - 1), string.Format(CultureInfo.InvariantCulture, "adventure{0}_num", magicianID),
                string.Format(CultureInfo.InvariantCulture, "LV_1_{0}", next));
        TAEventDataHandle.Event_Adventure(magicianID, next);
    }

    /// <summary>
    /// The revive after the result screen's ad: full energy, and the battle goes on (attacking the monster still
    /// standing, or walking to the next). From now on every attack costs more.
    /// </summary>
    public void PlayAdOverContiue()
    {
        if (magicianTowerSave is not { } save || player is null) return;
        var state = save.Combat;
        save.isPlayAd = true;
        player.InitHp(magicianID, -1);
        if (monster is null || monster.curHP <= 0)
        {
            state.playerState = PlayerBattaleState.walk;
            state.timer = WalkTime;
            runmap?.SetAttack(false);
            player.PlayWalkSpine();
        }
        else
        {
            state.playerState = PlayerBattaleState.attack;
            state.timer = attackTime;
            player.PlayAttackSpine();
            monster.PlayIdleSpine();
        }
        ShowLevelBackground();
        awardPanel?.GameObject.SetActive(false);
    }

    /// <summary>Leaves the battle for the level list; what the bag holds and was not collected is lost.</summary>
    public void ChangeToChoosePanel()
    {
        _battleSerial++;
        battlePanel?.ChangeToChoosePanel();
        monster?.ReturnToStart();
        CombatMgr.Instance.RemoveBattleList(this);
    }
}
