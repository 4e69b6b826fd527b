namespace Hexhall.Config;

/// <summary>Levels of the magic tree: row level - 1 gives the harvest timer, the fruit per harvest and the price of the next level.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicTree_PropertyBase
{
    /// <summary>Key; no other reader.</summary>
    public int levID { get; set; }
    /// <summary>Minutes between harvests at this level: the fruit marker counts down BearFruitTime × 60 seconds from the last harvest and shows the fruit as ripe once that many minutes have passed.</summary>
    public float BearFruitTime { get; set; }
    /// <summary>Magic fruits per harvest at this level, multiplied by the pet bonus rate for the magic tree and truncated; a harvest pays only when strictly more than BearFruitTime minutes have passed.</summary>
    public int BearFruitCount { get; set; }
    /// <summary>Magic stones paid to raise the tree from this level to the next.</summary>
    public int UpgradeGold { get; set; }
    /// <summary>School stars, summed over all chapters, required to raise the tree from this level; 0 or less: no requirement shown. The upgrade button is enabled only when both the stones and the stars suffice.</summary>
    public int UpNeedSchoolStart { get; set; }
}
