/*
 * Puts main, backup and rival-school files on disk, loads them through PlayerDataMgr, and checks
 * which save was taken, what was kept aside and what was logged or noticed. Most damage cases
 * start from SchoolNamed, change one value, turn the result into bytes with Image and hand them to
 * AssertBackupTakenOver. The remaining tests cover special files, an oversized file, version
 * texts, and what happens when no usable backup exists. The player name tells the saves apart, so
 * each save in a test needs its own. Results are read from static state on PlayerDataMgr,
 * SaveNotices and Logs after the load.
 */
using System.Numerics;
using System.Reflection;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.PlayerDataTests.Save;

/// <summary>
/// A main save damaged in one way beside a good backup: whatever the damage, loading ends with the backup
/// loaded and its file as it was, the damaged file kept aside byte for byte, and nothing thrown.
/// </summary>
public class DamagedSaveTests : SaveFilesFixture
{
    /// <summary>A save holding a record of every room kind and collection the checks look at.</summary>
    private static PlayerData SchoolNamed(string name)
    {
        var data = SaveNamed(name);
        // Chapter 2 has to be added and filled before its room collections are used below. With
        // two chapters, the cases can also damage a record that is not in the first one.
        data.AddChapter(2);
        data.InitChapterData(2);
        var first = data.chapterDic![1];
        // The entries from here on are what the damage cases reach into by key, such as room 1 or
        // magician 20001. Removing one makes its cases throw before any load takes place.
        first.liveRoomSaveDic![1] = LiveRoomMgr.GetNewWaitOpenLiveRoom(1);
        first.cantingRoomSaveDic![1] = new CanTingRoomSave { canTingLevel = 1, unlockSitCount = 1, canTingTimeLevel = 1, foodRoomItemDic = new() { [1] = new FoodItmInfo { itemLevel = 1 } } };
        first.shopRoomSaveDic![1] = ShopRoomMgr.GetNewWaitOpenShopRoom(1, 1);
        first.promoteSaveDic![1] = new PromoteSave(1);
        first.officeRoomSaveDic![1] = new OfficeRoomSave { officeLevel = 1 };
        first.officeRoomSaveDic[1].teacherDic[1] = new TeachersSave(1);
        var second = data.chapterDic[2];
        second.libraryRoomSaveDic![1] = new LibraryRoomSave();
        second.trainRoomSaveDic![1] = new TrainingSave();
        second.specShopRoomSaveDic![1] = new SpecShopSave(1) { level = 1 };
        data.gemSaveList!.Add(new GemSave(1, 1));
        data.weaponSaveList!.Add(new GemSave(2, 1));
        data.haveWizardGuideDic![20001] = new HaveWizardGuideSave(20001, 1);
        data.TechTreeFruitDic![1] = new TechTreeSave(1);
        data.IllicitMarket = new IllicitMarket { Goods = [new IllicitGoods(1)] };
        return data;
    }

    // Every record of a kind in the save, in the order a walk meets them.
    private static List<object> RecordsOf(PlayerData data, Type kind)
    {
        var found = new List<object>();
        // Compares by reference, so two records with equal contents are both found, while one
        // object reached by two paths is listed once and a circle of references ends.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        void Visit(object? value)
        {
            // Strings must stop here because they are enumerable and would otherwise be walked
            // character by character.
            if (value is null || value is string || value.GetType().IsPrimitive || value.GetType().IsEnum || !seen.Add(value)) return;
            // Only the exact type matches, not a subclass. The record is added before its fields
            // are visited, so an outer record comes before those nested in it.
            if (value.GetType() == kind) found.Add(value);
            switch (value)
            {
                // This case has to stand before the one for IEnumerable, since a dictionary is
                // enumerable too and would yield key and value pairs, whose namespace ends the
                // walk. Keys are not visited.
                case System.Collections.IDictionary map:
                    foreach (var v in map.Values) Visit(v);
                    return;
                case System.Collections.IEnumerable items:
                    foreach (var v in items) Visit(v);
                    return;
            }
            // Values such as BigInteger, DateTime and tuples live in other namespaces and are not
            // opened up, so a record held only inside a tuple would not be found.
            if (value.GetType().Namespace != typeof(PlayerData).Namespace) return;
            foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (!field.FieldType.IsValueType || !field.FieldType.IsPrimitive) Visit(field.GetValue(value));
        }
        Visit(data);
        return found;
    }

