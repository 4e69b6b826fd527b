/*
 * Drives the developer tools as a player would, through keys, touches and taps on the headless
 * platform, and checks that they appear only with the developer switch. The switch is set before
 * EnterChapter, and Panel then finds the tools that came up. Toggles are held back for three
 * seconds, so tests run 3.1 seconds of play before one that must work.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.DevTools;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Rooms.Shared;

namespace Hexhall.Tests.Devtools;

/// <summary>The developer tools in the running game: only the developer switch brings them, and their buttons change the save.</summary>
public class CheatPanelTests : ServiceScreensFixture
{
    /// <summary>
    /// The key is down for one frame and up for the next, so a second call counts as a new press.
    /// </summary>
    private void PressKey(KeyCode key)
    {
        Platform.Input.KeysHeld.Add(key);
        EngineHost.Step();
        Platform.Input.KeysHeld.Remove(key);
        EngineHost.Step();
    }

    /// <summary>
    /// Four resting touches, 50 pixels apart, last one frame; the frame after clearing them lets
    /// the next call be a new gesture.
    /// </summary>
    private void FourFingers()
    {
        for (var i = 0; i < 4; i++) Platform.Input.Touches.Add(new Touch(i, new Vector2(100 + 50 * i, 400), Vector2.Zero, TouchPhase.Stationary));
        EngineHost.Step();
        Platform.Input.Touches.Clear();
        EngineHost.Step();
    }

    /// <summary>
    /// Looked up on each use, and fails with a clear message where the tools never came up.
    /// </summary>
    private static DebugTools Panel => DebugTools.Current ?? throw new Xunit.Sdk.XunitException("no cheat panel");

    [Fact]
    public void Without_the_switch_no_key_or_gesture_brings_up_any_tool()
    {
        EnterChapter();
        // Four seconds outlast the toggle's wait, so if nothing appears it is the missing switch
        // and not the wait that explains it.
        EngineHost.RunFor(4f);
        PressKey(KeyCode.F12);
        PressKey(KeyCode.F1);
        FourFingers();
        Assert.Null(DebugTools.Current);
        Assert.Null(DebugMgr.Current);
        Assert.Null(SceneObject.FindObjectOfType<DebugTools>());
        Assert.Null(SceneObject.FindObjectOfType<DebugMgr>());
        Assert.Null(GameObject.Find("DeBugCanvas"));
    }

    [Fact]
    public void With_the_switch_F12_opens_the_panel_a_button_changes_the_save_and_the_campus_answers_after_it_closes()
    {
        DevSwitch.Enabled = true;
        EnterChapter();
        Assert.False(Panel.debugPanelTrans!.ActiveSelf);
        // The first toggle waits for three seconds of play.
        PressKey(KeyCode.F12);
        Assert.False(Panel.debugPanelTrans.ActiveSelf);
        EngineHost.RunFor(3.1f);
        PressKey(KeyCode.F12);
        Assert.True(Panel.debugPanelTrans.ActiveSelf);

        // The gold button adds nothing to an empty purse, so some gold is put there first.
        Gold(100);
        Tap(Panel.toolsBtnArray[0]);
        Assert.Equal(1100, (long)PlayerDataMgr.GetGold(-1));
        // A tap off every button lands on the panel's backdrop: nothing under it opens.
        Tap(Panel.debugPanelTrans.RectTransform!.Find("ScRect")!);
        Assert.Null(UIMgr.GetUI<Hexhall.Rooms.ReceptionPanel>());

        Tap(Panel.debugPanelTrans.RectTransform!.Find("CloseButton")!.GameObject.GetComponent<Button>()!);
        Assert.False(Panel.debugPanelTrans.ActiveSelf);
        // With the backdrop gone, the same campus answers a tap again.
        TapRoom("Reception");
        Assert.True(UIMgr.GetUI<Hexhall.Rooms.ReceptionPanel>()!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Four_fingers_toggle_the_panel_at_most_once_in_three_seconds()
    {
        DevSwitch.Enabled = true;
        EnterChapter();
        EngineHost.RunFor(3.1f);
        FourFingers();
        Assert.True(Panel.isShowDebugPanel);
        // This gesture comes two frames after the first, well inside the three seconds, so the
        // panel must stay open.
        FourFingers();
        Assert.True(Panel.isShowDebugPanel);
        EngineHost.RunFor(3.1f);
        FourFingers();
        Assert.False(Panel.isShowDebugPanel);
        Assert.False(Panel.debugPanelTrans!.ActiveSelf);
    }

    [Fact]
    public void The_panel_survives_a_reload_and_lists_every_button()
    {
        DevSwitch.Enabled = true;
        EnterChapter();
        // The instance is kept to prove that the reload neither replaces the panel nor, by the
        // last check, adds a second one.
        var panel = Panel;
        Hexhall.App.GameMgr.Instance.ReloadGame();
        RunUntilScene("Capter_1");
        EngineHost.Step(5);
        Assert.Same(panel, DebugTools.Current);
        Assert.Equal(28, panel.toolsBtnArray.Count);
        Assert.Single(SceneObject.FindObjectsOfType<DebugTools>());
    }
}
