using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Activities;

/// <summary>
/// One reward pair of the board's row, for the piece of its index: locked until the piece falls, then claimable in
/// piece order (the next one to claim wears a marker), then marked claimed. A tap on an icon names the reward.
/// </summary>
public partial class MagicChessRewardItem : Behaviour
{
    public int m_index;
    public int m_rewardId1;
    public int m_rewardCount1;
    public int m_rewardType1;
    public int m_rewardId2;
    public int m_rewardCount2;
    public int m_rewardType2;
    public Button? m_getBtn;
    public Text? m_btnText;
    public Image? m_rewardIcon1;
    public Text? m_rewardNum1;
    public Button? m_itemBtn1;
    public Image? m_rewardIcon2;
    public Text? m_rewardNum2;
    public Button? m_itemBtn2;
    public SkeletonGraphic? m_lock;
    public GameObject? m_tip;
    public GameObject? m_ok;
    public MagicChessPanel? board;

    private static MagicChessData? Chess => PlayerDataMgr.g_playerData?.g_magicChessData;

    protected override void Awake()
    {
        m_getBtn?.onClick.AddListener(ClickGetBtn);
        m_itemBtn1?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            board?.ShowRewardInfo(m_rewardId1, m_itemBtn1.Transform.Position);
        });
        m_itemBtn2?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            board?.ShowRewardInfo(m_rewardId2, m_itemBtn2.Transform.Position);
        });
    }

    /// <summary>Reads the pair from the week's reward table.</summary>
    public void SetRewardData()
    {
        if (Chess is not { m_actIndex: >= 1 and <= 8 } chess || chess.m_actIndex > MagicChessWeek_Columns.Families.Count) return;
        var row = MagicChessWeek_Columns.FamilyRows(chess.m_actIndex - 1).ElementAtOrDefault(m_index);
        if (row is null) return;
        (m_rewardId1, m_rewardCount1, m_rewardType1) = (At(row.Reward1, 0), At(row.Reward1, 1), row.Reward1Type);
        (m_rewardId2, m_rewardCount2, m_rewardType2) = (At(row.Reward2, 0), At(row.Reward2, 1), row.Reward2Type);
    }

    private static int At(int[] pair, int i) => i < pair.Length ? pair[i] : 0;

    /// <summary>The pair, its amounts and icons, and its state from the record: claimed, claimable or locked.</summary>
    public void InitItem()
    {
        SetRewardData();
        m_rewardNum1.Set(AmountText(m_rewardCount1, m_rewardType1));
        m_rewardNum2.Set(AmountText(m_rewardCount2, m_rewardType2));
        SetIcon(m_rewardIcon1, m_rewardId1, petIcon: false);
        SetIcon(m_rewardIcon2, m_rewardId2, petIcon: true);
        m_btnText.Set(LanguageMgr.GetTranstion(15, 2));
        if (Chess is not { } chess) return;
        if (m_index < chess.m_chessIndex && m_index < chess.m_rewardIndex)
        {
            m_ok.Show(true);
            m_getBtn.Show(false);
            m_lock.Show(false);
            m_tip.Show(false);
        }
        else if (m_index < chess.m_chessIndex)
        {
            m_tip.Show(m_index == chess.m_rewardIndex);
            m_ok.Show(false);
            m_lock.Show(false);
            m_getBtn.Show(true);
        }
        else
        {
            m_getBtn.Show(true);
            m_lock.Show(true);
            m_lock?.AnimationState?.SetAnimation(0, "idle", true);
            m_ok.Show(false);
            m_tip.Show(false);
        }
    }

    // The second reward of a pair may be a pet, shown by its own picture.
    private static void SetIcon(Image? image, int id, bool petIcon)
    {
        if (image is null || PZB_BoxItem_DataBase.GetPropertyByID(id) is not { type: >= 0 and <= 6 } item) return;
        var pet = petIcon && item.type == 3 ? Pet_Data.DataArray.FirstOrDefault(p => p.PetID == id) : null;
        var sprite = pet is not null ? AssetMgr.Instance.LoadTexture("PetIcon", pet.IconName) : AssetMgr.Instance.LoadTexture("zu_icon", item.bicon);
        if (sprite is not null) image.Sprite = sprite;
    }

    /// <summary>The piece fell: the lock opens, and the marker shows when this is the next reward to claim.</summary>
    public void UnlockItem()
    {
        var entry = m_lock?.AnimationState?.SetAnimation(0, "unlock", false);
        if (entry is null)
        {
            UnlockAnimationOver();
            return;
        }
        entry.Complete += _ => UnlockAnimationOver();
    }

    public void UnlockAnimationOver()
    {
        m_lock.Show(false);
        m_tip.Show(Chess is { } chess && m_index == chess.m_rewardIndex);
    }

    public void ShowTip()
    {
        if (m_lock is { GameObject.ActiveSelf: true }) return;
        m_tip.Show(Chess is { } chess && m_index == chess.m_rewardIndex);
    }

    /// <summary>The claim: only once the piece has fallen and every earlier reward is claimed.</summary>
    public void ClickGetBtn()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        board?.HideRewardInfo();
        if (Chess is not { } chess) return;
        if (m_lock is { GameObject.ActiveSelf: true } || m_index >= chess.m_chessIndex)
        {
            UICommonPopup.Show(LanguageMgr.GetTranstion(119, 17));
            return;
        }
        if (m_index > chess.m_rewardIndex)
        {
            UICommonPopup.Show(LanguageMgr.GetTranstion(119, 18));
            return;
        }
        if (m_index < chess.m_rewardIndex) return;
        chess.m_rewardIndex++;
        m_getBtn.Show(false);
        m_ok.Show(true);
        m_tip.Show(false);
        UIMgr.ShowPanel<MagicChessRewardPanel>(new MagicChessRewardPanelData(m_rewardId1, m_rewardId2, m_rewardNum1?.text ?? "", m_rewardNum2?.text ?? ""), 0f, []);
        GetReward(m_rewardId1, m_rewardCount1);
        GetReward(m_rewardId2, m_rewardCount2);
        board?.ShowRewardTip(m_index + 1);
        TAEventDataHandle.EventGetMagicChessReward(m_index + 1);
        if (m_index == MagicChessData.BoardPieces - 1) TAEventDataHandle.EventGetFinalMagicChessReward(m_rewardId1);
    }
}
