namespace Hexhall.Config;

/// <summary>The gacha boxes of the gem mall; the box id is its button position + 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class PZB_GachaBox_PropertyBase
{
    /// <summary>Box id (button position + 1), also the pool id that PZB_GachaTeacher.gachaID refers to.</summary>
    public int AwardId { get; set; }
    /// <summary>Skin of the cap animation in the draw reveal.</summary>
    public string spColor { get; set; } = "";
    /// <summary>Magic-stone price of one draw from a box other than 1 when no ticket is left; shown on the reveal screen. The draw does nothing and shows text {120, 7} when the balance is lower.</summary>
    public int diamond { get; set; }
    /// <summary>Box 1: bonus-reward draws allowed per day; the box shows remaining / this value; at zero the tip text {120, 12} is shown.</summary>
    public int show3 { get; set; }
    /// <summary>Teacher draws per draw; also shown as "x" + value on the explanation screen.</summary>
    public int teacherNum { get; set; }
    /// <summary>Item draws per draw (whole draws while the count is below the value).</summary>
    public float itemNum { get; set; }
    /// <summary>Sound effect played as each result is revealed.</summary>
    public string Music { get; set; } = "";
    /// <summary>No reader.</summary>
    public int[] hatDetails { get; set; } = [];
    /// <summary>Box name on its button.</summary>
    public int[] hatDetails2 { get; set; } = [];
    /// <summary>Explanation screen: item ids shown as cards (icon of the item, scaled 1.1), position 0 excepted; 0 hides a card.</summary>
    public int[] details { get; set; } = [];
    /// <summary>Explanation screen: the odds text beside each card, position 0 the text of the first line.</summary>
    public string[] details2 { get; set; } = [];
}
