using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Anim;

public class ClipAnimationTests : EngineTestBase
{
    public sealed class Listener : Behaviour
    {
        public readonly List<int> Heard = new();
        public void OnBadgeEnd() => Heard.Add(Time.FrameCount);
    }

    private static ClipAnimation Figure(out Listener listener)
    {
        var go = new GameObject("figure");
        listener = go.AddComponent<Listener>();
        var anim = go.AddComponent<ClipAnimation>();
        anim.AddClip(new AnimationClip("idle", 2f, WrapMode.Loop));
        anim.AddClip(new AnimationClip("wave", 0.99f)
            .Curve(ClipProperty.LocalScale, new ClipKey(0f, Vector3.Zero), new ClipKey(0.99f, Vector3.One))
            .Event(0.99f, nameof(Listener.OnBadgeEnd)));
        return anim;
    }

    /// <summary>
    /// A player set to start its default clip by itself does so on its first frame, unless a clip was asked for
    /// before then (a copy shown and told to lie down in the same frame); a clip that ended leaves it to the default.
    /// </summary>
    [Theory]
    [InlineData(null, "idle")]
    [InlineData("wave", "wave")]
    public void A_clip_asked_for_before_the_first_frame_is_not_replaced_by_the_default(string? asked, string playing)
    {
        var anim = Figure(out _);
        anim.DefaultClip = "idle";
        anim.PlayAutomatically = true;
        anim.GameObject.SetActive(false);
        EngineHost.Step();
        anim.GameObject.SetActive(true);
        if (asked is not null) anim.Play(asked);
        EngineHost.Step(2);
        Assert.True(anim.IsPlayingClip(playing), $"{playing} does not play");
        Assert.Single(anim.States, st => st.Enabled);
    }

    [Fact]
    public void A_clip_that_plays_once_stops_at_its_end_with_its_last_pose_and_event()
    {
        var anim = Figure(out var listener);
        anim.Play("wave");
        Assert.Equal(Vector3.Zero, anim.Transform.LocalScale);
        EngineHost.Step(30);
        Assert.True(anim.IsPlayingClip("wave"));
        Assert.InRange(anim["wave"]!.NormalizedTime, 0.5f, 0.51f);
        Assert.InRange(anim.Transform.LocalScale.X, 0.5f, 0.51f);
        EngineHost.Step(31);
        Assert.False(anim.IsPlaying);
        Assert.Equal(Vector3.One, anim.Transform.LocalScale);
        Assert.Equal(new[] { 60 }, listener.Heard);
    }

    [Fact]
    public void With_the_world_undrawn_a_clip_keeps_its_clock_and_events_and_still_ends_at_its_last_pose()
    {
        var anim = Figure(out var listener);
        anim.Play("wave");
        EngineHost.Loop.DrawWorld = false;
        EngineHost.Step(30);
        // Half-way, nobody looks: the pose waits where it was.
        Assert.InRange(anim["wave"]!.NormalizedTime, 0.5f, 0.51f);
        Assert.Equal(Vector3.Zero, anim.Transform.LocalScale);
        EngineHost.Step(31);
        Assert.False(anim.IsPlaying);
        Assert.Equal(Vector3.One, anim.Transform.LocalScale);
        Assert.Equal(new[] { 60 }, listener.Heard);
    }

    [Fact]
    public void A_part_swapped_under_a_playing_figure_is_the_one_posed_next()
    {
        var go = new GameObject("figure");
        var anim = go.AddComponent<ClipAnimation>();
        anim.AddClip(new AnimationClip("swing", 1f, WrapMode.Loop)
            .Curve("Body/Arm", ClipProperty.LocalPosition, new ClipKey(0f, Vector3.One), new ClipKey(1f, Vector3.One)));
        var body = new GameObject("Body");
        body.Transform.SetParent(go.Transform, false);
        GameObject Arm()
        {
            var arm = new GameObject("Arm");
            arm.Transform.SetParent(body.Transform, false);
            return arm;
        }
        var first = Arm();
        anim.Play("swing");
        EngineHost.Step();
        Assert.Equal(Vector3.One, first.Transform.LocalPosition);

        // A new model part: the old one leaves the figure, a new one of the same name takes its place.
        first.Transform.SetParent(null, false);
        first.Transform.LocalPosition = Vector3.Zero;
        var second = Arm();
        EngineHost.Step();
        Assert.Equal(Vector3.One, second.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, first.Transform.LocalPosition);
    }

