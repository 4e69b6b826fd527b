/*
 * Puts a broken main save beside a sound backup, starts the game and follows the notice from load
 * to popup. The save files must be written before GameLauncher.Launch, during which the player
 * data is read. The popup is looked for twice: it is absent while the loading scene is up and
 * present one frame after the chapter scene arrives.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.App;

/// <summary>Save problems found while the game loads reach the player in the first chapter scene.</summary>
public class SaveNoticeStartupTests : StartupTestBase
{
    [Fact]
    public void An_unreadable_main_save_with_a_good_backup_shows_one_popup_naming_the_save_folder()
    {
        var folder = Path.GetFullPath(Application.PersistentDataPath);
        File.WriteAllBytes(Path.Combine(folder, PlayerDataMgr.PlayerDataFileName), [1, 2, 3]);
        var backup = new PlayerData { RunesteadName = "kept" };
        File.WriteAllBytes(Path.Combine(folder, PlayerDataMgr.BackUpDataFileName), SaveSerializer.Serialize(backup, SaveRecordTypes.Registry));

        GameLauncher.Launch();
        EngineHost.Step();
        // Not over the loading screen.
        Assert.Null(UIMgr.GetUI<UICommonPopup>());
        RunUntilScene("Capter_1");
        EngineHost.Step();

        Assert.Equal("kept", Save.RunesteadName);
        var text = UIMgr.GetUI<UICommonPopup>()!.PopContent_Text!.text;
        Assert.Equal(
            "A save file could not be read and was kept aside in " + folder + "\n"
            + "The save could not be used, so the backup was loaded. Save folder: " + folder, text);
        // Showing the popup uses the notices up, so a later popup would not repeat them.
        Assert.Empty(SaveNotices.Peek());
    }
}
