/*
 * Checks how RankingAwards turns a place into a reward row, a label and a countdown, how
 * WizardTower_RankingSave books a claim, and how SchoolName measures, cleans and accepts a typed
 * name. The reward tests write their own rows first, because the lookups read the configured list.
 * The name tests lean on the rival names written by the fixture and on the save's magic stones,
 * and read the outcome back through PlayerDataMgr. Time comes from the manual clock, so the
 * countdown does not depend on the real date.
 */
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Adventure;

/// <summary>The ranking reward by place, its countdown and claim, and the school name's checks.</summary>
public class RankingAwardAndNameTests : RankingFixture
{
    /// <summary>
    /// The two numbers in floos are a row's first and last place. Place 500 stands in rows 3 and 4
    /// and goes to row 3; 501 is the first place to reach row 4.
    /// </summary>
    private void AwardRows() => Rows(
        new Tower_RankingAward_Property { ID = 1, floos = [1, 1], JewelAward = 500, SpecAwardCoe = [30, 50], SpecAwardTime = 2 },
        new Tower_RankingAward_Property { ID = 2, floos = [2, 10], JewelAward = 400, SpecAwardCoe = [20, 40], SpecAwardTime = 2 },
        new Tower_RankingAward_Property { ID = 3, floos = [11, 500], JewelAward = 300, SpecAwardCoe = [10, 20], SpecAwardTime = 0 },
        new Tower_RankingAward_Property { ID = 4, floos = [500, 1000], JewelAward = 100, SpecAwardCoe = [5, 8], SpecAwardTime = 0 });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    [InlineData(10, 2)]
    [InlineData(500, 3)]
    [InlineData(501, 4)]
    [InlineData(1000, 4)]
    public void A_place_picks_its_reward_row(int place, int row)
    {
        AwardRows();
        Assert.Equal(row, RankingAwards.RowFor(place)!.ID);
    }

    [Fact]
    public void Reward_rows_and_the_claim_screen_label_their_places()
    {
        AwardRows();
        // RowPlaces takes an index from 0, not the row's ID. The last row prints its lower bound
        // with a plus and leaves out the upper bound of 1000.
        Assert.Equal(["No.1", "No.2-10", "No.11-500", "No.500+"], Enumerable.Range(0, 4).Select(RankingAwards.RowPlaces));
        // The claim screen adds the plus from 500 on, one place sooner than TowerPlace, which
        // still prints 500 plain.
        Assert.Equal(["No.499", "No.500+", "No.1000+"], new[] { 499, 500, 1000 }.Select(RankingAwards.ClaimPlace));
    }

    [Fact]
    public void A_reward_row_of_a_single_place_names_that_place_alone()
    {
        // The shipped list gives places 2 and 3 rows of their own: "No.2", never "No.2-2".
        Rows(
            new Tower_RankingAward_Property { ID = 1, floos = [1, 1], JewelAward = 500, SpecAwardCoe = [30, 50], SpecAwardTime = 2 },
            new Tower_RankingAward_Property { ID = 2, floos = [2, 2], JewelAward = 400, SpecAwardCoe = [20, 40], SpecAwardTime = 2 },
            new Tower_RankingAward_Property { ID = 3, floos = [3, 3], JewelAward = 300, SpecAwardCoe = [10, 20], SpecAwardTime = 0 },
            new Tower_RankingAward_Property { ID = 4, floos = [4, 10], JewelAward = 200, SpecAwardCoe = [5, 8], SpecAwardTime = 0 },
            new Tower_RankingAward_Property { ID = 5, floos = [11, 1000], JewelAward = 100, SpecAwardCoe = [5, 8], SpecAwardTime = 0 });
        // The plus of the last row is not tied to place 500: here the row starts at 11 and prints
        // "No.11+".
        Assert.Equal(["No.1", "No.2", "No.3", "No.4-10", "No.11+"], Enumerable.Range(0, 5).Select(RankingAwards.RowPlaces));
    }

    [Theory]
    [InlineData(10, 38 * 3600)]
    [InlineData(24 + 9, 15 * 3600)]
    [InlineData(48 + 9, 0)]
    [InlineData(72 + 12, 0)]
    public void The_countdown_runs_to_midnight_of_the_third_day_after_the_claim(int hoursAfter3MayMidnight, long seconds)
    {
        // The time of day of the claim does not matter: 2 May plus three days ends at 5 May,
        // 00:00. At 10:00 on 3 May that leaves 38 hours, and once the moment has passed the result
        // stays 0 instead of going negative.
        var claimed = new DateTime(2026, 5, 2, 15, 0, 0);
        SetNow(new DateTime(2026, 5, 3).AddHours(hoursAfter3MayMidnight));
        Assert.Equal(seconds, RankingAwards.GetTomorrowBegin(claimed));
    }

