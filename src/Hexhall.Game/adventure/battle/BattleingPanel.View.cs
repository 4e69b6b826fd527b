using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

// The view: its buttons, the battle clock, the counters, the background and the heading.
public partial class BattleingPanel
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public Button? break_btn;
    public GameObject? breakpanel_obj;
    public Button? breakBtn_btn;
    public Text? breakBtn_text;
    public Button? ContiueBtn_btn;
    public Text? ContiueBtn_text;
    public Button? Bag_btn;
    public Text? bagcount_text;
    public Text? combatTime_text;
    public Text? monsterCount_text;
    /// <summary>The whole second the time text shows; -1 before the first.</summary>
    public int CombatTime = -1;

    private bool _bound;

    protected override void Awake() => Bind();

    /// <summary>The leave dialog and the bag start hidden; the monster's place off stage is taken from the template.</summary>
    public void Bind()
    {
        if (_bound) return;
        _bound = true;
        breakpanel_obj?.SetActive(false);
        if (monster is not null) monsterOldPos = monster.Transform.LocalPosition;
        BagPanel?.GameObject.SetActive(false);
        breakBtn_text.Set(LanguageMgr.GetTranstion(82, 4));
        ContiueBtn_text.Set(LanguageMgr.GetTranstion(82, 5));
        break_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            battlePanel?.SetExpObjAcive(false);
            breakpanel_obj?.SetActive(true);
        });
        breakBtn_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            breakpanel_obj?.SetActive(false);
            ChangeToChoosePanel();
        });
        ContiueBtn_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            breakpanel_obj?.SetActive(false);
        });
        Bag_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (BagPanel is null) return;
            var open = !BagPanel.GameObject.ActiveSelf;
            BagPanel.GameObject.SetActive(open);
            if (open && magicianTowerSave is { } save) BagPanel.OnShow(save);
        });
    }

    protected override void OnEnable()
    {
        if (State is { } state && state.playerState != PlayerBattaleState.over) awardPanel?.GameObject.SetActive(false);
        battleStartAnimae?.OnHild();
        awardAnimat?.OnHild();
        breakpanel_obj?.SetActive(false);
    }

    /// <summary>The battle clock, while the view is shown: the step's countdown, the background, the monster's slide and the time.</summary>
    protected override void Update()
    {
        if (State is not { } state || state.playerState is PlayerBattaleState.over or PlayerBattaleState.none) return;
        var dt = Time.DeltaTime;
        state.timer -= dt;
        runmap?.LoopMoveBG();
        if (state.playerState == PlayerBattaleState.AppearMonter && monster is not null && monster.AppearMonter())
        {
            state.timer = 0f;
            state.playerState = PlayerBattaleState.attack;
            player?.PlayIdleSpine();
            runmap?.SetAttack(true);
        }
        state.combatTime += dt;
        ComputeCombatTime(true);
        // What the live clock has run needs no catch-up: only time the view did not run is settled on its return.
        if (magicianTowerSave is { } save) save.OfflineTime = TimeHelp.GetNowTime();
    }

    /// <summary>The battle time as mm:ss, rebuilt only when the whole second changes.</summary>
    public void ComputeCombatTime(bool _)
    {
        var s = (int)(State?.combatTime ?? 0f);
        if (s == CombatTime) return;
        CombatTime = s;
        combatTime_text.Set(CombatTimeText(s));
    }

    public static string CombatTimeText(int seconds)
    {
        var minutes = seconds / 60;
        var rest = seconds % 60;
        return (seconds < 600 ? string.Format(Inv, "0{0}", minutes) : minutes.ToString(Inv)) + ":"
               + (rest < 10 ? string.Format(Inv, "0{0}", rest) : rest.ToString(Inv));
    }

    /// <summary>The bag button's counter: the kinds collected, a gem or weapon only once it names an item.</summary>
    public void AddPropToBag() => bagcount_text.Set(GlobeFunction.Instance.NumberExtension(BagKinds(State)));

    public static int BagKinds(CombatState? state)
    {
        if (state?.awardDic_new is not { } awards) return 0;
        var n = 0;
        foreach (var (kind, award) in awards)
        {
            if (award is null || award.count <= 0) continue;
            if (kind is AwardType.gem or AwardType.weapon && award.id == 0) continue;
            n++;
        }
        return n;
    }

    /// <summary>The picture of the level's group of five behind the battle.</summary>
    public void ShowLevelBackground()
    {
        if (AdventureMap_Proper is not { } map || magicianTowerSave is not { } save || map.MapBgName.Length == 0) return;
        runmap?.SetBgSpeite(map.MapBgName[Math.Clamp((save.cureLevel - 1) / 5, 0, map.MapBgName.Length - 1)]);
    }

    /// <summary>A level's heading: its group's name, its place in the group of five and its difficulty in colour.</summary>
    public string LevelHeading(int level) => LevelItem.LevelName(magicianTowerSave?.chapterID ?? 0, level);
}
