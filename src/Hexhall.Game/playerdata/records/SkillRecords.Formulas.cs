/*
 * Turns the level rows of teachers and fruits into skill ids and effects in three slots, then
 * reports them to FruitSkillMgr as pairs of skill and function id, without the effect's value. A
 * teacher holds one effect per slot and publishes at the end of CompcutSkill. A fruit holds a list
 * per slot and does not publish there, so SynchronizeToSave has to be called separately.
 */
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

// Teachers and tech-tree fruits take their skills from their level rows and publish them to the
// skill totals.
public partial class TeachersSave
{
    /// <summary>Refills the skill slots from the teacher's level row; a slot without a skill keeps its last effect.</summary>
    public void CompcutSkill()
    {
        var row = PlayerDataMgr.GetTeacherLevData(teacherId, level, PlayerDataMgr.CurrentChapter);
        if (row is not null)
        {
            skillId_Arr = [row.Skill1ID, row.Skill2ID, row.Skill3ID];
            float[][] effects = [row.Skill1Effect, row.Skill2Effect, row.Skill3Effect];
            for (var slot = 0; slot < 3; slot++)
            {
                if (skillId_Arr[slot] == 0) continue;
                var effect = effects[slot] ?? [];
                // Two numbers are function and value: [3, 0.2] applies 0.2 to function 3. One
                // number is a value for all functions: [0.2] is stored under -1.
                if (effect.Length > 1)
                    skillProb_arr[slot] = new FruitSikllEffect { functionID = effect[0], skillProb = effect[1] };
                else if (effect.Length == 1)
                    skillProb_arr[slot] = new FruitSikllEffect(-1, effect[0]);
            }
        }
        // Runs even when no row was found, so the slots already held are published again.
        SynchronizeToSave();
    }

    public void SynchronizeToSave()
    {
        for (var slot = 0; slot < 3; slot++)
        {
            var effect = skillProb_arr[slot];
            if (skillId_Arr[slot] > 0 && effect is not null && effect.skillProb != 0)
                FruitSkillMgr.Instance.SetTeacherStockpileProb((TeacherSkill)skillId_Arr[slot], (int)effect.functionID);
        }
    }
}

public partial class TechTreeSave
{
    public void CompcutSkill()
    {
        var row = PlayerDataMgr.GetFruitLevelData(truitId, TruitLevl);
        // Clearing before the null check means a fruit without a row keeps its skill ids but has
        // no effects, and so publishes nothing.
        foreach (var list in skillProb_arr) list.Clear();
        if (row is null) return;
        skillId_Arr = [row.FruitSkill1ID, row.FruitSkill2ID, row.FruitSkill3ID];
        skillProb_arr = PlayerDataMgr.CompcutSkill(row.Skill1Effect, row.Skill2Effect, row.Skill3Effect);
    }

    public void SynchronizeToSave()
    {
        for (var slot = 0; slot < 3; slot++)
        {
            if (skillId_Arr[slot] <= 0) continue;
            foreach (var effect in skillProb_arr[slot])
                FruitSkillMgr.Instance.SetStockpileProb((E_TreeFruitSkill)skillId_Arr[slot], (int)effect.functionID);
        }
    }
}
