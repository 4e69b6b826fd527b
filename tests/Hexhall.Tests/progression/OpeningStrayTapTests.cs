using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Progression;

/// <summary>
/// A player who taps where the hand does not point, or taps on while the story is busy moving the camera,
/// never moves the opening on; however they played it, the school answers every tap when it ends.
/// </summary>
public class OpeningStrayTapTests : OpeningFixture
{
    // Taps away from the hand: the dialog's place low on the screen, a corner of the campus, the top bar.
    private static readonly Vector2[] StrayPoints = [new(540, 1400), new(120, 1100), new(900, 60), new(300, 600)];

    private int _strays;

    /// <summary>A tap at the next of the stray points that lies well away from the tap target, if one shows.</summary>
    private void StrayTap()
    {
        var target = TargetShown ? ScreenPointOf(Script.OnClickBtn!) : new Vector2(-1000, -1000);
        Vector2 at;
        do at = StrayPoints[_strays++ % StrayPoints.Length];
        while (Vector2.Distance(at, target) < 250f);
        TapAt(at);
        EngineHost.Step(6);
    }

    private GameBeginGuide Script => Guide.Guide_GameBegin!;

    /// <summary>
    /// Plays the opening by following the hand; while the stored step is <paramref name="stray"/> it also taps
    /// <paramref name="count"/> times away from each target before tapping it and once just after, and as often
    /// again right after each dialog tap, while the story moves the camera or waits for the school.
    /// </summary>
    private void PlayWithStrayTaps(GuideStep stray, int count)
    {
        for (var frame = 0; frame < 30000; frame++)
        {
            if (Step > GuideStep.Guide_Task && !GuideShowing) return;
            var here = Step == stray;
            if (TargetShown)
            {
                if (here)
                {
                    var (step, index) = (Step, Script.OnPosIndex);
                    for (var i = 0; i < count; i++)
                    {
                        StrayTap();
                        // Off the target nothing moves on: same step, same sub-step, the target still waits.
                        Assert.Equal((step, index), (Step, Script.OnPosIndex));
                        Assert.True(TargetShown, $"a tap away from the hand hid the target at step {step}");
                    }
                }
                TapTarget();
                // And at once after it, while the screen it opened lays itself out.
                if (here) StrayTap();
            }
            else if (DialogOpen)
            {
                TapDialog();
                // A dialog whose text was typing only completes; taps after that one go on with the story.
                if (here && !DialogOpen)
                    for (var i = 0; i < count && !DialogOpen && !TargetShown; i++) StrayTap();
            }
            else
            {
                if (here && frame % 20 == 0) StrayTap();
                else EngineHost.Step();
            }
        }
        throw new Xunit.Sdk.XunitException($"the opening did not end; it stopped at step {Step}");
    }

    private static Vector2 ScreenPointOfRoom(string path)
    {
        var room = GameObject.Find(path)!.Transform;
        var p = CarmerMgr.Instance!.MainCamera!.WorldToScreenPoint(room.TransformPoint(room.GameObject.GetComponent<BoxCollider>()!.Center));
        return new Vector2(p.X, p.Y);
    }

    [Theory]
    [InlineData(GuideStep.Guide_GameBegin, 3)]
    [InlineData(GuideStep.Guide_CashierDesk, 3)]
    [InlineData(GuideStep.Guide_lockerRoom, 3)]
    [InlineData(GuideStep.Guide_ClassRoom, 3)]
    [InlineData(GuideStep.Guide_Task, 3)]
    [InlineData(GuideStep.Guide_ClassRoom, 12)]
    public void Taps_away_from_the_hand_never_move_the_opening_on_and_the_school_answers_when_it_ends(GuideStep stray, int count)
    {
        LaunchIntoChapter();
        Assert.True(RunUntil(() => GuideShowing && DialogOpen));
        var steps = new List<GuideStep>();
        var room = PlayerDataMgr.GetClassRoomData(1, -1, -1)!;
        var (level, seats) = (room.classRoomLev, room.unLockSitCount);

        PlayWithStrayTaps(stray, count);

        // The opening ran its steps once each, to the school handed over.
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
        Assert.False(NoviceGuideMgr.Instance.isBeginGuide);
        Assert.Equal((level + 1, seats + 1), (room.classRoomLev, room.unLockSitCount));
        EngineHost.Step(30);
        var home = UIMgr.GetUI<HomePagePanel>()!;
        Assert.True(home.JewelShop_Btn!.GameObject.ActiveInHierarchy);

        // The campus answers at once: a tap on classroom 1 opens its screen.
        TapAt(ScreenPointOfRoom("Rooms/ClassRooms/ClassRoom_1"));
        EngineHost.Step(5);
        Assert.True(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<ClassRoomUpgradePanel>());
    }
}
