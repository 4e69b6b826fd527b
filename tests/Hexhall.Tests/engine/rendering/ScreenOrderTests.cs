using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Rendering;

/// <summary>
/// Screen renderers draw lowest sorting order first, and those of equal order in the order they were enabled, after
/// whatever changed since the last frame: one enabled, switched off and on again (it goes behind its equals), or
/// given another order.
/// </summary>
public class ScreenOrderTests : EngineTestBase
{
    private sealed class Named : ScreenRenderer
    {
        public List<string>? Log;
        public override void RenderScreen(IGraphics g) => Log!.Add(Name);
    }

    private readonly List<string> _drawn = new();
    private readonly Dictionary<string, Named> _byName = new();

    private void Add(string name, int order)
    {
        var r = new GameObject(name).AddComponent<Named>();
        r.SortingOrder = order;
        r.Log = _drawn;
        _byName[name] = r;
    }

    private string Frame()
    {
        _drawn.Clear();
        EngineHost.Step();
        return string.Join(" ", _drawn);
    }

    [Theory]
    [InlineData("nothing", "c a d b")]
    [InlineData("e enabled at 0", "c a d e b")]
    [InlineData("e enabled at -5", "e c a d b")]
    [InlineData("a switched off and on", "c d a b")]
    [InlineData("b given -1", "c b a d")]
    [InlineData("c given 0", "a c d b")]
    [InlineData("d hidden", "c a b")]
    [InlineData("every one given 3", "a b c d")]
    public void Draws_by_order_then_by_enabling(string change, string expected)
    {
        Add("a", 0);
        Add("b", 7);
        Add("c", -2);
        Add("d", 0);
        Assert.Equal("c a d b", Frame());

        switch (change)
        {
            case "e enabled at 0": Add("e", 0); break;
            case "e enabled at -5": Add("e", -5); break;
            case "a switched off and on": _byName["a"].Enabled = false; _byName["a"].Enabled = true; break;
            case "b given -1": _byName["b"].SortingOrder = -1; break;
            case "c given 0": _byName["c"].SortingOrder = 0; break;
            case "d hidden": _byName["d"].GameObject.SetActive(false); break;
            case "every one given 3": foreach (var r in _byName.Values) r.SortingOrder = 3; break;
        }

        Assert.Equal(expected, Frame());
        // Nothing changed since: the same order again.
        Assert.Equal(expected, Frame());
    }
}
