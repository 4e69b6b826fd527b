using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

/// <summary>
/// A screen keeps what its layout walk found from frame to frame; whatever changes under it after a frame has
/// laid it out must still reach the layout on the next frame, as a list filled or thinned while it is shown.
/// </summary>
public class ScreenLayoutChangesTests : EngineTestBase
{
    // A list at the top left: 20 above the first row, 5 at the left, 10 between rows. "a" is 100 x 50, "hidden"
    // 100 x 50 and switched off, "b" 80 x 30; laid out, b stands at 80..110.
    private readonly RectTransform _list, _a, _hidden, _b;
    private readonly Canvas _canvas;

    public ScreenLayoutChangesTests()
    {
        _canvas = UiFixture.Canvas();
        _list = UiFixture.Rect("list", _canvas.Transform, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(300, 600));
        var group = _list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.Padding = new RectOffset(5, 5, 20, 0);
        _a = UiFixture.Box("a", _list, Vector2.Zero, new(100, 50));
        _hidden = UiFixture.Box("hidden", _list, Vector2.Zero, new(100, 50));
        _hidden.GameObject.SetActive(false);
        _b = UiFixture.Box("b", _list, Vector2.Zero, new(80, 30));
        EngineHost.Step();
    }

    [Fact]
    public void The_first_frame_lays_the_list_out()
    {
        Assert.Equal((new Vector2(5, 20), new Vector2(105, 70)), UiFixture.ScreenBox(_a));
        Assert.Equal((new Vector2(5, 80), new Vector2(85, 110)), UiFixture.ScreenBox(_b));
    }

    [Theory]
    // what changes after the first frame -> where b stands after the next (x, y top-left; x, y bottom-right)
    [InlineData("a row shown", 5f, 140f, 85f, 170f)]
    [InlineData("a row destroyed", 5f, 20f, 85f, 50f)]
    [InlineData("b moved to the top", 5f, 20f, 85f, 50f)]
    // A hidden list is not laid out: b keeps its place until the list shows again.
    [InlineData("the list hidden and a row shown in it", 5f, 80f, 85f, 110f)]
    [InlineData("b put in a box that then gets a group", 15f, 25f, 95f, 55f)]
    [InlineData("b put in a list made off the screen, then brought onto it", 10f, 5f, 90f, 35f)]
    [InlineData("a given an element that leaves it out", 5f, 20f, 85f, 50f)]
    [InlineData("a given an element 70 high", 5f, 100f, 85f, 130f)]
    public void A_change_under_a_laid_out_screen_reaches_the_next_layout(string change, float x0, float y0, float x1, float y1)
    {
        switch (change)
        {
            case "a row shown": _hidden.GameObject.SetActive(true); break;
            case "a row destroyed": SceneObject.Destroy(_a.GameObject); break;
            case "b moved to the top": _b.SetAsFirstSibling(); break;
            case "a given an element that leaves it out": _a.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true; break;
            case "a given an element 70 high": _a.GameObject.AddComponent<LayoutElement>().PreferredHeight = 70; break;
            case "the list hidden and a row shown in it":
                _list.GameObject.SetActive(false);
                EngineHost.Step();
                _hidden.GameObject.SetActive(true);
                break;
            case "b put in a box that then gets a group":
                var box = UiFixture.Rect("box", _list, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(200, 100));
                box.SetAsFirstSibling();
                _b.SetParent(box, false);
                EngineHost.Step();
                box.GameObject.AddComponent<VerticalLayoutGroup>().Padding = new RectOffset(10, 0, 5, 0);
                break;
            case "b put in a list made off the screen, then brought onto it":
                var other = new GameObject("other", rect: true).RectTransform!;
                other.AnchorMin = other.AnchorMax = other.Pivot = new Vector2(0, 1);
                other.SizeDelta = new Vector2(200, 100);
                other.GameObject.AddComponent<VerticalLayoutGroup>().Padding = new RectOffset(10, 0, 5, 0);
                _b.SetParent(other, false);
                EngineHost.Step();
                other.SetParent(_canvas.Transform, false);
                other.AnchoredPosition = Vector2.Zero;
                break;
        }

        EngineHost.Step();

        Assert.Equal((new Vector2(x0, y0), new Vector2(x1, y1)), UiFixture.ScreenBox(_b));
    }
}
