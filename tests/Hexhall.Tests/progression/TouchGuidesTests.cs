using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Rooms;

namespace Hexhall.Tests.Progression;

public class TouchGuidesTests : OpeningFixture
{
    protected override bool TouchGuidesDone => false;

    private void PlayThroughOpening()
    {
        LaunchIntoChapter();
        Assert.True(RunUntil(() => GuideShowing && DialogOpen));
        PlayOpening(() => Step == GuideStep.Guide_ContinOver && !GuideShowing);
    }

    /// <summary>Plays the running guide by taps where the hand points, recording each guide step it passes.</summary>
    private void PlayGuides(List<GuideStep> steps)
    {
        PlayOpening(() =>
        {
            if (Step != GuideStep.Guide_ContinOver && (steps.Count == 0 || steps[^1] != Step)) steps.Add(Step);
            return Step == GuideStep.Guide_ContinOver && !GuideShowing && !NoviceGuideMgr.Instance.isBeginGuide
                && !EffectMgr.UpRoomEffIng;
        }, 40000);
        EngineHost.Step(60);
    }

    [Fact]
    public void A_new_game_plays_through_guides_7_to_10_by_taps_on_the_hand_and_the_campus_answers_after_each()
    {
        PlayThroughOpening();
        var guide = PlayerDataMgr.GetNowGuideSave()!;

        // Right after the opening, gold past both prices, with classroom 1 at level 10: classroom 2's guide runs, then the admission guide.
        PlayerDataMgr.GetClassRoomData(1, -1, -1)!.classRoomLev = 10;
        var cost = ClassRoomBasic_DataBase.GetPropertyByID(2)!.CostGold;
        var admission = InstituteOfPhilosophy_DataBase.GetPropertyByID(1)!.NeedGold;
        var grant = cost + admission + 1000;
        var gold = PlayerDataMgr.GetGold(1);
        PlayerDataMgr.SetGold(grant, 1);
        var grade = PlayerDataMgr.GetSchoolConceptGrade(-1);
        var steps = new List<GuideStep>();
        var opening = TargetTaps;
        PlayGuides(steps);
        Assert.Equal([GuideStep.Guide_BuideClassRoom2, GuideStep.Guide_RecruitStudent], steps);
        // Classroom 2's sign; the reception, its admission upgrade and its close button.
        Assert.Equal(opening + 4, TargetTaps);
        Assert.True(NoviceGuideMgr.ClassRoomTwoOpen());
        Assert.True(guide.buideClassRoom);
        Assert.True(guide.RecruitStudent);
        Assert.Equal(grade + 1, PlayerDataMgr.GetSchoolConceptGrade(-1));
        // Classroom 2's price and the admission level's were each paid once; the guide added nothing.
        Assert.True(PlayerDataMgr.GetGold(1) <= gold + grant - cost - admission + 100, "more gold than the two prices leave");
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<ReceptionPanel>());
        AssertCampusAnswers("guides 7 and 8");

        // The tech tree: holy water from the fountain, then fruit 1 unlocked.
        steps.Clear();
        NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_TechTree);
        PlayGuides(steps);
        Assert.Equal([GuideStep.Guide_TechTree], steps);
        // The fountain's bubble, the tech-tree button, fruit 1's unlock and the close button.
        Assert.Equal(opening + 8, TargetTaps);
        Assert.NotNull(PlayerDataMgr.GetFruitSave(1));
        Assert.True(guide.TechTree);
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<Hexhall.Screens.Main.TechtreePanel>());
        AssertCampusAnswers("guide 9");

        // The first promotion station opens: its service time is bought on its screen, then the tour.
        steps.Clear();
        if (PlayerDataMgr.GetPromoteData(1, -1, 0) is null) PromoteMgr.Instance.UnlockOnePromote();
        else NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_Promote);
        var station = PlayerDataMgr.GetPromoteData(1, -1, 0)!;
        var service = station.Service_lv;
        PlayGuides(steps);
        Assert.Equal([GuideStep.Guide_Promote], steps);
        // The station, its service-time upgrade, its close button, then the dormitory on the tour.
        Assert.Equal(opening + 12, TargetTaps);
        Assert.Equal(service + 1, station.Service_lv);
        Assert.True(guide.Promote);
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<AdvancePanel>());
        AssertCampusAnswers("guide 10");
    }
}
