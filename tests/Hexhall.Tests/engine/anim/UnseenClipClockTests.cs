/*
 * Replays scripted cases on an animated figure and demands the same outcome whether or not its
 * clip clock slept. Run starts a fresh engine, builds a World, calls the case's script before each
 * frame, then draws one frame and collects logs, clocks and pose. The theory does this three
 * times: drawn, unseen with sleep forbidden, and unseen with sleep allowed. Clock values are
 * logged as raw float bits, so a difference in the last bit fails. A last test checks that drawing
 * the world wakes the clock.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Anim;

/// <summary>
/// A figure nobody looks at lets its clip clock sleep: whatever happens to it meanwhile, what game code reads of the
/// clock, the events it hears and the pose of the first drawn frame after are those of a figure drawn all along.
/// </summary>
public class UnseenClipClockTests : EngineTestBase
{
    /// <summary>
    /// The clips name these methods in their events. Each entry holds the frame number, so an event
    /// delivered late after a sleep shows up as a difference.
    /// </summary>
    public sealed class Hearer : Behaviour
    {
        public List<string> Log = new();
        public void OnStep() => Log.Add($"{Time.FrameCount} step");
        public void OnDone() => Log.Add($"{Time.FrameCount} done");
    }

    // Reads the clock every few frames from its place in the order, and rewinds a clock past its length as the
    // classroom desks do with their idle clips.
    public sealed class Reader : Behaviour
    {
        public ClipAnimation? Clips;
        public List<string> Log = new();
        public string Name2 = "";
        public bool Rewinds;

        protected override void Update()
        {
            // Build fills in Clips after the component exists, hence the null check. Reading on
            // every seventh frame leaves stretches in between where nobody asks for the time.
            if (Clips is null || Time.FrameCount % 7 != 0) return;
            foreach (var s in Clips.States)
            {
                if (!s.Enabled) continue;
                var t = s.NormalizedTime;
                Log.Add($"{Time.FrameCount} {Name2} {s.Name} {BitConverter.SingleToInt32Bits(t)}");
                // The normalized time of a looping clip runs on past 1. For "spin", 78 frames
                // long, that happens near frame 79, so the rewind comes at the next reading, frame
                // 84.
                if (Rewinds && t >= 1f) s.NormalizedTime = 0f;
            }
        }
    }

    public sealed class World
    {
        public ClipAnimation Clips = null!;
        public Hearer? Hearer;
        /// <summary>
        /// Looked up on each call because a case may add the hearer halfway through. Without one
        /// the list is empty, so the runs can still be compared.
        /// </summary>
        public List<string> Heard => Hearer?.Log ?? NoneHeard;
        public readonly List<string> NoneHeard = new();
        public Reader Before = null!, After = null!;
        public AnimationClip Walk = null!, Wave = null!, Spin = null!;
        public Transform Arm = null!;
    }

    // A figure between two readers: one woke before it (reads the clock before its update in a frame), one after.
    private static World Build(bool hearer)
    {
        var w = new World();
        var before = new GameObject("before").AddComponent<Reader>();
        var go = new GameObject("figure");
        var arm = new GameObject("Arm");
        arm.Transform.SetParent(go.Transform, false);
        w.Arm = arm.Transform;
        // Without one, nothing on the figure has a handler for the clips' events.
        if (hearer) w.Hearer = go.AddComponent<Hearer>();
        w.Clips = go.AddComponent<ClipAnimation>();
        w.Walk = new AnimationClip("walk", 0.6f, WrapMode.Loop)
            .Curve("Arm", ClipProperty.LocalEulerAngles, new ClipKey(0f, Vector3.Zero), new ClipKey(0.3f, new Vector3(40f, 0f, 0f)), new ClipKey(0.6f, Vector3.Zero))
            .Event(0.15f, nameof(Hearer.OnStep)).Event(0.45f, nameof(Hearer.OnStep));
        // The event sits exactly at the clip's end, so it has to be delivered on the very update
        // that finishes the clip.
        w.Wave = new AnimationClip("wave", 2.5f)
            .Curve(ClipProperty.LocalScale, new ClipKey(0f, Vector3.One), new ClipKey(2.5f, new Vector3(2f, 1f, 1f)))
            .Event(2.5f, nameof(Hearer.OnDone));
        // Carries no events, so nothing in the clip itself needs the clock between frames, even
        // with a hearer present.
        w.Spin = new AnimationClip("spin", 1.3f, WrapMode.Loop)
            .Curve("Arm", ClipProperty.LocalPosition, new ClipKey(0f, Vector3.Zero), new ClipKey(1.3f, new Vector3(0f, 3f, 0f)));
        w.Clips.AddClip(w.Walk);
        w.Clips.AddClip(w.Wave);
        w.Clips.AddClip(w.Spin);
        var after = new GameObject("after").AddComponent<Reader>();
        before.Clips = after.Clips = w.Clips;
        before.Name2 = "before";
        after.Name2 = "after";
        w.Before = before;
        w.After = after;
        return w;
    }

    /// <summary>
    /// At gets the world and the frame number and runs just before that frame is stepped. Frames is
    /// the length of the run, without the drawn frame at the end.
    /// </summary>
    public sealed record Case(string Name, int Frames, bool Hearer, Action<World, int> At)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The scripts are static and keep no state of their own: whatever they change lies in the
    /// World or in the engine, so the same case can be run three times. The case built on
    /// LongestSleep runs for more than two of them, so that one sleep can't span it.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("a loop without events", 400, false, static (w, f) => { if (f == 1) w.Clips.Play("spin"); }),
        new("a loop longer than the longest sleep", ClipClocks.LongestSleep * 2 + 50, false, static (w, f) => { if (f == 1) w.Clips.Play("spin"); }),
        new("a walk whose steps are heard", 300, true, static (w, f) => { if (f == 1) w.Clips.Play("walk"); }),
        new("a walk whose steps nobody hears until a hearer comes", 400, false, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("walk");
            // About 12 frames into the fifth walk loop, between the steps at frames 9 and 27 of a
            // loop. Steps from before the hearer came must not be delivered to it afterwards.
            if (f == 157) w.Hearer = w.Clips.GameObject.AddComponent<Hearer>();
        }),
        new("a clip that plays once ends with its event", 400, true, static (w, f) => { if (f == 20) w.Clips.Play("wave"); }),
        new("another clip played during the sleep", 400, true, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("spin");
            if (f == 133) w.Clips.Play("wave");
        }),
        new("a cross-fade during the sleep", 400, true, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("spin");
            // This fade takes 30 frames and the later one 15, so weights as well as clocks have to
            // come out right.
            if (f == 121) w.Clips.CrossFade("walk", 0.5f);
            if (f == 260) w.Clips.CrossFade("spin", 0.25f);
        }),
        new("the clip's speed changed", 400, false, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("spin");
            if (f == 111) w.Clips["spin"]!.Speed = 1.7f;
            // The same value written again one frame later must leave the clock as it would be
            // without it.
            if (f == 112) w.Clips["spin"]!.Speed = 1.7f;
            if (f == 250) w.Clips["spin"]!.Speed = 0.3f;
        }),
        new("the time scale changed", 500, true, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("walk");
            if (f == 90) Time.TimeScale = 0.35f;
            // For 60 frames the clock must stand still, then run at double speed.
            if (f == 200) Time.TimeScale = 0f;
            if (f == 260) Time.TimeScale = 2f;
        }),
        new("the figure hidden and shown again", 400, true, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("spin");
            if (f == 100) w.Clips.GameObject.SetActive(false);
            if (f == 180) w.Clips.GameObject.SetActive(true);
        }),
        new("its clip player switched off and on", 400, true, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("walk");
            if (f == 100) w.Clips.Enabled = false;
            if (f == 163) w.Clips.Enabled = true;
        }),
        new("the clock rewound by game code", 600, false, static (w, f) =>
        {
            // Only the reader that runs ahead of the figure rewinds, so the write lands before the
            // figure's update in that frame.
            if (f == 1) { w.Clips.Play("spin"); w.Before.Rewinds = true; }
        }),
        new("the clock set and the clip's wrap changed", 400, true, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("spin");
            if (f == 140) w.Clips["spin"]!.Time = 0.2f;
            // 70 frames after being set to 0.2 s the clock is near 1.37 s, already past the 1.3 s
            // length when the clip stops being a loop.
            if (f == 210) w.Clips["spin"]!.WrapMode = WrapMode.Once;
        }),
        new("an event added to the playing clip", 400, true, static (w, f) =>
        {
            if (f == 1) w.Clips.Play("spin");
            // By now the clip is about 1.18 s into its second loop, just past 1.1 s, so the new
            // event's next turn is at 3.7 s, near frame 222. A sleep planned before the event
            // existed must not run over it.
            if (f == 150) w.Spin.Event(1.1f, nameof(Hearer.OnDone));
        }),
    ];

    public static TheoryData<Case> AllCases()
    {
        var data = new TheoryData<Case>();
        foreach (var c in Cases) data.Add(c);
        return data;
    }

    // What a run saw: the readers' readings and the events heard, then after one drawn frame the clocks and the pose.
    private static (List<string> Read, List<string> Shown, int MostAsleep) Run(Case c, bool unseen, bool sleeps)
    {
        EngineHost.Reset();
        EngineHost.BootHeadless(frameTime: 1f / 60f);
        var w = Build(c.Hearer);
        EngineHost.Loop.DrawWorld = !unseen;
        EngineHost.Loop.Clocks.SleepAllowed = sleeps;
        var mostAsleep = 0;
        for (var f = 1; f <= c.Frames; f++)
        {
            c.At(w, f);
            EngineHost.Step();
            // The highest number of sleeping clocks seen after any frame; the theory uses it to
            // prove that a sleep took place.
            mostAsleep = Math.Max(mostAsleep, EngineHost.Loop.Clocks.Count);
        }
        // One drawn frame lets the clock catch up and pose the figure. The final clocks and the
        // pose are read after it, so they include the waking.
        EngineHost.Loop.DrawWorld = true;
        EngineHost.Step();
        var read = new List<string>();
        read.AddRange(w.Before.Log);
        read.AddRange(w.After.Log);
        read.AddRange(w.Heard);
        foreach (var s in w.Clips.States)
            read.Add($"{s.Name} {s.Enabled} {BitConverter.SingleToInt32Bits(s.Time)} {BitConverter.SingleToInt32Bits(s.Weight)}");
        var shown = new List<string> { $"scale {w.Clips.Transform.LocalScale} arm {w.Arm.LocalPosition} {w.Arm.LocalRotation}" };
        return (read, shown, mostAsleep);
    }

    [Theory]
    [MemberData(nameof(AllCases))]
    public void A_figure_nobody_looks_at_reads_and_poses_as_one_whose_clock_never_slept(Case c)
    {
        var (drawnRead, _, _) = Run(c, unseen: false, sleeps: true);
        var (eagerRead, eagerShown, _) = Run(c, unseen: true, sleeps: false);
        var (lazyRead, lazyShown, mostAsleep) = Run(c, unseen: true, sleeps: true);
        // Without this check a case in which no clock slept would pass while comparing nothing of
        // interest.
        Assert.True(mostAsleep > 0, "the unseen figure's clock never slept");
        // The clock and its events are those of a figure drawn all along; the first drawn frame shows what it
        // showed with every update run.
        Assert.Equal(drawnRead, lazyRead);
        Assert.Equal(eagerRead, lazyRead);
        Assert.Equal(eagerShown, lazyShown);
    }

    [Fact]
    public void A_sleeping_clock_is_awake_again_once_the_world_is_drawn()
    {
        var w = Build(hearer: false);
        EngineHost.Loop.DrawWorld = false;
        w.Clips.Play("spin");
        EngineHost.Step(30);
        // The scene holds one clip player, so exactly one clock can be asleep.
        Assert.Equal(1, EngineHost.Loop.Clocks.Count);
        EngineHost.Loop.DrawWorld = true;
        EngineHost.Step();
        Assert.Equal(0, EngineHost.Loop.Clocks.Count);
        // Drawn, the figure is posed every frame from its clock.
        var before = w.Arm.LocalPosition;
        EngineHost.Step();
        // About half a second into "spin" the arm rises by 3 / 78, roughly 0.04 a frame, and the
        // jump back at the loop's end is far off, so two drawn frames must differ.
        Assert.NotEqual(before, w.Arm.LocalPosition);
    }
}
