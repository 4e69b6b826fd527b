using System.Diagnostics;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// Figures turning round as a crowd's students do: each holds four facing copies of a body with its limbs and
/// heads (a clip player on the copy, a shape on each part, three spare heads hidden), and a turn hides the copy
/// shown and shows another. Times the turns alone, figures taken in a scattered order so that each turn meets
/// its objects cold, as a grown school's figures are.
/// </summary>
public sealed class FacingTurnsBench : IBenchMode
{
    public string Name => "turns";
    public string Description => "figures switching their facing copies: ns a turn (showing one copy, hiding another), [figures] [turns]";

    public void Run(string[] args)
    {
        var figures = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 2000;
        var turns = args.Length > 1 && int.TryParse(args[1], out var t) ? t : 400_000;
        EngineHost.BootHeadless();
        EngineHost.Loop.DrawWorld = false;
        var copies = new GameObject[figures][];
        for (var i = 0; i < figures; i++) copies[i] = Figure(i);
        EngineHost.Step(2);
        var shown = new int[figures];
        var random = new Random(7);
        var order = new int[turns];
        for (var i = 0; i < turns; i++) order[i] = random.Next(figures);
        // Warm the code, then time the turns in five rounds and keep the median.
        Turn(copies, shown, order, 0, Math.Min(turns, 20_000), random);
        var rounds = new List<double>();
        for (var r = 0; r < 5; r++)
        {
            var watch = Stopwatch.StartNew();
            Turn(copies, shown, order, 0, turns, random);
            rounds.Add(watch.Elapsed.TotalMilliseconds * 1e6 / turns);
        }
        rounds.Sort();
        Console.WriteLine($"{figures} figures, {turns} turns a round: {rounds[2]:0} ns a turn (rounds {string.Join(", ", rounds.Select(x => x.ToString("0")))})");
        EngineHost.Reset();
    }

    private static void Turn(GameObject[][] copies, int[] shown, int[] order, int from, int to, Random random)
    {
        for (var i = from; i < to; i++)
        {
            var fig = order[i];
            var next = (shown[fig] + 1 + (i & 1)) & 3;
            copies[fig][shown[fig]].SetActive(false);
            copies[fig][next].SetActive(true);
            shown[fig] = next;
        }
    }

    private static GameObject[] Figure(int n)
    {
        var root = new GameObject("figure " + n);
        var copies = new GameObject[4];
        for (var c = 0; c < 4; c++)
        {
            var copy = new GameObject("copy " + c);
            copy.Transform.SetParent(root.Transform, false);
            copy.AddComponent<ClipAnimation>();
            Part(copy, "body");
            foreach (var limb in new[] { "armL", "armR", "legL", "legR" }) Part(copy, limb);
            for (var h = 1; h <= 4; h++) Part(copy, "m" + h).SetActive(h == 1);
            if (c != 0) copy.SetActive(false);
            copies[c] = copy;
        }
        return copies;
    }

    private static GameObject Part(GameObject copy, string name)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(copy.Transform, false);
        part.AddComponent<ShapeRenderer>();
        return part;
    }
}
