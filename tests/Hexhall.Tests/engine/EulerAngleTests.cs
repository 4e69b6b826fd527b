using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Engine;

/// <summary>
/// Euler angles (degrees: X pitch, Y yaw, Z roll) turn a transform exactly as the library's yaw-pitch-roll
/// rotation does: every scene file and prefab stores its rotations that way, so a swapped axis or sign would
/// turn every placed figure and piece of furniture.
/// </summary>
public class EulerAngleTests : EngineTestBase
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, -45f, 0f)]
    [InlineData(0f, 0f, 120f)]
    [InlineData(35f, 225f, -10f)]
    [InlineData(90f, 45f, 0f)]
    [InlineData(-90f, 10f, 30f)]
    [InlineData(400f, -720f, 185f)]
    public void Angles_give_the_rotation_of_yaw_pitch_and_roll(float x, float y, float z)
    {
        var expected = Quaternion.CreateFromYawPitchRoll(y * MathUtil.Deg2Rad, x * MathUtil.Deg2Rad, z * MathUtil.Deg2Rad);
        var actual = MathUtil.FromEuler(new Vector3(x, y, z));

        Assert.Equal(expected.X, actual.X, 5);
        Assert.Equal(expected.Y, actual.Y, 5);
        Assert.Equal(expected.Z, actual.Z, 5);
        Assert.Equal(expected.W, actual.W, 5);
    }

    [Fact]
    public void A_transform_set_by_angles_reads_them_back()
    {
        var t = new GameObject("turned").Transform;
        t.LocalEulerAngles = new Vector3(20f, 300f, 45f);

        var back = t.LocalEulerAngles;

        Assert.Equal(20f, back.X, 3);
        Assert.Equal(300f, back.Y, 3);
        Assert.Equal(45f, back.Z, 3);
    }
}
