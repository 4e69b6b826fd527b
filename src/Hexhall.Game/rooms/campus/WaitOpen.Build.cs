using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;

namespace Hexhall.Rooms;

// Building the room once the gold is paid.
public partial class WaitOpen
{
    /// <summary>Builds the slot's room after payment, by kind; each kind's manager opens its own room.</summary>
    public void ShowSceneBuild()
    {
        switch (m_tagType)
        {
            case TagType.ClassRoom: BuildClassRoom(); break;
            case TagType.LiveRoom: BuildLiveRoom(); break;
            case TagType.OfficeRoom: BuildOfficeRoom(); break;
            case TagType.CanTingRoom: BuildCanTingRoom(); break;
            case TagType.LibrayRoom: BuildLibraryRoom(); break;
            case TagType.SpecShopRoom: BuildSpecShopRoom(); break;
        }
    }

    private void BuildClassRoom()
    {
        // The chapter-2 tutorial builds this classroom itself.
        if (PlayerDataMgr.GetNowGuidePro() == GuideStep.Guide_Chaper2_BuildClass) return;
        var room = ClassRoomMgr.Instance.GetClassRoom(m_buildIndex);
        // No student walks into the room while it is being opened.
        room?.SetCanMoveInClassRoom(false);
        if (RefuseOpenClassRoom())
        {
            room?.SetCanMoveInClassRoom(true);
            return;
        }
        GameObject.SetActive(false);
        ClassRoomMgr.Instance.UnLockClassRoom(m_buildIndex, m_id);
        buildArr = [m_buildIndex, m_id];
        buillist.Clear();
        buillist.Add(buildArr);
        EffectMgr.Instance.PlayRoomListEff(buillist);
    }

    // A sign over a classroom that is already open hides and builds nothing: the room keeps its
    // students and its record.
    private bool RefuseOpenClassRoom()
    {
        var rooms = PlayerDataMgr.GetClassRoomDataList(-1, 0);
        if (rooms is null || !rooms.TryGetValue(m_buildIndex, out var room) || room.roomState != RoomState.Open) return false;
        GameObject.SetActive(false);
        Log.Error("教室存在:" + m_buildIndex);
        return true;
    }

    /// <summary>The tap on a shop sign: a tip bar when something is short, else the shop is built.</summary>
    public void BuildShopEvernt()
    {
        var row = Shops_DataBase.GetPropertyByIndex(m_buildIndex - 1, -1);
        if (row is null) return;
        if (PlayerDataMgr.GetSchoolStar(-1) < row.Preconditio)
        {
            ShorOfSchoolStar();
            ShowTipBar(Tr(2, 6), false, Tr(1, 11), "");
        }
        else if (row.BuildGold > PlayerDataMgr.GetGold(-1))
        {
            ShortOfGold();
            ShowTipBar(Tr(2, 6), true, Tr(1, 10), "");
        }
        else if (OpensItsRoom)
        {
            BuildShop();
        }
        else
        {
            RefuseUnopenableKind();
        }
    }

    // The unlock effects of the other kinds start from the slot the sign stands in.
    private Transform? SlotNode => Transform.Parent;

    private void ReportLibraryBuilt()
    {
        SDKManager.SendEvent(E_EventAnalysis.event_classroom, "classroom_num", "classroom_lirbary");
        TAEventDataHandle.Event_Room_Unlock(m_id);
        ADJustEventHandle.EventClassRoom(m_id);
    }

    private void ReportSpecShopBuilt() =>
        SDKManager.SendEvent(E_EventAnalysis.event_store, "store_num", ChapterId == 2 ? "store_7" : "store_8");
}
