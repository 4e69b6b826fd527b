using Hexhall.Tests.Support;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Fountain;

/// <summary>The fountain's screen in the window: a tap on the fountain opens it and its buttons buy levels with magic stones.</summary>
public class FountainPanelTests : CampusScreensFixture
{
    private FountainPanel OpenFromTheFountain()
    {
        var fountain = FountainMgr.Instance.Transform.Find("Fountain_1");
        Assert.NotNull(fountain);
        TapScene(fountain!);
        Assert.True(Shown<FountainPanel>());
        return UIMgr.GetUI<FountainPanel>()!;
    }

    [Fact]
    public void Tapping_the_fountain_opens_its_screen_and_the_green_button_buys_a_level_with_magic_stones()
    {
        EnterChapter();
        var price = Fountain_DataBase.GetPropertyByIndex(0)!.UpgradeJewer;
        Save.magicStone = price + 5;
        var panel = OpenFromTheFountain();
        Assert.Equal("Lv.1", panel.OldLevel_Text!.text);
        Assert.Matches(@"^\(Holds up to \d+\)$", panel.MaxDesc_text!.text);
        Assert.Matches(@"^\d+/min$", panel.OldCount_Text!.text);
        Assert.Matches(@"^\d+/min$", panel.NewCount_Text!.text);
        // The stone beside the price leaves its digits readable, and no two texts of the screen overlap.
        var green = panel.UpgradeGreen_btn!.Transform;
        Assert.False(ScreenBox.Of(green.Find("Stone")!).Covers(ScreenBox.Ink(panel.GoldGreen_Text!)));
        Assert.Empty(ScreenBox.CoveringTexts(panel.Transform));
        Assert.False(panel.UpgradeGray_btn!.GameObject.ActiveSelf);

        Press(panel.UpgradeGreen_btn);
        Assert.Equal(2, Save.fountainSave!.level);
        Assert.Equal(5, Save.magicStone);
        Assert.Equal("Lv.2", panel.OldLevel_Text.text);
        // The next level costs more than the stones left: only the grey button shows, and it buys nothing.
        Assert.False(panel.UpgradeGreen_btn!.GameObject.ActiveSelf);
        Press(panel.UpgradeGray_btn);
        Assert.Equal(2, Save.fountainSave.level);

        Press(panel.Cloose_btn);
        Assert.False(Shown<FountainPanel>());
        // Every template and screen the fountain asks for was found.
        Assert.DoesNotContain(Errors, e => e.StartsWith("加载", StringComparison.Ordinal));
    }

    [Fact]
    public void At_the_highest_level_the_screen_sells_nothing_and_shows_the_plain_rate()
    {
        EnterChapter();
        var rows = Fountain_DataBase.GetArray(0)!;
        Save.fountainSave!.level = rows.Length;
        Save.skillBonusCount!.AddholyWaterProb = 50;
        var panel = OpenFromTheFountain();
        Assert.False(panel.UpgradeGreen_btn!.GameObject.ActiveSelf);
        Assert.False(panel.UpgradeGray_btn!.GameObject.ActiveSelf);
        Assert.True(panel.MaxLevelIcon_trans!.GameObject.ActiveSelf);
        Assert.Equal(rows[^1].ProducingWather + "/min", panel.maxCount_Text!.text);
    }
}
