/*
 * Taps the office's place in chapter 1 twice, first on its sign and then on the built model, and
 * tells from the captured log messages which of the two answered.
 */
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Office;

/// <summary>The office's sign and model in the window: the sign takes the tap while it stands, the open office after.</summary>
public class OfficeSignTests : CampusScreensFixture
{
    [Fact]
    public void The_office_sign_takes_the_tap_and_once_built_the_office_does()
    {
        EnterChapter();
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        var slot = LocalMgr.Instance.GetOfficeRoomPrefabParentTrans(1, 0)!;
        var sign = slot.GetChild(0);
        using (var log = Log.Capture())
        {
            TapScene(sign);
            Assert.Contains("等待开启", log.Texts);
            Assert.DoesNotContain("点击办公室", log.Texts);
        }

        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        OfficeRoomMgr.Instance.UnLockOfficeRoom(Save.chapterDic![1].officeRoomSaveDic![1]);
        // The slot's first child is fetched again after this frame, because the model has taken
        // the sign's place and the earlier reference is to the sign.
        EngineHost.Step();
        Assert.Equal("office_A", slot.GetChild(0).Name);
        using (var log = Log.Capture())
        {
            TapScene(slot.GetChild(0));
            Assert.Contains("点击办公室", log.Texts);
        }
    }
}
