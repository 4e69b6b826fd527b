using System.Numerics;

namespace Hexhall.Config;

/// <summary>Price list of a dormitory's beds.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class LiveRoomSeat_PropertyBase
{
    /// <summary>dormitory id</summary>
    public int LiveRoomID { get; set; }
    /// <summary>price of the next bed, indexed by the number of beds already open minus one: with n beds open, entry n − 1 is …</summary>
    public List<BigInteger> UnlockSeatCost { get; set; } = [];
}
