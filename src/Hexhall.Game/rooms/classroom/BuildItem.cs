/*
 * Fills one classroom offer into a card and turns a build state into the look of its button and
 * marks. OnInit has to run first with a record: it stores itemInfo, which
 * BuildCardState.StarAndGold reads through Offered, and ClassRoomID, which decides between the
 * star group and the general tip. StarAndGold calls back into SetTipText while it works out the
 * state, and UpdataBtnState takes a state of that same type and shows it.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// One card of the plot chooser: the classroom's picture, name, description, star requirement and price, and
/// the button that builds it while it can be built.
/// </summary>
public class BuildItem : Behaviour, IBuildCard
{
    public ClassRoomBasic_PropertyBase? itemInfo;
    public int ClassRoomID;
    public GameObject? starGroup;
    public Text? needStar;
    public GameObject? starShort;
    public Text? Tips_text;
    public Image? BuildItemIcon_Img;
    public Text? BuildItemDesc_Text, BuildItemDetail_Text, BuildItemLevel_Text, BuildItemCost_Text, BuildItemBtnName_Text;
    public Button? BuildItem_Btn;
    public GameObject? BuildItemShortGold_Img, BuildLock_Img;

    public ClassRoomBasic_PropertyBase? Offered => itemInfo;

    // Only the last classroom of the chapter's choice shows its stars; the others show the general tip.
    private bool ShowsStars => ClassRoomID == 10;

    public void OnInit(ClassRoomBasic_PropertyBase? m_itemInfo, Action CallBack)
    {
        // Without a record the card stays as it was: texts, picture and click action are left
        // untouched.
        if (m_itemInfo is null)
        {
            Log.Error("ItemInfo is Null!!!");
            return;
        }
        itemInfo = m_itemInfo;
        ClassRoomID = m_itemInfo.ClassRoomID;
        BuildItemBtnName_Text.Set(LanguageMgr.GetTranstion(1, 9));
        Tips_text.Set(LanguageMgr.GetTranstion(11, 9));
        if (BuildItemIcon_Img is not null) BuildItemIcon_Img.Sprite = AssetMgr.Instance.LoadTexture("classroomicon", m_itemInfo.icon.ToLowerInvariant());
        BuildItemDesc_Text.Set(LanguageMgr.GetTranstion(m_itemInfo.ClassNameID));
        BuildItemDetail_Text.Set(LanguageMgr.GetTranstion(75, ClassRoomID));
        BuildItemLevel_Text.Set("charms LV" + m_itemInfo.RequireLv.ToString(CultureInfo.InvariantCulture));
        BuildItemCost_Text.Set(GlobeFunction.Instance.NumberExtension(m_itemInfo.CostGold));
        starGroup.Show(ShowsStars);
        Tips_text.Show(!ShowsStars);
        // The old listeners go first, because a card filled a second time would otherwise run both
        // callbacks on one click.
        BuildItem_Btn?.onClick.RemoveAllListeners();
        BuildItem_Btn?.onClick.AddListener(CallBack);
    }

    public void SetTipText(string tipStr, string color)
    {
        BuildCardState.ShowStarTip(starGroup, needStar, starShort, tipStr, color);
        // ShowStarTip has just set the star group by colour, so the card's own rule must run after
        // it: classroom 4 with a red tip ends with the group hidden and the general tip shown.
        starGroup.Show(ShowsStars);
        Tips_text.Show(!ShowsStars);
    }

    public void UpdataBtnState(E_BuildItenBtnState state)
    {
        switch (state)
        {
            case E_BuildItenBtnState.E_Unlock:
                BuildItem_Btn.Show(true);
                BuildItem_Btn.Interactable(true);
                BuildLock_Img.Show(false);
                BuildItemShortGold_Img.Show(false);
                break;
            case E_BuildItenBtnState.E_Lock:
                BuildItem_Btn.Interactable(false);
                BuildLock_Img.Show(true);
                break;
            // StarAndGold compares the price strictly: at a cost of 500, gold of 499 gives this
            // state and gold of 500 gives E_Unlock.
            case E_BuildItenBtnState.E_CoinShort:
                BuildItem_Btn.Show(true);
                BuildItem_Btn.Interactable(false);
                BuildLock_Img.Show(false);
                BuildItemShortGold_Img.Show(true);
                break;
            case E_BuildItenBtnState.E_CompleteBuid:
                BuildItem_Btn.Show(false);
                break;
        }
    }
}
