namespace Hexhall.Bench;

/// <summary>The options the bench modes and picture tools share the reading of.</summary>
public static class BenchArgs
{
    /// <summary>The word after an option such as "--out", or null when the option (or its word) is missing.</summary>
    public static string? Arg(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
