/*
 * Shows one map's levels as a strip of pages and starts battles from it. BattlePanel calls OnBegin
 * whenever the list comes up: it binds the buttons, builds the strip if needed, lets every
 * LevelItem draw itself from the save, then moves to the chosen level's page. Taps on nodes come
 * back through JumpToLevel, which keeps the choice in curIldeLevel, and the go button hands that
 * level to BattleingPanel. Arrows and drop-down both page through MoveToPage, which updates
 * curLevelChapter, the page number counted from 1 that their checks read.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// The level list of an adventure map: a strip of the map's levels in pages of five, arrows and a difficulty
/// drop-down to page through it, and the go button that starts a battle on the chosen level.
/// </summary>
public class ChooseLevelPanel : Behaviour
{
    /// <summary>Width of a page of five levels on the strip.</summary>
    public const float PageWidth = 520f;
    /// <summary>Seconds after a page move before the arrows move again.</summary>
    public const float PageMoveGap = 0.6f;
    /// <summary>
    /// Shorter than PageMoveGap, so an arrow's move has ended before the next press counts;
    /// PageLeft reads the strip's position and would otherwise see it halfway.
    /// </summary>
    public const float PageMoveTime = 0.5f;
    /// <summary>Where the five nodes of a page stand: across the page, rising and falling along the path.</summary>
    public static readonly Vector2[] NodePlaces = [new(52f, -70f), new(156f, 40f), new(260f, -50f), new(364f, 60f), new(468f, -40f)];

    public Button? BreakBtn;
    public Button? GoBtn;
    public Button? left_btn;
    public Button? right_btn;
    public MyDropdown? LevelDropdown;
    public RectTransform? LevelLayout_Rtrans;
    public List<LevelItem> LevelItemList = new();
    public Image? PageBackground;
    /// <summary>The party's figure on the current node: the captain's skeleton.</summary>
    public SpineHelp_UIAnim? partySpine_help;
    public BattleingPanel? battleing;
    public BattlePanel? battlePanel;
    public MagicianTowerSave_PropertyBase? MagicianTower_proper;
    public BattleLevelData_PropertyBase? MagicianLevel_proper;
    public AdventureSave? magicianTowerSave;
    /// <summary>
    /// Counted from 1, so its node is LevelItemList[curIldeLevel - 1]. It can be 0, which has no
    /// node, hence the range checks before the list is indexed.
    /// </summary>
    public int curIldeLevel;
    public int curLevelChapter = 1;
    /// <summary>
    /// Game time of the last page move. Starting at -10 lets the first press through: at time 0 the
    /// difference is 10, well past the gap.
    /// </summary>
    public float CurClockTime = -10f;

    private bool _bound;

    public AdventureMap_PropertyBase? AdventureMap_proper { get; private set; }
    public bool isJump { get; private set; }

    private void Bind()
    {
        // OnBegin runs each time the list is shown; without this guard the listeners would pile up
        // and one press would act several times.
        if (_bound) return;
        _bound = true;
        left_btn?.onClick.AddListener(PageLeft);
        right_btn?.onClick.AddListener(PageRight);
        GoBtn?.onClick.AddListener(BeginBattleBtnEvent);
        BreakBtn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            battlePanel?.SetExpObjAcive(true);
            battlePanel?.ChangeToHomepage();
        });
        if (LevelDropdown is not null)
        {
            LevelDropdown.chooseLevelPanel = this;
            if (LevelDropdown.options.Count == 0) LevelDropdown.AddOptions(["1-15", "16-30", "31-45"]);
            LevelDropdown.onValueChanged.AddListener(OnDropdownChanged);
        }
    }

    /// <summary>Shows the map's levels with the next one to fight chosen.</summary>
    public void OnBegin(AdventureSave save)
    {
        Bind();
        magicianTowerSave = save;
        var captain = save.MateIDArr is { Length: > 0 } slots ? slots[0].Item1 : 0;
        MagicianTower_proper = BattleingPanel.TowerRow(captain);
        AdventureMap_proper = BattleingPanel.MapRow(save.chapterID);
        ShowCaptain(captain);
        var max = AdventureMap_proper?.maxLeveCount ?? 0;
        // battleLevel runs past the last level once the map is finished: with 45 levels and
        // battleLevel 46, level 45 is chosen.
        save.cureLevel = Math.Clamp(save.battleLevel, 0, max);
        BuildStrip(max);
        for (var i = 0; i < LevelItemList.Count; i++) LevelItemList[i].OnBegin(i + 1, save);
        curIldeLevel = save.cureLevel;
        // Holds when the clamp changed battleLevel, as on a finished map; the figure is then put
        // on the last level's node.
        if (save.battleLevel != curIldeLevel && curIldeLevel >= 1 && curIldeLevel <= LevelItemList.Count)
        {
            LevelItemList[curIldeLevel - 1].NextLevelUnlock();
            if (curIldeLevel < LevelItemList.Count) LevelItemList[curIldeLevel].RightLevel();
        }
        // Pages count from 0 here: level 5 gives 4 / 5 = 0 and level 6 gives 5 / 5 = 1.
        var page = Math.Max(0, (curIldeLevel - 1) / 5);
        MoveToPage(page, 0.1f);
        // Set silently, since the strip is already on its way to the right page. A page outside
        // the three groups leaves the drop-down as it was.
        LevelDropdown?.SetValueWithoutNotify(GroupOfPage(page + 1) ?? LevelDropdown.value);
    }

    private void ShowCaptain(int captain)
    {
        // With no second skeleton name in the row, or a captain the player doesn't have, the
        // figure keeps its present look.
        if (partySpine_help is null || MagicianTower_proper is not { SpineUIName.Length: > 1 } row || PlayerDataMgr.GetHaveWizardGuide(captain) is not { } magician) return;
        var name = GlobeFunction.GetHeadSpineName(magician.curHeadIndex, row.SpineUIName);
        partySpine_help.LoadSkeletonDataAssetInEditor(name, name);
        if (partySpine_help.skeletonGraphic is not { } graphic) return;
        GlobeFunction.SetSkeleSkin(graphic, magician.curHeadIndex, captain);
        graphic.AnimationState?.SetAnimation(0, "idle", true);
        graphic.GetComponent<BattleFigurePose>()?.ShowPicture(name, graphic.InitialSkinName);
    }

    // The strip is built once: the first page gets its five nodes, then the other pages are copies of it.
    private void BuildStrip(int levels)
    {
        if (LevelItemList.Count > 0 || LevelLayout_Rtrans is null || LevelLayout_Rtrans.ChildCount == 0) return;
        var page = LevelLayout_Rtrans.GetChild(0);
        if (page.ChildCount == 0) return;
        var first = page.GetChild(0).GameObject;
        for (var i = page.ChildCount; i < 5; i++) Instantiate(first, page);
        for (var i = 0; i < page.ChildCount && i < NodePlaces.Length; i++)
            if (page.GetChild(i).GameObject.RectTransform is { } node) node.AnchoredPosition = NodePlaces[i];
        // Copied only after the first page is complete, so each copy brings its five placed nodes.
        // For 45 levels p runs from 1 to 8 and the last page stands at 8 * 520 = 4160.
        for (var p = 1; p < levels / 5; p++)
        {
            var copy = Instantiate(page.GameObject, LevelLayout_Rtrans);
            if (copy.RectTransform is { } r) r.AnchoredPosition = new Vector2(p * PageWidth, r.AnchoredPosition.Y);
        }
        // Collected page by page and node by node, because the place in LevelItemList decides the
        // level: OnBegin gives entry i level i + 1.
        for (var p = 0; p < LevelLayout_Rtrans.ChildCount; p++)
        {
            var pageT = LevelLayout_Rtrans.GetChild(p);
            for (var i = 0; i < pageT.ChildCount; i++)
                if (pageT.GetChild(i).GameObject.GetComponent<LevelItem>() is { } item)
                {
                    item.chooseLevelPanel = this;
                    LevelItemList.Add(item);
                }
        }
    }

    /// <summary>
    /// Takes the page counted from 0 and stores it counted from 1. Page 2 puts the strip at -1040;
    /// a page beyond the map's pictures shows the last one.
    /// </summary>
    private void MoveToPage(int page, float time)
    {
        curLevelChapter = page + 1;
        if (LevelLayout_Rtrans is { } strip)
            strip.AnchorPosTo(new Vector2(-page * PageWidth, strip.AnchoredPosition.Y), time);
        if (PageBackground is not null && AdventureMap_proper is { MapBgName.Length: > 0 } map)
            PageBackground.Sprite = AssetMgr.Instance.LoadTexture(RunMap.Bundle, map.MapBgName[Math.Clamp(page, 0, map.MapBgName.Length - 1)]);
    }

    /// <summary>
    /// Go: the counts come back first; with none left a tip says so, else the battle starts on the chosen level
    /// and spends a count.
    /// </summary>
    public void BeginBattleBtnEvent()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (magicianTowerSave is not { } save || AdventureMap_proper is not { } map) return;
        GlobeFunction.CheckCombatCount(save);
        if (save.curCanBattleCount <= 0)
        {
            SetTipsText(LanguageMgr.GetTranstion(82, 25));
            return;
        }
        if (MagicianTower_proper is not { } captain || battleing is null) return;
        var record = PlayerDataMgr.GetMagicianTowerSave(map.ChapterID) ?? save;
        // Set only after all the checks, so a refused start leaves no battle to resume;
        // BattlePanel.OnBegin reads this flag and ChangeToChoosePanel clears it.
        record.IsBattleing = true;
        battleing.GameObject.SetActive(true);
        battleing.SetPlayerSpine(captain, map.ChapterID);
        battleing.runmap?.OnInit(true);
        battleing.OnBeginBattle(curIldeLevel);
        battleing.ShowLevelBackground();
        GameObject.SetActive(false);
        MagicianLevel_proper = BattleingPanel.LevelRow(record.chapterID, curIldeLevel);
        battlePanel?.SetLevelName(LevelItem.LevelName(record.chapterID, curIldeLevel));
    }

    /// <summary>A node was tapped: false when it is the chosen one; else the old node goes back to its look.</summary>
    public bool JumpToLevel(int level, int battleLevel)
    {
        if (level == curIldeLevel) return false;
        if (curIldeLevel >= 1 && curIldeLevel <= LevelItemList.Count)
        {
            var old = LevelItemList[curIldeLevel - 1];
            // Passing true keeps a finished map's last node from drawing itself as current again.
            // With battleLevel 7, leaving node 3 takes this branch, while leaving node 7 goes to
            // RightLevel, which shows it unlocked with its recommended power.
            if (curIldeLevel < battleLevel) old.LeftLevel(true);
            else old.RightLevel();
        }
        curIldeLevel = level;
        return true;
    }

    public void UnlockLevelTips() => SetTipsText(LanguageMgr.GetTranstion(82, 19));

    public void SetTipsText(string text) => battlePanel?.SetTips(text);

    public void SetBtnTnteractable(bool on)
    {
        left_btn.Interactable(on);
        right_btn.Interactable(on);
    }

    public void BeginJump(bool jump) => isJump = jump;

    public void SetLevelName(string name, bool isTrain) => battlePanel?.SetLevelName(name);

    /// <summary>The drop-down's groups: 16-30 once level 15 is cleared, 31-45 once level 30 is.</summary>
    public void SetDropdown(IReadOnlyList<Selectable> entries)
    {
        // battleLevel is the next level to fight, so 16 means level 15 is cleared.
        // OnDropdownChanged tests the same limits for the upper two groups.
        if (entries.Count < 3 || magicianTowerSave is not { } save) return;
        entries[0].Interactable = save.battleLevel > 0;
        entries[1].Interactable = save.battleLevel > 15;
        entries[2].Interactable = save.battleLevel > 30;
    }

    private bool TooSoon() => Time.GameTime - CurClockTime < PageMoveGap;

    private void PageLeft()
    {
        if (TooSoon() || LevelLayout_Rtrans is null) return;
        if (LevelLayout_Rtrans.AnchoredPosition.X > -10f)
        {
            curLevelChapter = 1;
            return;
        }
        MusicMgr.Instance.PlayMusicEff("click");
        // From the page counted from 1 to the previous one counted from 0 takes two off: page 3
        // moves to index 1.
        MoveToPage(curLevelChapter - 2, PageMoveTime);
        FollowPage();
        CurClockTime = Time.GameTime;
    }

    private void PageRight()
    {
        if (TooSoon() || LevelLayout_Rtrans is null || magicianTowerSave is not { } save) return;
        var pages = (AdventureMap_proper?.maxLeveCount ?? 0) / 5;
        if (curLevelChapter >= pages) return;
        MusicMgr.Instance.PlayMusicEff("click");
        // The next page opens when its first level is reached: on page 1, battleLevel 5 gives the
        // tip and 6 passes.
        if (save.battleLevel <= curLevelChapter * 5)
        {
            UnlockLevelTips();
            return;
        }
        // No + 1 needed: the current page counted from 1 is already the next page's index.
        MoveToPage(curLevelChapter, PageMoveTime);
        FollowPage();
        CurClockTime = Time.GameTime;
    }

    private static int? GroupOfPage(int page) => page switch
    {
        >= 1 and <= 3 => 0,
        >= 4 and <= 6 => 1,
        >= 7 and <= 9 => 2,
        _ => null,
    };

    private void FollowPage()
    {
        // Must follow MoveToPage: if this assignment raises the change event, OnDropdownChanged
        // finds the group matching curLevelChapter and returns, instead of jumping to the group's
        // first page.
        if (LevelDropdown is not null && GroupOfPage(curLevelChapter) is { } group) LevelDropdown.value = group;
    }

    private void OnDropdownChanged(int v)
    {
        if (magicianTowerSave is not { } save || v == (curLevelChapter - 1) / 3) return;
        // First page of the group, from 0: index 3 starts at level 16 and index 6 at level 31. A
        // group not yet reached gives -1.
        var page = v switch
        {
            2 when save.battleLevel > 30 => 6,
            1 when save.battleLevel > 15 => 3,
            0 => 0,
            _ => -1,
        };
        if (page < 0)
        {
            // Puts the shown group back without raising the event again; pages 4 to 6 give 1.
            LevelDropdown?.SetValueWithoutNotify((curLevelChapter - 1) / 3);
            return;
        }
        MoveToPage(page, PageMoveTime);
        CurClockTime = Time.GameTime;
    }
}
