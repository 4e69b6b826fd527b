/*
 * Checks the small visual helpers: sprite frame animation, grey and sheet materials, spine
 * playback and the manual particle loop. The component tests build a GameObject, step the engine a
 * fixed number of frames and compare what is shown or counted, so their expected values follow
 * from the frame time. The material tests need no steps, as ShaderHelp changes the material's
 * values at once. Spine builds the one skeleton that both spine tests share.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Fx;

public class VisualHelperTests : EngineTestBase
{
    private static Sprite[] Frames(int n) => Enumerable.Range(0, n).Select(i => new Sprite("f" + i, new Texture("f" + i, 4, 4))).ToArray();

    [Fact]
    public void At_thirty_frames_a_sprite_frame_stays_two_game_frames_and_a_one_shot_ends_after_its_last()
    {
        // Set before the animation starts, as the expected list depends on frames of 1/30 s.
        Platform.FrameTime = 1f / 30f;
        var go = new GameObject("sparkle", rect: true);
        var image = go.AddComponent<Image>();
        var anim = go.AddComponent<UIAnimation>();
        anim.SpriteArray = Frames(4);
        var done = 0;
        anim._CallBackAction = () => done++;
        anim.PlayAnitiom(0);
        var shown = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            EngineHost.Step();
            shown.Add(go.ActiveSelf ? image.Sprite!.Name : "-");
        }
        // The first sprite shows for one step and the other three for two each, 1 + 2 + 2 + 2 = 7,
        // so the object is inactive from the eighth step on. The callback count stays at one
        // through the remaining steps.
        Assert.Equal(new[] { "f0", "f1", "f1", "f2", "f2", "f3", "f3", "-", "-", "-" }, shown);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_frame_past_the_end_is_the_first()
    {
        var go = new GameObject("sparkle", rect: true);
        var image = go.AddComponent<Image>();
        var anim = go.AddComponent<UIAnimation>();
        anim.SpriteArray = Frames(5);
        // Index 7 with five sprites falls back to 0. It does not wrap, which would give 7 % 5 = 2.
        anim.PlayAnitiom(7);
        Assert.Equal("f0", image.Sprite!.Name);
        Assert.Equal(0, anim.m_curFrame);
    }

    [Fact]
    public void Greying_twice_makes_one_material_and_normal_colours_switch_it_back()
    {
        var image = new GameObject("icon", rect: true).AddComponent<Image>();
        ShaderHelp.SetSpriteGray(image);
        var material = image.Material;
        ShaderHelp.SetSpriteGray(image);
        Assert.Same(material, image.Material);
        // The shader value runs against its name: -1 is grey and 1 is normal.
        Assert.Equal(-1, material!.GetInt("_IsGray"));
        Assert.True(material.IsGrey);
        ShaderHelp.SetSpriteNormal(image);
        Assert.Equal(1, material.GetInt("_IsGray"));
        Assert.False(material.IsGrey);
        // Capture starts only here, so the list holds just the message that the null image causes.
        using var log = Log.Capture();
        ShaderHelp.SetSpriteGray(null);
        Assert.Equal(new[] { "图片丢失！" }, log.Texts);
    }

    [Fact]
    public void Sheet_animations_keep_their_material_and_a_square_sheet_has_equal_counts()
    {
        var image = new GameObject("fx", rect: true).AddComponent<Image>();
        ShaderHelp.PlayUIAnimation(image, 2, 4, 1.5f);
        var material = image.Material!;
        ShaderHelp.PlayUIAnimation(image, 3, 5, 2f);
        // The second call writes its new counts and speed into the material the first one made, so
        // a caller's reference to it stays valid.
        Assert.Same(material, image.Material);
        Assert.Equal((3f, 5f, 2f), (material.GetFloat("_RowCount"), material.GetFloat("_ColCount"), material.GetFloat("_Speed")));
        var own = new Material(ShaderHelp.AnimationShaderName);
        // This overload takes one count for a square sheet, so 6 also ends up as the column count.
        ShaderHelp.PlayUIAnimation(own, 6, 1f);
        Assert.Equal(6f, own.GetFloat("_ColCount"));
        // Stop followed by resume must leave both flags at zero, or the sheet would not be back in
        // its running state.
        ShaderHelp.StopUIAnimation(own);
        ShaderHelp.ResumeUIAnimation(own);
        Assert.Equal((0f, 0f), (own.GetFloat("_Pause"), own.GetFloat("_Stop")));
    }

    private static SpinePlay Spine(out SkeletonGraphic graphic)
    {
        var go = new GameObject("hero", rect: true);
        graphic = go.AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = SkeletonData.FromJson("""
            {"name":"hero","skins":["default","gold"],"animations":[{"name":"win","duration":0.49,"events":[{"name":"coin","time":0.19}]}]}
            """);
        return go.AddComponent<SpinePlay>();
    }

    [Fact]
    public void A_play_runs_its_callback_once_at_the_first_completion_and_his_events_reach_their_actions()
    {
        var spine = Spine(out var graphic);
        var done = 0;
        var coins = 0;
        spine._EventAction["coin"] = () => coins++;
        // A name may be registered with a null action; the skeleton itself only raises "coin".
        spine._EventAction["other"] = null;
        spine.PlayAnim("win", "gold", () => done++, true, 0);
        Assert.Equal("gold", graphic.Skeleton!.Skin);
        // 90 steps of 1/60 s make 1.5 s. The 0.49 s loop completes at 0.49, 0.98 and 1.47 s, yet
        // the callback runs once and is then cleared from ac. The coin event falls at 0.19, 0.68
        // and 1.17 s, which gives three.
        EngineHost.Step(90);
        Assert.Equal(1, done);
        Assert.Equal(3, coins);
        Assert.Null(spine.ac);
    }

    [Fact]
    public void An_unknown_skin_keeps_the_current_one_and_nothing_plays_without_auto_play()
    {
        var spine = Spine(out var graphic);
        // Five frames without a PlayAnim call leave track 0 empty.
        EngineHost.Step(5);
        Assert.Null(graphic.AnimationState!.GetCurrent(0));
        spine.PlayAnim("win", "silver", null, false, 0);
        Assert.Equal("default", graphic.Skeleton!.Skin);
        Assert.Equal("win", graphic.AnimationState!.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void A_particle_loop_plays_its_effect_again_when_it_ends()
    {
        var go = new GameObject("smoke");
        var fx = go.AddComponent<ParticleEffect>();
        fx.Duration = 0.5f;
        fx.StartLifetime = 0.2f;
        // The loop component is added while the object is inactive, so activation finds the
        // effect's times already set.
        go.SetActive(false);
        go.AddComponent<ParticleManualLoop>();
        go.SetActive(true);
        // On its own it would end after 0.7 s; over 3 s it is started again each time it ends.
        var restarts = 0;
        var last = 0f;
        for (var i = 0; i < 180; i++)
        {
            EngineHost.Step();
            // Holds after every step, so an ended effect has to be restarted within the same step.
            Assert.True(fx.IsPlaying);
            // Playback time only drops when the effect starts over.
            if (fx.PlaybackTime < last) restarts++;
            last = fx.PlaybackTime;
        }
        // Runs of about 0.7 s end near 0.7, 1.4, 2.1 and 2.8 s; a fifth end would come after the 3
        // s.
        Assert.Equal(4, restarts);
        // The effect's own loop flag stays off, so the repeats come from ParticleManualLoop.
        Assert.False(fx.Loop);
    }
}
