using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hexhall.Bench;

/// <summary>
/// Start-up figures of two builds side by side: each mode runs in fresh processes of an earlier build
/// (its output folder) and of this one, taking turns, so that both meet the same load of a shared
/// machine. Start-up changes are process-wide (ahead-compiled code, what the first frames pay), so an
/// earlier path cannot be switched on inside one process; a build of the earlier state can be kept
/// side by side instead, e.g. <c>dotnet build -c Release bench/Hexhall.Bench -p:ReadyToRunOnBuild=false
/// -o /tmp/hexhall-jit</c> for the program compiled as it runs.
/// </summary>
public sealed partial class CompareBench : IBenchMode
{
    public string Name => "compare";
    public string Description => "--before DIR [--runs N] [--modes startup,returning,tables,loop,chapter] [--save-dir DIR] [--env NAME=VALUE]: an earlier build's start-up figures beside this build's (run with the runtime setting NAME=VALUE, if given), in fresh processes taking turns; returning starts from a copy of the save folder DIR";

    private sealed record Figure(string Label, Regex Pattern, string Unit);

    private static readonly Dictionary<string, Figure[]> Figures = new()
    {
        ["startup"] =
        [
            new("start to first chapter frame", StartRegex(), "ms"),
            new("  of which JIT (all threads)", StartJitRegex(), "ms"),
            new("  collections", CollectionsRegex(), ""),
            new("  CPU of the game's thread", GameThreadCpuRegex(), "ms"),
        ],
        // The same start from a returning player's save folder (--save-dir), told against the new player's.
        ["returning"] =
        [
            new("returning: start to first chapter frame", StartRegex(), "ms"),
            new("  returning: CPU of the game's thread", GameThreadCpuRegex(), "ms"),
        ],
        ["tables"] = [new("tables, cold load", ColdRegex(), "ms"), new("tables, warm load", WarmRegex(), "ms")],
        ["loop"] = [new("loop, first 10,000 frames", LoopFirstRegex(), "µs"), new("loop, steady frame", LoopSteadyRegex(), "µs")],
        ["chapter"] =
        [
            new("chapter, start to first frame", ChapterStartRegex(), "ms"),
            new("chapter, first 10,000 frames", ChapterFirstRegex(), "µs"),
            new("chapter, steady frame", ChapterSteadyRegex(), "µs"),
        ],
    };

