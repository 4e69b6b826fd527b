using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Screens.Main;

/// <summary>
/// One chapter's card on the map. An opened chapter shows its stars and gold, and either the marker of the
/// chapter the school stands in or a visit button with the time since the school left it; a locked chapter
/// shows the stars and combat power it asks for against what the school has, and an open button once both
/// are reached. The card looks again about once a second while the map is up, and writes itself anew only when
/// something it shows has changed: its row, icon, name and description stand as they were filled.
/// </summary>
public partial class MapUIPanelItem : Behaviour
{
    /// <summary>The colour of a condition not met yet.</summary>
    public const string ShortColor = "#ff3f40";
    /// <summary>The last chapter the map can open; a row with a higher ID stays locked.</summary>
    public const int LastOpenableChapter = 3;

    public Image? mapIcon_img;
    public Text? name_Text;
    public Text? desc_text;
    public Text? SchoolStar_text;
    public Text? Gold_text;
    public Text? greenBtn_text;
    public Text? grayBtn_text;
    public Text? orangeBtn_text;
    public Text? downTime_text;
    public Text? pos_text;
    public Button? green_Btn;
    public Button? gray_Btn;
    public Button? orange_Btn;
    public GameObject? ShadeObj;
    public GameObject? posIcon;
    public GameObject? Gold_obj;
    public Button? Achievement_btn;
    public GameObject? CombatObj;
    public Text? CombatText;
    public GameObject? CombatOK;
    public GameObject? CombatRed;
    public Text? Demand_text;
    public GameObject? DemandOK;
    public GameObject? DemandRed;
    public GameObject? buildComplete_obj;

    public ChapterMap_PropertyBase? chapterMap;
    public int curChapter;
    public float curTime;

    /// <summary>The map this card belongs to (set by the map when it makes the card).</summary>
    public MapExplorationPanel? map;

    private bool _bound;
    private Shown _shown;

    /// <summary>Everything the card's state and numbers are drawn from, compared once a second.</summary>
    private readonly record struct Shown(int Chapter, bool Opened, int Current, bool Built, int Stars, BigInteger Gold,
        int Away, int AllStars, int Power, int AllChapterStars);

    protected override void Awake() => Bind();

