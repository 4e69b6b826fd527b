using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// A window picture of chapter 2's special shop for review: the real game on a save folder (the "specshopsave" one),
/// the camera over the shop after a while of play, and with --screen its upgrade screen opened.
/// </summary>
public sealed class SpecShopScreenShotTool : IBenchMode
{
    public string Name => "specshop-screen";
    public string Description => "--save-dir DIR --out FILE [--screen] [--near] [--visitors N] [--frames N]: picture of the special shop in the window (run under xvfb-run)";

    public void Run(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        var shot = BenchArgs.Arg(args, "--out") ?? throw new ArgumentException("--out FILE is needed");
        var frames = int.TryParse(BenchArgs.Arg(args, "--frames"), out var n) ? n : 1500;
        GameWindow.OpenOn(dir);
        try
        {
            GameLauncher.Launch(1);
            EngineHost.Run(frames, null, GameLauncher.ShowFailure);
            if (Camera.Main is { } cam && GameObject.Find("SpecShopMgr") is { } shop)
            {
                // The ground point under the middle of the screen moves onto the shop.
                var ray = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
                if (MathF.Abs(ray.Direction.Y) > 1e-4f)
                {
                    var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                    var shift = shop.Transform.Position - ground;
                    cam.Transform.Position += new Vector3(shift.X, 0, shift.Z);
                    // Close enough to see the students at the stands.
                    if (args.Contains("--near")) cam.OrthographicSize = 5f;
                }
            }
            // Visitors sent in at the door, to see the browse without waiting for the school's own.
            var visitors = int.TryParse(BenchArgs.Arg(args, "--visitors"), out var v) ? v : 0;
            for (var i = 0; i < visitors && AIGenerator.Instance?.GeneraOneAI(10000, 0) is { } student; i++)
            {
                student.Transform.Position = SpecShopMgr.Instance.areaCheckTrans?.Position ?? student.Transform.Position;
                SpecShopMgr.Instance.MoveIn(student);
                EngineHost.Run(90, null, GameLauncher.ShowFailure);
            }
            if (visitors > 0) EngineHost.Run(300, null, GameLauncher.ShowFailure);
            if (args.Contains("--screen")) UIMgr.ShowPanel<SpecShopUpgradePanel>(new SpecShopUpgradePanelData(1), 0f, []);
            EngineHost.Run(60, null, GameLauncher.ShowFailure);
            EngineHost.RequestScreenshot(shot);
            EngineHost.Step();
            Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
        }
        finally { EngineHost.Reset(); }
    }
}
