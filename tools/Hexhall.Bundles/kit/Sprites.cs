using SkiaSharp;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// UI sprites drawn at build time with SkiaSharp in one style: rounded shapes, two tones (a light
/// top over the body colour) and a thin dark outline. Icons are 128 px, buttons and frames carry
/// nine-slice borders in their bundle's sprites file.
/// </summary>
public static class Sprites
{
    private const int Size = 128;
    private static readonly SKColor Outline = new(0x3A, 0x2E, 0x25);

    internal static SKColor C(string hex) => SKColor.Parse(hex);

    public static byte[] Png(int w, int h, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Fills the path in two tones (the upper part lighter) and strokes it thinly.</summary>
    internal static void TwoTone(SKCanvas c, SKPath path, SKColor body, float stroke = 5f)
    {
        var b = path.Bounds;
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [Lighter(body, 0.35f), Lighter(body, 0.35f), body, Darker(body, 0.85f)], [0f, 0.45f, 0.46f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke, Color = Outline, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, line);
    }

    internal static SKColor Lighter(SKColor c, float t) =>
        new((byte)(c.Red + (255 - c.Red) * t), (byte)(c.Green + (255 - c.Green) * t), (byte)(c.Blue + (255 - c.Blue) * t), c.Alpha);

    private static SKColor Darker(SKColor c, float k) => new((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);

    internal static SKPath Circle(float cx, float cy, float r) { var p = new SKPath(); p.AddCircle(cx, cy, r); return p; }

    internal static SKPath Poly(params (float X, float Y)[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0].X, pts[0].Y);
        foreach (var q in pts.Skip(1)) p.LineTo(q.X, q.Y);
        p.Close();
        return p;
    }

    internal static SKPath Star(float cx, float cy, float r, float inner = 0.48f, int points = 5)
    {
        var pts = new List<(float, float)>();
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var rr = i % 2 == 0 ? r : r * inner;
            pts.Add((cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr));
        }
        return Poly(pts.ToArray());
    }

