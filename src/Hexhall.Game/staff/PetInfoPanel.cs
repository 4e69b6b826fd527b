using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;
using Hexhall.Services;

namespace Hexhall.Staff;

/// <summary>The empty argument of the pet screen.</summary>
public partial class PetInfoPanelData : UIDataBase
{
}

/// <summary>
/// A pet's screen, in one of three states: locked (what it will give at level 1 and the pieces to unlock it),
/// unlocked below its top level (this level's and the next level's bonus and the pieces the next level takes), and
/// at its top level (the top mark, and while pieces remain the box that exchanges them for magic stones). The
/// buttons ask the pet rules to unlock or level up and the screen repaints from the save; a button whose pieces
/// are short is grey and does nothing.
/// </summary>
public partial class PetInfoPanel : UIBase
{
    public int m_petId;
    public int m_petLv;
    /// <summary>The magic stones the exchange box offers.</summary>
    public long m_changeDiamondNum;
    public Color m_pupleColor = new(0x9B, 0x7F, 0xCB);
    public Color m_GodColor = new(0xF2, 0xB7, 0x05);

    public Text? m_title;
    public Text? m_spText;
    public Text? m_desText;
    public Text? m_addText;
    /// <summary>The still picture of a locked pet, grey.</summary>
    public Image? m_icon;
    /// <summary>The unlocked pet, alive: it bobs while the screen is up.</summary>
    public Image? m_petAnim;
    public Text? m_curLvText;
    public Text? m_nextLvText;
    public Text? m_curAtr;
    public Text? m_nextAtr;
    /// <summary>The level and bonus of a locked pet (at level 1) or of a pet at its top level.</summary>
    public Text? m_chushiLv;
    public Text? m_chushiAtr;
    public Text? m_upNum;
    public Text? m_unlockNum;
    public Text? m_upBtnText;
    public Text? m_unlockBtnText;
    public Image? m_pieceIcon;
    public Image? m_pieceIcon2;
    public Button? m_closeBtn;
    public Button? m_bgCloseBtn;
    public Button? m_upBtn;
    public Button? m_unlockBtn;
    public GameObject? m_maxNode;
    public Text? m_maxText;
    /// <summary>The level-up part: this level and the next, the pieces and the button.</summary>
    public GameObject? m_unlockNode;
    /// <summary>This level's bonus and the next level's.</summary>
    public GameObject? m_atrNode;
    public GameObject? m_changeNode;
    public Text? m_changeTitle;
    public Text? m_changeDes;
    public Text? m_changeNum;
    public Text? m_diamondNum;
    public Text? m_changeBtnText;
    public Image? m_changePiece;
    public Button? m_changeBtn;
    public Button? m_changeCloseBtn;
    /// <summary>The glow a level-up flashes.</summary>
    public Image? m_upEffect;

    private Pet_PropertyBase? Row => PetData.Row(m_petId);

