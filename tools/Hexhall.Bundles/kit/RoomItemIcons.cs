/*
 * Paints the dishes, furnishings and library badges as 128 px PNGs and groups them by bundle.
 * Bundles is the way in: for each bundle it runs the numbers 1 to 10 through Food, Dress or
 * LibraryStage and pairs each picture with its entry name. The three painters share only the
 * canvas size and treat numbers beyond ten differently: Food wraps, Dress falls back to the rug
 * and LibraryStage clamps the colour. Within a picture, later shapes cover earlier ones.
 */
using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The item pictures of the service screens, in the style of the other UI sprites: the canteen's dishes
/// ("canting", food_1-10), the dormitory's furnishings ("lockeroomicon", dress_1-10) and the library's
/// stage badges ("library", library_1-10). Every chapter's tables name the same ten of each.
/// </summary>
public static class RoomItemIcons
{
    private const int Size = 128;
    /// <summary>
    /// Horizontal centre. Many shapes use plain numbers fitted to 128 instead, so a new Size would
    /// not rescale them.
    /// </summary>
    private const float M = Size / 2f;

    /// <summary>
    /// One tone per dish number. With five shapes in Food, dishes n and n + 5 share a shape and
    /// only the tone tells them apart: 1 and 6 are the same loaf in two colours.
    /// </summary>
    private static readonly string[] FoodTones = ["F2B705", "E5383B", "5FA45A", "E39A5B", "F7F4EC", "9B7FCB", "C46A3E", "57AEB8", "D982A8", "F28C38"];

    /// <summary>A dish on a plate: bread, soup, salad, roast, rice, pudding, pie, fish, cake or fruit.</summary>
    private static byte[] Food(int n) => Png(Size, Size, c =>
    {
        // Needs n of at least 1; 0 would give index -1 and throw. 11 wraps to the first tone.
        var tone = C(FoodTones[(n - 1) % FoodTones.Length]);
        var plate = new SKPath();
        plate.AddOval(new SKRect(10, 62, 118, 112));
        TwoTone(c, plate, C("F7F4EC"), 4);
        switch ((n - 1) % 5)
        {
            case 0: TwoTone(c, Rounded(30, 44, 68, 40, 18), tone); break;
            // The bowl comes first, then the soup across its rim, from 6 px above the edge to 8 px
            // below.
            case 1:
                TwoTone(c, Poly((26, 60), (102, 60), (90, 96), (38, 96)), C("7A5236"));
                TwoTone(c, Rounded(30, 54, 68, 14, 7), tone, 3);
                break;
            case 2:
                TwoTone(c, Circle(48, 70, 20), tone);
                TwoTone(c, Circle(78, 68, 18), Lighter(tone, 0.3f));
                // The middle ball is painted last so it sits in front of the two beside it.
                TwoTone(c, Circle(64, 58, 16), tone, 4);
                break;
            case 3: TwoTone(c, Poly((30, 86), (64, 34), (98, 86)), tone); break;
            default:
                TwoTone(c, Rounded(34, 40, 60, 46, 8), tone);
                // The lighter top overlaps the body by 8 px, which hides the body's upper edge.
                TwoTone(c, Rounded(34, 34, 60, 14, 7), Lighter(tone, 0.45f), 3);
                break;
        }
    });

