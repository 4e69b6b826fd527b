/*
 * Checks when a RoomScreen repaints, by counting the calls it makes to its repaint hook. Each test
 * creates a screen, raises the static currency events of GlobeFunction by hand and steps the
 * engine where frame timing matters. Since those events are shared by all screens, the tests also
 * check that hidden and destroyed ones stop listening.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Shared;

/// <summary>The refresh of a room's screen: it follows the currency events while it is up, and nothing else makes it repaint.</summary>
public class RoomScreenTests : EngineTestBase
{
    private sealed class CountingScreen : RoomScreen
    {
        public int Repaints;
        protected override void RepaintForCurrencies() => Repaints++;
    }

    /// <summary>
    /// The screen listens as soon as the component is added, with no frame needed in between.
    /// </summary>
    private static CountingScreen Screen() => new GameObject("Screen").AddComponent<CountingScreen>();

    /// <summary>
    /// The name only labels the case; the action raises the event.
    /// </summary>
    public static TheoryData<string, Action> CurrencyEvents() => new()
    {
        { "gold", () => GlobeFunction.GameGoldChangeEvent.Invoke("", 5) },
        { "stars", () => GlobeFunction.GameStarChangeEvent.Invoke() },
        { "magic stone", () => GlobeFunction.GameStoneChangeEvent.Invoke() },
    };

    [Theory]
    [MemberData(nameof(CurrencyEvents))]
    public void A_shown_screen_repaints_at_once_on_each_currency_event(string _, Action change)
    {
        var screen = Screen();
        change();
        Assert.Equal(1, screen.Repaints);
    }

    [Fact]
    public void Without_events_the_screen_never_repaints()
    {
        var screen = Screen();
        EngineHost.RunFor(3f);
        Assert.Equal(0, screen.Repaints);
    }

    [Fact]
    public void Many_payments_in_one_frame_repaint_at_the_first_and_once_more_at_the_frame_end()
    {
        var screen = Screen();
        for (var i = 0; i < 20; i++) GlobeFunction.GameGoldChangeEvent.Invoke("", i);
        // The first event repaints at once and the other 19 are gathered into one repaint at the
        // frame's end. The extra frames show that no more follow.
        Assert.Equal(1, screen.Repaints);
        EngineHost.Step(3);
        Assert.Equal(2, screen.Repaints);
    }

    [Fact]
    public void A_hidden_or_destroyed_screen_hears_nothing()
    {
        var hidden = Screen();
        hidden.GameObject.SetActive(false);
        var destroyed = Screen();
        SceneObject.Destroy(destroyed.GameObject);
        // The frame lets the destruction take effect before the event is raised.
        EngineHost.Step();

        GlobeFunction.GameStarChangeEvent.Invoke();
        // Lets any repaint put off to the frame's end show up in the count.
        EngineHost.Step();

        Assert.Equal((0, 0), (hidden.Repaints, destroyed.Repaints));
        hidden.GameObject.SetActive(true);
        GlobeFunction.GameStarChangeEvent.Invoke();
        // One, not two: the event missed while hidden is not made up for, and showing the screen
        // does not repaint through this hook.
        Assert.Equal(1, hidden.Repaints);
    }
}
