using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Staff;

/// <summary>
/// The box that sells what a rise lacks for magic stones, or trades a top teacher's spare cards for them. The
/// teachers' popup opens it for a teacher's level-up and its spare cards; the magician page opens it for the fruit a
/// star is short of. It is one template, laid over whichever screen asks for it.
/// </summary>
public partial class ExchangeBox : Behaviour
{
    /// <summary>The box's template, in a bundle of its own name.</summary>
    public const string Template = "exchangebox";

    public GameObject? buyTM_obj;
    public GameObject? exchangeTM_obj;
    public Text? titleEx_txt;
    public Text? buyTips_txt;
    public Text? exchangeTips_txt;
    public Image? buyIc;
    public Image? excIc;
    public Text? buyICNum_txt;
    public Text? excNum_txt;
    public Text? fruit_txt;
    public GameObject? BuyTeachers;
    public GameObject? fruit;
    public Text? buyNum_txt;
    public Text? magicNum_txt;
    public Button? buy_btn;
    public Button? exchange_btn;
    public Button? closeEx_btn;
    public Button? exchangebg_btn;

    /// <summary>The gems the open box asks or pays.</summary>
    public int magicNum;
    /// <summary>The cards the open buy box sells, or the spare cards the exchange takes.</summary>
    public int qualityMultiplier;
    /// <summary>The magic fruit the open buy box sells.</summary>
    public int fruitMultiplier;
    /// <summary>What the screen that opened the box does with the fruit bought, in place of a teacher's level-up.</summary>
    public Action? to_be_completed;

    /// <summary>The teachers' popup's own purchase: pays the box's cards, fruit and gems into a level-up; whether it paid.</summary>
    public Func<ExchangeBox, bool>? buyLevelUp;
    /// <summary>The teachers' popup's exchange of the spare cards; the gems it brought.</summary>
    public Func<int>? exchangeCards;
    /// <summary>Runs after a purchase or an exchange went through, for the screen beneath to repaint.</summary>
    public Action? done;

    private bool _bound;

    /// <summary>A box of its own laid over <paramref name="screen"/> as its top child, closed.</summary>
    public static ExchangeBox? LayOver(Transform screen)
    {
        if (AssetMgr.Instance.LoadAsset<Prefab>(Template, Template) is not { } prefab)
        {
            Log.Error("加载:" + Template + "失败!");
            return null;
        }
        var go = prefab.Instantiate();
        go.Transform.SetParent(screen, false);
        go.RectTransform?.StretchFull();
        var box = go.GetComponent<ExchangeBox>();
        box?.Bind();
        go.SetActive(false);
        return box;
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        buy_btn?.onClick.AddListener(OnClickBuy);
        exchange_btn?.onClick.AddListener(OnClickExchange);
        closeEx_btn?.onClick.AddListener(OnClickClose);
        exchangebg_btn?.onClick.AddListener(OnClickClose);
    }

    private static string Num(long n) => GlobeFunction.Instance.NumberExtension(n);

    public bool IsOpen => GameObject.ActiveSelf;

    public void Hide() => GameObject.SetActive(false);

    /// <summary>
    /// Opens the box: a buy of <paramref name="qualityNum"/> cards and <paramref name="fruitNum"/> magic fruit
    /// (<paramref name="IsBuyEx"/>) or the exchange of <paramref name="qualityNum"/> spare cards, priced by the
    /// quality. <paramref name="upgradeStart"/>: the opening screen's own use of the bought fruit; none leaves the
    /// purchase to the teachers' popup's level-up.
    /// </summary>
    public void IsBuyEx(bool IsBuyEx, int quality, int qualityNum, int fruitNum, Action? upgradeStart)
    {
        Bind();
        to_be_completed = upgradeStart;
        GameObject.SetActive(true);
        buyTM_obj.Show(IsBuyEx);
        exchangeTM_obj.Show(!IsBuyEx);
        if (IsBuyEx)
        {
            magicNum = TeacherCardRules.BuyPrice(quality, qualityNum, fruitNum);
            titleEx_txt.Set(LanguageMgr.GetTranstion(120, 16));
            buyTips_txt.Set(LanguageMgr.GetTranstion(120, 17));
            buyICNum_txt.Set(" x" + Num(qualityNum));
            excNum_txt.Set(" x" + Num(qualityNum));
            fruit_txt.Set(" x" + Num(fruitNum));
            BuyTeachers.Show(qualityNum > 0);
            fruit.Show(fruitNum > 0);
            buyNum_txt.Set(Num(magicNum));
            magicNum_txt.Set(Num(magicNum));
        }
        else
        {
            magicNum = TeacherCardRules.ExchangePrice(quality, qualityNum);
            titleEx_txt.Set(LanguageMgr.GetTranstion(120, 18));
            exchangeTips_txt.Set(LanguageMgr.GetTranstion(120, 19));
            excNum_txt.Set(" x" + Num(qualityNum));
            buyNum_txt.Set(" x" + Num(magicNum));
            magicNum_txt.Set(" x" + Num(magicNum));
        }
        qualityMultiplier = qualityNum;
        fruitMultiplier = fruitNum;
    }

    /// <summary>
    /// The buy button: with too few magic stones it says so and stays open; otherwise the stones pay for the fruit
    /// (and cards) and the opening screen's use of them runs once.
    /// </summary>
    public void OnClickBuy()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (PlayerDataMgr.GetMagicStone() < magicNum)
        {
            TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(107, 19));
            return;
        }
        var outside = to_be_completed;
        var paid = outside is not null
            ? TeacherCardRules.BuyFruit(fruitMultiplier, magicNum)
            : buyLevelUp?.Invoke(this) == true;
        if (!paid) return;
        Hide();
        MusicMgr.Instance.PlayMusicEff("ty_upgrade");
        qualityMultiplier = fruitMultiplier = 0;
        if (outside is not null)
        {
            to_be_completed = null;
            outside();
        }
        done?.Invoke();
    }

    /// <summary>The exchange button: every spare card becomes magic stones, which fly in.</summary>
    public void OnClickExchange()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        Hide();
        var gems = exchangeCards?.Invoke() ?? 0;
        if (gems > 0) EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, Num(gems));
        magicNum = 0;
        done?.Invoke();
    }

    // Closing buys nothing; an outside use waits until the box is opened again.
    private void OnClickClose()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        Hide();
    }
}
