using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Scene;

/// <summary>
/// A main camera looking along +z from z = −50 (size 10: 96 px per world unit on a 1080 × 1920
/// screen), the tap router, and a way to play one finger's touch frame by frame.
/// </summary>
public abstract class TapFixture : EngineTestBase
{
    protected static readonly Vector2 Centre = new(540, 960);
    protected readonly RaycastMgr Router;
    protected readonly Camera MainCamera;

    protected TapFixture()
    {
        MainCamera = NewMainCamera();
        Router = new GameObject("RaycastMgr").AddComponent<RaycastMgr>();
    }

    /// <summary>The main camera with its camera service, at z = −50 looking along +z, size 10.</summary>
    internal static Camera NewMainCamera()
    {
        var camGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        camGo.Transform.Position = new Vector3(0, 0, -50);
        var camera = camGo.AddComponent<Camera>();
        camera.OrthographicSize = 10f;
        camGo.AddComponent<CarmerMgr>();
        return camera;
    }

    /// <summary>A 4 × 4 box facing the camera at (x, y, z), tagged.</summary>
    protected static GameObject Tappable(string tag, float x = 0f, float y = 0f, float z = 0f, string name = "target")
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = new Vector3(x, y, z);
        go.AddComponent<BoxCollider>().Size = new Vector3(4, 4, 1);
        return go;
    }

    /// <summary>One frame with finger 0 (and any extra touches) in the given phase.</summary>
    protected void Finger(TouchPhase phase, Vector2 position, params Touch[] others)
    {
        Platform.Input.Touches.Clear();
        Platform.Input.Touches.Add(new Touch(0, position, Vector2.Zero, phase));
        Platform.Input.Touches.AddRange(others);
        EngineHost.Step();
        Platform.Input.Touches.Clear();
    }

    /// <summary>Begins at the first point, moves through the others, ends at the last.</summary>
    protected void Swipe(params Vector2[] points)
    {
        Finger(TouchPhase.Began, points[0]);
        for (var i = 1; i < points.Length; i++) Finger(TouchPhase.Moved, points[i]);
        Finger(TouchPhase.Ended, points[^1]);
        EngineHost.Step();
    }
}
