/*
 * Exercises the hub's scene helpers: facing and skin choice, child positions, the ground point
 * under the screen centre, and integer preferences. Tests build small GameObject trees on the
 * engine test base and hand them to a fresh GlobeFunction or to its static methods. The camera
 * tests pass no camera to the hub; they place one tagged MainCamera in the scene first, and the
 * hub works from that.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Globe;

public class HubSceneUtilityTests : EngineTestBase
{
    private readonly GlobeFunction _hub = new();

    /// <summary>
    /// Values outside 1 to 4, here 0, 5 and -1, fall back to Up.
    /// </summary>
    [Theory]
    [InlineData(0, AiDir.Up)]
    [InlineData(1, AiDir.Up)]
    [InlineData(2, AiDir.Down)]
    [InlineData(3, AiDir.Left)]
    [InlineData(4, AiDir.Right)]
    [InlineData(5, AiDir.Up)]
    [InlineData(-1, AiDir.Up)]
    public void Stand_facings_map_to_directions(int value, AiDir expected)
    {
        Assert.Equal(expected, _hub.GetAiDir(value));
    }

    private sealed class CountingGraphic : SkeletonGraphic
    {
        public int Rebuilds;
        /// <summary>
        /// Counts just the overwriting calls, because a new skin name shows only once the skeleton
        /// is rebuilt with overwrite set.
        /// </summary>
        public override void Initialize(bool overwrite) => Rebuilds += overwrite ? 1 : 0;
    }

    /// <summary>
    /// For id 1 the rows fit a head index that wraps in fours and then stops at the last skin: head
    /// 8 of five skins is skin4, and head 3 of three skins is skin2. Ids 100001 and 80001 follow
    /// mappings of their own, such as head 1 of 100001 taking skin4.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 5, "skin4")]
    [InlineData(1, 5, 5, "skin1")]
    [InlineData(1, 8, 5, "skin4")]
    [InlineData(100001, 1, 5, "skin4")]
    [InlineData(100001, 4, 5, "skin1")]
    [InlineData(100001, 2, 5, "skin2")]
    [InlineData(80001, 3, 5, "skin2")]
    [InlineData(80001, 5, 5, "skin1")]
    [InlineData(1, 3, 3, "skin2")]
    [InlineData(1, 4, 3, "skin2")]
    public void Skins_follow_the_head_index(int id, int index, int skinCount, string expected)
    {
        var graphic = new CountingGraphic();
        for (var i = 0; i < skinCount; i++) graphic.Skins.Add("skin" + i);
        GlobeFunction.SetSkeleSkin(graphic, index, id);
        Assert.Equal(expected, graphic.InitialSkinName);
        Assert.Equal(1, graphic.Rebuilds);
    }

    [Theory]
    [InlineData(1, "a")]
    [InlineData(4, "a")]
    [InlineData(5, "b")]
    public void Head_names_switch_after_the_fourth_head(int id, string expected)
    {
        Assert.Equal(expected, GlobeFunction.GetHeadSpineName(id, ["a", "b"]));
    }

    [Fact]
    public void Child_positions_are_world_positions_in_child_order()
    {
        var parent = new GameObject("Seats");
        parent.Transform.Position = new Vector3(10, 0, 0);
        foreach (var x in new[] { 1f, 2f })
        {
            var child = new GameObject("Seat");
            // False keeps the local values as they are, so the parent's 10 is added to the local 1
            // and 2, giving 11 and 12.
            child.Transform.SetParent(parent.Transform, false);
            child.Transform.LocalPosition = new Vector3(x, 0, 5);
        }
        // The declared type of the out variable picks the overload, list or array.
        _hub.GetChildPostion(parent.Transform, out List<Vector3>? list);
        _hub.GetChildPostion(parent.Transform, out Vector3[]? array);
        Assert.Equal([new Vector3(11, 0, 5), new Vector3(12, 0, 5)], list);
        Assert.Equal(list, array);

        _hub.GetChildPostion(new GameObject("Empty").Transform, out List<Vector3>? empty);
        Assert.Empty(empty!);
        // A null parent gives a null list, unlike a childless one, which gives an empty list.
        _hub.GetChildPostion(null, out List<Vector3>? missing);
        Assert.Null(missing);
    }

    private static Camera CameraAt(Vector3 position, Vector3 lookAt)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        go.Transform.Position = position;
        go.Transform.LookAt(lookAt);
        return cam;
    }

    [Fact]
    public void The_screen_centre_falls_on_the_ground_under_a_camera_looking_down()
    {
        // The view line runs from (3, 20, -7) through (3, 0, 3), so it meets the ground at that
        // second point.
        CameraAt(new Vector3(3, 20, -7), new Vector3(3, 0, 3));
        var centre = _hub.CalcScreenCenterPosOnPanel();
        Assert.Equal(0f, centre.Y, 3);
        Assert.Equal(3f, centre.X, 2);
        Assert.Equal(3f, centre.Z, 2);

        var target = new GameObject("Room");
        target.Transform.Position = new Vector3(13, 0, 8);
        // The move keeps the camera's offset from the spot it looks at: the target is (10, 0, 5)
        // from the centre, so X goes 3 to 13 and Z -7 to -2. Height becomes 30 regardless of the
        // camera's 20.
        var move = _hub.GetCameraMovePos(target.Transform);
        Assert.Equal(13f, move.X, 2);
        Assert.Equal(30f, move.Y);
        Assert.Equal(-2f, move.Z, 2);
        Assert.Equal(move, _hub.camMovePos);
    }

    /// <summary>
    /// A level or upward view line does not meet the ground ahead of the camera, and the result is
    /// then the zero vector.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(5f, 10f)]
    public void A_camera_at_or_above_the_horizon_finds_no_ground(float lookY, float cameraY)
    {
        CameraAt(new Vector3(0, cameraY, 0), new Vector3(0, cameraY + lookY, 10));
        Assert.Equal(Vector3.Zero, _hub.CalcScreenCenterPosOnPanel());
    }

    [Fact]
    public void Integer_preferences_read_zero_until_written()
    {
        Assert.Equal(0, GlobeFunction.GetPlayerPrefs_int("gemUpgrade"));
        GlobeFunction.SetPlayerPrefs_int("gemUpgrade", 7);
        Assert.Equal(7, GlobeFunction.GetPlayerPrefs_int("gemUpgrade"));
    }
}
