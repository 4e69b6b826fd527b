using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Adventure;

/// <summary>The 500 rival schools: made, sorted, named, advanced once a calendar day, and the player's place among them.</summary>
public class RivalSchoolTests : RankingFixture
{
    [Theory]
    // The player on 12 stands in band 2 ({10, 20}, lower bound excluded).
    [InlineData(12, 12, "Behind2")]
    [InlineData(13, 12, "Gain2")]
    [InlineData(10, 12, "Gain1")]
    [InlineData(1, 12, "Gain1")]
    // Band 1 holds its lower bound; band 5 starts above its threshold.
    [InlineData(1, 5, "Behind1")]
    [InlineData(40, 12, "Gain4")]
    [InlineData(41, 12, "Gain5")]
    [InlineData(45, 50, "Behind5")]
    [InlineData(0, 12, null)]
    public void A_rival_climbs_by_its_band_and_by_the_second_row_when_at_or_below_the_player_in_the_same_band(int floor, int player, string? row)
    {
        var gains = new Dictionary<string, int[]>
        {
            ["Gain1"] = Gain1, ["Gain2"] = Gain2, ["Gain4"] = Gain4, ["Gain5"] = Gain5, ["Behind1"] = Behind1, ["Behind2"] = Behind2, ["Behind5"] = Behind5,
        };
        Assert.Same(row is null ? null : gains[row], RobotMgr.GainOf(Settings(), floor, player));
    }

    [Fact]
    public void Making_the_rivals_again_replaces_the_list_rather_than_adding_500_more()
    {
        RobotMgr.Instance.OnInit();
        Assert.Equal(500, Robots.Count);
        Assert.All(Robots, r => Assert.InRange(r.floos, 0, 19));
        Assert.Equal(Robots.OrderByDescending(r => r.floos).Select(r => r.floos), Robots.Select(r => r.floos));
        var names = Robots.Take(50).Select(r => r.nameIndex).ToList();
        Assert.DoesNotContain(-1, names);
        Assert.Equal(50, names.Distinct().Count());
        Assert.All(Robots.Skip(50), r => Assert.Equal(-1, r.nameIndex));

        // The name check finds the record missing and makes it; a second record never doubles the list.
        Data.wizardTower_RankingSave = null;
        PlayerDataMgr.RepetitionName("x");
        RobotMgr.Instance.OnInit();
        Assert.Equal(500, Robots.Count);
        Assert.InRange(Data.wizardTower_RankingSave!.curRanking, 1, 1000);
    }

    private void TwoChaptersWithRivalsOn(int floor, DateTime lastAdvance)
    {
        Data.chapterDic!.TryAdd(2, Data.chapterDic[1]);
        for (var i = 0; i < 200; i++) Robots.Add(Robot(floor, 0, -1));
        Data.wizardTower_RankingSave = WizardTower_RankingSave.Fresh();
        Data.wizardTower_RankingSave.RecRankingTime = lastAdvance;
    }

    [Fact]
    public void The_rivals_advance_once_per_calendar_day_however_long_the_player_was_away()
    {
        var evening = new DateTime(2026, 5, 2, 23, 50, 0);
        SetNow(evening);
        TwoChaptersWithRivalsOn(2, evening.AddHours(-1));
        RobotMgr.Instance.RenovateRankingLing();
        Assert.All(Robots, r => Assert.Equal(2, r.floos));

        // Minutes later, after midnight: one climb of band 1 (gain 1 to 2 excluded is exactly 1, player on 1 is behind them).
        SetNow(evening.AddMinutes(15));
        RobotMgr.Instance.RenovateRankingLing();
        Assert.All(Robots, r => Assert.Equal(3, r.floos));
        RobotMgr.Instance.RenovateRankingLing();
        Assert.All(Robots, r => Assert.Equal(3, r.floos));

        SetNow(evening.AddDays(10));
        RobotMgr.Instance.RenovateRankingLing();
        Assert.All(Robots, r => Assert.Equal(4, r.floos));
        Assert.Equal(evening.AddDays(10), Data.wizardTower_RankingSave!.RecRankingTime);
        // A clock set back never advances.
        SetNow(evening.AddDays(5));
        RobotMgr.Instance.RenovateRankingLing();
        Assert.All(Robots, r => Assert.Equal(4, r.floos));
    }

