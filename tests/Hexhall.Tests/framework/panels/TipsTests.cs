/*
 * Covers the three short messages of the game: the toast and the tip box, opened through TipsMgr,
 * and the common popup, opened by its own Show. Each reuses its one screen, so a second message
 * must replace the text and restart the animation, fade or hold of the first. Time moves only when
 * a test steps the engine, which makes frame counts and alpha values predictable.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Panels;

public class TipsTests : PanelFixture
{
    [Fact]
    public void Two_toasts_in_a_row_share_one_screen_and_restart_its_animation()
    {
        TipsMgr.Instance.OpenTipsUI(TipsType.CommonTips, "first");
        var toast = UIMgr.GetUI<TipsPanel>()!;
        Assert.Equal("first", toast.Dec_Text!.text);
        EngineHost.Step(30);
        var animator = toast.TipsAnimator!;
        // The fixture's clip lasts one second, so 30 frames bring it to about half.
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 0.4f, 0.6f);

        TipsMgr.Instance.OpenTipsUI(TipsType.CommonTips, "second");
        Assert.Same(toast, UIMgr.GetUI<TipsPanel>());
        Assert.Equal("second", toast.Dec_Text.text);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        Assert.True(toast.Icon_obj!.ActiveSelf);

        TipsMgr.Instance.HildTipsUI();
        Assert.False(TipsMgr.Instance.TipsUiIsOpen);
        Assert.Null(TipsMgr.Instance.TipsPanelUI);
    }

    [Fact]
    public void A_toast_of_another_kind_shows_no_content_and_no_animation()
    {
        TipsMgr.Instance.OpenTipsUI(TipsType.Fountain, "ignored");
        var toast = UIMgr.GetUI<TipsPanel>()!;
        Assert.True(toast.GameObject.ActiveSelf);
        // Only the common kind takes its content; for Fountain the given text is dropped.
        Assert.Equal("", toast.Dec_Text!.text);
        Assert.False(toast.TipsAnimator!.IsPlaying);
    }

    /// <summary>
    /// Hours do not wrap at a day and may grow past two digits: 360000 / 3600 gives 100. Negative
    /// times read as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(-5, "00:00:00")]
    [InlineData(65, "00:01:05")]
    [InlineData(3600, "01:00:00")]
    [InlineData(35999, "09:59:59")]
    [InlineData(36000, "10:00:00")]
    [InlineData(360000, "100:00:00")]
    public void Countdowns_read_as_hours_minutes_and_seconds(int seconds, string expected) =>
        Assert.Equal(expected, MagicTreeTipsPanel.CompuetTimeToString(seconds));

    [Fact]
    public void A_countdown_tip_shows_its_time_on_its_first_frame_and_counts_down()
    {
        // The half second keeps both readings clear of a boundary: about 90.48 after one frame
        // shows 1:30, and about 89.48 sixty frames later shows 1:29.
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.WishHouseCDing, 90.5);
        var box = UIMgr.GetUI<MagicTreeTipsPanel>()!;
        EngineHost.Step();
        Assert.Equal("Wish in 00:01:30", box.Dec_Text!.text);
        EngineHost.Step(60);
        Assert.Equal("Wish in 00:01:29", box.Dec_Text.text);
    }

    [Fact]
    public void A_tip_box_fades_by_the_frame_and_stays_open_transparent()
    {
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, "hello");
        var box = UIMgr.GetUI<MagicTreeTipsPanel>()!;
        Assert.Equal("hello", box.Dec_Text!.text);
        // 0.0005 a frame down to 0.95 (100 frames), then 0.1 a frame.
        EngineHost.Step(100);
        Assert.True(box.isRunTipsUI);
        Assert.True(box.tipsGroup!.Alpha > 0.9f);

        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, "again");
        Assert.Equal(1f, box.tipsGroup.Alpha);
        // 100 slow frames reach 0.95 and ten fast ones pass zero, where alpha is held; two frames
        // are spare.
        EngineHost.Step(112);
        Assert.False(box.isRunTipsUI);
        Assert.Equal(0f, box.tipsGroup.Alpha);
        Assert.False(box.Close_Btn!.GameObject.ActiveSelf);
        // The faded box stays active and only its close button is hidden, so the next tip finds
        // the same screen.
        Assert.True(box.GameObject.ActiveSelf);
        Assert.Same(box, UIMgr.GetUI<MagicTreeTipsPanel>());
    }

    [Fact]
    public void The_close_button_ends_a_fade_at_once()
    {
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, "hello");
        var box = UIMgr.GetUI<MagicTreeTipsPanel>()!;
        box.Close_Btn!.onClick.Invoke();
        Assert.Equal(0f, box.tipsGroup!.Alpha);
        // The click clears alpha at once, but the running flag falls only in the next frame.
        EngineHost.Step();
        Assert.False(box.isRunTipsUI);
    }

    [Fact]
    public void The_popup_holds_two_seconds_fades_in_one_and_a_new_text_brings_it_back()
    {
        UICommonPopup.Show("saved");
        var popup = UIMgr.GetUI<UICommonPopup>()!;
        Assert.Equal("saved", popup.PopContent_Text!.text);
        EngineHost.RunFor(1.95f);
        Assert.Equal(1f, popup.CommonPopupCanvasGroup!.Alpha);
        // 2.45 s in all: two of hold and 0.45 of fade, leaving alpha near 0.55.
        EngineHost.RunFor(0.5f);
        Assert.InRange(popup.CommonPopupCanvasGroup.Alpha, 0.4f, 0.6f);

        UICommonPopup.Show("again");
        Assert.Equal(1f, popup.CommonPopupCanvasGroup.Alpha);
        Assert.Equal("again", popup.PopContent_Text.text);
        // Counted from the second Show, 2.9 s is still inside the three seconds and 3.3 s is past
        // them.
        EngineHost.RunFor(2.9f);
        Assert.True(popup.isShow);
        EngineHost.RunFor(0.4f);
        Assert.False(popup.isShow);
        // The object itself goes inactive later than isShow, hence the extra wait.
        EngineHost.RunFor(0.5f);
        Assert.False(popup.GameObject.ActiveSelf);
    }
}
