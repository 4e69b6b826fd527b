using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

// The rank tower on the home screen: the red dot of a ranking reward that waits to be taken, and the widget of
// the special reward that runs after one was taken.
public partial class HomePagePanel
{
    public const string RankingBundle = "ranking";

    public GameObject? RankingSpecSkill_obj;
    public Image? RankingSpecSkillIcon_img;
    public Image? RankingSpecSkillTime_img;
    public Text? RankingSpecSkillTime_Text;
    public Button? RankingSpecSkilAward_Btn;
    public GameObject? RankingSpecSkilTips_obj;
    public AutoHide? RankingTips_autoHide;
    public Text? RankingSpecSkilHead_text;
    public Text? RankingSpecSkilAwardTips_text;
    public bool rankingSkillDown;
    public WizardTower_RankingSave? RankingSave;

    /// <summary>
    /// Once per run of the game: the special reward's time is counted again, and the reward's red dot shows from
    /// the calendar day the table names after the last one was taken.
    /// </summary>
    public void ComputeReceiveAward_rankingList()
    {
        TowerRankingTips_obj?.SetActive(false);
        var q = PlayerDataMgr.g_playerData?.wizardTower_RankingSave;
        if (q is null || PlayerDataMgr.g_playerSubData?.robotList is not { Count: > 0 }) return;
        rankingSkillDown = q.ComputeSpecSkillDownTime();
        if (rankingSkillDown) BeginRankingDownTime();
        else RankingSpecSkill_obj?.SetActive(false);
        RankingSave = q;
        RobotMgr.Instance.RenovateRankingLing();
        if (q.isCanReceive)
        {
            TowerRankingTips_obj?.SetActive(true);
            return;
        }
        var days = (TimeHelp.GetNowTime().Date - q.getRewardTime.Date).Days;
        var due = Tower_RankingList_Data.DataArray is { Length: > 0 } rows && days >= rows[0].AwardDayTime;
        if (due) q.isCanReceive = true;
        TowerRankingTips_obj?.SetActive(due);
    }

    /// <summary>The special reward's widget with the icon of its kind.</summary>
    public void BeginRankingDownTime()
    {
        rankingSkillDown = true;
        RankingSave ??= PlayerDataMgr.g_playerData?.wizardTower_RankingSave;
        RankingSpecSkill_obj?.SetActive(true);
        if (RankingSave is { } q) SetSprite(RankingSpecSkillIcon_img, RankingBundle, "phb2_icon" + ((int)q.SpecRewardType + 1));
    }

    /// <summary>The special reward's hint: the rooms it raises, by how much, and for how long still.</summary>
    public void OpenRankingSkillTips()
    {
        Click();
        RankingTips_autoHide?.OnShow();
        RankingSpecSkilHead_text.Set(LanguageMgr.GetTranstion(85, 10));
        if (RankingSave is not { } q) return;
        (int Row, int Column, float Left)? kind = q.SpecRewardType switch
        {
            RankingSpecAwardType.all => (85, 29, q.specAward_All_DownTime),
            RankingSpecAwardType.classRoom => (2, 2, q.specAward_classRoom_DownTime),
            RankingSpecAwardType.liveRoom => (2, 4, q.specAward_LiveRoom_DownTime),
            RankingSpecAwardType.canting => (2, 3, q.specAward_canting_DownTime),
            RankingSpecAwardType.shopRoom => (2, 6, q.specAward_shopRoom_DownTime),
            _ => null,
        };
        if (kind is not { } k) return;
        RankingSpecSkilAwardTips_text.Set(LanguageMgr.GetTranstion(85, 35, LanguageMgr.GetTranstion(k.Row, k.Column),
            Percent("<color=#00FF66>{0}%</color>", q.RewardProb_f), "<color=#FF8E2A>" + TimeChengToSting((int)k.Left) + "</color>"));
    }

    /// <summary>The running kind counts down; the next kind starts when it ends, and the widget goes after the last.</summary>
    private void TickRanking(float dt)
    {
        if (!rankingSkillDown || RankingSave is not { } q) return;
        var left = q.TickSpecAward(dt);
        if (left > 0)
        {
            RankingSpecSkillTime_Text.Set(TimeChengToSting((int)left));
            if (RankingSpecSkillTime_img is not null) RankingSpecSkillTime_img.FillAmount = q.RewardTime > 0 ? left / q.RewardTime : 0f;
        }
        if (q.AnySpecAwardRunning) return;
        rankingSkillDown = false;
        RankingSpecSkill_obj?.SetActive(false);
    }
}
