using System.Reflection;

namespace Hexhall.PlayerData;

/// <summary>
/// The registry of the game's own save files: every record class and enumeration of this assembly that
/// carries its file name in <see cref="SaveNameAttribute"/>, and nothing else.
/// </summary>
public static class SaveRecordTypes
{
    private static readonly Lazy<SaveTypeRegistry> _registry = new(Build);

    public static SaveTypeRegistry Registry => _registry.Value;

    private static SaveTypeRegistry Build()
    {
        var registry = new SaveTypeRegistry();
        foreach (var type in typeof(SaveRecordTypes).Assembly.GetTypes())
        {
            if (type.GetCustomAttribute<SaveNameAttribute>(inherit: false) is { } name) registry.Add(type, name.Name);
        }
        return registry;
    }
}
