namespace Hexhall.Engine;

/// <summary>
/// Sprite-sheet animation through a material: a sprite cut into rows × columns of frames, shown one after
/// the other at "_Speed" frames a second from "_StartTime", held at "_PausedAt" while "_Pause" is 1 and on
/// the first frame while "_Stop" is 1. Images and world sprites with such a material draw the current frame.
/// </summary>
public static class SpriteSheet
{
    public const string Shader = "UI/SequenceFrameAnimation";

    // A frame that starts exactly on a tick must not be lost to rounding of the clock.
    private const float Tolerance = 1e-3f;

    /// <summary>The frame shown <paramref name="elapsed"/> seconds in: left to right, top to bottom, round and round.</summary>
    public static int Frame(float elapsed, int rows, int cols, float speed)
    {
        var frames = Math.Max(1, rows) * Math.Max(1, cols);
        if (speed <= 0f || elapsed <= 0f) return 0;
        var n = (long)MathF.Floor(elapsed * speed + Tolerance);
        return (int)(n % frames);
    }

    /// <summary>The frame a sheet material shows at game time <paramref name="now"/>.</summary>
    public static int Frame(Material m, float now)
    {
        if (m.GetFloat("_Stop") >= 1f) return 0;
        var at = m.GetFloat("_Pause") >= 1f ? m.GetFloat("_PausedAt") : now;
        return Frame(at - m.GetFloat("_StartTime"), Rows(m), Cols(m), m.GetFloat("_Speed"));
    }

    private static int Rows(Material m) => Math.Max(1, (int)m.GetFloat("_RowCount"));
    private static int Cols(Material m) => Math.Max(1, (int)m.GetFloat("_ColCount"));

    /// <summary>The part of <paramref name="region"/> (texture pixels, y down) holding frame <paramref name="frame"/>.</summary>
    public static RectF FrameRegion(RectF region, int rows, int cols, int frame)
    {
        rows = Math.Max(1, rows);
        cols = Math.Max(1, cols);
        var w = region.Width / cols;
        var h = region.Height / rows;
        return new RectF(region.X + frame % cols * w, region.Y + frame / cols % rows * h, w, h);
    }

    /// <summary>The region to draw of a sprite under <paramref name="material"/>: the current frame on a sheet material, else all of it.</summary>
    public static RectF Region(RectF region, Material? material)
    {
        if (material is null || material.Shader != Shader) return region;
        return FrameRegion(region, Rows(material), Cols(material), Frame(material, Time.GameTime));
    }
}
