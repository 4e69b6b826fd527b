using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The pictures of a student's speech bubble: the white bubble with its tail (nine-sliced so any text fits),
/// the round icon bubble, and the faces it shows — happy, sad, angry, and the guide's star.
/// </summary>
public static class BubbleFaces
{
    private const int Size = 96;
    private const float M = Size / 2f;

    private static byte[] Bubble() => Png(Size, Size, c =>
    {
        var p = Rounded(4, 4, 88, 74, 22);
        p.AddPath(Poly((40, 76), (48, 92), (58, 76)));
        using var fill = new SKPaint { IsAntialias = true, Color = C("FFFFFF") };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = C("3A2E25") };
        c.DrawPath(p, line);
        c.DrawPath(p, fill);
    });

    private static void Eyes(SKCanvas c, SKColor ink, bool frown)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        c.DrawCircle(M - 14, M - 8, 5, paint);
        c.DrawCircle(M + 14, M - 8, 5, paint);
        if (!frown) return;
        using var brow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = ink, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(M - 22, M - 22, M - 8, M - 16, brow);
        c.DrawLine(M + 22, M - 22, M + 8, M - 16, brow);
    }

    private static void Mouth(SKCanvas c, SKColor ink, float bend)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = ink, StrokeCap = SKStrokeCap.Round };
        using var path = new SKPath();
        path.MoveTo(M - 16, M + 14);
        path.QuadTo(M, M + 14 + bend, M + 16, M + 14);
        c.DrawPath(path, paint);
    }

    /// <summary>A round face in the mood's colour: 1 happy (smile), 2 sad (drooping mouth), 3 angry (red, frowning).</summary>
    private static byte[] Face(int mood) => Png(Size, Size, c =>
    {
        var ink = C("3A2E25");
        TwoTone(c, Circle(M, M, 42), mood switch { 1 => C("F5C842"), 2 => C("7CC6EE"), _ => C("E5383B") }, 4);
        Eyes(c, ink, mood == 3);
        Mouth(c, ink, mood == 1 ? 14 : -12);
    });

    public static (string Bundle, List<(string Entry, byte[] Bytes)> Entries) Bundle() => ("bubbleui", new List<(string, byte[])>
    {
        ("bubble.png", Bubble()),
        ("bubble_round.png", Png(Size, Size, c => TwoTone(c, Circle(M, M, 44), C("FFFFFF"), 4))),
        ("face_happy.png", Face(1)), ("face_sad.png", Face(2)), ("face_angry.png", Face(3)),
        ("face_guide.png", Png(Size, Size, c => TwoTone(c, Star(M, M + 2, 42), C("F5C842"), 4))),
        ("bubbleui.sprites.json", System.Text.Encoding.UTF8.GetBytes("{\"bubble\":{\"border\":[26,26,26,30]}}")),
    });
}
