/*
 * Puts RankTowerTrial and RankTowerClimb to work on small hand-made tower rows and checks what an
 * attempt yields and costs. A test writes the floor's needs, sets the counts on the save, builds a
 * trial from a team's powers and hands it to Challenge, then reads back the floor, the counts and
 * the near misses. Near misses are asked of the climb object, so the tests that count them keep
 * one instance throughout. The rest covers passing a floor again, the winnings, the ad grant, the
 * counts TowerUpTimeDown gives back and the shown places.
 */
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Adventure;

/// <summary>A floor's requirement test with its tolerance and near-miss allowance, the pass again, and the challenge counts.</summary>
public class RankTowerChallengeTests : RankingFixture
{
    /// <summary>
    /// The team's powers are scaled by 1 + tolerance before they meet the needs: at 0.05 a combat
    /// power of 990 counts as 1039.5 and passes 1000, at -0.1 a power of 1050 counts as 945 and
    /// fails.
    /// </summary>
    private void Floor1(float tolerance, int combat = 1000, int attack = 500) =>
        Rows(new RankTower_Property { TowerID = 1, NeedCombat = combat, NeedAttack = attack, floatValue = tolerance, RewardDiamonds = 30 },
            new RankTower_Property { TowerID = 2, NeedCombat = 5000 });

    /// <summary>
    /// Needs other than combat and attack read 0, so this team fails a floor that asks for anything
    /// else.
    /// </summary>
    private static Func<RankTowerItemNeedType, int> Team(int combat, int attack) =>
        t => t switch { RankTowerItemNeedType.E_NeedCombat => combat, RankTowerItemNeedType.E_NeedAttack => attack, _ => 0 };

    private static RankTowerTrial Trial(int combat, int attack) => RankTowerTrial.Of(1, Team(combat, attack))!;

    [Fact]
    public void A_positive_tolerance_lets_990_pass_1000_and_the_challenge_wins_and_raises_the_floor()
    {
        Floor1(0.05f);
        Data.wizardTower_RankingSave = WizardTower_RankingSave.Fresh();
        var trial = Trial(990, 600);
        Assert.True(trial.IsPass1 && trial.IsPass2);
        Assert.Equal((RankTowerItemNeedType.E_NeedCombat, RankTowerItemNeedType.E_NeedAttack), (trial.NeedType1, trial.NeedType2));
        // Read before the challenge, because a challenge spends one count even when it wins.
        var counts = PlayerDataMgr.GetTowerUpCount();
        Assert.Equal(RankTowerAttempt.Won, new RankTowerClimb().Challenge(trial));
        Assert.Equal(2, Data.TowerLayer);
        Assert.Equal(counts - 1, PlayerDataMgr.GetTowerUpCount());
    }

    [Fact]
    public void A_negative_tolerance_fails_three_near_misses_and_the_fourth_challenge_wins()
    {
        Floor1(-0.1f);
        Data.TowerUpCount = 10;
        var climb = new RankTowerClimb();
        // Attack still passes after scaling (600 becomes 540 against 500), so combat alone makes
        // this a near miss: short with the tolerance, enough without it.
        var trial = Trial(1050, 600);
        // 945 is short of 1000 though the raw total passes.
        Assert.False(trial.IsPass1);
        Assert.True(trial.RawPass);
        for (var i = 1; i <= 3; i++)
        {
            Assert.Equal(RankTowerAttempt.Lost, climb.Challenge(trial));
            Assert.Equal(i, climb.NearMisses(1));
        }
        Assert.Equal(1, Data.TowerLayer);
        // After three near misses the floor gives way whatever the team: 10 and 10 are far below
        // both needs. The four challenges, lost ones included, bring the counts from 10 to 6.
        Assert.Equal(RankTowerAttempt.Won, climb.Challenge(Trial(10, 10)));
        Assert.Equal(2, Data.TowerLayer);
        Assert.Equal(6, PlayerDataMgr.GetTowerUpCount());
    }

    [Fact]
    public void A_team_short_on_the_raw_need_counts_no_near_miss_and_keeps_failing()
    {
        Floor1(-0.1f);
        Data.TowerUpCount = 10;
        var climb = new RankTowerClimb();
        // 999 is one short before any tolerance, so no near miss is booked and the win after three
        // never comes due. Ten counts cover the six tries.
        for (var i = 0; i < 6; i++) Assert.Equal(RankTowerAttempt.Lost, climb.Challenge(Trial(999, 600)));
        Assert.Equal(0, climb.NearMisses(1));
        Assert.Equal(1, Data.TowerLayer);
    }

    [Fact]
    public void One_need_alone_is_shown_and_tested_twice()
    {
        Rows(new RankTower_Property { TowerID = 1, NeedDefense = 50 });
        // The asked need reads 49 against 50 and the others read 999, so a second test made on a
        // different need would pass and be caught here.
        var trial = RankTowerTrial.Of(1, t => t == RankTowerItemNeedType.E_NeedDefense ? 49 : 999)!;
        Assert.Equal((RankTowerItemNeedType.E_NeedDefense, RankTowerItemNeedType.E_NeedDefense), (trial.NeedType1, trial.NeedType2));
        Assert.False(trial.TwoNeeds);
        Assert.False(trial.IsPass2);
    }

