using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests;

/// <summary>
/// The tests' seed: whatever a test leaves in the shared random source, the next one starts from the run's seed,
/// whether the test scripted it, seeded it as a seeded run does, or drew from it.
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
        // A player's run is unseeded: the spawner's re-seeds read the clock, under test the headless engine's set one.
        Assert.Equal(TestSeed.SeededRun, GameRandom.IsSeeded);
        Assert.Equal(FreshDraws, Draws(GameRandom.Shared));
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
