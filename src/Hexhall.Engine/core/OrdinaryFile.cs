using System.Formats.Tar;

namespace Hexhall.Engine;

/// <summary>What a path in the player's folders turned out to be.</summary>
public enum FileKind
{
    /// <summary>Nothing there (a link that leads nowhere counts as nothing).</summary>
    Missing,
    /// <summary>An ordinary file within the size allowed.</summary>
    Ordinary,
    /// <summary>An ordinary file larger than the size allowed.</summary>
    TooLarge,
    /// <summary>A device, a pipe, a socket, a folder or a link to one: never opened.</summary>
    NotOrdinary,
}

/// <summary>The kind of a path and, for ordinary files, their length; <see cref="What"/> says it in words for messages.</summary>
public readonly record struct FileCheck(FileKind Kind, long Length, string What);

/// <summary>
/// The files the game reads from the player's folders (saves, settings) can be anything the player or another
/// program put there: a link to a device that never ends (/dev/zero), a pipe whose opening waits for a writer
/// for ever, a file of gigabytes. Each is looked at before it is opened, and only ordinary files up to a size
/// are read or copied. The kind of an empty path is asked of the file system without opening it.
/// </summary>
public static class OrdinaryFile
{
    /// <summary>What <paramref name="path"/> is, following links; nothing is opened but an empty ordinary file.</summary>
    public static FileCheck Check(string path, long maxBytes)
    {
        var info = new FileInfo(path);
        var linked = false;
        FileSystemInfo target = info;
        try
        {
            if (info.LinkTarget != null)
            {
                linked = true;
                target = info.ResolveLinkTarget(returnFinalTarget: true) ?? info;
            }
        }
        catch (IOException)
        {
            // A loop of links, or one too many.
            return new FileCheck(FileKind.NotOrdinary, 0, "a link that leads to no file");
        }
        var prefix = linked ? "a link to " : "";
        if (Directory.Exists(target.FullName)) return new FileCheck(FileKind.NotOrdinary, 0, prefix + "a folder");
        var file = new FileInfo(target.FullName);
        if (!file.Exists) return new FileCheck(FileKind.Missing, 0, linked ? "a link that leads to no file" : "missing");
        var length = file.Length;
        // Devices, pipes and sockets all give a length of 0: only then is the kind asked for.
        if (length == 0 && SpecialKind(file.FullName) is { } special)
            return new FileCheck(FileKind.NotOrdinary, 0, prefix + special);
        if (length > maxBytes) return new FileCheck(FileKind.TooLarge, length, $"{length} bytes, more than the {maxBytes} allowed");
        return new FileCheck(FileKind.Ordinary, length, "an ordinary file");
    }

    /// <summary>The whole file; throws an <see cref="IOException"/> naming it when it is not an ordinary file of at most <paramref name="maxBytes"/>.</summary>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = OpenRead(path, maxBytes, out var length);
        var bytes = new byte[length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        // A file that grows while it is read is no longer the one that was looked at.
        if (read < length || stream.ReadByte() >= 0)
            throw new IOException($"{Path.GetFileName(path)} changed while it was read");
        return bytes;
    }

    /// <summary>Opens an ordinary file of at most <paramref name="maxBytes"/> for reading; throws an <see cref="IOException"/> naming it otherwise.</summary>
    public static FileStream OpenRead(string path, long maxBytes, out long length)
    {
        var check = Check(path, maxBytes);
        if (check.Kind == FileKind.Missing) throw new FileNotFoundException($"{Path.GetFileName(path)} is {check.What}", path);
        if (check.Kind != FileKind.Ordinary) throw new IOException($"{Path.GetFileName(path)} is {check.What}: not read");
        length = check.Length;
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024, FileOptions.SequentialScan);
    }

    // The file system's own record of the kind, taken the way an archive writer takes it: a header for
    // anything but an ordinary file, whose content (here none) alone is read.
    private static string? SpecialKind(string path)
    {
        TarEntryType type;
        try
        {
            using var buffer = new MemoryStream();
            using (var writer = new TarWriter(buffer, TarEntryFormat.Pax, leaveOpen: true)) writer.WriteEntry(path, "probe");
            buffer.Position = 0;
            using var reader = new TarReader(buffer);
            type = reader.GetNextEntry()?.EntryType ?? TarEntryType.RegularFile;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // Sockets and other kinds no archive can hold.
            return e is UnauthorizedAccessException ? null : "a socket or another special file";
        }
        return type switch
        {
            TarEntryType.RegularFile or TarEntryType.V7RegularFile or TarEntryType.ContiguousFile => null,
            TarEntryType.CharacterDevice => "a character device",
            TarEntryType.BlockDevice => "a block device",
            TarEntryType.Fifo => "a pipe (FIFO)",
            TarEntryType.Directory => "a folder",
            _ => "a special file",
        };
    }
}
