namespace Hexhall.Config;

/// <summary>
/// Which data names have a store in the game. Every table family registers its stores when the game
/// assembly loads (the build writes the registration from the family's declaration), so adding a
/// family and its data is all it takes to have it loaded; the constants record registers here.
/// </summary>
public static class GameDataRegistry
{
    // A store's filler is made when first asked for: the game assembly registers some 240 of them as it
    // loads, on the start's own thread, and making each would load its row, store and filler types there
    // instead of on the tables' thread that uses them.
    private sealed class Slot(Func<IGameDataFiller> make)
    {
        private IGameDataFiller? _filler;
        public IGameDataFiller Filler => _filler ??= make();
    }

    private static readonly Dictionary<string, Slot> Stores = new(StringComparer.Ordinal)
    {
        ["AppConst_Data"] = new(static () => RecordFiller<AppConst_Property>.Instance),
    };

    /// <summary>Every registered data name.</summary>
    public static IReadOnlyCollection<string> Registered => Stores.Keys;

    /// <summary>Names of the load order that no store fills yet.</summary>
    public static IReadOnlyList<string> Unregistered => GameDataNames.LoadOrder.Where(n => !Stores.ContainsKey(n)).ToArray();

    /// <summary>Stores whose name is not in the load order, which would never be filled.</summary>
    public static IReadOnlyList<string> NotInLoadOrder => Stores.Keys.Where(n => !GameDataNames.LoadOrder.Contains(n)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>Registers the store of a data name; called by the families' generated registration.</summary>
    internal static void Add(string dataName, Func<IGameDataFiller> filler) => Stores.Add(dataName, new Slot(filler));

    /// <summary>What fills the store of a data name, or null when none is registered.</summary>
    internal static IGameDataFiller? Find(string dataName) => Stores.GetValueOrDefault(dataName)?.Filler;
}
