namespace Hexhall.Desktop;

/// <summary>
/// Finds the presses the window's own once-a-frame reading missed. The display's raw presses and the window's
/// presses come in by two roads and may be a frame apart, so each is paired with the other within a frame's
/// grace; a raw press left over after that, while the pointer is on the focused window and the button is up,
/// was a press that began and ended between two frames.
/// </summary>
public sealed class QuickPressMatcher
{
    private int _raw, _rawAge, _seen, _seenAge;

    /// <summary>
    /// One poll: <paramref name="rawPresses"/> the display counted since the last, <paramref name="windowSawPress"/>
    /// whether the window saw a press begin, <paramref name="held"/> whether it holds the button now. True when a
    /// press was missed.
    /// </summary>
    public bool Poll(int rawPresses, bool windowSawPress, bool held, bool pointerOnWindow)
    {
        _raw += rawPresses;
        if (windowSawPress) _seen++;
        var paired = Math.Min(_raw, _seen);
        _raw -= paired;
        _seen -= paired;
        // A press the window saw whose raw twin never came (a device the display reports otherwise) is let go.
        if (_seen == 0) _seenAge = 0;
        else if (++_seenAge > 1) _seen = _seenAge = 0;
        if (_raw == 0)
        {
            _rawAge = 0;
            return false;
        }
        if (++_rawAge <= 1) return false;
        // Several quick presses in one frame make one tap; a press elsewhere on the screen makes none.
        _raw = _rawAge = 0;
        return !held && pointerOnWindow;
    }
}
