using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.Staff;

/// <summary>
/// One draw of a box: the pool row by its weight, the box's teacher and item draws from it, extra teacher draws from
/// the item list, gold paid as minutes of income, the office lesson's teacher 1, and the credit of it all.
/// </summary>
public class GachaDrawTests : EconomyFixture
{
    // Teachers 1 to 3 weigh 10, 10 and 80; items gold 10 minutes, fruit 3, extra teacher draws 2.
    private static readonly PZB_GachaTeacher_Property Row = new()
    {
        ID = 1, ChapterID = 1, gachaID = 2, boxWeights = 80,
        teacherID = [1, 2, 3], teacherWeights = [10, 10, 80],
        itemID = [1, 4, -1], itemWeights = [10, 10, 10], itemNum = [10, 3, 2],
    };

    public GachaDrawTests()
    {
        Rows(Row, new PZB_GachaTeacher_Property { ID = 2, ChapterID = 1, gachaID = 2, boxWeights = 20, teacherID = [3], teacherWeights = [1], itemID = [4], itemWeights = [1], itemNum = [1] });
        Data.GachaData = new Gacha();
    }

    private static PZB_GachaBox_Property Box(int teachers, float items) => new() { AwardId = 2, teacherNum = teachers, itemNum = items };

    private static GachaPrizes Draw(PZB_GachaBox_Property box, bool guide, params int[] rolls)
    {
        GameRandom.Shared = new ScriptedRandom(rolls);
        return GachaDraw.Draw(box, [Row], guide);
    }

    [Fact]
    public void Half_an_item_draw_is_a_whole_one_more_after_the_teacher_draws()
    {
        var random = new ScriptedRandom(1, 100, 15, 15, 15);
        GameRandom.Shared = random;
        var prizes = GachaDraw.Draw(Box(1, 2.5f), [Row], false);
        // The row, one teacher (roll 100: teacher 3), three items (roll 15: fruit each time).
        Assert.Equal(5, random.Asked.Count);
        Assert.Equal([(3, 1)], prizes.Teachers.Select(t => (t.Key, t.Value)));
        Assert.Equal([(4, new BigInteger(9))], prizes.Items.Select(i => (i.Key, i.Value)));
    }

    [Fact]
    public void An_extra_teacher_entry_draws_as_many_teachers_more_and_the_same_teacher_twice_is_one_prize_of_two()
    {
        // The row, teacher 1, then the item draw lands on "-1 x2": two more teachers, 1 and 3.
        var prizes = Draw(Box(1, 1), false, 1, 5, 25, 5, 100);
        Assert.Equal([(1, 2), (3, 1)], prizes.Teachers.Select(t => (t.Key, t.Value)));
        Assert.Empty(prizes.Items);
        Assert.Equal(2, prizes.Count);
    }

    [Theory]
    [InlineData(100, new[] { 3, 1 })]   // teacher 3 drawn: teacher 1 is added
    [InlineData(5, new[] { 1 })]        // teacher 1 drawn anyway: its count stays as drawn
    public void The_office_lessons_draw_always_holds_teacher_one(int teacherRoll, int[] teachers)
    {
        var prizes = Draw(Box(1, 0), true, 1, teacherRoll);
        Assert.Equal(teachers, prizes.Teachers.Keys);
        Assert.Equal(1, prizes.Teachers[1]);
        // A box without teacher draws gives no teacher, lesson or not.
        Assert.Empty(Draw(Box(0, 1), true, 1, 15).Teachers);
    }

    [Fact]
    public void Gold_is_paid_as_minutes_of_the_chapters_income_at_the_moment_of_the_draw()
    {
        var perTen = ZuTools.GetTimeType(1, 10);
        var prizes = Draw(Box(0, 1), false, 1, 5);
        Assert.Equal(perTen, prizes.Items[1]);
        Assert.True(perTen > 10);
    }

    [Fact]
    public void A_pool_row_is_chosen_by_its_weight_among_the_boxs_rows()
    {
        var rows = GachaDraw.Pool(2, 1);
        Assert.Equal(2, rows.Count);
        // Ordered by weight the light row comes first: rolls 1 to 20 pick it, 21 to 100 the heavy one.
        GameRandom.Shared = new ScriptedRandom(20);
        Assert.Equal(2, GachaDraw.CalculateRewardId(rows)!.ID);
        GameRandom.Shared = new ScriptedRandom(21);
        Assert.Equal(1, GachaDraw.CalculateRewardId(rows)!.ID);
        // No weight at all: the first row of the table.
        Assert.Equal(1, GachaDraw.CalculateRewardId([]) !.ID);
    }

    [Fact]
    public void A_teacher_is_new_only_when_the_chapter_held_no_card_of_it_before_the_draw()
    {
        Data.GachaData!.AddTeacher(3, 1);
        var prizes = Draw(Box(2, 0), false, 1, 5, 100);
        Assert.Equal([1], prizes.NewTeachers);
    }

    [Fact]
    public void Crediting_a_draw_adds_its_cards_to_the_chapter_and_hands_each_item_over_once()
    {
        Data.GachaData!.AddTeacher(1, 4);
        var prizes = Draw(Box(2, 2), false, 1, 5, 5, 15, 5);
        var items = new List<(int, BigInteger)>();
        GachaDraw.Credit(prizes, (id, amount) => items.Add((id, amount)));
        Assert.Equal(6, Data.GachaData.GeTeacher(1)!.num);
        Assert.Equal([(4, new BigInteger(3)), (1, ZuTools.GetTimeType(1, 10))], items);
    }
}
