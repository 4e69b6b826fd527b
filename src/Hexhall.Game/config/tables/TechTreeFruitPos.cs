namespace Hexhall.Config;

/// <summary>Positions of the tech tree and the fruits each may hold.</summary>
[TableFamily(TableChapters.Single)]
public partial class TechTreeFruitPos_PropertyBase
{
    /// <summary>Key; no other reader.</summary>
    public int TreePosId { get; set; }
    /// <summary>No reader.</summary>
    public int PremiseID { get; set; }
    /// <summary>Fruit ids offered at the position: fewer than 3 use the two-choice layout, 3 or more the three-choice layout.</summary>
    public int[] CanChooseFruitID { get; set; } = [];
}
