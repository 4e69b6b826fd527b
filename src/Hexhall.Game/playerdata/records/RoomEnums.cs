namespace Hexhall.PlayerRecords;

/// <summary>The state stored in the records of rooms that can be built.</summary>
[SaveName("Ombrel.RoomState")]
public enum RoomState
{
    /// <summary>Built and working.</summary>
    Open = 0,
    /// <summary>Offered for building: its build sign shows.</summary>
    WaitOpen = 1,
    /// <summary>Kept for the file format; nothing stores it.</summary>
    Building = 2,
    /// <summary>Not offered; only the stand-in of a failed classroom lookup carries it.</summary>
    Locked = 3,
    /// <summary>A shop slot being cleared; treated as absent.</summary>
    Destroyed = 4,
}

/// <summary>Room kinds whose per-chapter caps the configuration holds.</summary>
[SaveName("RoomType")]
public enum RoomType
{
    ClassRoom = 0,
    /// <summary>The dormitory.</summary>
    LiveRoom = 1,
    OfficeRoom = 2,
    ShopRoom = 3,
}

/// <summary>The kind of a promotion station.</summary>
[SaveName("Ombrel.AdvanceLevel")]
public enum AdvanceLevel
{
    ZERO = 0,
    AL_Primary = 1,
    AL_Intermediate = 2,
}
