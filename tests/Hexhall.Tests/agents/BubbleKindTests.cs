/*
 * Fixes how each bubble situation is classed by IsLost and IsPraise, and which numbers the
 * situations have. The table states both answers for each kind, and the last test checks that the
 * numbers run from 1 to 39 without a gap. A new situation needs a row here as well as a new upper
 * bound there, because the table alone does not notice a missing row.
 */
using Hexhall.Agents;

namespace Hexhall.Tests.Agents;

/// <summary>What each of the 39 bubble situations counts for.</summary>
public class BubbleKindTests
{
    /// <summary>
    /// The two flags are lost, then praise. Time-outs and full places count as a lost student,
    /// completed or successful visits as praise, and failures and locked places as neither. That
    /// makes 19 lost, 11 praise and 9 neither, and no situation is both.
    /// </summary>
    [Theory]
    [InlineData(E_BubbleSituation.E_CashCheck_TimeOut, true, false)]
    [InlineData(E_BubbleSituation.E_CashCheck_Full, true, false)]
    [InlineData(E_BubbleSituation.E_Locker_TimeOut, true, false)]
    [InlineData(E_BubbleSituation.E_Locker_Full, true, false)]
    [InlineData(E_BubbleSituation.E_Class_Fail, false, false)]
    [InlineData(E_BubbleSituation.E_Class_TimeOut, true, false)]
    [InlineData(E_BubbleSituation.E_Class_Full, true, false)]
    [InlineData(E_BubbleSituation.E_Class_Unlock, false, false)]
    [InlineData(E_BubbleSituation.E_Dorm_Full, true, false)]
    [InlineData(E_BubbleSituation.E_CanTing_TimeOut, true, false)]
    [InlineData(E_BubbleSituation.E_CanTing_Full, true, false)]
    [InlineData(E_BubbleSituation.E_Shop_Lock, false, false)]
    [InlineData(E_BubbleSituation.E_Shop_MaxCapacity, true, false)]
    [InlineData(E_BubbleSituation.E_Shop_Full, true, false)]
    [InlineData(E_BubbleSituation.E_Stage_TimeOut, true, false)]
    [InlineData(E_BubbleSituation.E_Stage_Full, true, false)]
    [InlineData(E_BubbleSituation.E_Class_StudySuc, false, true)]
    [InlineData(E_BubbleSituation.E_Stage_PromoteSuc, false, true)]
    [InlineData(E_BubbleSituation.E_Stage_Fail, false, false)]
    [InlineData(E_BubbleSituation.E_Sleep_Finish, false, true)]
    [InlineData(E_BubbleSituation.E_CanTing_EatComplete, false, true)]
    [InlineData(E_BubbleSituation.E_Shopping_Complete, false, true)]
    [InlineData(E_BubbleSituation.E_CanTing_Lock, false, false)]
    [InlineData(E_BubbleSituation.E_Exam_CurseSucceed, false, true)]
    [InlineData(E_BubbleSituation.E_Exam_FlighitSucceed, false, true)]
    [InlineData(E_BubbleSituation.E_Exam_promoteSucceed, false, true)]
    [InlineData(E_BubbleSituation.E_Exam_CurseFail, false, false)]
    [InlineData(E_BubbleSituation.E_Exam_FlighitFail, false, false)]
    [InlineData(E_BubbleSituation.E_Exam_promoteFail, false, false)]
    [InlineData(E_BubbleSituation.E_Library_Complete, false, true)]
    [InlineData(E_BubbleSituation.E_Library_Full, true, false)]
    [InlineData(E_BubbleSituation.E_Library_TimeOut, true, false)]
    [InlineData(E_BubbleSituation.E_SpcShop_Complete, false, true)]
    [InlineData(E_BubbleSituation.E_SpcShop_Full, true, false)]
    [InlineData(E_BubbleSituation.E_SpcShop_TimeOut, true, false)]
    [InlineData(E_BubbleSituation.E_SpcShop_Lock, false, false)]
    [InlineData(E_BubbleSituation.E_cloak_Finish, false, true)]
    [InlineData(E_BubbleSituation.E_cloak_Full, true, false)]
    [InlineData(E_BubbleSituation.E_cloak_TimeOut, true, false)]
    public void Each_situation_counts_a_lost_student_or_a_praise_as_its_row_says(E_BubbleSituation kind, bool lost, bool praise)
    {
        // Both answers are checked separately because one is not the opposite of the other: for
        // E_Class_Fail, for example, both are false.
        Assert.Equal(lost, kind.IsLost());
        Assert.Equal(praise, kind.IsPraise());
    }

    /// <summary>
    /// Enum.GetValues returns the values in ascending order, so a gap, a repeated number or a
    /// member numbered 0 would break the match. The order of declaration plays no part.
    /// </summary>
    [Fact]
    public void There_are_thirty_nine_situations_numbered_one_to_thirty_nine() =>
        Assert.Equal(Enumerable.Range(1, 39), Enum.GetValues<E_BubbleSituation>().Select(k => (int)k));
}
