using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// A window picture of the teachers for review: the real game on a save folder (the "teachersave" one), the camera
/// over the classrooms beside the office after a while of play, and with --screen the roster's teachers page opened.
/// </summary>
public sealed class OfficeScreenShotTool : IBenchMode
{
    public string Name => "office-screen";
    public string Description => "--save-dir DIR --out FILE [--screen] [--frames N] [--at X,Z]: picture of the teachers or the hire screen in the window (run under xvfb-run)";

    public void Run(string[] args)
    {
        var dir = Value(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        var shot = Value(args, "--out") ?? throw new ArgumentException("--out FILE is needed");
        var frames = int.TryParse(Value(args, "--frames"), out var n) ? n : 1500;
        var at = Value(args, "--at")?.Split(',') is [var x, var z] ? new Vector3(float.Parse(x), 0, float.Parse(z)) : new Vector3(3.5f, 0, 11.5f);
        GameWindow.OpenOn(dir);
        try
        {
            GameLauncher.Launch(1);
            EngineHost.Run(frames, null, GameLauncher.ShowFailure);
            if (Camera.Main is { } cam)
            {
                var ray = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
                var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                cam.Transform.Position += new Vector3(at.X - ground.X, 0, at.Z - ground.Z);
            }
            if (args.Contains("--screen"))
            {
                // The welcome-back card of a save seen before would cover the roster.
                UIMgr.HideUI<OfflineRevenuePanel>();
                UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, []);
            }
            EngineHost.Run(60, null, GameLauncher.ShowFailure);
            EngineHost.RequestScreenshot(shot);
            EngineHost.Step();
            Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
        }
        finally { EngineHost.Reset(); }
    }

    private static string? Value(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
