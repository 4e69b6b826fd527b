/*
 * Checks the teacher cards of the gacha on the save data, with no chapter scene loaded. The
 * constructor defines three teachers, ties classroom 3 to teacher 3 and opens it. Levels fills
 * teacher 3's level table and Card puts its card into the wanted state; the tests then ask the
 * card for its red mark, or a ClassRoom made for the purpose whether its students nap.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Office;

/// <summary>The gacha's teacher cards: how won cards add up, when a card asks for attention, and which teachers keep a class awake.</summary>
public class TeacherCardTests : EconomyFixture
{
    public TeacherCardTests()
    {
        Rows(Enumerable.Range(1, 3).Select(i => new Teachers_1_Property
        {
            ID = i, ModelName = "Teacher_1_" + i, RecruitGold = 20, maxLevel = 15, Skill1UnlockLevel = [1, 3, 5, 7],
        }).ToArray());
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 3, TeacherID = 3 });
        Data.GachaData = new Gacha();
        Classroom(3, 3, 0);
    }

    private void Levels(int isbreak) =>
        Rows(Enumerable.Range(1, 15).Select(l => new TeacherLevel_1_Property { id = 3, level = l, isbreak = isbreak, UpStarJewel = 8, fruit = 2 }).ToArray());

    private static Teacher Card(int num, int level, bool recruited)
    {
        // AddTeacher adds to what is there, so the count equals num only because each test starts
        // with a new Gacha.
        Data.GachaData!.AddTeacher(3, num);
        var card = Data.GachaData.GeTeacher(3)!;
        (card.level, card.isActivation) = (level, recruited);
        return card;
    }

    [Fact]
    public void Won_cards_of_a_teacher_add_up_on_one_card_of_the_chapter()
    {
        Data.GachaData!.AddTeacher(3, 4);
        Data.GachaData.AddTeacher(3, 5);
        Data.GachaData.AddTeacher(1, 2);
        var cards = Data.GachaData.GeTeachers(-1);
        // The cards come in the order they were first won, so teacher 3 stands before teacher 1.
        Assert.Equal([(3, 9, 0, false), (1, 2, 0, false)], cards.Select(c => (c.id, c.num, c.level, c.isActivation)));
        Data.curChapterID = 2;
        Assert.Null(Data.GachaData.GeTeacher(3));
        Assert.Empty(Data.GachaData.GeTeachers(-1));
        // Asking for chapter 2's cards must not leave an empty entry for it in the data.
        Assert.False(Data.GachaData.teacher_data.ContainsKey(2));
    }

    /// <summary>
    /// Recruiting takes 20 cards; raising takes 8 cards and 2 fruit. So 19 cards, 7 cards or 1
    /// fruit give no mark, and neither does level 15, the highest, whatever is in stock.
    /// </summary>
    [Theory]
    [InlineData(20, 0, false, 0, true)]
    [InlineData(19, 0, false, 0, false)]
    [InlineData(8, 1, true, 2, true)]
    [InlineData(8, 1, true, 1, false)]
    [InlineData(7, 1, true, 5, false)]
    [InlineData(8, 15, true, 5, false)]
    public void A_card_asks_for_attention_when_it_can_be_recruited_or_raised_with_what_the_school_has(int num, int level, bool recruited, int fruit, bool red)
    {
        Levels(0);
        Data.MagicFruit = fruit;
        Assert.Equal(red, Card(num, level, recruited).IsRedTips());
    }

    [Fact]
    public void A_card_whose_classroom_is_not_open_asks_for_nothing()
    {
        Levels(0);
        Chapter(1).classRoomSaveDic!.Remove(3);
        Assert.False(Card(40, 0, false).IsRedTips());
    }

    /// <summary>
    /// The fourth skill opens at level 7, the last entry of Skill1UnlockLevel. Level 6, a teacher
    /// not recruited, or rows with isbreak at -1 leave the class dozing.
    /// </summary>
    [Theory]
    [InlineData(0, 7, true, false)]
    [InlineData(0, 6, true, true)]
    [InlineData(-1, 9, true, true)]
    [InlineData(0, 9, false, true)]
    public void A_classrooms_own_teacher_raised_to_its_fourth_skill_keeps_the_students_from_dozing(int isbreak, int level, bool recruited, bool naps)
    {
        Levels(isbreak);
        // Odds of 1 make a nap certain, so a false result can come only from the teacher.
        Constants.napOdds = 1f;
        Card(0, level, recruited);
        var room = new GameObject("ClassRoom_3").AddComponent<ClassRoom>();
        room.m_buildIndex = 3;
        room.Init(3);
        Assert.Equal(naps, room.IsNap());
    }

    [Fact]
    public void Without_a_card_for_its_teacher_a_class_dozes_as_the_odds_say()
    {
        Levels(0);
        Constants.napOdds = 1f;
        var room = new GameObject("ClassRoom_3").AddComponent<ClassRoom>();
        room.m_buildIndex = 3;
        room.Init(3);
        Assert.True(room.IsNap());
    }
}
