/*
 * Runs the creatures from the packed bundles through their own actors and checks which pose or
 * copy is shown and which clip plays. The creature tests load a model, call the actor, step the
 * engine and only then assert, because clips and switches are read from the running state. The
 * second class is separate: it takes the classroom's table of stage pieces and checks by
 * calculation that each place falls within the floor of its classroom model.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Support;
using Hexhall.Agents;
using Hexhall.Rooms;

namespace Hexhall.Tests.Assets;

/// <summary>
/// The creatures from the packed bundles, driven by their own actors: the carrier dragons fly and idle in their
/// three poses with every rider on hand, the flying horse spreads its wings and flies off, the scene monster
/// hovers; and loading a creature leaves the figures' clips of the same names as they were.
/// </summary>
public class CreatureModelTests : EngineTestBase
{
    // The horse and the monster carry the game's own components, which a test run on its own has not met yet.
    public CreatureModelTests() => ComponentRegistry.RegisterAssembly(typeof(FlyHorseAction).Assembly);

    /// <summary>
    /// Counts 60 engine steps to the second, so 0.5 gives 30 steps; the cast drops any part of a
    /// step left over.
    /// </summary>
    private static void Seconds(float s) => EngineHost.Step((int)(s * 60f));

    /// <summary>
    /// Pairs a chair level with the start of the model name expected for it, one row for each of
    /// three dragon models.
    /// </summary>
    public static TheoryData<int, string> DragonRows() => new() { { 1, "FlyDragon-1" }, { 5, "FlyDragon-5" }, { 9, "FlyDragon-9" } };

    [Theory]
    [MemberData(nameof(DragonRows))]
    public void A_carrier_dragon_of_a_chair_level_flies_there_with_its_rider_back_and_idles(int chairLevel, string model)
    {
        var dragon = FlyDragonMgr.Instance.GenDragon(1, chairLevel, Vector3.Zero);
        Assert.NotNull(dragon);
        Assert.StartsWith(model, dragon.Transform.GetChild(0).Name, StringComparison.Ordinal);
        Assert.True(dragon.flyToObj is not null && dragon.flyBackObj is not null && dragon.idleObj is not null, $"{model}: a pose is missing");
        EngineHost.Step();
        // A new dragon starts in its idle pose. Each pose is an object of its own, so the checks
        // here and below look both at the clip playing and at the previous pose being switched
        // off.
        Assert.True(dragon.idleAnim!.IsPlayingClip("idle") && dragon.idleObj!.ActiveSelf && !dragon.flyToObj!.ActiveSelf);

        dragon.SetAiFlyTo(2f, 10009, null, chairLevel);
        EngineHost.Step();
        Assert.True(dragon.flyToAnim!.IsPlayingClip("fly") && dragon.flyToObj.ActiveSelf && !dragon.idleObj.ActiveSelf);
        Assert.Equal(2.5f, dragon.flyToAnim["fly"]!.Speed);
        // The rider's model is not named after the id passed in: 10009 must bring up
        // student_1007_back. The loop at the end goes through FlyDragonAction.GetModelName for the
        // same reason.
        Assert.True(dragon.targetModelTrans is { Name: "student_1007_back" } rider && rider.GameObject.ActiveSelf);

        dragon.SetAiFlyBack(0f);
        EngineHost.Step();
        Assert.True(dragon.flyBackAnim!.IsPlayingClip("fly") && dragon.flyBackObj!.ActiveSelf && !dragon.flyToObj.ActiveSelf);
        // Each pose object needs both clips, although this test sees it play only one of them.
        foreach (var anim in new[] { dragon.flyToAnim, dragon.flyBackAnim, dragon.idleAnim })
            Assert.True(anim["fly"] is { Length: > 0f } && anim["idle"] is { Length: > 0f });
        foreach (var id in new[] { 10006, 10007, 10008, 10009, 10010, 10011, 10012, 10013, 10020 })
            Assert.NotNull(dragon.BackTrans!.Find("student_" + FlyDragonAction.GetModelName(id) + "_back"));
    }

    [Fact]
    public void A_creature_s_clips_leave_the_figures_clips_of_the_same_name_alone()
    {
        // The figure is loaded before the dragon on purpose: only then could the dragon's fly clip
        // replace the figures' one in the library, which is what the test must catch. The dragon's
        // clip is found under the prefixed name FlyDragon/fly.
        Assert.NotNull(AssetMgr().LoadGameobj("mugglem10001"));
        Assert.NotNull(FlyDragonMgr.Instance.GenDragon(2, 5, Vector3.Zero));
        // The dragon's own "fly" moves wings; the library's "fly" is still the figures', which moves arms.
        Assert.Contains(AnimationClipLibrary.Find("fly")!.Curves, c => c.Path == "armL");
        Assert.Contains(AnimationClipLibrary.Find("FlyDragon/fly")!.Curves, c => c.Path == "wingL");
    }

    [Fact]
    public void The_flying_horse_stands_spreads_its_wings_and_flies_off()
    {
        var horse = AssetMgr().LoadGameobj("FlyHorse")!;
        Assert.Equal("FlyHorse", horse.GameObject.Tag);
        Assert.NotNull(horse.GetComponent<BoxCollider>());
        var action = horse.GetComponent<FlyHorseAction>()!;
        EngineHost.Step();
        Assert.True(action.animation!.IsPlayingClip("idle"));
        // The times build on each other: 1.9 seconds after GoOut the wings are still spreading,
        // and 2 seconds later, 3.9 in all, the horse must have passed on to its flying clip.
        action.GoOut();
        Seconds(1.9f);
        Assert.True(action.animation.IsPlayingClip("fly_begain"));
        Seconds(2f);
        Assert.True(action.animation.IsPlayingClip("fly"));
        foreach (var clip in new[] { "idle", "fly_begain", "fly" }) Assert.True(action.animation[clip] is { Length: > 0f }, clip);
    }

    [Fact]
    public void The_scene_monster_hovers_facing_down_and_shows_a_monster_s_mark()
    {
        var monster = AssetMgr().LoadGameobj(DementorAction.ActorName)!;
        var action = monster.GetComponent<DementorAction>()!;
        action.Init();
        EngineHost.Step();
        Assert.True(action.m_isInit && action.copies.Down!.ActiveSelf && action.copies.DownClips!.IsPlayingClip("idle"));
        // Turning left must swap the visible copy, not add one, so the copy facing down has to be
        // off.
        action.SetAi_Idle(AiDir.Left);
        Assert.True(action.copies.Left!.ActiveSelf && !action.copies.Down.ActiveSelf);
        action.SetIcon(true);
        Assert.True(action.Icon4!.ActiveSelf && !action.Icon1!.ActiveSelf);
        Assert.True(action.copies.LeftClips!["walk"] is { Length: > 0f });
    }

    [Fact]
    public void The_scene_monster_s_death_clip_ends_with_the_shade_gone_in_its_vanish_effect()
    {
        var monster = AssetMgr().LoadGameobj(DementorAction.ActorName)!;
        var action = monster.GetComponent<DementorAction>()!;
        action.Init();
        EngineHost.Step();
        var clips = action.copies.DownClips!;
        Assert.NotNull(clips.GameObject.GetComponent<Hexhall.Presentation.ModelaAnimaEvent>());

        // The clip is played directly and no method of the actor is called, so the hiding and the
        // effect must follow from the clip itself. The monster is still there after 0.5 seconds
        // and gone by 1.2.
        clips.Play("death");
        Seconds(0.5f);
        Assert.True(monster.GameObject.ActiveSelf);
        Seconds(0.7f);

        Assert.False(monster.GameObject.ActiveSelf);
        Assert.True(Hexhall.Presentation.EffectMgr.Instance.effTransDic.TryGetValue(Hexhall.Presentation.Eff_Id.Eff_Dementor, out var shown) && shown.ContainsKey(2));
    }

    private static Hexhall.Framework.AssetMgr AssetMgr() => Hexhall.Framework.AssetMgr.Instance;
}

/// <summary>
/// The stage pieces of every classroom of chapters 1 and 2, fitted into the classroom model they belong to:
/// each stands on the model's floor inside its walls.
/// </summary>
public class StagePiecePlaceTests : EngineTestBase
{
    public static TheoryData<int, int> Rooms()
    {
        var rows = new TheoryData<int, int>();
        // The table lists pieces, and a room can have several, so Distinct leaves one row for each
        // chapter and room.
        foreach (var (chapter, room) in ClassRoomPrefabBind.StageDecorations.Select(d => (d.Chapter, d.ClassRoom)).Distinct()) rows.Add(chapter, room);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_piece_stands_inside_the_classroom_model(int chapter, int room)
    {
        var model = Hexhall.Framework.AssetMgr.Instance.LoadGameobj($"ClassRoom_{chapter}_{room}")!;
        var floor = model.Find("Other/Floor")!.GetComponent<ShapeRenderer>()!.Size;
        var area = model.Find("Other/" + ClassRoomPrefabBind.StageAreaName);
        Assert.NotNull(area);
        // The floor is centred on the model's origin, so a piece may lie up to half the floor's
        // size away, less a margin of 0.12: on a floor 10 wide, X may run from -4.88 to 4.88.
        // Height is only checked from below. All misplaced pieces are gathered, so one failure
        // lists them together.
        var outside = ClassRoomPrefabBind.StageDecorations.Where(d => d.Chapter == chapter && d.ClassRoom == room)
            .Select(d => (d.Asset, At: ClassRoomPrefabBind.PlaceInRoom(d.Position, area)))
            .Where(p => MathF.Abs(p.At.X) > floor.X / 2f - 0.12f || MathF.Abs(p.At.Z) > floor.Z / 2f - 0.12f || p.At.Y < 0f)
            .Select(p => $"{p.Asset} at {p.At}").ToList();
        Assert.True(outside.Count == 0, "outside the room: " + string.Join("; ", outside));
    }
}
