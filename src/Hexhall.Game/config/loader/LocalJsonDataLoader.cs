using System.Text;
using Hexhall.Framework;

namespace Hexhall.Config;

/// <summary>One run of loading the configuration assets: unscramble, map, store, in the fixed order.</summary>
public sealed class LocalJsonDataLoader(ITextAssetSource source)
{
    // The asset being read and its unscrambled JSON; only these are held while loading.
    private byte[]? textAsset;
    private string? jsonValue;

    private static int _loadsFinished;

    /// <summary>
    /// How many loads have filled the stores in this process: what was worked out from the tables is still
    /// theirs while this stays the same.
    /// </summary>
    public static int LoadsFinished => Volatile.Read(ref _loadsFinished);

    /// <summary>Data names of the load order that had no table family and were passed over.</summary>
    public List<string> Skipped { get; } = [];

    /// <summary>
    /// Fills every store, in the load order; a failing asset stops the load there, leaving the stores
    /// after it as they were. The assets are read and mapped on this thread and up to four helpers, each
    /// taking the next asset of the order as it finishes one; the stores are then filled here in the
    /// order, up to the first asset that failed, so what a failure leaves is the same as one by one.
    /// </summary>
    public void LoadInResources()
    {
        var run = new Run(source, GameDataNames.LoadOrder, SerializHelp.GetKey());
        // Most of a first load is the runtime loading each table's row type and its first calls, which
        // threads do side by side; a helper that starts late finds the work taken and ends. Four helpers:
        // since a load makes only the row types, more threads shorten it before they contend (two: about
        // 30 ms, four: 25 ms for the same CPU, six or eight: no shorter, a fifth more CPU on all threads).
        var helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, 4);
        for (var i = 0; i < helpers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(static r => ((Run)r!).Work(), run);
        run.Work();
        run.AwaitAll();

        for (var i = 0; i < run.Names.Count; i++)
        {
            var dataName = run.Names[i];
            if (run.Failures[i] is { } failure)
                throw Explain(dataName, failure.Json, failure.Error);
            if (run.Fillers[i] is not { } store)
            {
                Skipped.Add(dataName);
                continue;
            }
            store.Keep(run.Read[i]!);
        }
        textAsset = null;
        jsonValue = null;
        Interlocked.Increment(ref _loadsFinished);
        if (Skipped.Count > 0)
            TableLog.Info("Game data: no table family yet for " + Skipped.Count + " assets: " + string.Join(", ", Skipped));
    }

    /// <summary>The assets of one load, each read and mapped by whichever thread takes it first.</summary>
    private sealed class Run(ITextAssetSource source, IReadOnlyList<string> names, int key)
    {
        public readonly IReadOnlyList<string> Names = names;
        public readonly IGameDataFiller?[] Fillers = new IGameDataFiller?[names.Count];
        public readonly object?[] Read = new object?[names.Count];
        public readonly (Exception Error, byte[]? Json)?[] Failures = new (Exception, byte[]?)?[names.Count];
        private readonly ManualResetEventSlim _allDone = new(names.Count == 0);
        private int _next = -1;
        private int _done;
        private int _firstFailure = int.MaxValue;

        public void Work()
        {
            while (true)
            {
                var i = Interlocked.Increment(ref _next);
                if (i >= Names.Count) return;
                // Assets after one that failed are never stored: they need not be read.
                if (i < Volatile.Read(ref _firstFailure))
                    Take(i);
                if (Interlocked.Increment(ref _done) == Names.Count) _allDone.Set();
            }
        }

        // Waits only for assets already taken: every asset is taken by a thread that is running. The
        // event is not disposed: the thread that set it may still be inside Set, and a slim event that
        // was only waited on holds nothing to free.
        public void AwaitAll() => _allDone.Wait();

        private void Take(int i)
        {
            var dataName = Names[i];
            byte[]? bytes = null;
            try
            {
                if (GameDataRegistry.Find(dataName) is not { } store) return;
                Fillers[i] = store;
                bytes = source.LoadBytes(GameDataNames.AssetFolder + dataName)
                    ?? throw new GameDataLoadException(dataName, "the asset is missing");
                // The bytes are unscrambled directly: the same JSON text as taking the asset as text
                // first, without depending on the scrambled bytes being valid UTF-8.
                EncryptHelp.SimpleEncypt(ref bytes, key);
                Read[i] = store.Read(bytes, strictShape: true);
            }
            catch (Exception e)
            {
                Failures[i] = (e, bytes);
                for (var seen = Volatile.Read(ref _firstFailure); i < seen; seen = Volatile.Read(ref _firstFailure))
                {
                    if (Interlocked.CompareExchange(ref _firstFailure, i, seen) == seen) break;
                }
            }
        }
    }

    private Exception Explain(string dataName, byte[]? json, Exception e)
    {
        textAsset = json;
        switch (e)
        {
            case GameDataLoadException:
                return e;
            case TableShapeException:
                return new GameDataLoadException(dataName, "its shape is not one its table can hold: " + e.Message, e);
            case TableJsonException when json is not null:
                jsonValue = Encoding.UTF8.GetString(json);
                return new GameDataLoadException(dataName, e.Message + Excerpt(jsonValue), e);
            case TypeInitializationException or NotSupportedException:
                // A column set the reader cannot map: still stop at this asset, and say which.
                return new GameDataLoadException(dataName, "its rows cannot be mapped: " + (e.InnerException ?? e).Message, e);
            default:
                // Anything else is a fault of the reader itself: it goes up as it came, with its own stack.
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
                return e;
        }
    }

    // A scrambled asset that was built with another key reads as noise; the start of the text says so at once.
    private static string Excerpt(string json)
    {
        var start = json.Length > 40 ? json[..40] + "…" : json;
        return " (the text starts with: " + start.ReplaceLineEndings(" ") + ")";
    }
}
