namespace Hexhall.Rooms.Shops;

using Hexhall.Agents;

public partial class PromoteMgr
{
    /// <summary>Stand-in: no promotion station in the scene yet; the student leaves.</summary>
    public void MoveToPromote(int promoteID, AILogic student, bool fromClassRoom) => student.MoveToDestroyPos_1();
}
