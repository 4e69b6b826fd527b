/*
 * Drives a reward icon frame by frame, from its launch by IsStart until it deactivates itself, and
 * checks where it goes and how long it takes. Icon builds the canvas, rect and canvas group that
 * the launch works on. Both tests then call EngineHost.Step, since the icon moves only as frames
 * pass, and read its state between steps.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Fx;

public class RewardFlyInTests : EngineTestBase
{
    private static MoveCreate Icon()
    {
        var canvas = new GameObject("Reward", rect: true);
        canvas.AddComponent<Canvas>();
        var go = new GameObject("icon", rect: true);
        go.Transform.SetParent(canvas.Transform, false);
        var icon = go.AddComponent<MoveCreate>();
        icon.alpha = go.AddComponent<CanvasGroup>();
        return icon;
    }

    [Fact]
    public void Icons_burst_out_and_fly_to_their_counter_on_real_time()
    {
        GameRandom.Seed(11);
        // Scaled time stands still at zero, so the icon can finish only by counting unscaled time.
        Time.TimeScale = 0f;
        var counter = new GameObject("GoldCounter", rect: true);
        counter.Transform.Position = new Vector3(900, 1800, 0);
        for (var i = 0; i < 20; i++)
        {
            var icon = Icon();
            var start = icon.Transform.Position;
            icon.IsStart(Sprite(), counter.Transform);
            Assert.InRange(icon.Transform.LocalScale.X, 0.8f, 1.5f);
            Assert.InRange(icon._WorldToPos.Length(), 150f - 1e-3f, 350f + 1e-3f);
            var elapsed = 0f;
            while (icon.GameObject.ActiveSelf && elapsed < 3f)
            {
                EngineHost.Step();
                elapsed += Time.UnscaledDeltaTime;
                // Compared only while the icon is active, because hiding it puts its local
                // position back to zero.
                if (icon.beginHide && icon.GameObject.ActiveSelf) Assert.NotEqual(start, icon.Transform.Position);
            }
            // Two frames of 1/60 s are allowed on top of 1.3 s, so up to about 1.333 s passes.
            Assert.InRange(elapsed, 1.0f, 1.3f + 2f / 60f);
            Assert.False(icon.GameObject.ActiveSelf);
            Assert.Equal(Vector3.Zero, icon.Transform.LocalPosition);
        }
    }

    [Fact]
    public void Without_a_target_the_icon_ends_at_the_top_right_corner()
    {
        var icon = Icon();
        Vector3? last = null;
        icon.IsStart(Sprite(), (Transform?)null);
        for (var i = 0; i < 120 && icon.GameObject.ActiveSelf; i++)
        {
            // Read before the step, so it ends as the last position before the icon hid.
            last = icon.Transform.Position;
            EngineHost.Step();
        }
        Assert.Equal(new Vector3(1080, 1920, 0), icon.moveEend);
        Assert.True(Vector3.Distance(last!.Value, icon.moveEend) < 80f);
        Assert.Equal(new Vector3(540, 960, 0), icon._ScreenToPos);
    }

    private static Sprite Sprite() => new("gold", new Texture("gold", 8, 8));
}
