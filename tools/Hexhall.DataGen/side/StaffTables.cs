/*
 * Lays out the rows for teachers, their skills and levels, and the gacha boxes and pools, and puts
 * them into a TableSet. Build runs the three steps, which share only the set, its text book and
 * two rules: TeacherCount says how many teachers a chapter has and QualityOf how rare each one is.
 * Teacher rows and gacha pools both ask these rules instead of reading each other's output, so
 * changing a rule moves both together. Numbers come mostly from Balance, wording goes into
 * language rows, and the set's rooms must know their classrooms before Build is called.
 */
namespace Hexhall.DataGen;

/// <summary>Teacher cards, their levels and skill kinds per chapter, and the gacha boxes and pools.</summary>
public static class StaffTables
{
    /// <summary>
    /// Handed out in one run across the chapters, then reused from the start: with 36 names, the
    /// 37th teacher built gets the first name again. The biographies are made from this same list,
    /// so a name and its biography stay paired.
    /// </summary>
    private static readonly string[] TeacherNames =
    [
        "Professor Alma", "Master Bertram", "Madam Cordelia", "Sir Dorian", "Dame Elowen",
        "Professor Fitz", "Master Gideon", "Madam Hazel", "Sir Ignatius", "Dame Juniper",
        "Professor Kestrel", "Master Lorcan", "Madam Maribel", "Sir Nestor", "Dame Odette",
        "Professor Percival", "Master Quill", "Madam Rosalind", "Sir Silas", "Dame Tamsin",
        "Professor Ulric", "Master Vesper", "Madam Willa", "Sir Xander", "Dame Yvaine",
        "Professor Zeph", "Master Ambrose", "Madam Briar", "Sir Cedric", "Dame Delphine",
        "Professor Emrys", "Master Florian", "Madam Greer", "Sir Hollis", "Dame Isolde", "Professor Jasper",
    ];

    /// <summary>The chapter's teacher count: one per classroom, so that every teacher has a classroom to teach in.</summary>
    public static int TeacherCount(TableSet set, int chapter) => set.Rooms.ClassRoomCount(chapter);

    /// <summary>A teacher's quality: the pattern by its number, and epic for the last teacher of the chapter.</summary>
    public static int QualityOf(TableSet set, int chapter, int teacherId) =>
        teacherId == TeacherCount(set, chapter) ? 3 : Balance.TeacherQualityPattern[(teacherId - 1) % Balance.TeacherQualityPattern.Length];

    /// <summary>
    /// The order of the steps fixes language ids, because each Row call takes the next row number:
    /// skills use two rows, teachers the next three, the gacha one. Swapping steps or adding a Row
    /// call renumbers every text row that follows.
    /// </summary>
    public static void Build(TableSet set)
    {
        BuildSkills(set);
        BuildTeachers(set);
        BuildGacha(set);
    }

    // Skill kinds 1-13; each description follows the argument layout of its kind.
    private static void BuildSkills(TableSet set)
    {
        var names = set.Texts.Row("Teacher skill names");
        var descs = set.Texts.Row("Teacher skill descriptions");
        (string Name, string Desc)[] kinds =
        [
            ("Clear Lessons", "{0}: study success +{1}"),
            ("Tuition Charm", "{0}: tuition +{1}"),
            ("Quick Study", "{0}: study time {1}"),
            ("Swift Promotion", "Promotion time -{0}"),
            ("Shop Smile", "Shop income +{0}"),
            ("Canteen Cheer", "Canteen income +{0}"),
            ("Promotion Pride", "Promotion income +{0}"),
            ("Extra Tuition", "{0}: tuition +{1} gold"),
            ("Shop Tip", "Every purchase +{0} gold"),
            ("Canteen Tip", "Every meal +{0} gold"),
            ("Promotion Tip", "Every promotion +{0} gold"),
            ("Lucky Lessons", "Study success +{0}, tuition +{1}"),
            ("Kind Words", "Bad reviews -{0}"),
        ];
        // A skill's ID is its place in the list above, counted from 1, and BuildTeachers picks
        // kinds by that number, so inserting a kind in the middle would shift the later ones.
        // ToArray registers the texts once; a lazy query would add them again on each pass over
        // the rows.
        var rows = kinds.Select((k, i) => new TeacherSkill_PropertyBase
        {
            ID = i + 1,
            SkillName = names.Add(k.Name),
            SkillIcon = "teacher_skill_" + (i + 1),
            SkillDesc = descs.Add(k.Desc),
        }).ToArray();
        set.AddPerChapter("TeacherSkill", TableSet.Chapters, _ => rows);
    }

