using System.Collections;
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>
/// The reveal of a gacha draw: it draws the prizes from the chapter's pool, credits them at once (so a player who
/// leaves mid-reveal has what was paid for), shows them one after another with the box's hat, card and light, and
/// then all together on a summary with OK and, for the paid boxes, draw-again.
/// </summary>
public partial class GachaShowPanel : Behaviour
{
    /// <summary>Seconds each prize is shown.</summary>
    public const float RevealTime = 3.1f;
    /// <summary>Seconds after a prize appears before its amount shows.</summary>
    public const float AwardDelay = 1.1f;
    /// <summary>Seconds after the last prize before the summary.</summary>
    public const float SummaryDelay = 0.8f;
    /// <summary>Seconds between OK or draw-again and what follows.</summary>
    public const float ButtonDelay = 0.1f;

    /// <summary>Pool rows by box id for <see cref="curChapterID"/>.</summary>
    public Dictionary<int, List<PZB_GachaTeacher_PropertyBase>> awardBoxDic = new();
    public int curChapterID = -1;
    public OrderedDictionary<int, int> teacherIdNum = new();
    public OrderedDictionary<int, BigInteger> itemIdNum = new();
    public int gachaID;
    public PZB_GachaBox_PropertyBase? gachaData;
    public ShopGachaTM? shopGachaTM;
    /// <summary>Prizes not yet revealed.</summary>
    public int testAllNum;
    /// <summary>The summary cards; the first is the template placed in the view.</summary>
    public List<AwaTM> awaTMs = new();
    public AwaTM? awaTemplate;
    /// <summary>The draw shown, credited when it was drawn.</summary>
    public GachaPrizes? prizes;

    public Button? skip_btn;
    public Text? SKIP_Text;
    public Button? OK_btn;
    public Text? ok_Text;
    public Button? Retry_btn;
    public Text? Retry_Text;
    public Image? iconRetry;
    public Text? awardNum_Text;
    public Text? AllNum_Text;
    public Text? Award_title_Text;
    public Image? icon_Img;
    public GameObject? icon_award;
    public GameObject? icon_bg;
    public GameObject? AllAwardShowPanel;
    public GameObject? adv_obj;
    public Text? advCD_Text;
    public GameObject? diamond_obj;
    public Text? diamond_Text;
    public GameObject? gachaNum_obj;
    public Text? numPrice_Text;
    public Text? numPriceSP_Text;
    public Image? minICON;
    /// <summary>The card that turns up with each prize, the box's hat and the light behind them.</summary>
    public Image? cardAnim;
    public Image? hatAnim;
    public Image? lightAnim;

    private Tween? _timerSubscription;
    private Coroutine? _reveal;
    private bool _created;

    protected override void Awake() => Create();

    // The view starts hidden with its fixed texts; the template card is the first summary card.
    private void Create()
    {
        if (_created) return;
        _created = true;
        GameObject.SetActive(false);
        if (awaTemplate is not null && !awaTMs.Contains(awaTemplate)) awaTMs.Insert(0, awaTemplate);
        lightAnim.Show(false);
        SKIP_Text.Set(LanguageMgr.GetTranstion(120, 29));
        ok_Text.Set(LanguageMgr.GetTranstion(120, 30));
        Award_title_Text.Set(LanguageMgr.GetTranstion(120, 36));
        skip_btn?.onClick.AddListener(OnSkip);
        OK_btn?.onClick.AddListener(OnOk);
        Retry_btn?.onClick.AddListener(OnRetry);
    }

