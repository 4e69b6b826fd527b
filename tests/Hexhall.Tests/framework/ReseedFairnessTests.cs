using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework;

/// <summary>
/// The student spawner re-seeds the shared source before every commoner, and every roll until the next one
/// draws from that table. A chance rolled at a fixed place after the re-seed must hit at its rate student
/// after student: over the run and in every stretch of fifty students, not in long runs of hits and misses.
/// </summary>
public class ReseedFairnessTests : IDisposable
{
    private const int Students = 20_000;
    private const int Stretch = 50;
    private const int Places = 30;
    private const int Rate = 14;

    public void Dispose() => EngineHost.Reset();

    [Theory]
    // An unseeded headless run re-seeds from its clock, which moves on by whole frames: students come at
    // evenly spaced ticks.
    [InlineData("clock", 1)]
    [InlineData("clock", 2)]
    [InlineData("clock", 3)]
    [InlineData("clock", 5)]
    // A seeded run re-seeds from the source's own next draw.
    [InlineData("seed", 1)]
    [InlineData("seed", 3)]
    public void A_chance_rolled_at_any_place_after_a_students_reseed_hits_at_its_rate(string source, int value)
    {
        EngineHost.BootHeadless();
        if (source == "seed") GameRandom.Seed(value);
        var hits = new int[Places];
        var inStretch = new int[Places];
        var lopsided = new int[Places];
        for (var student = 1; student <= Students; student++)
        {
            if (source == "clock") EngineHost.ManualClock.Advance(TimeSpan.FromSeconds(value));
            GameRandom.ReseedFromClock();
            for (var place = 0; place < Places; place++)
            {
                if (!GameRandom.Shared.ChanceHits(Rate)) continue;
                hits[place]++;
                inStretch[place]++;
            }
            if (student % Stretch != 0) continue;
            for (var place = 0; place < Places; place++)
            {
                // Seven hits are due in a stretch; six or more off happens to about 2 % of fair stretches.
                if (Math.Abs(inStretch[place] - Stretch * Rate / 100) >= 6) lopsided[place]++;
                inStretch[place] = 0;
            }
        }

        const int stretches = Students / Stretch;
        var unfair = Enumerable.Range(0, Places)
            .Where(p => Math.Abs(100.0 * hits[p] / Students - Rate) > 1.0 || lopsided[p] > stretches * 8 / 100)
            .Select(p => $"draw {p + 1}: {100.0 * hits[p] / Students:F1} % over the run, {lopsided[p]} of {stretches} stretches far off")
            .ToList();
        Assert.True(unfair.Count == 0, string.Join("; ", unfair));
    }
}
