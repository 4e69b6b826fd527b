namespace Hexhall.Rooms.Campus;

using Hexhall.PlayerData;

public partial class ClassRoomMgr
{
    /// <summary>
    /// Stand-in: only marks the slot's record open with its classroom id; the room's model, stars and
    /// first seat come when the classrooms are built.
    /// </summary>
    public void UnLockClassRoom(int buildIndex, int classRoomID)
    {
        var rooms = PlayerDataMgr.GetClassRoomDataList(-1, 0);
        if (rooms is null) return;
        if (rooms.TryGetValue(buildIndex, out var room))
        {
            room.classRoomID = classRoomID;
            room.roomState = RoomState.Open;
        }
        else rooms[buildIndex] = new ClassRoomSave(classRoomID, RoomState.Open);
    }
}
