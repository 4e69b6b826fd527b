/*
 * Lists the ranking rewards, one row for each entry of Tower_RankingAward_Data. The first Open
 * wires the close button and calls OnitnitItem, which fills the scene's own row and clones it for
 * the rest; later calls only show the panel again. Each row works out its texts and bonus from its
 * table entry and the bonus kind in the player's save. A row's bonus button passes those values to
 * RankingBonusTip, which turns the kind into a name and opens the tip.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>The ranking rewards by place: magic stone and the special bonus the next claim starts. Filled once, the first time it shows.</summary>
public partial class RewardListPanel : Behaviour
{
    public List<RewardListItem> rewardListItem = new();
    public RewardListItem? baseItem;
    public Button? close_btn;
    public Text? Head_Text;
    public Text? RewardTime_text;
    private bool _filled;

    public void Open()
    {
        GameObject.SetActive(true);
        // Comes after SetActive, so a filled panel still appears, but no second set of rows is
        // cloned.
        if (_filled) return;
        _filled = true;
        close_btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            GameObject.SetActive(false);
        });
        Head_Text.Set(LanguageMgr.GetTranstion(85, 10));
        RewardTime_text.Set(LanguageMgr.GetTranstion(85, 33));
        OnitnitItem();
    }

    public void OnitnitItem()
    {
        if (baseItem is null) return;
        var rows = Tower_RankingAward_Data.DataArray;
        for (var i = 0; i < rows.Length; i++)
        {
            // The template serves as row 0 and the others are cloned beside it under the same
            // parent, so three table rows need two clones.
            var item = i == 0 ? baseItem : SceneObject.Instantiate(baseItem.GameObject, baseItem.Transform.Parent).GetComponent<RewardListItem>()!;
            rewardListItem.Add(item);
            item.Onbegain(i);
        }
    }
}

/// <summary>One reward row: the places, the magic stone and the special bonus with its tip.</summary>
public partial class RewardListItem : Behaviour
{
    public Text? Ranking_Text;
    public Text? jewel_text;
    public GameObject? specAward;
    public Text? specAward_time;
    public Text? specAward_dec;
    public Image? specAward_img;
    public Button? specAward_Btn;
    public Tower_RankingAward_PropertyBase? rankingAward_prop;

    public void Onbegain(int index)
    {
        // Rows after the first are clones of the first, filled already: each takes its own row afresh.
        rankingAward_prop = Tower_RankingAward_Data.DataArray[index];
        var row = rankingAward_prop;
        Ranking_Text.Set(RankingAwards.RowPlaces(index));
        jewel_text.Set(row.JewelAward.ToString(CultureInfo.InvariantCulture));
        // The kind is the same for every row, as it comes from the save and not from the table;
        // without a save it falls back to classRoom.
        var kind = (int)(PlayerDataMgr.g_playerData?.wizardTower_RankingSave?.NextSpecRewardType ?? RankingSpecAwardType.classRoom);
        // Set both ways because a clone may inherit a visible bonus from the first row. A row with
        // no bonus hours hides it and stops here, leaving the cloned bonus texts unseen.
        specAward.Show(row.SpecAwardTime > 0);
        if (row.SpecAwardTime <= 0) return;
        // A kind beyond the end of the row's percentages counts as 0: kind 3 with three entries
        // gives 0, since the last index is 2.
        var percent = kind < row.SpecAwardCoe.Length ? row.SpecAwardCoe[kind] : 0;
        specAward_dec.Set(string.Format(CultureInfo.InvariantCulture, "+{0}%", percent));
        specAward_time.Set(string.Format(CultureInfo.InvariantCulture, "{0}{1}", row.SpecAwardTime, LanguageMgr.GetTranstion(1, 28)));
        // Icon names run one ahead of the kind's number, so kind 2 loads phb2_icon3.
        if (specAward_img is not null) specAward_img.Sprite = AssetMgr.Instance.LoadTexture(HomePagePanel.RankingBundle, "phb2_icon" + (kind + 1));
        // The handler captures the kind and percent worked out above, so the tip repeats what the
        // row displays.
        specAward_Btn.OnClick(() => RankingBonusTip.Open((RankingSpecAwardType)kind, percent, row.SpecAwardTime));
    }
}

/// <summary>The tip of a special bonus: the rooms it raises, by how much and for how long.</summary>
public static class RankingBonusTip
{
    public static string? KindName(RankingSpecAwardType kind) => kind switch
    {
        RankingSpecAwardType.all => LanguageMgr.GetTranstion(85, 29),
        RankingSpecAwardType.classRoom => LanguageMgr.GetTranstion(2, 2),
        RankingSpecAwardType.liveRoom => LanguageMgr.GetTranstion(2, 4),
        RankingSpecAwardType.canting => LanguageMgr.GetTranstion(2, 3),
        RankingSpecAwardType.shopRoom => LanguageMgr.GetTranstion(2, 6),
        _ => null,
    };

    public static void Open(RankingSpecAwardType kind, int percent, float hours)
    {
        // A kind without a name opens no tip, as the sentence needs the name as its first
        // argument.
        if (KindName(kind) is not { } name) return;
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(85, 24, name,
            percent.ToString(CultureInfo.InvariantCulture), hours.ToString(CultureInfo.InvariantCulture)));
    }
}
