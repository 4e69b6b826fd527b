namespace Hexhall.DataGen;

/// <summary>Task lists, chapters and their room counts, achievements, rating moments, the black market and offline bands.</summary>
public static class ProgressTables
{
    public static void Build(TableSet set)
    {
        BuildTasks(set);
        BuildChapters(set);
        BuildAchievements(set);
        BuildReviews(set);
        BuildMarket(set);
        set.Add("ShopMallAdmin_Data", [new ShopMallAdmin_PropertyBase
        {
            Id = 1,
            // Offline earning, band ends in hours: the first hour at full rate, then half, a third and a quarter, up to 12 h.
            Time = [1, 3, 8, 12],
            IncomePro = [1f, 2f, 3f, 4f],
        }]);
    }

    /// <summary>
    /// The texts of the 36 checks. The task screen fills {0} with the target's name (the classroom of
    /// checks 5, 6, 7 and 9, the shop of 25 to 28, the magician of 10; else the first argument as a
    /// number), {1} and {2} with the second and third arguments; check 7 gets the target seconds as {1}.
    /// </summary>
    private static readonly string[] CheckTexts =
    [
        "", "Build your first classroom", "Upgrade a classroom", "Upgrade the cashier desk", "Raise the school's admissions",
        "Build the {0}", "Raise the {0} to level {1}", "Cut the lessons of the {0} to {1} s",
        "Raise the admissions grade to {0}", "Open {1} seats in the {0}", "Promote {1} students to {0}",
        "Open {0} changing lockers", "Raise changing locker {0} to level {1}", "Open {0} cashier desks", "Raise cashier desk {0} to level {1}",
        "Raise the recruits of promotion station {0} to level {1}", "Speed up promotion station {0} to level {1}",
        "Raise the fee of promotion station {0} to level {1}", "Build {0} dormitories", "Furnish dormitory {0} with {1} items",
        "Open {1} beds in dormitory {0}", "Build the canteen", "Serve {0} dishes in the canteen", "Open {0} canteen seats",
        "Raise the second cashier desk to level {0}", "Build the {0}", "Raise the {0} to level {1}", "Speed up the buyers of the {0} to level {1}",
        "Speed up the clerks of the {0} to level {1}", "Reach {0} school stars", "Earn {0} gold", "Build the library",
        "Raise the library to level {1}", "Open {1} library seats", "Speed up the library to level {1}", "Build the special shop",
        "Stock {1} goods in the special shop",
    ];

    /// <summary>
    /// A task of a chapter's list: its check, the check's arguments, and how many classrooms are open when a player
    /// usually reaches it, which sizes its gold.
    /// </summary>
    private readonly record struct Step(int Check, int[] Args, int At);

    private static Step S(int at, int check, params int[] args) => new(check, args, at);

