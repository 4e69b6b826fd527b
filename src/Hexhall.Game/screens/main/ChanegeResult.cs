/*
 * Runs one tower challenge as a small timed state machine whose outcome the caller has already
 * decided. ShowChallengeResult stores that outcome and starts the clock, Update counts it down and
 * calls the method of the current stage, and EndOfBattle sends it on towards ShowWin or ShowLoss.
 * Both of those stop the clock and unlock the close button. Close then hands the stored row,
 * amount and currency to RankTowerClimb.PayWin, so these fields must stay unchanged from show to
 * close.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>
/// The result of one challenge over the rank tower: the battle (2.2 s), then the win (1.5 s) or the loss (0.9 s)
/// with the school's avatar; the close button takes taps once the result shows, and a win pays when it closes.
/// </summary>
public partial class ChanegeResult : Behaviour
{
    public const float BattleTime = 2.2f, WinTime = 1.5f, LoseTime = 0.9f;

    public RankTowerPanel? panel;
    public Text? resultDesc;
    public Button? closeBtn;
    public GameObject? winRewardContent;
    public Image? coinReward_img;
    public Text? RewardCount;
    public Text? PlayerName;
    public GameObject? attackAnim;
    public GameObject? winAnim;
    public GameObject? loseAnim;
    public Image? Avatar_img;
    public bool isPassAgain;
    public bool isSuccess;
    public bool isCoin;
    public BigInteger rewardCount;
    public RankTower_PropertyBase? rankTower_proper;

    private float _left;
    /// <summary>
    /// 0 at rest, 1 battle, 2 win animation, 3 loss animation; _left counts down only while this is
    /// not 0.
    /// </summary>
    private int _stage;

    protected override void Awake() => closeBtn.OnClick(Close);

    public void ShowChallengeResult(bool isSuccess, RankTower_PropertyBase rankTower_proper, BigInteger rewardCount, bool isPassAagin)
    {
        isPassAgain = isPassAagin;
        this.rankTower_proper = rankTower_proper;
        GameObject.SetActive(true);
        closeBtn.Interactable(false);
        PlayerName.Set("");
        resultDesc.Set("");
        attackAnim.Show(true);
        winAnim.Show(false);
        loseAnim.Show(false);
        winRewardContent.Show(false);
        this.isSuccess = isSuccess;
        // The amount is gold unless the floor pays magic stone: a row carrying both a gold factor and stones shows the stones, so it pays them.
        isCoin = isPassAagin || rankTower_proper.RewardDiamonds == 0;
        this.rewardCount = rewardCount;
        var rows = ChooseAvatar_DataBase.GetArray(0) ?? [];
        var id = PlayerDataMgr.GetPlayerAvatarID();
        // Avatar ids are 1-based places in the table, so id 3 reads rows[2]; an id outside the
        // table leaves the former picture.
        if (Avatar_img is not null && id >= 1 && id <= rows.Length) Avatar_img.Sprite = AssetMgr.Instance.LoadTexture(RankTowerPanel.HeadBundle, rows[id - 1].IconName);
        MusicMgr.Instance.PlayMusicEff("combat");
        _stage = 1;
        _left = BattleTime;
    }

    protected override void Update()
    {
        if (_stage == 0) return;
        _left -= Time.DeltaTime;
        // Time overrun is dropped, not carried over: a battle ending 0.1 s late is still followed
        // by the full 1.5 s of the win.
        if (_left > 0) return;
        if (_stage == 1) EndOfBattle();
        else if (_stage == 2) ShowWin();
        else if (_stage == 3) ShowLoss();
    }

    private void EndOfBattle()
    {
        attackAnim.Show(false);
        if (isSuccess)
        {
            resultDesc.Set(LanguageMgr.GetTranstion(85, isPassAgain ? 37 : 27));
            winAnim.Show(true);
            MusicMgr.Instance.PlayMusicEff("combatwin");
            _stage = 2;
            _left = WinTime;
            return;
        }
        resultDesc.Set(LanguageMgr.GetTranstion(85, isPassAgain ? 38 : 28));
        loseAnim.Show(true);
        MusicMgr.Instance.PlayMusicEff("combatlose");
        _stage = 3;
        _left = LoseTime;
    }

    private void ShowLoss()
    {
        _stage = 0;
        closeBtn.Interactable(true);
        PlayerName.SetPlain(PlayerDataMgr.GetSchoolName());
    }

    private void ShowWin()
    {
        _stage = 0;
        PlayerName.SetPlain(PlayerDataMgr.GetSchoolName());
        closeBtn.Interactable(true);
        winRewardContent.Show(true);
        var row = rankTower_proper!;
        // A repeat pass skips the floor's weapon and gem: with default ids of 0 and isCoin set
        // true for it, the icon comes out as gold.
        var shown = isPassAgain ? default : RankTowerReward.Shown(row);
        var icon = shown.WeaponId != 0 ? "weapon" : shown.GemId != 0 ? "gem_mall" : isCoin ? "gold" : "stone";
        if (coinReward_img is not null) coinReward_img.Sprite = AssetMgr.Instance.LoadTexture(RankTowerItem.IconBundle, "icon_" + icon);
        // The order weapon, gem, amount must match the icon's choice above, or picture and caption
        // would disagree; a weapon of level 3 reads "lv.3".
        RewardCount.Set(shown.WeaponId != 0 ? "lv." + shown.WeaponLevel : shown.GemId != 0 ? "lv." + shown.GemLevel : GlobeFunction.Instance.NumberExtension(rewardCount));
    }

    private void Close()
    {
        GameObject.SetActive(false);
        if (!isSuccess || rankTower_proper is null) return;
        GlobeFunction.Instance.CheckReview(RevieCheckType.CrawlTower, PlayerDataMgr.GetTowerLayer());
        RankTowerClimb.PayWin(rankTower_proper, rewardCount, isCoin, isPassAgain);
        if (!isPassAgain) panel?.RushScrollView();
        // Cleared after paying, so a second call of Close returns early instead of paying the same
        // win again.
        isSuccess = false;
    }
}
