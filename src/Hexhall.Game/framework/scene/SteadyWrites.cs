using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Writes of a transform's local values that leave it alone when the value is the one it holds, bit for bit. A write
/// marks the transform moved even when nothing moved, and everything below it then works its world out again when
/// next read: the two follower layers, rescaled every frame, made each bubble over the crowd's heads (and the
/// pointer's test against it) work out its world and inverse anew every frame while the camera stood still.
/// Bits, not values: a write from -0 to +0 (or between NaNs) is still made.
/// </summary>
public static class SteadyWrites
{
    public static void SetLocalPositionIfMoved(this Transform t, Vector3 value)
    {
        if (!MathUtil.SameBits(t.LocalPosition, value)) t.LocalPosition = value;
    }

    public static void SetLocalScaleIfChanged(this Transform t, Vector3 value)
    {
        if (!MathUtil.SameBits(t.LocalScale, value)) t.LocalScale = value;
    }
}
