using System.Runtime.CompilerServices;
using System.Numerics;

namespace Hexhall.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>Keys the game and its tools use.</summary>
public enum KeyCode
{
    None, A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Space, Enter, Escape, Backspace, Delete, Tab, Left, Right, Up, Down, Home, End, LeftShift, LeftControl, F1, F12,
}

/// <summary>What the platform saw this frame; the loop copies it into <see cref="Input"/>.</summary>
public sealed class InputState
{
    public Vector2 MousePosition;
    public readonly bool[] MouseHeld = new bool[3];
    /// <summary>
    /// A press of the button began since the last poll, even one already released again when the platform looked
    /// (a quick click or a light touchpad tap falls within one frame). The loop keeps such a press as a tap.
    /// </summary>
    public readonly bool[] MousePressed = new bool[3];
    public float ScrollDelta;
    public readonly HashSet<KeyCode> KeysHeld = new();
    public readonly List<Touch> Touches = new();
    /// <summary>Characters typed this frame, for text fields.</summary>
    public string TypedText = "";
    public bool MousePresent = true;

    public void CopyFrom(InputState o)
    {
        MousePosition = o.MousePosition;
        Array.Copy(o.MouseHeld, MouseHeld, 3);
        Array.Copy(o.MousePressed, MousePressed, 3);
        ScrollDelta = o.ScrollDelta;
        KeysHeld.Clear();
        // Element by element: the set's own union walks the other set through a boxed enumerator, every frame.
        foreach (var k in o.KeysHeld) KeysHeld.Add(k);
        Touches.Clear();
        Touches.AddRange(o.Touches);
        TypedText = o.TypedText;
        MousePresent = o.MousePresent;
    }
}

/// <summary>Input of the current frame: mouse, keys, touches. Screen positions are in pixels, y down.</summary>
public static class Input
{
    private static readonly InputState Current = new();
    private static readonly InputState Previous = new();

    public static Vector2 MousePosition => Current.MousePosition;
    public static float MouseScrollDelta => Current.ScrollDelta;
    public static bool MousePresent => Current.MousePresent;
    public static string InputString => Current.TypedText;
    public static int TouchCount => Current.Touches.Count;
    public static Touch GetTouch(int index) => Current.Touches[index];
    public static IReadOnlyList<Touch> Touches => Current.Touches;

    /// <summary>How far the mouse moved since the last frame, in pixels (y down).</summary>
    public static Vector2 MouseDelta => Current.MousePosition - Previous.MousePosition;

    /// <summary>
    /// Desktops have no touch screen: while the platform reports no touches, the left mouse button
    /// plays finger 0, so the game's touch code works with a mouse.
    /// </summary>
    public static bool SimulateTouchWithMouse { get; set; } = true;

    /// <summary>Stands in for the UI's answer to <see cref="IsPointerOverUI"/> (tests and tools).</summary>
    public static Func<int, bool>? PointerOverUIQuery { get; set; }

    /// <summary>Whether the finger (the mouse for −1 or an unknown finger) is over a UI element that takes pointer events.</summary>
    public static bool IsPointerOverUI(int fingerId = -1)
    {
        if (PointerOverUIQuery is { } query) return query(fingerId);
        foreach (var t in Current.Touches)
            if (t.FingerId == fingerId) return EventSystem.IsPointerOverUI(t.Position);
        return EventSystem.IsPointerOverUI(Current.MousePosition);
    }

    /// <summary>The mouse axes ("Mouse X", "Mouse Y": movement × 0.1, y up; "Mouse ScrollWheel": the wheel × 0.1).</summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse X" => MouseDelta.X * MouseAxisSensitivity,
        "Mouse Y" => -MouseDelta.Y * MouseAxisSensitivity,
        "Mouse ScrollWheel" => MouseScrollDelta * MouseAxisSensitivity,
        _ => 0f,
    };

    private const float MouseAxisSensitivity = 0.1f;

    public static bool GetMouseButton(int button) => button is >= 0 and < 3 && Current.MouseHeld[button];
    public static bool GetMouseButtonDown(int button) => button is >= 0 and < 3 && Current.MouseHeld[button] && !Previous.MouseHeld[button];
    public static bool GetMouseButtonUp(int button) => button is >= 0 and < 3 && !Current.MouseHeld[button] && Previous.MouseHeld[button];

    public static bool GetKey(KeyCode key) => Current.KeysHeld.Contains(key);
    public static bool GetKeyDown(KeyCode key) => Current.KeysHeld.Contains(key) && !Previous.KeysHeld.Contains(key);
    public static bool GetKeyUp(KeyCode key) => !Current.KeysHeld.Contains(key) && Previous.KeysHeld.Contains(key);

    [MethodImpl(AheadCompiled.InCaller)]
    internal static void NextFrame(InputState polled)
    {
        Previous.CopyFrom(Current);
        Current.CopyFrom(polled);
        for (var b = 0; b < 3; b++) KeepQuickClick(b, polled);
        if (SimulateTouchWithMouse && Current.Touches.Count == 0) AddMouseFinger();
    }

    // A press the platform saw begin and end between two frames would be seen by no one: it is held for this
    // frame and released in the next, a tap like any other. A second such press in the release frame follows after.
    private static readonly bool[] ReleaseDue = new bool[3];
    private static readonly bool[] PressDue = new bool[3];

    [MethodImpl(AheadCompiled.InCaller)]
    private static void KeepQuickClick(int b, InputState polled)
    {
        var pressed = polled.MousePressed[b] || PressDue[b];
        PressDue[b] = false;
        if (ReleaseDue[b])
        {
            ReleaseDue[b] = false;
            Current.MouseHeld[b] = false;
            PressDue[b] = pressed && !polled.MouseHeld[b];
            return;
        }
        if (!pressed || Current.MouseHeld[b] || Previous.MouseHeld[b]) return;
        Current.MouseHeld[b] = true;
        ReleaseDue[b] = true;
    }

    [MethodImpl(AheadCompiled.InCaller)]
    private static void AddMouseFinger()
    {
        var held = Current.MouseHeld[0];
        var wasHeld = Previous.MouseHeld[0];
        if (!held && !wasHeld) return;
        var delta = wasHeld ? Current.MousePosition - Previous.MousePosition : Vector2.Zero;
        var phase = !wasHeld ? TouchPhase.Began
            : !held ? TouchPhase.Ended
            : delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        Current.Touches.Add(new Touch(0, Current.MousePosition, delta, phase));
    }

    internal static void Reset()
    {
        Array.Clear(ReleaseDue);
        Array.Clear(PressDue);
        Previous.CopyFrom(new InputState());
        Current.CopyFrom(new InputState());
        SimulateTouchWithMouse = true;
        PointerOverUIQuery = null;
    }
}
