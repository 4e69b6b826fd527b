using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>The folders the game reads and writes while it runs: the asset bundles and the saves.</summary>
public static partial class AB_ResFilePath
{
    /// <summary>The bundles' platform folder and manifest name, spelled as the first release shipped it.</summary>
    public const string RunTimePlatformName = "Andriod";

    private static string? _playerDataSavePath;
    private static string? _md5SavePath;

    // A restarted engine (each test boots its own) reads the folders again.
    static AB_ResFilePath() => EngineHost.OnReset(() =>
    {
        _playerDataSavePath = null;
        _md5SavePath = null;
    });

    /// <summary>The read-only folder of the shipped data, as the platform names it.</summary>
    public static string GetStreamingAssetPath() => Application.StreamingAssetsPath;

    public static string GetRunTimePlatformName() => RunTimePlatformName;

    /// <summary>
    /// The folder of the save files: the platform's persistent data folder, read once and then kept (an empty answer
    /// is asked again next time). Settable so that tools and tests can point the game at another folder.
    /// </summary>
    public static string PlayerDataSavePath
    {
        get => string.IsNullOrEmpty(_playerDataSavePath) ? _playerDataSavePath = Application.PersistentDataPath : _playerDataSavePath;
        set => _playerDataSavePath = value;
    }

    /// <summary>The path of a checksum file in the save folder; nothing reads or writes it.</summary>
    public static string MD5DataSavePath =>
        string.IsNullOrEmpty(_md5SavePath) ? _md5SavePath = Path.Combine(Application.PersistentDataPath, "MD5_File.data") : _md5SavePath;

    /// <summary>The folder of the asset-bundle files: streaming assets + "/AllAssetBundles/" + "Andriod" + "/".</summary>
    public static string GetAssetBundleDirPath() => Application.StreamingAssetsPath + "/AllAssetBundles/" + RunTimePlatformName + "/";
}
