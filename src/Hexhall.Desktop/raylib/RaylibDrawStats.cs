namespace Hexhall.Desktop;

/// <summary>
/// What the world drawing did so far, for the benches: shapes and the triangles they sent, the switches
/// between the shape and texture settings (each one sends the batch), textures and font atlases made
/// (each one a renderer may have to wait for), and with <see cref="Timing"/> on,
/// the CPU time spent turning shapes into triangles.
/// </summary>
public static class RaylibDrawStats
{
    public static bool Timing;
    public static long ShapeTicks;
    public static long Shapes;
    public static long Triangles;
    public static long Switches;
    public static long TexturesMade;

    public static TimeSpan ShapeTime => TimeSpan.FromSeconds(ShapeTicks / (double)System.Diagnostics.Stopwatch.Frequency);

    public static void Reset() => ShapeTicks = Shapes = Triangles = Switches = TexturesMade = 0;
}
