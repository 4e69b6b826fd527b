using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Engine.UI;

/// <summary>
/// A text's layout is kept from frame to frame and made again when anything it was made from changes: a kept
/// layout after a change draws the old words, colour or wrapping; one made again every frame costs the steady frame.
/// </summary>
public class TextLayoutCacheTests : EngineTestBase
{
    public static TheoryData<string> Changes() =>
        new("text", "colour", "size", "face", "line spacing", "rich", "width", "drawn size", "scale");

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_layout_is_kept_until_something_it_was_made_from_changes(string change)
    {
        FontLibrary.RegisterFace("Latin", new byte[64], FontScript.Latin);
        var text = new GameObject("label").AddComponent<Text>();
        text.text = "Gold 100";
        var cache = new TextLayoutCache();
        var first = cache.Get(text, 200f, 28, 1f);
        Assert.Same(first, cache.Get(text, 200f, 28, 1f));
        var unbounded = cache.Get(text, float.PositiveInfinity, 28, 1f);
        Assert.Same(unbounded, cache.Get(text, float.PositiveInfinity, 28, 1f));

        float width = 200f, scale = 1f;
        var size = 28;
        switch (change)
        {
            case "text": text.text = "Gold 101"; break;
            case "colour": text.Color = new Color(255, 0, 0); break;
            case "size": text.FontSize = 30; break;
            case "face": text.FontFace = "Latin"; break;
            case "line spacing": text.LineSpacing = 1.5f; break;
            case "rich": text.SupportRichText = false; break;
            case "width": width = 150f; break;
            case "drawn size": size = 30; break;
            default: scale = 2f; break;
        }
        var again = cache.Get(text, width, size, scale);

        Assert.NotSame(first, again);
        if (change == "colour") Assert.Equal(new Color(255, 0, 0), again.Lines[0].Pieces[0].Color);
        Assert.Same(again, cache.Get(text, width, size, scale));
    }
}
