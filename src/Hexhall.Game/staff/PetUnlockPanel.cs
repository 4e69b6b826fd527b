using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>The empty argument of the new-pet screen.</summary>
public partial class PetUnlockPanelData : UIDataBase
{
}

/// <summary>The celebration of a pet just unlocked: the pet with its name, grade and level-1 bonus; a tap closes it.</summary>
public partial class PetUnlockPanel : UIBase
{
    public Text? m_titleText;
    public Text? m_nameText;
    public Text? m_starText;
    public Text? m_desText;
    public Text? m_continueText;
    public Button? m_closeBtn;
    public Image? m_petAnim;
    /// <summary>The burst of light behind the pet.</summary>
    public Image? m_effect;
    public Color m_pupleColor = new(0x9B, 0x7F, 0xCB);
    public Color m_GodColor = new(0xF2, 0xB7, 0x05);

    public override void OnInit() => m_closeBtn?.onClick.AddListener(() => UIMgr.HideUI<PetUnlockPanel>());

    public override void OnHide()
    {
        if (m_effect is not null) Tweens.Kill(m_effect.Transform);
        UIMgr.GetUI<WizardGuidePanel>()?.SetPetTipShow();
    }

    public void UpdatePetInfo(int petId)
    {
        MusicMgr.Instance.PlayMusicEff("UnlockAnimalMusic");
        if (m_effect is not null)
        {
            Tweens.Kill(m_effect.Transform);
            m_effect.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
            m_effect.Transform.ScaleTo(1f, 0.5f);
        }
        if (PetData.Row(petId) is not { } row) return;
        PetTexts.SetSprite(m_petAnim, row.IconName);
        m_desText.Set(PetTexts.Bonus(row, 1));
        PetTexts.Grade(m_starText, row, m_pupleColor, m_GodColor);
        m_nameText.Set(LanguageMgr.GetTranstion(row.Name));
        m_continueText.Set(LanguageMgr.GetTranstion(1, 8));
        m_titleText.Set(LanguageMgr.GetTranstion(113, 10));
    }
}
