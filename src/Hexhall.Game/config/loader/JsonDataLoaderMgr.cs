namespace Hexhall.Config;

/// <summary>
/// Fills every configuration table once at start-up, before the player data exists.
/// </summary>
public sealed class JsonDataLoaderMgr
{
    public static JsonDataLoaderMgr Instance { get; } = new();

    /// <summary>Where the assets are read from; files next to the executable unless the asset manager takes over.</summary>
    public static ITextAssetSource TextAssets { get; set; } = new FileTextAssetSource(AppContext.BaseDirectory);

    static JsonDataLoaderMgr() => Hexhall.Engine.EngineHost.OnReset(() => Instance.AwaitEarlyLoad());

    private readonly object _gate = new();
    private (Task Load, ITextAssetSource Source)? _early;

    /// <summary>
    /// Starts loading the tables on a worker thread, for <see cref="LoadGameData"/> to take over. Start-up
    /// first reads the node files and builds the loading screen, which read no table, so the tables are
    /// read meanwhile instead of after them. Nothing reads a table before <see cref="LoadGameData"/>,
    /// which waits for this load and stops at its failure as it would at its own.
    /// </summary>
    public void StartEarlyLoad()
    {
        lock (_gate)
        {
            if (_early is not null) return;
            var source = TextAssets;
            _early = (Task.Run(() => new LocalJsonDataLoader(source).LoadInResources()), source);
        }
    }

    /// <summary>The early load while nobody has taken it over, for work that needs the tables to run after it.</summary>
    public Task? EarlyLoad
    {
        get
        {
            lock (_gate) return _early?.Load;
        }
    }

    /// <summary>Loads all assets in order; throws <see cref="GameDataLoadException"/> at the first one that is missing or broken.</summary>
    public void LoadGameData()
    {
        (Task Load, ITextAssetSource Source)? early;
        lock (_gate)
        {
            early = _early;
            _early = null;
        }
        if (early is { } e && e.Source == TextAssets)
        {
            e.Load.GetAwaiter().GetResult();
            return;
        }
        // Another source was set since (a test's): the early load is let finish, then replaced.
        if (early is { } stale) Finish(stale.Load);
        new LocalJsonDataLoader(TextAssets).LoadInResources();
    }

    /// <summary>
    /// Waits for an early load nobody took over (a start that failed before the tables), so that it
    /// fills no table behind whatever runs next; its own failure is left unsaid, the start's is shown.
    /// </summary>
    public void AwaitEarlyLoad()
    {
        Task? load;
        lock (_gate)
        {
            load = _early?.Load;
            _early = null;
        }
        if (load is not null) Finish(load);
    }

    private static void Finish(Task load)
    {
        try
        {
            load.Wait();
        }
        catch (AggregateException)
        {
        }
    }
}
