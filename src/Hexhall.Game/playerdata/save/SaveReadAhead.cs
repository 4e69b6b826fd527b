using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>
/// A returning player's main save decoded on a worker from the moment the start begins, while the main thread
/// reads the node files and makes the loading screen: the decode (some 600 records and their types' first use)
/// was 20-35 ms of the save's load. The load takes the decoded root only while the file is the one that was
/// read; anything that went wrong ahead is left for the load to meet again on its own, with its own messages.
/// </summary>
internal static class SaveReadAhead
{
    private sealed record Decoded(string Path, long Length, DateTime Written, PlayerData Root);

    private static readonly object Gate = new();
    private static Task<Decoded?>? _pending;

    static SaveReadAhead() => EngineHost.OnReset(Drop);

    /// <summary>Starts decoding the player save at <paramref name="path"/> on a worker.</summary>
    public static void Start(string path)
    {
        var full = Path.GetFullPath(path);
        var pending = Task.Run(() => Decode(full));
        lock (Gate)
        {
            DropLocked();
            _pending = pending;
        }
    }

    /// <summary>The decode under way or done, or null when none is waiting to be taken.</summary>
    internal static Task? Pending
    {
        get
        {
            lock (Gate) return _pending;
        }
    }

    /// <summary>
    /// The root decoded ahead from <paramref name="path"/>, or null when none was, it failed, or the file has
    /// been written, replaced or removed since it was read. Taken once.
    /// </summary>
    public static PlayerData? Take(string path)
    {
        Task<Decoded?>? pending;
        lock (Gate)
        {
            pending = _pending;
            _pending = null;
        }
        if (pending?.GetAwaiter().GetResult() is not { } decoded) return null;
        if (!string.Equals(decoded.Path, Path.GetFullPath(path), StringComparison.Ordinal)) return null;
        var now = Stamp(decoded.Path);
        return now is { } stamp && stamp.Length == decoded.Length && stamp.Written == decoded.Written ? decoded.Root : null;
    }

    private static Decoded? Decode(string path)
    {
        try
        {
            // The file's stamp before it is opened: a file replaced while it is read then differs from it at the take.
            if (Stamp(path) is not { } stamp) return null;
            // Only an ordinary file of a save's size is opened, as the load itself opens it.
            using var file = OrdinaryFile.OpenRead(path, SaveFileKeeper.MaxFileBytes, out _);
            return new Decoded(path, stamp.Length, stamp.Written, SaveSerializer.Deserialize<PlayerData>(file, SaveRecordTypes.Registry));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static (long Length, DateTime Written)? Stamp(string path)
    {
        var info = new FileInfo(path);
        return info.Exists ? (info.Length, info.LastWriteTimeUtc) : null;
    }

    // A decode left by a start that went no further (a test's) must not be taken by the next one.
    private static void Drop()
    {
        lock (Gate) DropLocked();
    }

    private static void DropLocked()
    {
        var pending = _pending;
        _pending = null;
        try
        {
            pending?.Wait();
        }
        catch (AggregateException)
        {
        }
    }
}
