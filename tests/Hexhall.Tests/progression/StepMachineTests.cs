/*
 * Tests how tutorial guides are started, queued and ended by calling the guide manager directly on
 * a launched game. The tests first run PastTheOpening, then arrange three pieces of shared state:
 * the manager's isBeginGuide, the flags in the save, and the queue EffectMgr.UpRoomEffOverAction.
 * ComputeGuideCond and gold changes feed that queue, PlayThouchGuide starts or settles a guide,
 * and TouchGuideOver sets a flag and takes up the guide waiting next. Screens appear some frames
 * after such a call, so checks on what is shown step the engine first, while flags and queue are
 * checked at once.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Progression;

public class StepMachineTests : OpeningFixture
{
    /// <summary>
    /// These tests need guides whose flags are still unset; with the flags already set there would
    /// be no change for them to observe.
    /// </summary>
    protected override bool TouchGuidesDone => false;

    private static NoviceGuideMgr Mgr => NoviceGuideMgr.Instance;
    /// <summary>
    /// Evaluated at each use, so it follows whatever save is current. The exclamation mark checks
    /// nothing at run time, so a save must be loaded before a test reads a flag.
    /// </summary>
    private static NoviceGuideSave Flags => Save.NoviceGuide!;
    private static PlayerData.Chapter Chapter1 => Save.chapterDic![1];

    /// <summary>
    /// A player past the opening, resting at step 6, with no gold yet: the first touch-guide test after the
    /// opening finds nothing affordable, so each test starts the guides it is about.
    /// </summary>
    private void PastTheOpening()
    {
        // The gold is zeroed before the opening is declared over, because ending the opening tests
        // what the player can afford. The panel may not exist, hence the null-conditional call.
        // The 30 frames then give any late guide time to show itself before the resting state is
        // asserted.
        LaunchIntoChapter();
        Chapter1.new_gold = 0;
        Mgr.ContinGuideOver();
        UIMgr.GetUI<NoviceGuidePanel>()?.FinishHide();
        EngineHost.Step(30);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
        Assert.False(Mgr.isBeginGuide);
    }

    /// <summary>Makes the goal of a touch guide come true, as playing would.</summary>
    private static void MeetGoal(GuideStep step)
    {
        // Covers the same five steps as FlagOf. A step without a case here changes nothing and
        // raises no error, so a new guide has to be added in both switches.
        switch (step)
        {
            case GuideStep.Guide_BuideClassRoom2: SetClassRooms(1, 3, 2); break;
            case GuideStep.Guide_RecruitStudent: Chapter1.recruitInfo!.SchoolConceptGrade = 2; break;
            case GuideStep.Guide_TechTree: Save.TechTreeFruitDic![1] = new TechTreeSave(1); break;
            case GuideStep.Guide_Promote: Chapter1.promoteSaveDic![1] = new PromoteSave(1) { promoteLevel = 2 }; break;
            case GuideStep.Guide_Office: Chapter1.officeRoomSaveDic![1] = new OfficeRoomSave { roomState = RoomState.Open }; break;
        }
    }

    /// <summary>
    /// Flag names do not match step names, so the pairing is spelled out. An unlisted step throws
    /// instead of passing as an unset flag.
    /// </summary>
    private static bool FlagOf(GuideStep step) => step switch
    {
        GuideStep.Guide_BuideClassRoom2 => Flags.buideClassRoom,
        GuideStep.Guide_RecruitStudent => Flags.RecruitStudent,
        GuideStep.Guide_TechTree => Flags.TechTree,
        GuideStep.Guide_Promote => Flags.Promote,
        GuideStep.Guide_Office => Flags.office,
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };

    [Theory]
    [InlineData(GuideStep.Guide_BuideClassRoom2)]
    [InlineData(GuideStep.Guide_RecruitStudent)]
    [InlineData(GuideStep.Guide_TechTree)]
    [InlineData(GuideStep.Guide_Promote)]
    [InlineData(GuideStep.Guide_Office)]
    public void A_touch_guide_whose_goal_is_met_sets_its_flag_at_once_and_shows_nothing(GuideStep step)
    {
        PastTheOpening();
        // This first call is the control: with the goal unmet the flag has to stay false, so the
        // true flag asserted later can come only from the call made after MeetGoal.
        Mgr.PlayThouchGuide(step);
        Assert.False(FlagOf(step));

        MeetGoal(step);
        Mgr.PlayThouchGuide(step);

        Assert.True(FlagOf(step));
        // The step still rests at the end of the opening and no guide counts as running, so
        // settling a met guide leaves the player free to play on.
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
        Assert.False(GuideShowing);
        Assert.False(Mgr.isBeginGuide);
    }

    [Fact]
    public void A_trigger_while_a_guide_runs_is_queued_once_and_a_room_sequence_queues_it_too()
    {
        PastTheOpening();
        PlayerDataMgr.SetGold(ClassRoomBasic_DataBase.GetPropertyByIndex(1)!.CostGold, 1);
        // Adding gold tests the guides by itself, so whatever it queued is removed before the
        // calls under test are counted.
        EffectMgr.UpRoomEffOverAction.Clear();

        // Set by hand to stand for a running guide. Two identical triggers then have to leave one
        // entry, not two.
        Mgr.isBeginGuide = true;
        Mgr.ComputeGuideCond(GuideStep.Guide_BuideClassRoom2);
        Mgr.ComputeGuideCond(GuideStep.Guide_BuideClassRoom2);
        Assert.Equal([GuideStep.Guide_BuideClassRoom2], EffectMgr.UpRoomEffOverAction);

        // Now the other reason to wait is isolated: no guide runs, but a room sequence does.
        // Nothing has drained the queue, so the tech tree lands behind the classroom guide and the
        // order of arrival is kept.
        Mgr.isBeginGuide = false;
        EffectMgr.UpRoomEffIng = true;
        Mgr.ComputeGuideCond(GuideStep.Guide_TechTree);
        Assert.Equal([GuideStep.Guide_BuideClassRoom2, GuideStep.Guide_TechTree], EffectMgr.UpRoomEffOverAction);
    }

    [Fact]
    public void Gold_past_both_prices_with_classroom_one_at_level_ten_runs_the_classroom_guide_then_the_admission_guide()
    {
        PastTheOpening();
        PlayerDataMgr.GetClassRoomData(1, -1, -1)!.classRoomLev = 10;
        // The larger price is enough, not the sum, because queuing spends nothing and each guide
        // is measured against the full purse. With prices of 300 and 500, a purse of 500 would
        // satisfy both.
        var price = BigInteger.Max(ClassRoomBasic_DataBase.GetPropertyByIndex(1)!.CostGold, InstituteOfPhilosophy_DataBase.GetPropertyByID(1)!.NeedGold);
        // Marking a guide as running makes the gold change below queue both guides instead of
        // starting the first.
        Mgr.isBeginGuide = true;

        PlayerDataMgr.SetGold(price, 1);
        Assert.Equal([GuideStep.Guide_BuideClassRoom2, GuideStep.Guide_RecruitStudent], EffectMgr.UpRoomEffOverAction);

        // Once nothing runs, the next test starts the classroom guide and queues the admission guide behind it.
        Mgr.isBeginGuide = false;
        EffectMgr.UpRoomEffOverAction.Clear();
        // SetGold adds to the purse, so this single coin only triggers a new test; the gold from
        // before still covers both prices.
        PlayerDataMgr.SetGold(1, 1);
        EngineHost.Step(30);
        Assert.Equal(GuideStep.Guide_BuideClassRoom2, Step);
        Assert.True(Mgr.isBeginGuide);
        Assert.Equal([GuideStep.Guide_RecruitStudent], EffectMgr.UpRoomEffOverAction);

        // Ending the classroom guide takes the admission guide off the queue and starts it, which
        // is why the queue is empty afterwards without being cleared here.
        Mgr.TouchGuideOver(GuideStep.Guide_BuideClassRoom2);
        EngineHost.Step(30);
        Assert.Equal(GuideStep.Guide_RecruitStudent, Step);
        Assert.True(GuideShowing);
        Assert.Equal(LanguageMgr.GetTranstion(65, 21), Guide.descText);
        Assert.Empty(EffectMgr.UpRoomEffOverAction);
    }

    [Fact]
    public void The_last_flag_with_nothing_waiting_makes_the_tutorial_over_and_triggers_are_no_longer_tested()
    {
        PastTheOpening();
        // These two lines set the flags the ending depends on except office, which the
        // TouchGuideOver call below sets itself.
        Flags.Chaper2_BeginGame = Flags.Chaper2_BuildShop = Flags.Promote = Flags.RecruitStudent = Flags.TechTree = true;
        Flags.buideClassRoom = Flags.vending = Flags.Chaper3_GameStart = true;
        EffectMgr.UpRoomEffOverAction.Clear();

        Mgr.TouchGuideOver(GuideStep.Guide_Office);
        Assert.Equal(GuideStep.over, Step);

        // With a guide marked as running, a trigger would normally be queued, as the queuing test
        // shows. An empty queue therefore proves that the trigger was dropped.
        Mgr.isBeginGuide = true;
        Mgr.ComputeGuideCond(GuideStep.Guide_TechTree);
        Assert.Empty(EffectMgr.UpRoomEffOverAction);
    }

    [Theory]
    [InlineData("Chaper2_BeginGame")]
    [InlineData("Chaper2_BuildShop")]
    [InlineData("Promote")]
    [InlineData("RecruitStudent")]
    [InlineData("TechTree")]
    [InlineData("buideClassRoom")]
    [InlineData("vending")]
    [InlineData("Chaper3_GameStart")]
    public void Any_one_guide_flag_still_unset_keeps_the_tutorial_from_being_over(string unset)
    {
        PastTheOpening();
        Flags.Chaper2_BeginGame = Flags.Chaper2_BuildShop = Flags.Promote = Flags.RecruitStudent = Flags.TechTree = true;
        Flags.buideClassRoom = Flags.vending = Flags.Chaper3_GameStart = true;
        // The name is looked up by reflection among public fields. Renaming a flag without its
        // InlineData string still compiles, but GetField then returns null and the case fails
        // here.
        typeof(NoviceGuideSave).GetField(unset)!.SetValue(Flags, false);
        EffectMgr.UpRoomEffOverAction.Clear();

        // The call sets the office flag, so the flag named by the case is the one thing that holds
        // the ending back.
        Mgr.TouchGuideOver(GuideStep.Guide_Office);

        Assert.Equal(GuideStep.Guide_ContinOver, Step);
    }

    [Fact]
    public void Without_the_chapter_four_teacher_flag_the_tutorial_is_over_all_the_same()
    {
        PastTheOpening();
        Flags.Chaper2_BeginGame = Flags.Chaper2_BuildShop = Flags.Promote = Flags.RecruitStudent = Flags.TechTree = true;
        // The chained assignment clears all three flags, while the line above sets the other five.
        Flags.buideClassRoom = Flags.vending = Flags.Chaper3_GameStart = false;

        Mgr.TouchGuideOver(GuideStep.Guide_Office);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);

        Flags.buideClassRoom = Flags.vending = Flags.Chaper3_GameStart = true;
        // Setting flags by hand does not move the step. The ending is tested inside
        // TouchGuideOver, so it has to be called again.
        Mgr.TouchGuideOver(GuideStep.Guide_Office);
        Assert.Equal(GuideStep.over, Step);
        Assert.False(Flags.Chaper4_Teacher);
    }

    [Fact]
    public void A_guide_that_ends_with_a_guide_waiting_that_has_nothing_to_show_lets_the_player_play_on()
    {
        PastTheOpening();
        Mgr.isBeginGuide = true;
        EffectMgr.UpRoomEffOverAction.Clear();
        // This step has no script, so nothing would later report it as finished. If taking it up
        // left isBeginGuide true, later triggers would go on being queued instead of started.
        EffectMgr.UpRoomEffOverAction.Enqueue(GuideStep.Guide_Chaper1_Over);

        Mgr.TouchGuideOver(GuideStep.Guide_BuideClassRoom2);

        Assert.True(Flags.buideClassRoom);
        Assert.Empty(EffectMgr.UpRoomEffOverAction);
        Assert.False(Mgr.isBeginGuide);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
    }

    [Theory]
    [InlineData(GuideStep.Guide_Chaper1_Over)]
    [InlineData(GuideStep.Guide_Chaper2_Over)]
    public void A_step_without_a_script_brings_up_no_guide_screen_however_it_is_started(GuideStep step)
    {
        PastTheOpening();

        Mgr.PlayThouchGuide(step);
        // The frames give a screen that opens late time to appear, so its absence means something.
        EngineHost.Step(30);
        Assert.False(GuideShowing);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);

        // Stored (an older save), it starts nothing either, and the player keeps the campus.
        PlayerDataMgr.SetNowGuidePro(step);
        Mgr.PlayGameBeginGuide();
        EngineHost.Step(30);
        Assert.False(GuideShowing);
        Assert.False(Mgr.isBeginGuide);
    }

    [Fact]
    public void A_guide_that_ends_with_a_met_guide_waiting_ends_that_one_too()
    {
        PastTheOpening();
        Mgr.isBeginGuide = true;
        // The waiting guide's goal is met before the running one ends. Taking it from the queue
        // then sets its flag at once instead of showing it, and one TouchGuideOver call settles
        // two guides.
        MeetGoal(GuideStep.Guide_TechTree);
        EffectMgr.UpRoomEffOverAction.Clear();
        EffectMgr.UpRoomEffOverAction.Enqueue(GuideStep.Guide_TechTree);

        Mgr.TouchGuideOver(GuideStep.Guide_BuideClassRoom2);

        Assert.True(Flags.buideClassRoom);
        Assert.True(Flags.TechTree);
        Assert.False(Mgr.isBeginGuide);
    }

    [Fact]
    public void The_office_opening_outside_its_guide_plays_that_guide_from_its_teacher_walk_through()
    {
        PastTheOpening();

        Mgr.ZUOffice();
        EngineHost.Step(30);

        // The office flow keeps its screen up past the done test and starts at the text that leads to the teachers.
        Assert.True(GuideShowing);
        Assert.Equal(GuideType._new, Guide.guideType);
        Assert.Equal(LanguageMgr.GetTranstion(65, 59), Guide.descText);
        Assert.True(Mgr.isOffice);
    }

    [Fact]
    public void The_office_guide_waits_for_the_welcome_back_screen_and_then_answers_taps_in_turn()
    {
        PastTheOpening();
        // A late save starts with the welcome back up when the office, found open, asks for its guide.
        UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);
        EngineHost.Step(10);
        Mgr.ZUOffice();
        // Two seconds is far longer than the 30 frames the guide needs when nothing is in its way,
        // so a hidden guide here is being held back and is not merely slow.
        EngineHost.RunFor(2f);
        Assert.False(GuideShowing);

        // A tap beside the screen's buttons changes nothing; its Continue button closes it.
        var welcome = UIMgr.GetUI<OfflineRevenuePanel>()!;
        // Four pixels in from the screen's edges, away from the buttons.
        TapAt(new Vector2(4f, Platform.ScreenHeight - 4f));
        EngineHost.Step(5);
        Assert.True(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<OfflineRevenuePanel>());
        TapAt(ScreenPointOf(welcome.Continue_btn!));
        EngineHost.RunFor(1f);
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<OfflineRevenuePanel>());

        // Then the guide comes, and its dialog and its hand take taps.
        EngineHost.RunFor(1f);
        Assert.True(GuideShowing);
        Assert.Equal(LanguageMgr.GetTranstion(65, 59), Guide.descText);
        // The first tap may only finish the typing text; the next reads on.
        for (var taps = 0; taps < 3 && DialogOpen; taps++)
        {
            TapDialog();
            EngineHost.Step(5);
        }
        Assert.False(DialogOpen);
        // The hand and its target come up some time after the dialog closes, so they are waited
        // for before being checked.
        EngineHost.RunFor(1.5f);
        Assert.True(TargetShown);
    }
}
