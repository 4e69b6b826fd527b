/*
 * Checks the tables for the magic tree, fruits, relics, teacher cards, gacha pools and pets
 * against what their readers rely on. SideTableRules hands each internal method here to the data
 * check as a rule, and the method writes its findings into the report it is given. The methods
 * keep no state between them and only read loaded tables, so they can run in any order. A finding
 * carries a row index when an existing row is wrong, and just the table name when a row is
 * missing.
 */
namespace Hexhall.Config;

internal static partial class SideTableCheck
{
    internal static void MagicTreeLevels(TableCheckReport report)
    {
        var tree = MagicTree_Data.DataArray;
        // The id check below loops over the rows and so passes an empty table; this count is what
        // rejects one.
        ExpectAtLeast(report, "MagicTree_Data", tree, 1);
        ExpectIdsFromOne(report, "MagicTree_Data", tree, r => r.levID);

    }

    /// <summary>
    /// Checks the link between fruits and level rows both ways: first that a fruit has a row for
    /// level 1 up to MaxLevel, then that a level row belongs to a known fruit and lies within its
    /// levels.
    /// </summary>
    internal static void TechTreeFruits(TableCheckReport report)
    {
        var fruits = TechTreeFruit_Data.DataArray;
        ExpectIdsFromOne(report, "TechTreeFruit_Data", fruits, r => r.ID);
        var levels = FruitLevelData_Data.DataArray;
        for (var i = 0; i < fruits.Length; i++)
        {
            var f = fruits[i];
            ExpectText(report, "TechTreeFruit_Data", i, "Name", f.Name);
            report.Expect(f.MaxLevel > 0, "TechTreeFruit_Data", i, "MaxLevel must be above 0");
            for (var level = 1; level <= f.MaxLevel; level++)
            {
                // Rows are matched by id and level, not by position, so their order is free. With
                // MaxLevel 3 and rows for levels 1 and 3, level 2 is reported.
                if (!levels.Any(l => l.ID == f.ID && l.level == level))
                    report.Fail("FruitLevelData_Data", $"fruit {f.ID} has no row for level {level}");
            }
            // An empty list or a leading 0 means no premise. Otherwise {3, 5} passes when a fruit
            // with id 3 exists, while {3} fails on its length.
            if (f.UnLockPremise1.Length > 0 && f.UnLockPremise1[0] != 0)
                report.Expect(f.UnLockPremise1.Length == 2 && fruits.Any(o => o.ID == f.UnLockPremise1[0]), "TechTreeFruit_Data", i, "UnLockPremise1 must name another fruit and a level");
        }
        for (var i = 0; i < levels.Length; i++)
        {
            var l = levels[i];
            var fruit = fruits.FirstOrDefault(f => f.ID == l.ID);
            if (fruit is null)
            {
                report.Fail("FruitLevelData_Data", i, $"fruit {l.ID} is not in TechTreeFruit");
                // The checks below read fruit.MaxLevel and fruit.Effect, so a row without a fruit
                // has to stop here.
                continue;
            }
            report.Expect(l.level >= 1 && l.level <= fruit.MaxLevel, "FruitLevelData_Data", i, $"level {l.level} is outside 1 to {fruit.MaxLevel}");
            // Pairs the three skill ids with their effect lists, and a number for the message. The
            // list is checked even when the skill is 0: lengths 1, 2 and 4 pass, 0 and 3 fail.
            foreach (var (skill, effect, n) in new[] { (l.FruitSkill1ID, l.Skill1Effect, 1), (l.FruitSkill2ID, l.Skill2Effect, 2), (l.FruitSkill3ID, l.Skill3Effect, 3) })
            {
                report.Expect(skill >= 0 && skill <= 28, "FruitLevelData_Data", i, $"FruitSkill{n}ID {skill} is no fruit skill (1 to 28, 0 none)");
                // One value for the whole skill, or targets then values: an odd length above 1 would
                // pair a target with nothing.
                report.Expect(effect.Length == 1 || (effect.Length > 0 && effect.Length % 2 == 0), "FruitLevelData_Data", i, $"Skill{n}Effect must hold one value or an even number of entries");
            }
            // A fruit that also raises promotion chances reads Skill1Effect[0] as the amount, so it
            // must not be a target id.
            if (fruit.Effect.Length > 0 && fruit.Effect[0] == 2)
                report.Expect(l.Skill1Effect.Length == 1, "FruitLevelData_Data", i, "a promotion-raising fruit needs a single Skill1Effect value");
        }

    }

