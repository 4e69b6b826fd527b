using System.Numerics;

namespace Hexhall.Engine;

[Flags]
public enum ShapeFlags
{
    /// <summary>Also lay the shape's shadow on the ground.</summary>
    Shadow = 1,
    /// <summary>Keep the colour as given, without light.</summary>
    Unlit = 2,
}

/// <summary>Camera values for one world pass.</summary>
public readonly record struct WorldView(Vector3 Position, Vector3 Target, Vector3 Up, bool Orthographic, float FovYOrHeight, float Near, float Far);

/// <summary>
/// Drawing services. World calls happen between BeginWorld and EndWorld, in world units; screen
/// calls in pixels with y down.
/// </summary>
public interface IGraphics
{
    int Width { get; }
    int Height { get; }

    void BeginWorld(in WorldView view);
    void EndWorld();
    void DrawCube(Vector3 center, Vector3 size, Color color);
    void DrawCubeWires(Vector3 center, Vector3 size, Color color);
    void DrawPlane(Vector3 center, Vector2 size, Color color);
    void DrawSphere(Vector3 center, float radius, Color color);
    void DrawCylinder(Vector3 basePosition, float radiusTop, float radiusBottom, float height, Color color);
    void DrawLine3D(Vector3 from, Vector3 to, Color color);

    /// <summary>
    /// Draws a unit shape placed by <paramref name="world"/>, lit by <see cref="SceneLight"/>. A backend
    /// without its own shape drawing gets the old axis-aligned stand-ins (no rotation, no light).
    /// </summary>
    void DrawShape(ShapeKind kind, in Matrix4x4 world, Color color, ShapeFlags flags = 0)
    {
        var center = world.Translation;
        var size = new Vector3(new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length());
        switch (kind)
        {
            case ShapeKind.Plane or ShapeKind.Disc: DrawPlane(center, new Vector2(size.X, size.Z), color); break;
            case ShapeKind.Sphere: DrawSphere(center, size.X * 0.5f, color); break;
            case ShapeKind.Cylinder or ShapeKind.Cone:
                DrawCylinder(center - new Vector3(0, size.Y * 0.5f, 0), kind == ShapeKind.Cone ? 0f : size.X * 0.5f, size.X * 0.5f, size.Y, color);
                break;
            default: DrawCube(center, size, color); break;
        }
    }
    void DrawBillboard(Texture texture, RectF source, Vector3 position, Vector2 size, Color tint);
    /// <summary>A soft round spot of light facing the camera (one particle), <paramref name="size"/> across.</summary>
    void DrawGlow(Vector3 center, float size, Color color) => DrawSphere(center, size * 0.5f, color);

    void DrawRect(RectF rect, Color color);
    void DrawRectRotated(RectF rect, Vector2 origin, float rotationDegrees, Color color);
    void DrawRectLines(RectF rect, float thickness, Color color);
    void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    void DrawCircle(Vector2 center, float radius, Color color);
    /// <summary>A soft round spot on screen (one particle of a screen effect), <paramref name="size"/> pixels across.</summary>
    void DrawGlow2D(Vector2 center, float size, Color color) => DrawCircle(center, size * 0.5f, color);
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);
    void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint);
    /// <summary>Draws a textured triangle (for fills and meshes); uv in 0..1 of the texture.</summary>
    void DrawTexturedTriangle(Texture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color tint);
    void DrawText(Font? font, string text, Vector2 position, float fontSize, float spacing, Color color);
    Vector2 MeasureText(Font? font, string text, float fontSize, float spacing);
    void PushClip(RectF rect);
    void PopClip();

    Texture CreateTexture(string name, int width, int height, byte[] rgba);
    /// <summary>Decodes a PNG; null when the bytes are no image.</summary>
    Texture? LoadTexture(string name, byte[] png);
    void ReleaseTexture(Texture texture);
    /// <summary>Builds a font atlas for the code points from TTF bytes; null when the bytes are no font.</summary>
    Font? LoadFont(string name, byte[] ttf, int baseSize, int[] codepoints);
    Font DefaultFont { get; }

    /// <summary>Draws what follows in shades of grey until switched off (locked or unowned items).</summary>
    void SetGreyscale(bool enabled) { }
    /// <summary>Frees a font atlas that has been rebuilt with more code points.</summary>
    void ReleaseFont(Font font) { }

    /// <summary>
    /// A translucent fill over the whole window: the dimming a screen lays over everything under it. Drawn as a
    /// rectangle; a backend that keeps backdrops may keep what lies under it (see <see cref="KeepsBackdrops"/>).
    /// </summary>
    void DrawShade(RectF rect, Color color) => DrawRect(rect, color);

    /// <summary>
    /// Whether the loop should keep the picture under a screen's dimming while that dimming stays up, drawing it
    /// again from one copy instead of drawing the world and the screens under it every frame, and show no frame
    /// in which nothing over it changed: worth it where every pixel costs (a software renderer).
    /// </summary>
    bool KeepsBackdrops => false;
    /// <summary>Keeps what the window holds now (everything drawn so far this frame) as the backdrop.</summary>
    void CaptureBackdrop() { }
    /// <summary>Draws the kept backdrop over the whole window.</summary>
    void DrawBackdrop() { }
    /// <summary>Forgets the kept backdrop.</summary>
    void ReleaseBackdrop() { }
}

/// <summary>Sound services; every call is a silent no-op when there is no device.</summary>
public interface IAudioDevice
{
    bool IsReady { get; }
    /// <summary>Decodes a sound (wav/ogg/mp3 by extension); null when impossible or no device.</summary>
    object? LoadSound(string name, string extension, byte[] data);
    void PlaySound(object sound, float volume, float pitch, float pan);
    void StopSound(object sound);
    bool IsSoundPlaying(object sound);
    void UnloadSound(object sound);
    object? LoadMusic(string name, string extension, byte[] data);
    void PlayMusic(object music, bool loop);
    void StopMusic(object music);
    void PauseMusic(object music);
    void ResumeMusic(object music);
    void SetMusicVolume(object music, float volume);
    bool IsMusicPlaying(object music);
    /// <summary>Feeds streamed music; called once a frame.</summary>
    void Update();

    /// <summary>A second voice of a loaded sound (sharing its samples), so that one-shots overlap; null when unsupported.</summary>
    object? CreateSoundAlias(object sound) => null;
    void UnloadSoundAlias(object alias) { }
}
