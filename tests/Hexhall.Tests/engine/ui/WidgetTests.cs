/*
 * Drives toggles, scroll lists, input fields and dropdowns the way a player would: a test builds a
 * small tree with UiFixture, sets pointer, wheel or keyboard state on Platform, and calls
 * EngineHost.Step so the widgets react. Input is only seen during a step, so each change of state
 * needs one of its own. Screen positions have y down while layout positions have y up, so a finger
 * moving up the screen has a negative offset.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

public class WidgetTests : EngineTestBase
{
    /// <summary>
    /// The middle of a 1080 x 1920 screen, where a box placed at Vector2.Zero on the canvas is
    /// centred.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// Press and release each get their own step; set together before a single step, the press
    /// would be overwritten and not seen. The pointer stays at this place afterwards, released.
    /// </summary>
    private void Tap(Vector2 at)
    {
        Platform.SetPointer(at, true);
        EngineHost.Step();
        Platform.SetPointer(at, false);
        EngineHost.Step();
    }

    /// <summary>
    /// Builds a toggle whose check mark is a child image handed over as its graphic, so tests can
    /// read the toggle's state from whether that child is active.
    /// </summary>
    private Toggle Toggle(Transform parent, Vector2 pos, ToggleGroup? group)
    {
        var rt = UiFixture.Box("toggle", parent, pos, new(100, 100));
        rt.GameObject.AddComponent<Image>();
        var check = UiFixture.Box("check", rt, Vector2.Zero, new(50, 50));
        check.GameObject.AddComponent<Image>();
        var t = rt.GameObject.AddComponent<Toggle>();
        t.graphic = check.GameObject.GetComponent<Image>();
        t.group = group;
        return t;
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on_and_shows_each_ones_check()
    {
        var canvas = UiFixture.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var a = Toggle(canvas.Transform, new(-200, 0), group);
        var b = Toggle(canvas.Transform, new(200, 0), group);
        var changes = new List<(string, bool)>();
        a.onValueChanged.AddListener(v => changes.Add(("a", v)));
        b.onValueChanged.AddListener(v => changes.Add(("b", v)));
        a.isOn = true;

        // The first tap turns b on, which turns a off before b reports its own change. The second
        // must do nothing, since the group does not let its only lit toggle go out.
        Tap(Centre + new Vector2(200, 0));
        Tap(Centre + new Vector2(200, 0));

        Assert.Equal((false, true), (a.isOn, b.isOn));
        Assert.Equal([("a", true), ("a", false), ("b", true)], changes);
        Assert.False(a.graphic!.GameObject.ActiveSelf);
        Assert.True(b.graphic!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_dragged_list_follows_the_finger_stops_at_its_ends_and_clips_its_rows()
    {
        var canvas = UiFixture.Canvas();
        var view = UiFixture.Box("view", canvas.Transform, Vector2.Zero, new(400, 400));
        view.GameObject.AddComponent<Image>();
        // Anchored along the view's top edge with its pivot there, so Y is 0 at the start and
        // grows as the list scrolls. It can travel 1000 - 400 = 600 units.
        var content = UiFixture.Rect("content", view, new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 1000));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        // Without inertia the list moves only while the pointer does, so the positions below are
        // exact.
        scroll.inertia = false;
        EngineHost.Step();
        Assert.Equal(1f, scroll.verticalNormalizedPosition);

        Platform.SetPointer(Centre, true);
        EngineHost.Step();
        Platform.SetPointer(Centre + new Vector2(0, -150), true);
        EngineHost.Step();
        Assert.Equal(150f, content.AnchoredPosition.Y, 0);

        // Far beyond the 600 units of travel, to show the list halting at its end, where the
        // normalized position is 0; it counts down from 1 at the top.
        Platform.SetPointer(Centre + new Vector2(0, -2000), true);
        EngineHost.Step();
        Platform.SetPointer(Centre + new Vector2(0, -2000), false);
        EngineHost.Step();
        Assert.Equal(600f, content.AnchoredPosition.Y, 1);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
        // The test adds no mask itself, so this one has to come with the ScrollRect.
        Assert.NotNull(view.GameObject.GetComponent<RectMask2D>());

        // Works in the other direction too: half of the 600 units of travel places the content at
        // 300, without a step.
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(300f, content.AnchoredPosition.Y, 1);
    }

    // The window reads the mouse once a frame: a held drag arrives as small steps a frame apart, the wheel as
    // whole notches, and presses land on the list's entries rather than on its background.
    [Fact]
    public void A_list_of_buttons_follows_a_stepped_drag_and_the_wheel_and_its_entries_still_take_taps()
    {
        var canvas = UiFixture.Canvas();
        var view = UiFixture.Box("view", canvas.Transform, Vector2.Zero, new(400, 400));
        view.GameObject.AddComponent<Image>();
        var content = UiFixture.Rect("content", view, new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 1000));
        var clicks = new List<int>();
        for (var i = 0; i < 10; i++)
        {
            // Entries are placed from the content's centre, 500 below its top, so entry 0 is
            // centred 50 below the top and each next one 100 lower, with gaps of 10.
            var entry = UiFixture.Box("entry" + i, content, new(0, 450 - i * 100), new(300, 90));
            entry.GameObject.AddComponent<Image>();
            // A copy per pass: the lambdas would otherwise share the loop variable and all report
            // 10.
            var index = i;
            entry.GameObject.AddComponent<Button>().onClick.AddListener(() => clicks.Add(index));
        }
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.inertia = false;
        EngineHost.Step();
        // Entry 0 sits 150 units above the view's centre.
        var onFirst = Centre + new Vector2(0, -150);

        Platform.SetPointer(onFirst, true);
        EngineHost.Step();
        for (var step = 1; step <= 10; step++)
        {
            Platform.SetPointer(onFirst + new Vector2(0, -15 * step), true);
            EngineHost.Step();
        }
        Platform.SetPointer(onFirst + new Vector2(0, -150), false);
        EngineHost.Step();
        Assert.Equal(150f, content.AnchoredPosition.Y, 1);
        // Entry 0 travelled with the pointer, yet the release counts as the end of a drag and not
        // as a click.
        Assert.Empty(clicks);

        // The wheel turned with the pointer above the list moves nothing; over an entry, three notches down move
        // the list on to later entries, 30 units a notch.
        Platform.Input.ScrollDelta = -1;
        EngineHost.Step();
        Assert.Equal(150f, content.AnchoredPosition.Y, 1);
        Platform.SetPointer(Centre, false);
        for (var notch = 0; notch < 3; notch++)
        {
            Platform.Input.ScrollDelta = -1;
            EngineHost.Step();
        }
        // 150 from the drag plus three notches of 30. A notch lasts a single step: the tap on the
        // list further down runs two more steps and the position stays at 210.
        Assert.Equal(240f, content.AnchoredPosition.Y, 1);
        Platform.Input.ScrollDelta = 1;
        EngineHost.Step();
        Assert.Equal(210f, content.AnchoredPosition.Y, 1);

        // Entry 3 is now centred 60 units above the view's centre; a tap off the list changes nothing.
        Tap(new Vector2(540, 1800));
        Assert.Empty(clicks);
        // The content's top stands 200 + 210 = 410 above the view's centre and entry 3 is centred
        // 350 below that top, which leaves 60.
        Tap(Centre + new Vector2(0, -60));
        Assert.Equal([3], clicks);
        Assert.Equal(210f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_clicked_field_takes_typed_digits_up_to_its_limit_and_ends_its_edit_on_enter()
    {
        var canvas = UiFixture.Canvas();
        var rt = UiFixture.Box("field", canvas.Transform, Vector2.Zero, new(300, 80));
        rt.GameObject.AddComponent<Image>();
        var label = UiFixture.Box("label", rt, Vector2.Zero, new(300, 80)).GameObject.AddComponent<Text>();
        var field = rt.GameObject.AddComponent<InputField>();
        field.textComponent = label;
        field.contentType = InputContentType.IntegerNumber;
        field.characterLimit = 4;
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);

        // The tap gives the field its focus, which it needs before it takes typing.
        Tap(Centre);
        // The letter is refused without using up a place, so the limit of 4 leaves "1234", and the
        // backspace then makes it "123".
        Platform.Input.TypedText = "12a345";
        EngineHost.Step();
        Platform.Input.KeysHeld.Add(KeyCode.Backspace);
        EngineHost.Step();
        // Releases Backspace before Enter goes down, so the next step does not see both keys held.
        Platform.Input.KeysHeld.Clear();
        Platform.Input.KeysHeld.Add(KeyCode.Enter);
        EngineHost.Step();

        Assert.Equal("123", field.text);
        Assert.Equal(["123"], ended);
        Assert.False(field.isFocused);
        Assert.Equal("123", label.text);
    }

    [Fact]
    public void A_dropdown_opens_its_list_and_a_click_on_an_option_chooses_it()
    {
        var canvas = UiFixture.Canvas();
        var rt = UiFixture.Box("dropdown", canvas.Transform, Vector2.Zero, new(300, 60));
        rt.GameObject.AddComponent<Image>();
        var caption = UiFixture.Box("caption", rt, Vector2.Zero, new(300, 60)).GameObject.AddComponent<Text>();
        var dropdown = rt.GameObject.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        dropdown.AddOptions(["English", "简体中文", "ภาษาไทย"]);
        var chosen = new List<int>();
        dropdown.onValueChanged.AddListener(chosen.Add);
        // Adding options already shows the first one in the caption, before anything is chosen.
        Assert.Equal("English", caption.text);

        Tap(Centre);
        Assert.True(dropdown.IsExpanded);
        // The list hangs under the dropdown, one 60-unit row per option.
        Tap(Centre + new Vector2(0, 30 + 60 + 30));

        // The tap landed 120 below the centre: 30 to the dropdown's lower edge, 60 past the first
        // row and 30 into the second, hence index 1.
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([1], chosen);
        Assert.Equal("简体中文", caption.text);

        Tap(Centre);
        // A tap away from both the dropdown and its list closes it without reporting a choice.
        Tap(new Vector2(100, 100));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([1], chosen);
    }
}
