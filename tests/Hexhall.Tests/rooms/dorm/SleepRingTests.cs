/*
 * Watches two world-space progress displays through a whole cycle: the ring over a dormitory bed
 * while a student sleeps, and the green bar over a student eating. Both tests send a student in by
 * the game's own route, run frames to chosen points of the timer, store the fill amounts there and
 * assert after the timer has ended. The stored values matter because waking or finishing the meal
 * hides the display.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>The ring over a bed of the shipped chapter 1 while a student sleeps in it.</summary>
public class SleepRingTests : DormAndCanteenFixture
{
    [Fact]
    public void The_ring_over_a_sleeping_students_bed_shows_fills_in_tenths_with_its_pulse_ahead_and_goes_when_it_wakes()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        GameRandom.Shared = new ScriptedRandom();
        var student = NewStudentBoundForDesk2();
        var bed = LiveRoomMgr.Instance.GetLiveRoom(1)!.m_liveRoomPrefabBind!.GetBed(0)!;
        var ring = bed.circleObj!;
        var program = bed.circle_programImg!;
        var pulse = bed.circle_prowerImg!;
        var canvas = ring.GetComponent<Canvas>()!;
        var emptyBed = ring.ActiveInHierarchy;
        CashCheckMgr.Instance.MoveToCashCheck(2, student);

        Assert.True(RunUntil(() => bed.m_handleAILogic == student, 120f), "the student never went to bed");
        // Holds the full length of the sleep; curCellTime counts up towards it, so the sample
        // points below are fractions of this value.
        var sleep = bed.recordCdTime;
        var shownWhileAsleep = ring.ActiveInHierarchy;
        // The canvas gets its on-screen scale when a frame is drawn, so one frame passes before it
        // is read.
        EngineHost.Step();
        var drawnPixels = canvas.WorldPixelsPerUnit;
        // Sampling at 35% and 95% lands in the middle of a tenth, where the ring shows the last
        // completed one: 0.3 and 0.9. A few frames' overshoot does not change the reading.
        Assert.True(RunUntil(() => bed.curCellTime >= 0.35f * sleep, sleep));
        var (third, pulseAtThird) = (program.FillAmount, pulse.FillAmount);
        Assert.True(RunUntil(() => bed.curCellTime >= 0.95f * sleep, sleep));
        var (nine, lastPulses) = (program.FillAmount, new HashSet<float>());
        // Collects the pulse's distinct values frame by frame until the sleep ends. Rounding to
        // two decimals keeps float noise from adding near-duplicates to the set.
        while (bed.m_handleAILogic == student && bed.curCellTime < sleep)
        {
            lastPulses.Add(MathF.Round(pulse.FillAmount, 2));
            EngineHost.Step();
        }
        Assert.True(RunUntil(() => bed.m_handleAILogic is null, 2f), "the student did not wake");

        Assert.False(emptyBed);
        Assert.True(shownWhileAsleep);
        // A canvas in the world that the campus camera sees: the loop drew it at a size on screen.
        Assert.True(canvas.IsWorldSpace && drawnPixels > 0f, $"drawn at {drawnPixels} px a unit");
        Assert.NotNull(program.Sprite);
        Assert.Equal(PlayerDataMgr.GetLiveRoomSleepTime(1), sleep);
        Assert.Equal(0.3f, third, 3);
        // The pulse runs ahead of the ring, so with three tenths filled it stands at four tenths
        // or more; the small tolerance absorbs float error.
        Assert.InRange(pulseAtThird, 0.4f - 1e-3f, 1f);
        Assert.Equal(0.9f, nine, 3);
        // In the last tenth the pulse blinks between nine tenths and full.
        Assert.Subset(new HashSet<float> { 0.9f, 1f }, lastPulses);
        // Woken, the ring is gone and empty for the next sleeper.
        Assert.False(ring.ActiveInHierarchy);
        Assert.Equal((0f, 0f), (program.FillAmount, pulse.FillAmount));
    }

    /// <summary>
    /// Unlike curCellTime on a bed, m_eatCDTime counts down from m_recordEatCDTime, so the meal is
    /// half over when it falls to half that length.
    /// </summary>
    [Fact]
    public void A_student_eating_at_the_canteen_shows_its_green_bar_over_its_head_filling_with_the_meal()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        GameRandom.Shared = new ScriptedRandom();
        var student = NewStudent();
        student.m_studyClassIndex = 5;
        var bar = student.greenCdObj!;
        var fill = student.greenProgramImg!;
        var hiddenBefore = !bar.ActiveSelf;
        CanTingMgr.Instance.MoveInCanTing(1, student);

        Assert.True(RunUntil(() => student.m_startEatCD, 120f), "the student never sat down to eat");
        var meal = student.m_recordEatCDTime;
        Assert.True(RunUntil(() => student.m_eatCDTime <= meal / 2f, meal));
        // Read in the middle of the meal, when the bar should be about half full; the range of
        // 0.45 to 0.55 leaves room for the frame on which the wait ends.
        var (shown, halfway) = (bar.ActiveInHierarchy, fill.FillAmount);
        var above = bar.Transform.Position.Y - student.Transform.Position.Y;
        Assert.True(RunUntil(() => !student.m_startEatCD, meal));

        Assert.True(hiddenBefore);
        Assert.True(shown && bar.GetComponent<Canvas>()!.IsWorldSpace);
        Assert.InRange(halfway, 0.45f, 0.55f);
        // Over the seated student's head, not at its feet.
        Assert.InRange(above, 1f, 2f);
        Assert.False(bar.ActiveInHierarchy);
    }
}
