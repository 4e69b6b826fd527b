namespace Hexhall.Config;

/// <summary>One row per gift the wish house can offer.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class WishHouse_PropertyBase
{
    /// <summary>gift id, equal to row position + 1</summary>
    public int ID { get; set; }
    /// <summary>the gift as {kind, amount}: kind 1 is gold, amount times the income per minute; kind 2 is magic stones, the amount's whole part; other kinds give …</summary>
    public float[] Award { get; set; } = [];
    /// <summary>relative draw weight of the gift</summary>
    public int Weight { get; set; }
    /// <summary>lowest chapter id in which the gift can be drawn; rows with a Precondition above the current chapter id are left out of the draw</summary>
    public int Precondition { get; set; }
}
