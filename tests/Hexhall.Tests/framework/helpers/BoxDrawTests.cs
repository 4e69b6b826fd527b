/*
 * Checks how ZuTools.GetWeight opens a box: it draws a count, then a content id by weight, and
 * returns both. The constructor puts box and content rows into the tables, and each drawing test
 * swaps GameRandom.Shared for a scripted or seeded generator. The weights of the last draw stay in
 * the static dictionaries of ZuTools, which the tests read afterwards.
 */
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Helpers;

public class BoxDrawTests : EngineTestBase
{
    private readonly TableRows _rows = new();
    /// <summary>
    /// Taken when the test object is built, before a test replaces the shared generator.
    /// </summary>
    private readonly GameRandom _saved = GameRandom.Shared;

    public BoxDrawTests() => _rows.Set(
        // Box 900 lists its own weights; box 901's are too short, so its contents' own weights count.
        new PZB_BoxItem_Property { ID = 900, type = 2, GetID = [2, 3, 2], boxWeights = [1, 9, 50], numMin = 2, numMax = 5 },
        new PZB_BoxItem_Property { ID = 901, type = 2, GetID = [2, 3], boxWeights = [100], numMin = 1, numMax = 1 },
        new PZB_BoxItem_Property { ID = 2, weight = 0 },
        new PZB_BoxItem_Property { ID = 3, weight = 6 });

    /// <summary>
    /// Generator and rows are shared by the whole process, so both go back after each test.
    /// </summary>
    public override void Dispose()
    {
        GameRandom.Shared = _saved;
        _rows.Dispose();
        base.Dispose();
    }

    [Theory]
    // count draw, weight draw over {2: 1, 3: 9}: the first occurrence of a content id keeps its weight
    [InlineData(2, 0, 2, 2)]
    [InlineData(4, 1, 3, 4)]
    [InlineData(3, 9, 3, 3)]
    public void A_box_draws_its_count_first_and_then_a_content_by_its_own_weights(int countDraw, int weightDraw, int id, int count)
    {
        var random = new ScriptedRandom(countDraw, weightDraw);
        GameRandom.Shared = random;
        Assert.Equal((id, count), ZuTools.GetWeight(900));
        // The order of the two draws matters to the script. The count is asked from 2 to below 5,
        // the weight from 0 to below 1 + 9 = 10; the 50 of the repeated id 2 is left out. Weight
        // draw 0 gives id 2, and 1 to 9 give id 3.
        Assert.Equal(new[] { (2, 5), (0, 10) }, random.Asked);
        Assert.Equal(new Dictionary<int, int> { [2] = 1, [3] = 9 }, ZuTools.dic);
    }

    [Fact]
    public void A_box_with_too_few_weights_uses_each_contents_catalogue_weight()
    {
        GameRandom.Shared = new GameRandom(7);
        // Content 2 weighs 0 and content 3 weighs 6, so only 3 can come up, and equal bounds of 1
        // fix the count.
        for (var i = 0; i < 50; i++)
            Assert.Equal((3, 1), ZuTools.GetWeight(901));
        Assert.Empty(ZuTools.dicBx);
        Assert.Equal(new Dictionary<int, int> { [2] = 0, [3] = 6 }, ZuTools.dic);
    }

    [Fact]
    public void Counts_stay_within_their_bounds_over_many_draws()
    {
        GameRandom.Shared = new GameRandom(3);
        var counts = Enumerable.Range(0, 300).Select(_ => ZuTools.GetWeight(900).Item2).ToHashSet();
        // numMax is exclusive: bounds 2 and 5 never give 5.
        Assert.Equal(new HashSet<int> { 2, 3, 4 }, counts);
    }

    [Fact]
    public void An_unknown_box_gives_nothing()
    {
        Assert.Equal((-1, 0), ZuTools.GetWeight(12345));
    }

    [Fact]
    public void Only_gold_and_holy_water_are_paid_as_income_time()
    {
        Assert.Equal(System.Numerics.BigInteger.Zero, ZuTools.GetTimeType(2, 10f));
        Assert.Equal(System.Numerics.BigInteger.Zero, ZuTools.GetTimeType(5, 10f));
    }
}
