/*
 * Builds a small scene from JSON and checks the waypoint lists that RoadPathMgr reads from it. A
 * route is a child object of the manager, found by name, and its waypoints are the objects beneath
 * it. Named routes go down through nested waypoints, whereas the flight paths stop at a seat's
 * direct children. The tests share the scene text, but each builds its own manager, so cached
 * routes and the stand rotation start afresh.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;

namespace Hexhall.Tests.Agents.Navigation;

/// <summary>Named routes read from a small scene: waypoint order, caching and the vending stand rotation.</summary>
public class RoadPathMgrTests : IDisposable
{
    /// <summary>
    /// Positions are local to the parent: waypoint 2 at 3 under a route at 10 stands at 13 in the
    /// world, and its child 2a at (13, 0, 1). Waypoints 1 and 2b are inactive, to show when such
    /// points count.
    /// </summary>
    private const string Scene = """
        {"name": "RoadPathMgr", "components": [{"type": "RoadPathMgr"}], "children": [
          {"name": "CashCheck-MoveIn", "position": [10, 0, 0], "children": [
            {"name": "0", "position": [1, 0, 0]},
            {"name": "1", "position": [2, 0, 0], "active": false},
            {"name": "2", "position": [3, 0, 0], "children": [
              {"name": "2a", "position": [0, 0, 1]},
              {"name": "2b", "position": [0, 0, 2], "active": false}]},
            {"name": "3", "position": [4, 0, 0]}]},
          {"name": "TransferIn"},
          {"name": "AutoSellStand", "children": [
            {"name": "0", "position": [0, 0, 1]}, {"name": "1", "position": [0, 0, 2]}, {"name": "2", "position": [0, 0, 3]}]},
          {"name": "Class6_FlyPath_Chapter4", "children": [
            {"name": "seat0", "children": [{"name": "a", "position": [1, 1, 0], "children": [{"name": "deep", "position": [9, 9, 9]}]}, {"name": "b", "position": [2, 1, 0]}]},
            {"name": "seat1", "children": [{"name": "a", "position": [5, 1, 0]}]}]}
        ]}
        """;

    private readonly RoadPathMgr _mgr;

    public RoadPathMgrTests()
    {
        // The order matters: the engine must be up before objects are made, and the component
        // types registered before Build meets the name "RoadPathMgr" in the scene text.
        EngineHost.BootHeadless();
        ComponentRegistry.RegisterAssembly(typeof(RoadPathMgr).Assembly);
        _mgr = SceneBuilder.Build(NodeDef.Parse(Scene)).GetComponent<RoadPathMgr>()!;
    }

    public void Dispose() => EngineHost.Reset();

    [Fact]
    public void A_route_lists_its_waypoints_in_hierarchy_order_without_the_route_object_and_with_inactive_ones()
    {
        var route = _mgr.MoveInCashCheckList_1!;
        Assert.Equal(
            [new(11, 0, 0), new(12, 0, 0), new(13, 0, 0), new(13, 0, 1), new(13, 0, 2), new(14, 0, 0)],
            route);
        // The second read returns the very same list, so a caller that changed it would change the
        // route for later callers.
        Assert.Same(route, _mgr.MoveInCashCheckList_1);

        // Positions are read once: moving a waypoint later does not change the route.
        _mgr.Transform.Find("CashCheck-MoveIn/0")!.Position = new Vector3(99, 0, 0);
        Assert.Equal(new Vector3(11, 0, 0), _mgr.MoveInCashCheckList_1![0]);

        // A direct call reads the scene anew, so it sees the waypoint moved to 99. The false
        // leaves out the inactive 1 and 2b, and the true turns the order 99, 13, 2a, 14 around.
        var reversed = RoadPathMgr.GetChildTrans(_mgr.Transform.Find("CashCheck-MoveIn"), false, true)!;
        Assert.Equal([new(14, 0, 0), new(13, 0, 1), new(13, 0, 0), new(99, 0, 0)], reversed);
        Assert.Null(RoadPathMgr.GetChildTrans(null, true, false));
    }

    [Fact]
    public void An_empty_route_is_an_empty_list_and_a_missing_route_is_none_until_the_scene_has_it()
    {
        Assert.Empty(_mgr.MoveTransferIn!);
        // A missing route is not remembered as missing: this read gives null, and the same
        // property finds the route once the object is added below.
        Assert.Null(_mgr.MoveOutCashCheckList_1);

        var late = new GameObject("CashCheck-MoveOut");
        late.Transform.SetParent(_mgr.Transform, false);
        new GameObject("0").Transform.SetParent(late.Transform, false);
        Assert.Single(_mgr.MoveOutCashCheckList_1!);
    }

    [Fact]
    public void The_vending_machine_hands_out_its_three_stand_points_in_rotation()
    {
        // Seven calls over three stands wrap round twice and end on the first stand again.
        var points = Enumerable.Range(0, 7).Select(_ => _mgr.GetAutoSellStandPos().Z).ToArray();
        Assert.Equal([1f, 2f, 3f, 1f, 2f, 3f, 1f], points);
    }

    [Fact]
    public void Flight_paths_of_classroom_six_are_the_direct_children_of_each_seats_object()
    {
        // The object "deep" lies below waypoint a and is left out. A seat without an object, such
        // as 5, gives null rather than an empty list.
        Assert.Equal([new(1, 1, 0), new(2, 1, 0)], _mgr.GetClass6_FlyPath_Chapter4(0));
        Assert.Equal([new(5, 1, 0)], _mgr.GetClass6_FlyPath_Chapter4(1));
        Assert.Null(_mgr.GetClass6_FlyPath_Chapter4(5));
    }
}
