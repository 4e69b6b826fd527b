/*
 * Deletes or overwrites files in a private copy of the shipped scenes folder, starts the game and
 * compares the beginning of the failure message. The constructor points GameLauncher at the copy
 * and Dispose removes it, so the shipped scenes stay whole. The messages tell apart a file that is
 * missing, one that is not readable, and a template that another file names but that is absent.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;

namespace Hexhall.Tests.App;

/// <summary>Scene and template files are data assets: one that is missing or broken stops the start with its name.</summary>
public class SceneFileFailureTests : StartupTestBase
{
    /// <summary>
    /// Field initialisers run before the base constructor and the constructor body after it, so the
    /// copy exists by the time ScenesFolder is set.
    /// </summary>
    private readonly string _scenes = CopyOfShippedScenes();

    public SceneFileFailureTests() => GameLauncher.ScenesFolder = _scenes;

    public override void Dispose()
    {
        base.Dispose();
        // A file still held open makes the delete throw an IOException; that is let go, so a
        // leftover folder does not fail the test.
        try { Directory.Delete(_scenes, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData("Capter_1.scene.json", null, "the scene file Capter_1.scene.json is missing from ")]
    [InlineData("Capter_1.scene.json", "garbage{", "the scene file Capter_1.scene.json is not readable: ")]
    [InlineData("Capter_3.scene.json", null, "the scene file Capter_3.scene.json is missing from ")]
    [InlineData("JumpScene.scene.json", null, "the scene file JumpScene.scene.json is missing from ")]
    [InlineData("Loading.scene.json", "{\"name\": 5}", "the scene file Loading.scene.json is not readable: ")]
    [InlineData("templates/UIRoot.template.json", "{\"children\": [{\"repeat\": {\"count\": \"lots\"}}]}", "the template file UIRoot.template.json is not readable: ")]
    [InlineData("templates/UIRoot.template.json", null, "the template file UIRoot.template.json is missing from ")]
    [InlineData("templates/CashCheckShell.template.json", null, "the scene file Capter_1.scene.json names the template CashCheckShell, whose file CashCheckShell.template.json is missing")]
    [InlineData("templates/ClassSeat.template.json", null, "the template file ClassRoomPoints_12.template.json names the template ClassSeat, whose file ClassSeat.template.json is missing")]
    public void A_missing_or_broken_scene_file_stops_the_start_with_a_message_naming_it(string file, string? content, string message)
    {
        var path = Path.Combine(_scenes, file);
        // Null content means the file is removed. A fresh start heads for Capter_1, yet losing
        // Capter_3 or JumpScene stops it too.
        if (content is null) File.Delete(path);
        else File.WriteAllText(path, content);

        GameLauncher.Launch();
        // As the program runs it: a failure that escapes a frame goes on screen.
        EngineHost.Run(400, null, GameLauncher.ShowFailure);

        Assert.NotNull(GameLauncher.Failure);
        Assert.StartsWith(message, GameLauncher.Failure.Message, StringComparison.Ordinal);
        Assert.Equal(GameLauncher.Failure.Message, SceneObject.FindObjectOfType<StartupFailureView>()!.message);
    }

    // The message names one file, the same on every machine: the first that fails in the files' name order.
    [Fact]
    public void Of_several_broken_templates_the_first_in_name_order_stops_the_start()
    {
        foreach (var name in new[] { "UIRoot", "ClassSeat", "Manager" })
            File.WriteAllText(Path.Combine(_scenes, "templates", name + ".template.json"), "{ broken");

        GameLauncher.Launch();

        // UIRoot is spoiled first but ClassSeat sorts first, so ClassSeat is reported, and already
        // by the time Launch returns.
        Assert.StartsWith("the template file ClassSeat.template.json is not readable: ", GameLauncher.Failure!.Message, StringComparison.Ordinal);
    }
}
