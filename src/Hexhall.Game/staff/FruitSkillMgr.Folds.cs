using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

// The two folds: every planted fruit's effects, and every recruited teacher's of the current chapter, summed per
// skill and key into the totals the formulas read. Each store is a full recount, never an increment, so folding
// the same fruit again leaves the totals as they were.
public partial class FruitSkillMgr
{
    /// <summary>The save's fruits as the last fruit fold read them.</summary>
    private OrderedDictionary<int, TechTreeSave>? allFruitDic;
    private readonly List<FruitSikllEffect> allSkillProb = new();
    private readonly List<FruitSikllEffect> tacherSkillDic = new();

    /// <summary>The highest fruit skill id; a fold for any other id is 0.</summary>
    private const int LastFruitSkill = (int)E_TreeFruitSkill.Skl_OfflineWatchAdsGold28_f;

    /// <summary>
    /// The total of one fruit skill for one key over every planted fruit (a fruit holding the skill in two slots
    /// counts both), finished by the skill's kind: the keyed magician chances within 0 to 100, the queue patience
    /// as the base patience raised by the clamped percent, the whole-number kinds unclamped, the rest within 0 to
    /// 1000.
    /// </summary>
    public float GetFruilSkillEffect(E_TreeFruitSkill _skillId, int _functionID)
    {
        allFruitDic = PlayerDataMgr.g_playerData?.TechTreeFruitDic;
        allSkillProb.Clear();
        if (allFruitDic is not null)
            foreach (var fruit in allFruitDic.Values)
                for (var slot = 0; slot < 3; slot++)
                {
                    if (slot >= fruit.skillId_Arr.Length || fruit.skillId_Arr[slot] != (int)_skillId || slot >= fruit.skillProb_arr.Length) continue;
                    foreach (var effect in fruit.skillProb_arr[slot])
                        if ((int)effect.functionID == _functionID) allSkillProb.Add(effect);
                }
        if ((int)_skillId is < 1 or > LastFruitSkill) return 0f;
        var sum = 0f;
        foreach (var effect in allSkillProb) sum += effect.skillProb;
        return _skillId switch
        {
            E_TreeFruitSkill.Skl_MagicianPromProb_fam or E_TreeFruitSkill.Skl_MagicianPromProb23_Arr => Math.Clamp(sum, 0f, 100f),
            E_TreeFruitSkill.Skl_LineUpPatience_f => AppConst_Data.DataArray.BaseLineUpPatience * (1f + Math.Clamp(sum, 0f, 100f) * 0.01f),
            E_TreeFruitSkill.Skl_SignUpFree_i or E_TreeFruitSkill.Skl_UpStudyTime_i
                or E_TreeFruitSkill.Skl_DoubleTime_i or E_TreeFruitSkill.Skl_OfflineTime25_i => sum,
            _ => Math.Clamp(sum, 0f, 1000f),
        };
    }

    /// <summary>Recounts one fruit skill for one key and files it in the save's fruit totals.</summary>
    public void SetStockpileProb(E_TreeFruitSkill _skillId, int _functionID) =>
        PlayerDataMgr.SetFruitSkillBonusValue(_skillId, GetFruilSkillEffect(_skillId, _functionID), _functionID);

    /// <summary>The sum, unclamped, of one teacher skill for one key over the current chapter's office teachers.</summary>
    public float GetTeacherSkillEffect(TeacherSkill _skillId, int _functionID)
    {
        tacherSkillDic.Clear();
        if (PlayerDataMgr.GeAllUnlockTeacherSave(-1) is { } teachers)
            foreach (var teacher in teachers.Values)
                for (var slot = 0; slot < 3; slot++)
                {
                    if (slot >= teacher.skillId_Arr.Length || teacher.skillId_Arr[slot] != (int)_skillId || slot >= teacher.skillProb_arr.Length) continue;
                    if (teacher.skillProb_arr[slot] is { } effect && (int)effect.functionID == _functionID) tacherSkillDic.Add(effect);
                }
        var sum = 0f;
        foreach (var effect in tacherSkillDic) sum += effect.skillProb;
        return sum;
    }

    /// <summary>Recounts one teacher skill for one key and files it in the current chapter's teacher totals.</summary>
    public void SetTeacherStockpileProb(TeacherSkill _skillId, int _functionID) =>
        PlayerDataMgr.SetTeacherSkillBonusValue(_skillId, GetTeacherSkillEffect(_skillId, _functionID), _functionID, -1);
}
