using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Copies of save files the game will not load but must not lose, beside the files themselves. A copy
/// is written under a temporary name and renamed only once complete, so a full disk never leaves a
/// cut-off file that looks like a kept copy. A file already kept with the same content is not copied
/// again: a main file that stays unreadable over many starts is kept once. A file whose copy could not
/// be made is held: the writer keeps it before it writes over it, or does not write over it at all. Only an
/// ordinary file is copied, and only up to <see cref="MaxFileBytes"/>: a larger one is moved aside whole instead
/// (no copy of gigabytes before the first frame), and a device, a pipe or a link to one is never opened; it
/// holds nothing of the player's, and the next save puts an ordinary file in its place.
/// </summary>
public static class SaveFileKeeper
{
    /// <summary>The most a save file may hold to be read or copied: far above any school's save (a late game is a few hundred KiB).</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private sealed record Held(string Suffix, string StampedPrefix, Action<string> Kept);

    // Full paths of files still to be kept before anything replaces them; read by the writer thread.
    private static readonly Dictionary<string, Held> HeldFiles = new(StringComparer.Ordinal);

    static SaveFileKeeper() => EngineHost.OnReset(() =>
    {
        lock (HeldFiles) HeldFiles.Clear();
    });

    /// <summary>
    /// Keeps <paramref name="path"/> as <paramref name="path"/><paramref name="suffix"/> (with a time stamp
    /// when that name is taken by other content). The copy's path, the earlier copy when one with the same
    /// content exists already, or null when the file is missing or could not be copied (logged).
    /// </summary>
    public static string? Keep(string path, string suffix, string stampedPrefix) => Keep(path, suffix, stampedPrefix, out _);

