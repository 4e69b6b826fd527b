namespace Hexhall.Config;

/// <summary>The special shop of chapters 2 and 3, columns as in ShopBuild.</summary>
[TableFamily(TableChapters.TwoToThree)]
public partial class SpecShopBuild_PropertyBase
{
    /// <summary>key; no other reader</summary>
    public int ShopBuildID { get; set; }
    /// <summary>school stars from which the chapter-2 tutorial may show its build-shop hint; the hint also needs exactly one shop slot record in the …</summary>
    public int NeedSchoolStar { get; set; }
}
