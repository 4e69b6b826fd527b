namespace Hexhall.Config;

/// <summary>One row per gem and level, ten levels per gem in id order.</summary>
[TableFamily(TableChapters.Single)]
public partial class GemAttribute_PropertyBase
{
    /// <summary>Gem id (the same id in every level row of the gem; GemBase.ID).</summary>
    public int ID { get; set; }
    /// <summary>Designer's note; no reader.</summary>
    public string beizhu { get; set; } = "";
    /// <summary>Kind used to group the gems of one grade when the gem list is ordered.</summary>
    public int GemType { get; set; }
    /// <summary>Nonzero shows the sparkle animation over the gem's icon.</summary>
    public int Effect { get; set; }
    /// <summary>Grade, 1 upwards: the name is followed by "  ({0})" with the grade's letter (a list of letters indexed grade − 1); the gem list orders by grade.</summary>
    public int Grade { get; set; }
    /// <summary>Level of the row, 1 upwards.</summary>
    public int GemLeve { get; set; }
    /// <summary>Wizard chips taken to raise the gem from this level; the upgrade button is disabled when fewer are held and hidden at GemBase.maxLevel.</summary>
    public int UpgradeNeedChip { get; set; }
    /// <summary>Wizard chips credited when the gem is decomposed (doubled by the paid double decomposition, FenJieGemNeedJewel); shown as "+" + value.</summary>
    public int DecompositionGetChip { get; set; }
    /// <summary>Icon sprite in bundle "gemicon".</summary>
    public string GemIcon { get; set; } = "";
    /// <summary>Gem name.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>Text of skill 1, formatted with {0} = " &lt;color=#11FF68&gt;+{0}&lt;/color&gt;" filled with GemSkillProb1.</summary>
    public int[] GemSkillDesc1 { get; set; } = [];
    /// <summary>No reader.</summary>
    public int[] GemSkillDesc2 { get; set; } = [];
    /// <summary>Type of skill 1 (table above).</summary>
    public int GemSkillType1 { get; set; }
    /// <summary>Type of skill 2.</summary>
    public int GemSkillType2 { get; set; }
    /// <summary>Amount of skill 1.</summary>
    public float GemSkillProb1 { get; set; }
    /// <summary>Amount of skill 2.</summary>
    public float GemSkillProb2 { get; set; }
}
