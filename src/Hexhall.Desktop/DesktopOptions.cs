/*
 * Turns the command line into one options object that the program's start reads before it sets the
 * save folder, picks a platform and boots the engine. Parse walks the arguments once from left to
 * right, filling a fresh object, and gives up at the first argument it can't accept. Rules that
 * tie two options together are checked only after the walk. A null result always comes with an
 * error text, which the caller prints with the usage text before exiting with status 2. The
 * setters are private, so callers can only read what Parse stored.
 */
using System.Globalization;

namespace Hexhall.Desktop;

/// <summary>Edge smoothing of the window: on where the graphics card does it, or always on or off.</summary>
public enum MsaaMode { Auto, On, Off }

/// <summary>What the command line asked for.</summary>
public sealed class DesktopOptions
{
    /// <summary>
    /// Stays 0 when --frames is absent; Parse refuses a given 0, so 0 can only mean that no count
    /// was asked for.
    /// </summary>
    public int Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public string? SaveDir { get; private set; }
    public bool Headless { get; private set; }
    /// <summary>
    /// Null when no seed was given, which keeps 0 usable as a real seed.
    /// </summary>
    public int? Seed { get; private set; }
    public bool Log { get; private set; }
    public bool Help { get; private set; }
    public bool UiSample { get; private set; }
    /// <summary>Loads the developer tools (cheat panel, log console); a normal start has none of them.</summary>
    public bool Dev { get; private set; }
    /// <summary>
    /// Without --msaa this is Auto, because Auto is the enum's first member and so its zero value;
    /// reordering the enum would change the default.
    /// </summary>
    public MsaaMode Msaa { get; private set; }
    /// <summary>Threads of a software renderer; null leaves it to the environment or the default.</summary>
    public int? RasterThreads { get; private set; }

    public const string Usage = """
        usage: Hexhall [options]
          --frames N         quit after N frames (exit status 1 when the game failed to start)
          --screenshot FILE  write the last frame as a PNG before quitting (with --frames)
          --save-dir DIR     folder for saves and settings (default: the per-user data folder)
          --headless         run without a window or sound
          --seed N           seed of the game's random source
          --log              print the game's developer messages to standard error
          --ui-sample        open the UI toolkit's sample screen once the chapter has loaded
          --dev              developer tools: F12 (or four fingers) opens the cheat panel, F1 (or
                             three fingers) the log console
          --msaa MODE        edge smoothing: auto (the default: off when the computer draws without
                             a graphics card, where it costs most of the game's time), on or off
          --raster-threads N threads of a software renderer (Mesa's llvmpipe), 1 to 32; by default
                             LP_NUM_THREADS when set, else 2 (more threads cost more CPU in this window)
          --help             show this text
        """;

    /// <summary>Reads the arguments; on a bad one returns null and says why in <paramref name="error"/>.</summary>
    public static DesktopOptions? Parse(string[] args, out string? error)
    {
        var o = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            string? Value()
            {
                // Moves the loop's own index on, so the value isn't read again as an option. Call
                // it once per option: a second call would swallow the following argument.
                if (i + 1 < args.Length) return args[++i];
                return null;
            }
            switch (a)
            {
                // Doesn't end the walk, so a bad argument after --help still gives an error
                // instead of the help text.
                case "--help" or "-h": o.Help = true; break;
                case "--headless": o.Headless = true; break;
                case "--log": o.Log = true; break;
                case "--ui-sample": o.UiSample = true; break;
                case "--dev": o.Dev = true; break;
                case "--frames":
                    // NumberStyles.None takes digits only, so "+5", "-5" and " 5" fail. A missing
                    // value arrives as null, which TryParse also refuses, so both cases share one
                    // message.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                    { error = "--frames needs a whole number of frames above 0"; return null; }
                    o.Frames = n;
                    break;
                case "--seed":
                    // A leading sign is allowed here, so "-7" is a valid seed.
                    if (!int.TryParse(Value(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s))
                    { error = "--seed needs a whole number"; return null; }
                    o.Seed = s;
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } shot) { error = "--screenshot needs a file name"; return null; }
                    o.ScreenshotPath = shot;
                    break;
                case "--msaa":
                    // A missing value is null and lands in the default case with the misspelt
                    // ones.
                    switch (Value())
                    {
                        case "auto": o.Msaa = MsaaMode.Auto; break;
                        case "on": o.Msaa = MsaaMode.On; break;
                        case "off": o.Msaa = MsaaMode.Off; break;
                        default: error = "--msaa needs auto, on or off"; return null;
                    }
                    break;
                case "--raster-threads":
                    // The Desktop prefix is needed because plain RasterThreads would mean this
                    // class's own property.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var t) || t < 1 || t > Desktop.RasterThreads.Max)
                    { error = $"--raster-threads needs a whole number from 1 to {Desktop.RasterThreads.Max}"; return null; }
                    o.RasterThreads = t;
                    break;
                case "--save-dir":
                    if (Value() is not { Length: > 0 } dir) { error = "--save-dir needs a folder"; return null; }
                    o.SaveDir = dir;
                    break;
                default:
                    error = $"unknown option '{a}'";
                    return null;
            }
        }
        // Checked after the loop so that the order of the options doesn't matter: "--headless
        // --screenshot a.png" and the reverse are both refused.
        if (o.ScreenshotPath is not null && o.Headless)
        {
            error = "--screenshot needs the window: the headless run draws nothing";
            return null;
        }
        if (o.ScreenshotPath is not null && o.Frames == 0)
        {
            error = "--screenshot needs --frames N (the screenshot is taken of the last frame)";
            return null;
        }
        return o;
    }
}
