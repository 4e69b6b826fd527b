using Hexhall.Config;

namespace Hexhall.Tests.Config;

/// <summary>
/// The authored side-system tables read the way their readers read them: rows by position where the
/// readers count positions, fruit-skill targets paired with their values, ranking places to reward bands.
/// </summary>
public class SideTableReadingTests
{
    public SideTableReadingTests() => GameData.LoadRepoTables();

    // A fruit skill's effect list is one value for the whole skill, or n targets followed by n values.
    private static Dictionary<int, float> Pairs(float[] effect)
    {
        var n = effect.Length / 2;
        return Enumerable.Range(0, n).ToDictionary(j => (int)effect[j], j => effect[n + j]);
    }

    private static FruitLevelData_PropertyBase FruitLevel(int fruit, int level) =>
        FruitLevelData_Data.DataArray.First(r => r.ID == fruit && r.level == level);

    [Theory]
    [InlineData(10, 1, 2, new[] { 50001, 60001, 70001, 80001 }, 1f)]
    [InlineData(10, 10, 2, new[] { 50001, 60001, 70001, 80001 }, 5.5f)]
    [InlineData(10, 4, 3, new[] { 90001, 100001, 110001 }, 2.5f)]
    public void A_targeted_fruit_skill_pairs_each_magician_with_its_value(int fruit, int level, int slot, int[] targets, float value)
    {
        var row = FruitLevel(fruit, level);
        var effect = slot switch { 1 => row.Skill1Effect, 2 => row.Skill2Effect, _ => row.Skill3Effect };
        var pairs = Pairs(effect);
        Assert.Equal(targets, pairs.Keys.ToArray());
        Assert.All(pairs.Values, v => Assert.Equal(value, v));
    }

    // The fruit screen shows the entry in the middle of the first effect list (index length / 2): the
    // value itself for a single entry (the shipped first skills all are), the first target's value for a targeted list.
    [Theory]
    [InlineData(1, 1, 1f)]
    [InlineData(1, 3, 2f)]
    [InlineData(10, 3, 6f)]
    [InlineData(5, 10, 5.5f)]
    public void The_shown_value_is_the_middle_entry_of_the_first_effect(int fruit, int level, float shown)
    {
        var effect = FruitLevel(fruit, level).Skill1Effect;
        Assert.Equal(shown, effect[effect.Length / 2]);
    }

