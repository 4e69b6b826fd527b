/*
 * Checks which files PlayerDataMgr.LoadPlayerData reads, replaces or keeps aside for different
 * states of the main, backup and rival files. Tests mostly put images straight on disk, load, and
 * then look at the roots held by PlayerDataMgr, the log and the folder. The order they pin down is
 * the main file, then the backup, then a new game. Loading can itself request saves, so Flush
 * comes before a check of what it wrote.
 */
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Save;

public class SaveLoadingTests : SaveFilesFixture
{
    [Fact]
    public void Without_any_file_a_new_game_is_created_and_only_the_main_file_written()
    {
        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Contains("没有存档，创建新的玩家数据！", Logs.Texts);
        Assert.Equal([1], PlayerDataMgr.g_playerData.chapterDic!.Keys);
        Assert.Empty(PlayerDataMgr.g_playerSubData.robotList);
        Assert.True(File.Exists(MainFile));
        // The rivals exist in memory as an empty root but get no file here. Loading from a lone
        // backup differs: it does write an empty rival file.
        Assert.False(File.Exists(SubFile));
        Assert.Equal(RunningVersion, ReadFile<PlayerData>(MainFile)!.gameVersion);
    }

    [Fact]
    public void A_lone_backup_of_this_version_is_loaded_without_writing_the_main_file()
    {
        File.WriteAllBytes(BackupFile, Image(SaveNamed("backup")));

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Equal("backup", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Contains("加载备份存档成功", Logs.Texts);
        Assert.Equal(SaveNoticeKind.BackupUsed, Assert.Single(SaveNotices.Peek()).Kind);
        // Falling back does not restore the main file by itself, so the backup stays the only
        // player file on disk until a later save.
        Assert.False(File.Exists(MainFile));
        Assert.Empty(ReadFile<PlayerSubData>(SubFile)!.robotList);
    }

    [Fact]
    public void A_readable_main_file_wins_over_the_backup_and_keeps_its_rivals()
    {
        File.WriteAllBytes(MainFile, Image(SaveNamed("main")));
        File.WriteAllBytes(BackupFile, Image(SaveNamed("backup")));
        // Five rivals make the comparison meaningful, because a load that swapped in a fresh,
        // empty root would then fail it.
        var rivals = new SaveGraphSample(4) { Counts = { ["robotList"] = 5 } }.Build<PlayerSubData>();
        File.WriteAllBytes(SubFile, Image(rivals));

        PlayerDataMgr.LoadPlayerData();

        Assert.Equal("main", PlayerDataMgr.g_playerData.RunesteadName);
        SaveGraphAssert.Equal(rivals, PlayerDataMgr.g_playerSubData);
        Assert.Contains("读取玩家存档成功！", Logs.Texts);
    }

    [Fact]
    public void A_backup_copied_over_the_main_file_loads_as_the_main_save()
    {
        PlayerDataMgr.g_playerData = SaveNamed("copied");
        PlayerDataMgr.SaveBackUpData();
        // The backup is written in the background, so it must be on disk before it is copied and
        // deleted.
        Flush();
        File.Copy(BackupFile, MainFile);
        File.Delete(BackupFile);

        PlayerDataMgr.LoadPlayerData();

        Assert.Equal("copied", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Contains("读取玩家存档成功！", Logs.Texts);
    }

    /// <summary>
    /// These contents serve as a broken main file alone and as both files broken at once. The cut
    /// keeps two thirds of a good image by integer division, so 1000 bytes would leave 666.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableMains()
    {
        var good = Image(SaveNamed("lost"));
        return new()
        {
            { "empty", [] },
            { "cut off", good[..(good.Length * 2 / 3)] },
            { "random bytes", Enumerable.Range(0, 2000).Select(i => (byte)(i * 31 % 253)).ToArray() },
            { "unknown type", SaveSerializer.Serialize(new SaveFixtureStranger { x = 3 }, new SaveTypeRegistry().Add<SaveFixtureStranger>("Evil.Type")) },
        };
    }

    [Theory]
    [MemberData(nameof(UnreadableMains))]
    public void An_unreadable_main_file_falls_back_to_the_backup_and_is_kept_aside(string what, byte[] content)
    {
        File.WriteAllBytes(MainFile, content);
        File.WriteAllBytes(BackupFile, Image(SaveNamed("backup")));

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Equal("backup", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Contains(Logs.Texts, t => t.StartsWith("读取Ombrel.PlayerData数据失败:", StringComparison.Ordinal));
        Assert.Contains("读取玩家数据失败,尝试加载备份存档", Logs.Texts);
        // Single also proves that one load makes one copy, and the bytes must match, so the
        // damaged file is preserved as it was found.
        var copy = Assert.Single(UnreadableCopiesOf(MainFile));
        Assert.Equal(content, File.ReadAllBytes(copy));
        // The label just names the row in the test output; this assertion merely gives the
        // parameter a use.
        Assert.True(what.Length > 0);
    }

    [Theory]
    [MemberData(nameof(UnreadableMains))]
    public void With_both_saves_unreadable_a_new_game_starts_and_both_files_are_kept_aside(string what, byte[] content)
    {
        File.WriteAllBytes(MainFile, content);
        File.WriteAllBytes(BackupFile, content);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Contains("读取玩家备份数据失败", Logs.Texts);
        Assert.Equal("", PlayerDataMgr.g_playerData.RunesteadName);
        // The new game now sits under the main file's name, so the damaged content can survive
        // only because it was set aside before that write.
        Assert.NotNull(ReadFile<PlayerData>(MainFile));
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(MainFile))));
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(BackupFile))));
        Assert.True(what.Length > 0);
    }

    [Fact]
    public void An_unreadable_rival_file_is_kept_aside_and_replaced_by_an_empty_one()
    {
        File.WriteAllBytes(MainFile, Image(SaveNamed("main")));
        File.WriteAllBytes(SubFile, [1, 2, 3]);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Empty(PlayerDataMgr.g_playerSubData.robotList);
        // The file under the usual name is readable again, while the three damaged bytes live on
        // in the copy checked next.
        Assert.Empty(ReadFile<PlayerSubData>(SubFile)!.robotList);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(SubFile))));
    }

    [Fact]
    public void A_save_of_another_version_is_migrated_and_saved_at_once()
    {
        // The test depends on this version differing from the running one. The name must come
        // through the migration unchanged while the version is replaced, both in memory and on
        // disk.
        File.WriteAllBytes(MainFile, Image(SaveNamed("old", version: "2.1.1")));

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Contains("处理版本号不一致：存档版本号2.1.1，当前版本号" + RunningVersion, Logs.Texts);
        Assert.Equal(RunningVersion, PlayerDataMgr.g_playerData.gameVersion);
        var written = ReadFile<PlayerData>(MainFile)!;
        Assert.Equal(("old", RunningVersion), (written.RunesteadName, written.gameVersion));
    }

    [Fact]
    public void A_save_cut_off_by_a_crash_during_its_write_still_loads_as_it_was_before()
    {
        File.WriteAllBytes(MainFile, Image(SaveNamed("before")));
        // Memory now holds another game than the disk, so finding "before" after the load proves
        // that it came from the file.
        PlayerDataMgr.g_playerData = SaveGraphSample.LateGame();
        SaveFileByThread.ChunkWritten = (_, _) => throw new IOException("power cut");
        try
        {
            PlayerDataMgr.SaveData();
            // Flushing inside the try keeps the hook in place while the background write runs. The
            // finally then clears it, since a static hook left set would break later writes.
            Flush();
        }
        finally
        {
            SaveFileByThread.ChunkWritten = null;
        }

        PlayerDataMgr.LoadPlayerData();

        Assert.Equal("before", PlayerDataMgr.g_playerData.RunesteadName);
        // The missing fallback message shows that the main file itself was read, not rescued
        // through the backup.
        Assert.DoesNotContain("读取玩家数据失败,尝试加载备份存档", Logs.Texts);
    }

    [Fact]
    public void Saving_before_the_store_holds_a_root_writes_nothing()
    {
        PlayerDataMgr.g_playerData = null!;
        PlayerDataMgr.SaveData();
        PlayerDataMgr.SaveBackUpData();
        PlayerDataMgr.SaveSubData();
        // The three calls must neither throw nor queue anything, and flushing first lets a wrongly
        // queued write show up in the folder.
        Flush();

        Assert.Empty(Directory.GetFiles(Folder));
    }
}
