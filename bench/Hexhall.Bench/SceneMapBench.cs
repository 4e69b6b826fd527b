/*
 * Loads a chapter's scene and paints it onto a Skia surface sized from the scene's largest plane,
 * then saves that as a PNG. Layers go on from bottom to top: shapes, point groups, routes with
 * their names, and a legend in a strip under the map. World positions in all the layers pass
 * through the local Map function, so they line up only while it, the ground's size and the
 * picture's size agree. The scene must be loaded before its roots are read, and the engine is
 * reset once the picture is written.
 */
using System.Numerics;
using Hexhall.Engine;
using SkiaSharp;
using Hexhall.Agents;

namespace Hexhall.Bench;

/// <summary>
/// A top-down picture of a chapter scene for reviewers: the ground and room shapes as the camera sees them
/// (up the picture is −z, right is +x, as in the window), every route in its own colour with its name, and the room points.
/// </summary>
public sealed class SceneMapBench : IBenchMode
{
    public string Name => "scene-map";
    public string Description => "draws a chapter's rooms, routes and points from above: scene-map --chapter N --out FILE.png";

    private const float PixelsPerUnit = 14f;

    // Point groups drawn as dots, by the root node that holds them.
    private static readonly (string Root, SKColor Color)[] PointGroups =
    [
        ("ClassRoomPathMgr", new SKColor(0x3B, 0x5B, 0xA9)),
        ("ClassRoomQueueLines", new SKColor(0x8E, 0x3B, 0x46)),
        ("CashCheckMgr", new SKColor(0xB0, 0x7D, 0x52)),
        ("ChangeClothMgr", new SKColor(0x6C, 0x93, 0xD6)),
        ("CanTingRoomPathMgr", new SKColor(0x2E, 0x8B, 0x57)),
        ("LiveRoomPathMgr", new SKColor(0xD9, 0x77, 0x6E)),
        ("ShopRoomPathMgr", new SKColor(0xF2, 0x8C, 0x38)),
        ("OfficePathMgr", new SKColor(0x55, 0x55, 0x66)),
        ("LibraryRoomPathMgr", new SKColor(0x7A, 0x52, 0x36)),
        ("MusicSup", new SKColor(0xE5, 0x38, 0x3B)),
        ("SceneEventPoints", new SKColor(0xC8, 0x2B, 0xD9)),
    ];