    [Fact]
    public void A_loop_goes_on_past_a_normalized_time_of_one()
    {
        var anim = Figure(out _);
        anim.Play("idle");
        EngineHost.Step(150);
        Assert.True(anim.IsPlayingClip("idle"));
        Assert.InRange(anim["idle"]!.NormalizedTime, 1.24f, 1.26f);
        anim["idle"]!.NormalizedTime = 0f;
        Assert.Equal(0f, anim["idle"]!.Time);
        Assert.Equal(2f, anim["idle"]!.Length);
    }

    [Fact]
    public void A_cross_fade_hands_over_within_its_time_and_playing_sets_no_weight_twice()
    {
        var anim = Figure(out _);
        anim.Play("idle");
        anim.CrossFade("wave", 0.25f);
        EngineHost.Step(6);
        Assert.True(anim.IsPlayingClip("idle"));
        Assert.True(anim.IsPlayingClip("wave"));
        EngineHost.Step(10);
        Assert.False(anim.IsPlayingClip("idle"));
        Assert.Equal(1f, anim["wave"]!.Weight);
    }

    [Fact]
    public void Playing_a_clip_empties_every_clip_played_before_however_it_stopped()
    {
        var anim = Figure(out _);
        anim.Play("wave");
        EngineHost.Step(61);
        // Ended at full weight: playing another empties it, so fading it in again starts from nothing.
        Assert.False(anim.IsPlayingClip("wave"));
        Assert.Equal(1f, anim["wave"]!.Weight);
        anim.CrossFade("idle", 0.25f);
        anim.Play("idle");
        Assert.Equal(0f, anim["wave"]!.Weight);
        anim.CrossFade("wave", 0.5f);
        EngineHost.Step();
        Assert.InRange(anim["wave"]!.Weight, 0.01f, 0.05f);
        Assert.True(anim.IsPlayingClip("idle"));
        anim.Play("idle");
        Assert.False(anim.IsPlayingClip("wave"));
        Assert.Equal(0f, anim["wave"]!.Weight);
        Assert.Equal(1f, anim["idle"]!.Weight);
    }

    [Fact]
    public void With_the_world_undrawn_a_clip_started_is_posed_on_the_first_frame_drawn()
    {
        var anim = Figure(out _);
        EngineHost.Loop.DrawWorld = false;
        anim.Play("wave");
        Assert.Equal(Vector3.One, anim.Transform.LocalScale);
        EngineHost.Loop.DrawWorld = true;
        EngineHost.Step();
        Assert.InRange(anim.Transform.LocalScale.X, 0.01f, 0.03f);
    }

