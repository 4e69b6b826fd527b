/*
 * Plays a whole restart: a save is written with a newer version and an offline time, the engine is
 * reset and booted an hour later, and the notice must stay queued until the welcome-back screen
 * closes.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Framework.Panels;

/// <summary>The save notices of a start reach the player after the welcome-back screen, not under it.</summary>
public class SaveNoticeViewTests : HomeScreensFixture
{
    /// <summary>
    /// GetUI can return a popup that exists but is hidden, so the active flag decides whether it
    /// counts as shown.
    /// </summary>
    private static UICommonPopup? ShownPopup => UIMgr.GetUI<UICommonPopup>() is { GameObject.ActiveSelf: true } popup ? popup : null;

    [Fact]
    public void The_newer_version_notice_waits_until_the_welcome_back_screen_is_closed()
    {
        EnterChapter();
        var closedAt = EngineHost.Clock.Now;
        Save.chapterDic![Save.curChapterID].offlineRevenueSave!.LastOfflineTime = closedAt;
        Save.gameVersion = "9.0.0";
        // Both edits must be saved before the reset, as the next launch reads them from the save.
        PlayerDataMgr.SaveData();
        EngineHost.Reset();

        EngineHost.BootHeadless(frameTime: 1f / 60f, now: closedAt.AddHours(1));
        LaunchIntoChapter();
        EngineHost.Step(30);

        var welcome = UIMgr.GetUI<OfflineRevenuePanel>()!;
        Assert.True(welcome.GameObject.ActiveInHierarchy);
        // Long past the popup's hold: it has not been shown under the screen.
        EngineHost.Step(300);
        Assert.Null(ShownPopup);
        Assert.Contains(SaveNotices.Peek(), n => n.Kind == SaveNoticeKind.NewerVersion);

        Tap(welcome.Continue_btn!);
        EngineHost.Step(40);
        Assert.False(welcome.GameObject.ActiveSelf);

        var popup = ShownPopup;
        Assert.NotNull(popup);
        Assert.StartsWith("This save comes from a newer version of the game.", popup.PopContent_Text!.text, StringComparison.Ordinal);
        // Showing the notice takes it off the queue, so it is not shown twice.
        Assert.Empty(SaveNotices.Peek());
    }
}
