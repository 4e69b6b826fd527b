/*
 * Checks which box collider Physics.Raycast reports, and at what distance. Box builds the
 * colliders, and most tests shoot the shared Forward ray from the origin along +z, so the expected
 * distance follows from a box's z position and size. The last test gets its ray from a camera
 * instead, going from world point to screen point and back.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Physics;

public class RaycastTests : EngineTestBase
{
    /// <summary>
    /// Without a size the box is a unit cube; the scale goes on the transform, so a world edge is
    /// size times scale.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 position, Vector3? size = null, float scale = 1f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(scale);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        return box;
    }

    private static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void The_nearest_of_several_boxes_is_hit_with_its_distance()
    {
        Box("far", new Vector3(0, 0, 30));
        Box("near", new Vector3(0, 0, 10)).Tag = "ClassRoom";
        // Nearer in z than the other two, but it spans x from 4.5 to 5.5, so the ray at x = 0
        // passes it.
        Box("beside", new Vector3(5, 0, 5));

        Assert.True(Hexhall.Engine.Physics.Raycast(Forward, out var hit, 100f));
        Assert.Equal("near", hit.GameObject.Name);
        Assert.Equal("ClassRoom", hit.Transform.Tag);
        Assert.Equal(9.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 9.5f), hit.Point);
    }

    /// <summary>
    /// The 100.5 row puts the near face at exactly 100, which still hits, so the limit is
    /// inclusive; 100.6 puts it at 100.1 and misses.
    /// </summary>
    [Theory]
    // The near face of a unit box at z = d lies at d − 0.5.
    [InlineData(100.4f, 100f, true)]
    [InlineData(100.5f, 100f, true)]
    [InlineData(100.6f, 100f, false)]
    [InlineData(150f, 100f, false)]
    public void Only_hits_within_the_distance_count(float boxZ, float maxDistance, bool expected)
    {
        Box("box", new Vector3(0, 0, boxZ));
        Assert.Equal(expected, Hexhall.Engine.Physics.Raycast(Forward, out _, maxDistance));
    }

    [Fact]
    public void Scaled_and_rotated_boxes_are_measured_in_the_world()
    {
        var box = Box("big", new Vector3(0, 0, 20), scale: 4f);
        box.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        Assert.True(Hexhall.Engine.Physics.Raycast(Forward, out var hit));
        // A 4-unit cube turned 45° shows its edge: half its diagonal, 2√2, in front of its centre.
        Assert.Equal(20f - 2f * MathF.Sqrt(2f), hit.Distance, 3);
    }

    [Fact]
    public void Hidden_disabled_and_ignored_colliders_are_not_hit()
    {
        // The four excluded boxes stand at 5 to 8, in front of the one at 9, so any that still
        // counted would be returned instead. No frame is stepped, so each change, the destroy
        // included, must hold at once.
        var hidden = Box("hidden", new Vector3(0, 0, 5));
        hidden.GameObject.SetActive(false);
        Box("disabled", new Vector3(0, 0, 6)).Enabled = false;
        Box("ignored", new Vector3(0, 0, 7)).GameObject.Layer = Hexhall.Engine.Physics.IgnoreRaycastLayer;
        SceneObject.Destroy(Box("destroyed", new Vector3(0, 0, 8)).GameObject);
        Box("seen", new Vector3(0, 0, 9));

        Assert.True(Hexhall.Engine.Physics.Raycast(Forward, out var hit));
        Assert.Equal("seen", hit.GameObject.Name);

        hidden.GameObject.SetActive(true);
        Assert.True(Hexhall.Engine.Physics.Raycast(Forward, out hit));
        Assert.Equal("hidden", hit.GameObject.Name);
    }

    [Fact]
    public void A_ray_starting_inside_a_box_hits_it_at_once()
    {
        // The box spans -5 to 5, so its near face lies behind the origin; the distance is 0, not
        // -5.
        Box("around", Vector3.Zero, new Vector3(10, 10, 10));
        Assert.True(Hexhall.Engine.Physics.Raycast(Forward, out var hit, 1f));
        Assert.Equal(0f, hit.Distance);
    }

    [Fact]
    public void A_camera_ray_through_a_screen_point_finds_the_object_drawn_there()
    {
        var camGo = new GameObject("cam") { Tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.OrthographicSize = 10f;
        camGo.Transform.Position = new Vector3(0, 0, -50);
        var box = Box("target", new Vector3(4, 3, 0));

        var screen = cam.WorldToScreenPoint(box.Transform.Position);
        Assert.True(Hexhall.Engine.Physics.Raycast(cam.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit, 100f));
        Assert.Same(box, hit.Collider);
        // With size 10 the 1920-pixel height shows 20 units, so 200 pixels is about 2.1 units,
        // well past the box's half width of 0.5.
        Assert.False(Hexhall.Engine.Physics.Raycast(cam.ScreenPointToRay(new Vector2(screen.X + 200, screen.Y)), out _, 100f));
    }
}
