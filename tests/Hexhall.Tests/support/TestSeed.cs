using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hexhall.Engine;
using Hexhall.Framework;
using Xunit.Sdk;

[assembly: Hexhall.Tests.Support.FreshSeedAfterEachTest]

namespace Hexhall.Tests.Support;

/// <summary>
/// The seed of the game's shared random source under test. The game seeds that source from the clock at start and at
/// every engine reset, so a test would draw another school on every run and pass or fail by the clock. Here every
/// engine reset, and the end of every test, start the source over from one seed, so a test sees the same school on
/// every run whatever ran before it. <c>HEXHALL_TEST_SEED</c> picks another seed for a whole run:
/// a test that fails for some seed holds by luck, and its fixture must decide what it needs.
/// </summary>
public static class TestSeed
{
    public const string Variable = "HEXHALL_TEST_SEED";

    /// <summary>The seed of a run that names none.</summary>
    public const int Default = 1;

    /// <summary>This run's seed.</summary>
    public static int Value { get; } = Parse(Environment.GetEnvironmentVariable(Variable));

    /// <summary>
    /// Set to 1, the tests play as a seeded run of the game (the play bench's, the desktop program's --seed): the
    /// spawner's re-seeds then draw from the seed too instead of the headless clock, so each seed gives a school of its
    /// own from its first student to its last, the widest search for a test that holds only by luck.
    /// </summary>
    public const string SeededRunVariable = "HEXHALL_TEST_SEEDED_RUN";

    /// <summary>Whether this run plays as a seeded run.</summary>
    public static bool SeededRun { get; } = Environment.GetEnvironmentVariable(SeededRunVariable) is "1" or "true";

    /// <summary>The seed an environment value names; an unreadable one stops the run rather than quietly using the default.</summary>
    public static int Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return Default;
        if (int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return seed;
        throw new InvalidOperationException($"{Variable}=\"{text}\" is not a whole number; name a seed such as 1 or -42, or leave it unset");
    }

#pragma warning disable CA2255 // The test assembly's own start: the seed must be in place before the first test's constructor draws.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void HookEngineResets()
    {
        // The game's reset hook puts a clock-seeded source in place; this one is registered after it, so it runs after it.
        RuntimeHelpers.RunClassConstructor(typeof(GameRandom).TypeHandle);
        EngineHost.OnReset(Apply);
        Apply();
    }

    private static readonly PropertyInfo SeededFlag = typeof(GameRandom).GetProperty(nameof(GameRandom.IsSeeded))
        ?? throw new MissingMemberException(nameof(GameRandom), nameof(GameRandom.IsSeeded));

    /// <summary>
    /// Puts a fresh source of this run's seed in place. The run stays unseeded, as a player's game is, unless asked
    /// otherwise: the student spawner re-seeds from the clock, which under test is the headless engine's set clock, the
    /// same on every run.
    /// </summary>
    public static void Apply()
    {
        GameRandom.Shared = new GameRandom(Value);
        if (SeededRun) GameRandom.Seed(Value);
        // A test that seeded the run as --seed does, without an engine reset after it, must not leave that to the next.
        else if (GameRandom.IsSeeded) SeededFlag.SetValue(null, false);
    }
}

/// <summary>
/// Starts the shared random source over after every test of the assembly, so that a scripted source, or draws a test
/// left behind without an engine reset, never reach the next test.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class FreshSeedAfterEachTestAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => TestSeed.Apply();
}
