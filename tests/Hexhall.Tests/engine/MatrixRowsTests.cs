/*
 * Compares MatrixRows with System.Numerics on three kinds of matrix: an ordinary placement, a
 * camera projection and a mirrored placement. Each theory gets a case name from Cases, Case turns
 * it into a matrix, and the Near overloads compare the two results with a tolerance that grows
 * with the expected value. Nothing here touches the engine's state, so the class needs no engine
 * set up.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// The frame's own matrix arithmetic must agree with the library's in its row-vector convention: a
/// transposed row or a translation on the wrong side puts every shape and UI node in the wrong place.
/// </summary>
public class MatrixRowsTests
{
    /// <summary>
    /// With row vectors the leftmost factor acts first: scale, then turn, then move.
    /// </summary>
    private static readonly Matrix4x4 Placed =
        Matrix4x4.CreateScale(1.5f, 0.5f, 2f) * Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.3f, 1.1f) * Matrix4x4.CreateTranslation(3f, -2f, 5f);

    /// <summary>
    /// Unlike a placement, its last column is not 0, 0, 0, 1, so a shortcut that assumes that
    /// column fails on this case.
    /// </summary>
    private static readonly Matrix4x4 Projected =
        Matrix4x4.CreateLookAt(new Vector3(4f, 9f, -12f), Vector3.Zero, Vector3.UnitY) *
        Matrix4x4.CreatePerspectiveFieldOfView(0.9f, 0.5625f, 0.3f, 400f);

    public static TheoryData<string> Cases() => new("placed", "projected", "mirrored");

    /// <summary>
    /// Names go through the theory data instead of matrices; any name but the first two gives the
    /// mirrored case.
    /// </summary>
    private static Matrix4x4 Case(string name) => name switch
    {
        "placed" => Placed,
        "projected" => Projected,
        _ => Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateRotationZ(2.5f) * Matrix4x4.CreateTranslation(0f, 0f, -7f),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Products_and_transforms_match_the_library_in_either_order(string name)
    {
        var m = Case(name);
        // Matrix products depend on order, so each case is tried on both sides.
        Near(m * Placed, MatrixRows.Multiply(m, Placed));
        Near(Placed * m, MatrixRows.Multiply(Placed, m));
        var p = new Vector3(0.25f, -3f, 8f);
        Near(Vector3.Transform(p, m), MatrixRows.TransformPoint(p, m));
        Near(Vector3.TransformNormal(p, m), MatrixRows.TransformNormal(p, m));
        Near(Vector4.Transform(new Vector4(p, 1f), m), MatrixRows.Transform(p, m));
        // A w of 0.5 takes half of the translation: for the placed case that adds (1.5, -1, 2.5)
        // instead of (3, -2, 5).
        Near(Vector4.Transform(new Vector4(p, 0.5f), m), MatrixRows.Transform(new Vector4(p, 0.5f), m));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_shape_is_scaled_then_moved_then_placed_by_its_object(string name)
    {
        var m = Case(name);
        var size = new Vector3(2f, 0.25f, 3f);
        var offset = new Vector3(-1f, 0.5f, 4f);
        // The corner (1, 1, 1) is scaled to (2, 0.25, 3) and moved to (1, 0.75, 7) before m
        // applies; moving first would give (0, 0.375, 15).
        Near(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(offset) * m, MatrixRows.ScaledAndMoved(size, offset, m));
    }

    /// <summary>
    /// The allowed error is 1e-4 for an expected 0 and about 0.01 for an expected 100. The message
    /// names the element as Matrix4x4 does, counting from 1.
    /// </summary>
    private static void Near(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (var r = 0; r < 4; r++)
            for (var c = 0; c < 4; c++)
                Assert.True(MathF.Abs(expected[r, c] - actual[r, c]) <= 1e-4f * (1f + MathF.Abs(expected[r, c])),
                    $"M{r + 1}{c + 1}: expected {expected[r, c]}, got {actual[r, c]}");
    }

    private static void Near(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) <= 1e-4f * (1f + expected.Length()), $"expected {expected}, got {actual}");

    /// <summary>
    /// Both get w = 0, so the added component changes neither the distance nor the length.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Near(new Vector4(expected, 0f), new Vector4(actual, 0f));
}
