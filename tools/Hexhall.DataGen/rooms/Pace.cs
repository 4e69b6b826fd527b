/*
 * Simulates the purchases of one chapter 1 player and reports when they happen, as a check on the
 * generated tables. Run first loads the new tables into the static databases that the other
 * methods read, then repeats one step: list what can be bought with Options, measure each offer
 * with Gain, jump the clock to the moment the chosen one is affordable, and buy it. Time moves
 * only through these waits, so income is constant between two purchases. Gain tests an offer on
 * copied rooms, so only the Buy called by Run changes the real school.
 */
using System.Text;
using Hexhall.Framework;

namespace Hexhall.DataGen;

/// <summary>
/// A greedy player in chapter 1, to see the pace the balance sheet gives: it earns from its classrooms
/// and sign-up fees, always buys the upgrade that pays for itself soonest (levels, seats, lesson
/// times, admission grades, the next classroom), and waits for the gold. Other rooms are left out, so
/// the real game runs a little faster than this.
/// </summary>
internal static class Pace
{
    /// <summary>
    /// Mutable on purpose: the Buy actions of an Option change the instance they captured, which is
    /// why Gain has to copy the rooms before it tries anything.
    /// </summary>
    private sealed class Room
    {
        public int Kind;
        public int Level = 1;
        public int Seats = 1;
        public int TimeLevel = 1;
    }

    /// <summary>
    /// Buy changes rooms, grade and stars but not gold or time, which Run settles itself. What is
    /// also a key: Gain finds the same offer again by it, and Run tests for the prefixes "level"
    /// and "build", so rewording it changes behaviour.
    /// </summary>
    private sealed record Option(string What, BigInteger Cost, int NeedStars, Action Buy);

    /// <summary>What the run shows: when the first level-up came, when each classroom was built, the longest wait.</summary>
    public sealed record Result(double FirstLevelUpSeconds, IReadOnlyList<double> BuildSeconds, double LongestWaitSeconds, string Report);

    public static string Report() => Run().Report;

