using System.Numerics;
using Hexhall.Engine;
using Raylib_cs;
using EColor = Hexhall.Engine.Color;
using EFont = Hexhall.Engine.Font;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;
using Image = Raylib_cs.Image;

namespace Hexhall.Desktop;

/// <summary>Drawing through raylib: one world pass per camera, then screen drawing in pixels (y down).</summary>
internal sealed partial class RaylibGraphics : IGraphics
{
    private readonly List<Texture> _textures = new();
    private readonly List<RlFont> _fonts = new();
    private readonly Stack<RectF> _clips = new();
    private Camera3D _camera;
    private bool _inWorld;

    public RaylibGraphics() => DefaultFont = new EFont("default", 10, Raylib.GetFontDefault());

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public EFont DefaultFont { get; }

    internal static RlColor ToRl(EColor c) => new(c.R, c.G, c.B, c.A);
    private static Rectangle ToRl(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    // ---- world ------------------------------------------------------------------------------

    public void BeginWorld(in WorldView view)
    {
        // Raylib's orthographic "fovy" is the full visible height in world units, as the view gives it.
        _camera = new Camera3D(view.Position, view.Target, view.Up, view.FovYOrHeight,
            view.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective);
        Rlgl.SetClipPlanes(view.Near, view.Far);
        SendHeld();
        Raylib.BeginMode3D(_camera);
        SetView(view, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _inWorld = true;
        _shadowCount = 0;
        _glowCount = 0;
    }

    public void EndWorld()
    {
        if (!_inWorld) return;
        FlushStream();
        FlushShadows();
        FlushGlows();
        ForTextures();
        Raylib.EndMode3D();
        _inWorld = false;
    }

    public void DrawCube(Vector3 center, Vector3 size, EColor color) =>
        DrawShape(ShapeKind.Cube, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), color);
    public void DrawCubeWires(Vector3 center, Vector3 size, EColor color)
    {
        ForShapes(color.A < 255);
        FlushStream();
        Raylib.DrawCubeWiresV(center, size, ToRl(color));
    }

    public void DrawPlane(Vector3 center, Vector2 size, EColor color) =>
        DrawShape(ShapeKind.Plane, Matrix4x4.CreateScale(size.X, 1f, size.Y) * Matrix4x4.CreateTranslation(center), color);
    public void DrawSphere(Vector3 center, float radius, EColor color) =>
        DrawShape(ShapeKind.Sphere, Matrix4x4.CreateScale(radius * 2f) * Matrix4x4.CreateTranslation(center), color);

    public void DrawCylinder(Vector3 basePosition, float radiusTop, float radiusBottom, float height, EColor color) =>
        DrawShape(radiusTop <= 0f ? ShapeKind.Cone : ShapeKind.Cylinder,
            Matrix4x4.CreateScale(radiusBottom * 2f, height, radiusBottom * 2f) * Matrix4x4.CreateTranslation(basePosition + new Vector3(0, height * 0.5f, 0)), color);

    public void DrawLine3D(Vector3 from, Vector3 to, EColor color)
    {
        ForShapes(color.A < 255);
        FlushStream();
        Raylib.DrawLine3D(from, to, ToRl(color));
    }

    public void DrawBillboard(Texture texture, RectF source, Vector3 position, Vector2 size, EColor tint)
    {
        if (texture.Handle is not Texture2D tex) return;
        ForTextures();
        FlushStream();
        Raylib.DrawBillboardRec(_camera, tex, ToRl(source), position, size, ToRl(tint));
    }

    // ---- screen -----------------------------------------------------------------------------

    public void DrawRect(RectF rect, EColor color)
    {
        if (!_inWorld && rect.Width * rect.Height >= Width * Height / 16f)
        {
            // Large fills wait for what is drawn over them (see HoldFill).
            HoldFill(rect, color);
            return;
        }
        if (!_inWorld) Cover(rect, opaque: color.A == 255);
        Raylib.DrawRectangleRec(ToRl(rect), ToRl(color));
    }

    public void DrawRectRotated(RectF rect, Vector2 origin, float rotationDegrees, EColor color)
    {
        if (!_inWorld) Cover(QuadBounds(rect, origin, rotationDegrees));
        Raylib.DrawRectanglePro(ToRl(rect), origin, rotationDegrees, ToRl(color));
    }

    public void DrawRectLines(RectF rect, float thickness, EColor color)
    {
        if (!_inWorld) Cover(Grow(rect, thickness));
        Raylib.DrawRectangleLinesEx(ToRl(rect), thickness, ToRl(color));
    }

    public void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, EColor color)
    {
        if (!_inWorld) Cover(Box(a, b, c));
        // Raylib fills only counter-clockwise triangles (as seen on screen); callers may give either winding.
        if (Cross(a, b, c) > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, ToRl(color));
    }

