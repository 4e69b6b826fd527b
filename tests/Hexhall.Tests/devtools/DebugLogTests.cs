/*
 * Checks the two places where log messages are kept for developers. DebugLogBuffer is fed directly
 * through Capture and holds each message twice, in Captured with an end mark and in Shown without
 * it. DebugMgr is the console: once created it collects what is written through Log, up to a fixed
 * number of lines.
 */
using Hexhall.Engine;
using Hexhall.DevTools;

namespace Hexhall.Tests.Devtools;

/// <summary>The cheat panel's log buffers and the log console's lines.</summary>
public class DebugLogTests : EngineTestBase
{
    [Theory]
    [InlineData(LogLevel.Info, "<color=white>")]
    [InlineData(LogLevel.Warning, "<color=yellow>")]
    [InlineData(LogLevel.Error, "<color=red>")]
    public void A_message_enters_both_buffers_in_its_level_colour(LogLevel level, string prefix)
    {
        var log = new DebugLogBuffer();
        log.Capture(level, "hello");
        // The mark sits between the closing tag and the line break, so entries can be told apart
        // even if a message has line breaks of its own.
        Assert.Equal(prefix + "hello</color>&*#\n", log.Captured);
        Assert.Equal(prefix + "hello</color>\n", log.Shown);
    }

    [Fact]
    public void An_overlong_line_enters_whole_and_the_next_message_drops_it_from_both_buffers()
    {
        var log = new DebugLogBuffer();
        log.Capture(LogLevel.Info, "first");
        var big = new string('x', 6000);
        // Room is made before a message is added, not after, so the long line and the one before
        // it both stand until the next capture.
        log.Capture(LogLevel.Info, big);
        Assert.Contains(big, log.Shown);
        Assert.Contains("first", log.Shown);

        // Full past its capacity: the oldest entries leave, whole, from both.
        log.Capture(LogLevel.Warning, "after");
        log.Capture(LogLevel.Error, "last");
        Assert.Equal("<color=yellow>after</color>\n<color=red>last</color>\n", log.Shown);
        Assert.Equal("<color=yellow>after</color>&*#\n<color=red>last</color>&*#\n", log.Captured);
    }

    [Fact]
    public void The_buffers_stay_bounded_over_a_long_session()
    {
        var log = new DebugLogBuffer();
        // Each line a little longer than the ones it pushes out: the capacity still holds, within one entry.
        for (var i = 0; i < 5000; i++) log.Capture(LogLevel.Info, "line " + i);
        Assert.InRange(log.Captured.Length, DebugLogBuffer.maxLenth - 100, DebugLogBuffer.maxLenth + 40);
        Assert.EndsWith("line 4999</color>\n", log.Shown);
        Assert.Equal(log.Captured.Replace(DebugLogBuffer.endSimple, ""), log.Shown);
    }

    [Fact]
    public void The_console_keeps_the_last_lines_coloured_by_level_and_its_buttons_log_in_theirs()
    {
        var console = DebugMgr.Create();
        // Fifty lines too many push out n0 to n49, which leaves n50 as the oldest.
        for (var i = 0; i < DebugMgr.MaxLines + 50; i++) Log.Info("n" + i);
        Assert.Equal(DebugMgr.MaxLines, console.Lines.Count);
        Assert.Equal("<color=black>n50</color>", console.Lines.First());

        Assert.Equal(["增加金币", "增加钻石", "Test3"], console.BtnEvenDic.Select(b => b.Label));
        // Each of these actions logs one line, the first as a warning and the second as an error,
        // so they are the console's last two.
        console.BtnEvenDic[1].Action();
        console.BtnEvenDic[2].Action();
        Assert.Equal(["<color=yellow>Test2</color>", "<color=red>Test3</color>"], console.Lines.TakeLast(2));
    }

    [Fact]
    public void F1_shows_the_console_from_the_start_and_again_only_after_three_seconds()
    {
        var console = DebugMgr.Create();
        // Unlike the panel, the console has no opening wait: one frame after its creation F1
        // already works. The second press falls inside the three seconds and changes nothing.
        // Releasing the key between presses makes each a new one.
        EngineHost.Step();
        Platform.Input.KeysHeld.Add(KeyCode.F1);
        EngineHost.Step();
        Assert.True(console.isShowDebugBtn);
        Platform.Input.KeysHeld.Clear();
        EngineHost.Step();
        Platform.Input.KeysHeld.Add(KeyCode.F1);
        EngineHost.Step();
        Assert.True(console.isShowDebugBtn);
        Platform.Input.KeysHeld.Clear();
        EngineHost.RunFor(3.1f);
        Platform.Input.KeysHeld.Add(KeyCode.F1);
        EngineHost.Step();
        Assert.False(console.isShowDebugBtn);
    }
}
