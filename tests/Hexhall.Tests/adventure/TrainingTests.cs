/*
 * Tests AdventureTraining directly on a save record, with no screen. A training goes through
 * TryStart, then Tick or KeepOrCancel to bring the countdown down, and then Collect, which pays
 * out once. Tick takes elapsed seconds, while KeepOrCancel works from the clock that Wait moves.
 * TrySkip ends the countdown for magic stones, and ChooseTrainee keeps a magician on one map at a
 * time.
 */
using Hexhall.Adventure;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Adventure;

/// <summary>The training slot: its start, countdown, collection, the skip for stones, and one trainee per map.</summary>
public class TrainingTests : AdventureRulesFixture
{
    /// <summary>
    /// Gives a map 1 record that is ready to start: a level high enough for training and 50001 set
    /// as trainee. upNeedExp decides both the duration and the reward, so tests that check numbers
    /// pass it explicitly.
    /// </summary>
    private AdventureSave Trained(int upNeedExp = 120, int level = 1)
    {
        Magician(50001, 100, level: level, upNeedExp: upNeedExp);
        var save = Map(1);
        save.battleLevel = 5;
        save.TrainMagicianID = 50001;
        return save;
    }

    [Fact]
    public void A_training_lasts_the_fixed_time_and_one_step_per_experience_point_and_its_skip_is_priced_by_the_minute()
    {
        var save = Trained(upNeedExp: 120);

        Assert.True(AdventureTraining.TryStart(save));

        // With 120 experience needed the training lasts 660 seconds, shown as 00:11:00, and the
        // reward equals the need of 120.
        Assert.Equal(660, save.trainTotalTime);
        Assert.Equal("00:11:00", AdventureCounts.CompuetTimeToString(save.beginTraining_TimeDown));
        Assert.Equal(120, save.TrainRevene);
        save.beginTraining_TimeDown = 90.5f;
        Assert.Equal(7 + 4, AdventureTraining.SkipPrice(save));
    }

    [Fact]
    public void A_finished_training_gives_the_experience_fixed_at_its_start_once()
    {
        var save = Trained(upNeedExp: 120);
        AdventureTraining.TryStart(save);
        var trainee = PlayerDataMgr.GetHaveWizardGuide(50001)!;
        // Raising the need after the start shows that the reward is read from TrainRevene: it
        // stays 120, which is also too little for a new level, so curExp ends at 120.
        trainee.upNeedExp = 5000;

        Assert.Equal(-1, AdventureTraining.Collect(save));
        // 600 of the 660 seconds leave 60, so this tick reports no finish; the next one of 61
        // passes the end.
        Assert.False(AdventureTraining.Tick(save, 600f));
        Assert.True(AdventureTraining.Tick(save, 61f));
        Assert.Equal(1, AdventureTraining.Collect(save));

        Assert.False(save.IsTraining);
        Assert.Equal(0, save.TrainRevene);
        Assert.Equal(1, Data.trainingCount);
        Assert.Equal(120, trainee.curExp);
        Assert.Equal(-1, AdventureTraining.Collect(save));
    }

    [Fact]
    public void A_training_is_not_started_without_a_trainee_for_one_already_running_or_at_the_top_level()
    {
        var save = Trained(level: 10);
        Assert.False(AdventureTraining.TryStart(save));
        save.TrainMagicianID = 0;
        Assert.False(AdventureTraining.TryStart(save));
        // Level and trainee are both put right again, so the start succeeds and the last refusal
        // can only come from the training already running.
        PlayerDataMgr.GetHaveWizardGuide(50001)!.level = 1;
        save.TrainMagicianID = 50001;
        Assert.True(AdventureTraining.TryStart(save));
        Assert.False(AdventureTraining.TryStart(save));
    }

    [Fact]
    public void A_training_counts_down_from_its_start_on_the_clock_while_the_game_is_away_and_finishes_there()
    {
        var save = Trained(upNeedExp: 120);
        AdventureTraining.TryStart(save);

        Wait(600);
        AdventureTraining.KeepOrCancel(save);
        // No Tick is called here: the remaining time is the 660 seconds less the 600 the clock has
        // moved since the start.
        Assert.Equal(60f, save.beginTraining_TimeDown);
        Wait(61);
        AdventureTraining.KeepOrCancel(save);

        Assert.True(AdventureTraining.IsFinished(save));
        Assert.Equal(1, AdventureTraining.Collect(save));
    }

    [Fact]
    public void A_map_below_the_training_level_cancels_its_training_without_reward()
    {
        var save = Trained();
        AdventureTraining.TryStart(save);
        // Level 2 is below what training needs, so KeepOrCancel drops the running training and
        // resets its countdown to -1 instead of updating it.
        save.battleLevel = 2;

        AdventureTraining.KeepOrCancel(save);

        Assert.False(save.IsTraining);
        Assert.Equal(-1f, save.beginTraining_TimeDown);
        Assert.Equal(0, PlayerDataMgr.GetHaveWizardGuide(50001)!.curExp);
    }

    [Theory]
    // stones held -> whether it is skipped, stones left
    [InlineData(100, true, 100 - 11)]
    [InlineData(10, false, 10)]
    public void Every_tap_on_skip_is_counted_and_only_a_covered_price_skips(long stones, bool skipped, long left)
    {
        var save = Trained();
        AdventureTraining.TryStart(save);
        save.beginTraining_TimeDown = 90.5f;
        Data.magicStone = stones;

        // At 90.5 seconds left the price is 11: 100 stones become 89, while 10 stones are too few
        // and stay untouched. TrainUserJewel rises by one in both cases.
        Assert.Equal(skipped, AdventureTraining.TrySkip(save));

        Assert.Equal(left, Data.magicStone);
        Assert.Equal(1, Data.TrainUserJewel);
        Assert.Equal(skipped, AdventureTraining.IsFinished(save));
    }

    [Fact]
    public void A_trainee_waits_on_one_map_and_one_training_elsewhere_cannot_be_taken()
    {
        Magician(50001, 100);
        var map1 = Map(1);
        var map2 = Map(2);
        var map3 = Map(3);
        map1.TrainMagicianID = 50001;
        map3.TrainMagicianID = 50001;
        map3.IsTraining = true;

        // Map 3 is really training 50001, so the choice is refused; on map 1 the magician is only
        // waiting, which would not stand in the way. Once map 3 stops, the choice succeeds and
        // clears the trainee on both other maps.
        Assert.False(AdventureTraining.ChooseTrainee(map2, 50001));
        map3.IsTraining = false;
        Assert.True(AdventureTraining.ChooseTrainee(map2, 50001));

        Assert.Equal(0, map1.TrainMagicianID);
        Assert.Equal(0, map3.TrainMagicianID);
        Assert.Equal(50001, map2.TrainMagicianID);
    }
}
