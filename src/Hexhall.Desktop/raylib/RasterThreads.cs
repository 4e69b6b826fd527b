using System.Runtime.InteropServices;

namespace Hexhall.Desktop;

/// <summary>
/// How many threads Mesa's software renderer (llvmpipe) draws with. It reads LP_NUM_THREADS when the
/// window's OpenGL context is made and otherwise starts one thread a core; for a window this small that
/// costs more in handing tiles between threads than it saves (15 threads kept about 1.3 cores busy where
/// one kept 0.6 for the same frames). A graphics card's driver ignores the variable.
/// </summary>
public static partial class RasterThreads
{
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>The count used when neither the command line nor the environment names one.</summary>
    public const int Default = 2;

    public const int Max = 32;

    /// <summary>
    /// The count to give the renderer: the command line's when given; else none when the user's environment
    /// already names one (theirs stands); else <see cref="Default"/>.
    /// </summary>
    public static int? Choose(int? commandLine, string? environment) =>
        commandLine ?? (string.IsNullOrEmpty(environment) ? Default : null);

    /// <summary>
    /// Puts the chosen count into the process environment before the window opens, and says what the
    /// renderer will use ("2", or the user's own value; null when it is left to the driver).
    /// </summary>
    public static string? Apply(int? commandLine)
    {
        var environment = Environment.GetEnvironmentVariable(Variable);
        if (Choose(commandLine, environment) is not { } threads) return environment;
        var text = threads.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // .NET keeps its own copy of the environment on Linux and macOS: a change made through
        // Environment reaches child processes but not getenv() in this one, which is where Mesa looks.
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                if (SetEnv(Variable, text, 1) != 0) return environment;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return environment;
            }
        }
        Environment.SetEnvironmentVariable(Variable, text);
        return text;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
