namespace Hexhall.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine logger. Off by default, as in the shipped game; the desktop program turns it on with
/// --log. Listeners of <see cref="OnMessage"/> hear every message even while the logger is off, so
/// tests can check the developer messages the game prints on failed lookups.
/// </summary>
public static class Log
{
    public static bool Enabled { get; set; }

    /// <summary>Whether a message would be written or heard: a line made often (every minute, every check) is made only then.</summary>
    public static bool Heard => Enabled || OnMessage is not null;

    /// <summary>Raised for every message, whether or not the logger writes it.</summary>
    public static event Action<LogLevel, string>? OnMessage;

    public static TextWriter Writer { get; set; } = Console.Error;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        OnMessage?.Invoke(level, message);
        if (!Enabled) return;
        lock (Writer)
        {
            Writer.WriteLine(level switch
            {
                LogLevel.Warning => "[warn] ",
                LogLevel.Error => "[error] ",
                _ => "[info] ",
            } + message);
        }
    }

    /// <summary>Captures messages until disposed; handy in tests.</summary>
    public static LogCapture Capture() => new();
}

public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _messages = new();

    internal LogCapture() => Log.OnMessage += Add;

    public IReadOnlyList<(LogLevel Level, string Text)> Messages
    {
        get { lock (_messages) return _messages.ToArray(); }
    }

    public IEnumerable<string> Texts => Messages.Select(m => m.Text);

    private void Add(LogLevel level, string text)
    {
        lock (_messages) _messages.Add((level, text));
    }

    public void Dispose() => Log.OnMessage -= Add;
}