    public static TheoryData<string> NullRecordCases()
    {
        // The kinds and fields a new game fills, asked of the game itself: a record added later is a case by itself.
        var cases = new TheoryData<string>();
        // Held open while the new game is built, and disposed once the cases are listed.
        using var store = new TablesForCases();
        foreach (var (kind, field) in RequiredRecords.FromNewGame().All)
        {
            // A save without a version text is one from before the texts, which the migration stamps (below);
            // the rival schools are a file of their own.
            if (field.Name != nameof(PlayerData.gameVersion) && kind != typeof(PlayerSubData)) cases.Add(kind.Name + "." + field.Name);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(NullRecordCases))]
    public void A_record_a_new_game_holds_missing_from_the_main_save_loads_the_backup(string record)
    {
        // The case text is cut at its first dot: "Chapter.recruitInfo" gives the kind "Chapter"
        // and the field "recruitInfo".
        var (kindName, fieldName) = (record[..record.IndexOf('.')], record[(record.IndexOf('.') + 1)..]);
        var damaged = SchoolNamed("damaged");
        // Type.Name drops the outer class, so a nested Chapter is found by its short name.
        // Requiring the field as well narrows the match, and Single throws if two types still fit.
        var kind = typeof(PlayerData).Assembly.GetTypes().Single(t => t.Name == kindName && t.GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) != null);
        var field = kind.GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!;
        var holders = RecordsOf(damaged, kind);
        // Fails when SchoolNamed holds no record of this kind. A new kind of record that a new
        // game requires must therefore be added to SchoolNamed too.
        Assert.NotEmpty(holders);
        // The last holder is emptied rather than the first, so a check that looks only at the
        // first record of a kind would not pass.
        field.SetValue(holders[^1], null);

