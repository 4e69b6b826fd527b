/*
 * Pins the guide arrow's lifetime from both sides: it still exists 0.2 seconds before
 * GuideArrows.Lifetime is up and is gone 0.2 seconds after.
 */
using Hexhall.Engine;
using Hexhall.Progression;

namespace Hexhall.Tests.Progression;

public class GuideArrowsTests : EngineTestBase
{
    [Fact]
    public void An_arrow_goes_by_itself_ten_seconds_after_it_was_made()
    {
        var arrow = new GameObject("arrow");
        arrow.AddComponent<GuideArrows>();
        EngineHost.RunFor(GuideArrows.Lifetime - 0.2f);
        Assert.True(SceneObject.IsAlive(arrow));

        EngineHost.RunFor(0.4f);
        Assert.False(SceneObject.IsAlive(arrow));
    }
}
