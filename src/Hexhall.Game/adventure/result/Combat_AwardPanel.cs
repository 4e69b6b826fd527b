using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Adventure;

/// <summary>
/// The result of a battle: a victory with the bag to collect (or double through an ad), or a defeat with the bag to
/// collect and, once a battle, a revive through an ad. The bag reaches the player's stock only here.
/// </summary>
public class Combat_AwardPanel : Behaviour
{
    /// <summary>Seconds the cover stays after collecting, before the level list comes back.</summary>
    public const float CollectTime = 0.5f;

    public GameObject? VictorBg;
    public Text? victor_text;
    public Button? victor_Double_Btn;
    public Text? victor_Double_text;
    public Button? victor_Receive_Btn;
    public Text? victor_Receive_text;
    public GameObject? victor_AD_obj;
    public Button? Break_btn;
    public GameObject? LoseBg;
    public Text? Lose_text;
    public Button? lose_Ad_Btn;
    public Text? lose_Ad_Text;
    public Button? lose_Exit_Btn;
    public Text? lose_Exit_Text;
    public GameObject? lose_AD_obj;
    public GameObject? loseADBtn_obj;
    public Text? Prob_text;
    public List<Combat_AwardItem> awardItemList = new();
    public BattleingPanel? battleingPanel;
    public bool isWin;
    public int fristJewel;

