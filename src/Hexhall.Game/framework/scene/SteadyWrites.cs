using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Writes of a transform's local values that leave it alone when the value is the one it holds, bit for bit. A write
/// marks the transform moved even when nothing moved, and everything below it then works its world out again when
/// next read: the two follower layers, rescaled every frame, made each bubble over the crowd's heads (and the
/// pointer's test against it) work out its world and inverse anew every frame while the camera stood still.
/// </summary>
public static class SteadyWrites
{
    public static void SetLocalPositionIfMoved(this Transform t, Vector3 value)
    {
        if (!SameBits(t.LocalPosition, value)) t.LocalPosition = value;
    }

    public static void SetLocalScaleIfChanged(this Transform t, Vector3 value)
    {
        if (!SameBits(t.LocalScale, value)) t.LocalScale = value;
    }

    // Bits, not values: -0 and +0, or two NaNs, are written as before.
    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);
}
