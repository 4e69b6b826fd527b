using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;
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

    private enum Across { Left, Middle, Right }

    // Where each part of the top bar and of the bottom row belongs across the window: the gold at the left edge, the
    // stars in the middle and the gems at the right edge over the right-hand column, the bottom row as one group
    // about the middle; the top bar hangs from the window's top and the row stands on its bottom.
    private static List<(string Name, Component Part, Across Across, bool Top)> Bars()
    {
        var head = UIMgr.GetUI<HeadPanel>() ?? throw new Xunit.Sdk.XunitException("no top bar");
        var parts = new List<(string, Component, Across, bool)>
        {
            ("gold", head.Gold_Btn!, Across.Left, true),
            ("stars", head.SchoolStar_Btn!, Across.Middle, true),
            ("gems", head.MagicSton_Btn!, Across.Right, true),
            ("settings", Home.Setting_Btn!, Across.Right, true),
        };
        foreach (var button in new[] { Home.Map_btn, Home.forms_btn, Home.Wizar_btn, Home.Science_btn, Home.Task_btn })
            if (button is { GameObject.ActiveInHierarchy: true }) parts.Add((button.GameObject.Name, button, Across.Middle, false));
        return parts;
    }

    private static float CanvasScale => Home.GameObject.GetComponentInParent<Canvas>()!.RootCanvas.ScaleFactor;

    // A part's distance, in canvas units, from the edge or middle it belongs to, across and up or down.
    private static (float Across, float Along) Placement(Component part, Across across, bool top)
    {
        var box = ScreenBox.Of(part.Transform);
        var (w, h, s) = (EngineHost.Platform!.ScreenWidth, EngineHost.Platform.ScreenHeight, CanvasScale);
        var x = across switch
        {
            Across.Left => box.Left,
            Across.Middle => box.Middle.X - w / 2f,
            _ => w - box.Right,
        };
        return (x / s, (top ? h - box.Top : box.Bottom) / s);
    }

    [Theory]
    // window width and height; whether the canvas is as wide as the reference layout, so that the spot where a row
    // laid out from the left edge would draw the reception button is where it is drawn
    [InlineData(1080, 1920, true)]
    [InlineData(540, 960, true)]
    [InlineData(1600, 900, false)]
    [InlineData(2000, 1000, false)]
    [InlineData(540, 1100, true)]
    public void The_top_bar_and_the_bottom_row_keep_to_their_edges_and_middle_in_any_window_shape(int width, int height, bool referenceWidth)
    {
        EnterChapter();
        EngineHost.Step(2);
        var reference = Bars().ToDictionary(p => p.Name, p => Placement(p.Part, p.Across, p.Top));
        Assert.Contains("Map", reference.Keys);
        Assert.Contains("Magicians", reference.Keys);
        var receptionFromLeft = ScreenBox.Of(Home.forms_btn!.Transform).Middle.X / CanvasScale;

        // The player drags the window to another shape.
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.ScreenWidth = width;
        platform.ScreenHeight = height;
        EngineHost.Step(2);

        var window = new ScreenBox(0, 0, width, height);
        var bars = Bars();
        foreach (var (name, part, across, top) in bars)
        {
            var box = ScreenBox.Of(part.Transform);
            Assert.True(box.Inside(window), $"the {name} button at {box} leaves the {width}x{height} window");
            var (x, y) = Placement(part, across, top);
            Assert.True(Math.Abs(x - reference[name].Across) < 0.5f, $"the {name} button stands {x} from its {across} place, {reference[name].Across} in the reference layout");
            Assert.True(Math.Abs(y - reference[name].Along) < 0.5f, $"the {name} button stands {y} from its edge, {reference[name].Along} in the reference layout");
        }
        for (var i = 0; i < bars.Count; i++)
            for (var j = i + 1; j < bars.Count; j++)
                Assert.False(ScreenBox.Of(bars[i].Part.Transform).Covers(ScreenBox.Of(bars[j].Part.Transform)), $"the {bars[i].Name} button covers the {bars[j].Name} button");

        // Where a row kept to the left edge would draw the reception button: a tap there opens the reception only
        // when that is where it is drawn, and nothing at all otherwise; a tap on the drawn button opens it.
        static bool ReceptionShown() => UIMgr.GetUI<ReceptionPanel>() is { GameObject.ActiveSelf: true };
        var shown = UIPanelManager.Instance.GetShowingUIDic().Keys.ToHashSet();
        TapAt(Canvas.UIToScreen(new System.Numerics.Vector3(receptionFromLeft * CanvasScale, ScreenBox.Of(Home.forms_btn.Transform).Middle.Y, 0f)));
        EngineHost.Step(5);
        Assert.Equal(referenceWidth, ReceptionShown());
        if (referenceWidth) return;
        Assert.Empty(UIPanelManager.Instance.GetShowingUIDic().Keys.Except(shown));
        Tap(Home.forms_btn);
        EngineHost.Step(5);
        Assert.True(ReceptionShown(), "a tap on the drawn reception button does not open the reception");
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
