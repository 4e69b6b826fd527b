namespace Hexhall.Config;

/// <summary>
/// Rewards of one chess week of the cycle (MagicChess1 for week 1 to MagicChess8 for week 8), one row
/// per piece; row 7's first reward is the week's pet.
/// </summary>
[TableFamily(TableChapters.Single, "MagicChess1", "MagicChess2", "MagicChess3", "MagicChess4", "MagicChess5", "MagicChess6", "MagicChess7", "MagicChess8")]
public partial class MagicChessWeek_Columns
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero (set for gold, credited as count × the school's total revenue) shows that product with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count.</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}, credited by id: 1 gold (count × total revenue); 2 magic stones, 3 holy water, 4 magic fruit, 5 wizard chips (the count); 1001 to 1999 pet pieces; 4201 to 4999 a weapon and 5201 to 5999 a gem at level 1 (from the box item's GetID); 6000 on gacha tickets; any other id nothing.</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}
