using System.Globalization;
using ScottPlot;

namespace Hexhall.Bench.Play;

/// <summary>The play run's samples as a CSV and a chart: gold, income per minute and students, milestones marked.</summary>
public static class PlayChart
{
    public static void WriteCsv(PlayRun run, string path)
    {
        using var w = new StreamWriter(path);
        w.WriteLine("seconds,gold,income_per_minute,students,chapter,school_stars,combat_power");
        foreach (var s in run.Samples)
            w.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{s.Seconds:0},{s.Gold},{s.IncomePerMinute},{s.Students},{s.Chapter},{s.Stars},{s.CombatPower}"));
        w.WriteLine();
        w.WriteLine("milestone,seconds");
        foreach (var (name, seconds) in run.Milestones.Reached)
            w.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name},{seconds:0}"));
    }

    public static void WritePng(PlayRun run, string path)
    {
        var plot = new Plot();
        var minutes = run.Samples.Select(s => s.Seconds / 60.0).ToArray();
        // Gold and income span many powers of ten: drawn as log10 so the early minutes stay readable.
        static double Log(System.Numerics.BigInteger v) => v.Sign <= 0 ? 0 : System.Numerics.BigInteger.Log10(v);
        var gold = plot.Add.Scatter(minutes, run.Samples.Select(s => Log(s.Gold)).ToArray());
        gold.LegendText = "gold (log10)";
        var income = plot.Add.Scatter(minutes, run.Samples.Select(s => Log(s.IncomePerMinute)).ToArray());
        income.LegendText = "income per minute (log10)";
        var students = plot.Add.Scatter(minutes, run.Samples.Select(s => (double)s.Students).ToArray());
        students.LegendText = "students on campus";
        students.Axes.YAxis = plot.Axes.Right;
        var stars = plot.Add.Scatter(minutes, run.Samples.Select(s => (double)s.Stars).ToArray());
        stars.LegendText = "school stars (all chapters)";
        stars.Axes.YAxis = plot.Axes.Right;
        var power = plot.Add.Scatter(minutes, run.Samples.Select(s => s.CombatPower / 10.0).ToArray());
        power.LegendText = "combat power / 10";
        power.Axes.YAxis = plot.Axes.Right;
        plot.Axes.Right.Label.Text = "students, stars, combat power / 10";
        // Tasks come every few minutes: only every tenth is marked, so the rooms' marks stay readable.
        // A chapter's "needs met" falls on its "done" line and is not drawn again.
        foreach (var (name, seconds) in run.Milestones.Reached.Where(m => (!IsTask(m.Name) || TaskNumber(m.Name) % 10 == 0) && !m.Name.EndsWith("-needs-met", StringComparison.Ordinal)))
        {
            var line = plot.Add.VerticalLine(seconds / 60.0);
            // The chapters stand out: a solid line where the next one could be opened and where the school moved on.
            var chapter = name.StartsWith("chapter-", StringComparison.Ordinal);
            line.LineWidth = chapter ? 2 : 1;
            line.LinePattern = chapter ? LinePattern.Solid : LinePattern.Dotted;
            if (chapter) line.Color = name.EndsWith("-done", StringComparison.Ordinal) ? Colors.DarkGreen : Colors.DarkRed;
            line.Text = name;
            line.LabelFontSize = 9;
        }
        plot.Title("Hexhall: a scripted player's school");
        plot.XLabel("simulated minutes");
        plot.YLabel("log10 of gold");
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, 1600, 900);
    }

    private static bool IsTask(string milestone) => milestone.StartsWith("task-", StringComparison.Ordinal);

    private static int TaskNumber(string milestone) =>
        int.TryParse(milestone.AsSpan(5, milestone.IndexOf('@') is var at and >= 0 ? at - 5 : milestone.Length - 5), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
