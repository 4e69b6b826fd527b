using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Tests.Config;

/// <summary>Start-up reads the tables on a worker thread while it reads the node files and builds the loading screen.</summary>
public class EarlyTableLoadTests : StartupTestBase
{
    [Fact]
    public void A_start_that_fails_before_the_tables_leaves_them_whole_rather_than_loading_behind_what_runs_next()
    {
        Office_1_Data.DataArray = [];
        GameLauncher.ScenesFolder = Path.Combine(Path.GetTempPath(), "hexhall-no-scenes-" + Guid.NewGuid().ToString("N"));

        GameLauncher.Launch();

        Assert.IsType<FileNotFoundException>(GameLauncher.Failure);
        // The load begun at the start has finished by the time the failure is shown: it does not go on
        // filling stores under the code (or the test) that comes after.
        Assert.NotEmpty(Office_1_Data.DataArray);
    }

    [Fact]
    public void Tables_given_another_source_after_the_start_are_read_from_it()
    {
        // A source set once the early load has begun is the one the tables come from.
        GameLauncher.ScenesFolder = Path.Combine(Path.GetTempPath(), "hexhall-no-scenes-" + Guid.NewGuid().ToString("N"));
        JsonDataLoaderMgr.Instance.StartEarlyLoad();
        var source = new MemoryTableSource(new RepoTableSource(RepoTableSource.RepoTablesFolder))
            .With("Office_1_Data", """[{"OfficeID":1,"BuildNeedStarCount":77}]""");
        JsonDataLoaderMgr.TextAssets = source;

        JsonDataLoaderMgr.Instance.LoadGameData();

        Assert.Equal(77, Office_DataBase.GetPropertyByID(1, 1)!.BuildNeedStarCount);
        GameData.LoadRepoTables();
    }
}