    private static void BuildTeachers(TableSet set)
    {
        var names = set.Texts.Row("Teacher names");
        var cardTexts = set.Texts.Row("Teacher card texts");
        var slot2 = cardTexts.Add("Teaches a skill to the classroom");
        var slot3 = cardTexts.Add("Helps {0} to be promoted");
        var slot4 = cardTexts.Add("Students never doze in this teacher's class");
        var noNap = cardTexts.Add("A calm teacher");
        var nameIds = TeacherNames.Select(n => names.Add(n)).ToArray();
        var bios = set.Texts.Row("Teacher biographies");
        var bioIds = TeacherNames.Select(n => bios.Add(n + " has taught at the school for many years.")).ToArray();
        var next = 0;
        foreach (var c in TableSet.Chapters)
        {
            var classRooms = set.Rooms.ClassRoomIds[c];
            // A chapter with teachers needs at least one classroom and one magician here, since
            // both lists are indexed modulo their length and a length of zero would throw.
            var magicians = Roster.OfChapter(c);
            var teachers = new List<object>();
            var levels = new List<object>();
            // The id restarts at 1 in each chapter and keys the rows; next runs on across chapters
            // and only picks the name and biography.
            for (var id = 1; id <= TeacherCount(set, c); id++, next++)
            {
                var q = QualityOf(set, c, id);
                var max = Balance.TeacherMaxLevel(q);
                var classIndex = (id - 1) % classRooms.Length;
                var classRoom = classRooms[classIndex];
                // The last entry is half the level cap, rounded down: 5, 7 or 10 for caps of 10,
                // 15 and 20. For a common teacher the third and fourth entries are therefore both
                // 5.
                var unlock = new[] { 1, 3, 5, max / 2 };
                // Models repeat after ten, so teacher 11 uses model 1 of its chapter. The second
                // unlock condition holds the classroom's position in the chapter, counted from 1,
                // and not its id, which is what the first skill's effect uses.
                teachers.Add(new Teachers_PropertyBase
                {
                    ID = id,
                    spine = $"teacher_{c}_{id}",
                    quality = q,
                    Skill1UnlockLevel = unlock,
                    RecruitGold = Balance.TeacherRecruitCards(q),
                    Skill2Desc = slot2,
                    Skill3Desc = slot3,
                    Skill4Desc = q == 3 ? slot4 : noNap,
                    head = $"teacher_head_{c}_{id}",
                    ModelName = $"Teacher_{c}_{(id - 1) % 10 + 1}",
                    Name = nameIds[next % nameIds.Length],
                    Desc = bioIds[next % bioIds.Length],
                    BGIcon = "teacher_bg_" + q,
                    Icon = $"teacher_{c}_{id}",
                    TeacherDescIcon = $"teacher_desc_{c}_{id}",
                    Grouping = 0,
                    TeacherInOfficePlace = id,
                    maxLevel = max,
                    unlockProm1 = 10 * id * c,
                    unlockProm2 = classIndex + 1,
                });
                // Kinds by quality: every teacher helps its classroom's lessons (kinds 1-3, cycled); rare
                // teachers also lift a room's income (5-7), the rarest add gold per service (9-11).
                var kind1 = (id - 1) % 3 + 1;
                // The three kinds move in step, 4 apart: teacher 5 gets 2, 6 and 10. Kinds 4, 8,
                // 12 and 13 have texts but are given to no teacher by these formulas.
                var kind2 = (id - 1) % 3 + 5;
                var kind3 = (id - 1) % 3 + 9;
                for (var level = 1; level <= max; level++)
                {
                    var last = level == max;
                    // A row holds the bonuses at its level and the price of leaving it, so the
                    // last level's prices are zero. For quality 2 at level 4 in chapter 2 that is
                    // 10 fruit, 16 cards and 40 for the first condition. Effect arrays must match
                    // the placeholders of their kind: classroom then value for kinds 1 to 3, one
                    // value for the others used here.
                    levels.Add(new TeacherLevel_PropertyBase
                    {
                        id = id,
                        level = level,
                        BonusAtt = [(id - 1) % 4 + 1, Balance.TeacherAttribute(q, level)],
                        AdRate = [magicians[(id - 1) % magicians.Length], Balance.TeacherPromotionBonus(q, level)],
                        isbreak = q == 3 ? 1 : -1,
                        fruit = last ? 0 : Balance.TeacherLevelFruit(q, level),
                        UpStarJewel = last ? 0 : Balance.TeacherLevelCards(q, level),
                        UpProm1 = last ? 0 : 5 * level * c,
                        UpProm2 = last ? [0, 0] : [classIndex + 1, Math.Min(100, 5 * level)],
                        UpProm3 = 0,
                        Skill1ID = kind1,
                        Skill1Effect = [classRoom, kind1 switch
                        {
                            2 => Balance.TeacherTuitionSkill(q, level),
                            3 => Balance.TeacherLessonSkill(q, level),
                            _ => Balance.TeacherStudySkill(q, level),
                        }],
                        Skill2ID = q >= 2 ? kind2 : 0,
                        Skill2Effect = q >= 2 ? [Balance.TeacherRoomSkill(q, level)] : [0],
                        Skill3ID = q >= 3 ? kind3 : 0,
                        Skill3Effect = q >= 3 ? [10 * level] : [0],
                    });
                }
            }
            set.Add($"Teachers_{c}_Data", teachers);
            set.Add($"TeacherLevel_{c}_Data", levels);
        }
    }

