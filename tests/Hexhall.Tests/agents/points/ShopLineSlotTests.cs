/*
 * Checks how ShopQueueLine turns a stored shop index into a slot it can use. The first theory
 * calls SlotInRange directly and watches the log; the second starts a service with StartCD and
 * reads back what was written to the student. Both fill in the slot limit and the open shops of
 * chapter 1 before the call, because the answer depends on them.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents.Points;

/// <summary>The slot a served shopper pays and leaves by: always one of the chapter's slots.</summary>
public class ShopLineSlotTests : StudentFixture
{
    [Theory]
    // slots, open shops, index → slot, logged
    [InlineData(5, 5, 4, 4, false)]
    [InlineData(5, 5, 5, 5, false)]
    [InlineData(5, 5, 1, 1, false)]
    [InlineData(5, 5, 0, 1, true)]
    [InlineData(5, 5, -3, 1, true)]
    [InlineData(5, 2, 7, 2, true)]
    [InlineData(5, 5, 6, 5, true)]
    [InlineData(5, 0, 6, 5, true)]
    [InlineData(3, 4, 4, 3, true)]
    [InlineData(3, 2, 4, 2, true)]
    public void A_shop_index_outside_the_chapters_slots_is_logged_and_put_right(int slots, int open, int index, int expected, bool logged)
    {
        Rows(new ChapterMaxRoomCount_Property { ShopRoomMaxCount = slots });
        var shops = Chapter(1).shopRoomSaveDic = new OrderedDictionary<int, ShopRoomSave>();
        // An index below 1 becomes slot 1. One above the slot limit becomes the number of open
        // shops, held to the limit, or the limit itself when none is open: with 3 slots and 4
        // open, index 4 gives 3; with 5 slots and 2 open, index 7 gives 2.
        for (var b = 1; b <= open; b++) shops[b] = new ShopRoomSave { shopIndex = b, shopRoomID = 1, roomState = RoomState.Open };
        using var log = Log.Capture();

        Assert.Equal(expected, ShopQueueLine.SlotInRange(index));
        Assert.Equal(logged, log.Texts.Contains("商店AI 越界：" + index));
    }

    [Theory]
    [InlineData(0, 1, 7f)]
    [InlineData(2, 2, 9f)]
    [InlineData(8, 2, 9f)]
    public void The_head_of_a_shop_line_is_served_for_the_clerk_time_of_the_slot_it_is_put_right_to(int index, int slot, float clerkTime)
    {
        Rows(new ChapterMaxRoomCount_Property { ShopRoomMaxCount = 5 });
        Chapter(1).shopRoomSaveDic = new OrderedDictionary<int, ShopRoomSave>
        {
            [1] = new ShopRoomSave { shopIndex = 1, shopRoomID = 1, roomState = RoomState.Open, clerkTime = 7f },
            [2] = new ShopRoomSave { shopIndex = 2, shopRoomID = 2, roomState = RoomState.Open, clerkTime = 9f },
        };
        var line = new GameObject("line").AddComponent<ShopQueueLine>();
        var student = Student();
        student.targetShopIndex = index;

        line.StartCD(student);

        Assert.Equal(slot, student.targetShopIndex);
        Assert.Equal(clerkTime, student.m_shopCD_RecordTime);
    }
}