    /// <summary>
    /// Matches relics to classrooms by id in chapters 1 to 4, then measures a relic's other columns
    /// against its number of levels.
    /// </summary>
    internal static void Relics(TableCheckReport report)
    {
        foreach (var c in SchoolChapters)
        {
            // A chapter without a relic array counts as empty, so its classrooms are reported
            // below as lacking relics.
            var relics = Artifact_DataBase.GetArray(0, c) ?? [];
            var classes = ClassRoomBasic_DataBase.GetArray(0, c) ?? [];
            var table = Asset("Artifact", c);
            foreach (var room in classes)
            {
                if (!relics.Any(r => r.ArtifactID == room.ClassRoomID))
                    report.Fail(table, $"classroom {room.ClassRoomID} has no relic of its own id");
            }
            for (var i = 0; i < relics.Length; i++)
            {
                var r = relics[i];
                // The length of the diamond price list sets how many levels a relic has; the other
                // columns are compared with it.
                var levelsOfRelic = r.UpgradeCostDiamonds.Length;
                report.Expect(levelsOfRelic > 0, table, i, "UpgradeCostDiamonds must give at least one level");
                report.Expect(r.UpgradeCostSoul.Length >= levelsOfRelic, table, i, "UpgradeCostSoul needs a price per level");
                // The minimums 2 and 3 hold even for short relics: one level still needs 2 main
                // and 3 secondary entries, while five levels need 5 of both.
                report.Expect(r.ArtMainSkill.Length >= Math.Max(2, levelsOfRelic) && r.ArtSecSkill.Length >= Math.Max(3, levelsOfRelic), table, i,
                    "the skill columns need an entry per level (and a kind and value)");
                report.Expect(r.ClassLevStage.Length > 0 && r.ClassLevStage.Length <= levelsOfRelic, table, i, "ClassLevStage needs one threshold per level at most");
            }
        }
    }

    /// <summary>
    /// Checks a chapter's teachers together with the classrooms, level rows and skills that refer
    /// to them, all taken from the same chapter's tables.
    /// </summary>
    internal static void TeacherCards(TableCheckReport report)
    {
        foreach (var c in Chapters)
        {
            var teachers = Teachers_DataBase.GetArray(0, c) ?? [];
            var levels = TeacherLevel_DataBase.GetArray(0, c) ?? [];
            var skills = TeacherSkill_DataBase.GetArray(0, c) ?? [];
            var table = Asset("Teachers", c);
            ExpectIdsFromOne(report, table, teachers, t => t.ID);
            // A classroom names its own teacher; the office, the nap rule and the avatars look it up.
            var classes = ClassRoomBasic_DataBase.GetArray(0, c) ?? [];
            for (var i = 0; i < classes.Length; i++)
            {
                // TeacherID 0 means the classroom names no teacher, so it is skipped.
                if (classes[i].TeacherID != 0)
                    report.Expect(teachers.Any(t => t.ID == classes[i].TeacherID), Asset("ClassRoomBasic", c), i, $"TeacherID {classes[i].TeacherID} is not a teacher of chapter {c}");
            }
            // Chapter 1 alone has a minimum number of cards.
            if (c == 1) ExpectAtLeast(report, table, teachers, 10);
            for (var i = 0; i < teachers.Length; i++)
            {
                var t = teachers[i];
                report.Expect(t.quality is >= 1 and <= 3, table, i, "quality must be 1 to 3");
                report.Expect(t.Skill1UnlockLevel.Length == 4, table, i, "Skill1UnlockLevel needs four levels");
                report.Expect(t.maxLevel >= 1, table, i, "maxLevel must be at least 1");
                // The office's hiring condition names the classroom at index unlockProm2 - 1.
                report.Expect(t.unlockProm2 >= 1 && t.unlockProm2 <= classes.Length, table, i, $"unlockProm2 {t.unlockProm2} is not a classroom number of chapter {c}");
                for (var level = 1; level <= t.maxLevel; level++)
                {
                    // A missing level has no row index to point at, so the finding names the
                    // teacher and level instead.
                    if (!levels.Any(l => l.id == t.ID && l.level == level))
                        report.Fail(Asset("TeacherLevel", c), $"teacher {t.ID} has no row for level {level}");
                }
            }
            for (var i = 0; i < levels.Length; i++)
            {
                var l = levels[i];
                var lt = Asset("TeacherLevel", c);
                // The length is tested before the first entry is read, so a short list becomes a
                // finding rather than an index exception. The AdRate check below relies on the
                // same order.
                report.Expect(l.BonusAtt.Length >= 2 && l.BonusAtt[0] is >= 1 and <= 4, lt, i, "BonusAtt must be {kind 1-4, value}");
                report.Expect(l.AdRate.Length >= 2 && WizardGuide_Data.DataArray.Any(w => w.ID == (int)l.AdRate[0]), lt, i, "AdRate must name a magician of the wizard guide");
                // Below the top level the office's level-up condition reads {classroom number, level}
                // and names the classroom at index number - 1.
                if (teachers.FirstOrDefault(t => t.ID == l.id) is { } owner && l.level < owner.maxLevel)
                    report.Expect(l.UpProm2.Length == 2 && l.UpProm2[0] >= 1 && l.UpProm2[0] <= classes.Length && l.UpProm2[1] >= 1, lt, i,
                        $"UpProm2 must be {{classroom number 1-{classes.Length}, level}} below the top level");
                // A skill id of 0 is an empty slot; other ids must be in this chapter's skill
                // table.
                foreach (var skill in new[] { l.Skill1ID, l.Skill2ID, l.Skill3ID })
                    report.Expect(skill == 0 || skills.Any(s => s.ID == skill), lt, i, $"skill {skill} is not in {Asset("TeacherSkill", c)}");
            }
        }

    }

