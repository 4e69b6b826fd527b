/*
 * Pins down the number and text helpers: TimeHelpTests covers how seconds become countdown and
 * clock texts and how dates become seconds, and MathToolsTests covers weighted picks, shuffles and
 * rounding. The cases sit mostly on the borders where the result changes form. Picks and shuffles
 * draw from GameRandom, so those tests seed it first to get the same draws on each run.
 */
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Util;

public class TimeHelpTests
{
    /// <summary>
    /// Below an hour the units are minutes and seconds, from 3600 hours and minutes, from 86400
    /// days and hours; the rest is cut off. So 3661 s gives 1 h 01 min and loses its last second.
    /// Zero and negative input give a fixed "00:00", with two digits in front where 1 s gives
    /// "0:01".
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "00:00")]
    [InlineData(0, "00:00", "00:00")]
    [InlineData(1, "0:01", "0:01")]
    [InlineData(59, "0:59", "0:59")]
    [InlineData(60, "1:00", "1:00")]
    [InlineData(3599, "59:59", "59:59")]
    [InlineData(3600, "1:00", "1H 00M")]
    [InlineData(3661, "1:01", "1H 01M")]
    [InlineData(86399, "23:59", "23H 59M")]
    [InlineData(86400, "1:00", "1D 00H")]
    [InlineData(90061, "1:01", "1D 01H")]
    [InlineData(360000, "4:04", "4D 04H")]
    [InlineData(int.MaxValue, "24855:03", "24855D 03H")]
    public void Countdown_texts_pick_their_two_units_by_size(int seconds, string text, string text2)
    {
        Assert.Equal(text, TimeHelp.GetTimeText(seconds));
        Assert.Equal(text2, TimeHelp.GetTimeText2(seconds));
    }

    /// <summary>
    /// 3725 s is 1 h 2 min 5 s. Without hours the hour is left out rather than turned into 60 more
    /// minutes, giving "02:05".
    /// </summary>
    [Theory]
    [InlineData(3725f, true, "01:02:05")]
    [InlineData(3725f, false, "02:05")]
    [InlineData(59f, true, "00:00:59")]
    [InlineData(90061f, true, "01:01:01")]
    [InlineData(0f, false, "00:00")]
    public void The_clock_text_pads_each_part_to_two_digits_and_drops_whole_days(float seconds, bool withHours, string expected) =>
        Assert.Equal(expected, TimeHelp.CoverNumberToTimer(seconds, withHours));

    [Theory]
    [InlineData(5, "05")]
    [InlineData(0, "00")]
    [InlineData(9, "09")]
    [InlineData(10, "10")]
    [InlineData(-3, "0-3")]
    public void Small_numbers_get_a_leading_zero(int n, string expected) => Assert.Equal(expected, TimeHelp.GetNumberWithZero(n));

    [Theory]
    [InlineData(60, 60)]
    [InlineData(int.MaxValue, 90)]
    public void Second_differences_are_whole_unsigned_and_capped(int cap, int expected)
    {
        var a = new DateTime(2024, 3, 1, 10, 0, 0, DateTimeKind.Local);
        // The fraction shows that the seconds are cut off, not rounded: 90.9 gives 90, which a cap
        // of 60 then lowers to 60.
        var b = a.AddSeconds(90.9);

        Assert.Equal(expected, TimeHelp.DiffSecondByTwoDateTime(a, b, cap));
        Assert.Equal(expected, TimeHelp.DiffSecondByTwoDateTime(b, a, cap));
    }

    [Fact]
    public void A_span_converts_to_whole_seconds_and_a_date_saturates()
    {
        Assert.Equal(90, TimeHelp.CoverDateToSecond(TimeSpan.FromSeconds(90.9)));
        // Counted from year 1, this date is about 63.8 billion seconds, far more than an int
        // holds, so the result stops at int.MaxValue.
        Assert.Equal(int.MaxValue, TimeHelp.CoverDateToSecond(new DateTime(2024, 1, 1)));
    }
}

/// <summary>
/// The −1 passed as the total lets a pick work from the weights themselves, while a positive total
/// is taken as given even if the weights do not add up to it.
/// </summary>
public class MathToolsTests
{
    [Fact]
    public void A_weighted_pick_never_takes_a_zero_weight_and_a_single_weight_always_wins()
    {
        GameRandom.Seed(7);
        var picks = Enumerable.Range(0, 500).Select(_ => MathTools.GetRandIndexByWeidth(new List<int> { 0, 5, 5 }, -1)).ToList();

        Assert.DoesNotContain(0, picks);
        Assert.Contains(1, picks);
        Assert.Contains(2, picks);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(0, MathTools.GetRandIndexByWeidth(new[] { 3 }, -1)));
    }

    [Fact]
    public void A_total_above_the_weights_falls_through_to_the_first_index_with_the_games_message()
    {
        GameRandom.Seed(1);
        using var log = Hexhall.Engine.Log.Capture();
        var results = Enumerable.Range(0, 50).Select(_ => MathTools.GetRandIndexByWeidth(new[] { 1 }, 1000)).ToList();

        // Index 0 is both the fallback and the only real pick, so the results alone prove little;
        // the logged message shows that a draw passed the single weight of 1.
        Assert.All(results, r => Assert.Equal(0, r));
        Assert.Contains("算法有误，找不到权重下标！请打死写这个算法的人！", log.Texts);
    }

    [Fact]
    public void Shuffles_keep_every_item_and_the_list_shuffle_leaves_its_input_alone()
    {
        GameRandom.Seed(3);
        var input = Enumerable.Range(0, 20).ToList();
        var shuffled = MathTools.RandomList(input);
        var array = MathTools.RandomArray(Enumerable.Range(0, 20).ToArray());

        Assert.Equal(Enumerable.Range(0, 20), input);
        // Sorting the shuffled copies and comparing them with the ordered input shows that no item
        // was lost or doubled.
        Assert.Equal(input, shuffled.Order());
        Assert.Equal(input, array.Order());
        Assert.Empty(MathTools.RandomList<int>(null));
    }

    /// <summary>
    /// 2.125 lies halfway between 2.12 and 2.13 and goes to the even digit, 2.12, while 2.135 goes
    /// up to 2.14. Rounding halves away from zero would give 2.13 for the first.
    /// </summary>
    [Theory]
    [InlineData(1.005, 1.0f)]
    [InlineData(1.015, 1.02f)]
    [InlineData(2.125, 2.12f)]
    [InlineData(2.135, 2.14f)]
    public void Two_decimals_round_halves_to_even(double value, float expected) =>
        Assert.Equal(expected, MathTools.ConvertTwoDecimal(value));
}
