using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// No window, no sound: a fixed frame time and as many frames as the caller asks, as fast as the
/// machine runs them. Tests script input and focus through it. Its wall clock is a
/// <see cref="ManualClock"/> that each frame moves on by the frame time, unless it is given another.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly InputState _input = new();

    public HeadlessPlatform(int width = 1080, int height = 1920, float frameTime = 1f / 60f, IClock? clock = null)
    {
        Clock = clock ?? new ManualClock();
        ScreenWidth = width;
        ScreenHeight = height;
        FrameTime = frameTime;
        Graphics = new HeadlessGraphics(this);
    }

    public string Name => "headless";
    public bool IsHeadless => true;
    public float FrameTime { get; set; }
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public bool CloseRequested { get; set; }
    public bool HasFocus { get; set; } = true;
    public IGraphics Graphics { get; }
    public IAudioDevice Audio { get; } = new SilentAudio();
    public IClock Clock { get; }
    /// <summary>Input the next frames will see; change it between frames.</summary>
    public InputState Input => _input;
    public int FramesDrawn { get; private set; }

    public void Open(PlatformConfig config) { }
    public float NextFrame(int targetFrameRate)
    {
        if (Clock is ManualClock manual) manual.Advance(TimeSpan.FromSeconds(FrameTime));
        return FrameTime;
    }

    public void PollInput(InputState into)
    {
        into.CopyFrom(_input);
        // Scroll, typed text and quick clicks are per-frame events, not held states.
        _input.ScrollDelta = 0;
        _input.TypedText = "";
        Array.Clear(_input.MousePressed);
    }

    public void BeginDraw(Color clear) => ((HeadlessGraphics)Graphics).DrawCalls = 0;
    public void EndDraw() => FramesDrawn++;
    public bool SaveScreenshot(string path) => false;
    public void Dispose() { }

    /// <summary>Moves the mouse and sets the left button, as one finger would.</summary>
    public void SetPointer(Vector2 position, bool down)
    {
        _input.MousePosition = position;
        _input.MouseHeld[0] = down;
    }

    /// <summary>A left click pressed and released before the next frame looks, as a quick click or a touchpad tap is.</summary>
    public void QuickClick(Vector2 position)
    {
        _input.MousePosition = position;
        _input.MouseHeld[0] = false;
        _input.MousePressed[0] = true;
    }
}

/// <summary>Draws nothing, measures text roughly, counts calls.</summary>
public sealed class HeadlessGraphics(HeadlessPlatform platform) : IGraphics
{
    public int DrawCalls { get; internal set; }
    public int Width => platform.ScreenWidth;
    public int Height => platform.ScreenHeight;
    public Font DefaultFont { get; } = new("default", 10);

    public void BeginWorld(in WorldView view) { }
    public void EndWorld() { }
    public void DrawCube(Vector3 center, Vector3 size, Color color) => DrawCalls++;
    public void DrawCubeWires(Vector3 center, Vector3 size, Color color) => DrawCalls++;
    public void DrawPlane(Vector3 center, Vector2 size, Color color) => DrawCalls++;
    public void DrawSphere(Vector3 center, float radius, Color color) => DrawCalls++;
    public void DrawCylinder(Vector3 basePosition, float radiusTop, float radiusBottom, float height, Color color) => DrawCalls++;
    public void DrawLine3D(Vector3 from, Vector3 to, Color color) => DrawCalls++;
    // One call a shape, as the stand-in shapes would count it, without working out their boxes.
    public void DrawShape(ShapeKind kind, in Matrix4x4 world, Color color, ShapeFlags flags = 0) => DrawCalls++;
    public void DrawBillboard(Texture texture, RectF source, Vector3 position, Vector2 size, Color tint) => DrawCalls++;
    public void DrawRect(RectF rect, Color color) => DrawCalls++;
    public void DrawRectRotated(RectF rect, Vector2 origin, float rotationDegrees, Color color) => DrawCalls++;
    public void DrawRectLines(RectF rect, float thickness, Color color) => DrawCalls++;
    public void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => DrawCalls++;
    public void DrawCircle(Vector2 center, float radius, Color color) => DrawCalls++;
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => DrawCalls++;
    public void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint) => DrawCalls++;
    public void DrawTexturedTriangle(Texture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color tint) => DrawCalls++;
    public void DrawText(Font? font, string text, Vector2 position, float fontSize, float spacing, Color color) => DrawCalls++;

    /// <summary>Half the font size per character, the size tall: close enough for layout in tests.</summary>
    public Vector2 MeasureText(Font? font, string text, float fontSize, float spacing) =>
        new(text.Length * (fontSize * 0.5f + spacing), fontSize);

    public void PushClip(RectF rect) { }
    public void PopClip() { }

    /// <summary>Keeps backdrops as a software renderer's backend does (off unless a test turns it on).</summary>
    public bool KeepsBackdrops { get; set; }
    public int BackdropsCaptured { get; private set; }
    public int BackdropsDrawn { get; private set; }
    public bool HoldsBackdrop { get; private set; }
    public void CaptureBackdrop() { BackdropsCaptured++; HoldsBackdrop = true; }
    public void DrawBackdrop()
    {
        if (!HoldsBackdrop) throw new InvalidOperationException("no backdrop is kept");
        BackdropsDrawn++;
        DrawCalls++;
    }
    public void ReleaseBackdrop() => HoldsBackdrop = false;

    public Texture CreateTexture(string name, int width, int height, byte[] rgba) => new(name, width, height) { Pixels = rgba };

    public Texture? LoadTexture(string name, byte[] png)
    {
        // Read the size from the PNG header so layouts that use native sizes behave as on screen.
        if (png.Length < 24 || png[1] != 'P' || png[2] != 'N' || png[3] != 'G') return null;
        var w = (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19];
        var h = (png[20] << 24) | (png[21] << 16) | (png[22] << 8) | png[23];
        return new Texture(name, w, h);
    }

    public void ReleaseTexture(Texture texture) => texture.Released = true;

    public Font? LoadFont(string name, byte[] ttf, int baseSize, int[] codepoints) =>
        ttf.Length < 12 ? null : new Font(name, baseSize, null, codepoints.ToHashSet());
}

/// <summary>The sound device of a machine without one.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public bool IsReady => false;
    public object? LoadSound(string name, string extension, byte[] data) => null;
    public void PlaySound(object sound, float volume, float pitch, float pan) { }
    public void StopSound(object sound) { }
    public bool IsSoundPlaying(object sound) => false;
    public void UnloadSound(object sound) { }
    public object? LoadMusic(string name, string extension, byte[] data) => null;
    public void PlayMusic(object music, bool loop) { }
    public void StopMusic(object music) { }
    public void PauseMusic(object music) { }
    public void ResumeMusic(object music) { }
    public void SetMusicVolume(object music, float volume) { }
    public bool IsMusicPlaying(object music) => false;
    public void Update() { }
}
