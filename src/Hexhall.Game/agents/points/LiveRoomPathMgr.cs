/*
 * Gathers the dormitory point sets under its transform, has each read its own points, and passes
 * lookups by dormitory id on to the matching set; Init has to run first.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>The dormitories' beds and bed paths; dormitory id n is element n − 1.</summary>
public partial class LiveRoomPathMgr : Singleton<LiveRoomPathMgr>
{
    public LiveRoomPoint[] liveRoomPointArray = [];

    public void Init()
    {
        liveRoomPointArray = ScenePoints.Beneath<LiveRoomPoint>(Transform, false);
        foreach (var point in liveRoomPointArray) point.Init();
    }

    /// <summary>
    /// Ids run from 1 to the array's length; there is no range check, so 0 or a higher id throws.
    /// </summary>
    public LiveRoomPoint GetLiveRoomPoint(int liveRoomID) => liveRoomPointArray[liveRoomID - 1];
    public Vector3 GetBedPoint(int liveRoomID, int index) => GetLiveRoomPoint(liveRoomID).bedPointArray[index];
    public Transform? GetGroundTrans(int liveRoomID) => GetLiveRoomPoint(liveRoomID).groundTrans;
    public List<Vector3> GetBedInPath(int liveRoomID, int index) => GetLiveRoomPoint(liveRoomID).GetBedInPath(index);
    public List<Vector3> GetBedOutPath(int liveRoomID, int index) => GetLiveRoomPoint(liveRoomID).GetBedOutPath(index);
}