    [Fact]
    public void Speed_scales_the_clip_and_unknown_clips_are_refused()
    {
        var anim = Figure(out _);
        Assert.False(anim.Play("run"));
        Assert.False(anim.CrossFade("run"));
        anim["wave"]!.Speed = 2f;
        anim.Play("wave");
        EngineHost.Step(31);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void An_animator_plays_states_from_the_start_and_follows_triggers()
    {
        var go = new GameObject("toast");
        var animator = go.AddComponent<Animator>();
        animator.AddState(new AnimationClip("TipsAnimation", 0.99f));
        animator.AddState(new AnimationClip("close", 0.49f));
        animator.AddState(new AnimationClip("hidden", 1f, WrapMode.Loop));
        animator.Transitions.Add(new AnimatorTransition { Trigger = "close", To = "close" });
        animator.Transitions.Add(new AnimatorTransition { From = "close", To = "hidden" });

        animator.Play("TipsAnimation", 0, 0f);
        EngineHost.Step(30);
        animator.Play("TipsAnimation", 0, 0f);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        animator.SetTrigger("close");
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("close"));
        EngineHost.Step(31);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("hidden"));
        Assert.Equal(0, animator.GetLayerIndex("Base Layer"));
    }
    [Fact]
    public void A_part_the_game_moves_under_a_clip_that_holds_still_is_posed_back_on_the_next_frame()
    {
        var go = new GameObject("figure");
        var anim = go.AddComponent<ClipAnimation>();
        var held = new Vector3(0.2f, 1f, 0f);
        var turn = new Vector3(30f, 0f, 0f);
        anim.AddClip(new AnimationClip("stand", 1f, WrapMode.Loop)
            .Curve("Arm", ClipProperty.LocalPosition, new ClipKey(0f, held), new ClipKey(1f, held))
            .Curve("Arm", ClipProperty.LocalEulerAngles, new ClipKey(0f, turn), new ClipKey(1f, turn))
            .Curve("Arm", ClipProperty.LocalScale, new ClipKey(0f, Vector3.One), new ClipKey(1f, Vector3.One)));
        anim.AddClip(new AnimationClip("reach", 1f, WrapMode.Loop)
            .Curve("Arm", ClipProperty.LocalPosition, new ClipKey(0f, Vector3.Zero), new ClipKey(1f, Vector3.Zero)));
        var arm = new GameObject("Arm");
        arm.Transform.SetParent(go.Transform, false);
        anim.Play("stand");
        EngineHost.Step(2);

        // Moved, turned and scaled by hand between frames, then by another clip.
        arm.Transform.LocalPosition = new Vector3(9, 9, 9);
        arm.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        arm.Transform.LocalScale = new Vector3(3, 3, 3);
        EngineHost.Step();
        AssertPosed();
        anim.Play("reach");
        EngineHost.Step();
        Assert.Equal(Vector3.Zero, arm.Transform.LocalPosition);
        anim.Play("stand");
        EngineHost.Step();
        AssertPosed();

        void AssertPosed()
        {
            Assert.Equal(held, arm.Transform.LocalPosition);
            Assert.Equal(Vector3.One, arm.Transform.LocalScale);
            Assert.InRange(arm.Transform.LocalEulerAngles.X, 29.99f, 30.01f);
            Assert.InRange(MathF.Abs(arm.Transform.LocalEulerAngles.Y), 0f, 0.01f);
            // The world follows too: the part is where its pose puts it under the figure.
            Assert.Equal(held, arm.Transform.Position);
        }
    }

    public sealed class Switcher : Behaviour
    {
        public Action? OnCue;
        public void Cue() => OnCue?.Invoke();
    }

    [Fact]
    public void A_clip_an_event_starts_steps_in_the_same_frame_only_when_it_comes_later_among_the_clips()
    {
        var go = new GameObject("figure");
        var switcher = go.AddComponent<Switcher>();
        var anim = go.AddComponent<ClipAnimation>();
        anim.AddClip(new AnimationClip("earlier", 1f, WrapMode.Loop));
        anim.AddClip(new AnimationClip("cue", 1f, WrapMode.Loop).Event(0.01f, nameof(Switcher.Cue)));
        anim.AddClip(new AnimationClip("later", 1f, WrapMode.Loop));
        switcher.OnCue = () =>
        {
            anim["earlier"]!.Enabled = true;
            anim["later"]!.Enabled = true;
            anim["cue"]!.Enabled = false;
        };
        anim.Play("cue");
        EngineHost.Step();

        Assert.False(anim.IsPlayingClip("cue"));
        Assert.Equal(0f, anim["earlier"]!.Time);
        Assert.InRange(anim["later"]!.Time, 1f / 60f - 1e-6f, 1f / 60f + 1e-6f);
        EngineHost.Step();
        Assert.InRange(anim["earlier"]!.Time, 1f / 60f - 1e-6f, 1f / 60f + 1e-6f);
        anim.Play("later");
        Assert.True(anim.IsPlaying);
        anim.Stop();
        Assert.False(anim.IsPlaying);
    }
}

/// <summary>
/// A figure nobody looks at moves its clips' clocks and fires their events, and is posed only once it is drawn:
/// its events come on the same frames and its pose, once drawn, is the one it would have had all along.
/// </summary>
public class UnseenClipTests : EngineTestBase
{
    public sealed class Ears : Behaviour
    {
        public readonly List<string> Heard = new();
        public int From;
        public void A() => Heard.Add("A" + (Time.FrameCount - From));
        public void B() => Heard.Add("B" + (Time.FrameCount - From));
        public void C() => Heard.Add("C" + (Time.FrameCount - From));
    }

    // A looping clip of 0.8 s with events at 0.11 and 0.46 s: at 60 frames a second they fall well inside frames.
    private static ClipAnimation Walker(out Ears ears)
    {
        var go = new GameObject("walker");
        ears = go.AddComponent<Ears>();
        var anim = go.AddComponent<ClipAnimation>();
        anim.AddClip(new AnimationClip("walk", 0.8f, WrapMode.Loop).Event(0.11f, nameof(Ears.A)).Event(0.46f, nameof(Ears.B)));
        anim.AddClip(new AnimationClip("pay", 0.99f).Event(0f, nameof(Ears.A)).Event(0.99f, nameof(Ears.B)));
        ears.From = Time.FrameCount;
        return anim;
    }

