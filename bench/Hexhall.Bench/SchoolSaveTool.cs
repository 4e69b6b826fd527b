using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at the rooms of a running school in the window: chapter 1 past the first
/// tutorial with five classrooms, the first dormitory and the canteen open, and gold to spend. Not a measurement.
/// </summary>
public sealed class SchoolSaveTool : IBenchMode
{
    public string Name => "schoolsave";
    public string Description => "DIR: a chapter-1 save with five classrooms, the first dormitory and the canteen open (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "schoolsave");
        var save = NewGame.PastTheOpening(folder);
        for (var b = 2; b <= 5; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        LiveRoomMgr.Instance.UnlockLiveRoom(1);
        CanTingMgr.Instance.UnLockCanTing();
        PlayerDataMgr.SetGold(10_000_000, -1);
        save.chapterDic![1].schoolStar += 200;
        NewGame.SaveAndClose(save, folder);
    }
}
