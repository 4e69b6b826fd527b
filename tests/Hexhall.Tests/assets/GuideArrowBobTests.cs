using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Support;
using Hexhall.Framework;

namespace Hexhall.Tests.Assets;

/// <summary>The task list's guide arrow from the packed bundles: it turns and bobs between its two heights.</summary>
public class GuideArrowBobTests : EngineTestBase
{
    public GuideArrowBobTests() => ComponentRegistry.RegisterAssembly(typeof(AssetMgr).Assembly);

    [Fact]
    public void The_guide_arrow_bobs_between_its_two_heights_over_the_guide_point()
    {
        var tag = AssetMgr.Instance.LoadGameobj("GuideTag")!;
        tag.Position = new Vector3(3, 3.6f, 5);
        var arrow = tag.Find("Arrow")!;
        var heights = new List<float>();
        // The arrow shows for two seconds each time (its tag hides it then).
        for (var i = 0; i < 110; i++)
        {
            EngineHost.Step();
            heights.Add(arrow.Position.Y);
        }

        // Up from the point to the top, then between the top and the bottom.
        Assert.InRange(heights.Max(), 4.45f, 4.55f);
        var later = heights.Skip(60).ToList();
        Assert.InRange(later.Min(), 4.15f, 4.25f);
        Assert.InRange(later.Max(), 4.45f, 4.55f);
        Assert.Equal(3f, arrow.Position.X, 3);
    }
}
