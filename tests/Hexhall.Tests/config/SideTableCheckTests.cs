/*
 * Tests the data check from both sides: the repository's tables must give no findings for the
 * side-table rules, and a table altered in one place must give the finding expected for it.
 * Breakages holds the alterations as delegates on parsed rows; the theory applies one, loads the
 * result through a MemoryTableSource and searches what TableCheck.Run returns. The rules read the
 * static stores, so loading has to come before checking, and the repository's tables are loaded
 * again after each case.
 */
using System.Text.Json.Nodes;
using Hexhall.Config;

namespace Hexhall.Tests.Config;

/// <summary>
/// The side-system tables as authored keep their rules of the data check, and the check names the
/// table and row of each broken rule the readers rely on.
/// </summary>
public class SideTableCheckTests
{
    [Fact]
    public void The_side_table_rules_run_in_the_data_check_and_the_authored_tables_keep_them()
    {
        // The rules take no rows as arguments but read the loaded stores, so the tables must be in
        // place before Find runs.
        GameData.LoadRepoTables();
        var families = TableCheck.AllRules().Select(r => r.Family).ToHashSet();
        // The first argument is the expected subset: each family that SideTableRules covers must
        // also occur among the families of the whole data check. The comparison is by family name,
        // not by single rule.
        Assert.Superset(new SideTableRules().Rules().Select(r => r.Family).ToHashSet(), families);
        // Gathers the findings of all side-table rules before asserting, so one failing run lists
        // every broken row instead of stopping at the first.
        var problems = new SideTableRules().Rules().SelectMany(r => r.Find()).ToArray();
        Assert.True(problems.Length == 0, string.Join("\n", problems));
    }

