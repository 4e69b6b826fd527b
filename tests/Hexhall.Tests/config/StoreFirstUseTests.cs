using System.Reflection;
using Hexhall.Config;

namespace Hexhall.Tests.Config;

/// <summary>
/// A load leaves the rows of a store nothing has used yet for the store to take at its first use, and
/// puts them straight into a store in use. Either way the store must then hold what the last load that
/// reached it read: rows from an earlier load, or none, would go unnoticed until a screen showed them.
/// The stores below are ones few tests read, so run alone (or early) they take the waiting rows; the
/// case that touches its store first always takes the other way.
/// </summary>
public class StoreFirstUseTests
{
    [Theory]
    [InlineData("WishHouse_4_Data", "ID", false)]
    [InlineData("TouchAd_3_Data", "ID", false)]
    [InlineData("LotteryGem_3_Data", "GemID", false)]
    [InlineData("WishHouse_2_Data", "ID", true)]
    public void A_store_holds_the_rows_of_the_last_load_that_reached_it(string dataName, string idColumn, bool usedBeforeTheLoads)
    {
        var repo = new RepoTableSource(RepoTableSource.RepoTablesFolder);
        try
        {
            if (usedBeforeTheLoads) Assert.NotNull(Rows(dataName));
            new LocalJsonDataLoader(new MemoryTableSource(repo).With(dataName, $$"""[{"{{idColumn}}":701},{"{{idColumn}}":702}]""")).LoadInResources();
            new LocalJsonDataLoader(new MemoryTableSource(repo).With(dataName, $$"""[{"{{idColumn}}":801}]""")).LoadInResources();
            // A load that stops at the first asset of the order reaches no store: the last rows stay.
            Assert.Throws<GameDataLoadException>(() => new LocalJsonDataLoader(new MemoryTableSource(repo).With("Achievement_Data", "[")).LoadInResources());

            var rows = Rows(dataName);
            Assert.Equal([801], rows.Cast<object>().Select(r => (int)r.GetType().GetProperty(idColumn)!.GetValue(r)!));
            Assert.Equal(1, Length(dataName));
        }
        finally
        {
            GameData.LoadRepoTables();
        }
        Assert.True(Rows(dataName).Length > 1, dataName + " back to the repository's rows");
        Assert.Equal(Rows(dataName).Length, Length(dataName));
    }

    private static Type Store(string dataName) => typeof(LocalJsonDataLoader).Assembly.GetTypes().Single(t => t.Name == dataName);

    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private static Array Rows(string dataName) => (Array)Store(dataName).GetField("DataArray", Statics)!.GetValue(null)!;

    private static int Length(string dataName) => (int)Store(dataName).GetField("ArrayLenth", Statics)!.GetValue(null)!;
}
