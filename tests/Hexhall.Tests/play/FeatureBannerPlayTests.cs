using Hexhall.Adventure;
using Hexhall.Bench.Play;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Progression;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Play;

/// <summary>
/// The banner of a newly opened feature stands over the middle of the campus and lets nothing behind it answer: the
/// scripted player reads it and taps its button, then goes on dragging the campus and buying. A screen opened over
/// the home screen stands over the banner too and would take that tap: the player uses and closes it first.
/// </summary>
public class FeatureBannerPlayTests : StartupTestBase
{
    [Theory]
    [InlineData(UnlockNewFeature.E_Adventrue, false)]
    [InlineData(UnlockNewFeature.E_TowerRank, false)]
    [InlineData(UnlockNewFeature.E_TowerRank, true)]
    public void The_player_closes_a_new_features_banner_by_its_button_and_plays_on(UnlockNewFeature feature, bool screenOver)
    {
        var folder = Directory.CreateTempSubdirectory("hexhall-banner-").FullName;
        TowerUnlock? banner = null;
        var upAtEnd = true;
        var run = new PlayRun
        {
            Hours = 0.05, Seed = 1, SaveFolder = folder,
            AtStart = () =>
            {
                banner = UIMgr.GetUI<HomePagePanel>()!.GetTowerUnlock()!;
                banner.InitUnlockFeature(feature);
                if (screenOver) UIMgr.ShowPanel<AchievementPanel>(null, 0f, []);
            },
            AtEnd = () => upAtEnd = banner!.IsShowing,
        };
        try
        {
            run.Run();
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }

        Assert.NotNull(banner);
        Assert.False(upAtEnd, "the banner was still up at the end");
        // With the banner gone the campus answers again: the new school's second classroom is built.
        Assert.Contains("classroom-2", run.Milestones.Reached.Select(m => m.Name));
        Assert.Empty(run.Player!.Problems);
    }
}
