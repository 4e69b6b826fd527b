using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// The shop kinds of a chapter, one row per kind (Shops), and the special shop of chapters 2 and 3
/// (SpecShops), whose readers take the first row and read only ID, ShopName, Preconditio,
/// BuildGold, PropsId (any number of goods), BuildAddStar and UnlockGodAddStar.
/// </summary>
[TableFamily(TableChapters.OneToThree, "Shops")]
[TableFamily(TableChapters.TwoToThree, "SpecShops")]
public partial class Shop_Columns
{
    /// <summary>Shop kind id, 1-based, equal to the row index + 1; a slot's save record stores the kind it was built with.</summary>
    public int ID { get; set; }
    /// <summary>Kind name: title of the shop upgrade screen, name in the build list, argument of a student's shop bubble text, name in task texts whose condition names a shop kind.</summary>
    public int[] ShopName { get; set; } = [];
    /// <summary>No reader.</summary>
    public string BeiZhu { get; set; } = "";
    /// <summary>Description line in the build list.</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>Name of the scene template, loaded from the asset bundles, that a slot shows once it is open with this kind.</summary>
    public string ShopAbName { get; set; } = "";
    /// <summary>One or two magician ids (rows of the wizard-guide table) of which the build list requires one: with two ids either magician suffices.</summary>
    public int[] NeedMagicianID { get; set; } = [];
    /// <summary>Level each magician of NeedMagicianID must have reached, same index.</summary>
    public int[] NeedMagicianLevel { get; set; } = [];
    /// <summary>School stars the player must hold to build this kind: shown as the demand in the build list; the build sign of slot n refuses with too few stars, checking the row whose ID is n.</summary>
    public int Preconditio { get; set; }
    /// <summary>Gold paid to build a slot with this kind; 0 shows the build button as free. The build sign of slot n checks and charges the row whose ID is n.</summary>
    public BigInteger BuildGold { get; set; }
    /// <summary>Sprite name of the kind's icon in the bundle "shopicon" (build list).</summary>
    public string ShopIcin { get; set; } = "";
    /// <summary>10 entries (the upgrade screen reads positions 1 to 10, no more and no fewer): the goods of this kind in screen order (ids of ShopProps and ShopPropsData).</summary>
    public int[] PropsId { get; set; } = [];
    /// <summary>School stars awarded when a slot is built with this kind.</summary>
    public int BuildAddStar { get; set; }
    /// <summary>School stars awarded for each good unlocked in a slot of this kind, the first good at building included; a slot of kind 5 earns 10 more when its 5th, 6th or 7th good is unlocked.</summary>
    public int UnlockGodAddStar { get; set; }
    /// <summary>No reader.</summary>
    public int AddCashCheckRevenue { get; set; }
}
