using System.Text;
using Hexhall.Engine;

namespace Hexhall.Bundles;

/// <summary>Simple images of our own, drawn here: a ring, a round button with a nine-slice border, a panel, a coin.</summary>
public static class Images
{
    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> All()
    {
        yield return ("uisample", new List<(string, byte[])>
        {
            ("ring.png", Draw(128, 128, (x, y) => Ring(x, y, 64, 64, 60, 40, new Color(120, 200, 255)))),
            ("button.png", Draw(96, 96, (x, y) => Rounded(x, y, 96, 96, 24, new Color(90, 160, 90), new Color(40, 90, 40), 6))),
            ("panel.png", Draw(96, 96, (x, y) => Rounded(x, y, 96, 96, 20, new Color(250, 240, 220), new Color(140, 100, 60), 8))),
            ("coin.png", Draw(64, 64, (x, y) => Ring(x, y, 32, 32, 30, 0, new Color(255, 205, 60)))),
            ("uisample.sprites.json", Encoding.UTF8.GetBytes("{\"button\":{\"border\":[28,28,28,28]},\"panel\":{\"border\":[24,24,24,24]}}")),
        });
        // The screens' icon sets share their names with model bundles ("cashcheck"), so they join them.
        foreach (var bundle in Kit.ScreenIcons.Bundles()) yield return bundle;
        // The snacks share the vending machine model's bundle name ("vendingmachine").
        foreach (var bundle in Kit.ShopIcons.Bundles()) yield return bundle;
        // The service screens' item pictures; the speech bubble's faces join its template ("bubbleui").
        foreach (var bundle in Kit.RoomItemIcons.Bundles()) yield return bundle;
        yield return Kit.BubbleFaces.Bundle();
        // The mini-games' pictures and screen skeletons join their screens' bundles where those share a name.
        foreach (var bundle in Kit.MiniGameArt.Bundles()) yield return bundle;
    }

    private static byte[] Draw(int w, int h, Func<int, int, Color> pixel)
    {
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var c = pixel(x, y);
                var i = (y * w + x) * 4;
                rgba[i] = c.R; rgba[i + 1] = c.G; rgba[i + 2] = c.B; rgba[i + 3] = c.A;
            }
        return PngEncoder.Encode(w, h, rgba);
    }

    private static Color Ring(int x, int y, float cx, float cy, float outer, float inner, Color c)
    {
        var d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
        var a = Math.Clamp(outer - d, 0f, 1f) * Math.Clamp(d - inner, 0f, 1f);
        var shade = 1f - 0.25f * (y / (cy * 2f));
        return Color.FromFloats(c.Rf * shade, c.Gf * shade, c.Bf * shade, a);
    }

    private static Color Rounded(int x, int y, int w, int h, float r, Color fill, Color edge, float border)
    {
        var px = x + 0.5f;
        var py = y + 0.5f;
        var qx = MathF.Max(MathF.Max(r - px, px - (w - r)), 0f);
        var qy = MathF.Max(MathF.Max(r - py, py - (h - r)), 0f);
        var outside = MathF.Sqrt(qx * qx + qy * qy) - r;
        var inside = -MathF.Max(outside, MathF.Max(MathF.Max(-px, px - w), MathF.Max(-py, py - h)));
        var edgeDist = MathF.Min(MathF.Min(px, w - px), MathF.Min(py, h - py));
        var a = Math.Clamp(-outside, 0f, 1f);
        var onEdge = (qx > 0 && qy > 0 ? -outside : edgeDist) < border;
        var c = onEdge ? edge : fill;
        _ = inside;
        return c.WithAlpha(a);
    }
}
