using Hexhall.Engine;

namespace Hexhall.Tests.Progression;

using Hexhall.PlayerData;
using Hexhall.Progression;

public class OpeningTests : OpeningFixture
{
    [Fact]
    public void A_player_who_taps_where_the_guide_points_finishes_the_opening_and_the_game_saves()
    {
        LaunchIntoChapter();
        Assert.True(RunUntil(() => GuideShowing && DialogOpen));
        var path = PlayerDataMgr.GetSaveFilePath(PlayerDataMgr.PlayerDataFileName);
        var steps = new List<GuideStep>();

        PlayOpening(() =>
        {
            if (steps.Count == 0 || steps[^1] != Step) steps.Add(Step);
            return Step > GuideStep.Guide_Task && !GuideShowing;
        });

        Assert.Equal([GuideStep.Guide_GameBegin, GuideStep.Guide_CashierDesk, GuideStep.Guide_lockerRoom, GuideStep.Guide_ClassRoom,
            GuideStep.Guide_Task, GuideStep.Guide_ContinOver], steps);
        Assert.False(NoviceGuideMgr.Instance.isBeginGuide);
        Assert.True(SaveMgr.CanSaveGameData());
        File.Delete(path);
        Assert.True(RunUntil(() => File.Exists(path), 60 * 70));
    }
}