    public void DrawCircle(Vector2 center, float radius, EColor color)
    {
        if (!_inWorld) Cover(new RectF(center.X - radius, center.Y - radius, 2 * radius, 2 * radius));
        Raylib.DrawCircleV(center, radius, ToRl(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, EColor color)
    {
        if (!_inWorld) Cover(Grow(Box(from, to, to), thickness));
        Raylib.DrawLineEx(from, to, thickness, ToRl(color));
    }

    private static RectF Box(Vector2 a, Vector2 b, Vector2 c)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, EColor tint)
    {
        if (texture.Handle is not Texture2D tex) return;
        if (!_inWorld)
        {
            var screen = QuadBounds(destination, origin, rotationDegrees);
            if (rotationDegrees == 0f && destination.Width > 0 && destination.Height > 0 && source.Width > 0 && source.Height > 0
                && TryDrawFlat(tex, source, screen, tint)) return;
            Cover(screen);
        }
        ForTextures();
        Raylib.DrawTexturePro(tex, ToRl(source), ToRl(destination), origin, rotationDegrees, ToRl(tint));
    }

    public void DrawTexturedTriangle(Texture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, EColor tint)
    {
        if (texture.Handle is not Texture2D tex) return;
        if (!_inWorld) Cover(Box(a, b, c));
        ForTextures();
        if (Cross(a, b, c) > 0) { (b, c) = (c, b); (uvB, uvC) = (uvC, uvB); }
        // The texture is set after Begin: a change of draw mode in Begin resets the batch to the
        // default texture. Afterwards the default goes back on, so later untextured triangles do
        // not pick this texture up.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(uvA.X, uvA.Y); Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.TexCoord2f(uvB.X, uvB.Y); Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.TexCoord2f(uvC.X, uvC.Y); Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.End();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.SetTexture(0);
    }

    // In screen space (y down) a positive cross product is a clockwise turn as the eye sees it.
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    public void DrawText(EFont? font, string text, Vector2 position, float fontSize, float spacing, EColor color)
    {
        if (string.IsNullOrEmpty(text)) return;
        // Glyphs reach a size's worth around the measured box at most (their padding and overhangs).
        if (!_inWorld) Cover(Grow(new RectF(position.X, position.Y, MeasureText(font, text, fontSize, spacing).X, fontSize), fontSize));
        ForTextures();
        Raylib.DrawTextEx(FontOf(font), text, position, fontSize, spacing, ToRl(color));
    }

    public Vector2 MeasureText(EFont? font, string text, float fontSize, float spacing) =>
        string.IsNullOrEmpty(text) ? new Vector2(0, fontSize) : Raylib.MeasureTextEx(FontOf(font), text, fontSize, spacing);

    private RlFont FontOf(EFont? font) => font?.Handle is RlFont f ? f : (RlFont)DefaultFont.Handle!;

    /// <summary>Clips drawing to the rectangle, inside any clip already pushed.</summary>
    public void PushClip(RectF rect)
    {
        SendHeld();
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        SendHeld();
        _clips.Pop();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void ApplyClip(RectF r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        var w = Math.Max(0, (int)MathF.Ceiling(r.XMax) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.YMax) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    /// <summary>The end of a frame: the next one starts with no clip and raylib's own shader.</summary>
    internal void EndFrame()
    {
        SendHeld();
        ResetClip();
        ForTextures();
    }

    /// <summary>A frame must not inherit a clip that a broken renderer forgot to pop.</summary>
    internal void ResetClip()
    {
        if (_clips.Count == 0) return;
        SendHeld();
        _clips.Clear();
        Raylib.EndScissorMode();
    }

    // ---- resources --------------------------------------------------------------------------

    public unsafe Texture CreateTexture(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException($"texture \"{name}\": {rgba.Length} bytes do not hold {width}x{height} RGBA pixels");
        Texture2D tex;
        fixed (byte* p = rgba)
        {
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(image);
        }
        return Track(new Texture(name, width, height, Prepare(tex)));
    }

    public Texture? LoadTexture(string name, byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Width <= 0 || image.Height <= 0) return null;
        try
        {
            var tex = Raylib.LoadTextureFromImage(image);
            return Track(new Texture(name, image.Width, image.Height, Prepare(tex)));
        }
        finally { Raylib.UnloadImage(image); }
    }

    private static Texture2D Prepare(Texture2D tex)
    {
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        // Every picture is drawn whole or in parts, never tiled: a repeating texture would blend its far edge into
        // the pixels along each drawn edge (a face whose ears reach the top left a dark line under its chin).
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    private Texture Track(Texture t)
    {
        RaylibDrawStats.TexturesMade++;
        _textures.Add(t);
        return t;
    }

    public void ReleaseTexture(Texture texture)
    {
        if (texture.Released) return;
        texture.Released = true;
        _textures.Remove(texture);
        if (texture.Handle is not Texture2D tex) return;
        ForgetTexels(tex);
        Raylib.UnloadTexture(tex);
    }

    // rlgl's parameter for the mipmap level bias, in hundredths of a level.
    private const int MipmapBiasRatio = 0x4000;

    public EFont? LoadFont(string name, byte[] ttf, int baseSize, int[] codepoints)
    {
        if (ttf.Length < 12 || baseSize <= 0) return null;
        var font = Raylib.LoadFontFromMemory(".ttf", ttf, baseSize, codepoints, codepoints.Length);
        if (font.GlyphCount <= 0 || font.Texture.Id == 0) return null;
        // The atlas is drawn several times smaller than it is built (a card's 13-point line from 48-point glyphs):
        // read from its full size, a thin stroke can fall between two screen pixels' samples and vanish ("+" reads
        // "-", "-20%" reads "20%"). Smaller copies let each pixel read the glyphs at about its own size; a bias of
        // one level toward the larger copy keeps the strokes as dark as the full atlas draws them.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        Rlgl.TextureParameters(font.Texture.Id, MipmapBiasRatio, -100);
        RaylibDrawStats.TexturesMade++;
        _fonts.Add(font);
        return new EFont(name, baseSize, font, codepoints.ToHashSet());
    }

    internal void UnloadAll()
    {
        foreach (var t in _textures.ToArray()) ReleaseTexture(t);
        foreach (var f in _fonts) Raylib.UnloadFont(f);
        _fonts.Clear();
        UnloadWorldShader();
        ReleaseBackdrop();
    }
}
