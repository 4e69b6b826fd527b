using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// An adventure map's battle part: the level list and the running battle, one shown at a time. It resumes the map's
/// battle when one is in progress and falls back to the level list otherwise.
/// </summary>
public class BattlePanel : Behaviour
{
    public ChooseLevelPanel? ChooseLevelPanel;
    public BattleingPanel? battleingPanel;
    public MagicianTowerItemPanel? magicianTowerItemPanel;
    /// <summary>The captain's experience bar of the card.</summary>
    public GameObject? Exp_obj;
    public AdventureSave? magicianTowerSave;
    public int ChapterMapID;

    /// <summary>Shows the map's battle part: the battle going on (resumed), or the level list.</summary>
    public void OnBegin(int map)
    {
        ChapterMapID = map;
        magicianTowerSave ??= PlayerDataMgr.GetMagicianTowerSave(map);
        if (magicianTowerSave is not { } save) return;
        if (save.IsBattleing && battleingPanel is not null)
        {
            battleingPanel.GameObject.SetActive(true);
            ChooseLevelPanel?.GameObject.SetActive(false);
            if (battleingPanel.ContinueBattle(map)) return;
        }
        Exp_obj?.SetActive(false);
        battleingPanel?.GameObject.SetActive(false);
        ChooseLevelPanel?.GameObject.SetActive(true);
        ChooseLevelPanel?.OnBegin(save);
    }

    /// <summary>A battle ended or was left: the level list again, no battle in progress and an empty bag.</summary>
    public void ChangeToChoosePanel()
    {
        Exp_obj?.SetActive(false);
        battleingPanel?.GameObject.SetActive(false);
        ChooseLevelPanel?.GameObject.SetActive(true);
        if (magicianTowerSave is not { } save) return;
        ChooseLevelPanel?.OnBegin(save);
        save.IsBattleing = false;
        save.Combat.Init();
    }

    public void ChangeToHomepage() => magicianTowerItemPanel?.OnBeginCurTower(ChapterMapID);

    public void SetExpFill(HaveWizardGuideSave save, int oldLevel, bool training) => magicianTowerItemPanel?.SetExpFill(save, oldLevel, training);

    public void SetLevelName(string name) => magicianTowerItemPanel?.SetHeadName(name, false);

    public void SetTips(string text) => magicianTowerItemPanel?.SetTips(text);

    /// <summary>A finished battle marks the home screen's adventure button while the adventure screen is closed.</summary>
    public void SetHomePageCambatTipPos() => magicianTowerItemPanel?.SetHomePageCambatTipPos();

    public void SetExpObjAcive(bool active) => Exp_obj?.SetActive(active);
}
