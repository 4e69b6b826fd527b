using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>
/// The bonus formulas the rooms pay by: the fruit totals of the save and the teacher totals of the chapter, folded
/// from the planted fruits and the recruited teachers, with the pets' multipliers and the classroom relics, turned
/// into what a student pays, how likely a lesson succeeds and how long a service takes. Percent bonuses are
/// percentage points applied as p × 0.01 in single precision, and a factor counts to three decimals, cut off, in
/// the gold operations. The overloads with a <c>ref float</c> also give the bonus in points for a screen to show.
/// </summary>
public partial class FruitSkillMgr : CSingleton<FruitSkillMgr>
{
    /// <summary>Clears the fruit totals: a new record is exactly the cleared state.</summary>
    public void DestroyAllFruitSkill()
    {
        if (PlayerDataMgr.g_playerData is { } data) data.skillBonusCount = new AllFruitSkillBonusCount();
    }

    private static AllFruitSkillBonusCount? Fruits => PlayerDataMgr.g_playerData?.skillBonusCount;

    /// <summary>The school benefit of the fruit totals, which every income formula adds.</summary>
    private static float Benefit => Fruits?.SchoolBenefitProb ?? 0f;

    /// <summary>Rent of one dormitory stay of a chapter: the dress items' rent, pet and school benefit.</summary>
    public BigInteger GetLiveRoomRevenue(int roomID, int chapterID = -1)
    {
        var addProb = 0f;
        return GetLiveRoomRevenue(roomID, ref addProb, chapterID);
    }

    public BigInteger GetLiveRoomRevenue(int roomID, ref float addProb, int chapterID = -1)
    {
        var rent = PlayerDataMgr.GetDormRevenue(roomID, chapterID);
        addProb = Benefit;
        return GlobeFunction.Multiplication(rent, PetManager.GetPetAddRate(PetAddType.BedRoom) * (addProb * 0.01f + 1f));
    }

    /// <summary>One canteen meal: school benefit and the teachers' canteen percentage, plus their flat gold. The
    /// canteen's pet rate is applied by the canteen itself.</summary>
    public BigInteger GetCanTingRevenue(int _buildIndex, BigInteger money)
    {
        var addProb = 0f;
        return GetCanTingRevenue(_buildIndex, money, ref addProb);
    }

    public BigInteger GetCanTingRevenue(int _buildIndex, BigInteger money, ref float addProb)
    {
        var teachers = PlayerDataMgr.GetTeacherSkillBonusCount(-1);
        var percent = teachers?.canTingGoldProb_f ?? 0f;
        addProb = Benefit + percent;
        return GlobeFunction.Multiplication(money, Benefit * 0.01f + 1f + percent * 0.01f) + (teachers?.canTingGold_i ?? 0);
    }

    /// <summary>The teachers' damping of negative comments, in percent within 0 to 100.</summary>
    public float GetNegativeCommentProb() =>
        Math.Clamp(PlayerDataMgr.GetTeacherSkillBonusCount(-1)?.ReducesNegCommentProb_f ?? 0f, 0f, 100f);

    /// <summary>A magician's promotion chance, as the promotion rules work it out.</summary>
    public float GetPromoteProb(int _magicianID, float _baseProb) => Zu_DataPro.GetPromoteProb(_magicianID, _baseProb);

    /// <summary>The relic row of a classroom's kind: its main skill (income) or its second one (study success).</summary>
    private static int[]? RelicSkill(int classRoomID, bool main)
    {
        var basic = ClassRoomBasic_DataBase.GetPropertyByID(classRoomID, -1);
        var relic = basic is null ? null : Artifact_DataBase.GetPropertyByID(basic.Artifact, -1);
        return main ? relic?.ArtMainSkill : relic?.ArtSecSkill;
    }
}
