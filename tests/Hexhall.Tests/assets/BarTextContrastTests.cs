using System.Globalization;
using System.Text.Json;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// The kit's bar is a mid grey. A label written on an opaque bar (a screen's banner, a counter's plate) in the panels'
/// dark brown or their dark gold all but vanishes on it, as the canteen's and the dormitory's banners once did.
/// Every screen template is read as written, shown or not, since the screens show their hidden parts later.
/// </summary>
public class BarTextContrastTests
{
    /// <summary>The kit's bar face (the bar sprite's colour in tools/Hexhall.Bundles/kit/Sprites.cs).</summary>
    private static readonly double[] Bar = [0x6E, 0x6A, 0x64];

    /// <summary>What reads at a glance for labels of this size; the panels' own dark text on the cream reaches 11.</summary>
    private const double Readable = 3.0;

    [Fact]
    public void Every_label_on_an_opaque_bar_reads_against_it()
    {
        var faint = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Root, "data", "bundles"), "*.node.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            Walk(doc.RootElement, Path.GetFileName(file), faint);
        }
        Assert.True(faint.Count == 0, "labels that do not read on their bar:\n" + string.Join("\n", faint));
    }

    private static void Walk(JsonElement node, string path, List<string> faint)
    {
        path += "/" + (node.TryGetProperty("name", out var n) ? n.GetString() : "?");
        if (BarFace(node) is { } face && node.TryGetProperty("children", out var kids))
            foreach (var child in kids.EnumerateArray())
                if (TextColour(child) is { } colour && CentreInside(child, node))
                {
                    var contrast = Contrast(colour, face);
                    if (contrast < Readable)
                        faint.Add($"{path}/{child.GetProperty("name").GetString()}: {contrast:0.00} to 1");
                }
        if (node.TryGetProperty("children", out var children))
            foreach (var child in children.EnumerateArray()) Walk(child, path, faint);
    }

    /// <summary>The colour a bar is drawn in where it is nearly opaque (its tint times the kit's grey); null for anything else.</summary>
    private static double[]? BarFace(JsonElement node)
    {
        if (!node.TryGetProperty("components", out var comps)) return null;
        var isBar = comps.EnumerateArray().Any(c => c.GetProperty("type").GetString() == "BundleSprite"
            && c.TryGetProperty("fields", out var f) && f.TryGetProperty("Sprite", out var s) && s.GetString() == "bar_bg");
        if (!isBar) return null;
        var tint = Colour(Field(comps, "Image", "Color") ?? "#FFFFFFFF");
        return tint[3] < 0.8 ? null : [Bar[0] * tint[0], Bar[1] * tint[1], Bar[2] * tint[2]];
    }

    private static double[]? TextColour(JsonElement node)
    {
        if (!node.TryGetProperty("components", out var comps) || !comps.EnumerateArray().Any(c => c.GetProperty("type").GetString() == "Text"))
            return null;
        var c = Colour(Field(comps, "Text", "Color") ?? "#000000FF");
        return [c[0] * 255, c[1] * 255, c[2] * 255];
    }

    private static string? Field(JsonElement comps, string type, string field) =>
        comps.EnumerateArray().Where(c => c.GetProperty("type").GetString() == type)
            .Select(c => c.TryGetProperty("fields", out var f) && f.TryGetProperty(field, out var v) ? v.GetString() : null)
            .FirstOrDefault();

    /// <summary>A label placed beside its bar (a caption to its left) is read on the panel, not on the bar.</summary>
    private static bool CentreInside(JsonElement child, JsonElement bar)
    {
        var size = Pair(bar.GetProperty("rect"), "size", 0);
        var rect = child.GetProperty("rect");
        var (min, max) = (Pair(rect, "anchorMin", 0.5), Pair(rect, "anchorMax", 0.5));
        var (pos, own, pivot) = (Pair(rect, "pos", 0), Pair(rect, "size", 0), Pair(rect, "pivot", 0.5));
        for (var axis = 0; axis < 2; axis++)
        {
            var centre = (min[axis] + max[axis]) / 2 * size[axis] + pos[axis] + (0.5 - pivot[axis]) * own[axis];
            if (centre < 0 || centre > size[axis]) return false;
        }
        return true;
    }

    private static double[] Pair(JsonElement rect, string name, double fallback) =>
        rect.TryGetProperty(name, out var v) ? [v[0].GetDouble(), v[1].GetDouble()] : [fallback, fallback];

    private static double[] Colour(string hex)
    {
        var h = hex.TrimStart('#');
        double At(int i) => int.Parse(h.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255.0;
        return [At(0), At(2), At(4), h.Length >= 8 ? At(6) : 1];
    }

    private static double Contrast(double[] a, double[] b)
    {
        static double Light(double[] c)
        {
            static double Lin(double v) => (v /= 255) <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
            return 0.2126 * Lin(c[0]) + 0.7152 * Lin(c[1]) + 0.0722 * Lin(c[2]);
        }
        var (x, y) = (Light(a), Light(b));
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }
}
