/*
 * Answers position and path queries for the canteens by passing each one to the right point set.
 * Init must run first: it gathers the sets beneath this object and initialises each, and until
 * then the array is empty and every query throws. Queries with a canteen id go through
 * GetCanTingRoomPoint, the rest to the first canteen.
 */
using System.Numerics;

namespace Hexhall.Agents;

/// <summary>The canteens' point sets of the chapter scene; canteen id n is element n − 1.</summary>
public partial class CanTingRoomPathMgr : Singleton<CanTingRoomPathMgr>
{
    public CanTingRoomPoint[] canTinfRoomPointArray = [];

    public void Init()
    {
        // The order found here fixes the ids, so reordering the sets renumbers the canteens.
        canTinfRoomPointArray = ScenePoints.Beneath<CanTingRoomPoint>(Transform, false);
        foreach (var point in canTinfRoomPointArray) point.Init();
    }

    /// <summary>
    /// Id 1 reads element 0. Id 0 or an id above the array's length throws.
    /// </summary>
    public CanTingRoomPoint GetCanTingRoomPoint(int canTingID) => canTinfRoomPointArray[canTingID - 1];

    /// <summary>
    /// Serves the queries that take no canteen id, so a scene without canteens makes them throw.
    /// </summary>
    private CanTingRoomPoint First => canTinfRoomPointArray[0];

    public Vector3 GetDeskPoint(int canTingID, int index) => GetCanTingRoomPoint(canTingID).GetDeskPos(index);
    public Vector3 GetDeskPointChapter3(int canTingID, int index) => GetCanTingRoomPoint(canTingID).GetDeskPos_Chapter3(index);
    public Vector3[] GetDeskPos_Type2_Chapter3(int canTingID) => GetCanTingRoomPoint(canTingID).GetDeskPos_Type2_Chapter3();
    public Vector3 GetSeatPos_Type2_Chapter3(int index) => First.GetSeatPos_Type2_Chapter3(index);
    public List<Vector3> GetTakeFoodPathList(int canTingID) => GetCanTingRoomPoint(canTingID).GetTakeFoodList();
    public List<Vector3>? GetMoveToSeatPath(int canTingID, int seat) => GetCanTingRoomPoint(canTingID).GetMoveToSeatPath(seat);
    public Vector3 GetSeatPos(int canTingID, int seat) => GetCanTingRoomPoint(canTingID).GetSeatPos(seat);
    public List<Vector3>? GetMoveOutPathList(int canTingID, int seat) => GetCanTingRoomPoint(canTingID).GetMoveOutList(seat);
    public Vector3 GetDrinkIn(int index) => First.GetDrinkIn(index);
    public Vector3 GetDrinkPos(int index) => First.GetDrinkPos(index);
    public List<Vector3> OutPath_Game_Chapter3_List(int index) => First.OutPath_Game_Chapter3_List(index);
    public BFSNode[] GetGameBfsNodes() => First.GetGameBfsNodes();
    public Vector3 GameStandPos(int index) => First.GameStandPos(index);
}
