namespace Hexhall.Rooms.Campus;

using Hexhall.Agents;

public partial class ClassRoomMgr
{
    /// <summary>Stand-in: no classroom in the scene yet; the student leaves as from that classroom, having found none.</summary>
    public void MoveToClassRoom(int buildIndex, AILogic student) =>
        student.MoveBackToDestroyPosFromClass(student, buildIndex, BackReason.NoClassRoom);
}
