using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Adventure;

/// <summary>
/// The three looks of a magician's card in the team and trainee pickers: selected (frame and tick shown), unselected,
/// and busy elsewhere (greyed, with the busy mark).
/// </summary>
public abstract class MagicianCardLook : Behaviour
{
    public const string PortraitBundle = "MagicianCardRole";

    public GameObject? choseBG_obj;
    public Button? chose_btn;
    public Image? choseBG_img;
    public Image? magicianIcon_img;
    public GameObject? choseIcon_obj;
    public Text? level_text;
    public GameObject? Combating_obj;

    protected void Selected(bool on)
    {
        choseBG_obj?.SetActive(on);
        choseIcon_obj?.SetActive(on);
        Combating_obj?.SetActive(false);
        if (choseBG_img is not null) ShaderHelp.SetNullMaterial(choseBG_img);
        if (magicianIcon_img is not null) ShaderHelp.SetNullMaterial(magicianIcon_img);
    }

    protected void Busy()
    {
        if (choseBG_img is not null) ShaderHelp.SetSpriteGray(choseBG_img);
        if (magicianIcon_img is not null) ShaderHelp.SetSpriteGray(magicianIcon_img);
        choseIcon_obj?.SetActive(false);
        choseBG_obj?.SetActive(false);
        Combating_obj?.SetActive(true);
    }

    /// <summary>The magician's small portrait in its look and its level.</summary>
    protected void ShowMagician(Hexhall.PlayerRecords.HaveWizardGuideSave magician)
    {
        if (magicianIcon_img is not null && Hexhall.Config.WizardGuide_DataBase.GetPropertyByID(magician.id) is { } row)
            magicianIcon_img.Sprite = AssetMgr.Instance.LoadTexture(PortraitBundle,
                string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", row.smallIcon, magician.curHeadIndex));
        level_text.Set(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Lv.{0}", magician.level));
    }
}