    public void Run(string[] args)
    {
        var before = Option(args, "--before") ?? throw new ArgumentException("compare needs --before DIR, the output folder of the earlier build");
        var runs = int.Parse(Option(args, "--runs") ?? "5", CultureInfo.InvariantCulture);
        var modes = (Option(args, "--modes") ?? "startup,tables,loop").Split(',', StringSplitOptions.RemoveEmptyEntries);
        // A runtime setting for this build's runs only, e.g. DOTNET_TieredPGO=0 against the same folder as --before.
        var env = Option(args, "--env")?.Split('=', 2);
        var saveDir = Option(args, "--save-dir");
        if (modes.Contains("returning") && saveDir is null) throw new ArgumentException("compare's returning mode needs --save-dir DIR, a returning player's save folder (homesave makes one)");
        var builds = new[] { ("before", Path.Combine(Path.GetFullPath(before), "Hexhall.Bench.dll")), ("after", Path.Combine(AppContext.BaseDirectory, "Hexhall.Bench.dll")) };
        foreach (var (_, dll) in builds)
            if (!File.Exists(dll)) throw new FileNotFoundException("no bench build there", dll);
        Console.WriteLine($"load average at the start: {LoadAverage()}" + (env is [var n, var v] ? $"; after runs with {n}={v}" : ""));
        var values = new Dictionary<(string Build, string Label), List<double>>();
        foreach (var mode in modes)
            if (!Figures.ContainsKey(mode)) throw new ArgumentException($"compare knows no mode '{mode}'");
        // Run by run, every mode in turn, so a new and a returning start of the same run meet the same load.
        for (var run = 0; run < runs; run++)
            foreach (var mode in modes)
            {
                var figures = Figures[mode];
                foreach (var (build, dll) in builds)
                {
                    string[] modeArgs = mode == "returning" ? ["startup", "--save-dir", saveDir!] : [mode];
                    var output = RunOnce(dll, modeArgs, build == "after" ? env : null);
                    foreach (var f in figures)
                    {
                        var m = f.Pattern.Match(output);
                        if (!m.Success) throw new InvalidOperationException($"{build} {mode}: no '{f.Label.Trim()}' in its output:\n{output}");
                        var key = (build, f.Label);
                        if (!values.TryGetValue(key, out var list)) values[key] = list = [];
                        list.Add(double.Parse(m.Groups[1].Value.Replace(",", ""), CultureInfo.InvariantCulture));
                    }
                }
        }
        Console.WriteLine($"load average at the end: {LoadAverage()}; medians of {runs} runs each, ranges in brackets");
        Console.WriteLine($"| what | before | after |");
        Console.WriteLine($"|---|---|---|");
        foreach (var mode in modes)
            foreach (var f in Figures[mode])
                Console.WriteLine($"| {f.Label} | {Describe(values[("before", f.Label)], f.Unit)} | {Describe(values[("after", f.Label)], f.Unit)} |");
        if (modes.Contains("startup") && modes.Contains("returning"))
        {
            // Each run's returning start over the new start it took turns with, so a load that drifts over the series cancels.
            foreach (var (label, newLabel) in new[] { ("returning: start to first chapter frame", "start to first chapter frame"), ("  returning: CPU of the game's thread", "  CPU of the game's thread") })
                Console.WriteLine($"| {label.Trim().Replace("returning: ", "returning / new, ")} | {Ratios("before", label, newLabel)} | {Ratios("after", label, newLabel)} |");
        }

        // The first frames over the steady frame of the same process: a slow run slows both, so the ratio is steadier than either.
        if (modes.Contains("chapter"))
            Console.WriteLine($"| chapter, first 10,000 / steady frame | {Ratios("before", "chapter, first 10,000 frames", "chapter, steady frame")} | {Ratios("after", "chapter, first 10,000 frames", "chapter, steady frame")} |");

        string Ratios(string build, string label, string newLabel)
        {
            var r = values[(build, label)].Zip(values[(build, newLabel)], (a, b) => a / b).Order().ToList();
            var median = r.Count % 2 == 1 ? r[r.Count / 2] : (r[r.Count / 2 - 1] + r[r.Count / 2]) / 2;
            return string.Create(CultureInfo.InvariantCulture, $"{median:0.00}× ({r[0]:0.00}-{r[^1]:0.00})");
        }
    }

    private static string RunOnce(string dll, string[] modeArgs, string[]? env)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (env is [var name, var value]) start.Environment[name] = value;
        start.ArgumentList.Add(dll);
        foreach (var a in modeArgs) start.ArgumentList.Add(a);
        var mode = string.Join(' ', modeArgs);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{dll} {mode} exited with {process.ExitCode}:\n{output}\n{errors.Result}");
        return output;
    }

    private static string Describe(List<double> values, string unit)
    {
        var sorted = values.Order().ToList();
        var median = sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
        var format = median >= 100 ? "0" : "0.0";
        var u = unit.Length > 0 ? " " + unit : "";
        return string.Create(CultureInfo.InvariantCulture, $"{median.ToString(format, CultureInfo.InvariantCulture)}{u} ({sorted[0].ToString(format, CultureInfo.InvariantCulture)}-{sorted[^1].ToString(format, CultureInfo.InvariantCulture)})");
    }

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    [GeneratedRegex(@"start to first chapter frame (\d+) ms, JIT")] private static partial Regex StartRegex();
    [GeneratedRegex(@"start to first chapter frame \d+ ms, JIT (\d+) ms")] private static partial Regex StartJitRegex();
    [GeneratedRegex(@"allocated, (\d+) collections")] private static partial Regex CollectionsRegex();
    [GeneratedRegex(@"(\d+) ms on the game's thread")] private static partial Regex GameThreadCpuRegex();
    [GeneratedRegex(@"cold load\s+([\d.]+) ms")] private static partial Regex ColdRegex();
    [GeneratedRegex(@"warm load median\s+([\d.]+) ms")] private static partial Regex WarmRegex();
    [GeneratedRegex(@"first 10,000 frames ([\d.]+) µs")] private static partial Regex LoopFirstRegex();
    [GeneratedRegex(@"; steady ([\d.]+) µs")] private static partial Regex LoopSteadyRegex();
    [GeneratedRegex(@"start to first chapter frame (\d+) ms \(")] private static partial Regex ChapterStartRegex();
    [GeneratedRegex(@"first 10,000 chapter frames\s+([\d.]+) µs")] private static partial Regex ChapterFirstRegex();
    [GeneratedRegex(@"steady chapter frame\s+([\d.]+) µs")] private static partial Regex ChapterSteadyRegex();
}
