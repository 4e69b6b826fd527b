using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// A change marks only the transform it is made on; the parts below find out when they are read. Whatever moves
/// in a chain, and whichever parts were read before in whichever order, every world value read afterwards must be
/// the product of the locals from the top down.
/// </summary>
public class WorldMatrixTests : EngineTestBase
{
    private sealed record Chain(Transform Root, Transform Body, Transform Arm, Transform Hand, Transform Side);

    private static Chain Build()
    {
        Transform Part(string name, Transform? parent, Vector3 at, Vector3 turn, Vector3 scale)
        {
            var t = new GameObject(name).Transform;
            if (parent is not null) t.SetParent(parent, false);
            (t.LocalPosition, t.LocalEulerAngles, t.LocalScale) = (at, turn, scale);
            return t;
        }
        var root = Part("root", null, new Vector3(2, 0, -1), new Vector3(0, 20, 0), Vector3.One);
        var body = Part("body", root, new Vector3(0, 1, 0), new Vector3(5, 0, 0), new Vector3(1.2f, 1.2f, 1.2f));
        var arm = Part("arm", body, new Vector3(0.5f, 0.2f, 0), new Vector3(0, 0, 30), Vector3.One);
        var hand = Part("hand", arm, new Vector3(0.4f, 0, 0), Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var side = Part("side", root, new Vector3(-3, 0, 1), new Vector3(0, -40, 0), new Vector3(2, 1, 2));
        return new Chain(root, body, arm, hand, side);
    }

    private static void Change(Chain c, string what, int step)
    {
        switch (what)
        {
            case "root moved": c.Root.LocalPosition += new Vector3(0.3f, 0, step); break;
            case "root's place set": c.Root.Position = new Vector3(step, 0.5f, -step); break;
            case "body turned": c.Body.LocalEulerAngles = new Vector3(0, step * 23, 4); break;
            case "arm scaled": c.Arm.LocalScale = new Vector3(1 + step * 0.1f, 1, 1); break;
            case "hand moved": c.Hand.LocalPosition = new Vector3(step * 0.1f, 0, 0); break;
            case "arm moved between parents": c.Arm.SetParent(step % 2 == 0 ? c.Body : c.Side, step % 3 == 0); break;
            case "only a side part moved": c.Side.LocalPosition += Vector3.UnitX; break;
        }
    }

    // Each step reads differently before the change, so that kept answers of every kind stand when it comes.
    private static void ReadBefore(Chain c, int step)
    {
        switch (step % 3)
        {
            case 0: _ = c.Hand.LocalToWorldMatrix; break;
            case 1: _ = c.Arm.Position; _ = c.Hand.Rotation; break;
            case 2: _ = c.Body.LocalToWorldMatrix; _ = c.Hand.InverseTransformPoint(Vector3.One); break;
        }
    }

    [Theory]
    [InlineData("root moved")]
    [InlineData("root's place set")]
    [InlineData("body turned")]
    [InlineData("arm scaled")]
    [InlineData("hand moved")]
    [InlineData("arm moved between parents")]
    [InlineData("only a side part moved")]
    public void Every_part_read_after_a_change_anywhere_above_it_is_the_product_of_its_locals(string what)
    {
        var c = Build();
        for (var step = 1; step <= 7; step++)
        {
            ReadBefore(c, step);
            Change(c, what, step);
            // The hand first on odd steps (the chain above is worked out on the way), its parents first on even ones.
            Transform[] order = step % 2 == 1 ? [c.Hand, c.Arm, c.Body] : [c.Body, c.Arm, c.Hand];
            foreach (var t in order)
            {
                var expected = ProductOfLocals(t);
                AssertNear(expected, t.LocalToWorldMatrix);
                AssertNear(expected.Translation, t.Position);
                AssertNear(Vector3.Transform(new Vector3(0.2f, -1, 3), expected), t.TransformPoint(new Vector3(0.2f, -1, 3)));
                Assert.True(Matrix4x4.Invert(expected, out var inverse));
                AssertNear(Vector3.Transform(Vector3.One, inverse), t.InverseTransformPoint(Vector3.One));
            }
        }
    }

    [Fact]
    public void A_part_read_between_two_changes_of_its_grandparent_follows_the_second()
    {
        var c = Build();
        _ = c.Hand.LocalToWorldMatrix;
        c.Root.LocalPosition = new Vector3(10, 0, 0);
        // The arm is worked out against the first change, the hand is not read in between.
        _ = c.Arm.LocalToWorldMatrix;
        c.Root.LocalPosition = new Vector3(-4, 2, 0);
        AssertNear(ProductOfLocals(c.Hand), c.Hand.LocalToWorldMatrix);
        AssertNear(ProductOfLocals(c.Arm).Translation, c.Arm.Position);
    }

    private static Matrix4x4 ProductOfLocals(Transform t)
    {
        var local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent is null ? local : local * ProductOfLocals(t.Parent);
    }

    private static void AssertNear(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (var r = 0; r < 4; r++)
            for (var k = 0; k < 4; k++)
                Assert.InRange(actual[r, k], expected[r, k] - 1e-4f, expected[r, k] + 1e-4f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0f, 1e-4f);
}
