using Hexhall.Engine;
using Hexhall.Activities;

namespace Hexhall.Tests.Activities;

/// <summary>A reporter on the campus idles for ten seconds, takes photos for a little under seven, and idles again.</summary>
public class ReporterActionTests : EngineTestBase
{
    [Fact]
    public void A_reporter_put_on_the_campus_alternates_idling_and_taking_photos()
    {
        var reporter = new GameObject("reporter");
        reporter.AddComponent<ClipAnimation>();
        var action = reporter.AddComponent<ReporterAction>();
        EngineHost.Step();
        Assert.Equal((true, false), (action.m_startIdle, action.m_startTakePhoto));

        EngineHost.RunFor(9.8f);
        Assert.True(action.m_startIdle);
        EngineHost.RunFor(0.4f);
        Assert.Equal((false, true), (action.m_startIdle, action.m_startTakePhoto));
        EngineHost.RunFor(6.4f);
        Assert.True(action.m_startTakePhoto);
        EngineHost.RunFor(0.4f);
        Assert.Equal((true, false), (action.m_startIdle, action.m_startTakePhoto));
        // Each phase starts from its full length again.
        Assert.InRange(action.interRang, 9.5f, 10f);
    }
}