    /// <summary>
    /// Ends after 60 simulated hours, after 40,000 purchases, when nothing useful is left, or when
    /// all plots hold classrooms at the top level. The classroom owned from the start is not in
    /// BuildSeconds, and FirstLevelUpSeconds is double.MaxValue if no level was bought.
    /// </summary>
    public static Result Run()
    {
        // Must come first, since Basic and the plot count below already read the loaded tables.
        LoadFreshTables();
        const int chapter = 1;
        var sb = new StringBuilder();
        var rooms = new List<Room> { new() { Kind = 1 } };
        var grade = 1;
        double gold = 200;   // the chapter map's starting gold of chapter 1
        // Credits the starting classroom and its first seat just as the build option does for
        // later ones.
        var stars = (double)(Basic(1).UnlockRoomAddStart + Basic(1).UnlockSitAddStart);
        double t = 0;
        var purchases = 0;
        var plots = ClassRoomPlot_DataBase.GetArrayLenth(chapter);
        double? firstPurchase = null;
        double? firstLevelUp = null;
        var builds = new List<double>();
        var lastBuild = 0.0;
        // Doubles after each progress line, giving marks at 1, 2, 4, 8 hours and so on.
        var nextMark = 3600.0;
        var (longestWait, longestWhat, longestAt) = (0.0, "", 0.0);
        sb.AppendLine("Chapter 1, greedy player (minutes after the start):");

        while (t < 60 * 60 * 60 && purchases < 40_000)
        {
            var income = IncomePerSecond(rooms, grade);
            // Rebuilt on every pass because prices depend on the current levels. The two lambdas
            // capture the locals grade and stars, so Buy updates them here.
            var options = Options(rooms, grade, chapter, plots, () => grade++, s => stars += s);
            var build = options.FirstOrDefault(o => o.What.StartsWith("build", StringComparison.Ordinal) && o.NeedStars <= stars);
            Option? best = null;
            var bestPayback = double.MaxValue;
            foreach (var o in options)
            {
                // The affordable-by-stars build is judged separately below, by waiting time
                // instead of payback.
                if (o == build || o.NeedStars > stars) continue;
                var gain = Gain(rooms, grade, o, income);
                // An upgrade can earn nothing or even lose: when students are the limit, a seat in
                // a classroom of below-average value only draws them away from better ones.
                if (gain <= 0) continue;
                // Seconds to earn the cost back plus seconds to save up for it. With cost 600,
                // gain 2 a second, gold 200 and income 4 a second, that is 300 + 100 = 400.
                var payback = (double)o.Cost / gain + Math.Max(0, ((double)o.Cost - gold) / income);
                if (payback < bestPayback) { bestPayback = payback; best = o; }
            }
            // A player saves for the next classroom unless an upgrade pays for itself before the build is affordable.
            if (build is not null && (best is null || bestPayback > Math.Max(0, ((double)build.Cost - gold) / income)))
                best = build;
            // Waiting would not help here, as stars and income change only through purchases, so
            // the run stops.
            if (best is null)
            {
                sb.AppendLine($"  {t / 60,8:F1}  nothing left to buy (stars {stars:F0}): " + string.Join(", ", options.Select(o => $"{o.What} {o.Cost} ★{o.NeedStars}")));
                break;
            }
            var need = Math.Max(0, ((double)best.Cost - gold) / income);
            if (need > longestWait) (longestWait, longestWhat, longestAt) = (need, best.What, t + need);
            t += need;
            // After a wait the gold ends at zero: 200 in hand, cost 600 and income 4 give a wait
            // of 100 s, and 200 + 400 - 600 = 0. Without a wait the surplus stays.
            gold += need * income - (double)best.Cost;
            best.Buy();
            purchases++;
            firstPurchase ??= t;
            if (best.What.StartsWith("level", StringComparison.Ordinal)) firstLevelUp ??= t;
            // A loop, since one long wait can pass several marks. The line shows the school after
            // the purchase just made.
            while (t >= nextMark)
            {
                sb.AppendLine($"  {nextMark / 60,8:F0}  income {IncomePerSecond(rooms, grade) * 60:F0}/min, levels {string.Join(" ", rooms.Select(r => r.Level))}, grade {grade}, stars {stars:F0}");
                nextMark *= 2;
            }
            if (best.What.StartsWith("build", StringComparison.Ordinal))
            {
                sb.AppendLine($"  {t / 60,8:F1}  {best.What,-28} (+{(t - lastBuild) / 60:F1} min, income {IncomePerSecond(rooms, grade) * 60:F0}/min, stars {stars:F0})");
                lastBuild = t;
                builds.Add(t);
            }
            if (rooms.Count == plots && rooms.All(r => r.Level >= ClassRoomLevels.MaxLevel))
            {
                sb.AppendLine($"  {t / 60,8:F1}  every classroom at level 100 ({t / 3600:F1} hours, {purchases} purchases)");
                break;
            }
        }
        sb.Insert(0, $"First purchase after {firstPurchase:F0} s, first level-up after {firstLevelUp:F0} s.\n");
        sb.AppendLine($"Longest wait for one purchase: {longestWait / 60:F0} min, for {longestWhat} at {longestAt / 3600:F1} h.");
        sb.AppendLine(LevelCostRatios());
        return new Result(firstLevelUp ?? double.MaxValue, builds, longestWait, sb.ToString());
    }

    private static ClassRoomBasic_PropertyBase Basic(int kind) => ClassRoomBasic_DataBase.GetPropertyByID(kind, 1)!;

