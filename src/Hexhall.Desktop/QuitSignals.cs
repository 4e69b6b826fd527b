using System.Runtime.InteropServices;
using Hexhall.Engine;

namespace Hexhall.Desktop;

/// <summary>
/// A terminal's Ctrl+C, a logout or a system shutdown ask the game to stop by signal. Left to the runtime, the
/// process would end on the spot and lose everything played since the last timed save; instead the signal asks
/// the frame loop to quit, which saves as closing the window does.
/// </summary>
public static class QuitSignals
{
    public static IDisposable Install()
    {
        var registrations = new List<PosixSignalRegistration>();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnQuitSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows knows no hang-up; the other two still stop the game in order.
            }
        }
        return new Registrations(registrations);
    }

    /// <summary>Keeps the process alive and lets the next frame end the loop; the loop's quit saves.</summary>
    public static void OnQuitSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Application.Quit();
    }

    private sealed class Registrations(List<PosixSignalRegistration> all) : IDisposable
    {
        public void Dispose()
        {
            foreach (var r in all) r.Dispose();
        }
    }
}
