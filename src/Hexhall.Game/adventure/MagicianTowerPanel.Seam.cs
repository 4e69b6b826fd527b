using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Adventure;

using Hexhall.Framework;
using Hexhall.PlayerData;

/// <summary>
/// The magician tower, the adventure's home: one card per adventure map the player has, a tab per map to pick the
/// card shown. It lives on out of sight once created, so the battles of its cards keep running.
/// </summary>
public partial class MagicianTowerPanel : UIBase
{
    /// <summary>Where the screen waits out of sight, still active.</summary>
    public static readonly Vector2 Away = new(-2000f, 0f);

    public Text? Name_Text;
    public Button? Close_Btn;
    public MagicianTowerItemPanel? CardTemplate;
    public Transform? CardParent;
    public List<Button> MapTabs = new();
    public List<MagicianTowerItemPanel> TowerPanelList = new();
    public int shownChapter;

    public bool uiIsOpen { get; private set; }

    /// <summary>Stand-in: the title, the close button and the map tabs; no mate picker or buy dialog yet.</summary>
    public override void OnInit()
    {
        Name_Text.Set(LanguageMgr.GetTranstion(82, 17));
        Close_Btn?.onClick.AddListener(Close);
        for (var i = 0; i < MapTabs.Count; i++)
        {
            var map = i + 1;
            MapTabs[i].onClick.AddListener(() =>
            {
                MusicMgr.Instance.PlayMusicEff("click");
                ShowCard(map);
            });
        }
        CardTemplate?.GameObject.SetActive(false);
        uiIsOpen = false;
    }

    /// <summary>Stand-in: made out of sight, with a card for each map that has a record.</summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        MoveTo(Away);
        AdventureTeam.ComputelockMagician();
        OnInitItem();
    }

    /// <summary>Stand-in: brought into sight on the current chapter's map (or the first one there is).</summary>
    public override void OnSpeacShow(UIDataBase? uiDataBase)
    {
        MoveTo(Vector2.Zero);
        AdventureTeam.ComputelockMagician();
        OnInitItem();
        uiIsOpen = true;
    }

    /// <summary>Stand-in: one card per map with a record, each set up once; the tabs of the maps without one hide.</summary>
    public void OnInitItem()
    {
        var all = PlayerDataMgr.GetAllMagicianTowerSave();
        for (var map = 1; map <= MapTabs.Count; map++)
        {
            var has = all.ContainsKey(map);
            MapTabs[map - 1].GameObject.SetActive(has);
            if (MapTabs[map - 1].GetComponentInChildren<Text>() is { } label) label.text = MagicianTowerItemPanel.MapName(map);
            if (has && Card(map) is null && CardTemplate is not null)
            {
                var copy = Instantiate(CardTemplate.GameObject, CardParent ?? CardTemplate.Transform.Parent);
                copy.Name = "Card_" + map.ToString(System.Globalization.CultureInfo.InvariantCulture);
                var card = copy.GetComponent<MagicianTowerItemPanel>()!;
                card.magicianTowerPanel = this;
                copy.SetActive(true);
                card.OnInit();
                TowerPanelList.Add(card);
                card.OnBeginCurTower(map);
            }
        }
        var current = PlayerDataMgr.GetGameChaperId();
        ShowCard(all.ContainsKey(shownChapter) ? shownChapter : all.ContainsKey(current) ? current : all.Keys.FirstOrDefault());
    }

    /// <summary>Stand-in: shows one map's card; the others stay out of sight with their battles standing.</summary>
    public void ShowCard(int map)
    {
        shownChapter = map;
        foreach (var card in TowerPanelList)
        {
            var shown = card.ChapterID == map;
            card.GameObject.SetActive(shown);
            if (shown) card.Refresh();
        }
    }

    /// <summary>Stand-in: the card of a map, once made.</summary>
    public MagicianTowerItemPanel? Card(int map) => TowerPanelList.Find(c => c.ChapterID == map);

    /// <summary>Stand-in: out of sight again, off the showing list; the battles go on.</summary>
    public void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        UIMgr.SpeacHideUI<MagicianTowerPanel>();
        MoveTo(Away);
        uiIsOpen = false;
    }

    /// <summary>Stand-in: into sight or out of it, staying active.</summary>
    private void MoveTo(Vector2 at)
    {
        if (GameObject.RectTransform is { } rect) rect.AnchoredPosition = at;
    }

    /// <summary>Stand-in: after an absence every card's running battle is caught up.</summary>
    public void OfflineRevenue()
    {
        foreach (var card in TowerPanelList) card.OfflineRevenue();
    }
}
