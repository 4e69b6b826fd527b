using System.Numerics;

namespace Hexhall.Config;

/// <summary>Price list of the canteen's tables.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class CanTingSeat_PropertyBase
{
    /// <summary>canteen id, 1</summary>
    public int LiveRoomID { get; set; }
    /// <summary>price of the next table, indexed by the number of tables already open: with n tables open, entry n is …</summary>
    public List<BigInteger> UnlockSeatCost { get; set; } = [];
}
