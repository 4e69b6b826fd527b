/*
 * Checks the migration that DiffGameVersion runs on a save according to its version text, mostly
 * on the fixture's shared Data, with no file loaded. GetVersionCode turns the text into a number,
 * and HandleDiffGameVersion uses the version to decide which steps apply before stamping the
 * running version. Each test arranges the save, sets gameVersion, runs the migration once and
 * reads the same object afterwards. The last two tests call AddRecordsOfLaterBuilds directly, with
 * a baseline cut short to make some records count as new.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Save;

/// <summary>
/// The fixture's tables: magicians 20001, 30001 and 40001; the first classroom stage raises 30001 by
/// 12.5, 99999 by 40 and 20001 by 3.
/// </summary>
public class DiffGameVersionTests : SaveFilesFixture
{
    /// <summary>
    /// The expected codes match the text with its dots dropped: "1.0.3" is 103, while "3" is 3 and
    /// not 300. A text that gives no number, or none at all, yields 100 and a log line.
    /// </summary>
    [Theory]
    [InlineData("1.0.3", 103, false)]
    [InlineData("2.1.1", 211, false)]
    [InlineData("2.1.0", 210, false)]
    [InlineData("3", 3, false)]
    [InlineData("1.0.4b", 100, true)]
    [InlineData("", 100, true)]
    [InlineData(null, 100, true)]
    public void Version_codes(string? text, int code, bool logged)
    {
        Assert.Equal(code, DiffGameVersion.GetVersionCode(text));
        Assert.Equal(logged, Logs.Texts.Contains("错误的版本号！请检查！！！"));
    }

    /// <summary>
    /// Adds the adventure to Data and returns it for further changes. Add throws if the chapter
    /// already has one.
    /// </summary>
    private static AdventureSave Adventure(int chapter, params (int, int)[] slots)
    {
        var adventure = new AdventureSave(chapter) { MateIDArr = slots };
        Data.WizardAdventureSaveDic!.Add(chapter, adventure);
        return adventure;
    }

    private static void Own(params int[] magicians)
    {
        foreach (var id in magicians) Data.haveWizardGuideDic!.Add(id, new HaveWizardGuideSave(id, 0));
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 50001)]
    public void A_save_of_1_0_3_resets_the_first_party_and_writes_the_first_stage_chances(bool owns50001, int captain)
    {
        if (owns50001) Own(50001);
        Adventure(1, (20001, 2), (0, 1), (0, 1));
        Data.gameVersion = "1.0.3";
        // Entry 30001 exists with 0 and entry 20001 is removed, so the step must both overwrite a
        // chance and create a missing one.
        Data.MagicianAdvanceProbDic![30001].prob = 0;
        Data.MagicianAdvanceProbDic.Remove(20001);

        DiffGameVersion.HandleDiffGameVersion(Data);

        // The whole party is replaced, even 20001 in the lead. The captain is 50001 when owned and
        // otherwise -1, the mark of an empty slot.
        Assert.Equal([(captain, 1), (-1, 1), (-1, 1)], Data.WizardAdventureSaveDic![1].MateIDArr!);
        Assert.Equal(12.5f, Data.MagicianAdvanceProbDic[30001].prob);
        Assert.Equal(40f, Data.MagicianAdvanceProbDic[99999].prob);
        Assert.Equal(3f, Data.MagicianAdvanceProbDic[20001].prob);
        Assert.Equal(RunningVersion, Data.gameVersion);
    }

    [Fact]
    public void A_save_before_2_0_owning_the_first_magician_gets_the_first_adventure_with_it_as_captain()
    {
        Own(50001);
        Data.gameVersion = "1.9.9";

        DiffGameVersion.HandleDiffGameVersion(Data);

        // No adventure was set up beforehand, so the lookup itself throws if the step did not
        // create one.
        Assert.Equal((50001, 1), Data.WizardAdventureSaveDic![1].MateIDArr![0]);
    }

    [Theory]
    [InlineData(new[] { 100001 }, 100001)]
    [InlineData(new[] { 110001, 90001 }, 90001)]
    public void A_save_of_2_1_0_puts_the_first_late_magician_owned_into_the_second_adventure(int[] owned, int expected)
    {
        // In the second case 110001 is added before 90001, yet 90001 is expected, so the order of
        // owning does not decide.
        Own(owned);
        Data.gameVersion = "2.1.0";

        DiffGameVersion.HandleDiffGameVersion(Data);

        var second = Data.WizardAdventureSaveDic![2];
        Assert.Equal(expected, second.MateIDArr![0].Item1);
        Assert.Equal(expected, second.TrainMagicianID);
    }

    [Fact]
    public void An_existing_second_adventure_keeps_its_captain_head()
    {
        Own(90001);
        Adventure(2, (5, 3), (-1, 1), (-1, 1));
        Data.gameVersion = "2.0.5";

        DiffGameVersion.HandleDiffGameVersion(Data);

        // Only the magician in the first slot changes, from 5 to 90001; the 3 beside it stays.
        Assert.Equal((90001, 3), Data.WizardAdventureSaveDic![2].MateIDArr![0]);
    }

    [Theory]
    [InlineData("2.1.1")]
    [InlineData("9.9.9")]
    public void Any_other_version_runs_only_the_steps_every_save_gets(string saved)
    {
        // Owning these two would let the older steps fill the adventures, so their absence below
        // shows that those steps did not run.
        Own(50001, 100001);
        Adventure(1, (20001, 2), (0, 1), (-1, 1)).CombatState!.awardDic_new = new() { [AwardType.gem] = new CombatAward(4) };
        Data.MagicianAdvanceProbDic!.Remove(40001);
        // A chance of 1 that survives shows that the first-stage value of 12.5 was not written
        // over it.
        Data.MagicianAdvanceProbDic[30001].prob = 1;
        Data.GachaData = null;
        var office = new OfficeRoomSave();
        // The teacher 3 at level 4 is what the rebuilt gacha record must turn into an activated
        // card.
        office.teacherDic.Add(3, new TeachersSave(3) { level = 4 });
        Chapter(1).officeRoomSaveDic!.Add(1, office);
        Data.gameVersion = saved;

        DiffGameVersion.HandleDiffGameVersion(Data);

        Assert.Equal([(20001, 2), (0, 1), (-1, 1)], Data.WizardAdventureSaveDic![1].MateIDArr!);
        Assert.False(Data.WizardAdventureSaveDic.ContainsKey(2));
        Assert.Equal(0f, Data.MagicianAdvanceProbDic[40001].prob);
        Assert.Equal(1f, Data.MagicianAdvanceProbDic[30001].prob);
        var awards = Data.WizardAdventureSaveDic[1].CombatState!.awardDic_new!;
        // The missing award kinds are added behind the gem entry already there, whose count of 4
        // is kept.
        Assert.Equal([AwardType.gem, AwardType.Jewel, AwardType.water, AwardType.fruit, AwardType.soulFragment, AwardType.exp, AwardType.weapon], awards.Keys);
        Assert.Equal(4, awards[AwardType.gem].count);
        var card = Assert.Single(Data.GachaData!.teacher_data[1]);
        Assert.Equal((3, 4, true), (card.id, card.level, card.isActivation));
        // Even a save from 9.9.9 ends with the running version.
        Assert.Equal(RunningVersion, Data.gameVersion);
    }

    [Fact]
    public void An_unreadable_version_runs_every_step()
    {
        Own(50001);
        Adventure(1, (20001, 2), (0, 1), (0, 1));
        // This text is read as code 100, below the 103 of "1.0.3", so the party reset runs here
        // too.
        Data.gameVersion = "1.0.4b";

        DiffGameVersion.HandleDiffGameVersion(Data);

        Assert.Equal([(50001, 1), (-1, 1), (-1, 1)], Data.WizardAdventureSaveDic![1].MateIDArr!);
        Assert.Equal(Application.Version, Data.gameVersion);
    }

    [Fact]
    public void Every_chapter_gets_a_record_for_each_achievement_and_keeps_the_ones_it_had()
    {
        Data.AddChapter(2);
        // Chapter 2 loses its whole dictionary while chapter 1 loses only record 3, which covers
        // both ways a record can be absent.
        Chapter(2).achievementProgerDic = null;
        var records = Chapter(1).achievementProgerDic!;
        records[2].count = -1;
        records.Remove(3);
        Data.gameVersion = "2.1.1";

        DiffGameVersion.HandleDiffGameVersion(Data);

        Assert.Equal([1, 2, 3], Chapter(1).achievementProgerDic!.Keys);
        Assert.Equal(-1, Chapter(1).achievementProgerDic![2].count);
        // The new record 3 carries achievement id 4, so index and id are separate numbers.
        Assert.Equal((3, 4, 0), (Chapter(1).achievementProgerDic![3].index, Chapter(1).achievementProgerDic![3].achId, Chapter(1).achievementProgerDic![3].count));
        Assert.Equal([1, 2, 3], Chapter(2).achievementProgerDic!.Keys);
        Assert.All(Chapter(2).achievementProgerDic!.Values, r => Assert.Equal(0, r.count));
    }

    // As a later build sees the saves of this one: the baseline ends before the records it then adds.
    private static readonly IReadOnlyDictionary<string, string> EarlierBaseline = new Dictionary<string, string>(SaveFormatBaseline.LastFields)
    {
        ["Ombrel.PlayerData"] = nameof(PlayerData.GameSetting),
        ["Ombrel.PlayerData+Chapter"] = nameof(PlayerData.Chapter.PlayerPriseList),
        ["Ombrel.ClassRoomSave"] = nameof(ClassRoomSave.MagicRelcLev),
    };

    [Fact]
    public void Records_a_later_build_added_are_given_their_new_game_values_each_its_own()
    {
        // The baseline names the last known field of a record, and fields declared after it count
        // as later additions. LotteryHasRewardList follows GameSetting and PriseShowList follows
        // PlayerPriseList, so both may be filled in.
        var required = RequiredRecords.From(new PlayerData(), EarlierBaseline);
        var save = SaveNamed("written before");
        save.AddChapter(2);
        save.InitChapterData(2);
        save.LotteryHasRewardList = null;
        save.GachaData = null;
        save.chapterDic![2].classRoomSkillUnlock = null;
        save.chapterDic[2].PriseShowList = null;
        var classroom = save.chapterDic[1].classRoomSaveDic![1];
        classroom.OpenSkillTuple = null!;

        DiffGameVersion.AddRecordsOfLaterBuilds(save, required);

        Assert.Null(SaveGraphCheck.Problem(save, required));
        // The values are those of a new game: an empty reward list and an array of four.
        Assert.Equal((0, 4), (save.LotteryHasRewardList!.Count, classroom.OpenSkillTuple.Length));
        Assert.NotNull(save.GachaData);
        Assert.NotNull(save.chapterDic[2].classRoomSkillUnlock);
        // Each record gets a value of its own, not one shared with another record.
        Assert.NotSame(classroom.OpenSkillTuple, save.chapterDic[1].classRoomSaveDic![2].OpenSkillTuple);
        Assert.Contains("Save record chapterDic[2].PriseShowList added: the save was written before it", Logs.Texts);
    }

    [Fact]
    public void A_record_of_the_baseline_the_save_lacks_is_not_made_up_and_the_save_is_refused()
    {
        var required = RequiredRecords.From(new PlayerData(), EarlierBaseline);
        var save = SaveNamed("damaged");
        // fountainSave stands before GameSetting and recruitInfo before PlayerPriseList, so both
        // belong to the baseline and their absence means damage, not age.
        save.fountainSave = null;
        save.chapterDic![1].recruitInfo = null;

        DiffGameVersion.AddRecordsOfLaterBuilds(save, required);

        Assert.Null(save.fountainSave);
        // Two records are missing, but the problem reported is the one on the root.
        Assert.Equal("its record fountainSave is missing", SaveGraphCheck.Problem(save, required)!.Text);
    }
}
