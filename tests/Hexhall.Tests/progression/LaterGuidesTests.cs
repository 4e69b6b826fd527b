using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Progression;

/// <summary>
/// The guides after chapter 1's touch guides, each from its trigger on the real game, played by taps on the dialogs
/// and where the hand points; and what keeps a guide from holding a player when its target is missing.
/// </summary>
public class LaterGuidesTests : OpeningFixture
{
    private readonly LogCapture _log = Log.Capture();

    public override void Dispose()
    {
        _log.Dispose();
        base.Dispose();
    }

    private List<string> Logged(LogLevel level) => _log.Messages.Where(m => m.Level == level).Select(m => m.Text).ToList();

    private static NoviceGuideSave Flags => Save.NoviceGuide!;

    private GameBeginGuide Script => Guide.Guide_GameBegin!;

    private static bool Showing<T>() where T : UIBase => UIPanelManager.Instance.GetShowingUIDicIsHavePanel<T>();

    /// <summary>Chapter 1 past the opening with the top bar and the home screen up, every guide of it done.</summary>
    private void Chapter1WithItsHomeScreen()
    {
        LaunchPastTheOpening();
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(10);
        Assert.True(Showing<HomePagePanel>());
    }

    /// <summary>The school's stars and power reach the chapter's card; its open button on the map takes the school there.</summary>
    private void TravelThroughTheMap(int chapter)
    {
        foreach (var row in ChapterMap_Data.DataArray) row.Combat = 0;
        Save.chapterDic![PlayerDataMgr.GetGameChaperId()].schoolStar = ChapterMap_Data.DataArray.First(r => r.ID == chapter).CoudStar;
        TapAt(ScreenPointOf(UIMgr.GetUI<HomePagePanel>()!.Map_btn!));
        EngineHost.RunFor(1.5f);
        var card = UIMgr.GetUI<MapExplorationPanel>()!.content!.GetComponentsInChildren<MapUIPanelItem>().Single(c => c.curChapter == chapter);
        Assert.True(card.orange_Btn is { GameObject.ActiveInHierarchy: true }, $"chapter {chapter}'s card cannot be opened");
        TapAt(ScreenPointOf(card.orange_Btn));
        RunUntilScene("JumpScene");
        RunUntilScene($"Capter_{chapter}");
        EngineHost.Step(5);
    }

    private void PlayToTheEnd(int maxFrames = 40000) =>
        PlayOpening(() => !GuideShowing && !NoviceGuideMgr.Instance.isBeginGuide && Step is GuideStep.Guide_ContinOver or GuideStep.over, maxFrames);

