using Hexhall.Bench.Play;

namespace Hexhall.Tests.Play;

/// <summary>
/// A quarter of an hour of the real game played by taps from a new save: the opening, the first
/// purchases and the school earning. A screen or sign that stops a player stops this. (The start-up
/// fixture empties the tables the game filled, for the tests that come after.)
/// </summary>
public class ShortPlayTests : StartupTestBase
{
    [Fact]
    public void A_quarter_hour_from_a_new_game_builds_classroom_2_claims_tasks_and_earns_gold()
    {
        var run = new PlayRun { Hours = 0.25, Seed = 1 };
        run.Run();

        var reached = run.Milestones.Reached.Select(m => m.Name).ToList();
        Assert.Contains("opening-done", reached);
        Assert.Contains("classroom-2", reached);
        // The task list is followed by taps: its button, "go", the room the arrow shows, the claim.
        Assert.Contains("task-5", reached);
        Assert.DoesNotContain(run.Player!.Problems, p => p.Contains("task", StringComparison.OrdinalIgnoreCase));
        // Between purchases the player turns to the side systems, and no screen it opens holds it from buying.
        Assert.Contains(reached, m => m.StartsWith("first-", StringComparison.Ordinal) && m != "first-purchase");
        Assert.DoesNotContain(run.Player.Problems, p => p.Contains("no purchase", StringComparison.Ordinal));
        Assert.True(run.Samples[^1].IncomePerMinute > run.Samples[0].IncomePerMinute,
            $"income per minute {run.Samples[0].IncomePerMinute} at the start, {run.Samples[^1].IncomePerMinute} at the end");
        Assert.True(run.Samples.Max(s => s.Gold) > run.Samples[0].Gold, "the school never held more gold than it started with");
    }
}
