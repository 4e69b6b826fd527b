/*
 * Runs the light for 120 frames, recording its height after each, and checks the low point, the
 * high point and the turn after it.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

public class LightAnimTests : EngineTestBase
{
    [Fact]
    public void A_bobbing_light_above_its_top_sinks_to_the_bottom_then_rises_to_the_top_and_turns_again()
    {
        var go = new GameObject("glow");
        // Starts above the upper turning point, so the first movement has to be downwards.
        go.Transform.Position = new Vector3(2, 4.6f, 1);
        go.AddComponent<LightAnim>();
        var heights = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            EngineHost.Step();
            heights.Add(go.Transform.Position.Y);
        }
        Assert.InRange(heights.Min(), 4.2f - 0.02f, 4.2f);
        // Down 0.4 at one unit a second, then up: the low point comes after about 24 frames.
        Assert.InRange(heights.IndexOf(heights.Min()), 22, 26);
        Assert.InRange(heights.Skip(26).Max(), 4.5f, 4.52f);
        // Ending below the highest point shows that the light did not stop there.
        Assert.True(heights[^1] < heights.Skip(26).Max());
        Assert.Equal(new Vector3(2, 0, 1), go.Transform.Position with { Y = 0 });
    }
}
