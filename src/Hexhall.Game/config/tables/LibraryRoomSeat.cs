using System.Numerics;

namespace Hexhall.Config;

/// <summary>The library's seats.</summary>
[TableFamily(TableChapters.Single)]
public partial class LibraryRoomSeat_PropertyBase
{
    /// <summary>row key; no reader looks it up</summary>
    public int ClassRoomID { get; set; }
    /// <summary>highest seat count; seats come in pairs, so the panel shows MaxSitCount / 2 seat items</summary>
    public int MaxSitCount { get; set; }
    /// <summary>gold price of the next seat, indexed by the current seat count minus 1 (the price of seat 2 is entry 0)</summary>
    public List<BigInteger> UnlockCost { get; set; } = [];
}