    /// <summary>
    /// Checks first that a pool exists for each pairing of box and chapter, then that a pool's own
    /// lists fit together. Four boxes over three chapters would need 12 pairings.
    /// </summary>
    internal static void GachaPools(TableCheckReport report)
    {
        var boxes = PZB_GachaBox_Data.DataArray;
        ExpectIdsFromOne(report, "PZB_GachaBox_Data", boxes, b => b.AwardId);
        var pools = PZB_GachaTeacher_Data.DataArray;
        foreach (var c in Chapters)
        {
            foreach (var b in boxes)
            {
                if (!pools.Any(p => p.ChapterID == c && p.gachaID == b.AwardId))
                    report.Fail("PZB_GachaTeacher_Data", $"box {b.AwardId} has no pool in chapter {c}");
            }
        }
        for (var i = 0; i < pools.Length; i++)
        {
            var p = pools[i];
            const string table = "PZB_GachaTeacher_Data";
            // The chapter selects the teacher table used below, so a row with a chapter outside 1
            // to 3 is reported once and its other columns are skipped.
            if (!report.Expect(p.ChapterID is >= 1 and <= 3, table, i, "ChapterID must be 1 to 3")) continue;
            var teachers = Teachers_DataBase.GetArray(0, p.ChapterID) ?? [];
            report.Expect(p.teacherID.Length == p.teacherWeights.Length && p.teacherID.Length > 0, table, i, "teacherID and teacherWeights must pair up");
            // Unlike the teacher lists, the item lists may all be empty; they only need equal
            // lengths, as entries belong together by position.
            report.Expect(p.itemID.Length == p.itemWeights.Length && p.itemID.Length == p.itemNum.Length, table, i, "itemID, itemWeights and itemNum must pair up");
            foreach (var t in p.teacherID.Where(t => t != 0))
                report.Expect(teachers.Any(x => x.ID == t), table, i, $"teacher {t} is not a teacher of chapter {p.ChapterID}");
            // The skipped value here is -1, not 0 as for teachers, so an itemID of 0 is looked up
            // in the catalogue.
            foreach (var item in p.itemID.Where(item => item != -1))
                ExpectItem(report, table, i, "itemID", item);
        }
    }

    internal static void Pets(TableCheckReport report)
    {
        // The duplicate test looks back at earlier rows only, so ids 1001, 1002, 1001 give one
        // finding, at row 2.
        var pets = Pet_Data.DataArray;
        // Every row gets its own entry in the save's pet record, keyed by the pet id.
        for (var i = 0; i < pets.Length; i++)
            report.Expect(!pets.Take(i).Any(p => p.PetID == pets[i].PetID), "Pet_Data", i, $"pet {pets[i].PetID} appears twice");
        // Pets beyond PetIds are allowed; this asks only that the listed ones exist.
        foreach (var id in PetIds)
        {
            if (!pets.Any(p => p.PetID == id))
                report.Fail("Pet_Data", $"pet {id} is missing");
        }
        // The level tables share one column set, in the order of PetIds.
        Func<float[]>[] tables = [.. Enumerable.Range(0, PetLevel_Columns.Families.Count).Select(n => (Func<float[]>)(() => Rates(PetLevel_Columns.FamilyRows(n), r => r.AddRate)))];
        // The index k ties a pet to its level table, so PetIds and the column families must keep
        // the same order. The table name follows k, not the pet id: k = 9 is pet 1101 with table
        // Pet1010_Data.
        for (var k = 0; k < PetIds.Length; k++)
        {
            var pet = pets.FirstOrDefault(p => p.PetID == PetIds[k]);
            var rows = tables[k]();
            var table = "Pet" + (1001 + k) + "_Data";
            // The missing pet was already reported by the loop above.
            if (pet is null) continue;
            report.Expect(pet.AddType is >= 1 and <= 15, "Pet_Data", Array.IndexOf(pets, pet), "AddType must be a bonus kind 1 to 15");
            ExpectAtLeast(report, table, rows, pet.MaxLv);
            // Equal neighbours pass: 0, 2, 2 is fine, while 0, 2, 1 is reported at row 2. The
            // first row has no predecessor and just must not be negative.
            for (var i = 0; i < rows.Length; i++)
                report.Expect(rows[i] >= 0 && (i == 0 || rows[i] >= rows[i - 1]), table, i, "AddRate must not fall from one level to the next");
        }
    }

    /// <summary>
    /// Reduces rows of any type to plain numbers, which lets the differently typed level tables
    /// share one array of loaders.
    /// </summary>
    private static float[] Rates<T>(T[] rows, Func<T, float> rate) => rows.Select(rate).ToArray();
}
