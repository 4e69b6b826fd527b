using System.Numerics;
using Hexhall.Bundles.Kit;
using Hexhall.Desktop;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// Review pictures of the generated look: one PNG per model, one per figure model with its four
/// facings side by side (Up, Right, Down, Left from the left), and a strip of five poses per figure clip.
/// The camera is the chapter scene's, and figures stand turned as the student spawner turns them, so
/// each picture shows what the campus shows. Needs a window (xvfb-run).
/// </summary>
public sealed class GalleryBench : IBenchMode
{
    public string Name => "gallery";
    public string Description => "--out DIR [--only TEXT]: PNGs of every model, figure facings and clip strips";

    public void Run(string[] args)
    {
        var outDir = BenchArgs.Arg(args, "--out") ?? "gallery";
        var only = BenchArgs.Arg(args, "--only");
        Directory.CreateDirectory(outDir);
        EngineHost.Boot(new RaylibPlatform(false), new PlatformConfig("Hexhall gallery", 384, 384, false));
        Application.TargetFrameRate = 0;
        AnimationClipSet.Register(AnimationClipSet.Parse(System.Text.Encoding.UTF8.GetString(FigureClips.ToBytes())));
        AnimationClipSet.Register(AnimationClipSet.Parse(System.Text.Encoding.UTF8.GetString(Catalog.DoorClips())));
        foreach (var (_, set, clips) in Catalog.CreatureClipSets().DistinctBy(c => c.Set))
            AnimationClipSet.Register(System.Text.Encoding.UTF8.GetString(CreatureClips.ToBytes(set, clips)));
        var stage = new Stage();
        var count = 0;
        try
        {
            foreach (var m in Catalog.All())
            {
                if (only is not null && !m.Root.Name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
                var isFigure = m.Figure && m.Root.Find("UpAndRight") is not null;
                if (isFigure)
                {
                    stage.Show(Enumerable.Range(0, 4).Select(i => new Item(m.Root, new Vector3((i - 1.5f) * 1.3f, 0, 0), Figure.Copies[i].Parent, Figure.Copies[i].Copy, "idle", 0f)), 2.2f);
                    stage.Shoot(Path.Combine(outDir, m.Root.Name + ".png"));
                }
                else
                {
                    // A student's shape or suit stands under the student, turned as the student's model is.
                    var worn = m.Root.Components.Count == 0 && FigureChanges.PlaysFigureClips(m.Root);
                    // The scene monsters and stones stand at their figures' spawn height, as the campus shows them.
                    var lift = Catalog.SceneMonsters().Any(n => n.Name == m.Root.Name && n.Find("Body") is not null) ? MonsterFigure.SpawnHeight : 0f;
                    stage.Show([new Item(m.Root, new Vector3(0, lift, 0), null, null, null, 0f, Turned: worn)], Extent(m.Root));
                    stage.Shoot(Path.Combine(outDir, m.Root.Name + ".png"));
                }
                count++;
            }
            var sample = Catalog.ByName()["wizard_20001_a"];
            foreach (var clip in FigureClips.All)
            {
                if (only is not null && !clip.Name.Contains(only, StringComparison.OrdinalIgnoreCase) && !"clips".Contains(only)) continue;
                // A clip shows on the copy it plays on: a sleeper on the Right copy, an eater on the Left, the rest facing the camera.
                var shown = Figure.Copies[clip.Name switch { "sleep" => 1, "eat" => 3, _ => 2 }];
                stage.Show(Enumerable.Range(0, 5).Select(i => new Item(sample, new Vector3((i - 2f) * 1.2f, 0, 0), shown.Parent, shown.Copy, clip.Name, clip.Length * i / 4f)), 3.2f);
                stage.Shoot(Path.Combine(outDir, $"clip_{clip.Name}.png"));
                count++;
            }
            // The creatures' clips, five poses each across one play, on the pose that plays them.
            var models = Catalog.ByName();
            foreach (var (model, _, clips) in Creatures.ClipSets())
                foreach (var clip in clips)
                {
                    var name = $"clip_{model}_{clip.Name}";
                    if (only is not null && !name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
                    var (player, step) = model switch
                    {
                        "FlyHorse" => ("", 2.6f),
                        Creatures.DementorName => ("Model/DownAndLeft/front", 1.4f),
                        _ => ("UpAndRight/back", 3.6f),
                    };
                    stage.Show(Enumerable.Range(0, 5).Select(i => new Item(models[model], new Vector3((i - 2f) * step, 0, 0), null, null, clip.Name, clip.Length * i / 4f, player)), step * 2.7f);
                    stage.Shoot(Path.Combine(outDir, name + ".png"));
                    count++;
                }
            // The scene monsters' clips (played by each model's animator) and the flying carriage's.
            foreach (var (model, _, clips) in Catalog.CreatureClipSets().Where(c => !Creatures.ClipSets().Any(k => k.Model == c.Model)))
                foreach (var clip in clips)
                {
                    var name = $"clip_{model}_{clip.Name}";
                    if (only is not null && !name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
                    var step = model == FlyingCarriage.Name ? 4.5f : 2.8f;
                    stage.Show(Enumerable.Range(0, 5).Select(i => new Item(models[model], new Vector3((i - 2f) * step, model == FlyingCarriage.Name ? 0f : MonsterFigure.SpawnHeight, 0), null, null, clip.Name, clip.Length * i / 4f, "")), step * 2.7f);
                    stage.Shoot(Path.Combine(outDir, name + ".png"));
                    count++;
                }
        }
        finally { EngineHost.Reset(); }
        Console.WriteLine($"gallery: {count} pictures in {Path.GetFullPath(outDir)}");
    }

    /// <summary>The chapter scenes' camera turn (the first chapter's "Main Camera").</summary>
    private static Vector3 SceneCameraTurn()
    {
        var scene = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(Hexhall.App.GameLauncher.ScenesFolder, "Capter_1.scene.json")))!;
        var camera = scene["children"]!.AsArray().First(n => (string?)n!["name"] == "Main Camera")!;
        var r = camera["rotation"]!.AsArray();
        return new Vector3((float)r[0]!, (float)r[1]!, (float)r[2]!);
    }

    /// <summary>Half the height of the view that holds the model, from the sizes of its pieces.</summary>
    private static float Extent(Node root)
    {
        var max = 0.6f;
        void Walk(Node n, Vector3 at)
        {
            var p = at + n.Position;
            foreach (var (type, f) in n.Components)
                if (type == "ShapeRenderer" && f["Size"] is System.Text.Json.Nodes.JsonArray s)
                {
                    var off = f["Offset"] is System.Text.Json.Nodes.JsonArray o ? new Vector3((float)o[0]!, (float)o[1]!, (float)o[2]!) : Vector3.Zero;
                    var c = p + off;
                    var r = MathF.Max((float)s[0]!, (float)s[2]!) / 2f;
                    max = MathF.Max(max, MathF.Max(MathF.Abs(c.X) + r, MathF.Abs(c.Z) + r));
                    max = MathF.Max(max, c.Y + (float)s[1]! / 2f);
                }
            foreach (var ch in n.Children) Walk(ch, p);
        }
        Walk(root, Vector3.Zero);
        return max * 1.15f + 0.3f;
    }

    /// <param name="Player">The path of the clip player for a model that is not a figure ("" for its root).</param>
    /// <param name="Turned">Stands under a holder's turn, as a student's model does (figures always do).</param>
    private sealed record Item(Node Root, Vector3 At, string? Parent, string? Copy, string? Clip, float Time, string? Player = null, bool Turned = false);

    /// <summary>A patch of grass, the game's camera tilt, and the models on show.</summary>
    private sealed class Stage
    {
        private readonly GameObject _camera;
        private readonly List<GameObject> _shown = new();

        public Stage()
        {
            _camera = new GameObject("Camera") { Tag = "MainCamera" };
            var cam = _camera.AddComponent<Camera>();
            cam.BackgroundColor = Palette.Lighter(Palette.Grass, 0.5f);
            cam.FarClipPlane = 200f;
            _camera.Transform.LocalEulerAngles = SceneCameraTurn();
            var ground = new GameObject("Ground").AddComponent<ShapeRenderer>();
            ground.Shape = ShapeKind.Plane;
            ground.Size = new Vector3(60, 1, 60);
            ground.Color = Palette.Grass;
        }

        public void Show(IEnumerable<Item> items, float extent)
        {
            foreach (var g in _shown) SceneObject.Destroy(g);
            _shown.Clear();
            EngineHost.Step();
            var list = items.ToList();
            foreach (var (root, at, facingParent, facingCopy, _, _, _, turned) in list)
            {
                var go = new Prefab(root.Name, NodeDef.Parse(root.ToJson().ToJsonString())).Instantiate();
                go.Transform.Position = at;
                // A figure model stands under its holder's turn, as students, teachers and the monster do.
                if (facingParent is not null || turned) go.Transform.LocalEulerAngles = new Vector3(0, Figure.HolderTurn, 0);
                // Signs and pops carry the game's texts; show sample ones for review.
                foreach (var label in go.GetComponentsInChildren<WorldLabel>(true))
                    if (label.Text.Length == 0) label.Text = label.Coin ? "1.2K" : label is RisingLabel ? "+38" : "Classroom";
                if (facingParent is not null)
                    foreach (var (parent, copy, _) in Figure.Copies)
                        go.Transform.Find($"{parent}/{copy}")?.GameObject.SetActive(parent == facingParent && copy == facingCopy);
                _shown.Add(go);
            }
            var cam = _camera.GetComponent<Camera>()!;
            cam.OrthographicSize = extent;
            var target = new Vector3(0, 0.4f, 0);
            _camera.Transform.Position = target - _camera.Transform.Forward * 40f;
            EngineHost.Step();
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].Clip is not { } clip || (list[i].Parent is null && list[i].Player is null)) continue;
                var copy = list[i].Player is { } path
                    ? path.Length == 0 ? _shown[i].Transform : _shown[i].Transform.Find(path)
                    : _shown[i].Transform.Find($"{list[i].Parent}/{list[i].Copy}");
                if (copy?.GameObject.GetComponent<Animator>() is { } animator && animator.HasState(clip))
                {
                    animator.Play(clip);
                    animator.Play(clip, 0, list[i].Time / animator.GetCurrentAnimatorStateInfo(0).Length);
                    continue;
                }
                if (copy?.GameObject.GetComponent<ClipAnimation>() is not { } anim) continue;
                anim.Play(clip);
                anim.Advance(list[i].Time);
            }
        }

        public void Shoot(string path)
        {
            EngineHost.RequestScreenshot(path);
            EngineHost.Step();
        }
    }
}
