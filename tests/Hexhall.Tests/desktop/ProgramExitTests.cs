/*
 * Runs the program's own Main inside the test process and checks how it ends. The failing starts
 * damage a copy of the scenes or give an impossible save folder, then compare the exit status and
 * the captured standard error. The last class hands a stop signal to its handler and checks that
 * the frame loop then quits. Engine, scenes folder and Console.Error are shared by the whole
 * process, so RunProgram swaps them and boots a headless engine again afterwards.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Desktop;
using Hexhall.Framework;

namespace Hexhall.Tests.Desktop;

/// <summary>The program's own run: a start that fails ends it with its reason, headless as well as windowed.</summary>
public class ProgramExitTests : StartupTestBase
{
    /// <summary>
    /// Null content deletes the file, and other content overwrites it: a lone [ is JSON cut short.
    /// {0} in a reason stands for the copied scenes folder, whose path is known only at run time.
    /// </summary>
    [Theory]
    [InlineData("Capter_1.scene.json", null, "the scene file Capter_1.scene.json is missing from {0}")]
    [InlineData("Capter_1.scene.json", "[", "the scene file Capter_1.scene.json is not readable: ")]
    [InlineData("templates/CashCheckShell.template.json", null, "the scene file Capter_1.scene.json names the template CashCheckShell, whose file CashCheckShell.template.json is missing")]
    [InlineData("templates/UIRoot.template.json", null, "the template file UIRoot.template.json is missing from {0}" + "/templates")]
    public void A_failed_start_headless_without_a_frame_count_prints_its_reason_and_exits_1(string file, string? content, string reason)
    {
        var scenes = CopyOfShippedScenes();
        var saves = Directory.CreateTempSubdirectory("hexhall-exit-").FullName;
        var path = Path.Combine(scenes, file);
        if (content is null) File.Delete(path);
        else File.WriteAllText(path, content);
        // Set before RunProgram, which carries the folder over its engine reset.
        GameLauncher.ScenesFolder = scenes;
        try
        {
            var (exit, error) = RunProgram("--headless", "--save-dir", saves);

            Assert.Equal(1, exit);
            Assert.Contains("Hexhall: the game failed: " + string.Format(System.Globalization.CultureInfo.InvariantCulture, reason, scenes), error);
        }
        finally
        {
            Directory.Delete(scenes, true);
            Directory.Delete(saves, true);
        }
    }

    [Fact]
    public void A_save_folder_that_cannot_be_made_ends_the_start_with_its_name_and_exit_1()
    {
        // The temporary file exists as a plain file, so no folder can be created beneath it,
        // whatever rights the test runs with.
        var file = Path.GetTempFileName();
        var folder = Path.Combine(file, "saves");
        try
        {
            var (exit, error) = RunProgram("--headless", "--save-dir", folder);

            Assert.Equal(1, exit);
            Assert.StartsWith($"Hexhall: cannot use the save folder '{folder}': ", error, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Runs the program as its command line does, on an engine of its own; its exit status and standard error.</summary>
    private static (int Exit, string Error) RunProgram(params string[] args)
    {
        // The program boots the engine itself; the test's engine comes back afterwards.
        var scenes = GameLauncher.ScenesFolder;
        // The scenes folder is read before the reset and set again after it, so the program starts
        // from the folder the case chose.
        EngineHost.Reset();
        GameLauncher.ScenesFolder = scenes;
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        try
        {
            // Tuple parts are evaluated from left to right, so Main has finished writing before
            // the error text is read.
            return (Program.Main(args), error.ToString());
        }
        finally
        {
            Console.SetError(before);
            EngineHost.BootHeadless(frameTime: 1f / 60f);
        }
    }
}

/// <summary>A stop signal (Ctrl+C, logout, shutdown) ends the game as closing its window does.</summary>
public class QuitSignalTests
{
    [Theory]
    [InlineData(System.Runtime.InteropServices.PosixSignal.SIGTERM)]
    [InlineData(System.Runtime.InteropServices.PosixSignal.SIGINT)]
    public void A_stop_signal_keeps_the_process_and_lets_the_frame_loop_quit_and_save(System.Runtime.InteropServices.PosixSignal signal)
    {
        EngineHost.BootHeadless();
        // The context is built by hand, so the handler runs without a real signal reaching the
        // test process. Cancel set to true tells the runtime to skip its default action, which is
        // to end the process.
        var context = new System.Runtime.InteropServices.PosixSignalContext(signal);

        QuitSignals.OnQuitSignal(context);

        Assert.True(context.Cancel, "the runtime would end the process before the game saves");
        Assert.True(Application.QuitRequested);
        // The quit request is already standing when Run begins, and Run must still return the
        // normal exit status 0.
        Assert.Equal(0, EngineHost.Run(0, null, null));
        EngineHost.Reset();
    }
}
