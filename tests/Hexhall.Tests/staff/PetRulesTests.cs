/*
 * Checks the static rules of PetManager against small tables and a scripted random source, with no
 * screens. The constructor fills the tables, points saves at a temporary directory and clears the
 * shared rate sums; xUnit builds a new instance for each test case, so this setup runs afresh
 * every time. Tests about ownership go through Pets, which replaces the pet record and rebuilds
 * the sums from it. Tests about multipliers and draws write petAddRate directly and must not
 * rebuild, or their values would be replaced.
 */
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Tests.Staff;

/// <summary>
/// The pet rules: the multiplier each bonus kind gives, the double-reward roll, the sums rebuilt from the save and
/// kept in step by unlocks and level-ups, and the pieces, which are spent only through their spending check.
/// </summary>
public class PetRulesTests : EconomyFixture
{
    private readonly string _saves = Directory.CreateTempSubdirectory("hexhall-pets-").FullName;

    public PetRulesTests()
    {
        AB_ResFilePath.PlayerDataSavePath = _saves;
        // Seven spare pieces are therefore worth 70 magic stones.
        Constants.PetPieceChangeRate = 10;
        // PieceNum is the cost of unlocking. Pets 1002 and 1003 share one kind so that their rates
        // can be seen to add up, while 1001 feeds the rate for all.
        Rows(
            new Pet_Property { PetID = 1001, AddType = (int)PetAddType.All, PieceNum = 20, MaxLv = 3 },
            new Pet_Property { PetID = 1002, AddType = (int)PetAddType.BaseClassroom, PieceNum = 10, MaxLv = 3 },
            new Pet_Property { PetID = 1003, AddType = (int)PetAddType.BaseClassroom, PieceNum = 10, MaxLv = 3 },
            new Pet_Property { PetID = 1103, AddType = (int)PetAddType.AdReward, PieceNum = 5, MaxLv = 2 });
        // Each pair is the pieces needed to leave that level and the rate while on it. The last
        // level asks 0 because nothing follows it.
        Rows(Levels<Pet1001_Property>((10, 0.01f), (15, 0.02f), (0, 0.03f)));
        Rows(Levels<Pet1002_Property>((10, 0.05f), (15, 0.08f), (0, 0.12f)));
        Rows(Levels<Pet1003_Property>((10, 0.03f), (15, 0.06f), (0, 0.09f)));
        Rows(Levels<Pet1012_Property>((5, 0.5f), (0, 1f)));
        // The sums are static and outlive a test, so values left by an earlier one must go.
        PetManager.petAddRate.Clear();
    }

    public override void Dispose()
    {
        AB_ResFilePath.PlayerDataSavePath = "";
        base.Dispose();
        // A file still in use can make the delete throw; a leftover directory must not fail a test
        // that passed.
        try { Directory.Delete(_saves, true); } catch (IOException) { }
    }

    /// <summary>
    /// Levels count from 1 in the order given: the first pair becomes level 1.
    /// </summary>
    private static T[] Levels<T>(params (int Up, float Rate)[] levels) where T : PetLevel_Columns, new() =>
        levels.Select((l, i) => new T { PetIv = i + 1, UpNum = l.Up, AddRate = l.Rate }).ToArray();

    private static PetData Pets(params (int Id, int Pieces, int Level)[] pets)
    {
        // The same object goes into the save and back to the test, so the test sees what
        // PetManager changes in it.
        var data = Data.g_petData = new PetData();
        foreach (var (id, pieces, level) in pets)
        {
            // Only the count of an existing entry is set, so the new record must already hold one
            // for the id; the tables have to be filled first.
            data.petPieceData![id].pieceNum = pieces;
            data.petUnlockData![id] = level;
        }
        // Setting levels directly does not touch the sums, so they are rebuilt last.
        PetManager.InitPetAdddRate();
        return data;
    }

