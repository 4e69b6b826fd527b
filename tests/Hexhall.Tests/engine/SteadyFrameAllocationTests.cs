/*
 * Builds three busy scenes and demands that 100 frames of each allocate no bytes on the test's
 * thread. Each test sets up its scene, steps 120 frames to get one-time costs out of the way, then
 * reads the thread's allocation counter before and after the measured frames. A last check proves
 * that something really moved, as a scene that did nothing would pass too easily. The small
 * behaviours here supply that movement and must not allocate in their own updates, or they would
 * fail the test themselves.
 */
using System.Collections;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// A frame of a scene that stands still must allocate nothing: with hundreds of students on screen,
/// garbage made every frame turns into collector pauses a player sees as stutter.
/// </summary>
public class SteadyFrameAllocationTests : EngineTestBase
{
    /// <summary>
    /// Turns its object a little in every frame, so the transform and what hangs below it can't be
    /// left as they were.
    /// </summary>
    private sealed class Spinner : Behaviour
    {
        public float Angle;
        protected override void Update() => Angle += Time.DeltaTime;
        protected override void LateUpdate() => Transform.LocalEulerAngles = new Vector3(0, Angle, 0);
    }

    /// <summary>
    /// Keeps three kinds of timed work going at once: a routine resumed each frame, one that waits,
    /// and a repeating delayed call.
    /// </summary>
    private sealed class Ticker : Behaviour
    {
        public int Ticks, Waits;
        protected override void Start()
        {
            StartCoroutine(EveryFrame());
            StartCoroutine(Waiting());
            InvokeRepeating(Tick, 0.5f, 0.5f);
        }

        private void Tick() => Ticks++;

        private static IEnumerator EveryFrame()
        {
            while (true) yield return null;
        }

        private IEnumerator Waiting()
        {
            // Made once and yielded again on each round; a new wait in the loop would itself be
            // garbage in the measured frames.
            var wait = new WaitForSeconds(0.25f);
            while (true)
            {
                Waits++;
                yield return wait;
            }
        }
    }

    [Fact]
    public void Steady_frame_of_a_small_scene_with_a_sliced_screen_allocates_nothing()
    {
        var camera = new GameObject("Camera");
        camera.AddComponent<Camera>().Tag = "MainCamera";
        for (var i = 0; i < 20; i++)
        {
            var cube = new GameObject("cube " + i);
            cube.AddComponent<ShapeRenderer>();
            cube.AddComponent<Spinner>();
            var child = new GameObject("idle child");
            child.Transform.SetParent(cube.Transform, false);
            child.AddComponent<ShapeRenderer>().Shape = ShapeKind.Sphere;
        }
        var ticker = new GameObject("ticker").AddComponent<Ticker>();
        var pulse = new GameObject("pulse");
        // Looping back and forth keeps the tween at work while the frames are measured. A single
        // run of one second could be over before the warm-up ends.
        pulse.Transform.ScaleTo(2f, 1f).SetLoops(-1, LoopType.Yoyo);

        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(720, 1280);
        canvas.AddComponent<Canvas>();
        var panel = new GameObject("Panel", rect: true);
        panel.Transform.SetParent(canvas.Transform, false);
        panel.RectTransform!.StretchFull();
        // A nine-sliced panel, as every window, button and bar of the game's screens is.
        var panelImage = panel.AddComponent<Image>();
        // A border of 12 on each side of a 64 by 64 texture leaves a middle of 40 by 40, so there
        // are real corners, edges and a centre to draw.
        panelImage.Sprite = new Sprite("panel", new Texture("panel", 64, 64), border: new Vector4Border(12, 12, 12, 12));
        panelImage.Type = ImageType.Sliced;
        panel.AddComponent<CanvasGroup>().Alpha = 0.8f;
        panel.AddComponent<VerticalLayoutGroup>().Spacing = 4;
        for (var i = 0; i < 5; i++)
        {
            var button = new GameObject("Button " + i, rect: true);
            button.Transform.SetParent(panel.Transform, false);
            button.RectTransform!.SizeDelta = new Vector2(300, 80);
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            var label = new GameObject("Label", rect: true);
            label.Transform.SetParent(button.Transform, false);
            label.RectTransform!.StretchFull();
            label.AddComponent<Text>().text = "Upgrade " + i;
        }
        // The pointer rests over the panel, so the pointer is routed to the UI every frame.
        Platform.SetPointer(new Vector2(540, 960), false);

        // The warm-up takes in Start, the first layout, compiling of methods and the growth of
        // buffers, which may allocate once.
        EngineHost.Step(120);
        // This counter only grows and covers the current thread alone, so a collection in between
        // does not disturb it, and work on other threads is not seen. Keep anything but Step out
        // from between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineHost.Step(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The scene did move meanwhile: the routines, delayed calls and tweens all ran.
        Assert.True(ticker.Ticks >= 3 && ticker.Waits >= 7);
        Assert.NotEqual(Vector3.One, pulse.Transform.LocalScale);
    }
    public sealed class Footsteps : Behaviour
    {
        public int Steps;
        /// <summary>
        /// Called through the clip's events, which hold the method's name. It sits on the same
        /// object as the ClipAnimation that plays the clip.
        /// </summary>
        public void Step() => Steps++;
    }

