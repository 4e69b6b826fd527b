namespace Hexhall.Config;

/// <summary>One row per fruit and level: the holy-water price of the next level and up to three fruit skills.</summary>
[TableFamily(TableChapters.Single)]
public partial class FruitLevelData_PropertyBase
{
    /// <summary>Fruit id (the ID of TechTreeFruit).</summary>
    public int ID { get; set; }
    /// <summary>Level this row describes, 1 to the fruit's MaxLevel.</summary>
    public int level { get; set; }
    /// <summary>{fruit id, level}: a planted fruit at least at that level is required to upgrade from this level; first entry 0 = none.</summary>
    public int[] Premise1Fruit { get; set; } = [];
    /// <summary>No reader.</summary>
    public string Premise1Icon { get; set; } = "";
    /// <summary>{classroom slot, classroom level}: the classroom in that slot (1-based) of the current chapter must have at least that level to upgrade from this level; first entry 0 = none.</summary>
    public int[] Premise2ClassRoom { get; set; } = [];
    /// <summary>No reader.</summary>
    public string Premise2Icon { get; set; } = "";
    /// <summary>Holy water paid to upgrade the fruit from this level to the next.</summary>
    public int UpNeedWater { get; set; }
    /// <summary>First skill of the fruit at this level: a value of E_TreeFruitSkill; 0 or less = none. The item shows the skill's value with "%" behind it except for Skl_SignUpFree_i, Skl_UpStudyTime_i, Skl_DoubleTime_i and Skl_OfflineTime25_i.</summary>
    public int FruitSkill1ID { get; set; }
    /// <summary>Effect list of the first skill, in one of two forms: a single value (applies to the skill as a whole), or 2n entries in which entry j (from 0) is a target id (such as a magician id, truncated to an integer) and entry n + j the value for that target.</summary>
    public float[] Skill1Effect { get; set; } = [];
    /// <summary>Second skill, as FruitSkill1ID.</summary>
    public int FruitSkill2ID { get; set; }
    /// <summary>Effect list of the second skill, as Skill1Effect.</summary>
    public float[] Skill2Effect { get; set; } = [];
    /// <summary>Third skill, as FruitSkill1ID.</summary>
    public int FruitSkill3ID { get; set; }
    /// <summary>Effect list of the third skill, as Skill1Effect.</summary>
    public float[] Skill3Effect { get; set; } = [];
}
