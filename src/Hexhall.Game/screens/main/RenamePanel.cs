/*
 * Sells the player a new school name for magic stone. Open wires the buttons on its first call,
 * then refreshes the current name, the price and the affordable state on each call. Confirm hands
 * the cleaned text and that price to SchoolName.TryRename: a refusal keeps the panel open with a
 * message, while success redraws the name on the rank tower panel and hides this one.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>The school's rename for magic stone: the same checks as the first naming, and the price paid through the store's check when pressed.</summary>
public partial class RenamePanel : Behaviour
{
    public RankTowerPanel? panel;
    public long renameCost;
    public Text? RenameTitle_Text;
    public InputField? ReanmeInput_inputField;
    public Text? Placeholder_Text;
    public Button? Close_Btn;
    public Button? Rename_Btn;
    public Button? RenameNot_Btn;
    public Text? RenameCost_Text;
    public Text? RenameName_Text;
    public Button? randomName_btn;
    private bool _wired;

    public void Open()
    {
        GameObject.SetActive(true);
        if (!_wired)
        {
            _wired = true;
            SchoolNameField.Wire(ReanmeInput_inputField);
            Rename_Btn.OnClick(Confirm);
            Close_Btn.OnClick(() =>
            {
                MusicMgr.Instance.PlayMusicEff("return");
                GameObject.SetActive(false);
            });
            randomName_btn.OnClick(() =>
            {
                MusicMgr.Instance.PlayMusicEff("click");
                // Set through text and not SetTextWithoutNotify, so the listener wired by
                // SchoolNameField handles it like typed text and drops any mark that the field was
                // cleared for width.
                if (ReanmeInput_inputField is not null) ReanmeInput_inputField.text = SchoolName.Random();
            });
        }
        RenameTitle_Text.Set(LanguageMgr.GetTranstion(85, 17));
        RenameName_Text.Set(LanguageMgr.GetTranstion(85, 18));
        Placeholder_Text.SetPlain(PlayerDataMgr.GetSchoolName());
        ReanmeInput_inputField?.SetTextWithoutNotify(PlayerDataMgr.GetSchoolName());
        // Kept in the field because ShowAffordable compares this same price and Confirm passes it
        // on, so the player is charged by the price shown.
        renameCost = AppConst_Data.DataArray.RenameCost;
        RenameCost_Text.Set(GlobeFunction.Instance.NumberExtension(renameCost));
        ShowAffordable();
    }

    private void ShowAffordable()
    {
        // Holding exactly the price is enough: with a price of 100, 100 stones leave the button
        // active and 99 grey it.
        var poor = PlayerDataMgr.GetMagicStone() < renameCost;
        RenameNot_Btn.Show(poor);
        Rename_Btn.Interactable(!poor);
    }

    private void Confirm()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var verdict = SchoolName.TryRename(SchoolNameField.Text(ReanmeInput_inputField), renameCost, out var tooPoor);
        if (tooPoor)
        {
            // The stones went elsewhere since the editor opened: the rename is refused and the button greys.
            UICommonPopup.Show(LanguageMgr.GetTranstion(107, 19));
            ShowAffordable();
            return;
        }
        if (verdict is { } v && v != SchoolNameVerdict.Accepted)
        {
            // The panel stays open so the player can try another name; Refuse picks the message
            // and empties the field when the name was too wide.
            SchoolNameField.Refuse(v, ReanmeInput_inputField);
            return;
        }
        panel?.RankListPanel?.ChangeName();
        panel?.RushSchoolName();
        GameObject.SetActive(false);
    }
}
