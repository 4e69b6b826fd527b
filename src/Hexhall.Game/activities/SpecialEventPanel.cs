using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Activities;

/// <summary>
/// What the special events' screens share: the event's record and row, its name, description and picture, the
/// pause of the offered event's countdown while the screen is up, and the payment of a gold answer. Each showing
/// reads the record again; the figures an event drew stay in the record, so reopening shows the same ones.
/// </summary>
public abstract partial class SpecialEventPanel : UIBase
{
    public const string EventBundle = "specialevent";

    /// <summary>The kind the screen serves; set by the screen's template.</summary>
    public SpecialEventType specialEventType;
    public Button? Close_Btn;
    public Button? BgCloseBtn;
    public Text? Desc_text;
    public Text? Hand_text;
    public Image? Icon_img;
    public Button? AdIcon_Btn;

    public SpecialEventSave? eventSave;
    public EventType1_PropertyBase? eventType1;
    public EventType2_PropertyBase? eventType2;
    public EventType3_PropertyBase? eventType3;
    /// <summary>The answer chosen: {kind, amount}.</summary>
    public float[] reward = new float[2];

    /// <summary>The fruit skill's bonus on ad rewards, in percent.</summary>
    protected static float W => PlayerDataMgr.GetSkillBonusCount().WatchAdsGold27;

    /// <summary>Hides this kind's screen.</summary>
    protected abstract void HideSelf();

    public override void OnInit()
    {
        eventSave = PlayerDataMgr.GetSpecialEventSave(-1);
        if (specialEventType is SpecialEventType.ST_DailyPaper or SpecialEventType.ST_ClearMonster or SpecialEventType.ST_CollageEchange)
        {
            Close_Btn?.onClick.AddListener(() =>
            {
                MusicMgr.Instance.PlayMusicEff("return");
                HideSelf();
            });
            Hand_text.Set(LanguageMgr.GetTranstion(52, (int)specialEventType));
        }
        BgCloseBtn?.onClick.AddListener(() => Close_Btn?.onClick.Invoke());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        SpecialEventMgr.CloseEventUI = HideSelf;
        if (eventSave is { eventState: EventState.ES_Start }) SpecialEventMgr.Instance.PauseEvent();
        eventSave = PlayerDataMgr.GetSpecialEventSave(-1);
        // The record just read decides: the previous showing's record may be another chapter's.
        if (eventSave is { eventState: EventState.ES_Start }) SpecialEventMgr.Instance.PauseEvent();
        AdIcon_Btn?.GameObject.SetActive(false);
    }

    public override void OnHide()
    {
        SpecialEventMgr.CloseEventUI = null;
        SpecialEventMgr.Instance.ContinueEvent();
    }

    /// <summary>Fills the name, description and picture from the event's row.</summary>
    public virtual void InitText()
    {
        if (eventSave is not { } save) return;
        int[]? desc = null;
        string? icon = null;
        switch (specialEventType)
        {
            case SpecialEventType.ST_DailyPaper:
                eventType1 = EventType1_DataBase.GetPropertyByIndex(save.eventIndex, -1);
                (desc, icon) = (eventType1?.DescID, eventType1?.Icon);
                break;
            case SpecialEventType.ST_ClearMonster:
                eventType2 = EventType2_DataBase.GetPropertyByIndex(save.eventIndex, -1);
                (desc, icon) = (eventType2?.DescID, eventType2?.Icon);
                break;
            case SpecialEventType.ST_CollageEchange:
                eventType3 = EventType3_DataBase.GetPropertyByIndex(save.eventIndex, -1);
                (desc, icon) = (eventType3?.DescID, eventType3?.Icon);
                break;
            default:
                return;
        }
        if (desc is not null) Desc_text.Set(LanguageMgr.GetTranstion(desc));
        SetSprite(Icon_img, EventBundle, icon);
    }

    /// <summary>Where the screen's ad requests are reported.</summary>
    public E_AdsNameEnum GetAdNameEnum() => specialEventType switch
    {
        SpecialEventType.ST_DailyPaper => E_AdsNameEnum.ads_prediction,
        SpecialEventType.ST_ClearMonster => E_AdsNameEnum.ads_dementor,
        _ => E_AdsNameEnum.unknow,
    };

    /// <summary>The chapter's revenue per minute, the base of the events' gold.</summary>
    public static BigInteger ComputeLenTuitionFree() => PlayerDataMgr.GetTotalRevenue();

