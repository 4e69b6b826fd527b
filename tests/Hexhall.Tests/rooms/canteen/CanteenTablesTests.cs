using Hexhall.Tests.Rooms.Dorm;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Canteen;

/// <summary>The tables of the shipped chapter-1 canteen as they are bought, and the plate a seat eats from.</summary>
public class CanteenTablesTests : DormAndCanteenFixture
{
    [Fact]
    public void Past_four_tables_each_new_one_turns_a_two_place_table_into_a_four_place_one_and_a_seat_eats_from_its_own_plate()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        var model = CanTingMgr.Instance.m_canTingRoomPrefabBind!;
        // The tables bought one after another, as the screen's purchases play back.
        for (var n = 2; n <= 6; n++) model.UnlockeSitCount(n);
        var places = model.canTingRoomSeatList.Select(t => t!.canPanDic.Count).ToArray();

        model.ShowCanPang(9, true);
        model.ShowCanPang(6, true);

        // Tables 5 and 6 took positions 0 and 1 as four-place tables; positions 2 and 3 keep their two places.
        Assert.Equal([4, 4, 2, 2], places);
        var eating = model.canTingRoomSeatList
            .SelectMany((t, table) => t!.canPanDic.Where(p => p.Value[1].ActiveSelf).Select(p => (table, p.Key)))
            .ToArray();
        Assert.Equal([(0, 3), (3, 0)], eating);
        Assert.False(model.canTingRoomSeatList[0]!.canPanDic[3][0].ActiveSelf);
    }
}
