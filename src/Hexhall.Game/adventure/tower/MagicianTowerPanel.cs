using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>The tower screen's argument; it carries nothing.</summary>
public partial class MagicianTowerPanelData : UIDataBase
{
}

/// <summary>
/// The magician tower, the adventure's home: a list of one card per map the school has magicians for, the team
/// picker, the dialog that buys a battle and a tip line. Once made it lives on out of sight (moved aside, still
/// active), so every card's counts, trainings and battles keep running; the adventure button brings it into sight.
/// </summary>
public partial class MagicianTowerPanel : UIBase
{
    /// <summary>Where the screen waits out of sight, still active.</summary>
    public static readonly Vector2 Away = new(-2000f, 0f);
    /// <summary>The maps whose magicians show each card.</summary>
    private static readonly int[][] CardMagicians =
    [
        [50001, 60001, 70001, 80001], [90001, 100001, 110001], [120001, 130001, 140001, 150001],
    ];

    public Text? Name_Text;
    public Button? Close_Btn;
    public Button? Bg_Btn;
    /// <summary>The list's background, as tall as the cards it holds.</summary>
    public RectTransform? Bg_Rect;
    // Where the template rests the window: under the top bar, whose currencies stay in sight.
    private Vector2 _bgRest;
    public MagicianTowerItemPanel? CardTemplate;
    public GameObject? LineTemplate;
    public Transform? CardParent;
    public List<MagicianTowerItemPanel> TowerPanelList = new();
    public List<GameObject> lineList = new();

    public bool uiIsOpen { get; private set; }

    public override void OnInit()
    {
        Name_Text.Set(LanguageMgr.GetTranstion(82, 17));
        Close_Btn.OnClick(Close);
        Bg_Btn.OnClick(Close);
        CardTemplate?.GameObject.SetActive(false);
        LineTemplate?.SetActive(false);
        if (Bg_Rect is not null) _bgRest = Bg_Rect.AnchoredPosition;
        InitMatePicker();
        InitBuyDialog();
        uiIsOpen = false;
    }

