using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the top bar.</summary>
public partial class HeadPanelData : UIDataBase
{
}

/// <summary>
/// The bar at the top of the screen with the chapter's gold, its school stars and the magic stone. It is
/// shown on every chapter load and stays. The star slot also holds the magic fruit, the soul fragments or
/// one pet's pieces while the screens that need them are open; each switch pairs with the star group.
/// The numbers follow the save once a second, at once after the spends and gains the player must see
/// immediately, and when a reward's coins land.
/// </summary>
public partial class HeadPanel : UIBase
{
    /// <summary>Seconds between two refreshes from the save.</summary>
    public const float RefreshInterval = 1f;

    public HeadPanelData? mPanelData;
    public Text? Gold_Text;
    public Button? Gold_Btn;
    public GameObject? schoolStarNode;
    public Image? SchoolStatIcon_img;
    public Text? SchoolStar_Text;
    public Button? SchoolStar_Btn;
    public Text? MagicStone_Text;
    public Button? MagicSton_Btn;
    public Button? Add_Btn;
    public GameObject? fruit_OBJ;
    public Text? fruit_Text;
    public Button? fruit_Btn;
    public GameObject? soulFragmentNode;
    public Text? soulFragmentNum;
    public Button? soulFragmentBtn;
    public GameObject? petPieceNode;
    public Image? pieceIcon;
    public Text? pieceNum;
    public float curTime;

    private static GlobeFunction Numbers => GlobeFunction.Instance;

    public override void OnInit()
    {
        Add_Btn?.GameObject.SetActive(true);
        fruit_OBJ?.SetActive(false);
        fruit_Text.Set(Numbers.NumberExtension(PlayerDataMgr.GetMagicFruit()));
        RefreshCurrencies();
        SchoolStar_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            UIMgr.ShowPanel<InstituteGloryPanel>(null, 0f, []);
        });
        Gold_Btn?.onClick.AddListener(() => MusicMgr.Instance.PlayMusicEff("click"));
        MagicSton_Btn?.onClick.AddListener(() => MusicMgr.Instance.PlayMusicEff("click"));
        Add_Btn?.onClick.AddListener(() =>
        {
            UIMgr.ShowPanel<JewelMallPanel>(null, 0f, []);
            UIMgr.GetUI<JewelMallPanel>()?.SetJewelMallIsOn();
        });
        ShowORHideSoulFragmentNode(false);
        HandleSoulFragmentChange_HeadPanel(0);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is HeadPanelData data) mPanelData = data;
        // Shown again after a chapter change, the bar must not keep the old chapter's gold and stars for a second.
        RefreshCurrencies();
        GlobeFunction.GameSoulFragmentChangeEvent.RemoveListener(HandleSoulFragmentChange_HeadPanel);
        GlobeFunction.GameSoulFragmentChangeEvent.AddListener(HandleSoulFragmentChange_HeadPanel);
    }

    public override void OnHide()
    {
        base.OnHide();
        GlobeFunction.GameSoulFragmentChangeEvent.RemoveListener(HandleSoulFragmentChange_HeadPanel);
    }

    // Gold earned from students shows within a second; while a wish-house reward is flying the old
    // figures stay until its coins land, however long that takes.
    protected override void Update()
    {
        curTime += Time.DeltaTime;
        if (curTime <= RefreshInterval || EffectMgr.isAddWishHoushGold) return;
        curTime = 0f;
        RefreshCurrencies();
        if (fruit_OBJ is { ActiveSelf: true }) RenewalText_Fruit();
    }

    private void RefreshCurrencies()
    {
        RenewalText_Gold();
        RenewalText_SchoolStar();
        RenewalText_MagicStone();
    }

    public void RenewalText_Gold() => ShowCount(Gold_Text, Numbers.NumberExtension(PlayerDataMgr.GetGold(PlayerDataMgr.CurrentChapter)));

    public void RenewalText_SchoolStar() => ShowCount(SchoolStar_Text, Numbers.NumberExtension(PlayerDataMgr.GetSchoolStar(PlayerDataMgr.CurrentChapter)));

    public void RenewalText_MagicStone() => ShowCount(MagicStone_Text, Numbers.NumberExtension(PlayerDataMgr.GetMagicStone()));

    // The fruit slot shows only over the teacher popup, whose dimming keeps the picture of the bar under it.
    public void RenewalText_Fruit() => ShowCount(fruit_Text, Numbers.NumberExtension(PlayerDataMgr.GetMagicFruit()));

    /// <summary>The sparkle on the star icon when stars are gained below the chapter's cap.</summary>
    public void PlaySchoolStorEff()
    {
        if (SchoolStatIcon_img is null) return;
        var icon = SchoolStatIcon_img.Transform;
        if (UIParticlEffMgr.HasInstance) UIParticlEffMgr.Instance.PlaySchoolStorEff(icon);
        Tweens.Kill(icon, false);
        icon.LocalScale = new System.Numerics.Vector3(1.4f);
        icon.ScaleTo(System.Numerics.Vector3.One, 0.4f);
    }

    /// <summary>The coins of a gold fly-in have landed: the figures catch up at once and the second starts again.</summary>
    public void AddWishHoushGold()
    {
        curTime = 0f;
        EffectMgr.isAddWishHoushGold = false;
        RefreshCurrencies();
    }

    public void ShowORHideSoulFragmentNode(bool isShow)
    {
        soulFragmentNode?.SetActive(isShow);
        schoolStarNode?.SetActive(!isShow);
    }

    /// <summary>The soul fragments held; the event's total is not needed, the store is read.</summary>
    public void HandleSoulFragmentChange_HeadPanel(long _) => ShowCount(soulFragmentNum, Numbers.NumberExtension(PlayerDataMgr.GetSoulFragment()));

    /// <summary>One pet's pieces in the star slot while its screen is open, with the pet's own piece picture.</summary>
    public void ShowPetPieceNode(int petId)
    {
        petPieceNode?.SetActive(true);
        schoolStarNode?.SetActive(false);
        UpdatePetPieceNum(petId);
        if (PetData.Row(petId) is { } row) PetTexts.SetSprite(pieceIcon, row.PieceName);
    }

    public void UpdatePetPieceNum(int petId) =>
        ShowCount(pieceNum, PetManager.GetPetPieceNum(petId).ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void HidePetPieceNode()
    {
        petPieceNode?.SetActive(false);
        schoolStarNode?.SetActive(true);
    }

    /// <summary>The magic fruit in the star slot, or the stars back; shown, it holds what is at hand now, not what was at hand when the bar was made.</summary>
    public void SetFruit(bool isShow)
    {
        fruit_OBJ?.SetActive(isShow);
        schoolStarNode?.SetActive(!isShow);
        if (isShow) RenewalText_Fruit();
    }

    // A counter the player watches (a claim's coins fly to it over the open screen, a level-up spends the pieces or
    // fruit it counts) shows its new figure at once, also while a screen's dimming lies over the top bar and the
    // picture under it is kept.
    private static void ShowCount(Text? text, string value)
    {
        if (text is null || text.text == value) return;
        text.text = value;
        EngineHost.Loop.RedrawUnderDimming();
    }
}
