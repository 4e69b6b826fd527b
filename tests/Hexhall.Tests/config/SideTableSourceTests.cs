using Hexhall.SideTables;

namespace Hexhall.Tests.Config;

public class SideTableSourceTests
{
    // The side-system tables are written from their balance sheet and follow the room tables (relics,
    // teachers, tasks and room counts per classroom, dormitory and shop). A hand edit, or a balance or
    // room change without rerunning the generator, leaves the assets out of step with their sources.
    [Fact]
    public void The_side_tables_in_the_repository_are_what_their_generator_writes()
    {
        var folder = RepoTableSource.RepoTablesFolder;
        var set = Program.Build(RoomFacts.Read(folder));
        Assert.Equal(114, set.Tables.Count);
        var stale = set.Tables
            .Where(t => !File.Exists(Path.Combine(folder, t.Key + ".json")) || File.ReadAllText(Path.Combine(folder, t.Key + ".json")) != TableOutput.ToJson(t.Value))
            .Select(t => t.Key)
            .ToList();
        if (File.ReadAllText(Path.Combine(folder, "TEXTS-2.md")) != set.Texts.ToMarkdown())
            stale.Add("TEXTS-2.md");
        Assert.True(stale.Count == 0, "rerun tools/Hexhall.SideTables; out of step: " + string.Join(", ", stale));
    }
}
