/*
 * Generates the classroom tables of each school chapter and then the single library of chapter 2.
 * Write loops over chapters and classroom kinds, collects rows in one list per table and adds the
 * lists once the chapter's kinds are done. Two scales run through it: tuition follows the
 * chapter's gold scale, while costs also carry the chapter's price factor, so costs can be tuned
 * without touching income. Kind, stage and seat number then enter as exponents. The small public
 * helpers hold the formulas for build price, star gate and lesson time.
 */
namespace Hexhall.DataGen;

/// <summary>Classrooms, their stages, seats, lesson times and courses, and the chapter-2 library.</summary>
internal static class Classrooms
{
    /// <summary>
    /// Indexed by chapter number, which is why row 0 is empty, and then by kind minus one. A row
    /// must hold at least ClassroomKinds names for its chapter, because Write reads one per kind.
    /// </summary>
    private static readonly string[][] Names =
    [
        [],
        ["Charms Hall", "Potions Lab", "Herbology Greenhouse", "Astronomy Tower", "Runes Study", "Transfiguration Room",
         "Divination Loft", "Dueling Arena", "Alchemy Vault", "Beast Lore Hall"],
        ["Crystal Scrying Room", "Enchanting Workshop", "Elemental Studio", "Illusion Theatre", "Warding Chamber"],
        ["Chronomancy Clocktower", "Summoning Circle", "Golem Forge", "Storm Calling Spire", "Dream Weaving Loft",
         "Starlight Observatory", "Archmage Sanctum"],
        ["Cloud Gazing Deck", "Wind Weaving Hall", "Sky Rune Gallery", "Thunder Forge", "Moonlight Conservatory",
         "Dragon Riding Court", "Celestial Throne Room"],
    ];

    /// <summary>
    /// Ten numerals for ten stages, used by both the classrooms and the library. More stages need
    /// more entries here and in StageDescriptions.
    /// </summary>
    private static readonly string[] Roman = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    private static readonly string[] StageDescriptions =
    [
        "First steps: simple spells anyone can learn.",
        "Apprentice work: the wands start to matter.",
        "Adept lessons: students begin to fail, and to shine.",
        "Journeyman studies: longer spells, richer fees.",
        "Scholar's course: only the diligent keep up.",
        "Expert training: the school's name is at stake.",
        "Master class: famous teachers come to watch.",
        "Grandmaster trials: few pass, all pay.",
        "Sage's circle: lessons that bend the world.",
        "Archmage level: the finest course of the school.",
    ];

    /// <summary>Magicians whose promotion chance each classroom kind raises, per chapter.</summary>
    private static int[] PromotedMagicians(int chapter, int kind) => chapter switch
    {
        // The first station makes 40001 or 50001 of a student, whichever the open courses favour more (50001 on a
        // tie), and 50001 opens the adventure: the first five classrooms take turns, so that both are made while
        // chapter 1 is played. With classrooms 1 to 3 all for 40001 the station never offered 50001 and the
        // adventure stayed shut for the whole campaign.
        1 => kind switch { 1 or 3 => [40001], 2 or 4 or 5 => [50001], <= 7 => [60001, 70001], _ => [80001] },
        2 => [kind <= 2 ? 90001 : kind <= 4 ? 100001 : 110001],
        3 => kind <= 3 ? [120001] : kind <= 5 ? [130001] : [150001, 140001],
        // The far campus's guards.
        _ => [kind <= 3 ? 10015 : kind <= 5 ? 10016 : 10017],
    };

    /// <summary>
    /// Kind counts from 1; a kind of 0 or one beyond the chapter's names fails on the index.
    /// </summary>
    public static string NameOf(int chapter, int kind) => Names[chapter][kind - 1];

    /// <summary>
    /// Kind 1 gives exactly 1, so the basic tuition constants describe the first classroom and
    /// later kinds multiply them.
    /// </summary>
    public static double KindIncome(int kind) => Math.Pow(TuitionPerKind, kind - 1);
    /// <summary>
    /// Costs have their own growth factor, separate from the tuition's; the relation of the two
    /// decides how long a later classroom takes to pay back.
    /// </summary>
    public static double KindCost(int kind) => Math.Pow(CostPerKind, kind - 1);

