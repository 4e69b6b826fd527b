using Hexhall.Desktop;

namespace Hexhall.Tests.Desktop;

public class QuickPressMatcherTests
{
    // Each poll: raw presses the display counted, 'p' the window saw a press begin, 'h' it holds the button,
    // 'o' the pointer is off the window; the answer is '1' where a missed press is reported.
    [Theory]
    [InlineData("1,0,0", "010")]            // a press only the display saw: reported once the window has had a frame to see it
    [InlineData("1p,h,h,0", "0000")]        // the window saw it too, in the same poll
    [InlineData("1,p,h,0", "0000")]         // the window saw it a frame later
    [InlineData("p,1,0,0", "0000")]         // the display reported it a frame later
    [InlineData("2,0,0", "010")]            // two quick presses in one frame make one tap
    [InlineData("1o,o,o", "000")]           // a press elsewhere on the screen
    [InlineData("1,h,h", "000")]            // held by the time it would be reported: a press the window has
    [InlineData("1,0,0,1,0,0", "010010")]   // two taps a few frames apart
    public void A_press_the_window_missed_is_reported_after_a_frames_grace(string polls, string expected)
    {
        var matcher = new QuickPressMatcher();
        var got = "";
        foreach (var poll in polls.Split(','))
        {
            var raw = poll.Length > 0 && char.IsDigit(poll[0]) ? poll[0] - '0' : 0;
            got += matcher.Poll(raw, poll.Contains('p'), poll.Contains('h'), !poll.Contains('o')) ? "1" : "0";
        }
        Assert.Equal(expected, got);
    }
}
