/*
 * Runs the table rules against the authored data, which must give no problems, and against copies
 * with one value broken, which must give a problem naming the place. Loading fills shared stores
 * that the check then reads, so a load has to come before each run. The breaking test puts the
 * authored tables back when it ends.
 */
using System.Text.Json.Nodes;
using Hexhall.Config;

namespace Hexhall.Tests.Config;

public class DataCheckTests
{
    [Fact]
    public void The_authored_tables_keep_every_rule()
    {
        GameData.LoadRepoTables();
        var problems = TableCheck.Run();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // An empty problem list would also result from having no rules, so the test asks for more
        // than 40 of them.
        Assert.True(TableCheck.AllRules().Count > 40);
    }

    /// <summary>
    /// Each case gives a table, a zero-based row, a column, the new JSON value and part of the
    /// expected message. The problem may be reported elsewhere than the edit: changing row 0 of
    /// WishHouse_3_Data is reported at row 1, and a ShopProps_2_Data edit under Shops_2_Data.
    /// Setting ReasonID to 38 in row 38 of EvaluationSystem_1_Data leaves situation 39 without a
    /// row.
    /// </summary>
    [Theory]
    [InlineData("ClassRoomPlot_1_Data", 2, "PlotID", "7", "ClassRoomPlot_1_Data row 2")]
    [InlineData("ClassRoomPlot_1_Data", 7, "ClassRoomID", "[8]", "ClassRoomPlot_1_Data row 7: the last plot of chapter 1 offers a choice")]
    [InlineData("ClassRoomStage_2_Data", 1, "Stage", "3", "ClassRoomStage_2_Data row 1")]
    [InlineData("ClassRoomBasic_3_Data", 4, "UnlockSkill", "[51,52,53,99]", "ClassRoomBasic_3_Data row 4: course 99 has no SkillCourse row")]
    [InlineData("CanTingBase_3_Data", 0, "PropsId", "[1002,1002,1003,1004,1005,1006,1007,1008,1009,1010]", "CanTingBase_3_Data row 0")]
    [InlineData("LiveRoomBase_2_Data", 1, "MaxSeatCount", "12", "LiveRoomBase_2_Data row 1")]
    [InlineData("EvaluationSystem_1_Data", 38, "ReasonID", "38", "EvaluationSystem_1_Data: situation 39 has no row")]
    [InlineData("Advancer_3_Data", 1, "level", "3", "Advancer_3_Data row 1")]
    [InlineData("WishHouse_3_Data", 0, "Precondition", "3", "WishHouse_3_Data row 1")]
    [InlineData("ShopProps_2_Data", 0, "MaxLevel", "11", "Shops_2_Data row 0: item 1001 needs one level row")]
    [InlineData("CashCheckBasic_1_Data", 0, "MaxLev", "60", "CashCheckBasic_1_Data row 0")]
    [InlineData("VendingPropsLevelData_3_Data", 0, "level", "2", "VendingPropsLevelData_3_Data row 0")]
    [InlineData("ClassRoomBasic_2_Data", 0, "TeacherID", "99", "ClassRoomBasic_2_Data row 0: TeacherID 99 has no Teachers row")]
    [InlineData("Advancer_1_Data", 0, "CanAdvancerMagcian", "[12345]", "Advancer_1_Data row 0: CanAdvancerMagcian names magician 12345")]
    [InlineData("Advancer_2_Data", 0, "CanAdvancerMagcian", "[90001,100001]", "Advancer_2_Data row 0: CanAdvancerMagcian needs three magicians")]
    [InlineData("Advancer_3_Data", 1, "CanAdvancerMagcian", "[130001]", "Advancer_3_Data row 1: CanAdvancerMagcian needs three magicians")]
    [InlineData("ShopPropsData_1_Data", 1, "Income", "0", "ShopPropsData_1_Data row 1: item 1001 earns less at level 2")]
    [InlineData("CanTingPropsData_2_Data", 0, "UpGold", "0", "CanTingPropsData_2_Data row 0: item 1001 costs nothing")]
    [InlineData("AppConst_Data", -1, "SGiveMark", "[]", "AppConst_Data: SGiveMark needs at least 1")]
    [InlineData("ClassRoomPlot_4_Data", 6, "PlotID", "9", "ClassRoomPlot_4_Data row 6")]
    [InlineData("ClassRoomStage_4_Data", 12, "Stage", "5", "ClassRoomStage_4_Data row 12")]
    [InlineData("CashCheckBasic_4_Data", 0, "MaxLev", "60", "CashCheckBasic_4_Data row 0")]
    [InlineData("VendingPropsUnlock_4_Data", 1, "PropId", "1009", "VendingPropsUnlock_4_Data row 1")]
    [InlineData("Artifact_4_Data", 6, "ArtifactID", "70", "Artifact_4_Data: classroom 7 has no relic")]
    [InlineData("InstituteOfPhilosophy_4_Data", 3, "Attribute", "0", "InstituteOfPhilosophy_4_Data row 3")]
    public void Breaking_a_rule_in_a_copy_of_the_data_names_the_table_and_the_row(string dataName, int row, string column, string value, string expected)
    {
        var repo = new RepoTableSource(RepoTableSource.RepoTablesFolder);
        // The file is parsed anew for each case and edited only in memory, so the table on disk
        // stays as it was.
        var json = JsonNode.Parse(File.ReadAllText(Path.Combine(repo.Folder, dataName + ".json")))!;
        // A negative row means the table is one object instead of an array of rows, as with
        // AppConst_Data, and the column is set on the root.
        var target = row < 0 ? json : json[row]!;
        // The text is parsed as JSON, so "7" becomes a number and "[8]" an array, as the columns
        // hold them.
        target[column] = JsonNode.Parse(value);
        try
        {
            // The edited text replaces just the named table on top of the repository source, so
            // the rules that compare tables still have the others to read.
            new LocalJsonDataLoader(new MemoryTableSource(repo).With(dataName, json.ToJsonString())).LoadInResources();
            var problems = TableCheck.Run();
            // One broken value may upset several rules, so it is enough that one of the problems
            // contains the expected text.
            Assert.Contains(problems, p => p.Contains(expected));
        }
        finally
        {
            // Runs even when the assertion fails, since the broken table would otherwise stay in
            // the stores for the tests that follow.
            GameData.LoadRepoTables();
        }
    }
}
