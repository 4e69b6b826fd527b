namespace Hexhall.Rooms.Service;

using Hexhall.Agents;

public partial class LiveRoomMgr
{
    /// <summary>Stand-in: no bag places yet, so there is nothing to release.</summary>
    public void FixAiLostBag(int liveRoomID, AILogic student) { }

    /// <summary>Stand-in: no dormitory in the scene yet; the bag is handed back at once and the student walks on.</summary>
    public void TakeBag(int liveRoomID, AILogic student)
    {
        student.m_liveRoomBag = false;
        student.MoveToDestroyPos_2();
    }
}
