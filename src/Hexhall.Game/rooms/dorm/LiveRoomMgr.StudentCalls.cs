using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What the desks, classrooms and students ask of the dormitories.
public partial class LiveRoomMgr
{
    /// <summary>
    /// The caller found a dormitory with room: the student becomes a resident and takes its lowest free bed.
    /// Without the dormitory the student keeps the id it was given and no bed. Only a room that keeps bags
    /// records the place as the bag's: in chapter 2 a student takes a locker first and a bed after, and the
    /// bed's number must not replace the locker's, or the bag is fetched from another student's locker and its
    /// own stays taken for good.
    /// </summary>
    public void ReserveBed(int liveRoomID, AILogic student)
    {
        student.m_targetLiveRoomID = liveRoomID;
        if (GetLiveRoom(liveRoomID) is not { } room) return;
        room.AddAiToLiveRoom(student);
        var bed = room.GetEmptySeat();
        room.SetEmptySeat(bed, false);
        student.m_liveRoomSeatIndex = bed;
        if (KeepsBags(liveRoomID)) student.m_liveStoreSeatIndex = bed;
    }

    /// <summary>Where a resident leaves its bag: chapter 2's store room (its lockers) and every chapter-3 dormitory (on the bed).</summary>
    public bool KeepsBags(int liveRoomID) => Chapter == 3 || IsStoreRoom(Chapter, liveRoomID);

    /// <summary>Chapter 2's first dormitory is its store room: lockers for the bags, beds upstairs.</summary>
    public static bool IsStoreRoom(int chapter, int liveRoomID) => chapter == 2 && liveRoomID == 1;

    public void MoveInLiveRoom(int liveRoomID, AILogic student) => WalkInOrLeave(liveRoomID, student);

    public void MoveInStoreRoom(int liveRoomID, AILogic student) => WalkInOrLeave(liveRoomID, student);

    // A dormitory the scene lacks cannot take its resident; the student leaves rather than standing at the door.
    private void WalkInOrLeave(int liveRoomID, AILogic student)
    {
        if (GetLiveRoom(liveRoomID) is { } room) room.MoveInLiveRoom(student);
        else student.MoveToDestroyPos_1();
    }

    public void MoveToBedPoint(int liveRoomID, AILogic student)
    {
        if (GetLiveRoom(liveRoomID) is { } room) room.MoveToBedPoint(student);
        else student.MoveToDestroyPos_1();
    }

    /// <summary>A student fetches its bag: from its own dormitory in chapter 3, from the store room otherwise.</summary>
    public void TakeBag(int liveRoomID, AILogic student)
    {
        var id = Chapter == 3 ? liveRoomID : 1;
        if (GetLiveRoom(id) is { } room) room.TakeBag(student);
        else
        {
            student.m_liveRoomBag = false;
            student.MoveToDestroyPos_2();
        }
    }

    /// <summary>A student leaving the school with its bag still on a bed gives the bed back.</summary>
    public void FixAiLostBag(int liveRoomID, AILogic student)
    {
        if (liveRoomID == -1) return;
        GetLiveRoom(liveRoomID)?.FixAiLostBag(student);
    }

    public List<Vector3>? GetLiveRoomOutPath(int liveRoomID) => LiveRoom.OutPath(liveRoomID);
}
