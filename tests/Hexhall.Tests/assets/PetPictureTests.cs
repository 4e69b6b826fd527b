using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// Every pet's pictures as packed (its face, its piece, its big piece) stand clear of their edges: a face that runs
/// off its picture is cut flat there, and on a card the cut edge is what the window's filtering reads past the
/// picture's other side.
/// </summary>
public class PetPictureTests : EngineTestBase
{
    public static TheoryData<string> Pictures()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Root, "data", "tables", "Pet_Data.json")));
        var names = new TheoryData<string>();
        foreach (var row in doc.RootElement.EnumerateArray())
            foreach (var column in new[] { "IconName", "PieceName", "PieceNameBig" })
                if (row.TryGetProperty(column, out var v) && v.GetString() is { Length: > 0 } name) names.Add(name);
        return names;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_pets_picture_leaves_its_outermost_pixels_clear(string picture)
    {
        var bundle = PackedBundles.Open("peticon");
        Assert.True(bundle is not null, "no bundle peticon.ab");
        try
        {
            var png = bundle.LoadAsset<TextAsset>(picture + ".png");
            Assert.True(png is not null, $"peticon lacks {picture}");
            var (w, h, rgba) = PngPixels.Read(png.Bytes);
            var drawn = new List<string>();
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                    if ((x == 0 || y == 0 || x == w - 1 || y == h - 1) && rgba[(y * w + x) * 4 + 3] > 0) drawn.Add($"({x},{y})");
            Assert.True(drawn.Count == 0, $"{picture} ({w}x{h}) draws on its edge at {string.Join(" ", drawn.Take(12))}{(drawn.Count > 12 ? $" and {drawn.Count - 12} more" : "")}");
        }
        finally { bundle.Unload(true); }
    }
}
