namespace Hexhall.Rooms.Campus;

using Hexhall.Agents;

public partial class LibraryRoomMgr
{
    /// <summary>Stand-in: no library in the scene yet; the reader leaves as from classroom build index 3.</summary>
    public void MoveOut(AILogic student) => student.MoveBackToDestroyPosFromClass(student, 3, BackReason.None);
}
