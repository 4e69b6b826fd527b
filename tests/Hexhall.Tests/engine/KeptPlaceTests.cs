using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// A walking figure's place and turn in the world are kept between reads while its parents stay put. Whatever
/// moves above it — its parent, a grandparent turned or scaled, a new parent — the next read must give the very
/// numbers a part that keeps nothing gives.
/// </summary>
public class KeptPlaceTests : EngineTestBase
{
    private sealed record Chain(Transform Top, Transform Pool, Transform Walker, Transform Other);

    private static Chain Build()
    {
        var top = new GameObject("top").Transform;
        top.LocalPosition = new Vector3(3, 1, -2);
        top.LocalEulerAngles = new Vector3(0, 30, 10);
        top.LocalScale = new Vector3(1.5f, 1, 1.5f);
        var pool = new GameObject("pool").Transform;
        pool.SetParent(top, false);
        pool.LocalPosition = new Vector3(-1, 0, 2);
        var other = new GameObject("other").Transform;
        other.SetParent(top, false);
        other.LocalEulerAngles = new Vector3(0, -70, 0);
        var walker = new GameObject("walker").Transform;
        walker.SetParent(pool, false);
        walker.LocalEulerAngles = new Vector3(0, 45, 0);
        return new Chain(top, pool, walker, other);
    }

    private static void Change(Chain c, string what, int step)
    {
        switch (what)
        {
            case "walked": c.Walker.Position = new Vector3(step * 0.37f, 0.1f, -step * 1.3f); break;
            case "turned towards": c.Walker.LookAt(new Vector3(5, 0, step)); break;
            case "parent moved": c.Pool.LocalPosition += new Vector3(0.25f, 0, -0.5f); break;
            case "parent turned": c.Pool.LocalEulerAngles = new Vector3(0, step * 17, 0); break;
            case "grandparent turned": c.Top.LocalRotation = Quaternion.CreateFromYawPitchRoll(step * 0.3f, 0.1f, 0); break;
            case "grandparent scaled": c.Top.LocalScale = new Vector3(1 + step * 0.2f, 1, 2); break;
            case "re-parented": c.Walker.SetParent(step % 2 == 0 ? c.Other : c.Pool, true); break;
            case "grandparent's place set": c.Top.Position = new Vector3(step, 0, -step); break;
        }
    }

    [Theory]
    [InlineData("walked")]
    [InlineData("turned towards")]
    [InlineData("parent moved")]
    [InlineData("parent turned")]
    [InlineData("grandparent turned")]
    [InlineData("grandparent scaled")]
    [InlineData("re-parented")]
    [InlineData("grandparent's place set")]
    public void A_kept_place_and_turn_follow_every_change_above_and_at_the_part(string what)
    {
        // "read" asks only for the place and the turn, as a walk does; "fresh" works the matrix out each time.
        var read = Build();
        var fresh = Build();
        for (var step = 1; step <= 6; step++)
        {
            // Read twice before the change, with the parent's matrix worked out, so a kept answer exists.
            for (var i = 0; i < 2; i++) { _ = read.Walker.Position; _ = read.Walker.Rotation; }
            _ = read.Pool.LocalToWorldMatrix;
            _ = read.Other.LocalToWorldMatrix;
            Change(read, what, step);
            Change(fresh, what, step);
            if (step % 2 == 0) { _ = read.Pool.LocalToWorldMatrix; _ = read.Other.LocalToWorldMatrix; }

            Assert.Equal(fresh.Walker.LocalToWorldMatrix.Translation, read.Walker.Position);
            Assert.Equal(TurnOf(fresh.Walker), read.Walker.Rotation);
            Assert.Equal(fresh.Walker.Forward, read.Walker.Forward);
        }
    }

    // The world turn worked out from the locals, top down, as the parts multiply it.
    private static Quaternion TurnOf(Transform t) => t.Parent is null ? t.LocalRotation : TurnOf(t.Parent) * t.LocalRotation;
}
