using System.Text;
using Hexhall.Engine;
using Raylib_cs;

namespace Hexhall.Desktop;

/// <summary>
/// Mouse and keyboard as the game sees them: the mouse is the one finger (position and the left
/// button), plus the wheel, held keys and the characters typed this frame.
/// </summary>
internal sealed class RaylibInput : IDisposable
{
    private static readonly (KeyCode Key, KeyboardKey Rl)[] Keys = BuildKeyMap();
    private readonly StringBuilder _typed = new();
    // Quick clicks of the left button that the window's once-a-frame reading misses; off where nothing can see them.
    private X11PressWatch? _pressWatch;
    private readonly QuickPressMatcher _quick = new();

    /// <summary>Starts watching for quick clicks; once the window is open.</summary>
    public void Open() => _pressWatch = X11PressWatch.TryOpen();

    public void Dispose()
    {
        _pressWatch?.Dispose();
        _pressWatch = null;
    }

    public void Poll(InputState into)
    {
        into.MousePosition = Raylib.GetMousePosition();
        into.MouseHeld[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
        into.MouseHeld[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
        into.MouseHeld[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
        var leftPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var missed = _pressWatch is { } watch
            && _quick.Poll(watch.TakePresses(), leftPressed, into.MouseHeld[0], Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen());
        into.MousePressed[0] = leftPressed || missed;
        into.MousePressed[1] = Raylib.IsMouseButtonPressed(MouseButton.Right);
        into.MousePressed[2] = Raylib.IsMouseButtonPressed(MouseButton.Middle);
        into.ScrollDelta = Raylib.GetMouseWheelMove();
        into.MousePresent = true;
        into.Touches.Clear();
        into.KeysHeld.Clear();
        foreach (var (key, rl) in Keys)
            if (Raylib.IsKeyDown(rl)) into.KeysHeld.Add(key);
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            _typed.Append(char.ConvertFromUtf32(c));
        into.TypedText = _typed.ToString();
    }

    private static (KeyCode, KeyboardKey)[] BuildKeyMap()
    {
        var list = new List<(KeyCode, KeyboardKey)>();
        for (var i = 0; i < 26; i++) list.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        list.AddRange([
            (KeyCode.Space, KeyboardKey.Space), (KeyCode.Enter, KeyboardKey.Enter), (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Delete, KeyboardKey.Delete), (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.Left, KeyboardKey.Left), (KeyCode.Right, KeyboardKey.Right), (KeyCode.Up, KeyboardKey.Up),
            (KeyCode.Down, KeyboardKey.Down), (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.LeftControl, KeyboardKey.LeftControl),
            (KeyCode.F1, KeyboardKey.F1), (KeyCode.F12, KeyboardKey.F12),
        ]);
        return list.ToArray();
    }
}
