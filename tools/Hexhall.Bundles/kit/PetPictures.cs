/*
 * Turns the pet rows of the tables into named PNG entries for the "peticon" bundle. Entries is the
 * way in: it finds a look by PetID, draws the icon through Face and the jigsaw pictures through
 * Piece, then adds three frames, a glow and the slicing data once, whatever the rows hold. Face
 * calls Ear first and paints the head over it, and measures its features as fractions of the head
 * radius, so one routine serves both the icon and the smaller face on a piece. The only shared
 * state is the read-only table of looks.
 */
using System.Text;
using System.Text.Json;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The pets' pictures ("peticon"): each pet's face in its own colours and shape (ears, beak, snout, horns), its
/// piece (the face on a jigsaw piece, small and big), the grade frames of the roster's cards (grey while locked,
/// violet for the first grade, gold for the second) and the glow behind a pet just unlocked.
/// </summary>
public static class PetPictures
{
    /// <summary>
    /// Side of the icon, piece and glow pictures. The centres and sizes passed to the drawing calls
    /// are literals fitted to 128, so changing this alone would leave the art off centre.
    /// </summary>
    private const int Size = 128;

    /// <summary>
    /// None has no case in Ear, so such a pet gets a bare round head.
    /// </summary>
    private enum Ears { Pointed, Round, Long, Tufts, Horns, None }

    /// <summary>
    /// Beak and PigSnout have drawings of their own; Snout and Nose share the default one in Face
    /// and differ only in the width of the nose.
    /// </summary>
    private enum Mouth { Snout, Beak, PigSnout, Nose }

    /// <summary>How a pet looks: fur, lighter muzzle, ear shape and mouth; a shell for the tortoise.</summary>
    private sealed record Look(string Fur, string Muzzle, Ears Ears, Mouth Mouth, bool Shell = false);

    /// <summary>
    /// Keyed by PetID. The colours are hex strings without "#", parsed each time a face is drawn.
    /// </summary>
    private static readonly Dictionary<int, Look> Looks = new()
    {
        [1001] = new("F2A65A", "FFE3C2", Ears.Pointed, Mouth.Snout),          // kitten
        [1002] = new("A8794E", "F1DDB8", Ears.Tufts, Mouth.Beak),             // owlet
        [1003] = new("E3733B", "FFF1E0", Ears.Pointed, Mouth.Nose),           // fox
        [1004] = new("F4A7B9", "FFD3DE", Ears.Round, Mouth.PigSnout),         // piglet
        [1005] = new("A89580", "E8DCCB", Ears.None, Mouth.Nose),              // sloth
        [1006] = new("3B4150", "F4F4F4", Ears.None, Mouth.Beak),              // magpie
        [1007] = new("C9A27E", "F5E6D3", Ears.Long, Mouth.Snout),             // hare
        [1008] = new("7DBE6E", "CDEBB5", Ears.None, Mouth.Snout, Shell: true),// tortoise
        [1009] = new("4B3B6E", "8E7FB0", Ears.Tufts, Mouth.Beak),             // raven
        [1101] = new("8C6446", "E3C9A8", Ears.Round, Mouth.Nose),             // otter
        [1102] = new("9AA4AE", "E4E8EC", Ears.Round, Mouth.Nose),             // koala
        [1103] = new("9B7FCB", "D8CCF0", Ears.Horns, Mouth.Snout),            // dragonling
    };

    /// <summary>
    /// Stands in for a PetID with no entry in Looks, so a pet newly added to the tables still gets
    /// a picture.
    /// </summary>
    private static readonly Look Unknown = new("E39A5B", "F7D7B5", Ears.Round, Mouth.Snout);

    /// <summary>
    /// Rows come first in their own order, then the fixed pictures. Names are not checked for
    /// duplicates: two rows with the same IconName yield two entries of that name.
    /// </summary>
    public static List<(string Entry, byte[] Bytes)> Entries(IEnumerable<JsonElement> petRows)
    {
        var entries = new List<(string, byte[])>();
        foreach (var row in petRows)
        {
            // A row without PetID throws here, unlike the name columns below, which may be absent.
            var look = Looks.GetValueOrDefault(row.GetProperty("PetID").GetInt32(), Unknown);
            // The face is centred 4 px below the middle of the picture to leave room for the ears
            // above it.
            if (Name(row, "IconName") is { } icon) entries.Add((icon + ".png", Png(Size, Size, c => Face(c, look, 64, 68, 1f))));
            if (Name(row, "PieceName") is { } piece) entries.Add((piece + ".png", Piece(look)));
            // The big piece is drawn by the same call as the small one, so both are 128 px and
            // differ only in entry name.
            if (Name(row, "PieceNameBig") is { } big) entries.Add((big + ".png", Piece(look)));
        }
        // Arguments are the border colour, then the panel colour: grey, violet and gold in turn.
        entries.Add(("pet3.png", Frame("A8A29A", "ECE7DE")));
        entries.Add(("pet4.png", Frame("5E4596", "9C82D6")));
        entries.Add(("pet5.png", Frame("B07D00", "E0A526")));
        entries.Add(("pet_glow.png", Glow()));
        // Each key must match a frame's entry name without ".png". The 30 px borders leave 96 - 60
        // = 36 px to stretch, and hold the rounded corners, which end 3 + 18 = 21 px in; a larger
        // radius in Frame needs a larger border here.
        entries.Add(("peticon.sprites.json", Encoding.UTF8.GetBytes(
            "{\"pet3\":{\"border\":[30,30,30,30]},\"pet4\":{\"border\":[30,30,30,30]},\"pet5\":{\"border\":[30,30,30,30]}}")));
        return entries;
    }

