using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Staff;

namespace Hexhall.Adventure;

// The roster's pets page: one card per pet, the ones that can be unlocked first, then the unlocked ones, then the
// rest; its tab carries a dot while some pet can be unlocked or raised.
public partial class WizardGuidePanel
{
    public Button? MagiciansTab_Btn;
    public Text? MagiciansTab_Text;
    public Button? TeachersTab_Btn;
    public Text? TeachersTab_Text;
    public Button? PetsTab_Btn;
    public Text? PetsTab_Text;
    /// <summary>Laid over the pets tab while the school has no pets yet: a press says how they come.</summary>
    public Button? PetsTabDark_Btn;
    public Text? PetsTabDark_Text;
    /// <summary>The dot on the pets tab.</summary>
    public GameObject? PetTip_Obj;
    public GameObject? PetsPage;
    public Transform? PetContent;
    /// <summary>The card template, hidden; the cards are its copies.</summary>
    public PetItemNode? PetItem;
    public List<PetItemNode> petItemNodes = new();

    private void InitTabs()
    {
        PetItem?.GameObject.SetActive(false);
        MagiciansTab_Text.Set(LanguageMgr.GetTranstion(9, 8));
        TeachersTab_Text.Set(LanguageMgr.GetTranstion(35, 3));
        PetsTab_Text.Set(LanguageMgr.GetTranstion(113, 2));
        PetsTabDark_Text.Set(LanguageMgr.GetTranstion(113, 2));
        MagiciansTab_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            SetBtns(MagiciansTab);
        });
        TeachersTab_Btn?.onClick.AddListener(TeachersTabPressed);
        PetsTab_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            OnClickPets();
        });
        PetsTabDark_Btn?.onClick.AddListener(() => UICommonPopup.Show(LanguageMgr.GetTranstion(113, 9)));
    }

    /// <summary>Switches the roster to its pets page and fills it in roster order.</summary>
    public void OnClickPets()
    {
        // The page is shown before its cards are filled: a card made while the page is hidden wakes when the page
        // shows, and its template's pictures would then replace the pet's face, piece and frame.
        SetBtns(PetsTab);
        foreach (var card in petItemNodes) card.GameObject.SetActive(false);
        var order = PetManager.GetSortList();
        for (var i = 0; i < order.Count; i++)
        {
            var card = PetCard(i);
            card.InitPet();
            card.UpdatePetNode(order[i]);
        }
        SetPetTipShow();
    }

    private PetItemNode PetCard(int index)
    {
        if (index >= petItemNodes.Count)
        {
            var copy = Instantiate(PetItem!.GameObject, PetContent ?? Transform);
            petItemNodes.Add(copy.GetComponent<PetItemNode>()!);
        }
        var card = petItemNodes[index];
        card.GameObject.SetActive(true);
        return card;
    }

    public void SetPetTipShow() => PetTip_Obj?.SetActive(PetManager.NeedShowPetTip());

    /// <summary>After a level-up on the pet screen: that pet's card shows its new level.</summary>
    public void UpdatePetNode(int id)
    {
        foreach (var card in petItemNodes)
            if (card.GameObject.ActiveSelf && card.m_petId == id) card.UpdatePetIv();
    }

    /// <summary>After an unlock on the pet screen: that pet's card is filled again.</summary>
    public void UnlockPet(int id)
    {
        foreach (var card in petItemNodes)
            if (card.GameObject.ActiveSelf && card.m_petId == id) card.UpdatePetNode(id);
    }
}
