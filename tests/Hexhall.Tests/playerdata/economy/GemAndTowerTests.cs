/*
 * Checks gems, tower climbs and layers, rival school names and avatar unlocking through
 * PlayerDataMgr. A test fills the config tables with Rows, sets fields of the shared save in Data,
 * calls the store, then reads back the save, the stored preferences or the log. Tests that need
 * working gems call GemsOpen first, because the store refuses gems until the right classroom is
 * open. A worn gem is held as an index into gemSaveList, so several tests follow how those indexes
 * move when the list changes.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Economy;

public class GemAndTowerTests : EconomyFixture
{
    private static readonly int[] Wearers = [20001, 30001, 40001];

    /// <summary>
    /// Opens the gem feature with a set number of places and makes the three wearers the only
    /// magicians held.
    /// </summary>
    private void GemsOpen(int places = 5)
    {
        Rows(new GemWarehouse_Property { PosID = 1, UnlockNeedJewel = 0 });
        Rows(new GemBase_Property { ID = 5201, maxLevel = 3 });
        // Only levels 1 and 2 have a dismantling row, though the gem can reach level 3; a test
        // that dismantles a level 3 gem has to add one.
        Rows(new GemAttribute_Property { ID = 5201, GemLeve = 1, DecompositionGetChip = 12 }, new GemAttribute_Property { ID = 5201, GemLeve = 2, DecompositionGetChip = 30 });
        // A count above zero is taken as already held, so it is not worked out from the warehouse
        // table.
        Data.GemWarehouseCount = places;
        Classroom(5, 5, 1, RoomState.Open);
        Data.haveWizardGuideDic = new();
        foreach (var id in Wearers)
            Data.haveWizardGuideDic[id] = new HaveWizardGuideSave(id, 1);
    }

    private static HaveWizardGuideSave Wearer(int i) => Data.haveWizardGuideDic![Wearers[i]];

    [Fact]
    public void Dismantling_a_worn_gem_frees_its_wearer_and_moves_later_gems_down()
    {
        GemsOpen();
        Data.gemSaveList = [new GemSave(5201, 1), new GemSave(5201, 2), new GemSave(5201, 1)];
        // Each wearer holds the gem at its own position. Removing gem 1 leaves index 0 alone, sets
        // wearer 1 to -1 for no gem, and moves wearer 2 from 2 to 1, since its gem slid down one
        // place. The 30 chips are the level 2 row's.
        for (var i = 0; i < 3; i++)
            Wearer(i).GemIndex = i;

        PlayerDataMgr.FenJieGem(1, false);

        Assert.Equal([0, -1, 1], Wearers.Select((_, i) => Wearer(i).GemIndex));
        Assert.Equal(2, Data.gemSaveList.Count);
        Assert.Equal(30, Data.WizardChip);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 24)]
    public void A_double_dismantle_gives_twice_the_chips(bool isDouble, int chips)
    {
        GemsOpen();
        Data.gemSaveList = [new GemSave(5201, 1)];
        PlayerDataMgr.FenJieGem(0, isDouble);
        Assert.Equal(chips, Data.WizardChip);
        Assert.Empty(Data.gemSaveList);
    }

    [Fact]
    public void Dismantling_past_the_list_changes_nothing()
    {
        GemsOpen();
        Data.gemSaveList = [new GemSave(5201, 1)];
        // Index 1 is the first position past a list of one. Asking for the double reward as well
        // shows that no chips are paid when nothing is removed.
        PlayerDataMgr.FenJieGem(1, true);
        Assert.Single(Data.gemSaveList);
        Assert.Equal(0, Data.WizardChip);
    }

    [Fact]
    public void Equipping_a_worn_gem_moves_it_to_the_new_wearer()
    {
        GemsOpen();
        Data.gemSaveList = [new GemSave(5201, 1), new GemSave(5201, 1), new GemSave(5201, 1)];
        Wearer(0).GemIndex = 2;
        // A gem has one wearer at a time, so giving gem 2 to the second magician must also clear
        // the first one's index.
        PlayerDataMgr.SetEquippedMagicianWithGem(2, Wearers[1]);
        Assert.Equal(-1, Wearer(0).GemIndex);
        Assert.Equal(2, Wearer(1).GemIndex);
        PlayerDataMgr.UnloadGem(Wearers[1]);
        Assert.Equal(-1, Wearer(1).GemIndex);
    }

    [Fact]
    public void Upgrades_stop_at_the_maximum_and_count_every_try_with_milestones()
    {
        GemsOpen();
        Data.gemSaveList = [new GemSave(5201, 1)];
        // Two upgrades take the gem from level 1 to its maximum of 3. The other eight change
        // nothing on the gem but still raise the stored count to 10, and only tries 1 and 10 write
        // a report.
        for (var i = 0; i < 10; i++)
            PlayerDataMgr.UpgradeGem(0);
        Assert.Equal(3, Data.gemSaveList[0].level);
        Assert.Equal(10, GlobeFunction.GetPlayerPrefs_int("gemUpgrade"));
        var reports = Logs.Texts.Where(t => t.Contains("gemUpgrade_count")).ToList();
        Assert.Equal(2, reports.Count);
        Assert.EndsWith("count_1", reports[0]);
        Assert.EndsWith("count_10", reports[1]);
    }

    [Fact]
    public void A_full_gem_store_drops_new_gems()
    {
        GemsOpen(places: 1);
        PlayerDataMgr.AddGem(5201, 1);
        // The one place is taken by the first gem, so this add is dropped and logs the Chinese
        // text for a full warehouse.
        PlayerDataMgr.AddGem(5201, 2);
        Assert.Single(Data.gemSaveList!);
        Assert.Contains("仓库已满", Logs.Texts);
        Assert.False(PlayerDataMgr.IsCanGetGem());
    }

    [Fact]
    public void Gems_stay_closed_until_chapter_1_opens_its_fifth_classroom_kind()
    {
        Assert.False(PlayerDataMgr.GetUnlockGemCon());
        // With no classroom open the gem is ignored, and the list read back is empty, not null.
        PlayerDataMgr.AddGem(5201, 1);
        Assert.Empty(PlayerDataMgr.GetGemSave());
        Classroom(5, 5, 1, RoomState.Open);
        Assert.True(PlayerDataMgr.GetUnlockGemCon());
    }

    [Fact]
    public void Free_storage_places_are_counted_from_the_table_only_while_none_are_held()
    {
        // The first two rows leave UnlockNeedJewel at 0 and count as free; the third costs 50
        // jewels. The first read therefore gives 2 and stores it as a preference, and the unlock
        // raises that held figure to 3.
        Rows(new GemWarehouse_Property { PosID = 1 }, new GemWarehouse_Property { PosID = 2 }, new GemWarehouse_Property { PosID = 3, UnlockNeedJewel = 50 });
        Assert.Equal(2, PlayerDataMgr.GetGemWarehouseCount());
        Assert.Equal(2, GlobeFunction.GetPlayerPrefs_int("gemBackpack"));
        PlayerDataMgr.UnlockGemWarehouseCount();
        Assert.Equal(3, PlayerDataMgr.GetGemWarehouseCount());
        Assert.Equal(3, GlobeFunction.GetPlayerPrefs_int("gemBackpack"));
    }

    /// <summary>
    /// A spend that finds rewarded climbs takes only from them: -5 against 2 rewarded empties those
    /// and leaves the 3 ordinary ones untouched. With none rewarded, the ordinary count pays. A
    /// reward may pass the cap (10 and 5), while an ordinary gain stops at it (8 + 10 gives 10).
    /// Neither count falls below zero.
    /// </summary>
    [Theory]
    [InlineData(3, 2, -1, false, 3, 1)]
    [InlineData(3, 2, -5, false, 3, 0)]
    [InlineData(3, 0, -1, false, 2, 0)]
    [InlineData(10, 0, 5, true, 10, 5)]
    [InlineData(8, 0, 10, false, 10, 0)]
    [InlineData(0, 0, -3, false, 0, 0)]
    public void Rewarded_climbs_are_spent_first_and_ordinary_ones_stay_within_the_cap(
        int ordinary, int rewarded, int change, bool reward, int expectedOrdinary, int expectedRewarded)
    {
        Constants.MaxTowerUpcount = 10;
        Data.TowerUpCount = ordinary;
        Data.RewardAddTowerUpCount = rewarded;
        PlayerDataMgr.SetTowerUpCount(change, reward);
        Assert.Equal(expectedOrdinary, Data.TowerUpCount);
        Assert.Equal(expectedRewarded, Data.RewardAddTowerUpCount);
        Assert.Equal(expectedOrdinary + expectedRewarded, PlayerDataMgr.GetTowerUpCount());
    }

    /// <summary>
    /// The layer landed on decides, not the step: 0 + 1 reports layer 1, 4 + 1 and 5 + 5 reach
    /// multiples of five, and 6 + 1 reaches 7, which stays unreported.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(4, 1, true)]
    [InlineData(5, 5, true)]
    [InlineData(6, 1, false)]
    public void Layer_1_and_every_fifth_layer_are_reported(int from, int change, bool reported)
    {
        Data.TowerLayer = from;
        PlayerDataMgr.SetTowerLayer(change);
        Assert.Equal(from + change, PlayerDataMgr.GetTowerLayer());
        Assert.Equal(reported, Logs.Texts.Any(t => t.Contains("Floor_" + (from + change))));
    }

    /// <summary>
    /// Either language's name counts as taken, and a difference in case alone makes a name free.
    /// </summary>
    [Theory]
    [InlineData("Ravenhold", true)]
    [InlineData("渡鸦堡", true)]
    [InlineData("ravenhold", false)]
    public void A_name_is_taken_when_a_rival_school_bears_it_exactly(string name, bool taken)
    {
        Rows(new RankList_Property { Robot = 1, EnglishName = "Ravenhold", ChineseName = "渡鸦堡" });
        Assert.Equal(taken, PlayerDataMgr.RepetitionName(name));
        // The check leaves the ranking save filled even when the name is free.
        Assert.NotNull(Data.wizardTower_RankingSave);
    }

    [Fact]
    public void Avatars_unlock_by_the_first_rule_that_decides()
    {
        Data.haveWizardGuideDic![60001] = new HaveWizardGuideSave(60001, 1);
        Data.TowerLayer = 12;
        Chapter(1).NewSceneEventSaveList = Enumerable.Range(0, 6).Select(i => new SceneMonsterEvent { count = i == 0 ? 2 : 0 }).ToList();
        // Monster holds chapter, event and count needed. Row 4 unlocks on its 2 kills although
        // layer 99 is far off. Rows 5 and 6 miss their monster condition and stay locked although
        // layer 5 is passed, so the tower layer counts only for a row without a monster. Row 7
        // shows that reaching exactly layer 12 is enough.
        Rows(
            new ChooseAvatar_Property { ID = 1, AcquiescentIcon = 1 },
            new ChooseAvatar_Property { ID = 2, WizardId = 60001 },
            new ChooseAvatar_Property { ID = 3, WizardId = 70001 },
            new ChooseAvatar_Property { ID = 4, Monster = [1, 1, 2], TowerLayer = 99 },
            new ChooseAvatar_Property { ID = 5, Monster = [1, 1, 3], TowerLayer = 5 },
            new ChooseAvatar_Property { ID = 6, Monster = [2, 1, 1], TowerLayer = 5 },
            new ChooseAvatar_Property { ID = 7, TowerLayer = 12 });

        PlayerDataMgr.ResAvatar();

        var unlocked = PlayerDataMgr.GetAllChooseAvatarSaveDic().Values.Where(a => a.isUnlock).Select(a => a.avatarID);
        Assert.Equal([1, 2, 4, 7], unlocked);
    }

    [Fact]
    public void A_chapter_not_yet_reached_keeps_its_monster_avatar_locked_without_an_error()
    {
        Data.chapterDic!.Remove(2);
        Data.haveWizardGuideDic![APPConst.unlockRankTowerMagicianID] = new HaveWizardGuideSave(APPConst.unlockRankTowerMagicianID, 1);
        Rows(
            new ChooseAvatar_Property { ID = 1, AcquiescentIcon = 1 },
            new ChooseAvatar_Property { ID = 2, Monster = [2, 1, 1] });

        PlayerDataMgr.ResAvatar();

        // Comparing with a list of one value also proves that the locked avatar has an entry.
        Assert.Equal([false], PlayerDataMgr.GetAllChooseAvatarSaveDic().Values.Where(a => a.avatarID == 2).Select(a => a.isUnlock));
        Assert.DoesNotContain(Logs.Messages, m => m.Level == LogLevel.Error);
        // Looking at the missing chapter must not create it in the save.
        Assert.False(Data.chapterDic.ContainsKey(2));
    }
}