    private sealed class Turner : Behaviour
    {
        /// <summary>
        /// Must be filled before the seventh update, as the remainder by an empty array's length
        /// would throw.
        /// </summary>
        public GameObject[] Facings = [];
        private int _frame;
        // Shows another facing every few frames, as a walking figure turns at the corners of its route.
        protected override void Update()
        {
            // With four facings, frame 7 shows number 1, frame 14 number 2, frame 21 number 3 and
            // frame 28 number 0 again.
            if (++_frame % 7 != 0) return;
            var next = _frame / 7 % Facings.Length;
            for (var i = 0; i < Facings.Length; i++) Facings[i].SetActive(i == next);
        }
    }

    [Fact]
    public void Steady_frame_of_a_walking_crowd_with_footsteps_turns_and_a_sign_allocates_nothing()
    {
        var camera = new GameObject("Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().OrthographicSize = 14f;
        camera.Transform.Position = new Vector3(0, 10, -10);
        camera.Transform.LocalEulerAngles = new Vector3(45, 0, 0);
        // The empty path moves the animated object itself; "arm" and "head" are its children by
        // name. The head's two keys are equal, so that curve is played without changing anything.
        // Two events give two footsteps per loop of 0.6 seconds.
        var walk = new AnimationClip("walk", 0.6f, WrapMode.Loop)
            .Curve("", ClipProperty.LocalPosition, new ClipKey(0f, Vector3.Zero), new ClipKey(0.3f, new Vector3(0, 0.05f, 0)), new ClipKey(0.6f, Vector3.Zero))
            .Curve("arm", ClipProperty.LocalEulerAngles, new ClipKey(0f, new Vector3(30, 0, 0)), new ClipKey(0.6f, new Vector3(-30, 0, 0)))
            .Curve("head", ClipProperty.LocalPosition, new ClipKey(0f, Vector3.UnitY), new ClipKey(0.6f, Vector3.UnitY))
            .Event(0.15f, nameof(Footsteps.Step))
            .Event(0.45f, nameof(Footsteps.Step));
        var steps = new List<Footsteps>();
        for (var i = 0; i < 10; i++)
        {
            var body = new GameObject("student " + i);
            var facings = new GameObject[4];
            for (var f = 0; f < 4; f++)
            {
                var copy = facings[f] = new GameObject("facing " + f);
                copy.Transform.SetParent(body.Transform, false);
                foreach (var part in new[] { "arm", "head" })
                {
                    var p = new GameObject(part);
                    p.Transform.SetParent(copy.Transform, false);
                    p.AddComponent<ShapeRenderer>();
                }
                steps.Add(copy.AddComponent<Footsteps>());
                copy.AddComponent<ClipAnimation>().AddClip(walk);
                // Started while the copy is still active. Only then are three of the four hidden,
                // leaving facing 0 as the one Turner moves on from.
                copy.GetComponent<ClipAnimation>()!.Play("walk");
                copy.SetActive(f == 0);
            }
            body.AddComponent<Turner>().Facings = facings;
        }
        var sign = new GameObject("sign").AddComponent<WorldLabel>();
        sign.Text = "Gold 120";
        sign.Coin = true;
        sign.Outline = Color.Black;

        EngineHost.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineHost.Step(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Summed over all 40 copies, hidden ones included, since the shown facing changes. More
        // than 50 means over five steps per student on average.
        Assert.True(steps.Sum(s => s.Steps) > 50, "the figures walked and stepped meanwhile");
    }
    private sealed class Filler : Behaviour
    {
        public Image? Fill;
        protected override void Update()
        {
            // The remainder brings a full ring back to the start: a frame that adds 0.005 takes
            // 0.998 to 0.003. At 0.3 per second a round lasts about 3.3 seconds.
            if (Fill is not null) Fill.FillAmount = (Fill.FillAmount + Time.DeltaTime * 0.3f) % 1f;
        }
    }

    [Fact]
    public void Steady_frame_of_rings_filling_over_walking_figures_allocates_nothing()
    {
        var camera = new GameObject("Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().OrthographicSize = 14f;
        camera.Transform.Position = new Vector3(0, 10, -10);
        camera.Transform.LocalEulerAngles = new Vector3(45, 0, 0);
        var fills = new List<Image>();
        for (var i = 0; i < 12; i++)
        {
            var figure = new GameObject("figure " + i);
            figure.AddComponent<Spinner>();
            var holder = new GameObject("CircleParent");
            holder.Transform.SetParent(figure.Transform, false);
            holder.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
            // Brings the rings' 60 units down to 0.6 in the world, about the size of a figure's
            // marker. The holder hangs below a spinning figure, so its canvas turns in each frame.
            holder.Transform.LocalScale = new Vector3(0.01f);
            holder.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
            foreach (var part in new[] { "Back", "Program" })
            {
                var ring = new GameObject(part, rect: true);
                ring.Transform.SetParent(holder.Transform, false);
                ring.RectTransform!.SizeDelta = new Vector2(60, 60);
                var image = ring.AddComponent<Image>();
                if (part == "Program")
                {
                    image.Type = ImageType.Filled;
                    // The float division spreads the rings from 0 to 11/12, so they wrap round in
                    // different frames. Whole-number division would start them all at 0.
                    image.FillAmount = i / 12f;
                    ring.AddComponent<Filler>().Fill = image;
                    fills.Add(image);
                }
            }
        }
        // Copied out before any frame runs, because the images are changed in place.
        var start = fills.Select(f => f.FillAmount).ToArray();

        EngineHost.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineHost.Step(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.NotEqual(start, fills.Select(f => f.FillAmount).ToArray());
    }
}
