namespace Hexhall.Config;

/// <summary>Assets ShopBuild_1_Data, ShopBuild_2_Data, ShopBuild_3_Data; found by ShopBuildID and by index.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class ShopBuild_PropertyBase
{
    /// <summary>key; no other reader</summary>
    public int ShopBuildID { get; set; }
    /// <summary>school stars from which the chapter-2 tutorial may show its build-shop hint; the hint also needs exactly one shop slot record in the …</summary>
    public int NeedSchoolStar { get; set; }
}
