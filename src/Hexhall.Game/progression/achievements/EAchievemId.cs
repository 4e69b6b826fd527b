/*
 * Numbers the kinds of achievement; AchievementMgr casts a record's achId straight to this enum,
 * so renumbering a member would make saved records count something else.
 */
namespace Hexhall.Progression;

/// <summary>What an achievement counts; the achievement table's EAchievemID column holds one of these.</summary>
public enum EAchievemId
{
    ID_Start = 0,
    ID_SignUpStudent = 1,
    ID_TuitionFreeCount = 2,
    ID_ClassRoomType = 3,
    ID_ClassRoomLevel = 4,
    ID_FruiteCount = 5,
    ID_FruiteFullLevelCount = 6,
    ID_BuildShopRoomType = 7,
    ID_GoodsCount = 8,
    ID_BuyGoodsCount = 9,
    ID_MagicianId = 10,
    ID_UnlockCarCount = 11,
    ID_MagicianCarLevel = 12,
    ID_FullLevelMagicianCarCount = 13,
    /// <summary>
    /// Counts floors passed: TowerLayer 5 gives 4.
    /// </summary>
    ID_WizardTowerLevel = 14,
    ID_WizardTowerRanking = 15,
    ID_FountainGetJewel = 16,
    ID_FountainGetWater = 17,
    /// <summary>
    /// A propId above 0 gives 1 or 0 for that chapter; otherwise chapters are counted.
    /// </summary>
    ID_UnlockSchoolId = 18,
    ID_SchoolIdToLevel = 19,
    ID_AllSchoolStarCount = 20,
    ID_fulfillAchievementCount = 21,
    ID_fulfillAchievementId = 22,
    ID_End = 23,
}
