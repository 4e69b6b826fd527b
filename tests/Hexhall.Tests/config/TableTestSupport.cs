using System.Text;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Tests.Config;

/// <summary>Collects the tables' developer messages for the length of a test.</summary>
internal sealed class TableLogCapture : IDisposable
{
    private readonly Action<string> _previousError = TableLog.Error;
    private readonly Action<string> _previousInfo = TableLog.Info;
    public List<string> Errors { get; } = [];
    public List<string> Infos { get; } = [];

    public TableLogCapture()
    {
        TableLog.Error = Errors.Add;
        TableLog.Info = Infos.Add;
    }

    public void Dispose()
    {
        TableLog.Error = _previousError;
        TableLog.Info = _previousInfo;
    }
}

/// <summary>Sets the current chapter for the length of a test.</summary>
internal sealed class CurrentChapter : IDisposable
{
    private readonly Func<int> _previous = TableChapter.Current;
    public CurrentChapter(int chapter) => TableChapter.Current = () => chapter;
    public void Dispose() => TableChapter.Current = _previous;
}

/// <summary>
/// Serves the readable sources in data/tables (or a copy of them) as the built assets would be:
/// scrambled with the game's key, so the loader runs exactly as in the game.
/// </summary>
internal sealed class RepoTableSource(string folder) : ITextAssetSource
{
    public string Folder { get; } = folder;

    public static string RepoTablesFolder => Repository.PathOf("data", "tables");

    public byte[]? LoadBytes(string assetPath)
    {
        var path = Path.Combine(Folder, Path.GetFileName(assetPath) + ".json");
        if (!File.Exists(path)) return null;
        var bytes = File.ReadAllBytes(path);
        EncryptHelp.SimpleEncypt(ref bytes, SerializHelp.GetKey());
        return bytes;
    }
}

/// <summary>Assets held in memory, given as plain JSON and scrambled on the way out.</summary>
internal sealed class MemoryTableSource(ITextAssetSource fallback) : ITextAssetSource
{
    private readonly Dictionary<string, byte[]?> _overrides = [];

    public MemoryTableSource With(string dataName, string? json)
    {
        _overrides[dataName] = json is null ? null : Encoding.UTF8.GetBytes(json);
        return this;
    }

    public byte[]? LoadBytes(string assetPath)
    {
        var name = Path.GetFileName(assetPath);
        if (!_overrides.TryGetValue(name, out var plain))
            return fallback.LoadBytes(assetPath);
        if (plain is null) return null;
        var bytes = (byte[])plain.Clone();
        EncryptHelp.SimpleEncypt(ref bytes, SerializHelp.GetKey());
        return bytes;
    }
}

/// <summary>Loads the repository's tables once; tests that replace stores reload them afterwards.</summary>
internal static class GameData
{
    public static void LoadRepoTables() => new LocalJsonDataLoader(new RepoTableSource(RepoTableSource.RepoTablesFolder)).LoadInResources();
}
