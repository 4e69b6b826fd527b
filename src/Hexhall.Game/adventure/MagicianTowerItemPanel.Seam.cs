using System.Globalization;
using Hexhall.Engine;

namespace Hexhall.Adventure;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Screens.Main;

/// <summary>
/// One adventure map's card of the magician tower: the map's battle part under a heading, the party's power and
/// progress, the battle counts with the next one's countdown and a count to buy when none is left, and the captain's
/// experience bar.
/// </summary>
public partial class MagicianTowerItemPanel : UIBase
{
    public int ChapterID;
    public AdventureSave? magicianTowerSave;
    public MagicianTowerPanel? magicianTowerPanel;
    public BattlePanel? battlePanel;
    public Text? Head_Text;
    public Text? Power_Text;
    public Text? Progress_Text;
    public Text? Count_Text;
    public Text? CountTime_Text;
    public Button? BuyCount_Btn;
    public Text? BuyCount_Text;
    public Text? ExpLevel_Text;
    public Text? Exp_Text;
    public Image? ExpFill_Img;

    private int _shownSecond = -1;

    /// <summary>Stand-in: the card opens straight on its battle part (no start or training view yet); binds its buy button.</summary>
    public override void OnInit()
    {
        BuyCount_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (magicianTowerSave is { } save && save.curCanBattleCount <= 0 && AdventureCounts.TryBuyCount(save)) Refresh();
        });
        if (battlePanel is not null) battlePanel.magicianTowerItemPanel = this;
    }

    /// <summary>
    /// Stand-in: sets the card up for a map and shows its battle part (the battle going on, or the level list); the
    /// start view with the party and the training view come with the tower screen.
    /// </summary>
    public void OnBeginCurTower(int chapterID)
    {
        ChapterID = chapterID;
        magicianTowerSave = PlayerDataMgr.GetMagicianTowerSave(chapterID);
        if (magicianTowerSave is null) return;
        if (battlePanel is not null)
        {
            battlePanel.magicianTowerItemPanel = this;
            battlePanel.magicianTowerSave = magicianTowerSave;
        }
        if (magicianTowerSave.MateIDArr is { Length: > 0 } slots && PlayerDataMgr.GetHaveWizardGuide(slots[0].Item1) is { } captain)
            SetExpText(captain);
        if (AdventureCounts.BelowMax(magicianTowerSave)) GlobeFunction.CheckCombatCount(magicianTowerSave);
        SetHeadName(MapName(chapterID), true);
        battlePanel?.OnBegin(chapterID);
        Refresh();
    }

    /// <summary>Stand-in: the card's figures (power, progress, counts) drawn again from the record.</summary>
    public void Refresh()
    {
        if (magicianTowerSave is not { } save) return;
        var max = AppConst_Data.DataArray.BattleMaxCount;
        AdventureCounts.SettleStartView(save);
        Power_Text.Set(GlobeFunction.Instance.NumberExtension(AdventureTeam.Power(save)));
        Progress_Text.Set(string.Format(CultureInfo.InvariantCulture, "<color=white>{0}%</color>", AdventureTeam.ProgressPercent(save)));
        Count_Text.Set(save.curCanBattleCount > 0
            ? string.Format(CultureInfo.InvariantCulture, "(<color=#11ff68>{0}</color>/{1})", save.curCanBattleCount, max)
            : string.Format(CultureInfo.InvariantCulture, "(<color=white>0</color>/{0})", max));
        CountTime_Text?.GameObject.SetActive(AdventureCounts.BelowMax(save));
        CountTime_Text.Set(AdventureCounts.CompuetTimeToString(save.battleRegain_TimeDown));
        BuyCount_Btn?.GameObject.SetActive(save.curCanBattleCount <= 0);
        BuyCount_Text.Set(string.Format(CultureInfo.InvariantCulture, "+1  {0}", AppConst_Data.DataArray.addCombatCountNeedJeweel));
        if (BuyCount_Btn is not null) BuyCount_Btn.Interactable = PlayerDataMgr.GetMagicStone() >= AppConst_Data.DataArray.addCombatCountNeedJeweel;
    }

    /// <summary>Stand-in: the counts come back on the wall clock while the card is up, since it has no start view to count them down.</summary>
    protected override void Update()
    {
        if (magicianTowerSave is null) return;
        var second = (int)Time.UnscaledTime;
        if (second == _shownSecond) return;
        _shownSecond = second;
        Refresh();
    }

    /// <summary>Stand-in: the level and experience of the captain, without the bar's level-up animation.</summary>
    public void SetExpFill(HaveWizardGuideSave save, int oldLevel, bool isTrain) => SetExpText(save);

    /// <summary>Stand-in: "Lv." and the experience towards the next level, or "Max" at the top level.</summary>
    public void SetExpText(HaveWizardGuideSave save)
    {
        ExpLevel_Text.Set("Lv." + save.level.ToString(CultureInfo.InvariantCulture));
        var top = save.level >= save.maxLevel || save.upNeedExp <= 0;
        Exp_Text.Set(top ? "Max" : GlobeFunction.Instance.NumberExtension(save.curExp) + "/" + GlobeFunction.Instance.NumberExtension(save.upNeedExp) + "<size=10>exp</size>");
        if (ExpFill_Img is not null) ExpFill_Img.FillAmount = top ? 1f : (float)save.curExp / save.upNeedExp;
    }

    /// <summary>Stand-in: the heading's text (its width stays as laid out).</summary>
    public void SetHeadName(string name, bool isTrain) => Head_Text.Set(name);

    /// <summary>Stand-in: the tip shows in the game's tip box.</summary>
    public void SetTips(string text) => TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, text);

    /// <summary>Stand-in: marks the home screen's adventure button while the tower screen is closed.</summary>
    public void SetHomePageCambatTipPos()
    {
        if (magicianTowerPanel is { uiIsOpen: true }) return;
        UIMgr.GetUI<HomePagePanel>()?.SetCambatTipPos(true);
    }

    /// <summary>Stand-in: a battle left running is begun again after an absence long enough to be caught up.</summary>
    public void OfflineRevenue()
    {
        if (magicianTowerSave is not { IsBattleing: true } save || battlePanel is null) return;
        if (TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), save.OfflineTime) >= AppConst_Data.DataArray.AdventureOfflineLowerTime)
            battlePanel.OnBegin(ChapterID);
    }

    /// <summary>Stand-in: the map's name from the chapter map.</summary>
    public static string MapName(int chapter) =>
        Array.Find(ChapterMap_Data.DataArray, r => r.ID == chapter) is { MapName.Length: 2 } row ? LanguageMgr.GetTranstion(row.MapName) : "";
}
