using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

/// <summary>
/// The pointer's target is the graphic drawn last under it, as the full list of graphics under a point has it first:
/// a child over its parent, a later sibling over an earlier one's children, nothing a mask cuts away, nothing in a
/// group that lets the pointer through.
/// </summary>
public class PointerTopmostTests : EngineTestBase
{
    public PointerTopmostTests()
    {
        // The canvas is unscaled over the 1080 x 1920 window: its centre is the screen's (540, 960), y down on the screen.
        var canvas = UiFixture.Canvas();
        var panel = Drawn(UiFixture.Box("panel", canvas.Transform, Vector2.Zero, new(400, 400)));                 // x 340..740, y 760..1160
        Drawn(UiFixture.Box("inner", panel, new(-100, 0), new(100, 100)));                                         // x 390..490, y 910..1010
        var masked = UiFixture.Box("masked", panel, new(100, 0), new(100, 100));                                   // x 590..690, y 910..1010
        masked.GameObject.AddComponent<RectMask2D>();
        Drawn(UiFixture.Box("row", masked, new(0, -80), new(100, 100)));                                            // y 990..1090, cut at 1010
        Drawn(UiFixture.Box("later", canvas.Transform, new(150, 150), new(200, 200)));                             // x 590..790, y 710..910
        var glass = Drawn(UiFixture.Box("glass", canvas.Transform, new(-150, -150), new(150, 150)));               // x 315..465, y 1035..1185
        glass.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        EngineHost.Step();
    }

    private static RectTransform Drawn(RectTransform rt)
    {
        rt.GameObject.AddComponent<Image>();
        return rt;
    }

    [Theory]
    [InlineData(440f, 960f, "inner")]   // a child over its parent
    [InlineData(545f, 960f, "panel")]   // the parent between its children
    [InlineData(700f, 800f, "later")]   // a later sibling over the panel
    [InlineData(640f, 905f, "later")]   // a later sibling over the earlier one's masked child
    [InlineData(640f, 1000f, "row")]    // inside the mask
    [InlineData(640f, 1050f, "panel")]  // the row's part the mask cuts away
    [InlineData(400f, 1100f, "panel")]  // through a group that lets the pointer pass
    [InlineData(100f, 100f, null)]      // nothing there
    public void The_pointer_finds_the_graphic_drawn_last_under_it(float x, float y, string? expected)
    {
        var at = new Vector2(x, y);

        Assert.Equal(expected, EventSystem.Raycast(at)?.Name);
        Assert.Equal(expected, EventSystem.RaycastAll(at).FirstOrDefault()?.Name);
    }
}
