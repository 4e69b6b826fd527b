namespace Hexhall.PlayerRecords;

/// <summary>
/// The name a save record (class, nested class or enum) carries in the save files. The files were
/// written by the first build of the game, whose types lived in another namespace (or none), so
/// the name in the file is not our C# name: the serializer takes it from here, letter for letter,
/// and maps it back when it reads.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class SaveNameAttribute(string name) : Attribute
{
    /// <summary>The full type name in the file, e.g. "Ombrel.PlayerData+Chapter" or "Gacha".</summary>
    public string Name { get; } = name;
}
