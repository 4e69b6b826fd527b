using System.Globalization;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Screens.Main;

public partial class RankingReceivePanelData : UIDataBase
{
}

/// <summary>
/// The ranking reward of the player's place: magic stone and a timed income bonus. Closing claims as the claim
/// button does; a claim is final, so the reward is paid once per period. The home screen's claim button stands
/// there always, so the screen also opens while nothing is due: then it shows what the place will pay, its claim
/// button is greyed and closing only closes.
/// </summary>
public partial class RankingReceivePanel : UIBase
{
    public Tower_RankingAward_PropertyBase? Tower_RankingAward;
    public RankingReceivePanelData? mPanelData;
    public Text? Ranking_Text;
    public Text? Reward_Text;
    public Text? Head_Text;
    public Text? Jewelcount_Text;
    public Image? RankingSkillIcon_img;
    public Text? skillprob_Text;
    public Text? skillTime_Text;
    public Button? Close_btn;
    public Button? Receive_Btn;
    public Button? specReward_Btn;
    public Text? ReceiveBtn_text;

    public override void OnInit()
    {
        Reward_Text.Set(LanguageMgr.GetTranstion(1, 14));
        Head_Text.Set(LanguageMgr.GetTranstion(85, 8));
        ReceiveBtn_text.Set(LanguageMgr.GetTranstion(85, 12));
        Receive_Btn.OnClick(Claim);
        Close_btn.OnClick(Claim);
        specReward_Btn.OnClick(() =>
        {
            if (Record is { } q && Tower_RankingAward is { } row && (int)q.NextSpecRewardType < row.SpecAwardCoe.Length)
                RankingBonusTip.Open(q.NextSpecRewardType, row.SpecAwardCoe[(int)q.NextSpecRewardType], row.SpecAwardTime);
        });
    }

    private static WizardTower_RankingSave? Record => PlayerDataMgr.g_playerData?.wizardTower_RankingSave;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        var q = Record ?? RobotMgr.EnsureRankingRecord();
        if (Receive_Btn is not null) Receive_Btn.Interactable = q.isCanReceive;
        Ranking_Text.Set(RankingAwards.ClaimPlace(q.curRanking));
        Tower_RankingAward = RankingAwards.RowFor(q.curRanking);
        if (Tower_RankingAward is not { } row) return;
        Jewelcount_Text.Set(row.JewelAward.ToString(CultureInfo.InvariantCulture));
        var none = Math.Abs(row.SpecAwardTime) < 1e-4f;
        RankingSkillIcon_img.Show(!none);
        skillprob_Text.Show(!none);
        skillTime_Text.Show(!none);
        if (none) return;
        var kind = (int)q.NextSpecRewardType;
        if (RankingSkillIcon_img is not null) RankingSkillIcon_img.Sprite = AssetMgr.Instance.LoadTexture(HomePagePanel.RankingBundle, "phb2_icon" + (kind + 1));
        skillprob_Text.Set(string.Format(CultureInfo.InvariantCulture, "+{0}%", kind < row.SpecAwardCoe.Length ? row.SpecAwardCoe[kind] : 0));
        skillTime_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}{1}", row.SpecAwardTime, LanguageMgr.GetTranstion(1, 28)));
    }

    private void Claim()
    {
        // Only a due reward pays and leads on to the tower: a second tap, or the screen opened before the next
        // period (the tower may still be shut, the school unnamed), only closes it.
        if (Record is not { isCanReceive: true } q || Tower_RankingAward is not { } row)
        {
            UIMgr.HideUI<RankingReceivePanel>();
            return;
        }
        PlayerDataMgr.SetMagicStone(row.JewelAward);
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, GlobeFunction.Instance.NumberExtension(row.JewelAward));
        q.ReceiveReward(row);
        if (q.ComputeSpecSkillDownTime()) UIMgr.GetUI<HomePagePanel>()?.BeginRankingDownTime();
        UIMgr.HideUI<RankingReceivePanel>();
        UIMgr.ShowPanel<RankTowerPanel>(null, 0f, []);
    }
}