    /// <summary>
    /// Gives null for a missing column, a JSON null or an empty string, and the caller then skips
    /// that picture. A value of another kind, such as a number, makes GetString throw.
    /// </summary>
    private static string? Name(JsonElement row, string column) =>
        row.TryGetProperty(column, out var v) && v.GetString() is { Length: > 0 } name ? name : null;

    /// <summary>A pet's face centred at (cx, cy), radius 38 × scale.</summary>
    private static void Face(SKCanvas c, Look look, float cx, float cy, float s)
    {
        var fur = C(look.Fur);
        var muzzle = C(look.Muzzle);
        var r = 38 * s;
        // The shell goes down before the head so the head overlaps it. The head then moves up 10
        // and shrinks from 38 to 30 (times the scale), and since ears and features follow cy and
        // r, they move with it. In the icon the shell spans x 8 to 120 and y 54 to 122, close to
        // the picture's edges.
        if (look.Shell)
        {
            TwoTone(c, Oval(cx, cy + 20 * s, 56 * s, 34 * s), C("5E8F4E"), 5 * s);
            for (var i = -1; i <= 1; i++) TwoTone(c, Oval(cx + i * 26 * s, cy + 14 * s, 11 * s, 9 * s), C("A6D38E"), 3 * s);
            cy -= 10 * s;
            r = 30 * s;
        }
        // Ears come before the head circle, which hides their lower ends.
        Ear(c, look.Ears, fur, muzzle, cx, cy, r, s);
        TwoTone(c, Circle(cx, cy, r), fur, 5 * s);
        TwoTone(c, Oval(cx, cy + r * 0.42f, r * 0.62f, r * 0.42f), muzzle, 3 * s);
        foreach (var side in new[] { -1, 1 })
        {
            using var eye = new SKPaint { IsAntialias = true, Color = C("2A2233") };
            c.DrawCircle(cx + side * r * 0.38f, cy - r * 0.08f, r * 0.14f, eye);
            using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // The glint's offset is not multiplied by side, so both eyes catch the light on the
            // same side instead of mirroring each other.
            c.DrawCircle(cx + side * r * 0.38f + r * 0.05f, cy - r * 0.14f, r * 0.05f, glint);
            using var blush = new SKPaint { IsAntialias = true, Color = C("F28C8C").WithAlpha(110) };
            c.DrawCircle(cx + side * r * 0.62f, cy + r * 0.28f, r * 0.12f, blush);
        }
        switch (look.Mouth)
        {
            case Mouth.Beak:
                TwoTone(c, Poly((cx - r * 0.2f, cy + r * 0.18f), (cx + r * 0.2f, cy + r * 0.18f), (cx, cy + r * 0.52f)), C("F2B705"), 3 * s);
                break;
            case Mouth.PigSnout:
                TwoTone(c, Oval(cx, cy + r * 0.36f, r * 0.3f, r * 0.2f), C("E98CA3"), 3 * s);
                using (var hole = new SKPaint { IsAntialias = true, Color = C("9E4A5E") })
                {
                    c.DrawCircle(cx - r * 0.1f, cy + r * 0.36f, r * 0.06f, hole);
                    c.DrawCircle(cx + r * 0.1f, cy + r * 0.36f, r * 0.06f, hole);
                }
                break;
            // Snout and Nose: at radius 38 the nose is about 6 px to each side for Nose and 4 px
            // for Snout. The two strokes below it start from one point and part downwards.
            default:
                using (var nose = new SKPaint { IsAntialias = true, Color = C("3A2E25") })
                    c.DrawOval(cx, cy + r * 0.3f, r * (look.Mouth == Mouth.Nose ? 0.16f : 0.11f), r * 0.09f, nose);
                using (var mouth = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 * s, Color = C("3A2E25"), StrokeCap = SKStrokeCap.Round })
                {
                    c.DrawLine(cx, cy + r * 0.38f, cx - r * 0.14f, cy + r * 0.5f, mouth);
                    c.DrawLine(cx, cy + r * 0.38f, cx + r * 0.14f, cy + r * 0.5f, mouth);
                }
                break;
        }
    }

    /// <summary>
    /// Draws both ears by mirroring: horizontal offsets are multiplied by side, so a positive one
    /// points away from the head and a negative one towards it. The anchor (x, top) lies 0.62 r out
    /// and 0.7 r up from the head's centre, just inside its edge.
    /// </summary>
    private static void Ear(SKCanvas c, Ears ears, SKColor fur, SKColor inner, float cx, float cy, float r, float s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = cx + side * r * 0.62f;
            var top = cy - r * 0.7f;
            switch (ears)
            {
                case Ears.Pointed:
                    TwoTone(c, Poly((x - side * r * 0.38f, top + r * 0.2f), (x + side * r * 0.22f, top - r * 0.55f), (x + side * r * 0.32f, top + r * 0.3f)), fur, 5 * s);
                    TwoTone(c, Poly((x - side * r * 0.18f, top + r * 0.12f), (x + side * r * 0.16f, top - r * 0.32f), (x + side * r * 0.2f, top + r * 0.2f)), inner, 2 * s);
                    break;
                case Ears.Round:
                    TwoTone(c, Circle(x + side * r * 0.12f, top + r * 0.05f, r * 0.34f), fur, 5 * s);
                    TwoTone(c, Circle(x + side * r * 0.12f, top + r * 0.08f, r * 0.18f), inner, 2 * s);
                    break;
                // In the icon the ear's centre is at y 24.3 and its half height 19.8, so the tip
                // stays about 4.5 px from the top edge.
                case Ears.Long:
                    // As tall as the picture allows above the head: a longer ear ran off the top and was cut flat.
                    TwoTone(c, Oval(x - side * r * 0.18f, top - r * 0.45f, r * 0.2f, r * 0.52f), fur, 5 * s);
                    TwoTone(c, Oval(x - side * r * 0.18f, top - r * 0.42f, r * 0.09f, r * 0.36f), inner, 2 * s);
                    break;
                case Ears.Tufts:
                    TwoTone(c, Poly((x - side * r * 0.3f, top + r * 0.25f), (x + side * r * 0.3f, top - r * 0.35f), (x + side * r * 0.25f, top + r * 0.35f)), fur, 5 * s);
                    break;
                // Horns have a gold of their own and use neither the fur nor the inner colour.
                case Ears.Horns:
                    TwoTone(c, Poly((x - side * r * 0.2f, top + r * 0.2f), (x + side * r * 0.18f, top - r * 0.5f), (x + side * r * 0.16f, top + r * 0.28f)), C("F5C842"), 4 * s);
                    break;
            }
        }
    }

    /// <summary>The face on a jigsaw piece in the pet's muzzle colour.</summary>
    private static byte[] Piece(Look look) => Png(Size, Size, c =>
    {
        // The body spans x 16 to 104 and y 24 to 112. The knobs join the same path, centred at the
        // middle of the right edge and just above the middle of the top one, so piece and knobs
        // are painted in one call.
        var body = Rounded(16, 24, 88, 88, 14);
        body.AddCircle(104, 68, 15);
        body.AddCircle(60, 22, 15);
        // The fill is derived from the fur colour, not from Muzzle.
        TwoTone(c, body, Lighter(C(look.Fur), 0.45f), 5);
        // The shell is left out because at this scale it would be about 92 px wide, more than the
        // 88 px body. "with" makes a copy, so the entry in Looks keeps its shell.
        Face(c, look with { Shell = false }, 60, 70, 0.82f);
    });

    /// <summary>A card frame: a pale panel inside a border in the grade's colour, sliced 30 px.</summary>
    private static byte[] Frame(string border, string inside) => Png(96, 96, c =>
    {
        // The outer shape runs from 3 to 93 and the panel from 11 to 85, which leaves a band 8 px
        // wide.
        TwoTone(c, Rounded(3, 3, 90, 90, 18), C(border), 4);
        using var fill = new SKPaint { IsAntialias = true, Color = C(inside) };
        c.DrawRoundRect(new SKRect(11, 11, 85, 85), 12, 12, fill);
    });

    /// <summary>Soft rays of light, warm in the middle, fading out.</summary>
    private static byte[] Glow() => Png(Size, Size, c =>
    {
        using var rays = new SKPaint { IsAntialias = true, Color = C("FFE9A8").WithAlpha(120) };
        // Twelve rays, 30 degrees apart, each 0.24 radians (about 14 degrees) wide, so the gaps
        // are slightly wider than the rays.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            c.DrawPath(Poly((64, 64), (64 + MathF.Cos(a - 0.12f) * 64, 64 + MathF.Sin(a - 0.12f) * 64), (64 + MathF.Cos(a + 0.12f) * 64, 64 + MathF.Sin(a + 0.12f) * 64)), rays);
        }
        using var halo = new SKPaint { IsAntialias = true };
        // The last stop keeps the middle stop's colour at zero alpha, so the rim fades out without
        // a change of hue. The halo is painted over the rays and ends at 60, leaving their tips
        // visible out to 64.
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 60,
            [C("FFF6D5").WithAlpha(240), C("FFD95A").WithAlpha(120), C("FFD95A").WithAlpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(64, 64, 60, halo);
    });

    /// <summary>
    /// Takes the centre and the half axes, not the full width and height.
    /// </summary>
    private static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }
}
