/*
 * Checks the two weighted picks of ZuTools: RewardId returns an index into a weight list,
 * GetWeight a key of a weight dictionary. Script replaces the shared generator with one that gives
 * fixed answers and records the ranges it was asked for, so the tests can check both the pick and
 * the draw. They use different ranges: RewardId draws from 1 up to the total, GetWeight from 0 to
 * below it.
 */
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Helpers;

public class WeightedPickTests : IDisposable
{
    private readonly GameRandom _saved = GameRandom.Shared;
    /// <summary>
    /// Puts back the generator that was shared before the test.
    /// </summary>
    public void Dispose() => GameRandom.Shared = _saved;

    private static ScriptedRandom Script(params int[] answers)
    {
        var r = new ScriptedRandom(answers);
        GameRandom.Shared = r;
        return r;
    }

    /// <summary>
    /// Weights 3 and 2 have the running sums 3 and 5, so draw 3 still gives index 0 and draw 4
    /// gives index 1. With only zero weights no sum reaches the draw of 1, and the last index comes
    /// back.
    /// </summary>
    [Theory]
    // weights, drawn r (1 to total), expected index
    [InlineData(new[] { 0, 5, 0 }, 1, 1)]
    [InlineData(new[] { 0, 5, 0 }, 5, 1)]
    [InlineData(new[] { 3, 2 }, 3, 0)]
    [InlineData(new[] { 3, 2 }, 4, 1)]
    [InlineData(new[] { 0, 0 }, 1, 1)]
    [InlineData(new[] { 7 }, 7, 0)]
    public void RewardId_takes_the_first_running_sum_that_reaches_the_draw(int[] weights, int draw, int expected)
    {
        var random = Script(draw);
        Assert.Equal(expected, ZuTools.RewardId(weights));
        var total = weights.Sum();
        // The upper bound is exclusive, hence the total plus one; Single also proves that only one
        // draw was made.
        Assert.Equal((1, total + 1), random.Asked.Single());
    }

    [Fact]
    public void Reward_id_of_no_list_is_minus_one()
    {
        Script();
        Assert.Equal(-1, ZuTools.RewardId([]));
        Assert.Equal(-1, ZuTools.RewardId(null));
    }

    /// <summary>
    /// Draws 0 to 2 belong to key 7 and 3 to 6 to key 9. Key 8 has weight 0 and so no range of its
    /// own.
    /// </summary>
    [Theory]
    // draw r from 0 below the sum over {7: 3, 8: 0, 9: 4}
    [InlineData(0, 7)]
    [InlineData(2, 7)]
    [InlineData(3, 9)]
    [InlineData(6, 9)]
    public void GetWeight_picks_the_entry_whose_range_holds_the_draw(int draw, int expected)
    {
        var random = Script(draw);
        Assert.Equal(expected, ZuTools.GetWeight(new Dictionary<int, int> { [7] = 3, [8] = 0, [9] = 4 }));
        Assert.Equal((0, 7), random.Asked.Single());
    }

    [Fact]
    public void GetWeight_edge_cases()
    {
        var random = Script(0, 0, 0);
        // Draw 0 is the lowest possible and must still pass over the leading entry with weight 0.
        Assert.Equal(9, ZuTools.GetWeight(new Dictionary<int, int> { [7] = 0, [9] = 4 }));
        // One entry is its own answer, without a draw, whatever its weight.
        var drawsBefore = random.Asked.Count;
        Assert.Equal(7, ZuTools.GetWeight(new Dictionary<int, int> { [7] = 3 }));
        Assert.Equal(7, ZuTools.GetWeight(new Dictionary<int, int> { [7] = 0 }));
        Assert.Equal(drawsBefore, random.Asked.Count);
        Assert.Equal(-1, ZuTools.GetWeight(new Dictionary<int, int>()));
        // Several entries that all weigh nothing give -1, whereas RewardId gives its last index in
        // that case.
        Assert.Equal(-1, ZuTools.GetWeight(new Dictionary<int, int> { [1] = 0, [2] = 0 }));
    }

    [Fact]
    public void Over_many_draws_a_zero_weight_is_never_picked()
    {
        // The fixed seed makes the 500 rounds the same on each run.
        GameRandom.Shared = new GameRandom(42);
        for (var i = 0; i < 500; i++)
        {
            Assert.Equal(1, ZuTools.RewardId([0, 5, 0]));
            Assert.Equal(9, ZuTools.GetWeight(new Dictionary<int, int> { [7] = 0, [9] = 4, [11] = 0 }));
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    public void Only_gold_and_holy_water_are_income_time_rewards(int id, bool expected) => Assert.Equal(expected, ZuTools.IsTimeType(id));
}
