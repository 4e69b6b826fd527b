/*
 * Builds one crowded scene and times it again and again with parts switched off, so that the cost
 * of a part is the difference between two printed lines. Run boots a windowed engine, has Build
 * assemble the scene through Make, then calls Measure once for each case. The cases share the live
 * scene and the engine's global settings (frame cap, light, draw statistics), each starting from
 * the state the one before left, so their order matters. Between frames nothing but Walker moves
 * the students, and the engine is reset at the end even when a case throws.
 */
using System.Diagnostics;
using System.Numerics;
using Hexhall.Bundles.Kit;
using Hexhall.Desktop;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// Drawing speed of a fully built chapter-1 campus from the generated models (every room at its
/// top level, props, paths) with 100 walking students, in a 540×960 window (run under xvfb-run).
/// Prints frames per second uncapped and the cores the process kept busy (the game's thread and the
/// software rasteriser's), and the same with the students and with the rooms left out, to show where
/// the time goes. `--raster-threads N` sets the rasteriser's threads as the game's option does.
/// </summary>
public sealed class DrawBench : IBenchMode
{
    public string Name => "draw";
    public string Description => "[--figures N] [--seconds S] [--raster-threads N] [--screenshot FILE]: fps of a built chapter 1 with walking students (needs a window)";

    public void Run(string[] args)
    {
        // A missing or unreadable option falls back to its default, 100 students and 4 seconds a
        // case.
        var figures = int.TryParse(BenchArgs.Arg(args, "--figures"), out var f) ? f : 100;
        // Parsed with the invariant culture, so "2.5" means two and a half seconds whatever the
        // machine's locale.
        var seconds = float.TryParse(BenchArgs.Arg(args, "--seconds"), System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 4f;
        // Null when the option is absent, which leaves the thread count to the driver.
        var threads = int.TryParse(BenchArgs.Arg(args, "--raster-threads"), out var t) ? t : (int?)null;
        EngineHost.Boot(new RaylibPlatform(false, rasterThreads: threads), new PlatformConfig("Hexhall draw", 540, 960, false));
        RaylibDrawStats.Timing = true;
        var cpu = new ProcessCores();
        Console.WriteLine($"{Camera.ScreenWidth}x{Camera.ScreenHeight}, uncapped, drawing threads {((RaylibPlatform)EngineHost.Platform!).RasterThreadCount ?? "the driver's"} ({cpu.RasterThreads()} running)");
        Application.TargetFrameRate = 0;
        // The clips are registered before the scene is built, because the walkers ask for theirs
        // by name.
        AnimationClipSet.Register(AnimationClipSet.Parse(System.Text.Encoding.UTF8.GetString(FigureClips.ToBytes())));
        try
        {
            var (rooms, walkers) = Build(figures);
            var shapes = CountShapes();
            Console.WriteLine($"scene: {shapes} shapes, {figures} students");
            // Takes the costs of the first frames, such as JIT compiling, out of the cases that
            // follow; its own line is not one to compare.
            Measure(cpu, "warm-up", 2f);
            Measure(cpu, "full campus", seconds);
            // What a player's window costs: the same frames held to the game's 60 a second.
            Application.TargetFrameRate = 60;
            Measure(cpu, "capped at 60", seconds);
            // The cap comes off again, or the cases below could not be set against "full campus".
            Application.TargetFrameRate = 0;
            if (BenchArgs.Arg(args, "--screenshot") is { } shot)
            {
                // The request is followed by one Step so that a frame is drawn for it, outside any
                // timed case.
                EngineHost.RequestScreenshot(shot);
                EngineHost.Step();
                Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
            }
            var light = SceneLight.Direction;
            // A light almost level with the ground lays no shadows: the cost of the shadow pass.
            SceneLight.Direction = Vector3.Normalize(new Vector3(light.X, 0.01f, light.Z));
            Measure(cpu, "no shadows", seconds);
            // Put back before the next case, which is to differ from "full campus" by the students
            // alone.
            SceneLight.Direction = light;
            walkers.SetActive(false);
            Measure(cpu, "rooms only", seconds);
            walkers.SetActive(true);
            rooms.SetActive(false);
            Measure(cpu, "students only", seconds);
            // Stops the clip players only: Walker still moves the students, so the gain over
            // "students only" is the animation's cost. They are not enabled again, so a case that
            // needs animated students has to come before this.
            foreach (var a in walkers.GetComponentsInChildren<ClipAnimation>()) a.Enabled = false;
            Measure(cpu, "students, still", seconds);
            walkers.SetActive(false);
            // The rooms are still hidden from two cases back, so this is the floor to subtract
            // from the others.
            Measure(cpu, "ground only", seconds);
        }
        finally { EngineHost.Reset(); }
    }

    private static int CountShapes() => SceneObject.FindObjectsOfType<ShapeRenderer>().Count;

    /// <summary>
    /// Steps the engine until the time is up and prints averages per frame; 240 frames in 4 seconds
    /// give 60 fps and 16.67 ms. The last frame may run past the limit, so the averages divide by
    /// the time really elapsed. The duration must be above zero, as they also divide by the frame
    /// count.
    /// </summary>
    private static void Measure(ProcessCores cpu, string what, float seconds)
    {
        RaylibDrawStats.Reset();
        cpu.Restart();
        var sw = Stopwatch.StartNew();
        var frames = 0;
        var worst = 0.0;
        var last = sw.Elapsed.TotalMilliseconds;
        while (sw.Elapsed.TotalSeconds < seconds)
        {
            EngineHost.Step();
            frames++;
            var now = sw.Elapsed.TotalMilliseconds;
            // The longest gap between the ends of two successive steps, which shows a hitch the
            // average hides.
            worst = Math.Max(worst, now - last);
            last = now;
        }
        var ms = sw.Elapsed.TotalMilliseconds / frames;
        var shapeMs = RaylibDrawStats.ShapeTime.TotalMilliseconds / frames;
        var shapes = RaylibDrawStats.Shapes / frames;
        RaylibDrawStats.Reset();
        Console.WriteLine($"{what,-16} {frames / sw.Elapsed.TotalSeconds,6:F1} fps  {ms,6:F2} ms/frame  worst {worst,6:F1} ms  shapes {shapes,5}: {shapeMs,5:F2} ms on the CPU  {cpu.Describe()}");
    }

    /// <summary>
    /// Turns a catalogue node into a live object by way of its JSON, parsed anew on each call. The
    /// position is given in world space; only the parent's position is subtracted, so the parent
    /// must have no rotation or scale of its own.
    /// </summary>
    private static GameObject Make(Node n, Vector3 at, Transform? parent = null)
    {
        var go = new Prefab(n.Name, NodeDef.Parse(n.ToJson().ToJsonString())).Instantiate(parent);
        go.Transform.LocalPosition = parent is null ? at : at - parent.Position;
        return go;
    }

    /// <summary>Rooms on both sides of a central path, props on the lawn, students walking up and down it.</summary>
    private static (GameObject Rooms, GameObject Walkers) Build(int figures)
    {
        var cam = new GameObject("Camera") { Tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.OrthographicSize = 14f;
        camera.BackgroundColor = Palette.Lighter(Palette.Grass, 0.5f);
        camera.FarClipPlane = 200f;
        cam.Transform.LocalEulerAngles = new Vector3(50, 0, 0);
        // Backs off 40 units along the view direction, which keeps the point (0, 0, -6) in the
        // middle of the picture.
        cam.Transform.Position = new Vector3(0, 0, -6) - cam.Transform.Forward * 40f;

        // These planes get no parent, so they stay visible when the rooms or the students are
        // hidden.
        void Flat(string name, Vector3 at, Vector3 size, Color c)
        {
            var r = new GameObject(name).AddComponent<ShapeRenderer>();
            r.Shape = ShapeKind.Plane; r.Size = size; r.Color = c;
            r.Transform.Position = at;
        }
        Flat("Ground", Vector3.Zero, new Vector3(80, 1, 120), Palette.Grass);
        // Raised slightly above the ground, as two planes at the same height would flicker through
        // each other.
        Flat("Path", new Vector3(0, 0.005f, 0), new Vector3(3.6f, 1, 120), Palette.Path);

        var rooms = new GameObject("Rooms");
        var places = Catalog.ByName();
        for (var i = 0; i < 10; i++)
        {
            var side = i % 2 == 0 ? 1f : -1f;
            var row = i / 2;
            // Even indices go right and odd ones left, two to a row: i = 3 is ClassRoom_1_4 at x
            // -4.4, z 11.8.
            Make(places[$"ClassRoom_1_{i + 1}"], new Vector3(side * 4.4f, 0, 16f - row * 4.2f), rooms.Transform);
            var chairs = new GameObject("Chairs");
            chairs.Transform.SetParent(rooms.Transform, false);
            foreach (var x in Hexhall.Bundles.Kit.Rooms.SeatColumns)
                foreach (var z in Hexhall.Bundles.Kit.Rooms.SeatRows)
                    Make(places[$"Chair_1_{i + 1}_3"], new Vector3(side * 4.4f + x, 0, 16f - row * 4.2f + z), chairs.Transform);
        }
        for (var i = 0; i < 5; i++)
            Make(places[$"Shop_1_{i + 1}"], new Vector3(i % 2 == 0 ? 4.4f : -4.4f, 0, -6f - (i / 2) * 3.6f), rooms.Transform);
        Make(places["cangting_A"], new Vector3(4.8f, 0, -17.5f), rooms.Transform);
        Make(places["live_A"], new Vector3(-4.6f, 0, -17.5f), rooms.Transform);
        Make(places["office_A"], new Vector3(-4.6f, 0, -21.5f), rooms.Transform);
        Make(places["ChangeCloth"], new Vector3(4.4f, 0, -21.5f), rooms.Transform);
        Make(places["CashCheck"], new Vector3(-1.2f, 0, -25f), rooms.Transform);
        Make(places["Fountain_3"], new Vector3(-9.5f, 0, 2f), rooms.Transform);
        Make(places["TechTree_3"], new Vector3(9.5f, 0, 6f), rooms.Transform);
        Make(places["WishHouse_3"], new Vector3(9.5f, 0, -2f), rooms.Transform);
        Make(places["VendingMachine"], new Vector3(2.3f, 0, -12f), rooms.Transform);
        Make(places["Promote_1_5_Chapter1"], new Vector3(-9.5f, 0, -8f), rooms.Transform);
        Make(places["SchoolGate"], new Vector3(0, 0, -28f), rooms.Transform);
        for (var i = 0; i < 8; i++) Make(places["Tree"], new Vector3(i % 2 == 0 ? -11f : 11f, 0, 18f - i * 5f), rooms.Transform);

        var walkers = new GameObject("Students");
        var models = places.Values.Where(n => n.Name.StartsWith("muggle", StringComparison.Ordinal) || n.Name.StartsWith("wizard_20001", StringComparison.Ordinal)).ToList();
        var body = places["AI_Basic"];
        // A fixed seed gives the same crowd on each run, so that runs can be compared.
        var rng = new Random(7);
        for (var i = 0; i < figures; i++)
        {
            // Starts within 1.5 of the path's middle, whose half width is 1.8, and at z from -28
            // to 18, inside the stretch Walker wraps over.
            var student = Make(body, new Vector3((float)(rng.NextDouble() * 3 - 1.5), 0, (float)(rng.NextDouble() * 46 - 28)), walkers.Transform);
            var model = Make(models[i % models.Count], student.Transform.Position, student.Transform);
            var up = rng.Next(2) == 0;
            // Leaves just the copy that fits the walking direction active: the back for those
            // going up, the front for those coming down.
            foreach (var (parent, copy, _) in Figure.Copies)
                model.Transform.Find($"{parent}/{copy}")?.GameObject.SetActive(up ? parent == "UpAndRight" && copy == "back" : parent == "DownAndLeft" && copy == "front");
            var walk = student.AddComponent<Walker>();
            walk.Speed = up ? 1.4f : -1.4f;
            walk.Model = model.Transform;
        }
        return (rooms, walkers);
    }

    /// <summary>Walks up or down the path, wrapping at its ends, playing "walk" on its visible copy.</summary>
    private sealed class Walker : Behaviour
    {
        public float Speed;
        public Transform? Model;

        protected override void Start()
        {
            foreach (var anim in GameObject.GetComponentsInChildren<ClipAnimation>()) anim.Play("walk");
        }

        protected override void Update()
        {
            // Scaled by the frame's time, so students cover 1.4 units a second in the capped and
            // uncapped cases alike.
            var p = Transform.Position + new Vector3(0, 0, Speed * Time.DeltaTime);
            // A student at 19.99 moving 0.0224 passes 20 and restarts at -28, which the next check
            // lets stand because it is not below -28.
            if (p.Z > 20f) p.Z = -28f;
            if (p.Z < -28f) p.Z = 20f;
            Transform.Position = p;
        }
    }
}