    /// <summary>One broken rule: which asset to change, how, and the start of the finding expected.</summary>
    public static TheoryData<string, string, Action<JsonArray>, string> Breakages => new()
    {
        { "a gem level row missing", "GemAttribute_Data", rows => rows.RemoveAt(13), "GemAttribute_Data row 13: holds (2, 5)" },
        { "weapon levels out of order", "weaponAttribute_Data", rows => Swap(rows, 20, 21), "weaponAttribute_Data row 20: holds (3, 2)" },
        { "rank tower too short for the rivals", "RankTower_Data", rows => Truncate(rows, 300), "RankTower_Data: has 300 rows, readers need at least 301" },
        { "too few rival names", "RankList_Data", rows => Truncate(rows, 59), "RankList_Data: has 59 rows, readers need at least 60" },
        { "a gap between award bands", "Tower_RankingAward_Data", rows => rows[4]!["floos"] = new JsonArray(12, 20), "Tower_RankingAward_Data row 4: starts at place 12" },
        { "award bands stop short of 1000", "Tower_RankingAward_Data", rows => rows[9]!["floos"] = new JsonArray(501, 900), "Tower_RankingAward_Data: places 901 to 1000 have no band" },
        { "last award band out of reach", "Tower_RankingAward_Data", rows => rows[10]!["floos"] = new JsonArray(1001, 1001), "Tower_RankingAward_Data row 10: the last band starts at 1001" },
        { "a lottery slot too few", "Lottery_3_Data", rows => rows.RemoveAt(7), "Lottery_3_Data: has 7 rows, readers expect exactly 8" },
        { "a chess week without its pet", "MagicChess5_Data", rows => rows[6]!["Reward1"] = new JsonArray(2, 100), "MagicChess5_Data row 6: row 7's Reward1" },
        { "a chess piece too many", "MagicChessBase_Data", rows => rows.Add(new JsonObject { ["ID"] = 8, ["Hp"] = 10 }), "MagicChessBase_Data: has 8 rows" },
        { "gold without its income type", "MagicChess2_Data", rows => rows[0]!["Reward1Type"] = 0, "MagicChess2_Data row 0: a reward type is nonzero exactly for gold" },
        { "a tarot step out of order", "Tarot_Data", rows => rows[2]!["ID"] = 7, "Tarot_Data row 2: id 7 should be 3" },
        { "a tarot step more than the screen shows", "Tarot_Data", rows => rows.Add(new JsonObject { ["ID"] = 6, ["Rate"] = 20 }), "Tarot_Data: has 6 rows, readers expect exactly 5" },
        { "a tap boost missing", "TouchAd_2_Data", rows => rows.RemoveAt(4), "TouchAd_2_Data: has 4 rows, readers expect exactly 5" },
        { "a scene monster slot missing", "SceneEvent_1_Data", rows => rows.RemoveAt(5), "SceneEvent_1_Data: has 5 rows, readers expect exactly 6" },
        { "a special-event type missing", "SpecialEvent_3_Data", rows => rows.RemoveAt(2), "SpecialEvent_3_Data: has 2 rows, readers expect exactly 3" },
        { "monster bands not rising", "Dementor4_2_Data", rows => rows[3]!["NeedCombatLowe"] = 0, "Dementor4_2_Data row 3: power bands must rise" },
        { "a pet missing", "Pet_Data", rows => rows.RemoveAt(9), "Pet_Data: pet 1101 is missing" },
        { "a pet level table too short", "Pet1012_Data", rows => Truncate(rows, 4), "Pet1012_Data: has 4 rows, readers need at least 10" },
        { "a teacher id gap", "Teachers_2_Data", rows => rows[3]!["ID"] = 9, "Teachers_2_Data row 3: id 9 should be 4" },
        { "a classroom naming a teacher the chapter lacks", "ClassRoomBasic_3_Data", rows => rows[2]!["TeacherID"] = 303, "ClassRoomBasic_3_Data row 2: TeacherID 303 is not a teacher of chapter 3" },
        { "too few teachers in chapter 1", "Teachers_1_Data", rows => Truncate(rows, 9), "Teachers_1_Data: has 9 rows, readers need at least 10" },
        { "a teacher level missing", "TeacherLevel_3_Data", rows => rows.RemoveAt(2), "TeacherLevel_3_Data: teacher 1 has no row for level 3" },
        { "a task number out of place", "TaskSystem_1_Data", rows => rows[5]!["TaskID"] = 5, "TaskSystem_1_Data row 5: id 5 should be 6" },
        { "a task check that does not exist", "TaskSystem_2_Data", rows => rows[0]!["ConditionID"] = 37, "TaskSystem_2_Data row 0: ConditionID 37 is no task check" },
        { "task arguments too short for the task screen", "TaskSystem_3_Data", rows => rows[4]!["ConditionValue"] = new JsonArray(1, 10), "TaskSystem_3_Data row 4: ConditionValue needs three entries" },
        { "a task naming a classroom the chapter lacks", "TaskSystem_2_Data", rows => rows[3]!["ConditionValue"]![0] = 9, "TaskSystem_2_Data row 3: classroom 9 is not a classroom of chapter 2" },
        { "a chess reward shown as a pet that is none", "MagicChess4_Data", rows => rows[1]!["Reward2"] = new JsonArray(201, 1), "MagicChess4_Data row 1: Reward2 item 201 is of kind 3" },
        { "an adventure of another length than the card counts", "AdventureMap_Data", rows => rows[1]!["maxLeveCount"] = 50, "AdventureMap_Data row 1: maxLeveCount must be 45" },
        { "too few adventure backgrounds", "AdventureMap_Data", rows => rows[0]!["MapBgName"] = new JsonArray("a", "b", "c"), "AdventureMap_Data row 0: MapBgName needs a background per page" },
        { "a chapter-map row missing", "ChapterMap_Data", rows => rows.RemoveAt(3), "ChapterMap_Data: has 3 rows, readers need at least 4" },
        { "a room count off the room table", "ChapterMaxRoomCount_Data", rows => rows[1]!["ClassRoomMaxCount"] = 9, "ChapterMaxRoomCount_Data row 1: ClassRoomMaxCount 9 differs" },
        { "a fixed magician missing", "WizardGuide_Data", rows => rows.RemoveAt(rows.Count - 1), "WizardGuide_Data: magician 150001 is missing" },
        { "a star level without growth", "Magician_Data", rows => rows.RemoveAt(3), "Magician_Data: magician 10000 has no row for star level 3" },
        { "a fruit effect of odd length", "FruitLevelData_Data", rows => rows[0]!["Skill1Effect"] = new JsonArray(1, 2, 3), "FruitLevelData_Data row 0: Skill1Effect must hold one value" },
        { "a fruit level missing", "FruitLevelData_Data", rows => rows.RemoveAt(4), "FruitLevelData_Data: fruit 1 has no row for level 5" },
        { "a classroom without its relic", "Artifact_1_Data", rows => rows.RemoveAt(6), "Artifact_1_Data: classroom 7 has no relic" },
        { "a reward naming an unknown item", "PZB_GachaTeacher_Data", rows => rows[0]!["itemID"]![0] = 777, "PZB_GachaTeacher_Data row 0: itemID names item 777" },
        { "an avatar text of the wrong kind", "ChooseAvatar_Data", rows => rows[4]!["Desc"]![1] = 1, "ChooseAvatar_Data row 4: Desc column should be 2" },
        { "an offline band that pays nothing", "ShopMallAdmin_Data", rows => rows[0]!["IncomePro"]![2] = 0, "ShopMallAdmin_Data row 0: every IncomePro must be above 0" },
        { "a paid bag slot before a free one", "GemWarehouse_Data", rows => rows[2]!["UnlockNeedJewel"] = 30, "GemWarehouse_Data row 3: a free slot after a paid one" },
        { "rival start bands that do not rise", "Tower_RankingList_Data", rows => rows[0]!["RobotRandFloos"]![2] = 60, "Tower_RankingList_Data row 0: RobotRandFloos element 2 must lie above" },
        { "rival start bands that cannot be drawn", "Tower_RankingList_Data", rows => rows[0]!["RandomByWeight"] = new JsonArray(0, 0, 0, 0), "Tower_RankingList_Data row 0: RandomByWeight needs" },
        { "an award band without its classroom bonus", "Tower_RankingAward_Data", rows => rows[3]!["SpecAwardCoe"] = new JsonArray(20), "Tower_RankingAward_Data row 3: SpecAwardCoe needs" },
        { "an avatar naming a teacher the chapter lacks", "ChooseAvatar_Data", rows => rows[6]!["Teacher"] = new JsonArray(1, 99), "ChooseAvatar_Data row 6: Teacher must be" },
        { "an avatar naming a seventh scene monster", "ChooseAvatar_Data", rows => rows[8]!["Monster"] = new JsonArray(1, 7, 5), "ChooseAvatar_Data row 8: Monster must be" },
        { "a battle look with one skeleton", "MagicianTowerSave_Data", rows => rows[2]!["SpineUIName"] = new JsonArray("only"), "MagicianTowerSave_Data row 2: SpineUIName needs" },
        { "the same fortune twice", "DailyDivination_Data", rows => rows[4]!["ID"] = rows[1]!["ID"]!.GetValue<int>(), "DailyDivination_Data row 4: fortune" },
        { "the same market good twice", "IllicitMarket_Data", rows => rows[5]!["ID"] = rows[0]!["ID"]!.GetValue<int>(), "IllicitMarket_Data row 5: good" },
        { "a hiring condition naming a classroom the chapter lacks", "Teachers_2_Data", rows => rows[1]!["unlockProm2"] = 6, "Teachers_2_Data row 1: unlockProm2 6 is not a classroom number" },
        { "a level-up condition without its classroom", "TeacherLevel_1_Data", rows => rows[0]!["UpProm2"] = new JsonArray(0, 0), "TeacherLevel_1_Data row 0: UpProm2 must be" },
        { "the same pet twice", "Pet_Data", rows => rows[3]!["PetID"] = 1001, "Pet_Data row 3: pet 1001 appears twice" },
        { "the same lottery gem twice", "LotteryGem_2_Data", rows => rows[3]!["GemID"] = rows[1]!["GemID"]!.GetValue<int>(), "LotteryGem_2_Data row 3: gem 2 appears twice" },
    };

