namespace Hexhall.Rooms.Campus;

using Hexhall.Agents;

public partial class LibraryRoomMgr
{
    /// <summary>Stand-in: no library in the scene yet; the reader leaves as from classroom build index 3.</summary>
    public void MoveOut(AILogic student) => student.MoveBackToDestroyPosFromClass(student, 3, BackReason.None);

    /// <summary>Stand-in: no library in the scene yet, so it takes no readers.</summary>
    public bool m_canMoveIn => false;

    /// <summary>Stand-in: no library in the scene yet; the reader leaves as from classroom build index 3.</summary>
    public void MoveIn(AILogic student) => student.MoveBackToDestroyPosFromClass(student, 3, BackReason.None);
}
