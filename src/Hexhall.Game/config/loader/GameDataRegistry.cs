using System.Reflection;

namespace Hexhall;

/// <summary>
/// Which data names have a store in the game: every concrete <see cref="GameDataStore"/> registers
/// itself by its class name, so adding a family (and its data) is all it takes to have it loaded.
/// </summary>
public static class GameDataRegistry
{
    private static readonly Dictionary<string, Type> Stores = Discover();

    /// <summary>Every registered data name.</summary>
    public static IReadOnlyCollection<string> Registered => Stores.Keys;

    /// <summary>Names of the load order that no store fills yet.</summary>
    public static IReadOnlyList<string> Unregistered => GameDataNames.LoadOrder.Where(n => !Stores.ContainsKey(n)).ToArray();

    /// <summary>Stores whose name is not in the load order, which would never be filled.</summary>
    public static IReadOnlyList<string> NotInLoadOrder => Stores.Keys.Where(n => !GameDataNames.LoadOrder.Contains(n)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>A new instance of the store for a data name, or null when none is registered.</summary>
    internal static GameDataStore? Create(string dataName) =>
        Stores.TryGetValue(dataName, out var type) ? (GameDataStore)Activator.CreateInstance(type)! : null;

    private static Dictionary<string, Type> Discover()
    {
        var stores = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var type in typeof(GameDataStore).Assembly.GetTypes())
        {
            if (!type.IsAbstract && !type.IsGenericTypeDefinition && typeof(GameDataStore).IsAssignableFrom(type))
                stores.Add(type.Name, type);
        }
        return stores;
    }
}
