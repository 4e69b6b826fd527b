using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Engine.UI;

namespace Hexhall.Tests.Engine.Physics;

/// <summary>A click pressed and released between two frames is still a click, seen as a one-frame hold.</summary>
public class QuickClickTests : EngineTestBase
{
    private readonly List<string> _clicks = new();
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>The left button and finger 0 over frames scripted as: '.' nothing, 'q' a quick click, 'h' held.</summary>
    private string Run(string script)
    {
        var seen = new List<string>();
        foreach (var c in script)
        {
            switch (c)
            {
                case 'q': Platform.QuickClick(Centre); break;
                case 'h': Platform.SetPointer(Centre, true); break;
                default: Platform.SetPointer(Centre, false); break;
            }
            EngineHost.Step();
            seen.Add((Input.GetMouseButtonDown(0) ? "D" : "") + (Input.GetMouseButton(0) ? "h" : "") + (Input.GetMouseButtonUp(0) ? "U" : "")
                + (Input.TouchCount > 0 ? Input.GetTouch(0).Phase.ToString()[0].ToString() : "") + "|");
        }
        return string.Concat(seen);
    }

    [Theory]
    [InlineData(".q..", "|DhB|UE||")]                 // a quick click: pressed for a frame, released the next
    [InlineData("qq..", "DhB|UE|DhB|UE|")]           // another right after: it follows once the first has ended
    [InlineData("hhq.", "DhB|hS|UE||")]              // while the button is held the click is that hold's own press
    [InlineData("q.hh.", "DhB|UE|DhB|hS|UE|")]        // a press after a quick click starts afresh
    public void A_press_released_within_a_frame_is_held_for_one_frame(string script, string expected) =>
        Assert.Equal(expected, Run(script));

    [Fact]
    public void A_quick_click_presses_the_button_under_it()
    {
        var canvas = UiFixture.Canvas();
        UiFixture.Button("button", canvas.Transform, Vector2.Zero, new(200, 200), _clicks);
        Platform.QuickClick(Centre);
        EngineHost.Step(3);
        Assert.Equal(["button"], _clicks);
    }
}
