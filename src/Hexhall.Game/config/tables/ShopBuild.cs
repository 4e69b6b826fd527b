namespace Hexhall.Config;

/// <summary>
/// Build conditions of the shops (ShopBuild) and of the special shop of chapters 2 and 3 (SpecShopBuild); found by ShopBuildID and by index.
/// </summary>
[TableFamily(TableChapters.OneToThree, "ShopBuild")]
[TableFamily(TableChapters.TwoToThree, "SpecShopBuild")]
public partial class ShopBuild_Columns
{
    /// <summary>Key; no other reader.</summary>
    public int ShopBuildID { get; set; }
    /// <summary>School stars from which the chapter-2 tutorial may show its build-shop hint; the hint also needs exactly one shop slot record in the chapter, gold of at least the first kind's BuildGold, and every magician of the first kind's NeedMagicianID at its NeedMagicianLevel.</summary>
    public int NeedSchoolStar { get; set; }
}
