using System.Numerics;

namespace Hexhall.Config;

/// <summary>The library's ten stages.</summary>
[TableFamily(TableChapters.Single)]
public partial class LibraryRoomStage_PropertyBase
{
    /// <summary>Row key; no reader looks it up.</summary>
    public int ID { get; set; }
    /// <summary>No reader.</summary>
    public int Stage { get; set; }
    /// <summary>Stage name in the library panel.</summary>
    public int[] StageNameID { get; set; } = [];
    /// <summary>Stage description in the library panel.</summary>
    public int[] StageDescID { get; set; } = [];
    /// <summary>Stage icon: sprite name in the sprite set "library"</summary>
    public string TextureName { get; set; } = "";
    /// <summary>Price step per level inside this stage.</summary>
    public BigInteger IncreaseCost { get; set; }
    /// <summary>Price of the promotion step from level 10k + 9.</summary>
    public BigInteger ProteClassCost { get; set; }
    /// <summary>Income step per level inside this stage.</summary>
    public BigInteger IncreaseTuition { get; set; }
    /// <summary>Income added when this stage is completed; shown as "+" and the amount.</summary>
    public BigInteger PromoteTuition { get; set; }
    /// <summary>School stars the player must hold for the promotion step; 0 or less: none, and the star line is hidden.</summary>
    public int StageNeedStar { get; set; }
}
