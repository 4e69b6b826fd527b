/*
 * Pins down what each use of a teacher card costs and changes, by calling the card rules directly
 * rather than through a screen. The constructor lays down a small set of config rows, an open
 * office and known prices; each test then makes its cards through Card, calls the rules and
 * compares cards, fruit, gems or the office's record. A teacher's level is kept both on the card
 * and in the office record that OfficeLevel reads, so several tests check the two together. The
 * last test follows recruiting and levelling through to the classroom's revenue.
 */
using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.Staff;

/// <summary>
/// A teacher card's four uses: recruiting with its cards, levelling up with cards and magic fruit, buying what a
/// level-up lacks with magic stones, and exchanging a top teacher's spare cards; and what recruiting and levelling do
/// to the office's record and so to the classroom's tuition.
/// </summary>
public class TeacherCardRulesTests : EconomyFixture
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so this setup runs before every
    /// one of them and the new Gacha starts it without cards.
    /// </summary>
    public TeacherCardRulesTests()
    {
        // Teacher 1: quality 2, five levels; each level row asks 10 cards and 4 fruit and raises classroom 2's fee.
        Rows(new Teachers_1_Property { ID = 1, quality = 2, RecruitGold = 5, maxLevel = 5, Skill1UnlockLevel = [1, 3, 5, 5] },
            new Teachers_1_Property { ID = 2, quality = 1, RecruitGold = 5, maxLevel = 5 });
        // Teacher 1's row at level 5, its top, asks nothing; from levels 1 to 4 a step costs 10
        // cards and 4 fruit. The effect [2, 5 x level] names classroom 2 and a percent, so level 2
        // gives 10.
        Rows(Enumerable.Range(1, 5).SelectMany(level => new[]
        {
            new TeacherLevel_1_Property { id = 1, level = level, UpStarJewel = level == 5 ? 0 : 10, fruit = level == 5 ? 0 : 4, Skill1ID = 2, Skill1Effect = [2, 5f * level] },
            new TeacherLevel_1_Property { id = 2, level = level, UpStarJewel = 10, fruit = 4 },
        }).ToArray());
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 2, BasicTuition = 1000, TeacherID = 1 });
        Classroom(2, 2, 1);
        (Chapter(1).officeRoomSaveDic = new OrderedDictionary<int, OfficeRoomSave>())[1] = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.Open };
        // The three qualities have different prices for buying and for exchange, so a sum worked
        // out with the wrong quality does not match the expected one.
        Constants.BuyQuality1 = 10;
        Constants.BuyQuality2 = 20;
        Constants.BuyQuality3 = 40;
        Constants.BuyFruit = 5;
        Constants.exchangeQuality1 = 8;
        Constants.exchangeQuality2 = 12;
        Constants.exchangeQuality3 = 30;
        Data.GachaData = new Gacha();
    }

    /// <summary>
    /// Adds num cards to what the teacher already holds, then overwrites level and recruited state,
    /// so a second call for the same id resets both. A recruited teacher is also entered in the
    /// office record, and a level above 1 is written there too, which keeps card and office in
    /// step.
    /// </summary>
    private static Teacher Card(int id, int num, int level = 0, bool recruited = false)
    {
        Data.GachaData!.AddTeacher(id, num);
        var card = Data.GachaData.GeTeacher(id)!;
        (card.level, card.isActivation) = (level, recruited);
        if (recruited) PlayerDataMgr.SetTeacherToDic(id, -1);
        if (recruited && level > 1) Hexhall.Framework.Zu_DataPro.SetTeacherLevel(id, level, -1);
        return card;
    }

    /// <summary>
    /// A teacher without an office record counts as level 0, so a result of 1 or more also proves
    /// that the record exists.
    /// </summary>
    private static int OfficeLevel(int id) => PlayerDataMgr.GetUnlockTeacherSave(id, -1)?.level ?? 0;

    [Fact]
    public void Recruiting_spends_the_recruit_cards_and_seats_the_teacher_at_level_one()
    {
        var card = Card(1, 7);
        Assert.Equal(TeacherRecruit.Recruited, TeacherCardRules.Recruit(card));
        Assert.Equal((true, 1, 2), (card.isActivation, card.level, card.num));
        Assert.Equal(1, OfficeLevel(1));
        // A second press finds the teacher recruited already.
        Assert.Equal(TeacherRecruit.Nothing, TeacherCardRules.Recruit(card));
        Assert.Equal(2, card.num);
    }

    [Fact]
    public void A_card_that_already_carries_a_level_is_recruited_without_cards_at_that_level()
    {
        // With no cards at all recruiting still succeeds, because the card carries level 2. That
        // level is kept, not reset to 1, and copied to the office.
        var card = Card(1, 0, level: 2);
        Assert.Equal(TeacherRecruit.Recruited, TeacherCardRules.Recruit(card));
        Assert.Equal((2, 0), (card.level, card.num));
        Assert.Equal(2, OfficeLevel(1));
    }

    [Fact]
    public void Nobody_is_recruited_before_the_office_opens_or_with_too_few_cards()
    {
        var card = Card(1, 4);
        Assert.Equal(TeacherRecruit.TooFewCards, TeacherCardRules.Recruit(card));
        // Brings the same card from 4 to 5, exactly the recruit price, so the next refusal can
        // come only from the office's state.
        Card(1, 1);
        Chapter(1).officeRoomSaveDic![1].roomState = RoomState.WaitOpen;
        Assert.Equal(TeacherRecruit.OfficeClosed, TeacherCardRules.Recruit(card));
        Assert.Equal((false, 0, 5), (card.isActivation, card.level, card.num));
        Assert.Null(PlayerDataMgr.GetUnlockTeacherSave(1, -1));
    }

    [Fact]
    public void A_level_up_spends_the_level_rows_cards_and_fruit_and_raises_the_office_record_with_the_card()
    {
        var card = Card(1, 13, level: 1, recruited: true);
        Data.MagicFruit = 5;
        Assert.True(TeacherCardRules.LevelUp(card));
        Assert.Equal((2, 3, 1), (card.level, card.num, Data.MagicFruit));
        Assert.Equal(2, OfficeLevel(1));
        // Now three cards short: nothing is spent.
        Assert.False(TeacherCardRules.LevelUp(card));
        Assert.Equal((2, 3, 1), (card.level, card.num, Data.MagicFruit));
        Assert.Equal((7, 3), TeacherCardRules.Missing(card));
    }

    [Fact]
    public void The_buy_box_prices_the_missing_cards_and_fruit_and_buying_finishes_the_level_up()
    {
        // Level 3 asks 10 cards and 4 fruit, so 4 cards and 3 fruit are missing: 4 x 20 + 3 x 5 =
        // 95 gems. The 6 cards and 1 fruit at hand are used up as well, and the gems spent are
        // counted in teacher_allDiamond.
        var card = Card(1, 6, level: 3, recruited: true);
        Data.MagicFruit = 1;
        Data.magicStone = 100;
        var (cards, fruit) = TeacherCardRules.Missing(card);
        var price = TeacherCardRules.BuyPrice(2, cards, fruit);
        Assert.Equal((4, 3, 95), (cards, fruit, price));
        Assert.True(TeacherCardRules.BuyLevelUp(card, cards, fruit, price));
        Assert.Equal((4, 0, 0, 5L), (card.level, card.num, Data.MagicFruit, Data.magicStone));
        Assert.Equal(95, Data.GachaData!.teacher_allDiamond);
        Assert.Equal(4, OfficeLevel(1));
    }

    [Fact]
    public void With_the_cards_at_hand_the_box_sells_only_the_fruit()
    {
        // Two cards more than needed count as 0 missing, not as -2, so they do not lower the price
        // of the fruit.
        var card = Card(1, 12, level: 3, recruited: true);
        Data.MagicFruit = 1;
        Data.magicStone = 15;
        var (cards, fruit) = TeacherCardRules.Missing(card);
        Assert.Equal((0, 3, 15), (cards, fruit, TeacherCardRules.BuyPrice(2, cards, fruit)));
        Assert.True(TeacherCardRules.BuyLevelUp(card, cards, fruit, 15));
        Assert.Equal((4, 2, 0, 0L), (card.level, card.num, Data.MagicFruit, Data.magicStone));
    }

    [Fact]
    public void Too_few_gems_buy_nothing()
    {
        var card = Card(1, 6, level: 3, recruited: true);
        Data.MagicFruit = 1;
        // One gem short of the price. The purchase is refused as a whole, with no part of it
        // taken.
        Data.magicStone = 94;
        Assert.False(TeacherCardRules.BuyLevelUp(card, 4, 3, 95));
        Assert.Equal((3, 6, 1, 94L, 0), (card.level, card.num, Data.MagicFruit, Data.magicStone, Data.GachaData!.teacher_allDiamond));
    }

    [Fact]
    public void A_top_teachers_spare_cards_are_exchanged_for_gems_and_a_lower_ones_are_not()
    {
        // Teacher 2 has quality 1 and stands at its maxLevel of 5, so its cards bring 3 x 8 = 24
        // gems.
        var top = Card(2, 3, level: 5, recruited: true);
        Assert.Equal(24, TeacherCardRules.Exchange(top));
        Assert.Equal((0, 24L), (top.num, Data.magicStone));
        var lower = Card(1, 3, level: 4, recruited: true);
        Assert.Equal(0, TeacherCardRules.Exchange(lower));
        Assert.Equal(3, lower.num);
    }

    [Theory]
    [InlineData(1, 10, 8)]
    [InlineData(2, 20, 12)]
    [InlineData(3, 40, 30)]
    [InlineData(0, 40, 30)]
    [InlineData(4, 40, 30)]
    public void A_quality_outside_one_and_two_prices_as_the_third(int quality, int buy, int exchange)
    {
        Assert.Equal(buy * 2 + 5, TeacherCardRules.BuyPrice(quality, 2, 1));
        Assert.Equal(exchange * 3, TeacherCardRules.ExchangePrice(quality, 3));
    }

    [Fact]
    public void Recruiting_and_levelling_a_teacher_raise_its_classrooms_tuition_by_the_fold()
    {
        var before = FruitSkillMgr.Instance.GetClassRoomRevenue(2, 2);
        // Fifteen cards cover both steps, 5 for recruiting and 10 for the level-up.
        var card = Card(1, 15);
        TeacherCardRules.Recruit(card);
        var recruited = FruitSkillMgr.Instance.GetClassRoomRevenue(2, 2);
        Data.MagicFruit = 4;
        TeacherCardRules.LevelUp(card);
        var levelled = FruitSkillMgr.Instance.GetClassRoomRevenue(2, 2);
        // Level 1 gives classroom 2 a fee of 5 %, level 2 of 10 %.
        Assert.Equal((new BigInteger(1000), new BigInteger(1050), new BigInteger(1100)), (before, recruited, levelled));
        Assert.Equal(10f, PlayerDataMgr.GetTeacherSkill_ClassFreeProb(2));
    }
}
