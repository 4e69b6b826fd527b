/*
 * Checks the node list that BFS_Mgr.GetMoveList returns for a start and a target on a room floor.
 * Each test lays out nodes by hand through Nodes, asks for a path and compares it with the
 * positions expected. The array order handed to Nodes matters, because it settles ties. Start and
 * target are free points, while the path holds node positions alone.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;

namespace Hexhall.Tests.Agents.Navigation;

/// <summary>The greedy node walk of room floors.</summary>
public class BFS_MgrTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test boots its own engine and Dispose
    /// resets it before the next one.
    /// </summary>
    public BFS_MgrTests() => EngineHost.BootHeadless();

    public void Dispose() => EngineHost.Reset();

    private static BFSNode[] Nodes(params Vector3[] positions)
    {
        var nodes = new BFSNode[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var go = new GameObject("node" + i);
            go.Transform.Position = positions[i];
            nodes[i] = go.AddComponent<BFSNode>();
            // Init runs after the node has been placed, so it never sees the node at the default
            // position.
            nodes[i].Init();
        }
        return nodes;
    }

    [Fact]
    public void Nodes_three_apart_give_the_start_node_alone()
    {
        var nodes = Nodes(new(0, 0, 0), new(3, 0, 0), new(6, 0, 0));
        // The ends are matched to the nodes at 0 and 6, but a gap of 3 is too wide to step over,
        // so the walk stops where it began.
        var path = BFS_Mgr.GetMoveList(nodes, new Vector3(-0.2f, 0, 0), new Vector3(6.3f, 0, 0));
        Assert.Equal([new Vector3(0, 0, 0)], path);
    }

    [Fact]
    public void Start_and_target_near_one_node_give_that_node_alone()
    {
        var nodes = Nodes(new(0, 0, 0), new(1.5f, 0, 0));
        Assert.Equal([new Vector3(1.5f, 0, 0)], BFS_Mgr.GetMoveList(nodes, new(1.4f, 0, 0), new(1.6f, 0, 0)));
    }

    [Fact]
    public void A_room_of_nodes_is_crossed_around_its_desks_to_the_target()
    {
        // A 5 × 4 grid, 1.5 apart, with the middle of row 1 taken by desks: the walk goes round them.
        var positions = new List<Vector3>();
        for (var z = 0; z < 4; z++)
            for (var x = 0; x < 5; x++)
                if (!(z == 1 && x is >= 1 and <= 3)) positions.Add(new Vector3(x * 1.5f, 0, z * 1.5f));
        // 20 cells less the 3 desk cells leave 17 nodes.
        var nodes = Nodes(positions.ToArray());

        var path = BFS_Mgr.GetMoveList(nodes, new Vector3(3, 0, -0.3f), new Vector3(3, 0, 4.6f));

        Assert.Equal(new Vector3(3, 0, 0), path[0]);
        Assert.Equal(new Vector3(3, 0, 4.5f), path[^1]);
        // The bound of 2 lies between a straight step of 1.5 and a diagonal of about 2.12, so it
        // admits straight steps alone.
        for (var i = 1; i < path.Count; i++) Assert.True(Vector3.Distance(path[i - 1], path[i]) < 2f);
        Assert.DoesNotContain(path, p => p.Z == 1.5f && p.X is > 0 and < 6);
        Assert.Equal(path.Count, path.Distinct().Count());
    }

    [Fact]
    public void Of_two_neighbours_equally_near_the_goal_the_earlier_in_the_array_is_taken()
    {
        // From (0,0,0) both (1,0,1) and (1,0,-1) are 1.41 from the goal (2,0,0)… the first listed wins.
        var nodes = Nodes(new(0, 0, 0), new(1, 0, -1), new(1, 0, 1), new(2, 0, 0));
        // The goal is 2 from the start, yet the path goes through a node between them. Swapping
        // the two middle nodes in the array would change the expected path.
        var path = BFS_Mgr.GetMoveList(nodes, Vector3.Zero, new Vector3(2, 0, 0));
        Assert.Equal([new Vector3(0, 0, 0), new Vector3(1, 0, -1), new Vector3(2, 0, 0)], path);
    }

    [Fact]
    public void A_walk_that_runs_out_of_neighbours_ends_short_of_the_goal()
    {
        var nodes = Nodes(new(0, 0, 0), new(1, 0, 0), new(5, 0, 0));
        // From (1,0,0) the goal is 4 away and out of reach, so the caller gets the part walked so
        // far rather than null or an empty list.
        var path = BFS_Mgr.GetMoveList(nodes, Vector3.Zero, new Vector3(5, 0, 0));
        Assert.Equal([new Vector3(0, 0, 0), new Vector3(1, 0, 0)], path);
    }
}
