/*
 * Checks how GlobeFunction turns seconds into clock texts and measures the whole seconds between
 * two times. One format drops full days while the other lets the hours run on.
 */
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Globe;

public class DurationTextTests
{
    private readonly GlobeFunction _hub = new();

    /// <summary>
    /// Hours appear only when there are some, and a space follows the first colon only. 86405 is a
    /// day and 5 seconds, which leaves 00: 05.
    /// </summary>
    [Theory]
    [InlineData(0, "00: 00")]
    [InlineData(65, "01: 05")]
    [InlineData(3725, "01: 02:05")]
    [InlineData(36000, "10: 00:00")]
    [InlineData(86405, "00: 05")]
    [InlineData(90061, "01: 01:01")]
    public void Clock_text_drops_whole_days_and_pads_below_ten(long seconds, string expected)
    {
        Assert.Equal(expected, _hub.ConvertTimeFormat(seconds));
    }

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(35999, "09:59:59")]
    [InlineData(36000, "10:00:00")]
    [InlineData(360000, "100:00:00")]
    public void Hours_text_counts_hours_past_a_day(int seconds, string expected)
    {
        Assert.Equal(expected, _hub.TimeChengToSting(seconds));
    }

    [Theory]
    [InlineData(-0.5, 0)]
    [InlineData(-90.9, 90)]
    [InlineData(90.9, 90)]
    public void Seconds_from_now_are_whole_and_without_sign(double offsetSeconds, int expected)
    {
        // The fraction of 0.9 leaves room for the clock to move on a little before ComputeTime_sec
        // compares.
        var t = TimeHelp.GetNowTime().AddSeconds(offsetSeconds);
        Assert.Equal(expected, _hub.ComputeTime_sec(t));
    }

    [Fact]
    public void Interval_between_two_times_ignores_their_order()
    {
        var a = new DateTime(2026, 1, 1, 10, 0, 0);
        // The 0.9 is cut off in both directions, so neither order gives 91.
        var b = a.AddSeconds(90.9);
        Assert.Equal(90, _hub.CalculatedTimeinterval(a, b));
        Assert.Equal(90, _hub.CalculatedTimeinterval(b, a));
    }
}
