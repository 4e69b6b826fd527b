namespace Hexhall.Config;

/// <summary>The achievements; ids 1, 2 … in row order.</summary>
[TableFamily(TableChapters.Single)]
public partial class Achievement_PropertyBase
{
    /// <summary>achievement id (see above)</summary>
    public int ID { get; set; }
    /// <summary>the achievement's name</summary>
    public int[] AchievementName { get; set; } = [];
    /// <summary>the achievement's text; the target count is its argument</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>no reader</summary>
    public string desc { get; set; } = "";
    /// <summary>the target: {count} or {item id, count}; the record takes the count as its goal and the item id (0 when absent) as the thing counted</summary>
    public int[] Precondition { get; set; } = [];
    /// <summary>the kind of achievement, a value of EAchievemId: ID_SignUpStudent 1, ID_TuitionFreeCount 2, ID_ClassRoomType 3, ID_ClassRoomLevel 4, ID_FruiteCount 5, ID_FruiteFullLevelCount 6, …</summary>
    public int EAchievemID { get; set; }
    /// <summary>the reward: {kind, amount}; kind 1 is gold, amount in minutes of the chapter's total revenue (PlayerDataMgr.GetTotalRevenue); kind 2 is magic stones, the amount itself; the rewar …</summary>
    public int[] Award { get; set; } = [];
    /// <summary>the medal: 1 gold, 2 silver, 3 bronze; its sprite is "acvm_jp_" followed by the number, in the asset bundle "achiecement"</summary>
    public int Medal { get; set; }
    /// <summary>sprite name of the achievement's icon in "achiecement"</summary>
    public string IconPath { get; set; } = "";
}
