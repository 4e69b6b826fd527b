using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for trying the gacha and a recruit in the window: chapter 1 past the first tutorial with five
/// classrooms (classroom 2 grown to level 30, so a teacher's percent shows in its tuition), the office built, the daily
/// free draw and two box-1 tickets, magic stones for the paid boxes, and twelve cards won of teacher 2 (who teaches in
/// classroom 2). Not a measurement.
/// </summary>
public sealed class GachaSaveTool : IBenchMode
{
    public string Name => "gachasave";
    public string Description => "DIR: a chapter-1 save with the office built, a free draw, box-1 tickets, stones and cards for teacher 2 (for the window)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "gachasave");
        var save = NewGame.PastTheOpening(folder);
        for (var b = 2; b <= 5; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        save.chapterDic![1].classRoomSaveDic![2].classRoomLev = 30;
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        save.GachaData = new Gacha();
        save.GachaData.GachaNum[0] = 2;
        save.GachaData.AddTeacher(2, 12);
        PlayerDataMgr.SetGold(1_000_000, -1);
        PlayerDataMgr.SetMagicStone(600);
        save.chapterDic![1].schoolStar += 200;
        NewGame.SaveAndClose(save, folder);
    }
}
