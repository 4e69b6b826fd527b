using Hexhall.Engine;
using Hexhall.Rooms;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.App;

/// <summary>A tap on a room the school has not reached yet: no screen for a room that is not there, and no error.</summary>
public class UnopenedRoomTapTests : CampusScreensFixture
{
    [Theory]
    [InlineData(1, "Rooms/CashCheck_2")]
    [InlineData(3, "Rooms/CashCheck_2")]
    [InlineData(1, "Rooms/LiveRooms/LiveRoom_2")]
    [InlineData(3, "Rooms/LiveRooms/LiveRoom_5")]
    public void A_tap_on_a_desk_or_dormitory_not_yet_there_opens_nothing_and_logs_no_error(int chapter, string slot)
    {
        EnterChapter(chapter, filled: true);

        TapScene(GameObject.Find(slot)!.Transform);

        Assert.False(Shown<CashCheckPanel>());
        Assert.False(Shown<Dormitory>());
        // The save check's opening line is written at error level on every chapter start, by design.
        Assert.All(Errors, e => Assert.Equal("检测玩家数据", e));
    }
}
