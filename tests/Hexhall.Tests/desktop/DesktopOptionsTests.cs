/*
 * Checks how the desktop program's command line becomes options. Parse returns the options with a
 * null error, or null with a reason in its out parameter, and the cases cover full, empty and
 * refused command lines.
 */
using Hexhall.Desktop;

namespace Hexhall.Tests.Desktop;

public class DesktopOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // --screenshot needs both --frames and a window, so --headless is left out here and tested
        // on its own below. The seed -7 shows that a value may begin with a dash without being
        // taken for an option.
        var o = DesktopOptions.Parse(
            ["--frames", "300", "--screenshot", "out/last.png", "--save-dir", "/tmp/s", "--seed", "-7", "--log", "--msaa", "off", "--raster-threads", "3"], out var error);

        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal(300, o.Frames);
        Assert.Equal("out/last.png", o.ScreenshotPath);
        Assert.Equal("/tmp/s", o.SaveDir);
        Assert.False(o.Headless);
        Assert.Equal(-7, o.Seed);
        Assert.True(o.Log);
        Assert.False(o.Help);
        Assert.Equal(MsaaMode.Off, o.Msaa);
        Assert.Equal(3, o.RasterThreads);
    }

    [Fact]
    public void No_options_mean_a_window_that_runs_until_closed()
    {
        var o = DesktopOptions.Parse([], out var error);
        Assert.Null(error);
        // 0 frames stands for no limit, which is why --frames 0 is refused when typed. An unset
        // seed is null, so it stays distinct from a seed of 0.
        Assert.Equal(0, o!.Frames);
        Assert.Null(o.Seed);
        Assert.Null(o.SaveDir);
        Assert.False(o.Headless);
        Assert.Equal(MsaaMode.Auto, o.Msaa);
        Assert.Null(o.RasterThreads);
        Assert.True(DesktopOptions.Parse(["--headless", "--frames", "10"], out _)!.Headless);
    }

    [Fact]
    public void The_developer_tools_are_off_unless_asked_for_and_listed_in_the_help()
    {
        Assert.False(DesktopOptions.Parse([], out _)!.Dev);
        Assert.True(DesktopOptions.Parse(["--dev"], out _)!.Dev);
        Assert.Contains("--dev", DesktopOptions.Usage);
    }

    /// <summary>
    /// Each row is one string, split at | into arguments: --frames|0 becomes two. For
    /// --raster-threads, 0 and 33 lie just outside the accepted 1 to 32. Some rows fail on a
    /// combination, such as a screenshot without a frame count.
    /// </summary>
    [Theory]
    [InlineData("--frames", "--frames needs")]
    [InlineData("--frames|0", "--frames")]
    [InlineData("--frames|ten", "--frames")]
    [InlineData("--frames|1e3", "--frames")]
    [InlineData("--seed", "--seed")]
    [InlineData("--seed|x", "--seed")]
    [InlineData("--save-dir", "--save-dir")]
    [InlineData("--screenshot|a.png", "--screenshot needs --frames")]
    [InlineData("--frames|5|--screenshot", "--screenshot")]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--msaa", "--msaa needs auto, on or off")]
    [InlineData("--msaa|8x", "--msaa needs auto, on or off")]
    [InlineData("--headless|--frames|5|--screenshot|a.png", "--screenshot needs the window")]
    [InlineData("--raster-threads", "--raster-threads needs a whole number from 1 to 32")]
    [InlineData("--raster-threads|0", "--raster-threads needs")]
    [InlineData("--raster-threads|33", "--raster-threads needs")]
    [InlineData("--raster-threads|-2", "--raster-threads needs")]
    [InlineData("--raster-threads|auto", "--raster-threads needs")]
    public void A_bad_command_line_is_refused_with_the_reason(string args, string reason)
    {
        var o = DesktopOptions.Parse(args.Split('|'), out var error);
        Assert.Null(o);
        Assert.Contains(reason, error);
    }
}
