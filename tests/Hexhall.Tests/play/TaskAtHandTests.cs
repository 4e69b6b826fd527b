using System.Numerics;
using Hexhall.Bench.Play;

namespace Hexhall.Tests.Play;

/// <summary>
/// A player who follows the task list goes back to a task whose screen it could not pay as soon as the purse covers the
/// cheapest price that screen showed, and only to that task.
/// </summary>
public class TaskAtHandTests
{
    [Theory]
    // The cheapest price seen counts; the purse reaching it sends the player back, to that task only.
    [InlineData(23_999L, null, false)]
    [InlineData(24_000L, null, true)]
    [InlineData(24_000L, "Raise the reception", true)]
    [InlineData(1_000_000L, "Open two cashier desks", false)]
    public void The_player_goes_back_once_the_cheapest_price_is_covered(long gold, string? shownTask, bool goes)
    {
        var task = new TaskAtHand();
        task.Went("Raise the reception", true);
        task.Saw(37_200);
        task.Saw(24_000);
        task.Saw(57_700);
        Assert.Equal(goes, task.Affordable(shownTask, gold));
    }

    [Fact]
    public void A_new_visit_forgets_the_price_seen_before()
    {
        // Bought since: the old price would send the player back at once, again and again.
        var task = new TaskAtHand();
        task.Went("Raise the reception", true);
        task.Saw(24_000);
        task.Went("Raise the reception", true);
        Assert.False(task.Affordable(null, new BigInteger(50_000)));
        Assert.Null(task.Price);
    }

    [Theory]
    // Claimed, the chapter left, or a task with no screen (a build sign, "earn gold"): no price to come back for.
    [InlineData(true)]
    [InlineData(false)]
    public void A_task_done_or_without_a_screen_calls_nobody_back(bool claimed)
    {
        var task = new TaskAtHand();
        task.Went("Raise the reception", true);
        task.Saw(24_000);
        if (claimed) task.Done();
        else task.Went("Build the library", false);
        task.Saw(10_000);
        Assert.False(task.Affordable(null, 1_000_000));
    }
}
