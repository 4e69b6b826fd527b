using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// The one random source of the game. Every roll, drawn duration and drawn index goes through
/// <see cref="Shared"/>, so a test can seed it (or put a scripted source in its place) and a run of
/// the desktop program started with a seed plays the same way twice.
/// </summary>
public class GameRandom
{
    private static GameRandom _shared = new(Environment.TickCount);

    private readonly SeededDraws _random;

    // A test that scripts the rolls must not leave its source to the next test.
    static GameRandom() => EngineHost.OnReset(() =>
    {
        _shared = new GameRandom(Environment.TickCount);
        IsSeeded = false;
    });

    /// <summary>The run was started from a seed, so nothing may bring the clock into the draws.</summary>
    public static bool IsSeeded { get; private set; }

    public GameRandom(int seed) => _random = new SeededDraws(seed);

    /// <summary>The source every game system draws from.</summary>
    public static GameRandom Shared
    {
        get => _shared;
        set => _shared = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Starts the shared source over from a seed (the desktop program's --seed).</summary>
    public static void Seed(int seed)
    {
        _shared.InitState(seed);
        IsSeeded = true;
    }

    /// <summary>
    /// The student spawner's re-seed before each commoner: from the clock's ticks, or, in a seeded run,
    /// from the source's own next draw, so that the same seed still gives the same school.
    /// </summary>
    public static void ReseedFromClock()
    {
        var seed = IsSeeded ? _shared.Range(int.MinValue, int.MaxValue) : SeedOfTicks(TimeHelp.GetNowTime().Ticks);
        _shared.InitState(seed);
    }

    /// <summary>
    /// The clock's ticks mixed through a 64-bit finaliser before they seed the table. Every entry of the table,
    /// and so every draw after a re-seed, is affine in the seed: ticks that come evenly spaced (a headless clock
    /// moves on by whole frames, and students come at a fixed interval) would step each draw position along by
    /// the same amount student after student, so that a chance rolled at a fixed place after the re-seed hits
    /// in long runs and then misses in long runs. Mixed, neighbouring ticks seed unrelated tables; the same
    /// tick still gives the same school.
    /// </summary>
    private static int SeedOfTicks(long ticks)
    {
        var z = unchecked((ulong)ticks + 0x9E3779B97F4A7C15UL);
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        return unchecked((int)(z ^ (z >> 31)));
    }

    /// <summary>Restarts this source from a seed; the student spawner does it from the clock.</summary>
    public virtual void InitState(int seed) => _random.Reseed(seed);

    /// <summary>A uniform integer from <paramref name="min"/> up to but not including <paramref name="max"/>; min when the range is empty.</summary>
    public virtual int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A uniform float between the two ends, both ends included.</summary>
    public virtual float Range(float min, float max)
    {
        // 2^24 + 1 equally spaced steps from 0 to 1, so that both ends can come out.
        const int Steps = 1 << 24;
        var u = _random.Next(Steps + 1) / (float)Steps;
        return min + (max - min) * u;
    }

    /// <summary>A percentage roll for routes and room chances: 1 to 100.</summary>
    public int RollPercent() => Range(1, 101);

    /// <summary>A route or room chance in percent succeeds when it is at least the roll of 1 to 100.</summary>
    public bool ChanceHits(float ratePercent) => ratePercent >= RollPercent();

    /// <summary>The study, teacher-gold and bubble rolls: 0 to 100, both included.</summary>
    public int RollPercentFromZero() => Range(0, 101);

    /// <summary>A uniform index below the bound (0 for an empty bound).</summary>
    public int Index(int bound) => Range(0, bound);

    /// <summary>A coin flip: 0 or 1.</summary>
    public int CoinFlip() => Range(0, 2);
}
