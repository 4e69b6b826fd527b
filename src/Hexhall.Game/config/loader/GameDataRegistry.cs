using Hexhall.Framework;

namespace Hexhall.Config;

/// <summary>
/// Which data names have a store in the game. The build lists every table family's stores
/// (<see cref="GameDataStores"/>, written from the families' declarations), so adding a family and
/// its data is all it takes to have it loaded; the constants record is added here.
/// </summary>
public static class GameDataRegistry
{
    // Made on the first look-up, which is the tables' own thread at start-up: nothing here runs as
    // the game assembly loads; a store's row type is loaded only when it is read, its array and store types when the game first uses it.
    private static readonly Dictionary<string, IGameDataFiller> Stores = Build();

    private static Dictionary<string, IGameDataFiller> Build()
    {
        var stores = new Dictionary<string, IGameDataFiller>(GameDataStores.Names.Length + 1, StringComparer.Ordinal);
        for (var i = 0; i < GameDataStores.Names.Length; i++)
            stores.Add(GameDataStores.Names[i], new GeneratedStoreFiller(i));
        stores.Add("AppConst_Data", RecordFiller<AppConst_Property>.Instance);
        return stores;
    }

    /// <summary>Every registered data name.</summary>
    public static IReadOnlyCollection<string> Registered => Stores.Keys;

    /// <summary>Names of the load order that no store fills yet.</summary>
    public static IReadOnlyList<string> Unregistered => GameDataNames.LoadOrder.Where(n => !Stores.ContainsKey(n)).ToArray();

    /// <summary>Stores whose name is not in the load order, which would never be filled.</summary>
    public static IReadOnlyList<string> NotInLoadOrder => Stores.Keys.Where(n => !GameDataNames.LoadOrder.Contains(n)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>What fills the store of a data name, or null when none is registered.</summary>
    internal static IGameDataFiller? Find(string dataName) => Stores.GetValueOrDefault(dataName);

    /// <summary>The row (or record) type of a registered store and the columns it is read through.</summary>
    internal static (Type Row, TableColumnSet Columns) Describe(string dataName) => Stores[dataName] switch
    {
        GeneratedStoreFiller g => (GameDataStores.RowType(g.Store), GameDataStores.Columns(g.Store)),
        _ => (typeof(AppConst_Property), TableColumns<AppConst_Property>.Set),
    };
}
