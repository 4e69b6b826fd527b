using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// Seats of the classrooms, one row per classroom kind (ClassRoomSeat), and of the library (LibraryRoomSeat).
/// </summary>
[TableFamily(TableChapters.OneToFour, "ClassRoomSeat")]
[TableFamily(TableChapters.Single, "LibraryRoomSeat")]
public partial class ClassSeat_Columns
{
    /// <summary>Classroom id; the library's row key, which no reader looks up.</summary>
    public int ClassRoomID { get; set; }
    /// <summary>Highest seat count: a classroom's upgrade panel lays the seats out in 4 columns above 9, else in 3; the library's seats come in pairs, shown as MaxSitCount / 2 seat items.</summary>
    public int MaxSitCount { get; set; }
    /// <summary>Gold price of the next seat: a classroom reads entry n with n seats (the price of seat 2 is entry 1, entry 0 is never asked for; entries up to MaxSitCount − 1), the library entry n − 1.</summary>
    public List<BigInteger> UnlockCost { get; set; } = [];
}