    /// <summary>
    /// The task lists, in the order the scripted player of the `play` bench first reached these goals in each chapter
    /// (`play --task-probe`), so a task never asks for what the school cannot have yet; goals that player did not meet
    /// in eight hours are left out, and so are rooms a chapter has not got (chapter 2's promotion stations, chapter
    /// 3's shops). Admissions, which nothing else teaches yet, come early: the task's "go" leads to the reception.
    /// The tasks of a stage share <see cref="Balance.TaskRewardShare"/> of its income; an "earn gold" task asks
    /// for <see cref="Balance.TaskGoldTargetMinutes"/> of the income at its point.
    /// Chapter 1's sixth stage asks only for upgrades before its seventh classroom; its stars and gold tasks come after
    /// that classroom. While a task asks only for stars or gold the list buys nothing and the purse fills: with a
    /// reward's lump it reached the seventh's modest price before the stage's upgrades were bought, those upgrades
    /// fell into the eighth's wait, and the eighth came 3 to 4.4 times as long after the seventh as the seventh after
    /// the sixth (a third of the schools that use the side systems). Chapter 3's stars and gold tasks stand after the
    /// classroom their stage ends with in the same way (its sixth stage's after the seventh): its sixth came 1.2 times
    /// after the fifth and its seventh 2.4 times after the sixth when a lump fell in such a task. Chapter 3's promotion
    /// task waits on a student passing the exam: in the middle of its fifth stage it held back the rewards of the tasks
    /// after it, met long before, while the player spent on the station, and the sixth classroom came up to 2.9 times
    /// after the fifth (its seventh then soon after). It now stands early in the sixth stage, where the seventh's
    /// longer wait takes it in. That stage opens with the sixth classroom's own first levels (in place of a stars
    /// goal): the rest of its goals are met by the time the sixth is built, and their rewards paid in a burst right
    /// after it; a school whose player had skipped a round of upgrades then reached the seventh's price 1.1 times
    /// after the sixth. The new room's levels are bought in every school, and over the bench's seeds 1 to 12 the
    /// seventh waits 1.3 to 1.9 times (seeds it was not tuned on still miss, chapter 1's seventh and eighth most).
    /// </summary>
    private static Step[] TaskList(int chapter) => chapter switch
    {
        1 =>
        [
            S(1, 1), S(1, 2), S(1, 3), S(1, 5, 2),
            S(2, 4), S(2, 14, 1, 5), S(2, 12, 1, 3), S(2, 6, 1, 5), S(2, 7, 1, 2), S(2, 5, 3),
            S(3, 14, 1, 10), S(3, 12, 1, 5), S(3, 9, 1, 3), S(3, 7, 1, 3), S(3, 6, 2, 5), S(3, 5, 4),
            S(4, 18, 1), S(4, 24, 5), S(4, 18, 2), S(4, 29, 30), S(4, 20, 1, 2), S(4, 7, 2, 3), S(4, 30, GoldTarget(1, 4)),
            S(4, 6, 1, 10), S(4, 5, 5),
            S(5, 21), S(5, 25, 1), S(5, 28, 1, 2), S(5, 29, 60), S(5, 25, 2), S(5, 17, 1, 3), S(5, 16, 1, 3), S(5, 27, 1, 3),
            S(5, 13, 2), S(5, 24, 10), S(5, 6, 3, 5), S(5, 6, 1, 20), S(5, 29, 80), S(5, 5, 6),
            S(6, 9, 1, 6), S(6, 18, 3), S(6, 25, 3), S(6, 11, 2), S(6, 6, 1, 30), S(6, 10, 40001, 3), S(6, 23, 4), S(6, 5, 7),
            S(7, 29, 120), S(7, 20, 2, 4), S(7, 15, 1, 2), S(7, 23, 6), S(7, 30, GoldTarget(1, 7)), S(7, 29, 150), S(7, 13, 3),
            S(7, 6, 1, 40), S(7, 11, 3), S(7, 5, 8),
            S(8, 6, 1, 50), S(8, 29, 200),
        ],
        2 =>
        [
            S(1, 1), S(1, 5, 2),
            S(2, 2), S(2, 6, 1, 5), S(2, 3), S(2, 4), S(2, 14, 1, 5), S(2, 24, 3), S(2, 12, 1, 3), S(2, 7, 1, 3),
            S(2, 20, 1, 2), S(2, 31, 1), S(2, 5, 3),
            S(3, 21), S(3, 9, 1, 3), S(3, 34, 1, 2), S(3, 32, 1, 2), S(3, 14, 1, 10), S(3, 18, 1), S(3, 30, GoldTarget(2, 3)),
            S(3, 25, 1), S(3, 29, 40), S(3, 33, 1, 2), S(3, 5, 4),
            S(4, 12, 1, 10), S(4, 6, 1, 15), S(4, 32, 1, 5), S(4, 35, 1), S(4, 27, 1, 2), S(4, 25, 2), S(4, 6, 1, 20),
            S(4, 34, 1, 5), S(4, 29, 80), S(4, 13, 2), S(4, 24, 10), S(4, 5, 5),
            S(5, 32, 1, 10), S(5, 29, 100), S(5, 18, 2), S(5, 25, 3), S(5, 30, GoldTarget(2, 5)), S(5, 6, 1, 30), S(5, 33, 1, 5),
            S(5, 27, 1, 5), S(5, 23, 4), S(5, 11, 2), S(5, 29, 150), S(5, 6, 1, 40), S(5, 6, 1, 50),
        ],
        3 =>
        [
            S(1, 1), S(1, 3), S(1, 5, 2),
            S(2, 14, 1, 5), S(2, 4), S(2, 12, 1, 3), S(2, 2), S(2, 6, 1, 5), S(2, 5, 3),
            S(3, 7, 1, 3), S(3, 6, 1, 10), S(3, 6, 2, 5), S(3, 14, 1, 10), S(3, 9, 1, 4), S(3, 5, 4),
            S(4, 18, 1), S(4, 18, 2), S(4, 20, 1, 4), S(4, 17, 1, 2), S(4, 24, 5), S(4, 30, GoldTarget(3, 4)), S(4, 12, 1, 10),
            S(4, 6, 1, 20), S(4, 5, 5),
            S(5, 21), S(5, 16, 1, 3), S(5, 13, 2), S(5, 18, 3), S(5, 23, 4), S(5, 17, 1, 4), S(5, 5, 6),
            S(6, 6, 6, 5), S(6, 10, 120001, 1), S(6, 35, 1), S(6, 13, 3), S(6, 24, 20), S(6, 11, 2), S(6, 6, 1, 30), S(6, 16, 1, 5), S(6, 5, 7),
            S(7, 29, 100), S(7, 30, GoldTarget(3, 7)), S(7, 29, 120), S(7, 23, 6), S(7, 11, 3), S(7, 6, 1, 40), S(7, 29, 150),
        ],
        _ => [],
    };

