namespace Hexhall.Config;

/// <summary>One row per gift the wish house can offer.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class WishHouse_PropertyBase
{
    /// <summary>Gift id, equal to row position + 1.</summary>
    public int ID { get; set; }
    /// <summary>The gift as {kind, amount}: kind 1 is gold, amount times the income per minute; kind 2 is magic stones, the amount's whole part; other kinds give nothing.</summary>
    public float[] Award { get; set; } = [];
    /// <summary>Relative draw weight of the gift.</summary>
    public int Weight { get; set; }
    /// <summary>Lowest chapter id in which the gift can be drawn; rows with a Precondition above the current chapter id are left out of the draw.</summary>
    public int Precondition { get; set; }
}
