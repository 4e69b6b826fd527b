using System.Globalization;
using Hexhall.Config;
using Hexhall.Engine;

namespace Hexhall.PlayerRecords;

/// <summary>
/// A returning player's save is measured against a new game, and making that new game and learning from it
/// what every save holds costs the start 20-35 ms of reflection the first time. It needs the tables and no
/// save, so the start has a worker do it the moment the tables are in, while the main thread is still making
/// the loading screen; the save's load takes it from there, or works it out itself when the tables it was
/// made from have been loaded again since.
/// </summary>
public sealed partial class RequiredRecords
{
    private static readonly object AheadGate = new();
    private static Task<RequiredRecords?>? _ahead;

    static RequiredRecords() => EngineHost.OnReset(DropAhead);

    /// <summary>
    /// Starts working out a new game's records on a worker once <paramref name="tablesLoaded"/> has filled the
    /// tables. The new game is made with the calling thread's culture, as the save's load would make it.
    /// </summary>
    public static void StartAhead(Task tablesLoaded)
    {
        var culture = CultureInfo.CurrentCulture;
        var uiCulture = CultureInfo.CurrentUICulture;
        var ahead = tablesLoaded.ContinueWith(loaded =>
        {
            if (!loaded.IsCompletedSuccessfully) return null;
            var tables = LocalJsonDataLoader.LoadsFinished;
            CultureInfo.CurrentCulture = culture;
            CultureInfo.CurrentUICulture = uiCulture;
            try
            {
                var records = FromNewGame();
                records._madeFromTables = tables;
                return records;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Only a head start: the save's load works them out again and reports what fails.
                Log.Warning("save check not prepared ahead: " + e.Message);
                return null;
            }
        }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        lock (AheadGate)
        {
            DropAheadLocked();
            _ahead = ahead;
        }
    }

    /// <summary>The head start being made, or null when none is waiting to be taken.</summary>
    internal static Task? Pending
    {
        get
        {
            lock (AheadGate) return _ahead;
        }
    }

    /// <summary>What a save being loaded is measured against: the head start when it is still the tables' own, else a new game made now.</summary>
    public static RequiredRecords ForLoading()
    {
        Task<RequiredRecords?>? ahead;
        lock (AheadGate)
        {
            ahead = _ahead;
            _ahead = null;
        }
        if (ahead is not null)
        {
            var made = ahead.GetAwaiter().GetResult();
            if (made is not null && made._madeFromTables == LocalJsonDataLoader.LoadsFinished) return made;
        }
        return FromNewGame();
    }

    // The load of tables the records were made from (LoadsFinished then); unset for records made where they are used.
    private int _madeFromTables = -1;

    /// <summary>Whether these records were made on the start's worker rather than where they are used.</summary>
    internal bool MadeAhead => _madeFromTables >= 0;

    // A head start left by a start that went no further (a test's) would read the tables the next one loads.
    private static void DropAhead()
    {
        lock (AheadGate) DropAheadLocked();
    }

    private static void DropAheadLocked()
    {
        var ahead = _ahead;
        _ahead = null;
        try
        {
            ahead?.Wait();
        }
        catch (AggregateException)
        {
        }
    }
}
