using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>The presses and releases of a key that the frame reads from this poll and the one before.</summary>
public class KeyPressTests : EngineTestBase
{
    // Frame by frame: H the key held in that frame's poll, '-' not; D a press read that frame, U a release.
    [Theory]
    [InlineData("H", "D", "-")]
    [InlineData("HHH", "D--", "---")]
    [InlineData("H-H", "D-D", "-U-")]
    [InlineData("-HH--", "-D---", "---U-")]
    public void A_press_and_a_release_are_read_in_the_frame_they_happen(string held, string downs, string ups)
    {
        EngineHost.Step();
        for (var i = 0; i < held.Length; i++)
        {
            Platform.Input.KeysHeld.Clear();
            if (held[i] == 'H') Platform.Input.KeysHeld.Add(KeyCode.Enter);
            // Another key held throughout tells nothing about this one.
            Platform.Input.KeysHeld.Add(KeyCode.LeftShift);
            EngineHost.Step();
            Assert.Equal(held[i] == 'H', Input.GetKey(KeyCode.Enter));
            Assert.Equal(downs[i] == 'D', Input.GetKeyDown(KeyCode.Enter));
            Assert.Equal(ups[i] == 'U', Input.GetKeyUp(KeyCode.Enter));
        }
    }
}
