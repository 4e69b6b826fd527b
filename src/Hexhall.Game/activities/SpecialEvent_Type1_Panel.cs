/*
 * Shows the paper's three answers and passes the chosen one to the base class for payment.
 * InitText looks up the event's row and draws the reward bases into the record, then AmountText
 * turns each reward into the amount on screen. A click runs through Choose to ChoseBtnEvent, which
 * pays from the same record, so InitText has to run before an answer can count.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Activities;

/// <summary>The empty argument of the paper's screen.</summary>
public partial class SpecialEvent_Type1_PanelData : UIDataBase
{
}

/// <summary>
/// The school paper: three answers, each with a reward of gold, magic stones, holy water or magic fruit; an answer
/// marked in the row goes through the ad gateway. Answering ends the event and pays at once.
/// </summary>
public partial class SpecialEvent_Type1_Panel : SpecialEventPanel
{
    public SpecialEvent_Type1_PanelData? mPanelData;

    protected override void HideSelf() => UIMgr.HideUI<SpecialEvent_Type1_Panel>();

    /// <summary>
    /// Built anew on each read from the bound nodes; the order must match Rewards and the row's
    /// IsPlayAd.
    /// </summary>
    private (Button? Btn, Text? Label, Text? Heading, Image? Icon, Text? Count, GameObject? Ad)[] Choices =>
    [
        (Chose1_btn, Chose1_Text, Chose1Reward_Text, Chose1Gold_img, Chose1GoldCount_Text, AdIcon1_obj),
        (Chose2_btn, Chose2_Text, Chose2Reward_Text, Chose2Gold_img, Chose2GoldCount_Text, AdIcon2_obj),
        (Chose3_btn, Chose3_Text, Chose3Reward_Text, Chose3Gold_img, Chose3GoldCount_Text, AdIcon3_obj),
    ];

    public override void OnInit()
    {
        base.OnInit();
        Chose1_btn?.onClick.AddListener(Chose1BtnEvent);
        Chose2_btn?.onClick.AddListener(Chose2BtnEvent);
        Chose3_btn?.onClick.AddListener(Chose3BtnEvent);
        foreach (var c in Choices) c.Btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_prediction);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as SpecialEvent_Type1_PanelData;
        base.OnShow(uiDataBase);
    }

    public override void InitText()
    {
        base.InitText();
        // The base call sets eventType1 only for a daily paper whose row is found; otherwise the
        // answers stay unfilled.
        if (eventSave is not { } save || eventType1 is not { } row) return;
        var labels = new[] { row.Choose1Text, row.Choose2Text, row.Choose3Text };
        var rewards = Rewards(row);
        var choices = Choices;
        for (var i = 0; i < 3; i++)
        {
            choices[i].Label.Set(LanguageMgr.GetTranstion(labels[i]));
            choices[i].Heading.Set(LanguageMgr.GetTranstion(1, 14));
            // The reward kind names the picture, so kind 3 loads "award_3"; an empty reward counts
            // as kind 0.
            SetSprite(choices[i].Icon, "awardicon", "award_" + (rewards[i].Length > 0 ? rewards[i][0] : 0f).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        // The bases are taken the first time the event shows, so reopening shows the same amounts.
        if (save.RewardRand_new < 0) save.RewardRand_new = ComputeLenTuitionFree();
        // A negative entry marks a base not yet drawn: index 0 is holy water, index 1 magic fruit.
        save.RewardRand2_new ??= [-1, -1];
        if (save.RewardRand2_new[0] < 0)
        {
            // Levels count from 1 and rows from 0, so a missing fountain record counts as level 1
            // and reads row 0.
            var fountain = Fountain_DataBase.GetPropertyByIndex((PlayerDataMgr.GetFountainSave()?.level ?? 1) - 1);
            save.RewardRand2_new[0] = FruitSkillMgr.GetHolyWaterRevenue(fountain?.levID ?? 0);
        }
        if (save.RewardRand2_new[1] < 0)
            save.RewardRand2_new[1] = MagicTree_DataBase.GetPropertyByIndex((PlayerDataMgr.GetMagicTreeSave()?.level ?? 1) - 1)?.BearFruitCount ?? 0;
        for (var i = 0; i < 3; i++)
        {
            if (AmountText(save, rewards[i]) is { } text) choices[i].Count.Set(text);
            choices[i].Ad?.SetActive(false);
        }
    }

    private static float[][] Rewards(EventType1_PropertyBase row) => [row.RewardType1, row.RewardType2, row.RewardType3];

    /// <summary>The amount a reward shows; null for a kind the paper does not know (the text stays).</summary>
    public static string? AmountText(SpecialEventSave save, float[] reward)
    {
        if (reward.Length < 2) return null;
        // Each reward is a {kind, amount} pair; for all kinds but magic stones the amount
        // multiplies a base from the record.
        var (kind, amount) = (reward[0], reward[1]);
        var w = W;
        var globe = GlobeFunction.Instance;
        switch ((int)kind)
        {
            case 1:
                var g = GlobeFunction.Multiplication(save.RewardRand_new, amount);
                if (w > 0) g = GlobeFunction.Multiplication(g, w / 100 + 1);
                return globe.NumberExtension(g);
            case 2:
                return globe.NumberExtension((long)amount);
            case 3:
            case 4:
                // Kinds 3 and 4 map to bases 0 and 1. The product is cut to a whole number before
                // the bonus: 0.5 of 25 gives 12, and 20 percent more shows 14. The pets' doubling
                // is left out, being decided only at payment.
                return globe.NumberExtension(WithBonus((int)(amount * Base(save, (int)kind - 3)), w));
            default:
                Log.Warning("特殊事件1奖励2，表中数据读取错误");
                return null;
        }
    }

    private void Choose(int n)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (eventType1 is not { } row) return;
        // Only a flag of 1 asks for an ad; a row with too few flags leaves the answer ad-free.
        var ad = row.IsPlayAd.Length > n && row.IsPlayAd[n] == 1;
        ChoseBtnEvent(Rewards(row)[n], ad);
    }

    public void Chose1BtnEvent() => Choose(0);
    public void Chose2BtnEvent() => Choose(1);
    public void Chose3BtnEvent() => Choose(2);
}
