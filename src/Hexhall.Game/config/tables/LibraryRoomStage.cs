using System.Numerics;

namespace Hexhall.Config;

/// <summary>The library's ten stages.</summary>
[TableFamily(TableChapters.Single)]
public partial class LibraryRoomStage_PropertyBase
{
    /// <summary>row key; no reader looks it up</summary>
    public int ID { get; set; }
    /// <summary>no reader</summary>
    public int Stage { get; set; }
    /// <summary>stage name in the library panel</summary>
    public int[] StageNameID { get; set; } = [];
    /// <summary>stage description in the library panel</summary>
    public int[] StageDescID { get; set; } = [];
    /// <summary>stage icon: sprite name in the sprite set "library"</summary>
    public string TextureName { get; set; } = "";
    /// <summary>price step per level inside this stage</summary>
    public BigInteger IncreaseCost { get; set; }
    /// <summary>price of the promotion step from level 10k + 9</summary>
    public BigInteger ProteClassCost { get; set; }
    /// <summary>income step per level inside this stage</summary>
    public BigInteger IncreaseTuition { get; set; }
    /// <summary>income added when this stage is completed; shown as "+" and the amount</summary>
    public BigInteger PromoteTuition { get; set; }
    /// <summary>school stars the player must hold for the promotion step; 0 or less: none, and the star line is hidden</summary>
    public int StageNeedStar { get; set; }
}
