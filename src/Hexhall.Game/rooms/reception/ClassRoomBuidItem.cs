using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>What an entry of the Build tab offers.</summary>
public enum E_BuildItenBtnState
{
    E_Unlock = 0,
    E_Lock = 1,
    E_CoinShort = 2,
    E_CompleteBuid = 3,
}

/// <summary>
/// One classroom of the Build tab: its picture, name, description, star requirement and price, a buy button
/// while it can be bought, and a tap that opens a built classroom's upgrade screen.
/// </summary>
public class ClassRoomBuidItem : Behaviour, IBuildCard
{
    public ClassRoomBasic_PropertyBase? itemInfo;
    public ClassRoomBasic_PropertyBase? Offered => itemInfo;
    /// <summary>The slot the entry builds into.</summary>
    public int buildIndex;

    public GameObject? starGroup;
    public Text? needStar;
    public GameObject? starShort;
    public Text? Tips_text;
    public Image? ItemIcon_Img;
    public Text? ItemDesc_Text;
    public Text? ItemLevel_Text;
    public Text? ItemDetail_Text;
    public Button? ItemBuy_Btn;
    public Text? Buy_Text;
    public Text? Cost_Text;
    public GameObject? UnBuy_Img;
    public GameObject? ItemLock_Btn;
    public Button? ItemCliclk_Btn;

    public void OnInit(ClassRoomBasic_PropertyBase? m_itemInfo, Action CallBack)
    {
        if (m_itemInfo is null)
        {
            Log.Error("ItemInfo is Null!!!");
            return;
        }
        itemInfo = m_itemInfo;
        Tips_text.Show(false);
        Buy_Text.Set(LanguageMgr.GetTranstion(1, 9));
        if (ItemIcon_Img is not null) ItemIcon_Img.Sprite = AssetMgr.Instance.LoadTexture("classroomicon", m_itemInfo.icon.ToLowerInvariant());
        ItemDesc_Text.Set(LanguageMgr.GetTranstion(m_itemInfo.ClassNameID));
        ItemDetail_Text.Set(LanguageMgr.GetTranstion(m_itemInfo.ClassIntro));
        Cost_Text.Set(GlobeFunction.Instance.NumberExtension(m_itemInfo.CostGold));
        ItemBuy_Btn.OnClick(CallBack);
        ItemCliclk_Btn.OnClick(OpenUpgrade);
    }

    // A built classroom's entry leads to its upgrade screen.
    private void OpenUpgrade()
    {
        if (itemInfo is null || PlayerDataMgr.GetClassRoomDataList(-1, -1) is not { } records) return;
        foreach (var (index, record) in records)
        {
            if (record.classRoomID != itemInfo.ClassRoomID) continue;
            if (record.roomState != RoomState.Open) return;
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "教室单元升级{0},{1}", itemInfo.ClassRoomID, index));
            UIMgr.ShowPanel<ClassRoomUpgradePanel>(new ClassRoomUpgradePanelData(index, itemInfo.ClassRoomID), 0f, []);
            return;
        }
    }

    /// <summary>
    /// Chapter 1's choice of three: classrooms 8 and 9 show their tip instead of the star group; classroom 10 shows
    /// its stars only once the chapter has enough classroom records.
    /// </summary>
    private void ChapterOneChoice(int recordsNeeded)
    {
        if (PlayerDataMgr.GetGameChaperId() != 1 || itemInfo is null) return;
        var id = itemInfo.ClassRoomID;
        if (id is 8 or 9)
        {
            starGroup.Show(false);
            Tips_text.Show(true);
            ItemLevel_Text.Show(false);
            return;
        }
        Tips_text.Show(false);
        if (id == 10) starGroup.Show(PlayerDataMgr.GetClassRoomCount() >= recordsNeeded);
    }

    public void SetTipText(string tipStr, string color)
    {
        ChapterOneChoice(7);
        BuildCardState.ShowStarTip(starGroup, needStar, starShort, tipStr, color);
    }

    public void SetLockText(string str) => ItemLevel_Text.Set(str);

    public void UpdataBtnState(E_BuildItenBtnState btnState)
    {
        ChapterOneChoice(8);
        switch (btnState)
        {
            case E_BuildItenBtnState.E_Unlock:
                ItemBuy_Btn.Show(true); ItemBuy_Btn.Interactable(true); UnBuy_Img.Show(false); ItemLock_Btn.Show(false);
                break;
            case E_BuildItenBtnState.E_Lock:
                ItemBuy_Btn.Show(false); ItemLock_Btn.Show(true);
                break;
            case E_BuildItenBtnState.E_CoinShort:
                ItemBuy_Btn.Show(true); ItemBuy_Btn.Interactable(false); UnBuy_Img.Show(true); ItemLock_Btn.Show(false);
                break;
            case E_BuildItenBtnState.E_CompleteBuid:
                ItemBuy_Btn.Show(false); ItemLock_Btn.Show(false);
                break;
        }
    }
}
