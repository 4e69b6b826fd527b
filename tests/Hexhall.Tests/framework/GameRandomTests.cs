/*
 * Pins down the seeded number source: equal seeds give equal rolls, SeededDraws matches the
 * runtime's Random number for number, and the different draws keep to their bounds. Apart from the
 * test that reseeds GameRandom.Shared before both of its readings, the tests build their own
 * generators from fixed seeds, so a failure repeats on the next run.
 */
using Hexhall.Framework;

namespace Hexhall.Tests.Framework;

public class GameRandomTests
{
    [Fact]
    public void The_same_seed_plays_the_same_rolls()
    {
        var a = new GameRandom(42);
        // Starts from another seed, so equal rolls below can only come from InitState replacing
        // the whole state.
        var b = new GameRandom(7);
        b.InitState(42);
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(a.RollPercent(), b.RollPercent());
            Assert.Equal(a.Range(0.5f, 2f), b.Range(0.5f, 2f));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-17)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(161803398)]
    public void Draws_seeded_again_in_place_are_those_of_a_fresh_seeded_runtime_random(int seed)
    {
        // Saved schools and seeded runs were made with the runtime's seeded draws: the re-seeded table must
        // give them number for number, small ranges, whole-int ranges and single bounds alike.
        var draws = new SeededDraws(12345);
        // The second round reseeds a table that 300 passes have already advanced. For int.MaxValue
        // the sum wraps to int.MinValue under C#'s default unchecked arithmetic.
        for (var round = 0; round < 2; round++)
        {
            draws.Reseed(seed + round);
            var reference = new Random(seed + round);
            for (var i = 0; i < 300; i++)
            {
                Assert.Equal(reference.Next(1, 101), draws.Next(1, 101));
                // This span is wider than int.MaxValue, which the seeded Random draws by a
                // separate path from the narrow ranges.
                Assert.Equal(reference.Next(int.MinValue, int.MaxValue), draws.Next(int.MinValue, int.MaxValue));
                Assert.Equal(reference.Next((1 << 24) + 1), draws.Next((1 << 24) + 1));
                Assert.Equal(reference.Next(-5, 3), draws.Next(-5, 3));
            }
        }
    }

    [Fact]
    public void Seeding_the_shared_source_restarts_it()
    {
        GameRandom.Seed(9);
        var first = Enumerable.Range(0, 20).Select(_ => GameRandom.Shared.RollPercent()).ToArray();
        GameRandom.Seed(9);
        var second = Enumerable.Range(0, 20).Select(_ => GameRandom.Shared.RollPercent()).ToArray();
        Assert.Equal(first, second);
    }

    [Fact]
    public void Percentage_rolls_keep_to_their_two_conventions()
    {
        var random = new GameRandom(1);
        var fromOne = Enumerable.Range(0, 20000).Select(_ => random.RollPercent()).ToArray();
        var fromZero = Enumerable.Range(0, 20000).Select(_ => random.RollPercentFromZero()).ToArray();
        Assert.Equal(1, fromOne.Min());
        Assert.Equal(100, fromOne.Max());
        Assert.Equal(0, fromZero.Min());
        Assert.Equal(100, fromZero.Max());
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(100f, 1000)]
    public void A_chance_hits_when_the_rate_is_at_least_the_roll(float rate, int expectedHits)
    {
        // If rolls ran from 0, a rate of 0 would hit whenever 0 came up, about ten times in 1000;
        // the zero row rules that out.
        var random = new GameRandom(3);
        Assert.Equal(expectedHits, Enumerable.Range(0, 1000).Count(_ => random.ChanceHits(rate)));
    }

    [Fact]
    public void Draws_stay_inside_their_bounds()
    {
        var random = new GameRandom(5);
        for (var i = 0; i < 5000; i++)
        {
            var f = random.Range(2f, 3f);
            Assert.InRange(f, 2f, 3f);
            Assert.InRange(random.Index(4), 0, 3);
            Assert.InRange(random.CoinFlip(), 0, 1);
        }
        // An empty range gives 0 and does not throw, so a caller must check for an empty list
        // before using the index.
        Assert.Equal(0, random.Index(0));
    }
}
