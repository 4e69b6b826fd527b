using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Support;
using Hexhall.Activities;

namespace Hexhall.Tests.Assets;

/// <summary>
/// The scene events' figures from the packed bundles: every chapter's six monsters and stones go into the figure root
/// "Dementor_Basic" as its first child and leave the vanish anchor and the aura where the figure looks for them; the
/// animated monsters idle, roar on the "random" trigger and come back to idle, and fall and shrink on "die" within the
/// figure's one second; the flying carriage hovers and flies off without moving the object the code places.
/// </summary>
public class SceneMonsterModelTests : EngineTestBase
{
    // The figure root carries the game's own component, which the node files name.
    public SceneMonsterModelTests() => ComponentRegistry.RegisterAssembly(typeof(GetDementorID).Assembly);

    /// <summary>The models of monster ids 1-6 per chapter; true for the animated monsters, false for the stones.</summary>
    private static readonly (int Chapter, string[] Models, bool[] Animated)[] Slots =
    [
        (1, ["yewaishitou1", "yewaishitou2", "yewaishitou3", "monster_10001", "monster_10002", "monster_10003"], [false, false, false, true, true, true]),
        (2, ["monster_2001_obj", "monster_2002_obj", "monster_2003_obj", "yewaishitou5", "yewaishitou4", "yewaishitou6"], [true, true, true, false, false, false]),
        (3, ["yewaishitou7", "yewaishitou8", "yewaishitou9", "monster_3002", "monster_3003", "monster_3001"], [false, false, false, true, true, true]),
    ];

    public static TheoryData<int, int, string, bool> SlotRows()
    {
        var rows = new TheoryData<int, int, string, bool>();
        foreach (var (chapter, models, animated) in Slots)
            for (var i = 0; i < models.Length; i++) rows.Add(chapter, i + 1, models[i], animated[i]);
        return rows;
    }

    public static TheoryData<string> MonsterRows() =>
        new(Slots.SelectMany(s => s.Models.Where((_, i) => s.Animated[i])));

    private static Hexhall.Framework.AssetMgr Assets => Hexhall.Framework.AssetMgr.Instance;

    private static Transform Load(string template) =>
        Assets.LoadGameobj(template) ?? throw new Xunit.Sdk.XunitException($"\"{template}\" is not packed");

    [Theory]
    [MemberData(nameof(SlotRows))]
    public void A_chapter_s_model_goes_first_into_the_figure_root_and_leaves_its_anchors_in_place(int chapter, int monsterId, string model, bool animated)
    {
        var root = Load("Dementor_Basic");
        var figure = Load(model);
        figure.SetParent(root, false);
        figure.SetAsFirstSibling();
        EngineHost.Step();

        Assert.Equal(model, root.GetChild(0).Name);
        Assert.Equal(("EffPos", "Decoration"), (root.GetChild(1).Name, root.GetChild(2).Name));
        Assert.True(figure.Find("Body") is { ChildCount: > 0 }, $"chapter {chapter} monster {monsterId}: \"{model}\" has no parts under Body");
        var animator = figure.GameObject.GetComponent<Animator>();
        Assert.True(animated == animator is not null, $"\"{model}\": an animator on a stone or none on a monster");
        if (animator is null) return;
        Assert.True(animator.GetCurrentAnimatorStateInfo(0) is { Length: > 0f, Loop: true } idle && idle.IsName("idle"), $"\"{model}\" does not idle");
        foreach (var state in new[] { "random", "die" }) Assert.True(animator.HasState(state), $"\"{model}\" has no {state}");
    }

    [Theory]
    [MemberData(nameof(MonsterRows))]
    public void A_monster_roars_back_into_its_idle_and_falls_and_shrinks_within_a_second_of_dying(string model)
    {
        var figure = Load(model);
        var animator = figure.GameObject.GetComponent<Animator>()!;
        var body = figure.Find("Body")!;
        EngineHost.Step();
        var rest = body.LocalPosition.Y;

        animator.SetTrigger("random");
        EngineHost.RunFor(0.4f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("random"), $"{model}: the random trigger plays nothing");
        Assert.True(body.LocalPosition.Y > rest + 0.1f, $"{model}: the roar does not leave the ground");
        EngineHost.RunFor(1.4f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"), $"{model}: the roar does not return to idle");

        animator.SetTrigger("die");
        EngineHost.RunFor(1.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("die"), $"{model}: the die trigger plays nothing");
        Assert.True(body.LocalScale.X < 0.2f, $"{model}: still standing a second after dying");
        // The model itself keeps the place, turn and size the figure gave it.
        Assert.Equal((Vector3.Zero, Vector3.One), (figure.LocalPosition, figure.LocalScale));
    }

    [Fact]
    public void The_figure_root_is_tapped_as_a_whole_and_starts_with_a_stone_s_head_icon()
    {
        var root = Load("Dementor_Basic");
        EngineHost.Step();
        Assert.NotNull(root.GameObject.GetComponent<GetDementorID>());
        Assert.True(root.GameObject.GetComponent<BoxCollider>() is { Size.Y: > 2f }, "no tap box over the figure");
        Assert.True(root.Find("HeadUI/Icon1")!.GameObject.ActiveSelf && !root.Find("HeadUI/Icon4")!.GameObject.ActiveSelf);
        Assert.NotNull(root.Find("CambatText")!.GameObject.GetComponent<WorldLabel>());
    }

    [Fact]
    public void The_flying_carriage_hovers_and_flies_off_to_the_left_while_it_stays_where_it_was_put()
    {
        var carriage = Load("fly_che");
        carriage.Position = new Vector3(-8.21f, 0.29f, 22.1f);
        var anim = carriage.GameObject.GetComponent<ClipAnimation>()!;
        EngineHost.Step();
        Assert.True(anim.IsPlayingClip("fly") && anim["fly"] is { Length: > 0f });

        anim.CrossFade("leave");
        EngineHost.RunFor(2.5f);
        var body = carriage.Find("Body")!.LocalPosition;
        Assert.True(body.X < -3f && body.Y > 3f, $"the carriage is at {body} after 2.5 s of leaving");
        Assert.Equal(new Vector3(-8.21f, 0.29f, 22.1f), carriage.Position);
    }
}
