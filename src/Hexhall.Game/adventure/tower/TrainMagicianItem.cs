using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// One magician of the trainee picker: marked when it is this map's trainee, greyed and marked busy while it trains
/// on another map. A tap chooses it (or says it is busy).
/// </summary>
public class TrainMagicianItem : MagicianCardLook
{
    public ChangeTrainPanel? changeTrainPanel;
    public bool isTraining;

    public int magicianID { get; private set; }

    public void Bind(ChangeTrainPanel picker)
    {
        changeTrainPanel = picker;
        chose_btn.OnClick(() => ChooseItemEvent(true));
    }

    public void OnInit(int id, int chapterID)
    {
        isTraining = false;
        GameObject.SetActive(true);
        magicianID = id;
        if (PlayerDataMgr.GetHaveWizardGuide(id) is { } magician) ShowMagician(magician);
        foreach (var (chapter, save) in PlayerDataMgr.GetAllMagicianTowerSave())
        {
            if (save.TrainMagicianID != id) continue;
            if (chapter == chapterID)
            {
                Selected(true);
                return;
            }
            if (save.IsTraining)
            {
                isTraining = true;
                Busy();
                return;
            }
        }
        Selected(false);
    }

    /// <summary>A tap chooses the magician; one training on another map only says so.</summary>
    public void ChooseItemEvent(bool ischoose)
    {
        if (ischoose)
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (isTraining)
            {
                changeTrainPanel?.SetTips(LanguageMgr.GetTranstion(82, 39));
                return;
            }
            choseBG_obj?.SetActive(true);
            choseIcon_obj?.SetActive(true);
            changeTrainPanel?.ChooseItem(magicianID);
        }
        else if (!isTraining)
        {
            choseBG_obj?.SetActive(false);
            choseIcon_obj?.SetActive(false);
        }
    }
}
