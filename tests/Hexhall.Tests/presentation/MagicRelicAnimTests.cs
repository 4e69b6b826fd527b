/*
 * Builds skeletons under one screen and steps the engine to see which animation MagicRelicAnim
 * starts on them. The object's name decides: the opening one plays once, and its end brings up the
 * hidden repeat object, which then loops. Any other name must leave the tracks empty.
 */
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

public class MagicRelicAnimTests : EngineTestBase
{
    /// <summary>
    /// The skeletons share the same data with both animations, so the name alone can explain which
    /// one plays. The active state is set before the components are added, so a hidden skeleton
    /// does not start early.
    /// </summary>
    private static GameObject Skeleton(string name, Transform parent, bool active)
    {
        var go = new GameObject(name, rect: true);
        go.Transform.SetParent(parent, false);
        go.SetActive(active);
        go.AddComponent<SkeletonGraphic>().SkeletonData = SkeletonData.FromJson("""
            {"name":"relic","animations":[{"name":"unlocking","duration":1.0},{"name":"again","duration":0.5}]}
            """);
        go.AddComponent<MagicRelicAnim>();
        return go;
    }

    [Fact]
    public void The_relic_opens_once_and_then_its_repeat_skeleton_comes_up_and_loops()
    {
        var screen = new GameObject("relic screen", rect: true).Transform;
        var again = Skeleton(MagicRelicAnim.AgainName, screen, active: false);
        var open = Skeleton(MagicRelicAnim.OpenName, screen, active: true);
        using var log = Log.Capture();
        EngineHost.Step();

        var openState = open.GetComponent<SkeletonGraphic>()!.AnimationState!;
        Assert.Equal("unlocking", openState.Tracks[0]!.Animation.Name);
        Assert.False(openState.Tracks[0]!.Loop);
        EngineHost.Step(30);
        // After 31 frames, about half a second, the one-second opening is still running.
        Assert.False(again.ActiveSelf);

        // Now 71 frames have passed, about 1.2 s, which is beyond the opening's end.
        EngineHost.Step(40);
        Assert.True(again.ActiveSelf);
        Assert.Contains("动画播放完成unlocking", log.Texts);
        var againTrack = again.GetComponent<SkeletonGraphic>()!.AnimationState!.Tracks[0]!;
        Assert.Equal(("again", true), (againTrack.Animation.Name, againTrack.Loop));
    }

    [Fact]
    public void A_skeleton_of_another_name_plays_nothing()
    {
        var screen = new GameObject("relic screen", rect: true).Transform;
        var other = Skeleton("Banner", screen, active: true);
        EngineHost.Step(2);
        Assert.Null(other.GetComponent<SkeletonGraphic>()!.AnimationState!.Tracks.FirstOrDefault(t => t is not null));
    }
}
