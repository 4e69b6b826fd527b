namespace Hexhall.Config;

/// <summary>
/// A configuration asset that is missing or cannot be read. Loading stops at it, and start-up shows
/// the message (which names the asset and what is wrong) rather than run a half-loaded game.
/// </summary>
public sealed class GameDataLoadException : Exception
{
    public GameDataLoadException(string dataName, string problem, Exception? inner = null)
        : this(dataName, GameDataNames.AssetFolder + dataName, problem, inner)
    {
    }

    private GameDataLoadException(string dataName, string assetPath, string problem, Exception? inner)
        : base("Game data asset \"" + assetPath + "\": " + problem, inner)
    {
        DataName = dataName;
    }

    /// <summary>An asset outside the tables' folder (a language table), named by its whole path.</summary>
    public static GameDataLoadException OfAsset(string assetPath, string problem, Exception? inner = null) =>
        new(assetPath[(assetPath.LastIndexOf('/') + 1)..], assetPath, problem, inner);

    public string DataName { get; }
}
