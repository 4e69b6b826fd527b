/*
 * Checks how the canteen, shop and office point sets turn scene objects into seats, paths and
 * stands. Each test loads a chapter scene, initialises the path manager concerned and compares its
 * answers with the child objects they are read from. The canteen rules depend on the loaded
 * chapter, so they are tried in chapters 1, 3 and 4. No student walks here; only the lookups are
 * tested.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents.Points;

/// <summary>The rules by which room point sets number their seats and hand out their stands.</summary>
public class RoomPointTests : StartupTestBase
{
    private static void Load(int chapter) => ChapterScenes.Load(chapter);

    [Fact]
    public void Canteen_seats_of_chapter_one_are_numbered_across_the_desks_and_leave_by_their_out_points()
    {
        Load(1);
        var mgr = CanTingRoomPathMgr.Instance;
        mgr.Init();
        var room = mgr.GetCanTingRoomPoint(1);
        var desk0 = room.deskPointParentTrans!.GetChild(0);
        var aisle1 = RoadPathMgr.GetChildTrans(room.inPathTrans!.GetChild(1), true, false)!;

        // Seat 9 is the fourth seat of desk 0, reached by aisle 1 at its waypoint 4.
        Assert.Equal(desk0.GetChild(3).Position, mgr.GetSeatPos(1, 9));
        // The path is not simply the start of the aisle: it takes waypoints 0 to 2, skips 3 and
        // turns in at 4.
        Assert.Equal([aisle1[0], aisle1[1], aisle1[2], aisle1[4]], mgr.GetMoveToSeatPath(1, 9));

        // Seats 2 and 10 share out points 2 and 3 but start at their own seat; both end on the canteen's way out.
        var tail = RoadPathMgr.Instance.CanTingMoveOut1!;
        // A way out is the seat itself, then its out points, then the canteen's shared tail. For
        // seat 2 that is the seat, points 2 and 3, and the tail from the fourth entry on.
        var out2 = mgr.GetMoveOutPathList(1, 2)!;
        var out10 = mgr.GetMoveOutPathList(1, 10)!;
        Assert.Equal(out2.Skip(1), out10.Skip(1));
        Assert.NotEqual(out2[0], out10[0]);
        Assert.Equal(room.outPathPointList[2], out2[1]);
        Assert.Equal(room.outPathPointList[3], out2[2]);
        Assert.Equal(tail, out2.Skip(3));
        // The path is built once per seat, and later calls return the same list.
        Assert.Same(out2, mgr.GetMoveOutPathList(1, 2));
        // Seat 3 goes straight to out point 3.
        Assert.Equal(room.outPathPointList[3], mgr.GetMoveOutPathList(1, 3)![1]);
        Assert.Null(mgr.GetMoveOutPathList(1, 16));
    }

    [Fact]
    public void Canteen_seats_of_chapter_three_leave_the_way_they_came_and_the_drink_entries_count_from_the_second()
    {
        Load(3);
        var mgr = CanTingRoomPathMgr.Instance;
        mgr.Init();
        var inPath = mgr.GetMoveToSeatPath(1, 5)!;
        // Enumerable.Reverse yields a reversed sequence and leaves inPath itself unchanged.
        Assert.Equal(Enumerable.Reverse(inPath), mgr.GetMoveOutPathList(1, 5));
        var room = mgr.GetCanTingRoomPoint(1);
        // Entry 0 is child 1 of the drink object, so index and child number differ by one.
        Assert.Equal(room.DrinkIn_Chapter3_Trans!.GetChild(1).Position, mgr.GetDrinkIn(0));
        // Seat 3 has no object of its own to compare with here; its place is the second desk point
        // plus a fixed offset.
        Assert.Equal(room.deskTyep_1_PointArray_Chapter3[1] + new Vector3(-0.168f, -0.55f, -0.80f), mgr.GetSeatPos(1, 3));
    }

    [Fact]
    public void A_room_outside_chapters_one_to_three_has_no_canteen_seats()
    {
        Load(4);
        var mgr = CanTingRoomPathMgr.Instance;
        mgr.Init();
        // A position cannot be null, so a missing seat comes back as zero, while missing paths
        // come back as null.
        Assert.Equal(Vector3.Zero, mgr.GetSeatPos(1, 0));
        Assert.Null(mgr.GetMoveToSeatPath(1, 0));
        Assert.Null(mgr.GetMoveOutPathList(1, 0));
    }

    [Fact]
    public void Shop_stands_grow_by_level_and_a_shopper_who_saw_every_group_gets_none()
    {
        Load(1);
        var shops = ShopRoomPathMgr.Instance;
        shops.Init();
        shops.InitShopRoomAiPoint(2, 2);
        var point = shops.GetShopRoomTypePoint(2, 2)!;
        // Preparing shop 2 with point set 2 leaves its other set, 1, switched off.
        Assert.False(shops.GetShopRoomTypePoint(2, 1)!.GameObject.ActiveSelf);

        // The result is the number of stands added. Level 10 brings one and level 1 brings two in
        // separate calls, three in all.
        Assert.Equal(0, point.AddStandPos(2, 7, 1));  // kind 2 gains nothing at level 7
        Assert.Equal(1, point.AddStandPos(2, 10, 1));
        Assert.Equal(1, point.AddStandPos(2, 1, 1));
        Assert.Equal(1, point.AddStandPos(2, 1, 2));  // a second item of the same level joins its group
        Assert.Equal(0, point.AddStandPos(2, 1, 3));  // no such item level
        // This counts groups, not stands: levels 10 and 1 are the two keys, and group 1 holds two
        // stands.
        Assert.Equal(2, point.GetStandPosCount());
        Assert.Equal(2, point.standPosDic[1].Count);

        // The list names the groups already seen. With 10 seen only group 1 is left, so the key is
        // certain and just the stand within it is random.
        var key = point.GetRandomSeat([10], out var seat);
        Assert.Equal(1, key);
        Assert.InRange(seat, 0, 1);
        using var log = Log.Capture();
        // With both groups seen, key and seat are both -1 and a message is logged; nothing is
        // thrown.
        Assert.Equal(-1, point.GetRandomSeat([1, 10], out seat));
        Assert.Equal(-1, seat);
        Assert.Contains("已经逛完了所有的展位，BUG", log.Texts);

        // Three free stands: open only while nobody waits at the checkout.
        Assert.True(point.IsShopRoomEvenOpen(0));
        Assert.False(point.IsShopRoomEvenOpen(1));
        point.RemoveStandPos();
        Assert.Equal(0, point.GetStandPosCount());
        // Shop 9 was never prepared by this test, and asking about it gives false rather than an
        // error.
        Assert.False(shops.IsShopRoomEvenOpen(9, 1, 0));
    }

    [Fact]
    public void An_office_desk_path_is_walked_from_its_last_child_to_its_first()
    {
        Load(1);
        var office = SceneObject.FindObjectOfType<OfficePathMgr>()!;
        office.Init();
        // Desk numbers start at 1 and children at 0, so desk 3 is child 2.
        var desk3 = office.Transform.GetChild(2);
        var path = office.GetDeskOutPath(3)!;
        Assert.Equal(desk3.GetChild(desk3.ChildCount - 1).Position, path[0]);
        Assert.Equal(desk3.GetChild(0).Position, path[^1]);
    }
}
