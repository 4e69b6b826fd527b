using System.Numerics;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// The stand groups the browsing students walk between: one group per unlocked prop, read from the scene's
// "StandarPos" (group g is its child g-1, whose first child holds the stand points, each named inside by its facing).
public partial class SpecShopMgr : IShopStandPoints
{
    /// <summary>The group numbers that may bring stand points.</summary>
    public int[] standPosLvArray = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
    public readonly StandGroups Stands = new();

    public Dictionary<int, List<Vector3>> standPosDic => Stands.standPosDic;
    public Dictionary<int, List<int>> standDirDic => Stands.standDirDic;
    public Dictionary<int, List<bool>> emptyStandPosDic => Stands.emptyStandPosDic;

    /// <summary>What the browse walk of a student asks of the shop.</summary>
    public IShopStandPoints? StandPoints => this;

    public bool IsAddPosLv(int shopLv) => Array.IndexOf(standPosLvArray, shopLv) >= 0;

    /// <summary>The stand points of group <paramref name="shopLv"/> join the shop, and the shop holds that many more students.</summary>
    public void AddStandPos(int shopLv, int itemLv)
    {
        if (!IsAddPosLv(shopLv) || StandarPosTrans is null || shopLv > StandarPosTrans.ChildCount) return;
        var group = StandarPosTrans.GetChild(shopLv - 1);
        if (itemLv < 1 || group.ChildCount <= itemLv - 1) return;
        var points = group.GetChild(itemLv - 1);
        for (var i = 0; i < points.ChildCount; i++)
        {
            var point = points.GetChild(i);
            Stands.Add(shopLv, point.Position, ScenePoints.NumberInName(point, 0), points.ChildCount);
        }
        AddMaxAiCount(points.ChildCount);
    }

    public void AddMaxAiCount(int count) => m_maxAiCount += count;

    public int GetStandPosCount() => Stands.GroupCount;
    public int StandGroupCount => Stands.GroupCount;

    public Vector3 GetTargetPos(int key, int seatIndex) => Stands.Pos(key, seatIndex);
    public bool IsSeatEmpty(int seatKey, int seatIndex) => Stands.IsEmpty(seatKey, seatIndex);
    public void SetEmptySeat(int key, int seatIndex, bool state) => Stands.SetEmpty(key, seatIndex, state);
    public AiDir GetAiStandDir(int key, int seatIndex) => GlobeFunction.Instance.GetAiDir(Stands.Dir(key, seatIndex));

    /// <summary>A random group the student has not visited and a random stand of it; free or taken plays no part.</summary>
    public int GetRandomSeat(List<int> standedList, out int seatIndex) => Stands.RandomUnvisited(standedList, GameRandom.Shared, out seatIndex);

    /// <summary>The walk over the shop floor's nodes from the student to the stand it drew.</summary>
    public List<Vector3>? GetMoveToStandPosPathList(AILogic student, out Vector3 standPos)
    {
        standPos = Stands.Pos(student.shopSeatKey, student.shopSeatIndex);
        return BFS_Mgr.GetMoveList(BFSNodePosArray, student.Transform.Position, standPos);
    }

    /// <summary>The walk over the shop floor's nodes from the student to a place at the counter.</summary>
    public List<Vector3> GetMoveToQueueLinePathList(AILogic student, Vector3 tagetPos) =>
        BFS_Mgr.GetMoveList(BFSNodePosArray, student.Transform.Position, tagetPos);
}
