/*
 * Points the save code at a temporary folder and fixes the running version, so tests can write,
 * damage and read back save files. The static path, version and sub data are set in the
 * constructor, after StoreFixture has built its part. Tests call Flush before looking at files,
 * because saves are written in the background.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Tests.Support;

/// <summary>The store fixture with a save folder of its own and a known running version.</summary>
public abstract class SaveFilesFixture : StoreFixture
{
    public const string RunningVersion = "2.2.0";

    protected readonly string Folder = Directory.CreateTempSubdirectory("hexhall-saves-").FullName;
    /// <summary>
    /// Field initialisers run before the base constructor, so this holds the version from before
    /// any of the fixture's set-up.
    /// </summary>
    private readonly string _oldVersion = Application.Version;

    protected SaveFilesFixture()
    {
        AB_ResFilePath.PlayerDataSavePath = Folder;
        Application.Version = RunningVersion;
        PlayerDataMgr.g_playerSubData = null!;
    }

    protected string FileOf(string name) => Path.Combine(Folder, name);

    protected string MainFile => FileOf(PlayerDataMgr.PlayerDataFileName);
    protected string BackupFile => FileOf(PlayerDataMgr.BackUpDataFileName);
    protected string SubFile => FileOf(PlayerDataMgr.SubDataFileName);

    /// <summary>
    /// Fails the test when the wait reports that the writes did not finish.
    /// </summary>
    protected static void Flush() => Assert.True(SaveFileByThread.WaitForPendingWrites());

    protected static byte[] Image(object root) => SaveSerializer.Serialize(root, SaveRecordTypes.Registry);

    /// <summary>A save of the current version, told apart by its school name.</summary>
    protected static PlayerData SaveNamed(string name, string version = RunningVersion)
    {
        var data = new PlayerData { RunesteadName = name };
        data.gameVersion = version;
        return data;
    }

    protected static T? ReadFile<T>(string path) where T : class => SerializHelp.DeserializeFileToObjWhitoutEncrypt<T>(path, out _);

    /// <summary>
    /// The trailing wildcard also matches copies with something added after the suffix.
    /// </summary>
    protected string[] UnreadableCopiesOf(string path) =>
        Directory.GetFiles(Folder, Path.GetFileName(path) + PlayerDataMgr.UnreadableSuffix + "*");

    public override void Dispose()
    {
        // Pending writes have to land first, or one could still be using the folder while it is
        // deleted.
        Flush();
        Application.Version = _oldVersion;
        PlayerDataMgr.g_playerSubData = null!;
        base.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
