using System.Text.Json.Nodes;
using Hexhall.Engine;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The progress rings that stand over the campus: the sleep ring over a bed, the service rings over the
/// head of a line, the bars over a student's head. Each is a canvas in the world with a dark dial
/// ("Back") and a coloured ring ("Program") that fills clockwise from the top; the sleep ring also has
/// its pale pulse ("Porwer") under the fill, a tenth ahead of it.
/// </summary>
public static class ProgressRings
{
    public const string Bundle = "uicommon";
    public const string RingSprite = "progress_ring";
    public const string DialSprite = "progress_ring_back";

    /// <summary>The sleep ring's blue, the service rings' green and the speed-up's rainbow gold.</summary>
    public static readonly Color Sleep = Node.C("6FB7F2");
    public static readonly Color Green = Node.C("7FD66A");
    public static readonly Color Rainbow = Node.C("F2B705");
    public static readonly Color Blue = Node.C("6C93D6");
    public static readonly Color Yellow = Node.C("FFD95A");
    public static readonly Color Focus = Node.C("6FD3F2");
    public static readonly Color Nap = Node.C("B7A6E8");

    /// <summary>The template of a service line's two circles over the head of the line, both hidden until a service runs.</summary>
    public const string LineTemplate = "ProgressCircles";

    public static Node LineCircles() =>
        new Node(LineTemplate).Add(Ring("GreenCircle", Green).Hidden(), Ring("RainbowCircle", Rainbow).Hidden());

    // A student's bars, named as the student finds them under its holder.
    private static readonly (string Name, Color Color)[] Bars =
    [
        ("GreenCircle", Green), ("BlueCircle", Blue), ("YellowCircle", Yellow),
        ("RainbowCircle", Rainbow), ("FocusCircle", Focus), ("NapCircle", Nap),
    ];

    /// <summary>Height of the bars over the body's feet while their holder stands at its origin.</summary>
    public const float BarHeight = 1.75f;

    /// <summary>A student's body with its bars: one ring per activity under "CircleParent", all hidden.</summary>
    public static Node StudentBody(Node body)
    {
        var holder = body.Find("CircleParent") ?? throw new ArgumentException("the body has no bar holder");
        foreach (var (name, color) in Bars) holder.Add(Ring(name, color, size: 60f).At(0, BarHeight, 0).Hidden());
        return body;
    }

    /// <summary>A ring canvas <paramref name="size"/> centimetres across (one canvas unit is 1 cm of the world).</summary>
    public static Node Ring(string name, Color fill, bool pulse = false, float size = 90f)
    {
        var ring = new Node(name).Scaled(0.01f).Component("Canvas", new JsonObject { ["RenderMode"] = "WorldSpace" });
        ring.Add(Picture("Back", size, DialSprite, Color.White, filled: false));
        if (pulse) ring.Add(Picture("Porwer", size, RingSprite, Lighter(fill, 0.65f).WithAlpha(0.8f), filled: true));
        ring.Add(Picture("Program", size, RingSprite, fill, filled: true));
        return ring;
    }

    private static Node Picture(string name, float size, string sprite, Color color, bool filled)
    {
        var image = new JsonObject { ["Color"] = Node.Hex(color), ["RaycastTarget"] = false };
        if (filled)
        {
            image["Type"] = "Filled";
            image["FillMethod"] = "Radial360";
            image["FillOrigin"] = FillOrigin.Radial360Top;
            image["FillClockwise"] = true;
            image["FillAmount"] = 0;
        }
        return new Node(name).Rect(size, size)
            .Component("Image", image)
            .Component("BundleSprite", new JsonObject { ["Bundle"] = Bundle, ["Sprite"] = sprite });
    }

    /// <summary>The two pictures of the rings, for the common sprite bundle.</summary>
    public static IEnumerable<(string Entry, byte[] Bytes)> SpriteEntries()
    {
        // The ring: white, so each ring tints it its own colour.
        yield return (RingSprite + ".png", Sprites.Png(128, 128, c =>
        {
            using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = SKColors.White };
            c.DrawCircle(64, 64, 46, band);
        }));
        // The dial: a dark rim around the ring's track and a see-through middle, so the figure under it still shows.
        yield return (DialSprite + ".png", Sprites.Png(128, 128, c =>
        {
            using var middle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = new SKColor(0x3A, 0x2E, 0x25, 70) };
            c.DrawCircle(64, 64, 36, middle);
            using var track = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, Color = new SKColor(0x3A, 0x2E, 0x25, 210) };
            c.DrawCircle(64, 64, 46, track);
            using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = new SKColor(0xFF, 0xFF, 0xFF, 60) };
            c.DrawCircle(64, 64, 46, light);
        }));
    }
}
