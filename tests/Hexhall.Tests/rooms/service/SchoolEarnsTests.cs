using Hexhall.Engine;

namespace Hexhall.Tests.Rooms.Service;

using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Rooms.Service;
using Hexhall.Staff;

/// <summary>
/// The shipped game, left alone for five minutes. A new save starts at tutorial step 0, and students only
/// come once the first tutorial (not in the game yet) has passed step 5; so the save is set to the step the
/// tutorial leaves behind, and nothing else is touched.
/// </summary>
public class SchoolEarnsTests : StartupTestBase
{
    [Fact]
    public void A_new_school_past_its_first_tutorial_earns_gold_in_five_minutes_with_no_input()
    {
        LaunchIntoChapter();
        Assert.Equal(GuideStep.start, PlayerDataMgr.GetNowGuidePro());
        PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_ContinOver);
        var start = PlayerDataMgr.GetGold(1);

        EngineHost.RunFor(300f);

        // Every coin came from a sign-up or a lesson of classroom 1, the only open room.
        var gained = PlayerDataMgr.GetGold(1) - start;
        var lessons = PlayerDataMgr.GetClassRoomData(1, -1, -1)!.LearningSuccCount;
        var fee = CashCheckQueueLine.SignUpFee();
        var tuition = FruitSkillMgr.Instance.GetClassRoomRevenue(1, 1);
        Assert.True(lessons > 0, "no lesson succeeded");
        var fees = gained - lessons * tuition;
        Assert.True(fees > 0 && fees % fee == 0, $"gained {gained}: {lessons} lessons of {tuition} and sign-ups of {fee}");
    }
}
