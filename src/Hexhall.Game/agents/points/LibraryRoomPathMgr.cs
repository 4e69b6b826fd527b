using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Agents;

/// <summary>
/// The chapter-2 library: desks with their chairs and seats, the stand points each library level adds,
/// and the walk nodes students cross the floor by.
/// </summary>
public partial class LibraryRoomPathMgr : Singleton<LibraryRoomPathMgr>
{
    // A student sits a little off the chair's own point.
    private static readonly Vector3 SeatOffset = new(-0.25f, 0.1f, 0.15f);

    public List<Vector3> ChairPosList = new(12);
    public List<Vector3> SeatPosList = new(12);
    public List<Vector3> DeskPosList = new(6);
    public Transform? StandPosTrans;
    public Transform? BFSNodeTrans;
    public readonly StandGroups Stands = new();
    public BFSNode[] BFSNodePosArray = [];

    public Dictionary<int, List<Vector3>> standPosDic => Stands.standPosDic;
    public Dictionary<int, List<int>> standPosDirDic => Stands.standDirDic;
    public Dictionary<int, List<bool>> emptyStandPosDic => Stands.emptyStandPosDic;

    public void Init()
    {
        ChairPosList = new List<Vector3>(12);
        SeatPosList = new List<Vector3>(12);
        DeskPosList = new List<Vector3>(6);
        if (Transform.Find("ChairPos") is { } desks)
            for (var d = 0; d < desks.ChildCount; d++)
            {
                var desk = desks.GetChild(d);
                DeskPosList.Add(desk.Position);
                for (var c = 0; c < desk.ChildCount; c++)
                {
                    var chair = desk.GetChild(c).Position;
                    ChairPosList.Add(chair);
                    SeatPosList.Add(chair + SeatOffset);
                }
            }
        StandPosTrans = Transform.Find("StandPos");
        BFSNodeTrans = Transform.Find("BFSNodes");
        BFSNodePosArray = ScenePoints.ChildNodes(BFSNodeTrans);
    }

    public Vector3 GetChairPos(int seatIndex) => ChairPosList[seatIndex];
    public Vector3 GetSeatPos(int seatIndex) => SeatPosList[seatIndex];
    public Vector3 GetDeskPos(int index) => DeskPosList[index];

    /// <summary>Adds the stand points library level <paramref name="shopLv"/> brings.</summary>
    public void AddStandPos(int shopLv)
    {
        if (StandPosTrans is null || shopLv < 1 || shopLv > StandPosTrans.ChildCount) return;
        var level = StandPosTrans.GetChild(shopLv - 1);
        if (level.ChildCount < 2) return;
        var points = level.GetChild(0);
        var facings = level.GetChild(1);
        for (var j = 0; j < points.ChildCount; j++)
            Stands.Add(shopLv, points.GetChild(j).Position, ScenePoints.NumberInName(facings, j), points.ChildCount);
    }

    /// <summary>The node walk across the library floor from <paramref name="from"/> toward <paramref name="targetPos"/>.</summary>
    public List<Vector3> GetMoveToStandPosPathList(Vector3 from, Vector3 targetPos) =>
        BFS_Mgr.GetMoveList(BFSNodePosArray, from, targetPos);

    /// <summary>Any stand of any level, free or not: the student checks on arrival.</summary>
    public int GetRandomSeat(out int seatIndex)
    {
        var key = GameRandom.Shared.Range(1, Stands.GroupCount + 1);
        seatIndex = GameRandom.Shared.Index(Stands.CountOf(key));
        return key;
    }

    public Vector3 GetStandPos(int key, int seatIndex) => Stands.Pos(key, seatIndex);
    public AiDir GetAiStandDir(int key, int seatIndex) => GlobeFunction.Instance.GetAiDir(Stands.Dir(key, seatIndex));
    public void SetSeatEmpty(int key, int seatIndex, bool empty) => Stands.SetEmpty(key, seatIndex, empty);
    public bool GetSeatEmypet(int key, int seatIndex) => Stands.IsEmpty(key, seatIndex);
}
