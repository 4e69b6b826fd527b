using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Staff;

/// <summary>
/// The magic tree on the chapter-1 campus: its fruit marker ripens on the clock and a tap harvests it; a tap on the
/// tree opens its screen, which sells the next level for magic stones once the school's stars reach it.
/// </summary>
public class MagicTreeTests : CampusScreensFixture
{
    private static MagicTree_PropertyBase Row(int level) => MagicTreeRules.Row(level)!;

    private static Transform Tree => FountainMgr.Instance.Transform.Find("TechTree_1") ?? throw new Xunit.Sdk.XunitException("no tree on the campus");

    private static MagicFruitClickUI Marker => Tree.GetComponentInChildren<MagicFruitClickUI>(true) ?? throw new Xunit.Sdk.XunitException("no fruit marker");

    private static MagicFruitPanel? Screen => UIMgr.GetUI<MagicFruitPanel>() is { GameObject.ActiveSelf: true } p ? p : null;

    /// <summary>The chapter with its tree placed, the last harvest <paramref name="since"/> ago.</summary>
    private void EnterWithTree(TimeSpan since)
    {
        EnterChapter();
        Save.magicTreeSave!.LastFountainTime = TimeHelp.GetNowTime() - since;
        FountainMgr.Instance.CheckUnlockTechTree(AppConst_Data.DataArray.TechTreeOpenLv);
        EngineHost.Step(2);
    }

    private static void Seconds(float s) => EngineHost.RunFor(s);

    /// <summary>A tap on the bubble over the tree, where a player's finger goes.</summary>
    private void TapMarker() => TapScene(Marker.Transform, lift: 4.2f);

    [Fact]
    public void The_marker_counts_down_ripens_on_time_and_a_tap_harvests_one_batch()
    {
        EnterWithTree(TimeSpan.Zero);
        var ripening = Row(1).BearFruitTime * 60f;
        Save.magicTreeSave!.LastFountainTime = TimeHelp.GetNowTime() - TimeSpan.FromSeconds(ripening - 4);
        Seconds(1.2f);
        var marker = Marker;
        Assert.True(marker.GryImg_obj!.ActiveSelf);
        Assert.False(marker.FruitImg_obj!.ActiveSelf);
        Assert.StartsWith("00:00:0", marker.GryTime_Text!.Text, StringComparison.Ordinal);

        // Not ripe yet: the tap tells how long the fruit still needs and pays nothing.
        var fruit = Save.MagicFruit;
        TapMarker();
        Assert.True(UIMgr.GetUI<MagicTreeTipsPanel>() is { GameObject.ActiveSelf: true });
        Assert.Equal(fruit, Save.MagicFruit);
        Assert.Null(Screen);

        Seconds(5f);
        Assert.True(marker.FruitImg_obj.ActiveSelf);
        Assert.False(marker.GryImg_obj.ActiveSelf);
        var before = TimeHelp.GetNowTime();
        TapMarker();
        Assert.Equal(fruit + Row(1).BearFruitCount, Save.MagicFruit);
        Assert.True(marker.GryImg_obj.ActiveSelf);
        Assert.Equal(MagicFruitClickUI.AfterHarvestText, marker.GryTime_Text.Text);
        Assert.InRange(Save.magicTreeSave!.LastFountainTime, before, TimeHelp.GetNowTime());
        // The marker sits over the tree: the harvest opened no tree screen.
        Assert.Null(Screen);

        // A second tap at once finds the fruit growing again.
        TapMarker();
        Assert.Equal(fruit + Row(1).BearFruitCount, Save.MagicFruit);
    }

