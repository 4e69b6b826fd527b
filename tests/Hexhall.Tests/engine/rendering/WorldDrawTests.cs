/*
 * Counts the draws of a frame with no shapes, with three cubes, with the world switched off and
 * with it on again; the third must equal the first and the fourth the second.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Rendering;

/// <summary>A run with nobody looking leaves the world undrawn; the screen layer draws on.</summary>
public class WorldDrawTests : EngineTestBase
{
    [Fact]
    public void With_the_world_undrawn_the_cameras_draw_no_shape_and_drawing_it_again_brings_them_back()
    {
        var cam = new GameObject("Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().OrthographicSize = 10f;
        cam.Transform.Position = new Vector3(0, 0, -10);
        EngineHost.Step();
        var graphics = (HeadlessGraphics)Platform.Graphics;
        // What a frame costs without any shape. The later equalities hold only because DrawCalls
        // counts one frame and does not add up over the run.
        var bare = graphics.DrawCalls;
        for (var i = 0; i < 3; i++) new GameObject("cube " + i).AddComponent<ShapeRenderer>();
        EngineHost.Step();
        var drawn = graphics.DrawCalls;

        EngineHost.Loop.DrawWorld = false;
        EngineHost.Step();
        var undrawn = graphics.DrawCalls;
        EngineHost.Loop.DrawWorld = true;
        EngineHost.Step();

        Assert.True(drawn > bare, $"{drawn} draws with three cubes, {bare} without");
        Assert.Equal(bare, undrawn);
        Assert.Equal(drawn, graphics.DrawCalls);
    }
}
