using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>The empty argument of the fountain's screen.</summary>
public partial class FountainPanelData : UIDataBase
{
}

/// <summary>
/// The fountain's screen: the holy water per minute now and at the next level, the store, and the level bought
/// with magic stones. Only the green button buys; it shows while the stones cover the price, and the screen
/// follows the stones once a second.
/// </summary>
public partial class FountainPanel : RoomScreen
{
    public int CurLevel;
    public Fountain_PropertyBase? fountain_Property;
    public bool isUpgrade;
    /// <summary>Kept with the screen's record; the currency events drive its refresh now, and nothing counts it up.</summary>
    public float curTime;

    private static GlobeFunction Numbers => GlobeFunction.Instance;
    private static int RowCount => Fountain_DataBase.GetArray(0)?.Length ?? 0;

    public override void OnInit()
    {
        Title_Text.Set(LanguageMgr.GetTranstion(16, 4));
        Desc_Text.Set(LanguageMgr.GetTranstion(16, 1));
        UpgradeGreen_Text.Set(LanguageMgr.GetTranstion(16, 3));
        UpgradeGray_Text.Set(LanguageMgr.GetTranstion(16, 3));
        UpgradeGreen_btn?.onClick.AddListener(UpgradeBtnEvent);
        Cloose_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<FountainPanel>();
        });
        BgCloseBtn?.onClick.AddListener(() => Cloose_btn?.onClick.Invoke());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        InitMsg();
        isUpgrade = false;
        curTime = 0f;
    }

    // A bought level reaches the save file with the next timed or focus-loss save; closing writes nothing.

    protected override void RepaintForCurrencies() => RefreshButton();

    public void InitMsg()
    {
        CurLevel = PlayerDataMgr.GetFountainLevel();
        fountain_Property = FountainMgr.LevelRow(CurLevel);
        var store = PetManager.GetPetAddRate(PetAddType.LifeWater) * (fountain_Property?.MaxCapaity ?? 0);
        MaxDesc_text.Set(string.Format(CultureInfo.InvariantCulture, "({0}{1})", LanguageMgr.GetTranstion(16, 2), store));
        var below = CurLevel < RowCount;
        UpgradeTextBg_trans?.GameObject.SetActive(below);
        MaxLevelTextBg_trans?.GameObject.SetActive(!below);
        MaxLevelIcon_trans?.GameObject.SetActive(!below);
        if (below)
        {
            OldLevel_Text.Set(Lv(CurLevel));
            NewLevel_Text.Set(Lv(CurLevel + 1));
            OldCount_Text.Set(PerMinute(Numbers.NumberExtension(FruitSkillMgr.GetHolyWaterRevenue(fountain_Property?.levID ?? CurLevel))));
            NewCount_Text.Set(PerMinute(Numbers.NumberExtension(FruitSkillMgr.GetHolyWaterRevenue(CurLevel + 1))));
            RefreshButton();
        }
        else
        {
            maxLevel_Text.Set(Lv(CurLevel));
            maxCount_Text.Set(PerMinute((fountain_Property?.ProducingWather ?? 0).ToString(CultureInfo.InvariantCulture)));
            UpgradeGreen_btn?.GameObject.SetActive(false);
            UpgradeGray_btn?.GameObject.SetActive(false);
        }
    }

    /// <summary>The green button while the stones cover the next level, the grey one while they do not.</summary>
    public void RefreshButton()
    {
        if (CurLevel >= RowCount) return;
        var cost = fountain_Property?.UpgradeJewer ?? 0;
        var enough = PlayerDataMgr.GetMagicStone() >= cost;
        UpgradeGreen_btn?.GameObject.SetActive(enough);
        UpgradeGray_btn?.GameObject.SetActive(!enough);
        (enough ? GoldGreen_Text : GoldGray_Text).Set(Numbers.NumberExtension(cost));
    }

    public void UpgradeBtnEvent()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (!FountainMgr.Instance.TryUpgradeFountain()) return;
        InitMsg();
        isUpgrade = true;
    }

    /// <summary>A rate of holy water, written like every other rate of the school ("2/min").</summary>
    private static string PerMinute(string amount) => amount + "/" + LanguageMgr.GetTranstion(1, 2);

    private static string Lv(int level) => string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level);
}
