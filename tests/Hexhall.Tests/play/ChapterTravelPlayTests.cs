using Hexhall.Bench.Play;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Play;

/// <summary>The scripted player moves on through the map, by taps, once the next chapter can be opened.</summary>
public class ChapterTravelPlayTests : StartupTestBase
{
    /// <summary>A school past the opening whose stars and magicians reach the second chapter's needs.</summary>
    private static string SaveThatReachesChapter2()
    {
        var folder = Directory.CreateTempSubdirectory("hexhall-travel-").FullName;
        try
        {
            var save = NewGame.PastTheOpening(folder, PlayRun.FrameTime);
            var next = ChapterMap_Data.DataArray.First(r => r.ID == 2);
            save.chapterDic![1].schoolStar = next.CoudStar;
            foreach (var magician in WizardGuide_Data.DataArray)
            {
                if (PlayerDataMgr.GetAllMagicianConbatPower() >= next.Combat) break;
                save.haveWizardGuideDic!.TryAdd(magician.ID, new HaveWizardGuideSave(magician.ID, 0));
            }
            Assert.True(PlayerDataMgr.GetAllMagicianConbatPower() >= next.Combat);
            PlayerDataMgr.SaveData();
        }
        finally
        {
            EngineHost.Reset();
        }
        return folder;
    }

    [Fact]
    public void Once_the_next_chapter_can_be_opened_the_player_taps_the_map_and_its_card_and_goes_on_there()
    {
        var folder = SaveThatReachesChapter2();
        var run = new PlayRun { Hours = 0.05, Seed = 1, SaveFolder = folder };
        try
        {
            run.Run();
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }

        var reached = run.Milestones.Reached.Select(m => m.Name).ToList();
        Assert.Contains("chapter-1-done", reached);
        Assert.Contains("chapter-2-needs-met", reached);
        // Each of the card's two needs is marked, no later than the chapter it finishes.
        var done = run.Milestones.Reached.First(m => m.Name == "chapter-1-done").Seconds;
        foreach (var need in new[] { "chapter-2-stars-needs-met", "chapter-2-combat-needs-met" })
            Assert.True(run.Milestones.Reached.Any(m => m.Name == need && m.Seconds <= done), need);
        Assert.Contains("chapter-1", reached);
        // The new chapter's school runs: its first classroom is bought there.
        Assert.Contains("classroom-1@2", reached);
        Assert.Empty(run.Player!.Problems);
    }
}