    /// <summary>A furnishing: bed, shelf, screen, desk, lamp, plant, window, chest, poster or rug.</summary>
    private static byte[] Dress(int n) => Png(Size, Size, c =>
    {
        switch (n)
        {
            case 1:
                TwoTone(c, Rounded(16, 56, 96, 40, 8), C("B07D52"));
                TwoTone(c, Rounded(20, 48, 36, 20, 8), C("F7F4EC"), 4);
                // The blanket starts at x 50 and covers the last 6 px of the pillow, which ends at
                // 56.
                TwoTone(c, Rounded(50, 50, 60, 30, 6), C("6C93D6"), 4);
                break;
            case 2:
                TwoTone(c, Rounded(30, 16, 68, 96, 8), C("B07D52"));
                TwoTone(c, Rounded(40, 30, 48, 10, 3), C("F2B705"), 3);
                TwoTone(c, Rounded(40, 62, 48, 10, 3), C("6FD3F2"), 3);
                break;
            case 3:
                // Panels 26 px wide at x 22, 52 and 82, which leaves 4 px gaps between them.
                for (var i = 0; i < 3; i++) TwoTone(c, Rounded(22 + i * 30, 22, 26, 84, 6), C("9B7FCB"), 4);
                break;
            case 4:
                TwoTone(c, Rounded(14, 50, 100, 16, 5), C("B07D52"));
                TwoTone(c, Rounded(22, 66, 12, 42, 4), C("7A5236"), 4);
                TwoTone(c, Rounded(94, 66, 12, 42, 4), C("7A5236"), 4);
                break;
            case 5:
                TwoTone(c, Rounded(58, 40, 12, 70, 5), C("6E6A64"), 4);
                // The shade reaches down to y 58 and hides the top 18 px of the post, so it has to
                // follow it.
                TwoTone(c, Circle(M, 34, 24), C("FFD95A"));
                break;
            case 6:
                TwoTone(c, Rounded(42, 78, 44, 36, 8), C("C46A3E"));
                // The leaves reach y 84, 6 px over the pot's rim.
                TwoTone(c, Circle(M, 52, 32), C("5FA45A"));
                break;
            case 7:
                TwoTone(c, Rounded(18, 18, 92, 92, 10), C("7CC6EE"));
                // The bars are 8 px wide, centred on 64, and stop 2 px short of the pane's edges.
                // The block releases the paint once both are drawn.
                using (var bar = new SKPaint { IsAntialias = true, Color = C("F7F4EC") })
                {
                    c.DrawRect(60, 20, 8, 88, bar);
                    c.DrawRect(20, 60, 88, 8, bar);
                }
                break;
            case 8:
                TwoTone(c, Rounded(18, 52, 92, 56, 8), C("7A5236"));
                TwoTone(c, Rounded(18, 34, 92, 26, 12), C("B07D52"), 4);
                // The lock spans y 48 to 68, across the seam where the lid ends at 60, so it is
                // painted after both halves.
                TwoTone(c, Rounded(56, 48, 16, 20, 4), C("F2B705"), 3);
                break;
            case 9:
                TwoTone(c, Rounded(26, 14, 76, 100, 6), C("D982A8"));
                TwoTone(c, Star(M, 60, 26), C("FFD95A"), 3);
                break;
            // The rug: number 10, and any number without a case of its own.
            default:
                TwoTone(c, Rounded(10, 40, 108, 56, 16), C("57AEB8"));
                TwoTone(c, Rounded(26, 54, 76, 28, 10), C("D3EEF0"), 3);
                break;
        }
    });

    /// <summary>A stage badge of the library: an open book whose cover warms with the stage, and its number.</summary>
    private static byte[] LibraryStage(int stage) => Png(Size, Size, c =>
    {
        SKColor[] ramp = [C("5DB79A"), C("3FA37E"), C("57AEB8"), C("4F7BD9"), C("6C93D6"), C("9B7FCB"), C("8160C0"), C("E39A5B"), C("F2B705"), C("FFD95A")];
        // Only the colour is clamped: stage 12 would take the last colour but still show the
        // numeral 12.
        var cover = ramp[Math.Clamp(stage, 1, 10) - 1];
        // The middle points lie 12 px lower than the outer ones, which gives the open book its
        // fold.
        TwoTone(c, Poly((8, 30), (M, 42), (120, 30), (120, 106), (M, 118), (8, 106)), cover);
        TwoTone(c, Poly((18, 36), (M - 4, 46), (M - 4, 108), (18, 98)), C("F7F4EC"), 3);
        // Mirrors the left page about M. The pages stop 4 px short of the middle on either side,
        // so 8 px of cover show between them as the spine.
        TwoTone(c, Poly((M + 4, 46), (110, 36), (110, 98), (M + 4, 108)), C("F7F4EC"), 3);
        // Drawn last, as the pages would otherwise cover it.
        Numeral(c, stage, M, 14 + 4, 28, C("3A2E25"));
    });

    /// <summary>
    /// Runs lazily: a bundle's ten pictures are drawn when the caller reaches it, and ToList
    /// finishes them before it is handed over. Enumerating the result again draws everything anew.
    /// </summary>
    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        yield return ("canting", Enumerable.Range(1, 10).Select(i => ($"food_{i}.png", Food(i))).ToList());
        yield return ("lockeroomicon", Enumerable.Range(1, 10).Select(i => ($"dress_{i}.png", Dress(i))).ToList());
        yield return ("library", Enumerable.Range(1, 10).Select(i => ($"library_{i}.png", LibraryStage(i))).ToList());
    }
}
