using Hexhall.DataGen;

namespace Hexhall.Tests.Config;

/// <summary>The tables as the generator writes them, and the pace they give a new player.</summary>
public class BalanceTests
{
    // The tables are written from their balance sheet, and the side tables follow the room tables of
    // the same run (relics, teachers, tasks and room counts per classroom, dormitory and shop). A hand
    // edit, or a balance change without rerunning the generator, leaves the assets out of step.
    [Fact]
    public void The_committed_tables_and_texts_are_the_generators_output()
    {
        var set = Tables.Build();
        var folder = RepoTableSource.RepoTablesFolder;
        Assert.Equal(257, set.Files.Count);
        var stale = Tables.Outputs(set)
            .Where(f => f.File != "PACE.md")
            .Where(f => !File.Exists(Path.Combine(folder, f.File)) || File.ReadAllText(Path.Combine(folder, f.File)) != f.Text)
            .Select(f => f.File).ToList();
        Assert.True(stale.Count == 0, "run the data generator (tools/Hexhall.DataGen write); out of date: " + string.Join(", ", stale));
    }

    [Fact]
    public void The_side_tables_count_the_rooms_the_same_run_writes_and_stop_when_a_room_table_is_missing()
    {
        var set = Tables.Build();
        Assert.Equal(set.Files["ClassRoomPlot_2_Data"].Split("PlotID").Length - 1, set.Rooms.PlotCount(2));
        Assert.Empty(set.Rooms.SpecShopIds[1]);

        var partial = new TableSet();
        foreach (var (name, json) in set.Files.Where(f => f.Key != "LiveRoomBase_3_Data"))
            partial.Files.Add(name, json);
        var e = Assert.Throws<InvalidOperationException>(() => partial.Rooms);
        Assert.Contains("LiveRoomBase_3_Data", e.Message, StringComparison.Ordinal);
    }

    // Stations that pay wizard chips pay their fee per promoted student: a gold-sized fee there overran the
    // 32-bit chip counter within the chapter. A student at the top fee level is worth less than the dearest
    // gear upgrade.
    [Fact]
    public void Stations_paying_wizard_chips_pay_fees_on_the_gear_prices_scale()
    {
        var set = Tables.Build();
        var dearest = Balance.GearUpgradeChips(3, Balance.GearLevels - 1);
        var chipChapters = Enumerable.Range(Balance.StationChipsFromChapter, 2).Where(c => set.Files.ContainsKey($"AdcancerUpMsg_{c}_Data")).ToList();
        Assert.NotEmpty(chipChapters);
        foreach (var chapter in chipChapters)
        {
            using var doc = System.Text.Json.JsonDocument.Parse(set.Files[$"AdcancerUpMsg_{chapter}_Data"]);
            foreach (var row in doc.RootElement.EnumerateArray())
            {
                var top = row.GetProperty("BaseFee").GetInt64() + row.GetProperty("FeeUp").GetInt64() * (row.GetProperty("MaxFeeLv").GetInt32() - 1);
                Assert.InRange(top, 1, dearest);
            }
        }
    }

    [Fact]
    public void A_new_player_levels_up_within_a_minute_and_builds_classrooms_at_a_slowing_pace()
    {
        try
        {
            var pace = Pace.Run();
            Assert.True(pace.FirstLevelUpSeconds <= 60, pace.Report);
            Assert.True(pace.BuildSeconds.Count >= 7, pace.Report);          // every plot of chapter 1 gets built
            Assert.True(pace.BuildSeconds[1] <= 10 * 60, pace.Report);        // the third classroom within minutes
            var gaps = pace.BuildSeconds.Zip(pace.BuildSeconds.Skip(1), (a, b) => b - a).ToList();
            Assert.True(gaps.Zip(gaps.Skip(1)).All(g => g.Second >= g.First), "each classroom should take longer than the one before:\n" + pace.Report);
            // Chapter 1's deep stages are priced for a chapter of some hours, not days (the greedy player here has
            // every classroom at level 100 after some 13 hours): its last levels still cost minutes of the income
            // each, where the first cost seconds. A price curve no steeper than the income fails this.
            Assert.True(pace.LongestWaitSeconds >= 5 * 60, "late levels should take minutes:\n" + pace.Report);
        }
        finally
        {
            GameData.LoadRepoTables();
        }
    }
}
