using System.Globalization;

namespace Hexhall.Bench.Play;

/// <summary>
/// `play --hours H --seed S [--chapter N] [--out DIR]`: the scripted player plays the real game headless
/// and prints one line per event (milestones, the longest wait, students served, the pace), so other
/// tools can read them; with --out, a CSV of the school over time and its chart.
/// </summary>
public sealed class PlayBench : IBenchMode
{
    public string Name => "play";
    public string Description => "--hours H --seed S [--chapter N] [--out DIR] [--no-side] [--verbose] [--task-probe] [--error-stacks]: a scripted player plays a new game headless";

    public void Run(string[] args)
    {
        var hours = Option(args, "--hours", 1.0);
        var seed = (int)Option(args, "--seed", 1);
        var chapter = (int)Option(args, "--chapter", 0);
        var output = OptionText(args, "--out");
        string? folder = null;
        if (chapter > 0)
        {
            folder = Path.Combine(Path.GetTempPath(), $"hexhall-play-chapter{chapter}-{Environment.ProcessId}");
            ChapterStartSave.Write(folder, chapter, seed);
        }
        var run = new PlayRun
        {
            Hours = hours, Seed = seed, SaveFolder = folder, SideSystems = !args.Contains("--no-side"), Line = Console.WriteLine, Verbose = args.Contains("--verbose"),
            Probe = args.Contains("--task-probe") ? new TaskProbe() : null,
            ErrorStacks = args.Contains("--error-stacks"),
        };
        try
        {
            run.Run();
        }
        finally
        {
            if (folder is not null) try { Directory.Delete(folder, true); } catch (IOException) { }
        }
        Report(run, output);
        foreach (var line in run.Probe?.Lines() ?? []) Console.WriteLine(line);
    }

    public static void Report(PlayRun run, string? output)
    {
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"wait-max {run.LongestWait:0}"));
        Console.WriteLine(string.Create(inv, $"served-per-minute {run.ServedPerMinute:0.00} {run.PredictedPerMinute:0.00}"));
        Console.WriteLine(string.Create(inv, $"purchases {run.Player?.Purchases ?? 0}"));
        Console.WriteLine(string.Create(inv, $"school-stars {run.EndStars} combat-power {run.EndCombatPower}"));
        foreach (var problem in run.Player?.Problems ?? []) Console.WriteLine("problem " + problem);
        foreach (var side in run.Player?.SideSystems ?? [])
            Console.WriteLine($"side {side.Name} used {side.Uses} idle {side.IdleVisits}" + (side.WhyIdle.Length > 0 ? $" (last idle: {side.WhyIdle})" : ""));
        foreach (var error in run.Errors) Console.WriteLine("error " + error.ReplaceLineEndings(" "));
        foreach (var (error, stack) in run.ErrorStackOf) Console.WriteLine("error-stack " + error + Environment.NewLine + stack);
        if (run.DeveloperLines.Count > 0) Console.WriteLine($"developer-lines {run.DeveloperLines.Count} (written at error level by design: {string.Join(", ", run.DeveloperLines.Take(3))}…)");
        var ratio = run.SimulatedSeconds / Math.Max(run.Wall.TotalSeconds, 1e-9);
        Console.WriteLine(string.Create(inv, $"simulated {run.SimulatedSeconds:0} s in {run.Wall.TotalSeconds:0.0} s ({ratio:0}x)"));
        if (output is null) return;
        Directory.CreateDirectory(output);
        PlayChart.WriteCsv(run, Path.Combine(output, "play.csv"));
        PlayChart.WritePng(run, Path.Combine(output, "play.png"));
        Console.WriteLine($"wrote {Path.Combine(output, "play.csv")} and play.png");
    }

    private static double Option(string[] args, string name, double fallback)
    {
        var text = OptionText(args, name);
        if (text is null) return fallback;
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v : throw new ArgumentException($"{name} needs a number, not \"{text}\"");
    }

    private static string? OptionText(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        if (i < 0) return null;
        return i + 1 < args.Length ? args[i + 1] : throw new ArgumentException($"{name} needs a value");
    }
}