    /// <summary>
    /// Room kinds add both rates, 1 + 0.05 + 0.10 = 1.15. Study speed subtracts its own, 1 - 0.1 =
    /// 0.9, and ignores the rate for all, so with no rate of its own it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(PetAddType.Restaurant, 0.05f, PetAddType.Restaurant, 0.10f, 1.15f)] // room kinds also take the rate for all
    [InlineData(PetAddType.MagicTree, 0.05f, PetAddType.MagicTree, 0.2f, 1.2f)]     // the plain kinds do not
    [InlineData(PetAddType.All, 0.05f, PetAddType.Restaurant, 0.10f, 1.05f)]
    [InlineData(PetAddType.StudySpeed, 0.05f, PetAddType.StudySpeed, 0.1f, 0.9f)]   // speed and experience shrink
    [InlineData(PetAddType.StudySpeed, 0.05f, PetAddType.Restaurant, 0.1f, 1f)]
    [InlineData(PetAddType.LvUpExp, 0f, PetAddType.LvUpExp, 0.25f, 0.75f)]
    [InlineData(PetAddType.OfflineTime, 0.05f, PetAddType.OfflineTime, 0.3f, 1.3f)]
    [InlineData(PetAddType.SlotMachine, 0f, PetAddType.Restaurant, 0.3f, 1f)]
    public void A_bonus_kind_gives_its_multiplier(PetAddType asked, float all, PetAddType kind, float rate, float expected)
    {
        PetManager.petAddRate[PetAddType.All] = all;
        PetManager.petAddRate[kind] = rate;
        Assert.Equal(expected, PetManager.GetPetAddRate(asked), 5);
    }

    [Fact]
    public void A_tree_pet_raises_the_harvest_to_a_whole_count_and_the_screen_shows_it_as_it_is()
    {
        PetManager.petAddRate[PetAddType.MagicTree] = 0.5f;
        // 3 × 1.5 = 4.5: the harvest counts 4, while the screen's text keeps the half.
        Assert.Equal(4, MagicTreeYield.Harvest(3));
        Assert.Equal("4.5", MagicTreeYield.Shown(3));
    }

    /// <summary>
    /// The limit is inclusive: a rate of 0.5 doubles on a draw of 50 and no longer on 51.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50, true)]
    [InlineData(0.5f, 51, false)]
    [InlineData(1f, 99, true)] // a whole rate always doubles
    [InlineData(0f, 1, false)]
    public void A_double_reward_draws_1_to_99_against_the_rate_in_whole_percent(float rate, int draw, bool doubled)
    {
        var random = new ScriptedRandom(draw);
        GameRandom.Shared = random;
        PetManager.petAddRate[PetAddType.AdReward] = rate;
        Assert.Equal(doubled, PetManager.IsGetDoubleReward(PetAddType.AdReward));
        // Exactly one draw is made, and its upper bound of 100 is exclusive. Even a rate of zero
        // draws, as long as the kind has an entry.
        Assert.Equal([(1, 100)], random.Asked);
    }

    [Fact]
    public void Without_a_pet_of_the_kind_nothing_doubles_and_nothing_is_drawn()
    {
        var random = new ScriptedRandom(1);
        GameRandom.Shared = random;
        // The constructor left no entry for the kind, and that, unlike an entry of zero, ends the
        // check before the draw.
        Assert.False(PetManager.IsGetDoubleReward(PetAddType.AdReward));
        Assert.Empty(random.Asked);
    }

    [Fact]
    public void Without_pet_data_every_multiplier_is_one_and_no_pet_shows_a_dot()
    {
        Data.g_petData = null;
        // The rebuild must accept a missing record and leave the sums empty.
        PetManager.InitPetAdddRate();
        Assert.Empty(PetManager.petAddRate);
        Assert.Empty(PetManager.GetSortList());
        Assert.Equal(1f, PetManager.GetPetAddRate(PetAddType.All));
        Assert.False(PetManager.NeedShowPetTip());
        Assert.False(PetManager.UnlockPet(1001));
    }

