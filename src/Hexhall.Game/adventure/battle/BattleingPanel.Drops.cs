using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

// What a kill drops into the bag.
public partial class BattleingPanel
{
    /// <summary>
    /// The drops of the monster just killed, by its kind. A small monster gives its experience and one drop drawn by
    /// weight; a boss gives its magic stones and experience, one weighted drop, and a try at a gem or (a coin flip) a
    /// weapon while the warehouse has room. The table writes kinds as award kind + 1.
    /// </summary>
    public void ComputeMonsterAward()
    {
        if (State is not { } state || BattleLevelData_proper is not { } row) return;
        var random = GameRandom.Shared;
        if (monster?.monsterType != MonsterType.boss)
        {
            var i = RandomByWeight(row.MonsterDropPropsCoe);
            state.Award(AwardType.exp).count += row.monsterExp;
            var kind = AwardType.exp;
            if (i >= 0 && i < row.MonsterDropProps.Length && i < row.MonsterDropPropsCount.Length)
            {
                kind = (AwardType)(row.MonsterDropProps[i] - 1);
                state.Award(kind).count += row.MonsterDropPropsCount[i];
            }
            AddPropToBag();
            awardAnimat?.OnShow((int)AwardType.exp, (GemAttribute_PropertyBase?)null);
            if (kind != AwardType.exp) awardAnimat?.OnShow((int)kind, (GemAttribute_PropertyBase?)null);
            return;
        }
        var b = RandomByWeight(row.BossDropPropsCoe);
        if (row.BossDropPropsCount.Length > 0) state.Award(AwardType.Jewel).count += row.BossDropPropsCount[0];
        state.Award(AwardType.exp).count += row.bossExp;
        if (b >= 0 && b + 1 < row.BossDropProps.Length && b + 1 < row.BossDropPropsCount.Length)
            state.Award((AwardType)(row.BossDropProps[b + 1] - 1)).count += row.BossDropPropsCount[b + 1];
        if (random.Range(0, 100) < 50) TryGemDrop(state, row);
        else TryWeaponDrop(state, row);
        AddPropToBag();
        awardAnimat?.OnShow((int)AwardType.Jewel, (GemAttribute_PropertyBase?)null);
        awardAnimat?.OnShow((int)AwardType.exp, (GemAttribute_PropertyBase?)null);
        if (row.BossDropProps.Length > b + 1) awardAnimat?.OnShow(row.BossDropProps[b + 1] - 1, (GemAttribute_PropertyBase?)null);
    }

    private void TryGemDrop(CombatState state, BattleLevelData_PropertyBase row)
    {
        if (!PlayerDataMgr.GetUnlockGemCon() || !PlayerDataMgr.IsCanGetGem() || row.BossDropGemCount <= 0) return;
        if (GameRandom.Shared.Range(0, 101) > row.BossDropGemCount) return;
        var k = RandomByWeight(row.DropGemProb);
        if (k < 0 || k >= row.DropGemLevel.Length || row.BossDropGeme.Length == 0) return;
        var gem = state.Award(AwardType.gem);
        gem.count++;
        gem.level = row.DropGemLevel[k];
        gem.id = row.BossDropGeme[GameRandom.Shared.Index(row.BossDropGeme.Length)];
        awardAnimat?.OnShow((int)AwardType.gem, PlayerDataMgr.GetGemLevelProper(gem.id, gem.level));
    }

    private void TryWeaponDrop(CombatState state, BattleLevelData_PropertyBase row)
    {
        if (!PlayerDataMgr.GetUnlockWeapon() || !PlayerDataMgr.IsCanGetWeapon() || row.BossDropWeaponCount <= 0) return;
        if (GameRandom.Shared.Range(0, 101) > row.BossDropWeaponCount) return;
        var k = RandomByWeight(row.DropWeaponProb);
        if (k < 0 || k >= row.DropWeaponLevel.Length || row.BossDropWeapon.Length == 0) return;
        var weapon = state.Award(AwardType.weapon);
        weapon.count++;
        weapon.level = row.DropWeaponLevel[k];
        weapon.id = row.BossDropWeapon[GameRandom.Shared.Index(row.BossDropWeapon.Length)];
        awardAnimat?.OnShow((int)AwardType.weapon, PlayerDataMgr.GetWeaponLevelProper(weapon.id, weapon.level));
    }

    /// <summary>
    /// An index drawn by weight: a draw below the total falls in the first index whose running sum is above it; -1
    /// for no weights or a total of 0.
    /// </summary>
    public int RandomByWeight(IReadOnlyList<int> list)
    {
        weights.Clear();
        var sum = 0;
        foreach (var w in list) weights.Add(sum += w);
        if (weights.Count == 0) return -1;
        var r = GameRandom.Shared.Range(0, weights[^1]);
        for (var i = 0; i < weights.Count; i++)
            if (r < weights[i]) return i;
        return -1;
    }
}
