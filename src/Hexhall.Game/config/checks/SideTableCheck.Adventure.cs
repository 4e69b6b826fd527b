namespace Hexhall.Config;

internal static partial class SideTableCheck
{
    /// <summary>Rival schools read the rank-tower row at index min(floor, 300).</summary>
    public const int RivalTowerRows = 301;
    public const int RankedPlaces = 1000;
    public const int AdventureLevelCount = 45;

    internal static void AdventureLevels(TableCheckReport report)
    {
        var maps = AdventureMap_Data.DataArray;
        var levels = BattleLevelData_Data.DataArray;
        for (var i = 0; i < maps.Length; i++)
        {
            var m = maps[i];
            // The adventure card counts progress out of 45 levels and the saved level stops at 46.
            report.Expect(m.maxLeveCount == AdventureLevelCount, "AdventureMap_Data", i, $"maxLeveCount must be {AdventureLevelCount}, the levels the adventure card counts");
            report.Expect(m.MapBgName.Length >= Math.Max(3, (m.maxLeveCount + 4) / 5), "AdventureMap_Data", i, "MapBgName needs a background per page of five levels (three at least)");
            report.Expect(m.monsterName.Length >= 3 && m.BossName.Length >= 3, "AdventureMap_Data", i, "three monsters and three bosses take turns");
            for (var level = 1; level <= m.maxLeveCount; level++)
            {
                if (!levels.Any(l => l.ID == m.ChapterID && l.Level == level))
                    report.Fail("BattleLevelData_Data", $"map {m.ChapterID} has no row for level {level}");
            }
        }
        for (var i = 0; i < levels.Length; i++)
        {
            var l = levels[i];
            const string table = "BattleLevelData_Data";
            report.Expect(l.MonsterDropProps.Length == l.MonsterDropPropsCount.Length && l.MonsterDropProps.Length == l.MonsterDropPropsCoe.Length, table, i, "monster drops, counts and weights must pair up");
            report.Expect(l.BossDropProps.Length == l.BossDropPropsCount.Length && l.BossDropPropsCoe.Length == l.BossDropProps.Length - 1, table, i, "boss drops: element 0 the stones, one weight per further drop");
            report.Expect(l.DropGemLevel.Length == l.DropGemProb.Length && l.DropWeaponLevel.Length == l.DropWeaponProb.Length, table, i, "drop levels and their weights must pair up");
            report.Expect(l.LittleMonsterCount + 5 * l.BossCount > 0 && l.TotalHp > 0, table, i, "a level needs monsters and hit points");
            foreach (var g in l.BossDropGeme) report.Expect(GemBase_Data.DataArray.Any(b => b.ID == g), table, i, $"gem {g} is not in GemBase");
            foreach (var w in l.BossDropWeapon) report.Expect(weaponBase_Data.DataArray.Any(b => b.ID == w), table, i, $"weapon {w} is not in weaponBase");
        }
    }

    internal static void RankTowerFloors(TableCheckReport report)
    {
        var tower = RankTower_Data.DataArray;
        ExpectAtLeast(report, "RankTower_Data", tower, RivalTowerRows);
        ExpectIdsFromOne(report, "RankTower_Data", tower, r => r.TowerID);
        for (var i = 0; i < tower.Length; i++)
        {
            var r = tower[i];
            int[] needs = [r.NeedCombat, r.NeedAttack, r.NeedDefense, r.NeedBless, r.NeedCure];
            report.Expect(needs.Count(n => n != 0) >= 1, "RankTower_Data", i, "a floor needs at least one requirement");
            report.Expect(r.RewardGemIDAndLev.Length == 2 && r.RewardWeapon.Length == 2, "RankTower_Data", i, "gem and weapon rewards are {id, level} (id 0 none)");
            if (r.RewardGemIDAndLev.Length == 2 && r.RewardGemIDAndLev[0] != 0)
                report.Expect(GemBase_Data.DataArray.Any(g => g.ID == r.RewardGemIDAndLev[0]), "RankTower_Data", i, "the reward gem is not in GemBase");
            if (r.RewardWeapon.Length == 2 && r.RewardWeapon[0] != 0)
                report.Expect(weaponBase_Data.DataArray.Any(w => w.ID == r.RewardWeapon[0]), "RankTower_Data", i, "the reward weapon is not in weaponBase");
        }

    }