    [Fact]
    public void The_sums_are_rebuilt_from_the_save_and_pets_of_one_kind_add_up()
    {
        // Level 2 of 1002 gives 0.08 and level 1 of 1003 gives 0.03, together 0.11. Pet 1001 at
        // level 3 adds 0.03 for all, which makes 1.14. Pieces play no part.
        Pets((1002, 0, 2), (1003, 0, 1), (1001, 0, 3));
        Assert.Equal(0.08f + 0.03f, PetManager.petAddRate[PetAddType.BaseClassroom], 5);
        Assert.Equal(1f + 0.03f + 0.11f, PetManager.GetPetAddRate(PetAddType.BaseClassroom), 5);
    }

    [Fact]
    public void A_level_up_adds_the_difference_of_the_rates_and_a_restart_gives_the_same_sum()
    {
        // 15 pieces are exactly the price of leaving level 2, so none remain. The sum goes from
        // 0.08 to 0.12 by adding the difference of 0.04.
        var pets = Pets((1002, 15, 2));
        Assert.True(PetManager.TryUpPet(1002));
        Assert.Equal((3, 0), (pets.GetLevel(1002), pets.GetPieceNum(1002)));
        var after = PetManager.petAddRate[PetAddType.BaseClassroom];
        Assert.Equal(0.12f, after, 5);
        PetManager.InitPetAdddRate();
        Assert.Equal(after, PetManager.petAddRate[PetAddType.BaseClassroom], 5);
    }

    [Theory]
    [InlineData(10, true, 0)]  // exactly the unlock pieces leave none
    [InlineData(14, true, 4)]
    [InlineData(9, false, 9)]  // one short: nothing taken, still locked
    public void Unlocking_takes_the_unlock_pieces_through_the_spending_check(int pieces, bool unlocked, int left)
    {
        var pets = Pets((1002, pieces, 0));
        Assert.Equal(unlocked, PetManager.UnlockPet(1002));
        Assert.Equal((unlocked ? 1 : 0, left), (pets.GetLevel(1002), pets.GetPieceNum(1002)));
        Assert.Equal(unlocked ? 1.05f : 1f, PetManager.GetPetAddRate(PetAddType.BaseClassroom), 5);
        // A pet already unlocked is not unlocked again for more pieces.
        Assert.False(PetManager.UnlockPet(1002));
    }

    /// <summary>
    /// Pet 1002 asks 10 pieces at level 1 and 15 at level 2, and level 3 is its top. A refused
    /// raise must leave both level and pieces as they were.
    /// </summary>
    [Theory]
    [InlineData(1, 9, false)]  // short of the level's pieces
    [InlineData(3, 99, false)] // at the top level
    [InlineData(0, 99, false)] // locked
    [InlineData(2, 15, true)]
    public void A_level_up_needs_the_pet_unlocked_below_its_top_and_the_pieces_of_its_level(int level, int pieces, bool raised)
    {
        var pets = Pets((1002, pieces, level));
        Assert.Equal(raised, PetManager.TryUpPet(1002));
        Assert.Equal(raised ? level + 1 : level, pets.GetLevel(1002));
        Assert.Equal(raised ? 0 : pieces, pets.GetPieceNum(1002));
    }

    [Fact]
    public void Pieces_are_refused_at_the_top_level_and_kept_below_it_and_a_save_is_written()
    {
        var pets = Pets((1001, 2, 3), (1002, 2, 1));
        // The result reads the other way round from what one might expect: true means the pieces
        // were refused because the pet is at its top, false that they were added. So 1001 stays at
        // 2 and 1002 goes to 7.
        Assert.True(PetManager.AddPetPiece(1001, 5));
        Assert.False(PetManager.AddPetPiece(1002, 5));
        Assert.Equal((2, 7), (pets.GetPieceNum(1001), pets.GetPieceNum(1002)));
        // The save is written in the background, so the test waits for it before looking for the
        // file.
        Assert.True(SaveFileByThread.WaitForPendingWrites());
        Assert.True(File.Exists(Path.Combine(_saves, PlayerDataMgr.PlayerDataFileName)));
    }

