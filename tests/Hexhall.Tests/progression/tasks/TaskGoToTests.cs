/*
 * Checks the lookup that turns a task's check number and arguments into a TaskGoTo: camera target,
 * room and arrow point, or null when the task leads nowhere. The constructor fills small config
 * tables, NewSave installs a fresh save with one chapter, and a test adds the room records its
 * case depends on before Where asks TaskAction. The save is static state in PlayerDataMgr, so
 * NewSave has to run before Where, and a second NewSave in the same test discards the records of
 * the first.
 */
using Hexhall.Config;
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;

namespace Hexhall.Tests.Progression.Tasks;

/// <summary>Where a task's "go" sends the camera and which guide point the arrow stands on.</summary>
public class TaskGoToTests : SaveStoreFixture
{
    /// <summary>
    /// Plot 8 offers classrooms 8, 9 and 10, so plot number and classroom number can differ there.
    /// Dormitories 2 and 3 share the same Preconditio on purpose: a tie between them can only be
    /// settled by their order in the save.
    /// </summary>
    public TaskGoToTests()
    {
        Rows(new ClassRoomPlot_1_Property { PlotID = 1, ClassRoomID = [1] }, new ClassRoomPlot_1_Property { PlotID = 8, ClassRoomID = [8, 9, 10] });
        Rows(new ClassRoomPlot_2_Property { PlotID = 1, ClassRoomID = [1] }, new ClassRoomPlot_2_Property { PlotID = 3, ClassRoomID = [3] });
        Rows(new Advancer_1_Property { ID = 1, CanAdvancerMagcian = [40001, 50001] }, new Advancer_1_Property { ID = 2, CanAdvancerMagcian = [60001] });
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, Preconditio = 3 }, new LiveRoomBase_1_Property { LiveRoomID = 2, Preconditio = 15 },
            new LiveRoomBase_1_Property { LiveRoomID = 3, Preconditio = 15 });
    }

    /// <summary>
    /// Returns the same chapter object that sits in the save, so records a test adds to it
    /// afterwards are seen by the next lookup.
    /// </summary>
    private static PlayerData.Chapter NewSave(int chapter)
    {
        var c = new PlayerData.Chapter();
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = chapter, chapterDic = new OrderedDictionary<int, PlayerData.Chapter> { [chapter] = c } };
        return c;
    }

    /// <summary>
    /// The key serves as dictionary key and as shopIndex, while the kind goes to shopRoomID.
    /// Entries keep the order they are passed in, which the lookup of the first shop of a kind
    /// depends on; a repeated key overwrites the earlier entry.
    /// </summary>
    private static OrderedDictionary<int, ShopRoomSave> Shops(params (int Key, int Kind, RoomState State)[] shops)
    {
        var d = new OrderedDictionary<int, ShopRoomSave>();
        foreach (var (k, kind, state) in shops) d[k] = new ShopRoomSave { shopIndex = k, shopRoomID = kind, roomState = state };
        return d;
    }

    /// <summary>
    /// The chapter is read from the save at each call, so the answer follows the latest NewSave.
    /// Calling with no arguments passes an empty array, not null.
    /// </summary>
    private static TaskGoTo? Where(int check, params int[] args) => TaskAction.Where(check, args, PlayerDataMgr.GetGameChaperId());

    /// <summary>
    /// Cases that need no room records. The chapter can change the point alone: check 24 gives 11
    /// in chapter 2 and 68 in chapter 3, both for room 2. A null point still moves the camera but
    /// places no arrow, unlike a null TaskGoTo.
    /// </summary>
    public static TheoryData<string, int, int, int[], Eff_Id, int, int?> FixedRows() => new()
    {
        // chapter, check, arguments → camera target, room, arrow point
        { "the first classroom", 3, 1, [], Eff_Id.CamTo_ClassRoom, 1, 0 },
        { "the cashier in chapter 3", 3, 3, [], Eff_Id.CamTo_CashCheck, 1, 67 },
        { "the reception in chapter 2", 2, 8, [3], Eff_Id.CamTo_Reception, 2, 50 },
        { "the changing room in chapter 2", 2, 12, [1, 5], Eff_Id.CamTo_Locker, 1, 33 },
        { "the cashier's windows in chapter 2", 2, 13, [2], Eff_Id.CamTo_CashCheck, 1, 32 },
        { "station 1", 1, 15, [1, 3], Eff_Id.Eff_Promote, 1, 15 },
        { "station 2", 3, 16, [2, 3], Eff_Id.Eff_Promote, 2, 17 },
        { "a dormitory of chapter 3", 3, 20, [2, 4], Eff_Id.CamTo_LiveRoom, 2, 59 },
        { "the canteen of chapter 2", 2, 22, [3], Eff_Id.CamTo_CanTingRoom, 1, 42 },
        { "the second cashier in chapter 2", 2, 24, [5], Eff_Id.CamTo_CashCheck, 2, 11 },
        { "the second cashier in chapter 3", 3, 24, [5], Eff_Id.CamTo_CashCheck, 2, 68 },
        { "the library", 2, 33, [1, 4], Eff_Id.CamTo_Library, 1, 44 },
        { "the special shop built in chapter 3", 3, 35, [1], Eff_Id.CamTo_SpecShop, 1, 65 },
        { "the special shop's goods in chapter 3", 3, 36, [1, 3], Eff_Id.CamTo_SpecShop, 1, 49 },
        { "the special shop built in chapter 1: camera only", 1, 35, [1], Eff_Id.CamTo_SpecShop, 1, null },
        { "the cashier in chapter 4: camera only", 4, 3, [], Eff_Id.CamTo_CashCheck, 1, null },
    };

    [Theory]
    [MemberData(nameof(FixedRows))]
    public void A_go_to_sends_the_camera_to_the_room_of_its_task(string what, int chapter, int check, int[] args, Eff_Id camera, int room, int? point)
    {
        NewSave(chapter);
        // Compared by value inside Assert.True so that a failure prints the name of the row.
        Assert.True(Where(check, args) == new TaskGoTo(camera, room, point), what);
    }

    [Fact]
    public void A_classroom_task_in_chapter_2_points_at_that_chapters_classroom()
    {
        NewSave(2).classRoomSaveDic = new OrderedDictionary<int, ClassRoomSave> { [1] = new(1, RoomState.Open), [3] = new(3, RoomState.Open) };
        // Checks 5 and 6 share a destination; the extra argument 10 has no influence on it.
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_ClassRoom, 3, 36), Where(5, 3));
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_ClassRoom, 3, 36), Where(6, 3, 10));
    }

    [Fact]
    public void Classroom_ten_is_found_in_its_plot_and_a_classroom_without_a_record_goes_nowhere()
    {
        // The record lies under plot 8 but holds classroom 10, so the expected room is the plot,
        // 8, and not the classroom number asked for.
        NewSave(1).classRoomSaveDic = new OrderedDictionary<int, ClassRoomSave> { [1] = new(1, RoomState.Open), [8] = new(10, RoomState.Open) };
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_ClassRoom, 8, 9), Where(5, 10));
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_ClassRoom, 8, 9), Where(9, 10, 4));
        // No plot offers classroom 7 in these rows, and no record holds it.
        Assert.Null(Where(5, 7));
        Assert.Null(Where(7, 7, 3));
    }

    [Fact]
    public void A_promotion_task_goes_to_the_first_station_that_can_promote_the_magician()
    {
        NewSave(1);
        // 50001 is the second entry of station 1, so the whole list has to be searched, not just
        // its head. 99999 is in neither station and gives null.
        Assert.Equal(new TaskGoTo(Eff_Id.Eff_Promote, 1, 15), Where(10, 50001, 3));
        Assert.Equal(new TaskGoTo(Eff_Id.Eff_Promote, 2, 17), Where(10, 60001, 3));
        Assert.Null(Where(10, 99999, 3));
    }

    [Fact]
    public void Building_a_dormitory_goes_to_the_waiting_one_that_opens_first()
    {
        var c = NewSave(1);
        c.liveRoomSaveDic = new OrderedDictionary<int, LiveRoomSave>
        {
            [1] = new() { roomState = RoomState.Open },
            [3] = new() { roomState = RoomState.WaitOpen },
            [2] = new() { roomState = RoomState.WaitOpen },
        };
        // Dormitories 2 and 3 ask alike; 3 comes first in the save.
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_LiveRoom, 3, 20), Where(18, 2));
        // Opening 3 leaves 2 as the one still waiting, and opening that too leaves nothing to
        // build, hence null.
        c.liveRoomSaveDic[3].roomState = RoomState.Open;
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_LiveRoom, 2, 19), Where(18, 2));
        c.liveRoomSaveDic[2].roomState = RoomState.Open;
        Assert.Null(Where(18, 3));
    }

    [Theory]
    [InlineData(1, 0, 1, 46)]
    [InlineData(1, 1, 2, 47)]
    [InlineData(2, 2, 3, 48)]
    public void Building_a_shop_goes_to_the_slot_after_the_open_ones(int chapter, int open, int room, int point)
    {
        // Slots up to the open count are open and the rest wait. With 2 open, slot 3 is next and
        // its point is 48; the points here run as 45 plus the slot.
        NewSave(chapter).shopRoomSaveDic = Shops(Enumerable.Range(1, 5).Select(k => (k, k, k <= open ? RoomState.Open : RoomState.WaitOpen)).ToArray());
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_ShopRoom, room, point), Where(25, 4));
    }

    [Fact]
    public void Building_a_shop_with_three_open_goes_nowhere_and_says_why_and_chapter_3_has_no_shop_go_to()
    {
        // Slot 4 is waiting, yet three open shops already reach the limit, so the result is null
        // and an error is logged.
        NewSave(1).shopRoomSaveDic = Shops((1, 1, RoomState.Open), (2, 2, RoomState.Open), (3, 3, RoomState.Open), (4, 0, RoomState.WaitOpen));
        Assert.Null(Where(25, 4));
        Assert.Contains(Logs.Messages, m => m.Level == LogLevel.Error && m.Text == "超出最大商铺数量");
        // The same waiting slot 1 would give room 1 and point 46 in chapter 1, so the null comes
        // from the chapter.
        NewSave(3).shopRoomSaveDic = Shops((1, 0, RoomState.WaitOpen));
        Assert.Null(Where(25, 1));
    }

    [Fact]
    public void A_shop_upgrade_goes_to_the_slot_holding_that_kind()
    {
        // Slot 1 holds kind 3, so a lookup that took the argument 1 for a slot number would answer
        // 1 instead of 2. Kind 5 has no record and gives null.
        NewSave(1).shopRoomSaveDic = Shops((1, 3, RoomState.Open), (2, 1, RoomState.Open), (4, 1, RoomState.Open));
        // The first record of the kind, by its key and by its slot number alike.
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_ShopRoom, 2, 47), Where(26, 1, 5));
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_ShopRoom, 2, 47), Where(27, 1, 3));
        Assert.Null(Where(28, 5, 3));
    }

    /// <summary>
    /// Slot 3 still follows 45 plus the slot. Slots 4 and 5 would land on 49 and 50, which the
    /// fixed rows use for the special shop's goods and the reception, so they take 30 and 31.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 48)]
    [InlineData(2, 4, 30)]
    [InlineData(3, 5, 31)]
    public void Shops_in_slots_four_and_five_keep_clear_of_the_special_shops_and_the_admissions_points(int chapter, int slot, int point)
    {
        NewSave(chapter).shopRoomSaveDic = Shops((slot, 2, RoomState.Open));
        Assert.Equal(new TaskGoTo(Eff_Id.CamTo_ShopRoom, slot, point), Where(27, 2, 3));
    }

    [Theory]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(0)]
    [InlineData(37)]
    public void Star_and_gold_tasks_and_unknown_checks_go_nowhere(int check)
    {
        NewSave(1);
        // The indexer counts from 0, so checks 0 and 37 ask for -1 and 36 and must give null
        // instead of throwing. Checks 29 and 30 do have an entry, though their lookup is null.
        Assert.Null(Where(check, 100));
        // The screen's table of go-tos has nothing outside the 36 checks.
        Assert.Equal(check is >= 1 and <= 36, new TaskAction()[check - 1] is not null);
    }
}
