using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests;

/// <summary>
/// The tests' seed: whatever a test leaves in the shared random source, the next one starts from the run's seed,
/// and no draw of a seeded school comes from the clock.
/// </summary>
public class TestSeedTests : IDisposable
{
    public void Dispose() => EngineHost.Reset();

    private static int[] Draws(GameRandom random) => Enumerable.Range(0, 24).Select(_ => random.Range(int.MinValue, int.MaxValue)).ToArray();

    private static readonly int[] FreshDraws = Draws(new GameRandom(TestSeed.Value));

    public static TheoryData<string, string> LeftoversAndCleanUps()
    {
        var data = new TheoryData<string, string>();
        foreach (var leftover in new[] { "scripted", "seeded elsewhere", "drawn from" })
        foreach (var cleanUp in new[] { "engine reset", "end of the test" })
            data.Add(leftover, cleanUp);
        return data;
    }

    [Theory]
    [MemberData(nameof(LeftoversAndCleanUps))]
    public void What_a_test_leaves_in_the_shared_source_never_reaches_the_next_one(string leftover, string cleanUp)
    {
        switch (leftover)
        {
            case "scripted": GameRandom.Shared = new ScriptedRandom(5, 5, 5); break;
            case "seeded elsewhere": GameRandom.Seed(TestSeed.Value + 99); break;
            default: Draws(GameRandom.Shared); break;
        }

        if (cleanUp == "engine reset") EngineHost.Reset();
        else new FreshSeedAfterEachTestAttribute().After(typeof(TestSeedTests).GetMethod(nameof(Dispose))!);

        Assert.Equal(typeof(GameRandom), GameRandom.Shared.GetType());
        Assert.True(GameRandom.IsSeeded);
        Assert.Equal(FreshDraws, Draws(GameRandom.Shared));
    }

    [Fact]
    public void The_spawners_reseed_follows_the_seed_and_not_the_clock()
    {
        int[] ReseededAt(DateTime now)
        {
            EngineHost.BootHeadless(now: now);
            GameRandom.ReseedFromClock();
            return Draws(GameRandom.Shared);
        }

        Assert.Equal(ReseededAt(new DateTime(2026, 3, 2, 8, 0, 0)), ReseededAt(new DateTime(2031, 11, 20, 23, 59, 59, 123)));
    }

    [Theory]
    [InlineData(null, TestSeed.Default)]
    [InlineData("", TestSeed.Default)]
    [InlineData("  ", TestSeed.Default)]
    [InlineData("42", 42)]
    [InlineData(" -7 ", -7)]
    [InlineData("2147483647", int.MaxValue)]
    public void The_seed_variable_names_a_whole_number_or_leaves_the_default(string? text, int seed) =>
        Assert.Equal(seed, TestSeed.Parse(text));

    [Theory]
    [InlineData("clock")]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    [InlineData("0x10")]
    public void An_unreadable_seed_stops_the_run_instead_of_quietly_using_the_default(string text)
    {
        var e = Assert.Throws<InvalidOperationException>(() => TestSeed.Parse(text));
        Assert.Contains(TestSeed.Variable, e.Message);
    }
}
