/*
 * Plays a pointer through the platform and checks which buttons were clicked or which events a
 * handler heard. A pointer state is set first and seen by the engine in the next step, so each one
 * is followed by a step, and a click takes two: one pressed, one released. Buttons report into a
 * click list shared by the test's helpers, while Recorder logs the raw events. Positions are
 * window pixels, and the canvas is centred on (540, 960).
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

public class PointerRoutingTests : EngineTestBase
{
    /// <summary>
    /// Names of the clicked buttons in order. The test framework makes a new instance for each
    /// test, so it starts empty.
    /// </summary>
    private readonly List<string> _clicks = new();

    /// <summary>
    /// Presses and releases at one point in two separate frames; with a single step the engine
    /// would see only the last state.
    /// </summary>
    private void Tap(Vector2 at)
    {
        Platform.SetPointer(at, true);
        EngineHost.Step();
        Platform.SetPointer(at, false);
        EngineHost.Step();
    }

    // The window centre (540, 960) is the canvas centre.
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void The_last_drawn_of_two_overlapping_buttons_takes_the_click()
    {
        var canvas = UiFixture.Canvas();
        UiFixture.Button("under", canvas.Transform, Vector2.Zero, new(200, 200), _clicks);
        UiFixture.Button("over", canvas.Transform, new(50, 0), new(200, 200), _clicks);

        // The lower button spans x 440 to 640 and the upper one 490 to 690. The centre lies in
        // both, while 80 to the left, at 460, only the lower one is hit.
        Tap(Centre);
        Tap(Centre + new Vector2(-80, 0));

        Assert.Equal(["over", "under"], _clicks);
    }

    [Fact]
    public void With_the_screens_undrawn_a_button_laid_out_later_still_takes_its_tap_and_nothing_is_drawn()
    {
        EngineHost.Loop.DrawScreens = false;
        var canvas = UiFixture.Canvas();
        var button = UiFixture.Button("moved", canvas.Transform, Vector2.Zero, new(200, 200), _clicks);
        EngineHost.Step();
        // Moved after a frame: only the layout pass puts it where the tap lands.
        ((RectTransform)button.Transform).AnchoredPosition = new Vector2(300, 0);

        // The button now spans x 740 to 940, clear of its first place at 440 to 640, so a tap at
        // 840 lands only if the layout was brought up to date.
        Tap(Centre + new Vector2(300, 0));

        Assert.Equal(["moved"], _clicks);
        Assert.Equal(0, ((HeadlessGraphics)Platform.Graphics).DrawCalls);
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_is_hit_first_whatever_the_creation_order()
    {
        // Created first on purpose: if the later canvas simply won, the bottom button would take
        // the click.
        var top = UiFixture.Canvas(sortingOrder: 5);
        var bottom = UiFixture.Canvas(sortingOrder: 1);
        UiFixture.Button("top", top.Transform, Vector2.Zero, new(200, 200), _clicks);
        UiFixture.Button("bottom", bottom.Transform, Vector2.Zero, new(200, 200), _clicks);

        Tap(Centre);

        Assert.Equal(["top"], _clicks);
    }

    [Fact]
    public void A_graphic_that_does_not_catch_the_pointer_lets_it_through_to_the_button_below()
    {
        var canvas = UiFixture.Canvas();
        UiFixture.Button("button", canvas.Transform, Vector2.Zero, new(200, 200), _clicks);
        var label = UiFixture.Box("label", canvas.Transform, Vector2.Zero, new(300, 300));
        // Both covers are drawn after the button and are larger than it. This one lets the pointer
        // through by its own switch, the next by its group's.
        label.GameObject.AddComponent<Image>().RaycastTarget = false;
        var groupCover = UiFixture.Box("cover", canvas.Transform, Vector2.Zero, new(300, 300));
        groupCover.GameObject.AddComponent<Image>();
        groupCover.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        Tap(Centre);

        Assert.Equal(["button"], _clicks);
    }

    [Fact]
    public void A_full_screen_blocker_above_swallows_the_click_and_counts_as_pointer_over_ui()
    {
        var canvas = UiFixture.Canvas();
        UiFixture.Button("button", canvas.Transform, Vector2.Zero, new(200, 200), _clicks);
        // Anchors from corner to corner with no extra size stretch it over the whole canvas. Its
        // image is fully transparent and must catch the pointer all the same.
        var blocker = UiFixture.Rect("blocker", canvas.Transform, Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        blocker.GameObject.AddComponent<Image>().Color = Color.Clear;

        // Far from the button, so only the blocker can make this point count as over the UI.
        Platform.SetPointer(new Vector2(10, 10), false);
        EngineHost.Step();
        Assert.True(EventSystem.IsPointerOverGameObject());
        Tap(Centre);

        Assert.Empty(_clicks);
        blocker.GameObject.SetActive(false);
        // The same point once more with the blocker hidden, which shows that the blocker was the
        // reason.
        Platform.SetPointer(new Vector2(10, 10), false);
        EngineHost.Step();
        Assert.False(EventSystem.IsPointerOverGameObject());
    }

    [Fact]
    public void Releasing_outside_the_pressed_button_or_after_dragging_its_list_is_no_click()
    {
        var canvas = UiFixture.Canvas();
        // The button sits in something draggable, as list entries sit in a scroll view.
        var list = UiFixture.Box("list", canvas.Transform, Vector2.Zero, new(600, 600));
        // Recorder handles the drag events, which is what makes the list draggable.
        list.GameObject.AddComponent<Recorder>();
        UiFixture.Button("b", list, Vector2.Zero, new(200, 200), _clicks);

        Platform.SetPointer(Centre, true);
        EngineHost.Step();
        // The button reaches 100 pixels from its centre, so a release 300 away is outside it.
        Platform.SetPointer(Centre + new Vector2(300, 0), false);
        EngineHost.Step();

        Platform.SetPointer(Centre, true);
        EngineHost.Step();
        // Moves 40 pixels and comes back, staying on the button throughout, so only the drag in
        // between can cancel the click.
        Platform.SetPointer(Centre + new Vector2(40, 0), true);
        EngineHost.Step();
        Platform.SetPointer(Centre, false);
        EngineHost.Step();

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_sits_in_a_non_interactable_group_ignores_clicks_and_code_presses()
    {
        var canvas = UiFixture.Canvas();
        var off = UiFixture.Button("off", canvas.Transform, new(-300, 0), new(200, 200), _clicks);
        off.Interactable = false;
        var panel = UiFixture.Box("panel", canvas.Transform, new(300, 0), new(400, 400));
        // The button in this panel stays interactable itself; its parent's group is what must stop
        // it.
        panel.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        var grouped = UiFixture.Button("grouped", panel, Vector2.Zero, new(200, 200), _clicks);
        var on = UiFixture.Button("on", canvas.Transform, new(0, 500), new(200, 200), _clicks);

        Tap(Centre + new Vector2(-300, 0));
        Tap(Centre + new Vector2(300, 0));
        off.Press();
        grouped.Press();
        // Shows that a press from code does click a usable button, so the silence of the other two
        // means something.
        on.Press();

        Assert.Equal(["on"], _clicks);
    }

    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerEnterHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerExit(PointerEventData e) => Events.Add("exit");
        public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public void OnDrag(PointerEventData e) => Events.Add("drag");
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    [Fact]
    public void A_parent_handler_hears_the_events_of_its_child_graphic_in_order()
    {
        var canvas = UiFixture.Canvas();
        var holder = UiFixture.Box("holder", canvas.Transform, Vector2.Zero, new(400, 400));
        var rec = holder.GameObject.AddComponent<Recorder>();
        // The icon is the only graphic here; the holder has none and hears the events only because
        // they pass up from its child.
        UiFixture.Box("icon", holder, Vector2.Zero, new(100, 100)).GameObject.AddComponent<Image>();

        Platform.SetPointer(Centre, false);
        EngineHost.Step();
        Platform.SetPointer(Centre, true);
        EngineHost.Step();
        Platform.SetPointer(Centre + new Vector2(20, 0), true);
        EngineHost.Step();
        // Beyond both the icon and the holder: the exit comes before this frame's drag, and the
        // drag goes on outside until the release.
        Platform.SetPointer(Centre + new Vector2(400, 0), true);
        EngineHost.Step();
        Platform.SetPointer(Centre + new Vector2(400, 0), false);
        EngineHost.Step();

        Assert.Equal(["enter", "down", "begin", "drag", "exit", "drag", "up", "end"], rec.Events);
    }
}