    public override void OnInit()
    {
        m_closeBtn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            UIMgr.HideUI<PetInfoPanel>();
        });
        m_bgCloseBtn?.onClick.AddListener(() => m_closeBtn?.onClick.Invoke());
        m_unlockBtn?.onClick.AddListener(UnlockPet);
        m_changeBtn?.onClick.AddListener(ChangePieceToDiamond);
        // Closing the box exchanges too: the pieces of a pet at its top level are good for nothing else.
        m_changeCloseBtn?.onClick.AddListener(ChangePieceToDiamond);
        m_upBtn?.onClick.AddListener(UpPet);
        m_changeTitle.Set(LanguageMgr.GetTranstion(113, 12));
        m_changeDes.Set(LanguageMgr.GetTranstion(113, 13));
        m_changeBtnText.Set(LanguageMgr.GetTranstion(113, 14));
        m_maxText.Set(LanguageMgr.GetTranstion(113, 11));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (m_petAnim is null) return;
        Tweens.Kill(m_petAnim.Transform);
        m_petAnim.Transform.LocalScale = Vector3.One;
        m_petAnim.Transform.ScaleTo(1.06f, 0.8f).SetLoops(-1, LoopType.Yoyo);
    }

    public override void OnHide()
    {
        if (m_petAnim is not null) Tweens.Kill(m_petAnim.Transform);
        UIMgr.GetUI<HeadPanel>()?.HidePetPieceNode();
        UIMgr.GetUI<WizardGuidePanel>()?.SetPetTipShow();
    }

    /// <summary>Fills the screen for a pet from the save.</summary>
    public void UpdatePetInfo(int petId)
    {
        m_petId = petId;
        if (Row is not { } row) return;
        m_petLv = PetTexts.LevelOf(petId);
        var owned = m_petLv > 0;
        var top = m_petLv >= row.MaxLv;
        m_chushiLv?.GameObject.SetActive(!owned || top);
        m_chushiAtr?.GameObject.SetActive(!owned || top);
        m_unlockBtn?.GameObject.SetActive(!owned);
        m_icon?.GameObject.SetActive(!owned);
        m_unlockNode?.SetActive(owned && !top);
        m_atrNode?.SetActive(owned && !top);
        m_petAnim?.GameObject.SetActive(owned);
        m_upBtn?.GameObject.SetActive(owned && !top);
        m_maxNode?.SetActive(top);
        var pieces = PetManager.GetPetPieceNum(petId);
        if (owned)
        {
            m_curLvText.Set(PetTexts.Level(m_petLv));
            m_nextLvText.Set(PetTexts.Level(m_petLv + 1));
            m_curAtr.Set(PetTexts.Rate(PetManager.GetPetRate(petId, m_petLv)));
            if (!top) m_nextAtr.Set(PetTexts.Rate(PetManager.GetPetRate(petId, m_petLv + 1)));
            var need = PetManager.GetPetUpPieceNum(petId, m_petLv);
            m_upNum.Set(Count(pieces, need));
            PetTexts.SetSprite(m_petAnim, row.IconName);
            PetTexts.SetGrey(m_upBtn?.GameObject.GetComponent<Image>(), pieces < need);
        }
        else
        {
            m_chushiLv.Set(PetTexts.Level(1));
            m_chushiAtr.Set(PetTexts.Rate(PetManager.GetPetRate(petId, 1)));
            PetTexts.SetSprite(m_icon, row.IconName);
            PetTexts.SetGrey(m_icon, true);
            PetTexts.SetSprite(m_pieceIcon2, row.PieceName);
            m_unlockNum.Set(Count(pieces, row.PieceNum));
            PetTexts.SetGrey(m_unlockBtn?.GameObject.GetComponent<Image>(), pieces < row.PieceNum);
        }
        m_addText.Set(LanguageMgr.GetTranstion(row.AtrDes2));
        PetTexts.Grade(m_spText, row, m_pupleColor, m_GodColor);
        m_title.Set(LanguageMgr.GetTranstion(row.Name));
        m_desText.Set(LanguageMgr.GetTranstion(row.Des));
        PetTexts.SetSprite(m_pieceIcon, row.PieceName);
        m_upBtnText.Set(LanguageMgr.GetTranstion(1, 3));
        m_unlockBtnText.Set(LanguageMgr.GetTranstion(1, 37));
        if (top)
        {
            m_chushiLv.Set(PetTexts.Level(m_petLv));
            m_chushiAtr.Set(PetTexts.Rate(PetManager.GetPetRate(petId, m_petLv)));
            m_changeNode?.SetActive(pieces > 0);
            if (pieces > 0) InitChangeInfo();
        }
        else m_changeNode?.SetActive(false);
        // The top bar counts the pieces too: set-up, a level-up and an exchange all come through here.
        UIMgr.GetUI<HeadPanel>()?.UpdatePetPieceNum(petId);
    }

    /// <summary>The pieces held against the pieces the step takes, beside the button that spends them.</summary>
    private static string Count(int held, int need) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", held, need);

    /// <summary>Unlocks the pet for its pieces and celebrates it; nothing while the pieces are short.</summary>
    public void UnlockPet()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (!PetManager.UnlockPet(m_petId)) return;
        SaveMgr.Instance.SaveGameData();
        UIMgr.ShowPanel<PetUnlockPanel>(new PetUnlockPanelData(), 0f, []);
        UIMgr.GetUI<PetUnlockPanel>()?.UpdatePetInfo(m_petId);
        UpdatePetInfo(m_petId);
        UIMgr.GetUI<WizardGuidePanel>()?.UnlockPet(m_petId);
    }

    /// <summary>Buys the next level for its pieces; nothing while they are short.</summary>
    public void UpPet()
    {
        if (!PetManager.TryUpPet(m_petId)) return;
        MusicMgr.Instance.PlayMusicEff("ty_upgrade");
        var level = PetTexts.LevelOf(m_petId);
        TAEventDataHandle.EventPetUp(m_petId, level);
        if (UIMgr.GetUI<WizardGuidePanel>() is not { GameObject.ActiveSelf: true })
            UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, []);
        UIMgr.GetUI<WizardGuidePanel>()?.UpdatePetNode(m_petId);
        FlashLevelUp();
        UpdatePetInfo(m_petId);
    }

    private void FlashLevelUp()
    {
        if (m_upEffect is null) return;
        Tweens.Kill(m_upEffect);
        m_upEffect.GameObject.SetActive(true);
        m_upEffect.Alpha = 1f;
        m_upEffect.FadeTo(0f, 0.6f).OnComplete(() => m_upEffect.GameObject.SetActive(false));
    }

    /// <summary>Fills the exchange box with every piece the pet holds and the stones they make.</summary>
    public void InitChangeInfo()
    {
        var pieces = PetManager.GetPetPieceNum(m_petId);
        m_changeDiamondNum = (long)pieces * AppConst_Data.DataArray.PetPieceChangeRate;
        m_changeNum.Set(pieces.ToString(CultureInfo.InvariantCulture));
        m_diamondNum.Set(GlobeFunction.Instance.NumberExtension(new BigInteger(m_changeDiamondNum)));
        if (Row is { } row) PetTexts.SetSprite(m_changePiece, row.PieceName);
    }

    /// <summary>Exchanges the pet's pieces for magic stones, which fly to the top bar.</summary>
    public void ChangePieceToDiamond()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        m_changeNode?.SetActive(false);
        var stones = PetManager.ExchangePieces(m_petId);
        UIMgr.GetUI<HeadPanel>()?.UpdatePetPieceNum(m_petId);
        if (stones > 0) EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, GlobeFunction.Instance.NumberExtension(new BigInteger(stones)));
    }
}
