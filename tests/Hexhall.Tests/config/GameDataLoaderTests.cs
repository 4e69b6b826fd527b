/*
 * Loads the game's tables through LocalJsonDataLoader and checks both a clean load and the ways a
 * load must stop. The failure tests wrap the repository source in a MemoryTableSource that
 * replaces one asset, then tie the thrown GameDataLoadException to that asset's name and fault.
 * Loaded rows sit in static stores shared between tests, so a test that loads altered assets calls
 * GameData.LoadRepoTables afterwards to bring the repository's rows back.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Config;

namespace Hexhall.Tests.Config;

public class GameDataLoaderTests
{
    [Fact]
    public void Every_asset_of_the_load_order_has_a_family_and_loads()
    {
        var loader = new LocalJsonDataLoader(new RepoTableSource(RepoTableSource.RepoTablesFolder));
        // Must be open before the load, since it collects the errors logged meanwhile.
        using var log = new TableLogCapture();
        loader.LoadInResources();
        Assert.Empty(loader.Skipped);
        Assert.Empty(GameDataRegistry.Unregistered);
        Assert.Empty(GameDataRegistry.NotInLoadOrder);
        // The empty lists above would also hold if the load order and the registered families
        // shrank together; the fixed count catches that and has to change with the set of tables.
        Assert.Equal(257, GameDataRegistry.Registered.Count);
        Assert.Empty(log.Errors);
        // Reads id 1 of chapter 2 back through the lookup, which shows that rows reached their
        // store.
        Assert.Equal(1, Office_DataBase.GetPropertyByID(1, 2)!.OfficeID);
    }

    [Fact]
    public void The_load_order_is_the_257_names_sorted_after_upper_casing()
    {
        var names = GameDataNames.LoadOrder;
        Assert.Equal(257, names.Count);
        Assert.Equal(257, names.Distinct().Count());
        Assert.Equal(names.OrderBy(n => n.ToUpperInvariant(), StringComparer.Ordinal), names);
        // The names first differ at D (68) against _ (95), so the Data name comes first;
        // lower-casing would give d (100) and turn the two round.
        Assert.True(names.ToList().IndexOf("CanTingPropsData_1_Data") < names.ToList().IndexOf("CanTingProps_1_Data"));
    }

    [Fact]
    public void The_constants_record_is_the_one_object_of_its_asset()
    {
        GameData.LoadRepoTables();
        Assert.NotNull(AppConst_Data.DataArray);
        // DataArray is a single record here, not an array, so its column is read without an index.
        Assert.True(AppConst_Data.DataArray.WishHouseCD > 0);
    }

    [Fact]
    public void A_missing_asset_stops_loading_with_an_error_naming_it()
    {
        // A null text makes this one asset missing, while the other names still come from the
        // repository.
        var source = new MemoryTableSource(new RepoTableSource(RepoTableSource.RepoTablesFolder)).With("Office_2_Data", null);
        var e = Assert.Throws<GameDataLoadException>(() => new LocalJsonDataLoader(source).LoadInResources());
        Assert.Equal("Office_2_Data", e.DataName);
        Assert.Contains("JsonDatas/GameDatas/Office_2_Data", e.Message);
        Assert.Contains("missing", e.Message);
        GameData.LoadRepoTables();
    }

    /// <summary>
    /// The cases fail at different depths: a value of the wrong type is located by row and column,
    /// counted from 0, while cut-off or empty text has no row to name.
    /// </summary>
    [Theory]
    [InlineData("""[{"OfficeID":1,"BuildNeedGoldCount":"lots"}]""", "row 0, column BuildNeedGoldCount")]
    [InlineData("""[{"OfficeID":1}""", "invalid JSON")]
    [InlineData("", "the document is empty")]
    public void A_broken_asset_stops_loading_with_an_error_naming_it_and_the_fault(string json, string fault)
    {
        var source = new MemoryTableSource(new RepoTableSource(RepoTableSource.RepoTablesFolder)).With("Office_3_Data", json);
        var e = Assert.Throws<GameDataLoadException>(() => new LocalJsonDataLoader(source).LoadInResources());
        Assert.Equal("Office_3_Data", e.DataName);
        Assert.Contains(fault, e.Message);
        GameData.LoadRepoTables();
    }

    /// <summary>
    /// These texts are valid JSON but do not fit the table. A row may leave columns out, as
    /// {"OfficeID":1} passes and only the empty row 1 is refused, but a column unknown to the table
    /// stops the load.
    /// </summary>
    [Theory]
    [InlineData("Office_3_Data", "[]", "its shape is not one its table can hold: it holds no rows")]
    [InlineData("Office_3_Data", "{}", "the document must be a JSON array of rows")]
    [InlineData("Office_3_Data", """[{"OfficeID":1},{}]""", "its shape is not one its table can hold: row 1 holds none of its table's columns")]
    [InlineData("Office_3_Data", """[{"OfficeID":1,"Colour":3}]""", "its shape is not one its table can hold: row 0 has the column Colour, which its table does not have")]
    [InlineData("Office_3_Data", """[{"PetID":1001,"PetName":[1,2]}]""", "row 0 has the column PetID")]
    [InlineData("AppConst_Data", "{}", "its shape is not one its table can hold: the record holds none of its table's columns")]
    [InlineData("AppConst_Data", "[]", "the record must be a JSON object")]
    public void An_asset_replaced_by_a_shape_its_table_cannot_hold_stops_loading_with_its_name(string dataName, string json, string fault)
    {
        var source = new MemoryTableSource(new RepoTableSource(RepoTableSource.RepoTablesFolder)).With(dataName, json);
        var e = Assert.Throws<GameDataLoadException>(() => new LocalJsonDataLoader(source).LoadInResources());
        Assert.Equal(dataName, e.DataName);
        Assert.Contains("JsonDatas/GameDatas/" + dataName, e.Message);
        Assert.Contains(fault, e.Message);
        GameData.LoadRepoTables();
    }

    [Fact]
    public void Scrambled_assets_give_thirty_digit_money_exactly_and_whole_numbers_in_float_columns()
    {
        // Thirty digits exceed a long and would be rounded by a double, so only an exact read into
        // BigInteger passes.
        const string money = "123456789012345678901234567890";
        var repo = new RepoTableSource(RepoTableSource.RepoTablesFolder);
        JsonNode Edit(string name, string column, string value)
        {
            var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(repo.Folder, name + ".json")))!;
            // Parsing the value as JSON keeps its digits as written, so ToJsonString puts all
            // thirty back into the asset.
            rows[0]![column] = JsonNode.Parse(value);
            return rows;
        }
        var source = new MemoryTableSource(repo)
            .With("ClassRoomStage_3_Data", Edit("ClassRoomStage_3_Data", "IncreaseCost", money).ToJsonString())
            .With("ClassRoomStudyTime_1_Data", Edit("ClassRoomStudyTime_1_Data", "StudyTime", "17").ToJsonString());
        // The finally block restores the tables even when an assertion fails, so the edited cost
        // cannot reach later tests.
        try
        {
            new LocalJsonDataLoader(source).LoadInResources();
            Assert.Equal(BigInteger.Parse(money), ClassRoomStage_3_Data.DataArray[0].IncreaseCost);
            Assert.Equal(17f, ClassRoomStudyTime_DataBase.GetPropertyByID(1, 1)!.StudyTime);
        }
        finally
        {
            GameData.LoadRepoTables();
        }
    }

    [Fact]
    public void The_built_assets_next_to_the_program_are_the_repository_tables_scrambled()
    {
        var built = new FileTextAssetSource(AppContext.BaseDirectory);
        var repo = new RepoTableSource(RepoTableSource.RepoTablesFolder);
        foreach (var name in GameDataRegistry.Registered)
            Assert.Equal(repo.LoadBytes(GameDataNames.AssetFolder + name), built.LoadBytes(GameDataNames.AssetFolder + name));
        // Nothing is asserted after this call: the test passes if it returns without throwing.
        JsonDataLoaderMgr.Instance.LoadGameData();
    }
}
