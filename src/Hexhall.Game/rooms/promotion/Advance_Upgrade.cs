/*
 * Sells a promotion station's three upgrades and shows how full the station is. OnStart must come
 * first: it stores the record, finds the limits, binds the buttons and files the upgrade effect. A
 * click then runs through Buy, which asks PromoteMgr to make the purchase and redraws the count
 * and the rows if it succeeds. BtnRenderOrHide works out the values and passes them to one
 * Advance_UpgradeItem per upgrade, which chooses the button look from level, limit and gold.
 * Update refreshes only the in-use count.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// The station's three upgrades (reward, service time, recruits) with their prices, and the count of students in use
/// against the capacity. A recruit upgrade is kept as the station's pending upgrade effect until the screen closes.
/// </summary>
public class Advance_Upgrade : Behaviour
{
    /// <summary>
    /// Positions in ad_Up_Items. The buttons in Updrage_btn are bound in the same order by OnStart,
    /// so a change here must be made there too.
    /// </summary>
    public const int Fee = 0, Time = 1, Recruit = 2;

    public List<Button> Updrage_btn = new(3);
    public List<Advance_UpgradeItem> ad_Up_Items = new(3);
    public GameObject? RedLindImg;
    public Text? UsePro_text;
    public PromoteSave? save;
    public Advancer_PropertyBase? advancer_Property;
    public AdcancerUpMsg_PropertyBase? adUpMsg_Pro;
    public UpgradeEff upgradeEff = new();
    public float curTime;
    /// <summary>
    /// OnStart runs at each showing, but the click listeners may be added only once; a second set
    /// would make one click buy twice.
    /// </summary>
    private bool _bound;

    public void OnStart(PromoteSave record)
    {
        save = record;
        advancer_Property = Advancer_DataBase.GetPropertyByIndex(record.id - 1, -1);
        adUpMsg_Pro = AdcancerUpMsg_DataBase.GetPropertyByIndex(record.id - 1, -1);
        if (!_bound)
        {
            _bound = true;
            Action[] actions = [upgradeFee, upgradeTime, upPeopleNum];
            for (var i = 0; i < Updrage_btn.Count && i < actions.Length; i++) Updrage_btn[i].onClick.AddListener(actions[i]);
        }
        // A level above its limit is logged and lowered in the record itself, not just on screen:
        // level 12 with a limit of 10 becomes 10. It happens before the rows are drawn, so they
        // show the lowered level.
        if (adUpMsg_Pro is { } limits)
        {
            if (record.Fee_lv > limits.MaxFeeLv) { Log.Error("Fee超出最大等级"); record.Fee_lv = limits.MaxFeeLv; }
            if (record.Service_lv > limits.MaxTimeLv) { Log.Error("Service超出最大等级"); record.Service_lv = limits.MaxTimeLv; }
            if (record.Recruit_lv > limits.ClerkMaxLv) { Log.Error("Recruit超出最大等级"); record.Recruit_lv = limits.ClerkMaxLv; }
        }
        curTime = 0f;
        RefreshUse();
        BtnRenderOrHide();
        var pending = EffectMgr.Instance.upgradeEff;
        if (!pending.Has(0))
        {
            upgradeEff = new UpgradeEff();
            pending.File(0, upgradeEff);
            // Equal levels mean that no recruit upgrade has been bought yet; upPeopleNum raises
            // newLevel, and the screen compares the two on closing.
            upgradeEff.oldLevel = upgradeEff.newLevel = record.Recruit_Count;
            upgradeEff.buildId = upgradeEff.roomId = record.id;
            upgradeEff.effid = Eff_Id.Eff_Promote;
        }
    }

    public void BtnRenderOrHide()
    {
        // Draws nothing before OnStart has set the record, without a limits row, or with fewer
        // than three rows to index.
        if (save is not { } s || adUpMsg_Pro is not { } limits || ad_Up_Items.Count < 3) return;
        var numbers = GlobeFunction.Instance;
        // The first row's reward is the chip amount or the experience amount, as the chapter pays;
        // only the chosen one is computed.
        var reward = PromoteUpgradeLine.PaysChips(PlayerDataMgr.GetGameChaperId())
            ? numbers.NumberExtension(FruitSkillMgr.Instance.GetPromoteFree(s.id))
            : numbers.NumberExtension(FruitSkillMgr.Instance.GetPromoteExp(s.id));
        ad_Up_Items[Fee].BtnRenderOrHide(s.Fee_lv, limits.MaxFeeLv, s.FeeUp_Gold_new, "+" + reward);
        ad_Up_Items[Time].BtnRenderOrHide(s.Service_lv, limits.MaxTimeLv, s.ServiceUp_Gold_new,
            FruitSkillMgr.Instance.GetPromoteTime(s.id).ToString("0.0", CultureInfo.InvariantCulture));
        ad_Up_Items[Recruit].BtnRenderOrHide(s.Recruit_lv, limits.ClerkMaxLv, s.RecruitUp_Gold_new, numbers.NumberExtension(s.Recruit_Count));
    }

    /// <summary>Once a second while shown: the students in use, which move on their own (the prices follow the currency events).</summary>
    protected override void Update()
    {
        // The full name is needed because the constant Time of this class hides the engine's Time.
        curTime += Hexhall.Engine.Time.DeltaTime;
        if (curTime <= 1f) return;
        curTime = 0f;
        RefreshUse();
    }

    private void RefreshUse()
    {
        if (save is not { } s) return;
        var inUse = PromoteMgr.Instance.GetPromtoteUsePeopleNum(s.id);
        if (UsePro_text is not null)
            UsePro_text.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", inUse, s.Recruit_Count);
        // The marker shows only above capacity: 5 students at a capacity of 4 light it, 4 of 4 do
        // not.
        var over = s.Recruit_Count < inUse;
        if (RedLindImg is not null && RedLindImg.ActiveSelf != over) RedLindImg.SetActive(over);
    }

    // The buttons show only while the price is covered; the station's rules buy.
    public void upgradeFee() => Buy(PromoteMgr.Instance.TryUpgradeFee);

    public void upgradeTime() => Buy(PromoteMgr.Instance.TryUpgradeTime);

    public void upPeopleNum()
    {
        // Counts completed purchases only, since a refused one must not make the closing screen
        // play an effect.
        if (Buy(PromoteMgr.Instance.TryUpgradeRecruits)) upgradeEff.newLevel++;
    }

    /// <summary>
    /// Returns true only if the upgrade went through. The click sound plays even when the rules
    /// refuse, but nothing is redrawn then.
    /// </summary>
    private bool Buy(Func<PromoteSave, bool> upgrade)
    {
        if (save is not { } s) return false;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!upgrade(s)) return false;
        RefreshUse();
        BtnRenderOrHide();
        return true;
    }
}

/// <summary>One upgrade's row: the value it improves, its price and which button look shows.</summary>
public class Advance_UpgradeItem : Behaviour
{
    public Text? resultCount_Text;
    public Button? result_btn;
    public List<Text> upGold_Text = new(2);
    public GameObject? Updrage_btn, Gray_btn, Tick_btn, Glod_obj, Chip_obj;

    /// <summary>
    /// Exactly one of three looks is switched on: the tick at the limit, otherwise the upgrade
    /// button or the grey one. A price equal to the gold held counts as covered, so 100 gold buys
    /// at 100.
    /// </summary>
    public void BtnRenderOrHide(int curLevel, int maxLevel, BigInteger cost, string resultCount)
    {
        if (curLevel < maxLevel)
        {
            var affordable = cost <= PlayerDataMgr.GetGold(-1);
            Updrage_btn?.SetActive(affordable);
            Gray_btn?.SetActive(!affordable);
            Tick_btn?.SetActive(false);
        }
        else
        {
            Updrage_btn?.SetActive(false);
            Gray_btn?.SetActive(false);
            Tick_btn?.SetActive(true);
        }
        // A zero price shows a translated text in place of a number, whatever the level.
        var price = cost.IsZero ? LanguageMgr.GetTranstion(1, 27) : GlobeFunction.Instance.NumberExtension(cost);
        foreach (var text in upGold_Text) text.text = price;
        if (resultCount_Text is not null) resultCount_Text.text = resultCount;
        // Chip_obj is switched only together with Glod_obj, so a row without the gold icon leaves
        // its chip icon untouched.
        if (Glod_obj is not null)
        {
            var chips = PlayerDataMgr.GetGameChaperId() >= 3;
            Glod_obj.SetActive(!chips);
            Chip_obj?.SetActive(chips);
        }
        // Set from the game-wide award type alone; level and price have no say in it.
        if (result_btn is not null) result_btn.Interactable = AppConst_Data.DataArray.promoteAwardType != 1;
    }
}
