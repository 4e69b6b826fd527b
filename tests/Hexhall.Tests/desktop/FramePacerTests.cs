using Hexhall.Desktop;

namespace Hexhall.Tests.Desktop;

public class FramePacerTests
{
    // A clock of 1,000 ticks a second at 50 frames a second: one frame is 20 ticks.
    // Each row: the times frames ask to start (after their work), and the waits the pacer gives.
    [Theory]
    [InlineData("0,5,25,45", "0,15,15,15")]        // on time: each waits for the rest of its 20
    [InlineData("0,27,40,60", "0,0,0,0")]          // a frame 7 late: the next ones are due at once and are on the grid again
    [InlineData("0,27,35,55", "0,0,5,5")]          // the frame after the late one waits less, back on the grid
    [InlineData("0,65,70,90", "0,0,15,15")]         // more than a frame behind: a new grid from the late frame, no burst
    public void Frames_start_on_a_fixed_grid_and_late_ones_are_made_up_without_bursts(string asks, string waits)
    {
        var pacer = new FramePacer();
        var times = asks.Split(',').Select(long.Parse).ToArray();
        var got = new List<long>();
        foreach (var t in times) got.Add(pacer.Wait(t, 1000, 50));
        Assert.Equal(waits, string.Join(",", got));
    }

    [Fact]
    public void No_rate_means_no_wait_and_a_rate_set_again_starts_fresh()
    {
        var pacer = new FramePacer();
        Assert.Equal(0, pacer.Wait(0, 1000, 50));
        Assert.Equal(0, pacer.Wait(1, 1000, 0));
        Assert.Equal(0, pacer.Wait(2, 1000, -1));
        Assert.Equal(0, pacer.Wait(3, 1000, 50));
        Assert.Equal(19, pacer.Wait(4, 1000, 50));
    }
}