    /// <summary>
    /// Adds up what full classrooms would earn, then scales it down if fewer students arrive than
    /// there are places. Two seats with 20 s lessons take 0.1 students a second; at 50% success and
    /// tuition 100 that is 5 gold a second, or 2.5 if only 0.05 students arrive. The sign-up fee
    /// counts for all arriving students, seated or not.
    /// </summary>
    private static double IncomePerSecond(List<Room> rooms, int grade)
    {
        var students = InstituteOfPhilosophy_DataBase.GetPropertyByID(grade, 1)!.Attribute / 60.0;
        double capacity = 0, value = 0;
        foreach (var r in rooms)
        {
            var row = ClassRoomStudyTime_DataBase.GetPropertyByID(r.Kind, 1)!;
            // LimitTime is the floor for the lesson itself; the 4 s come on top of it.
            // LevelCostRatios adds the same 4 s, so change both together.
            var lesson = Math.Max(row.LimitTime, TimeTracks.StudyBaseTime(row.StudyTime, row.ReduceTime, r.TimeLevel)) + 4;
            var rate = r.Seats / lesson;
            var stages = ClassRoomLevels.StageRows(r.Kind, 1);
            var success = stages[ClassRoomLevels.Stage(r.Level) - 1].StudySucRate / 100.0;
            capacity += rate;
            value += rate * success * (double)ClassRoomLevels.Tuition(Basic(r.Kind).BasicTuition, stages, r.Level);
        }
        var lessons = Math.Min(students, capacity);
        var fee = AppConst_Data.DataArray.signUpFree + rooms.Sum(r => (double)Basic(r.Kind).AddCashCheckRevenue);
        return (capacity > 0 ? value * lessons / capacity : 0) + students * fee;
    }

    private static double Gain(List<Room> rooms, int grade, Option o, double before)
    {
        // Try the purchase on a copy of the school and compare the income.
        var copy = rooms.Select(r => new Room { Kind = r.Kind, Level = r.Level, Seats = r.Seats, TimeLevel = r.TimeLevel }).ToList();
        var g = grade;
        // The offer's own Buy would change the real rooms, so the list is built again over the
        // copy and matched by What. Stars are dropped because income does not depend on them.
        var trial = Options(copy, g, 1, ClassRoomPlot_DataBase.GetArrayLenth(1), () => g++, _ => { }).First(x => x.What == o.What);
        trial.Buy();
        return IncomePerSecond(copy, g) - before;
    }

