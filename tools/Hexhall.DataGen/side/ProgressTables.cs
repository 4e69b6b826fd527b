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

    private static void BuildTasks(TableSet set)
    {
        var texts = set.Texts.Row("Task texts");
        var textIds = CheckTexts.Select((t, i) => i == 0 ? [0, 0] : texts.Add(t)).ToArray();
        foreach (var c in TableSet.Chapters)
        {
            var classRooms = set.Rooms.ClassRoomIds[c];
            var shop = set.Rooms.ShopIds[c].FirstOrDefault(1);
            // Chapter 2's first dormitory is not counted by the dormitory checks, which name its
            // dormitories from the second on (shown as id - 1).
            var dorms = set.Rooms.LiveRoomIds[c];
            var dorm = c == 2 && dorms.Length > 1 ? dorms[1] : dorms.FirstOrDefault(1);
            var magician = Roster.OfChapter(c)[0];
            var steps = new List<(int Check, int[] Args)>
            {
                (1, []), (2, []), (3, []), (4, []),
                (6, [1, 10]), (9, [1, 4]), (7, [1, 3]),
            };
            if (classRooms.Length > 1) steps.Add((5, [classRooms[1]]));
            steps.AddRange([(13, [2]), (14, [1, 5]), (8, [3]), (11, [2]), (12, [1, 5])]);
            if (classRooms.Length > 2) steps.Add((5, [classRooms[2]]));
            steps.AddRange([(18, [1]), (19, [dorm, 2]), (20, [dorm, 4]), (21, []), (22, [3]), (23, [6])]);
            if (c == 2) steps.AddRange([(31, [1]), (32, [1, 5]), (33, [1, 4]), (34, [1, 3])]);
            steps.AddRange([(25, [shop]), (26, [shop, 5]), (27, [shop, 3]), (28, [shop, 3]), (24, [5])]);
            if (c >= 2)
            {
                var specialShop = set.Rooms.SpecShopIds[c].FirstOrDefault(1);
                steps.AddRange([(35, [specialShop]), (36, [specialShop, 3])]);
            }
            steps.AddRange([(15, [1, 3]), (16, [1, 3]), (17, [1, 3]), (10, [magician, 3])]);
            if (classRooms.Length > 3) steps.Add((5, [classRooms[3]]));
            steps.AddRange([(6, [2, 20]), (29, [30 * c]), (30, [GoldTarget(c, 4)])]);
            if (classRooms.Length > 4) steps.Add((5, [classRooms[4]]));
            steps.AddRange([(6, [1, 50]), (29, [80 * c]), (30, [GoldTarget(c, 6)])]);

            // Gold rewards follow the income expected where the task stands in the list (the list
            // spans the chapter's first half of classrooms); every fifth task pays magic stones too.
            var span = Math.Max(1, (classRooms.Length + 1) / 2);
            set.Add($"TaskSystem_{c}_Data", steps.Select((s, i) => new TaskSystem_PropertyBase
            {
                TaskID = i + 1,
                RewardGold = Minutes(c, 1 + (double)i / steps.Count * (span - 1), Balance.TaskRewardMinutes),
                Beizhu = CheckTexts[s.Check],
                RewarDiamond = (i + 1) % 5 == 0 ? 10 + 2 * i : 0,
                ConditionID = s.Check,
                // The task screen reads three arguments; checks needing fewer get zeros.
                ConditionValue = [.. s.Args, .. Enumerable.Repeat(0, Math.Max(0, 3 - s.Args.Length))],
                TaskDesc = textIds[s.Check],
            }));
        }
    }

    private static int Minutes(int chapter, double classRooms, double minutes) =>
        (int)Math.Min(int.MaxValue, Math.Round(Balance.TaskIncomeAtClassroom(chapter, 1) * Math.Pow(3.2, classRooms - 1) * minutes, 0));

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