    /// <summary>
    /// Hours are not folded into days, so 360,000 seconds print as 100 hours.
    /// </summary>
    [Theory]
    [InlineData(36_000, "10:00:00")]
    [InlineData(3_599, "00:59:59")]
    [InlineData(360_000, "100:00:00")]
    [InlineData(0, "00:00:00")]
    public void A_countdown_prints_hours_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, RankingAwards.CompuetTimeToString(seconds));

    [Fact]
    public void Claims_alternate_the_classroom_and_the_all_rooms_bonus_and_clear_the_due_flag()
    {
        AwardRows();
        var record = WizardTower_RankingSave.Fresh();
        record.isCanReceive = true;
        // A fresh record starts with the classroom bonus, which takes the second coefficient, 50.
        // SpecAwardTime is in hours, so 2 becomes 7200 seconds, and -1 marks the bonus that is not
        // running.
        record.ReceiveReward(RankingAwards.RowFor(1)!);
        Assert.False(record.isCanReceive);
        Assert.Equal((RankingSpecAwardType.classRoom, 50f, 7200f, -1f), (record.SpecRewardType, record.RewardProb_f, record.specAward_classRoom_DownTime, record.specAward_All_DownTime));
        // The second claim switches to all rooms with the first coefficient, 30, and sets the
        // classroom time back to -1, so the two bonuses do not run together.
        record.ReceiveReward(RankingAwards.RowFor(1)!);
        Assert.Equal((RankingSpecAwardType.all, 30f, 7200f, -1f), (record.SpecRewardType, record.RewardProb_f, record.specAward_All_DownTime, record.specAward_classRoom_DownTime));
    }

    /// <summary>
    /// The limit of 12 is inclusive. Five letters and four Chinese characters make 5 + 8 = 13, and
    /// the question mark counts two although it is ASCII, because only letters count one.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijkl", 12)]
    [InlineData("abcdefghijklm", 13)]
    [InlineData("魔法学校之光", 12)]
    [InlineData("魔法学校之光芒", 14)]
    [InlineData("abcde魔法学校", 13)]
    [InlineData("a?", 3)]
    [InlineData("", 0)]
    public void A_name_is_as_wide_as_its_ascii_letters_plus_two_for_every_other(string name, int width)
    {
        Assert.Equal(width, SchoolName.Width(name));
        Assert.Equal(width > 12, SchoolName.TooWide(name));
    }

    [Fact]
    public void Typed_emoji_dingbats_and_private_use_characters_are_removed()
    {
        // The owl lies outside the 16-bit range and takes two char values in a C# string; both
        // must go, or half a character would be left in the name.
        Assert.Equal("Owlhall", SchoolName.Clean("Owl\U0001F989hall\u2708\uE000"));
    }

    [Theory]
    [InlineData("Rival3", SchoolNameVerdict.RivalName)]
    [InlineData("对手7", SchoolNameVerdict.RivalName)]
    [InlineData("", SchoolNameVerdict.Empty)]
    [InlineData("abcdefghijklm", SchoolNameVerdict.TooWide)]
    [InlineData("Owlhall", SchoolNameVerdict.Accepted)]
    public void Confirming_a_name_checks_rivals_emptiness_and_width(string name, SchoolNameVerdict verdict)
    {
        // A rival's name is refused in its English and its Chinese form alike.
        Assert.Equal(verdict, SchoolName.TryName(name));
        Assert.Equal(verdict == SchoolNameVerdict.Accepted ? name : "", PlayerDataMgr.GetSchoolName());
        // The name check made the ranking record and its rivals when the save had none.
        Assert.NotNull(Data.wizardTower_RankingSave);
        // This holds for the empty name too, so the rival check runs before the verdict on
        // emptiness is given.
        Assert.Equal(500, Robots.Count);
    }

    [Fact]
    public void A_rename_is_refused_without_the_price_and_paid_once_with_it()
    {
        PlayerDataMgr.SetSchoolName("Owlhall");
        Data.magicStone = 199;
        // A missing price gives no verdict at all: the result is null and the out flag tells why.
        // Name and stones stay as they were.
        Assert.Null(SchoolName.TryRename("Oakhall", 200, out var poor));
        Assert.True(poor);
        Assert.Equal(("Owlhall", 199L), (PlayerDataMgr.GetSchoolName(), PlayerDataMgr.GetMagicStone()));
        Data.magicStone = 250;
        Assert.Equal(SchoolNameVerdict.Accepted, SchoolName.TryRename("Oakhall", 200, out poor));
        Assert.Equal(("Oakhall", 50L, false), (PlayerDataMgr.GetSchoolName(), PlayerDataMgr.GetMagicStone(), poor));
        // A name refused costs nothing.
        Assert.Equal(SchoolNameVerdict.TooWide, SchoolName.TryRename("abcdefghijklm", 10, out _));
        // The 50 stones would have covered the price of 10, so the width alone refused the name.
        Assert.Equal(50L, PlayerDataMgr.GetMagicStone());
    }
}
