namespace Hexhall.Agents;

/// <summary>The kind of place a room has chosen for a student after the current one.</summary>
public enum AiMoveTaget
{
    None = 0,
    ClassRoom = 1,
    Promote = 2,
    CanTing = 3,
    LiveRoom = 4,
    Shop = 5,
    Despwan = 6,
}