    internal static void RivalSettings(TableCheckReport report)
    {
        var settings = Tower_RankingList_Data.DataArray;
        if (settings.Length == 0)
        {
            report.Fail("Tower_RankingList_Data", "row 0 holds the ranking settings and is missing");
        }
        else
        {
            var s = settings[0];
            ExpectAtLeast(report, "RankList_Data", RankList_Data.DataArray, s.RenderCount + 10);
            foreach (var (name, pair) in new[] { ("FloorsArr1", s.FloorsArr1), ("FloorsArr2", s.FloorsArr2), ("FloorsArr3", s.FloorsArr3), ("FloorsArr10", s.FloorsArr10),
                         ("AddFloors1", s.AddFloors1), ("AddFloors2", s.AddFloors2), ("AddFloors3", s.AddFloors3), ("AddFloors10", s.AddFloors10), ("AddFloors4", s.AddFloors4),
                         ("AddFloors5", s.AddFloors5), ("AddFloors6", s.AddFloors6), ("AddFloors7", s.AddFloors7), ("AddFloors8", s.AddFloors8), ("AddFloors9", s.AddFloors9) })
                report.Expect(pair.Length == 2 && pair[0] <= pair[1], "Tower_RankingList_Data", 0, $"{name} must be a pair {{low, high}}");
            report.Expect(s.FloorsArr4.Length >= 1, "Tower_RankingList_Data", 0, "FloorsArr4 needs its threshold");
            report.Expect(s.RandomByWeight.Length == s.RobotRandFloos.Length && s.RandomByWeight.Length > 0, "Tower_RankingList_Data", 0, "each start band needs a weight and an end");
            // A new rival's start floor is drawn from the previous band's end (0 for the first) up to
            // but not including the band's own end, so the ends must rise from above 0; the band is
            // drawn by weight, so the weights need a positive total.
            for (var b = 0; b < s.RobotRandFloos.Length; b++)
                report.Expect(s.RobotRandFloos[b] > (b == 0 ? 0 : s.RobotRandFloos[b - 1]), "Tower_RankingList_Data", 0, $"RobotRandFloos element {b} must lie above the band before it (above 0 for the first)");
            report.Expect(s.RandomByWeight.All(w => w >= 0) && s.RandomByWeight.Sum() > 0, "Tower_RankingList_Data", 0, "RandomByWeight needs weights of 0 or more with a positive total");
        }

    }

    internal static void AwardBands(TableCheckReport report)
    {
        var awards = Tower_RankingAward_Data.DataArray;
        CheckAwardBands(report, awards.Select(b => b.floos).ToArray());
        // A claim's bonus kind alternates between all rooms (0) and the classrooms (1) and reads its
        // percent from SpecAwardCoe at that kind.
        for (var i = 0; i < awards.Length; i++)
            report.Expect(awards[i].SpecAwardCoe.Length >= 2, "Tower_RankingAward_Data", i, "SpecAwardCoe needs a percent for all rooms and one for the classrooms");

    }

    internal static void PlayerRanks(TableCheckReport report)
    {
        var ranks = PlayerRanking_Data.DataArray;
        for (var i = 1; i < ranks.Length; i++)
            report.Expect(ranks[i].playerLevel > ranks[i - 1].playerLevel, "PlayerRanking_Data", i, "floors must rise row by row");

    }

