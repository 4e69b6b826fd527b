/*
 * Draws the tutorial's pictures in code and hands them out as PNG bytes under a single bundle
 * name. Bundles is the only way in: it runs one drawing method per picture, and each passes a
 * callback to Sprites.Png, which supplies the canvas. Within a callback the order of calls is the
 * layering, since later shapes cover earlier ones. Coordinates are absolute pixels with y growing
 * downwards.
 */
using SkiaSharp;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The tutorial's pictures (bundle "guide"): the assistant's portrait in four moods ("base_role1" glad,
/// "base_role2" praise, "base_role3" surprised, "base_role4" ordinary), the teacher's portrait, the
/// pointing hand (fingertip at 30 % of the width, top edge) and the ring around a tap target.
/// </summary>
public static class GuideSprites
{
    /// <summary>
    /// Canvas size of the portraits only. Shape positions don't derive from it, so another size
    /// would crop or pad the figures instead of scaling them.
    /// </summary>
    private const int W = 200;
    private const int H = 230;

    /// <summary>
    /// Being an iterator, it draws nothing until enumerated, and every new enumeration draws all
    /// the pictures again.
    /// </summary>
    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        yield return ("guide", new List<(string, byte[])>
        {
            ("base_role1.png", Assistant(Mood.Glad)),
            ("base_role2.png", Assistant(Mood.Praise)),
            ("base_role3.png", Assistant(Mood.Surprised)),
            ("base_role4.png", Assistant(Mood.Ordinary)),
            ("teacher.png", Teacher()),
            ("hand.png", Hand()),
            ("target_ring.png", Ring()),
        });
    }

    private enum Mood { Glad, Praise, Surprised, Ordinary }

    /// <summary>
    /// The caller owns the returned paint and disposes it, hence the using at the call sites.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color, StrokeCap = SKStrokeCap.Round };

    private static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    private static readonly SKColor Ink = new(0x3A, 0x2E, 0x25);

    private static byte[] Assistant(Mood mood) => Sprites.Png(W, H, c =>
    {
        // Robe and shoulders, then hair behind the face, the face, the hat on top.
        Sprites.TwoTone(c, Sprites.Rounded(30, 170, 140, 80, 40), Sprites.C("8E3B46"));
        Sprites.TwoTone(c, Sprites.Circle(100, 118, 62), Sprites.C("7A5236"));
        Sprites.TwoTone(c, Sprites.Circle(100, 125, 50), Sprites.C("F2C9A0"), 4);
        Sprites.TwoTone(c, Sprites.Poly((100, 6), (150, 78), (50, 78)), Sprites.C("6B4E9B"));
        // The brim spans y 70 to 90, hiding the cone's base at y 78 and the top of the face at y
        // 75.
        Sprites.TwoTone(c, Sprites.Rounded(28, 70, 144, 20, 10), Sprites.C("4B3B6E"), 4);
        Sprites.TwoTone(c, Sprites.Star(104, 48, 12), Sprites.C("F5C842"), 3);
        using var ink = Stroke(Ink, 5);
        using var dot = Fill(Ink);
        // Alpha 0x90 lets the skin show through the blush.
        using var cheek = Fill(new SKColor(0xE5, 0x83, 0x8B, 0x90));
        c.DrawCircle(70, 140, 9, cheek);
        c.DrawCircle(130, 140, 9, cheek);
        switch (mood)
        {
            case Mood.Glad:
                // Arc angles start at the right and run clockwise, so 180 plus a sweep of 180 is
                // the upper half: this eye goes from (70, 120) over (80, 112) to (90, 120). The
                // mouth starts at 0 and takes the lower half, which makes a smile.
                c.DrawArc(new SKRect(70, 112, 90, 128), 180, 180, false, ink);
                c.DrawArc(new SKRect(110, 112, 130, 128), 180, 180, false, ink);
                c.DrawArc(new SKRect(80, 132, 120, 160), 0, 180, false, ink);
                break;
            case Mood.Praise:
                c.DrawCircle(80, 122, 6, dot);
                // One dot and one arc make a wink.
                c.DrawArc(new SKRect(110, 114, 130, 128), 180, 180, false, ink);
                using (var mouth = Fill(new SKColor(0xB8, 0x4A, 0x4A)))
                {
                    using var open = new SKPath();
                    open.AddArc(new SKRect(82, 128, 118, 162), 0, 180);
                    // Closing joins the arc's ends along y 145, the flat upper edge of the open
                    // mouth.
                    open.Close();
                    c.DrawPath(open, mouth);
                }
                Sprites.TwoTone(c, Sprites.Star(170, 110, 16), Sprites.C("F5C842"), 3);
                break;
            case Mood.Surprised:
                c.DrawCircle(80, 122, 8, dot);
                c.DrawCircle(120, 122, 8, dot);
                // The brows' inner ends sit 4 pixels higher than the outer ones.
                c.DrawLine(70, 104, 88, 100, ink);
                c.DrawLine(112, 100, 130, 104, ink);
                c.DrawOval(100, 150, 8, 10, ink);
                break;
            default:
                c.DrawCircle(80, 123, 6, dot);
                c.DrawCircle(120, 123, 6, dot);
                // Covering 20 to 160 degrees leaves both ends of the half circle off, for a
                // fainter smile than the glad one.
                c.DrawArc(new SKRect(86, 134, 114, 152), 20, 140, false, ink);
                break;
        }
    });

    private static byte[] Teacher() => Sprites.Png(W, H, c =>
    {
        Sprites.TwoTone(c, Sprites.Rounded(30, 170, 140, 80, 40), Sprites.C("3B5BA9"));
        Sprites.TwoTone(c, Sprites.Circle(100, 122, 50), Sprites.C("F2C9A0"), 4);
        // The beard covers the lower face and overlaps the robe, so no mouth is drawn.
        Sprites.TwoTone(c, Sprites.Poly((56, 132), (144, 132), (130, 196), (100, 216), (70, 196)), Sprites.C("F1EEE8"), 4);
        Sprites.TwoTone(c, Sprites.Poly((100, 2), (152, 80), (48, 80)), Sprites.C("4F7BD9"));
        Sprites.TwoTone(c, Sprites.Rounded(24, 72, 152, 20, 10), Sprites.C("2F4F8F"), 4);
        Sprites.TwoTone(c, Sprites.Star(96, 46, 12), Sprites.C("F5C842"), 3);
        using var dot = Fill(Ink);
        c.DrawCircle(82, 118, 6, dot);
        c.DrawCircle(118, 118, 6, dot);
        using var brow = Stroke(new SKColor(0xC8, 0xC4, 0xBC), 7);
        c.DrawLine(70, 104, 92, 106, brow);
        c.DrawLine(108, 106, 130, 104, brow);
    });

    private static byte[] Hand() => Sprites.Png(110, 130, c =>
    {
        // A gloved hand pointing up: the finger's tip touches the top edge at x 33.
        Sprites.TwoTone(c, Sprites.Rounded(22, 4, 22, 70, 11), Sprites.C("FFFFFF"), 4);
        // The palm overlaps the finger's lower end, from y 52 to 74, which joins the two.
        Sprites.TwoTone(c, Sprites.Rounded(24, 52, 70, 62, 22), Sprites.C("FFFFFF"), 4);
        using var line = Stroke(new SKColor(0xB8, 0xB0, 0xA6), 3);
        c.DrawLine(52, 60, 52, 78, line);
        c.DrawLine(66, 62, 66, 80, line);
        c.DrawLine(80, 64, 80, 82, line);
        Sprites.TwoTone(c, Sprites.Rounded(30, 104, 58, 22, 8), Sprites.C("F28C38"), 4);
    });

    private static byte[] Ring() => Sprites.Png(170, 170, c =>
    {
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = new SKColor(0xFF, 0xD9, 0x5A, 0x70) };
        // The glow reaches radius 79 (70 plus half of 18), 6 pixels inside the canvas edge; a
        // larger radius or width soon gets clipped.
        c.DrawCircle(85, 85, 70, glow);
        using var ring = Stroke(new SKColor(0xF2, 0xB7, 0x05), 7);
        c.DrawCircle(85, 85, 70, ring);
    });
}