    /// <summary>Made out of sight: the heads of the teams as their magicians wear them, the slots, every card.</summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        CopyHeads();
        MoveTo(Away);
        AdventureTeam.ComputelockMagician();
        OnInitItem();
    }

    /// <summary>Brought into sight with every card refreshed.</summary>
    public override void OnSpeacShow(UIDataBase? uiDataBase)
    {
        MoveTo(Vector2.Zero);
        CopyHeads();
        foreach (var card in TowerPanelList) card.OnShow_SetText();
        AdventureTeam.ComputelockMagician();
        SetBgHeight();
        uiIsOpen = true;
    }

    public override void OnHide() { }

    // A team shows its magicians in the looks they wear now.
    private static void CopyHeads()
    {
        foreach (var save in PlayerDataMgr.GetAllMagicianTowerSave().Values)
        {
            if (save.MateIDArr is not { } slots) continue;
            for (var i = 0; i < slots.Length; i++)
                if (slots[i].Item1 > 0 && PlayerDataMgr.GetHaveWizardGuide(slots[i].Item1) is { } m) slots[i].Item2 = m.curHeadIndex;
        }
    }

    // Away is a fixed distance to the left, and a window can be wider than that: the screen's full-size shade would
    // then reach into sight, dimming the left-hand buttons and taking their taps. So away the screen is also undrawn
    // and lets taps through; it stays active, as its cards' timers and battles go on.
    private void MoveTo(Vector2 at)
    {
        if (GameObject.RectTransform is { } rect) rect.AnchoredPosition = at;
        var inSight = at == Vector2.Zero;
        var group = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.Alpha = inSight ? 1f : 0f;
        group.BlocksRaycasts = inSight;
    }

    /// <summary>Out of sight again; every card's timers and battles go on.</summary>
    public void Close()
    {
        UIMgr.SpeacHideUI<MagicianTowerPanel>();
        MoveTo(Away);
        MusicMgr.Instance.PlayMusicEff("return");
        foreach (var card in TowerPanelList) card.Tips_obj?.SetActive(false);
        uiIsOpen = false;
    }

    /// <summary>The cards, made the first time (a line between two), each set up for its map.</summary>
    public void OnInitItem()
    {
        MatePicker_obj?.SetActive(false);
        ScreenTip_obj?.SetActive(false);
        if (TowerPanelList.Count == 0 && CardTemplate is not null)
        {
            var parent = CardParent ?? CardTemplate.Transform.Parent!;
            for (var i = 0; i < 4; i++)
            {
                var copy = CardTemplate.GameObject.Copy(parent, true);
                copy.Name = "Card_" + (i + 1).ToString(CultureInfo.InvariantCulture);
                var card = copy.GetComponent<MagicianTowerItemPanel>()!;
                card.magicianTowerPanel = this;
                TowerPanelList.Add(card);
                if (i < 3 && LineTemplate is not null) lineList.Add(LineTemplate.Copy(parent, true));
            }
        }
        var maps = AdventureMap_Data.DataArray;
        for (var i = 0; i < TowerPanelList.Count; i++)
        {
            TowerPanelList[i].GameObject.SetActive(true);
            if (i < maps.Length) TowerPanelList[i].OnBeginCurTower(maps[i].ChapterID);
        }
        SetBgHeight();
    }

    /// <summary>The card of a map, once made.</summary>
    public MagicianTowerItemPanel? Card(int map) => TowerPanelList.Find(c => c.ChapterID == map);

    private static bool OwnsAny(int[] magicians) => magicians.Any(id => PlayerDataMgr.GetHaveWizardGuide(id) is not null);

    /// <summary>
    /// A card shows while the school owns one of its map's magicians (the fourth never), with the line above it; the
    /// background grows with the cards shown, to the window's height whenever a card has its level choice or
    /// training open, and goes back to its place under the top bar.
    /// </summary>
    public void SetBgHeight()
    {
        var shown = 0;
        var tall = false;
        for (var i = 0; i < TowerPanelList.Count; i++)
        {
            var show = i < CardMagicians.Length && OwnsAny(CardMagicians[i]);
            var card = TowerPanelList[i];
            if (card.GameObject.ActiveSelf != show) card.GameObject.SetActive(show);
            if (i > 0 && i - 1 < lineList.Count) lineList[i - 1].SetActive(show);
            if (!show) continue;
            shown++;
            tall |= card.battlePanelState is BattlePanelState.battlePanel or BattlePanelState.TrainPanel;
        }
        if (Bg_Rect is null || shown == 0) return;
        var height = tall ? 1100f : BgHeight(shown);
        Bg_Rect.SizeDelta = new Vector2(Bg_Rect.SizeDelta.X, height);
        Bg_Rect.AnchoredPosition = _bgRest;
    }

    /// <summary>The background's height for the number of cards shown.</summary>
    public static float BgHeight(int cards) => cards switch
    {
        1 => 435f,
        2 => 730f,
        3 => 1035f,
        _ => 1100f,
    };

    /// <summary>The other maps that wait with this trainee but do not train drop it (their training views show it).</summary>
    public void ChangeTrainPanel(int _chapterMapID, int _magicianID)
    {
        foreach (var card in TowerPanelList)
        {
            if (card.ChapterID == _chapterMapID || card.magicianTowerSave is not { IsTraining: false } save || save.TrainMagicianID != _magicianID) continue;
            save.TrainMagicianID = 0;
            if (card.battlePanelState == BattlePanelState.TrainPanel) card.OnShow_SetText();
        }
    }

    /// <summary>After an absence every card's battle going on is caught up.</summary>
    public void OfflineRevenue()
    {
        foreach (var card in TowerPanelList) card.OfflineRevenue();
    }

    /// <summary>The slots of every team follow the magicians owned.</summary>
    public static void ComputelockMagician() => AdventureTeam.ComputelockMagician();
}
