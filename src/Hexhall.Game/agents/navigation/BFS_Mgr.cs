using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>
/// Greedy node walk across a room floor: from the node nearest the figure, step each time to the unvisited
/// neighbour (closer than 2.0) nearest the goal node. Not a shortest path: room node sets are laid out so
/// that the greedy step always leads on.
/// </summary>
public static class BFS_Mgr
{
    /// <summary>Nodes farther apart than this are not neighbours; room node sets are spaced below it.</summary>
    public const float NeighbourDistance = 2.0f;
    /// <summary>A visited node this close to the goal ends the walk.</summary>
    public const float GoalDistance = 0.5f;

    public static readonly List<BFSNode> findedList = new();
    public static Vector3 endPos;
    public static int nodeLenth;
    public static BFSNode[] m_BFSNodePosArray = [];

    // The last walk's scratch holds the nodes of a room that a reset tears down.
    static BFS_Mgr() => EngineHost.OnReset(() =>
    {
        findedList.Clear();
        endPos = default;
        nodeLenth = 0;
        m_BFSNodePosArray = [];
    });

    public static List<Vector3> GetMoveList(BFSNode[] BFSNodePosArray, Vector3 startPos, Vector3 targetPos)
    {
        m_BFSNodePosArray = BFSNodePosArray;
        nodeLenth = BFSNodePosArray.Length;
        // No room hands an empty node set in; walking nowhere is the quiet answer.
        if (nodeLenth == 0) return new List<Vector3>();
        GetStartAndEndCircleIndex(startPos, targetPos, out var start, out var end);
        return CaculateMoveList(start, end);
    }

    public static void GetStartAndEndCircleIndex(Vector3 startPos, Vector3 targetPos, out int startIndex, out int endIndex)
    {
        startIndex = 0;
        endIndex = 0;
        if (nodeLenth < 2) return;
        var startDist = Vector3.Distance(m_BFSNodePosArray[0].Pos, startPos);
        var endDist = Vector3.Distance(m_BFSNodePosArray[0].Pos, targetPos);
        for (var i = 1; i < nodeLenth; i++)
        {
            var pos = m_BFSNodePosArray[i].Pos;
            var ds = Vector3.Distance(pos, startPos);
            if (ds < startDist) { startDist = ds; startIndex = i; }
            var de = Vector3.Distance(pos, targetPos);
            if (de < endDist) { endDist = de; endIndex = i; }
        }
    }

    public static List<Vector3> CaculateMoveList(int startIndex, int endIndex)
    {
        if (startIndex == endIndex) return new List<Vector3>(1) { m_BFSNodePosArray[startIndex].Pos };
        findedList.Clear();
        for (var i = 0; i < nodeLenth; i++) m_BFSNodePosArray[i].finded = false;
        var start = m_BFSNodePosArray[startIndex];
        start.finded = true;
        findedList.Add(start);
        endPos = m_BFSNodePosArray[endIndex].Pos;
        FindPath(start.Pos);
        var list = new List<Vector3>(findedList.Count);
        foreach (var node in findedList) list.Add(node.Pos);
        return list;
    }

    public static void FindPath(Vector3 startPos)
    {
        var from = startPos;
        while (GetCloseTransArray(from) is { } next)
        {
            findedList.Add(next);
            if (Vector3.Distance(next.Pos, endPos) < GoalDistance) return;
            from = next.Pos;
        }
    }

    public static BFSNode? GetCloseTransArray(Vector3 pos)
    {
        BFSNode? best = null;
        var bestDist = float.MaxValue;
        for (var i = 0; i < nodeLenth; i++)
        {
            var node = m_BFSNodePosArray[i];
            if (node.finded || Vector3.Distance(node.Pos, pos) >= NeighbourDistance) continue;
            var d = Vector3.Distance(node.Pos, endPos);
            if (best is null || d < bestDist)
            {
                best = node;
                bestDist = d;
            }
        }
        if (best is not null) best.finded = true;
        return best;
    }
}