    internal static SKPath Rounded(float x, float y, float w, float h, float r) { var p = new SKPath(); p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r); return p; }

    /// <summary>A number drawn on a badge (a stage, a chapter, a room's place in a list); letters have no place on the kit's pictures.</summary>
    internal static void Numeral(SKCanvas c, int number, float cx, float cy, float size, SKColor color)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var font = new SKFont(SKTypeface.Default, size) { Embolden = true };
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        var w = font.MeasureText(text);
        c.DrawText(text, cx - w / 2, cy + size * 0.36f, SKTextAlign.Left, font, paint);
    }

    /// <summary>The currency and item icons by kind: a name of the icon list (<see cref="Icons"/>) or the red dot.</summary>
    public static byte[] Icon(string kind, float scale = 1f) =>
        kind == "reddot" ? Icons.Png(scale, IconArt.RedDot) : Icons.Png(kind, scale);

    /// <summary>A button tile (rounded, two tones, outline) with nine-slice border 28.</summary>
    public static byte[] Button(string hex) => Png(96, 96, c => TwoTone(c, Rounded(4, 4, 88, 88, 24), C(hex)));

    public static byte[] Panel() => Png(96, 96, c =>
    {
        using var fill = new SKPaint { IsAntialias = true, Color = C("FBF5E6") };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = C("B07D52") };
        c.DrawRoundRect(new SKRect(4, 4, 92, 92), 20, 20, fill);
        c.DrawRoundRect(new SKRect(4, 4, 92, 92), 20, 20, line);
    });

    public static byte[] Bar(string hex) => Png(64, 24, c => TwoTone(c, Rounded(2, 2, 60, 20, 10), C(hex), 3));

    /// <summary>Item icon names of the reward table and which drawing each gets.</summary>
    public static string KindOfItem(string icon) => icon switch
    {
        _ when icon.StartsWith("item_gold", StringComparison.Ordinal) || icon == "Act_icon3_1" => "gold",
        _ when icon.StartsWith("item_stone", StringComparison.Ordinal) => "stone",
        _ when icon.StartsWith("item_water", StringComparison.Ordinal) => "water",
        _ when icon.StartsWith("item_fruit", StringComparison.Ordinal) => "fruit",
        _ when icon.StartsWith("item_chip", StringComparison.Ordinal) => "chip",
        _ when icon.StartsWith("item_shard", StringComparison.Ordinal) => "shard",
        _ when icon.StartsWith("item_chest", StringComparison.Ordinal) => "chest",
        _ when icon.StartsWith("ticket", StringComparison.Ordinal) => "ticket",
        _ when icon.StartsWith("weapon", StringComparison.Ordinal) => "weapon",
        _ when icon.StartsWith("gem", StringComparison.Ordinal) => "stone",
        _ when icon.StartsWith("pet_piece", StringComparison.Ordinal) => "pet",
        _ => "star",
    };

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles(string tablesDir)
    {
        // A weapon shows its own kind (wand, shield, staff, amulet), as the weapon table gives it, wherever it appears.
        var weapons = WeaponPictures.Kinds(tablesDir);
        var zu = new List<(string, byte[])>();
        foreach (var name in ZuIcons())
            zu.Add((name + ".png", weapons.ContainsKey(name)
                ? WeaponPictures.Picture(weapons, name)
                : Icon(KindOfItem(name), name.Contains("big", StringComparison.Ordinal) ? 1f : 0.85f)));
        zu.Add(("Act_icon3_1.png", Icon("gold")));
        yield return ("zu_icon", zu);
        foreach (var bundle in MallIcons.Bundles()) yield return bundle;
        yield return ("weapon", Enumerable.Range(1, 12).Select(i => ($"weapon_{i}.png", WeaponPictures.Picture(weapons, $"weapon_{i}", 0.9f))).ToList());
        yield return ("gemicon", Enumerable.Range(1, 12).Select(i => ($"gem_{i}.png", Icon("stone", 0.7f + 0.025f * i))).ToList());
        var common = new List<(string, byte[])>
        {
            ("reddot.png", Icon("reddot")),
            ("btn_orange.png", Button("F28C38")), ("btn_blue.png", Button("4F7BD9")), ("btn_green.png", Button("5DB79A")), ("btn_grey.png", Button("A8A29A")),
            ("panel.png", Panel()), ("bar_bg.png", Bar("6E6A64")), ("bar_fill.png", Bar("F2B705")),
            ("uicommon.sprites.json", System.Text.Encoding.UTF8.GetBytes(
                "{\"btn_orange\":{\"border\":[28,28,28,28]},\"btn_blue\":{\"border\":[28,28,28,28]},\"btn_green\":{\"border\":[28,28,28,28]},\"btn_grey\":{\"border\":[28,28,28,28]},\"panel\":{\"border\":[24,24,24,24]},\"bar_bg\":{\"border\":[10,10,10,10]},\"bar_fill\":{\"border\":[10,10,10,10]}}")),
        };
        common.AddRange(Icons.Entries());
        common.Add(("circle.png", Png(Size, Size, c => TwoTone(c, Circle(Size / 2f, Size / 2f, 58), SKColors.White, 3))));
        common.AddRange(ProgressRings.SpriteEntries());
        yield return ("uicommon", common);
        yield return ("classname", Enumerable.Range(1, 10).Select(i => ($"stage_{i}.png", StageBadge(i))).ToList());
        SKColor[] courses = [C("5DB79A"), C("4F7BD9"), C("9B7FCB"), C("F28C38")];
        yield return ("courseskill", Enumerable.Range(1, 4).Select(i => ($"course_{i}.png", Png(Size, Size, c =>
        {
            TwoTone(c, Circle(64, 64, 54), courses[i - 1]);
            TwoTone(c, Star(64, 66, 30, 0.45f, 4 + i), Lighter(courses[i - 1], 0.6f), 3);
        }))).ToList());
        var relics = Enumerable.Range(1, RelicPictures.Count).Select(i => ($"relic_{i}.png", RelicPictures.Picture(i))).ToList();
        // Each relic's glow: a soft halo behind its icon, warmer as the relics go up.
        relics.AddRange(Enumerable.Range(1, RelicPictures.Count).Select(i => ($"relic_glow_{i}.png", Png(Size, Size, c =>
        {
            var tone = Lighter(C(i <= 5 ? "6FD3F2" : "F2B705"), 0.1f * (i % 5));
            using var halo = new SKPaint { IsAntialias = true };
            halo.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 62, [tone.WithAlpha(230), tone.WithAlpha(110), tone.WithAlpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(64, 64, 62, halo);
        }))));
        relics.Add(("adorn_lock4.png", Png(Size, Size, c => TwoTone(c, Rounded(6, 6, 116, 116, 24), C("F2B705"), 6))));
        relics.Add(("adorn_lock6.png", Png(Size, Size, c => TwoTone(c, Rounded(6, 6, 116, 116, 24), C("A8A29A"), 6))));
        yield return ("magicrelic", relics);
    }

    /// <summary>A classroom stage's badge: a shield whose colour warms from blue to gold as the stage rises, with its number.</summary>
    private static byte[] StageBadge(int stage) => Png(Size, Size, c =>
    {
        SKColor[] ramp = [C("6C93D6"), C("4F7BD9"), C("5DB79A"), C("3FA37E"), C("9B7FCB"), C("8160C0"), C("E39A5B"), C("F28C38"), C("F2B705"), C("FFD95A")];
        var body = ramp[Math.Clamp(stage, 1, 10) - 1];
        TwoTone(c, Poly((64, 8), (116, 26), (108, 80), (64, 120), (20, 80), (12, 26)), body);
        TwoTone(c, Star(64, 58, 34), Lighter(body, 0.55f), 3);
        Numeral(c, stage, 64, 60, 30, Outline);
    });

    /// <summary>The reward icons the item table names (small and big).</summary>
    private static IEnumerable<string> ZuIcons()
    {
        foreach (var s in new[] { "item_gold", "item_stone", "item_water", "item_fruit", "item_chip", "item_shard", "item_chest_small", "item_chest_large" })
        { yield return s; yield return s + "_big"; }
        for (var i = 1; i <= 4; i++) { yield return $"ticket_{i}"; yield return $"ticket_{i}_big"; }
        foreach (var p in new[] { 1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1009, 1101, 1102, 1103 })
        { yield return $"pet_piece_{p}"; yield return $"pet_piece_big_{p}"; }
        for (var i = 1; i <= 12; i++) { yield return $"gem_{i}"; yield return $"weapon_{i}"; }
    }

    /// <summary>A card back in the colour of a quality (1 common … 5 legendary).</summary>
    private static byte[] Card(int quality, bool small) => Png(small ? 96 : 128, small ? 128 : 176, c =>
    {
        SKColor[] q = [C("A8A29A"), C("5DB79A"), C("4F7BD9"), C("9B7FCB"), C("F2B705")];
        var w = small ? 96f : 128f;
        var h = small ? 128f : 176f;
        TwoTone(c, Rounded(4, 4, w - 8, h - 8, 14), q[Math.Clamp(quality, 1, 5) - 1]);
        TwoTone(c, Star(w / 2, h / 2, w * 0.22f), Lighter(q[Math.Clamp(quality, 1, 5) - 1], 0.6f), 3);
    });

    /// <summary>A chapter's map tile: the campus lawn with a path and a roof in the chapter's hue.</summary>
    private static byte[] MapTile(int chapter) => Png(Size, Size, c =>
    {
        SKColor[] roofs = [C("B5563F"), C("4F7BD9"), C("9B7FCB"), C("E39A5B")];
        TwoTone(c, Rounded(6, 6, 116, 116, 22), C("86C06C"));
        using (var path = new SKPaint { IsAntialias = true, Color = C("E8D9AE") }) c.DrawRect(54, 10, 20, 108, path);
        TwoTone(c, Poly((30, 60), (64, 30), (98, 60)), roofs[(chapter - 1) % roofs.Length], 4);
        TwoTone(c, Rounded(38, 58, 52, 34, 4), C("F1E6D2"), 4);
        Numeral(c, chapter, 64, 76, 26, C("3A2E25"));
    });

    /// <summary>A gacha box's hat, in the box's colour: silver, purple, orange and gold from the first box to the grand one.</summary>
    private static byte[] GachaHat(int box)
    {
        string[][] tones = [["8FA7C9", "5E7391"], ["6B4E9B", "4B3B6E"], ["E0823A", "A35A22"], ["E8B820", "A8811A"], ["5DB79A", "3B7F68"]];
        var (body, brim) = (C(tones[(box - 1) % tones.Length][0]), C(tones[(box - 1) % tones.Length][1]));
        return Icons.Png(0.8f + 0.05f * box, c => IconArt.Hat(c, body, brim));
    }

    /// <summary>The named-sprite set the program reads from its resource folder: index file and PNGs.</summary>
    public static IEnumerable<(string RelativePath, byte[] Bytes)> ConfigSprite()
    {
        var sprites = new List<(string Name, byte[] Png)>();
        foreach (var n in new[] { "gold", "star", "stone", "water", "fruit", "chip", "shard" }) sprites.Add((n, Icon(n)));
        for (var i = 1; i <= 5; i++)
        {
            sprites.Add(($"map0{i}", MapTile(i)));
            sprites.Add(($"hat_icon0{i}", GachaHat(i)));
            sprites.Add(($"box_0{i}", Icon("chest", 0.7f + 0.06f * i)));
            sprites.Add(($"card_0{i}", Card(i, false)));
            sprites.Add(($"card_s_0{i}", Card(i, true)));
        }
        sprites.Add(("botton_green", Button("5DB79A")));
        sprites.Add(("botton_gray", Button("A8A29A")));
        sprites.Add(("botton_orange", Button("F28C38")));
        // The buttons stretch by nine slices, as the common bundle's do.
        static string Border(string name) => name.StartsWith("botton_", StringComparison.Ordinal) ? ",\"border\":[28,28,28,28]" : "";
        var index = "{\"sprites\":[" + string.Join(",", sprites.Select(sp => $"{{\"name\":\"{sp.Name}\",\"file\":\"{sp.Name}.png\"{Border(sp.Name)}}}")) + "]}";
        yield return ("ConfigSprite.json", System.Text.Encoding.UTF8.GetBytes(index));
        foreach (var (name, png) in sprites) yield return ($"ConfigSprite/{name}.png", png);
    }
}