    [Fact]
    public void With_only_the_first_chapter_open_the_rivals_stay_where_they_are()
    {
        var now = new DateTime(2026, 5, 2, 12, 0, 0);
        SetNow(now);
        for (var i = 0; i < 200; i++) Robots.Add(Robot(2));
        Data.wizardTower_RankingSave = WizardTower_RankingSave.Fresh();
        Data.wizardTower_RankingSave.RecRankingTime = now.AddDays(-3);
        RobotMgr.Instance.RenovateRankingLing();
        Assert.All(Robots, r => Assert.Equal(2, r.floos));
    }

    [Fact]
    public void A_stored_350_reads_300_climbs_from_300_and_takes_the_power_of_row_300()
    {
        var rival = Robot(350);
        Assert.Equal(300, rival.floos);
        rival.ComputeCambatPor();
        Assert.InRange(rival.cambatPower, 3000, 3499);
        Assert.Equal(Gain5, RobotMgr.GainOf(Settings(), rival.floos, 1));
    }

    [Fact]
    public void Equal_floors_are_ordered_by_power_only_when_their_run_closes_within_the_first_150_places()
    {
        for (var i = 0; i < 140; i++) Robots.Add(Robot(100 - i / 10, 1000 - i));
        for (var i = 0; i < 10; i++) Robots.Add(Robot(50, i));
        for (var i = 0; i < 60; i++) Robots.Add(Robot(10, 0));
        RobotMgr.Instance.CompareToRobot_floos();
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1, 0], Robots.Skip(140).Take(10).Select(r => r.cambatPower));

        // With place 150 on the same floor the run stays open and is left in the floor sort's order.
        Robots.Clear();
        for (var i = 0; i < 140; i++) Robots.Add(Robot(100 - i / 10, 1000 - i));
        for (var i = 0; i < 12; i++) Robots.Add(Robot(50, i));
        for (var i = 0; i < 60; i++) Robots.Add(Robot(10, 0));
        RobotMgr.Instance.CompareToRobot_floos();
        Assert.Equal(Enumerable.Range(0, 10), Robots.Skip(140).Take(10).Select(r => r.cambatPower));
    }

    [Fact]
    public void A_rival_pushed_out_of_the_named_places_loses_its_name_and_one_that_stays_keeps_it()
    {
        Rows(Settings(renderCount: 5));
        Data.chapterDic!.TryAdd(2, Data.chapterDic[1]);
        // Fourteen named leaders; a named rival on 22 is overtaken by 150 rivals climbing from 24 and falls out of the named places.
        for (var i = 0; i < 14; i++) Robots.Add(Robot(100, 0, i));
        Robots.Add(Robot(22, 0, 70));
        for (var i = 0; i < 150; i++) Robots.Add(Robot(24, 0));
        Data.wizardTower_RankingSave = WizardTower_RankingSave.Fresh();
        Data.wizardTower_RankingSave.RecRankingTime = Data.wizardTower_RankingSave.RecRankingTime.AddDays(-1);
        RobotMgr.Instance.RenovateRankingLing();
        // The fourteen leaders keep their names (in whatever order their tie falls); the overtaken rival lost its own.
        Assert.Equal(Enumerable.Range(0, 14), Robots.Take(14).Select(r => r.nameIndex).Order());
        Assert.All(Robots.Skip(14), r => Assert.Equal(-1, r.nameIndex));
    }

    [Fact]
    public void The_player_takes_a_fixed_place_on_a_listed_floor_wins_ties_on_power_and_is_1000_below_every_rival()
    {
        Data.wizardTower_RankingSave = WizardTower_RankingSave.Fresh();
        Robots.AddRange([Robot(9, 100), Robot(5, 10), Robot(5, 0), Robot(3, 0)]);
        Data.TowerLayer = 1;
        Assert.Equal(995, Data.wizardTower_RankingSave.GetPlayerRanking());
        // Floor 5 with power 0: the rival of equal power stands below the player.
        Data.TowerLayer = 5;
        Assert.Equal(3, Data.wizardTower_RankingSave.GetPlayerRanking());
        Assert.Equal(3, Data.wizardTower_RankingSave.curRanking);
        Robots.Clear();
        Robots.AddRange([Robot(9), Robot(8)]);
        Assert.Equal(1000, Data.wizardTower_RankingSave.GetPlayerRanking());
    }

    [Fact]
    public void A_new_rival_draws_its_floor_from_the_weighted_band_and_its_power_from_that_floor()
    {
        GameRandom.Shared = new ScriptedRandom(1, 14, 7);
        var rival = new RankingRobotData(0);
        Assert.Equal(14, rival.floos);
        Assert.Equal(147, rival.cambatPower);
        Assert.Equal(-1, rival.nameIndex);
    }
}
