using System.Numerics;
using Hexhall.Engine;
using Raylib_cs;
using EColor = Hexhall.Engine.Color;

namespace Hexhall.Desktop;

/// <summary>
/// Particles: soft round spots from one small texture. World spots are kept during the pass and laid
/// down at its end as camera-facing quads in one batch, after the opaque pieces and their shadows and
/// without writing depth, so buildings hide them but they never cut holes in one another. Screen spots
/// go straight into the 2D batch. The buffer grows to the busiest frame and is then reused.
/// </summary>
internal sealed partial class RaylibGraphics
{
    private const int GlowTextureSize = 32;
    private Texture2D _glowTexture;
    private bool _glowReady;
    private (Vector3 Center, float Size, EColor Color)[] _glows = new (Vector3, float, EColor)[512];
    private int _glowCount;

    public void DrawGlow(Vector3 center, float size, EColor color)
    {
        if (size <= 0f || color.A == 0) return;
        if (_glowCount == _glows.Length) Array.Resize(ref _glows, _glows.Length * 2);
        _glows[_glowCount++] = (center, size, color);
    }

    public void DrawGlow2D(Vector2 center, float size, EColor color)
    {
        if (size <= 0f || color.A == 0) return;
        var tex = GlowTexture();
        var half = size * 0.5f;
        Cover(new RectF(center.X - half, center.Y - half, size, size));
        ForTextures();
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, GlowTextureSize, GlowTextureSize),
            new Rectangle(center.X - half, center.Y - half, size, size), Vector2.Zero, 0f, ToRl(color));
    }

    private void FlushGlows()
    {
        if (_glowCount == 0) return;
        var tex = GlowTexture();
        // The camera's right and up in the world, from the view of this pass.
        var right = new Vector3(_view.M11, _view.M21, _view.M31);
        var up = new Vector3(_view.M12, _view.M22, _view.M32);
        ForTextures();
        FlushStream();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.CheckRenderBatchLimit(_glowCount * 4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(tex.Id);
        for (var i = 0; i < _glowCount; i++)
        {
            var (c, size, color) = _glows[i];
            var r = right * (size * 0.5f);
            var u = up * (size * 0.5f);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Vertex(c - r + u, 0f, 0f);
            Vertex(c - r - u, 0f, 1f);
            Vertex(c + r - u, 1f, 1f);
            Vertex(c + r + u, 1f, 0f);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        _glowCount = 0;
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    // A white disc whose edge falls off smoothly to nothing at the rim; made once.
    private Texture2D GlowTexture()
    {
        if (_glowReady) return _glowTexture;
        const int n = GlowTextureSize;
        var rgba = new byte[n * n * 4];
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var dx = (x + 0.5f) / n * 2f - 1f;
                var dy = (y + 0.5f) / n * 2f - 1f;
                var d = MathF.Min(1f, MathF.Sqrt(dx * dx + dy * dy));
                // Solid to 40 % of the radius, then a smooth fall to the rim.
                var t = Math.Clamp((1f - d) / 0.6f, 0f, 1f);
                var a = t * t * (3f - 2f * t);
                var i = (y * n + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)Math.Clamp(a * 255f, 0f, 255f);
            }
        _glowTexture = (Texture2D)CreateTexture("glow", n, n, rgba).Handle!;
        _glowReady = true;
        return _glowTexture;
    }
}