    /// <summary>
    /// A new case needs an alteration that still loads: the loader refuses an empty table, an
    /// unknown column or a value of the wrong type with an exception, and then the check is not
    /// reached. Left-out columns are fine, which is why an added row such as ID 8 with Hp 10 can
    /// name just two of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_rule_is_named_with_its_table_and_row(string rule, string asset, Action<JsonArray> breakIt, string expected)
    {
        // The file is parsed anew for each case, so the changes a delegate makes in place do not
        // carry over to the next one. AsArray throws for an asset that is a single record, so only
        // tables with rows can be used here.
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(RepoTableSource.RepoTablesFolder, asset + ".json")))!.AsArray();
        // Row numbers count from 0 in the delegates and in the findings. Gem rows stand at (id -
        // 1) * 10 + level - 1, so row 13 is gem 2 at level 4; removing it moves level 5 up, and
        // the finding reads "row 13: holds (2, 5)".
        breakIt(rows);
        // Only the altered asset is replaced. Rules that compare two tables still find the
        // repository's rows on the other side, as when TeacherID 303 is looked up among the
        // teachers of chapter 3.
        var source = new MemoryTableSource(new RepoTableSource(RepoTableSource.RepoTablesFolder)).With(asset, rows.ToJsonString());
        // The load overwrites the shared stores, so it stands inside the try: the repository's
        // rows come back whether the load throws, the assertion fails or the case passes.
        try
        {
            new LocalJsonDataLoader(source).LoadInResources();
            // Runs the whole data check and not just the side-table rules, so one alteration may
            // bring several findings; removing a row, for example, shifts all the rows after it.
            var problems = TableCheck.Run();
            // One finding containing the expected text is enough, and others are allowed. The text
            // should run on past the row number, since "row 1" alone would also match "row 10".
            // The rule label is used only in the failure message, ahead of all findings.
            Assert.True(problems.Any(p => p.Contains(expected, StringComparison.Ordinal)), rule + ": " + string.Join("\n", problems));
        }
        finally
        {
            GameData.LoadRepoTables();
        }
    }

    /// <summary>
    /// Exchanges two rows by position. Weapon rows 20 and 21 hold weapon 3 at levels 1 and 2, so
    /// after the swap row 20 holds (3, 2), as its case expects.
    /// </summary>
    private static void Swap(JsonArray rows, int a, int b)
    {
        // A JsonNode can have only one parent, and putting a node that is still in the array into
        // another slot throws, so copies are stored. This one is taken first because the next line
        // overwrites slot a.
        var x = rows[a]!.DeepClone();
        rows[a] = rows[b]!.DeepClone();
        rows[b] = x;
    }

    /// <summary>
    /// Cuts rows from the end, so those kept stay at their positions and only the length rule is
    /// put to the test; a table already at or below count is left as it is. With 300,
    /// RankTower_Data keeps rows 0 to 299 and lacks row 300, the one that rivals on floor 300 and
    /// above read.
    /// </summary>
    private static void Truncate(JsonArray rows, int count)
    {
        while (rows.Count > count) rows.RemoveAt(rows.Count - 1);
    }
}
