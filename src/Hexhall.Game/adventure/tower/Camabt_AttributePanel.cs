/*
 * Fills the panel for one magician from the player's record and picks one of three star-up states:
 * learned at the top star, a green button when the star-up can be bought, a gray block otherwise.
 * UpStar buys it and runs OnBeginUi again, so the values, price and state follow the new star.
 * Close hides the panel and has the tower card set itself up again for its chapter.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// A magician's four magic values with its star-up, inside a tower card. The card keeps its opening button hidden,
/// so play never shows it; it is kept whole for the card's layout.
/// </summary>
public class Camabt_AttributePanel : Behaviour
{
    public Text? AttackMagic_text;
    public Text? DefenseMagic_text;
    public Text? LifeMagic_text;
    public Text? BlessingMagic_text;
    public Text? UpStarDesc_Text;
    public Button? close_btn;
    public Button? UpStarGreen_btn;
    public Text? UpStarGreen_text;
    public Text? UpStarGreenCount_text;
    public GameObject? UpStarGray_obj;
    public Text? UpStarGray_text;
    public Text? UpStarGrayCount_text;
    public GameObject? Learned_obj;
    public MagicianTowerItemPanel? magicianTowerItemPanel;
    public HaveWizardGuideSave? magicianSave;
    public Magician_PropertyBase? curCarProperty;

    private bool _bound;

    public void OnBeginUi(int _id)
    {
        // Listeners are added on the first call alone; adding them at each opening would run
        // UpStar several times per tap.
        if (!_bound)
        {
            _bound = true;
            UpStarGreen_text.Set(LanguageMgr.GetTranstion(1, 25));
            UpStarGray_text.Set(LanguageMgr.GetTranstion(1, 25));
            close_btn?.onClick.AddListener(Close);
            UpStarGreen_btn?.onClick.AddListener(UpStar);
        }
        magicianSave = PlayerDataMgr.GetHaveWizardGuide(_id);
        // Without a record for this id the texts and buttons stay as they were, and magicianSave
        // is null, so UpStar does nothing.
        if (magicianSave is not { } m) return;
        curCarProperty = PlayerDataMgr.GetMagicianLevelData(m.id, m.StarLevel);
        var numbers = GlobeFunction.Instance;
        AttackMagic_text.Set(numbers.NumberExtension(m.GetAttackMagic()));
        DefenseMagic_text.Set(numbers.NumberExtension(m.GetDefenseMagic()));
        LifeMagic_text.Set(numbers.NumberExtension(m.GetLifeMagic()));
        BlessingMagic_text.Set(numbers.NumberExtension(m.GetBlessingMagic()));
        var top = MagicianRules.AtTopStar(m);
        Learned_obj?.SetActive(top);
        UpStarDesc_Text?.GameObject.SetActive(!top);
        if (top)
        {
            UpStarGreen_btn?.GameObject.SetActive(false);
            UpStarGray_obj?.SetActive(false);
            return;
        }
        UpStarDesc_Text.Set(LanguageMgr.GetTranstion(67, 5, m.maxLevel));
        var price = MagicianRules.StarUpPrice(m);
        // Both conditions must hold: at level 20 of maxLevel 20 with a price of 300, 300 fruit
        // shows green, while 299 fruit or level 19 shows gray.
        var buyable = m.level >= m.maxLevel && PlayerDataMgr.GetMagicFruit() >= price;
        UpStarGreen_btn?.GameObject.SetActive(buyable);
        UpStarGray_obj?.SetActive(!buyable);
        (buyable ? UpStarGreenCount_text : UpStarGrayCount_text).Set(numbers.NumberExtension(price));
    }

    public void UpStar()
    {
        // A false result from TryStarUp leaves the panel as it is.
        if (magicianSave is { } m && m.level >= m.maxLevel && MagicianRules.TryStarUp(m)) OnBeginUi(m.id);
    }

    private void Close()
    {
        GameObject.SetActive(false);
        if (magicianTowerItemPanel is { } card) card.OnBeginCurTower(card.ChapterID);
    }
}
