/*
 * Drives SceneManager through its two sources of scenes, JSON files in a directory and builders
 * registered in code. The first test loads a file at once and inspects the tree it made. The
 * others call LoadScene, which only asks for the load, and then EngineHost.Step to let the frame
 * end and the request be dealt with.
 */
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

public class SceneTests : EngineTestBase
{
    public sealed class Marker : Behaviour
    {
        public int Number;
        public string Label = "";
        public GameObject? Link;
    }

    /// <summary>
    /// The repeated Seat becomes three objects, numbered from 1 by "first", and the Link refers to
    /// one of those generated names.
    /// </summary>
    private const string SceneJson = """
    {
      "name": "scene",
      "children": [
        { "name": "Ground", "position": [0, 0, 0], "components": [ { "type": "ShapeRenderer", "fields": { "Shape": 1 } } ] },
        { "name": "Seats",
          "components": [ { "type": "Marker", "fields": { "Number": 5, "Label": "row", "Link": { "ref": "Seat_2" } } } ],
          "children": [ { "name": "Seat", "repeat": { "count": 3, "step": [1.5, 0, 0], "nameFormat": "Seat_{0}", "first": 1 } } ] }
      ]
    }
    """;

    [Fact]
    public void Scene_files_build_named_trees_with_components_repeats_and_references()
    {
        var dir = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(dir.FullName, "Capter_9.scene.json"), SceneJson);
        // The file names its component "Marker", so the name has to be known before the scene is
        // loaded.
        ComponentRegistry.Register("Marker", typeof(Marker));
        SceneManager.AddSource(new DirectorySceneSource(dir.FullName));
        SceneManager.LoadSceneNow("Capter_9");

        var seats = GameObject.Find("Seats")!;
        Assert.Equal(new[] { "Seat_1", "Seat_2", "Seat_3" }, seats.Transform.Children.Select(c => c.GameObject.Name));
        // The third copy stands two steps along: 2 × 1.5 = 3.
        Assert.Equal(3f, seats.Transform.Find("Seat_3")!.LocalPosition.X, 4);
        var marker = seats.GetComponent<Marker>()!;
        Assert.Equal((5, "row"), (marker.Number, marker.Label));
        Assert.Same(seats.Transform.Find("Seat_2")!.GameObject, marker.Link);
        // The file gives Shape as the number 1, which is read as the enum's Plane.
        Assert.Equal(ShapeKind.Plane, GameObject.Find("Ground")!.GetComponent<ShapeRenderer>()!.Shape);
        Assert.False(SceneManager.HasScene("../Capter_9"));
    }

    [Fact]
    public void Load_replaces_the_scene_but_keeps_persistent_objects_and_calls_listeners_in_order()
    {
        SceneManager.RegisterBuilder("A", _ => new GameObject("inA"));
        SceneManager.RegisterBuilder("B", _ => new GameObject("inB"));
        var calls = new List<string>();
        SceneManager.SceneLoaded += s => calls.Add("first:" + s.Name);
        // Also notes whether B's object exists when the listener is called. The expected False for
        // A and True for B show that listeners hear of a scene after its objects are built.
        SceneManager.SceneLoaded += s => calls.Add("second:" + s.Name + ":" + (GameObject.Find("inB") is not null));
        SceneManager.LoadSceneNow("A");
        var keep = new GameObject("keep");
        SceneObject.DontDestroyOnLoad(keep);
        // Held from before the load, because a destroyed object can't be found by name afterwards.
        var inA = GameObject.Find("inA")!;

        SceneManager.LoadScene("B");
        Assert.NotNull(GameObject.Find("inA")); // the load waits for the end of the frame
        EngineHost.Step();

        Assert.True(inA.IsDestroyed);
        Assert.False(keep.IsDestroyed);
        Assert.Equal("B", SceneManager.ActiveScene.Name);
        Assert.Equal(new[] { "first:A", "second:A:False", "first:B", "second:B:True" }, calls);
    }

    [Fact]
    public void Unknown_scene_is_refused_with_a_message()
    {
        using var log = Log.Capture();
        SceneManager.LoadScene("Nowhere");
        EngineHost.Step();
        Assert.Contains("scene \"Nowhere\" does not exist", log.Texts);
    }
}
