namespace Hexhall.Engine;

/// <summary>
/// Owns the platform and the frame loop. The desktop program boots it with the real platform and
/// runs until the window closes; tests boot it headless and step frames one by one.
/// </summary>
public static class EngineHost
{
    private static readonly List<Action> ResetHooks = new();

    public static IPlatform? Platform { get; private set; }
    public static EngineLoop Loop { get; private set; } = new();
    public static bool IsBooted => Platform is not null;

    /// <summary>The game's wall clock: the platform's, or the machine's while no engine runs.</summary>
    public static IClock Clock => Platform?.Clock ?? SystemClock.Instance;

    /// <summary>The settable clock of a headless engine, for tests and benchmarks to set and move on.</summary>
    public static ManualClock ManualClock =>
        Clock as ManualClock ?? throw new InvalidOperationException("the engine keeps the machine's time; boot it headless to set its clock");

    /// <summary>Game code registers here what it must forget between two test runs (singletons, stores).</summary>
    public static void OnReset(Action hook)
    {
        lock (ResetHooks) ResetHooks.Add(hook);
    }

    public static void Boot(IPlatform platform, PlatformConfig? config = null)
    {
        Platform = platform;
        platform.Open(config ?? new PlatformConfig(Application.UnnamedProduct, 540, 960));
        MainThread.BindToCurrentThread();
        Application.IsPlaying = true;
        Application.IsFocused = platform.HasFocus;
    }

    /// <summary>
    /// Boots a fresh headless engine (resetting any earlier one); for tests and benchmarks. Its wall
    /// clock starts at <paramref name="now"/> (a fixed morning by default) and follows the frames.
    /// </summary>
    public static HeadlessPlatform BootHeadless(int width = 1080, int height = 1920, float frameTime = 1f / 60f, DateTime? now = null)
    {
        Reset();
        var p = new HeadlessPlatform(width, height, frameTime, new ManualClock(now));
        Boot(p);
        return p;
    }

    /// <summary>Runs one frame.</summary>
    public static void Step()
    {
        var p = Platform ?? throw new InvalidOperationException("engine not booted");
        var dt = p.NextFrame(Application.RunUnpaced ? 0 : Application.TargetFrameRate);
        Loop.Frame(p, dt);
    }

    public static void Step(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs frames until seconds of unscaled time have passed.</summary>
    public static void RunFor(float seconds)
    {
        var end = Time.UnscaledTimeD + seconds - 1e-6;
        while (Time.UnscaledTimeD < end) Step();
    }

    /// <summary>
    /// Runs until the window closes, the game quits or <paramref name="maxFrames"/> frames have run
    /// (0 = no limit). With <paramref name="screenshotPath"/>, the last frame is written as a PNG.
    /// With <paramref name="onFrameError"/>, a failure that escapes a frame goes there and the loop
    /// goes on (the desktop program puts it on screen); without, it ends the run.
    /// </summary>
    public static int Run(int maxFrames = 0, string? screenshotPath = null, Action<Exception>? onFrameError = null)
    {
        var p = Platform ?? throw new InvalidOperationException("engine not booted");
        var frames = 0;
        while (!p.CloseRequested && !Application.QuitRequested)
        {
            if (maxFrames > 0 && frames == maxFrames - 1 && screenshotPath is not null) Loop.ScreenshotPath = screenshotPath;
            if (onFrameError is null) Step();
            else
            {
                try { Step(); }
                catch (Exception e) { onFrameError(e); }
            }
            frames++;
            if (maxFrames > 0 && frames >= maxFrames) break;
        }
        Loop.NotifyQuit();
        return frames;
    }

    public static bool LastScreenshotWritten => Loop.ScreenshotWritten;

    /// <summary>Asks for the next drawn frame to be written as a PNG.</summary>
    public static void RequestScreenshot(string path) => Loop.ScreenshotPath = path;

    /// <summary>Forgets every object, scene, timer and registered game state.</summary>
    public static void Reset()
    {
        SceneManager.Reset();
        Loop.Clear();
        Loop = new EngineLoop();
        TemplateLibrary.Reset();
        MainThread.Clear();
        Time.Reset();
        Input.Reset();
        Application.Reset();
        Action[] hooks;
        lock (ResetHooks) hooks = ResetHooks.ToArray();
        foreach (var h in hooks) h();
        Platform?.Dispose();
        Platform = null;
        Application.IsPlaying = false;
    }
}
