/*
 * Fills the campus tables of each school chapter and, after the loop, one fountain table shared by
 * them. Write walks TableSet.SchoolChapters, takes that chapter's texts and adds the office, wish
 * gifts, admission grades, campaigns, speech bubbles and reason groups. WishGifts picks the gifts
 * a chapter may draw, while the bubbles come from a static list that is the same in every chapter.
 * ChapterIncome is the yardstick for the office price, and the cashier, canteen and dormitory
 * tables price from it too, so changing it shifts their gold as well.
 */
namespace Hexhall.DataGen;

/// <summary>Office, fountain, wish house and the reception's admission tables and speech bubbles.</summary>
internal static class Campus
{
    /// <summary>
    /// Multiplies the chapter's gold scale by the income at the given number of classrooms. Callers
    /// treat the result as gold per minute and turn it into prices by multiplying it by minutes.
    /// The chapter number is used directly as the index into ChapterGold.
    /// </summary>
    public static double ChapterIncome(int chapter, int classrooms) => ChapterGold[chapter] * IncomeAtClassroom(classrooms);

    public static void Write(TableSet set, Texts texts)
    {
        // The chapters here are the school chapters, which include chapter 4, so a table that
        // chapter must not have needs its own check, as the office has.
        foreach (var c in TableSet.SchoolChapters)
        {
            var t = texts.For(c);
            // Chapter 4's school has no office: its teachers come in from the campus's edge.
            if (TableSet.Chapters.Contains(c)) set.AddChapter(c, "Office", [new Office_PropertyBase
            {
                // One row per chapter. The star gate rises by 30 a chapter, 40, 70 and 100 for
                // chapters 1 to 3, and the gold is twice BuildMinutes of the income at OfficeAt
                // classrooms.
                OfficeID = 1,
                OfficeName = t.Id("office name", "Teachers' Office"),
                BuildNeedStarCount = 40 + 30 * (c - 1),
                BuildNeedGoldCount = Money.Nice(ChapterIncome(c, OfficeAt) * BuildMinutes * 2),
                BuildAddStar = 5,
                AddCashCheckRevenue = 0,
            }]);

            // The chapter's own selection, so the row count differs between chapters.
            set.AddChapter(c, "WishHouse", WishGifts(c));

            // Grade 1 has exponent 0 and costs the plain ChapterGold * FirstGradeGold, and its
            // Attribute is StudentsPerMinute alone. From there the price grows by a factor per
            // grade but the students by a fixed step, so each further student costs more when
            // GradeGrowth is above 1.
            set.AddChapter(c, "InstituteOfPhilosophy", Enumerable.Range(1, AdmissionGrades).Select(grade => new InstituteOfPhilosophy_PropertyBase
            {
                LevelID = grade,
                NeedGold = Money.Nice(ChapterGold[c] * FirstGradeGold * Math.Pow(GradeGrowth, grade - 1)),
                Attribute = StudentsPerMinute + StudentsPerGrade * (grade - 1),
            }).ToList());

            (int Effect, int Cost, int Duration, string Name)[] activities =
            [
                (20, 2, 5, "Street Flyers"),
                (40, 5, 10, "Open Day"),
                (70, 12, 20, "Magic Fair"),
                (100, 20, 30, "Grand Parade"),
            ];
            // TypeID is the position in the list plus one, so inserting or reordering activities
            // renumbers the ones behind.
            set.AddChapter(c, "CampaignActivity", activities.Select((a, i) => new CampaignActivity_PropertyBase
            {
                TypeID = i + 1,
                Effect = a.Effect,
                Cost = a.Cost,
                Duration = a.Duration,
                ActivityName = t.Id("admission activity", a.Name),
            }).ToList());

            // The first text is read unconditionally, so a bubble needs at least one. A missing
            // second or third text becomes the pair [0, 0], and a fourth would be dropped.
            // ReasonID comes from the entry itself, not its position, and the reason groups below
            // refer to these numbers.
            set.AddChapter(c, "EvaluationSystem", Bubbles.Select(b => new EvaluationSystem_PropertyBase
            {
                ReasonID = b.Id,
                Probability = b.Chance,
                Content1 = t.Id("student bubble", b.Texts[0]),
                Content2 = b.Texts.Length > 1 ? t.Id("student bubble", b.Texts[1]) : [0, 0],
                Content3 = b.Texts.Length > 2 ? t.Id("student bubble", b.Texts[2]) : [0, 0],
                RelevantEmoj = b.Face,
            }).ToList());

            // Read by no code; kept as the grouping of good and bad reasons per place.
            set.AddChapter(c, "EvaluationLocal", new[]
            {
                new EvaluationLocal_PropertyBase { LocalID = 1, BadReason = [1, 2], GoodReason = [] },
                new EvaluationLocal_PropertyBase { LocalID = 2, BadReason = [5, 6, 7], GoodReason = [17] },
                new EvaluationLocal_PropertyBase { LocalID = 3, BadReason = [10, 11], GoodReason = [21] },
                new EvaluationLocal_PropertyBase { LocalID = 4, BadReason = [13, 14], GoodReason = [22] },
            });
        }

        // One fountain for every chapter: holy water per minute, store and the magic-stone price of the next level.
        set.Add("Fountain_Data", Enumerable.Range(1, 10).Select(v => new Fountain_Property
        {
            levID = v,
            ProducingWather = 1 + v,
            MaxCapaity = 60 * (1 + v),
            UpgradeJewer = v < 10 ? 20 * v : 0,
        }).ToList());
    }

