namespace Hexhall.Config;

/// <summary>
/// Where the built-in text assets come from ("JsonDatas/GameDatas/Office_1_Data"). The default reads
/// files next to the executable; the asset manager or a test can serve them instead.
/// </summary>
public interface ITextAssetSource
{
    /// <summary>
    /// The asset's bytes, or null when there is no such asset. The loader asks from several threads at
    /// once and unscrambles the array in place, so each call gives an array of its own.
    /// </summary>
    byte[]? LoadBytes(string assetPath);
}

/// <summary>Text assets as files under a root folder, the asset path used as the relative file path.</summary>
public sealed class FileTextAssetSource(string rootFolder) : ITextAssetSource
{
    public string RootFolder { get; } = rootFolder;

    public byte[]? LoadBytes(string assetPath)
    {
        // Read at once, not asked for first: start-up reads some 240 of them, and a file that is
        // missing stops the start anyway, so its exception costs nothing that matters.
        try
        {
            return File.ReadAllBytes(Path.Combine(RootFolder, assetPath));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
