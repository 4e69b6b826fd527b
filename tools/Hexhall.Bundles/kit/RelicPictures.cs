/*
 * Draws a relic's icon from its number and returns it as a 128 px PNG. Picture turns the number
 * into a case index and Draw paints that case on the canvas. Shapes are placed as offsets from the
 * centre M, with y growing downwards, and painted back to front, so the order of calls within a
 * case decides what covers what.
 */
using SkiaSharp;
using static Hexhall.Bundles.Kit.Pen;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The classroom relics ("magicrelic", relic_1 to relic_12), each the thing its name says, in the relics' order of
/// the tables: a quill, a lantern, chalk, a globe, an hourglass, a bell, a mirror, a compass, a candle, a crown,
/// an inkwell and a scroll, in gold and stone tones.
/// </summary>
public static class RelicPictures
{
    /// <summary>
    /// Number of cases in Draw; Picture wraps by it, so a new relic needs both a case and a higher
    /// count.
    /// </summary>
    public const int Count = 12;
    /// <summary>
    /// Centre of the 128 px canvas that Picture asks for; the two must change together.
    /// </summary>
    private const float M = 64f;
    private static readonly SKColor Brass = C("E0A526");
    private static readonly SKColor Gem = C("6FD3F2");
    private static readonly SKColor Wood = C("B07D52");

    /// <summary>
    /// Numbers start at 1 and wrap: 1 gives case 0, 12 gives 11 and 13 gives 0 again. 0 gives -1,
    /// which lands in the default case, the scroll.
    /// </summary>
    public static byte[] Picture(int n) => Png(128, 128, c => Draw(c, (n - 1) % Count));

