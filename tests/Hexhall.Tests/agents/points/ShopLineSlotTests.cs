using Hexhall.Engine;

namespace Hexhall.Tests.Agents.Points;

using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.PlayerData;

/// <summary>The slot a served shopper pays and leaves by: always one of the chapter's slots.</summary>
public class ShopLineSlotTests : EconomyFixture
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
        for (var b = 1; b <= open; b++) shops[b] = new ShopRoomSave { shopIndex = b, shopRoomID = 1, roomState = RoomState.Open };
        using var log = Log.Capture();

        Assert.Equal(expected, ShopQueueLine.SlotInRange(index));
        Assert.Equal(logged, log.Texts.Contains("商店AI 越界：" + index));
    }
}
