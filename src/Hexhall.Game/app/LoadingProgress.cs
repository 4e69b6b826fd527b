using System.Globalization;
using Hexhall.Framework;

namespace Hexhall.App;

/// <summary>
/// The fake progress of the loading and chapter-switch bars: each frame the value closes a share
/// of its distance to 100, faster as it gets closer, so it eases in and never stalls.
/// </summary>
public static class LoadingProgress
{
    /// <summary>From this value on the bar counts as full and the next scene is loaded.</summary>
    public const float DoneAt = 99.99f;

    /// <summary>The easing rate for the current value: 0.5 below 30, 1 below 90, 2 from 90.</summary>
    public static float Rate(float value) => value < 30f ? 0.5f : value < 90f ? 1f : 2f;

    /// <summary>The value after one frame's step (the project's fixed time step × rate of the remaining distance).</summary>
    public static float Advance(float value, float fixedTimeStep, out float rate)
    {
        rate = Rate(value);
        var step = Math.Clamp(fixedTimeStep * rate, 0f, 1f);
        return value + (100f - value) * step;
    }

    public static bool IsDone(float value) => value >= DoneAt;

    /// <summary>"Loading...{0}%" with the value cut to a whole number.</summary>
    public static string Text(float value) => string.Format(CultureInfo.InvariantCulture, "Loading...{0}%", (int)value);
}