    private static void Draw(SKCanvas c, int i)
    {
        switch (i)
        {
            case 0: // quill
                Fill(c, Poly((M + 34, M - 50), (M + 10, M - 6), (M - 26, M + 34), (M - 10, M - 2), (M + 20, M - 40)), C("F3ECFF"));
                // The shaft ends at (M - 30, M + 44), the very point where the nib below begins.
                Thin(c, Open((M + 30, M - 44), (M - 30, M + 44)), C("9B7FCB"), 4);
                Fill(c, Poly((M - 30, M + 44), (M - 36, M + 56), (M - 24, M + 48)), Brass, 3);
                break;
            case 1: // lantern
                Fill(c, Rounded(M - 28, M - 30, 56, 70, 10), Brass);
                // The lit pane is inset 10 px on each side, which leaves the brass as an even
                // frame.
                Flat(c, Rounded(M - 18, M - 20, 36, 50, 6), C("FFE27A"));
                Flat(c, Oval(M, M + 6, 8, 14), C("F28C38"));
                Fill(c, Rounded(M - 34, M + 38, 68, 12, 5), C("7A5236"), 4);
                Thin(c, Arc(M, M - 34, 16, 180, 180), C("7A5236"), 5);
                break;
            case 2: // chalk
                Fill(c, Rounded(M - 46, M + 26, 92, 18, 6), Wood);
                Fill(c, Rounded(M - 30, M - 8, 60, 26, 10), C("F7F4EC"));
                Fill(c, Rounded(M - 14, M - 40, 26, 24, 8), C("F5C842"), 4);
                Sparkle(c, M + 34, M - 34, 12, C("FFE27A"));
                break;
            case 3: // globe
                Fill(c, Circle(M, M - 8, 40), C("4F7BD9"));
                Flat(c, Poly((M - 20, M - 34), (M + 4, M - 30), (M + 2, M - 10), (M - 24, M - 4)), C("5DB79A"));
                Flat(c, Poly((M + 12, M + 2), (M + 30, M - 4), (M + 24, M + 20)), C("5DB79A"));
                // The stand's arc shares the globe's centre at radius 48, 8 px outside the globe's
                // 40.
                Thin(c, Arc(M, M - 8, 48, 200, 140), Brass, 6);
                Fill(c, Rounded(M - 24, M + 38, 48, 12, 5), Brass, 4);
                break;
            case 4: // hourglass
                Fill(c, Rounded(M - 34, M - 52, 68, 12, 5), Wood, 4);
                Fill(c, Rounded(M - 34, M + 40, 68, 12, 5), Wood, 4);
                // The glass runs from M - 40 to M + 40, exactly between the two wooden caps, and
                // narrows to 8 px at the middle. Moving a cap means moving these points too.
                Fill(c, Poly((M - 24, M - 40), (M + 24, M - 40), (M + 4, M), (M + 24, M + 40), (M - 24, M + 40), (M - 4, M)), C("DDF3FB"));
                Flat(c, Poly((M - 16, M + 38), (M + 16, M + 38), (M, M + 18)), C("F5C842"));
                break;
            case 5: // bell
                // One outline from the left rim over the top to the right rim, the second curve
                // mirroring the first; Close adds the straight lower edge.
                var bell = new SKPath();
                bell.MoveTo(M - 40, M + 30);
                bell.CubicTo(M - 34, M + 10, M - 30, M - 40, M, M - 40);
                bell.CubicTo(M + 30, M - 40, M + 34, M + 10, M + 40, M + 30);
                bell.Close();
                Fill(c, bell, Brass);
                // The clapper and the knob on top each overlap the bell by about 1 px, so no gap
                // shows.
                Fill(c, Circle(M, M + 38, 9), C("7A5236"), 4);
                Fill(c, Circle(M, M - 46, 7), Brass, 4);
                Gleam(c, M - 16, M - 18, 6, 12);
                break;
            case 6: // mirror
                Fill(c, Oval(M, M - 10, 34, 42), Brass);
                Flat(c, Oval(M, M - 10, 24, 32), C("CFE0F7"));
                Gleam(c, M - 8, M - 22, 6, 12, 200);
                // The handle starts 2 px above the lower end of the frame (M + 32) and is painted
                // over it.
                Fill(c, Rounded(M - 7, M + 30, 14, 26, 5), Brass, 4);
                break;
            case 7: // compass
                Fill(c, Circle(M, M, 46), Brass);
                Flat(c, Circle(M, M, 36), C("F7F4EC"));
                // The needle's halves meet at the centre and reach 30 px, which keeps them within
                // the 36 px dial.
                Fill(c, Poly((M, M - 30), (M + 8, M), (M - 8, M)), C("E5383B"), 3);
                Fill(c, Poly((M, M + 30), (M + 8, M), (M - 8, M)), C("6E6A64"), 3);
                Fill(c, Circle(M, M - 50, 7), Brass, 4);
                break;
            case 8: // candle
                Fill(c, Rounded(M - 40, M + 34, 80, 14, 6), Brass);
                Fill(c, Rounded(M - 16, M - 16, 32, 52, 6), C("F7F4EC"));
                // The wick comes before the flame, whose lower end at M - 21 covers the wick's top
                // 3 px.
                Thin(c, Open((M, M - 16), (M, M - 24)), C("3A2E25"), 3);
                Fill(c, Oval(M, M - 36, 9, 15), C("F28C38"), 3);
                Flat(c, Oval(M, M - 32, 4, 7), C("FFE27A"));
                break;
            case 9: // crown
                // Three peaks, the middle one 12 px higher than the outer two, with the valleys
                // between them at M.
                Fill(c, Poly((M - 44, M + 30), (M - 44, M - 24), (M - 22, M), (M, M - 36), (M + 22, M), (M + 44, M - 24), (M + 44, M + 30)), Brass);
                Fill(c, Circle(M, M + 12, 9), Gem, 3);
                Fill(c, Circle(M - 28, M + 16, 6), C("E5383B"), 3);
                Fill(c, Circle(M + 28, M + 16, 6), C("5DB79A"), 3);
                break;
            case 10: // inkwell
                Fill(c, Rounded(M - 36, M - 6, 72, 50, 14), C("3B4150"));
                Fill(c, Rounded(M - 16, M - 22, 32, 18, 5), C("3B4150"), 4);
                Gleam(c, M - 18, M + 6, 6, 10);
                // The pen starts inside the neck, so it seems to stand in the ink.
                Thin(c, Open((M + 6, M - 18), (M + 36, M - 56)), C("F3ECFF"), 6);
                break;
            // Takes index 11 and any negative index. The rollers are painted after the sheet and
            // cover 8 px of it at either end.
            default: // scroll
                Fill(c, Rounded(M - 40, M - 30, 80, 60, 6), C("F1E6D2"));
                Fill(c, Rounded(M - 48, M - 38, 16, 76, 8), Wood, 4);
                Fill(c, Rounded(M + 32, M - 38, 16, 76, 8), Wood, 4);
                foreach (var y in new[] { -14f, 0f, 14f }) Thin(c, Open((M - 24, M + y), (M + 22, M + y)), C("8C6446"), 3);
                Fill(c, Circle(M + 10, M + 26, 8), C("E5383B"), 3);
                break;
        }
    }
}
