using Hexhall.DataGen;

namespace Hexhall.Tests.Config;

/// <summary>The room tables as the generator writes them, and the pace they give a new player.</summary>
public class BalanceTests
{
    [Fact]
    public void The_committed_room_tables_are_the_generators_output()
    {
        var texts = new Texts();
        var set = Tables.Build(texts);
        var folder = RepoTableSource.RepoTablesFolder;
        var stale = set.Files.Where(f => !File.Exists(Path.Combine(folder, f.Key + ".json")) || File.ReadAllText(Path.Combine(folder, f.Key + ".json")) != f.Value)
            .Select(f => f.Key).ToList();
        Assert.True(stale.Count == 0, "run the data generator (tools/Hexhall.DataGen write); out of date: " + string.Join(", ", stale));
        Assert.Equal(texts.Markdown(), File.ReadAllText(Path.Combine(folder, "TEXTS.md")));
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
            Assert.True(pace.LongestWaitSeconds >= 60 * 60, "late levels should take hours:\n" + pace.Report);
        }
        finally
        {
            GameData.LoadRepoTables();
        }
    }
}
