using System.Numerics;
using Hexhall.Engine;
using Raylib_cs;
using EColor = Hexhall.Engine.Color;

namespace Hexhall.Desktop;

/// <summary>
/// The screen pass leaves out pixels that something opaque drawn later covers, and draws one-coloured parts
/// of textures as flat fills. A software renderer pays for every pixel of every layer: a screen's dimming
/// covers the whole window, and the panel over it covers most of that again.
/// Large fills (the dimming) are held back instead of drawn at once. A later draw that overlaps one sends it
/// first, unless that draw is opaque: then the part under it is cut out, since nobody would see it. What is
/// left is sent before anything whose order could matter (a clip, the grey mode, the world, the frame's end).
/// A texture region whose texels are all one colour (the inside of a nine-sliced panel) is drawn as a flat
/// fill of the tinted colour through the colour-only shader, unblended where it is opaque: the same pixels
/// without reading the texture, and opaque it cuts the held fills under it.
/// </summary>
internal sealed partial class RaylibGraphics
{
    private const int MaxHeldFills = 32;
    // Only draws this large are worth asking about their texels.
    private const float FlatMinArea = 1024f;
    // Text and lines reach a little past the box the caller gives them.
    private const float BoundsMargin = 2f;

    private readonly List<(RectF Rect, EColor Color)> _held = new();
    private readonly List<RectF> _cut = new();
    private readonly Dictionary<uint, Texels> _texels = new();

    /// <summary>A texture's pixels as read back once, and what was found of its regions.</summary>
    private sealed class Texels(byte[]? rgba, int width, int height)
    {
        public readonly byte[]? Rgba = rgba;
        public readonly int Width = width, Height = height;
        public readonly Dictionary<RectF, (bool Uniform, uint Color)> Regions = new();
    }

    private void HoldFill(RectF rect, EColor color)
    {
        if (color.A == 255) Cover(rect, opaque: true);
        if (_held.Count >= MaxHeldFills) SendHeld();
        _held.Add((rect, color));
    }

    /// <summary>Before a draw over <paramref name="bounds"/>: held fills under it go first, or are cut where it is opaque.</summary>
    private void Cover(RectF bounds, bool opaque = false)
    {
        if (_held.Count == 0) return;
        if (!opaque)
        {
            bounds = Grow(bounds, BoundsMargin);
            foreach (var (r, _) in _held)
                if (Overlaps(r, bounds)) { SendHeld(); return; }
            return;
        }
        for (var i = 0; i < _held.Count; i++)
        {
            var (r, c) = _held[i];
            if (!Overlaps(r, bounds)) continue;
            _cut.Clear();
            // A cover that hides no whole pixel of the fill leaves it as it is, and the fill must go first.
            if (!ScreenCover.Cut(r, bounds, _cut)) { SendHeld(); return; }
            _held.RemoveAt(i);
            // The parts keep the fill's place, so fills that overlap one another keep their order.
            for (var k = 0; k < _cut.Count; k++) _held.Insert(i + k, (_cut[k], c));
            i += _cut.Count - 1;
        }
        if (_held.Count > MaxHeldFills) SendHeld();
    }

    /// <summary>Draws the held fills, in the order they came.</summary>
    internal void SendHeld()
    {
        if (_held.Count == 0) return;
        foreach (var (r, c) in _held)
        {
            ForLargeFill();
            Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), ToRl(c));
        }
        _held.Clear();
    }

    private static bool Overlaps(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    /// <summary>The screen box of a drawn quad turned by <paramref name="rotationDegrees"/> about its origin.</summary>
    private static RectF QuadBounds(RectF destination, Vector2 origin, float rotationDegrees)
    {
        if (rotationDegrees == 0f) return new RectF(destination.X - origin.X, destination.Y - origin.Y, destination.Width, destination.Height);
        var (sin, cos) = MathF.SinCos(rotationDegrees * MathF.PI / 180f);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < 4; i++)
        {
            var x = (i is 1 or 2 ? destination.Width : 0f) - origin.X;
            var y = (i >= 2 ? destination.Height : 0f) - origin.Y;
            var px = destination.X + x * cos - y * sin;
            var py = destination.Y + x * sin + y * cos;
            minX = MathF.Min(minX, px); maxX = MathF.Max(maxX, px);
            minY = MathF.Min(minY, py); maxY = MathF.Max(maxY, py);
        }
        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>
    /// Draws an unturned textured quad as a flat fill when its region is one colour; false when it is not
    /// (or cannot be known), and the caller draws the texture.
    /// </summary>
    private bool TryDrawFlat(Texture2D tex, RectF source, RectF screen, EColor tint)
    {
        if (_inWorld || _greyOn || screen.Width * screen.Height < FlatMinArea || !ShapeShader()) return false;
        if (!UniformRegion(tex, source, out var texel)) return false;
        var color = ScreenCover.Tint(texel, tint);
        // Blending a colour of no alpha leaves every pixel as it was.
        if (color.A == 0) return true;
        var opaque = color.A == 255;
        Cover(screen, opaque);
        Use(true, blendOff: opaque);
        Raylib.DrawRectangleRec(new Rectangle(screen.X, screen.Y, screen.Width, screen.Height), ToRl(color));
        return true;
    }

    private bool UniformRegion(Texture2D tex, RectF source, out uint color)
    {
        color = 0;
        if (!_texels.TryGetValue(tex.Id, out var texels))
        {
            texels = ReadTexels(tex);
            _texels[tex.Id] = texels;
        }
        if (texels.Rgba is null) return false;
        if (!texels.Regions.TryGetValue(source, out var found))
        {
            found.Uniform = ScreenCover.Uniform(texels.Rgba, texels.Width, texels.Height, source, out found.Color);
            texels.Regions[source] = found;
        }
        color = found.Color;
        return found.Uniform;
    }

    // Read back once from the renderer; a texture that cannot be read is never drawn flat.
    private static unsafe Texels ReadTexels(Texture2D tex)
    {
        var image = Raylib.LoadImageFromTexture(tex);
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0) return new Texels(null, 0, 0);
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) return new Texels(null, 0, 0);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new Texels(bytes, image.Width, image.Height);
        }
        finally { Raylib.UnloadImage(image); }
    }

    private void ForgetTexels(Texture2D tex) => _texels.Remove(tex.Id);
}