    [Fact]
    public void Without_counts_the_ad_offer_opens_while_ads_are_left_and_nothing_is_spent()
    {
        Floor1(0f);
        Data.TowerUpCount = 0;
        Data.RewardAddTowerUpCount = 0;
        var climb = new RankTowerClimb();
        // The team is far above the floor's needs, so only the missing counts decide the result.
        Assert.Equal(RankTowerAttempt.NoCountsAdOffer, climb.Challenge(Trial(5000, 5000)));
        Data.rankingTowerAds!.spurCount = 0;
        Assert.Equal(RankTowerAttempt.NoCounts, climb.Challenge(Trial(5000, 5000)));
        Assert.Equal(RankTowerAttempt.NoCounts, RankTowerClimb.PassAgain());
        Assert.Equal(1, Data.TowerLayer);
    }

    [Fact]
    public void An_ad_at_the_cap_costs_an_ad_and_leaves_the_count_at_the_cap()
    {
        Data.TowerUpCount = 10;
        Data.rankingTowerAds!.spurCount = 3;
        // The cap is 10, set by the fixture; the grant is held to it yet still takes one of the
        // three ads.
        RankTowerClimb.GrantAdCounts();
        Assert.Equal((10, 2), (PlayerDataMgr.GetTowerUpCount(), Data.rankingTowerAds.spurCount));
    }

    [Fact]
    public void The_floor_just_passed_can_be_passed_again_only_from_chapter_3_above_the_threshold_and_that_pays_gold_and_keeps_the_floor()
    {
        AppConst_Data.DataArray.OpeanSweepTowerCount = 10;
        // With the layer at 12, floor 11 is the one just passed. It is refused until the third
        // chapter flag is set, floor 10 is refused as an older floor, and with the layer at 10,
        // equal to the threshold, floor 9 is refused although it was just passed.
        Data.TowerLayer = 12;
        Assert.False(RankTowerClimb.CanPassAgain(11));
        Data.ChapterUnlockTuple = (true, true, true, false);
        Assert.True(RankTowerClimb.CanPassAgain(11));
        Assert.False(RankTowerClimb.CanPassAgain(10));
        Data.TowerLayer = 10;
        Assert.False(RankTowerClimb.CanPassAgain(9));

        Data.TowerLayer = 12;
        Data.TowerUpCount = 3;
        Assert.Equal(RankTowerAttempt.Won, RankTowerClimb.PassAgain());
        Assert.Equal((12, 2), (Data.TowerLayer, PlayerDataMgr.GetTowerUpCount()));
        var gold = PlayerDataMgr.GetGold(-1);
        var stones = PlayerDataMgr.GetMagicStone();
        // A pass again pays the amount even on a floor whose first pass gives an item.
        RankTowerClimb.PayWin(new RankTower_Property { TowerID = 11, RewardGemIDAndLev = [5201, 1] }, 400, isCoin: true, passAgain: true);
        Assert.Equal(gold + 400, PlayerDataMgr.GetGold(-1));
        // With isCoin false the amount goes to the magic stones instead of the gold.
        RankTowerClimb.PayWin(new RankTower_Property { TowerID = 1, RewardDiamonds = 30 }, 30, isCoin: false, passAgain: false);
        Assert.Equal(stones + 30, PlayerDataMgr.GetMagicStone());
    }

    [Theory]
    [InlineData(600, 2, 5, true, 1800)]
    [InlineData(1200, 2, 4, true, 280)]
    public void Counts_come_back_for_the_time_away_and_the_countdown_goes_on_from_where_it_stood(long storedSeconds, int counts, int expected, bool running, long left)
    {
        var now = new DateTime(2026, 5, 2, 12, 0, 0);
        SetNow(now);
        Data.TowerUpCount = counts;
        // The absence is 4520 seconds: two full waits of 1800 and 920 over. Taken from a countdown
        // of 1200, the 920 leave 280 and two counts are added. A countdown of 600 runs out, which
        // adds a third count and starts it again at the full 1800.
        Data.TowerTime = (now - new TimeSpan(1, 15, 20), storedSeconds);
        var timer = TowerUpTimeDown.Instance;
        // The timer is a shared instance, so the flag is cleared first to show that the call
        // itself starts the countdown.
        timer.isTimeDown = false;
        timer.CalcuOffLineTime();
        Assert.Equal(expected, PlayerDataMgr.GetTowerUpCount());
        Assert.Equal((running, left), (timer.isTimeDown, timer.TimeDownSeconds));
    }

    [Fact]
    public void Five_days_away_count_as_three_and_the_counts_stop_at_the_cap_keeping_reward_counts()
    {
        var now = new DateTime(2026, 5, 2, 12, 0, 0);
        SetNow(now);
        Data.TowerUpCount = 1;
        Data.RewardAddTowerUpCount = 4;
        // Three days at one count per 30 minutes would be 144, so the count stops at 10 and the
        // stored countdown ends at 0. The reward counts are kept apart and do not use up room
        // under the cap.
        Data.TowerTime = (now - new TimeSpan(5, 2, 0, 0), 100);
        TowerUpTimeDown.Instance.CalcuOffLineTime();
        Assert.Equal((10, 4), (Data.TowerUpCount, Data.RewardAddTowerUpCount));
        Assert.Equal(0, Data.TowerTime.Item2);
    }

    [Theory]
    [InlineData(500, "500")]
    [InlineData(501, "501+")]
    [InlineData(1000, "1000+")]
    public void The_tower_shows_places_to_500_plain_and_beyond_with_a_plus(int place, string shown) =>
        Assert.Equal(shown, RankingAwards.TowerPlace(place));
}
