/*
 * Checks PromoteUpgradeLine.ComputeReward directly, without students or a countdown: a test writes
 * bonuses into the player's data and compares the money and experience returned for a given number
 * of successes. The magician's chance is 0 because successes are passed in, not rolled.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Promotion;

public class PromoteRewardTests : PromoteFixture
{
    private void Divination(float percent) =>
        Data.dailyDivinationSave = new DivinationSave { diviType = DivinationType.ZB_Promote, buffProb = percent };

    /// <summary>
    /// Money is the fee times the successes, raised by the percentages, with flat gold added after:
    /// 58 * 1.2 + 5 = 74.6, cut to 74. Experience takes the school benefit but neither the
    /// teachers' gold nor the number of successes: 2 successes at 50 % give 15, not 30.
    /// </summary>
    [Theory]
    // fee, exp, successes, school benefit %, teachers' gold %, teachers' flat gold, divination %, money, exp paid
    [InlineData(58L, 10, 4, 0f, 0f, 0, 0f, 232L, 10L)]
    [InlineData(58L, 10, 2, 50f, 0f, 0, 0f, 174L, 15L)]
    [InlineData(58L, 10, 1, 0f, 20f, 5, 0f, 74L, 10L)]
    // A divination that the thousandths cannot show still adds one to each amount.
    [InlineData(100L, 10, 1, 0f, 0f, 0, 0.01f, 101L, 11L)]
    [InlineData(100L, 10, 1, 0f, 0f, 0, 10f, 110L, 11L)]
    // Far past 32 bits: nothing is cut to a 32-bit count on the way.
    [InlineData(3_000_000_000_000L, 2_000_000_000, 5, 0f, 0f, 0, 0f, 15_000_000_000_000L, 2_000_000_000L)]
    public void A_batch_pays_each_successs_fee_with_its_bonuses_and_one_students_experience_raised_by_the_days_factor(
        long fee, int exp, int successes, float benefit, float teacherGold, int flatGold, float divination, long money, long paidExp)
    {
        FeeRows(fee: fee, exp: exp);
        Chances((Wizard, 0));
        Stations((1, 1));
        Data.skillBonusCount!.SchoolBenefitProb = benefit;
        var teachers = PlayerDataMgr.GetTeacherSkillBonusCount(-1)!;
        teachers.promoteGoldProb_f = teacherGold;
        teachers.promoteGold_i = flatGold;
        var record = Chapter(1).promoteSaveDic![1];
        record.AwardExp = exp;
        if (divination > 0f) Divination(divination);
        var (m, e) = PromoteUpgradeLine.ComputeReward(1, successes);
        Assert.Equal(new BigInteger(money), m);
        Assert.Equal(paidExp, e);
    }

    [Fact]
    public void The_rank_towers_award_and_the_celebration_raise_the_factor_while_they_run()
    {
        FeeRows(fee: 1000);
        Chances((Wizard, 0));
        Stations((1, 1));
        Data.wizardTower_RankingSave = new WizardTower_RankingSave { specAward_All_DownTime = 30f, RewardProb_f = 20f };
        var party = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_SchoolCelebration];
        party.touchAdState = TouchAdState.inProgress;
        party.AddRevenue_f = 50f;
        // The two percentages add up before multiplying: 1000 * (1 + 0.2 + 0.5) = 1700, where one
        // on top of the other would give 1800.
        Assert.Equal(new BigInteger(1700), PromoteUpgradeLine.ComputeReward(1, 1).Money);
        party.touchAdState = TouchAdState.Over;
        // Both percentages stay set; the ended state and the zero time left are what switch them
        // off.
        Data.wizardTower_RankingSave.specAward_All_DownTime = 0f;
        Assert.Equal(new BigInteger(1000), PromoteUpgradeLine.ComputeReward(1, 1).Money);
    }
}