    /// <summary>As <see cref="Keep(string, string, string)"/>; <paramref name="keptBefore"/> tells that an earlier copy already held the content.</summary>
    public static string? Keep(string path, string suffix, string stampedPrefix, out bool keptBefore)
    {
        keptBefore = false;
        var name = Path.GetFileName(path);
        var kind = OrdinaryFile.Check(path, MaxFileBytes);
        if (kind.Kind == FileKind.Missing) return null;
        if (kind.Kind == FileKind.NotOrdinary)
        {
            Log.Error($"Save {name} is {kind.What}: not copied aside");
            return null;
        }
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        try
        {
            if (kind.Kind == FileKind.TooLarge) return MoveAside(path, suffix);
            var earlier = FindSameContent(path, folder, name + stampedPrefix);
            keptBefore = earlier != null;
            if (earlier != null) return earlier;
            var copy = path + suffix;
            if (Exists(copy))
            {
                keptBefore = SameContent(path, copy);
                if (keptBefore) return copy;
                copy = FreeName(path + suffix + "-" + Stamp());
            }
            var temp = copy + SaveFileByThread.TempSuffix;
            var ours = false;
            try
            {
                using (var source = OrdinaryFile.OpenRead(path, MaxFileBytes, out var length))
                using (var target = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                {
                    ours = true;
                    CopyAtMost(source, target, length);
                    target.Flush(flushToDisk: true);
                }
                File.Move(temp, copy, overwrite: false);
            }
            catch
            {
                // A temporary file another running game holds is left to it.
                if (ours) TryDelete(temp);
                throw;
            }
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save {name} could not be kept aside: {e.Message}");
            return null;
        }
    }

    // A file too large to copy is renamed instead: same folder, no bytes moved.
    private static string MoveAside(string path, string suffix)
    {
        var target = FreeName(path + suffix);
        File.Move(path, target, overwrite: false);
        Log.Error($"Save {Path.GetFileName(path)} is larger than {MaxFileBytes} bytes: moved aside as {Path.GetFileName(target)}");
        return target;
    }

    // The name itself, or with "-2", "-3"… when a file (or a link, or anything) already has it.
    private static string FreeName(string wanted)
    {
        var name = wanted;
        for (var n = 2; Exists(name) || Exists(name + SaveFileByThread.TempSuffix); n++)
            name = wanted + "-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return name;
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    // Copies what the file held when it was looked at, and no more: a file that goes on growing is cut there.
    private static void CopyAtMost(Stream source, Stream target, long length)
    {
        var buffer = new byte[64 * 1024];
        var left = length;
        while (left > 0)
        {
            var n = source.Read(buffer, 0, (int)Math.Min(buffer.Length, left));
            if (n == 0) break;
            target.Write(buffer, 0, n);
            left -= n;
        }
    }

    /// <summary>
    /// Keeps the file, or when the copy cannot be made now (a full disk), holds it: every write over
    /// <paramref name="path"/> first tries the copy again and is refused while it fails, so a file the
    /// game cannot use is never replaced before it has been kept. <paramref name="kept"/> runs with the
    /// copy's path once it exists, at once or on the writer thread later.
    /// </summary>
    public static void KeepOrHold(string path, string suffix, string stampedPrefix, Action<string, bool> kept)
    {
        var copy = Keep(path, suffix, stampedPrefix, out var keptBefore);
        if (copy != null)
        {
            kept(copy, keptBefore);
            return;
        }
        // Nothing is held for a device or a pipe: there is nothing of the player's in it to keep.
        if (OrdinaryFile.Check(path, long.MaxValue).Kind != FileKind.Ordinary) return;
        lock (HeldFiles) HeldFiles[Path.GetFullPath(path)] = new Held(suffix, stampedPrefix, c => kept(c, false));
    }

    /// <summary>
    /// Called by the writer before it replaces <paramref name="path"/>: a held file is kept first.
    /// Throws when it still cannot be kept, and the write does not take place.
    /// </summary>
    internal static void KeepHeldBefore(string path)
    {
        var full = Path.GetFullPath(path);
        Held? held;
        lock (HeldFiles)
            if (!HeldFiles.TryGetValue(full, out held)) return;
        // A held file the player removed meanwhile has nothing left to keep.
        var copy = File.Exists(full) ? Keep(full, held.Suffix, held.StampedPrefix) : null;
        if (copy == null && OrdinaryFile.Check(full, long.MaxValue).Kind == FileKind.Ordinary)
            throw new IOException($"{Path.GetFileName(full)} is not written over: it could not be kept aside first");
        lock (HeldFiles) HeldFiles.Remove(full);
        if (copy != null) held.Kept(copy);
    }

    /// <summary>A moment written into the names of kept copies, sortable and valid on every file system.</summary>
    public static string Stamp() => TimeHelp.GetNowTime().ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Removes the temporary files a killed write left beside the saves. Run at start, before this process
    /// writes anything; a file another process still holds open for writing is left alone.
    /// </summary>
    public static void RemoveStaleTemporaries(string folder)
    {
        if (!Directory.Exists(folder)) return;
        string[] stale;
        try
        {
            stale = Directory.GetFiles(folder, "*" + SaveFileByThread.TempSuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var file in stale)
        {
            // A pipe under such a name would hold the start until something writes to it.
            if (OrdinaryFile.Check(file, long.MaxValue).Kind != FileKind.Ordinary) continue;
            try
            {
                // The writer holds its temporary file exclusively; opening it the same way fails while it writes.
                using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) { }
                File.Delete(file);
                Log.Info($"Removed the unfinished write {Path.GetFileName(file)}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    private static string? FindSameContent(string path, string folder, string prefix)
    {
        var length = new FileInfo(path).Length;
        foreach (var candidate in Directory.EnumerateFiles(folder, prefix + "*"))
        {
            if (candidate.EndsWith(SaveFileByThread.TempSuffix, StringComparison.Ordinal)) continue;
            // Only ordinary copies are compared: a pipe among them would never be read to its end.
            var kind = OrdinaryFile.Check(candidate, MaxFileBytes);
            if (kind.Kind == FileKind.Ordinary && kind.Length == length && SameContent(path, candidate)) return candidate;
        }
        return null;
    }

    private static bool SameContent(string a, string b)
    {
        if (OrdinaryFile.Check(a, MaxFileBytes) is not { Kind: FileKind.Ordinary } infoA
            || OrdinaryFile.Check(b, MaxFileBytes) is not { Kind: FileKind.Ordinary } infoB
            || infoA.Length != infoB.Length) return false;
        using var fa = OrdinaryFile.OpenRead(a, MaxFileBytes, out _);
        using var fb = OrdinaryFile.OpenRead(b, MaxFileBytes, out _);
        var bufA = new byte[64 * 1024];
        var bufB = new byte[64 * 1024];
        while (true)
        {
            var n = fa.ReadAtLeast(bufA, bufA.Length, throwOnEndOfStream: false);
            var m = fb.ReadAtLeast(bufB, bufB.Length, throwOnEndOfStream: false);
            if (n != m || !bufA.AsSpan(0, n).SequenceEqual(bufB.AsSpan(0, m))) return false;
            if (n == 0) return true;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
