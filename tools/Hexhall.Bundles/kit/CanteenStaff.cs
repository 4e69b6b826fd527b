using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The canteen's staff, put at the canteen's till and stove when it opens: the cashier of chapters 1 and 2
/// ("CanTingCash_Chapter_1"), their cook in a tall white hat ("CanTingChuShi_Chapter_1") and chapter 3's cashier
/// ("CanTingCash_Chapter_3"). Each is one figure facing +z with its own clip player working away, since nothing else
/// drives them.
/// </summary>
public static class CanteenStaff
{
    public static IEnumerable<Node> All()
    {
        yield return Working("CanTingCash_Chapter_1", new FigureLook(Orange.Wall, Ink, true, Apron: true));
        yield return Working("CanTingChuShi_Chapter_1", new FigureLook(White, GreyDark, false, Apron: true), chefHat: true);
        yield return Working("CanTingCash_Chapter_3", new FigureLook(Red.Wall, Ink, false, Apron: true));
    }

    private static Node Working(string name, FigureLook look, bool chefHat = false)
    {
        var figure = Figure.Copy(name, Figure.FacingOf("DownAndLeft", "front"), look, "front");
        foreach (var (type, fields) in figure.Components)
            if (type == "ClipAnimation") fields["DefaultClip"] = "work";
        if (chefHat)
            figure.Add(new Node("Hat").At(0, Figure.HeadY + 0.16f, 0)
                .Shape(ShapeKind.Cylinder, new(0.3f, 0.2f, 0.3f), White, new(0, 0.06f, 0))
                .Shape(ShapeKind.Sphere, new(0.4f, 0.22f, 0.4f), White, new(0, 0.2f, 0), shadow: true));
        return figure;
    }
}
