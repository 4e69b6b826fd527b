using Hexhall.Engine;

namespace Hexhall.Tests.Desktop;

using Hexhall.Desktop;
using Hexhall.Framework;
using Hexhall.Tests.Framework.Startup;

/// <summary>The program's own run: a start that fails ends it with its reason, headless as well as windowed.</summary>
public class ProgramExitTests : StartupTestBase
{
    [Fact]
    public void A_failed_start_headless_without_a_frame_count_prints_its_reason_and_exits_1()
    {
        var scenes = CopyOfShippedScenes();
        var saves = Directory.CreateTempSubdirectory("hexhall-exit-").FullName;
        File.Delete(Path.Combine(scenes, "Capter_1.scene.json"));
        EngineHost.Reset();
        GameLauncher.ScenesFolder = scenes;
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(1, Program.Main(["--headless", "--save-dir", saves]));
        }
        finally
        {
            Console.SetError(before);
            Directory.Delete(scenes, true);
            Directory.Delete(saves, true);
            EngineHost.BootHeadless(frameTime: 1f / 60f);
        }
        Assert.Contains("Hexhall: the game failed: the scene file Capter_1.scene.json is missing from " + scenes, error.ToString());
    }
}
