/*
 * Drives creature, prop and staff scripts frame by frame and checks which clip plays, or where the
 * object is, just before and just after each expected moment. A test builds a bare object, gives
 * it clips through Clips, adds the script under test, starts it and steps the engine. Scripts that
 * draw random times get a seeded GameRandom, so a run repeats exactly; the checks then use the
 * drawn value or its allowed range. A few tests at the end check plain lookups and set-up without
 * stepping frames.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

/// <summary>The campus's creatures and clip scripts over simulated frames: when each one starts, acts and comes back.</summary>
public class CreatureActorTests : EngineTestBase
{
    /// <summary>
    /// The clips all loop, so one that stops playing was stopped or replaced by the script under
    /// test, or played in another mode, and did not simply run out.
    /// </summary>
    private static ClipAnimation Clips(GameObject go, params (string Name, float Length)[] clips)
    {
        var player = go.AddComponent<ClipAnimation>();
        foreach (var (name, length) in clips) player.AddClip(new AnimationClip(name, length, WrapMode.Loop));
        return player;
    }

    /// <summary>
    /// Rounds to whole frames at 60 a second, so 1.75 s is 105 frames and a float just under a
    /// whole number does not lose one.
    /// </summary>
    private static void Seconds(float s) => EngineHost.Step((int)MathF.Round(s * 60));

    [Fact]
    public void The_flying_horse_stands_1_8_seconds_spreads_its_wings_and_1_9_seconds_later_flies_its_route_and_vanishes()
    {
        var roads = new GameObject("RoadPathMgr").AddComponent<RoadPathMgr>();
        // The horse finds its route by this name under the road manager. The children 0 and 1 are
        // its points, at x 2 and x 4, both at height 3.
        var route = new GameObject("FlyHorse-3");
        route.Transform.SetParent(roads.Transform, false);
        foreach (var (x, i) in new[] { (2f, 0), (4f, 1) })
        {
            var p = new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            p.Transform.SetParent(route.Transform, false);
            p.Transform.Position = new Vector3(x, 3, 0);
        }
        var go = new GameObject("FlyHorse");
        go.AddComponent<SimpleNavigate>().EnableRotation = false;
        var clips = Clips(go, ("idle", 1.6f), ("fly_begain", 0.5f), ("fly", 0.8f));
        var horse = go.AddComponent<FlyHorseAction>();
        // Lets the components start before the horse is sent out.
        EngineHost.Step();
        horse.GoOut();

        // The checks fall at 1.75 s and 1.85 s, on either side of the 1.8 s stand.
        Seconds(1.75f);
        Assert.False(clips.IsPlayingClip("fly_begain"));
        Seconds(0.1f);
        Assert.True(clips.IsPlayingClip("fly_begain"));
        // Spreading the wings does not move the horse; it is still at the origin.
        Assert.Equal(Vector3.Zero, go.Transform.Position);
        // Now 3.65 s, then 3.75 s: the flight is due at 1.8 + 1.9 = 3.7 s.
        Seconds(1.8f);
        Assert.False(clips.IsPlayingClip("fly"));
        Seconds(0.1f);
        Assert.True(clips.IsPlayingClip("fly"));
        Assert.True(horse.simpleNavigate!.IsMoving());
        Seconds(5f);
        Assert.False(go.ActiveSelf);
        // The horse hides itself at the last route point, so its position can still be read there,
        // with a small tolerance for arrival.
        Assert.True(Vector3.Distance(new Vector3(4, 3, 0), go.Transform.Position) < 0.15f);
    }

    [Fact]
    public void A_disabled_horse_never_leaves()
    {
        var go = new GameObject("FlyHorse");
        go.AddComponent<SimpleNavigate>();
        var clips = Clips(go, ("fly_begain", 0.5f), ("fly", 0.8f));
        var horse = go.AddComponent<FlyHorseAction>();
        EngineHost.Step();
        horse.GoOut();
        // One second is inside the 1.8 s stand, so the departure is still pending when the object
        // is switched off.
        Seconds(1f);
        go.SetActive(false);
        // Switching it on again must not resume the wait: 5 s would be enough for both the wings
        // and the flight.
        go.SetActive(true);
        Seconds(5f);
        Assert.False(clips.IsPlayingClip("fly_begain") || clips.IsPlayingClip("fly"));
    }

    [Fact]
    public void A_creature_attacks_after_its_drawn_idle_time_for_the_attack_clip_length_and_idles_again()
    {
        var go = new GameObject("creature");
        var clips = Clips(go, ("idle", 1.6f), ("attack", 0.6f));
        var creature = go.AddComponent<PlayAnimationOneTime>();
        creature.random = new GameRandom(11);
        creature.Init("idle", "attack", 2f, 3.5f);
        var idle = creature.m_idleTime;
        Assert.InRange(idle, 2f, 3.5f);
        // Stops 0.05 s before the drawn time runs out; the next 0.1 s carries it 0.05 s past.
        Seconds(idle - 0.05f);
        Assert.True(creature.m_playIdleAnim);
        Seconds(0.1f);
        Assert.True(creature.m_playAttckAnim);
        Assert.True(clips.IsPlayingClip("attack"));
        // About 0.45 s into the 0.6 s attack, so it still plays; 0.3 s later, at about 0.75 s, it
        // is over.
        Seconds(0.4f);
        Assert.True(creature.m_playAttckAnim);
        Seconds(0.3f);
        Assert.True(creature.m_playIdleAnim);
        // The new idle time has been drawn and is already counting down, so it may lie a little
        // below 2. The 0.3 s just stepped is the most it can have lost.
        Assert.InRange(creature.m_idleTime, 2f - 0.3f, 3.5f);
        // The attack time is back at the full clip length, ready for the next attack.
        Assert.Equal(0.6f, creature.m_attackTime, 3);
    }

    [Theory]
    [InlineData("idle", "")]
    [InlineData("none", "attack")]
    public void A_creature_without_an_attack_or_without_its_idle_clip_stays_as_it_started(string idle, string attack)
    {
        var go = new GameObject("creature");
        var clips = Clips(go, ("idle", 1.6f), ("attack", 0.6f));
        var creature = go.AddComponent<PlayAnimationOneTime>();
        creature.Init(idle, attack, 0.1f, 0.2f);
        // Far longer than the 0.2 s maximum idle time, so a running cycle would have attacked by
        // now.
        Seconds(3f);
        Assert.False(creature.m_playAttckAnim);
        Assert.False(clips.IsPlayingClip("attack"));
    }

    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(1, 7, true)]
    [InlineData(2, 4, true)]
    [InlineData(3, 5, true)]
    [InlineData(5, 5, false)]
    public void A_special_weapon_plays_every_8_to_16_seconds_only_where_its_chapter_animates_it(int chapter, int classRoom, bool cycles)
    {
        // Init reads the current chapter from the player's data, so this must be set first.
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = chapter };
        var go = new GameObject("weapon");
        var clips = Clips(go, ("idle", 1f));
        var weapon = go.AddComponent<SpecWeaponAnima>();
        weapon.random = new GameRandom(5);
        weapon.Init(classRoom);
        Assert.Equal(cycles, weapon.m_startAnimation);
        if (!cycles)
        {
            // Longer than the 16 s maximum wait, so a cycling weapon would have played.
            Seconds(20f);
            Assert.False(clips.IsPlayingClip("idle"));
            return;
        }
        var plays = new List<float>();
        // Only a change from silent to playing counts as a play, so one already under way here is
        // not counted.
        var wasPlaying = clips.IsPlayingClip("idle");
        for (var f = 1; f <= 60 * 60; f++)
        {
            EngineHost.Step();
            var playing = clips.IsPlayingClip("idle");
            if (playing && !wasPlaying) plays.Add(f / 60f);
            wasPlaying = playing;
        }
        // The clip plays once through ("once" mode), so each play starts anew after a gap of 8 to 16 seconds.
        Assert.InRange(plays.Count, 60 / 16 - 1, 60 / 8 + 1);
        // Over 60 s the count above allows 2 to 8 plays, as the divisions drop fractions. The gaps
        // run from start to start, with 0.05 s of slack for whole frames.
        Assert.All(plays.Zip(plays.Skip(1)), p => Assert.InRange(p.Second - p.First, SpecWeaponAnima.MinWait - 0.05f, SpecWeaponAnima.MaxWait + 0.05f));
    }

    [Fact]
    public void A_bobbing_object_starts_within_one_and_a_half_seconds_and_rises_half_a_unit()
    {
        var go = new GameObject("lamp");
        go.Transform.LocalPosition = new Vector3(1, 2, 3);
        var bob = go.AddComponent<UpDownAnim>();
        bob.random = new GameRandom(2);
        EngineHost.Step();
        Assert.InRange(bob.startDelay, 0f, 1.5f);
        // No sequence exists until the drawn delay has passed; the two checks lie 0.05 s before
        // and after it.
        Seconds(bob.startDelay - 0.05f);
        Assert.Null(bob.sequence);
        Seconds(0.1f);
        Assert.NotNull(bob.sequence);
        var top = 2f;
        // Five seconds of frames: the height must stay between 2 and 2.5, and the highest value
        // seen must come close to 2.5, so a lamp that hardly moves fails too.
        for (var f = 0; f < 60 * 5; f++)
        {
            EngineHost.Step();
            top = MathF.Max(top, go.Transform.LocalPosition.Y);
            Assert.InRange(go.Transform.LocalPosition.Y, 2f - 1e-3f, 2.5f + 1e-3f);
        }
        Assert.True(top > 2.45f);
    }

    [Fact]
    public void The_particle_burst_fires_once_per_pass_as_the_clip_enters_its_window()
    {
        var go = new GameObject("prop");
        Clips(go, ("spin", 1f));
        var burst = new GameObject("burst").AddComponent<ParticleEffect>();
        // Leaves the script as the only thing that can start the burst.
        burst.PlayOnAwake = false;
        // Three frames long, so the burst is over well before the next pass and each firing shows
        // up as a new start.
        burst.Duration = 0.05f;
        var script = go.AddComponent<PlayeAnimationThenPartic>();
        script.animationName = "spin";
        script.animationStartPrecen = 0.4f;
        script.particle = burst;
        var fires = 0;
        var was = false;
        // The window opens 0.4 of the way through a 1 s clip, so three seconds hold firings near
        // 0.4, 1.4 and 2.4 s.
        for (var f = 0; f < 60 * 3 + 2; f++)
        {
            EngineHost.Step();
            if (burst.IsPlaying && !was) fires++;
            was = burst.IsPlaying;
        }
        Assert.Equal(3, fires);
    }

    [Fact]
    public void A_staff_figure_without_random_clips_always_falls_back_to_idling()
    {
        var go = new GameObject("cashier");
        var clips = Clips(go, ("idle", 1f), ("work", 0.6f));
        var staff = go.AddComponent<PlayAnimationWorkThenRandom>();
        staff.idleAnimationName = "idle";
        staff.workAnimationName = "work";
        staff.minRangeTime = 0.2f;
        staff.maxRangeTime = 0.3f;
        staff.random = new GameRandom(4);
        staff.Init();
        // With waits of 0.2 to 0.3 s, ten seconds cover dozens of them, and idle must be playing
        // on each frame.
        for (var f = 0; f < 60 * 10; f++)
        {
            EngineHost.Step();
            Assert.True(clips.IsPlayingClip("idle"));
        }
        staff.PlayWork();
        // Past both the 0.6 s work clip and the longest wait, work is still playing: the idle
        // fallback does not interrupt it.
        Seconds(1f);
        Assert.True(clips.IsPlayingClip("work"));
        Assert.False(staff.playRandom);
    }

    [Theory]
    [InlineData(10006, "1010")]
    [InlineData(10009, "1007")]
    [InlineData(10013, "10013")]
    [InlineData(10020, "10014")]
    [InlineData(1, "10014")]
    public void A_rider_model_is_named_by_the_students_model(int model, string name) =>
        Assert.Equal(name, FlyDragonAction.GetModelName(model));

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1.56f)]
    [InlineData(2f, 2.5f)]
    public void A_carrier_dragon_flaps_faster_with_its_speed_within_bounds(float speed, float clip) =>
        Assert.Equal(clip, FlyDragonAction.FlyClipSpeed(speed), 3);

    [Fact]
    public void Only_the_scene_monster_sets_itself_up_and_shows_the_icon_of_what_it_is()
    {
        // Builds the tree the script searches: a model holding a DownAndLeft copy, with a front
        // part inside it.
        GameObject Monster(string name)
        {
            var go = new GameObject(name);
            var model = new GameObject("model");
            model.Transform.SetParent(go.Transform, false);
            var down = new GameObject("DownAndLeft");
            down.Transform.SetParent(model.Transform, false);
            new GameObject("front").Transform.SetParent(down.Transform, false);
            return go;
        }
        var other = Monster("Dementor_1").AddComponent<DementorAction>();
        other.Init();
        // The name decides: Dementor_1 has the same tree as Dementor_3, yet Init leaves it alone.
        Assert.False(other.m_isInit);

        var monster = Monster("Dementor_3").AddComponent<DementorAction>();
        monster.Icon1 = new GameObject("Icon1");
        monster.Icon4 = new GameObject("Icon4");
        monster.Init();
        Assert.True(monster.m_isInit);
        Assert.True(monster.copies.Down!.ActiveSelf);
        monster.SetIcon(true);
        // The two icons exclude each other: true shows Icon4 and hides Icon1, false the reverse.
        Assert.Equal((false, true), (monster.Icon1.ActiveSelf, monster.Icon4.ActiveSelf));
        monster.SetIcon(false);
        Assert.Equal((true, false), (monster.Icon1.ActiveSelf, monster.Icon4.ActiveSelf));
    }
}
