using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

// A battle left running goes on while the player is away, in a simple form, and is settled when its map is shown again.
public partial class BattleingPanel
{
    /// <summary>
    /// Resumes the map's running battle: the time away is settled in fixed steps, then the live battle goes on from
    /// the result, or the result screen shows when the battle ended meanwhile. False without a record or level row;
    /// the map then shows its level list.
    /// </summary>
    public bool ContinueBattle(int map)
    {
        runmap?.OnInit(true);
        runmap?.SetAttack(true);
        OpeningAnimat?.SetActive(false);
        var save = PlayerDataMgr.GetMagicianTowerSave(map);
        if (save is null) return false;
        var captain = save.MateIDArr is { Length: > 0 } slots ? slots[0].Item1 : 0;
        if (TowerRow(captain) is { } row) SetPlayerSpine(row, map);
        magicianTowerSave = save;
        BattleLevelData_proper = LevelRow(map, save.cureLevel);
        if (BattleLevelData_proper is null) return false;
        _battleSerial++;
        ComputeOfflineCombat();
        var state = save.Combat;
        player?.InitHp(magicianID, state.surplusHp);
        CombatMgr.Instance.AddBattleList(this);
        battleStartAnimae?.SetActiveFalse();
        AddPropToBag();
        ShowLevelBackground();
        CombatTime = -1;
        ComputeCombatTime(true);
        monsterCount_text.Set(string.Format(Inv, "{0}/{1}", state.CurMonsterCount, MonsterCount));
        battlePanel?.SetLevelName(LevelHeading(save.cureLevel));
        ResumeInto(state);
        return true;
    }

    private void ResumeInto(CombatState state)
    {
        var s = state.surplusHp;
        var m = state.monsterSurplusHp;
        var n = MonsterCount;
        if (s <= 0 && m >= 1)
        {
            RestoreMonster(m, onStage: true);
            PlayerLose();
        }
        else if (m <= 0 && state.CurMonsterCount >= n)
        {
            monster?.ReturnToStart();
            PlayerVictory();
        }
        else if (s <= 0)
        {
            RestoreMonster(m, onStage: false);
            PlayerLose();
        }
        else if (state.CurMonsterCount >= n)
        {
            player?.PlayIdleSpine();
            state.playerState = PlayerBattaleState.over;
            monster?.ReturnToStart();
            PlayerVictory();
        }
        else if (m <= 0)
        {
            player?.PlayWalkSpine();
            runmap?.SetAttack(false);
            state.timer = WalkTime;
        }
        else
        {
            state.playerState = PlayerBattaleState.attack;
            state.timer = attackTime;
            RestoreMonster(m, onStage: true);
            player?.PlayAttackSpine();
        }
    }

    private void RestoreMonster(int hp, bool onStage)
    {
        if (monster is null || magicianTowerSave is not { } save) return;
        monster.PlayIdleSpine();
        if (MagicianTowerData is not null) monster.Init(MagicianTowerData, save.chapterID);
        monster.InitHp_monster(hp, PerMonsterHp);
        if (onStage) monster.Transform.LocalPosition = Vector3.Zero;
        else monster.ReturnToStart();
    }

    /// <summary>
    /// Settles the time since the battle was last accounted, in steps of <c>offlineAttackTime</c>: each step costs the
    /// party one attack's energy and deals the captain's plain damage (no mates, spread, ultimates or gear); a killed
    /// monster drops as in the live battle and the next one takes a step to come. The settled time is then accounted,
    /// so showing the battle again does not settle the same absence twice.
    /// </summary>
    public void ComputeOfflineCombat()
    {
        if (magicianTowerSave is not { IsBattleing: true } save || BattleLevelData_proper is not { } row) return;
        var state = save.Combat;
        if (state.surplusHp <= 0) return;
        var consts = AppConst_Data.DataArray;
        var now = TimeHelp.GetNowTime();
        var t = TimeHelp.DiffSecondByTwoDateTime(now, save.OfflineTime);
        if (t < consts.AdventureOfflineLowerTime) return;
        magician ??= PlayerDataMgr.GetHaveWizardGuide(magicianID);
        var d = consts.attackComputeCoe == 0 ? 0 : (magician?.GetConbatPower() ?? 0) / consts.attackComputeCoe;
        var per = PerMonsterHp;
        var n = MonsterCount;
        var cost = row.EachAttackNeedPower * (save.isPlayAd ? consts.playAdConsumeCoe : 1);
        var step = Math.Max(1, consts.offlineAttackTime);
        while (t > 0)
        {
            if (state.CurMonsterCount >= n || state.monsterSurplusHp < 0 || state.surplusHp <= 0) break;
            state.surplusHp -= cost;
            if (state.monsterSurplusHp == 0) PlaceNextMonster(state, row, per);
            else
            {
                state.monsterSurplusHp -= d;
                if (state.monsterSurplusHp <= 0)
                {
                    ComputeMonsterAward();
                    state.CurMonsterCount++;
                    PlaceNextMonster(state, row, per);
                }
            }
            state.combatTime += step;
            t -= step;
        }
        if (state.surplusHp < 0) state.surplusHp = 0;
        save.OfflineTime = now;
    }

    // The next monster of the catch-up: small ones while the small count lasts, then bosses; none past the last.
    private void PlaceNextMonster(CombatState state, BattleLevelData_PropertyBase row, int per)
    {
        if (state.CurMonsterCount >= MonsterCount)
        {
            state.monsterSurplusHp = 0;
            return;
        }
        var boss = state.CurMonsterCount >= row.LittleMonsterCount;
        state.monsterSurplusHp = boss ? 5 * per : per;
        monster?.SetMonsterType(boss ? MonsterType.boss : MonsterType.monster);
    }
}
