/*
 * Loads a chapter scene, tells BlockMgr how many classrooms are open, and reads back which scene
 * pieces are switched on. Enter prepares the save, scene and BlockMgr in that order, UnLockBlock
 * applies a classroom count, and AssertShown compares pieces found by path with the expected
 * lists. Two further tests look at tap boxes, where the collider is switched and not the object.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>
/// The shipped chapter scenes' campus blocks as the school grows: which ground areas, walls and surroundings
/// show after the blocks open for a classroom count, with the shops the chapter has.
/// </summary>
public class CampusBlockTests : EconomyFixture
{
    /// <summary>
    /// Has to run before Enter, which loads its scene by name and so needs the scenes registered.
    /// </summary>
    public CampusBlockTests()
    {
        AppConst_Data.DataArray = new AppConst_Property { FountainOpenLv = 99, WishHouseOpenLv = 99, TechTreeOpenLv = 99 };
        ChapterScenes.RegisterScenesAndTemplates();
    }

    /// <summary>
    /// Shops and classrooms are written to the save before the scene loads and BlockMgr
    /// initialises, so that both start from the finished records. Shop slots and kinds get the same
    /// number, as do classroom slots and classrooms.
    /// </summary>
    private static void Enter(int chapter, int shops = 0, int classroomRecords = 0)
    {
        if (!Data.chapterDic!.ContainsKey(chapter)) AddChapter(chapter);
        Data.curChapterID = chapter;
        for (var s = 1; s <= shops; s++)
            (Chapter(chapter).shopRoomSaveDic ??= new())[s] = new ShopRoomSave { shopIndex = s, shopRoomID = s };
        for (var b = 1; b <= classroomRecords; b++) Classroom(b, b, 1, chapter: chapter);
        SceneManager.LoadSceneNow("Capter_" + chapter);
        BlockMgr.Instance.Init();
    }

    /// <summary>A piece of the loaded scene by its path from a root object, shown or hidden.</summary>
    private static GameObject Piece(string path)
    {
        // Splits at the first slash: "ground/g3/g3_gq_g" gives the root "ground" and the child
        // path "g3/g3_gq_g". A path needs at least one slash, and its root name must be unique in
        // the scene.
        var slash = path.IndexOf('/');
        var root = SceneManager.ActiveScene.GetRootGameObjects().Single(g => g.Name == path[..slash]);
        return root.Transform.Find(path[(slash + 1)..])?.GameObject ?? throw new InvalidOperationException("no " + path);
    }

    /// <summary>
    /// Takes paths separated by spaces and gathers all mismatches before failing, so one run lists
    /// every wrong piece. It reads ActiveSelf, the piece's own switch, so a piece under a hidden
    /// parent can still count as shown.
    /// </summary>
    private static void AssertShown(string shown, string hidden)
    {
        var wrong = new List<string>();
        foreach (var p in shown.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (!Piece(p).ActiveSelf) wrong.Add(p + " hidden");
        foreach (var p in hidden.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (Piece(p).ActiveSelf) wrong.Add(p + " shown");
        Assert.Empty(wrong);
    }

    /// <summary>
    /// A constant, because attribute arguments accept nothing else.
    /// </summary>
    private const string G = "ground/ground4/";

    /// <summary>
    /// The wall moves outwards with the count: at 2 the one of ground1 is down and the one of
    /// ground2 stands, and at 3 that one gives way to ground3's. From 6 on, ground4's wall is down
    /// too.
    /// </summary>
    [Theory]
    [InlineData(1, "ground/ground1", "ground/ground2 ground/ground3 ground/ground4")]
    [InlineData(2, "ground/ground2 ground/ground2/ground2_geqiang", "ground/ground3 ground/ground1/ground1_geqiang")]
    [InlineData(3, "ground/ground3 ground/ground3/ground3_geqiang", "ground/ground4 ground/ground2/ground2_geqiang")]
    [InlineData(4, "ground/ground4 " + G + "ground4_geqiang " + G + "ground4_weiqiang",
        "ground/ground3/ground3_geqiang " + G + "ground_cangting/cangting_weiqiang " + G + "ground_house_G " + G + "ground_house_H")]
    [InlineData(5, G + "ground4_geqiang " + G + "ground_cangting/cangting_weiqiang " + G + "ground_cangting/cangting_geqiang2",
        G + "ground_house_G " + G + "ground_house_H")]
    [InlineData(6, G + "ground_house_G " + G + "ground_house_G/house_G_geqiang",
        G + "ground_house_H " + G + "ground4_geqiang " + G + "ground_cangting/cangting_geqiang2")]
    [InlineData(7, G + "ground_house_G " + G + "ground_house_H", G + "ground_house_G/house_G_geqiang " + G + "ground4_geqiang")]
    public void Chapter_1_opens_an_area_and_moves_its_wall_with_each_classroom(int n, string shown, string hidden)
    {
        Enter(1);
        BlockMgr.Instance.UnLockBlock(n);
        AssertShown(shown, hidden);
    }

    [Fact]
    public void Chapter_1_at_start_with_six_open_classrooms_leaves_the_canteen_enclosure_as_it_stood()
    {
        // The wall is set by hand both ways, off before count 6 and on before count 7, to show
        // that neither count touches it. Counts 4 and 5 do set it, as the rows above show.
        Enter(1);
        var wall = Piece(G + "ground_cangting/cangting_weiqiang");
        wall.SetActive(false);
        BlockMgr.Instance.UnLockBlock(6);
        Assert.False(wall.ActiveSelf);
        wall.SetActive(true);
        BlockMgr.Instance.UnLockBlock(7);
        Assert.True(wall.ActiveSelf);
    }

    [Fact]
    public void Chapter_1_surroundings_follow_the_classroom_records_and_the_shops()
    {
        // The surroundings are expected from the eight classroom records and two shops in the
        // save, besides the 7 passed to UnLockBlock.
        Enter(1, shops: 2, classroomRecords: 8);
        BlockMgr.Instance.UnLockBlock(7);
        AssertShown("zhoubian/chg zhoubian/chg/chgo2",
            "zhoubian/chg/chgo1 zhoubian/chg/chgo3 zhoubian/chg/chgo zhoubian/c zhoubian/cg zhoubian/g zhoubian/gh zhoubian/ground4_o");
    }

    /// <summary>
    /// Both rows list the same pieces; with three shops the wall in whenFour is moved to the hidden
    /// side.
    /// </summary>
    [Theory]
    [InlineData(3, "ground/g3/g3_gq_g", "ground/g6/g6_gq_b ground/g2/unlock_g2_2/unlock_g2_2_gq1")]
    [InlineData(4, "ground/g3/g3_gq_g", "ground/g6/g6_gq_b ground/g2/unlock_g2_2/unlock_g2_2_gq1")]
    public void Chapter_2_with_four_classrooms_shows_the_back_wall_unless_exactly_three_shops_stand(int shops, string whenFour, string hidden)
    {
        Enter(2, shops);
        // Switched on first, so that with three shops the test proves the wall is actively taken
        // down and was not merely hidden from the start.
        Piece("ground/g3/g3_gq_g").SetActive(true);
        BlockMgr.Instance.UnLockBlock(4);
        if (shops == 3) AssertShown("ground/g6", whenFour + " " + hidden);
        else AssertShown(whenFour, hidden);
    }

    [Fact]
    public void Chapter_3_shows_the_last_areas_wall_with_six_classrooms_and_takes_it_down_with_seven()
    {
        Enter(3);
        BlockMgr.Instance.UnLockBlock(6);
        AssertShown("ground/g7 ground/g7/g7_gq", "ground/g6/g6_gq ground/g5/g5/g5_gq_b ground/g4/g4_gq");
        // Runs on the same scene without reloading, so the wall shown for six has to be removed
        // again by the call for seven.
        BlockMgr.Instance.UnLockBlock(7);
        AssertShown("ground/g7", "ground/g7/g7_gq");
    }

    /// <summary>
    /// In chapter 1 the change lies between 4 and 5 classrooms, while chapter 2 has the machine
    /// tappable even at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 4, false)]
    [InlineData(1, 5, true)]
    [InlineData(2, 0, true)]
    [InlineData(3, 5, true)]
    public void The_vending_machine_becomes_tappable_when_its_classroom_count_comes(int chapter, int n, bool tappable)
    {
        Enter(chapter);
        BlockMgr.Instance.UnLockBlock(n);
        Assert.Equal(tappable, Piece("ground/DaTingOther/AutoSell").GetComponent<BoxCollider>()!.Enabled);
    }

    [Theory]
    [InlineData(1, 2, "SecondCashCheckOther", true)]
    [InlineData(1, 3, "SecondCashCheckOther", false)]
    [InlineData(2, 3, "ThirdCashCheckOther", true)]
    [InlineData(3, 2, "SecondCashCheckOther", true)]
    public void A_cashier_desk_switches_only_its_own_chapters_tap_box(int chapter, int desk, string box, bool switches)
    {
        Enter(chapter);
        var collider = Piece("ground/DaTingOther/" + box).GetComponent<BoxCollider>()!;
        // Switched off first, so a box found enabled can only have been enabled by the call. In
        // chapter 1, desk 2 switches the second desk's box and desk 3 leaves it alone.
        collider.Enabled = false;
        BlockMgr.Instance.EnableCashCheckBoxClider(desk, true);
        Assert.Equal(switches, collider.Enabled);
    }
}
