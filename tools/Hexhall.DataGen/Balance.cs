namespace Hexhall.DataGen;

/// <summary>
/// The balance sheet: every number that shapes the economy of the authored tables, in one place.
/// Retune here and run `dotnet run --project tools/Hexhall.DataGen -- write`, then `-- pace` to see
/// the early game of chapter 1.
///
/// The shape: income grows linearly inside a stage of ten levels and by a fixed factor from stage to
/// stage and from classroom to classroom; prices grow the same way with larger factors, so the cost of
/// the next step over the income it buys rises level after level. A new player's first upgrade costs
/// less than half a minute of the starting income; the second classroom a few minutes; every later one
/// a little longer than the one before, and the last levels of a chapter take hours.
/// </summary>
internal static class Balance
{
    // ---- Chapters -------------------------------------------------------------------------------
    /// <summary>Every gold amount of chapter c is multiplied by this; each chapter keeps its own gold.</summary>
    public static readonly double[] ChapterGold = [0, 1, 300, 60_000];

    /// <summary>Classroom kinds per chapter: chapter 1 has 8 plots, the last offering kinds 8, 9 and 10.</summary>
    public static readonly int[] ClassroomKinds = [0, 10, 5, 7];
    public static readonly int[] ClassroomPlots = [0, 8, 5, 7];

    // ---- Classrooms: income -------------------------------------------------------------------------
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

    // ---- Classrooms: prices -------------------------------------------------------------------------
    /// <summary>Price of the first level-up of classroom 1 (well under a minute of the starting income).</summary>
    public const double BasicCost = 12;
    /// <summary>Price added per level in stage 1 of classroom 1.</summary>
    public const double CostStep = 6;
    /// <summary>Prices grow faster per kind than tuition does.</summary>
    public const double CostPerKind = 2.9;
    /// <summary>Prices grow faster per stage than tuition does: cost over income rises level after level.</summary>
    public const double CostPerStage = 3.0;
    /// <summary>The promotion step (from a level 10k + 9) costs this many price steps.</summary>
    public const double PromotionPriceSteps = 20;

    /// <summary>Build price of classroom 2; each later classroom costs this factor more than the one before.</summary>
    public const double SecondClassroomGold = 150;
    public const double BuildPerKind = 3.6;
    /// <summary>School stars that classroom k (from 3 on) requires: StarGatePerKind × (k − 2)^StarGateExponent.</summary>
    public const double StarGatePerKind = 5;
    public const double StarGateExponent = 1.35;
    /// <summary>Stars the promotion step of stage s (from stage 2 on) requires: per kind, plus per stage.</summary>
    public const int StageStarPerKind = 3;
    public const int StageStarPerStage = 6;

    // ---- Classrooms: lessons ------------------------------------------------------------------------
    /// <summary>Lesson time of classroom 1, and how much longer each later kind's lessons are.</summary>
    public const float StudyTime = 10f;
    public const float StudyTimePerKind = 2f;
    /// <summary>Seconds each lesson-time level takes off, and how many levels the track has.</summary>
    public const float StudyTimeStep = 0.25f;
    public const int StudyTimeLevels = 24;
    public const double StudyTimeCost = 30;
    public const double StudyTimeCostStep = 15;
    public const float StudyTimeCostRate = 0.12f;
    /// <summary>Success chance of stage 1 lessons and its drop per stage.</summary>
    public const int StudySuccess = 96;
    public const int StudySuccessDropPerStage = 4;

    // ---- Classrooms: seats ------------------------------------------------------------------------
    /// <summary>Highest seat count of chapter 1's kinds 1 to 10; later chapters take the first n entries.</summary>
    public static readonly int[] MaxSeats = [6, 6, 8, 8, 9, 9, 12, 12, 12, 12];
    /// <summary>Price of the second seat of classroom 1; each further seat costs this factor more.</summary>
    public const double SecondSeat = 40;
    public const double SeatGrowth = 1.9;

    // ---- Stars the rooms credit -------------------------------------------------------------------
    public const int ClassroomBuildStars = 3;
    public const int SeatStars = 1;
    public const int StageStars = 2;
    public const int TimeMarkStars = 2;

    // ---- Admission ----------------------------------------------------------------------------------
    /// <summary>Students per minute at school-concept grade 1 and the rise per grade; 30 grades.</summary>
    public const int AdmissionGrades = 30;
    public const int StudentsPerMinute = 8;
    public const int StudentsPerGrade = 2;
    /// <summary>Price of the first grade; each grade costs this factor more.</summary>
    public const double FirstGradeGold = 80;
    public const double GradeGrowth = 1.55;
    /// <summary>Base sign-up fee and what each open classroom adds to it (times its kind number).</summary>
    public const int SignUpFee = 2;
    public const double SignUpPerClassroom = 1;

    // ---- Other rooms: each is priced in minutes of the classroom income expected when it opens ------
    /// <summary>
    /// Reference income per minute of chapter 1 when its n-th classroom opens (n = 1..10), fitted to the
    /// classroom income of the pace run (see PACE.md); the other rooms add to it.
    /// </summary>
    public static double IncomeAtClassroom(int n) => 45 * Math.Pow(2.35, n - 1);
    /// <summary>A room's build price in minutes of that income.</summary>
    public const double BuildMinutes = 4;
    /// <summary>An item's (food, decoration, good) level-up price in minutes of that income, before growth.</summary>
    public const double ItemMinutes = 0.6;
    /// <summary>Per level: item income and item price factors (price grows faster).</summary>
    public const double ItemIncomeGrowth = 1.18;
    public const double ItemPriceGrowth = 1.32;
    /// <summary>Per item of a room's ten: income and unlock price factors.</summary>
    public const double ItemIncomePerPosition = 1.35;
    public const double ItemUnlockPerPosition = 1.7;

    /// <summary>Classroom count at which each room kind becomes reachable (its prices are set from it).</summary>
    public const int CanteenAt = 3;
    public const int DormitoryAt = 2;
    public const int ShopAt = 4;
    public const int VendingAt = 5;
    public const int PromotionAt = 4;
    public const int OfficeAt = 5;
    public const int LibraryAt = 3;
    public const int SpecialShopAt = 4;
}
