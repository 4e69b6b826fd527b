namespace Hexhall.Config;

/// <summary>
/// Fills every configuration table once at start-up, before the player data exists.
/// </summary>
public sealed class JsonDataLoaderMgr
{
    public static JsonDataLoaderMgr Instance { get; } = new();

    /// <summary>Where the assets are read from; files next to the executable unless the asset manager takes over.</summary>
    public static ITextAssetSource TextAssets { get; set; } = new FileTextAssetSource(AppContext.BaseDirectory);

    /// <summary>Loads all assets in order; throws <see cref="GameDataLoadException"/> at the first one that is missing or broken.</summary>
    public void LoadGameData() => new LocalJsonDataLoader(TextAssets).LoadInResources();
}
