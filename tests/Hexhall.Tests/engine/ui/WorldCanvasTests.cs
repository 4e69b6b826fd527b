using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

/// <summary>
/// A canvas in the world (a ring over a bed, a bar over a head) draws at its object's point on screen,
/// facing the screen, as large as the world around it at the camera's zoom, and never takes the pointer.
/// </summary>
public class WorldCanvasTests : EngineTestBase
{
    /// <summary>Keeps the screen triangles a drawing makes.</summary>
    private sealed class TriangleRecorder : QuietGraphics
    {
        public readonly List<Vector2> Points = new();
        public override void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Points.AddRange([a, b, c]);
        public override void DrawTexturedTriangle(Texture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color tint) => Points.AddRange([a, b, c]);
        public override void DrawRect(RectF r, Color color) => Points.AddRange([new(r.X, r.Y), new(r.XMax, r.YMax)]);
        public (float MinX, float MinY, float MaxX, float MaxY) Extent() =>
            (Points.Min(p => p.X), Points.Min(p => p.Y), Points.Max(p => p.X), Points.Max(p => p.Y));
    }

    private static Camera LookingAlongZ(float orthographicSize)
    {
        var cam = new GameObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.OrthographicSize = orthographicSize;
        // Looking down -z from in front, so that +x is to the right on screen.
        cam.Transform.Position = new Vector3(0, 0, 10);
        cam.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return cam;
    }

    /// <summary>A bed with a ring one world unit above it: a canvas at scale 0.01 and a half-filled radial image 80 units across.</summary>
    private static (GameObject Bed, Canvas Ring, Image Fill) BedWithRing(float fill = 0.5f)
    {
        var bed = new GameObject("Bed");
        var ringObject = new GameObject("Ring");
        ringObject.Transform.SetParent(bed.Transform, false);
        ringObject.Transform.LocalPosition = new Vector3(0, 1, 0);
        ringObject.Transform.LocalScale = new Vector3(0.01f);
        var ring = ringObject.AddComponent<Canvas>();
        ring.RenderMode = RenderMode.WorldSpace;
        var program = new GameObject("Program", rect: true);
        program.Transform.SetParent(ringObject.Transform, false);
        program.RectTransform!.SizeDelta = new Vector2(80, 80);
        var image = program.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigin.Radial360Top;
        image.FillAmount = fill;
        return (bed, ring, image);
    }

    private static TriangleRecorder Draw(Canvas canvas)
    {
        var g = new TriangleRecorder();
        canvas.RenderScreen(g);
        return g;
    }

    [Theory]
    // Camera half height 5 over a 1920-pixel window: 192 pixels a world unit; the ring's point (1, 1) lands at (732, 768).
    [InlineData(5f, 0f, 732f, 768f, 76.8f)]
    // Zoomed out twice as far, the ring is half as large and nearer the middle.
    [InlineData(10f, 0f, 636f, 864f, 38.4f)]
    // However the bed is turned, the ring faces the screen.
    [InlineData(5f, 90f, 732f, 768f, 76.8f)]
    public void A_half_filled_ring_covers_the_right_half_of_its_box_around_its_point_at_the_cameras_zoom(float zoom, float bedYaw, float x, float y, float half)
    {
        LookingAlongZ(zoom);
        var (bed, ring, _) = BedWithRing();
        bed.Transform.Position = new Vector3(1, 0, 0);
        bed.Transform.LocalEulerAngles = new Vector3(0, bedYaw, 0);

        var (minX, minY, maxX, maxY) = Draw(ring).Extent();

        // Filled clockwise from the top, half the ring is its right half: from the centre line to the right edge.
        Assert.Equal(x, minX, 1);
        Assert.Equal(x + half, maxX, 1);
        Assert.Equal(y - half, minY, 1);
        Assert.Equal(y + half, maxY, 1);
        Assert.Equal(half * 2f / 80f, ring.WorldPixelsPerUnit, 3);
    }

    [Fact]
    public void The_ring_follows_its_bed_and_its_fill_and_shows_nothing_behind_the_camera_or_with_the_world_undrawn()
    {
        LookingAlongZ(5f);
        var (bed, ring, fill) = BedWithRing(fill: 0.25f);

        var quarter = Draw(ring).Extent();
        fill.FillAmount = 1f;
        var full = Draw(ring).Extent();
        bed.Transform.Position = new Vector3(-2, 0, 0);
        var moved = Draw(ring).Extent();
        EngineHost.Loop.DrawWorld = false;
        var undrawn = Draw(ring).Points.Count;
        EngineHost.Loop.DrawWorld = true;
        bed.Transform.Position = new Vector3(0, 0, 20);
        var behind = Draw(ring).Points.Count;

        // A quarter from the top is the upper right quarter; the full ring the whole box.
        Assert.Equal((540f, 960f - 192f - 76.8f, 540f + 76.8f, 960f - 192f), quarter, new ExtentComparer());
        Assert.Equal((540f - 76.8f, 960f - 192f - 76.8f, 540f + 76.8f, 960f - 192f + 76.8f), full, new ExtentComparer());
        Assert.Equal((540f - 384f - 76.8f, 960f - 192f - 76.8f, 540f - 384f + 76.8f, 960f - 192f + 76.8f), moved, new ExtentComparer());
        Assert.Equal(0, undrawn);
        Assert.Equal(0, behind);
    }

    private sealed class ExtentComparer : IEqualityComparer<(float, float, float, float)>
    {
        private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.05f;
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2) && Near(a.Item3, b.Item3) && Near(a.Item4, b.Item4);
        public int GetHashCode((float, float, float, float) obj) => 0;
    }

    [Fact]
    public void A_ring_under_the_pointer_leaves_the_pointer_to_the_campus_and_draws_under_the_screens_in_the_frame()
    {
        LookingAlongZ(5f);
        var (_, ring, _) = BedWithRing(fill: 1f);
        var screen = UiFixture.Canvas();
        var drawsBefore = ((HeadlessGraphics)Platform.Graphics).DrawCalls;

        // The pointer rests on the ring's centre (540, 768).
        Platform.SetPointer(new Vector2(540, 768), false);
        EngineHost.Step(2);

        Assert.False(EventSystem.IsPointerOverGameObject());
        Assert.DoesNotContain(ring, Canvas.DrawOrder());
        Assert.Contains(screen, Canvas.DrawOrder());
        Assert.True(ring.SortingOrder < screen.SortingOrder);
        // It was drawn in the frames (its fan of triangles), not only when asked to.
        Assert.True(((HeadlessGraphics)Platform.Graphics).DrawCalls - drawsBefore > 40);
    }
}
