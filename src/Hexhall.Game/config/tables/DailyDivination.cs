namespace Hexhall.Config;

/// <summary>The fortunes of the daily divination.</summary>
[TableFamily(TableChapters.Single)]
public partial class DailyDivination_PropertyBase
{
    /// <summary>Row key, stored in the divination record while the buff runs.</summary>
    public int ID { get; set; }
    /// <summary>The fortune's title on the award screen and on the home screen's buff tip.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>Caption of the award kind on the award screen.</summary>
    public int[] AwardTypeName { get; set; } = [];
    /// <summary>Icon of the running buff on the home screen, from the bundle "dailydivination".</summary>
    public string buffIcon { get; set; } = "";
    /// <summary>Picture on the award screen, from the bundle "dailydivination".</summary>
    public string Icon { get; set; } = "";
    /// <summary>No reader.</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>Fortune level 1 to 5: the award screen lights that many of its five stars. Rows of level 2 or less join the draw only when the day count of now is at least 3 above the day count of the player's last offline time.</summary>
    public int Levl { get; set; }
    /// <summary>Relative weight in the draw: with the weights of the rows in the pool summed in row order, a uniform integer draw from 0 to the total minus 1 selects the first row whose running sum exceeds the draw.</summary>
    public int weight { get; set; }
    /// <summary>What the fortune gives (DivinationType): 1 ZB_Jewel magic stones, 2 ZB_Gold gold, 3 ZB_studtyMoveSpeed student walking speed, 4 ZB_ClassRoom, 5 ZB_ShopRoom, 6 ZB_LiveRoom, 7 ZB_CanTing and 8 ZB_Promote the extra revenue of classrooms, shops, dormitories, the canteen and promotion.</summary>
    public int buffType { get; set; }
    /// <summary>The amount: type 1 the number of magic stones; type 2 a multiplier of the school's total revenue; types 3 to 8 a bonus in percent. The award screen's ad-gated double option doubles it.</summary>
    public float buffProp { get; set; }
    /// <summary>Minutes the buff runs; the record counts down this value × 60, truncated to whole seconds. Types 1 and 2 pay once, when the award is taken.</summary>
    public float buffTime { get; set; }
}
