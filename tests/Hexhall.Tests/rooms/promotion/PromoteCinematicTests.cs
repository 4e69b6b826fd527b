/*
 * Drives the promotion cinematic through the home screens: calls to the player data or the
 * cinematic's manager queue results, the first one plays, and a tap accepted after its change
 * removes it and starts the next. The tests watch both ends of that path, the manager's queue and
 * the panel's visible state, and advance the engine by hand in between. A screen covering the home
 * screens holds the cinematic back. Every test calls EnterChapter before anything is queued.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Promotion;

/// <summary>The real chapter 1: new magicians announced by the cinematic, closed through taps.</summary>
public class PromoteCinematicTests : HomeScreensFixture
{
    private static PromoteUpSpinePanel? Panel => UIMgr.GetUI<PromoteUpSpinePanel>();
    /// <summary>
    /// Results in playing order; the one on screen stays in the list until it is closed, so a count
    /// of 2 means one playing and one waiting.
    /// </summary>
    private static List<PromoteUpgradetID> Queue => UISpineAnimaMgr.Instance.promoteUpID;
    private static bool Showing => Panel is { GameObject.ActiveSelf: true };

    [Fact]
    public void Two_new_magicians_play_one_after_the_other_each_with_its_texts_and_close_only_after_the_change()
    {
        EnterChapter();
        PlayerDataMgr.AddWizarGuide_toPromote(10000, 40001, 1, 1);
        PlayerDataMgr.AddWizarGuide_toPromote(10000, 50001, 1, 6);
        EngineHost.Step(2);
        Assert.True(Showing);
        Assert.Equal([40001, 50001], Queue.Select(r => r.newMaigicanID));
        Assert.Equal(MagicianFigure.Name(40001), Panel!.MagicianName_text!.text);

        // The change has not happened yet: a tap does nothing.
        Tap(Panel.CloseBG_Btn!);
        Assert.Equal(2, Queue.Count);
        // 1.3 s carries the figure past its change, after which canCloose is set and the same tap
        // is accepted.
        EngineHost.RunFor(1.3f);
        Assert.True(Panel.canCloose);
        Tap(Panel.CloseBG_Btn!);
        Assert.Equal([50001], Queue.Select(r => r.newMaigicanID));
        Assert.True(Showing);
        // canCloose starts over for the second result, so a quick double tap cannot skip it.
        Assert.False(Panel.canCloose);
        Assert.True(Panel.TextObj_Alpha!.GameObject.ActiveSelf);
        Assert.Equal(MagicianFigure.Name(50001), Panel.MagicianName_text!.text);
        Assert.True(UIMgr.GetUI<AddGoldAnimPanel>() is { GameObject.ActiveSelf: true });

        EngineHost.RunFor(1.3f);
        Tap(Panel.CloseBG_Btn!);
        EngineHost.RunFor(0.5f);
        Assert.Empty(Queue);
        Assert.False(Showing);
    }

    [Fact]
    public void A_result_queued_while_the_cinematic_waits_for_another_screen_replaces_the_waiting_one()
    {
        EnterChapter();
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        EngineHost.Step(2);
        PlayerDataMgr.AddWizarGuide_toPromote(10000, 40001, 1, 1);
        PlayerDataMgr.AddWizarGuide_toPromote(10000, 50001, 1, 1);
        EngineHost.Step(2);
        // Both results arrived under the cover, where the newer takes the older one's place: 40001
        // is no longer queued to be announced.
        Assert.False(Showing);
        Assert.Equal([50001], Queue.Select(r => r.newMaigicanID));
        UIMgr.HideUI<CoveringPanel>();
        EngineHost.RunFor(0.5f);
        Assert.True(Showing);
        Assert.Equal(MagicianFigure.Name(50001), Panel!.MagicianName_text!.text);
    }

    [Fact]
    public void With_only_the_home_screens_and_a_toast_up_three_results_play_at_once_in_order_and_the_follow_up_runs_under_the_cover_two_seconds_after_the_last()
    {
        EnterChapter();
        TipsMgr.Instance.OpenTipsUI(TipsType.CommonTips, "tip");
        EngineHost.Step(2);
        var followUps = 0;
        // The action is handed over before the results; it runs once after the whole queue, not
        // once per result.
        UISpineAnimaMgr.Instance.SetAction(() => followUps++);
        foreach (var id in new[] { 40001, 20001, 30001 }) UISpineAnimaMgr.Instance.PlayPromoteSpine(10000, id, 1, 1, true);
        EngineHost.Step(2);
        Assert.True(Showing);

        var shown = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            shown.Add(Panel!.MagicianName_text!.text);
            EngineHost.RunFor(1.3f);
            Tap(Panel.CloseBG_Btn!);
        }
        Assert.Equal([MagicianFigure.Name(40001), MagicianFigure.Name(20001), MagicianFigure.Name(30001)], shown);
        EngineHost.RunFor(0.5f);
        Assert.False(Showing);
        Assert.Empty(Queue);
        Assert.True(UIMgr.GetUI<CoveringPanel>() is { GameObject.ActiveSelf: true });
        Assert.Equal(0, followUps);

        // Half a second has already gone since the last close, so another full delay is certain to
        // reach the follow-up.
        EngineHost.RunFor(UISpineAnimaMgr.FollowUpDelay);
        Assert.Equal(1, followUps);
        Assert.False(UIMgr.GetUI<CoveringPanel>() is { GameObject.ActiveSelf: true });
        Assert.Null(UISpineAnimaMgr.Instance.UnlockTowerBtn);
    }

    /// <summary>
    /// The turn follows the old magician: 10016 keeps its rotated figure after changing into 10019,
    /// a number outside the turned range, and 10018 stays unrotated.
    /// </summary>
    [Theory]
    [InlineData(10016, true)]
    [InlineData(10018, false)]
    [InlineData(0, false)]
    public void The_figures_of_magicians_10015_to_10017_are_turned_round_also_after_the_change(int oldMagician, bool turned)
    {
        EnterChapter();
        PlayerDataMgr.AddWizarGuide_toClassRoom(oldMagician, 10019, 1, 1);
        EngineHost.Step(2);
        Assert.True(Showing);
        // No old magician: the figure is the new one from the start.
        Assert.Equal(oldMagician > 0 ? oldMagician : 10019, Queue[0].oldMaigicanID);
        var figure = Panel!.maigicSpine_Skeleton!.Transform;
        Assert.Equal(turned, figure.LocalRotation != Quaternion.Identity);
        EngineHost.RunFor(1.3f);
        Assert.Equal(turned, figure.LocalRotation != Quaternion.Identity);
    }
}