    /// <summary>
    /// Chapter 1's first classroom is free, so a new game can start without gold. In other chapters
    /// the first classroom costs 0.3 of the second, because BuildFactor is 1 for both kinds.
    /// </summary>
    public static BigInteger BuildGold(int chapter, int kind) =>
        kind == 1 && chapter == 1 ? BigInteger.Zero : Money.Nice(ChapterGold[chapter] * ChapterClassroomPrices[chapter] * SecondClassroomGold * BuildFactor(chapter, kind) * (kind == 1 ? 0.3 : 1));

    /// <summary>A classroom's build price over classroom 2's.</summary>
    private static double BuildFactor(int chapter, int kind)
    {
        // A chapter without a row of its own gets an empty one, and a kind beyond the end of its
        // row counts as factor 1, so the shared steps apply unchanged there.
        var own = chapter < ChapterBuildStepFactors.Length ? ChapterBuildStepFactors[chapter] : [];
        var f = 1.0;
        // Steps accumulate from kind 3: kind 5 is the product of steps 3, 4 and 5, so raising one
        // step makes every later classroom dearer too. BuildSteps has no fallback and must reach
        // the highest kind.
        for (var k = 3; k <= kind; k++) f *= BuildSteps[k] * (k < own.Length ? own[k] : 1);
        return f;
    }

    /// <summary>
    /// The first two classrooms need no stars. Kind 3 has base 1, so its gate is StarGatePerKind
    /// whatever the exponent, and the exponent shapes the climb from kind 4 on.
    /// </summary>
    public static int StarGate(int kind) => kind <= 2 ? 0 : Money.Int(StarGatePerKind * Math.Pow(kind - 2, StarGateExponent));

    /// <summary>
    /// Grows by a fixed number of seconds per kind, starting from StudyTime for the first.
    /// </summary>
    public static float LessonTime(int kind) => StudyTime + StudyTimePerKind * (kind - 1);

