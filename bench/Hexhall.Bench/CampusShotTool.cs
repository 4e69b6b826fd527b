using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;

namespace Hexhall.Bench;

/// <summary>
/// A window picture of one spot of the campus for review (rings over beds, circles over lines, markers): the
/// game runs on a save folder for a while, then the camera is slid over the ground point X,Z (and zoomed to a
/// half height when given; without either it stays where the game put it, at the chapter's default zoom) and the
/// picture is taken a moment later, under the home screen, with the other screens closed and a welcome-back screen
/// collected. Not a measurement; run under xvfb-run.
/// </summary>
public sealed class CampusShotTool : IBenchMode
{
    public string Name => "campus-shot";
    public string Description => "--save-dir DIR --out FILE [--at X,Z] [--zoom HALF_HEIGHT] [--frames N] [--to-desk2 N]: a window picture of the campus around a ground point (or where the game's camera looks); --to-desk2 sends N new students to the dormitory desk first (one a second) and takes the picture once one of them sleeps";

    public void Run(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        var shot = BenchArgs.Arg(args, "--out") ?? throw new ArgumentException("--out FILE is needed");
        Vector3? target = BenchArgs.Arg(args, "--at")?.Split(',') is [var x, var z]
            ? new Vector3(float.Parse(x, CultureInfo.InvariantCulture), 0f, float.Parse(z, CultureInfo.InvariantCulture))
            : null;
        var frames = int.TryParse(BenchArgs.Arg(args, "--frames"), out var f) ? f : 900;
        GameWindow.OpenOn(dir);
        try
        {
            GameLauncher.Launch(1);
            EngineHost.Run(400, null, GameLauncher.ShowFailure);
            var sent = int.TryParse(BenchArgs.Arg(args, "--to-desk2"), out var n) ? n : 0;
            for (var i = 0; i < sent; i++)
            {
                SendToDormitoryDesk();
                EngineHost.Run(60, null, GameLauncher.ShowFailure);
            }
            // With students sent, the picture waits (up to the frames) for the first of them in bed.
            for (var run = 0; run < frames; run += 10)
            {
                EngineHost.Run(10, null, GameLauncher.ShowFailure);
                if (sent > 0 && SceneObject.FindObjectsOfType<Rooms.LiveRoomBed>().Any(b => b.m_handleAILogic is not null && b.curCellTime > 1.5f)) break;
            }
            WelcomeBack.Collect();
            UIMgr.HideAllUI(false);
            if (Camera.Main is not { } cam) throw new InvalidOperationException("no camera");
            if (float.TryParse(BenchArgs.Arg(args, "--zoom"), CultureInfo.InvariantCulture, out var zoom)) cam.OrthographicSize = zoom;
            // Slide the camera so that the middle of the window looks at the ground point.
            var ray = cam.ScreenPointToRay(new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f));
            if (target is { } to && MathF.Abs(ray.Direction.Y) > 1e-4f)
            {
                var ground = ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
                cam.Transform.Position += new Vector3(to.X - ground.X, 0f, to.Z - ground.Z);
            }
            EngineHost.Run(30, null, GameLauncher.ShowFailure);
            WelcomeBack.Collect();
            EngineHost.RequestScreenshot(shot);
            EngineHost.Step();
            foreach (var bed in SceneObject.FindObjectsOfType<Rooms.LiveRoomBed>())
            {
                var ring = bed.circleObj?.GetComponent<Canvas>();
                var seen = ring is not null && ring.TryPlaceInWorld(out var p, out _) ? $" at ({p.X:0}, {p.Y:0})" : "";
                Console.WriteLine($"bed {bed.LiveRoomID}/{bed.m_seatIndex}: {(bed.m_handleAILogic is null ? "empty" : "asleep")}, ring {(bed.circleObj?.ActiveInHierarchy == true ? "shown" : "hidden")}{seen}");
            }
            Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
        }
        finally { EngineHost.Reset(); }
    }

    // A newcomer from the sign-up desk on its way to the dormitory desk, as the school sends one.
    private static void SendToDormitoryDesk()
    {
        if (Agents.AIGenerator.Instance?.GeneraOneAI(10000, 0) is not { } student)
        {
            Console.WriteLine("no student could be made");
            return;
        }
        if (Agents.RoadPathMgr.Instance.CashCheck1_To_CashCheck2 is { Count: > 0 } road) student.Transform.Position = road[0];
        student.m_studyClassIndex = 5;
        Rooms.CashCheckMgr.Instance.MoveToCashCheck(2, student);
    }
}
