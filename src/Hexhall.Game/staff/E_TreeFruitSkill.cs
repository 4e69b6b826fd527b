/*
 * Numbers the skill kinds 1 to 28 without gaps or repeats, each value written out, so reordering
 * the lines changes no number.
 */
namespace Hexhall.Staff;

/// <summary>The kinds of tech-tree fruit skill; each feeds one field of the fruit totals.</summary>
public enum E_TreeFruitSkill
{
    /// <summary>
    /// Numbering starts at 1, so an unset value of this type is 0 and equals no member.
    /// </summary>
    Skl_StudProb_f = 1,
    Skl_PromoteSucceedProb_f = 2,
    Skl_MagicianExp_f = 3,
    Skl_MagicianPromProb_fam = 4,
    Skl_StudentMoveSpeed_f = 5,
    Skl_LineUpPatience_f = 6,
    Skl_GetWeaponProb_f = 7,
    Skl_GetFruitProb_fam = 8,
    Skl_SignUpFree_i = 9,
    Skl_LifeMagic_f = 10,
    Skl_AttackMagic_f = 11,
    Skl_BuffMagic_f = 12,
    Skl_DefenseMagic_f = 13,
    Skl_CursedMagic_f = 14,
    Skl_MagicValue_f = 15,
    Skl_AddWaterProb_f = 16,
    Skl_SchoolBenefit_f = 17,
    Skl_UpStudyTime_i = 18,
    Skl_NewStudentCount_f = 19,
    Skl_DoubleTime_i = 20,
    /// <summary>
    /// From here to 28 each name contains its own value, so the two must change together.
    /// </summary>
    Skl_Studtprob21_f = 21,
    Skl_PromoteProb22_f = 22,
    Skl_MagicianPromProb23_Arr = 23,
    Skl_WishHouse24_f = 24,
    Skl_OfflineTime25_i = 25,
    Skl_CashCheckRevene26_f = 26,
    Skl_WatchAdsGold27_f = 27,
    Skl_OfflineWatchAdsGold28_f = 28,
}
