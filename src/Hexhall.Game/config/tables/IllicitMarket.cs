namespace Hexhall.Config;

/// <summary>The goods of the daily black market.</summary>
[TableFamily(TableChapters.Single)]
public partial class IllicitMarket_PropertyBase
{
    /// <summary>Goods id.</summary>
    public int ID { get; set; }
    /// <summary>{lowest, highest} school stars of all chapters together, both included, within which the goods can be offered.</summary>
    public int[] NeedStar { get; set; } = [];
    /// <summary>1 ordinary goods; any other value shows the goods with a highlight effect.</summary>
    public int Grade { get; set; }
    /// <summary>Weight of the goods when the market draws its offers; the places left after the free and the guaranteed goods are drawn by weight from the other rows within NeedStar that are neither free nor gems.</summary>
    public int Weight { get; set; }
    /// <summary>No reader.</summary>
    public string beizhu2 { get; set; } = "";
    /// <summary>1: free goods, which cost nothing. When the market draws its goods other than by a refresh, one free row within NeedStar (gems excluded) is drawn with equal chance and put first.</summary>
    public int FreeProp { get; set; }
    /// <summary>1: the row belongs to the guaranteed goods: of the guaranteed rows within NeedStar, each draw takes a number by Weight, as many as AppConst's guaranteed-goods settings give for the market's size.</summary>
    public int certain { get; set; }
    /// <summary>What the goods give: 1 gold, 2 magic stones, 3 wizard chips, 4 holy water, 5 magic fruit, 6 a gem, 7 a weapon (buying a gem or a weapon needs a free place in its store).</summary>
    public int propId { get; set; }
    /// <summary>No reader.</summary>
    public string beizhu { get; set; } = "";
    /// <summary>How much the goods give: for gold, element 0 in minutes of the chapter's total revenue; for kinds 2 to 5, element 0 is the amount itself; for a gem or a weapon, {id, level}</summary>
    public float[] count { get; set; } = [];
    /// <summary>What the goods cost: 1 gold, 2 magic stones, 3 wizard chips, 4 holy water, 5 magic fruit.</summary>
    public int Expend { get; set; }
    /// <summary>The price per chapter (index chapter id - 1): for gold, in minutes of the chapter's total revenue, raised to the chapter's element of AppConst's IllWarkExtendMinGold when not above it.</summary>
    public float[] ExpendCount { get; set; } = [];
}
