using Hexhall.Engine;

namespace Hexhall.Adventure;

using Hexhall.Framework;
using Hexhall.Staff;

// The roster's pets page: one card per pet, the ones that can be unlocked first, then the unlocked ones, then the
// rest; its tab carries a dot while some pet can be unlocked or raised.
public partial class WizardGuidePanel
{
    public Button? TeachersTab_Btn;
    public Text? TeachersTab_Text;
    public Button? PetsTab_Btn;
    public Text? PetsTab_Text;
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
        if (TeachersTab_Text is not null) TeachersTab_Text.text = LanguageMgr.GetTranstion(35, 3);
        if (PetsTab_Text is not null) PetsTab_Text.text = LanguageMgr.GetTranstion(113, 1);
        TeachersTab_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            OnClickTeachers();
        });
        PetsTab_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            OnClickPets();
        });
    }

    /// <summary>Switches the roster to its pets page and fills it in roster order.</summary>
    public void OnClickPets()
    {
        if (Title_Text is not null) Title_Text.text = LanguageMgr.GetTranstion(113, 1);
        TeachersPage?.SetActive(false);
        PetsPage?.SetActive(true);
        SetTabs(pets: true);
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

    /// <summary>The tab of the page shown is orange, the other blue.</summary>
    private void SetTabs(bool pets)
    {
        SetTabLook(TeachersTab_Btn, !pets);
        SetTabLook(PetsTab_Btn, pets);
    }

    private static void SetTabLook(Button? tab, bool shown)
    {
        if (tab?.GameObject.GetComponent<Image>() is { } image
            && AssetMgr.Instance.LoadTexture("uicommon", shown ? "btn_orange" : "btn_blue") is { } sprite)
            image.Sprite = sprite;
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
