namespace Hexhall.DataGen;

public static partial class Balance
{
    // Classrooms: income
    /// <summary>Tuition of a new classroom 1 of chapter 1 at level 0; level 1 adds one step.</summary>
    public const double BasicTuition = 3;
    /// <summary>Tuition added per level in stage 1 of classroom 1.</summary>
    public const double TuitionStep = 1;
    /// <summary>Each classroom kind pays this much more than the one before.</summary>
    public const double TuitionPerKind = 2.4;
    /// <summary>Each stage's tuition step is this much larger than the previous stage's.</summary>
    public const double TuitionPerStage = 1.6;
    /// <summary>The promotion step into the next stage adds this many tuition steps at once (the milestone jump).</summary>
    public const double PromoteTuitionSteps = 6;

    // Classrooms: prices
    /// <summary>
    /// A chapter's classroom and library prices (builds, levels, seats, lesson times) over its gold scale, the
    /// tuition left as it is. At one times its gold scale, chapter 2's five classrooms were all built within its
    /// first hour and the school had the stars chapter 3 asks for after 3 to 4.5 hours; at four times they come over
    /// its first five to five and a half hours and the stars after 8 to 9 (the play bench, seeds 1 to 3). Chapter
    /// 3's at 1.4 times take it some 7 hours to chapter 4's needs; at one times 6 to 7 with a need of 920 stars, where
    /// its stars grow slowly and seeds differ, and 4.7 to 6.3 with one of 880.
    /// </summary>
    public static readonly double[] ChapterClassroomPrices = [0, 1, 4, 1.4, 1];
    /// <summary>Price of the first level-up of classroom 1 (well under a minute of the starting income).</summary>
    public const double BasicCost = 12;
    /// <summary>Price added per level in stage 1 of classroom 1.</summary>
    public const double CostStep = 6;
    /// <summary>Prices grow faster per kind than tuition does.</summary>
    public const double CostPerKind = 2.9;
    /// <summary>Prices grow faster per stage than tuition does: cost over income rises level after level.</summary>
    public const double CostPerStage = 3.0;
    /// <summary>
    /// A chapter's own factor on the price growth of each stage from the fifth on (1 where the chapter keeps the
    /// common growth). Chapter 1 asks for nearly every star its rooms can give, and the last of them (and the
    /// courses' power) are the deep stages of its dearer classrooms: at the common growth a player without the
    /// side systems took some 18 hours to reach them, two and a half times as long as one who used them, whose
    /// rewards paid for them. At 0.6 chapter 1's tenth stage costs a twentieth of the common price.
    /// </summary>
    public static readonly double[] ChapterLateStageCost = [0, 0.6, 1, 1, 1];
    /// <summary>The first stage (counted from 0) whose price growth takes the chapter's factor above.</summary>
    public const int LateStageFrom = 4;
    /// <summary>The promotion step (from a level 10k + 9) costs this many price steps.</summary>
    public const double PromotionPriceSteps = 20;

