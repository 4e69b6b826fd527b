using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per classroom kind.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class ClassRoomSeat_PropertyBase
{
    /// <summary>classroom id</summary>
    public int ClassRoomID { get; set; }
    /// <summary>highest seat count; the upgrade panel lays the seats out in 4 columns when it is above 9, else in 3</summary>
    public int MaxSitCount { get; set; }
    /// <summary>gold price of the next seat, indexed by the current seat count (the price of seat 2 is entry 1; entry 0 is never asked for); needs entries up to MaxSitCount - 1</summary>
    public List<BigInteger> UnlockCost { get; set; } = [];
}
