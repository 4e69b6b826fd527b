namespace Hexhall.Config;

/// <summary>The gems a lottery gem box can give.</summary>
[TableFamily(TableChapters.TwoToThree)]
public partial class LotteryGem_PropertyBase
{
    /// <summary>Gem id (as in the gem tables) and row key, unique within a table because the drawn row is looked up again by its GemID (first match); −1 is refused, the draw logging "宝石随机错误" and giving nothing.</summary>
    public int GemID { get; set; }
    /// <summary>Number of gems of this id and level added (one gem-add call each); the box shows "×{0}".</summary>
    public int GemNum { get; set; }
    /// <summary>Relative weight of the row: with the weights summed, a uniform integer draw from 0 to the sum inclusive selects the first row, in row order, whose running sum reaches the draw.</summary>
    public int Gempor { get; set; }
    /// <summary>Level of the gems added; together with GemID it selects the icon (GemIcon of the gem's level row, bundle "gemicon").</summary>
    public int GemLev { get; set; }
}
