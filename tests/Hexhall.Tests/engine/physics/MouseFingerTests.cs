/*
 * Scripts the platform's pointer and touch list, steps the engine, and checks that Input reports a
 * held left button as one finger, which gives way as soon as a real touch is present.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Physics;

public class MouseFingerTests : EngineTestBase
{
    [Fact]
    public void The_left_button_plays_finger_zero_through_its_phases()
    {
        var seen = new List<(TouchPhase, Vector2)>();
        void Frame()
        {
            EngineHost.Step();
            // Frames without a touch add nothing, so the first and last frames, both with the
            // button up, must leave the list at four entries.
            if (Input.TouchCount > 0) seen.Add((Input.GetTouch(0).Phase, Input.GetTouch(0).Position));
        }

        Frame();
        Platform.SetPointer(new Vector2(10, 10), true); Frame();
        Frame();
        Platform.SetPointer(new Vector2(30, 10), true); Frame();
        // The release also moves the pointer, yet the frame reports Ended at the new position, not
        // Moved.
        Platform.SetPointer(new Vector2(40, 10), false); Frame();
        Frame();

        Assert.Equal(new[]
        {
            (TouchPhase.Began, new Vector2(10, 10)),
            (TouchPhase.Stationary, new Vector2(10, 10)),
            (TouchPhase.Moved, new Vector2(30, 10)),
            (TouchPhase.Ended, new Vector2(40, 10)),
        }, seen);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Real_touches_take_the_place_of_the_mouse()
    {
        Platform.SetPointer(new Vector2(10, 10), true);
        Platform.Input.Touches.Add(new Touch(3, new Vector2(500, 500), Vector2.Zero, TouchPhase.Began));
        EngineHost.Step();
        Assert.Equal(1, Input.TouchCount);
        Assert.Equal(3, Input.GetTouch(0).FingerId);
    }
}