    [Theory]
    // minutes since the last harvest, in ripening times -> batches paid
    [InlineData(0.5, 0)]
    [InlineData(1.0, 0)]      // exactly ripe at the marker, but a harvest pays only past the time
    [InlineData(1.01, 1)]
    [InlineData(96.0, 1)]     // two days away: still one batch
    [InlineData(-1.5, 1)]     // a clock set back counts the same distance
    public void A_harvest_pays_one_batch_once_the_ripening_time_has_passed(double ripenings, int batches)
    {
        EnterWithTree(TimeSpan.Zero);
        var row = Row(1);
        var elapsed = TimeSpan.FromMinutes(row.BearFruitTime * ripenings);
        Save.magicTreeSave!.LastFountainTime = TimeHelp.GetNowTime() - elapsed;
        Assert.Equal(batches * row.BearFruitCount, Marker.ComputeEarnings(Marker.ComputeTime()));
        // The harvest is stamped whatever it paid.
        Assert.True(Marker.ComputeTime() < TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(37000, "10:16:40")]
    [InlineData(59, "00:00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360000, "100:00:00")]
    [InlineData(0, "00:00:00")]
    [InlineData(-30, "00:00:00")]
    public void The_timer_writes_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, MagicFruitClickUI.CompuetTimeToString(seconds));

    private MagicFruitPanel OpenFromTheTree()
    {
        TapScene(Tree, lift: 1f);
        return Screen ?? throw new Xunit.Sdk.XunitException("the tap on the tree opened no screen");
    }

    [Fact]
    public void The_trees_screen_buys_the_next_level_for_magic_stones_and_the_marker_follows()
    {
        EnterWithTree(TimeSpan.Zero);
        Save.magicStone = Row(1).UpgradeGold + 7;
        var panel = OpenFromTheTree();
        Assert.True(MagicTreeRules.CanUpgrade(), $"level {MagicTreeRules.Level} of {MagicTreeRules.MaxLevel}, stones {Save.magicStone} for {Row(1).UpgradeGold}");
        Assert.Equal(("Lv.1", "Lv.2"), (panel.OldLevel_Text!.text, panel.NewLevel_Text!.text));
        Assert.Contains(Row(1).BearFruitTime.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.MaxDesc_text!.text);
        Assert.False(panel.UpgradeGray_btn!.GameObject.ActiveSelf);

        // A tap on the screen's text buys nothing.
        Press(panel.Desc_Text);
        Assert.Equal(1, Save.magicTreeSave!.level);

        Press(panel.UpgradeGreen_btn);
        Assert.Equal(2, Save.magicTreeSave.level);
        Assert.Equal(7, Save.magicStone);
        Assert.Equal("Lv.2", panel.OldLevel_Text.text);
        Assert.Same(Row(2), Marker.magicTree_Property);
        Assert.True(panel.isUpgrade);
        // Level 3 costs more than is left: the grey button, which buys nothing.
        Assert.True(panel.UpgradeGray_btn.GameObject.ActiveSelf);
        Press(panel.UpgradeGray_btn);
        Assert.Equal(2, Save.magicTreeSave.level);

        // The backdrop beside the window closes the screen, and the campus answers taps again.
        BackdropTap.TapBeside();
        Assert.Null(Screen);
        OpenFromTheTree();
        Assert.NotNull(Screen);
        Assert.DoesNotContain(Errors, e => e.StartsWith("加载", StringComparison.Ordinal));
    }

    [Fact]
    public void Stones_spent_while_the_screen_is_open_make_its_green_button_buy_nothing()
    {
        EnterWithTree(TimeSpan.Zero);
        var price = Row(1).UpgradeGold;
        Save.magicStone = price;
        var panel = OpenFromTheTree();
        Assert.True(panel.UpgradeGreen_btn!.GameObject.ActiveSelf);

        // Spent elsewhere while the screen stands open; the screen does not follow the stones.
        Save.magicStone = price - 1;
        Press(panel.UpgradeGreen_btn);
        Assert.Equal(1, Save.magicTreeSave!.level);
        Assert.Equal(price - 1, Save.magicStone);
        // The screen is drawn from the refusal.
        Assert.False(panel.UpgradeGreen_btn.GameObject.ActiveSelf);
        Assert.True(panel.UpgradeGray_btn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Enough_stones_but_too_few_school_stars_shows_the_grey_button_and_the_stars_in_red()
    {
        EnterWithTree(TimeSpan.Zero);
        var level = Enumerable.Range(1, MagicTreeRules.MaxLevel - 1).First(l => Row(l).UpNeedSchoolStart > 0);
        Save.magicTreeSave!.level = level;
        Save.magicStone = Row(level).UpgradeGold;
        foreach (var chapter in Save.chapterDic!.Values) chapter.schoolStar = 0;
        Save.chapterDic[1].schoolStar = Row(level).UpNeedSchoolStart - 1;
        var panel = OpenFromTheTree();
        Assert.True(panel.UpCond_obj!.ActiveSelf);
        Assert.StartsWith("<color=#ff0300>", panel.SchoolStoneCount_Text!.text, StringComparison.Ordinal);
        Assert.True(panel.UpgradeGray_btn!.GameObject.ActiveSelf);
        Press(panel.UpgradeGray_btn);
        Assert.Equal(level, Save.magicTreeSave!.level);
        Assert.Equal(Row(level).UpgradeGold, Save.magicStone);

        // The stars are asked, not spent.
        Press(panel.Cloose_btn);
        Save.chapterDic[1].schoolStar = Row(level).UpNeedSchoolStart;
        panel = OpenFromTheTree();
        Press(panel.UpgradeGreen_btn);
        Assert.Equal(level + 1, Save.magicTreeSave.level);
        Assert.Equal(Row(level).UpNeedSchoolStart, Save.chapterDic[1].schoolStar);
    }

    [Fact]
    public void At_the_top_level_the_screen_shows_the_level_and_yield_and_sells_nothing()
    {
        EnterWithTree(TimeSpan.Zero);
        Save.magicTreeSave!.level = MagicTreeRules.MaxLevel;
        Save.magicStone = 1_000_000;
        var panel = OpenFromTheTree();
        Assert.False(panel.UpgradeGreen_btn!.GameObject.ActiveSelf);
        Assert.False(panel.UpgradeGray_btn!.GameObject.ActiveSelf);
        Assert.False(panel.UpgradeTextBg_trans!.GameObject.ActiveSelf);
        Assert.False(panel.UpCond_obj!.ActiveSelf);
        Assert.True(panel.MaxLevelIcon_trans!.GameObject.ActiveSelf);
        Assert.Equal("Lv." + MagicTreeRules.MaxLevel, panel.maxLevel_Text!.text);
        Assert.StartsWith(Row(MagicTreeRules.MaxLevel).BearFruitCount + " ", panel.maxCount_Text!.text, StringComparison.Ordinal);
        Assert.False(MagicTreeRules.TryUpgrade());
        Assert.Equal(MagicTreeRules.MaxLevel, Save.magicTreeSave!.level);
    }
}
