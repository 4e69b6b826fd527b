using Hexhall.Engine;

namespace Hexhall.Adventure;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Screens.Main;
using Hexhall.Staff;

/// <summary>
/// The magician and teacher roster. Its teachers page lists one card per teacher of the chapter, from which the
/// teachers won at the gacha are recruited into the office. A tap on the office opens it on that page.
/// </summary>
public partial class WizardGuidePanel : UIBase
{
    public Text? Title_Text;
    public Button? Close_Btn;
    public Button? CloseBG_Btn;
    /// <summary>The teachers page and the parent of its cards.</summary>
    public GameObject? TeachersPage;
    public Transform? TeacherContent;
    /// <summary>The card template, hidden; the cards are its copies.</summary>
    public TeachersTM? TeacherItem;
    public List<TeachersTM> teachersTMs = new();

    public override void OnInit()
    {
        TeacherItem?.GameObject.SetActive(false);
        InitTabs();
        Close_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<WizardGuidePanel>();
        });
        CloseBG_Btn?.onClick.AddListener(() => Close_Btn?.onClick.Invoke());
    }

    /// <summary>
    /// Stand-in: the magicians page comes with the magician roster; until then the roster opens on its teachers
    /// page whichever way it was opened, the pets page a tab away.
    /// </summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        OnClickTeachers();
        SetPetTipShow();
    }

    /// <summary>The home screen's dot on the magicians' button follows the pets once the roster closes.</summary>
    public override void OnHide() => UIMgr.GetUI<HomePagePanel>()?.ShowPetTip();

    /// <summary>Switches the roster to its teachers page and fills it.</summary>
    public void OnClickTeachers()
    {
        if (Title_Text is not null) Title_Text.text = LanguageMgr.GetTranstion(35, 3);
        PetsPage?.SetActive(false);
        TeachersPage?.SetActive(true);
        SetTabs(pets: false);
        SetUpdateTeacherOnShow();
    }

    /// <summary>One card per teacher of the chapter, in table order, the hidden cards used before new copies.</summary>
    public void SetUpdateTeacherOnShow()
    {
        foreach (var card in teachersTMs) card.GameObject.SetActive(false);
        foreach (var row in Teachers_DataBase.GetArray(0, -1) ?? []) CreateTeachersTM().OnShowWG(row.ID);
    }

    private TeachersTM CreateTeachersTM()
    {
        var card = teachersTMs.Find(c => !c.GameObject.ActiveSelf);
        if (card is null)
        {
            var copy = Instantiate(TeacherItem!.GameObject, TeacherContent ?? Transform);
            card = copy.GetComponent<TeachersTM>()!;
            teachersTMs.Add(card);
        }
        card.GameObject.SetActive(true);
        return card;
    }

    /// <summary>Refills the shown cards of one teacher.</summary>
    public void SetUpdateTeacherShow(int teacherID)
    {
        foreach (var card in teachersTMs)
            if (card.GameObject.ActiveSelf && card.Teachers_id == teacherID) card.OnShowWG(teacherID);
    }

    /// <summary>
    /// Stand-in: a recruit changes the school's combat power, which the magicians page shows; until that page
    /// comes only the teachers page is refreshed.
    /// </summary>
    public void ResetWizardCar()
    {
        foreach (var card in teachersTMs)
            if (card.GameObject.ActiveSelf) card.OnShowWG(card.Teachers_id);
    }
}
