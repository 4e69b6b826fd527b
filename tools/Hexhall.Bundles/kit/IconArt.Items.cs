/*
 * Draws currencies and reward items onto a canvas the caller supplies, with coordinates laid out
 * for a 128 px square. The methods build shapes as offsets from the shared centre M and paint them
 * through the helpers imported from Pen and Sprites. Later paint covers earlier paint, so the
 * order of statements is the layering, from back to front. Some pictures are also parts of others:
 * GemMall draws Stone scaled down, Adventure draws a shifted Weapon, Magician draws Hat and Pets
 * draws Paw, so changing a shape here changes those too.
 */
using SkiaSharp;
using static Hexhall.Bundles.Kit.Pen;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>The currencies and reward items, on a 128 px canvas.</summary>
internal static partial class IconArt
{
    /// <summary>
    /// Centre of the 128 px square on both axes; the class's other drawings use it too, so changing
    /// it would shift only the coordinates written relative to it.
    /// </summary>
    private const float M = 64f;

    public static void Gold(SKCanvas c)
    {
        Fill(c, Circle(M, M, 50), C("F2B705"));
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = C("C98F04") }) c.DrawCircle(M, M, 36, ring);
        // An embossed star where a coin of the realm carries its mark.
        Flat(c, Star(M + 2, M + 4, 22, 0.45f), C("C98F04"));
        // Painted second and 2 px up and left of the dark star, which stays visible as a lower
        // right edge.
        Flat(c, Star(M, M + 2, 22, 0.45f), C("FFE27A"));
        Gleam(c, M - 24, M - 28, 12, 7);
    }

    public static void StarIcon(SKCanvas c)
    {
        Fill(c, Star(M, M + 4, 56), C("F5C842"));
        Gleam(c, M - 10, M - 14, 8, 5);
    }

    public static void Stone(SKCanvas c)
    {
        // The girdle lies at y 48.4, the flat top at 22.4 and the point at 116.
        var r = 52f;
        Fill(c, Poly((M - r, M - r * 0.3f), (M - r * 0.5f, M - r * 0.8f), (M + r * 0.5f, M - r * 0.8f), (M + r, M - r * 0.3f), (M, M + r)), C("6FD3F2"));
        Thin(c, Open((M - r, M - r * 0.3f), (M + r, M - r * 0.3f)), C("3FA9CF"), 3);
        // The facet lines stop 4 px short of the point, at y 112.
        Thin(c, Open((M - r * 0.5f, M - r * 0.8f), (M - r * 0.25f, M - r * 0.3f), (M, M + r - 4)), C("3FA9CF"), 3);
        Thin(c, Open((M + r * 0.5f, M - r * 0.8f), (M + r * 0.25f, M - r * 0.3f), (M, M + r - 4)), C("3FA9CF"), 3);
        Gleam(c, M - 22, M - 28, 9, 5, 190);
    }

    public static void Water(SKCanvas c)
    {
        const float r = 40f, cy = M + 6;
        var p = new SKPath();
        p.MoveTo(M, cy - r * 1.3f);
        p.CubicTo(M + r * 0.3f, cy - r * 0.6f, M + r, cy - r * 0.1f, M + r, cy + r * 0.3f);
        // The oval's centre is at cy + 0.3r, here y 82, where the first curve ended at x 104.
        // Sweeping 180 degrees from 0 passes through the bottom to x 24, where the next curve
        // starts, so the outline has no step.
        p.ArcTo(new SKRect(M - r, cy - r * 0.7f, M + r, cy + r * 1.3f), 0, 180, false);
        p.CubicTo(M - r, cy - r * 0.1f, M - r * 0.3f, cy - r * 0.6f, M, cy - r * 1.3f);
        p.Close();
        Fill(c, p, C("7CC6EE"));
        Gleam(c, M - 16, cy + 4, 7, 12, 170);
    }

    public static void Fruit(SKCanvas c)
    {
        Fill(c, Circle(M, M + 8, 44), C("E5383B"));
        // The stem starts at y 34, 6 px inside the fruit, whose top is at y 28, so no gap shows
        // between them.
        Thin(c, Open((M, M - 30), (M + 4, M - 46)), C("7A5236"), 6);
        Fill(c, Poly((M + 4, M - 38), (M + 34, M - 54), (M + 14, M - 30)), C("5FA45A"), 4);
        Gleam(c, M - 20, M - 8, 10, 7);
    }

    /// <summary>A wizard chip: a violet hexagon stamped with a pointed hat.</summary>
    public static void Chip(SKCanvas c)
    {
        // Corners fall every 60 degrees from angle 0, the first at (114, 64), so the hexagon
        // points left and right and is flat above and below.
        Fill(c, Poly(Enumerable.Range(0, 6).Select(i => (M + MathF.Cos(i * MathF.PI / 3) * 50, M + MathF.Sin(i * MathF.PI / 3) * 50)).ToArray()), C("9B7FCB"));
        Flat(c, Poly((M, M - 30), (M + 18, M + 14), (M - 18, M + 14)), C("F3ECFF"));
        Flat(c, Rounded(M - 28, M + 12, 56, 10, 5), C("F3ECFF"));
    }

    public static void Shard(SKCanvas c)
    {
        Fill(c, Poly((M, M - 56), (M + 34, M - 6), (M + 8, M + 56), (M - 30, M + 10)), C("B565D9"));
        Thin(c, Open((M, M - 56), (M + 2, M + 2), (M + 8, M + 56)), C("D9A0F0"), 3);
    }

    public static void Chest(SKCanvas c)
    {
        Fill(c, Rounded(M - 50, M - 20, 100, 64, 10), C("B07D52"));
        // The lid ends at y 48 and the box starts at 44; the overlap closes the seam, and the
        // clasp is painted last to span it.
        Fill(c, Rounded(M - 50, M - 46, 100, 30, 14), C("C9955F"));
        Flat(c, Rounded(M - 44, M - 4, 88, 6, 3), C("7A5236"));
        Fill(c, Rounded(M - 10, M - 26, 20, 26, 4), C("F2B705"), 3);
    }

    /// <summary>An open chest spilling gold: what the rank tower's rewards give.</summary>
    public static void Rewards(SKCanvas c)
    {
        Fill(c, Poly((M - 46, M - 34), (M + 46, M - 34), (M + 40, M - 6), (M - 40, M - 6)), C("C9955F"));
        foreach (var (x, y) in new[] { (M - 24, M - 6f), (M + 2, M - 12f), (M + 24, M - 4f), (M - 8, M - 2f) })
            Fill(c, Circle(x, y, 13), C("F2B705"), 4);
        // Painted after the coins to hide their lower parts: the lowest coin reaches y 75, while
        // the box begins at y 64.
        Fill(c, Rounded(M - 50, M, 100, 48, 10), C("B07D52"));
        Flat(c, Rounded(M - 44, M + 14, 88, 6, 3), C("7A5236"));
        Fill(c, Rounded(M - 10, M + 2, 20, 24, 4), C("F2B705"), 3);
        Sparkle(c, M + 38, M - 44, 12, C("FFD95A"));
    }

    /// <summary>A ticket with notched ends and a star on its stub.</summary>
    public static void Ticket(SKCanvas c)
    {
        // The notches are cut out of the path before filling, so the background shows through
        // them. Each circle is centred on an end of the ticket, so half of it bites 11 px inwards.
        var body = Rounded(M - 54, M - 30, 108, 60, 12).Op(Circle(M - 54, M, 11), SKPathOp.Difference).Op(Circle(M + 54, M, 11), SKPathOp.Difference);
        Fill(c, body, C("F28C38"));
        using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = C("FFF1E0"), PathEffect = SKPathEffect.CreateDash([8, 6], 0) })
            c.DrawLine(M + 18, M - 24, M + 18, M + 24, dash);
        Flat(c, Star(M - 14, M + 2, 18), C("FFF1E0"));
    }

    /// <summary>A sword: blade, gold cross-guard, grip and pommel.</summary>
    public static void Weapon(SKCanvas c)
    {
        Fill(c, Poly((M + 44, M - 48), (M + 50, M - 42), (M - 10, M + 20), (M - 20, M + 10)), C("DDE3EA"));
        Thin(c, Open((M + 44, M - 44), (M - 12, M + 12)), C("AEB7C2"), 3);
        // The guard covers the blade's lower end, and the pommel later covers the end of the grip.
        Fill(c, Poly((M - 34, M + 4), (M - 28, M - 2), (M + 2, M + 28), (M - 4, M + 34)), C("F2B705"), 4);
        Fill(c, Poly((M - 16, M + 20), (M - 10, M + 26), (M - 32, M + 48), (M - 38, M + 42)), C("7A5236"), 4);
        Fill(c, Circle(M - 40, M + 46, 8), C("F2B705"), 4);
    }

    /// <summary>A paw print: a pad and four toes.</summary>
    public static void Paw(SKCanvas c)
    {
        var pad = new SKPath();
        pad.AddOval(new SKRect(M - 30, M - 2, M + 30, M + 44));
        Fill(c, pad, C("E39A5B"));
        foreach (var (x, y) in new[] { (M - 38, M - 14f), (M - 14, M - 36f), (M + 14, M - 36f), (M + 38, M - 14f) })
            Fill(c, Oval(x, y, 12, 15), C("E39A5B"), 4);
    }

    /// <summary>A magician's pointed hat with a gold band and star.</summary>
    public static void Hat(SKCanvas c) => Hat(c, C("6B4E9B"), C("4B3B6E"));

    /// <summary>The magician's hat in the colours of a gacha box.</summary>
    public static void Hat(SKCanvas c, SKColor body, SKColor brim)
    {
        var cone = new SKPath();
        cone.MoveTo(M - 34, M + 30);
        cone.CubicTo(M - 20, M - 10, M - 4, M - 40, M + 14, M - 56);
        cone.CubicTo(M + 8, M - 30, M + 24, M, M + 34, M + 30);
        cone.Close();
        Fill(c, cone, body);
        Flat(c, Rounded(M - 30, M + 14, 62, 10, 4), C("F2B705"));
        // Painted after the cone to cover its base at y 94; the brim starts at y 88, just where
        // the gold band ends.
        Fill(c, Rounded(M - 54, M + 24, 108, 18, 9), brim, 4);
        Fill(c, Star(M + 2, M - 6, 12), C("F5C842"), 3);
    }

    /// <summary>A green tile with a cross drawn in white: add, buy more.</summary>
    public static void Plus(SKCanvas c)
    {
        Fill(c, Rounded(8, 8, 112, 112, 28), C("5DB79A"));
        Line(c, Open((M, M - 32), (M, M + 32)), SKColors.White, 18, 4);
        Line(c, Open((M - 32, M), (M + 32, M)), SKColors.White, 18, 4);
        // The horizontal stroke was laid across the vertical one, so the upright is repainted at
        // the same 18 px width to cover any edge left at the crossing.
        Flat(c, Rounded(M - 9, M - 32, 18, 64, 9), SKColors.White);
    }

    public static void RedDot(SKCanvas c) => Fill(c, Circle(M, M, 40), C("E5383B"), 6);
}
