using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Screens.Main;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Screens.Main;

public class HomeScreenTests : HomeScreensFixture
{
    private static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>() ?? throw new Xunit.Sdk.XunitException("no home screen");

    // The screen layer goes off while a chapter loads and on again after it.
    private static void ReActivate()
    {
        Home.GameObject.SetActive(false);
        Home.GameObject.SetActive(true);
    }

    [Theory]
    [InlineData(GuideStep.Guide_BuideClassRoom2, GuideStep.Guide_ContinOver)]
    [InlineData(GuideStep.Guide_TechTree, GuideStep.Guide_ContinOver)]
    [InlineData(GuideStep.over, GuideStep.Guide_ContinOver)]
    [InlineData(GuideStep.Guide_ContinOver, GuideStep.Guide_ContinOver)]
    [InlineData(GuideStep.Guide_lockerRoom, GuideStep.Guide_lockerRoom)]
    [InlineData(GuideStep.Guide_Null, GuideStep.Guide_Null)]
    public void Becoming_active_brings_a_later_guide_back_to_step_six_but_keeps_a_finished_tutorial(GuideStep stored, GuideStep expected)
    {
        EnterChapter();
        PlayerDataMgr.SetNowGuidePro(stored);
        ReActivate();
        Assert.Equal(expected, PlayerDataMgr.GetNowGuidePro());
    }

    [Fact]
    public void The_right_hand_buttons_close_up_over_hidden_ones_and_keep_out_of_the_middle_of_the_view()
    {
        EnterChapter();
        EngineHost.Step(2);
        static ScreenBox Box(Component c) => ScreenBox.Of(c.Transform);
        Assert.False(Home.lottery_btn!.GameObject.ActiveSelf);
        Assert.False(Home.MagicianTa_Btn!.GameObject.ActiveSelf);
        var (mall, tower, reward) = (Box(Home.JewelShop_Btn!), Box(Home.TowerRanking_Btn!), Box(Home.TowerRankingReceive_Btn!));
        var gap = Box(Home.Setting_Btn!).Bottom - mall.Top;
        // No hole is kept for the wheel and the magician tower: the camera brings a room to the middle of the
        // view, where a campus sign beside the room would otherwise lie under the rank tower's button.
        Assert.Equal(gap, mall.Bottom - tower.Top, 1f);
        Assert.Equal(gap, tower.Bottom - reward.Top, 1f);
        var middle = Canvas.ScreenToUI(new System.Numerics.Vector2(Platform.ScreenWidth / 2f, Platform.ScreenHeight / 2f)).Y;
        Assert.True(reward.Bottom > middle, $"the reward button at {reward} reaches the middle of the view at {middle}");

        // The wheel, once it comes, takes its place under the mall and moves the rest one place down.
        Home.lottery_btn.GameObject.SetActive(true);
        EngineHost.Step(2);
        Assert.Equal(mall.Bottom - gap, Box(Home.lottery_btn).Top, 1f);
        Assert.Equal(tower.Top - (mall.Top - tower.Top), Box(Home.TowerRanking_Btn!).Top, 1f);
    }

    [Fact]
    public void A_finished_tutorial_entering_chapter_two_does_not_replay_the_chapters_opening_guide()
    {
        EnterChapter();
        Save.AddChapter(2);
        Save.curChapterID = 2;
        Save.NoviceGuide!.GuideProgres = GuideStep.Guide_Null;
        Save.NoviceGuide.Chaper2_BeginGame = false;
        Steps.Clear();
        SceneManager.LoadSceneNow("Capter_2");

        Assert.DoesNotContain(Steps, s => s.StartsWith("TutorialRestart", StringComparison.Ordinal));
        Assert.Equal(GuideStep.Guide_Null, PlayerDataMgr.GetNowGuidePro());
        Assert.True(Home.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_map_marker_shows_once_the_next_chapter_is_reachable_and_a_tap_keeps_it_off_until_the_next_activation()
    {
        EnterChapter();
        var next = ChapterMap_Data.DataArray.First(r => r.ID == 2);
        next.Combat = 0;
        Save.chapterDic![1].schoolStar = next.CoudStar;
        Home.ComputeChangeNewScene();
        Assert.True(Home.MapTips_obj!.ActiveSelf);

        Tap(Home.Map_btn!);
        Assert.False(Home.MapTips_obj.ActiveSelf);
        Assert.True(Home.IsClickMapBtn);
        PlayerDataMgr.SetSchoolStar(1, -1);
        Assert.False(Home.MapTips_obj.ActiveSelf);

        ReActivate();
        Home.ComputeChangeNewScene();
        Assert.True(Home.MapTips_obj.ActiveSelf);

        // Once the next chapter is in the save there is nothing to point at.
        Save.AddChapter(2);
        Save.curChapterID = 1;
        Home.ComputeChangeNewScene();
        Assert.False(Home.MapTips_obj.ActiveSelf);
    }

    [Fact]
    public void Chapter_three_never_shows_the_map_marker()
    {
        EnterChapter(3);
        foreach (var row in ChapterMap_Data.DataArray) { row.CoudStar = 0; row.Combat = 0; }
        Home.ComputeChangeNewScene();
        Assert.False(Home.MapTips_obj!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, null, false)]
    [InlineData(2, null, false)]
    [InlineData(2, RoomState.WaitOpen, false)]
    [InlineData(2, RoomState.Open, true)]
    [InlineData(3, null, true)]
    [InlineData(4, null, true)]
    public void The_lottery_button_follows_the_chapter_and_the_library(int chapter, RoomState? library, bool shown)
    {
        EnterChapter(chapter);
        var rooms = Save.chapterDic![chapter].libraryRoomSaveDic;
        rooms?.Clear();
        if (library is { } state)
        {
            rooms ??= Save.chapterDic[chapter].libraryRoomSaveDic = new();
            rooms[1] = new LibraryRoomSave { roomState = state };
        }
        Home.SetLibraryBtn();
        Assert.Equal(shown, Home.lottery_btn!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_magician_tower_button_comes_with_five_classrooms_locked_until_its_magician_is_owned(int classRooms, bool shown)
    {
        LaunchPastTheOpening();
        SetClassRooms(1, classRooms, 1);
        Save.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);

        Assert.Equal(shown, Home.MagicianTa_Btn!.GameObject.ActiveSelf);
        if (shown) Assert.True(Home.CambatLock_obj!.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_locked_rank_tower_shows_its_locked_toast_and_opens_nothing()
    {
        EnterChapter();
        Assert.True(Home.TowerRankLock!.ActiveSelf);
        Tap(Home.TowerRanking_Btn!);
        var toast = UIMgr.GetUI<MagicTreeTipsPanel>();
        Assert.NotNull(toast);
        Assert.Equal(LanguageMgr.GetTranstion(109, 10), toast.Dec_Text!.text);
        Assert.Null(UIMgr.GetUI<RankTowerPanel>());
    }

    [Fact]
    public void A_boost_button_whose_boost_is_no_longer_offered_hides_itself()
    {
        EnterChapter();
        var records = PlayerDataMgr.GetAllTouchAdSaveList(-1)!;
        records[TouchAdType.T_AddStudent].touchAdState = TouchAdState.Over;
        var button = Home.item2_btn!;
        button.GameObject.SetActive(true);
        Tap(button);
        Assert.False(button.GameObject.ActiveSelf);
    }
}
