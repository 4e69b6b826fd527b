namespace Hexhall;

// Stand-in for the skill-bonus totals until the bonuses subsystem lands. Clearing the fruit
// totals is done here, since a new record is exactly the cleared state.
public partial class FruitSkillMgr : CSingleton<FruitSkillMgr>
{
    public void SetStockpileProb(int skillId, int functionId) { }

    public void SetTeacherStockpileProb(int skillId, int functionId) { }

    public void DestroyAllFruitSkill()
    {
        if (PlayerDataMgr.g_playerData is { } data) data.skillBonusCount = new AllFruitSkillBonusCount();
    }
}
