/*
 * Covers the guide's dialog screen: how its text types out, how its box sits in the window, who is
 * shown speaking, and which dialog each guide step starts from. Most tests launch into the
 * chapter, wait until the dialog has begun to show text, then step frames or tap and read the
 * screen. The step tests instead set the saved step and the script's dialog counter by hand and
 * call OnStartNextGuide.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Progression;

public class GuideScreenTests : OpeningFixture
{
    /// <summary>
    /// What is on screen now, which is only the start of the text while it types; Guide.descText
    /// holds the whole of it.
    /// </summary>
    private string Shown => Guide.AidDesc_text!.text;

    [Fact]
    public void A_tap_while_the_text_types_only_completes_it_and_the_next_tap_goes_on()
    {
        LaunchIntoChapter();
        var welcome = LanguageMgr.GetTranstion(65, 3);
        Assert.True(RunUntil(() => DialogOpen && Shown.Length > 0));

        // Typing: the text grows from its start by at most one character a frame, never all at once.
        var lengths = new List<int>();
        // Twelve frames are too few to finish the welcome text, so the tap below is sure to land
        // while it is still typing.
        for (var f = 0; f < 12; f++)
        {
            Assert.StartsWith(Shown, welcome, StringComparison.Ordinal);
            lengths.Add(Shown.Length);
            EngineHost.Step();
        }
        Assert.All(lengths.Zip(lengths.Skip(1)), p => Assert.InRange(p.Second - p.First, 0, 1));
        Assert.True(Shown.Length < welcome.Length);

        TapDialog();
        Assert.Equal(welcome, Shown);
        Assert.False(Guide.printText);
        // Further frames must not change the completed text: the tap has ended the typing as well
        // as filled the text in.
        EngineHost.Step(10);
        Assert.Equal(welcome, Shown);

        // With nothing left to type, this tap brings up the next text, and the guide stays in the
        // same step.
        TapDialog();
        Assert.True(Guide.printText);
        Assert.StartsWith(Shown, LanguageMgr.GetTranstion(65, 4), StringComparison.Ordinal);
        Assert.Equal(GuideStep.Guide_GameBegin, Step);
    }

    // The dialog and each part of it (the speaker's portrait, the name plate, the text, the "more" mark), in canvas
    // units: across from the window's middle, up from its bottom, and the size.
    private Dictionary<string, (float Across, float Up, float Width, float Height)> DialogLayout()
    {
        // Dividing by the canvas scale makes layouts from different windows comparable: 200 pixels
        // at a scale of 2 are 100 units.
        var scale = Guide.GameObject.GetComponentInParent<Canvas>()!.RootCanvas.ScaleFactor;
        var middle = Platform.ScreenWidth / 2f;
        var box = Guide.DialogBox_obj!.Transform;
        // Parts are keyed by name, so two active parts with the same name would throw here. The
        // "is var" pattern matches whatever it is given and serves only to name the box.
        return GroundFootprint.Descendants(box).Where(t => t.GameObject.ActiveInHierarchy).ToDictionary(
            t => t.Name,
            t => ScreenBox.Of(t) is var b ? ((b.Left - middle) / scale, b.Bottom / scale, (b.Right - b.Left) / scale, (b.Top - b.Bottom) / scale) : default);
    }

    [Theory]
    // window width and height: wider than the reference layout (the canvas grows across), and taller (it grows up)
    [InlineData(1600, 900)]
    [InlineData(2000, 1000)]
    [InlineData(540, 1100)]
    public void The_guides_dialog_keeps_the_reference_width_at_the_bottom_middle_in_any_window_shape(int width, int height)
    {
        LaunchIntoChapter();
        Assert.True(RunUntil(() => DialogOpen && Shown.Length > 0));
        // Measured before the window changes, so the starting window is the reference for each
        // case.
        var reference = DialogLayout();
        Assert.Contains("AidDesc", reference.Keys);
        Assert.Contains("AidName", reference.Keys);

        // The player drags the window to another shape while the guide speaks.
        Platform.ScreenWidth = width;
        Platform.ScreenHeight = height;
        // The new size has to pass through some frames before the canvas and its layout are read
        // again.
        EngineHost.Step(2);

        var layout = DialogLayout();
        Assert.Equal(reference.Keys.Order(), layout.Keys.Order());
        foreach (var (name, was) in reference)
        {
            var now = layout[name];
            Assert.True(Math.Abs(now.Across - was.Across) < 0.5f && Math.Abs(now.Up - was.Up) < 0.5f && Math.Abs(now.Width - was.Width) < 0.5f && Math.Abs(now.Height - was.Height) < 0.5f,
                $"in a {width}x{height} window the dialog's {name} is at {now}, at {was} in the reference layout");
        }
        // The layout comparison is in canvas units and cannot tell whether the box still fits, so
        // this one is made in window pixels.
        Assert.True(ScreenBox.Of(Guide.DialogBox_obj!.Transform).Inside(new ScreenBox(0, 0, width, height)), "the dialog leaves the window");
    }

    [Fact]
    public void A_guide_screen_shown_for_a_step_that_needs_no_guide_hides_itself_three_tenths_of_a_second_later()
    {
        LaunchPastTheOpening();
        Assert.False(GuideShowing);
        // The opening is done and the current step has no guide to run. The screen must still be
        // up after 15 frames and gone 60 frames later, which leaves room around the 0.3 seconds.
        UIMgr.ShowPanel<NoviceGuidePanel>(new NoviceGuidePanelData(), 0f, []);
        EngineHost.Step(15);
        Assert.True(GuideShowing);

        EngineHost.Step(60);
        Assert.False(GuideShowing);
    }

    [Fact]
    public void A_typed_text_shows_one_character_at_a_time_each_more_than_a_twentieth_of_a_second_after_the_last()
    {
        LaunchIntoChapter();
        Assert.True(RunUntil(() => DialogOpen && Shown.Length > 0));
        var times = new List<float>();
        // The characters already shown are not timed, as the moment they appeared is unknown;
        // timing starts with the next one.
        var length = Shown.Length;
        for (var f = 0; f < 90 && Guide.printText; f++)
        {
            EngineHost.Step();
            // Frames in which nothing was added are skipped; when the text does grow, it must be
            // by exactly one character.
            if (Shown.Length == length) continue;
            Assert.Equal(length + 1, Shown.Length);
            length = Shown.Length;
            times.Add(Time.GameTime);
        }
        // Without enough recorded times the check below would have no pairs to look at and would
        // pass on nothing.
        Assert.True(times.Count > 5);
        Assert.All(times.Zip(times.Skip(1)), p => Assert.True(p.Second - p.First > NoviceGuidePanel.CharInterval, $"{p.Second - p.First:0.000} s"));
    }

    [Fact]
    public void A_typed_text_ends_by_itself_with_the_whole_text()
    {
        LaunchIntoChapter();
        var welcome = LanguageMgr.GetTranstion(65, 3);
        // No tap is made here. The length check rules out the time before the first character,
        // when nothing may be typing yet.
        Assert.True(RunUntil(() => !Guide.printText && Shown.Length > 0));
        Assert.Equal(welcome, Shown);
    }

    /// <summary>
    /// Surprised and Worry share one portrait. The last row has none, because the assistant's icon
    /// is hidden when the other speaker talks.
    /// </summary>
    [Theory]
    [InlineData(GuideExpression.GE_Ordinary, true, "base_role4")]
    [InlineData(GuideExpression.GE_Glad, true, "base_role1")]
    [InlineData(GuideExpression.GE_Surprised, true, "base_role3")]
    [InlineData(GuideExpression.GE_Worry, true, "base_role3")]
    [InlineData(GuideExpression.GE_Praise, true, "base_role2")]
    [InlineData(GuideExpression.GE_Praise, false, null)]
    public void The_speaker_shows_with_its_name_and_the_assistant_with_the_portrait_of_the_mood(GuideExpression mood, bool isAid, string? portrait)
    {
        LaunchIntoChapter();
        Guide.SetGuideText("…", isAid, mood);

        Assert.Equal(isAid, Guide.AidIcon_obj!.ActiveSelf);
        Assert.Equal(!isAid, Guide.Teacher_obj!.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(65, isAid ? 1 : 2), Guide.AidName_text!.text);
        if (portrait is not null) Assert.Equal(portrait, Guide.AidIcon_Img!.Sprite!.Name);
    }

    /// <summary>
    /// The counter and the first text are given separately because their distance varies:
    /// Guide_BuideClassRoom2 starts at counter 17 with text 19, while Guide_Chaper3_GameStart has
    /// 65 for both. A counter of -1 marks a step that runs nothing, and its text number is not
    /// read.
    /// </summary>
    [Theory]
    [InlineData(GuideStep.Guide_BuideClassRoom2, 17, 19)]
    [InlineData(GuideStep.Guide_RecruitStudent, 19, 21)]
    [InlineData(GuideStep.Guide_TechTree, 21, 23)]
    [InlineData(GuideStep.Guide_Promote, 29, 31)]
    [InlineData(GuideStep.Guide_VendingMachine, 35, 37)]
    [InlineData(GuideStep.Guide_Office, 54, 56)]
    [InlineData(GuideStep.Guide_Chaper2_BeginGame, 42, 44)]
    [InlineData(GuideStep.Guide_Chaper2_BuildShop, 50, 52)]
    [InlineData(GuideStep.Guide_Chaper3_GameStart, 65, 65)]
    [InlineData(GuideStep.Guide_Chaper4_Teacher, 74, 74)]
    // Steps that run nothing leave the counter where it was.
    [InlineData(GuideStep.Guide_ContinOver, -1, 0)]
    [InlineData(GuideStep.Guide_Chaper1_Over, -1, 0)]
    [InlineData(GuideStep.Guide_Chaper2_BuildClass, -1, 0)]
    [InlineData(GuideStep.Guide_Chaper2_Over, -1, 0)]
    [InlineData(GuideStep.over, -1, 0)]
    [InlineData(GuideStep.Guide_Null, -1, 0)]
    public void Each_step_is_run_from_its_own_dialog_counter(GuideStep step, int counter, int firstText)
    {
        LaunchIntoChapter();
        var script = Guide.Guide_GameBegin!;
        // No step that runs starts from -1, so a counter still at -1 afterwards shows that nothing
        // ran.
        script.GuideDescCount = -1;
        PlayerDataMgr.SetNowGuidePro(step);

        Guide.OnStartNextGuide();

        if (counter < 0) Assert.Equal(-1, script.GuideDescCount);
        else
        {
            // The step's first dialog is up and the counter has moved on to the next.
            Assert.Equal(counter + 1, script.GuideDescCount);
            // The full text is compared, since the screen has had no time to type it.
            Assert.Equal(LanguageMgr.GetTranstion(65, firstText), Guide.descText);
            Assert.NotEmpty(Guide.descText);
        }
        Assert.False(Guide.HandSpine_obj!.ActiveSelf);
    }

    /// <summary>
    /// The counter is set to 3 beforehand to show that the step sets its own start. The tap
    /// completes the typing, so the whole of text 15 can be compared at once, and the portrait is
    /// the one of the Praise mood.
    /// </summary>
    [Fact]
    public void The_task_step_starts_from_its_first_dialog_whatever_the_counter_was()
    {
        LaunchIntoChapter();
        Guide.Guide_GameBegin!.GuideDescCount = 3;
        PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_Task);

        Guide.OnStartNextGuide();
        TapDialog();

        Assert.Equal(LanguageMgr.GetTranstion(65, 15), Shown);
        Assert.Equal("base_role2", Guide.AidIcon_Img!.Sprite!.Name);
    }
}
