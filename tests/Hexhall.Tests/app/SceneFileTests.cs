/*
 * Builds the shipped scenes and templates and checks what the game expects to find in them. The
 * scene and template theories skip the launcher: they register everything by hand, build one scene
 * or template, and accept nothing but information in the log. The jump scene test goes through a
 * full launch instead, since it needs a running game and a second chapter. The last test checks
 * only the line wrapping of the failure screen.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.App;

public class SceneFileTests : StartupTestBase
{
    /// <summary>
    /// Does the registrations that these tests need in place of GameLauncher.Launch. Scene files
    /// refer to components and templates, so this must run before LoadSceneNow or Instantiate.
    /// </summary>
    private static void RegisterScenesAndTemplates()
    {
        ComponentRegistry.RegisterAssembly(typeof(GameLauncher).Assembly);
        SceneManager.AddSource(new DirectorySceneSource(GameLauncher.ScenesFolder));
        GameLauncher.RegisterTemplates(Path.Combine(GameLauncher.ScenesFolder, "templates"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_chapter_scene_carries_the_anchors_and_markers_the_rooms_are_placed_at(int chapter)
    {
        RegisterScenesAndTemplates();
        // The chapter number is set before the scene loads and the anchors initialise, so that it
        // agrees with the scene being built.
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = chapter };
        using var log = Log.Capture();

        SceneManager.LoadSceneNow("Capter_" + chapter);
        var anchors = SceneObject.FindObjectOfType<LocalMgr>();
        Assert.NotNull(anchors);
        anchors.Init();

        Assert.DoesNotContain(log.Messages, m => m.Level != LogLevel.Info);
        foreach (var name in new[] { "CanTingRoom", "Fountain", "WishHousePos", "ReporterPos", "TechTreePos" })
            Assert.NotNull(anchors.Transform.Find(name));
        foreach (var slots in new[] { anchors.classRoomChairInsParentArray, anchors.liveRoomChairInsParentArray, anchors.shopRoomChairInsParentArray, anchors.officeRoomChairInsParentArray })
        {
            Assert.NotEmpty(slots!);
            Assert.All(slots!, slot => Assert.Equal(2, slot.ChildCount));
        }
        Assert.Equal(2, anchors.canTingRoomChairInsParent!.ChildCount);
        Assert.NotEmpty(anchors.changeClothChairInsParentArray!);
        // Some anchors differ by chapter: the library is absent only in chapter 1, the first bed
        // image only in chapter 4, and the second bed image is present only in chapter 2. Null is
        // the expected state there, not an error.
        Assert.Equal(chapter != 1, anchors.libraryRoomChairInsParentArray is not null);
        Assert.NotNull(anchors.LodkerFullShowImg_1);
        Assert.NotNull(anchors.LodkerFullShowImg_3);
        Assert.Equal(chapter <= 3, anchors.BedFullShowImg is not null);
        Assert.Equal(chapter == 2, anchors.BedFullShowImg2 is not null);
    }

    [Theory]
    [InlineData("Capter_1")]
    [InlineData("Capter_2")]
    [InlineData("Capter_3")]
    [InlineData("Capter_4")]
    public void Each_chapter_scene_builds_cleanly_with_a_camera_and_a_ground(string scene)
    {
        RegisterScenesAndTemplates();
        using var log = Log.Capture();

        SceneManager.LoadSceneNow(scene);

        Assert.DoesNotContain(log.Messages, m => m.Level != LogLevel.Info);
        Assert.Equal(scene, SceneManager.ActiveScene.Name);
        var camera = Camera.Main;
        Assert.NotNull(camera);
        Assert.Equal("MainCamera", camera.Tag);
        Assert.NotNull(GameObject.Find("Ground"));
        Assert.NotNull(SceneObject.FindObjectOfType<ChapterSceneMgr>());
        // The camera looks down at the campus.
        Assert.True(camera.Transform.Forward.Y < -0.5f);
    }

    [Theory]
    [InlineData("UIRoot")]
    [InlineData("Manager")]
    public void The_start_up_templates_build_cleanly(string template)
    {
        RegisterScenesAndTemplates();
        using var log = Log.Capture();

        var go = TemplateLibrary.Instantiate(template);

        Assert.NotNull(go);
        Assert.DoesNotContain(log.Messages, m => m.Level != LogLevel.Info);
        // Manager carries GameMgr on its root object, while the panel manager of UIRoot may sit on
        // a child.
        if (template == "Manager") Assert.NotNull(go.GetComponent<GameMgr>());
        else Assert.NotNull(go.GetComponentInChildren<UIPanelManager>());
    }

    [Fact]
    public void The_jump_scene_card_fills_with_its_bar()
    {
        LaunchIntoChapter();
        GameMgr.Instance.AddNewChapter(2);
        GameMgr.Instance.LoadJumpScene(2);
        RunUntilScene("JumpScene");
        var jump = SceneJumpMgr.Instance;
        var fill = jump.ChaperObj!.filled_img!;

        // The bar needs some frames to leave zero; without them the comparison below could hold
        // with both sides at 0.
        EngineHost.Step(20);

        Assert.True(jump.curLoadedValue > 0f);
        Assert.Equal(jump.curLoadedValue / 100f, fill.FillAmount, 4);
    }

    [Theory]
    // Headless text is half the font size wide per character: 10 px a character at size 20.
    [InlineData("alpha beta gamma", 120f, new[] { "alpha beta", "gamma" })]
    [InlineData("alpha beta gamma", 1000f, new[] { "alpha beta gamma" })]
    [InlineData("unbreakableword tail", 50f, new[] { "unbreakableword", "tail" })]
    [InlineData("one\ntwo", 1000f, new[] { "one", "two" })]
    public void The_failure_text_wraps_to_the_window(string text, float width, string[] lines)
    {
        // "alpha beta" is 10 characters, 100 px, and fits in 120; adding " gamma" makes 160 and
        // breaks the line. A single word wider than the window is not split: 15 characters take
        // 150 px against 50 and stay whole.
        Assert.Equal(lines, StartupFailureView.Wrap(Platform.Graphics, text, 20f, 0f, width));
    }
}
