/*
 * Asks for a school name and opens the rank tower once one is accepted. OnInit wires the input
 * field and the buttons, OnShow fills the texts, and Confirm hands the typed text to
 * SchoolName.TryName, whose verdict either keeps this panel open or leads on to RankTowerPanel.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;

namespace Hexhall.Screens.Main;

public partial class TowerShowPanelData : UIDataBase
{
}

/// <summary>The school is named before the first visit to the rank tower; the name is what the rivals see in the ranking.</summary>
public partial class TowerShowPanel : UIBase
{
    public Button? RandName_btn;
    public Button? Rename_Btn;
    public Button? Close_Btn;
    public InputField? ReanmeInput_inputField;
    public Text? TowerShowTitle_Text;
    public Text? TowerShowDesc_Text;
    public Text? RenameDesc_Text;
    public Text? RenameName_Text;
    public Text? Placeholder_Text;

    public override void OnInit()
    {
        SchoolNameField.Wire(ReanmeInput_inputField);
        // Only fills the field; the suggestion still has to pass TryName in Confirm, just like
        // typed text.
        RandName_btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (ReanmeInput_inputField is not null) ReanmeInput_inputField.text = SchoolName.Random();
        });
        Rename_Btn.OnClick(Confirm);
        Close_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<TowerShowPanel>();
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        TowerShowTitle_Text.Set(LanguageMgr.GetTranstion(85, 1));
        TowerShowDesc_Text.Set(LanguageMgr.GetTranstion(85, 13));
        RenameDesc_Text.Set(LanguageMgr.GetTranstion(85, 14));
        RenameName_Text.Set(LanguageMgr.GetTranstion(85, 16));
        Placeholder_Text.Set(LanguageMgr.GetTranstion(85, 15));
    }

    private void Confirm()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var verdict = SchoolName.TryName(SchoolNameField.Text(ReanmeInput_inputField));
        // Any verdict but Accepted goes to Refuse together with the field, and the early return
        // keeps this panel up for another try.
        if (verdict != SchoolNameVerdict.Accepted)
        {
            SchoolNameField.Refuse(verdict, ReanmeInput_inputField);
            return;
        }
        UIMgr.HideUI<TowerShowPanel>();
        UIMgr.ShowPanel<RankTowerPanel>(null, 0f, []);
    }
}