    [Fact]
    public void Spare_pieces_of_a_top_pet_become_magic_stones()
    {
        var pets = Pets((1001, 7, 3));
        var stones = PlayerDataMgr.GetMagicStone();
        Assert.Equal(70, PetManager.ExchangePieces(1001));
        Assert.Equal((0, stones + 70), (pets.GetPieceNum(1001), PlayerDataMgr.GetMagicStone()));
        // With no pieces left a second exchange pays nothing.
        Assert.Equal(0, PetManager.ExchangePieces(1001));
    }

    [Fact]
    public void The_roster_shows_pets_that_can_be_unlocked_then_unlocked_pets_then_the_rest()
    {
        // 1103 has its 5 of 5 pieces and leads, 1001 is already unlocked, and 1002 with 3 of 10
        // and 1003 with none close the list.
        Pets((1001, 0, 1), (1002, 3, 0), (1103, 5, 0));
        Assert.Equal([1103, 1001, 1002, 1003], PetManager.GetSortList());
    }

    [Theory]
    [InlineData(9, 0, 0, false)]
    [InlineData(10, 0, 0, true)]  // a pet can be unlocked
    [InlineData(0, 1, 10, true)]  // an unlocked pet can be raised
    [InlineData(0, 3, 99, false)] // a pet at its top level cannot
    public void The_dot_shows_while_a_pet_can_be_unlocked_or_raised(int lockedPieces, int level, int pieces, bool dot)
    {
        // Two pets are set so that each cause can be tried alone: 1002 stays locked and needs 10
        // pieces, and 1001 needs 10 to leave level 1.
        Pets((1002, lockedPieces, 0), (1001, pieces, level));
        Assert.Equal(dot, PetManager.NeedShowPetTip());
    }

    [Fact]
    public void A_pet_new_to_the_table_gets_its_entries_when_the_save_loads()
    {
        var pets = Pets((1001, 4, 1));
        // Removing both entries imitates a save made before the table had this pet. The rebuild
        // puts them back at zero and leaves the other pets' values alone.
        pets.petPieceData!.Remove(1003);
        pets.petUnlockData!.Remove(1003);
        PetManager.InitPetAdddRate();
        Assert.Equal((0, 0), (pets.GetPieceNum(1003), pets.GetLevel(1003)));
        Assert.Equal((4, 1), (pets.GetPieceNum(1001), pets.GetLevel(1001)));
        Assert.Contains(1003, PetManager.GetSortList());
    }

    [Fact]
    public void Rates_of_pets_without_a_level_table_are_nothing_and_a_level_past_the_table_reads_its_first_row()
    {
        Assert.Equal(0f, PetManager.GetPetRate(1500, 1));
        Assert.Equal(0, PetManager.GetPetUpPieceNum(1500, 1));
        // Pet 1002 has three levels, so level 9 finds no row and falls back to level 1's 0.05.
        Assert.Equal(0.05f, PetManager.GetPetRate(1002, 9));
        // The level passed is the one reached, not the one left: 0.08 - 0.05 = 0.03 for level 2.
        Assert.Equal(0.03f, PetManager.GetPetRateOffet(1002, 2), 5);
    }

    [Fact]
    public void The_first_locked_pet_is_the_developers_test_pet()
    {
        var pets = Pets((1001, 0, 1));
        Assert.Equal(1002, pets.GetUnlockPetId());
        // No id is passed: the 100 pieces go to the pet that GetUnlockPetId names, here 1002
        // because 1001 is already unlocked.
        PetManager.AddTestPet();
        Assert.Equal(100, pets.GetPieceNum(1002));
    }
}
