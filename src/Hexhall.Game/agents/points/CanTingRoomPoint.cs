/*
 * Turns the canteen's scene transforms into positions and per-seat walking paths, which callers
 * look up by seat or desk index. Init has to run first: it stores the chapter, which decides what
 * is read and which branch the seat and path getters take. In chapters 1 and 2 it fills the seat
 * lists and aisle paths, while a way out is built on first request and kept in outPathDic. In
 * chapter 3 the ways in come from the scene, the ways out are the same paths reversed, and seats
 * are desk points plus fixed offsets. Lists are handed out uncopied, so callers should only read
 * them.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Agents;

/// <summary>
/// One canteen's geometry. Chapters 1 and 2: four-seat desks reached by four aisle paths and left by eight
/// out points; chapter 3: two- and one-seat desks with a path per seat, a drink zone and a game zone.
/// </summary>
public class CanTingRoomPoint : Behaviour
{
    public Transform? deskPointParentTrans;
    public Transform? takeFoodTrans;
    public Transform? inPathTrans;
    public Transform? outPathTrans;
    public Transform? deskType_1_Trans;
    public Transform? deskType_2_Trans;
    public Transform? seatPath_Chapter3_Trans;
    public Transform? OutPath_Game_Chapter3_Trans;
    public Transform? SpecCircle_Chapter3_Trans;
    public Transform? DrinkIn_Chapter3_Trans;
    public Transform? DrinkPos_Chapter3_Trans;
    public Transform? GamePoint_Chapter3_Trans;

    public Dictionary<int, List<Vector3>> OutPath_Game_Chapter3_Dic = new();
    public BFSNode[] gamePathNode_Chapater3 = [];
    public List<Vector3> DrinkIn_Chapter3_List = new();
    public List<Vector3> DrinkPos_Chapter3_List = new();
    public List<Vector3> GamePoint_Chapter3_List = new();
    public List<Vector3> takeFoodPathList = new();
    public List<Vector3> deskPosList = new();
    public List<Vector3> inSeatPosList = new();
    public List<Vector3> outSeatPosList = new();
    public Vector3[] outPathPointList = [];
    public Vector3[] deskTyep_1_PointArray_Chapter3 = [];
    public Vector3[] deskTyep_2_PointArray_Chapter3 = [];
    public Vector3[] deskTyep_2_SeatPointArray_Chapter3 = [];
    public Dictionary<int, List<Vector3>> inPathDic = new();
    public Dictionary<int, List<Vector3>> inPathDic_Chapter3 = new();
    public Dictionary<int, List<Vector3>> outPathDic_Chapter3 = new();
    public Vector3[] seatPos_PointArray_Chapter3 = [];
    public Dictionary<int, List<Vector3>> outPathDic = new(16);

    /// <summary>
    /// Chapter as of the last Init. Until then it is 0, so the path getters return null and
    /// GetSeatPos returns the zero vector.
    /// </summary>
    private int _chapter;

    // Which seat each aisle's waypoints 3 to 6 lead to.
    private static readonly int[,] AisleSeats = { { 0, 8, 4, 12 }, { 1, 9, 5, 13 }, { 2, 10, 6, 14 }, { 3, 11, 7, 15 } };
    // The room's out points each seat passes: a, then b (−1 for none).
    private static readonly int[,] OutPoints = { { 0, 3 }, { 1, 3 }, { 2, 3 }, { 3, -1 }, { 4, 7 }, { 5, 7 }, { 6, 7 }, { 7, -1 } };

    private static readonly Vector3 OneSeatOffset = new(0.04f, -0.207f, 0.08f);
    /// <summary>
    /// The two seats of a desk lie on opposite sides of its point along Z. The offsets are simply
    /// added, so a desk's rotation plays no part.
    /// </summary>
    private static readonly Vector3 TwoSeatFirstOffset = new(0.0f, -0.52f, 0.85f);
    private static readonly Vector3 TwoSeatSecondOffset = new(-0.168f, -0.55f, -0.80f);

    private bool FourSeatLayout => _chapter is 1 or 2;

    public void Init()
    {
        _chapter = PlayerDataMgr.GetGameChaperId();
        // Reading again replaces what an earlier read gathered.
        deskPosList.Clear();
        inSeatPosList.Clear();
        outSeatPosList.Clear();
        inPathDic.Clear();
        // Cached ways out hold positions from the earlier read, so they have to go together with
        // the seats they start from.
        outPathDic.Clear();
        if (FourSeatLayout)
        {
            if (deskPointParentTrans is { } desks)
            {
                // Two passes over the desks fix the seat numbers: chairs 0 and 1 of all desks come
                // first, then chairs 2 and 3. With four desks, desk 1 gets seats 2, 3, 10 and 11.
                // AisleSeats and the seat % 8 lookup in OutPoints rely on this order.
                foreach (var (first, second) in new[] { (0, 1), (2, 3) })
                    for (var d = 0; d < desks.ChildCount; d++)
                    {
                        var desk = desks.GetChild(d);
                        if (first == 0) deskPosList.Add(desk.Position);
                        AddSeat(desk, first);
                        AddSeat(desk, second);
                    }
            }
            outPathPointList = ScenePoints.ChildPositions(outPathTrans).ToArray();
            InitMoveToDeskPath();
        }
        takeFoodPathList = ScenePoints.ChildPositions(takeFoodTrans);
        if (_chapter != 3) return;

        // From here on, a transform that is not set leaves its field as it was, which is empty
        // unless an earlier Init filled it.
        if (deskType_1_Trans is not null) deskTyep_1_PointArray_Chapter3 = ScenePoints.ChildPositions(deskType_1_Trans).ToArray();
        if (deskType_2_Trans is not null)
        {
            deskTyep_2_PointArray_Chapter3 = ScenePoints.ChildPositions(deskType_2_Trans).ToArray();
            deskTyep_2_SeatPointArray_Chapter3 = deskTyep_2_PointArray_Chapter3.Select(p => p + OneSeatOffset).ToArray();
        }
        if (seatPath_Chapter3_Trans is not null)
        {
            inPathDic_Chapter3 = ScenePoints.PathsByChild(seatPath_Chapter3_Trans);
            outPathDic_Chapter3 = inPathDic_Chapter3.ToDictionary(kv => kv.Key, kv => ScenePoints.Reversed(kv.Value));
        }
        // Desk j owns seats 2j and 2j + 1, so desk 3 has seats 6 and 7.
        seatPos_PointArray_Chapter3 = new Vector3[deskTyep_1_PointArray_Chapter3.Length * 2];
        for (var j = 0; j < deskTyep_1_PointArray_Chapter3.Length; j++)
        {
            seatPos_PointArray_Chapter3[2 * j] = deskTyep_1_PointArray_Chapter3[j] + TwoSeatFirstOffset;
            seatPos_PointArray_Chapter3[2 * j + 1] = deskTyep_1_PointArray_Chapter3[j] + TwoSeatSecondOffset;
        }
        if (OutPath_Game_Chapter3_Trans is not null) OutPath_Game_Chapter3_Dic = ScenePoints.PathsByChild(OutPath_Game_Chapter3_Trans);
        if (SpecCircle_Chapter3_Trans is not null) gamePathNode_Chapater3 = ScenePoints.Nodes(SpecCircle_Chapter3_Trans, false);
        if (DrinkIn_Chapter3_Trans is not null) DrinkIn_Chapter3_List = ScenePoints.ChildPositions(DrinkIn_Chapter3_Trans);
        if (DrinkPos_Chapter3_Trans is not null) DrinkPos_Chapter3_List = ScenePoints.ChildPositions(DrinkPos_Chapter3_Trans);
        if (GamePoint_Chapter3_Trans is not null) GamePoint_Chapter3_List = ScenePoints.ChildPositions(GamePoint_Chapter3_Trans);
    }

    private void AddSeat(Transform desk, int child)
    {
        // A missing chair leaves no gap: the seats after it move down one number. Both lists grow
        // together, so one index fits both.
        if (child >= desk.ChildCount) return;
        var seat = desk.GetChild(child);
        inSeatPosList.Add(seat.Position);
        outSeatPosList.Add(seat.ChildCount > 0 ? seat.GetChild(0).Position : seat.Position);
    }

    private void InitMoveToDeskPath()
    {
        if (inPathTrans is null) return;
        for (var i = 0; i < Math.Min(4, inPathTrans.ChildCount); i++)
        {
            var aisle = ScenePoints.ChildPositions(inPathTrans.GetChild(i));
            // Waypoints 0 to 2 are shared by the aisle and waypoint w ends the path: aisle 1 with
            // w = 4 gives seat 9 the waypoints 0, 1, 2 and 4. A short aisle leaves its remaining
            // seats without an entry.
            for (var w = 3; w <= 6 && w < aisle.Count; w++)
                inPathDic[AisleSeats[i, w - 3]] = new List<Vector3>(4) { aisle[0], aisle[1], aisle[2], aisle[w] };
        }
    }

    public Vector3 GetDeskPos(int index) => deskPosList[index];
    public Vector3 GetDeskPos_Chapter3(int index) => deskTyep_1_PointArray_Chapter3[index];
    public Vector3[] GetDeskPos_Type2_Chapter3() => deskTyep_2_PointArray_Chapter3;
    public Vector3 GetSeatPos_Type2_Chapter3(int index) => deskTyep_2_SeatPointArray_Chapter3[index];
    public List<Vector3> GetTakeFoodList() => takeFoodPathList;

    public List<Vector3>? GetMoveToSeatPath(int seat) => _chapter switch
    {
        1 or 2 => inPathDic.GetValueOrDefault(seat),
        3 => inPathDic_Chapter3.GetValueOrDefault(seat),
        _ => null,
    };

    /// <summary>
    /// Unlike the path getters, which return null for an unknown seat, this indexes directly and
    /// throws when the seat is out of range.
    /// </summary>
    public Vector3 GetSeatPos(int seat) => _chapter switch
    {
        1 or 2 => inSeatPosList[seat],
        3 => seatPos_PointArray_Chapter3[seat],
        _ => Vector3.Zero,
    };

    public List<Vector3>? GetMoveOutList(int seat) => _chapter switch
    {
        1 or 2 => GetMoveOutList_Chapter_1_2(seat),
        3 => outPathDic_Chapter3.GetValueOrDefault(seat),
        _ => null,
    };

    public List<Vector3>? GetMoveOutList_Chapter_1_2(int seat)
    {
        // GetMoveOutListFromDic indexes outSeatPosList without a check of its own, so the seat has
        // to be tested here.
        if (seat is < 0 or > 15 || seat >= outSeatPosList.Count) return null;
        return GetMoveOutListFromDic(seat);
    }

    /// <summary>
    /// Joins the seat's out point, one or two room points and the shared road. Seat 13 uses row 13
    /// % 8 = 5, so it passes points 5 and 7; seat 3 passes only point 3. Points the room lacks are
    /// skipped.
    /// </summary>
    public List<Vector3> GetMoveOutListFromDic(int seat)
    {
        if (outPathDic.TryGetValue(seat, out var cached)) return cached;
        // The road is copied into the path when it is first built; a later change to it shows only
        // after Init has cleared the cache.
        var tail = RoadPathMgr.Instance.CanTingMoveOut1;
        var path = new List<Vector3>(3 + (tail?.Count ?? 0)) { outSeatPosList[seat] };
        var a = OutPoints[seat % 8, 0];
        var b = OutPoints[seat % 8, 1];
        if (a < outPathPointList.Length) path.Add(outPathPointList[a]);
        if (b >= 0 && b != a && b < outPathPointList.Length) path.Add(outPathPointList[b]);
        if (tail is not null) path.AddRange(tail);
        outPathDic[seat] = path;
        return path;
    }

    /// <summary>
    /// Skips the first point of the list: index 0 gives element 1.
    /// </summary>
    public Vector3 GetDrinkIn(int index) => DrinkIn_Chapter3_List[index + 1];
    public Vector3 GetDrinkPos(int index) => DrinkPos_Chapter3_List[index];
    public List<Vector3> OutPath_Game_Chapter3_List(int index) => OutPath_Game_Chapter3_Dic[index];
    public BFSNode[] GetGameBfsNodes() => gamePathNode_Chapater3;
    public Vector3 GameStandPos(int index) => GamePoint_Chapter3_List[index];
}
