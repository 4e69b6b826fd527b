using Hexhall.Agents;
using Hexhall.Framework;

namespace Hexhall.Tests.Agents;

/// <summary>The rolls a leaving student makes for a shop visit and for the vending machine, by chapter.</summary>
public class ExitRollTests : StudentFixture
{
    [Theory]
    // chapter, reason, the chapter-1/2/4 rate, the chapter-3 rate, roll, shop
    [InlineData(1, BackReason.StudyFail, 30, 0, 30, true)]
    [InlineData(1, BackReason.StudyFail, 30, 0, 31, false)]
    [InlineData(3, BackReason.StudyFail, 0, 100, 100, true)]   // chapter 3 reads its own column
    [InlineData(3, BackReason.StudyFail, 100, 0, 1, false)]
    [InlineData(1, BackReason.promote_success, 0, 0, 90, true)]
    [InlineData(1, BackReason.promote_success, 0, 0, 91, false)]
    [InlineData(3, BackReason.promote_success, 0, 0, 100, true)]
    [InlineData(2, BackReason.None, 100, 100, 1, false)]
    public void A_shop_visit_on_the_way_out_succeeds_when_its_rate_is_at_least_the_roll(
        int chapter, BackReason reason, int rate, int rateChapter3, int roll, bool shop)
    {
        InChapter(chapter);
        Constants.MoveToShop_StudyFail_Rate = rate;
        Constants.MoveToShop_StudyFail_Rate_C3 = rateChapter3;
        var ai = Student();
        var random = new ScriptedRandom(roll);
        GameRandom.Shared = random;
        Assert.Equal(shop, ai.IsMoveToShop(reason));
        // The roll is drawn first, whatever the reason.
        Assert.Equal((1, 101), random.Asked.Single());
    }

    [Theory]
    // chapter, classroom records, vending: chapter 1 and 3 need more than five classrooms, chapter 2 one, chapter 4 never
    [InlineData(1, 5, false)]
    [InlineData(1, 6, true)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(3, 5, false)]
    [InlineData(3, 6, true)]
    [InlineData(4, 8, false)]
    public void The_vending_machine_draws_students_only_once_the_chapter_has_its_classrooms(int chapter, int classrooms, bool vending)
    {
        InChapter(chapter);
        Constants.MoveToAutoSellRate = Constants.MoveToAutoSellRate_C2 = 100f;
        Constants.MoveToAutoSellRate_C3 = 100;
        for (var i = 1; i <= classrooms; i++) Classroom(i, i, 1, chapter: chapter);
        var ai = Student();
        GameRandom.Shared = new ScriptedRandom(100);
        Assert.Equal(vending, ai.MoveToAutoSell());
    }

    [Fact]
    public void A_vending_rate_of_zero_never_sends_a_student_and_the_chapter_two_shop_roll_keeps_to_its_rate()
    {
        InChapter(2);
        Constants.MoveToAutoSellRate_C2 = 0f;
        Constants.MoveToShopRate_C2 = 40f;
        Classroom(1, 1, 1, chapter: 2);
        var ai = Student();
        GameRandom.Shared = new ScriptedRandom(1, 40, 41);
        Assert.False(ai.MoveToAutoSell());
        Assert.True(ai.IsMoveToShop_Chapter2());
        Assert.False(ai.IsMoveToShop_Chapter2());
    }
}