    public static void Write(TableSet set, Texts texts)
    {
        foreach (var c in TableSet.SchoolChapters)
        {
            var t = texts.For(c);
            var g = ChapterGold[c];
            // Prices: the chapter's gold scale times its own price factor; tuition: the scale alone.
            var pg = g * ChapterClassroomPrices[c];
            // Every per-chapter array is indexed by the chapter number itself, so a new school
            // chapter needs an entry in each of them.
            var kinds = ClassroomKinds[c];
            var basics = new List<ClassRoomBasic_PropertyBase>();
            var seats = new List<ClassRoomSeat_PropertyBase>();
            var stages = new List<ClassRoomStage_PropertyBase>();
            var times = new List<ClassRoomStudyTime_PropertyBase>();
            var courses = new List<SkillCourse_PropertyBase>();
            for (var k = 1; k <= kinds; k++)
            {
                var name = Names[c][k - 1];
                // Kind times ten plus 1 to 4: classroom 3 has 31 to 34 and classroom 10 has 101 to
                // 104. The ids stay distinct while a classroom has fewer than ten courses.
                // UnlockSkill lists them and the SkillCourse rows below use them as keys.
                var courseIds = Enumerable.Range(1, 4).Select(j => k * 10 + j).ToArray();
                // Tuition is built from g and cost from pg, and this split must be kept in the
                // stage rows too. RequireLv holds the star gate from StarGate, and Beizhu the
                // plain name beside its text id.
                basics.Add(new ClassRoomBasic_PropertyBase
                {
                    ClassRoomID = k,
                    ClassNameID = t.Id("classroom name", name),
                    Beizhu = name,
                    PromoteWizardID = 0,
                    ClassRoomType = 1,
                    RequireLv = StarGate(k),
                    RequireUpgradeTimes = 0,
                    CostGold = BuildGold(c, k),
                    Destroy = 0,
                    MaxStudyTimeLv = StudyTimeLevels,
                    BasicTuition = Money.Nice(g * BasicTuition * KindIncome(k)),
                    BasicCost = Money.Nice(pg * BasicCost * KindCost(k)),
                    ChairChangeLv = [1, 4, 8],
                    abName = $"ClassRoom_{c}_{k}",
                    SpecWeaponAb = $"Artifact_{c}_{k}",
                    chairAbName = $"Chair_{c}_{k}",
                    icon = $"classroom_{c}_{k}",
                    // Chapter 4's school has no office, so no teacher to recruit.
                    TeacherID = c == 4 ? 0 : k,
                    TeachingAssistantID = 0,
                    TeachingAssistantAbName = $"Assistant_{c}_{k}",
                    UnlockRoomAddStart = ClassroomBuildStars + k / 2,
                    StageUpAddStart = StageStars + k / 4,
                    UnlockSitAddStart = SeatStars,
                    TriggerSkillStage = [10, 30, 50, 80],
                    UnlockSkill = courseIds,
                    Artifact = k,
                    UpTimeAddStar = TimeMarkStars,
                    ClassIntro = t.Id("classroom intro", $"Students of the {name} pay well for every lesson that succeeds."),
                    AddCashCheckRevenue = Money.Nice(g * SignUpPerClassroom * k),
                });

                // The seat count depends on the kind alone, not on the chapter.
                var maxSeats = MaxSeats[k - 1];
                // The zero belongs to the first seat, so entry n is the price of seat n + 1 and
                // the list ends up maxSeats long. Entry 1 has growth exponent 0, and each later
                // seat is SeatGrowth times dearer.
                var seatCost = new List<BigInteger> { BigInteger.Zero };
                for (var n = 1; n < maxSeats; n++)
                    seatCost.Add(Money.Nice(pg * SecondSeat * KindCost(k) * Math.Pow(SeatGrowth, n - 1)));
                seats.Add(new ClassRoomSeat_PropertyBase { ClassRoomID = k, MaxSitCount = maxSeats, UnlockCost = seatCost });

                // The same magicians serve all ten stages of the classroom, and its courses below
                // outside chapter 2.
                var magicians = PromotedMagicians(c, k);
                for (var s = 0; s < 10; s++)
                {
                    // Gold that one tuition step adds at this stage; s counts from 0, so the first
                    // stage has no stage growth.
                    var inc = g * TuitionStep * KindIncome(k) * Math.Pow(TuitionPerStage, s);
                    // The late-stage factor has exponent 0 while s is below LateStageFrom, 1 at
                    // that index and one more per stage after it. Early stages are therefore
                    // untouched by ChapterLateStageCost, and the surcharge compounds instead of
                    // being added once.
                    var cost = pg * CostStep * KindCost(k) * Math.Pow(CostPerStage, s)
                        * Math.Pow(ChapterLateStageCost[c], Math.Max(0, s - LateStageFrom + 1));
                    // The promotion prices are the single step multiplied by a number of steps, so
                    // they follow any change to cost or inc. The probability array must match the
                    // magician array in length, hence the Select over it; it runs from 1 at the
                    // first stage to 5.5 at the tenth. Study success falls by a fixed amount per
                    // stage, and the first stage has no star gate.
                    stages.Add(new ClassRoomStage_PropertyBase
                    {
                        ClassID = k,
                        ClassName = name,
                        Stage = s + 1,
                        StageNameID = t.Id("stage name", $"{name} {Roman[s]}"),
                        StageDescID = t.Id("stage description", StageDescriptions[s]),
                        TextureName = $"stage_{s + 1}",
                        IncreaseCost = Money.Nice(cost),
                        ProteClassCost = Money.Nice(cost * PromotionPriceSteps),
                        IncreaseTuition = Money.Nice(inc),
                        PromoteTuition = Money.Nice(inc * PromoteTuitionSteps),
                        MagicianPromoteID = magicians,
                        MagicianPromoteProb = magicians.Select(_ => 1f + 0.5f * s).ToArray(),
                        StudySucRate = StudySuccess - StudySuccessDropPerStage * s,
                        StageNeedStar = s == 0 ? 0 : StageStarPerKind * k + StageStarPerStage * s,
                    });
                }

                var lesson = LessonTime(k);
                // LimitTime is the lesson time after StudyTimeLevels reductions. The same constant
                // is the MaxStudyTimeLv of the basic row, so the last level lands on the floor.
                times.Add(new ClassRoomStudyTime_PropertyBase
                {
                    ClassRoomID = k,
                    BasicStudyCost = Money.Nice(pg * StudyTimeCost * KindCost(k)),
                    Increase = Money.Nice(pg * StudyTimeCostStep * KindCost(k)),
                    IncreaseRate = StudyTimeCostRate,
                    StudyTime = lesson,
                    ReduceTime = StudyTimeStep,
                    LimitTime = lesson - StudyTimeStep * StudyTimeLevels,
                });

                for (var j = 0; j < 4; j++)
                {
                    // Chapter 2's courses train for the exam room's curse (1) and flight (2) exams, whose pass
                    // rates are the sum of the open courses; the other chapters' favour a magician.
                    var wizard = c == 2 ? 1 + j % 2 : magicians[j % magicians.Length];
                    // Outside chapter 2 the four courses take turns over the classroom's
                    // magicians: with 150001 and 140001, courses 1 and 3 favour the first and 2
                    // and 4 the second. AddSuccRate is then 2 to 5. AddWizardValue scales with
                    // course and chapter, so course 4 of chapter 3 gives 10 * 4 * 3 = 120. The
                    // last course alone has a second effect, with its jewel price of 60.
                    courses.Add(new SkillCourse_PropertyBase
                    {
                        CourseID = courseIds[j],
                        CourseName = t.Id("course name", $"{name}: {CourseTitles[j]}"),
                        CourseIcon = $"course_{j + 1}",
                        CourseDesc = t.Id("course description", CourseDescriptions[j]),
                        BonusType = 1,
                        AddWizardID = wizard,
                        AddSuccRate = c == 2 ? ExamCourseSuccess[j] : 2 + j,
                        AddWizardValue = 10 * (j + 1) * c,
                        ClassRoomID = k,
                        AddCapacityWizardID = j == 3 ? wizard : 0,
                        AddWorperCapacityProb = j == 3 ? 5 : 0,
                        unlockSkill2NeedJewel = j == 3 ? 60 : 0,
                    });
                }
            }

            // A plot otherwise offers the classroom of its own number. In chapter 1, plots before
            // the last must cover classrooms 1 to 7, which takes eight plots in all; any other
            // count would skip or repeat classrooms.
            var plots = Enumerable.Range(1, ClassroomPlots[c]).Select(p => new ClassRoomPlot_PropertyBase
            {
                PlotID = p,
                // The last plot of chapter 1 offers the choice of three classrooms.
                ClassRoomID = c == 1 && p == ClassroomPlots[c] ? [8, 9, 10] : [p],
            });

            set.AddChapter(c, "ClassRoomBasic", basics);
            set.AddChapter(c, "ClassRoomPlot", plots);
            set.AddChapter(c, "ClassRoomSeat", seats);
            set.AddChapter(c, "ClassRoomStage", stages);
            set.AddChapter(c, "ClassRoomStudyTime", times);
            set.AddChapter(c, "SkillCourse", courses);
        }
        // Called after the loop because its tables are added once with set.Add, not per chapter.
        WriteLibrary(set, texts);
    }

