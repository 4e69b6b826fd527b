/*
 * Measures on simulated frames how three components answer a held press: when the button's click
 * fires again, and how the scale shrinks and comes back. NewButton shortens the frames and adds a
 * listener that stamps each click's game time into _clicks; the timing tests subtract the moment
 * of the press from those stamps. The pointer handlers are called directly, and EngineHost.Step or
 * RunFor then moves the frames on so that repeats can come due.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Widgets;

public class HeldButtonTests : EngineTestBase
{
    /// <summary>
    /// Game times of the clicks in firing order; xUnit builds a new instance for each test, so the
    /// list starts empty.
    /// </summary>
    private readonly List<float> _clicks = new();
    private static readonly PointerEventData Pointer = new();

    private Button NewButton()
    {
        // Half-millisecond frames, so the repeat times show to within a frame.
        Platform.FrameTime = 0.0005f;
        var go = new GameObject("button", rect: true);
        var button = go.AddComponent<Button>();
        button.onClick.AddListener(() => _clicks.Add(Time.GameTime));
        return button;
    }

    [Fact]
    public void A_HeldBtnClickAnim_repeats_faster_and_faster_down_to_its_shortest_wait()
    {
        var anim = NewButton().GameObject.AddComponent<BtnClickAnim>();
        EngineHost.Step();
        var pressedAt = Time.GameTime;
        anim.OnPointerDown(Pointer);
        // The twelfth expected click falls at 0.4 + 1.19 = 1.59 s, so 1.9 s leaves room for
        // lateness; Take drops the clicks after it.
        EngineHost.RunFor(1.9f);

        var expected = new List<float> { 0.2f, 0.4f };
        // Each wait is 0.015 s shorter than the one before, from 0.2 down to 0.065; the second
        // 0.065 shows that it shrinks no further.
        foreach (var wait in new[] { 0.185f, 0.17f, 0.155f, 0.14f, 0.125f, 0.11f, 0.095f, 0.08f, 0.065f, 0.065f })
            expected.Add(expected[^1] + wait);
        var heard = _clicks.Select(t => t - pressedAt).Take(expected.Count).ToList();
        Assert.Equal(expected.Count, heard.Count);
        // Lateness adds up, as a wait ends on a whole frame: the upper bound grows by two frames
        // (0.001 s) a click, to 0.012 s at the twelfth, while the lower one stays just over one
        // frame.
        for (var i = 0; i < expected.Count; i++) Assert.InRange(heard[i], expected[i] - 0.0006f, expected[i] + 0.001f * (i + 1));
        // Between two clicks the press lasts no less than the shortest wait.
        Assert.All(_clicks.Zip(_clicks.Skip(1)), p => Assert.True(p.Second - p.First >= 0.065f - 1e-4f));
    }

    [Fact]
    public void A_release_stops_the_repeats_but_leaves_the_button_small_until_the_exit()
    {
        var anim = NewButton().GameObject.AddComponent<BtnClickAnim>();
        anim.OnPointerDown(Pointer);
        EngineHost.RunFor(0.45f);
        anim.OnPointerUp(Pointer);
        var heard = _clicks.Count;
        EngineHost.RunFor(1f);
        Assert.Equal(heard, _clicks.Count);
        // A full second after the release the scale is still down; the exit below starts the
        // growth, which needs frames to finish.
        Assert.Equal(0.85f, anim.Transform.LocalScale.X, 3);
        anim.OnPointerExit(Pointer);
        EngineHost.RunFor(0.3f);
        Assert.Equal(1f, anim.Transform.LocalScale.X, 3);
        Assert.True(BtnClickAnim.ClickOver);
    }

    [Fact]
    public void An_exit_of_any_button_ends_every_held_repeat()
    {
        var held = NewButton().GameObject.AddComponent<BtnClickAnim>();
        var other = new GameObject("other", rect: true).AddComponent<BtnClickAnim>();
        held.OnPointerDown(Pointer);
        // Stops between the first click at 0.2 s and the second at 0.4 s, so a repeat that
        // outlived the other button's exit would add to the single click.
        EngineHost.RunFor(0.25f);
        other.OnPointerExit(Pointer);
        EngineHost.RunFor(1f);
        Assert.Single(_clicks);
    }

    [Fact]
    public void A_held_button_click_repeats_after_four_tenths_and_then_every_tenth()
    {
        var button = NewButton();
        var click = button.GameObject.AddComponent<ButtonClick>();
        EngineHost.Step();
        var pressedAt = Time.GameTime;
        click.OnPointerDown(Pointer);
        Assert.Equal(new Vector3(0.85f, 0.85f, 1f), click.Transform.LocalScale);
        // Ends midway between the clicks due at 0.7 and 0.8 s, so a little lateness cannot change
        // the count of four.
        EngineHost.RunFor(0.75f);
        var heard = _clicks.Select(t => t - pressedAt).ToList();
        Assert.Equal(4, heard.Count);
        float[] expected = [0.4f, 0.5f, 0.6f, 0.7f];
        for (var i = 0; i < 4; i++) Assert.InRange(heard[i], expected[i] - 0.0006f, expected[i] + 0.002f * (i + 1));
    }

    [Fact]
    public void A_button_click_that_turns_unusable_stops_and_grows_back_at_once()
    {
        var button = NewButton();
        var click = button.GameObject.AddComponent<ButtonClick>();
        EngineHost.Step();
        click.OnPointerDown(Pointer);
        EngineHost.RunFor(0.45f);
        button.Interactable = false;
        // One frame is enough for the component to notice the change; no release or exit is sent.
        EngineHost.Step();
        Assert.False(click.isPressed);
        Assert.Equal(Vector3.One, click.Transform.LocalScale);
        var heard = _clicks.Count;
        EngineHost.RunFor(0.5f);
        Assert.Equal(heard, _clicks.Count);
    }

    [Fact]
    public void A_button_extension_pressed_twice_without_a_release_shrinks_once()
    {
        var button = NewButton();
        var ext = button.GameObject.AddComponent<ButtonExtension>();
        EngineHost.Step();
        ext.OnPointerDown(Pointer);
        Assert.Equal(0.9f, ext.Transform.LocalScale.X, 4);
        // The second press puts the scale back and does not shrink it again.
        ext.OnPointerDown(Pointer);
        Assert.Equal(1f, ext.Transform.LocalScale.X, 4);
        // The second press has already undone the first, so this release must not enlarge the
        // button past 1.
        ext.OnPointerUp(Pointer);
        Assert.Equal(1f, ext.Transform.LocalScale.X, 4);
        ext.OnPointerDown(Pointer);
        Assert.Equal(0.9f, ext.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_button_extension_greys_its_texts_while_unusable_and_restores_them()
    {
        var button = NewButton();
        var label = new GameObject("label", rect: true).AddComponent<Text>();
        label.Color = Color.Red;
        var icon = new GameObject("icon", rect: true).AddComponent<Image>();
        var ext = button.GameObject.AddComponent<ButtonExtension>();
        ext.graysTxt = [label];
        ext.mGrayImage = icon;
        EngineHost.Step();
        button.Interactable = false;
        EngineHost.Step();
        // The text is greyed by its colour, the image by a flag on its material, so both need
        // their own check.
        Assert.Equal(ButtonExtension.NormalGrey, label.Color);
        Assert.True(icon.Material!.IsGrey);
        button.Interactable = true;
        EngineHost.Step();
        Assert.Equal(Color.Red, label.Color);
        Assert.False(icon.Material!.IsGrey);
    }
}
