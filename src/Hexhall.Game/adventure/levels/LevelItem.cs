using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// One level's node on the level list: cleared, current (the party figure stands on it) or ahead (locked past the
/// next level to fight), with the level's recommended power in green or red against the party's, and its first-clear
/// gift. A tap on a reached node walks the figure there with a jump.
/// </summary>
public class LevelItem : Behaviour
{
    /// <summary>The node pictures: cleared, current, locked.</summary>
    public const string SpriteBundle = "adventurelevel";
    public const float JumpHeight = 0.3f, JumpTime = 0.5f;

    public ChooseLevelPanel? chooseLevelPanel;
    /// <summary>The party figure, one for all nodes.</summary>
    public Transform? partyFigure;
    public Transform? spinePos;
    public Text? LevelOverText;
    public GameObject? LevelOver_Bubble;
    public Text? GreenText;
    public Text? RedText;
    public Image? LevelBedIcon;
    public Button? ChooseBtn;
    public GameObject? LevelComm_Bubble;
    public GameObject? lock_obj;
    public Text? BattlePower_text;
    public Text? LevelNumber_text;
    public GameObject? fristGift;
    public string[] LevelDownSprite = ["level_cleared", "level_current", "level_locked"];
    public BattleLevelData_PropertyBase? MagicianLevel_proper;
    public AdventureSave? magicianTowerSave;
    public HaveWizardGuideSave? magicianSave;
    public float power;
    public int curLevel;

    private bool _bound;

    public Transform? m_spinePos => spinePos;

    protected override void Start() => Bind();

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        LevelOverText.Set(LanguageMgr.GetTranstion(82, 16));
        ChooseBtn?.onClick.AddListener(JumpToLevel);
    }

    /// <summary>Sets the node up for a level of the map: its row, gift, party power and look.</summary>
    public void OnBegin(int level, AdventureSave save)
    {
        Bind();
        magicianTowerSave = save;
        curLevel = level;
        var slots = save.MateIDArr;
        magicianSave = slots is { Length: > 0 } ? PlayerDataMgr.GetHaveWizardGuide(slots[0].Item1) : null;
        power = AdventureTeam.Power(slots);
        if (MagicianLevel_proper is null || MagicianLevel_proper.ID != save.chapterID || MagicianLevel_proper.Level != level)
            MagicianLevel_proper = BattleingPanel.LevelRow(save.chapterID, level);
        fristGift?.SetActive(MagicianLevel_proper is { FristDropJewel: > 0 });
        LevelNumber_text.Set(level.ToString(CultureInfo.InvariantCulture));
        if (level > save.battleLevel) RightLevel();
        else if (level == save.battleLevel) CurLevle();
        else LeftLevel(false);
    }

    /// <summary>A node ahead: locked (unless it is the next level), with the recommended power against the party's.</summary>
    public void RightLevel()
    {
        var next = curLevel == magicianTowerSave?.battleLevel;
        SetSprite(next ? 0 : 2);
        lock_obj?.SetActive(!next);
        LevelOver_Bubble?.SetActive(false);
        LevelComm_Bubble?.SetActive(true);
        var need = MagicianLevel_proper?.recommendPower ?? 0;
        var enough = power >= need;
        RedText?.GameObject.SetActive(!enough);
        GreenText?.GameObject.SetActive(enough);
        (enough ? GreenText : RedText).Set(GlobeFunction.Instance.NumberExtension(need));
    }

    /// <summary>The current node: the party figure stands on it, with its power; the level's name goes to the list.</summary>
    public void CurLevle()
    {
        PlaceFigure();
        partyFigure?.GameObject.SetActive(true);
        LevelOver_Bubble?.SetActive(false);
        LevelComm_Bubble?.SetActive(false);
        lock_obj?.SetActive(false);
        SetSprite(1);
        BattlePower_text.Set(GlobeFunction.Instance.NumberExtension((long)power));
        chooseLevelPanel?.SetLevelName(LevelName(magicianTowerSave?.chapterID ?? 0, curLevel), true);
    }

    public void LastLevel() => CurLevle();

    /// <summary>A cleared node; the last node of a finished map stays current unless the figure jumps away.</summary>
    public void LeftLevel(bool isJump)
    {
        var map = magicianTowerSave is { } save ? BattleingPanel.MapRow(save.chapterID) : null;
        if (!isJump && map is not null && map.maxLeveCount < magicianTowerSave!.battleLevel && map.maxLeveCount == curLevel)
        {
            CurLevle();
            return;
        }
        SetSprite(0);
        lock_obj?.SetActive(false);
        LevelOver_Bubble?.SetActive(true);
        LevelComm_Bubble?.SetActive(false);
    }

    /// <summary>The node of the next level to fight once every level is cleared: the figure stands on it.</summary>
    public void NextLevelUnlock()
    {
        chooseLevelPanel?.SetLevelName(LevelName(magicianTowerSave?.chapterID ?? 0, curLevel), true);
        LevelOver_Bubble?.SetActive(false);
        LevelComm_Bubble?.SetActive(false);
        PlaceFigure();
    }

    /// <summary>A tap on the node: a locked node says so; a reached one takes the figure with a jump.</summary>
    public void JumpToLevel()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (chooseLevelPanel is not { } chooser || chooser.isJump || magicianTowerSave is not { } save) return;
        if (curLevel > save.battleLevel)
        {
            chooser.SetTipsText(LanguageMgr.GetTranstion(82, 26));
            return;
        }
        if (!chooser.JumpToLevel(curLevel, save.battleLevel)) return;
        if (partyFigure is not null && spinePos is not null)
        {
            partyFigure.SetParent(spinePos, true);
            partyFigure.GameObject.SetActive(true);
        }
        LevelOver_Bubble?.SetActive(false);
        LevelComm_Bubble?.SetActive(false);
        lock_obj?.SetActive(false);
        SetSprite(1);
        chooser.SetBtnTnteractable(false);
        chooser.BeginJump(true);
        var figure = partyFigure;
        JumpTween.LocalJump(figure, Vector3.Zero, JumpHeight * Combat_Monster.StageUnit, JumpTime, () =>
        {
            chooser.SetBtnTnteractable(true);
            chooser.BeginJump(false);
        });
        chooser.SetLevelName(LevelName(save.chapterID, curLevel), true);
    }

    private void PlaceFigure()
    {
        if (partyFigure is null || spinePos is null) return;
        partyFigure.SetParent(spinePos, false);
        partyFigure.LocalPosition = Vector3.Zero;
    }

    private void SetSprite(int look)
    {
        if (LevelBedIcon is null || look >= LevelDownSprite.Length) return;
        LevelBedIcon.Sprite = AssetMgr.Instance.LoadTexture(SpriteBundle, LevelDownSprite[look]);
    }

    /// <summary>
    /// A level's name: its group's name and its place in the group of five, then its difficulty in colour: hard past
    /// level 30, middling past 15, easy up to 15.
    /// </summary>
    public static string LevelName(int map, int level)
    {
        var row = BattleingPanel.LevelRow(map, level);
        var place = level % 5 == 0 ? 5 : level % 5;
        var name = string.Format(CultureInfo.InvariantCulture, "{0} {1}", row is null ? "" : LanguageMgr.GetTranstion(row.levelName), place);
        var (colour, text) = level > 30 ? ("#EF7A52", 15) : level > 15 ? ("#F0B355", 16) : ("#FFFFFF", 17);
        return name + " - <color=" + colour + ">" + LanguageMgr.GetTranstion(101, text) + "</color>";
    }
}
