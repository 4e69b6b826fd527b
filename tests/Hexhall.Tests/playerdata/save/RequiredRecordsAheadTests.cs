using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Config;

namespace Hexhall.Tests.PlayerDataTests.Save;

/// <summary>
/// The start works out what a save must hold on a worker once the tables are in; the save's load takes that
/// only while the tables it was made from are the ones loaded, and never stops on a head start that failed.
/// </summary>
public class RequiredRecordsAheadTests : SaveFilesFixture
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_load_takes_the_head_start_only_while_its_tables_are_still_loaded(bool tablesLoadedAgain, bool tablesFailed, bool taken)
    {
        var tables = tablesFailed ? Task.FromException(new InvalidOperationException("no tables")) : Task.CompletedTask;
        RequiredRecords.StartAhead(tables);
        if (tablesLoadedAgain)
        {
            // Waits for the head start first, so it is made from the tables before these.
            var pending = RequiredRecords.Pending!;
            Assert.True(SpinWait.SpinUntil(() => pending.IsCompleted, TimeSpan.FromSeconds(30)));
            GameData.LoadRepoTables();
        }

        var used = RequiredRecords.ForLoading();

        Assert.Equal(taken, used.MadeAhead);
        Assert.Equal(RequiredRecords.FromNewGame().All.ToHashSet(), used.All.ToHashSet());
    }

    [Fact]
    public void A_head_start_is_taken_once_and_a_start_that_went_no_further_leaves_none()
    {
        RequiredRecords.StartAhead(Task.CompletedTask);
        Assert.True(RequiredRecords.ForLoading().MadeAhead);
        Assert.False(RequiredRecords.ForLoading().MadeAhead);

        RequiredRecords.StartAhead(Task.CompletedTask);
        EngineHost.Reset();
        EngineHost.BootHeadless(540, 960);
        Assert.False(RequiredRecords.ForLoading().MadeAhead);
    }
}