    [Theory]
    // Played through: passes every 48 frames.
    [InlineData(true, 1f, 0, "A7 B28 A55 B76 A103 B124")]
    [InlineData(false, 1f, 0, "A7 B28 A55 B76 A103 B124")]
    // At one and a half times the speed: every 32 frames.
    [InlineData(true, 1.5f, 0, "A5 B19 A37 B51 A69 B83 A101 B115")]
    [InlineData(false, 1.5f, 0, "A5 B19 A37 B51 A69 B83 A101 B115")]
    // Set back to its start by the game after frame 30 (as a looping prop does at each pass).
    [InlineData(true, 1f, 30, "A7 B28 A37 B58 A85 B106")]
    [InlineData(false, 1f, 30, "A7 B28 A37 B58 A85 B106")]
    public void A_loops_events_come_on_the_same_frames_seen_or_unseen(bool drawn, float speed, int setBackAfter, string expected)
    {
        EngineHost.Loop.DrawWorld = drawn;
        var anim = Walker(out var ears);
        anim["walk"]!.Speed = speed;
        anim.Play("walk");
        for (var frame = 1; frame <= 130; frame++)
        {
            EngineHost.Step();
            if (frame == setBackAfter) anim["walk"]!.NormalizedTime = 0f;
        }
        Assert.Equal(expected, string.Join(" ", ears.Heard));
    }

