/*
 * Plays skeleton animations from a small JSON description and checks on which frame events and
 * completions are heard. Figure builds the component and writes what its animation state reports
 * into a list as name@frame. The tests then set or queue animations, step the engine at 60 frames
 * a second and compare the list or the current track entry. A moment at t seconds is heard on the
 * first frame n with n / 60 at or past t, and the expected frame numbers follow from that.
 */
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Anim;

public class SkeletonAnimationTests : EngineTestBase
{
    /// <summary>
    /// The event at time 0 is listed last but expected first, so the order heard must come from the
    /// times and not from the list.
    /// </summary>
    private static SkeletonData Data() => SkeletonData.FromJson("""
        {"name":"chest","skins":["default","gold"],"animations":[
          {"name":"open","duration":0.99,"events":[{"name":"coin","time":0.26},{"name":"shine","time":0.74},{"name":"start","time":0}]},
          {"name":"idle","duration":0.49,"events":[{"name":"blink","time":0.19}]}
        ]}
        """)!;

    /// <summary>
    /// The data must be assigned before the state is read, and the handlers are attached before any
    /// animation is set, so that an event at time 0 is not missed.
    /// </summary>
    private static (SkeletonAnimation anim, List<string> heard) Figure()
    {
        var anim = new GameObject("chest").AddComponent<SkeletonAnimation>();
        anim.SkeletonData = Data();
        var heard = new List<string>();
        anim.AnimationState!.Event += (_, e) => heard.Add($"{e.Name}@{Time.FrameCount}");
        anim.AnimationState.Complete += t => heard.Add($"complete:{t.Animation.Name}@{Time.FrameCount}");
        return (anim, heard);
    }

    [Fact]
    public void Events_fire_on_the_frame_their_time_is_reached_and_completion_after_them()
    {
        var (anim, heard) = Figure();
        anim.AnimationState!.SetAnimation(0, "open", false);
        EngineHost.Step(90);
        // At 60 frames a second: 0 s on the first update, 0.26 s on frame 16, 0.74 s on 45, the end (0.99 s) on 60.
        Assert.Equal(new[] { "start@1", "coin@16", "shine@45", "complete:open@60" }, heard);
    }

    [Fact]
    public void A_loop_reports_a_completion_at_the_end_of_each_loop_and_repeats_its_events()
    {
        var (anim, heard) = Figure();
        anim.AnimationState!.SetAnimation(0, "idle", true);
        EngineHost.Step(60);
        // The time past an end carries into the next loop. The second blink is due at 0.49 + 0.19
        // = 0.68 s, which is frame 40.8 and so 41; the second end at 0.98 s is frame 58.8 and so
        // 59.
        Assert.Equal(new[] { "blink@12", "complete:idle@30", "blink@41", "complete:idle@59" }, heard);
    }

    [Fact]
    public void A_queued_animation_follows_the_end_of_the_current_one()
    {
        var (anim, heard) = Figure();
        var state = anim.AnimationState!;
        state.SetAnimation(0, "open", false);
        state.AddAnimation(0, "idle", true, 0f);
        EngineHost.Step(75);
        Assert.Equal("idle", state.GetCurrent(0)!.Animation.Name);
        // The 0.01 s left over from the end of "open" counts towards "idle".
        Assert.Contains("blink@71", heard);
    }

    [Fact]
    public void An_entry_heard_on_its_own_and_mixed_out_ends_the_track()
    {
        var (anim, _) = Figure();
        var state = anim.AnimationState!;
        var done = 0;
        var entry = state.SetAnimation(1, "open", true)!;
        // Attached to the entry itself, so it counts this track's completions alone.
        entry.Complete += _ => done++;
        EngineHost.Step(60);
        Assert.Equal(1, done);
        state.SetEmptyAnimation(1, 0.5f);
        // The mix of 0.5 s takes 30 frames; one more lets the track be cleared. The empty
        // animation must not add to the entry's count.
        EngineHost.Step(31);
        Assert.Null(state.GetCurrent(1));
        Assert.Equal(1, done);
    }

    [Fact]
    public void Unknown_animations_and_skins_change_nothing()
    {
        var (anim, _) = Figure();
        using var log = Log.Capture();
        Assert.Null(anim.AnimationState!.SetAnimation(0, "dance", true));
        Assert.Null(anim.AnimationState.GetCurrent(0));
        // A refused skin returns false and leaves the one in use, which the next line confirms.
        Assert.False(anim.Skeleton!.SetSkin("silver"));
        Assert.Equal("default", anim.Skeleton.Skin);
        Assert.True(anim.Skeleton.SetSkin("gold"));
        Assert.Equal("gold", anim.Skeleton.Skin);
    }

    [Fact]
    public void Initializing_again_forgets_tracks_and_skin()
    {
        var (anim, _) = Figure();
        anim.AnimationState!.SetAnimation(0, "idle", true);
        anim.Skeleton!.SetSkin("gold");
        anim.Initialize(true);
        // State and skeleton are read from the component again, not kept from before, because
        // Initialize may replace them.
        Assert.Null(anim.AnimationState!.GetCurrent(0));
        Assert.Equal("default", anim.Skeleton!.Skin);

        // The initial skin takes effect at the next Initialize, not when it is assigned.
        anim.InitialSkinName = "gold";
        anim.Initialize(true);
        Assert.Equal("gold", anim.Skeleton!.Skin);
    }

    [Fact]
    public void Skeletons_run_on_game_time_unless_they_ask_for_real_time()
    {
        var (anim, heard) = Figure();
        Time.TimeScale = 0f;
        anim.AnimationState!.SetAnimation(0, "open", false);
        EngineHost.Step(70);
        // 70 frames would be enough to reach the end at frame 60. Just completions are checked,
        // since "start" sits at time 0 and needs no time to pass.
        Assert.DoesNotContain(heard, h => h.StartsWith("complete"));
        anim.UnscaledTime = true;
        EngineHost.Step(70);
        Assert.Contains(heard, h => h.StartsWith("complete"));
    }
}