    private static ClassRoomSave? Chapter2ClassRoom1 => PlayerDataMgr.GetClassRoomData(1, 2, -1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_chapter_two_reached_through_the_map_plays_its_opening_by_taps_on_the_hand_and_hands_the_school_over(bool onThePalm)
    {
        TapsOnThePalm = onThePalm;
        Chapter1WithItsHomeScreen();
        Flags.Chaper2_BeginGame = false;
        TravelThroughTheMap(2);
        Assert.Equal(GuideStep.Guide_Chaper2_BeginGame, Step);
        Assert.True(GuideShowing && DialogOpen);
        var gold = PlayerDataMgr.GetGold(2);
        var price = ClassRoomBasic_DataBase.GetPropertyByID(1)!.CostGold;

        PlayOpening(() => Step == GuideStep.Guide_Chaper2_BuildClass && DialogOpen, 5000);
        // The first desk began the classroom part while the guided students were being served.
        Assert.DoesNotContain(Logged(LogLevel.Warning), w => w.Contains("desk", StringComparison.Ordinal));
        PlayToTheEnd();

        // One tap where the hand pointed (or on the hand) built the first classroom, paid once.
        Assert.True(PalmMisses.Count == 0, $"the hand's palm lies on {string.Join("; ", PalmMisses)}, which its tap misses");
        Assert.Equal(1, TargetTaps);
        Assert.Equal(RoomState.Open, Chapter2ClassRoom1?.roomState);
        Assert.Equal(gold - price, PlayerDataMgr.GetGold(2));
        Assert.True(Flags.Chaper2_BeginGame);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
        Assert.True(Showing<HeadPanel>() && Showing<HomePagePanel>());
        Assert.Empty(Logged(LogLevel.Error));
        AssertCampusAnswers("chapter 2's opening");
        // Students keep coming to the school that is the player's now.
        var students = PoolMgr.Instance.Pool.GetPrefabPool(Hexhall.Agents.AIGenerator.BodyTemplate)?.Spawned.Count ?? 0;
        EngineHost.RunFor(30f);
        Assert.True((PoolMgr.Instance.Pool.GetPrefabPool(Hexhall.Agents.AIGenerator.BodyTemplate)?.Spawned.Count ?? 0) > students
            || PlayerDataMgr.GetGold(2) > gold - price, "the chapter's school does not run after its opening");
    }

    [Fact]
    public void Chapter_two_waiting_on_a_desk_that_never_serves_goes_on_to_its_classroom_by_itself()
    {
        Chapter1WithItsHomeScreen();
        Flags.Chaper2_BeginGame = false;
        TravelThroughTheMap(2);
        PlayOpening(() => Step == GuideStep.Guide_Chaper2_BuildClass, 5000);
        // Every desk has had its one call already, as if none of them would begin the classroom part.
        foreach (var line in SceneManager.ActiveScene.GetRootGameObjects().SelectMany(g => g.GetComponentsInChildren<CashCheckQueueLine>(true)))
            line.FristGuide = false;
        var start = Time.GameTime;

        PlayOpening(() => DialogOpen, 3000);

        Assert.InRange(Time.GameTime - start, GameBeginGuide.DeskWaitLimit - 0.5f, GameBeginGuide.DeskWaitLimit + 1f);
        Assert.Contains(Logged(LogLevel.Warning), w => w.Contains("desk", StringComparison.Ordinal));
        PlayToTheEnd();
        Assert.Equal(RoomState.Open, Chapter2ClassRoom1?.roomState);
        Assert.True(Flags.Chaper2_BeginGame);
        AssertCampusAnswers("chapter 2's opening without its desk");
    }

    [Fact]
    public void A_target_that_went_out_of_sight_ends_its_step_after_a_while_so_the_player_is_not_held()
    {
        Chapter1WithItsHomeScreen();
        Flags.Chaper2_BeginGame = false;
        TravelThroughTheMap(2);
        PlayOpening(() => TargetShown, 8000);
        // The camera is carried far off the classroom lot the hand points at.
        Camera.Main!.Transform.Position += new Vector3(400f, 0f, 400f);
        EngineHost.Step(2);
        Assert.True(GuideShowing);

        EngineHost.RunFor(GameBeginGuide.IdleLimit - 2f);
        Assert.True(GuideShowing);
        EngineHost.RunFor(3f);

        Assert.False(GuideShowing);
        Assert.Contains(Logged(LogLevel.Warning), w => w.Contains("nothing to read or tap", StringComparison.Ordinal));
        Assert.True(Flags.Chaper2_BeginGame);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
        Assert.True(Showing<HomePagePanel>());
    }

    // ---- the steps played from their triggers ----

    /// <summary>What the guide changes, read before and after it runs.</summary>
    private static string Outcome(GuideStep step) => step switch
    {
        GuideStep.Guide_VendingMachine =>
            $"prop {PlayerDataMgr.GetVendingMachineData(-1)!.propDic![VendingMachineSave.FirstPropId].level}, stored {PlayerDataMgr.GetVendingMachineData(-1)!.ShopSavedIncome_new > 0}",
        GuideStep.Guide_Office =>
            $"office {PlayerDataMgr.GetOfficeRoomData(1, -1, 0)?.roomState}, teachers {PlayerDataMgr.GeAllUnlockTeacherSave(-1)?.Count ?? 0}",
        GuideStep.Guide_Chaper2_BuildShop => $"shops {PlayerDataMgr.GetShopCount(-1)}",
        GuideStep.Guide_Chaper3_GameStart => $"home {Showing<HomePagePanel>()}",
        GuideStep.Guide_Chaper4_Teacher => $"teachers' screen {Showing<WizardGuidePanel>()}",
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };

    private static bool FlagOf(GuideStep step) => step switch
    {
        GuideStep.Guide_VendingMachine => Flags.vending,
        GuideStep.Guide_Office => Flags.office,
        GuideStep.Guide_Chaper2_BeginGame => Flags.Chaper2_BeginGame,
        GuideStep.Guide_Chaper2_BuildShop => Flags.Chaper2_BuildShop,
        GuideStep.Guide_Chaper3_GameStart => Flags.Chaper3_GameStart,
        GuideStep.Guide_Chaper4_Teacher => Flags.Chaper4_Teacher,
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };

    /// <summary>Sets up the school the step's trigger needs and fires the trigger as the game does.</summary>
    private void Trigger(GuideStep step)
    {
        Chapter1WithItsHomeScreen();
        switch (step)
        {
            case GuideStep.Guide_Chaper2_BeginGame:
                Flags.Chaper2_BeginGame = false;
                TravelThroughTheMap(2);
                break;
            case GuideStep.Guide_VendingMachine:
                // A chapter-1 campus with six classroom records brings the vending guide up while it is unseen.
                Flags.vending = false;
                SetClassRooms(1, 6, 5);
                PlayerDataMgr.SetGold(BigInteger.Pow(10, 12), 1);
                SceneManager.LoadSceneNow("Capter_1");
                break;
            case GuideStep.Guide_Office:
                Flags.office = false;
                SetClassRooms(1, 5, 5);
                Save.chapterDic![1].classRoomSaveDic![1].classRoomLev = 50;
                var office = Office_DataBase.GetPropertyByIndex(0)!;
                Save.chapterDic[1].schoolStar = office.BuildNeedStarCount;
                // Classroom 4 gave the office its build sign.
                Save.chapterDic[1].officeRoomSaveDic![1] = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.WaitOpen };
                SceneManager.LoadSceneNow("Capter_1");
                EngineHost.Step(10);
                PlayerDataMgr.SetGold(office.BuildNeedGoldCount, 1);
                NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_Office);
                break;
            case GuideStep.Guide_Chaper2_BuildShop:
                // Classroom 1 gave the first shop slot its sign.
                EnterLaterChapter(2, () => Save.chapterDic![2].shopRoomSaveDic![1] = ShopRoomMgr.GetNewWaitOpenShopRoom(1, 1));
                Flags.Chaper2_BuildShop = false;
                var shop = Shops_DataBase.GetPropertyByIndex(0)!;
                shop.NeedMagicianID = [];
                Save.chapterDic![2].schoolStar = ShopBuild_DataBase.GetPropertyByIndex(0)!.NeedSchoolStar;
                PlayerDataMgr.SetGold(shop.BuildGold + 1, 2);
                Assert.Equal(1, PlayerDataMgr.GetShopCount(-1));
                NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_Chaper2_BuildShop);
                break;
            case GuideStep.Guide_Chaper3_GameStart:
                // Entered for the first time, chapter 3 starts its opening.
                Flags.Chaper3_GameStart = false;
                GameMgr.Instance.AddNewChapter(3);
                SetClassRooms(3, 2, 1);
                SceneManager.LoadSceneNow("Capter_3");
                break;
            case GuideStep.Guide_Chaper4_Teacher:
                EnterLaterChapter(4);
                Flags.Chaper4_Teacher = false;
                NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_Chaper4_Teacher);
                break;
        }
        Assert.True(RunUntil(() => GuideShowing && DialogOpen, 600), $"step {step} did not start");
        Assert.Equal(step, Step);
    }

    /// <summary>A later chapter entered with its records, its classroom 1 open and its opening done.</summary>
    private void EnterLaterChapter(int chapter, Action? records = null)
    {
        Flags.Chaper2_BeginGame = Flags.Chaper3_GameStart = true;
        GameMgr.Instance.AddNewChapter(chapter);
        SetClassRooms(chapter, 2, 1);
        records?.Invoke();
        SceneManager.LoadSceneNow($"Capter_{chapter}");
        EngineHost.Step(30);
        Assert.False(GuideShowing);
    }

    /// <summary>Each guide played once by taps where the hand points and once by taps on its palm.</summary>
    [Theory]
    [InlineData(GuideStep.Guide_VendingMachine, 4, "prop 1, stored False", "prop 2, stored False", false)]
    [InlineData(GuideStep.Guide_Office, 7, "office WaitOpen, teachers 0", "office Open, teachers 1", false)]
    [InlineData(GuideStep.Guide_Chaper2_BuildShop, 2, "shops 1", "shops 2", false)]
    [InlineData(GuideStep.Guide_Chaper3_GameStart, 0, "home False", "home True", false)]
    [InlineData(GuideStep.Guide_Chaper4_Teacher, 1, "teachers' screen False", "teachers' screen True", false)]
    [InlineData(GuideStep.Guide_VendingMachine, 4, "prop 1, stored False", "prop 2, stored False", true)]
    [InlineData(GuideStep.Guide_Office, 7, "office WaitOpen, teachers 0", "office Open, teachers 1", true)]
    [InlineData(GuideStep.Guide_Chaper2_BuildShop, 2, "shops 1", "shops 2", true)]
    [InlineData(GuideStep.Guide_Chaper4_Teacher, 1, "teachers' screen False", "teachers' screen True", true)]
    public void A_later_guide_from_its_trigger_does_by_taps_on_the_hand_what_it_teaches_and_the_campus_answers_after(
        GuideStep step, int targetTaps, string before, string after, bool onThePalm)
    {
        TapsOnThePalm = onThePalm;
        Trigger(step);
        Assert.Equal(before, Outcome(step));
        var gold = PlayerDataMgr.GetGold(-1);

        PlayToTheEnd();

        Assert.True(PalmMisses.Count == 0, $"the hand's palm lies on {string.Join("; ", PalmMisses)}, which its tap misses");
        Assert.Equal(targetTaps, TargetTaps);
        Assert.Equal(after, Outcome(step));
        Assert.True(FlagOf(step));
        Assert.DoesNotContain(Logged(LogLevel.Warning), w => w.StartsWith("Guide step", StringComparison.Ordinal));
        switch (step)
        {
            case GuideStep.Guide_VendingMachine:
                // The upgrade was paid, the machine's one sale was collected.
                Assert.NotEqual(gold, PlayerDataMgr.GetGold(-1));
                break;
            case GuideStep.Guide_Chaper2_BuildShop:
                Assert.Equal(gold - Shops_DataBase.GetPropertyByIndex(0)!.BuildGold, PlayerDataMgr.GetGold(-1));
                break;
        }
        // The screens a guide leaves open close by their own buttons; here at once.
        UIMgr.HideUI<VendingMachinePanel>();
        UIMgr.HideUI<ShopBuildPanel>();
        UIMgr.HideUI<WizardGuidePanel>();
        EngineHost.Step(30);
        AssertCampusAnswers($"step {(int)step}");
    }

    [Fact]
    public void On_the_gem_mall_the_office_guides_hand_points_at_the_first_boxs_draw_button_and_its_palm_lies_on_no_button_it_misses()
    {
        Trigger(GuideStep.Guide_Office);
        var mall = () => UIMgr.GetUI<JewelMallPanel>();
        PlayOpening(() => Showing<JewelMallPanel>() && TargetShown);
        var draw = ScreenBox.Of(mall()!.gacha_obj!.shopGachaTMs[0].buyBtn!.Transform);
        var point = HandPoint();
        Assert.True(draw.Holds(point), $"the hand points at {point}, off the draw button at {draw}");
        var missed = ButtonsUnderThePalmItsTapMisses(mall()!.Transform);
        Assert.True(missed.Count == 0, $"the hand's palm lies on {string.Join(", ", missed)}, which its tap misses");

        // The tap where the hand now points still draws and the guide ends with the teacher recruited.
        PlayToTheEnd();
        Assert.Equal("office Open, teachers 1", Outcome(GuideStep.Guide_Office));
        Assert.True(Flags.office);
    }

    [Fact]
    public void An_office_open_without_its_guide_plays_the_teacher_part_from_wherever_the_camera_was_and_recruits()
    {
        Chapter1WithItsHomeScreen();
        // A school whose office opened without the guide, its camera at the far end of the campus.
        Flags.office = false;
        SetClassRooms(1, 8, 8);
        Save.chapterDic![1].officeRoomSaveDic![1] = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.Open };
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(5);
        Hexhall.Presentation.CameraExcursion.Instance.UpdateChangeCamPos(Hexhall.Presentation.Eff_Id.CamTo_ClassRoom, 8, true, null);
        Assert.True(RunUntil(() => GuideShowing && DialogOpen, 600));
        Assert.Equal(GuideType._new, Guide.guideType);

        PlayToTheEnd();

        // The office, the first card, its gacha button, the box, the reveal's OK and the recruit.
        Assert.Equal(6, TargetTaps);
        Assert.Equal([1], PlayerDataMgr.GeAllUnlockTeacherSave(-1)!.Keys);
        Assert.True(Flags.office);
        Assert.DoesNotContain(Logged(LogLevel.Warning), w => w.StartsWith("Guide step", StringComparison.Ordinal));
        UIMgr.HideUI<WizardGuidePanel>();
        EngineHost.Step(30);
        AssertCampusAnswers("the office's teacher part");
    }

    [Fact]
    public void The_first_shop_guide_with_its_shop_built_already_sets_its_flag_and_shows_nothing_from_its_trigger_or_its_screen()
    {
        Chapter1WithItsHomeScreen();
        EnterLaterChapter(2, () =>
        {
            Save.chapterDic![2].shopRoomSaveDic![1] = ShopRoomMgr.GetNewWaitOpenShopRoom(1, 1);
            Save.chapterDic[2].shopRoomSaveDic![2] = ShopRoomMgr.GetNewWaitOpenShopRoom(2, 2);
        });
        Flags.Chaper2_BuildShop = false;

        NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_Chaper2_BuildShop);
        EngineHost.Step(30);
        Assert.True(Flags.Chaper2_BuildShop);
        Assert.False(GuideShowing);

        // Started straight on, the guide screen finds the goal met, ends the guide and goes.
        Flags.Chaper2_BuildShop = false;
        NoviceGuideMgr.Instance.PlayThouchGuide(GuideStep.Guide_Chaper2_BuildShop);
        EngineHost.Step(60);
        Assert.True(Flags.Chaper2_BuildShop);
        Assert.False(GuideShowing);
        // It was the last guide this school had not had.
        Assert.Equal(GuideStep.over, Step);
    }

    [Theory]
    [InlineData(GuideStep.Guide_VendingMachine, "VendingPos")]
    [InlineData(GuideStep.Guide_Chaper2_BeginGame, "Caper2_ClassRoomPos")]
    [InlineData(GuideStep.Guide_Chaper2_BuildShop, "Caper2_BuildShopPos")]
    [InlineData(GuideStep.Guide_Chaper4_Teacher, "chapter4Teacher")]
    public void A_guide_whose_target_is_missing_ends_there_with_a_warning_and_the_player_plays_on(GuideStep step, string target)
    {
        Trigger(step);
        var field = typeof(GameBeginGuide).GetField(target)!;
        field.SetValue(Script, field.FieldType == typeof(string) ? "" : Array.Empty<string>());

        PlayToTheEnd();

        Assert.Equal(0, TargetTaps);
        Assert.True(FlagOf(step));
        Assert.Contains(Logged(LogLevel.Warning), w => w.Contains("target is missing", StringComparison.Ordinal));
        Assert.True(Showing<HomePagePanel>());
        AssertCampusAnswers($"step {(int)step} without its target");
    }
}
