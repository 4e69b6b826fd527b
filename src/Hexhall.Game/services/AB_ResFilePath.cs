using Hexhall.Engine;

namespace Hexhall.Services;

public static partial class AB_ResFilePath
{
    private static string? _playerDataSavePath;

    // A restarted engine (each test boots its own) reads the folder again.
    static AB_ResFilePath() => EngineHost.OnReset(() => _playerDataSavePath = null);

    /// <summary>
    /// The folder of the save files: the platform's persistent data folder, read once and then kept.
    /// Settable so that tools and tests can point the game at another folder.
    /// </summary>
    public static string PlayerDataSavePath
    {
        get => _playerDataSavePath ??= Application.PersistentDataPath;
        set => _playerDataSavePath = value;
    }

    /// <summary>The folder of the asset-bundle files: streaming assets + "/AllAssetBundles/" + "Andriod" + "/".</summary>
    public static string GetAssetBundleDirPath() => Application.StreamingAssetsPath + "/AllAssetBundles/" + "Andriod" + "/";
}