    // A result is collected once: a second tap while the cover is up finds the bag already paid.
    private bool _collected;
    private bool _bound;

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        victor_text.Set(LanguageMgr.GetTranstion(82, 8));
        victor_Double_text.Set(LanguageMgr.GetTranstion(82, 7));
        victor_Receive_text.Set(LanguageMgr.GetTranstion(82, 6));
        Lose_text.Set(LanguageMgr.GetTranstion(82, 9));
        lose_Ad_Text.Set(LanguageMgr.GetTranstion(82, 5));
        lose_Exit_Text.Set(LanguageMgr.GetTranstion(82, 4));
        victor_Double_Btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_adventureDouble);
        victor_Double_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            PlayAdMgr.Instance.PlayAd(() =>
            {
                if (!Collect(2)) return;
                SDKManager.SendEvent(E_EventAnalysis.ad_adventureDouble_1, "EmptyKey", "EmptyValue");
            }, null, E_AdsNameEnum.ads_adventureDouble);
        });
        victor_Receive_Btn?.onClick.AddListener(CollectOnce);
        Break_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            CollectOnce();
            if (battleingPanel?.magicianTowerSave is { } save) save.isPlayAd = false;
        });
        lose_Ad_Btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_adventureRevive);
        lose_Ad_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            PlayAdMgr.Instance.PlayAd(() =>
            {
                if (_collected || battleingPanel?.magicianTowerSave is not { isPlayAd: false }) return;
                battleingPanel.PlayAdOverContiue();
                SDKManager.SendEvent(E_EventAnalysis.ad_adventureRevive_1, "EmptyKey", "EmptyValue");
            }, null, E_AdsNameEnum.ads_adventureRevive);
        });
        lose_Exit_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (battleingPanel?.magicianTowerSave is { } save) save.isPlayAd = false;
            CollectOnce();
        });
        // The ad gateway pays at once here, so no ad marker shows.
        victor_AD_obj?.SetActive(false);
        lose_AD_obj?.SetActive(false);
    }

    private void CollectOnce()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        Collect(1);
    }

    /// <summary>Credits the bag once and, after the cover's moment, goes back to the level list.</summary>
    private bool Collect(int multiplier)
    {
        if (_collected) return false;
        _collected = true;
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        ReceiveAward(multiplier);
        var panel = battleingPanel;
        CoroutineManager.Instance.DelayToDo(CollectTime, () =>
        {
            UIMgr.HideUI<CoveringPanel>();
            if (IsAlive(this)) GameObject.SetActive(false);
            if (panel is not null && IsAlive(panel)) panel.ChangeToChoosePanel();
        });
        return true;
    }

    /// <summary>Prepares the result: which part shows, the progress, the first-clear stone and the items of the bag.</summary>
    public void OnBegain(bool win, bool firstClear)
    {
        Bind();
        _collected = false;
        isWin = win;
        VictorBg?.SetActive(win);
        LoseBg?.SetActive(!win);
        victor_AD_obj?.SetActive(false);
        lose_AD_obj?.SetActive(false);
        var save = battleingPanel?.magicianTowerSave;
        if (!win) loseADBtn_obj?.SetActive(save is { isPlayAd: false });
        var state = save?.Combat;
        var n = battleingPanel?.MonsterCount ?? 0;
        var share = n == 0 ? 0f : (float)(state?.CurMonsterCount ?? 0) / n * 100f;
        Prob_text.Set("(" + share.ToString("0", CultureInfo.InvariantCulture) + "%)");
        var row = battleingPanel?.BattleLevelData_proper;
        fristJewel = firstClear && row is { FristDropJewel: > 0 } ? row.FristDropJewel : 0;
        if (awardItemList.Count > 0) awardItemList[0].OpenFristClearedUI(fristJewel > 0);
        for (var k = 0; k < awardItemList.Count; k++)
        {
            var award = state?.Award((AwardType)k);
            if (award is { count: > 0 })
            {
                awardItemList[k].GameObject.SetActive(true);
                awardItemList[k].OnStart(award, k == 0 ? fristJewel : 0, k);
            }
            else awardItemList[k].GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Credits the bag, every amount times <paramref name="multiplier"/> (doubled again when the pets' ad bonus hits):
    /// stone (with the first-clear stone), holy water, fruit, soul fragments, the captain's experience, and the last
    /// gem and weapon dropped. A first clear unlocks the next level.
    /// </summary>
    public void ReceiveAward(int multiplier)
    {
        if (battleingPanel?.magicianTowerSave is not { } save) return;
        var state = save.Combat;
        var m = PetManager.IsGetDoubleReward(PetAddType.AdReward) ? multiplier * 2 : multiplier;
        var stone = state.Award(AwardType.Jewel);
        if (stone.count + fristJewel > 0)
        {
            var amount = Math.Max(0L, (long)m * (fristJewel + stone.count));
            PlayerDataMgr.SetMagicStone(amount);
            EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, amount.ToString("0", CultureInfo.InvariantCulture));
        }
        if (state.Award(AwardType.water).count is > 0 and var water) PlayerDataMgr.SetHolyWater(m * water);
        if (state.Award(AwardType.fruit).count is > 0 and var fruit) PlayerDataMgr.SetMagicFruit(m * fruit);
        if (state.Award(AwardType.soulFragment).count is > 0 and var soul) PlayerDataMgr.SetSoulFragment((long)m * soul);
        var captainId = battleingPanel.magicianID;
        if (state.Award(AwardType.exp).count is > 0 and var exp && PlayerDataMgr.GetHaveWizardGuide(captainId) is { } captain)
        {
            var before = captain.level;
            PlayerDataMgr.AddMagicianExp(captainId, m * exp);
            battleingPanel.battlePanel?.SetExpFill(captain, before, false);
        }
        var gem = state.Award(AwardType.gem);
        if (gem.id > 0)
        {
            for (var i = 0; i < m; i++) PlayerDataMgr.AddGem(gem.id, gem.level);
            gem.id = gem.level = 0;
            stone.count = 0;
        }
        if (stone.count > 0) stone.count = 0;
        var weapon = state.Award(AwardType.weapon);
        if (weapon.id > 0)
        {
            for (var i = 0; i < m; i++) PlayerDataMgr.AddWeapon(weapon.id, weapon.level);
            weapon.id = weapon.level = 0;
            stone.count = 0;
        }
        if (stone.count > 0) stone.count = 0;
        if (save.battleLevel == 2 && VictorBg is { ActiveSelf: true })
        {
            var p = Array.FindIndex(MagicianTowerSave_Data.DataArray, r => r.ID == captainId);
            if (p >= 0) GlobeFunction.Instance.CheckReview(RevieCheckType.Explore, p + 1);
        }
        if (isWin) save.ClearLevel(save.cureLevel);
    }
}
