using Hexhall.Activities;
using Hexhall.Bench.Play;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Play;

/// <summary>The screen the scripted player takes for the one it sees: of two of one level, the one drawn over the other.</summary>
public class TopScreenTests : CampusScreensFixture
{
    [Fact]
    public void Of_two_screens_of_one_level_the_player_takes_the_one_drawn_on_top()
    {
        EnterChapter(1);
        // The offline earnings hang under their level first, the divination after them.
        Save.chapterDic![1].offlineRevenueSave!.LastOfflineTime = EngineHost.Clock.Now - TimeSpan.FromHours(1);
        UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);
        EngineHost.Step(30);
        UIMgr.ShowPanel<DailyDivinationPanel>(null, 0f, []);
        EngineHost.Step(30);
        var divination = UIMgr.GetUI<DailyDivinationPanel>()!;
        var earnings = UIMgr.GetUI<OfflineRevenuePanel>()!;
        Assert.Equal(earnings.uiLevel, divination.uiLevel);
        // Hung after the earnings, the divination is drawn over them, and it is the screen the player sees.
        Assert.True(earnings.Transform.GetSiblingIndex() < divination.Transform.GetSiblingIndex());
        Assert.Same(divination, ScriptedPlayer.TopScreen());
    }
}
