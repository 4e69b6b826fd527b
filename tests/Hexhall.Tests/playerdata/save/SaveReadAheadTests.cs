using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Save;

/// <summary>
/// The start decodes a returning player's main save on a worker; the load takes that root only while the file
/// is the one decoded, so a save written, replaced or removed meanwhile is never lost to an older picture of it.
/// </summary>
public class SaveReadAheadTests : SaveFilesFixture
{
    public enum Meanwhile { Nothing, Rewritten, Removed, OtherFileAsked, Damaged }

    [Theory]
    [InlineData(Meanwhile.Nothing, "Ahead")]
    [InlineData(Meanwhile.Rewritten, null)]
    [InlineData(Meanwhile.Removed, null)]
    [InlineData(Meanwhile.OtherFileAsked, null)]
    [InlineData(Meanwhile.Damaged, null)]
    public void The_load_takes_the_decoded_root_only_while_the_file_is_the_one_read(Meanwhile meanwhile, string? taken)
    {
        var image = Image(SaveNamed("Ahead"));
        if (meanwhile == Meanwhile.Damaged) image = image[..(image.Length / 2)];
        File.WriteAllBytes(MainFile, image);
        SaveReadAhead.Start(MainFile);
        var pending = SaveReadAhead.Pending!;
        Assert.True(SpinWait.SpinUntil(() => pending.IsCompleted, TimeSpan.FromSeconds(30)));
        var asked = MainFile;
        switch (meanwhile)
        {
            case Meanwhile.Rewritten:
                File.WriteAllBytes(MainFile, Image(SaveNamed("Written meanwhile")));
                break;
            case Meanwhile.Removed:
                File.Delete(MainFile);
                break;
            case Meanwhile.OtherFileAsked:
                File.Copy(MainFile, BackupFile);
                asked = BackupFile;
                break;
        }

        Assert.Equal(taken, SaveReadAhead.Take(asked)?.RunesteadName);
        // Taken once: a second load of the same file reads it itself.
        Assert.Null(SaveReadAhead.Take(asked));
        // Nothing the decode met ahead is said from the worker: the load meets it again and says it there.
        Assert.DoesNotContain(Logs.Texts, t => t.Contains("读取", StringComparison.Ordinal));
    }

    [Fact]
    public void A_returning_start_loads_the_save_decoded_ahead_with_its_check()
    {
        File.WriteAllBytes(MainFile, Image(SaveNamed("Returning")));
        SaveReadAhead.Start(MainFile);
        RequiredRecords.StartAhead(Task.CompletedTask);

        PlayerDataMgr.LoadPlayerData();

        Assert.Equal("Returning", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Null(SaveReadAhead.Pending);
        Assert.Null(RequiredRecords.Pending);
    }
}