    internal static void Avatars(TableCheckReport report)
    {
        var avatars = ChooseAvatar_Data.DataArray;
        ExpectIdsFromOne(report, "ChooseAvatar_Data", avatars, a => a.ID);
        for (var i = 0; i < avatars.Length; i++)
        {
            var a = avatars[i];
            // The text's column says which condition the avatar shows, so it must match the columns set.
            var kind = a.WizardId != 0 ? 2 : a.Teacher.Length > 0 && a.Teacher[0] != 0 ? 3 : a.Monster.Length > 0 && a.Monster[0] != 0 ? 4 : a.TowerLayer != 0 ? 5 : 1;
            report.Expect(a.Desc.Length == 2 && a.Desc[1] == kind, "ChooseAvatar_Data", i, $"Desc column should be {kind}, the kind of its condition");
            if (a.WizardId != 0) report.Expect(WizardGuide_Data.DataArray.Any(w => w.ID == a.WizardId), "ChooseAvatar_Data", i, $"magician {a.WizardId} is not in the wizard guide");
            // The unlock checks and the condition texts look the teacher and the scene monster up in
            // the chapter the avatar names.
            if (a.Teacher.Length > 0 && a.Teacher[0] != 0)
                report.Expect(a.Teacher.Length == 2 && a.Teacher[0] is >= 1 and <= 3 && (Teachers_DataBase.GetArray(0, a.Teacher[0]) ?? []).Any(t => t.ID == a.Teacher[1]),
                    "ChooseAvatar_Data", i, "Teacher must be {chapter 1-3, a teacher of that chapter}");
            if (a.Monster.Length > 0 && a.Monster[0] != 0)
                report.Expect(a.Monster.Length == 3 && a.Monster[0] is >= 1 and <= 3 && (SceneEvent_DataBase.GetArray(0, a.Monster[0]) ?? []).Any(m => m.ID == a.Monster[1]) && a.Monster[2] >= 1,
                    "ChooseAvatar_Data", i, "Monster must be {chapter 1-3, a scene monster of that chapter, count of 1 or more}");
        }
    }

    internal static void ChessCycle(TableCheckReport report)
    {
        if (MagicActIndex_Data.DataArray.Length is 0 or > 8)
            report.Fail("MagicActIndex_Data", "the chess cycle must have 1 to 8 weeks, one per reward table");
    }

    /// <summary>
    /// The places 1 to 1000 must each find a band. The finder takes row 0 for its first place, the last
    /// row for places above the last row's first place, and otherwise the first band from row 1 to the
    /// second-to-last whose last place reaches the place. So the bands before the last run without a
    /// gap from place 1, and the last row starts no later than the band before it ends: a place equal
    /// to the last row's first place is looked up in the bands before it.
    /// </summary>
    private static void CheckAwardBands(TableCheckReport report, int[][] bands)
    {
        const string table = "Tower_RankingAward_Data";
        if (bands.Length < 2)
        {
            report.Fail(table, "needs a band for place 1 and a last band for the places beyond");
            return;
        }
        for (var i = 0; i < bands.Length; i++)
        {
            if (!report.Expect(bands[i].Length == 2 && bands[i][0] <= bands[i][1], table, i, "floos must be {first place, last place}"))
                return;
        }
        report.Expect(bands[0][0] == 1 && bands[0][1] == 1, table, 0, "row 0 must be place 1 alone");
        var next = 2;
        for (var i = 1; i < bands.Length - 1; i++)
        {
            report.Expect(bands[i][0] == next, table, i, $"starts at place {bands[i][0]}, the band before ended at {next - 1}");
            next = bands[i][1] + 1;
        }
        var covered = next - 1;
        if (covered < RankedPlaces)
            report.Fail(table, $"places {covered + 1} to {RankedPlaces} have no band before the last");
        report.Expect(bands[^1][0] <= covered, table, bands.Length - 1, $"the last band starts at {bands[^1][0]}, after place {covered}, so place {bands[^1][0]} finds no band");
    }
}
