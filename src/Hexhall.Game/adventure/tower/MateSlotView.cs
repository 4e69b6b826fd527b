/*
 * Draws one place of the team picker by switching between lock, prompt and filled card.
 * MagicianTowerPanel passes (id, head) pairs from its working copy to Render and calls ShowLocked
 * for places whose id is negative. Both methods set all three views, so either may follow the
 * other.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Adventure;

/// <summary>One place of the team picker: a magician's portrait, level, name, power and stars, or its prompt, or its lock.</summary>
public class MateSlotView : Behaviour
{
    public GameObject? Filled_obj;
    public GameObject? Prompt_obj;
    public GameObject? Locked_obj;
    public Image? Icon_img;
    public Text? Level_text;
    public Text? Name_text;
    public Text? Power_text;
    public List<Image> Stars = new();
    public List<Image> GreyStars = new();

    public void ShowLocked()
    {
        Locked_obj?.SetActive(true);
        Prompt_obj?.SetActive(false);
        Filled_obj?.SetActive(false);
    }

    /// <summary>An empty place shows its prompt; a seated magician its card.</summary>
    public void Render((int Id, int Head) slot)
    {
        Locked_obj?.SetActive(false);
        // A negative id would also show the prompt here, so the caller has to pick ShowLocked
        // first.
        var empty = slot.Id <= 0;
        Prompt_obj?.SetActive(empty);
        Filled_obj?.SetActive(!empty);
        // The portrait's look comes from the pair, so Head 2 gives a sprite name ending in _2;
        // level, power and stars come from the owned record.
        if (empty || PlayerDataMgr.GetHaveWizardGuide(slot.Id) is not { } m || WizardGuide_DataBase.GetPropertyByID(slot.Id) is not { } row) return;
        if (Icon_img is not null)
            Icon_img.Sprite = AssetMgr.Instance.LoadTexture(MagicianCardLook.PortraitBundle, string.Format(CultureInfo.InvariantCulture, "{0}_{1}", row.smallIcon, slot.Head));
        Level_text.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", m.level));
        Name_text.Set(LanguageMgr.GetTranstion(row.MagicianName));
        Power_text.Set(GlobeFunction.Instance.NumberExtension_CombatPrower(m.GetConbatPower()));
        MagicianFigure.StarRow(Stars.Cast<Image?>().ToList(), GreyStars.Cast<Image?>().ToList(), m.StarLevel);
    }
}
