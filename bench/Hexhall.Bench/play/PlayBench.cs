using System.Globalization;

namespace Hexhall.Bench.Play;

/// <summary>
/// `play --hours H --seed S [--chapter N] [--out DIR]`: the scripted player plays the real game headless
/// and prints one line per event (milestones, the longest wait, students served, the pace), so other
/// tools can read them; with --out, a CSV of the school over time and its chart. `--no-side` plays without the side
/// systems; `--compare` plays with and then without them and prints each chapter's time in both. `--save-near S` has the
/// player stop small buys once the next room is within S seconds of the income, `--upgrade-share X` once upgrades took
/// X times the room's price while saving for it (<see cref="SavingBudget"/>). `--task-later` plays the player who went
/// back to an unfinished task only every few minutes, not once its price was covered (<see cref="TaskAtHand"/>); `--task-first` the player whose task screens spent the gold of a
/// room it could build (<see cref="SavingBudget.ForTask"/>).
/// </summary>
public sealed class PlayBench : IBenchMode
{
    public string Name => "play";
    public string Description => "--hours H --seed S [--chapter N] [--out DIR] [--no-side | --compare] [--save-near S] [--upgrade-share X] [--task-later] [--task-first] [--verbose] [--task-probe] [--error-stacks] [--where]: a scripted player plays a new game headless";

    public void Run(string[] args)
    {
        var hours = Option(args, "--hours", 1.0);
        var seed = (int)Option(args, "--seed", 1);
        var chapter = (int)Option(args, "--chapter", 0);
        var output = OptionText(args, "--out");
        var side = !args.Contains("--no-side");
        if (args.Contains("--compare"))
        {
            // With the side systems, then without, on the same seed: what they save chapter by chapter.
            var with = PlayOnce(args, hours, seed, chapter, true, output);
            var without = PlayOnce(args, hours, seed, chapter, false, output is null ? null : Path.Combine(output, "no-side"));
            foreach (var line in ChapterTimes.Table([("with side systems", with), ("without", without)], true)) Console.WriteLine(line);
            return;
        }
        PlayOnce(args, hours, seed, chapter, side, output);
    }

    private static SortedDictionary<int, double> PlayOnce(string[] args, double hours, int seed, int chapter, bool side, string? output)
    {
        Console.WriteLine(side ? "== with the side systems" : "== without the side systems");
        string? folder = null;
        if (chapter > 0)
        {
            folder = Path.Combine(Path.GetTempPath(), $"hexhall-play-chapter{chapter}-{Environment.ProcessId}");
            ChapterStartSave.Write(folder, chapter, seed);
        }
        var run = new PlayRun
        {
            Hours = hours, Seed = seed, SaveFolder = folder, SideSystems = side, SavesNear = args.Contains("--save-near") ? Option(args, "--save-near", 300) : null,
            UpgradeShare = args.Contains("--upgrade-share") ? Option(args, "--upgrade-share", 1) : null,
            ReturnsToTasks = !args.Contains("--task-later"), RoomBeforeTask = !args.Contains("--task-first"), Line = Console.WriteLine, Verbose = args.Contains("--verbose"),
            Probe = args.Contains("--task-probe") ? new TaskProbe() : null,
            ErrorStacks = args.Contains("--error-stacks"),
            Where = args.Contains("--where") ? new FrameProbe() : null,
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
        (run.Where as FrameProbe)?.Print(run.FramesPlayed, 40);
        foreach (var line in run.Probe?.Lines() ?? []) Console.WriteLine(line);
        var times = ChapterTimes.Of(run.Milestones.Reached);
        foreach (var (c, s) in times) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"chapter-time {c} {s:0}"));
        foreach (var line in RoomWaits.Lines(run.Milestones.Reached)) Console.WriteLine(line);
        return times;
    }

    public static void Report(PlayRun run, string? output)
    {
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"wait-max {run.LongestWait:0}"));
        Console.WriteLine(string.Create(inv, $"served-per-minute {run.ServedPerMinute:0.00} {run.PredictedPerMinute:0.00}"));
        Console.WriteLine(string.Create(inv, $"purchases {run.Player?.Purchases ?? 0}"));
        Console.WriteLine(string.Create(inv, $"school-stars {run.EndStars} combat-power {run.EndCombatPower}"));
        foreach (var problem in run.Player?.Problems ?? []) Console.WriteLine("problem " + problem);
        foreach (var chapter in (run.Player?.GoldPaid.Keys.Select(k => k.Chapter) ?? []).Distinct().Order())
        {
            var paid = run.Player!.GoldPaid.Where(p => p.Key.Chapter == chapter).ToList();
            var total = paid.Aggregate(System.Numerics.BigInteger.Zero, (sum, p) => sum + p.Value);
            if (total.IsZero) continue;
            Console.WriteLine($"gold-sources chapter {chapter}: " + string.Join(", ", paid.OrderByDescending(p => p.Value)
                .Select(p => string.Create(inv, $"{p.Key.Source} {(double)(p.Value * 10_000 / total) / 100:0.0}%"))));
            var minutes = run.Player.TimeIn.GetValueOrDefault(chapter) / 60.0;
            var rooms = (double)paid.Where(p => p.Key.Source == "rooms").Aggregate(System.Numerics.BigInteger.Zero, (sum, p) => sum + p.Value);
            if (minutes > 0)
                Console.WriteLine(string.Create(inv, $"income chapter {chapter}: rooms earned {rooms / minutes:0.###e0}/min, the estimate credited {run.Player.Credited.GetValueOrDefault(chapter) / minutes:0.###e0}/min ({run.Player.Credited.GetValueOrDefault(chapter) / Math.Max(rooms, 1):0.00}x) over {minutes:0} min"));
        }
        Console.WriteLine(string.Create(inv, $"combat-power magicians {run.PowerOfMagicians} courses {run.PowerOfCourses} teachers {run.PowerOfTeachers}; {run.Magicians}"));
        foreach (var side in run.Player?.SideSystems ?? [])
            Console.WriteLine($"side {side.Name} used {side.Uses} idle {side.IdleVisits}" + (side.WhyIdle.Length > 0 ? $" (last idle: {side.WhyIdle})" : ""));
        foreach (var error in run.Errors) Console.WriteLine("error " + error.ReplaceLineEndings(" "));
        foreach (var (error, stack) in run.ErrorStackOf) Console.WriteLine("error-stack " + error + Environment.NewLine + stack);
        if (run.DeveloperLines.Count > 0) Console.WriteLine($"developer-lines {run.DeveloperLines.Count} (written at error level by design: {string.Join(", ", run.DeveloperLines.Take(3))}…)");
        var ratio = run.SimulatedSeconds / Math.Max(run.Wall.TotalSeconds, 1e-9);
        // One line for the pace (which alone differs between two runs of the same game): the frames, their time, the collections.
        var (gen0, gen1, gen2, paused) = run.Collections;
        Console.WriteLine(string.Create(inv, $"simulated {run.SimulatedSeconds:0} s in {run.Wall.TotalSeconds:0.0} s ({ratio:0}x); {run.FramesPlayed} frames, {run.Wall.TotalMilliseconds * 1000 / Math.Max(1, run.FramesPlayed):0.0} µs each; collections {gen0}/{gen1}/{gen2}, paused {paused.TotalSeconds:0.00} s"));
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