    /// <summary>Draws one press of box <paramref name="id"/>, credits it and starts the reveal.</summary>
    public void Lottery(int id, PZB_GachaBox_PropertyBase row, ShopGachaTM element)
    {
        Create();
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter != curChapterID)
        {
            curChapterID = chapter;
            awardBoxDic.Clear();
        }
        gachaData = row;
        shopGachaTM = element;
        GameObject.SetActive(true);
        AllAwardShowPanel.Show(false);
        gachaID = id;
        if (id != 1) diamond_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}", row.diamond));
        if (!awardBoxDic.TryGetValue(id, out var pool)) awardBoxDic[id] = pool = GachaDraw.Pool(id, chapter);
        var guide = NoviceGuideMgr.Instance;
        var guaranteed = row.teacherNum > 0 && guide.isOffice;
        if (guaranteed) guide.isOffice = false;
        prizes = GachaDraw.Draw(row, pool, guaranteed);
        teacherIdNum = prizes.Teachers;
        itemIdNum = prizes.Items;
        // The prizes are the player's from this moment: leaving the reveal, the mall or the game loses none of them.
        GachaDraw.Credit(prizes, CreditItem);

        foreach (var card in awaTMs) card.GameObject.SetActive(false);
        foreach (var (teacher, count) in teacherIdNum) NextCard().OnShow(true, teacher, count, prizes.NewTeachers.Contains(teacher));
        foreach (var (item, amount) in itemIdNum) NextCard().OnShow(false, item, amount, false);
        testAllNum = prizes.Count;
        AllNum_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}", testAllNum));
        StopReveal();
        _reveal = StartCoroutine(Reveal());
    }

    private void CreditItem(int id, BigInteger amount)
    {
        if (GetComponentInParent<JewelMallPanel>()?.zu_Eff is { } zu) zu.AddSlotMachineItem(id, amount, null, false);
    }

    // The first hidden summary card, shown; else a new copy of the template beside it.
    private AwaTM NextCard()
    {
        var card = awaTMs.Find(c => !c.GameObject.ActiveSelf);
        if (card is null && awaTemplate is not null)
        {
            card = SceneObject.Instantiate(awaTemplate.GameObject, awaTemplate.Transform.Parent).GetComponent<AwaTM>()!;
            awaTMs.Add(card);
        }
        card!.GameObject.SetActive(true);
        return card;
    }

    private IEnumerator Reveal()
    {
        foreach (var (teacher, count) in teacherIdNum)
        {
            ShowPrize(true, teacher, count);
            yield return new WaitForSeconds(RevealTime);
        }
        foreach (var (item, amount) in itemIdNum)
        {
            ShowPrize(false, item, amount);
            yield return new WaitForSeconds(RevealTime);
        }
        yield return new WaitForSeconds(SummaryDelay);
        _reveal = null;
        ShowSummary();
    }

    // One prize: its sound, its picture on a card of its quality under the box's hat, and its amount a moment later.
    private void ShowPrize(bool isTeacher, int id, BigInteger amount)
    {
        if (gachaData is { Music.Length: > 0 } row) MusicMgr.Instance.PlayMusicEff(row.Music);
        icon_award.Show(false);
        awardNum_Text.Set(GlobeFunction.Instance.NumberExtension(amount));
        testAllNum--;
        AllNum_Text.Set(string.Format(CultureInfo.InvariantCulture, " x{0}", testAllNum));
        string skin;
        if (isTeacher)
        {
            var teacher = Teachers_DataBase.GetPropertyByIndex(id - 1);
            SetPicture(icon_Img, AssetMgr.Instance.LoadTexture(TeacherBundles.Icons, teacher?.Icon ?? ""), 0.9f);
            skin = teacher?.quality switch { 2 => "purple", 1 => "white", _ => "orange" };
        }
        else
        {
            SetPicture(icon_Img, ZuTools.Icon(id, true), 1f);
            skin = "white";
        }
        PlayUp(cardAnim, CardSprite(skin));
        PlayUp(hatAnim, string.Format(CultureInfo.InvariantCulture, "hat_icon0{0}", gachaID));
        if (lightAnim is not null)
        {
            lightAnim.Color = LightColor(gachaData?.spColor ?? "");
            lightAnim.GameObject.SetActive(true);
        }
        _timerSubscription?.Kill();
        _timerSubscription = Tweens.Delay(AwardDelay, () => icon_award.Show(true)).SetTarget(this);
    }

    /// <summary>The card face of a reveal skin.</summary>
    public static string CardSprite(string skin) => skin switch
    {
        "white" => "card_01",
        "purple" => "card_04",
        _ => "card_05",
    };

    /// <summary>The light behind a reveal in the colour of the box's skin.</summary>
    public static Color LightColor(string skin) => skin switch
    {
        "white" => new Color(255, 250, 235),
        "purple" => new Color(200, 160, 255),
        "orange" => new Color(255, 180, 90),
        _ => new Color(255, 220, 90),
    };

    // The "up" of a card or hat: its face set, then a pop from nothing.
    private static void PlayUp(Image? image, string sprite)
    {
        if (image is null) return;
        ZuTools.AddAblesRes(image, sprite);
        image.Transform.KillTweens();
        image.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        image.Transform.ScaleTo(Vector3.One, 0.35f).SetEase(Ease.OutBack);
    }

    private static void SetPicture(Image? image, Sprite? sprite, float scale)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private void ShowSummary()
    {
        AllAwardShowPanel.Show(true);
        lightAnim.Show(false);
        GameBeginGuide.OnGachaRewardsShown(this);
    }

    private void StopReveal()
    {
        if (_reveal is not null) StopCoroutine(_reveal);
        _reveal = null;
    }

    /// <summary>Skip: straight to the summary.</summary>
    public void OnSkip()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        StopReveal();
        icon_award.Show(false);
        cardAnim?.Transform.KillTweens();
        hatAnim?.Transform.KillTweens();
        ShowSummary();
        _timerSubscription?.Kill();
    }

    /// <summary>OK: the view closes a moment later; the buttons rest until then.</summary>
    public void OnOk()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        SetButtons(false);
        _timerSubscription?.Kill();
        Tweens.Delay(ButtonDelay, () =>
        {
            StopReveal();
            SetButtons(true);
            icon_award.Show(false);
            GameObject.SetActive(false);
            AllAwardShowPanel.Show(false);
        }).SetTarget(this);
    }

    /// <summary>Draw again: a moment later the box is pressed again, paid by the pay order.</summary>
    public void OnRetry()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        SetButtons(false);
        StopReveal();
        _timerSubscription?.Kill();
        Tweens.Delay(ButtonDelay, () =>
        {
            icon_award.Show(false);
            SetButtons(true);
            shopGachaTM?.GachaLottery();
        }).SetTarget(this);
    }

    /// <summary>The office lesson presses OK.</summary>
    public void GuideAddAwardPanel() => OnOk();

    private void SetButtons(bool on)
    {
        OK_btn.Interactable(on);
        Retry_btn.Interactable(on);
    }

    /// <summary>The price of drawing again, in the look of the box's next payment; box 1 has no draw-again.</summary>
    public void SetShow(int gachaIndex, int needDiamond)
    {
        adv_obj.Show(false);
        diamond_obj.Show(false);
        gachaNum_obj.Show(false);
        Retry_btn.Show(gachaIndex > 0);
        var gacha = GachaPurchase.Record();
        var tickets = GachaPurchase.Tickets(gacha, gachaIndex);
        if (tickets > 0)
        {
            gachaNum_obj.Show(true);
            if (minICON is not null) ZuTools.AddAblesRes(minICON, string.Format(CultureInfo.InvariantCulture, "hat_icon0{0}", gachaID));
            numPrice_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}/1", tickets));
            RetryLook("botton_green");
            numPriceSP_Text.Set(LanguageMgr.GetTranstion(120, 14));
        }
        else if (gachaIndex == 0)
        {
            var perDay = gachaData?.show3 ?? 0;
            if (gacha.IsFreeCD())
            {
                RetryLook("botton_green");
                var left = gacha.AdDrawsLeft(perDay);
                if (advCD_Text is not null)
                {
                    if (left <= 0) advCD_Text.Color = new Color(255, 0, 0);
                    advCD_Text.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(left, 0), perDay);
                }
            }
            else
            {
                gacha.SetTimeShow(advCD_Text);
                RetryLook("botton_gray");
            }
            adv_obj.Show(true);
        }
        else
        {
            diamond_obj.Show(true);
            diamond_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}", needDiamond));
            Retry_Text.Set(LanguageMgr.GetTranstion(120, 13));
            RetryLook("botton_orange");
        }
    }

    private void RetryLook(string sprite)
    {
        if (Retry_btn is not null) ZuTools.AddAblesRes(Retry_btn, sprite);
    }
}
