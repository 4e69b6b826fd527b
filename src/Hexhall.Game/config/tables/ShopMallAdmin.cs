namespace Hexhall.Config;

/// <summary>The offline-earning bands (row 0 only).</summary>
[TableFamily(TableChapters.Single)]
public partial class ShopMallAdmin_PropertyBase
{
    /// <summary>no reader</summary>
    public int Id { get; set; }
    /// <summary>ends of the offline-earning bands in minutes since the player left, ascending; the last one is the longest offline time that earns (the offline bonus time of fruit skills is adde …</summary>
    public int[] Time { get; set; } = [];
    /// <summary>one factor per band: for the time spent in band i the school's revenue rate is divided by element i; time beyond the second-to-last band end uses the last element. Every element …</summary>
    public float[] IncomePro { get; set; } = [];
}
