using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Engine;

namespace Hexhall.Adventure;

/// <summary>
/// One magician of the team picker: marked when it is in this map's team (with the captain's mark when it leads),
/// greyed when another map's team holds it. A tap puts it into the first free place of the team or takes it out.
/// </summary>
public class MateItem : MagicianCardLook
{
    public MagicianTowerPanel? magicianTowerPanel;
    public GameObject? Captain;
    public int magicianID;
    public bool isChoose;
    public bool isCaptain;
    public bool isCombat;
    public HaveWizardGuideSave? magicianSave;

    public void Bind(MagicianTowerPanel screen)
    {
        magicianTowerPanel = screen;
        chose_btn.OnClick(ChooseItemEvent);
    }

    public void OnInit(int id, int chapterMapID)
    {
        GameObject.SetActive(true);
        magicianID = id;
        isChoose = isCaptain = isCombat = false;
        magicianSave = PlayerDataMgr.GetHaveWizardGuide(id);
        if (magicianSave is null) return;
        if (magicianSave.curHeadIndex < 2) magicianSave.curHeadIndex = 1;
        ShowMagician(magicianSave);
        Captain?.SetActive(false);
        foreach (var (chapter, save) in PlayerDataMgr.GetAllMagicianTowerSave())
        {
            var slot = Array.FindIndex(save.MateIDArr ?? [], s => s.Item1 == id);
            if (slot < 0) continue;
            if (chapter == chapterMapID)
            {
                Captain?.SetActive(slot == 0);
                Selected(true);
                isChoose = true;
            }
            else
            {
                isCaptain = slot == 0;
                isCombat = true;
                Busy();
            }
            return;
        }
        Selected(false);
    }

    /// <summary>In another team: which place it holds there; otherwise in or out of this team.</summary>
    public void ChooseItemEvent()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (magicianTowerPanel is null || magicianSave is null) return;
        if (isCombat)
        {
            magicianTowerPanel.ChooseMateTips(isCaptain);
            return;
        }
        var slot = magicianTowerPanel.OnClickChooseItem(magicianID, magicianSave.curHeadIndex);
        if (slot < 0) return;
        isChoose = !isChoose;
        choseBG_obj?.SetActive(isChoose);
        choseIcon_obj?.SetActive(isChoose);
        if (slot == 0) Captain?.SetActive(isChoose);
    }
}