    /// <summary>Build price of classroom 2.</summary>
    public const double SecondClassroomGold = 150;
    /// <summary>
    /// How much more each classroom from the third on costs than the one before (index = classroom kind).
    /// Tuned with the play bench so that each wait for the next classroom is 1.2 to 2 times the one
    /// before: the third comes after the first upgrades, the fifth after the dormitories and the station
    /// have raised the income, which is why the steps are uneven.
    /// </summary>
    public static readonly double[] BuildSteps = [0, 0, 0, 6, 2.6, 2.2, 2.0, 2.2, 3.8, 3.2, 3.2];
    /// <summary>
    /// A chapter's own factors on those steps (index = classroom kind, 1 where the chapter keeps the common
    /// step): chapters 2 and 3 open their other rooms in another order (chapter 2's library and special shop,
    /// chapter 3's late office and second station), so with the common steps their fourth classrooms came
    /// as quickly as the one before, and chapter 3's sixth too; chapter 4's came every quarter hour. Tuned with the
    /// play bench's waits from room to room (`room-waits`), the library counted as a room between chapter 2's second
    /// and third classrooms. Chapter 1's seventh came sooner after the sixth than the sixth after the fifth (its
    /// price is what the first gacha draws pay), and the eighth from 25 seconds to two hours after it: dearer
    /// seventh, eighth between, the ninth and tenth at their old prices. Chapter 2's third is bought once the library
    /// is, and came sooner after it than the library after the second; its fourth waits behind the canteen, the
    /// dormitories and three shops that its third opens (their stars), and its fifth behind the special shop, so the
    /// fourth is cheaper and the fifth dearer than the common steps give. Chapter 3 built all seven within its
    /// first two and a half hours, the seventh minutes after the sixth: dearer from the fifth on, they come over
    /// three and a half. Tuned first on a school without the side systems, whose waits follow the prices (with them,
    /// a reward's lump or a side screen's minutes move a wait by more than a tenth of a price): chapter 1's seventh
    /// took twice the sixth's wait; chapter 2's third to fifth 1.6 to 2.2 times the one before, its fifth behind the
    /// rooms its third and fourth open; chapter 3's fourth twice its third's and its sixth 2.4 to 2.7 times its
    /// fifth's, the seventh then close behind. Cheaper seventh (chapter 1), third to fifth (chapter 2) and fourth to
    /// seventh (chapter 3) bring those steps to 1.3 to 1.9 times. Once the player went back to a task as soon as it
    /// could pay it, both schools bought chapter 2's task upgrades before its library, and its third classroom came
    /// 1.1 to 1.3 times after the library: a quarter dearer (1.54 M), the fourth as it was, and the fifth 15 % cheaper
    /// (3.69 M), as it came 2.5 to 2.8 times after the fourth. Chapter 3's fourth and sixth came 1.9 and 1.8 to 2.4
    /// times after the one before, the seventh 1.1 to 1.3: the fourth 5 % and the sixth 8 % cheaper, the fifth and
    /// seventh at their prices. Once a task's screen no longer spent the gold of a room the purse covered, chapter 2's
    /// third came 0.64 to 1.14 times after the library in four of six seeds with the side systems, and one seed's
    /// chapter lay 15 % from another's: 15 % dearer (1.78 M), the fourth at its price. With the side systems chapter
    /// 2's fourth then came 1.0 to 1.2 times after the third, bought before the third dormitory and shop, and the
    /// fifth 2.2 to 2.4 times after it: the fourth 10 % dearer (1.72 M) comes after them, 1.5 to 1.8 times in five
    /// seeds of six, the fifth at its price (with the side systems its wait hardly follows its price). With the task
    /// list's upgrades taking most of the fifth's wait and a reward's lump often paying its last part, only the saving
    /// at the end follows its price: 12 % dearer (4.14 M), with the canteen, dormitories and shops cheaper, it comes
    /// 1.45 to 1.6 times after the fourth in five seeds of six (without the side systems 1.45 to 1.65). Once the
    /// campus's offers walked in through the gate, chapter 3's sixth came 1.17 to 1.30 times after the fifth and its
    /// seventh 2.06 to 2.18 times after the sixth with the side systems, in every seed: the sixth 5 % dearer (1.95 G)
    /// and the seventh 8 % cheaper (7.09 G) bring them to 1.29 to 1.33 and 1.36 to 1.96 (without them 1.48 to 1.90
    /// and 1.24 to 1.58). Once chapter 1's stars and gold tasks stood after its seventh classroom, chapter 2's fifth
    /// came 0.85 to 1.15 times after the fourth in half the schools with the side systems, a lump paying its last
    /// part: a fifth dearer (4.97 M), and the third 5 % cheaper (1.69 M), as a school without them waited up to 1,828 s
    /// after the library with nothing it would buy. With the task list's stars and gold tasks after the rooms, chapter
    /// 1's seventh came up to 2.08 times after the sixth without the side systems and its eighth as little as 0.52
    /// times after it with them: the seventh 6 % cheaper (29,000), the eighth at its price. With that seventh the eighth
    /// came up to 2.2 times after it with the side systems: 3 % cheaper (161,000), the ninth at its price. Chapter 2's
    /// fifth then came up to 2.13 times after the fourth without them: 3 % cheaper (4.82 M). Once chapter 3's
    /// promotion task stood after its sixth classroom, its fifth came up to 2.12 times after the fourth with them: 4 %
    /// cheaper (652 M), the sixth at its price. With the gacha's gold items at half their weight (Gacha), chapter 3's
    /// fifth came up to 2.3 times after the fourth with them, where the fourth came early, and the seventh up to 2.6
    /// times after the sixth: the fourth 5 % dearer (250 M), the fifth 2 % (665 M), the sixth at its price and the
    /// seventh 4 % cheaper (6.80 G).
    /// </summary>
    public static readonly double[][] ChapterBuildStepFactors =
    [
        [], [1, 1, 1, 1, 1, 1, 1, 1.2784, 1.46325, 0.74845],
        [1, 1, 1, 1.5623, 0.390963, 1.27642],
        [1, 1, 1, 0.529, 2.40492, 1.20842, 1.46497, 1.5873],
        // Chapter 4's school is its classrooms alone: nothing else raises its income between two of them.
        [1, 1, 1, 1, 1.35, 1.4, 1.35, 1.3],
    ];
    /// <summary>School stars that classroom k (from 3 on) requires: StarGatePerKind × (k − 2)^StarGateExponent.</summary>
    public const double StarGatePerKind = 5;
    public const double StarGateExponent = 1.35;
    /// <summary>Stars the promotion step of stage s (from stage 2 on) requires: per kind, plus per stage.</summary>
    public const int StageStarPerKind = 3;
    public const int StageStarPerStage = 6;

    // Classrooms: lessons
    /// <summary>Lesson time of classroom 1, and how much longer each later kind's lessons are.</summary>
    public const float StudyTime = 10f;
    public const float StudyTimePerKind = 2f;
    /// <summary>Seconds each lesson-time level takes off, and how many levels the track has.</summary>
    public const float StudyTimeStep = 0.25f;
    public const int StudyTimeLevels = 24;
    public const double StudyTimeCost = 30;
    public const double StudyTimeCostStep = 15;
    public const float StudyTimeCostRate = 0.12f;
    /// <summary>
    /// Points a chapter-2 course adds to both exam pass rates, by its place in the classroom: the first
    /// courses of the first classrooms let some students pass early, and all twenty courses of the five
    /// classrooms together reach the exam's cap of 80.
    /// </summary>
    public static readonly int[] ExamCourseSuccess = [6, 4, 3, 3];
    /// <summary>Success chance of stage 1 lessons and its drop per stage.</summary>
    public const int StudySuccess = 96;
    public const int StudySuccessDropPerStage = 4;

    // Classrooms: seats
    /// <summary>Highest seat count of chapter 1's kinds 1 to 10; later chapters take the first n entries.</summary>
    public static readonly int[] MaxSeats = [6, 6, 8, 8, 9, 9, 12, 12, 12, 12];
    /// <summary>Price of the second seat of classroom 1; each further seat costs this factor more.</summary>
    public const double SecondSeat = 40;
    public const double SeatGrowth = 1.9;

    // Stars the rooms credit
    public const int ClassroomBuildStars = 3;
    public const int SeatStars = 1;
    public const int StageStars = 2;
    public const int TimeMarkStars = 2;
}
