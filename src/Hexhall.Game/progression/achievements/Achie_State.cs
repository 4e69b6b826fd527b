namespace Hexhall.Progression;

/// <summary>Where one achievement row stands.</summary>
public enum Achie_State
{
    None = 0,
    /// <summary>In progress: its count is below its target.</summary>
    AS_porpering = 1,
    /// <summary>Reached and waiting to be claimed.</summary>
    AS_WiatReceive = 2,
    /// <summary>Claimed.</summary>
    AS_Got = 3,
}
