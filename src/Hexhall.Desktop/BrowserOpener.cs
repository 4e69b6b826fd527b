using System.Diagnostics;

namespace Hexhall.Desktop;

/// <summary>
/// Opens a web address with the desktop's own opener (xdg-open, open, or the shell on Windows). The address
/// goes as one argument, never through a shell command line; a machine without an opener just says no.
/// </summary>
internal static class BrowserOpener
{
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps) return false;
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows()) start = new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true };
        else
        {
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
        }
        using var process = Process.Start(start);
        return process is not null;
    }
}
