using Hexhall.Engine;

namespace Hexhall.Config;

/// <summary>
/// Where the tables send their developer messages (a missing id, a bad index, a chapter without
/// rows). Start-up may point it at the game's log; tests capture it.
/// </summary>
public static class TableLog
{
    public static Action<string> Error { get; set; } = ToStandardError;
    public static Action<string> Info { get; set; } = ToStandardOutput;

    // Start-up points the messages at the game's log; a reset points them back, so a test's capture
    // or a finished run's log never hears the next run's tables.
    static TableLog() => EngineHost.OnReset(() =>
    {
        Error = ToStandardError;
        Info = ToStandardOutput;
    });

    private static void ToStandardError(string message) => Console.Error.WriteLine(message);
    private static void ToStandardOutput(string message) => Console.WriteLine(message);
}