    /// <summary>An answer of the paper: pays at once, through the ad gateway when the choice is ad-gated.</summary>
    public void ChoseBtnEvent(float[] reward, bool isPlayAd)
    {
        this.reward[0] = reward.Length > 0 ? reward[0] : 0;
        this.reward[1] = reward.Length > 1 ? reward[1] : 0;
        if (!isPlayAd) ReceiveAward(false);
        else PlayAdMgr.Instance.PlayAd(() => ReceiveAward(true), PlayAdIsFail, GetAdNameEnum());
    }

    /// <summary>Ends the paper and pays the chosen reward; an ad answer may be doubled by the pets.</summary>
    public void ReceiveAward(bool watchAd)
    {
        if (eventSave is not { eventType: SpecialEventType.ST_DailyPaper } save) return;
        SpecialEventMgr.Instance.EventOver(watchAd);
        var k = watchAd && PetManager.IsGetDoubleReward(PetAddType.AdReward) ? 2 : 1;
        var a = reward[1];
        var w = W;
        var globe = GlobeFunction.Instance;
        switch ((int)reward[0])
        {
            case 1:
            {
                var b = save.RewardRand_new;
                if (w > 0) b = GlobeFunction.Multiplication(b, w / 100 + 1);
                var g = GlobeFunction.Multiplication(b, a) * k;
                PlayerDataMgr.SetGold(BigInteger.Max(g, 0), -1);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, globe.NumberExtension(g));
                break;
            }
            case 2:
            {
                var n = k * (long)a;
                PlayerDataMgr.SetMagicStone(Math.Max(n, 0));
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, globe.NumberExtension(n));
                break;
            }
            case 3:
            {
                var n = WithBonus(k * (int)(a * Base(save, 0)), w);
                PlayerDataMgr.SetHolyWater(Math.Max(n, 0));
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Water, globe.NumberExtension(n));
                break;
            }
            case 4:
            {
                var n = WithBonus(k * (int)(a * Base(save, 1)), w);
                PlayerDataMgr.SetMagicFruit(Math.Max(n, 0));
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_MagicFruit, globe.NumberExtension(n));
                break;
            }
            default:
                Log.Warning("奖励时，奖励类型不对");
                break;
        }
    }

    /// <summary>The holy-water (0) or fruit (1) base of the paper.</summary>
    protected static int Base(SpecialEventSave save, int i) => save.RewardRand2_new is { Length: 2 } b ? b[i] : 0;

    /// <summary>An amount with the ad bonus of W percent, as the paper shows and pays holy water and fruit.</summary>
    protected static int WithBonus(int n, float w) => w > 0 ? (int)((w / 100 + 1) * n) : n;

    /// <summary>A gold answer: the monster hunt and the college visit settle; another kind pays the gold at once.</summary>
    public virtual void ChoseBtnEvent_Gold(BigInteger gold, bool isPlayAd)
    {
        if (eventSave is not { } save) return;
        save.RewardRand_new = gold;
        if (isPlayAd) PlayAdMgr.Instance.PlayAd(() => ReceiveAward_Gold(true), PlayAdIsFail, GetAdNameEnum());
        else ReceiveAward_Gold(false);
        Log.Info("获取奖励:" + save.eventType);
    }

    public void ReceiveAward_Gold(bool isPlayAd)
    {
        if (eventSave is not { } save) return;
        switch (save.eventType)
        {
            case SpecialEventType.ST_CollageEchange: SpecialEventMgr.Instance.BeginDispose(false); break;
            case SpecialEventType.ST_ClearMonster: SpecialEventMgr.Instance.BeginDispose(isPlayAd); break;
            default:
                SpecialEventMgr.Instance.EventOver(true);
                var g = save.RewardRand_new;
                if (PetManager.IsGetDoubleReward(PetAddType.AdReward)) g *= 2;
                PlayerDataMgr.SetGold(BigInteger.Max(g, 0), -1);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, GlobeFunction.Instance.NumberExtension(save.RewardRand_new));
                break;
        }
    }

    public virtual void PlayAdIsFail() { }

    protected static void SetSprite(Image? image, string bundle, string? name)
    {
        if (image is null || string.IsNullOrEmpty(name)) return;
        if (AssetMgr.Instance.LoadTexture(bundle, name) is { } sprite) image.Sprite = sprite;
    }

    /// <summary>The settling countdown of the event screens: "mm:ss".</summary>
    public static string SettlingText(float t)
    {
        var n = (int)t;
        var minutes = t / 60 > 9 ? (n / 60).ToString(System.Globalization.CultureInfo.InvariantCulture) : "0" + n / 60;
        var seconds = t % 60 > 9 ? (n % 60).ToString(System.Globalization.CultureInfo.InvariantCulture) : "0" + n % 60;
        return minutes + ":" + seconds;
    }
}
