/*
 * Puts damaged, newer or blocked save files in the fixture's folder, starts the game through
 * PlayerDataMgr.LoadPlayerData, and checks three things together: the bytes left on disk, the save
 * now in memory and the notices queued for the player. The exact bytes written at the start are
 * held so that a copy set aside can be compared with them. Flush comes before reading a file that
 * a queued save may still be writing. Several tests block a write on purpose, with a folder under
 * the temporary name, an open handle or a throwing hook.
 */
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Save;

/// <summary>Bad save files met at start: nothing the player had is lost, and the player is told.</summary>
public class SaveSafetyTests : SaveFilesFixture
{
    /// <summary>
    /// The trailing wildcard also finds a second copy of the same version, whose name must differ
    /// from the first.
    /// </summary>
    private string[] VersionCopiesOf(string path) =>
        Directory.GetFiles(Folder, Path.GetFileName(path) + PlayerDataMgr.NewerVersionSuffix + "*");

    /// <summary>
    /// Peek leaves the notices queued, so a test can ask again later and sees the whole list in the
    /// order raised.
    /// </summary>
    private static SaveNoticeKind[] NoticeKinds() => SaveNotices.Peek().Select(n => n.Kind).ToArray();

    [Fact]
    public void A_save_of_a_newer_version_is_kept_under_its_version_before_the_migration_writes()
    {
        var newer = Image(SaveNamed("future", version: "9.1.0"));
        File.WriteAllBytes(MainFile, newer);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        // Assert.Single both demands exactly one copy and hands back its path, which is used again
        // below to show that this copy never changes.
        var copy = Assert.Single(VersionCopiesOf(MainFile));
        Assert.EndsWith(".version-9.1.0", copy, StringComparison.Ordinal);
        Assert.Equal(newer, File.ReadAllBytes(copy));
        // The main file carrying the running version proves the migration did write over it, so
        // the copy is by now the only place with the newer bytes.
        Assert.Equal(RunningVersion, ReadFile<PlayerData>(MainFile)!.gameVersion);
        var notice = Assert.Single(SaveNotices.Peek());
        Assert.Equal((SaveNoticeKind.NewerVersion, Path.GetFullPath(Folder)), (notice.Kind, notice.Folder));

        // The next start finds a save of its own version: nothing more is kept.
        PlayerDataMgr.LoadPlayerData();
        Flush();
        // Still one copy, because the file met this time had already been stamped with the running
        // version.
        Assert.Single(VersionCopiesOf(MainFile));

        // Another save of that version later (played on in the newer game again) is kept beside the first, which stays as it was.
        var later = Image(SaveNamed("future, later", version: "9.1.0"));
        File.WriteAllBytes(MainFile, later);
        PlayerDataMgr.LoadPlayerData();
        Flush();
        Assert.Equal(newer, File.ReadAllBytes(copy));
        // The second copy is found by leaving out the first one's path, and holds the later bytes;
        // reusing the first name would have destroyed the earlier save.
        Assert.Equal(later, File.ReadAllBytes(Assert.Single(VersionCopiesOf(MainFile), c => c != copy)));
    }

