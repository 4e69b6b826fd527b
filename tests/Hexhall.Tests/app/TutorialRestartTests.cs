/*
 * Checks which tutorial a chapter restarts when its scene loads, and what else the scene-loaded
 * handler then runs. The first theory asks SaveMgr.TutorialRestartStep directly; the other tests
 * launch the game, and all but the new-player one rewrite the save through EnterChapter and load
 * the chapter scene again. They then read the recorded steps, looking at what ran as well as what
 * stayed out, since a restarted tutorial takes the place of the normal start.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Tests.App;

public class TutorialRestartTests : StartupTestBase
{
    /// <summary>
    /// The result depends on the chapter, the step and the chapter's own flag. Chapter 2 at step 20
    /// goes back to 14, but step 21 or its begun flag gives -1. Chapter 3 at step 17 restarts at 18
    /// although the chapter 2 flag is set, and chapter 1 at step 5 restarts with both flags set.
    /// </summary>
    [Theory]
    // chapter, guide step, chapter 2 begun, chapter 3 started, restart step (-1: none)
    [InlineData(1, 0, false, false, 0)]
    [InlineData(1, 5, true, true, 0)]
    [InlineData(1, 6, false, false, -1)]
    [InlineData(1, 21, false, false, -1)]
    [InlineData(2, 6, false, false, 14)]
    [InlineData(2, 20, false, false, 14)]
    [InlineData(2, 21, false, false, -1)]
    [InlineData(2, 14, true, false, -1)]
    [InlineData(3, 17, true, false, 18)]
    [InlineData(3, 21, false, false, -1)]
    [InlineData(3, 18, false, true, -1)]
    [InlineData(4, 0, false, false, -1)]
    public void Each_chapter_restarts_its_own_tutorial_until_it_is_done(int chapter, int step, bool chapter2Begun, bool chapter3Started, int expected)
    {
        Assert.Equal(expected, SaveMgr.TutorialRestartStep(chapter, step, chapter2Begun, chapter3Started));
    }

    /// <summary>Starts the game, then sets up the save and enters the chapter's scene again.</summary>
    private void EnterChapter(int chapter, GuideStep step, int classRooms, int open, bool chapterFlags = false)
    {
        // The launch comes first so that there is a save to edit, and the edits come before the
        // scene load because the handler decides from them.
        LaunchIntoChapter();
        Save.curChapterID = chapter;
        Save.NoviceGuide!.GuideProgres = step;
        Save.NoviceGuide.Chaper2_BeginGame = chapterFlags;
        Save.NoviceGuide.Chaper3_GameStart = chapterFlags;
        SetClassRooms(chapter, classRooms, open);
        // Drops what the launch recorded, so the steps read afterwards belong to the second scene
        // load.
        Steps.Clear();
        SceneManager.LoadSceneNow($"Capter_{chapter}");
    }

    private List<string> HandlerSteps => StepsAfterLast("SaveMgr.SceneManager_sceneLoaded");

    [Fact]
    public void A_new_player_starts_the_first_tutorial_and_nothing_else()
    {
        LaunchIntoChapter();

        // The restart stores step 0; the guide screen, up at once, moves it on to the welcome.
        Assert.Equal(GuideStep.Guide_GameBegin, PlayerDataMgr.GetNowGuidePro());
        // The whole list is compared in order, so one extra step, such as the offline panel, fails
        // the test too.
        Assert.Equal(["CameraExcursion.OnInit", "TutorialRestart(0)", "IPLocationManager.Init"],
            StepsAfterLast("SaveMgr.SceneManager_sceneLoaded"));
        Assert.True(NoviceGuideMgr.Instance.isBeginGuide);
    }

    [Fact]
    public void Chapter_one_at_step_five_starts_the_tutorial_again_from_the_beginning()
    {
        EnterChapter(1, GuideStep.Guide_Task, classRooms: 2, open: 2);

        Assert.Equal(GuideStep.Guide_GameBegin, PlayerDataMgr.GetNowGuidePro());
        Assert.Contains("TutorialRestart(0)", HandlerSteps);
        Assert.DoesNotContain("SaveMgr.ShowOfflinePanel", HandlerSteps);
        Assert.DoesNotContain("GlobeFunction.ResFruitSkill", HandlerSteps);
    }

    [Fact]
    public void Past_the_first_tutorial_the_events_start_and_the_camera_goes_to_the_newest_classroom()
    {
        EnterChapter(1, GuideStep.Guide_ContinOver, classRooms: 3, open: 2);

        Assert.Equal(
        [
            "CameraExcursion.OnInit", "GlobeFunction.ResFruitSkill", "SaveMgr.ShowOfflinePanel",
            "SpecialEventMgr.Init", "TouchAdMgr.Init", "SceneEventMgr.Init",
            "EffectMgr.OnItinSceneEffPos", "CameraToClassRoom(2)", "IPLocationManager.Init",
        ], HandlerSteps);
        Assert.Equal(6, (int)PlayerDataMgr.GetNowGuidePro());
    }

    [Fact]
    public void Without_an_open_classroom_the_camera_goes_to_the_gate()
    {
        // With two of three classrooms open the camera goes to classroom 2; with none open there
        // is no newest one to show, so it falls back to the door.
        EnterChapter(1, GuideStep.Guide_ContinOver, classRooms: 1, open: 0);

        Assert.Contains("CameraToDoor", HandlerSteps);
        Assert.DoesNotContain("EffectMgr.OnItinSceneEffPos", HandlerSteps);
    }

    [Theory]
    [InlineData(2, 14, 44)]
    [InlineData(3, 18, 65)]
    public void A_later_chapter_entered_for_the_first_time_starts_its_own_opening_on_the_guide_screen(int chapter, int restartStep, int firstText)
    {
        EnterChapter(chapter, GuideStep.Guide_Chaper1_Over, classRooms: 1, open: 1);
        Hexhall.Engine.EngineHost.Step(30);

        Assert.Contains($"TutorialRestart({restartStep})", HandlerSteps);
        // The chapter's opening runs its script: its first dialog is up and its flag waits for its end.
        var guide = PlayerDataMgr.GetNowGuideSave()!;
        Assert.False(chapter == 2 ? guide.Chaper2_BeginGame : guide.Chaper3_GameStart);
        Assert.Equal((GuideStep)restartStep, PlayerDataMgr.GetNowGuidePro());
        Assert.True(Hexhall.Framework.UIPanelManager.Instance.GetShowingUIDicIsHavePanel<Hexhall.Progression.NoviceGuidePanel>());
        Assert.Equal(Hexhall.Framework.LanguageMgr.GetTranstion(65, firstText), Hexhall.Framework.UIMgr.GetUI<Hexhall.Progression.NoviceGuidePanel>()!.descText);
    }

    [Fact]
    public void A_finished_later_chapter_is_entered_without_a_tutorial()
    {
        EnterChapter(2, GuideStep.Guide_Chaper2_Over, classRooms: 1, open: 1, chapterFlags: true);

        // Matching on the prefix rules out a restart at any step number.
        Assert.DoesNotContain(HandlerSteps, s => s.StartsWith("TutorialRestart", StringComparison.Ordinal));
        Assert.Contains("SpecialEventMgr.Init", HandlerSteps);
    }
}
