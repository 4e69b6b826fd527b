using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// Price lists of the canteen's tables (CanTingSeat) and of a dormitory's beds (LiveRoomSeat).
/// </summary>
[TableFamily(TableChapters.OneToThree, "CanTingSeat", "LiveRoomSeat")]
public partial class RoomSeat_Columns
{
    /// <summary>Canteen id (1) or dormitory id.</summary>
    public int LiveRoomID { get; set; }
    /// <summary>Price of the next table or bed, charged for number n + 1 with n open: the canteen reads entry n (entry 0 never, the first table being open from the start; MaxSeatCount entries), a dormitory entry n − 1 (MaxSeatCount − 1 entries).</summary>
    public List<BigInteger> UnlockSeatCost { get; set; } = [];
}
