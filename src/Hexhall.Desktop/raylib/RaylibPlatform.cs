using Hexhall.Engine;
using Raylib_cs;

namespace Hexhall.Desktop;

/// <summary>
/// The desktop window: a resizable portrait window held to the game's frame rate by a sleeping pacer,
/// mouse and keyboard input, focus, drawing and (when the machine has one) sound.
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    private readonly bool _verbose;
    private readonly MsaaMode _msaa;
    private readonly int? _rasterThreads;
    private readonly RaylibInput _input = new();
    private RaylibGraphics? _graphics;
    private RaylibAudio? _audio;
    private bool _raylibUncapped;
    private readonly FramePacer _pacer = new();
    // The frame rate the window held, for the developer log: frames counted since the last report.
    private int _rateFrames;
    private double _rateSince = -1;
    private bool _open;
    private const string NoWindow = "no window could be opened (there is no display); --headless runs without one";

    /// <param name="verbose">Let raylib (and the sound system) print their own messages.</param>
    /// <param name="msaa">Edge smoothing; by default off when OpenGL is drawn in software.</param>
    /// <param name="rasterThreads">Threads of a software renderer; null: the environment's or <see cref="RasterThreads.Default"/>.</param>
    /// <param name="keepBackdrops">Under a software renderer, keep the picture under a screen's dimming (off for a bench's comparison).</param>
    public RaylibPlatform(bool verbose, MsaaMode msaa = MsaaMode.Auto, int? rasterThreads = null, bool keepBackdrops = true)
    {
        _verbose = verbose;
        _msaa = msaa;
        _rasterThreads = rasterThreads;
        _keepBackdrops = keepBackdrops;
    }

    private readonly bool _keepBackdrops;

    /// <summary>The OpenGL renderer of the window (null when it could not be asked), and whether edges are smoothed.</summary>
    public string? Renderer { get; private set; }
    public bool MsaaEnabled { get; private set; }
    /// <summary>The thread count handed to a software renderer (null: the driver's own choice).</summary>
    public string? RasterThreadCount { get; private set; }

    public string Name => "raylib";
    public bool IsHeadless => false;
    public bool CloseRequested => _open && Raylib.WindowShouldClose();
    public bool HasFocus => !_open || Raylib.IsWindowFocused();
    public int ScreenWidth => _open ? Raylib.GetScreenWidth() : 0;
    public int ScreenHeight => _open ? Raylib.GetScreenHeight() : 0;
    public IGraphics Graphics => _graphics ?? throw new InvalidOperationException("window not open");
    public IAudioDevice Audio => _audio ?? throw new InvalidOperationException("window not open");

    public void Open(PlatformConfig config)
    {
        // Raylib reports every texture and shader it makes; only problems are worth a player's terminal.
        Raylib.SetTraceLogLevel(_verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        // Raylib's window start crashes the process when there is no display to open it on, so
        // ask first and say so plainly.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new WindowUnavailableException(NoWindow);
        // The renderer reads its thread count once, when the first context is made.
        RasterThreadCount = RasterThreads.Apply(_rasterThreads);
        // The smoothing hint only counts when the window is made, and which renderer draws is known
        // only once it is. Under a software renderer (a virtual display, a machine without drivers)
        // 4x smoothing took about 60 % of the game's CPU, so "auto" makes the window without it and
        // makes it again with it only on a graphics card. Not the other way round: a virtual display
        // resets when its last window closes and may refuse the next one for a moment.
        OpenWindow(config, _msaa == MsaaMode.On);
        Renderer = GlRenderer.Name();
        if (_msaa == MsaaMode.Auto && Renderer is not null && !GlRenderer.IsSoftware(Renderer))
        {
            Raylib.CloseWindow();
            OpenWindow(config, true);
        }
        Log.Info($"OpenGL renderer {Renderer ?? "unknown"}, edge smoothing {(MsaaEnabled ? "on" : "off")}"
            + (GlRenderer.IsSoftware(Renderer) ? $", {RasterThreadCount ?? "the driver's"} drawing threads" : ""));
        Raylib.SetWindowMinSize(Math.Max(1, config.Width / 3), Math.Max(1, config.Height / 3));
        // Escape belongs to the game (it closes panels), not to raylib's quit shortcut.
        Raylib.SetExitKey(KeyboardKey.Null);
        _open = true;
        // Under a software renderer the picture under a screen's dimming is kept rather than drawn every frame.
        _graphics = new RaylibGraphics { KeepsBackdrops = GlRenderer.IsSoftware(Renderer) && _keepBackdrops };
        _audio = RaylibAudio.Open(_verbose);
        _input.Open();
    }

    private void OpenWindow(PlatformConfig config, bool msaa)
    {
        var flags = msaa ? ConfigFlags.Msaa4xHint : 0;
        if (config.Resizable) flags |= ConfigFlags.ResizableWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(config.Width, config.Height, config.Title);
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException(NoWindow);
        MsaaEnabled = msaa;
    }

    public float NextFrame(int targetFrameRate)
    {
        // Raylib is left to draw as fast as it is asked; the pacer does the waiting, by sleeping.
        if (!_raylibUncapped)
        {
            _raylibUncapped = true;
            Raylib.SetTargetFPS(0);
        }
        var wait = _pacer.Wait(System.Diagnostics.Stopwatch.GetTimestamp(), System.Diagnostics.Stopwatch.Frequency, targetFrameRate);
        if (wait > 0) Thread.Sleep((int)Math.Round(wait * 1000.0 / System.Diagnostics.Stopwatch.Frequency));
        if (Log.Enabled) ReportFrameRate();
        // From the start of the frame before to the start of this one, the wait included. Raylib's own
        // figure is taken where it swaps buffers, which a frame left undrawn never reaches.
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        var dt = _frameStart == 0 ? 1f / Math.Max(1, targetFrameRate) : (float)((now - _frameStart) / (double)System.Diagnostics.Stopwatch.Frequency);
        _frameStart = now;
        return dt;
    }

    private long _frameStart;

    /// <summary>A frame drawn nothing: the window's events are taken in as the end of a drawn frame takes them.</summary>
    public void EndUndrawnFrame() => Raylib.PollInputEvents();

    private void ReportFrameRate()
    {
        var now = Raylib.GetTime();
        if (_rateSince < 0) _rateSince = now;
        else _rateFrames++;
        if (now - _rateSince < 10) return;
        Log.Info($"frame rate {_rateFrames / (now - _rateSince):F1} fps over the last {now - _rateSince:F0} s");
        _rateFrames = 0;
        _rateSince = now;
    }

    public void PollInput(InputState into) => _input.Poll(into);

    public void BeginDraw(Engine.Color clear)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RaylibGraphics.ToRl(clear));
    }

    public void EndDraw()
    {
        _graphics?.EndFrame();
        Raylib.EndDrawing();
    }

    /// <summary>Reads the back buffer, so it must run before the frame is shown.</summary>
    public bool SaveScreenshot(string path)
    {
        if (!_open) return false;
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // Everything queued so far must reach the buffer before it is read back.
        _graphics?.SendHeld();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try { return Raylib.ExportImage(image, full) && File.Exists(full); }
        finally { Raylib.UnloadImage(image); }
    }

    public void Dispose()
    {
        if (!_open) return;
        _audio?.Close();
        _graphics?.UnloadAll();
        _input.Dispose();
        Raylib.CloseWindow();
        _open = false;
    }
}

/// <summary>The machine cannot show a window.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
