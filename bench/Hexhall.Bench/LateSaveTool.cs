namespace Hexhall.Bench;

using Hexhall.Bench.Play;

using Hexhall.PlayerData;
using Hexhall.Rooms.Campus;
using Hexhall.Rooms.Service;
using Hexhall.Rooms.Shops;

/// <summary>
/// Writes a save folder of a school late in chapter 1, for looking at a grown campus in the window: every
/// classroom open and levelled (the first highest, each later one lower, so rooms of several stages show side
/// by side) with all its seats, every dormitory, the canteen, the office and every shop slot offered opened.
/// Not a measurement.
/// </summary>
public sealed class LateSaveTool : IBenchMode
{
    public string Name => "latesave";
    public string Description => "DIR: a late chapter-1 save, every classroom open and levelled, dormitories, canteen, office and shops (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "latesave");
        var save = NewGame.PastTheOpening(folder);
        var classrooms = PlayerDataMgr.GetClassRoomDataList(-1, -1)!;
        for (var b = 2; classrooms.GetValueOrDefault(b) is { roomState: RoomState.WaitOpen }; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        foreach (var (b, record) in classrooms)
        {
            if (record.roomState != RoomState.Open) continue;
            record.classRoomLev = Math.Max(5, 99 - 11 * (b - 1));
            record.unLockSitCount = 12;
        }
        for (var id = 1; id <= 3; id++) LiveRoomMgr.Instance.UnlockLiveRoom(id);
        CanTingMgr.Instance.UnLockCanTing();
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        foreach (var shop in PlayerDataMgr.GetShopRoomDataList(-1, 0)?.Values.ToList() ?? []) shop.roomState = RoomState.Open;
        PlayerDataMgr.SetGold(10_000_000_000, -1);
        save.chapterDic![1].schoolStar += 2_000;
        NewGame.SaveAndClose(save, folder);
    }
}
