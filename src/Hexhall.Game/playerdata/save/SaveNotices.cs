using Hexhall.Engine;

namespace Hexhall.PlayerRecords;

/// <summary>What happened to a save file that the player ought to hear about.</summary>
public enum SaveNoticeKind
{
    /// <summary>A save file could not be read, or did not hold a playable game, and was copied aside.</summary>
    KeptAside,
    /// <summary>The main save could not be used and the backup was loaded instead.</summary>
    BackupUsed,
    /// <summary>The save came from a newer version of the game; a copy named after that version was kept.</summary>
    NewerVersion,
    /// <summary>A save could not be written; the former file is kept.</summary>
    WriteFailed,
    /// <summary>A save's place holds a device, a pipe or a link to one, which was not read; the detail names it.</summary>
    NotAFile,
}

/// <summary>
/// Save problems waiting to be shown on screen. Loading runs before any screen exists and the writer
/// runs on a pool thread, so both only leave a notice here; the screens take the waiting notices when
/// they can show them. Each kind waits at most once: a disk that keeps failing is one notice, not one
/// per timed save.
/// </summary>
public static class SaveNotices
{
    public readonly record struct Notice(SaveNoticeKind Kind, string Folder, string Detail);

    private static readonly object Gate = new();
    private static readonly List<Notice> Pending = new();

    /// <summary>Runs on the main thread after a notice was added.</summary>
    public static event Action? Raised;

    static SaveNotices() => EngineHost.OnReset(() =>
    {
        lock (Gate) Pending.Clear();
        Raised = null;
    });

    /// <summary>Adds a notice; from the writer thread it reaches the screens on the next frame.</summary>
    public static void Raise(SaveNoticeKind kind, string folder, string detail = "")
    {
        lock (Gate)
        {
            if (Pending.Exists(n => n.Kind == kind)) return;
            Pending.Add(new Notice(kind, folder, detail));
        }
        if (MainThread.IsMainThread) Raised?.Invoke();
        else MainThread.Post(() => Raised?.Invoke());
    }

    /// <summary>The notices still waiting, in the order they were raised.</summary>
    public static IReadOnlyList<Notice> Peek()
    {
        lock (Gate) return Pending.ToArray();
    }

    /// <summary>Hands over the waiting notices and forgets them.</summary>
    public static IReadOnlyList<Notice> Take()
    {
        lock (Gate)
        {
            var all = Pending.ToArray();
            Pending.Clear();
            return all;
        }
    }
}