    [Theory]
    [InlineData(true, 0, "A1 B60")]
    [InlineData(false, 0, "A1 B60")]
    // Held at its start (speed 0) for ten frames: the event at its start comes when it moves.
    [InlineData(true, 10, "A11 B70")]
    [InlineData(false, 10, "A11 B70")]
    public void A_clip_played_once_fires_its_first_and_last_events_and_ends_on_the_same_frames_seen_or_unseen(bool drawn, int held, string expected)
    {
        EngineHost.Loop.DrawWorld = drawn;
        var anim = Walker(out var ears);
        anim.Play("pay");
        anim["pay"]!.Speed = 0f;
        EngineHost.Step(held);
        anim["pay"]!.Speed = 1f;
        EngineHost.Step(59);
        Assert.True(anim.IsPlayingClip("pay"));
        EngineHost.Step();
        Assert.False(anim.IsPlaying);
        EngineHost.Step(30);
        Assert.Equal(expected, string.Join(" ", ears.Heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_event_added_to_a_playing_clip_and_a_handler_added_to_the_figure_are_not_missed(bool drawn)
    {
        EngineHost.Loop.DrawWorld = drawn;
        var go = new GameObject("walker");
        var anim = go.AddComponent<ClipAnimation>();
        anim.AddClip(new AnimationClip("walk", 0.8f, WrapMode.Loop).Event(0.11f, nameof(Ears.A)));
        anim.Play("walk");
        // Nobody hears the first pass; the ears come after it, the new event on the second pass.
        EngineHost.Step(10);
        var ears = go.AddComponent<Ears>();
        ears.From = Time.FrameCount - 10;
        EngineHost.Step(10);
        anim.GetClip("walk")!.Event(0.61f, nameof(Ears.C));
        EngineHost.Step(70);
        Assert.Equal("C37 A55 C85", string.Join(" ", ears.Heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_event_added_to_a_playing_clip_nobody_heard_is_heard_by_the_figure_that_has_its_handler(bool drawn)
    {
        EngineHost.Loop.DrawWorld = drawn;
        var go = new GameObject("walker");
        var ears = go.AddComponent<Ears>();
        var anim = go.AddComponent<ClipAnimation>();
        // Its only event has no handler on the figure: the clip's events were found unheard.
        anim.AddClip(new AnimationClip("walk", 0.8f, WrapMode.Loop).Event(0.11f, "Nobody"));
        anim.Play("walk");
        EngineHost.Step(10);
        ears.From = Time.FrameCount;
        anim.GetClip("walk")!.Event(0.61f, nameof(Ears.B));
        EngineHost.Step(100);
        Assert.Equal("B27 B75", string.Join(" ", ears.Heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_switched_back_on_by_hand_without_weight_stops_at_its_first_step_seen_or_unseen(bool drawn)
    {
        EngineHost.Loop.DrawWorld = drawn;
        var anim = Walker(out _);
        anim.Play("walk");
        EngineHost.Step(3);
        // Another clip took over (emptying the walk) and was stopped; the walk is switched on again as it was left.
        anim.Play("pay");
        anim.Stop("pay");
        anim["walk"]!.Enabled = true;
        Assert.True(anim.IsPlaying);
        EngineHost.Step();
        Assert.False(anim.IsPlaying);
        Assert.InRange(anim["walk"]!.Time, 4f / 60f - 1e-6f, 4f / 60f + 1e-6f);
    }

    // A figure of a body and an arm under it: the clips move the figure, turn the body and swing the arm. As with the
    // game's figures, each clip drives every part any of them moves: a part left out keeps what the last clip that
    // posed it set, which for a figure nobody drew is what it had before.
    private static ClipAnimation Dancer()
    {
        var go = new GameObject("dancer");
        var body = new GameObject("body");
        body.Transform.SetParent(go.Transform, false);
        var arm = new GameObject("arm");
        arm.Transform.SetParent(body.Transform, false);
        var anim = go.AddComponent<ClipAnimation>();
        anim.AddClip(new AnimationClip("sway", 0.7f, WrapMode.Loop)
            .Curve(ClipProperty.LocalPosition, new ClipKey(0f, Vector3.Zero), new ClipKey(0.35f, new Vector3(0f, 0.2f, 0f)), new ClipKey(0.7f, Vector3.Zero))
            .Curve("body", ClipProperty.LocalEulerAngles, new ClipKey(0f, new Vector3(0f, -20f, 0f)), new ClipKey(0.7f, new Vector3(0f, 20f, 0f)))
            .Curve("body/arm", ClipProperty.LocalPosition, new ClipKey(0f, new Vector3(0.3f, 1f, 0f)), new ClipKey(0.7f, new Vector3(0.3f, 1.4f, 0f)))
            .Curve("body/arm", ClipProperty.LocalScale, new ClipKey(0f, Vector3.One), new ClipKey(0.7f, Vector3.One)));
        anim.AddClip(new AnimationClip("bow", 0.9f)
            .Curve(ClipProperty.LocalPosition, new ClipKey(0f, Vector3.Zero), new ClipKey(0.9f, new Vector3(0f, -0.1f, 0f)))
            .Curve("body", ClipProperty.LocalEulerAngles, new ClipKey(0f, Vector3.Zero), new ClipKey(0.9f, new Vector3(60f, 0f, 0f)))
            .Curve("body/arm", ClipProperty.LocalPosition, new ClipKey(0f, new Vector3(0.3f, 1f, 0f)), new ClipKey(0.9f, new Vector3(0.2f, 0.8f, 0.1f)))
            .Curve("body/arm", ClipProperty.LocalScale, new ClipKey(0f, Vector3.One), new ClipKey(0.9f, new Vector3(0.5f, 0.5f, 0.5f))));
        return anim;
    }

    private static string PoseOf(ClipAnimation anim) =>
        string.Join(" | ", anim.GameObject.GetComponentsInChildren<Transform>(true)
            .Select(t => $"{t.Name} {t.LocalPosition} {t.LocalRotation} {t.LocalScale}"));

    [Theory]
    // Looping: a frame between passes, several passes on.
    [InlineData("sway", 17)]
    [InlineData("sway", 100)]
    // Fading from the loop into a clip played once, half-way through the fade and after its end.
    [InlineData("sway>bow", 40)]
    [InlineData("sway>bow", 120)]
    public void A_figure_unseen_and_then_drawn_shows_the_pose_of_one_drawn_all_along(string clips, int frames)
    {
        string Run(bool seenAllAlong)
        {
            EngineHost.Loop.DrawWorld = seenAllAlong;
            var anim = Dancer();
            var names = clips.Split('>');
            anim.Play(names[0]);
            EngineHost.Step(frames / 2);
            if (names.Length > 1) anim.CrossFade(names[1], 0.5f);
            EngineHost.Step(frames - frames / 2 - 1);
            EngineHost.Loop.DrawWorld = true;
            EngineHost.Step();
            var pose = PoseOf(anim);
            SceneObject.Destroy(anim.GameObject);
            return pose;
        }

        var seen = Run(true);
        var unseen = Run(false);
        Assert.Equal(seen, unseen);
        // The pose is not the one it started from: the clips did move it.
        Assert.NotEqual(seen, PoseOf(Dancer()));
    }

    [Theory]
    // A part hidden while the loop plays on; while a clip played once runs to its end and nothing plays after it;
    // the body (with the arm under it) through a cross-fade; the whole figure, started while hidden and shown at once.
    [InlineData("body/arm", "sway", 17)]
    [InlineData("body/arm", "bow", 120)]
    [InlineData("body", "sway>bow", 40)]
    [InlineData("", "bow", 0)]
    [InlineData("", "sway", 0)]
    public void A_part_hidden_while_its_figure_plays_shows_the_pose_of_one_shown_all_along(string hidden, string clips, int frames)
    {
        string Run(bool hide)
        {
            var anim = Dancer();
            var part = hidden.Length == 0 ? anim.Transform : anim.Transform.Find(hidden)!;
            if (hide) part.GameObject.SetActive(false);
            var names = clips.Split('>');
            anim.Play(names[0]);
            EngineHost.Step(frames / 2);
            if (names.Length > 1) anim.CrossFade(names[1], 0.5f);
            EngineHost.Step(frames - frames / 2);
            part.GameObject.SetActive(true);
            var pose = PoseOf(anim);
            SceneObject.Destroy(anim.GameObject);
            EngineHost.Step();
            return pose;
        }

        var shown = Run(false);
        Assert.Equal(shown, Run(true));
        Assert.NotEqual(shown, PoseOf(Dancer()));
    }

    [Theory]
    // The body (with the arm under it) hidden after the figure posed it for a while and shown again; the holder above
    // the figure, hidden as the figure starts its clip and shown at once (every part was passed over, and showing the
    // holder changes nothing under the figure), looked at the moment it is shown and some frames on.
    [InlineData("body", 10, 20, 15)]
    [InlineData("^", 0, 0, 0)]
    [InlineData("^", 0, 0, 15)]
    public void A_part_hidden_and_shown_again_while_its_figure_plays_shows_the_pose_of_one_shown_all_along(string hidden, int before, int during, int after)
    {
        string Run(bool hide)
        {
            var holder = new GameObject("holder");
            var anim = Dancer();
            anim.Transform.SetParent(holder.Transform, false);
            var part = hidden == "^" ? holder.Transform : anim.Transform.Find(hidden)!;
            if (hide && before == 0) part.GameObject.SetActive(false);
            anim.Play("sway");
            EngineHost.Step(before);
            if (hide) part.GameObject.SetActive(false);
            EngineHost.Step(during);
            part.GameObject.SetActive(true);
            EngineHost.Step(after);
            var pose = PoseOf(anim);
            SceneObject.Destroy(holder);
            EngineHost.Step();
            return pose;
        }

        var shown = Run(false);
        Assert.Equal(shown, Run(true));
        Assert.NotEqual(shown, PoseOf(Dancer()));
    }

    [Fact]
    public void Copies_of_an_animator_that_already_played_play_on_their_own()
    {
        var toast = new GameObject("toast");
        var animator = toast.AddComponent<Animator>();
        animator.AddState(new AnimationClip("open", 1f)
            .Curve(ClipProperty.LocalScale, new ClipKey(0f, Vector3.Zero), new ClipKey(1f, Vector3.One)));
        animator.AddState(new AnimationClip("shut", 1f, WrapMode.Loop));
        animator.Play("shut");
        EngineHost.Step();

        var copy = SceneObject.Instantiate(toast).GetComponent<Animator>()!;
        copy.Play("open");
        EngineHost.Step(30);
        // The copy has the states it was given, plays and poses itself; the original goes on as it was.
        Assert.True(copy.GetCurrentAnimatorStateInfo(0).IsName("open"));
        Assert.InRange(copy.Transform.LocalScale.X, 0.5f, 0.51f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("shut"));
        Assert.Equal(Vector3.One, toast.Transform.LocalScale);
    }
}

/// <summary>Clip set files: a named set files its clips apart, so a creature's "fly" leaves the figures' "fly" alone.</summary>
public class ClipSetFileTests : EngineTestBase
{
    private static string File(string? set, float length) =>
        (set is null ? "{" : $"{{\"set\": \"{set}\", ") +
        $"\"clips\": [{{\"name\": \"fly\", \"length\": {length.ToString(System.Globalization.CultureInfo.InvariantCulture)}, \"wrap\": \"Loop\", \"curves\": []}}]}}";

    [Fact]
    public void A_set_files_its_clips_as_set_and_name_and_its_player_plays_them_by_their_own_name()
    {
        AnimationClipSet.Register(File(null, 0.8f));
        AnimationClipSet.Register(File("FlyDragon", 2.5f));

        Assert.Equal(0.8f, AnimationClipLibrary.Find("fly")!.Length);
        Assert.Equal(2.5f, AnimationClipLibrary.Find("FlyDragon/fly")!.Length);
        var dragon = new GameObject("dragon");
        dragon.SetActive(false);
        var clips = dragon.AddComponent<ClipAnimation>();
        clips.ClipNames = ["FlyDragon/fly"];
        dragon.SetActive(true);
        Assert.True(clips.Play("fly"));
        Assert.Equal(2.5f, clips["fly"]!.Length);
    }

    [Fact]
    public void A_file_registered_again_keeps_its_clips_unless_one_was_filed_over_meanwhile()
    {
        // Every bundle with a figure carries the same clip file; the start registers it once per bundle.
        AnimationClipSet.Register(File(null, 0.8f));
        var first = AnimationClipLibrary.Find("fly");
        AnimationClipSet.Register(File(null, 0.8f));
        Assert.Same(first, AnimationClipLibrary.Find("fly"));

        AnimationClipSet.Register(File(null, 1.5f));
        Assert.Equal(1.5f, AnimationClipLibrary.Find("fly")!.Length);
        AnimationClipSet.Register(File(null, 0.8f));
        Assert.Equal(0.8f, AnimationClipLibrary.Find("fly")!.Length);

        AnimationClipLibrary.Register("fly", new AnimationClip("fly", 3f, WrapMode.Once));
        AnimationClipSet.Register(File(null, 0.8f));
        Assert.Equal(0.8f, AnimationClipLibrary.Find("fly")!.Length);
    }

    [Fact]
    public void A_clip_with_a_bad_field_is_left_out_and_the_others_keep_every_curve_key_and_event()
    {
        var (set, clips) = AnimationClipSet.ParseSet("""
            {"set": "Walker", "extra": {"ignored": [1, 2]}, "clips": [
              {"name": "walk", "length": 1.5, "wrap": "Loop", "curves": [
                {"path": "body/leg", "property": "LocalEulerAngles", "keys": [[1, 30, 0, 0], [0, -30, 0, 0]]},
                {"property": "LocalPosition", "keys": [[0, 0, 0.5, 0]]}],
               "events": [{"time": 0.75, "function": "OnStep"}]},
              {"name": "no length", "curves": []},
              {"name": "bad key", "length": 1, "curves": [{"property": "LocalScale", "keys": [[0, 1, 1]]}]},
              {"name": "bad wrap", "length": 1, "wrap": "Sideways"},
              {"name": "idle", "length": 2, "events": [{"time": 1, "function": null}]}
            ]}
            """);

        Assert.Equal("Walker", set);
        Assert.Equal(["walk", "idle"], clips.Select(c => c.Name));
        var walk = clips[0];
        Assert.Equal((1.5f, WrapMode.Loop), (walk.Length, walk.WrapMode));
        Assert.Equal([("body/leg", ClipProperty.LocalEulerAngles), ("", ClipProperty.LocalPosition)], walk.Curves.Select(c => (c.Path, c.Property)));
        Assert.Equal([new ClipKey(0, new Vector3(-30, 0, 0)), new ClipKey(1, new Vector3(30, 0, 0))], walk.Curves[0].Keys);
        Assert.Equal([new ClipEvent(0.75f, "OnStep")], walk.Events);
        Assert.Equal((WrapMode.Once, ""), (clips[1].WrapMode, clips[1].Events[0].FunctionName));
    }

    [Fact]
    public void A_set_that_is_not_a_text_leaves_the_clips_under_their_own_names()
    {
        var (set, clips) = AnimationClipSet.ParseSet("""{"set": {"name": "Walker"}, "clips": [{"name": "walk", "length": 1}]}""");
        Assert.Equal("", set);
        Assert.Equal(["walk"], clips.Select(c => c.Name));
    }

    [Theory]
    [InlineData("""{"clips": [{"name": "a", "length": 1}""")]
    [InlineData("""{"clips": []} {}""")]
    [InlineData("""{"clips": [{"name": "a", "length": 1,}]}""")]
    public void A_clip_file_that_is_not_JSON_is_refused_whole(string json) =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => AnimationClipSet.ParseSet(json));
}
