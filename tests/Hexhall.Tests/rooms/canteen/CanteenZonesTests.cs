/*
 * Follows one fed student at a time out of the chapter 3 canteen, and separately counts the
 * decorations that foods add to the room model. The walking tests share one order: enter the
 * chapter, set the linger rate, food level and free places, seat a student with FedAt, then call
 * MoveToOtherPlace. From there RunUntil advances the game until a condition holds or its time
 * limit passes, and the recorded walks are compared with the canteen's paths and the chapter's
 * roads. The places are shared arrays on the canteen in which true means free.
 */
using System.Numerics;
using Hexhall.Tests.Rooms.Dorm;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Rooms.Canteen;

/// <summary>
/// After the meal in the shipped chapter 3: some students linger at the drink tables or the games before they
/// go on; the rest leave by the games' side of the room; every one of them ends on its way to the next
/// classroom. And the decorations the canteen's foods bring in chapters 2 and 3.
/// </summary>
public class CanteenZonesTests : LaterChapterDormFixture
{
    private static CanTingRoomSave Record => PlayerDataMgr.GetCanTingRoomData(1, -1)!;
    private static CanTingRoomPoint Points => CanTingRoomPathMgr.Instance.GetCanTingRoomPoint(1);

    /// <summary>
    /// The margin of 0.15 units accepts a student that stops a little off the exact point.
    /// </summary>
    private static bool Near(AILogic student, Vector3 at) => Vector3.Distance(student.Transform.Position, at) < 0.15f;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public void With_no_time_to_linger_a_student_leaves_by_its_seats_way_past_the_games_and_goes_on_to_its_next_classroom(int seat)
    {
        EnterChapterWithDormsAndCanteen(3);
        // The linger roll runs from 1 to 100, so a rate of 0 can never pass and a rate of 100,
        // used by the other walking tests, never fails.
        AppConst_Data.DataArray.PlayGameRateChapter3 = 0;
        var student = FedAt(seat, 4, out var walks);

        Canteen.MoveToOtherPlace(student);

        // Seat and student list are checked before any time runs: MoveToOtherPlace itself has to
        // give the seat back and drop the student, not the walk that follows.
        Assert.True(Canteen.emptySeatArray[seat]);
        Assert.DoesNotContain(student, Canteen.inCanTingAiList);
        // A class index of -1 means that no classroom has been chosen yet; the student studied in
        // classroom 4, so 5 is next.
        Assert.True(walks.RunUntil(() => student.m_moveToClassIndex != -1, 240f), $"the student never set off for a classroom: {walks}");
        Assert.Equal(5, student.m_moveToClassIndex);
        Assert.True(walks.WalkedInOrder(Points.OutPath_Game_Chapter3_List(seat), Roads.ShopOut, Roads.ShopToClass_5_8), $"walked: {walks}");
    }

    [Fact]
    public void Below_the_fourth_food_a_lingering_student_sits_at_the_first_free_drink_table_for_three_seconds_then_goes_on()
    {
        EnterChapterWithDormsAndCanteen(3);
        AppConst_Data.DataArray.PlayGameRateChapter3 = 100;
        // Level 3 keeps the games out of the draw, which leaves the drink tables as the only place
        // to linger.
        Record.canTingLevel = 3;
        // Two tables are taken already; the student gets the third.
        Canteen.SetEmptyDrinkIndex(0, false);
        Canteen.SetEmptyDrinkIndex(1, false);
        var student = FedAt(3, 4, out var walks);

        Canteen.MoveToOtherPlace(student);

        Assert.True(walks.RunUntil(() => Near(student, Points.GetSeatPos_Type2_Chapter3(2)), 30f), $"the student did not sit at drink table 2: {walks}");
        // The student carries the number of its table, and the table stays marked as taken while
        // it sits there.
        Assert.Equal(2, student.canTingDrinkOrGameIndex);
        Assert.False(Canteen.emptySeatArray_Drink[2]);
        // The half second over the three-second stay allows for the margin in Near, which can hold
        // shortly before the student has fully arrived.
        Assert.True(walks.RunUntil(() => Canteen.emptySeatArray_Drink[2], 3.5f), "the drink table was not given back after three seconds");
        Assert.True(walks.RunUntil(() => student.m_moveToClassIndex != -1, 240f), $"the student never set off for a classroom: {walks}");
        Assert.Equal(5, student.m_moveToClassIndex);
        var drinkIn = Points.GetDrinkIn(2);
        var common = Points.DrinkIn_Chapter3_List[0];
        // The way in and the way back both pass the table's own entry point, so drinkIn stands on
        // either side of the drink position; the point common to the tables comes after it.
        Assert.True(walks.WalkedInOrder(Points.GetMoveOutList(3), [drinkIn], [Points.GetDrinkPos(2)], [drinkIn], [common], Roads.ShopOut), $"walked: {walks}");
    }

