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

    /// <summary>Stand-in: no dormitory in the scene yet, so no bed is free; the dormitories will find the first open room with one.</summary>
    public int GetEmptyLiveRoomID_Chapter_1() => -1;

    /// <summary>Stand-in: no beds to take until the dormitories land; the student keeps the room it was given.</summary>
    public void ReserveBed(int liveRoomID, AILogic student) => student.m_targetLiveRoomID = liveRoomID;

    /// <summary>Stand-in: no dormitory in the scene yet; the student leaves the school.</summary>
    public void MoveInLiveRoom(int liveRoomID, AILogic student) => student.MoveToDestroyPos_1();

    /// <summary>Stand-in: no store room in the scene yet; the student leaves the school.</summary>
    public void MoveInStoreRoom(int liveRoomID, AILogic student) => student.MoveToDestroyPos_1();

    /// <summary>Stand-in: a step of the classroom unlock cascade that opens nothing until the dormitories land.</summary>
    public void CheckUnlockLiveRoom(int classRoomCount) { }

    /// <summary>Stand-in: no dormitory in the scene yet; the student leaves the school.</summary>
    public void MoveToBedPoint(int liveRoomID, AILogic student) => student.MoveToDestroyPos_1();
}
