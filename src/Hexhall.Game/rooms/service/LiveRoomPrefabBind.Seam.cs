using Hexhall.Engine;

namespace Hexhall.Rooms.Service;

/// <summary>The dormitory id of a dormitory's scene object.</summary>
public partial class LiveRoomPrefabBind : Behaviour
{
    public int m_liveRoomID;
}
