using System.Numerics;

namespace Hexhall.Staff;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;

/// <summary>
/// The bonus formulas the rooms pay by: the income and study formulas the economy reads, over the totals the
/// bonus system files in the store.
/// </summary>
public partial class FruitSkillMgr : CSingleton<FruitSkillMgr>
{
    /// <summary>Clears the fruit totals: a new record is exactly the cleared state.</summary>
    public void DestroyAllFruitSkill()
    {
        if (PlayerDataMgr.g_playerData is { } data) data.skillBonusCount = new AllFruitSkillBonusCount();
    }

    private static float Benefit => PlayerDataMgr.g_playerData?.skillBonusCount?.SchoolBenefitProb ?? 0f;

    /// <summary>Tuition of one successful study: teacher fees, school benefit, flat gold, relic and pet.</summary>
    public BigInteger GetClassRoomRevenue(int classIndex, int classRoomID)
    {
        var tuition = PlayerDataMgr.GetClassRoomTuition(classIndex, classRoomID);
        var addaProb = PlayerDataMgr.GetTeacherSkill_ClassFreeProb(classIndex) + PlayerDataMgr.GetTeacherSkill_ClassFreeProb(0) + Benefit;
        var a = GlobeFunction.Multiplication(tuition, addaProb * 0.01f + 1f);
        var b = GlobeFunction.AddOperation(a, PlayerDataMgr.GetTeacherSkill_ClassFreeGold(classIndex) + PlayerDataMgr.GetTeacherSkill_ClassFreeGold(0));
        var room = PlayerDataMgr.FindChapter(-1)?.classRoomSaveDic?.GetValueOrDefault(classIndex);
        if (room is { IsOpenMagicRelic: true } && RelicSkill(classRoomID, main: true) is { Length: > 1 } skill && skill[0] == 1)
            b = GlobeFunction.Multiplication(b, skill[1] / 100f + 1f);
        var high = PlayerDataMgr.GetGameChaperId() switch
        {
            1 => classIndex >= 5,
            2 => classIndex >= 4,
            3 => classIndex >= 5,
            _ => (bool?)null,
        };
        var pet = high is null ? 1f : PetManager.GetPetAddRate(high.Value ? PetAddType.HighClassroom : PetAddType.BaseClassroom);
        return GlobeFunction.Multiplication(b, pet);
    }

    /// <summary>Rent of one dormitory stay of a chapter: the dress items' rent, pet and school benefit.</summary>
    public BigInteger GetLiveRoomRevenue(int roomID, int chapterID = -1)
    {
        var rent = PlayerDataMgr.GetDormRevenue(roomID, chapterID);
        return GlobeFunction.Multiplication(rent, PetManager.GetPetAddRate(PetAddType.BedRoom) * (Benefit * 0.01f + 1f));
    }

    /// <summary>One canteen meal: school benefit and the teachers' canteen percentage, plus their flat gold.</summary>
    public BigInteger GetCanTingRevenue(int _buildIndex, BigInteger money)
    {
        var teachers = PlayerDataMgr.GetTeacherSkillBonusCount(-1);
        var percent = teachers?.canTingGoldProb_f ?? 0f;
        return GlobeFunction.Multiplication(money, Benefit * 0.01f + 1f + percent * 0.01f) + (teachers?.canTingGold_i ?? 0);
    }

    /// <summary>The study success chance in percent, 0 to 100.</summary>
    public float GetStudyProb(float _baseProb, int _classRoomID, bool isLearned, int shopRoomIndex)
    {
        var chapter = PlayerDataMgr.FindChapter(-1);
        var r = 0;
        var room = chapter?.classRoomSaveDic?.Values.FirstOrDefault(c => c.classRoomID == _classRoomID);
        if (room is { IsOpenMagicRelic: true } && RelicSkill(_classRoomID, main: false) is { Length: > 1 } skill && skill[0] == 2)
            r = skill[1];
        var fruits = PlayerDataMgr.g_playerData?.skillBonusCount;
        var a = r * 0.01f;
        var s = _baseProb * 0.01f + (fruits?.StudySucRateModifiedValue ?? 0f) * 0.01f
            + PlayerDataMgr.GetTeacherSkill_StudyProb(_classRoomID) * 0.01f + PlayerDataMgr.GetTeacherSkill_StudyProb(0) * 0.01f;
        var p = a + s;
        var q = (p + (1f - p) * ((fruits?.Studtprob21 ?? 0f) * 0.01f)) * 100f;
        if (isLearned && chapter?.shopRoomSaveDic?.GetValueOrDefault(shopRoomIndex) is { } shop)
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

    private static int[]? RelicSkill(int classRoomID, bool main)
    {
        var basic = ClassRoomBasic_DataBase.GetPropertyByID(classRoomID, -1);
        var relic = basic is null ? null : Artifact_DataBase.GetPropertyByID(basic.Artifact, -1);
        return main ? relic?.ArtMainSkill : relic?.ArtSecSkill;
    }
}