    private static void BuildTasks(TableSet set)
    {
        var texts = set.Texts.Row("Task texts");
        var textIds = CheckTexts.Select((t, i) => i == 0 ? [0, 0] : texts.Add(t)).ToArray();
        foreach (var c in TableSet.Chapters)
        {
            var steps = TaskList(c);
            set.Add($"TaskSystem_{c}_Data", steps.Select((s, i) => new TaskSystem_PropertyBase
            {
                TaskID = i + 1,
                RewardGold = Minutes(c, s.At, Math.Max(Balance.TaskRewardFloorMinutes,
                    Balance.TaskRewardShare * Balance.TaskStageMinutes[c][s.At - 1] / steps.Count(t => t.At == s.At))),
                Beizhu = CheckTexts[s.Check],
                // Every fifth task pays magic stones besides its gold.
                RewarDiamond = (i + 1) % 5 == 0 ? 10 + 2 * i : 0,
                ConditionID = s.Check,
                // The task screen reads three arguments; checks needing fewer get zeros.
                ConditionValue = [.. s.Args, .. Enumerable.Repeat(0, Math.Max(0, 3 - s.Args.Length))],
                TaskDesc = textIds[s.Check],
            }));
        }
    }

    /// <summary>Minutes of the chapter's income with that many classrooms open, on the rooms' own curve.</summary>
    private static int Minutes(int chapter, int classRooms, double minutes) =>
        (int)Math.Min(int.MaxValue, Math.Round(Campus.ChapterIncome(chapter, classRooms) * minutes, 0));

    private static int GoldTarget(int chapter, int classRooms) => Minutes(chapter, classRooms, Balance.TaskGoldTargetMinutes);

    private static void BuildChapters(TableSet set)
    {
        var t = set.Texts.Row("Chapters");
        string[] names = ["", "The First School", "The Lakeside College", "The Mountain Academy", "The Sky Citadel"];
        string[] descs = ["", "Where every great school begins.", "A college by the lake, with a library and a training hall.",
            "An academy high in the mountains, with a special shop.", "A citadel above the clouds. Coming soon."];
        string[] people = ["", "Headmaster Pell", "Dean Marisol", "Archmage Thorne", "The Sky Council"];
        set.Add("ChapterMap_Data", Enumerable.Range(1, 4).Select(c => new ChapterMap_PropertyBase
        {
            ID = c,
            MapName = t.Add(names[c]),
            Desc = t.Add(descs[c]),
            CoudStar = Balance.ChapterOpenStars[c],
            Combat = Balance.ChapterOpenCombat[c],
            mapIcon = "map_card_" + c,
            mapJumpSceneBg = "map_item_" + c,
            MaxStarLev = Balance.ChapterMaxStars[c],
            InitGold = new BigInteger(Balance.ChapterStartGold[c]),
            InitSchoolStar = 0,
            wisdomTip = t.Add("A school is only as good as its teachers."),
            peopleName = t.Add(people[c]),
            AchievementName = t.Add("Founder of " + names[c]),
        }));
        set.Add("ChapterMaxRoomCount_Data", Enumerable.Range(1, 4).Select(c => new ChapterMaxRoomCount_PropertyBase
        {
            // Classrooms are kept by plot, and the completion checks walk plots 1 to this count.
            ClassRoomMaxCount = set.Rooms.PlotCount(c),
            LiveRoomMaxCount = set.Rooms.LiveRoomIds[c].Length,
            // Chapter 4's school has no office.
            OfficeRoomMaxCount = TableSet.Chapters.Contains(c) ? 1 : 0,
            ShopRoomMaxCount = set.Rooms.ShopIds[c].Length,
        }));
    }

