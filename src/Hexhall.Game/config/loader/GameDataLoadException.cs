namespace Hexhall.Config;

/// <summary>
/// A configuration asset that is missing or cannot be read. Loading stops at it, and start-up shows
/// the message (which names the asset and what is wrong) rather than run a half-loaded game.
/// </summary>
public sealed class GameDataLoadException(string dataName, string problem, Exception? inner = null)
    : Exception("Game data asset \"" + GameDataNames.AssetFolder + dataName + "\": " + problem, inner)
{
    public string DataName { get; } = dataName;
}
