using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Hexhall.Engine;

/// <summary>
/// The matrix products and point transforms a frame makes for every shape and UI node, worked on the
/// matrices' rows as 128-bit vectors, in the row-vector convention of <see cref="Matrix4x4"/> (a point
/// is a row; the fourth row is the translation).
/// <para>
/// Why not the library's operators: the engine and the game are compiled ahead (ReadyToRun), and in
/// ahead-compiled code <see cref="Matrix4x4"/>'s product, <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>
/// and even <see cref="Vector4"/>'s arithmetic are calls into the runtime library, whose own
/// ahead-compiled matrix code calls an unoptimised multiply-add for each element until the JIT has
/// compiled it again. The first two thousand frames of a chapter spent over half their time there.
/// The operations of <see cref="Vector128{T}"/> are compiled inline, ahead or not.
/// </para>
/// </summary>
public static class MatrixRows
{
    /// <summary><paramref name="a"/> × <paramref name="b"/>: first <paramref name="a"/>, then <paramref name="b"/>.</summary>
    public static Matrix4x4 Multiply(in Matrix4x4 a, in Matrix4x4 b)
    {
        var bx = Row(in b.M11);
        var by = Row(in b.M21);
        var bz = Row(in b.M31);
        var bw = Row(in b.M41);
        Matrix4x4 m = default;
        RowRef(ref m.M11) = bx * a.M11 + by * a.M12 + bz * a.M13 + bw * a.M14;
        RowRef(ref m.M21) = bx * a.M21 + by * a.M22 + bz * a.M23 + bw * a.M24;
        RowRef(ref m.M31) = bx * a.M31 + by * a.M32 + bz * a.M33 + bw * a.M34;
        RowRef(ref m.M41) = bx * a.M41 + by * a.M42 + bz * a.M43 + bw * a.M44;
        return m;
    }

    /// <summary>
    /// Scale by <paramref name="size"/>, then move by <paramref name="offset"/>, then <paramref name="world"/>
    /// (<c>CreateScale(size) × CreateTranslation(offset) × world</c>) without the general product.
    /// </summary>
    public static Matrix4x4 ScaledAndMoved(Vector3 size, Vector3 offset, in Matrix4x4 world)
    {
        var m = world;
        ref var x = ref RowRef(ref m.M11);
        ref var y = ref RowRef(ref m.M21);
        ref var z = ref RowRef(ref m.M31);
        // The move is made along the unscaled axes, as a translation after a scale is.
        RowRef(ref m.M41) += x * offset.X + y * offset.Y + z * offset.Z;
        x *= size.X;
        y *= size.Y;
        z *= size.Z;
        return m;
    }

    /// <summary>The point <paramref name="p"/> through <paramref name="m"/> (as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>).</summary>
    public static Vector3 TransformPoint(Vector3 p, in Matrix4x4 m)
    {
        var r = Row(in m.M11) * p.X + Row(in m.M21) * p.Y + Row(in m.M31) * p.Z + Row(in m.M41);
        return Unsafe.As<Vector128<float>, Vector3>(ref r);
    }

    /// <summary>The direction <paramref name="d"/> through <paramref name="m"/>, without its translation.</summary>
    public static Vector3 TransformNormal(Vector3 d, in Matrix4x4 m)
    {
        var r = Row(in m.M11) * d.X + Row(in m.M21) * d.Y + Row(in m.M31) * d.Z;
        return Unsafe.As<Vector128<float>, Vector3>(ref r);
    }

    /// <summary>The point <paramref name="p"/> (w = 1) through <paramref name="m"/>, w kept (projections).</summary>
    public static Vector4 Transform(Vector3 p, in Matrix4x4 m) => Transform(p.X, p.Y, p.Z, 1f, in m);

    /// <summary><paramref name="v"/> through <paramref name="m"/> (as <see cref="Vector4.Transform(Vector4, Matrix4x4)"/>).</summary>
    public static Vector4 Transform(Vector4 v, in Matrix4x4 m) => Transform(v.X, v.Y, v.Z, v.W, in m);

    private static Vector4 Transform(float x, float y, float z, float w, in Matrix4x4 m)
    {
        var r = Row(in m.M11) * x + Row(in m.M21) * y + Row(in m.M31) * z + Row(in m.M41) * w;
        return Unsafe.As<Vector128<float>, Vector4>(ref r);
    }

    private static ref Vector128<float> RowRef(ref float first) => ref Unsafe.As<float, Vector128<float>>(ref first);

    private static Vector128<float> Row(in float first) => Unsafe.As<float, Vector128<float>>(ref Unsafe.AsRef(in first));
}
