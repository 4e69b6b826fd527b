using System.Text;
using Hexhall.Engine;

namespace Hexhall.DevTools;

/// <summary>
/// The cheat panel's log: every message, coloured by its level, in a capture buffer whose entries end with a
/// marker and a display buffer without it. Once the capture buffer passes its capacity, each new message first
/// drops the oldest entries from both, so a long session keeps the recent lines and the memory stays bounded.
/// </summary>
public sealed class DebugLogBuffer
{
    public const int maxLenth = 5000;
    public const string endSimple = "&*#";

    private readonly StringBuilder mLogSBuilder = new();
    private readonly StringBuilder mLogShowBuilder = new();
    /// <summary>The length of each entry's line, oldest first.</summary>
    private readonly Queue<int> _entryLengths = new();

    // The save worker logs from its own thread too.
    private readonly Lock _gate = new();

    public string Captured { get { lock (_gate) return mLogSBuilder.ToString(); } }
    public string Shown { get { lock (_gate) return mLogShowBuilder.ToString(); } }

    /// <summary>The colour a level's lines are drawn in.</summary>
    public static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Error => "<color=red>",
        LogLevel.Warning => "<color=yellow>",
        _ => "<color=white>",
    };

    public void Capture(LogLevel level, string text)
    {
        lock (_gate)
        {
            // As many of the oldest entries as it takes, so longer lines cannot creep the buffer past its
            // capacity. Each entry leaves by its own length: a line may itself hold the marker, and cutting at
            // the first marker found would split it and leave the two buffers out of step.
            while (mLogSBuilder.Length > maxLenth - 1 && _entryLengths.TryDequeue(out var length))
            {
                // The whole oldest entry, its line break included, so no blank line is left at the top. The
                // display entry is the same line without the marker.
                mLogSBuilder.Remove(0, length + endSimple.Length + 1);
                mLogShowBuilder.Remove(0, length + 1);
            }
            Append(Prefix(level) + text + "</color>");
        }
    }

    public void AppendLogValue(string value)
    {
        lock (_gate) Append(value);
    }

    private void Append(string value)
    {
        mLogSBuilder.Append(value).Append(endSimple).Append('\n');
        mLogShowBuilder.Append(value).Append('\n');
        _entryLengths.Enqueue(value.Length);
    }
}
