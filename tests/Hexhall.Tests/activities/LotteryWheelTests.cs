/*
 * Checks the wheel's arithmetic as plain function calls, with no scene, save or clock. NeedsReset
 * compares two moments, Pick chooses a slot by weight, EndAngle turns a slot into a rotation and
 * IsPaid prices a spin. Pick gets its number from a ScriptedRandom, which hands out the scripted
 * draw and records the range it was asked for, so each draw can be traced by hand.
 */
using System.Globalization;
using Hexhall.Activities;

namespace Hexhall.Tests.Activities;

/// <summary>The wheel's rules that need no game: when the spins come back and which slot a spin lands on.</summary>
public class LotteryWheelTests
{
    /// <summary>
    /// Parsed with the invariant culture, so the dates read the same on any machine.
    /// </summary>
    private static DateTime At(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// From 06:00 on the 4th, hour 5 next comes at 05:00 on the 5th, so 04:00 is too early. A new
    /// month or year resets at once, even at 01:00, before the reset hour.
    /// </summary>
    [Theory]
    [InlineData("2024-03-04 04:00", "2024-03-04 06:00", 5, true)]
    [InlineData("2024-03-04 06:00", "2024-03-05 04:00", 5, false)]
    [InlineData("2024-03-04 06:00", "2024-03-05 05:00", 5, true)]
    [InlineData("2024-03-04 04:00", "2024-03-05 04:30", 5, true)]   // the last stamp was before the reset hour
    [InlineData("2024-03-04 06:00", "2024-03-04 23:00", 5, false)]
    [InlineData("2024-03-04 23:00", "2024-03-06 01:00", 5, true)]   // two calendar days later
    [InlineData("2024-03-31 23:00", "2024-04-01 01:00", 5, true)]   // a new month
    [InlineData("2024-12-31 23:00", "2025-01-01 01:00", 5, true)]   // a new year
    [InlineData("2024-03-04 00:10", "2024-03-04 23:50", 0, false)]
    [InlineData("2024-03-04 23:50", "2024-03-05 00:10", 0, true)]
    public void The_spins_come_back_by_the_reset_hour(string last, string now, int resetHour, bool reset) =>
        Assert.Equal(reset, LotteryWheel.NeedsReset(At(last), At(now), resetHour));

    private static LotteryWheel.Slot Open(int id, int weight, int type = 1) => new(id, weight, type);

    /// <summary>
    /// A won slot carries -1 as id and weight but keeps its place in the array, so the positions
    /// Pick returns still match the wheel.
    /// </summary>
    private static readonly LotteryWheel.Slot Won = new(-1, -1, 1);

    [Fact]
    public void A_drawn_zero_picks_the_first_open_slot_even_at_weight_zero()
    {
        var random = new ScriptedRandom(0);
        // Pick returns the position, 1, not the id, 2. The running sum at that slot is 0, which
        // already reaches a draw of 0.
        Assert.Equal(1, LotteryWheel.Pick([Won, Open(2, 0), Open(3, 10)], true, random));
        // The draw runs from 0 to the open slots' weight sum, both included.
        Assert.Equal((0, 11), random.Asked.Single());
    }

    /// <summary>
    /// The running sums are 5, 8 and 13 with the won slot skipped, and the first sum to reach the
    /// draw wins: 5 still gives slot 0, 6 gives slot 2 and 13 the last.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 2)]
    [InlineData(13, 3)]
    public void The_draw_walks_the_open_slots_running_weights(int draw, int slot) =>
        Assert.Equal(slot, LotteryWheel.Pick([Open(1, 5), Won, Open(3, 3), Open(4, 5)], true, new ScriptedRandom(draw)));

    [Fact]
    public void A_won_slot_never_comes_up()
    {
        // The open weights add up to 8, so 0 to 8 covers the whole range of draws.
        for (var draw = 0; draw <= 8; draw++)
            Assert.NotEqual(1, LotteryWheel.Pick([Open(1, 4), Won, Open(3, 4)], true, new ScriptedRandom(draw)));
    }

    [Fact]
    public void While_gems_cannot_be_kept_a_gem_box_is_never_picked_when_another_slot_is_open()
    {
        var slots = new[] { Open(1, 50, LotteryWheel.GemBoxPrize), Open(2, 1, 2), Open(3, 50, LotteryWheel.GemBoxPrize) };
        // Even a draw of 101, far beyond the middle slot's weight of 1, must land on it.
        for (var draw = 0; draw <= 101; draw++)
            Assert.Equal(1, LotteryWheel.Pick(slots, false, new ScriptedRandom(draw)));
        // With gems allowed the sums are 50, 51 and 101, so 60 falls to the last slot.
        Assert.NotEqual(1, LotteryWheel.Pick(slots, true, new ScriptedRandom(60)));
    }

    [Fact]
    public void A_spin_always_ends_even_when_only_gem_boxes_are_left_and_gems_cannot_be_kept()
    {
        // The player was asked first and chose to spin: the pick is among what is left.
        var slots = new[] { Won, Open(2, 0, LotteryWheel.GemBoxPrize), Won, Open(4, 7, LotteryWheel.GemBoxPrize) };
        Assert.Contains(LotteryWheel.Pick(slots, false, new ScriptedRandom(3)), new[] { 1, 3 });
        // With no slot open there is nothing to pick, and the answer is -1.
        Assert.Equal(-1, LotteryWheel.Pick([Won, Won], false, new ScriptedRandom(0)));
    }

    /// <summary>
    /// Clockwise is negative: slot 3 stops at -(720 + 3 × 45) = -855.
    /// </summary>
    [Theory]
    [InlineData(0, -720f)]
    [InlineData(3, -855f)]
    [InlineData(7, -1035f)]
    public void The_wheel_stops_two_turns_and_the_slots_place_clockwise(int slot, float angle) =>
        Assert.Equal(angle, LotteryWheel.EndAngle(slot));

    [Theory]
    [InlineData(5, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(1, true)]
    public void Three_spins_left_is_free_two_is_paid(int left, bool paid) => Assert.Equal(paid, LotteryWheel.IsPaid(left));
}
