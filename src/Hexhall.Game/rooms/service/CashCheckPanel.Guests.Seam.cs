namespace Hexhall.Rooms.Service;

using Hexhall.PlayerData;

public partial class CashCheckPanel
{
    /// <summary>
    /// Stand-in: counts the unlocked beds of the open dormitories the desk serves from the save, and no guests, until
    /// the dormitory manager can tell who sleeps where; it will ask the dormitory manager for both.
    /// </summary>
    private (int Beds, int Guests) GuestsAndBeds(int cashCheckID)
    {
        var beds = 0;
        foreach (var (id, record) in PlayerDataMgr.GetLiveRoomDataList(-1, 0) ?? [])
        {
            if (record.roomState != RoomState.Open) continue;
            var served = ChapterID switch
            {
                1 => cashCheckID == 2 ? id <= 3 : cashCheckID == 3 && id >= 4,
                2 => cashCheckID == 2 ? id == 1 : cashCheckID == 3 && id != 1,
                _ => true,
            };
            if (served) beds += record.unlockSitCount;
        }
        return (beds, 0);
    }
}
