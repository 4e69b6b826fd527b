using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

/// <summary>The slot and classroom of a classroom's scene object.</summary>
public partial class ClassRoomPrefabBind : Behaviour
{
    /// <summary>The slot, from 1.</summary>
    public int buildIndex;
    public int classRoomID;
}
