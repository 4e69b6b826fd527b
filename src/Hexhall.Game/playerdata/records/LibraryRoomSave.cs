using System.Numerics;

namespace Hexhall.PlayerRecords;

/// <summary>The library.</summary>
[SaveName("Ombrel.LibraryRoomSave")]
public partial class LibraryRoomSave
{
    public int level;
    public RoomState roomState;
    /// <summary>Raised every ten levels.</summary>
    public int Stage;
    public int unlockSeatCount;
    public int ServiceTimeLevel;
    /// <summary>Highest service-time level that still shortens the service.</summary>
    public int ServiceTimeMaxLev;
    /// <summary>Income per reader.</summary>
    public BigInteger Income_new;
    public long Income;
    /// <summary>Service time in seconds.</summary>
    public float nowServerTime;

    public LibraryRoomSave()
    {
        level = 1;
        roomState = RoomState.WaitOpen;
        Stage = 1;
        unlockSeatCount = 1;
        ServiceTimeLevel = 1;
        Income_new = BigInteger.Zero;
        ComputeIncome();
        ComputeServerTime();
    }
}
