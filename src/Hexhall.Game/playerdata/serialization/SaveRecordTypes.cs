namespace Hexhall.PlayerRecords;

/// <summary>
/// The registry of the game's own save files: every record class and enumeration of this assembly that
/// carries its file name in <see cref="SaveNameAttribute"/>, and nothing else.
/// </summary>
public static class SaveRecordTypes
{
    private static readonly Lazy<SaveTypeRegistry> _registry = new(Build);

    public static SaveTypeRegistry Registry => _registry.Value;

    // From the list the build writes: asking every type of the assembly for the attribute loaded them all, some
    // 2,000 types, which was most of a returning player's save load.
    private static SaveTypeRegistry Build()
    {
        var registry = new SaveTypeRegistry();
        foreach (var (type, name) in GeneratedSaveSetters.Records()) registry.Add(type, name);
        return registry;
    }
}
