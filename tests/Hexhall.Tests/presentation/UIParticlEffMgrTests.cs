/*
 * Builds the manager and its effect objects in code, then asks which effects are playing after a
 * call and where their objects stand. The constructor runs before each test case, so no case sees
 * the effects started by another. Each effect object carries one child effect, and the tests find
 * it through the manager's own FirstChildEffect, reading the objects from the manager's fields.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>Which screen effect plays over an element for each family and kind, on a manager made in code.</summary>
public class UIParticlEffMgrTests : EngineTestBase
{
    /// <summary>
    /// Each name serves both as the object's name and as the public field on the manager that holds
    /// it, so it must match a field exactly or the constructor fails.
    /// </summary>
    private static readonly string[] Objects =
    [
        "CourseIconEff", "SliderEff", "SliderEff2", "GoodsUnlockEff", "UIUnlockEff", "CantinUnlockEff", "CantinUpEff", "UIUpgradeEff",
        "TeacherAndStudetUp", "TeacherUnlock", "FruitUp", "FruitUnlock", "TeacherUp", "SchoolStor",
    ];

    private readonly UIParticlEffMgr _mgr;
    private readonly Transform _icon;

    public UIParticlEffMgrTests()
    {
        var root = new GameObject("UIParticlEffMgr", rect: true);
        // Kept inactive while the fields are filled, so the manager wakes up only once its effects
        // are assigned.
        root.SetActive(false);
        _mgr = root.AddComponent<UIParticlEffMgr>();
        foreach (var name in Objects)
        {
            var obj = new GameObject(name, rect: true);
            obj.Transform.SetParent(root.Transform, false);
            var eff = new GameObject("Eff", rect: true);
            eff.Transform.SetParent(obj.Transform, false);
            // Without this, activating the root would start the effects and Playing would report
            // ones that were not asked for.
            eff.AddComponent<ParticleEffect>().PlayOnAwake = false;
            typeof(UIParticlEffMgr).GetField(name)!.SetValue(_mgr, obj.Transform);
        }
        root.SetActive(true);
        _icon = new GameObject("icon", rect: true).Transform;
        // Away from where the effect objects stand, so a matching position proves that an object
        // was moved.
        _icon.Position = new Vector3(300, 500, 0);
        EngineHost.Step();
    }

    private Transform Obj(string name) => (Transform)typeof(UIParticlEffMgr).GetField(name)!.GetValue(_mgr)!;

    /// <summary>
    /// Names come back in the order of Objects, whatever order the effects were started in.
    /// </summary>
    private List<string> Playing() =>
        Objects.Where(n => UIParticlEffMgr.FirstChildEffect(Obj(n))!.IsPlaying).ToList();

    [Theory]
    [InlineData(Eff_pos.Ef_Comment, Eff_type.Ef_Up, "UIUpgradeEff")]
    [InlineData(Eff_pos.Ef_Comment, Eff_type.Ef_unlock, "GoodsUnlockEff")]
    [InlineData(Eff_pos.Ef_CanTing, Eff_type.Ef_Up, "UIUpgradeEff")]
    [InlineData(Eff_pos.Ef_CanTing, Eff_type.Ef_unlock, "GoodsUnlockEff")]
    [InlineData(Eff_pos.Ef_Teacher, Eff_type.Ef_Up, "TeacherUp")]
    [InlineData(Eff_pos.Ef_Teacher, Eff_type.Ef_unlock, "TeacherUnlock")]
    [InlineData(Eff_pos.Ef_magician, Eff_type.Ef_Up, "TeacherAndStudetUp")]
    [InlineData(Eff_pos.Ef_magician, Eff_type.Ef_unlock, "TeacherUnlock")]
    [InlineData(Eff_pos.Ef_fruit, Eff_type.Ef_Up, "FruitUp")]
    [InlineData(Eff_pos.Ef_fruit, Eff_type.Ef_unlock, "FruitUnlock")]
    [InlineData(Eff_pos.Ef_ClassRoom, Eff_type.Ef_Up, null)]
    [InlineData(Eff_pos.Ef_ClassRoom, Eff_type.Ef_unlock, null)]
    public void An_element_effect_moves_its_family_and_kinds_object_onto_the_element_and_starts_only_that_one(Eff_pos pos, Eff_type type, string? played)
    {
        _mgr.PlayUpAndUnlockEff(pos, type, _icon);
        // Classrooms have no effect on this screen, so their rows expect an empty list.
        Assert.Equal(played is null ? [] : [played], Playing());
        if (played is not null) Assert.Equal(_icon.Position, Obj(played).Position);
        // When no effect is expected, the filter keeps the whole array, so none of the objects may
        // have moved.
        Assert.All(Objects.Where(n => n != played), n => Assert.NotEqual(_icon.Position, Obj(n).Position));
    }

    [Fact]
    public void The_school_star_sparkles_on_its_icon_and_a_borrowed_effect_comes_back_where_it_is_on_screen()
    {
        _mgr.PlaySchoolStorEff(_icon);
        Assert.Equal(["SchoolStor"], Playing());

        var screen = new GameObject("slider", rect: true).Transform;
        screen.Position = new Vector3(100, 100, 0);
        var borrowed = Obj("SliderEff");
        borrowed.SetParent(screen, false);
        // An offset of 20 from the slider at (100, 100) puts the effect at (120, 100) on screen.
        borrowed.LocalPosition = new Vector3(20, 0, 0);
        _mgr.SetEffOriginalPos(borrowed);
        // Going back under the manager must change the parent but not the place on screen.
        Assert.Same(_mgr.Transform, borrowed.Parent);
        Assert.Equal(new Vector3(120, 100, 0), borrowed.Position);
    }

    [Fact]
    public void With_no_element_or_no_effect_nothing_plays()
    {
        _mgr.PlayUpEff(null);
        // The first call lacks the element; this removes the effect, so the second call has an
        // element but nothing to play.
        _mgr.UpgradeSys = null;
        _mgr.PlayUpEff(_icon);
        Assert.Empty(Playing());
    }
}