        AssertBackupTakenOver(Image(damaged), record);
    }

    /// <summary>
    /// Each case pairs a label, which shows up in the failure message, with one change to a fresh
    /// SchoolNamed save. The changes cover null entries, undefined enum numbers, levels and counts
    /// below their minimum, amounts too large or negative, floats that are not finite, dates far
    /// from the present and chapter ids without a record. SchoolNamed has chapters 1 and 2 only,
    /// which is why a current chapter of 3 has no record.
    /// </summary>
    public static TheoryData<string, Action<PlayerData>> DamagedValues() => new()
    {
        { "an empty classroom entry", d => d.chapterDic![1].classRoomSaveDic![2] = null! },
        { "an empty tap-offer entry", d => d.chapterDic![1].touchAdSave![TouchAdType.T_AddStudent] = null! },
        { "an empty gem in the list", d => d.gemSaveList![0] = null! },
        { "an empty office", d => d.chapterDic![1].officeRoomSaveDic![1] = null! },
        { "a room state of 77", d => d.chapterDic![1].classRoomSaveDic![1].roomState = (RoomState)77 },
        { "a room state of -1", d => d.chapterDic![1].liveRoomSaveDic![1].roomState = (RoomState)(-1) },
        { "a shop's state of 9", d => d.chapterDic![1].shopRoomSaveDic![1].roomState = (RoomState)9 },
        { "a classroom id of -3", d => d.chapterDic![1].classRoomSaveDic![1].classRoomID = -3 },
        { "a classroom level of 0", d => d.chapterDic![1].classRoomSaveDic![1].classRoomLev = 0 },
        { "a classroom level of -1", d => d.chapterDic![1].classRoomSaveDic![2].classRoomLev = -1 },
        { "a classroom with no seat", d => d.chapterDic![1].classRoomSaveDic![1].unLockSitCount = 0 },
        { "a lesson-time level of -1", d => d.chapterDic![1].classRoomSaveDic![1].classRoomServerTimeLev = -1 },
        { "a dormitory with no bed", d => d.chapterDic![1].liveRoomSaveDic![1].unlockSitCount = 0 },
        { "a dormitory level of -1", d => d.chapterDic![1].liveRoomSaveDic![1].liveRoomLevel = -1 },
        { "a canteen with no table", d => d.chapterDic![1].cantingRoomSaveDic![1].unlockSitCount = -1 },
        { "a cashier window level of 0", d => d.chapterDic![1].cashCheckSaveDic![1].cashCheckItemList[0].serverTimeLev = 0 },
        { "a library level of 0", d => d.chapterDic![2].libraryRoomSaveDic![1].level = 0 },
        { "a station level of -1", d => d.chapterDic![1].promoteSaveDic![1].Recruit_lv = -1 },
        { "a shop clerk level of 0", d => d.chapterDic![1].shopRoomSaveDic![1].ClerkLv = 0 },
        { "a teacher level of 0", d => d.chapterDic![1].officeRoomSaveDic![1].teacherDic[1].level = 0 },
        { "a concept grade of 0", d => d.chapterDic![1].recruitInfo!.SchoolConceptGrade = 0 },
        { "a fountain level of -1", d => d.fountainSave!.level = -1 },
        { "a gem level of 0", d => d.gemSaveList![0].level = 0 },
        { "a magician level of -1", d => d.haveWizardGuideDic![20001].level = -1 },
        { "negative gold", d => d.chapterDic![1].new_gold = -5 },
        { "gold past every amount name", d => d.chapterDic![2].new_gold = BigInteger.Pow(10, 80) },
        { "a shop income of 90 digits", d => d.chapterDic![1].shopRoomSaveDic![1].ShopIncome_new = BigInteger.Pow(10, 90) },
        { "a station fee of minus 70 digits", d => d.chapterDic![1].promoteSaveDic![1].Fee_Count_new = -BigInteger.Pow(10, 70) },
        { "negative stars", d => d.chapterDic![1].schoolStar = -1 },
        { "negative magic stone", d => d.magicStone = -100 },
        { "magic stone at the long limit", d => d.magicStone = long.MaxValue },
        { "holy water at the int limit", d => d.holyWater = int.MaxValue },
        { "negative wizard chips", d => d.WizardChip = int.MinValue },
        { "a NaN service time", d => d.chapterDic![2].libraryRoomSaveDic![1].nowServerTime = float.NaN },
        { "an infinite promotion chance", d => d.MagicianAdvanceProbDic!.Values.First().prob = float.PositiveInfinity },
        { "a NaN offer countdown", d => d.chapterDic![1].touchAdSave!.Values.First().OverDownTime = float.NaN },
        { "an infinite magician attack", d => d.haveWizardGuideDic![20001].AttackMagic = float.NegativeInfinity },
        { "an offline time in year 9999", d => d.playerOfflineTime = new DateTime(9999, 12, 31) },
        { "an offline time a day after year 1", d => d.chapterDic![1].offlineRevenueSave!.LastOfflineTime = DateTime.MinValue.AddDays(1) },
        { "a fountain time in 1970", d => d.fountainSave!.LastFountainTime = new DateTime(1970, 1, 1) },
        { "a tower time in 2500", d => d.TowerTime = (new DateTime(2500, 1, 1), 10) },
        { "a tutorial step of 99", d => d.NoviceGuide!.GuideProgres = (GuideStep)99 },
        { "a current chapter of 9", d => d.curChapterID = 9 },
        { "a current chapter without its record", d => d.curChapterID = 3 },
        { "a chapter the game does not have", d => d.chapterDic![7] = d.chapterDic[2] },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_main_save_with_a_value_no_game_writes_loads_the_backup(string what, Action<PlayerData> damage)
    {
        var damaged = SchoolNamed("damaged");
        damage(damaged);

        AssertBackupTakenOver(Image(damaged), what);
    }

    /// <summary>
    /// The control for the damage cases. If the undamaged school were itself refused, those cases
    /// would pass whatever value they changed.
    /// </summary>
    [Fact]
    public void The_school_the_cases_start_from_is_itself_playable()
    {
        var school = SchoolNamed("whole");

        Assert.Null(SaveGraphCheck.Problem(school));
        File.WriteAllBytes(MainFile, Image(school));
        PlayerDataMgr.LoadPlayerData();
        Assert.Equal("whole", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Empty(UnreadableCopiesOf(MainFile));
    }

    public static TheoryData<string> SpecialKinds() => new(SpecialFiles.Kinds);

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void A_device_pipe_or_link_to_one_in_place_of_the_main_save_is_named_and_the_backup_loaded(string kind)
    {
        // On a system where these files cannot be made, the test returns here and passes without
        // having checked anything.
        if (!SpecialFiles.Supported) return;
        SpecialFiles.Make(kind, MainFile);
        var backup = Image(SchoolNamed("backup"));
        File.WriteAllBytes(BackupFile, backup);

        // Opening a pipe that nobody writes to can block forever, so the load runs under a limit
        // of 20 seconds.
        SpecialFiles.WithinSeconds(20, PlayerDataMgr.LoadPlayerData);
        Flush();

        Assert.Equal("backup", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Equal(backup, File.ReadAllBytes(BackupFile));
        // Nothing of the device or the pipe is copied: there is nothing of the player's in it.
        Assert.Empty(UnreadableCopiesOf(MainFile));
        // A folder is held only to the checks above; the notice, the log line and the later save
        // are checked for the other kinds.
        if (kind != "folder")
        {
            var notice = Assert.Single(SaveNotices.Peek(), n => n.Kind == SaveNoticeKind.NotAFile);
            Assert.Equal(PlayerDataMgr.PlayerDataFileName, notice.Detail);
            Assert.Contains(Logs.Texts, t => t.StartsWith("Save PlayerData.data is a", StringComparison.Ordinal));
            // The next save puts an ordinary file in the place.
            PlayerDataMgr.SaveData();
            // The order is save, Flush, then read, so that the file is looked at only after the
            // write has been flushed.
            Flush();
            Assert.Equal("backup", ReadFile<PlayerData>(MainFile)!.RunesteadName);
        }
    }

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void A_device_or_pipe_in_place_of_the_backup_or_the_rival_schools_is_passed_over(string kind)
    {
        if (!SpecialFiles.Supported) return;
        // Three bytes that form no save make the main file unreadable, which forces the loader on
        // to the backup path, where the special file lies.
        File.WriteAllBytes(MainFile, [1, 2, 3]);
        SpecialFiles.Make(kind, BackupFile);
        SpecialFiles.Make(kind, SubFile);

        SpecialFiles.WithinSeconds(20, PlayerDataMgr.LoadPlayerData);
        Flush();

        // Neither save can be used: a new game, the unreadable main kept, nothing copied of the others.
        Assert.Equal("", PlayerDataMgr.g_playerData.RunesteadName);
        // An ordinary file that cannot be read is still kept, unlike the special files beside it.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(MainFile))));
        Assert.Empty(UnreadableCopiesOf(BackupFile));
        Assert.Empty(PlayerDataMgr.g_playerSubData.robotList);
    }

    [Fact]
    public void A_main_save_larger_than_a_save_can_be_is_moved_aside_whole_and_the_backup_loaded()
    {
        using (var huge = new FileStream(MainFile, FileMode.CreateNew))
        {
            huge.Write([9, 9, 9]);
            // Stretches the file to one byte over the limit without writing that much; only the
            // first three bytes are written by hand.
            huge.SetLength(SaveFileKeeper.MaxFileBytes + 1);
        }
        var backup = Image(SchoolNamed("backup"));
        File.WriteAllBytes(BackupFile, backup);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Equal("backup", PlayerDataMgr.g_playerData.RunesteadName);
        var kept = Assert.Single(UnreadableCopiesOf(MainFile));
        // The length shows that the file was kept whole and not cut at the limit.
        Assert.Equal(SaveFileKeeper.MaxFileBytes + 1, new FileInfo(kept).Length);
        // The main file is gone from its place, so it was moved and not copied.
        Assert.False(File.Exists(MainFile));
        Assert.Equal(backup, File.ReadAllBytes(BackupFile));
    }

    /// <summary>
    /// Suffixes, a leading letter, a text of two parts and a plain higher number all have to take
    /// the same path, so a text that is hard to compare is treated like a newer one.
    /// </summary>
    public static TheoryData<string> NewerVersionForms() => new() { "2.3.0-beta", "2.2.1b", "v3.0.0", "2.2.0-rc1", "2.2", "3.0.0" };

    [Theory]
    [MemberData(nameof(NewerVersionForms))]
    public void A_main_save_of_any_version_text_not_plainly_older_is_kept_aside_before_it_is_migrated(string version)
    {
        // The bytes are held in a variable so that the copy can be compared with the save as it
        // was before migration changed it.
        var newer = Image(SaveNamed("newer", version));
        File.WriteAllBytes(MainFile, newer);
        var backup = Image(SchoolNamed("backup"));
        File.WriteAllBytes(BackupFile, backup);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        // The search allows any ending after the suffix, and Single demands exactly one copy.
        var copy = Assert.Single(Directory.GetFiles(Folder, PlayerDataMgr.PlayerDataFileName + PlayerDataMgr.NewerVersionSuffix + "*"));
        Assert.Equal(newer, File.ReadAllBytes(copy));
        Assert.Equal(backup, File.ReadAllBytes(BackupFile));
        // The newer save itself is loaded and stamped with the running version. The good backup
        // beside it is not used.
        Assert.Equal(("newer", RunningVersion), (PlayerDataMgr.g_playerData.RunesteadName, PlayerDataMgr.g_playerData.gameVersion));
        Assert.Contains(SaveNotices.Peek(), n => n.Kind == SaveNoticeKind.NewerVersion);
    }

    [Fact]
    public void A_save_without_a_version_text_is_migrated_as_the_oldest_and_loads()
    {
        var old = SaveNamed("unversioned");
        old.gameVersion = null;
        File.WriteAllBytes(MainFile, Image(old));
        // With a good backup present, a refused main save would show up as the name "backup"
        // instead of "unversioned".
        File.WriteAllBytes(BackupFile, Image(SchoolNamed("backup")));

        PlayerDataMgr.LoadPlayerData();

        Assert.Equal(("unversioned", RunningVersion), (PlayerDataMgr.g_playerData.RunesteadName, PlayerDataMgr.g_playerData.gameVersion));
        Assert.Empty(UnreadableCopiesOf(MainFile));
    }

    [Fact]
    public void A_save_of_an_older_version_without_the_gacha_record_gets_it_from_the_migration_and_loads()
    {
        var old = SaveNamed("old", version: "2.1.1");
        // The load can succeed only if migration supplies this record before its absence is
        // judged. The good backup beside it would reveal a refusal.
        old.GachaData = null;
        File.WriteAllBytes(MainFile, Image(old));
        File.WriteAllBytes(BackupFile, Image(SchoolNamed("backup")));

        PlayerDataMgr.LoadPlayerData();

        Assert.Equal("old", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.NotNull(PlayerDataMgr.g_playerData.GachaData);
        Assert.Empty(UnreadableCopiesOf(MainFile));
    }

    [Fact]
    public void With_no_usable_backup_a_main_save_whose_only_fault_is_a_value_out_of_range_loads_repaired()
    {
        var damaged = SchoolNamed("repaired");
        // Three values of different kinds are out of range, a level, an amount and a date, but no
        // record is missing, which is what makes a repair possible.
        damaged.chapterDic![1].classRoomSaveDic![1].classRoomLev = -4;
        damaged.chapterDic[1].new_gold = -50;
        damaged.playerOfflineTime = new DateTime(9999, 1, 1);
        var content = Image(damaged);
        File.WriteAllBytes(MainFile, content);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        var loaded = PlayerDataMgr.g_playerData;
        Assert.Equal("repaired", loaded.RunesteadName);
        // The level of -4 comes back as 1 and the gold of -50 as 0.
        Assert.Equal((1, BigInteger.Zero), (loaded.chapterDic![1].classRoomSaveDic![1].classRoomLev, loaded.chapterDic[1].new_gold));
        // Only an upper bound is checked here, not the exact date the repair chooses.
        Assert.True(loaded.playerOfflineTime.Year < 2200);
        // Although the repaired save is in use, the file as it was before the repair is kept too.
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(MainFile))));
        Assert.Null(SaveGraphCheck.Problem(loaded));
    }

    [Fact]
    public void A_lone_backup_whose_only_fault_is_a_value_out_of_range_loads_repaired_rather_than_a_new_game()
    {
        var damaged = SchoolNamed("lone");
        // The single fault is a NaN, which the repair turns into 0. No main save is written, so
        // the backup is the only source.
        damaged.chapterDic![2].libraryRoomSaveDic![1].nowServerTime = float.NaN;
        var content = Image(damaged);
        File.WriteAllBytes(BackupFile, content);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Equal("lone", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Equal(0f, PlayerDataMgr.g_playerData.chapterDic![2].libraryRoomSaveDic![1].nowServerTime);
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(BackupFile))));
    }

    [Fact]
    public void With_no_usable_backup_a_main_save_missing_a_record_gives_way_to_a_new_game_and_is_kept()
    {
        var damaged = SchoolNamed("lost");
        // A missing record is not repaired as a value out of range is. Even with nothing else to
        // load, the save is refused, and the empty name below is that of a new game.
        damaged.chapterDic![1].recruitInfo = null;
        var content = Image(damaged);
        File.WriteAllBytes(MainFile, content);

        PlayerDataMgr.LoadPlayerData();
        Flush();

        Assert.Equal("", PlayerDataMgr.g_playerData.RunesteadName);
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(MainFile))));
    }

    /// <summary>
    /// Shared by the missing-record and damaged-value tests. It writes both files, loads, and
    /// checks the result; the text in what names the case when one of the first two checks fails.
    /// </summary>
    private void AssertBackupTakenOver(byte[] damaged, string what)
    {
        File.WriteAllBytes(MainFile, damaged);
        var backup = Image(SchoolNamed("backup"));
        File.WriteAllBytes(BackupFile, backup);

        // Catches the exception instead of letting it end the test, so the failure message can
        // carry the case label.
        var thrown = Record.Exception(PlayerDataMgr.LoadPlayerData);
        Flush();

        Assert.True(thrown is null, what + ": " + thrown);
        Assert.True(PlayerDataMgr.g_playerData.RunesteadName == "backup", what + ": the damaged save was taken");
        Assert.Equal(backup, File.ReadAllBytes(BackupFile));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(UnreadableCopiesOf(MainFile))));
        Assert.Contains(Logs.Texts, t => t.StartsWith("Save PlayerData.data does not hold a playable game", StringComparison.Ordinal));
        // The whole list is compared, so an extra notice or a different order fails as well.
        Assert.Equal([SaveNoticeKind.KeptAside, SaveNoticeKind.BackupUsed], SaveNotices.Peek().Select(n => n.Kind));
    }

    // The cases are listed before any test runs: the new game they come from needs the tables a test has.
    private sealed class TablesForCases : StoreFixture;
}
