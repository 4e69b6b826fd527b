using System.Numerics;
using Hexhall.Config;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Canteen;

/// <summary>The canteen's arithmetic: which plate a seat uses, the meal's pay with the pets' rate, the time track.</summary>
public class CanteenRulesTests
{
    [Theory]
    // Two-place tables at positions 0-3 hold seats 0-7; tables 5-8 add places 2 and 3 at the same positions.
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(6, 3, 0)]
    [InlineData(7, 3, 1)]
    [InlineData(8, 0, 2)]
    [InlineData(9, 0, 3)]
    [InlineData(14, 3, 2)]
    [InlineData(15, 3, 3)]
    public void A_seat_eats_at_its_table_position_and_plate(int seat, int desk, int plate) =>
        Assert.Equal((desk, plate), (CanTingRoomPrefabBind.GetDeskIndex(seat), CanTingRoomPrefabBind.GetCanPanIndex(seat)));

    [Theory]
    [InlineData("1000", 1f, "1000")]
    [InlineData("1000", 1.5f, "1500")]
    // Through single precision: about seven significant digits survive.
    [InlineData("123456789", 1f, "123456792")]
    [InlineData("-40", 1f, "-40")]
    public void The_pets_rate_multiplies_through_single_precision(string amount, float rate, string paid) =>
        Assert.Equal(BigInteger.Parse(paid), RevenueFactor.WithPetRate(BigInteger.Parse(amount), rate));

    [Fact]
    public void A_meal_worth_more_than_64_bits_is_paid_in_big_integers_instead_of_failing()
    {
        var huge = BigInteger.Pow(2, 70) + 12345;
        Assert.Equal(huge * 1500 / 1000, RevenueFactor.WithPetRate(huge, 1.5f));
        // Just under the limit, the single-precision product past 2^63 is held at the largest 64-bit value.
        Assert.Equal(long.MaxValue, RevenueFactor.WithPetRate(long.MaxValue, 2f));
    }

    [Theory]
    // Level 1 takes nothing off; each level after takes one step off, down to the floor.
    [InlineData(20f, 2f, 5f, 1, 20f)]
    [InlineData(20f, 2f, 5f, 3, 16f)]
    [InlineData(20f, 2f, 5f, 30, 5f)]
    public void The_meal_and_sleep_times_count_levels_from_one_down_to_their_floor(float first, float step, float floor, int level, float time) =>
        Assert.Equal(time, TimeTracks.ServiceTime(first, step, floor, level));
}
