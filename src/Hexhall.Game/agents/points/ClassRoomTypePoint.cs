/*
 * Reads a classroom model's transforms into arrays by seat and row and into paths by seat, which
 * the walks then use. Init relies on child order for the seats (child 0), row entries and exits (1
 * and 2) and door paths (3 and 4), but finds the teacher's points, special paths and weapon point
 * by name. Reordering or renaming those children in the scene therefore changes what is read.
 * Missing seat parts fall back to a nearby position, while a missing special path is logged and
 * returned as null.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Agents;

/// <summary>
/// The furniture of one classroom type in a slot: per seat its chair, sit point and three approach points,
/// per row of three seats an entry and an exit, the door paths, optional special per-seat paths and the
/// teacher's stand points, in-path and walk nodes. Read once each time a classroom model is placed.
/// </summary>
public partial class ClassRoomTypePoint : Behaviour
{
    /// <summary>
    /// Init does not set this. ClassRoomPoint searches by it, and the walk tables know only 1 to 9.
    /// </summary>
    public int classRoomID;
    public Vector3[] chairPosArray = [];
    public Vector3[] sitPosArray = [];
    public Vector3[] presit_1_PosArray = [];
    public Vector3[] presit_2_PosArray = [];
    public Vector3[] presit_3_PosArray = [];
    public Vector3[] enterPosArray = [];
    public Vector3[] exitPosArray = [];
    public List<Vector3> enterDoorPosArray = new();
    public List<Vector3> exitDoorPosArray = new();
    public Transform? specPathTrans;
    public Dictionary<int, List<Vector3>> specInPathDic = new();
    public Dictionary<int, List<Vector3>> specOutPathDic = new();
    /// <summary>
    /// The teacher's lists and nodes stay null until Init finds a TeacherPos child, so callers have
    /// to allow for null.
    /// </summary>
    public List<Vector3>? teacherMoveInList;
    public List<PosParm>? teacherStandarPosList;
    public List<PosParm>? teacherAnimationPosList;
    public BFSNode[]? teacherBfsNodes;
    public Vector3 specWeaponPos;
    /// <summary>
    /// Copied at Init; the walks go by this value and not by the player's current chapter.
    /// </summary>
    public int m_chapterID;

    /// <summary>Seats in a row; the row of a seat is seat / 3.</summary>
    public const int SeatsPerRow = 3;

    public void Init()
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        // A model without children gives n = 0 and empty seat arrays.
        var seats = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        var n = seats?.ChildCount ?? 0;
        chairPosArray = new Vector3[n];
        sitPosArray = new Vector3[n];
        presit_1_PosArray = new Vector3[n];
        presit_2_PosArray = new Vector3[n];
        presit_3_PosArray = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            var seat = seats!.GetChild(i);
            // The order of a seat's children is fixed: chair, sit point, then the three approach
            // points.
            chairPosArray[i] = SubPoint(seat, 0);
            sitPosArray[i] = SubPoint(seat, 1);
            presit_1_PosArray[i] = SubPoint(seat, 2);
            presit_2_PosArray[i] = SubPoint(seat, 3);
            presit_3_PosArray[i] = SubPoint(seat, 4);
        }
        enterPosArray = ScenePoints.ChildPositions(Child(1)).ToArray();
        exitPosArray = ScenePoints.ChildPositions(Child(2)).ToArray();
        enterDoorPosArray = ScenePoints.ChildPositions(Child(3));
        exitDoorPosArray = ScenePoints.ChildPositions(Child(4));

        if (Transform.Find("TeacherPos") is { } teacher)
        {
            // Created before the search for StandarPos, so a teacher without stand points has an
            // empty list and not null.
            teacherStandarPosList = new List<PosParm>();
            if (teacher.Find("StandarPos") is { } stand)
                for (var i = 0; i < stand.ChildCount; i++)
                {
                    var p = stand.GetChild(i);
                    // The child's name carries data: its first number becomes the facing and its
                    // second the last PosParm value. Renaming these children changes how the
                    // teacher behaves.
                    teacherStandarPosList.Add(new PosParm(p.Position, (AiDir)ScenePoints.NumberInName(p, 0), ScenePoints.NumberInName(p, 1)));
                }
            teacherAnimationPosList = new List<PosParm>();
            if (teacher.Find("AnimationPos") is { } anim)
                for (var i = 0; i < anim.ChildCount; i++)
                {
                    var p = anim.GetChild(i);
                    teacherAnimationPosList.Add(new PosParm(p.Position, (AiDir)ScenePoints.NumberInName(p, 0), 0));
                }
            teacherMoveInList = ScenePoints.ChildPositions(teacher.Find("TeacherIn"));
            teacherBfsNodes = ScenePoints.Nodes(teacher.Find("BFS"), true);
        }

        specPathTrans = Transform.Find("SpecPathLine");
        // A missing line gives an empty dictionary, so paths from an earlier read do not linger.
        specInPathDic = specPathTrans?.Find("InLine") is { } inLine ? ScenePoints.PathsByChild(inLine) : new();
        specOutPathDic = specPathTrans?.Find("OutLine") is { } outLine ? ScenePoints.PathsByChild(outLine) : new();
        specWeaponPos = Transform.Find("SpecWeaponPos")?.Position ?? Vector3.Zero;
    }

    private Transform? Child(int index) => index < Transform.ChildCount ? Transform.GetChild(index) : null;

    /// <summary>
    /// A seat with only two children uses its own position for all three approach points.
    /// </summary>
    private static Vector3 SubPoint(Transform seat, int index) =>
        index < seat.ChildCount ? seat.GetChild(index).Position : seat.Position;

    public int SeatCount => sitPosArray.Length;

    public Vector3 GetSeatPos(int seatIndex)
    {
        // A room found full hands out seat -1 (its desk has logged it): the student stands at the first seat
        // rather than the walk failing on the way in.
        if (seatIndex < 0) return sitPosArray.Length > 0 ? sitPosArray[0] : Vector3.Zero;
        // With 12 seats, index 12 is logged and answered with seat 11, the last one; a room
        // without seats gives the zero vector.
        if (seatIndex >= sitPosArray.Length)
        {
            Log.Error($"sitPosArray.Length <= seatIndex  {sitPosArray.Length}  {seatIndex}");
            return sitPosArray.Length > 0 ? sitPosArray[^1] : Vector3.Zero;
        }
        return sitPosArray[seatIndex];
    }

    /// <summary>
    /// Where the special path in ends. Without a path this falls back to the seat itself, after
    /// SpecPath has logged the error.
    /// </summary>
    public Vector3 GetSpecIntLastPos(int seatIndex) =>
        GetSpecInPathList(seatIndex) is { Count: > 0 } path ? path[^1] : GetSeatPos(seatIndex);

    public List<Vector3>? GetSpecInPathList(int seatIndex) => SpecPath(specInPathDic, seatIndex);
    public List<Vector3>? GetSpecOutPathList(int seatIndex) => SpecPath(specOutPathDic, seatIndex);

    /// <summary>
    /// Logs and returns null instead of throwing, so callers have to handle a seat without a path.
    /// </summary>
    private static List<Vector3>? SpecPath(Dictionary<int, List<Vector3>> dic, int seatIndex)
    {
        if (dic.TryGetValue(seatIndex, out var path)) return path;
        Log.Error($"找不到下标为:{seatIndex}的特殊路径！！");
        return null;
    }

    public Vector3[] GetEnterPos() => enterPosArray;
    public Vector3[] GetChairPosArray() => chairPosArray;
    public List<PosParm>? GetTeacherStandarPosList() => teacherStandarPosList;
    public List<PosParm>? GetTeacherAniamtionPosList() => teacherAnimationPosList;
    public List<Vector3>? GetTeacherMoveInClassPath() => teacherMoveInList;
    public BFSNode[]? GetTeacherBFSNodes() => teacherBfsNodes;
    public Vector3 GetSpecWeaponPos() => specWeaponPos;
}
