using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>The empty argument of the magic tree's screen.</summary>
public partial class MagicFruitPanelData : UIDataBase
{
}

/// <summary>
/// The magic tree's screen, opened by a tap on the tree: the ripening time, the fruit a harvest gives now and at
/// the next level, and the next level bought with magic stones once the school's stars reach its requirement.
/// It is drawn on each show and after each purchase; a tap on the green button asks the tree's rules, which check
/// the price again, and the screen is drawn from what they answer.
/// </summary>
public partial class MagicFruitPanel : UIBase
{
    public int CurLevel;
    public MagicTree_PropertyBase? magicTree_Property;
    /// <summary>The ripening-time line: "ripens every {0} minutes".</summary>
    public (int Row, int Column) DescTime = (67, 4);
    /// <summary>A level was bought while the screen stood open.</summary>
    public bool isUpgrade;

    public Text? Title_Text;
    public Text? Desc_Text;
    public Text? MaxDesc_text;
    public Transform? UpgradeTextBg_trans;
    public Text? OldLevel_Text;
    public Text? NewLevel_Text;
    public Text? OldCount_Text;
    public Text? NewCount_Text;
    public Transform? MaxLevelTextBg_trans;
    public Transform? MaxLevelIcon_trans;
    public Text? maxLevel_Text;
    public Text? maxCount_Text;
    /// <summary>The star requirement: its label and the stars asked.</summary>
    public GameObject? UpCond_obj;
    public Text? upCond_Text;
    public Text? SchoolStoneCount_Text;
    public Button? UpgradeGreen_btn;
    public Text? UpgradeGreen_Text;
    public Text? GoldGreen_Text;
    public Button? UpgradeGray_btn;
    public Text? UpgradeGray_Text;
    public Text? GoldGray_Text;
    public Button? Cloose_btn;
    public Button? BgCloseBtn;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    private static string Num(long n) => GlobeFunction.Instance.NumberExtension(n);

    public override void OnInit()
    {
        Title_Text.Set(T(67, 2));
        Desc_Text.Set(T(67, 3));
        UpgradeGreen_Text.Set(T(1, 3));
        UpgradeGray_Text.Set(T(1, 3));
        upCond_Text.Set(T(67, 8));
        UpgradeGreen_btn?.onClick.AddListener(UpgradeBtnEvent);
        Cloose_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<MagicFruitPanel>();
        });
        BgCloseBtn?.onClick.AddListener(() => Cloose_btn?.onClick.Invoke());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        InitMsg();
        isUpgrade = false;
    }

    /// <summary>The yield as the screen writes it: the fruit a harvest gives with the pets' bonus, not cut to a whole number, and its unit.</summary>
    private static string Yield(MagicTree_PropertyBase? row, string colour = "") =>
        (colour.Length > 0 ? "<color=" + colour + ">" : "") + MagicTreeYield.Shown(row?.BearFruitCount ?? 0) + (colour.Length > 0 ? "</color>" : "") + " " + T(67, 6);

    public void InitMsg()
    {
        CurLevel = MagicTreeRules.Level;
        magicTree_Property = MagicTreeRules.Row(CurLevel);
        var minutes = (magicTree_Property?.BearFruitTime ?? 0f).ToString(CultureInfo.InvariantCulture);
        MaxDesc_text.Set("(" + LanguageMgr.GetTranstion(DescTime.Row, DescTime.Column, minutes) + ")");
        var below = CurLevel < MagicTreeRules.MaxLevel;
        UpgradeTextBg_trans.Show(below);
        MaxLevelTextBg_trans.Show(!below);
        MaxLevelIcon_trans.Show(!below);
        if (below)
        {
            OldLevel_Text.Set(Lv(CurLevel));
            NewLevel_Text.Set(Lv(CurLevel + 1));
            OldCount_Text.Set(Yield(magicTree_Property));
            NewCount_Text.Set(Yield(MagicTreeRules.Row(CurLevel + 1), "#11FF68"));
            RefreshButton();
            return;
        }
        UpCond_obj.Show(false);
        maxLevel_Text.Set(Lv(CurLevel));
        maxCount_Text.Set(Yield(magicTree_Property));
        UpgradeGreen_btn.Show(false);
        UpgradeGray_btn.Show(false);
    }

    /// <summary>The star requirement, and the green button while the stones and the stars reach the next level, the grey one while they do not.</summary>
    public void RefreshButton()
    {
        if (CurLevel >= MagicTreeRules.MaxLevel || magicTree_Property is not { } row) return;
        var need = row.UpNeedSchoolStart;
        UpCond_obj.Show(need > 0);
        if (need > 0)
        {
            var count = Num(need);
            SchoolStoneCount_Text.Set(MagicTreeRules.StarsReached(row) ? count : "<color=#ff0300>" + count + "</color>");
        }
        var possible = MagicTreeRules.CanUpgrade();
        UpgradeGreen_btn.Show(possible);
        UpgradeGray_btn.Show(!possible);
        (possible ? GoldGreen_Text : GoldGray_Text).Set(Num(row.UpgradeGold));
    }

    public void UpgradeBtnEvent()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var bought = MagicTreeRules.TryUpgrade();
        InitMsg();
        if (!bought) return;
        MagicFruitClickUI.InScene?.UpgradeTree();
        isUpgrade = true;
    }

    private static string Lv(int level) => string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level);
}
