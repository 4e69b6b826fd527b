/*
 * Synthesises the clips as float samples and wraps them as WAV bytes, using no recorded audio. All
 * walks the two name lists: Effect builds a figure from a hash of the name, Loop builds a sequence
 * from the chapter index, and both mix their notes into one buffer through AddTone before Wav
 * converts it. Nothing random or time-based enters, so a given name or index gives the same
 * samples on each run.
 */
namespace Hexhall.Bundles;

/// <summary>
/// The game's sounds, synthesised: each effect a short figure of tones (its notes chosen from its
/// name, so every clip differs and stays the same from build to build), each chapter a short loop.
/// </summary>
public static class Sounds
{
    public const int Rate = 22050;

    public static readonly string[] Effects =
    [
        "click", "return", "upgradebtn", "ty_upgrade", "getprop", "UnlockAnimalMusic", "newbuild", "getgem",
        "zp_successful", "zp_lose", "zp_jlsj", "wishhouse", "sleep", "schoolstor", "openbox", "lottertitem",
        "goldanim", "getwater", "getnewskill", "getfruit", "getchip", "gemup", "fireworks", "divination",
        "decomposition", "combatwin", "combatlose", "combat", "chessdefeat", "chessattack", "battle", "getgold",
        "zp_fpjl", "zp_fpsb", "gacha_reveal",
    ];

    public static readonly string[] Music = ["background", "background_2", "background_3", "background_4"];

    // A pentatonic scale keeps any generated figure pleasant.
    private static readonly float[] Scale = [523.25f, 587.33f, 659.25f, 783.99f, 880.00f, 1046.5f, 1174.7f, 1318.5f];

    public static IEnumerable<(string Name, byte[] Wav)> All()
    {
        foreach (var e in Effects) yield return (e, Wav(Effect(e)));
        for (var i = 0; i < Music.Length; i++) yield return (Music[i], Wav(Loop(i)));
    }

    private static int Seed(string s)
    {
        // A hash of its own is needed because string.GetHashCode differs between processes in
        // .NET. "a" gives 17 * 31 + 97 = 624; the mask at the end clears the sign bit, so the
        // later remainders and shifts never go negative.
        var h = 17;
        foreach (var c in s) h = h * 31 + c;
        return h & 0x7fffffff;
    }

    private static float[] Effect(string name)
    {
        var seed = Seed(name);
        var rising = name.Contains("up") || name.Contains("get") || name.Contains("win") || name.Contains("success");
        var falling = name.Contains("lose") || name.Contains("return") || name.Contains("defeat");
        var count = name == "click" ? 1 : 2 + seed % 3;
        var noteLen = name == "click" ? 0.05f : 0.09f;
        // The last note starts at (count - 1) * noteLen and sounds for noteLen + 0.1 s, so the
        // 0.12 s tail holds it whole with 0.02 s to spare.
        var samples = new float[(int)(Rate * (count * noteLen + 0.12f))];
        for (var n = 0; n < count; n++)
        {
            // With three notes a rising figure steps 0, 2, 4 and a falling one 6, 4, 2; any other
            // name takes three fresh bits of the seed per note. The clamp below keeps the shifted
            // step inside the scale.
            var step = rising ? n * 2 : falling ? (count - n) * 2 : (seed >> (n * 3)) % Scale.Length;
            var f = Scale[Math.Clamp(step + seed % 3, 0, Scale.Length - 1)] * (falling ? 0.75f : 1f);
            AddTone(samples, n * noteLen, noteLen + 0.1f, f, 0.35f);
        }
        return samples;
    }

    private static float[] Loop(int chapter)
    {
        const float beat = 0.3f;
        var samples = new float[(int)(Rate * beat * 16)];
        for (var i = 0; i < 16; i++)
        {
            // Chapter 0 starts with notes 0, 5, 7, 1: the fourth is 3 * 2 + 3 = 9, wrapped to 1 by
            // the eight-note scale.
            var note = (i * (chapter + 2) + (i % 4 == 0 ? 0 : 3)) % Scale.Length;
            AddTone(samples, i * beat, beat * 1.5f, Scale[note] / 2f, 0.18f);
            if (i % 4 == 0) AddTone(samples, i * beat, beat * 3f, Scale[chapter % 4] / 4f, 0.15f);
        }
        return samples;
    }

    private static void AddTone(float[] into, float start, float length, float freq, float volume)
    {
        var s0 = (int)(start * Rate);
        var n = (int)(length * Rate);
        for (var i = 0; i < n && s0 + i < into.Length; i++)
        {
            var t = i / (float)Rate;
            // The volume climbs from zero over 5 ms and decays to about 2% (e^-4) at the end of
            // the tone, so notes neither start nor stop with a click.
            var env = MathF.Min(1f, t / 0.005f) * MathF.Exp(-4f * t / length);
            into[s0 + i] += volume * env * (MathF.Sin(2 * MathF.PI * freq * t) + 0.3f * MathF.Sin(4 * MathF.PI * freq * t));
        }
    }

    /// <summary>16-bit mono PCM in a RIFF/WAVE file.</summary>
    public static byte[] Wav(float[] samples)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 of the 44 header bytes plus two bytes
        // per sample.
        w.Write(36 + samples.Length * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples.Length * 2);
        // Overlapping tones add up, so a sum beyond full scale is clamped; a bare cast to short
        // would wrap it round into noise.
        foreach (var s in samples) w.Write((short)Math.Clamp((int)(s * 32767f), short.MinValue, short.MaxValue));
        w.Flush();
        return ms.ToArray();
    }
}
