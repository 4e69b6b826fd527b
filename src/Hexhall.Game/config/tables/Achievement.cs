namespace Hexhall.Config;

/// <summary>The achievements; ids 1, 2 … in row order.</summary>
[TableFamily(TableChapters.Single)]
public partial class Achievement_PropertyBase
{
    /// <summary>Achievement id (see above).</summary>
    public int ID { get; set; }
    /// <summary>The achievement's name.</summary>
    public int[] AchievementName { get; set; } = [];
    /// <summary>The achievement's text; the target count is its argument.</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>No reader.</summary>
    public string desc { get; set; } = "";
    /// <summary>The target: {count} or {item id, count}; the record takes the count as its goal and the item id (0 when absent) as the thing counted.</summary>
    public int[] Precondition { get; set; } = [];
    /// <summary>The kind of achievement, a value of EAchievemId: ID_SignUpStudent 1, ID_TuitionFreeCount 2, ID_ClassRoomType 3, ID_ClassRoomLevel 4, ID_FruiteCount 5, ID_FruiteFullLevelCount 6, ID_BuildShopRoomType 7, ID_GoodsCount 8, ID_BuyGoodsCount 9, ID_MagicianId 10, ID_UnlockCarCount 11, ID_MagicianCarLevel 12, ID_FullLevelMagicianCarCount 13, ID_WizardTowerLevel 14, ID_WizardTowerRanking 15, ID_FountainGetJewel 16, ID_FountainGetWater 17, ID_UnlockSchoolId 18, ID_SchoolIdToLevel 19, ID_AllSchoolStarCount 20, ID_fulfillAchievementCount 21, ID_fulfillAchievementId 22 (ID_Start 0 and ID_End 23 bound the list).</summary>
    public int EAchievemID { get; set; }
    /// <summary>The reward: {kind, amount}; kind 1 is gold, amount in minutes of the chapter's total revenue (PlayerDataMgr.GetTotalRevenue); kind 2 is magic stones, the amount itself; the reward icon is "award_" followed by the kind.</summary>
    public int[] Award { get; set; } = [];
    /// <summary>The medal: 1 gold, 2 silver, 3 bronze; its sprite is "acvm_jp_" followed by the number, in the asset bundle "achiecement"</summary>
    public int Medal { get; set; }
    /// <summary>Sprite name of the achievement's icon in "achiecement"</summary>
    public string IconPath { get; set; } = "";
}
