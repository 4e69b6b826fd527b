using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

// What a classroom's lesson pays and how likely it succeeds.
public partial class FruitSkillMgr
{
    /// <summary>Tuition of one successful study: teacher fees, school benefit, flat gold, relic and pet.</summary>
    public BigInteger GetClassRoomRevenue(int classIndex, int classRoomID)
    {
        var addaProb = 0f;
        return GetClassRoomRevenue(classIndex, classRoomID, ref addaProb);
    }

    public BigInteger GetClassRoomRevenue(int classIndex, int classRoomID, ref float addaProb)
    {
        var tuition = PlayerDataMgr.GetClassRoomTuition(classIndex, classRoomID);
        addaProb = PlayerDataMgr.GetTeacherSkill_ClassFreeProb(classIndex) + PlayerDataMgr.GetTeacherSkill_ClassFreeProb(0) + Benefit;
        var a = GlobeFunction.Multiplication(tuition, addaProb * 0.01f + 1f);
        var b = GlobeFunction.AddOperation(a, PlayerDataMgr.GetTeacherSkill_ClassFreeGold(classIndex) + PlayerDataMgr.GetTeacherSkill_ClassFreeGold(0));
        var room = PlayerDataMgr.FindChapter(-1)?.classRoomSaveDic?.GetValueOrDefault(classIndex);
        if (room is { IsOpenMagicRelic: true } && RelicSkill(classRoomID, main: true) is { Length: > 1 } skill && skill[0] == 1)
            b = GlobeFunction.Multiplication(b, skill[1] / 100f + 1f);
        return GlobeFunction.Multiplication(b, ClassRoomPetRate(classIndex));
    }

    /// <summary>
    /// The pet rate of a classroom: the later classrooms of chapters 1 to 3 (from the fifth, fourth and fifth
    /// place) take the advanced classrooms' pet, the others the basic classrooms'; other chapters take none.
    /// </summary>
    private static float ClassRoomPetRate(int classIndex)
    {
        bool? high = PlayerDataMgr.GetGameChaperId() switch
        {
            1 => classIndex >= 5,
            2 => classIndex >= 4,
            3 => classIndex >= 5,
            _ => null,
        };
        return high is null ? 1f : PetManager.GetPetAddRate(high.Value ? PetAddType.HighClassroom : PetAddType.BaseClassroom);
    }

    /// <summary>
    /// The study success chance in percent, 0 to 100: the relic's and the bonuses' points added to the base, the
    /// second study skill taking its share of what is left to fail, and a learned student's shop props on top.
    /// </summary>
    public float GetStudyProb(float _baseProb, int _classRoomID, bool isLearned, int shopRoomIndex)
    {
        var q = StudyChance(_baseProb, _classRoomID, out _);
        if (isLearned && PlayerDataMgr.FindChapter(-1)?.shopRoomSaveDic?.GetValueOrDefault(shopRoomIndex) is { } shop)
        {
            var rows = ShopPropsData_DataBase.GetArray(0, -1) ?? [];
            foreach (var prop in shop.propDic.Values)
            {
                var row = Array.Find(rows, x => x.PropId == prop.ID && x.level == prop.level);
                if (row is not null)
                    q += row.StudyProb;
            }
        }
        return Math.Clamp(q, 0f, 100f);
    }

    /// <summary>The chance a screen shows, without shop props, at most 100; <paramref name="addProb"/> gets every bonus in points.</summary>
    public float GetStudyProb(float _baseProb, int _classRoomID, ref float addProb)
    {
        var q = StudyChance(_baseProb, _classRoomID, out addProb);
        return Math.Min(q, 100f);
    }

    public float GetStudyProb(float _baseProb, int _classRoomID)
    {
        var addProb = 0f;
        return GetStudyProb(_baseProb, _classRoomID, ref addProb);
    }

    private static float StudyChance(float baseProb, int classRoomID, out float addProb)
    {
        var r = 0;
        var room = PlayerDataMgr.FindChapter(-1)?.classRoomSaveDic?.Values.FirstOrDefault(c => c.classRoomID == classRoomID);
        if (room is { IsOpenMagicRelic: true } && RelicSkill(classRoomID, main: false) is { Length: > 1 } skill && skill[0] == 2)
            r = skill[1];
        var fruits = Fruits;
        var modified = fruits?.StudySucRateModifiedValue ?? 0f;
        var second = fruits?.Studtprob21 ?? 0f;
        var tRoom = PlayerDataMgr.GetTeacherSkill_StudyProb(classRoomID);
        var tAll = PlayerDataMgr.GetTeacherSkill_StudyProb(0);
        var a = r * 0.01f;
        var s = baseProb * 0.01f + modified * 0.01f + tRoom * 0.01f + tAll * 0.01f;
        var p = a + s;
        addProb = r + modified + tRoom + tAll + second;
        return (p + (1f - p) * (second * 0.01f)) * 100f;
    }
}
