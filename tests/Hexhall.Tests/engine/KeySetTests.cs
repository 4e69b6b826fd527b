using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>The keys held in a poll, and the presses and releases the frame reads from two polls.</summary>
public class KeySetTests : EngineTestBase
{
    public static TheoryData<KeyCode> EveryKey() => [.. Enum.GetValues<KeyCode>()];

    // Every key the game names has its own place in the set: held alone, it is the only one held, and let go, none is.
    [Theory]
    [MemberData(nameof(EveryKey))]
    public void Each_key_is_held_alone_and_let_go(KeyCode key)
    {
        var keys = new KeySet();
        Assert.True(keys.Add(key));
        Assert.False(keys.Add(key));
        Assert.Equal(1, keys.Count);
        Assert.All(Enum.GetValues<KeyCode>(), k => Assert.Equal(k == key, keys.Contains(k)));
        Assert.True(keys.Remove(key));
        Assert.False(keys.Remove(key));
        Assert.Equal(0, keys.Count);
        Assert.DoesNotContain(Enum.GetValues<KeyCode>(), keys.Contains);
    }

    [Fact]
    public void A_value_outside_the_keys_is_never_held_and_cannot_be_added()
    {
        var keys = new KeySet();
        keys.Add(KeyCode.F12);
        Assert.False(keys.Contains((KeyCode)64));
        Assert.False(keys.Contains((KeyCode)(-1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => keys.Add((KeyCode)64));
    }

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