    // Only a plain dotted number below ours is older; any other text that differs may come from a build this one
    // does not know, suffixes and prefixes included, and is kept aside before the migration stamps it.
    [Theory]
    [InlineData("2.1.9", false)]
    [InlineData("2.2.0", false)]
    [InlineData("1.0.3", false)]
    [InlineData("0.9", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("2.2.1", true)]
    [InlineData("2.10.0", true)]
    [InlineData("10.0", true)]
    [InlineData("2.2", true)]
    [InlineData("2.2.0.1", true)]
    [InlineData("1.9.9b", true)]
    [InlineData("2.3.0-beta", true)]
    [InlineData("2.2.1b", true)]
    [InlineData("v3.0.0", true)]
    [InlineData("2.2.0-rc1", true)]
    [InlineData("v1.0.0", true)]
    [InlineData("2..1", true)]
    [InlineData("99999999999.0", true)]
    public void Newer_means_any_other_version_text_than_ours_or_a_plain_older_number(string? saved, bool newer) =>
        Assert.Equal(newer, PlayerDataMgr.IsNewerThanRunning(saved));

    /// <summary>
    /// Each of these graphs serializes and decodes without trouble and fails only as a game: 9 is
    /// no known chapter, 2 is a chapter this save has no record of, and the last case keeps key 1
    /// with a null record.
    /// </summary>
    public static TheoryData<string, Action<PlayerData>> Damages() => new()
    {
        { "no chapters", d => d.chapterDic = null },
        { "no tutorial record", d => d.NoviceGuide = null },
        { "current chapter unknown", d => d.curChapterID = 9 },
        { "current chapter without its record", d => d.curChapterID = 2 },
        { "a chapter record missing", d => d.chapterDic![1] = null! },
    };

    /// <summary>
    /// Decoding successfully is not enough to accept the main file. The damaged bytes must be kept
    /// whole, the backup must supply the game and must itself stay unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_main_save_that_decodes_but_cannot_be_played_is_kept_aside_and_the_backup_used(string what, Action<PlayerData> damage)
    {
        var damaged = SaveNamed("damaged");
        damage(damaged);
        var content = Image(damaged);
        File.WriteAllBytes(MainFile, content);
        var backup = Image(SaveNamed("backup"));
        File.WriteAllBytes(BackupFile, backup);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Equal("backup", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Contains(Logs.Texts, t => t.StartsWith("Save PlayerData.data does not hold a playable game", StringComparison.Ordinal));
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(MainFile))));
        Assert.Equal(backup, File.ReadAllBytes(BackupFile));
        // Order counts: the player is told of the file set aside first and of the backup second.
        Assert.Equal([SaveNoticeKind.KeptAside, SaveNoticeKind.BackupUsed], NoticeKinds());
        Assert.True(what.Length > 0);
    }

    /// <summary>
    /// Without a backup the load falls through to a new game, recognised by chapter 1 being its
    /// only chapter. There is one notice and no BackupUsed, since none was.
    /// </summary>
    [Fact]
    public void With_a_damaged_main_save_and_no_backup_a_new_game_starts_and_the_damaged_one_is_kept()
    {
        var damaged = SaveNamed("damaged");
        damaged.chapterDic = null;
        var content = Image(damaged);
        File.WriteAllBytes(MainFile, content);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Equal([1], PlayerDataMgr.g_playerData.chapterDic!.Keys);
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(MainFile))));
        Assert.Equal([SaveNoticeKind.KeptAside], NoticeKinds());
    }

    /// <summary>
    /// Copies are told apart by content: the same three bytes met on three starts give one copy,
    /// and the two other bytes written afterwards give a second.
    /// </summary>
    [Fact]
    public void A_main_file_left_unreadable_over_several_starts_is_kept_aside_once()
    {
        File.WriteAllBytes(MainFile, [7, 7, 7]);
        File.WriteAllBytes(BackupFile, Image(SaveNamed("backup")));

        for (var start = 0; start < 3; start++)
        {
            PlayerDataMgr.LoadPlayerData();
            Flush();
        }

        Assert.Equal("backup", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Equal([7, 7, 7], File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(MainFile))));

        // Other bad content later is kept as well.
        File.WriteAllBytes(MainFile, [8, 8]);
        PlayerDataMgr.LoadPlayerData();
        // Counted without a Flush, so the copy has to exist by the time the load returns and
        // cannot be left to a queued write.
        Assert.Equal(2, UnreadableCopiesOf(MainFile).Length);
    }

    [Fact]
    public void A_copy_aside_that_cannot_be_completed_leaves_no_file_that_looks_kept()
    {
        File.WriteAllBytes(MainFile, [1, 2, 3]);
        // The temporary name taken by a folder makes the copy fail, as a full disk would.
        Directory.CreateDirectory(MainFile + ".unreadable-x" + SaveFileByThread.TempSuffix);

        // A failed copy is reported as null and a log line, not as an exception. The copy is built
        // under the temporary name first, so a half-made one never carries the name of a kept
        // file.
        Assert.Null(SaveFileKeeper.Keep(MainFile, ".unreadable-x", PlayerDataMgr.UnreadableSuffix));

        Assert.Empty(UnreadableCopiesOf(MainFile));
        Assert.Contains(Logs.Texts, t => t.StartsWith("Save PlayerData.data could not be kept aside", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs the same rule for an undecodable file and for one of a newer version: as long as no
    /// copy exists, the main file is the only one holding those bytes and no save may replace it.
    /// </summary>
    [Theory]
    [InlineData(false, SaveNoticeKind.KeptAside)]
    [InlineData(true, SaveNoticeKind.NewerVersion)]
    public void A_save_that_could_not_be_kept_aside_is_not_written_over_until_its_copy_is_made(bool newer, SaveNoticeKind told)
    {
        byte[] content = newer ? Image(SaveNamed("future", version: "9.1.0")) : [4, 5, 6];
        File.WriteAllBytes(MainFile, content);
        // The copy's temporary name taken by a folder makes the copy fail, as a full disk would.
        var copy = MainFile + (newer ? PlayerDataMgr.NewerVersionSuffix + "9.1.0" : PlayerDataMgr.UnreadableSuffix + SaveFileKeeper.Stamp());
        // The folder blocks the copy only if its name is exactly the one the load will choose, so
        // Stamp must give the same text here as it does there.
        var blocked = copy + SaveFileByThread.TempSuffix;
        Directory.CreateDirectory(blocked);

        PlayerDataMgr.LoadPlayerData();
        // An explicit save while the copy is still blocked; it must be refused too, which is what
        // leaves the main file equal to content below.
        PlayerDataMgr.SaveData();
        Flush();

        Assert.Equal(content, File.ReadAllBytes(MainFile));
        Assert.False(File.Exists(copy));
        // No notice tells of a copy that does not exist; the failed write is told.
        Assert.Equal([SaveNoticeKind.WriteFailed], NoticeKinds());

        // With the way free, the next save makes the outstanding copy first and only then writes
        // the main file, so both the old bytes and the new version are found on disk.
        Directory.Delete(blocked);
        PlayerDataMgr.SaveData();
        Flush();

        Assert.Equal(content, File.ReadAllBytes(copy));
        Assert.Equal(RunningVersion, ReadFile<PlayerData>(MainFile)!.gameVersion);
        // The notice about the copy is raised only now, after the one for the failed write,
        // because only now is there a copy to tell of.
        Assert.Equal([SaveNoticeKind.WriteFailed, told], NoticeKinds());
    }

    [Fact]
    public void Temporary_files_of_killed_writes_are_removed_at_start_but_not_one_being_written()
    {
        File.WriteAllBytes(MainFile, Image(SaveNamed("main")));
        var killed = BackupFile + SaveFileByThread.TempSuffix;
        File.WriteAllBytes(killed, [1, 2]);
        var busy = SubFile + SaveFileByThread.TempSuffix;
        // An open handle that shares nothing stands for a write in progress; the cleanup at start
        // must pass over this file and still finish loading.
        using (var writing = new FileStream(busy, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            PlayerDataMgr.LoadPlayerData();
            // The new rival-schools file cannot be written meanwhile, and the failed write leaves the other's file too.
            Flush();
            Assert.True(File.Exists(busy));
        }

        Assert.False(File.Exists(killed));
        Assert.Equal("main", PlayerDataMgr.g_playerData.RunesteadName);
    }

    [Fact]
    public void A_failing_write_raises_one_notice_naming_the_folder_until_writing_works_again()
    {
        PlayerDataMgr.g_playerData = SaveNamed("now");
        // The hook throws for each chunk written, which fails main and backup writes alike. It is
        // static, so the finally block has to clear it or later tests would fail to write too.
        SaveFileByThread.ChunkWritten = (_, _) => throw new IOException("disk full");
        try
        {
            PlayerDataMgr.SaveData();
            PlayerDataMgr.SaveBackUpData();
            Flush();
            EngineDrain();
            // Two failed writes, main and backup, yield one notice. Take also empties the queue,
            // so the empty Peek after the next failure shows that the same trouble is not
            // announced twice.
            var notice = Assert.Single(SaveNotices.Take());
            Assert.Equal((SaveNoticeKind.WriteFailed, Path.GetFullPath(Folder)), (notice.Kind, notice.Folder));

            PlayerDataMgr.SaveData();
            Flush();
            Assert.Empty(SaveNotices.Peek());
        }
        finally
        {
            SaveFileByThread.ChunkWritten = null;
        }
        PlayerDataMgr.SaveData();
        Flush();
        Assert.Equal("now", ReadFile<PlayerData>(MainFile)!.RunesteadName);
    }

    /// <summary>
    /// Runs a single engine step, which the test does before it takes the notice.
    /// </summary>
    private static void EngineDrain() => Hexhall.Engine.EngineHost.Step();
}
