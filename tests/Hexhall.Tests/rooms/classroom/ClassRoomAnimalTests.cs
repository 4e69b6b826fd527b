/*
 * Plays a classroom animal's clips frame by frame against a scripted random source, so each
 * waiting time is known beforehand. The Animal helper builds the object with only the clips a test
 * names, and sets the random source before Init so that the first draw is already scripted. The
 * tests then step time to just before and just after each moment and ask which clip is playing.
 */
using Hexhall.Engine;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>A classroom's animal over simulated frames: when its special clip comes and when it idles again.</summary>
public class ClassRoomAnimalTests : EngineTestBase
{
    /// <summary>
    /// Sixty frames make one second, so 5.9 seconds become 354 frames.
    /// </summary>
    private static void Seconds(float s) => EngineHost.Step((int)MathF.Round(s * 60));

    private static (Class10_Animal Animal, ClipAnimation Clips) Animal(ScriptedRandom random, params (string Name, float Length)[] clips)
    {
        var go = new GameObject("dongwu");
        var player = go.AddComponent<ClipAnimation>();
        foreach (var (name, length) in clips) player.AddClip(new AnimationClip(name, length, WrapMode.Loop));
        var animal = go.AddComponent<Class10_Animal>();
        animal.random = random;
        animal.Init(7);
        return (animal, player);
    }

    [Fact]
    public void The_first_special_comes_5_to_11_seconds_after_the_start_each_later_one_8_to_14_seconds_after_and_the_animal_idles_between()
    {
        // Waits of 6 and then 9 seconds put the specials at 6 and 15. The first clip lasts 1.5
        // seconds and is over at 7.5, before the check at 7.7.
        var random = new ScriptedRandom(6, 9, 10);
        var (_, clips) = Animal(random, ("dongwu7_idle", 2f), ("dongwu7_walk", 1f), ("dongwu7_special_idle", 1.5f));
        Assert.True(clips.IsPlayingClip("dongwu7_idle"));

        Seconds(5.9f);
        Assert.True(clips.IsPlayingClip("dongwu7_idle"));
        Seconds(0.2f);
        Assert.True(clips.IsPlayingClip("dongwu7_special_idle"));
        Seconds(1.6f);
        Assert.True(clips.IsPlayingClip("dongwu7_idle"));
        // Nine seconds after the first special, the second; then the third is drawn from 8 to 14 again.
        Seconds(9f - 1.6f - 0.2f);
        Assert.True(clips.IsPlayingClip("dongwu7_idle"));
        Seconds(0.3f);
        Assert.True(clips.IsPlayingClip("dongwu7_special_idle"));
        // The upper bounds are exclusive: (5, 12) yields 5 to 11.
        Assert.Equal([(5, 12), (8, 15), (8, 15)], random.Asked);
    }

    [Theory]
    // the clips the animal has, the clip its special moment plays
    [InlineData(true, "dongwu7_walk")]
    [InlineData(false, "dongwu7_idle")]
    public void Without_a_special_clip_the_animal_walks_instead_and_without_either_it_keeps_idling(bool walks, string played)
    {
        var clips = walks ? new[] { ("dongwu7_idle", 2f), ("dongwu7_walk", 1f) } : new[] { ("dongwu7_idle", 2f) };
        var (_, player) = Animal(new ScriptedRandom(5), clips);
        // The wait is 5 seconds, so the one-second walk runs from 5 to 6 and the check at 6.2
        // finds the animal idle again.
        Seconds(5.1f);
        Assert.True(player.IsPlayingClip(played));
        Seconds(1.1f);
        Assert.True(player.IsPlayingClip("dongwu7_idle"));
    }
}