    /// <summary>Gifts in order of the first chapter they appear in, so the drawable ones come first.</summary>
    private static List<WishHouse_PropertyBase> WishGifts(int chapter)
    {
        (int Kind, float Amount, int Weight, int From)[] gifts =
        [
            (1, 2f, 30, 1), (1, 5f, 15, 1), (2, 5f, 20, 1), (2, 10f, 8, 1), (1, 10f, 5, 1),
            (1, 15f, 6, 2), (2, 20f, 4, 2), (1, 30f, 3, 3), (2, 40f, 2, 3),
        ];
        // Filtering comes before numbering, so IDs run from 1 without gaps: five gifts in chapter
        // 1, seven in chapter 2 and nine from chapter 3 on. A gift keeps its ID from chapter to
        // chapter only while the list stays sorted by From; a chapter 1 gift added at the end
        // would get ID 6 in chapter 1 but 10 in chapter 3. Weights are relative: chapter 1's add
        // up to 78, so the first gift has 30 parts in 78.
        return gifts.Where(g => g.From <= chapter).Select((g, i) => new WishHouse_PropertyBase
        {
            ID = i + 1,
            Award = [g.Kind, g.Amount],
            Weight = g.Weight,
            Precondition = g.From,
        }).ToList();
    }

    // Face: 1 happy, 2 sad, 3 angry, 4 guide. Situations that lose a student are angry, failures sad.
    private static readonly (int Id, int Chance, int Face, string[] Texts)[] Bubbles =
    [
        (1, 40, 3, ["The cashier is so slow!", "I've waited forever to sign up."]),
        (2, 40, 3, ["The sign-up queue is full. I'm off!", "No room in the queue at all."]),
        (3, 40, 3, ["Still no free locker...", "The changing room takes ages."]),
        (4, 40, 3, ["The changing room is packed!"]),
        (5, 50, 2, ["I failed in the {0}...", "The {0} is too hard for me.", "Next time I'll pass the {0}!"]),
        (6, 40, 3, ["The {0} kept me waiting too long!", "No seat in the {0} for hours."]),
        (7, 40, 3, ["The {0} is full again!", "Not a single seat left in the {0}."]),
        (8, 30, 4, ["I want to study, but no classroom is open!"]),
        (9, 40, 3, ["No free bed in the dormitory!"]),
        (10, 40, 3, ["The canteen is too slow!"]),
        (11, 40, 3, ["The canteen is full, I'm starving!"]),
        (12, 30, 4, ["I'd love to shop, but the shop is closed."]),
        (13, 40, 3, ["The {0} is too crowded!"]),
        (14, 40, 3, ["The queue at the {0} is full!"]),
        (15, 40, 3, ["The promotion takes forever!"]),
        (16, 40, 3, ["The promotion queue is full!"]),
        (17, 30, 1, ["I passed in the {0}!", "The {0} is the best!", "What a lesson in the {0}!"]),
        (18, 60, 1, ["I'm a real magician now!", "Promoted at last!"]),
        (19, 50, 2, ["The promotion failed...", "Not a magician yet..."]),
        (20, 30, 1, ["What a good night's sleep!", "Best beds in the land!"]),
        (21, 30, 1, ["Delicious!", "The canteen food is great!"]),
        (22, 30, 1, ["I love the {0}!", "Great buys at the {0}!"]),
        (23, 30, 4, ["I'm hungry, but the canteen is closed."]),
        (24, 40, 1, ["I passed the curse exam!"]),
        (25, 40, 1, ["I can fly!", "The flight course was easy!"]),
        (26, 50, 1, ["The promotion circle chose me!"]),
        (27, 40, 2, ["The curse backfired..."]),
        (28, 40, 2, ["I fell off my broom..."]),
        (29, 40, 2, ["The circle rejected me..."]),
        (30, 30, 1, ["The library has every book!", "Such a quiet place to read."]),
        (31, 40, 3, ["No seat in the library!"]),
        (32, 40, 3, ["The library queue is too long!"]),
        (33, 30, 1, ["The special shop is amazing!"]),
        (34, 40, 3, ["The special shop is packed!"]),
        (35, 40, 3, ["The special shop kept me waiting!"]),
        (36, 30, 4, ["The special shop isn't open yet."]),
        (37, 30, 1, ["My new cloak looks great!"]),
        (38, 40, 3, ["No cloak left for me!"]),
        (39, 40, 3, ["The cloak room is too slow!"]),
    ];
}