    public void Run(string[] args)
    {
        var chapter = 1;
        var outPath = "";
        // Stops one short of the end because a flag needs a value after it; a flag in last place
        // is ignored, and a repeated flag takes its last value. A chapter that is not a number
        // throws.
        for (var i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--chapter") chapter = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            if (args[i] == "--out") outPath = args[i + 1];
        }
        if (outPath.Length == 0) outPath = $"scene-map-{chapter}.png";

        ChapterScenes.Load(chapter);
        var roots = SceneManager.ActiveScene.GetRootGameObjects();

        var shapes = roots.SelectMany(r => r.GetComponentsInChildren<ShapeRenderer>(false)).ToList();
        // The plane with the largest X by Z area counts as the ground and sets the picture's
        // extent. A scene without a plane throws here.
        var ground = shapes.Where(s => s.Shape == ShapeKind.Plane).OrderByDescending(s => s.Size.X * s.Size.Z).First();
        var centre = ground.Transform.Position;
        // Half the ground moves the origin from its centre to the picture's top left corner. With
        // a 40 by 20 ground centred on the origin, the world's origin maps to pixel (280, 140) and
        // z = −10 to the top edge.
        var half = new Vector2(ground.Size.X / 2, ground.Size.Z / 2);
        var width = (int)(ground.Size.X * PixelsPerUnit);
        var height = (int)(ground.Size.Z * PixelsPerUnit);
        // As the window shows it: the camera looks toward −z, so −z is the picture's top and +x its right.
        SKPoint Map(Vector3 p) => new((half.X + (p.X - centre.X)) * PixelsPerUnit, (half.Y + (p.Z - centre.Z)) * PixelsPerUnit);

        // The extra 220 pixels below the ground hold the legend.
        using var surface = SKSurface.Create(new SKImageInfo(width, height + 220));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xA9, 0xD8, 0xF0));
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        // Painted in order of top height, lowest first, so that higher shapes cover what lies
        // beneath them. Wireframe shapes are left out.
        foreach (var s in shapes.Where(s => !s.Wireframe).OrderBy(s => s.Transform.Position.Y + s.Size.Y / 2))
        {
            var scale = s.Transform.LossyScale;
            var size = new Vector2(MathF.Abs(s.Size.X * scale.X), MathF.Abs(s.Size.Z * scale.Z));
            // A sphere takes its X extent for both axes, so it comes out as a circle whatever its
            // Z size.
            if (s.Shape == ShapeKind.Sphere) size = new Vector2(MathF.Abs(s.Size.X * scale.X));
            var c = Map(s.Transform.Position);
            fill.Color = new SKColor(s.Color.R, s.Color.G, s.Color.B, s.Color.A);
            var rect = SKRect.Create(c.X - size.X * PixelsPerUnit / 2, c.Y - size.Y * PixelsPerUnit / 2, size.X * PixelsPerUnit, size.Y * PixelsPerUnit);
            if (s.Shape is ShapeKind.Sphere or ShapeKind.Cylinder or ShapeKind.Disc) canvas.DrawOval(rect, fill);
            else canvas.DrawRect(rect, fill);
        }

        using var font = new SKFont(SKTypeface.Default, 11);
        using var dot = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        foreach (var (rootName, color) in PointGroups)
        {
            // A chapter need not have all the groups; one whose root is absent is skipped, though
            // the legend still lists it.
            if (roots.FirstOrDefault(r => r.Name == rootName) is not { } root) continue;
            dot.Color = color;
            // Only nodes without children are points; the nodes between merely group them. The
            // root itself is not among its descendants, so an empty group draws nothing.
            foreach (var t in Descendants(root.Transform).Where(t => t.ChildCount == 0))
                canvas.DrawCircle(Map(t.Position), rootName == "SceneEventPoints" ? 6f : 2.2f, dot);
        }

        // Unlike the point groups, this root is required: First throws when the scene lacks it.
        var roads = roots.First(r => r.Name == "RoadPathMgr").Transform;
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeCap = SKStrokeCap.Round };
        using var label = new SKPaint { IsAntialias = true };
        using var halo = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 200) };
        var labels = new List<SKRect>();
        for (var i = 0; i < roads.ChildCount; i++)
        {
            var route = roads.GetChild(i);
            var points = RoadPathMgr.GetChildTrans(route, true, false)!;
            // An empty route has no first or last point to index below. A route of one point
            // passes, and gets a dot and a name but no visible line.
            if (points.Count == 0) continue;
            // Steps of 137.5 degrees keep neighbouring routes far apart in hue: 0, 137.5, 275,
            // then 412.5 wraps to 52.5. The index counts skipped routes too, so a route's colour
            // depends only on its place among the children.
            line.Color = SKColor.FromHsv(i * 137.5f % 360f, 80, 75);
            label.Color = line.Color;
            using var path = new SKPath();
            path.MoveTo(Map(points[0]));
            foreach (var p in points.Skip(1)) path.LineTo(Map(p));
            canvas.DrawPath(path, line);
            canvas.DrawCircle(Map(points[^1]), 3.5f, label);
            // Names go beside their route's first point, nudged down until they overlap no earlier name.
            var at = Map(points[0]) + new SKPoint(5, -4);
            var w = font.MeasureText(route.GameObject.Name);
            // The box is as tall as one nudge, 12 pixels, and each nudge goes down only, so the
            // search ends once it is below the earlier names.
            var box = SKRect.Create(at.X, at.Y - 10, w, 12);
            while (labels.Any(b => b.IntersectsWith(box))) box.Offset(0, 12);
            labels.Add(box);
            canvas.DrawRect(box, halo);
            canvas.DrawText(route.GameObject.Name, box.Left, box.Bottom - 2, font, label);
        }

        // Legend of the point groups below the map.
        using var legendFont = new SKFont(SKTypeface.Default, 14);
        using var text = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        canvas.DrawText($"Capter_{chapter}: {roads.ChildCount} routes (coloured lines, a dot at each end), room points by kind:", 12, height + 24, legendFont, text);
        for (var g = 0; g < PointGroups.Length; g++)
        {
            var (rootName, color) = PointGroups[g];
            dot.Color = color;
            // Three columns, filled row by row. Entry 4 lands in the second column of the second
            // row, at y = height + 72; the eleven groups take four rows, the last at height + 116,
            // inside the strip.
            var x = 16 + g % 3 * (width / 3f);
            var y = height + 50 + g / 3 * 22;
            canvas.DrawCircle(x, y - 5, 5, dot);
            canvas.DrawText(rootName, x + 12, y, legendFont, text);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        // The braceless using closes the file as this statement ends, so the picture is complete
        // on disk before its path is printed.
        using (var file = File.Create(outPath)) data.SaveTo(file);
        Console.WriteLine($"Capter_{chapter}: {roads.ChildCount} routes, {shapes.Count} shapes; map written to {Path.GetFullPath(outPath)} ({width}×{height + 220})");
        EngineHost.Reset();
    }

    /// <summary>
    /// Walks depth first, giving each node before its own children and leaving out the starting
    /// node. It is lazy, so the hierarchy must not change while a caller is enumerating.
    /// </summary>
    private static IEnumerable<Transform> Descendants(Transform t)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            yield return c;
            foreach (var d in Descendants(c)) yield return d;
        }
    }
}
