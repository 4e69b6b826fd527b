/*
 * Runs the library's manager against the real chapter 2 scene and checks both the save records and
 * the objects placed in the scene. The constructor fills the config tables, makes chapter 2
 * current and loads its scene. A test then reaches the library in one of two ways:
 * CheckUnlockLibraryRoom puts up the sign and UnlockLibraryRoom builds on it, or OpenAt writes an
 * open record and the manager's Init builds the model from that. Results are read back from the
 * slot and chair parents, the model's bind and the chapter record.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Library;

/// <summary>
/// Chapter 2's library in the shipped scene with the packed models: its sign, what opens with it, its chairs and
/// the level parts and figures of its model.
/// </summary>
public class LibraryRoomTests : EconomyFixture
{
    public LibraryRoomTests()
    {
        Rows(new LibraryRoomBasic_Property { ID = 1, RequireUpgradeTimes = 10, BasicTuition = 100 });
        Rows(new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 8 }, new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 5 });
        var chapter = AddChapter(2);
        // Empty dictionaries let the tests look up dormitory 2 and desk 3 directly. The library's
        // own dictionary is left alone, and the test that builds without a record expects it to be
        // null still.
        chapter.liveRoomSaveDic = new();
        chapter.cashCheckSaveDic = new();
        Data.curChapterID = 2;
        // The scene is registered before it is loaded by name, and the two managers are
        // initialised after the load so that they work on the scene now current.
        ChapterScenes.RegisterScenesAndTemplates();
        SceneManager.LoadSceneNow("Capter_2");
        LocalMgr.Instance.Init();
        LibraryRoomPathMgr.Instance.Init();
    }

    private static Transform Slot => LocalMgr.Instance.GetLibrartRoomPrefabParentTrans(1, 0)!;
    private static Transform Chairs => LocalMgr.Instance.GetLibrartRoomPrefabParentTrans(1, 1)!;

    /// <summary>
    /// Keeps child order, so a test sees the sequence of the chairs as well as their kinds;
    /// children with other names are skipped.
    /// </summary>
    private static string[] ChairNames() =>
        Enumerable.Range(0, Chairs.ChildCount).Select(i => Chairs.GetChild(i).Name).Where(n => n.StartsWith("LibrayRoomDesk", StringComparison.Ordinal)).ToArray();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_library_sign_comes_with_the_second_classroom_only(int classrooms, bool sign)
    {
        LibraryRoomMgr.Instance.CheckUnlockLibraryRoom(classrooms);
        // The pattern holds only for a record that exists and waits to open, so a null dictionary,
        // a missing record and another state all count as no sign.
        Assert.Equal(sign, Chapter(2).libraryRoomSaveDic?.GetValueOrDefault(1) is { roomState: RoomState.WaitOpen });
        if (sign) Assert.Equal(TagType.LibrayRoom, Slot.GetChild(0).GetComponent<WaitOpen>()!.m_tagType);
    }

    /// <summary>
    /// The percentages are added before they are applied: 20 and 10 turn 1000 into 1300, where
    /// compounding would give 1320. The award for classrooms only leaves the 1000 as it is, and
    /// with a single chapter the award for every room drops out, leaving 1200.
    /// </summary>
    [Theory]
    // celebration percent, award running for every room / for the classrooms only, chapters the school has, paid
    [InlineData(0f, false, false, 2, 1000)]
    [InlineData(20f, false, false, 2, 1200)]
    [InlineData(20f, true, false, 2, 1300)]
    [InlineData(0f, false, true, 2, 1000)]
    [InlineData(20f, true, false, 1, 1200)]
    public void A_reader_pays_the_tuition_with_the_celebration_and_the_award_for_every_room_once_the_school_is_past_its_first_chapter(
        float celebration, bool allRooms, bool classroomsOnly, int chapters, int expected)
    {
        LibraryRoomMgr.Instance.CheckUnlockLibraryRoom(2);
        LibraryRoomMgr.Instance.UnlockLibraryRoom();
        // A fixed income replaces whatever the build computed, so the expected sums follow from
        // the bonuses alone.
        Chapter(2).libraryRoomSaveDic![1].Income_new = 1000;
        if (chapters == 1) Data.chapterDic!.Remove(1);
        // This classroom divination of 30 runs in all the cases and no expected sum contains it,
        // so a library fee that picked it up would fail here.
        Data.dailyDivinationSave = new DivinationSave { diviType = DivinationType.ZB_ClassRoom, buffProb = 30f };
        var party = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_SchoolCelebration];
        party.touchAdState = celebration > 0 ? TouchAdState.inProgress : TouchAdState.Over;
        party.AddRevenue_f = celebration;
        Data.wizardTower_RankingSave = new WizardTower_RankingSave
        {
            specAward_All_DownTime = allRooms ? 60f : 0f,
            specAward_classRoom_DownTime = classroomsOnly ? 60f : 0f,
            RewardProb_f = 10f,
        };
        var reader = new GameObject("reader").AddComponent<AILogic>();
        // Read before the reading starts, so the difference covers whatever either of the two
        // calls pays.
        var before = PlayerDataMgr.GetGold(2);

        reader.ShowLibraryCD(5f);

        // The reading time is over.
        reader.HideLibraryCD();

        Assert.Equal(new System.Numerics.BigInteger(expected), PlayerDataMgr.GetGold(2) - before);
    }

    [Fact]
    public void Building_the_library_brings_dormitory_2s_sign_desk_3_and_classroom_3s_sign_and_opens_one_seat()
    {
        LibraryRoomMgr.Instance.CheckUnlockLibraryRoom(2);
        LibraryRoomMgr.Instance.UnlockLibraryRoom();
        var record = Chapter(2).libraryRoomSaveDic![1];
        Assert.Equal((RoomState.Open, 1), (record.roomState, record.unlockSeatCount));
        Assert.True(LibraryRoomMgr.Instance.m_canMoveIn);
        Assert.Equal(1, LibraryRoomMgr.Instance.m_maxAiCount);
        Assert.Equal(RoomState.WaitOpen, Chapter(2).liveRoomSaveDic![2].roomState);
        Assert.True(Chapter(2).cashCheckSaveDic!.ContainsKey(3));
        Assert.Equal((3, RoomState.WaitOpen), (Chapter(2).classRoomSaveDic![3].classRoomID, Chapter(2).classRoomSaveDic![3].roomState));
        // The sign was the slot's first child, so finding the model there shows that it took the
        // sign's place.
        Assert.Equal("monishi_A", Slot.GetChild(0).Name);
        Assert.Equal(["LibrayRoomDeskFront"], ChairNames());
    }

    [Fact]
    public void The_library_answers_a_tap_on_its_place_only_once_it_is_built()
    {
        // Its screen must not open over an empty plot or over its sign, whose tap is the build.
        var box = GameObject.Find("Rooms/LibraryRoom")!.GetComponent<BoxCollider>()!;
        // The collider belongs to the scene and exists before any record, so the test follows its
        // Enabled flag through three stages: no record, sign, built.
        Assert.False(box.Enabled, "tappable before the library has a record");
        LibraryRoomMgr.Instance.CheckUnlockLibraryRoom(2);
        Assert.False(box.Enabled, "tappable over its build sign");
        LibraryRoomMgr.Instance.UnlockLibraryRoom();
        Assert.True(box.Enabled, "not tappable once built");
    }

    [Fact]
    public void Building_without_a_library_record_still_brings_the_dormitory_sign_and_desk_3()
    {
        LibraryRoomMgr.Instance.UnlockLibraryRoom();
        Assert.Null(Chapter(2).libraryRoomSaveDic);
        Assert.True(Chapter(2).liveRoomSaveDic!.ContainsKey(2));
        Assert.True(Chapter(2).cashCheckSaveDic!.ContainsKey(3));
        // Classroom 3's sign is the follow-up that stays away when there is no library record; a
        // null classroom dictionary counts as absent too.
        Assert.False(Chapter(2).classRoomSaveDic?.ContainsKey(3) ?? false);
    }

    /// <summary>
    /// Replaces the chapter's library records with one open record and lets Init build from it,
    /// passing over the sign and the build. Stage comes from integer division: level 5 gives 1,
    /// level 10 gives 2 and level 100 gives 11.
    /// </summary>
    private static LibraryRoomPrefabBind OpenAt(int level, int seats = 1)
    {
        Chapter(2).libraryRoomSaveDic = new() { [1] = new LibraryRoomSave { level = level, roomState = RoomState.Open, Stage = level / 10 + 1, unlockSeatCount = seats } };
        LibraryRoomMgr.Instance.Init();
        return LibraryRoomMgr.Instance.m_libraryRoomPrefabBind!;
    }

    /// <summary>
    /// Sorted as text, which is why monishi_A_10 stands before monishi_A_2 in the expected arrays.
    /// </summary>
    private static string[] Figures(LibraryRoomPrefabBind bind) =>
        Enumerable.Range(0, bind.Transform.ChildCount).Select(i => bind.Transform.GetChild(i).Name).Where(n => n.StartsWith("monishi_A_", StringComparison.Ordinal)).Order().ToArray();

    /// <summary>
    /// Level 100 gives a Stage of 11 but shows ten parts. Figures do not come with each stage: by
    /// then 2, 4, 9 and 10 are present, beside the robot that already stands at level 5.
    /// </summary>
    [Theory]
    [InlineData(5, 1, new[] { "monishi_A_robot" })]
    [InlineData(10, 2, new[] { "monishi_A_2", "monishi_A_robot" })]
    [InlineData(100, 10, new[] { "monishi_A_10", "monishi_A_2", "monishi_A_4", "monishi_A_9", "monishi_A_robot" })]
    public void The_model_shows_a_part_per_band_of_ten_levels_and_the_figures_of_its_stages(int level, int parts, string[] figures)
    {
        var bind = OpenAt(level);
        Assert.Equal(parts, bind.roomPartArray.Count(p => p.ActiveSelf));
        Assert.Equal(figures, Figures(bind));
    }

    [Fact]
    public void An_upgrade_across_a_band_adds_that_stages_part_and_figure_only()
    {
        var bind = OpenAt(8);
        // The record still says level 8 and only the effect says 10, so the new part and figure
        // come from the effect's levels. The step from 8 to 10 moves the stage from 1 to 2.
        var eff = new UpgradeEff { oldLevel = 8, newLevel = 10, effid = Eff_Id.CamTo_Library };
        LibraryRoomMgr.Instance.ShowSceneProp(eff);
        Assert.Equal(2, bind.roomPartArray.Count(p => p.ActiveSelf));
        Assert.Equal(["monishi_A_2", "monishi_A_robot"], Figures(bind));
    }

    [Fact]
    public void Bought_seats_get_their_chairs_in_the_playback_front_and_back_in_turn()
    {
        OpenAt(1, seats: 1);
        // The record holds the new total of 3 while the effect carries just the 2 bought seats.
        // Its old and new levels are equal, so no band is crossed and only chairs are added.
        Chapter(2).libraryRoomSaveDic![1].unlockSeatCount = 3;
        LibraryRoomMgr.Instance.ShowSceneProp(new UpgradeEff { oldLevel = 1, newLevel = 1, isUpChair = true, UpChairCount = 2 });
        Assert.Equal(["LibrayRoomDeskFront", "LibrayRoomDeskBack", "LibrayRoomDeskFront"], ChairNames());
        Assert.Equal(3, LibraryRoomMgr.Instance.m_maxAiCount);
        Assert.Equal(3, LibraryRoomMgr.Instance.deskParticList.Count);
        // Chair positions share their index with the children of the chair parent, so index 1 is
        // the second chair, the first one at the back.
        Assert.Equal(LibraryRoomPathMgr.Instance.GetChairPos(1), Chairs.GetChild(1).Position);
    }
}
