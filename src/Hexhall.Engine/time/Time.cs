using System.Runtime.CompilerServices;
namespace Hexhall.Engine;

/// <summary>Frame clock of the main loop. Scaled values follow <see cref="TimeScale"/>; unscaled ones do not.</summary>
public static class Time
{
    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; internal set; }
    /// <summary>Real seconds of the current frame (capped like the scaled one).</summary>
    public static float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled seconds since start.</summary>
    public static float GameTime => (float)GameTimeD;
    public static double GameTimeD { get; internal set; }
    /// <summary>Real seconds since start.</summary>
    public static float UnscaledTime => (float)UnscaledTimeD;
    public static double UnscaledTimeD { get; internal set; }
    public static float TimeScale { get; set; } = 1f;
    /// <summary>The fixed time step of the project (also read by progress bars that ease once per frame).</summary>
    public static float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>Longest frame the clock admits, so a stall does not become a jump.</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;
    public static int FrameCount { get; internal set; }

    [MethodImpl(AheadCompiled.InCaller)]
    internal static void Advance(float realDt)
    {
        var dt = Math.Clamp(realDt, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = dt;
        DeltaTime = dt * Math.Max(0f, TimeScale);
        UnscaledTimeD += dt;
        GameTimeD += DeltaTime;
        FrameCount++;
    }

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0;
        GameTimeD = UnscaledTimeD = 0;
        TimeScale = 1f;
        FixedDeltaTime = 0.02f;
        MaximumDeltaTime = 1f / 3f;
        FrameCount = 0;
    }
}
