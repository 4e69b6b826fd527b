using System.Diagnostics;

namespace Hexhall.Bench;

/// <summary>
/// The look's pictures in one go, each taken by the picture modes in a fresh process on a save of its own: a new
/// game just after the opening, grown campuses of chapters 1 to 3 at the default zoom (each under its home screen),
/// the home screen of a grown chapter 1 after a while of play, and three room screens (a classroom's, the reception's
/// recruiting and a shop's). Not a
/// measurement; run under xvfb-run. The saves go to a temporary folder, the pictures to DIR (bench/results/look).
/// </summary>
public sealed class LookShotsTool : IBenchMode
{
    public string Name => "look-shots";
    public string Description => "[--out DIR]: pictures of a new game, grown chapters 1-3, the home screen and three room screens (run under xvfb-run; default DIR bench/results/look)";

    public void Run(string[] args)
    {
        var outDir = Path.GetFullPath(BenchArgs.Arg(args, "--out") ?? Path.Combine("bench", "results", "look"));
        Directory.CreateDirectory(outDir);
        var work = Path.Combine(Path.GetTempPath(), "hexhall-look-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            string Save(string name, params string[] mode)
            {
                var dir = Path.Combine(work, name);
                Child([mode[0], dir, .. mode[1..]]);
                return dir;
            }
            // Each picture plays on its own copy, so one run's play does not change the next one's school.
            string Copy(string from, string name)
            {
                var to = Path.Combine(work, name);
                Directory.CreateDirectory(to);
                foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
                return to;
            }
            string Out(string file) => Path.Combine(outDir, file);

            var opening = Save("new", "homesave", "0");
            Child(["campus-shot", "--save-dir", Copy(opening, "new-shot"), "--out", Out("look-01-new-game.png"), "--frames", "600"]);
            var late = new Dictionary<int, string>();
            for (var chapter = 1; chapter <= 3; chapter++)
            {
                late[chapter] = Save($"late{chapter}", "latesave", chapter.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Child(["campus-shot", "--save-dir", Copy(late[chapter], $"late{chapter}-shot"), "--out", Out($"look-0{chapter + 1}-chapter{chapter}.png"), "--frames", "900"]);
            }
            Child(["campus-shot", "--save-dir", Copy(late[1], "home-shot"), "--out", Out("look-05-home-screen.png"), "--frames", "900"]);
            Child(["classroom-screen", "--save-dir", Copy(late[1], "classroom-shot"), "--out", Out("look-06-classroom-screen.png")]);
            Child(["service-screen", Copy(opening, "reception-shot"), "reception", Out("look-07-reception-screen.png"), "2"]);
            Child(["shop-screen", "--save-dir", Copy(late[1], "shop-shot"), "--out", Out("look-08-shop-screen.png"), "--screen", "shop"]);
            Console.WriteLine($"pictures in {outDir}");
        }
        finally { Directory.Delete(work, true); }
    }

    /// <summary>Runs another mode of this bench in a process of its own and passes its output on.</summary>
    private static void Child(string[] args)
    {
        var self = typeof(LookShotsTool).Assembly.Location;
        var host = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(host) { UseShellExecute = false };
        // Under "dotnet Hexhall.Bench.dll" the host needs the program; the bench's own launcher does not.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(self);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the bench did not start");
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{string.Join(' ', args)} ended with {process.ExitCode}");
    }
}
