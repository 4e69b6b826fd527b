namespace Hexhall.PlayerRecords;

public partial class CombatState
{
    /// <summary>A battle state with an empty entry for every kind of award and no battle running.</summary>
    public CombatState()
    {
        awardDic_new = new OrderedDictionary<AwardType, CombatAward>();
        for (var kind = AwardType.Jewel; kind <= AwardType.weapon; kind++) awardDic_new.Add(kind, new CombatAward(0));
        Init();
    }

    /// <summary>
    /// No battle: the step, countdown, time, kills and both HP back to their unset values and every award count
    /// to 0. The gem and weapon entries keep the id and level of their last drop.
    /// </summary>
    public void Init()
    {
        timer = -1f;
        combatTime = 0f;
        playerState = PlayerBattaleState.none;
        CurMonsterCount = 0;
        surplusHp = -1;
        monsterSurplusHp = -1;
        if (awardDic_new is null) return;
        foreach (var award in awardDic_new.Values) award.count = 0;
    }

    /// <summary>The entry of an award kind; a save that lacks it gets an empty one first.</summary>
    public CombatAward Award(AwardType kind)
    {
        var awards = awardDic_new ??= new OrderedDictionary<AwardType, CombatAward>();
        if (!awards.TryGetValue(kind, out var award)) awards.Add(kind, award = new CombatAward(0));
        return award;
    }
}
