/*
 * Writes a single income record into the player's data, passes 1000 gold through the matching
 * EffectMgr function and compares the returned BigInteger. The record must be in place before the
 * call, because the functions are given only the gold, and for the divination also a kind. Rows
 * that raise the gold stand beside rows where the same percentage must leave it at 1000.
 */
using System.Numerics;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>The day's income factors one at a time, on 1000 gold.</summary>
public class EffectIncomeFactorTests : EconomyFixture
{
    /// <summary>
    /// Edits the stored celebration record in place, so the entry must already exist when this
    /// runs.
    /// </summary>
    private static void Celebration(float percent, TouchAdState state)
    {
        var party = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_SchoolCelebration];
        party.touchAdState = state;
        party.AddRevenue_f = percent;
    }

    [Theory]
    [InlineData(20f, TouchAdState.inProgress, 1200)]
    [InlineData(20f, TouchAdState.Over, 1000)]
    [InlineData(0f, TouchAdState.inProgress, 1000)]
    [InlineData(150f, TouchAdState.inProgress, 2500)]
    public void The_celebration_raises_gold_only_while_it_runs(float percent, TouchAdState state, int expected)
    {
        Celebration(percent, state);
        // A percentage adds to the whole: 20 gives 1000 + 200, and 150 gives 1000 + 1500, so it is
        // not capped at 100.
        Assert.Equal(new BigInteger(expected), EffectMgr.SchoolCelebration(1000));
    }

    [Theory]
    [InlineData(60f, 0f, 50f, 1500)]
    [InlineData(0f, 60f, 50f, 1000)]
    [InlineData(0f, 0f, 50f, 1000)]
    public void The_ranking_award_raises_gold_while_its_award_for_everything_runs(float allDown, float classDown, float prob, int expected)
    {
        Data.wizardTower_RankingSave = new WizardTower_RankingSave { specAward_All_DownTime = allDown, specAward_classRoom_DownTime = classDown, RewardProb_f = prob };
        // Only the time of the award for everything counts here: 60 there lets the 50 percent add
        // 500, while 60 on the classroom time adds nothing.
        Assert.Equal(new BigInteger(expected), EffectMgr.AddRankingRevenue(1000));
    }

    [Fact]
    public void Without_a_rank_record_the_ranking_award_leaves_gold_as_it_is()
    {
        Data.wizardTower_RankingSave = null;
        Assert.Equal(new BigInteger(1000), EffectMgr.AddRankingRevenue(1000));
    }

    [Theory]
    [InlineData(DivinationType.ZB_CanTing, DivinationType.ZB_CanTing, false, 1100)]
    [InlineData(DivinationType.ZB_CanTing, DivinationType.ZB_CanTing, true, 1200)]
    [InlineData(DivinationType.ZB_CanTing, DivinationType.ZB_LiveRoom, false, 1000)]
    public void The_divination_raises_gold_of_its_own_kind_doubled_when_its_reward_was(DivinationType drawn, DivinationType asked, bool doubled, int expected)
    {
        Data.dailyDivinationSave = new DivinationSave { diviType = drawn, buffProb = 10f, doubleReve = doubled };
        // Ten percent adds 100 and the doubled reward 200; a kind other than the drawn one gets
        // nothing.
        Assert.Equal(new BigInteger(expected), EffectMgr.AddDivinationRevenue(1000, asked));
    }
}