    [Fact]
    public void A_fruit_that_raises_promotion_chances_gives_its_amount_as_a_single_value()
    {
        var raisers = TechTreeFruit_Data.DataArray.Where(f => f.Effect[0] == 2).ToArray();
        Assert.NotEmpty(raisers);
        Assert.All(raisers, f => Assert.All(FruitLevelData_Data.DataArray.Where(l => l.ID == f.ID), l => Assert.Single(l.Skill1Effect)));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 10)]
    [InlineData(2, 1)]
    [InlineData(7, 5)]
    [InlineData(12, 10)]
    public void Gem_and_weapon_rows_stand_at_id_minus_one_times_ten_plus_level_minus_one(int id, int level)
    {
        var index = (id - 1) * 10 + level - 1;
        var gem = GemAttribute_DataBase.GetPropertyByIndex(index)!;
        var weapon = weaponAttribute_DataBase.GetPropertyByIndex(index)!;
        Assert.Equal((id, level), (gem.ID, gem.GemLeve));
        Assert.Equal((id, level), (weapon.ID, weapon.WeaponLeve));
        Assert.Same(GemAttribute_Data.DataArray.First(r => r.ID == id && r.GemLeve == level), gem);
        Assert.Same(weaponAttribute_Data.DataArray.First(r => r.ID == id && r.WeaponLeve == level), weapon);
    }

    // The reward band of a place: row 0 for its own first place, the last row above the last row's
    // first place, else the first band from row 1 to the second-to-last whose last place reaches it.
    private static int BandOf(int place)
    {
        var rows = Tower_RankingAward_Data.DataArray;
        if (place == rows[0].floos[0]) return 0;
        if (place > rows[^1].floos[0]) return rows.Length - 1;
        for (var i = 1; i < rows.Length - 1; i++)
        {
            if (rows[i].floos[1] >= place) return i;
        }
        return -1;
    }

    [Theory]
    [InlineData(1, 0, 500)]
    [InlineData(2, 1, 400)]
    [InlineData(3, 2, 300)]
    [InlineData(4, 3, 200)]
    [InlineData(10, 3, 200)]
    [InlineData(11, 4, 150)]
    [InlineData(100, 6, 80)]
    [InlineData(101, 7, 60)]
    [InlineData(1000, 9, 20)]
    [InlineData(1001, 10, 10)]
    [InlineData(4321, 10, 10)]
    public void Every_place_finds_its_reward_band(int place, int band, int stones)
    {
        Assert.Equal(band, BandOf(place));
        Assert.Equal(stones, Tower_RankingAward_Data.DataArray[band].JewelAward);
    }

    [Fact]
    public void No_place_from_1_to_1000_falls_outside_the_bands()
    {
        Assert.All(Enumerable.Range(1, 1000), place => Assert.NotEqual(-1, BandOf(place)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(150, 151)]
    [InlineData(300, 301)]
    [InlineData(301, 301)]
    [InlineData(2000, 301)]
    public void Rival_schools_read_the_tower_row_of_their_floor_capped_at_300(int floor, int towerId)
    {
        using var log = new TableLogCapture();
        Assert.Equal(towerId, RankTower_DataBase.GetPropertyByIndex(Math.Min(floor, 300))!.TowerID);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(1001, "Pet1001")]
    [InlineData(1009, "Pet1009")]
    [InlineData(1101, "Pet1010")]
    [InlineData(1103, "Pet1012")]
    public void Each_pet_has_a_level_row_for_every_level(int petId, string family)
    {
        var pet = Pet_DataBase.GetPropertyByID(petId)!;
        var rows = PetLevel_Columns.FamilyRows(PetLevel_Columns.Families.ToList().IndexOf(family)).Length;
        Assert.Equal(pet.MaxLv, rows);
    }

    [Fact]
    public void Every_chess_week_heads_with_a_pet_whose_big_piece_icon_is_named()
    {
        Assert.Equal(8, MagicChessWeek_Columns.Families.Count);
        for (var week = 0; week < MagicChessWeek_Columns.Families.Count; week++)
        {
            var rows = MagicChessWeek_Columns.FamilyRows(week).Select(r => r.Reward1).ToArray();
            var pet = Pet_DataBase.GetPropertyByID(rows[6][0]);
            Assert.NotNull(pet);
            Assert.False(string.IsNullOrEmpty(pet.PieceNameBig));
        }
    }

    [Fact]
    public void The_tarot_pots_are_gold_stone_holy_water_and_fruit_with_only_gold_scaled_by_income()
    {
        var rows = Enumerable.Range(0, 4).Select(i => TarotReward_DataBase.GetPropertyByIndex(i)!).ToArray();
        Assert.Equal([1, 2, 3, 4], rows.Select(r => r.ID));
        Assert.Equal([0, 1, 1, 1], rows.Select(r => r.RewardType == 0 ? 0 : 1));
        Assert.Equal(Tarot_DataBase.GetArrayLenth(0), Tarot_Data.DataArray[^1].ID);
    }

    // A monster takes the last band whose threshold the player's power reaches (row 0 below them all).
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 99, 0)]
    [InlineData(1, 100, 1)]
    [InlineData(1, 1_000_000, 9)]
    [InlineData(3, 100, 0)]
    public void Scene_monsters_take_the_last_power_band_reached(int chapter, int power, int band)
    {
        var rows = Dementor1_DataBase.GetArray(0, chapter)!;
        var used = 0;
        for (var i = 0; i < rows.Length; i++)
        {
            if (power >= rows[i].NeedCombatLowe) used = i;
        }
        Assert.Equal(band, used);
    }

    [Fact]
    public void Chapter_4_has_a_map_row_and_room_counts_but_no_per_chapter_rows()
    {
        using var log = new TableLogCapture();
        Assert.Equal(4, ChapterMap_DataBase.GetPropertyByIndex(3)!.ID);
        Assert.True(ChapterMaxRoomCount_DataBase.GetPropertyByIndex(3)!.ClassRoomMaxCount > 0);
        Assert.Null(TaskSystem_DataBase.GetArray(0, 4));
        Assert.Null(Teachers_DataBase.GetPropertyByIndex(0, 4));
        Assert.Null(Lottery_DataBase.GetArray(0, 1));
        Assert.Empty(log.Errors.Except(["找不到数据"]));
        Assert.Equal(3, log.Errors.Count);
    }
}