    // A card copied from the template wakes before the map hands it over; binding once either way.
    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        green_Btn?.onClick.AddListener(ChangeScene);
        orange_Btn?.onClick.AddListener(AddSceneAndChangeScene);
        Achievement_btn?.onClick.AddListener(() => map?.OpenAchievementPanel(curChapter));
        if (pos_text is not null) pos_text.text = LanguageMgr.GetTranstion(20, 3);
    }

    /// <summary>Fills the card for row <paramref name="index"/> of the chapter map (chapter index + 1).</summary>
    public void OnStart(int index)
    {
        Bind();
        curChapter = index + 1;
        curTime = 0f;
        chapterMap = ChapterMap_DataBase.GetPropertyByIndex(index);
        if (chapterMap is null) return;
        if (mapIcon_img is not null) mapIcon_img.Sprite = AssetMgr.Instance.LoadTexture(ChapterItem.MapIconBundle, chapterMap.mapIcon);
        name_Text.Set(LanguageMgr.GetTranstion(chapterMap.MapName));
        desc_text.Set(LanguageMgr.GetTranstion(chapterMap.Desc));
        Paint(Look());
    }

    protected override void Update()
    {
        curTime += Time.DeltaTime;
        if (curTime > 1f) Refresh();
    }

    /// <summary>
    /// The once-a-second look: the values, the conditions and the countdown are written again when one of them
    /// moved. Loading the icon again each second made a new sprite every time, and rewriting unchanged texts laid
    /// them out again for nothing.
    /// </summary>
    private void Refresh()
    {
        curTime = 0f;
        if (chapterMap is null) return;
        var now = Look();
        if (now != _shown) Paint(now);
    }

    /// <summary>The card's state and numbers as <paramref name="now"/> has them: the time away shows again only on a visit button.</summary>
    private void Paint(Shown now)
    {
        _shown = now;
        downTime_text?.Transform.Parent?.GameObject.SetActive(false);
        buildComplete_obj?.SetActive(now.Built);
        setBtn();
    }

    private Shown Look()
    {
        var opened = IsOpened(curChapter);
        var current = PlayerDataMgr.GetGameChaperId();
        return opened
            ? new Shown(curChapter, true, current, PlayerDataMgr.GetBuildComplete(curChapter), PlayerDataMgr.GetSchoolStar(curChapter),
                PlayerDataMgr.GetGold(curChapter), curChapter == current ? 0 : ComputeOfflineTime(curChapter), 0, 0, 0)
            : new Shown(curChapter, false, current, PlayerDataMgr.GetBuildComplete(curChapter), 0, BigInteger.Zero, 0,
                MapExplorationPanel.GetAllSchoolStarCount(), PlayerDataMgr.GetAllMagicianConbatPower(), PlayerDataMgr.GetAllChaperSchoolStar());
    }

    public void setBtn()
    {
        if (IsOpened(curChapter)) UnlockItem();
        else NotUnlockItem();
    }

    private static bool IsOpened(int chapter) => PlayerDataMgr.g_playerData?.chapterDic?.ContainsKey(chapter) ?? false;

    /// <summary>An opened chapter: its stars and gold, and the marker or the visit button.</summary>
    public void UnlockItem()
    {
        Gold_obj?.SetActive(true);
        CombatObj?.SetActive(false);
        var numbers = GlobeFunction.Instance;
        SchoolStar_text.Set(numbers.NumberExtension(PlayerDataMgr.GetSchoolStar(curChapter)));
        Gold_text.Set(numbers.NumberExtension(PlayerDataMgr.GetGold(curChapter)));
        gray_Btn?.GameObject.SetActive(false);
        orange_Btn?.GameObject.SetActive(false);
        ShadeObj?.SetActive(false);
        if (curChapter == PlayerDataMgr.GetGameChaperId())
        {
            posIcon?.SetActive(true);
            green_Btn?.GameObject.SetActive(false);
            grayBtn_text.Set(LanguageMgr.GetTranstion(20, 3));
            return;
        }
        posIcon?.SetActive(false);
        green_Btn?.GameObject.SetActive(true);
        greenBtn_text.Set(LanguageMgr.GetTranstion(20, 2));
        downTime_text?.Transform.Parent?.GameObject.SetActive(true);
        downTime_text.Set(GetOfflinrTimeText(ComputeOfflineTime(curChapter)));
    }

    /// <summary>A locked chapter: what it asks for against what the school has, and whether it can be opened.</summary>
    public void NotUnlockItem()
    {
        var row = chapterMap!;
        var stars = MapExplorationPanel.GetAllSchoolStarCount();
        var power = PlayerDataMgr.GetAllMagicianConbatPower();
        Demand_text.Set(NeedText(stars, row.CoudStar));
        CombatText.Set(NeedText(power, row.Combat));
        CombatObj?.SetActive(true);
        Gold_obj?.SetActive(false);
        CombatOK?.SetActive(power >= row.Combat);
        CombatRed?.SetActive(power < row.Combat);
        DemandOK?.SetActive(stars >= row.CoudStar);
        DemandRed?.SetActive(stars < row.CoudStar);
        var blocked = stars < row.CoudStar || row.ID > LastOpenableChapter || power < row.Combat;
        gray_Btn?.GameObject.SetActive(blocked);
        ShadeObj?.SetActive(blocked);
        orange_Btn?.GameObject.SetActive(!blocked);
        (blocked ? grayBtn_text : orangeBtn_text).Set(LanguageMgr.GetTranstion(20, 4));
        posIcon?.SetActive(false);
        green_Btn?.GameObject.SetActive(false);
        SchoolStar_text.Set("0");
        Gold_text.Set("0");
        // The chapters past the last one say they are still to come once the stars would open them.
        var last = ChapterMap_DataBase.GetPropertyByIndex(LastOpenableChapter);
        if (curChapter > LastOpenableChapter && last is not null && PlayerDataMgr.GetAllChaperSchoolStar() >= last.CoudStar)
        {
            gray_Btn?.GameObject.SetActive(true);
            ShadeObj?.SetActive(true);
            orange_Btn?.GameObject.SetActive(false);
            grayBtn_text.Set(LanguageMgr.GetTranstion(20, 7));
        }
    }

    /// <summary>"have/need", the amount in red while it is short of the need.</summary>
    public static string NeedText(int have, int need)
    {
        var numbers = GlobeFunction.Instance;
        var amount = numbers.NumberExtension(have);
        var target = numbers.NumberExtension(need);
        return have < need ? "<color=" + ShortColor + ">" + amount + "</color>/" + target : amount + "/" + target;
    }

    /// <summary>Whole seconds between the chapter's offline stamp and now, either way round.</summary>
    public static int ComputeOfflineTime(int chapter)
    {
        var seconds = Math.Abs((TimeHelp.GetNowTime() - PlayerDataMgr.GetOfflineTime(chapter)).TotalSeconds);
        return seconds >= int.MaxValue ? int.MaxValue : Math.Max(0, (int)seconds);
    }

    /// <summary>"hh:mm:ss", each part with a leading zero below 10; the hours are not capped.</summary>
    public static string GetOfflinrTimeText(int time)
    {
        if (time <= 0) return "00:00:00";
        var hours = time / 3600;
        var minutes = time / 60 % 60;
        var seconds = time % 60;
        var h = time <= 35999 ? "0" + hours.ToString(CultureInfo.InvariantCulture) : hours.ToString(CultureInfo.InvariantCulture);
        return h + ":" + TwoDigits(minutes) + ":" + TwoDigits(seconds);
    }

    private static string TwoDigits(int n) => (n < 10 ? "0" : "") + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Travels to this opened chapter: the chapter being left drops its events and students, then the save and the switch.</summary>
    public void ChangeScene()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        SpecialEventMgr.Instance.ChangeScene();
        TouchAdMgr.Instance.ChangeScene();
        SceneEventMgr.Instance.ChangeScene();
        PoolMgr.Instance.DespawnAll(AILogic.StopInPool);
        AIGenerator.Instance?.SetDonGenAi();
        GlobeFunction.beginMakeFull_btn = null;
        GlobeFunction.isBeginMakeFull = false;
        ChapterTravel.Go?.Invoke(curChapter);
    }

    /// <summary>Opens this chapter (its stars and combat power are thresholds, not prices), then travels there.</summary>
    public void AddSceneAndChangeScene()
    {
        // The chapter being left is stamped before the new one becomes current: the switch stamps only the
        // current chapter, and the school left behind would otherwise count its time away from its last save.
        PlayerDataMgr.SetOfflineTime(false, PlayerDataMgr.GetGameChaperId());
        ChapterTravel.Open?.Invoke(curChapter);
        ChangeScene();
    }
}