    /// <summary>
    /// Lists offers without checking gold or stars; Run does both.
    /// </summary>
    private static List<Option> Options(List<Room> rooms, int grade, int chapter, int plots, Action gradeUp, Action<double> addStars)
    {
        var list = new List<Option>();
        foreach (var r in rooms)
        {
            var basic = Basic(r.Kind);
            var stages = ClassRoomLevels.StageRows(r.Kind, chapter);
            // The pattern does not match null, so a classroom without a next level gives no offer.
            // Stars come on reaching a multiple of ten: the step from 9 to 10 pays, 10 to 11 does
            // not.
            if (ClassRoomLevels.LevelUpPrice(basic.BasicCost, stages, r.Level) is var (price, needStar))
                list.Add(new Option($"level {r.Kind}", price, needStar, () => { r.Level++; if (r.Level % 10 == 0) addStars(basic.StageUpAddStart); }));
            var seat = ClassRoomSeat_DataBase.GetPropertyByID(r.Kind, chapter)!;
            // The price index is the number of seats owned, so with one seat entry 1 is the price
            // of the second.
            if (r.Seats < seat.MaxSitCount)
                list.Add(new Option($"seat {r.Kind}", seat.UnlockCost[r.Seats], 0, () => { r.Seats++; addStars(basic.UnlockSitAddStart); }));
            var time = ClassRoomStudyTime_DataBase.GetPropertyByID(r.Kind, chapter)!;
            var max = TimeTracks.StudyMaxLevel(time.StudyTime, time.ReduceTime, time.LimitTime);
            if (r.TimeLevel < max)
            {
                var k = LevelCoefficients.Class(AppConst_Data.DataArray, chapter, r.TimeLevel);
                // Both factors grow with the level. With base 100, increase 20 and rate 0.1, level
                // 3 costs (100 + 40) × 1.2 = 168, times k; the fraction is then cut off.
                var cost = (double)(time.BasicStudyCost + (r.TimeLevel - 1) * time.Increase) * (time.IncreaseRate * (r.TimeLevel - 1) + 1) * k;
                list.Add(new Option($"lesson time {r.Kind}", new BigInteger(cost), 0, () =>
                {
                    r.TimeLevel++;
                    // Tests the level just reached, so it has to follow the increment.
                    if (TimeTracks.StudyCreditsStar(r.TimeLevel, max)) addStars(basic.UpTimeAddStar);
                }));
            }
        }
        if (rooms.Count < plots)
        {
            // Plots are filled in table order: with one classroom standing, index 1 is the second
            // plot.
            var plot = ClassRoomPlot_DataBase.GetPropertyByIndex(rooms.Count, chapter)!;
            var kind = plot.ClassRoomID[0];
            var b = Basic(kind);
            list.Add(new Option($"build classroom {kind} ({Classrooms.NameOf(1, kind)})", b.CostGold, b.RequireLv, () =>
            {
                rooms.Add(new Room { Kind = kind });
                addStars(b.UnlockRoomAddStart + b.UnlockSitAddStart);
            }));
        }
        var gradeRow = InstituteOfPhilosophy_DataBase.GetPropertyByID(grade, chapter)!;
        // The price of the next grade stands in the current grade's row, and the last grade offers
        // nothing.
        if (grade < InstituteOfPhilosophy_DataBase.GetArrayLenth(chapter))
            list.Add(new Option("admission grade", gradeRow.NeedGold, 0, gradeUp));
        return list;
    }

    /// <summary>How many minutes of one classroom's own income a level step costs, along the levels.</summary>
    private static string LevelCostRatios()
    {
        var sb = new StringBuilder("Minutes of classroom 1's own income (1 seat, no bonuses) per level step:\n ");
        var stages = ClassRoomLevels.StageRows(1, 1);
        var basic = Basic(1);
        var time = ClassRoomStudyTime_DataBase.GetPropertyByID(1, 1)!;
        // Lessons per minute of one seat: a StudyTime of 18 and a ReduceTime of 2 give 20 s and so
        // 3 lessons. The success rate is left out of these ratios.
        var perMinute = 60.0 / (time.StudyTime - time.ReduceTime + 4);
        foreach (var level in new[] { 1, 5, 9, 10, 25, 50, 75, 90, 99 })
        {
            var (price, _) = ClassRoomLevels.LevelUpPrice(basic.BasicCost, stages, level)!.Value;
            var income = (double)ClassRoomLevels.Tuition(basic.BasicTuition, stages, level) * perMinute;
            sb.Append($" L{level}: {(double)price / income:F1}");
        }
        return sb.ToString();
    }

    /// <summary>Loads the tables as this run would write them, over the built assets of the other families.</summary>
    private static void LoadFreshTables()
    {
        var set = Tables.Build();
        new LocalJsonDataLoader(new FreshSource(set, new FileTextAssetSource(AppContext.BaseDirectory))).LoadInResources();
    }

    private sealed class FreshSource(TableSet set, ITextAssetSource fallback) : ITextAssetSource
    {
        public byte[]? LoadBytes(string assetPath)
        {
            // Looks up the bare file name, so the folder in the path plays no part. A table that
            // was just built wins over the asset on disk.
            if (!set.Files.TryGetValue(Path.GetFileName(assetPath), out var json))
                return fallback.LoadBytes(assetPath);
            var bytes = Encoding.UTF8.GetBytes(json);
            // The generated text is plain JSON and is encoded here, while bytes from the fallback
            // are passed on as they come.
            EncryptHelp.SimpleEncypt(ref bytes, SerializHelp.GetKey());
            return bytes;
        }
    }
}
