using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Rooms;

// Each kind's build step after payment: its manager opens the room and the unlock effect plays from the slot.
// A kind whose manager cannot open rooms yet says so here, and its sign takes no gold until it can.
public partial class WaitOpen
{
    /// <summary>Whether the slot's kind can open its room; a sign that cannot takes no gold for a tap.</summary>
    private bool OpensItsRoom => m_tagType switch
    {
        TagType.ClassRoom => true,
        TagType.LiveRoom => true,
        TagType.OfficeRoom => true,
        TagType.CanTingRoom => true,
        TagType.LibrayRoom => true,
        TagType.SpecShopRoom => true,
        TagType.ShopRoom => true,
        _ => false,
    };

    // The dormitory record opens when its unlock effect ends.
    private void BuildLiveRoom() =>
        EffectMgr.Instance.PlayUnlockRoomEff(m_buildIndex + 1, m_id, Eff_Id.CamTo_LiveRoom, SlotNode);

    private void BuildOfficeRoom()
    {
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        EffectMgr.Instance.PlayUnlockRoomEff(1, 1, Eff_Id.CamTo_OfficeRoom, SlotNode);
    }

    private void BuildCanTingRoom()
    {
        CanTingMgr.Instance.UnLockCanTing();
        EffectMgr.Instance.PlayUnlockRoomEff(m_buildIndex, m_id, Eff_Id.CamTo_CanTingRoom, SlotNode);
    }

    private void BuildLibraryRoom()
    {
        LibraryRoomMgr.Instance.m_canMoveIn = false;
        LibraryRoomMgr.Instance.UnlockLibraryRoom();
        EffectMgr.Instance.PlayUnlockRoomEff(m_buildIndex, m_id, Eff_Id.CamTo_Library, SlotNode);
        UIMgr.GetUI<HomePagePanel>()?.SetLibraryBtn();
    }

    private void BuildSpecShopRoom()
    {
        SpecShopMgr.Instance.UnlockSpecShopRoom();
        EffectMgr.Instance.PlayUnlockRoomEff(m_buildIndex, m_id, Eff_Id.CamTo_SpecShop, SlotNode);
    }

    /// <summary>Builds shop kind <see cref="m_id"/> in slot <see cref="m_buildIndex"/>, at the slot's price.</summary>
    private void BuildShop()
    {
        if (ShopRoomMgr.KindForSign(m_id) is not (> 0 and var kind))
        {
            RefuseUnopenableKind();
            return;
        }
        ShopRoomMgr.Instance.BuildShop(m_buildIndex, kind, SlotNode, Shops_DataBase.GetPropertyByIndex(m_buildIndex - 1, -1)?.BuildGold ?? 0);
    }

    // The tap on a kind that cannot open yet: nothing paid, nothing built.
    private void RefuseUnopenableKind() => Log.Info("WaitOpen: " + m_tagType + " cannot open yet " + m_buildIndex + " " + m_id);
}
