using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Rendering;

/// <summary>
/// The unit shapes: a face wound the wrong way is dropped by the drawer's culling and leaves a hole,
/// so every solid's faces must point outward; all fit the unit cube the renderers scale.
/// </summary>
public class ShapeMeshesTests
{
    public static TheoryData<ShapeKind> Kinds() => new(Enum.GetValues<ShapeKind>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_face_points_away_from_the_middle_and_the_shape_fits_the_unit_cube(ShapeKind kind)
    {
        var tris = ShapeMeshes.Triangles(kind).ToArray();
        Assert.True(tris.Length > 0 && tris.Length % 3 == 0);
        Assert.All(tris, p => Assert.True(MathF.Abs(p.X) <= 0.5001f && MathF.Abs(p.Y) <= 0.5001f && MathF.Abs(p.Z) <= 0.5001f, $"{kind}: {p} outside"));
        for (var i = 0; i < tris.Length; i += 3)
        {
            var n = Vector3.Cross(tris[i + 1] - tris[i], tris[i + 2] - tris[i]);
            // Flat shapes lie in y = 0 and face up; solids face away from their middle.
            var outward = kind is ShapeKind.Plane or ShapeKind.Disc ? n.Y : Vector3.Dot(n, tris[i] + tris[i + 1] + tris[i + 2]);
            Assert.True(outward > 0f, $"{kind}: face {i / 3} is wound inward");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_indexed_form_gives_back_the_same_triangles_with_fewer_corners(ShapeKind kind)
    {
        var tris = ShapeMeshes.Triangles(kind).ToArray();
        var (corners, indices) = ShapeMeshes.Indexed(kind);
        Assert.Equal(tris, indices.Select(i => corners[i]).ToArray());
        Assert.True(corners.Length < tris.Length);
    }

    [Fact]
    public void Tops_are_lit_brighter_than_sides_and_sides_facing_the_camera_brighter_than_far_ones()
    {
        var top = SceneLight.Shade(Vector3.UnitY);
        var front = SceneLight.Shade(-Vector3.UnitZ);
        var back = SceneLight.Shade(Vector3.UnitZ);
        Assert.True(top > front && front > back, $"top {top}, front {front}, back {back}");
        Assert.Equal(SceneLight.Ambient, back, 3);
    }
}
