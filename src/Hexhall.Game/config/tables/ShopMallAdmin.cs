namespace Hexhall.Config;

/// <summary>The offline-earning bands (row 0 only).</summary>
[TableFamily(TableChapters.Single)]
public partial class ShopMallAdmin_PropertyBase
{
    /// <summary>No reader.</summary>
    public int Id { get; set; }
    /// <summary>Ends of the offline-earning bands in hours since the player left, ascending; the last one is the longest offline time that earns (the offline bonus time of fruit skills is added to it), and the offline screen shows it as the earning limit.</summary>
    public int[] Time { get; set; } = [];
    /// <summary>One factor per band: for the time spent in band i the school's revenue rate is divided by element i; time beyond the second-to-last band end uses the last element. Every element must be above 0: the offline-earnings computation treats 0 or less as an error and pays nothing.</summary>
    public float[] IncomePro { get; set; } = [];
}
