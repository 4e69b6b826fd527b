using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at the teachers in the window: chapter 1 past the first tutorial with five
/// classrooms, the office built, teachers 1 to 4 recruited from gacha cards and cards won for teachers 5 and 6
/// (the roster offers 5 for recruiting), magic stones and fruit for the gacha and the level-ups. Not a measurement.
/// </summary>
public sealed class TeacherSaveTool : IBenchMode
{
    public string Name => "teachersave";
    public string Description => "DIR: a chapter-1 save with five classrooms, the office built, four teachers recruited and cards for a fifth (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "teachersave");
        var save = NewGame.PastTheOpening(folder);
        for (var b = 2; b <= 5; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        save.GachaData ??= new Gacha();
        for (var t = 1; t <= 4; t++)
        {
            save.GachaData.AddTeacher(t, 20);
            var card = save.GachaData.GeTeacher(t)!;
            card.isActivation = true;
            card.level = 1;
            card.num -= 10;
            PlayerDataMgr.SetTeacherToDic(t, -1);
        }
        save.GachaData.AddTeacher(5, 25);
        save.GachaData.AddTeacher(6, 4);
        PlayerDataMgr.SetGold(10_000_000, -1);
        PlayerDataMgr.SetMagicStone(2000);
        PlayerDataMgr.SetMagicFruit(40);
        save.chapterDic![1].schoolStar += 200;
        NewGame.SaveAndClose(save, folder);
    }
}
