namespace Hexhall.Tests.Config;

public class GameDataLoaderTests
{
    // Families whose tables are still to be written; the list shrinks to nothing as they land.
    private static readonly string[] FamiliesStillToCome =
    [
        // Tree, teacher, magician, adventure, mini-game, event, task and store families.
        "Achievement", "AdventureMap", "Artifact", "BattleLevelData", "ChapterMap", "ChapterMaxRoomCount", "ChooseAvatar",
        "DailyDivination", "Dementor1", "Dementor2", "Dementor3", "Dementor4", "Dementor5", "Dementor6", "EventType1",
        "EventType2", "EventType3", "EventType4", "FruitLevelData", "GemAttribute", "GemBase", "GemWarehouse", "IllicitMarket",
        "Lottery", "LotteryGem", "MagicActIndex", "MagicChess1", "MagicChess2", "MagicChess3", "MagicChess4", "MagicChess5",
        "MagicChess6", "MagicChess7", "MagicChess8", "MagicChessBase", "Magician", "MagicianTowerSave", "MagicTree", "Pet",
        "Pet1001", "Pet1002", "Pet1003", "Pet1004", "Pet1005", "Pet1006", "Pet1007", "Pet1008", "Pet1009", "Pet1010",
        "Pet1011", "Pet1012", "PlayerRanking", "PZB_BoxItem", "PZB_GachaBox", "PZB_GachaTeacher", "RankList", "RankTower",
        "Review", "SceneEvent", "ShopMallAdmin", "SpecialEvent", "Tarot", "TarotReward", "TaskSystem", "TeacherLevel",
        "Teachers", "TeacherSkill", "TechTreeFruit", "TechTreeFruitPos", "TouchAd", "Tower_RankingAward", "Tower_RankingList",
        "weaponAttribute", "weaponBase", "weaponWarehouse", "WizardGuide",
    ];

    // "Office_2_Data" -> "Office"; "Pet1001_Data" -> "Pet1001".
    private static string FamilyOf(string dataName)
    {
        var name = dataName[..^"_Data".Length];
        return name.Length > 2 && name[^2] == '_' && char.IsDigit(name[^1]) ? name[..^2] : name;
    }

    [Fact]
    public void Every_registered_asset_loads_and_the_others_are_exactly_the_families_still_to_come()
    {
        var loader = new LocalJsonDataLoader(new RepoTableSource(RepoTableSource.RepoTablesFolder));
        using var log = new TableLogCapture();
        loader.LoadInResources();
        var expected = GameDataNames.LoadOrder.Where(n => FamiliesStillToCome.Contains(FamilyOf(n))).ToArray();
        Assert.Equal(expected, loader.Skipped);
        Assert.Equal(expected, GameDataRegistry.Unregistered);
        Assert.Empty(GameDataRegistry.NotInLoadOrder);
        Assert.Equal(1, Office_DataBase.GetPropertyByID(1, 2)!.OfficeID);
    }

    [Fact]
    public void The_load_order_is_the_238_names_sorted_after_upper_casing()
    {
        var names = GameDataNames.LoadOrder;
        Assert.Equal(238, names.Count);
        Assert.Equal(238, names.Distinct().Count());
        Assert.Equal(names.OrderBy(n => n.ToUpperInvariant(), StringComparer.Ordinal), names);
        Assert.True(names.ToList().IndexOf("CanTingPropsData_1_Data") < names.ToList().IndexOf("CanTingProps_1_Data"));
    }

    [Fact]
    public void The_constants_record_is_the_one_object_of_its_asset()
    {
        GameData.LoadRepoTables();
        Assert.NotNull(AppConst_Data.DataArray);
        Assert.True(AppConst_Data.DataArray.WishHouseCD > 0);
    }

    [Fact]
    public void A_missing_asset_stops_loading_with_an_error_naming_it()
    {
        var source = new MemoryTableSource(new RepoTableSource(RepoTableSource.RepoTablesFolder)).With("Office_2_Data", null);
        var e = Assert.Throws<GameDataLoadException>(() => new LocalJsonDataLoader(source).LoadInResources());
        Assert.Equal("Office_2_Data", e.DataName);
        Assert.Contains("JsonDatas/GameDatas/Office_2_Data", e.Message);
        Assert.Contains("missing", e.Message);
        GameData.LoadRepoTables();
    }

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

    [Fact]
    public void The_built_assets_next_to_the_program_are_the_repository_tables_scrambled()
    {
        var built = new FileTextAssetSource(AppContext.BaseDirectory);
        var repo = new RepoTableSource(RepoTableSource.RepoTablesFolder);
        foreach (var name in GameDataRegistry.Registered)
            Assert.Equal(repo.LoadBytes(GameDataNames.AssetFolder + name), built.LoadBytes(GameDataNames.AssetFolder + name));
        JsonDataLoaderMgr.Instance.LoadGameData();
    }
}
