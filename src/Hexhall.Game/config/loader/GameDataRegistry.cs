namespace Hexhall.Config;

/// <summary>
/// Which data names have a store in the game. Every table family registers its stores when the game
/// assembly loads (the build writes the registration from the family's declaration), so adding a
/// family and its data is all it takes to have it loaded; the constants record registers here.
/// </summary>
public static class GameDataRegistry
{
    private static readonly Dictionary<string, IGameDataFiller> Stores = new(StringComparer.Ordinal)
    {
        ["AppConst_Data"] = RecordFiller<AppConst_Property>.Instance,
    };

    /// <summary>Every registered data name.</summary>
    public static IReadOnlyCollection<string> Registered => Stores.Keys;

    /// <summary>Names of the load order that no store fills yet.</summary>
    public static IReadOnlyList<string> Unregistered => GameDataNames.LoadOrder.Where(n => !Stores.ContainsKey(n)).ToArray();

    /// <summary>Stores whose name is not in the load order, which would never be filled.</summary>
    public static IReadOnlyList<string> NotInLoadOrder => Stores.Keys.Where(n => !GameDataNames.LoadOrder.Contains(n)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>Registers the store of a data name; called by the families' generated registration.</summary>
    internal static void Add(string dataName, IGameDataFiller filler) => Stores.Add(dataName, filler);

    /// <summary>What fills the store of a data name, or null when none is registered.</summary>
    internal static IGameDataFiller? Find(string dataName) => Stores.GetValueOrDefault(dataName);
}
