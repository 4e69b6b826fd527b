using System.Diagnostics;

namespace Hexhall.Tests.Support;

/// <summary>
/// Puts what is not an ordinary file where the game expects one: a pipe, a link to a device that never ends,
/// a link to a pipe, a folder. Pipes and links are made on Unix only; the cases that need them are passed
/// over elsewhere. <see cref="WithinSeconds"/> runs a step that must not wait for ever on such a file.
/// </summary>
internal static class SpecialFiles
{
    public static bool Supported => !OperatingSystem.IsWindows();

    /// <summary>The names of the kinds <see cref="Make"/> knows.</summary>
    public static readonly string[] Kinds = ["pipe", "link to /dev/zero", "link to /dev/urandom", "link to a pipe", "folder"];

    /// <summary>Puts the kind at <paramref name="path"/>, which must be free.</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                MakeFifo(path);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to /dev/urandom":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "link to a pipe":
                var pipe = path + "-pipe";
                MakeFifo(pipe);
                File.CreateSymbolicLink(path, pipe);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException("no such kind: " + kind, nameof(kind));
        }
    }

    private static void MakeFifo(string path)
    {
        using var made = Process.Start(new ProcessStartInfo("mkfifo", ["-m", "600", path]) { UseShellExecute = false })!;
        made.WaitForExit();
        if (made.ExitCode != 0) throw new IOException("mkfifo failed for " + path);
    }

    /// <summary>Runs <paramref name="step"/> on a worker and fails when it has not ended within the time: a wait for ever is a fault, not a slow test.</summary>
    public static void WithinSeconds(double seconds, Action step)
    {
        var run = Task.Run(step);
        Assert.True(run.Wait(TimeSpan.FromSeconds(seconds)), $"the step did not end within {seconds} s");
    }
}
