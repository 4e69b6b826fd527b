using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Staff;

/// <summary>
/// A pet's card on the roster's pets page: its picture, the pieces gathered toward unlocking it, or its level and
/// bonus once it is unlocked. A card whose pieces suffice unlocks its pet in place; a tap anywhere else on the card
/// opens the pet's screen. A card keeps no state but its pet; it is refilled from the save.
/// </summary>
public partial class PetItemNode : Behaviour
{
    public int m_petId;
    public Text? m_nameText;
    public Image? m_petIcon;
    public Image? m_pieceIcon;
    /// <summary>The piece progress of a locked pet.</summary>
    public GameObject? m_perNode;
    public Image? m_perImg;
    public Text? m_perText;
    public Text? m_desText;
    public Button? m_unlockBtn;
    public Text? m_btnText;
    /// <summary>The marker of a card that can be unlocked.</summary>
    public GameObject? m_infoBtn;
    /// <summary>The whole card.</summary>
    public Button? m_bgBtn;
    /// <summary>The grade frame.</summary>
    public Image? m_starImg;
    public GameObject? m_lvNode;
    public Text? m_lvText1;
    public Text? m_lvText2;
    /// <summary>The level-up marker.</summary>
    public GameObject? m_upObj;

    /// <summary>The colour of a locked pet's line; an unlocked pet's bonus is written in white.</summary>
    public Color m_lockedColor = new(0x3A, 0x2E, 0x25);

    private Pet_PropertyBase? Row => PetData.Row(m_petId);

    /// <summary>
    /// The card's buttons. A copy of the template starts without listeners, and a card is refilled many times, so
    /// the listeners are set afresh.
    /// </summary>
    public void InitPet()
    {
        m_unlockBtn?.onClick.RemoveListener(ClickUnlockBtn);
        m_unlockBtn?.onClick.AddListener(ClickUnlockBtn);
        m_bgBtn?.onClick.RemoveListener(ClickInfoBtn);
        m_bgBtn?.onClick.AddListener(ClickInfoBtn);
        m_btnText.Set(LanguageMgr.GetTranstion(113, 5));
    }

    public void UpdatePetNode(int petID)
    {
        m_petId = petID;
        if (Row is not { } row) return;
        m_nameText.Set(LanguageMgr.GetTranstion(row.Name));
        PetTexts.SetSprite(m_petIcon, row.IconName);
        PetTexts.SetSprite(m_pieceIcon, row.PieceName);
        var level = PetTexts.LevelOf(petID);
        if (level > 0)
        {
            ShowOwned(row, level);
            return;
        }
        m_lvNode?.SetActive(false);
        PetTexts.SetGrey(m_petIcon, true);
        var pieces = PetManager.GetPetPieceNum(petID);
        m_perText.Set(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", pieces, row.PieceNum));
        if (m_perImg is not null) m_perImg.FillAmount = row.PieceNum > 0 ? (float)pieces / row.PieceNum : 1f;
        var ready = pieces >= row.PieceNum;
        m_unlockBtn?.GameObject.SetActive(ready);
        m_infoBtn?.SetActive(ready);
        m_perNode?.SetActive(!ready);
        if (m_desText is not null)
        {
            m_desText.Color = m_lockedColor;
            m_desText.text = ready ? PetTexts.Bonus(row, 1) : LanguageMgr.GetTranstion(113, 3);
        }
        PetTexts.SetSprite(m_starImg, "pet3");
    }

    /// <summary>An unlocked pet: its level, its bonus at that level, and the marker while its next level is affordable.</summary>
    private void ShowOwned(Pet_PropertyBase row, int level)
    {
        m_unlockBtn?.GameObject.SetActive(false);
        m_perNode?.SetActive(false);
        if (m_desText is not null)
        {
            m_desText.Color = Color.White;
            m_desText.text = PetTexts.Bonus(row, level);
        }
        PetTexts.SetSprite(m_starImg, row.Star == 1 ? "pet4" : "pet5");
        PetTexts.SetGrey(m_petIcon, false);
        m_infoBtn?.SetActive(false);
        m_lvNode?.SetActive(true);
        m_lvText1.Set(PetTexts.Level(level));
        m_lvText2.Set(PetTexts.Level(level));
        m_upObj?.SetActive(PetManager.PetUpEnable(m_petId));
    }

    /// <summary>Unlocks the pet in place for its pieces and celebrates it; nothing while the pieces are short.</summary>
    public void ClickUnlockBtn()
    {
        if (Row is not { } row || !PetManager.UnlockPet(m_petId)) return;
        SaveMgr.Instance.SaveGameData();
        ShowOwned(row, PetTexts.LevelOf(m_petId));
        UIMgr.ShowPanel<PetUnlockPanel>(new PetUnlockPanelData(), 0f, []);
        UIMgr.GetUI<PetUnlockPanel>()?.UpdatePetInfo(m_petId);
    }

    /// <summary>Opens the pet's screen.</summary>
    public void ClickInfoBtn()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        UIMgr.ShowPanel<PetInfoPanel>(new PetInfoPanelData(), 0f, []);
        UIMgr.GetUI<PetInfoPanel>()?.UpdatePetInfo(m_petId);
        UIMgr.GetUI<HeadPanel>()?.ShowPetPieceNode(m_petId);
    }

    /// <summary>After a level-up on the pet's screen: the level, the marker and the bonus at the new level.</summary>
    public void UpdatePetIv()
    {
        if (Row is not { } row) return;
        var level = PetTexts.LevelOf(m_petId);
        m_lvText1.Set(PetTexts.Level(level));
        m_lvText2.Set(PetTexts.Level(level));
        m_upObj?.SetActive(PetManager.PetUpEnable(m_petId));
        m_desText.Set(PetTexts.Bonus(row, level));
    }
}