    /// <summary>
    /// This order is shared by position with PoolItemWeights and with the itemNum list in
    /// BuildGacha; a new item needs an entry at the same place in all three. The -1 stands for an
    /// extra teacher card.
    /// </summary>
    private static readonly int[] PoolItems = [ItemTables.Gold, ItemTables.Stone, ItemTables.HolyWater, ItemTables.Fruit, ItemTables.Chip, -1];

    private static int[] PoolItemWeights(int box) => [Balance.GachaGoldWeight, 5, Balance.GachaWaterWeight, Balance.GachaFruitWeight, 20, box == 4 ? 5 : 2];

    /// <summary>
    /// Works from the same weights the pools use, so the odds shown follow any change to them. The
    /// item must be in PoolItems, otherwise IndexOf gives -1 and the lookup throws.
    /// </summary>
    private static string Odds(int box, int item)
    {
        var weights = PoolItemWeights(box);
        var share = 100f * weights[Array.IndexOf(PoolItems, item)] / weights.Sum();
        // Small shares keep one decimal and larger ones none: 4.26 reads 4.3% and 12.4 reads 12%.
        // The invariant culture keeps the decimal point the same on every build machine.
        return share.ToString(share < 10 ? "0.#" : "0", System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    private static void BuildGacha(TableSet set)
    {
        var names = set.Texts.Row("Gacha box names");
        // Boxes count from 1, so an empty entry 0 lets the box number index directly, as in the
        // Balance arrays.
        string[] boxNames = ["", "Apprentice Box", "Scholar Box", "Master Box", "Grand Box"];
        string[] skins = ["", "white", "purple", "orange", "gold"];
        set.Add("PZB_GachaBox_Data", Enumerable.Range(1, 4).Select(b => new PZB_GachaBox_PropertyBase
        {
            AwardId = b,
            spColor = skins[b],
            diamond = Balance.GachaPrice[b],
            show3 = b == 1 ? Balance.FreeBoxAdDraws : 0,
            teacherNum = Balance.GachaTeachers[b],
            itemNum = Balance.GachaItems[b],
            Music = "gacha_reveal",
            hatDetails = [],
            hatDetails2 = names.Add(boxNames[b]),
            details = [0, ItemTables.Gold, ItemTables.HolyWater, ItemTables.Fruit, ItemTables.Chip],
            // The odds of an item draw, in numbers only so that they read in every language: first that it turns
            // into an extra teacher card, then each item shown.
            details2 = [Odds(b, -1), Odds(b, ItemTables.Gold), Odds(b, ItemTables.HolyWater), Odds(b, ItemTables.Fruit), Odds(b, ItemTables.Chip)],
        }));

        var pools = new List<object>();
        // Row ids run on over all chapters. Each chapter adds six rows, one for boxes 1 and 4 and
        // two for boxes 2 and 3, so the second chapter built starts at 7.
        var rowId = 1;
        foreach (var c in TableSet.Chapters)
        {
            var teacherIds = Enumerable.Range(1, TeacherCount(set, c)).ToArray();
            // Never empty while the chapter has a teacher, because QualityOf makes the last one
            // epic; the lucky pool relies on that.
            var epic = teacherIds.Where(t => QualityOf(set, c, t) == 3).ToArray();
            for (var b = 1; b <= 4; b++)
            {
                var lucky = b is 2 or 3;
                foreach (var isLucky in lucky ? new[] { false, true } : [false])
                {
                    var w = Balance.GachaQualityWeights[b];
                    // The lucky pool of the middle boxes holds only the chapter's epic teachers.
                    var ids = isLucky ? epic : teacherIds;
                    // Weights are per card, not per quality, so the odds of a quality also depend
                    // on how many cards have it. With ten teachers box 1 sums to 5 × 60 + 3 × 12 +
                    // 2 × 2 = 340, which leaves the two epics 4 in 340. In a lucky pool all cards
                    // weigh the same.
                    pools.Add(new PZB_GachaTeacher_PropertyBase
                    {
                        ID = rowId++,
                        ChapterID = c,
                        gachaID = b,
                        boxWeights = isLucky ? Balance.LuckyPoolWeight : Balance.NormalPoolWeight,
                        teacherID = ids,
                        teacherWeights = ids.Select(t => w[QualityOf(set, c, t) - 1]).ToArray(),
                        // Gold and holy water counts are minutes of income and fountain yields. Gold is 4 minutes a
                        // box level: at 10 the daily draws alone paid half of a chapter's gold in the play bench.
                        itemID = [.. PoolItems],
                        itemWeights = PoolItemWeights(b),
                        itemNum = [Balance.LuckGoldMinutes(c, 4 * b), 5 * b, b, 3 * b, 20 * b, 1],
                    });
                }
            }
        }
        set.Add("PZB_GachaTeacher_Data", pools);
    }
}
