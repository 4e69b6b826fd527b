/*
 * Tests world texts by counting draw calls on the headless graphics instead of looking at pixels.
 * A helper sets up a camera and one label, steps the engine once and returns the count; each test
 * then changes the label, steps again and compares. A change shows in the count only after a step.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>Texts standing in the world: sign labels stay, gold pops rise and are gone after their life.</summary>
public class WorldLabelTests : EngineTestBase
{
    /// <summary>
    /// The callback adds and configures the label before the first step, so the returned count
    /// already includes it. Callers keep the component in a captured variable to change it later.
    /// </summary>
    private int DrawsWith(Action<GameObject> setUp)
    {
        var cam = new GameObject("Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().OrthographicSize = 14f;
        cam.Transform.Position = new Vector3(0, 10, -10);
        cam.Transform.LocalEulerAngles = new Vector3(45, 0, 0);
        var label = new GameObject("Label");
        setUp(label);
        EngineHost.Step();
        return ((HeadlessGraphics)Platform.Graphics).DrawCalls;
    }

    [Fact]
    public void A_sign_label_draws_while_it_has_a_text_and_not_when_empty()
    {
        WorldLabel? label = null;
        var empty = DrawsWith(g => label = g.AddComponent<WorldLabel>());
        label!.Text = "1.2K";
        EngineHost.Step();
        var shown = ((HeadlessGraphics)Platform.Graphics).DrawCalls;
        Assert.True(shown > empty, $"{shown} draws with a text, {empty} without");
    }

    [Fact]
    public void A_rising_label_is_gone_after_its_life_and_comes_back_when_shown_again()
    {
        RisingLabel? pop = null;
        var first = DrawsWith(g => { pop = g.AddComponent<RisingLabel>(); pop.Text = "+38"; pop.Life = 0.5f; });
        // Forty steps are meant to outlast the life of 0.5, so the count read next is for a label
        // that has expired.
        EngineHost.Step(40);
        var graphics = (HeadlessGraphics)Platform.Graphics;
        var late = graphics.DrawCalls;
        // Switching the object off and on must restart the expired label, which the last assertion
        // checks by asking for exactly the first count again.
        pop!.GameObject.SetActive(false);
        pop.GameObject.SetActive(true);
        EngineHost.Step();
        Assert.True(first > late, $"{first} draws at first, {late} after its life");
        Assert.Equal(first, graphics.DrawCalls);
    }
    [Fact]
    public void A_label_whose_text_changes_draws_the_runs_of_its_new_text()
    {
        // One face per script makes the mixed text need two runs, Latin and CJK; "Gold" alone
        // needs one, hence the count of mixed - 1 further down.
        FontLibrary.RegisterFace("Latin", new byte[64], FontScript.Latin);
        FontLibrary.RegisterFace("Cjk", new byte[64], FontScript.Cjk);
        WorldLabel? label = null;
        var mixed = DrawsWith(g => { label = g.AddComponent<WorldLabel>(); label.Text = "Gold 金币"; });
        var graphics = (HeadlessGraphics)Platform.Graphics;
        // A second step with unchanged text must cost the same, which gives a steady base for the
        // comparisons that follow.
        EngineHost.Step();
        Assert.Equal(mixed, graphics.DrawCalls);

        // One run fewer, then one more again with a letter no atlas held yet.
        label!.Text = "Gold";
        EngineHost.Step();
        Assert.Equal(mixed - 1, graphics.DrawCalls);
        label.Text = "Gold 银";
        EngineHost.Step();
        Assert.Equal(mixed, graphics.DrawCalls);
    }
}