    [Fact]
    public void With_every_drink_table_taken_a_lingering_student_walks_its_way_out_twice_and_goes_on()
    {
        EnterChapterWithDormsAndCanteen(3);
        AppConst_Data.DataArray.PlayGameRateChapter3 = 100;
        Record.canTingLevel = 3;
        for (var d = 0; d < Canteen.drinkDeskCount; d++) Canteen.SetEmptyDrinkIndex(d, false);
        var student = FedAt(1, 4, out var walks);

        Canteen.MoveToOtherPlace(student);

        Assert.True(walks.RunUntil(() => student.m_moveToClassIndex != -1, 240f), $"the student never set off for a classroom: {walks}");
        // The same list is expected twice in a row, since a student that finds no table still
        // walks its seat's way a second time before it takes the road.
        var outPath = Points.GetMoveOutList(1);
        Assert.True(walks.WalkedInOrder(outPath, outPath, Roads.ShopOut), $"walked: {walks}");
    }

    [Theory]
    // canteen level, the lowest stands already taken, the stand the student gets (-1: none, two stands below the seventh food)
    [InlineData(6, 1, 1)]
    [InlineData(6, 2, -1)]
    [InlineData(7, 2, 2)]
    [InlineData(7, 3, 3)]
    public void From_the_fourth_food_a_student_may_play_at_the_first_free_game_stand_of_two_or_of_four_from_the_seventh_food(int level, int taken, int stand)
    {
        EnterChapterWithDormsAndCanteen(3);
        AppConst_Data.DataArray.PlayGameRateChapter3 = 100;
        Record.canTingLevel = level;
        // Stands below taken are occupied and the rest free. With taken = 2, stands 2 and 3 are
        // free: level 6 counts only stands 0 and 1 and finds none, while level 7 counts four and
        // gives stand 2.
        for (var g = 0; g < 4; g++) Canteen.SetEmptyGameIndex(g, g >= taken);
        // Every draw answers 2: the linger roll of 1 to 100 passes and the zone drawn is the games.
        GameRandom.Shared = new ScriptedRandom(Enumerable.Repeat(2, 500).ToArray());
        var student = FedAt(2, 4, out var walks);

        Canteen.MoveToOtherPlace(student);

        if (stand == -1)
        {
            Assert.True(walks.RunUntil(() => student.m_moveToClassIndex != -1, 240f), $"the student never set off for a classroom: {walks}");
            Assert.True(walks.WalkedInOrder(Points.GetMoveOutList(2), Roads.ShopOut), $"walked: {walks}");
            return;
        }
        // Nearness alone could hold while the student is still walking, so it must also have
        // stopped before its stand index is read.
        Assert.True(walks.RunUntil(() => Near(student, Points.GameStandPos(stand)) && !student.simpleNavigate!.IsMoving(), 30f), $"the student did not reach game stand {stand}: {walks}");
        Assert.Equal(stand, student.canTingDrinkOrGameIndex);
        Assert.True(walks.WalkedInOrder(Points.OutPath_Game_Chapter3_List(2)), $"walked: {walks}");
        Assert.True(walks.RunUntil(() => Canteen.emptySeatArray_Game[stand], 3.5f), "the stand was not given back after three seconds");
        Assert.True(walks.RunUntil(() => student.m_moveToClassIndex != -1, 240f), $"the student never set off for a classroom: {walks}");
    }

    [Theory]
    // chapter, the decorations under the canteen model's "Other" at five foods
    [InlineData(2, "cangting_B_2,cangting_B_5,cangting_B_5")]
    [InlineData(3, "")]
    public void Five_foods_bring_the_chapters_decorations_once_and_a_later_food_brings_no_more(int chapter, string expected)
    {
        EnterChapterWithDormsAndCanteen(chapter);
        var model = Canteen.m_canTingRoomPrefabBind!;
        string Decorations()
        {
            // A model with no "Other" node counts as having no decorations, the same answer as a
            // node without matching children.
            if (model.otherTrans is not { } other) return "";
            var names = new List<string>();
            for (var i = 0; i < other.ChildCount; i++)
                if (other.GetChild(i).Name.StartsWith("cangting_", StringComparison.Ordinal) || other.GetChild(i).Name.StartsWith("canting_", StringComparison.Ordinal))
                    names.Add(other.GetChild(i).Name);
            // Sorting makes the result independent of the order in which the decorations were
            // attached, and repeated names stay in, so a duplicate changes the string.
            names.Sort(StringComparer.Ordinal);
            return string.Join(",", names);
        }
        // Guards the starting point: the fixture has to leave the canteen at five foods, or the
        // decorations below would be compared at the wrong level.
        Assert.Equal(5, Record.canTingLevel);
        Assert.Equal(expected, Decorations());

        // The sixth food raises the saved level, and the model is then upgraded to that level by
        // hand; the expected string stays the same because nothing may be added twice.
        Canteen.UnLockItem(1, 6);
        model.UpGradeCanTingRoom(Record.canTingLevel);

        Assert.Equal(expected, Decorations());
        // Room part j shows with food j + 1.
        for (var j = 0; j < model.canTingRoomPartArray.Length; j++) Assert.Equal(j < 6, model.canTingRoomPartArray[j].ActiveSelf);
    }
}