    /// <summary>
    /// Titles and descriptions are read by the same course index 0 to 3, so both need four entries
    /// in matching order.
    /// </summary>
    private static readonly string[] CourseTitles = ["Basics", "Practice", "Exams", "Honours"];
    private static readonly string[] CourseDescriptions =
    [
        "Students learn the basics: the magician's promotion chance rises.",
        "Daily practice makes the magician stronger.",
        "Mock exams: a better promotion chance for the magician.",
        "Honours course: buy its second effect for more magicians.",
    ];

    /// <summary>The library of chapter 2: a classroom-like room whose stages count ten steps each.</summary>
    private static void WriteLibrary(TableSet set, Texts texts)
    {
        var g = ChapterGold[2];
        // The income per minute with LibraryAt classrooms in chapter 2, the same product
        // Campus.ChapterIncome forms. Tuition below is taken from it directly, while costs go
        // through price.
        var income = IncomeAtClassroom(LibraryAt) * g;
        // Priced as the chapter's classrooms are.
        var price = income * ChapterClassroomPrices[2];
        // The building price is LibraryBuildMinutes of this priced income. MaxStudyTimeLv is
        // repeated as the 20 in the study-time table's LimitTime, so the two must change together.
        set.Add("LibraryRoomBasic_Data", [new LibraryRoomBasic_Property
        {
            ID = 1,
            // Stars a new chapter-2 school has after its first classrooms' early levels: at 20 the library
            // (and classroom 3 behind it) waited half an hour for stars alone.
            RequireLv = LibraryStars,
            RequireUpgradeTimes = 10,
            CostGold = Money.Nice(price * LibraryBuildMinutes),
            MaxStudyTimeLv = 20,
            BasicTuition = Money.Nice(income / 20),
            BasicCost = Money.Nice(price * 0.3),
            icon = "library",
            StageUpAddStart = 2,
            UnlockSitAddStart = 1,
            UpTimeAddStar = 2,
            buildLibraryAddStar = 5,
            AddCashCheckRevenue = 0,
        }]);
        // Seven prices for eight seats, without the zero that opens the classrooms' lists. The
        // first is price * 0.5, and the 8 in the loop must equal MaxSitCount.
        var seatCost = new List<BigInteger>();
        for (var n = 1; n < 8; n++)
            seatCost.Add(Money.Nice(price * 0.5 * Math.Pow(SeatGrowth, n - 1)));
        set.Add("LibraryRoomSeat_Data", [new LibraryRoomSeat_Property { ClassRoomID = 1, MaxSitCount = 8, UnlockCost = seatCost }]);
        // Cost and tuition grow per stage by the classrooms' factors, but without the late-stage
        // surcharge. The first stage has no star gate; the second asks for 10 + StageStarPerStage.
        set.Add("LibraryRoomStage_Data", Enumerable.Range(0, 10).Select(s => new LibraryRoomStage_Property
        {
            ID = s + 1,
            Stage = s + 1,
            StageNameID = texts.Id("library stage name", $"Library {Roman[s]}"),
            StageDescID = texts.Id("stage description", StageDescriptions[s]),
            TextureName = $"library_{s + 1}",
            IncreaseCost = Money.Nice(price * 0.1 * Math.Pow(CostPerStage, s)),
            ProteClassCost = Money.Nice(price * 0.1 * Math.Pow(CostPerStage, s) * PromotionPriceSteps),
            IncreaseTuition = Money.Nice(income / 60 * Math.Pow(TuitionPerStage, s)),
            PromoteTuition = Money.Nice(income / 60 * Math.Pow(TuitionPerStage, s) * PromoteTuitionSteps),
            StageNeedStar = s == 0 ? 0 : 10 + StageStarPerStage * s,
        }).ToList());
        // Twenty levels of 0.25 seconds bring the 12-second lesson down to 12 - 5 = 7 seconds,
        // which is the limit.
        set.Add("LibraryRoomStudyTime_Data", [new LibraryRoomStudyTime_Property
        {
            ClassRoomID = 1,
            BasicStudyCost = Money.Nice(price * 0.4),
            Increase = Money.Nice(price * 0.2),
            IncreaseRate = StudyTimeCostRate,
            StudyTime = 12f,
            ReduceTime = 0.25f,
            LimitTime = 12f - 0.25f * 20,
        }]);
    }
}