    private static void BuildAchievements(TableSet set)
    {
        var t = set.Texts.Row("Achievements");
        // {name, text, precondition, kind, award {1 gold minutes | 2 stones}, medal}
        (string Name, string Desc, int[] Pre, int Kind, int[] Award, int Medal)[] list =
        [
            ("First Steps", "Sign up {0} students", [100], 1, [1, 30], 3),
            ("Busy Gate", "Sign up {0} students", [1000], 1, [2, 50], 2),
            ("Fee Collector", "Collect {0} tuition fees", [500], 2, [1, 60], 3),
            ("Builder", "Build {0} kinds of classroom", [5], 3, [2, 30], 3),
            ("Master Builder", "Raise a classroom to level {0}", [50], 4, [2, 80], 2),
            ("Gardener", "Plant {0} fruits", [5], 5, [2, 50], 3),
            ("Orchard Keeper", "Raise {0} fruits to their top level", [3], 6, [2, 150], 1),
            ("Shopkeeper", "Build {0} kinds of shop", [3], 7, [1, 60], 3),
            ("Big Spender", "Sell {0} goods", [1000], 9, [2, 50], 2),
            ("Mentor", "Train the magician", [50001, 1], 10, [2, 100], 2),
            ("Tower Climber", "Reach floor {0} of the rank tower", [50], 14, [2, 100], 2),
            ("Top Ten", "Rank in the top {0}", [10], 15, [2, 300], 1),
            ("Fountain Friend", "Collect {0} holy water", [500], 17, [2, 50], 3),
            ("Explorer", "Open {0} chapters", [2], 18, [2, 100], 2),
            ("Star School", "Hold {0} school stars", [500], 20, [2, 200], 1),
            ("Achiever", "Complete {0} achievements", [10], 21, [2, 300], 1),
        ];
        set.Add("Achievement_Data", list.Select((a, i) => new Achievement_PropertyBase
        {
            ID = i + 1,
            AchievementName = t.Add(a.Name),
            Desc = t.Add(a.Desc),
            desc = a.Name,
            Precondition = a.Pre,
            EAchievemID = a.Kind,
            Award = a.Award,
            Medal = a.Medal,
            IconPath = "achievement_" + a.Kind,
        }));
    }

    private static void BuildReviews(TableSet set)
    {
        // {kind, {scope, value}, on}: moments of pride, each once the player is likely to be enjoying the game.
        (int Type, int[] Condition, int On)[] list =
        [
            (1, [0, 0], 1), (2, [1, 3], 1), (2, [2, 3], 1), (3, [0, 10], 1), (3, [0, 50], 1), (4, [0, 0], 0), (5, [0, 1], 1), (6, [0, 10], 1),
        ];
        set.Add("Review_Data", list.Select((r, i) => new Review_PropertyBase { ID = i + 1, Type = r.Type, Condition = r.Condition, IsAalid = r.On }));
    }

    private static void BuildMarket(TableSet set)
    {
        var rows = new List<IllicitMarket_PropertyBase>();
        // Kinds given: 1 gold (minutes of income), 2 stones, 3 chips, 4 holy water, 5 fruit, 6 gem, 7 weapon.
        // Currencies paid: 1 gold (minutes of income), 2 stones, 3 chips, 4 holy water, 5 fruit.
        void Add(int[] stars, int grade, int weight, bool free, bool certain, int give, float[] count, int pay, float[] price, string note) =>
            rows.Add(new IllicitMarket_PropertyBase
            {
                ID = rows.Count + 1, NeedStar = stars, Grade = grade, Weight = weight, beizhu2 = note, FreeProp = free ? 1 : 0,
                certain = certain ? 1 : 0, propId = give, beizhu = note, count = count, Expend = pay, ExpendCount = price,
            });
        const int all = 100000;
        Add([0, all], 1, 10, true, false, 1, [10], 1, [0, 0, 0], "free gold");
        Add([0, all], 1, 10, true, false, 3, [20], 2, [0, 0, 0], "free chips");
        Add([0, all], 1, 30, false, false, 2, [20], 1, [60, 60, 60], "stones for gold");
        Add([0, all], 1, 30, false, false, 4, [10], 1, [30, 30, 30], "holy water for gold");
        Add([0, all], 1, 30, false, false, 5, [5], 1, [30, 30, 30], "fruit for gold");
        Add([0, all], 1, 20, false, false, 3, [100], 2, [20, 25, 30], "chips for stones");
        Add([50, all], 2, 15, false, false, 1, [120], 2, [30, 30, 30], "a lot of gold for stones");
        Add([50, all], 2, 15, false, false, 5, [20], 2, [40, 40, 40], "fruit for stones");
        Add([100, all], 2, 10, false, false, 4, [50], 3, [200, 300, 400], "holy water for chips");
        for (var g = 1; g <= Balance.GearCount; g++)
        {
            var grade = GearTables.GradeOf(g);
            int[] stars = [grade == 1 ? 0 : grade == 2 ? 100 : 300, all];
            Add(stars, grade + 1, 10, false, true, 6, [g, grade], 2, [50 * grade, 60 * grade, 70 * grade], "gem " + g);
        }
        for (var w = 1; w <= Balance.GearCount; w++)
        {
            var grade = GearTables.GradeOf(w);
            Add([grade == 1 ? 0 : grade == 2 ? 100 : 300, all], grade + 1, 5, false, false, 7, [w, 1], 2, [40 * grade, 50 * grade, 60 * grade], "weapon " + w);
        }
        set.Add("IllicitMarket_Data", rows);
    }
}
