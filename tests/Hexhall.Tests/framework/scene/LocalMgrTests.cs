/*
 * Checks how LocalMgr finds the anchor nodes of a chapter scene and hands them out. Chapter sets
 * the current chapter in the shared player data, and Scene then builds a tree of named nodes, adds
 * the LocalMgr and calls Init. That order matters, because the chapter decides which rooms are
 * collected and which full markers are made. The tests then ask for slots, lines and positions,
 * including some that do not exist.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Framework.Scene;

public class LocalMgrTests : EngineTestBase
{
    /// <summary>
    /// Replaces the shared player data outright, so nothing but the chapter number is set in it.
    /// </summary>
    private static void Chapter(int id)
    {
        var data = new PlayerData { curChapterID = id };
        PlayerDataMgr.g_playerData = data;
    }

    /// <summary>
    /// Without a position the node keeps its default local one; the parent is set with false so
    /// that no world position is carried over.
    /// </summary>
    private static GameObject Node(string name, Transform parent, Vector3? position = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        if (position is { } p) go.Transform.LocalPosition = p;
        return go;
    }

    /// <summary>The anchor tree: every room kind with two slots (room node and seat node each), three lines, four positions.</summary>
    private static LocalMgr Scene()
    {
        var root = new GameObject("LocalMgr");
        foreach (var kind in new[] { "ClassRoom", "LiveRoom", "ShopRoom", "OfficeRoom", "LibraryRoom", "SpecShopRoom", "TrainRoom" })
        {
            var node = Node(kind, root.Transform);
            for (var slot = 1; slot <= 2; slot++)
            {
                var s = Node($"{kind}_{slot}", node.Transform);
                Node("Room", s.Transform);
                Node("Seats", s.Transform);
            }
        }
        // The canteen has no numbered slots: its room and seat nodes hang directly under it.
        var canteen = Node("CanTingRoom", root.Transform);
        Node("Room", canteen.Transform);
        Node("Seats", canteen.Transform);
        var lines = Node("ChangeCloth", root.Transform);
        for (var i = 0; i < 3; i++) Node($"Line_{i}", lines.Transform);
        Node("Fountain", root.Transform, new Vector3(1, 0, 2));
        Node("WishHousePos", root.Transform, new Vector3(3, 0, 4));
        Node("ReporterPos", root.Transform, new Vector3(5, 0, 6));
        Node("TechTreePos", root.Transform, new Vector3(7, 0, 8));
        // The component is added only once the whole tree stands, so that Init finds the nodes it
        // collects.
        var mgr = root.AddComponent<LocalMgr>();
        mgr.Init();
        return mgr;
    }

    /// <summary>
    /// The slot number counts from 1, but the node index counts from 0: 0 is the room node and 1
    /// the seats. The special shop and training getters take only the node index and answer from
    /// the first slot.
    /// </summary>
    [Fact]
    public void Slots_are_found_by_their_number_from_one_with_room_and_seat_nodes()
    {
        Chapter(2);
        var mgr = Scene();
        Assert.Equal("ClassRoom_2", mgr.GetClassRoomPrefabParentTrans(2, 0)!.Parent!.Name);
        Assert.Equal("Seats", mgr.GetClassRoomPrefabParentTrans(2, 1)!.Name);
        Assert.Equal("LiveRoom_1", mgr.GetLiveRoomPrefabParentTrans(1, 1)!.Parent!.Name);
        Assert.Equal("ShopRoom_2", mgr.GetShopRoomPrefabParentTrans(2, 0)!.Parent!.Name);
        Assert.Equal("OfficeRoom_1", mgr.GetOfficeRoomPrefabParentTrans(1, 0)!.Parent!.Name);
        Assert.Equal("LibraryRoom_2", mgr.GetLibrartRoomPrefabParentTrans(2, 0)!.Parent!.Name);
        Assert.Equal("SpecShopRoom_1", mgr.GetSpecShopRoomPrefabParentTrans(0)!.Parent!.Name);
        Assert.Equal("TrainRoom_1", mgr.GetSpecTrainRoomPrefabParentTrans(0)!.Parent!.Name);
        Assert.Equal("Seats", mgr.GetCanTingRoomPrefabParentTrans(1)!.Name);
    }

    /// <summary>
    /// The tree holds these rooms in every chapter, so the null arrays come from the chapter number
    /// and not from missing nodes.
    /// </summary>
    [Fact]
    public void Chapter_one_collects_no_library_special_shop_or_training()
    {
        Chapter(1);
        var mgr = Scene();
        Assert.Null(mgr.libraryRoomChairInsParentArray);
        Assert.Null(mgr.specShopRoomChairInsParentArray);
        Assert.Null(mgr.trainRoomChairInsParentArray);
        Assert.Equal(2, mgr.classRoomChairInsParentArray!.Length);
    }

    [Fact]
    public void A_line_past_the_end_gives_the_last_one_with_a_warning()
    {
        Chapter(1);
        var mgr = Scene();
        using var log = Log.Capture();
        // Three lines have the indexes 0 to 2, so 3 is the first one past the end. It yields
        // Line_2 and exactly one warning.
        Assert.Equal("Line_2", mgr.GetChangeClothTrans(3)!.Name);
        Assert.Equal(new[] { "更衣室椅子父节点数组越界，返回最后一个节点" }, log.Texts);
        Assert.Equal("Line_0", mgr.GetChangeClothTrans(0)!.Name);
    }

    [Fact]
    public void Positions_are_copied_once_and_the_tree_level_does_not_move_it()
    {
        Chapter(1);
        var mgr = Scene();
        Assert.Equal(new Vector3(1, 0, 2), mgr.GetFountainPos());
        Assert.Equal(new Vector3(3, 0, 4), mgr.GetWishHousePos());
        Assert.Equal(new Vector3(5, 0, 6), mgr.GetReporterPos());
        // Levels 1 and 5 must give the same place.
        Assert.Equal(mgr.GetTechTreePos(1), mgr.GetTechTreePos(5));
        // Moving the node afterwards does not change the answer, because the position was taken
        // when the scene was set up.
        mgr.Transform.Find("Fountain")!.Position = new Vector3(9, 9, 9);
        Assert.Equal(new Vector3(1, 0, 2), mgr.GetFountainPos());
    }

    /// <summary>
    /// Slot 3 of two, node index 2 of two, and a library that chapter 1 never collected all give
    /// null. This differs from the changing-room lines, which fall back to the last one.
    /// </summary>
    [Fact]
    public void Slots_outside_the_scene_give_nothing()
    {
        Chapter(1);
        var mgr = Scene();
        Assert.Null(mgr.GetClassRoomPrefabParentTrans(3, 0));
        Assert.Null(mgr.GetClassRoomPrefabParentTrans(1, 2));
        Assert.Null(mgr.GetLibrartRoomPrefabParentTrans(1, 0));
    }

    /// <summary>
    /// Chapter 2 alone uses bedFull2 and has a second bed marker; chapter 4 has no bed marker at
    /// all. The locker markers exist in all four.
    /// </summary>
    [Theory]
    [InlineData(1, "bedFull", false)]
    [InlineData(2, "bedFull2", true)]
    [InlineData(3, "bedFull", false)]
    [InlineData(4, null, false)]
    public void Bed_markers_follow_the_chapter(int chapter, string? first, bool second)
    {
        Chapter(chapter);
        // The templates have to be registered before the LocalMgr is added, since the markers are
        // made from them. Each gets two children because one check looks at the child with index
        // 1.
        foreach (var name in new[] { "bedFull", "bedFull2", "lockerFull_1", "lockerFull_2", "lockerFull_3" })
            TemplateLibrary.Register(name, _ =>
            {
                var go = new GameObject(name);
                new GameObject("a").Transform.SetParent(go.Transform, false);
                new GameObject("b").Transform.SetParent(go.Transform, false);
                return go;
            });
        // Init is not called here: the markers are expected as soon as the component is added.
        var mgr = new GameObject("LocalMgr").AddComponent<LocalMgr>();
        Assert.Equal(first, mgr.BedFullShowImg?.Name);
        Assert.Equal(second, mgr.BedFullShowImg2 is not null);
        Assert.False(mgr.LodkerFullShowImg_1!.ActiveSelf);
        Assert.Same(mgr.Transform, mgr.LodkerFullShowImg_3!.Transform.Parent);
        if (chapter == 2) Assert.Equal(new Vector3(1.7f), mgr.BedFullShowImg!.Transform.LocalScale);
        // In chapter 1 the second child of this locker marker is switched off by itself.
        if (chapter == 1) Assert.False(mgr.LodkerFullShowImg_2!.Transform.GetChild(1).GameObject.ActiveSelf);
    }
}
