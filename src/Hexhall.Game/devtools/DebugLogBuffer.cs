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

    public string Captured => mLogSBuilder.ToString();
    public string Shown => mLogShowBuilder.ToString();

    /// <summary>The colour a level's lines are drawn in.</summary>
    public static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Error => "<color=red>",
        LogLevel.Warning => "<color=yellow>",
        _ => "<color=white>",
    };

    public void Capture(LogLevel level, string text)
    {
        // As many of the oldest entries as it takes, so longer lines cannot creep the buffer past its capacity.
        while (mLogSBuilder.Length > maxLenth - 1)
        {
            var end = mLogSBuilder.ToString().IndexOf(endSimple, StringComparison.Ordinal);
            if (end < 0) break;
            // The whole oldest entry, its line break included, so no blank line is left at the top. The
            // display entry is the same line without the marker.
            mLogSBuilder.Remove(0, Math.Min(end + endSimple.Length + 1, mLogSBuilder.Length));
            mLogShowBuilder.Remove(0, Math.Min(end + 1, mLogShowBuilder.Length));
        }
        AppendLogValue(Prefix(level) + text + "</color>");
    }

    public void AppendLogValue(string value)
    {
        mLogSBuilder.Append(value).Append(endSimple).Append('\n');
        mLogShowBuilder.Append(value).Append('\n');
    }
}
